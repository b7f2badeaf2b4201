using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Tutorial;

/// <summary>
/// The shapes the steps share: a tile's reveal, the flight of a picked-up coin and rune, a price
/// check mark, a card's play motion, a spent drop, a card's glide into its slot and the teeth
/// flights. Every motion moves a fixed share of the remaining way each frame for a fixed time.
/// </summary>
public sealed partial class Tutorial_Manager
{
    private Transform? TutorialRoot => Find(SceneObjects.Tutorial)?.transform;

    /// <summary>A copy of <paramref name="template"/> under "Tutorial" at a world position.</summary>
    private GameObject? Copy(GameObject? template, Vector3 at)
    {
        if (template == null) return null;
        var o = GameObject.Instantiate(template, TutorialRoot);
        o.transform.position = at with { Z = 0 };
        return o;
    }

    /// <summary>Lights a covered tile up: the steps sound, a light at the tapped place, the tile's picture white.</summary>
    private void TileReveal(Vector3 tapped, GameObject? tile)
    {
        Sound("steps01");
        Copy(tileLight, tapped);
        Whiten(tile);
    }

    private static void Whiten(GameObject? tile)
    {
        var image = tile.Exists() ? tile!.GetComponent<Image>() : null;
        if (image != null) image.color = Engine.Mathematics.Color.white;
    }

    /// <summary>Moves <paramref name="o"/> a share <paramref name="f"/> of the way to <paramref name="target"/> each frame for <paramref name="seconds"/>.</summary>
    private static IEnumerator Glide(GameObject? o, Func<Vector3> target, float f, float seconds)
    {
        var clock = 0f;
        while (clock < seconds && o.Exists())
        {
            o!.transform.position = Vector3.Lerp(o.transform.position, target() with { Z = o.transform.position.Z }, f);
            clock += Time.deltaTime;
            yield return null;
        }
    }

    /// <summary>A coin that flies from <paramref name="from"/> to "CoinIco" and lands with a plop.</summary>
    public IEnumerator CoinUp(Vector3 from)
    {
        Sound("plop01");
        var flying = Copy(coin, from);
        var clock = 0f;
        while (flying.Exists())
        {
            if (clock >= 1f)
            {
                Plop(SceneObjects.CoinIco);
                Sound("coin01");
                GameObject.Destroy(flying);
                break;
            }
            flying!.transform.position = Vector3.Lerp(flying.transform.position, PositionOf(SceneObjects.CoinIco), 0.1f);
            clock += Time.deltaTime;
            yield return null;
        }
        yield return null;
    }

    /// <summary>The coin part of a pickup: a coin from <paramref name="from"/> to "CoinIco", then the coins literal.</summary>
    private IEnumerator CoinFlight(Vector3 from, string coins)
    {
        Sound("coin01");
        var flying = Copy(coin, from);
        yield return Glide(flying, () => PositionOf(SceneObjects.CoinIco), 0.06f, 1f);
        Plop(SceneObjects.CoinIco);
        Sound("plop01");
        GameObject.Destroy(flying);
        SetText(SceneObjects.CoinsText, coins);
    }

    /// <summary>A picked-up coin and rune: the coin flies to its counter, then the rune to its own.</summary>
    private IEnumerator PickupFlight(Vector3 from, GameObject? rune, string colour, string coins, string runes, bool keepParent = false)
    {
        if (rune.Exists() && !keepParent) rune!.transform.SetParent(TutorialRoot, worldPositionStays: true);
        yield return CoinFlight(from, coins);
        var (icon, text) = RuneCounter(colour);
        var clock = 0f;
        while (rune.Exists() && clock < 1f)
        {
            rune!.transform.position = Vector3.Lerp(rune.transform.position, PositionOf(icon), 0.1f);
            clock += Time.deltaTime;
            yield return null;
        }
        if (rune.Exists())
        {
            rune!.transform.position = PositionOf(icon);
            Plop(icon);
            Sound("plop01");
            GameObject.Destroy(rune);
        }
        SetText(text, runes);
    }

    /// <summary>A rune colour's counter icon and text; any other name is taken as red.</summary>
    private static (string icon, string text) RuneCounter(string colour) => colour switch
    {
        Board.TilePowers.Green => (SceneObjects.GreenTPIco, SceneObjects.GreenTPText),
        Board.TilePowers.Blue => (SceneObjects.BlueTPIco, SceneObjects.BlueTPText),
        Board.TilePowers.Yellow => (SceneObjects.YellowTPIco, SceneObjects.YellowTPText),
        _ => (SceneObjects.RedTPIco, SceneObjects.RedTPText),
    };

    /// <summary>A check mark over one of a card's price badges: the price can now be paid.</summary>
    private void PriceCheckMark(string card, string badge, string child)
    {
        var at = Find(card)?.transform.Find(badge)?.Find(child);
        if (at == null) return;
        var mark = Copy(okMark, at.position);
        Sound("confirm01");
        if (mark != null) GameObject.Destroy(mark, 3f);
    }

    /// <summary>A played card turns aside and flies to the show place at two thirds of its size.</summary>
    private IEnumerator CardPlayMotion(GameObject card, Vector3 grabScale, bool sound = true)
    {
        var kept = card.transform.localEulerAngles.Z;
        card.transform.localEulerAngles = card.transform.localEulerAngles with { Z = kept + Rand.Int(-100, 100) };
        if (sound) Sound("card01");
        var clock = 0f;
        while (clock < 1f && card.Exists())
        {
            card.transform.position = Vector3.Lerp(card.transform.position, PositionOf(SceneObjects.CardsShowPosition) with { Z = card.transform.position.Z }, 0.5f);
            var z = card.transform.localEulerAngles.Z;
            card.transform.localEulerAngles = card.transform.localEulerAngles with { Z = Board.Angles.Lerp(z, kept, 0.3f) };
            card.transform.localScale = grabScale * 0.65f;
            clock += Time.deltaTime;
            yield return null;
        }
    }

    /// <summary>A spent price: the counter's new literal, an icon falling from it and the minus text beside it.</summary>
    private void SpentDrop(string counter, string value, GameObject? falling, string icon, string minus)
    {
        SetText(counter, value);
        Copy(falling, PositionOf(icon));
        BattlefieldInfoManager.Instance?.CreateTopRowMinusText(minus, PositionOf(counter));
    }

    /// <summary>A card glides into a hand slot.</summary>
    private IEnumerator GlideToSlot(string card, int slot) =>
        Glide(Find(card), () => PositionOf(SceneObjects.CardPosition(slot)), 0.2f, 1f);

    /// <summary>One tooth from "Tile01 (23)" to the teeth counter, which then shows <paramref name="count"/>.</summary>
    private IEnumerator TeethFlight(string count)
    {
        var tooth = Copy(gem, PositionOf(SceneObjects.TutorialTile(23)));
        if (tooth != null) tooth.transform.localScale *= 0.5f;
        yield return Glide(tooth, () => PositionOf(SceneObjects.GemsIco), 0.1f, 1f);
        Plop(SceneObjects.GemsIco);
        SetText(SceneObjects.GemsText, count);
        Sound("plop01");
        GameObject.Destroy(tooth);
    }

    /// <summary>A card leaves the hand for the hideout, or comes from wherever it is into a slot.</summary>
    private IEnumerator Shuffle(string card, string to, float f)
    {
        Sound("card01");
        yield return Glide(Find(card), () => PositionOf(to), f, 0.3f);
    }
}
