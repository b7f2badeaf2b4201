using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Shell;

/// <summary>
/// The effect spawner's battle visuals: flames on a target, teeth dropping out of the boss or
/// the minion, the hit flash of a struck character, the bubble burst and the card frost. The
/// spawner passes its own templates in; the sequences are started by the caller on its own
/// behaviour. A target that is missing or was destroyed meanwhile (a minion that died under
/// its flash) is skipped.
/// </summary>
public static class BattleVisuals
{
    /// <summary>The boss never drops more teeth than this in one burst; the minion has no cap.</summary>
    public const int BossTeethCap = 20;

    public const string FillAlpha = "_FillAlpha";
    public const string FillColor = "_FillColor";

    /// <summary>The second colour of every hit flash.</summary>
    public static readonly Color FlashDarkRed = new(0.8f, 0f, 0f, 1f);

    /// <summary>Three flames on <paramref name="where"/>, a moment apart. Nothing destroys them here; each carries its own lifetime.</summary>
    public static IEnumerator Flames(GameObject flames01, Transform where)
    {
        OneFlame(flames01, where);
        yield return new WaitForSeconds(Rand.Float(0f, 0.2f));
        OneFlame(flames01, where);
        yield return null;
        yield return new WaitForSeconds(Rand.Float(0.1f, 0.2f));
        OneFlame(flames01, where);
        yield return null;
    }

    /// <summary>
    /// One flame as a child of the anchor, scattered about it in the world plane z = 0, tilted a
    /// little and mirrored one time in three, two to three times its template's size.
    /// </summary>
    private static GameObject? OneFlame(GameObject flames01, Transform where)
    {
        if (!where.Exists()) return null;
        var at = where.position;
        var turn = where.eulerAngles;
        var flame = GameObject.Instantiate(flames01, where);
        flame.transform.position = new Vector3(at.X + Rand.Float(-0.3f, 0.3f), at.Y + Rand.Float(-0.6f, 0.3f), 0f);
        // raising the z part of the anchor's rotation by up to a quarter tilts the flame by up to ~28 degrees
        var half = turn.Z * MathF.PI / 360f;
        var tilted = 2f * MathF.Atan2(MathF.Sin(half) + Rand.Float(-0.25f, 0.25f), MathF.Cos(half)) * 180f / MathF.PI;
        var mirrored = Rand.Int(0, 2) == 1;
        // a half turn about the vertical axis mirrors the flame; it leaves next to nothing of the tilt
        flame.transform.eulerAngles = mirrored ? new Vector3(0, 180f, turn.Z) : new Vector3(0, turn.Y, tilted);
        flame.transform.localScale *= Rand.Float(2f, 3f);
        return flame;
    }

    /// <summary>The boss's teeth fly to the teeth counter, at most <see cref="BossTeethCap"/>. Only a show: the callers credit the teeth.</summary>
    /// <param name="spawner">The "SFX Manager" object; the teeth are made under it.</param>
    /// <param name="startFlight">Sets a tooth's end point and starts its drop-and-fly on the spawner.</param>
    public static IEnumerator BossGemsBonus(Transform spawner, GameObject gemIco, Action<GameObject, Vector3> startFlight, int initialAmount, int howmuch) =>
        TeethBurst(spawner, gemIco, startFlight, Tags.Boss, Math.Min(howmuch, BossTeethCap));

    /// <summary>The minion's teeth fly to the teeth counter, as many as asked.</summary>
    public static IEnumerator MinionGemsBonus(Transform spawner, GameObject gemIco, Action<GameObject, Vector3> startFlight, int initialAmount, int howmuch) =>
        TeethBurst(spawner, gemIco, startFlight, Tags.Minion, howmuch);

    private static IEnumerator TeethBurst(Transform spawner, GameObject gemIco, Action<GameObject, Vector3> startFlight, string sourceTag, int count)
    {
        var source = GameObject.FindWithTag(sourceTag);
        var counter = GameObject.Find(SceneObjects.GemsIco);
        if (source != null && counter != null)
        {
            var from = source.transform.position;
            var to = counter.transform.position;
            for (var i = 0; i < count; i++)
            {
                if (!spawner.Exists()) break;
                var tooth = GameObject.Instantiate(gemIco, spawner);
                tooth.transform.position = from + new Vector3(Rand.Float(-1f, 1f), 0, 0);
                startFlight(tooth, to);
                yield return new WaitForSeconds(Rand.Float(0f, 0.2f));
            }
        }
        yield return null;
    }

    /// <summary>
    /// The hit flash of the active character tagged <paramref name="tag"/>: its fill covers it in
    /// <paramref name="flashColor"/> at 0.7, then in dark red at 0.35, then not at all. Each step
    /// takes the renderer afresh (handed to <paramref name="tookRenderer"/>, the spawner's shared field).
    /// </summary>
    public static IEnumerator FlashRoutine(string tag, Color flashColor, Action<Renderer>? tookRenderer = null) =>
        Flash(GameObject.FindWithTag(tag), flashColor, 0.15f, tookRenderer);

    /// <summary>The hit flash on one object, always white, with a shorter dark-red step.</summary>
    public static IEnumerator FlashRoutineGO(GameObject gObject, Action<Renderer>? tookRenderer = null) =>
        Flash(gObject, Color.white, 0.1f, tookRenderer);

    private static IEnumerator Flash(GameObject? character, Color flashColor, float darkRedSeconds, Action<Renderer>? tookRenderer)
    {
        // a fresh block per flash: the character's own look is never touched
        var block = new MaterialPropertyBlock();
        ApplyFill(character, block, 0.7f, flashColor, tookRenderer);
        yield return new WaitForSeconds(0.2f);
        ApplyFill(character, block, 0.35f, FlashDarkRed, tookRenderer);
        yield return new WaitForSeconds(darkRedSeconds);
        ApplyFill(character, block, 0f, null, tookRenderer);
        yield return null;
    }

    private static void ApplyFill(GameObject? character, MaterialPropertyBlock block, float alpha, Color? color, Action<Renderer>? tookRenderer)
    {
        var renderer = CharacterRenderer(character);
        if (renderer == null) return;
        tookRenderer?.Invoke(renderer);
        block.SetFloat(FillAlpha, alpha);
        if (color is { } c) block.SetColor(FillColor, c);
        renderer.SetPropertyBlock(block);
    }

    /// <summary>The figure's renderer: on the object itself, else the first figure below it, else any renderer below it.</summary>
    public static Renderer? CharacterRenderer(GameObject? character)
    {
        if (!character.Exists()) return null;
        return character!.GetComponent<Renderer>()
            ?? (Renderer?)character.GetComponentInChildren<SkeletonAnimation>()
            ?? character.GetComponentInChildren<Renderer>();
    }

    /// <summary>A bubble burst at the world position of <paramref name="where"/>, at the root of the scene, with "plesk01".</summary>
    public static void BubleBoom(GameObject bubbleBoom, Transform where)
    {
        if (!where.Exists()) return;
        var burst = GameObject.Instantiate(bubbleBoom);
        burst.transform.position = where.position;
        SoundsFX.Instance?.Play("plesk01");
    }

    /// <summary>Frost over a card, as its child at the template's own placement.</summary>
    public static void FreezeCardEffect(GameObject freezeCardEffect, GameObject gObject)
    {
        if (!gObject.Exists()) return;
        GameObject.Instantiate(freezeCardEffect, gObject.transform);
    }
}
