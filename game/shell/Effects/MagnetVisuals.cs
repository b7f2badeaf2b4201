using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;

namespace Cryptwick.Shell;

/// <summary>
/// The effect spawner's magnet and swap visuals: a sword icon and a shield icon leave their
/// counters, are pulled together at a magnet, fly on to their new owner and fade. The values
/// themselves are changed by the callers; these sequences only show the movement. A counter that
/// is missing leaves its icon at the magnet for that leg.
/// </summary>
public static class MagnetVisuals
{
    /// <summary>The magnet item takes the hero's attack and defence for the boss; shown only when <paramref name="winner"/> is "boss".</summary>
    /// <param name="monsterHidden">The battle controller's "boss still hidden" flag, read after the pull.</param>
    public static IEnumerator MagnetVisual(GameObject attackIco, GameObject deffenseIco, bool shield, bool sword, string winner,
        Vector3 magnetPosition, Func<bool> monsterHidden)
    {
        var swordMagnet = Scatter(magnetPosition);
        var shieldMagnet = Scatter(magnetPosition);
        var swordLeg = new Leg(PositionOf("Attack", swordMagnet), swordMagnet, PositionOf("Attack Boss", swordMagnet));
        var shieldLeg = new Leg(PositionOf("Deffense", shieldMagnet), shieldMagnet, PositionOf("Deffense Boss", shieldMagnet));
        if (winner != "boss")
        {
            yield return null;
            yield break;
        }
        yield return Travel(attackIco, deffenseIco, sword, shield, swordLeg, shieldLeg, halveAtStart: false,
            new Vector3(0.02f, 0.2f, 2f), monsterHidden);
    }

    /// <summary>The magnet card takes the boss's or the minion's attack and defence for the hero.</summary>
    /// <param name="donor">"boss" or "minion"; any other starts both icons at the world origin.</param>
    public static IEnumerator MagnetCardVisual(GameObject attackIco, GameObject deffenseIco, bool shield, bool sword, string donor,
        Vector3 magnetPosition, MagnetLabels labels, Func<bool> monsterHidden)
    {
        var swordMagnet = Scatter(magnetPosition);
        var shieldMagnet = Scatter(magnetPosition);
        var (swordFrom, shieldFrom) = donor switch
        {
            "boss" => (PositionOf(labels.bAttack, swordMagnet), PositionOf(labels.bDeff, shieldMagnet)),
            "minion" => (PositionOf(labels.minionAttack, swordMagnet), PositionOf(labels.minionDeff, shieldMagnet)),
            _ => (Vector3.Zero, Vector3.Zero),
        };
        var swordLeg = new Leg(swordFrom, swordMagnet, PositionOf(labels.pAttack, swordMagnet));
        var shieldLeg = new Leg(shieldFrom, shieldMagnet, PositionOf(labels.pDeff, shieldMagnet));
        yield return Travel(attackIco, deffenseIco, sword, shield, swordLeg, shieldLeg, halveAtStart: false,
            new Vector3(0.01f, 0.1f, 1f), monsterHidden);
    }

    /// <summary>
    /// The swap card exchanges an attack and a defence value: both icons always show, the sword
    /// going from <paramref name="sword"/> to <paramref name="shield"/> and the shield the other way.
    /// They start at half size and grow back while pulled; the flight is never skipped.
    /// </summary>
    public static IEnumerator SwapValuesVisual(GameObject attackIco, GameObject deffenseIco, Vector3 shield, Vector3 sword, Vector3 magnetPosition)
    {
        var swordMagnet = Scatter(magnetPosition);
        var shieldMagnet = Scatter(magnetPosition);
        yield return Travel(attackIco, deffenseIco, true, true, new Leg(sword, swordMagnet, shield), new Leg(shield, shieldMagnet, sword),
            halveAtStart: true, new Vector3(0.02f, 0.2f, 2f), monsterHidden: null);
    }

    private readonly record struct Leg(Vector3 From, Vector3 Magnet, Vector3 To);

    private sealed class Icon(GameObject obj, Leg leg, Vector2 fullSize)
    {
        public readonly GameObject Obj = obj;
        public readonly Leg Leg = leg;
        public readonly Vector2 FullSize = fullSize;
        public Color Colour;
        public bool Alive => Obj.Exists();
        public Transform T => Obj.transform;
    }

    private static IEnumerator Travel(GameObject attackIco, GameObject deffenseIco, bool showSword, bool showShield, Leg swordLeg, Leg shieldLeg,
        bool halveAtStart, Vector3 shake, Func<bool>? monsterHidden)
    {
        var ui = GameObject.Find(SceneObjects.GameUI)?.transform;
        var icons = new List<Icon>(2);
        if (showSword) icons.Add(MakeIcon(attackIco, ui, swordLeg, halveAtStart));
        if (showShield) icons.Add(MakeIcon(deffenseIco, ui, shieldLeg, halveAtStart));
        SoundsFX.Instance?.Play("shield01");
        GameObject.Find(IReactionsBattleController.ObjectName)?.GetComponent<CameraShake>()?.Shake(shake.X, shake.Y, shake.Z);
        yield return new WaitForSeconds(0.3f);

        // pull: the allowed step grows every frame, so the icons speed up towards the magnet
        var t = 0f;
        do
        {
            t += 2f * Time.deltaTime;
            foreach (var icon in icons.Where(i => i.Alive))
            {
                icon.T.position = Flat(Mathf2.MoveTowards(Flat(icon.T.position), Flat(icon.Leg.Magnet), t));
                icon.T.localScale = BlendScale(icon.T.localScale, icon.FullSize, t);
            }
            yield return null;
        } while (t < 1f);

        yield return new WaitForSeconds(0.3f);

        if (monsterHidden == null || !monsterHidden())
        {
            t = 0f;
            do
            {
                t += 2f * Time.deltaTime;
                foreach (var icon in icons.Where(i => i.Alive))
                {
                    icon.T.position = Flat(Mathf2.Lerp(Flat(icon.T.position), Flat(icon.Leg.To), t));
                    icon.T.localScale = BlendScale(icon.T.localScale, icon.FullSize * 0.5f, t);
                }
                yield return null;
            } while (t < 1f);
        }

        t = 0f;
        foreach (var icon in icons.Where(i => i.Alive)) icon.Colour = IconColour(icon.Obj).WithAlpha(1f);
        do
        {
            foreach (var icon in icons.Where(i => i.Alive))
            {
                icon.Colour = icon.Colour.WithAlpha(icon.Colour.a - 0.01f);
                SetIconColour(icon.Obj, icon.Colour);
            }
            t += 2f * Time.deltaTime;
            yield return null;
        } while (t < 1f);

        foreach (var icon in icons) GameObject.Destroy(icon.Obj);
        yield return null;
    }

    private static Icon MakeIcon(GameObject template, Transform? parent, Leg leg, bool halve)
    {
        var obj = GameObject.Instantiate(template, parent);
        obj.tag = Tags.Preview;
        obj.transform.position = Flat(leg.From);
        var scale = obj.transform.localScale;
        var icon = new Icon(obj, leg, new Vector2(scale.X, scale.Y));
        if (halve) obj.transform.localScale = scale * 0.5f;
        return icon;
    }

    private static Vector3 Scatter(Vector3 magnet) => magnet + new Vector3(Rand.Float(-0.3f, 0.3f), Rand.Float(-0.3f, 0.3f), 0);

    private static Vector3 PositionOf(string name, Vector3 fallback) => GameObject.Find(name)?.transform.position ?? fallback;

    private static Vector3 PositionOf(Transform? label, Vector3 fallback) => label.Exists() ? label!.position : fallback;

    /// <summary>The blends act in x and y; whatever they write stands at z = 0.</summary>
    private static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0);

    private static Vector3 BlendScale(Vector3 scale, Vector2 towards, float f) =>
        new(Mathf2.Lerp(scale.X, towards.X, f), Mathf2.Lerp(scale.Y, towards.Y, f), 0);

    /// <summary>The icon's colour: a sprite renderer's in the world, an image's on a canvas.</summary>
    private static Color IconColour(GameObject icon) =>
        icon.GetComponent<SpriteRenderer>()?.color ?? icon.GetComponent<Graphic>()?.color ?? Color.white;

    private static void SetIconColour(GameObject icon, Color colour)
    {
        var sprite = icon.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.color = colour;
        var graphic = icon.GetComponent<Graphic>();
        if (graphic != null) graphic.color = colour;
    }
}
