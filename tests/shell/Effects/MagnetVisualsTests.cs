/*
 * Plays the magnet and swap sequences and checks where the sword and shield icons start, pause and
 * end. Stage places the counters and makes the two templates; Watch runs a sequence to its end and
 * records the icons in each frame, finding them by their "preview" tag. The tests then compare the
 * first, a middle or the last recorded frame that has icons with the known counter positions. The
 * icons must be gone once a sequence is over.
 */
using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class MagnetVisualsTests
{
    private static readonly Vector3 Magnet = new(0, 1, 0);
    /// <summary>
    /// No two counters share a place, so an icon sent to the wrong one can't pass.
    /// </summary>
    private static readonly Vector3 HeroAttack = new(-3, -5, 0), HeroDeff = new(-2, -5, 0), BossAttack = new(3, 5, 0), BossDeff = new(2, 5, 0);
    private static readonly Vector3 MinionAttack = new(3, 3, 0), MinionDeff = new(2, 3, 0);

    private static (VisualsStage stage, GameObject sword, GameObject shield, MagnetLabels labels) Stage()
    {
        var stage = VisualsStage.Load(() =>
        {
            VisualsStage.At("Game UI", 0, 0);
            VisualsStage.At("Attack", HeroAttack.X, HeroAttack.Y);
            VisualsStage.At("Deffense", HeroDeff.X, HeroDeff.Y);
            VisualsStage.At("Attack Boss", BossAttack.X, BossAttack.Y);
            VisualsStage.At("Deffense Boss", BossDeff.X, BossDeff.Y);
            VisualsStage.At("Minion Attack", MinionAttack.X, MinionAttack.Y);
            VisualsStage.At("Minion Deffense", MinionDeff.X, MinionDeff.Y);
        });
        GameObject Icon(string name)
        {
            var o = GameObject.Template(name);
            o.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
            // Half transparent on purpose: the alpha near 0.7 expected late in the fade can only
            // come from a fade that starts at full opacity, not at the template's 0.5.
            o.AddComponent<SpriteRenderer>().color = new Color(1f, 0.9f, 0.8f, 0.5f);
            return o;
        }
        Transform T(string name) => GameObject.Find(name)!.transform;
        // The labels are passed as attack then defence, for the boss, the minion and the hero in
        // that order.
        var labels = new MagnetLabels(T("Attack Boss"), T("Deffense Boss"), T("Minion Attack"), T("Minion Deffense"), T("Attack"), T("Deffense"));
        return (stage, Icon("Sword Icon"), Icon("Shield Icon"), labels);
    }

    /// <summary>Runs the sequence to its end, noting each frame where every icon stands, how big and how opaque it is.</summary>
    private static (List<Dictionary<string, (Vector3 pos, Vector3 scale, float alpha)>> frames, double seconds) Watch(VisualsStage stage, IEnumerator sequence)
    {
        var frames = new List<Dictionary<string, (Vector3, Vector3, float)>>();
        var start = stage.Time;
        var run = stage.Spawner.StartCoroutine(sequence);
        // The state is recorded before time advances, so frames[0] shows the icons as they are
        // right after the start. The limit of 1000 frames ends the loop if a sequence never
        // finishes.
        while (!run.IsDone && frames.Count < 1000)
        {
            // ToDictionary throws on a repeated key, so two live icons with the same name would
            // fail the test here.
            frames.Add(GameObject.FindGameObjectsWithTag("preview").ToDictionary(o => o.name,
                o => (o.transform.position, o.transform.localScale, o.GetComponent<SpriteRenderer>()!.color.a)));
            stage.Frames(1);
        }
        return (frames, stage.Time - start);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected {expected}, got {actual}");

    [Fact]
    public void The_magnet_item_for_anyone_but_the_boss_shows_nothing_and_ends_after_one_frame()
    {
        var (stage, sword, shield, _) = Stage();
        // Both icons are asked for, so only the "minion" target can be the reason that nothing
        // shows.
        var (frames, seconds) = Watch(stage, MagnetVisuals.MagnetVisual(sword, shield, true, true, "minion", Magnet, () => false));
        Assert.Single(frames);
        Assert.Empty(frames[0]);
        Assert.Equal(1.0 / 60, seconds, 6);
    }

    [Fact]
    public void The_magnet_item_pulls_the_heros_icons_to_the_magnet_and_on_to_the_boss_then_fades_them_out()
    {
        var (stage, sword, shield, _) = Stage();
        var (frames, seconds) = Watch(stage, MagnetVisuals.MagnetVisual(sword, shield, true, true, "boss", Magnet, () => false));

        var first = frames[0];
        // Sorted by name, which puts the shield before the sword.
        Assert.Equal(new[] { "Shield Icon(Clone)", "Sword Icon(Clone)" }, first.Keys.Order());
        AssertNear(HeroAttack, first["Sword Icon(Clone)"].pos);
        AssertNear(HeroDeff, first["Shield Icon(Clone)"].pos);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), first["Sword Icon(Clone)"].scale);
        // somewhere near the middle both sit within reach of the magnet
        var pulled = frames.First(f => f.Values.All(i => Vector3.Distance(i.pos, Magnet) <= 0.43f));
        // The z scale is 1 at the start and 0 once the icon has been pulled; only x and y keep the
        // template's size.
        Assert.Equal(new Vector3(0.8f, 0.8f, 0f), pulled["Sword Icon(Clone)"].scale);
        // Frames without icons are skipped, because the icons can be gone before the sequence
        // itself ends.
        var last = frames.Last(f => f.Count > 0);
        AssertNear(BossAttack, last["Sword Icon(Clone)"].pos, 0.01f);
        AssertNear(BossDeff, last["Shield Icon(Clone)"].pos, 0.01f);
        // On the way to the boss the icons shrink to half of the template's 0.8.
        Assert.Equal(new Vector3(0.4f, 0.4f, 0f), last["Sword Icon(Clone)"].scale);
        // the fade starts from full opacity and loses a hundredth a frame
        Assert.InRange(last["Sword Icon(Clone)"].alpha, 0.65f, 0.75f);
        Assert.InRange(seconds, 2.0, 2.3);
        Assert.Empty(GameObject.FindGameObjectsWithTag("preview"));
    }

    [Fact]
    public void While_the_boss_is_hidden_the_icons_fade_at_the_magnet()
    {
        var (stage, sword, shield, _) = Stage();
        // The templates go in as sword, shield but the flags as shield, sword: true, false shows
        // only the shield. The last argument reports whether the boss is hidden.
        var (frames, seconds) = Watch(stage, MagnetVisuals.MagnetVisual(sword, shield, true, false, "boss", Magnet, () => true));
        var last = frames.Last(f => f.Count > 0);
        Assert.Equal(new[] { "Shield Icon(Clone)" }, last.Keys);
        Assert.InRange(Vector3.Distance(last["Shield Icon(Clone)"].pos, Magnet), 0f, 0.43f);
        // Without the trip to the boss the sequence is about half a second shorter than the 2.0 to
        // 2.3 s of the full one.
        Assert.InRange(seconds, 1.5, 1.8);
    }

    [Fact]
    public void With_neither_icon_the_magnet_item_still_takes_its_full_time()
    {
        var (stage, sword, shield, _) = Stage();
        var (frames, seconds) = Watch(stage, MagnetVisuals.MagnetVisual(sword, shield, false, false, "boss", Magnet, () => false));
        Assert.All(frames, f => Assert.Empty(f));
        // The waits don't depend on the icons, so a caller timing itself by this sequence gets the
        // same length either way.
        Assert.InRange(seconds, 2.0, 2.3);
    }

    /// <summary>
    /// The three arrays run in parallel and must follow the sorted icon names, shield first. A
    /// target that is neither boss nor minion starts its icon at the origin. The swap row ignores
    /// both flags and always shows two icons, which trade places.
    /// </summary>
    public static TheoryData<string, bool, bool, string[], Vector3[], Vector3[]> Journeys => new()
    {
        { "card boss", false, true, new[] { "Sword Icon(Clone)" }, new[] { BossAttack }, new[] { HeroAttack } },
        { "card minion", true, true, new[] { "Shield Icon(Clone)", "Sword Icon(Clone)" }, new[] { MinionDeff, MinionAttack }, new[] { HeroDeff, HeroAttack } },
        { "card nobody", true, false, new[] { "Shield Icon(Clone)" }, new[] { Vector3.Zero }, new[] { HeroDeff } },
        { "swap", false, false, new[] { "Shield Icon(Clone)", "Sword Icon(Clone)" }, new[] { BossDeff, HeroAttack }, new[] { HeroAttack, BossDeff } },
    };

    [Theory]
    [MemberData(nameof(Journeys))]
    public void Each_icon_travels_from_its_start_to_its_end(string kind, bool shieldShown, bool swordShown, string[] icons, Vector3[] from, Vector3[] to)
    {
        var (stage, sword, shield, labels) = Stage();
        var sequence = kind switch
        {
            "card boss" => MagnetVisuals.MagnetCardVisual(sword, shield, shieldShown, swordShown, "boss", Magnet, labels, () => false),
            "card minion" => MagnetVisuals.MagnetCardVisual(sword, shield, shieldShown, swordShown, "minion", Magnet, labels, () => false),
            "card nobody" => MagnetVisuals.MagnetCardVisual(sword, shield, shieldShown, swordShown, "mercenary", Magnet, labels, () => false),
            // the swap's shield starts at the defence counter it is given and its sword at the attack counter
            _ => MagnetVisuals.SwapValuesVisual(sword, shield, BossDeff, HeroAttack, Magnet),
        };
        var (frames, _) = Watch(stage, sequence);
        Assert.Equal(icons, frames[0].Keys.Order());
        for (var i = 0; i < icons.Length; i++)
        {
            // The start must match closely, while the end may be off by 0.01, as the last frame
            // seen comes just before the icon's removal.
            AssertNear(from[i], frames[0][icons[i]].pos);
            AssertNear(to[i], frames.Last(f => f.Count > 0)[icons[i]].pos, 0.01f);
        }
        // the swap starts its icons at half size; the pull grows them back
        var startScale = kind == "swap" ? 0.4f : 0.8f;
        // 0.4 is half of the template's 0.8. Only the first icon in name order is measured.
        Assert.Equal(startScale, frames[0][icons[0]].scale.X, 5);
        Assert.Empty(GameObject.FindGameObjectsWithTag("preview"));
    }

    [Fact]
    public void The_swap_flies_on_even_while_the_boss_is_hidden_and_icons_go_under_the_game_ui()
    {
        var (stage, sword, shield, _) = Stage();
        var ui = GameObject.Find("Game UI")!.transform;
        // SwapValuesVisual takes no hidden-boss callback, unlike the other two sequences, so
        // nothing can hold its icons back at the magnet.
        var run = stage.Spawner.StartCoroutine(MagnetVisuals.SwapValuesVisual(sword, shield, BossDeff, HeroAttack, Magnet));
        Assert.All(GameObject.FindGameObjectsWithTag("preview"), o => Assert.Same(ui, o.transform.parent));
        // After 1.6 s the shield has arrived at the hero's attack counter, but the sequence is
        // still going.
        stage.Run(1.6);
        var shieldIcon = GameObject.Find("Shield Icon(Clone)")!;
        AssertNear(HeroAttack, shieldIcon.transform.position, 0.01f);
        Assert.False(run.IsDone);
    }
}
