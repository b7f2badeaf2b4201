/*
 * Runs battle effects whose targets are absent, already destroyed or destroyed midway, and checks
 * that they finish quietly. The name of the situation selects a switch branch, which either
 * prepares a sequence, with an optional action to perform during it, or calls the effect directly.
 * The shared ending then starts the sequence, lets six frames pass, performs the action and runs
 * on for three seconds. It expects a finished sequence, no logged errors and no leftover preview
 * icons.
 */
using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

/// <summary>Targets that are missing, or die while an effect is under way, are skipped without an error.</summary>
public sealed class MissingTargetTests
{
    private static GameObject Template(string name)
    {
        var o = GameObject.Template(name);
        o.AddComponent<SpriteRenderer>();
        return o;
    }

    /// <summary>
    /// These strings must equal the case labels below to the letter: the switch has no default, so
    /// a name without a label would run no effect.
    /// </summary>
    public static TheoryData<string> Cases => new()
    {
        "flash on a minion that dies under it", "flash with no such tag", "flames on an anchor destroyed between flames",
        "teeth with no boss", "teeth with no counter", "bubbles on a destroyed button", "frost on a destroyed card",
        "magnet item with no counters", "magnet card with no labels", "shake with no room",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Runs_to_its_end_without_an_error(string situation)
    {
        // There is no boss, attack or defence counter, or room here, so the cases missing those
        // need no further setup.
        var stage = VisualsStage.Load(() =>
        {
            VisualsStage.At("Minion", 0, 0, "minion").AddComponent<ShapeRenderer>();
            VisualsStage.At("Anchor", 1, 1);
            VisualsStage.At("GemsIco", -3, 6);
        });
        stage.Controller.gameObject.AddComponent<CameraShake>();
        var minion = GameObject.FindWithTag("minion")!;
        var anchor = GameObject.Find("Anchor")!;
        // Must come before the switch, because the bubbles, the frost and the shake run inside it
        // and their errors have to be counted.
        Log.ResetErrors();

        IEnumerator? sequence = null;
        Action? meanwhile = null;
        switch (situation)
        {
            case "flash on a minion that dies under it":
                sequence = BattleVisuals.FlashRoutine("minion", Color.white);
                // Happens after six frames, 0.1 s in, while the first fill of the flash, which
                // lasts 0.2 s, is still showing.
                meanwhile = () => GameObject.Destroy(minion);
                break;
            case "flash with no such tag": sequence = BattleVisuals.FlashRoutine("sidekick", Color.white); break;
            case "flames on an anchor destroyed between flames":
                sequence = BattleVisuals.Flames(GameObject.Template("Flame"), anchor.transform);
                meanwhile = () => GameObject.Destroy(anchor);
                break;
            case "teeth with no boss": sequence = BattleVisuals.BossGemsBonus(stage.Spawner.transform, Template("Tooth"), (_, _) => { }, 0, 5); break;
            case "teeth with no counter":
                GameObject.Destroy(GameObject.Find("GemsIco"));
                sequence = BattleVisuals.MinionGemsBonus(stage.Spawner.transform, Template("Tooth"), (_, _) => { }, 0, 5);
                break;
            case "bubbles on a destroyed button":
                // The variable still holds the object after this, so the effect is handed a
                // destroyed target and not a null one.
                GameObject.Destroy(anchor);
                BattleVisuals.BubleBoom(GameObject.Template("Bubbles"), anchor.transform);
                break;
            case "frost on a destroyed card":
                GameObject.Destroy(anchor);
                BattleVisuals.FreezeCardEffect(GameObject.Template("Frost"), anchor);
                break;
            case "magnet item with no counters":
                sequence = MagnetVisuals.MagnetVisual(Template("Sword"), Template("Shield"), true, true, "boss", Vector3.One, () => false);
                break;
            case "magnet card with no labels":
                var gone = GameObject.Child(anchor.transform, "Label").transform;
                GameObject.Destroy(gone.gameObject);
                // Each icon meets both kinds of missing label: the sword goes from a destroyed
                // minion attack to a null hero attack, the shield from a null minion defence to a
                // destroyed hero defence.
                sequence = MagnetVisuals.MagnetCardVisual(Template("Sword"), Template("Shield"), true, true, "minion", Vector3.One,
                    new MagnetLabels(null, null, gone, null, null, gone), () => false);
                break;
            case "shake with no room":
                stage.Controller.GetComponent<CameraShake>()!.Shake(0.02f, 0.2f, 2f);
                break;
        }
        var run = sequence == null ? null : stage.Spawner.StartCoroutine(sequence);
        stage.Frames(6);
        meanwhile?.Invoke();
        // Three seconds outlasts the longest magnet sequence, which takes up to 2.3 s.
        stage.Run(3.0);

        // The cases that call their effect directly have no coroutine, and they count as finished.
        Assert.True(run?.IsDone ?? true);
        Assert.Equal(0, Log.ErrorCount);
        Assert.Empty(GameObject.FindGameObjectsWithTag("preview"));
    }
}
