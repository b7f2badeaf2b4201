using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Meta;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>The boss's death: the kill, the first-defeat trophy, the teeth reward and its count-up, the door.</summary>
public sealed partial class Game_Controller
{
    /// <summary>The room's base reward (tier + id), turned into the plain reward at the boss's death.</summary>
    public int bossReward;
    /// <summary>The raised reward, paid instead when the teeth bonus is switched on.</summary>
    public int bossRewardBonus;

    /// <summary>Ends the fight once the boss has lost its last life point (called by the boss's life change, once per boss).</summary>
    public void BossIsDead()
    {
        var id = Math.Clamp(bossID, 1, 16);
        gameKills += 1;
        SavedKeys.BossKillsOf(id).Add(1);

        var bosses = SavedKeys.Bosses.Get().PadRight(16, '0');
        var neverDefeated = bosses[id - 1] is '0' or '1';
        if (id == 16) SavedKeys.SaveContinue.Set(0);
        if (neverDefeated)
        {
            Sound("celebration01");
            bossReward *= 2;
            Show(trophyScreen, true);
            if (trophyScreen.Exists()) trophyScreen!.GetComponentInChildren<trophy_show>(true)?.ShowBossTrophy(id);
            var chars = bosses.ToCharArray();
            chars[id - 1] = '2';
            SavedKeys.Bosses.Set(new string(chars));
            // after the final boss's trophy, closing the trophy window starts the outro
        }
        else if (id == 16) outroManager?.StartOutro();

        var passedBefore = roomsCounter < SavedKeys.RoomMaximum.Get();
        (bossReward, bossRewardBonus) = Reward(bossReward, bossAttackCounter, passedBefore);

        var figure = BossFigure;
        PlayThen(figure, "Death", ShowRewardPopup);

        if (minion)
        {
            // the minion vanishes with its boss: no death of its own, no kill
            minion = false;
            minionAValue = 0;
            GameObject.Find(Minion_Script.ObjectName)?.GetComponent<Minion_Script>()?.DestroyMinion();
            MinionGone();
        }

        monsterDead = true;
        bossPoisoned = 0;
        Show(bossPoisonCounter, false);
        bossParalyzed = 0;
        Show(bossParalyzedCounter, false);
        Show(reflectEffBoss, false);
        bossSkill?.DeactivateSkill();

        var paid = SavedKeys.TeethBonus.Get() == 1 ? bossRewardBonus : bossReward;
        StartCoroutine(GemsUp(paid));
        BossTeethBurst(paid);
        Sound("fart01");

        RaiseFlag();
        UnblockInput();
        if (doorsDiscovered && key) OpenDoor();
    }

    /// <summary>
    /// The plain and the raised reward of a boss: a room passed in an earlier run pays half the
    /// base and the strikes taken; a room at or past the record pays the base and the strikes.
    /// </summary>
    public static (int reward, int bonus) Reward(int baseReward, int strikes, bool roomPassedBefore)
    {
        if (roomPassedBefore)
        {
            var reward = strikes + baseReward / 2;
            return (reward, reward / 2 + 2 * reward);
        }
        var plain = baseReward + strikes;
        return (plain, 2 * plain);
    }

    /// <summary>The reward popup at the boss's portrait once the boss has fallen.</summary>
    private void ShowRewardPopup()
    {
        var popup = Spawn(teetBonusPreview, SceneObjects.GameUI, PositionOf(SceneObjects.BossIco));
        var preview = popup?.GetComponent<TeetCountPreview_Script>();
        if (preview == null) return;
        if (SavedKeys.TeethBonus.Get() == 1)
        {
            SetText(preview.normalTeethText, "+" + bossRewardBonus);
            return;
        }
        SetText(preview.normalTeethText, "+" + bossReward);
        SetText(preview.noblesTeethText, I18n.Fields["boss_reward01"] + " +" + bossRewardBonus + " " + I18n.Fields["boss_reward02"]);
    }

    /// <summary>Pays the teeth at once and counts the teeth counter up one by one.</summary>
    public IEnumerator GemsUp(int gems)
    {
        var keep = SavedKeys.Gems.Get();
        GemsCalc(gems);
        SetText(gemsText, keep.ToString()); // the counter counts up from the old count below
        for (var i = 0; i < gems; i++)
        {
            Spawn(magicEffect, SceneObjects.GemsIco);
            keep += 1;
            Sound("magic01");
            yield return new WaitForSeconds(Rand.Float(0.1f, 0.3f));
            SetText(gemsText, keep.ToString());
            cardManager?.SetCardLevels();
            RefreshCards();
        }
        UpdateGems();
    }

    /// <summary>The exit door opens on its tile: the closed door goes, the open one takes its place.</summary>
    private void OpenDoor()
    {
        foreach (var door in GameObject.FindGameObjectsWithTag(Tags.RoomDoor)) GameObject.Destroy(door);
        var tile = room.Exists() && doorOnNumber >= 0 && doorOnNumber < room!.roomArrayV.Length ? room.ButtObject(doorOnNumber) : null;
        Spawn(dDoorOpened, tile.Exists() ? tile!.transform : null);
        Sound("dooropen02");
    }
}
