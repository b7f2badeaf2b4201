using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.Timing;

namespace Cryptwick.Shell;

/// <summary>
/// The effect spawner on "SFX Manager": it holds the templates of the small battle effects and
/// the value icons, and makes the icon flights. Each flight operation only builds a timed
/// sequence; the caller runs it on its own behaviour, while every icon's own pop-and-fly runs
/// here on the spawner, so an icon finishes its flight even when its caller is gone.
/// Letters of <c>what</c>: "H" life, "A" attack, "D" defence, "R" "G" "B" "Y" the runes, "C"
/// coins, "E" a tooth gained, "G" a tooth lost, "Z" sleep. A template or anchor that the scene
/// lacks is skipped quietly, so a partly built scene shows fewer icons rather than failing.
/// The class is partial so that the spawner's other effects can sit in files of their own.
/// </summary>
public sealed partial class SFX_Manager : Behaviour
{
    public const string ObjectName = "SFX Manager";

    /// <summary>The renderer of the character being flashed (written by the hit flash).</summary>
    public Renderer? meshRenderer;
    public GameObject? paralyzedSignal;
    public GameObject? detected;
    public GameObject? spellBubbles;
    public GameObject? dagger;
    public GameObject? hand;
    public GameObject? bigHeart;
    public GameObject? beam;
    public GameObject? flames01;
    public GameObject? fireball01;
    public GameObject? dragonfire01;
    public GameObject? freezeCardEffect;
    public GameObject? ash01;
    public GameObject? dust01;
    public GameObject? vampireBite;
    public GameObject? heartUp;
    public GameObject? bubbleBoom;
    /// <summary>Kept for the scene's sake; no code reads it.</summary>
    public GameObject? sorcSkillButton;
    public GameObject? zzzIco;
    public GameObject? healthIco;
    public GameObject? attackIco;
    public GameObject? deffenseIco;
    public GameObject? redTPIco;
    public GameObject? greenTPIco;
    public GameObject? blueTPIco;
    public GameObject? yellowTPIco;
    public GameObject? coinIco;
    public GameObject? gemIco;

    // the counters the icons fly to or come from, looked up when a letter is handled
    public const string RedAnchor = "RedTPIco";
    public const string GreenAnchor = "GreenTPIco";
    public const string BlueAnchor = "BlueTPIco";
    public const string YellowAnchor = "YellowTPIco";
    public const string CoinAnchor = "CoinIco";
    public const string TeethAnchor = "GemsIco";
    public const string GraveyardTeethAnchor = "GemsIco Graves";

    /// <summary>Life ("H"), attack ("A") and defence ("D") icons from <paramref name="from"/> to <paramref name="where"/>, each showing "+howmuch".</summary>
    public IEnumerator HADeffects(string what, GameObject? where, int howmuch, Vector3 from)
    {
        if (what.Contains('H')) FlyTo(healthIco, from, where, gain: true, howmuch);
        if (what.Contains('A')) FlyTo(attackIco, from, where, gain: true, howmuch);
        if (what.Contains('D')) FlyTo(deffenseIco, from, where, gain: true, howmuch);
        yield return null;
    }

    /// <summary>Rune icons ("R", "G", "B", "Y") from <paramref name="from"/> to their rune counters, each showing "+howmuch".</summary>
    public IEnumerator TPupEffects(string what, int howmuch, Vector3 from)
    {
        foreach (var (letter, template, anchor) in Runes())
            if (what.Contains(letter) && Anchor(anchor) is { } to) Fly(template, from, to, gain: true, howmuch);
        yield return null;
    }

    /// <summary>Rune icons leaving their counters for <paramref name="where"/>; no text (the callers show their own).</summary>
    public IEnumerator TPdownEffects(string what, int howmuch, Vector3 where)
    {
        foreach (var (letter, template, anchor) in Runes())
            if (what.Contains(letter) && Anchor(anchor) is { } from) Fly(template, from, where, gain: false, howmuch);
        yield return null;
    }

    /// <summary>A coin ("C") to the coin counter and a tooth ("E") to the teeth counter, from <paramref name="from"/>, each showing "+howmuch".</summary>
    public IEnumerator CGupEffects(string what, int howmuch, Vector3 from)
    {
        if (what.Contains('C') && Anchor(CoinAnchor) is { } coins) Fly(coinIco, from, coins, gain: true, howmuch);
        if (what.Contains('E') && Anchor(TeethAnchor) is { } teeth) Fly(gemIco, from, teeth, gain: true, howmuch);
        yield return null;
    }

    /// <summary>A coin ("C") after 0.15 s and a tooth ("G") 0.25 s later, leaving their counters for <paramref name="where"/>; no text.</summary>
    public IEnumerator CGdownEffects(string what, int howmuch, Vector3 where)
    {
        yield return new WaitForSeconds(0.15f);
        if (what.Contains('C') && Anchor(CoinAnchor) is { } coins) Fly(coinIco, coins, where, gain: false, howmuch);
        yield return new WaitForSeconds(0.25f);
        if (what.Contains('G') && Anchor(TeethAnchor) is { } teeth) Fly(gemIco, teeth, where, gain: false, howmuch);
        yield return null;
    }

    /// <summary>After 0.15 s one tooth from <paramref name="from"/> to the graveyard's teeth counter, showing "+howmuch".</summary>
    public IEnumerator GupEffectsMenu(int howmuch, Vector3 from)
    {
        yield return new WaitForSeconds(0.15f);
        if (Anchor(GraveyardTeethAnchor) is { } teeth) Fly(gemIco, from, teeth, gain: true, howmuch);
        yield return null;
    }

    /// <summary>Sleep ("Z"): one icon to just above <paramref name="where"/>, then 0.25 s later two more at once; each shows "+howmuch".</summary>
    public IEnumerator OtherEffects(string what, GameObject? where, int howmuch, Vector3 from)
    {
        if (what.Contains('Z'))
        {
            FlyAbove(from, where, howmuch);
            yield return new WaitForSeconds(0.25f);
            FlyAbove(from, where, howmuch);
            FlyAbove(from, where, howmuch);
        }
        yield return null;
    }

    private void FlyAbove(Vector3 from, GameObject? where, int howmuch)
    {
        if (!where.Exists()) return;
        Fly(zzzIco, from, where!.transform.position + new Vector3(0, 0.5f, 0), gain: true, howmuch);
    }

    private void FlyTo(GameObject? template, Vector3 from, GameObject? where, bool gain, int howmuch)
    {
        if (where.Exists()) Fly(template, from, where!.transform.position, gain, howmuch);
    }

    private (char letter, GameObject? template, string anchor)[] Runes() => new[]
    {
        ('R', redTPIco, RedAnchor), ('G', greenTPIco, GreenAnchor), ('B', blueTPIco, BlueAnchor), ('Y', yellowTPIco, YellowAnchor),
    };

    private static Vector3? Anchor(string name) => GameObject.Find(name)?.transform.position;

    /// <summary>One icon: a copy of the template under the spawner at <paramref name="from"/>, its pop-and-fly run here.</summary>
    private void Fly(GameObject? template, Vector3 from, Vector3 to, bool gain, int howmuch)
    {
        if (!template.Exists() || !isActiveAndEnabled) return;
        var icon = GameObject.Instantiate(template!, transform);
        icon.transform.position = from;
        var flight = icon.GetComponent<Effect_Plus>();
        if (flight == null)
        {
            GameObject.Destroy(icon); // nothing would ever take it away
            return;
        }
        flight.where = to;
        StartCoroutine(gain ? flight.EffectPlus(howmuch) : flight.EffectMinus(howmuch));
    }
}
