using Cryptwick.Battle;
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

    private static List<SnapshotEntry> Build()
    {
        var list = new List<SnapshotEntry>();
        void I(SavedInt key, SnapshotStage stage, Func<Game_Controller, int, int> take, Action<Game_Controller, int> put) => list.Add(SnapshotEntry.Of(key, stage, take, put));
        void T(SavedText key, SnapshotStage stage, Func<Game_Controller, int, string> take, Action<Game_Controller, string> put) => list.Add(SnapshotEntry.Of(key, stage, take, put));

        I(SavedKeys.GemsSave, Menu, (_, _) => SavedKeys.Gems.Get(), (_, v) => SavedKeys.Gems.Set(v));
        T(SavedKeys.CardsCollSave, Menu, (_, _) => SavedKeys.CardsColl1.Get(), (_, v) => SavedKeys.CardsColl1.Set(v));
        I(SavedKeys.SaveContinue, Run, (gc, _) => gc.roomsCounter, (gc, v) => gc.roomsCounter = v);
        for (var i = 0; i < SavedKeys.DungeonBases.Count; i++)
        {
            var bases = SavedKeys.DungeonBases[i];
            T(SavedKeys.SavedDungeonBases[i], Run, (_, _) => bases.Get(), (_, v) => bases.Set(v));
        }
        I(SavedKeys.SaveRoom, Room, (_, kind) => kind, (gc, v) => gc.savedRoomKind = v);
        T(SavedKeys.UsedTunnels, Run, (gc, _) => gc.usedTunnels, (gc, v) => gc.usedTunnels = v);
        I(SavedKeys.SaveCoins, Run, (_, _) => SavedKeys.Coins.Get(), (_, v) => SavedKeys.Coins.Set(v));
        I(SavedKeys.SaveRed, Run, (gc, _) => gc.tPowerRed, (gc, v) => gc.tPowerRed = v);
        I(SavedKeys.SaveGreen, Run, (gc, _) => gc.tPowerGreen, (gc, v) => gc.tPowerGreen = v);
        I(SavedKeys.SaveBlue, Run, (gc, _) => gc.tPowerBlue, (gc, v) => gc.tPowerBlue = v);
        I(SavedKeys.SaveYellow, Run, (gc, _) => gc.tPowerYellow, (gc, v) => gc.tPowerYellow = v);
        T(SavedKeys.HeroType, Run, (gc, _) => gc.heroType, (gc, v) => gc.heroType = v);
        I(SavedKeys.SaveHeroLife, Run, (gc, _) => gc.playerLifeAmount, (gc, v) => gc.playerLifeAmount = v);
        I(SavedKeys.SaveHeroMaxLife, Run, (gc, _) => gc.playerLifeAmountMax, (gc, v) => gc.playerLifeAmountMax = v);
        I(SavedKeys.SaveHeroAttack, Run, (gc, _) => gc.pAValue, (gc, v) => gc.pAValue = v);
        I(SavedKeys.SaveHeroDefence, Run, (gc, _) => gc.pDValue, (gc, v) => gc.pDValue = v);
        // the hero's poison, paralysis and effects come back only when they were there
        I(SavedKeys.SaveHeroPoison, Run, (gc, _) => gc.pPoisoned, (gc, v) => gc.RestorePoison(v));
        I(SavedKeys.SaveHeroParalysis, Run, (gc, _) => gc.pParalyzed, (gc, v) => gc.RestoreParalysis(v));
        I(SavedKeys.SaveHeroReflection, Run, (gc, _) => gc.reflectEffect is { activeSelf: true } ? gc.reflectLevel : 0, (gc, v) => gc.RestoreReflection(v));
        I(SavedKeys.SaveHeroHealing, Run, (gc, _) => gc.healingSpree is { activeSelf: true } ? gc.hSpreeLevel : 0, (gc, v) => gc.RestoreHealingSpree(v));
        // a saved life above 0 brings the mercenary back, and its other values with it
        I(SavedKeys.SaveMercsLife, Run, (gc, _) => gc.mercenary ? gc.merLifeAmount : 0, (gc, v) => gc.RestoreMercenary(v));
        I(SavedKeys.SaveMercsMaxLife, Run, (gc, _) => gc.mercenary ? gc.merLifeAmountMax : 0, (gc, v) => { if (gc.mercenary) gc.merLifeAmountMax = v; });
        I(SavedKeys.SaveMercsAttack, Run, (gc, _) => gc.mercenary ? gc.merAValue : 0, (gc, v) => { if (gc.mercenary) gc.merAValue = v; });
        I(SavedKeys.SaveMercsDefence, Run, (gc, _) => gc.mercenary ? gc.merDValue : 0, (gc, v) => { if (gc.mercenary) gc.merDValue = v; });
        // the boss's attack and defence are kept without the run's bonuses, which come back apart
        I(SavedKeys.SaveBossID, Boss, (gc, _) => gc.bossID, (gc, v) => gc.savedBossId = v);
        I(SavedKeys.SaveBossLife, Boss, (gc, _) => gc.bossLifeAmount, (gc, v) => gc.savedBossLife = v);
        I(SavedKeys.SaveBossAttack, Boss, (gc, _) => gc.bAValue - gc.bossAttackBonus, (gc, v) => gc.savedBossAttack = v);
        I(SavedKeys.SaveBossDefence, Boss, (gc, _) => gc.bDValue - gc.bossDeffenseBonus, (gc, v) => gc.savedBossDefence = v);
        I(SavedKeys.SaveBossLifeBonus, Run, (gc, _) => gc.bossHealthBonus, (gc, v) => gc.bossHealthBonus = v);
        I(SavedKeys.SaveBossAttackBonus, Run, (gc, _) => gc.bossAttackBonus, (gc, v) => gc.bossAttackBonus = v);
        I(SavedKeys.SaveBossDefenceBonus, Run, (gc, _) => gc.bossDeffenseBonus, (gc, v) => gc.bossDeffenseBonus = v);
        // the run's statistics so far, in the order of SavedKeys.Records
        I(SavedKeys.SaveRecords[0], Run, (gc, _) => gc.gameCoins, (gc, v) => gc.gameCoins = v);
        I(SavedKeys.SaveRecords[1], Run, (gc, _) => gc.gameTeeth, (gc, v) => gc.gameTeeth = v);
        I(SavedKeys.SaveRecords[2], Run, (gc, _) => gc.gameTiles, (gc, v) => gc.gameTiles = v);
        I(SavedKeys.SaveRecords[3], Run, (gc, _) => gc.gameKills, (gc, v) => gc.gameKills = v);
        I(SavedKeys.SaveRecords[4], Run, (gc, _) => gc.gameRooms, (gc, v) => gc.gameRooms = v);
        I(SavedKeys.SaveRecords[5], Run, (gc, _) => gc.gameLoot, (gc, v) => gc.gameLoot = v);
        I(SavedKeys.SaveRecords[6], Run, (gc, _) => gc.gameLives, (gc, v) => gc.gameLives = v);
        I(SavedKeys.SaveRecords[7], Run, (gc, _) => gc.gameDamage, (gc, v) => gc.gameDamage = v);
        return list;
    }
}
