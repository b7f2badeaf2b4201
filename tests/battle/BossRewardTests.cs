/*
 * Checks what the player gets for killing a boss: teeth, which are saved under "gems", kill
 * counts, the trophy screen, the outro and an opened door. The reward formula is tested alone
 * first, and then through whole kills that go through ChangeBossLife with a fireball. KillBoss5
 * prepares the usual kill, and its parameters choose the record, the teeth bonus and which bosses
 * were defeated before. Saved data is checked right after the blow, whereas the popup and the
 * teeth counter need time to run.
 */
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Meta;

namespace Cryptwick.Tests.Battle;

public sealed class BossRewardTests
{
    /// <summary>
    /// Halves are rounded down: 14 with 3 strikes gives 7 + 3 = 10, and 7 without strikes gives 3.
    /// The last column is two and a half times the reward, rounded down, for a room passed before
    /// (10 gives 25, 3 gives 7), and twice the reward otherwise (17 gives 34).
    /// </summary>
    [Theory]
    [InlineData(14, 3, true, 10, 25)]    // a room passed before: half the base and the strikes
    [InlineData(14, 3, false, 17, 34)]   // at or past the record: the base and the strikes
    [InlineData(7, 0, true, 3, 7)]
    [InlineData(16, 0, false, 16, 32)]
    public void Reward_formulas(int baseReward, int strikes, bool passedBefore, int reward, int bonus) =>
        Assert.Equal((reward, bonus), Game_Controller.Reward(baseReward, strikes, passedBefore));

    /// <summary>Boss 5 of room 10 with three strikes taken, killed by a fireball.</summary>
    private static BattleFixture KillBoss5(int record, int teethBonus, string bosses = "0000000000000000")
    {
        var b = new BattleFixture(() =>
        {
            Prefs.SetInt("gems", 0);
            Prefs.SetInt("RoomMaximum", record);
            Prefs.SetInt("TeethBonus", teethBonus);
            Prefs.SetString("bosses", bosses);
            Prefs.SetInt("saveContinue", 10);
        });
        var gc = b.Gc;
        gc.teetBonusPreview = Popup();
        b.FightingBoss(life: 3, id: 5);
        gc.roomsCounter = 10;
        gc.bossReward = 7;
        // This counter supplies the strikes that the reward formula adds, here 3.
        gc.bossAttackCounter = 3;
        // The damage equals the boss's 3 life, so it drops to exactly 0 and the whole defeat runs
        // inside this call.
        gc.ChangeBossLife(-3, "FIREBALL");
        return b;
    }

    private static GameObject Popup()
    {
        var t = GameObject.Template("Teeth Preview");
        var p = t.AddComponent<TeetCountPreview_Script>();
        p.normalTeethText = GameObject.Child(t.transform, "Main").AddComponent<Cryptwick.Engine.UI.Text>();
        p.noblesTeethText = GameObject.Child(t.transform, "Hint").AddComponent<Cryptwick.Engine.UI.Text>();
        return t;
    }

    /// <summary>
    /// The controller shows a copy of the template, and the copy's name ends in "(Clone)". The
    /// result is null for as long as no popup has been created.
    /// </summary>
    private static TeetCountPreview_Script? ShownPopup() => GameObject.Find("Teeth Preview(Clone)")?.GetComponent<TeetCountPreview_Script>();

    /// <summary>
    /// Room 10 lies below the record of 30. The first defeat doubles the base of 7 to 14, half of
    /// that plus 3 strikes is 10, and the bonus amount is 25. A saved teeth bonus of 1 pays the 25,
    /// and 0 pays the 10.
    /// </summary>
    [Theory]
    [InlineData(1, 25)]
    [InlineData(0, 10)]
    public void A_first_defeat_doubles_the_base_and_pays_by_the_teeth_bonus(int teethBonus, int paid)
    {
        var b = KillBoss5(record: 30, teethBonus);
        var gc = b.Gc;
        Assert.Equal((10, 25), (gc.bossReward, gc.bossRewardBonus));
        Assert.Equal(paid, Prefs.GetInt("gems", 0));   // in the saved data at once
        Assert.Equal(paid, gc.gameTeeth);
        Assert.Equal('2', Prefs.GetString("bosses", "")[4]);
        Assert.True(gc.trophyScreen!.activeSelf);
        Assert.Equal((1, 1), (gc.gameKills, Prefs.GetInt("boss05", 0)));
        Assert.False(b.Lock.IsBlocked);

        // The popup must wait for the death animation, although the teeth are already in the saved
        // data by now.
        Assert.Null(ShownPopup());
        b.Run(0.5); // the boss's death animation
        var popup = ShownPopup();
        Assert.NotNull(popup);
        Assert.Equal("+" + paid, popup!.normalTeethText!.text);
        Assert.Equal(teethBonus == 1 ? "" : "Boss reward:  +25  teeth more with the teeth bonus", popup.noblesTeethText!.text);
        // The counter climbs over time, so the wait grows with the amount: 25 teeth get 8 seconds
        // and 10 teeth get 3.5.
        b.Run(paid * 0.3 + 0.5);
        Assert.Equal(paid.ToString(), gc.gemsText!.text);
    }

    [Fact]
    public void A_record_room_pays_the_base_and_the_strikes()
    {
        // Room 10 is past the record of 8, so the base is not halved: 7 doubled for the first
        // defeat is 14, plus 3 strikes is 17, with 34 as the bonus amount.
        var b = KillBoss5(record: 8, teethBonus: 0);
        Assert.Equal((17, 34), (b.Gc.bossReward, b.Gc.bossRewardBonus));
        Assert.Equal(17, Prefs.GetInt("gems", 0));
    }

    [Fact]
    public void A_boss_defeated_before_gives_no_trophy_and_no_doubling_but_still_counts()
    {
        var b = KillBoss5(record: 30, teethBonus: 0, bosses: "2222222222222222");
        Assert.Equal(6, b.Gc.bossReward); // 3 + 7/2
        Assert.False(b.Gc.trophyScreen!.activeSelf);
        Assert.Equal((1, 1), (b.Gc.gameKills, Prefs.GetInt("boss05", 0)));
    }

    [Fact]
    public void The_final_boss_defeated_again_starts_the_outro_at_once_and_still_pays()
    {
        var b = new BattleFixture(() =>
        {
            Prefs.SetInt("gems", 0);
            Prefs.SetInt("TeethBonus", 0);
            // The last character belongs to boss 16. It is already '3' here, so this kill is a
            // repeat: no trophy screen appears and the outro starts within the same call.
            Prefs.SetString("bosses", "2222222222222223");
            Prefs.SetInt("saveContinue", 49);
        });
        var outro = new GameObject("Outro Manager").AddComponent<Outro_Manager>();
        b.Gc.outroManager = outro;
        b.FightingBoss(life: 1, id: 16);
        b.Gc.roomsCounter = 49;
        b.Gc.bossReward = 24;
        b.Gc.ChangeBossLife(-1, "FIREBALL");
        Assert.True(outro.outroStarted);
        Assert.False(b.Gc.trophyScreen!.activeSelf);
        // The saved room goes from 49 back to 0, so the finished run can't be continued. The
        // default of -1 keeps a missing entry from passing as 0.
        Assert.Equal(0, Prefs.GetInt("saveContinue", -1));
        Assert.Equal(24, Prefs.GetInt("gems", 0));
    }

    [Fact]
    public void The_boss_takes_its_minion_along_and_opens_a_found_door_when_the_key_is_held()
    {
        var b = new BattleFixture(() => Prefs.SetString("bosses", "2222222222222222"));
        var gc = b.Gc;
        gc.dDoorOpened = GameObject.Template("Door Opened");
        b.FightingBoss(life: 5);
        gc.MinionControl("hire");
        // Gives the hired minion time to arrive before the boss is killed.
        b.Run(2);
        // The door and the key are set before the blow, because the defeat itself opens the door.
        gc.doorsDiscovered = true;
        gc.key = true;
        var kills = gc.gameKills;
        // The blow is far larger than the 5 life left, so this also covers damage that goes past
        // zero.
        gc.ChangeBossLife(-20, "FIREBALL");
        Assert.False(gc.minion);
        Assert.Null(BattleFixture.Tagged("minion"));
        Assert.Equal(kills + 1, gc.gameKills); // the minion is no kill of its own
        Assert.NotNull(GameObject.Find("Door Opened(Clone)"));
        Assert.Equal("hidden", gc.attackBStatus);
    }
}
