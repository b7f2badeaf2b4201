using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;

namespace Cryptwick.Shell;

/// <summary>
/// The player's choice of where the dungeon screen shows its counters: three layouts of the
/// rune counters ("runepos") and four of the coin and teeth counters ("countpos"), kept in the
/// saved options. A value outside the layouts moves nothing and is left as it is.
/// </summary>
public sealed class CountersPositionChanger : Behaviour
{
    /// <summary>The layout of both while none is saved (<see cref="SavedKeys.RuneLayout"/>, <see cref="SavedKeys.CounterLayout"/>).</summary>
    public const int DefaultLayout = 2;

    public GameObject? teethCounter, coinsCounter;
    public GameObject? teethCP1, teethCP2, teethCP3, teethCP4;
    public GameObject? coinsCP1, coinsCP2, coinsCP3, coinsCP4;
    public GameObject? runeRed, runeGreen, runeYellow, runeBlue;
    public GameObject? runeRedP1, runeRedP2, runeRedP3;
    public GameObject? runeGreenP1, runeGreenP2, runeGreenP3;
    public GameObject? runeYellowP1, runeYellowP2, runeYellowP3;
    public GameObject? runeBlueP1, runeBlueP2, runeBlueP3;

    public override void Start() => ApplyLayouts();

    /// <summary>The next rune layout (the runes' option button).</summary>
    public void ChangeRunes()
    {
        Log.Info("Changing position of runes.");
        var next = SavedKeys.RuneLayout.Get(DefaultLayout) switch { 1 => 2, 2 => 3, 3 => 1, var other => other };
        SavedKeys.RuneLayout.Set(next);
        ApplyLayouts();
    }

    /// <summary>The next coin and teeth layout (their option button).</summary>
    public void ChangeTC()
    {
        Log.Info("Changing position of coins and teeths.");
        var next = SavedKeys.CounterLayout.Get(DefaultLayout) switch { 1 => 2, 2 => 3, 3 => 4, 4 => 1, var other => other };
        SavedKeys.CounterLayout.Set(next);
        ApplyLayouts();
    }

    /// <summary>Moves every counter to the place of the saved layouts.</summary>
    public void ApplyLayouts()
    {
        switch (SavedKeys.RuneLayout.Get(DefaultLayout))
        {
            case 1: MoveRunes(runeRedP1, runeGreenP1, runeBlueP1, runeYellowP1); break;
            case 2: MoveRunes(runeRedP2, runeGreenP2, runeBlueP2, runeYellowP2); break;
            case 3: MoveRunes(runeRedP3, runeGreenP3, runeBlueP3, runeYellowP3); break;
        }
        switch (SavedKeys.CounterLayout.Get(DefaultLayout))
        {
            case 1: MoveCounters(teethCP1, coinsCP1); break;
            case 2: MoveCounters(teethCP2, coinsCP2); break;
            case 3: MoveCounters(teethCP3, coinsCP3); break;
            case 4: MoveCounters(teethCP4, coinsCP4); break;
        }
    }

    private void MoveRunes(GameObject? red, GameObject? green, GameObject? blue, GameObject? yellow)
    {
        MoveTo(runeRed, red);
        MoveTo(runeGreen, green);
        MoveTo(runeBlue, blue);
        MoveTo(runeYellow, yellow);
    }

    private void MoveCounters(GameObject? teethPlace, GameObject? coinsPlace)
    {
        MoveTo(teethCounter, teethPlace);
        MoveTo(coinsCounter, coinsPlace);
    }

    private static void MoveTo(GameObject? counter, GameObject? place)
    {
        if (counter.Exists() && place.Exists()) counter!.transform.position = place!.transform.position;
    }
}
