using Cryptwick.Engine.Storage;

namespace Cryptwick.Shell;

/// <summary>
/// Every key the game keeps in its saved data, in the order the launch writes the first-start
/// values. The launch, the reset of all progress and the tests all read this one table.
/// </summary>
public static class SavedDataCatalog
{
    /// <summary>The generation of the saved data; older stores are wiped once at launch.</summary>
    public const int CurrentGeneration = 10;

    public const string FullCollection = "11111111111111111110000000000000000";

    public static readonly IReadOnlyList<SavedKey> Keys = Build();

    /// <summary>Keys with a first-start value, in the order they are written.</summary>
    public static IEnumerable<SavedKey> WithDefaults => Keys.Where(k => k.HasDefault);

    /// <summary>Keys the reset of all progress deletes.</summary>
    public static IEnumerable<SavedKey> DeletedOnReset => Keys.Where(k => k.DeletedOnReset);

    public static SavedKey? Find(string key) => Keys.FirstOrDefault(k => k.Key == key);

    /// <summary>Writes the first-start value of every key that is missing; present keys are left alone.</summary>
    public static void WriteMissingDefaults()
    {
        foreach (var k in WithDefaults)
        {
            if (Prefs.HasKey(k.Key)) continue;
            if (k.Type == SavedKeyType.Int) Prefs.SetInt(k.Key, (int)k.Default!);
            else Prefs.SetString(k.Key, (string)k.Default!);
        }
    }

    private static List<SavedKey> Build()
    {
        var list = new List<SavedKey>();
        void I(string key, int? def, bool deleted, string meaning) => list.Add(new SavedKey(key, SavedKeyType.Int, def, deleted, meaning));
        void S(string key, string? def, bool deleted, string meaning) => list.Add(new SavedKey(key, SavedKeyType.String, def, deleted, meaning));
        void Ints(IEnumerable<string> keys, int def, string meaning) { foreach (var k in keys) I(k, def, true, meaning); }
        static IEnumerable<string> Numbered(string prefix, int count, string format) => Enumerable.Range(1, count).Select(i => prefix + i.ToString(format));

        // written by the launch itself
        I("ResetGame", null, false, "data generation");
        S("language", null, false, "two-letter code of the language file in use");
        I("Launch", null, false, "1 from app start until the dungeon first starts");

        // first-start values, in writing order
        I("TeethBonus", 1, false, "1 = the boss teeth bonus switch is on");
        Ints(Numbered("boss", 16, "00"), 0, "kills of the boss since its trophy bonus was last taken");
        I("totalScore", 0, true, "score summed over all runs");
        S("barbarLevels", ">10010000", true, "hero levels of the barbarian");
        S("sorcererLevels", "810010000", true, "hero levels of the sorcerer");
        S("thiefLevels", ":10010000", true, "hero levels of the thief");
        S("paladynLevels", "<10010000", true, "hero levels of the paladin");
        I("saveContinue", 0, true, "room counter of the saved run");
        I("gemsSave", 0, true, "teeth at the time of the snapshot");
        S("cardsCollSave", FullCollection, true, "card collection at the time of the snapshot");
        foreach (var k in Numbered("savedng", 5, "000")) S(k, "////", true, "base slots of a dungeon at the time of the snapshot");
        I("saveRoom", 0, true, "shape kind of the saved room");
        S("usedTunnels", "00000", true, "tunnels used in the saved run");
        I("saveCoins", 0, true, "coins of the saved run");
        Ints(new[] { "saveRed", "saveGreen", "saveBlue", "saveYellow" }, 0, "rune counts of the saved run");
        S("HeroType", "barbar", true, "hero type of the saved run");
        Ints(new[] { "saveHeroLife", "saveHeroMaxLife", "saveHeroAttack", "saveHeroDeffense", "saveHeroPosion", "saveHeroParalyse", "saveHeroReflection", "saveHeroHealing" }, 0, "the hero's values in the saved run");
        Ints(new[] { "saveMercsLife", "saveMercsMaxLife", "saveMercsAttack", "saveMercsDeffense" }, 0, "the mercenary's values in the saved run");
        I("saveBossID", 1, false, "boss of the saved room");
        Ints(new[] { "saveBossLife", "saveBossAttack", "saveBossDeffense" }, 0, "the saved boss's values");
        Ints(new[] { "saveBossLifeBonus", "saveBossAttackBonus", "saveBossDeffenseBonus" }, 0, "the run's boss bonuses");
        Ints(new[] { "savecoinsRecord", "saveteethRecord", "savetilesRecord", "savekillsRecord", "saveroomsRecord", "savelootRecord", "savelostlifesRecord", "savedamageRecord" }, 0, "the saved run's statistics so far");
        I("MusicOn", 1, true, "1 = music on");
        I("SoundsOn", 1, true, "1 = sound effects on");
        I("Tutorial", 1, true, "1 = the play button opens the tutorial");
        S("TutorialDone", "no", true, "yes from the tutorial's end until the menu next opens");
        S("bosses", "0000000000000000", true, "boss progress, one character per boss");
        I("SelectedHero", 3, true, "hero chosen in the menu");
        Ints(new[] { "scoreRecord", "bonusRecord" }, 0, "best run score and best bonus");
        Ints(new[] { "coinsRecord", "teethRecord", "tilesRecord", "killsRecord", "roomsRecord", "lootRecord", "lostlifesRecord", "damageRecord" }, 0, "best values of one run");
        I("dead", 0, true, "the hero's deaths over all runs");
        S("Dungeon", "", true, "key of the current dungeon's base slots");
        I("coins", 0, true, "coins of the current run");
        I("gems", 100, true, "teeth, the lasting currency");
        foreach (var k in Numbered("dng", 5, "000")) S(k, "////", true, "base slots of a dungeon");
        S("tunnels01", "00000", true, "tunnels dug");
        I("RoomMaximum", 0, true, "furthest room reached over all runs");
        S("hero", "fighter", true, "hero type of the next run");
        S("cardsColl1", FullCollection, true, "card collection");
        S("cardsColl2", "0000000000000000000", true, "second collection string");
        S("cardsDeck1", "123456789:;<=>?@0000000000000000000", true, "barbarian's deck");
        S("cardsDeck2", "123456789:;<=>?A0000000000000000000", true, "thief's deck");
        S("cardsDeck3", "123456789:;<=>?B0000000000000000000", true, "sorcerer's deck");
        S("cardsDeck4", "123456789:;<=>?C0000000000000000000", true, "paladin's deck");

        // written elsewhere, no first-start value
        I("GamesServiceOn", null, false, "1 = sign in to the games service at start; missing counts as 1");
        I("runepos", null, false, "layout of the rune counters, 1 to 3; read with default 2");
        I("countpos", null, false, "layout of the coin and teeth counters, 1 to 4; read with default 2");
        return list;
    }
}
