namespace Cryptwick.Shell;

/// <summary>
/// Every key of the saved data as a typed constant, in the order the launch writes the
/// first-start values: read with <c>SavedKeys.Gems.Get()</c>, write with <c>.Set(v)</c>.
/// This is the one table of saved keys: <see cref="SavedDataCatalog"/> (first start, reset)
/// and the tests read its rows. A new key is a new row here; code never spells a key itself.
/// A missing key reads as its first-start value, or 0 / "" when it has none, unless the row
/// names another value (the readers of "gems", for one, count a missing key as no teeth).
/// </summary>
public static class SavedKeys
{
    // Declared first: the rows below add themselves in the order they are written.
    private static readonly List<SavedKey> Rows = new();

    /// <summary>Every row, in table order.</summary>
    public static IReadOnlyList<SavedKey> All => Rows;

    // --- written by the launch itself
    public static readonly SavedInt ResetGame = Int("ResetGame", null, false, "data generation");
    public static readonly SavedText Language = Text("language", null, false, "two-letter code of the language file in use");
    public static readonly SavedInt Launch = Int("Launch", null, false, "1 from app start until the dungeon first starts");

    // --- first-start values, in writing order
    public static readonly SavedInt TeethBonus = Int("TeethBonus", 1, false, "1 = the boss teeth bonus switch is on");
    /// <summary>"boss01" to "boss16": kills of a boss since its trophy bonus was last taken; index = boss id - 1.</summary>
    public static readonly IReadOnlyList<SavedInt> BossKills = Numbered("boss", 16, "00").Select(k => Int(k, 0, true, "kills of the boss since its trophy bonus was last taken")).ToArray();
    public static readonly SavedInt TotalScore = Int("totalScore", 0, true, "score summed over all runs");
    public static readonly SavedText BarbarLevels = Text("barbarLevels", ">10010000", true, "hero levels of the barbarian");
    public static readonly SavedText SorcererLevels = Text("sorcererLevels", "810010000", true, "hero levels of the sorcerer");
    public static readonly SavedText ThiefLevels = Text("thiefLevels", ":10010000", true, "hero levels of the thief");
    public static readonly SavedText PaladinLevels = Text("paladynLevels", "<10010000", true, "hero levels of the paladin");

    // the run snapshot, written and read back by Board.RunSnapshot
    public static readonly SavedInt SaveContinue = Int("saveContinue", 0, true, "room counter of the saved run");
    public static readonly SavedInt GemsSave = Int("gemsSave", 0, true, "teeth at the time of the snapshot");
    public static readonly SavedText CardsCollSave = Text("cardsCollSave", SavedDataCatalog.FullCollection, true, "card collection at the time of the snapshot");
    /// <summary>"savedng001" to "savedng005": the base slots of each dungeon at the time of the snapshot.</summary>
    public static readonly IReadOnlyList<SavedText> SavedDungeonBases = Numbered("savedng", 5, "000").Select(k => Text(k, "////", true, "base slots of a dungeon at the time of the snapshot")).ToArray();
    public static readonly SavedInt SaveRoom = Int("saveRoom", 0, true, "shape kind of the saved room");
    public static readonly SavedText UsedTunnels = Text("usedTunnels", "00000", true, "tunnels used in the saved run");
    public static readonly SavedInt SaveCoins = Int("saveCoins", 0, true, "coins of the saved run");
    public static readonly SavedInt SaveRed = Int("saveRed", 0, true, "rune counts of the saved run");
    public static readonly SavedInt SaveGreen = Int("saveGreen", 0, true, "rune counts of the saved run");
    public static readonly SavedInt SaveBlue = Int("saveBlue", 0, true, "rune counts of the saved run");
    public static readonly SavedInt SaveYellow = Int("saveYellow", 0, true, "rune counts of the saved run");
    public static readonly SavedText HeroType = Text("HeroType", "barbar", true, "hero type of the saved run");
    public static readonly SavedInt SaveHeroLife = Int("saveHeroLife", 0, true, "the hero's values in the saved run");
    public static readonly SavedInt SaveHeroMaxLife = Int("saveHeroMaxLife", 0, true, "the hero's values in the saved run");
    public static readonly SavedInt SaveHeroAttack = Int("saveHeroAttack", 0, true, "the hero's values in the saved run");
    public static readonly SavedInt SaveHeroDefence = Int("saveHeroDeffense", 0, true, "the hero's values in the saved run");
    public static readonly SavedInt SaveHeroPoison = Int("saveHeroPosion", 0, true, "the hero's values in the saved run");
    public static readonly SavedInt SaveHeroParalysis = Int("saveHeroParalyse", 0, true, "the hero's values in the saved run");
    public static readonly SavedInt SaveHeroReflection = Int("saveHeroReflection", 0, true, "the hero's values in the saved run");
    public static readonly SavedInt SaveHeroHealing = Int("saveHeroHealing", 0, true, "the hero's values in the saved run");
    public static readonly SavedInt SaveMercsLife = Int("saveMercsLife", 0, true, "the mercenary's values in the saved run");
    public static readonly SavedInt SaveMercsMaxLife = Int("saveMercsMaxLife", 0, true, "the mercenary's values in the saved run");
    public static readonly SavedInt SaveMercsAttack = Int("saveMercsAttack", 0, true, "the mercenary's values in the saved run");
    public static readonly SavedInt SaveMercsDefence = Int("saveMercsDeffense", 0, true, "the mercenary's values in the saved run");
    public static readonly SavedInt SaveBossID = Int("saveBossID", 1, false, "boss of the saved room");
    public static readonly SavedInt SaveBossLife = Int("saveBossLife", 0, true, "the saved boss's values");
    public static readonly SavedInt SaveBossAttack = Int("saveBossAttack", 0, true, "the saved boss's values");
    public static readonly SavedInt SaveBossDefence = Int("saveBossDeffense", 0, true, "the saved boss's values");
    public static readonly SavedInt SaveBossLifeBonus = Int("saveBossLifeBonus", 0, true, "the run's boss bonuses");
    public static readonly SavedInt SaveBossAttackBonus = Int("saveBossAttackBonus", 0, true, "the run's boss bonuses");
    public static readonly SavedInt SaveBossDefenceBonus = Int("saveBossDeffenseBonus", 0, true, "the run's boss bonuses");
    /// <summary>The saved run's statistics so far, in the order of <see cref="Records"/>.</summary>
    public static readonly IReadOnlyList<SavedInt> SaveRecords = new[] { "savecoinsRecord", "saveteethRecord", "savetilesRecord", "savekillsRecord", "saveroomsRecord", "savelootRecord", "savelostlifesRecord", "savedamageRecord" }
        .Select(k => Int(k, 0, true, "the saved run's statistics so far")).ToArray();

    // settings and progress
    /// <summary>1 = music on. Read as off while missing: nothing plays before the launch has written the settings.</summary>
    public static readonly SavedInt MusicOn = Int("MusicOn", 1, true, "1 = music on", whenMissing: 0);
    /// <summary>1 = sound effects on. Read as off while missing, like the music.</summary>
    public static readonly SavedInt SoundsOn = Int("SoundsOn", 1, true, "1 = sound effects on", whenMissing: 0);
    public static readonly SavedInt Tutorial = Int("Tutorial", 1, true, "1 = the play button opens the tutorial");
    public static readonly SavedText TutorialDone = Text("TutorialDone", "no", true, "yes from the tutorial's end until the menu next opens");
    public static readonly SavedText Bosses = Text("bosses", "0000000000000000", true, "boss progress, one character per boss");
    public static readonly SavedInt SelectedHero = Int("SelectedHero", 3, true, "hero chosen in the menu");
    public static readonly SavedInt ScoreRecord = Int("scoreRecord", 0, true, "best run score and best bonus");
    public static readonly SavedInt BonusRecord = Int("bonusRecord", 0, true, "best run score and best bonus");
    /// <summary>The best values of one run, in the order of the statistics panel's rows.</summary>
    public static readonly IReadOnlyList<SavedInt> Records = new[] { "coinsRecord", "teethRecord", "tilesRecord", "killsRecord", "roomsRecord", "lootRecord", "lostlifesRecord", "damageRecord" }
        .Select(k => Int(k, 0, true, "best values of one run")).ToArray();
    public static readonly SavedInt Dead = Int("dead", 0, true, "the hero's deaths over all runs");
    /// <summary>The key of the current dungeon's base slots, one of <see cref="DungeonBases"/>; "" between runs.</summary>
    public static readonly SavedText Dungeon = Text("Dungeon", "", true, "key of the current dungeon's base slots");
    public static readonly SavedInt Coins = Int("coins", 0, true, "coins of the current run");
    /// <summary>The teeth. Changed in a run only through <c>Game_Controller.GemsCalc</c>; a missing key counts as none.</summary>
    public static readonly SavedInt Gems = Int("gems", 100, true, "teeth, the lasting currency", whenMissing: 0);
    /// <summary>"dng001" to "dng005": the base slots of each dungeon.</summary>
    public static readonly IReadOnlyList<SavedText> DungeonBases = Numbered("dng", 5, "000").Select(k => Text(k, "////", true, "base slots of a dungeon")).ToArray();
    public static readonly SavedText TunnelsDug = Text("tunnels01", "00000", true, "tunnels dug");
    public static readonly SavedInt RoomMaximum = Int("RoomMaximum", 0, true, "furthest room reached over all runs");
    /// <summary>Hero type of the next run; "" while missing.</summary>
    public static readonly SavedText Hero = Text("hero", "fighter", true, "hero type of the next run", whenMissing: "");
    public static readonly SavedText CardsColl1 = Text("cardsColl1", SavedDataCatalog.FullCollection, true, "card collection");
    public static readonly SavedText CardsColl2 = Text("cardsColl2", "0000000000000000000", true, "second collection string");
    public static readonly SavedText CardsDeck1 = Text("cardsDeck1", "123456789:;<=>?@0000000000000000000", true, "barbarian's deck");
    public static readonly SavedText CardsDeck2 = Text("cardsDeck2", "123456789:;<=>?A0000000000000000000", true, "thief's deck");
    public static readonly SavedText CardsDeck3 = Text("cardsDeck3", "123456789:;<=>?B0000000000000000000", true, "sorcerer's deck");
    public static readonly SavedText CardsDeck4 = Text("cardsDeck4", "123456789:;<=>?C0000000000000000000", true, "paladin's deck");

    // --- written elsewhere, no first-start value
    public static readonly SavedInt GamesServiceOn = Int("GamesServiceOn", null, false, "1 = sign in to the games service at start; missing counts as 1", whenMissing: 1);
    public static readonly SavedInt RuneLayout = Int("runepos", null, false, "layout of the rune counters, 1 to 3; read with default 2", whenMissing: 2);
    public static readonly SavedInt CounterLayout = Int("countpos", null, false, "layout of the coin and teeth counters, 1 to 4; read with default 2", whenMissing: 2);

    /// <summary>The hero levels of a hero type ("barbar", "sorcerer", "thief", "paladin"; any other reads the barbarian's).</summary>
    public static SavedText LevelsOf(string heroType) => heroType switch
    {
        "sorcerer" => SorcererLevels,
        "paladin" => PaladinLevels,
        "thief" => ThiefLevels,
        _ => BarbarLevels,
    };

    /// <summary>The deck of a hero type (any other than thief, sorcerer, paladin reads the barbarian's).</summary>
    public static SavedText DeckOf(string heroType) => heroType switch
    {
        "thief" => CardsDeck2,
        "sorcerer" => CardsDeck3,
        "paladin" => CardsDeck4,
        _ => CardsDeck1,
    };

    /// <summary>The dungeon a new run enters, and the one a missing <see cref="Dungeon"/> stands for in the board.</summary>
    public static string FirstDungeon => DungeonBases[0].Name;

    /// <summary>Kills of boss <paramref name="id"/> (1 to 16).</summary>
    public static SavedInt BossKillsOf(int id) => BossKills[id - 1];

    /// <summary>
    /// The base slots named by a dungeon key as <see cref="Dungeon"/> holds it ("dng001" to "dng005").
    /// A name outside the table (a damaged store) still reads and writes under that name, as "////" while missing.
    /// </summary>
    public static SavedText BasesNamed(string dungeonKey) =>
        DungeonBases.FirstOrDefault(k => k.Name == dungeonKey)
        ?? new SavedText(new SavedKey(dungeonKey, SavedKeyType.String, null, false, "base slots of a dungeon"), "////");

    private static SavedInt Int(string key, int? firstStart, bool deletedOnReset, string meaning, int? whenMissing = null)
    {
        var row = new SavedKey(key, SavedKeyType.Int, firstStart, deletedOnReset, meaning);
        Rows.Add(row);
        return new SavedInt(row, whenMissing ?? firstStart ?? 0);
    }

    private static SavedText Text(string key, string? firstStart, bool deletedOnReset, string meaning, string? whenMissing = null)
    {
        var row = new SavedKey(key, SavedKeyType.String, firstStart, deletedOnReset, meaning);
        Rows.Add(row);
        return new SavedText(row, whenMissing ?? firstStart ?? "");
    }

    private static IEnumerable<string> Numbered(string prefix, int count, string format) =>
        Enumerable.Range(1, count).Select(i => prefix + i.ToString(format));
}
