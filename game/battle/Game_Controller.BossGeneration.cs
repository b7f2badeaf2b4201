using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// The room's boss: chosen from sixteen by the room's tier, with values that grow with the run
/// (from the dungeon in the first room, from run-long bonuses in rooms 1 to 6, from the hero's
/// own values, the trophy progress and the record of rooms reached from room 7 on).
/// </summary>
public sealed partial class Game_Controller
{
    public GameObject? boss001, boss002, boss003, boss004, boss005, boss006, boss007, boss008,
        boss009, boss010, boss011, boss012, boss013, boss014, boss015, boss016;
    /// <summary>Run-long bonuses: the first room sets them, every later boss adds one point to one.</summary>
    public int bossAttackBonus, bossDeffenseBonus, bossHealthBonus;
    public string lastAddedBonus = "";

    /// <summary>The tier of a room of the run: 1 for rooms 0-6 up to 7 for rooms 43-48, 8 for the final room 49.</summary>
    public static int RoomTier(int roomNumber) => roomNumber switch
    {
        <= 6 => 1,
        <= 13 => 2,
        <= 20 => 3,
        <= 27 => 4,
        <= 35 => 5,
        <= 42 => 6,
        <= 48 => 7,
        _ => 8,
    };

    /// <summary>Draws a boss of a tier: 1 to 3 in tier 1; in tiers 2 to 7 the tier's two own bosses a third of the time each, else any earlier one; 16 in tier 8.</summary>
    public static int DrawBoss(int tier)
    {
        if (tier <= 1) return Rand.Int(1, 3);
        if (tier >= 8) return 16;
        return Rand.Int(1, 3) switch
        {
            2 => 2 * tier,
            3 => 2 * tier + 1,
            _ => Rand.Int(1, 2 * tier - 1),
        };
    }

    /// <summary>The defence a boss gets on top of half the party's attack, by its id.</summary>
    private static int DefenceStepOf(int id) => id >= 16 ? 6 : (id - 1) / 3 + 1;

    private GameObject? BossTemplate(int id) => id switch
    {
        1 => boss001, 2 => boss002, 3 => boss003, 4 => boss004, 5 => boss005, 6 => boss006, 7 => boss007, 8 => boss008,
        9 => boss009, 10 => boss010, 11 => boss011, 12 => boss012, 13 => boss013, 14 => boss014, 15 => boss015, _ => boss016,
    };

    /// <summary>Generates the room's boss, asleep and out of sight, with its values, labels and base reward.</summary>
    public void BossAttribsDefinition()
    {
        monsterDead = false;
        bossLifeAmount = 0;
        bAValue = 0;
        bDValue = 0;
        minionPoisoned = 0;
        Show(minionPoisonCounter, false);
        bossPoisoned = 0;
        Show(bossPoisonCounter, false);
        var previous = GameObject.FindWithTag(Tags.Boss);
        if (previous != null) GameObject.Destroy(previous);
        MoveTo(SceneObjects.Boss, SceneObjects.BossHideout);
        MoveTo(SceneObjects.BossSkillPlacement, SceneObjects.BossHideout);

        int id, tier;
        if (roomAfterLoad)
        {
            RunSnapshot.Restore(SnapshotStage.Boss, this);
            id = Math.Clamp(savedBossId, 1, 16);
            tier = 0;
        }
        else
        {
            tier = RoomTier(roomsCounter);
            id = DrawBoss(tier);
            if (DevOptions.Current.ForcedBoss is { } forced) id = Math.Clamp(forced, 1, 16);
        }
        // the figure stands in the fight strip, in the holder that comes out when the boss is found
        var figure = Spawn(BossTemplate(id), GameObject.Find(SceneObjects.Boss)?.transform ?? (monsterIco.Exists() ? monsterIco!.transform : null));
        bossID = id;

        Play(figure, "Sleep", true);
        // a boss the tunnel replaced takes its skill with it
        bossSkill?.DeactivateSkill();
        if (bossSkill.Exists()) bossSkill!.canBossSkill = true;
        if (id is 7 or 13) bossSkill?.ActivateSkill(id);

        if (roomsCounter == 0)
        {
            var e = 2 * DungeonNumber(SavedKeys.Dungeon.Get());
            bossLifeAmount = (e + 2) / 3;
            bossLifeAmountMax = bossLifeAmount;
            UpdateBossLife();
            UpdateBossDeffense(e % 3 == 2 ? e / 3 + 1 : e / 3);
            UpdateBossAttack(e / 3);
            bossHealthBonus = bossLifeAmount;
            bossAttackBonus = bAValue;
            bossDeffenseBonus = bDValue;
            lastAddedBonus = "";
        }
        else
        {
            if (roomAfterLoad)
            {
                bossLifeAmount = savedBossLife;
                bAValue = savedBossAttack + bossAttackBonus;
                bDValue = savedBossDefence + bossDeffenseBonus;
            }
            else GenerateValues(id, tier);
            bossLifeAmountMax = bossLifeAmount;
            UpdateBossLife();
            UpdateBossDeffense(0);
            UpdateBossAttack(0);
        }

        UpdateAttempts();
        bossAttackCounter = 0;
        bossReward = tier + id;
        RaiseFlag();
    }

    /// <summary>"dng001" to "dng005" are dungeons 1 to 5; anything else counts as the first.</summary>
    public static int DungeonNumber(string dungeon)
    {
        for (var i = 0; i < SavedKeys.DungeonBases.Count; i++)
            if (SavedKeys.DungeonBases[i].Name == dungeon) return i + 1;
        return 1;
    }

    /// <summary>Values of a fresh boss in room 1 or later.</summary>
    private void GenerateValues(int id, int tier)
    {
        switch (Rand.Int(1, 3))
        {
            case 3: bossAttackBonus += 1; break;
            case 2: bossDeffenseBonus += 1; break;
            default: bossHealthBonus += 1; break;
        }
        var width = room.Exists() ? room!.xSquares : 0;
        bossLifeAmount = width + bossHealthBonus - 1;
        bossLifeAmountMax = bossLifeAmount;
        UpdateBossLife();
        UpdateBossDeffense(bossDeffenseBonus);
        UpdateBossAttack(bossAttackBonus);
        if (roomsCounter < 7) return;

        // from room 7 on the boss measures itself against the party
        var withMercenary = mercenary;
        var heroLife = playerLifeAmount + pDValue + (withMercenary ? merLifeAmount + merDValue : 0);
        var bosses = SavedKeys.Bosses.Get();
        var progress = id - 1 < bosses.Length ? bosses[id - 1] : '0';

        if (progress is '0' or '1')
        {
            var attack = Math.Max(heroLife / 3, id);
            var defence = 2 * pAValue + (withMercenary ? merAValue : 0);
            var life = playerLifeAmount + pAValue + (withMercenary ? merAValue + merLifeAmount : 0);
            if (progress == '0')
            {
                // the first meeting is a little harder, and harder still deep in the dungeon
                if (roomsCounter >= 30) { attack += attack / 3; defence += defence / 3; life += life / 3; }
                else if (roomsCounter >= 14) { attack += attack / 4; defence += defence / 4; life += life / 4; }
                var chars = bosses.PadRight(16, '0').ToCharArray();
                chars[id - 1] = '1';
                SavedKeys.Bosses.Set(new string(chars));
            }
            bAValue = attack;
            bDValue = defence;
            bossLifeAmount = life;
            return;
        }

        bAValue = heroLife >= 6 ? heroLife / 6 : 1;
        var partyAttack = pAValue + (merLifeAmount > 0 ? merAValue : 0);
        if (bDValue + bossLifeAmount < partyAttack) bDValue = partyAttack + id - bossLifeAmount;
        if (roomsCounter < 19) return;

        var record = SavedKeys.RoomMaximum.Get();
        if (roomsCounter > record)
        {
            var o = roomsCounter - record;
            var k = (id + 1) / 2;
            bAValue = o + Math.Max(heroLife / 3, k);
            var s = id + pAValue + (withMercenary ? merAValue : 0);
            bDValue = o + 34 * s / 100;
            bossLifeAmount = o + 66 * s / 100;
        }
        else
        {
            bAValue = heroLife >= 5 ? heroLife / 5 : 1;
            var a = pAValue + (withMercenary ? merAValue : 0);
            bossLifeAmount = Math.Max(a / 2, 1) + tier;
            bDValue = a / 2 + DefenceStepOf(id);
        }
    }
}
