using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Shell;

namespace Cryptwick.Board;

/// <summary>One key of the run snapshot and the value it gets (an int or a string).</summary>
public readonly record struct SnapshotEntry(string Key, int? Int, string? Text)
{
    public static SnapshotEntry Of(string key, int value) => new(key, value, null);
    public static SnapshotEntry Of(string key, string value) => new(key, null, value);

    public void Write()
    {
        if (Text != null) Prefs.SetString(Key, Text);
        else Prefs.SetInt(Key, Int ?? 0);
    }
}

/// <summary>
/// The snapshot of a run written at every room build, so the run can be continued from the
/// start of that room: its 43 keys in the order they are written, with their values.
/// </summary>
public static class RunSnapshot
{
    public static readonly IReadOnlyList<string> DungeonKeys = new[] { "dng001", "dng002", "dng003", "dng004", "dng005" };

    public static IReadOnlyList<SnapshotEntry> Entries(Game_Controller gc, int kindOfRoom)
    {
        var merc = gc.mercenary;
        var list = new List<SnapshotEntry>
        {
            SnapshotEntry.Of("gemsSave", SavedKeys.Gems.Get()),
            SnapshotEntry.Of("cardsCollSave", SavedKeys.CardsColl1.Get()),
            SnapshotEntry.Of("saveContinue", gc.roomsCounter),
        };
        foreach (var k in DungeonKeys) list.Add(SnapshotEntry.Of("save" + k, Prefs.GetString(k, "////")));
        list.AddRange(new[]
        {
            SnapshotEntry.Of("saveRoom", kindOfRoom),
            SnapshotEntry.Of("usedTunnels", gc.usedTunnels),
            SnapshotEntry.Of("saveCoins", SavedKeys.Coins.Get()),
            SnapshotEntry.Of("saveRed", gc.tPowerRed),
            SnapshotEntry.Of("saveGreen", gc.tPowerGreen),
            SnapshotEntry.Of("saveBlue", gc.tPowerBlue),
            SnapshotEntry.Of("saveYellow", gc.tPowerYellow),
            SnapshotEntry.Of("HeroType", gc.heroType),
            SnapshotEntry.Of("saveHeroLife", gc.playerLifeAmount),
            SnapshotEntry.Of("saveHeroMaxLife", gc.playerLifeAmountMax),
            SnapshotEntry.Of("saveHeroAttack", gc.pAValue),
            SnapshotEntry.Of("saveHeroDeffense", gc.pDValue),
            SnapshotEntry.Of("saveHeroPosion", gc.pPoisoned),
            SnapshotEntry.Of("saveHeroParalyse", gc.pParalyzed),
            SnapshotEntry.Of("saveHeroReflection", gc.reflectEffect is { activeSelf: true } ? gc.reflectLevel : 0),
            SnapshotEntry.Of("saveHeroHealing", gc.healingSpree is { activeSelf: true } ? gc.hSpreeLevel : 0),
            SnapshotEntry.Of("saveMercsLife", merc ? gc.merLifeAmount : 0),
            SnapshotEntry.Of("saveMercsMaxLife", merc ? gc.merLifeAmountMax : 0),
            SnapshotEntry.Of("saveMercsAttack", merc ? gc.merAValue : 0),
            SnapshotEntry.Of("saveMercsDeffense", merc ? gc.merDValue : 0),
            SnapshotEntry.Of("saveBossID", gc.bossID),
            SnapshotEntry.Of("saveBossLife", gc.bossLifeAmount),
            SnapshotEntry.Of("saveBossAttack", gc.bAValue - gc.bossAttackBonus),
            SnapshotEntry.Of("saveBossDeffense", gc.bDValue - gc.bossDeffenseBonus),
            SnapshotEntry.Of("saveBossLifeBonus", gc.bossHealthBonus),
            SnapshotEntry.Of("saveBossAttackBonus", gc.bossAttackBonus),
            SnapshotEntry.Of("saveBossDeffenseBonus", gc.bossDeffenseBonus),
            SnapshotEntry.Of("savecoinsRecord", gc.gameCoins),
            SnapshotEntry.Of("saveteethRecord", gc.gameTeeth),
            SnapshotEntry.Of("savetilesRecord", gc.gameTiles),
            SnapshotEntry.Of("savekillsRecord", gc.gameKills),
            SnapshotEntry.Of("saveroomsRecord", gc.gameRooms),
            SnapshotEntry.Of("savelootRecord", gc.gameLoot),
            SnapshotEntry.Of("savelostlifesRecord", gc.gameLives),
            SnapshotEntry.Of("savedamageRecord", gc.gameDamage),
        });
        return list;
    }
}
