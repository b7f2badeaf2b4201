using System.Collections;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// The room boss's skill, on the object "Boss Skill". The battle and the cards hand it the events
/// of the fight through <see cref="CheckSkill"/>; an event that matches the boss's skill counts
/// its waiting time down, and at 0 the skill fires and the waiting time starts again. Bosses 1-6,
/// 15 and 16 fire on every third matching event, bosses 7-14 on every one.
/// </summary>
public sealed class Boss_Skill_Script : Behaviour
{
    public const string ObjectName = "Boss Skill";

    public Game_Controller? gControl;
    public SFX_Manager? sfxManager;
    /// <summary>Shown where a boss stat grows (bosses 8, 9, 10).</summary>
    public GameObject? skillEffect;
    /// <summary>Animates the skill area; hears "useSkill" whenever a skill fires.</summary>
    public SkillSignAnimator? bossSkillAnims;
    /// <summary>Shown on the skill area whenever a skill fires.</summary>
    public GameObject? skillUsedEffect;
    public GameObject? bossSkill001, bossSkill002, bossSkill003, bossSkill004, bossSkill005, bossSkill006, bossSkill007, bossSkill008,
        bossSkill009, bossSkill010, bossSkill011, bossSkill012, bossSkill013, bossSkill014, bossSkill015, bossSkill016;
    public GameObject? waitingTimeIco1, waitingTimeIco2, waitingTimeIco3;
    /// <summary>The sign of the active skill (one of the sixteen); hidden while no skill is active.</summary>
    public GameObject? bossSkillSign;
    /// <summary>The skill may act in this room (the sorcerer's card breaks it for the rest of the room).</summary>
    public bool canBossSkill = true;
    /// <summary>The boss whose skill this is, taken from the controller at activation.</summary>
    public int bossID;
    /// <summary>Matching events still needed before the skill fires.</summary>
    public int waitingTime = 3;
    /// <summary>Falling coins (boss 2, <see cref="CoinsTheft"/>).</summary>
    public GameObject? coinDown;

    // events raised by the skill's own effect (a vampire bite bounced by reflection, ...) do not count again
    private bool _firing;

    public override void Awake()
    {
        gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();
        sfxManager = GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();
    }

    private Game_Controller? Gc => gControl.Exists() ? gControl : gControl = GameObject.Find(Game_Controller.ObjectName)?.GetComponent<Game_Controller>();

    private SFX_Manager? Sfx => sfxManager.Exists() ? sfxManager : sfxManager = GameObject.Find(SFX_Manager.ObjectName)?.GetComponent<SFX_Manager>();

    /// <summary>Matching events between two uses: 3 for bosses 1-6, 15 and 16, 1 for bosses 7-14.</summary>
    public static int WaitingTimeOf(int boss) => boss is >= 7 and <= 14 ? 1 : 3;

    private bool SignShown => Game_Controller.IsShown(bossSkillSign);

    /// <summary>The sign of boss 1 to 16.</summary>
    public GameObject? SignOf(int boss) => boss switch
    {
        1 => bossSkill001, 2 => bossSkill002, 3 => bossSkill003, 4 => bossSkill004, 5 => bossSkill005, 6 => bossSkill006,
        7 => bossSkill007, 8 => bossSkill008, 9 => bossSkill009, 10 => bossSkill010, 11 => bossSkill011, 12 => bossSkill012,
        13 => bossSkill013, 14 => bossSkill014, 15 => bossSkill015, 16 => bossSkill016, _ => null,
    };

    /// <summary>Shows the current boss's skill; nothing while a sign is shown or the skill is broken for the room.</summary>
    public void ActivateSkill(int id)
    {
        var gc = Gc;
        // a sign left by another boss (one the tunnel replaced) does not stand for this one
        if (SignShown && gc != null && bossID != gc.bossID) DeactivateSkill();
        if (SignShown || !canBossSkill) return;
        bossID = gc?.bossID ?? id;
        Log.Info("Boss ID " + bossID);
        bossSkillSign = SignOf(bossID) ?? bossSkillSign;
        // bosses 1-5 always come back to 3 by now; the others start from their own count
        if (bossID is 6 or 15 or 16 || bossID is >= 7 and <= 14) waitingTime = WaitingTimeOf(bossID);
        Game_Controller.Show(bossSkillSign, true);
        SetPips();
    }

    /// <summary>Hides the sign and the pips and resets the waiting time; nothing while no sign is shown.</summary>
    public void DeactivateSkill()
    {
        if (!SignShown) return;
        Game_Controller.Show(bossSkillSign, false);
        Game_Controller.Show(waitingTimeIco1, false);
        Game_Controller.Show(waitingTimeIco2, false);
        Game_Controller.Show(waitingTimeIco3, false);
        waitingTime = 3;
    }

    /// <summary>Pips 1 to min(waiting time, 3) shown, the others hidden.</summary>
    private void SetPips()
    {
        Game_Controller.Show(waitingTimeIco1, waitingTime >= 1);
        Game_Controller.Show(waitingTimeIco2, waitingTime >= 2);
        Game_Controller.Show(waitingTimeIco3, waitingTime >= 3);
    }

    /// <summary>Whether an event counts for the skill of <see cref="bossID"/> in the fight as it stands.</summary>
    public bool Matches(string evnt)
    {
        var gc = Gc;
        if (gc == null) return false;
        var awake = !gc.monsterHidden && !gc.monsterSleep;
        var turn = evnt is "tiletap" or "attacktap" or "cardplayed";
        return bossID switch
        {
            1 => evnt == "life",
            2 => evnt == "bossattack",
            3 => evnt == "heroattack",
            4 => evnt == "heroshield",
            5 => evnt == "bosslife-",
            6 => evnt == "herolife+" && awake,
            7 => evnt == "bosssleep",
            8 or 9 or 10 => evnt == "cardplayed" && awake,
            11 => turn && awake,
            12 => turn && awake && gc.pDValue > 0,
            13 => turn && gc.tpInRoom > 0,
            14 => evnt == "bossattack" && gc.pAValue > 1,
            15 => evnt == "bossattacktoanyone",
            16 => evnt == "heroshield",
            _ => false,
        };
    }

    /// <summary>Offers one event of the fight to the skill.</summary>
    public void CheckSkill(string evnt)
    {
        if (_firing || !SignShown || !Matches(evnt)) return;
        if (bossID == 16) Log.Info("Event Heroshield");
        waitingTime = Math.Max(0, waitingTime - 1);
        SetPips();
        if (waitingTime == 0) UseSkill();
    }

    /// <summary>Fires the current skill and starts its waiting time again.</summary>
    public void UseSkill()
    {
        _firing = true;
        try
        {
            bossSkillAnims?.SetTrigger("useSkill");
            Game_Controller.Sound("bossskill01");
            var used = Game_Controller.Spawn(skillUsedEffect, transform);
            if (used != null) GameObject.Destroy(used, 3f);
            var gc = Gc;
            if (gc != null) ApplyEffect(gc);
        }
        finally
        {
            _firing = false;
        }
        waitingTime = WaitingTimeOf(bossID);
        SetPips();
    }

    private void ApplyEffect(Game_Controller gc)
    {
        switch (bossID)
        {
            case 1:
                Game_Controller.Spawn(gc.poisoning, SceneObjects.PlayerIco);
                gc.pPoisoned += 3;
                Game_Controller.Show(gc.poisonCounter, true);
                Game_Controller.SetText(gc.poisonCounterText, gc.pPoisoned.ToString());
                break;
            case 2:
            {
                var before = SavedKeys.Coins.Get();
                var after = before / 2;
                SavedKeys.Coins.Set(after);
                gc.UpdateCoins();
                BattlefieldInfoManager.Instance?.CreateTopRowMinusText("-" + (before - after), Game_Controller.PositionOf(SceneObjects.CoinsText));
                Game_Controller.Spawn(coinDown, SceneObjects.CoinIco);
                break;
            }
            case 3:
            {
                var signal = Game_Controller.Spawn(Sfx?.paralyzedSignal, SceneObjects.PlayerIco);
                if (signal != null) GameObject.Destroy(signal, 3f);
                gc.pParalyzed += 2;
                Game_Controller.Show(gc.paralyzedCounter, true);
                Game_Controller.SetText(gc.paralyzedCounterText, gc.pParalyzed.ToString());
                break;
            }
            case 4:
                gc.ChangePlayerLife(-1, "sukubaskill");
                break;
            case 5:
                VampireBite(gc);
                break;
            case 6:
                gc.MinionHiredBySkill(replace: false);
                break;
            case 7:
                StatFlight(gc, "H");
                RaiseBossMaximum(gc);
                gc.ChangeBossLife(1, "sleepheal");
                break;
            case 8:
                StatFlight(gc, "A");
                gc.UpdateBossAttack(1);
                Game_Controller.Spawn(skillEffect, "Attack Boss");
                break;
            case 9:
                StatFlight(gc, "H");
                RaiseBossMaximum(gc);
                gc.ChangeBossLife(1, "bossskill");
                Game_Controller.Spawn(skillEffect, "BossLife");
                break;
            case 10:
                StatFlight(gc, "D");
                gc.UpdateBossDeffense(1);
                Game_Controller.Spawn(skillEffect, "Deffense Boss");
                break;
            case 11:
                StealRune(gc);
                break;
            case 12:
                if (gc.pDValue > 0) Game_Controller.Spawn(gc.shieldBlock, gc.pDeff.Exists() ? gc.pDeff!.transform : null);
                Log.Info("hero defence " + gc.pDValue);
                gc.UpdatePlayerDeffense(-1);
                break;
            case 13:
                gc.tilesManager?.OneRoomTPminus();
                break;
            case 14:
            {
                var attack = gc.pAValue;
                if (attack > 1) Game_Controller.Spawn(gc.swordCrack, gc.pAttack.Exists() ? gc.pAttack!.transform : null);
                var n = AttackCrack(attack, out var x);
                Log.Info("hero attack " + attack + ", crack " + x);
                gc.UpdatePlayerAttack(-n);
                break;
            }
            case 15:
                DragonFire(gc);
                break;
            case 16:
                Game_Controller.Sound("monsterlaugh01");
                gc.MinionHiredBySkill(replace: true);
                break;
        }
    }

    /// <summary>What boss 14 breaks of an attack: max(attack × 0.11, 1) in single precision, truncated.</summary>
    public static int AttackCrack(int attack, out float x)
    {
        x = MathF.Max(attack * 0.11f, 1f);
        return (int)x;
    }

    private static void RaiseBossMaximum(Game_Controller gc)
    {
        if (gc.bossLifeAmount + 1 > gc.bossLifeAmountMax) gc.bossLifeAmountMax = gc.bossLifeAmount + 1;
    }

    private void StatFlight(Game_Controller gc, string letter) =>
        gc.StatFlight(letter, GameObject.Find(SceneObjects.BossIco), 1, Game_Controller.PositionOf(Boss_Skill_Script.ObjectName));

    private void VampireBite(Game_Controller gc)
    {
        if (gc.playerLifeAmount <= 0 || gc.bossLifeAmount <= 0) return;
        Bite(gc.playerIco);
        gc.ChangePlayerLife(-1, "VAMPIRISE");
        gc.ChangeBossLife(1, "vampirisehero");
        if (gc.mercenary)
        {
            Bite(gc.mercenaryPrfb);
            var drawn = Math.Min(gc.merLifeAmount, 1);
            gc.ChangeMercenaryLife(-drawn, "VAMPIRISE");
            gc.ChangeBossLife(drawn, "vampirisemercenary");
        }
        if (gc.bossLifeAmount > 0)
        {
            var heart = Game_Controller.Spawn(Sfx?.heartUp, "Boss Statuses");
            if (heart != null) GameObject.Destroy(heart, 3f);
        }
    }

    private void Bite(GameObject? under)
    {
        var bite = Game_Controller.Spawn(Sfx?.vampireBite, under.Exists() ? under!.transform : null);
        if (bite == null) return;
        var e = bite.transform.localEulerAngles;
        bite.transform.localEulerAngles = e with { Y = 180f };
    }

    /// <summary>The rune colours in the order the witch looks at them: the shuffle that never leaves a colour in its place.</summary>
    public static string[] ShuffledColours()
    {
        var colours = new[] { "red", "green", "blue", "yellow" };
        for (var i = 3; i >= 1; i--)
        {
            var j = Rand.Int(0, i - 1);
            (colours[i], colours[j]) = (colours[j], colours[i]);
        }
        return colours;
    }

    private static int RunesOf(Game_Controller gc, string colour) => colour switch
    {
        "red" => gc.tPowerRed,
        "green" => gc.tPowerGreen,
        "blue" => gc.tPowerBlue,
        _ => gc.tPowerYellow,
    };

    private static (string kind, string icon) RuneOf(string colour) => colour switch
    {
        "red" => ("TP Red", "RedTPIco"),
        "green" => ("TP Green", "GreenTPIco"),
        "blue" => ("TP Blue", "BlueTPIco"),
        _ => ("TP Yellow", "YellowTPIco"),
    };

    private static void StealRune(Game_Controller gc)
    {
        foreach (var colour in ShuffledColours())
        {
            if (RunesOf(gc, colour) <= 0) continue;
            var (kind, icon) = RuneOf(colour);
            gc.ChangeTPower(kind, -1);
            Game_Controller.Spawn(gc.bleeding, icon);
            Game_Controller.Spawn(gc.bleeding, Boss_Skill_Script.ObjectName);
            return;
        }
        Log.Info("Bossuv Skill nemohl nic odecist, hrac nema TP.");
    }

    private void DragonFire(Game_Controller gc)
    {
        var boss = GameObject.FindWithTag(Tags.Boss);
        Game_Controller.Play(boss, "Attack", false);
        Game_Controller.Queue(boss, "Idle1", true);
        Game_Controller.Sound("fireball01");
        var fire = Game_Controller.Spawn(Sfx?.dragonfire01, SceneObjects.BossIco);
        if (fire != null) GameObject.Destroy(fire, 5f);
        gc.ChangePlayerLife(-3, "dragonfire");
        if (gc.mercenary) gc.ChangeMercenaryLife(-3, "dragonfire");
    }

    /// <summary>Shows min(howMuch, 5) falling coins at the coin counter, a random 0-0.2 s apart. Moves no coins.</summary>
    public IEnumerator CoinsTheft(int howMuch)
    {
        for (var i = 0; i < Math.Min(howMuch, 5); i++)
        {
            Game_Controller.Spawn(coinDown, SceneObjects.CoinIco);
            Game_Controller.Sound("coin01");
            yield return new WaitForSeconds(Rand.Float(0f, 0.2f));
        }
    }
}
