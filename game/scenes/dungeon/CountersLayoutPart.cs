using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// "Counters Position Changer" of the dungeon screen and the places of its layouts, in canvas
/// pixels of the top band: the rune counters in the top row (left, middle or right), the coin
/// and teeth counters in the row below it (left, middle, right, or split to both ends). Every
/// pair of choices leaves the counters clear of one another.
/// </summary>
public static class CountersLayoutPart
{
    public const string ChangerName = "Counters Position Changer";
    public const string PlacesName = "Counter Places";

    public const float RuneRowY = 612f, CounterRowY = 560f;

    /// <summary>x of red, green, blue and yellow in each rune layout.</summary>
    public static readonly float[][] RuneLayouts =
    {
        new[] { -318f, -250f, -182f, -114f },
        new[] { -102f, -34f, 34f, 102f },
        new[] { 114f, 182f, 250f, 318f },
    };

    /// <summary>x of the coin and the teeth counter in each layout.</summary>
    public static readonly (float coins, float teeth)[] CounterLayouts =
    {
        (-240f, -120f),
        (-60f, 60f),
        (120f, 240f),
        (-240f, 240f),
    };

    /// <summary>
    /// Builds the places under <paramref name="canvas"/> and the changer that moves the given
    /// counters to them (a counter not given is left alone).
    /// </summary>
    public static CountersPositionChanger Build(Transform canvas, GameObject? teethCounter, GameObject? coinsCounter,
        GameObject? runeRed, GameObject? runeGreen, GameObject? runeYellow, GameObject? runeBlue)
    {
        var places = GameObject.Child(canvas, PlacesName).transform;
        GameObject Place(string name, float x, float y)
        {
            var o = GameObject.Child(places, name);
            o.transform.localPosition = new Vector3(x, y, 0);
            return o;
        }

        var c = new GameObject(ChangerName).AddComponent<CountersPositionChanger>();
        c.teethCounter = teethCounter;
        c.coinsCounter = coinsCounter;
        c.runeRed = runeRed;
        c.runeGreen = runeGreen;
        c.runeYellow = runeYellow;
        c.runeBlue = runeBlue;

        var coins = new GameObject[4];
        var teeth = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            coins[i] = Place($"Coins Place {i + 1}", CounterLayouts[i].coins, CounterRowY);
            teeth[i] = Place($"Teeth Place {i + 1}", CounterLayouts[i].teeth, CounterRowY);
        }
        (c.coinsCP1, c.coinsCP2, c.coinsCP3, c.coinsCP4) = (coins[0], coins[1], coins[2], coins[3]);
        (c.teethCP1, c.teethCP2, c.teethCP3, c.teethCP4) = (teeth[0], teeth[1], teeth[2], teeth[3]);

        var runes = new GameObject[4, 3];
        var colours = new[] { "Red", "Green", "Blue", "Yellow" };
        for (var layout = 0; layout < 3; layout++)
            for (var k = 0; k < 4; k++)
                runes[k, layout] = Place($"Rune {colours[k]} Place {layout + 1}", RuneLayouts[layout][k], RuneRowY);
        (c.runeRedP1, c.runeRedP2, c.runeRedP3) = (runes[0, 0], runes[0, 1], runes[0, 2]);
        (c.runeGreenP1, c.runeGreenP2, c.runeGreenP3) = (runes[1, 0], runes[1, 1], runes[1, 2]);
        (c.runeBlueP1, c.runeBlueP2, c.runeBlueP3) = (runes[2, 0], runes[2, 1], runes[2, 2]);
        (c.runeYellowP1, c.runeYellowP2, c.runeYellowP3) = (runes[3, 0], runes[3, 1], runes[3, 2]);
        return c;
    }
}
