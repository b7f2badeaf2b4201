using Cryptwick.Battle;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Shell;
using static Cryptwick.Board.SnapshotStage;

namespace Cryptwick.Board;

/// <summary>
/// The snapshot of a run written at every room build, so the run can be continued from the
/// start of that room: its 43 keys in the order they are written, each with where its value
/// comes from and where it goes back. A key added here is written and read back alike.
/// </summary>
public static class RunSnapshot
{
    public static readonly IReadOnlyList<SnapshotEntry> Entries = Build();

    /// <summary>The values the run gives every key now, in writing order.</summary>
    public static IReadOnlyList<SnapshotValue> Take(Game_Controller gc, int kindOfRoom) =>
        Entries.Select(e => e.Take(gc, kindOfRoom)).ToList();

    /// <summary>Writes every key, in order.</summary>
    public static void Write(Game_Controller gc, int kindOfRoom)
    {
        foreach (var e in Entries) e.Write(gc, kindOfRoom);
    }

    /// <summary>
    /// Puts back the keys of one stage, in order. The menu's stage runs before the dungeon
    /// exists: its entries need no controller, and <paramref name="gc"/> may be null there.
    /// </summary>
    public static void Restore(SnapshotStage stage, Game_Controller? gc)
    {
        foreach (var e in Entries)
            if (e.Stage == stage) e.Restore(gc!);
    }

    /// <summary>The greatest count a snapshot may hold (runes, values, tallies): far beyond play, short of overflow.</summary>
    public const int Big = 1_000_000;

    /// <summary>Boss ids run from 1 to the final boss.</summary>
    private const int FinalBoss = 16;

    /// <summary>What is wrong with the stored snapshot for a run to go on from it; empty when nothing is.</summary>
    public static IReadOnlyList<string> Problems()
    {
        var problems = Entries.Select(e => e.Problem()).OfType<string>().ToList();
        if (SavedKeys.SaveHeroLife.Get() > SavedKeys.SaveHeroMaxLife.Get())
            problems.Add($"\"{SavedKeys.SaveHeroLife.Name}\" {SavedKeys.SaveHeroLife.Get()} is above \"{SavedKeys.SaveHeroMaxLife.Name}\" {SavedKeys.SaveHeroMaxLife.Get()}");
        return problems;
    }

    /// <summary>
    /// Drops a saved run that cannot be gone on from (a damaged or hand-edited file), with a log
    /// line, so the game offers and starts a new run instead of failing in the middle of the old
    /// one. True when a saved run is there and sound.
    /// </summary>
    public static bool KeepIfSound()
    {
        if (SavedKeys.SaveContinue.Get() == 0) return false;
        var problems = Problems();
        if (problems.Count == 0) return true;
        Log.Warn("the saved run is damaged and is dropped: " + string.Join("; ", problems));
        SavedKeys.SaveContinue.Set(0);
        return false;
    }

    private static bool IsHeroType(string s) => s is "barbar" or "sorcerer" or "thief" or "paladin";

    private static bool IsTunnelFlags(string s) => s.Length == Tunnels.NoneSet.Length && s.All(c => c is '0' or '1');

    private static List<SnapshotEntry> Build()
    {
        var list = new List<SnapshotEntry>();
        // every value has the range a run can go on from; a counter or a value with no natural end stops at Big
        void I(SavedInt key, SnapshotStage stage, (int min, int max) range, Func<Game_Controller, int, int> take, Action<Game_Controller, int> put) =>
            list.Add(SnapshotEntry.Of(key, stage, range.min, range.max, take, put));
        void T(SavedText key, SnapshotStage stage, Func<string, bool> accepts, Func<Game_Controller, int, string> take, Action<Game_Controller, string> put) =>
            list.Add(SnapshotEntry.Of(key, stage, accepts, take, put));
        var count = (0, Big);
        var life = (1, Big);
        // life lost and damage dealt are kept as negative sums during a run
        var lost = (-Big, 0);
        bool AnyText(string _) => true;

        I(SavedKeys.GemsSave, Menu, count, (_, _) => SavedKeys.Gems.Get(), (_, v) => SavedKeys.Gems.Set(v));
        T(SavedKeys.CardsCollSave, Menu, AnyText, (_, _) => SavedKeys.CardsColl1.Get(), (_, v) => SavedKeys.CardsColl1.Set(v));
        I(SavedKeys.SaveContinue, Run, (1, DungeonFloors.FinalRoom), (gc, _) => gc.roomsCounter, (gc, v) => gc.roomsCounter = v);
        for (var i = 0; i < SavedKeys.DungeonBases.Count; i++)
        {
            var bases = SavedKeys.DungeonBases[i];
            T(SavedKeys.SavedDungeonBases[i], Run, AnyText, (_, _) => bases.Get(), (_, v) => bases.Set(v));
        }
        I(SavedKeys.SaveRoom, Room, (1, RoomShapes.All.Count), (_, kind) => kind, (gc, v) => gc.savedRoomKind = v);
        T(SavedKeys.UsedTunnels, Run, IsTunnelFlags, (gc, _) => gc.usedTunnels, (gc, v) => gc.usedTunnels = v);
        I(SavedKeys.SaveCoins, Run, (0, Game_Controller.CoinsCap), (_, _) => SavedKeys.Coins.Get(), (_, v) => SavedKeys.Coins.Set(v));
        I(SavedKeys.SaveRed, Run, count, (gc, _) => gc.tPowerRed, (gc, v) => gc.tPowerRed = v);
        I(SavedKeys.SaveGreen, Run, count, (gc, _) => gc.tPowerGreen, (gc, v) => gc.tPowerGreen = v);
        I(SavedKeys.SaveBlue, Run, count, (gc, _) => gc.tPowerBlue, (gc, v) => gc.tPowerBlue = v);
        I(SavedKeys.SaveYellow, Run, count, (gc, _) => gc.tPowerYellow, (gc, v) => gc.tPowerYellow = v);
        T(SavedKeys.HeroType, Run, IsHeroType, (gc, _) => gc.heroType, (gc, v) => gc.heroType = v);
        I(SavedKeys.SaveHeroLife, Run, life, (gc, _) => gc.playerLifeAmount, (gc, v) => gc.playerLifeAmount = v);
        I(SavedKeys.SaveHeroMaxLife, Run, life, (gc, _) => gc.playerLifeAmountMax, (gc, v) => gc.playerLifeAmountMax = v);
        I(SavedKeys.SaveHeroAttack, Run, count, (gc, _) => gc.pAValue, (gc, v) => gc.pAValue = v);
        I(SavedKeys.SaveHeroDefence, Run, count, (gc, _) => gc.pDValue, (gc, v) => gc.pDValue = v);
        // the hero's poison, paralysis and effects come back only when they were there
        I(SavedKeys.SaveHeroPoison, Run, count, (gc, _) => gc.pPoisoned, (gc, v) => gc.RestorePoison(v));
        I(SavedKeys.SaveHeroParalysis, Run, count, (gc, _) => gc.pParalyzed, (gc, v) => gc.RestoreParalysis(v));
        I(SavedKeys.SaveHeroReflection, Run, count, (gc, _) => gc.reflectEffect is { activeSelf: true } ? gc.reflectLevel : 0, (gc, v) => gc.RestoreReflection(v));
        I(SavedKeys.SaveHeroHealing, Run, count, (gc, _) => gc.healingSpree is { activeSelf: true } ? gc.hSpreeLevel : 0, (gc, v) => gc.RestoreHealingSpree(v));
        // a saved life above 0 brings the mercenary back, and its other values with it
        I(SavedKeys.SaveMercsLife, Run, count, (gc, _) => gc.mercenary ? gc.merLifeAmount : 0, (gc, v) => gc.RestoreMercenary(v));
        I(SavedKeys.SaveMercsMaxLife, Run, count, (gc, _) => gc.mercenary ? gc.merLifeAmountMax : 0, (gc, v) => { if (gc.mercenary) gc.merLifeAmountMax = v; });
        I(SavedKeys.SaveMercsAttack, Run, count, (gc, _) => gc.mercenary ? gc.merAValue : 0, (gc, v) => { if (gc.mercenary) gc.merAValue = v; });
        I(SavedKeys.SaveMercsDefence, Run, count, (gc, _) => gc.mercenary ? gc.merDValue : 0, (gc, v) => { if (gc.mercenary) gc.merDValue = v; });
        // the boss's attack and defence are kept without the run's bonuses, which come back apart
        I(SavedKeys.SaveBossID, Boss, (1, FinalBoss), (gc, _) => gc.bossID, (gc, v) => gc.savedBossId = v);
        I(SavedKeys.SaveBossLife, Boss, life, (gc, _) => gc.bossLifeAmount, (gc, v) => gc.savedBossLife = v);
        I(SavedKeys.SaveBossAttack, Boss, count, (gc, _) => gc.bAValue - gc.bossAttackBonus, (gc, v) => gc.savedBossAttack = v);
        I(SavedKeys.SaveBossDefence, Boss, count, (gc, _) => gc.bDValue - gc.bossDeffenseBonus, (gc, v) => gc.savedBossDefence = v);
        I(SavedKeys.SaveBossLifeBonus, Run, count, (gc, _) => gc.bossHealthBonus, (gc, v) => gc.bossHealthBonus = v);
        I(SavedKeys.SaveBossAttackBonus, Run, count, (gc, _) => gc.bossAttackBonus, (gc, v) => gc.bossAttackBonus = v);
        I(SavedKeys.SaveBossDefenceBonus, Run, count, (gc, _) => gc.bossDeffenseBonus, (gc, v) => gc.bossDeffenseBonus = v);
        // the run's statistics so far, in the order of SavedKeys.Records
        I(SavedKeys.SaveRecords[0], Run, count, (gc, _) => gc.gameCoins, (gc, v) => gc.gameCoins = v);
        I(SavedKeys.SaveRecords[1], Run, count, (gc, _) => gc.gameTeeth, (gc, v) => gc.gameTeeth = v);
        I(SavedKeys.SaveRecords[2], Run, count, (gc, _) => gc.gameTiles, (gc, v) => gc.gameTiles = v);
        I(SavedKeys.SaveRecords[3], Run, count, (gc, _) => gc.gameKills, (gc, v) => gc.gameKills = v);
        I(SavedKeys.SaveRecords[4], Run, count, (gc, _) => gc.gameRooms, (gc, v) => gc.gameRooms = v);
        I(SavedKeys.SaveRecords[5], Run, count, (gc, _) => gc.gameLoot, (gc, v) => gc.gameLoot = v);
        I(SavedKeys.SaveRecords[6], Run, lost, (gc, _) => gc.gameLives, (gc, v) => gc.gameLives = v);
        I(SavedKeys.SaveRecords[7], Run, lost, (gc, _) => gc.gameDamage, (gc, v) => gc.gameDamage = v);
        return list;
    }
}
