using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// The four combatants' values and statuses, the four life changes every damage and healing goes
/// through (defence as an armour pool, kinds that bypass it, the hero's reflection, the enemies'
/// mirror shields, the healing spree), the stat changes with their floating texts, the life bars.
/// </summary>
public sealed partial class Game_Controller
{
    // ---- the hero
    /// <summary>Attack and defence labels (their child text shows the value).</summary>
    public GameObject? pAttack, pDeff;
    /// <summary>Attack, never below 1.</summary>
    public int pAValue = 1;
    /// <summary>Defence, never below 0: an armour pool that armour kinds are taken from first.</summary>
    public int pDValue;
    public int pPoisoned;
    public GameObject? poisonCounter;
    public Text? poisonCounterText;
    public bool playerDead;
    public int pParalyzed;
    public GameObject? paralyzedCounter;
    public Text? paralyzedCounterText;
    /// <summary>0 = no reflection, 1 to 4 its level.</summary>
    public int reflectLevel;
    public GameObject? reflectEffect;
    /// <summary>The healing spree is on exactly while this object is active.</summary>
    public GameObject? healingSpree;
    public int hSpreeLevel;
    public GameObject? magicEffect;
    public GameObject? playerIco;
    /// <summary>Life bar: an image with a fill amount and a child text.</summary>
    public GameObject? playerLife;
    public int playerLifeAmount, playerLifeAmountMax;

    // ---- the boss
    public GameObject? bAttack, bDeff;
    public int bAValue, bDValue;
    public int bossPoisoned;
    public GameObject? bossPoisonCounter;
    public Text? bossPoisonCounterText;
    public int bossParalyzed;
    public GameObject? bossParalyzedCounter;
    public Text? bossParalyzedCounterText;
    /// <summary>1 to 16.</summary>
    public int bossID;
    /// <summary>Has just woken: may not strike until an exchange ends with the boss in view.</summary>
    public bool monsterAwake;
    public bool monsterSleep = true;
    public bool monsterDead;
    /// <summary>Not yet found on the board.</summary>
    public bool monsterHidden = true;
    /// <summary>Revealed awake by stepping on its tile.</summary>
    public bool monsterAhead;
    /// <summary>The boss's mirror shield, on while active.</summary>
    public GameObject? reflectEffBoss;
    public GameObject? monsterIco;
    public GameObject? bossLife;
    public int bossLifeAmount, bossLifeAmountMax;
    /// <summary>Exchanges left before the sleeping boss wakes.</summary>
    public int nrOfAtempts = 9;

    // ---- the minion
    public bool minion;
    public GameObject? minionPrfb;
    public GameObject? minionAttack, minionDeff, minionLife;
    public int minionAValue = 1, minionAValueMax;
    public int minionDValue = 1, minionDValueMax;
    public int minionLifeAmount, minionLifeAmountMax, minionLifeMax;
    public int minionPoisoned;
    public GameObject? minionPoisonCounter;
    public Text? minionPoisonCounterText;
    public int minionParalyzed;
    public GameObject? minionParalyzedCounter;
    public Text? minionParalyzedCounterText;
    /// <summary>Exchanges the minion still sleeps, 0 = awake.</summary>
    public int minionSleepTime;
    public GameObject? minionSleepCounter;
    public Text? minionSleepCounterText;
    public GameObject? reflectEffMinion;

    // ---- the mercenary
    public bool mercenary;
    /// <summary>The mercenary figure (tag "sidekick").</summary>
    public GameObject? mercenaryPrfb;
    public GameObject? merAttack, merDeff, merLife;
    public int merAValue = 1, merAValueMax;
    public int merDValue = 1, merDValueMax;
    public int merLifeAmount, merLifeAmountMax;

    // ---- effect templates of the damage rule
    public GameObject? bleeding, poisoning, shieldBlock, swordCrack;

    private bool SpreeOn => IsShown(healingSpree);

    /// <summary>
    /// The part of a damage of size <paramref name="damage"/> that reflection level 1 to 4 sends
    /// back: 40, 60, 80 or 100 per cent (whole part), and at least the level itself once the
    /// damage reaches the level.
    /// </summary>
    public static int ReflectedPart(int level, int damage)
    {
        var tenths = level is >= 1 and <= 4 ? 2 + 2 * level : 0;
        var r = tenths * damage / 10;
        if (damage >= level && r < level) r = level;
        return r;
    }

    /// <summary>What a mirror shield bounces back of a weapon hit: 1 to half the hit, at least 1.</summary>
    public static int MirrorBounce(int hit) => Rand.Int(1, Math.Max(1, hit / 2));

    private void CurePoison()
    {
        pPoisoned = 0;
        SetText(poisonCounterText, "0");
        Show(poisonCounter, false);
    }

    private void EndReflection()
    {
        Show(reflectEffect, false);
        reflectLevel = 0;
    }

    private GameObject? Hero => GameObject.FindWithTag(Tags.Hero);
    private GameObject? BossFigure => GameObject.FindWithTag(Tags.Boss);
    private GameObject? MinionFigure => GameObject.FindWithTag(Tags.Minion);
    private GameObject? MercenaryFigure => GameObject.FindWithTag(Tags.Sidekick);

    /// <summary>The shield-block flash under a holder, moved onto the character it protects.</summary>
    private void ShieldBlock(GameObject? holder, GameObject? character) =>
        Spawn(shieldBlock, holder.Exists() ? holder!.transform : null, character.Exists() ? character!.transform.position : PositionOf(holder));

    /// <summary>A reaction ("Hit", "Defend") that goes back to idling when it ends.</summary>
    private static void React(GameObject? figure, string animation)
    {
        Play(figure, animation, false);
        Queue(figure, "Idle1", true);
    }

    /// <summary>The loss text of an armour hit at a defence label: the hit itself while defence is left, else what defence there was.</summary>
    private void ArmourText(int defence, int left, int amount, GameObject? label)
    {
        if (defence >= 1) LossText(left >= 1 ? amount.ToString() : "-" + defence, BesideLabel(label));
    }

    /// <summary>Every damage and healing of the hero goes through here.</summary>
    public void ChangePlayerLife(int amount, string kind)
    {
        var rule = DamageKinds.Of(kind);
        var flash = rule.PoisonLook ? Color.green : Color.white;
        if (amount < 0) gameLives += amount;
        if (kind == DamageKinds.Trap && pDValue >= 1)
        {
            UpdatePlayerDeffense(-1);
            Sound("shield01");
            ShieldBlock(playerIco, Hero);
        }
        if (SpreeOn && pPoisoned >= 0) CurePoison();

        if (amount < 0 && reflectLevel >= 1)
        {
            if (rule.Reflection == ReflectionRule.ReflectedInPart)
            {
                var r = ReflectedPart(reflectLevel, -amount);
                Sound("reflection01");
                if (minion)
                {
                    ChangeMinionLife(-r, "");
                    if (bossLifeAmount >= 1) ChangeBossLife(0, "");
                }
                else if (bossLifeAmount >= 1) ChangeBossLife(-r, "");
                EndReflection();
                amount += r;
            }
            else if (rule.Reflection == ReflectionRule.Absorbed)
            {
                // absorbed whole
                Sound("reflection01");
                EndReflection();
                return;
            }
        }

        if (amount >= 0)
        {
            if (playerLifeAmount < playerLifeAmountMax)
            {
                var gain = Math.Min(amount, playerLifeAmountMax - playerLifeAmount);
                playerLifeAmount += gain;
                GainText("+" + gain, PositionOf(SceneObjects.PlayerIco));
                Sound("heal01");
                CurePoison();
                SkillEvent("herolife+");
            }
        }
        else
        {
            var hero = Hero;
            Flash(Tags.Hero, flash);
            if (pDValue >= 1 && rule.Blocks(Defenders.Hero))
            {
                Sound("shield01");
                ShieldBlock(playerIco, hero);
                Play(hero, "Defend", false);
            }
            else if (!SpreeOn)
            {
                Spawn(rule.PoisonLook ? poisoning : bleeding, SceneObjects.PlayerIco);
                Sound("ouch01");
                Play(hero, "Hit", false);
            }

            if (!rule.Passes(Defenders.Hero))
            {
                var d = pDValue;
                var b = d + amount;
                ArmourText(d, b, amount, pDeff);
                pDValue = b;
                UpdatePlayerDeffense(0);
                if (b < 0)
                {
                    if (SpreeOn) playerLifeAmount += HealingSpreeAmount(-b);
                    else
                    {
                        playerLifeAmount += b;
                        LossText(b.ToString(), PositionOf(SceneObjects.PlayerIco));
                    }
                }
            }
            else if (SpreeOn) playerLifeAmount += HealingSpreeAmount(-amount);
            else
            {
                playerLifeAmount += amount;
                LossText(amount.ToString(), PositionOf(SceneObjects.PlayerIco));
            }

            if (rule.WearsDown)
            {
                UpdatePlayerAttack(-(int)Math.Max(0.2 * pAValue, 1));
                UpdatePlayerDeffense(-(int)Math.Max(0.3 * pDValue, 1));
            }
        }

        if (playerLifeAmount <= 0)
        {
            playerLifeAmount = 0;
            // once the final boss has fallen the run is won: no later blow of the same chain kills the hero
            if (!VictoryReached) PlayerIsDead();
        }
        else QueueTagged(Tags.Hero, "Idle1", true);
        UpdatePlayerLife();
    }

    /// <summary>The final boss is dead or the victory outro has begun.</summary>
    public bool VictoryReached => (monsterDead && bossID == 16) || (outroManager.Exists() && outroManager!.outroStarted);

    /// <summary>Turns a damage into the healing the spree gives instead, and ends the spree.</summary>
    public int HealingSpreeAmount(int damage)
    {
        double x = damage;
        switch (hSpreeLevel)
        {
            case 0: x = 0.25 * damage; if (x < 1 && damage >= 1) x = 1; break;
            case 1: x = 0.5 * damage; if (x < 2 && damage >= 2) x = 2; break;
            case 2: x = 0.75 * damage; if (x < 3 && damage >= 3) x = 3; break;
            case 3: x = playerLifeAmountMax - playerLifeAmount; break;
        }
        if (playerLifeAmount + (int)Math.Floor(x) > playerLifeAmountMax) x = playerLifeAmountMax - playerLifeAmount;
        Show(healingSpree, false);
        CurePoison();
        var h = (int)Math.Floor(x);
        if (h >= 1)
        {
            StatFlight("H", playerIco, h, PositionOf(SceneObjects.CardsShowPosition));
            Spawn(magicEffect, SceneObjects.PlayerIco);
            Sound("heal01");
            SkillEvent("herolife+");
        }
        return h;
    }

    /// <summary>Every damage and healing of the boss goes through here. A boss already dead takes nothing.</summary>
    public void ChangeBossLife(int amount, string kind)
    {
        if (monsterDead)
        {
            // the reward of a death is paid once: a late blow at the fallen boss changes nothing
            Engine.Diagnostics.Log.Info("boss already dead, " + kind + " " + amount + " ignored");
            return;
        }
        var rule = DamageKinds.Of(kind);
        var hitEffect = rule.Bites ? VampireBiteTemplate : bleeding;
        if (rule.Bites) VampireHeart();
        if (amount < 0) gameDamage += amount;

        if (IsShown(reflectEffBoss) && amount < 0)
        {
            Show(reflectEffBoss, false);
            if (!rule.BouncedByMirror) return;
            var b = MirrorBounce(-amount);
            Sound("reflection01");
            if (mercenary) ChangeMercenaryLife(-b, "");
            else ChangePlayerLife(-b, "");
            amount += b;
        }

        if (amount > 0)
        {
            bossLifeAmount += amount;
            GainText("+" + amount, PositionOf(SceneObjects.BossIco));
            Sound("heal01");
        }
        else
        {
            var figure = BossFigure;
            if (amount < 0) Flash(Tags.Boss, Color.white);
            if (nrOfAtempts > 0) nrOfAtempts = 0;
            UpdateAttempts();
            Sound("monsterhit01");
            if (monsterSleep)
            {
                monsterAwake = true;
                monsterSleep = false;
                Show(bossParalyzedCounter, true);
                bossParalyzed += 1;
                SetText(bossParalyzedCounterText, bossParalyzed.ToString());
                Play(figure, "Paralyzed", true);
            }

            if (bDValue <= 0 && !rule.OnlyWakesBoss)
            {
                Spawn(hitEffect, SceneObjects.BossIco);
                Play(figure, "Hit", false);
                Sound("monsterhit01");
                if (kind == DamageKinds.HeroWeapon)
                {
                    GemsCalc(1);
                    BossTeethBurst(1);
                }
            }
            else if (rule.Blocks(Defenders.Enemy) && !rule.OnlyWakesBoss)
            {
                Sound("shield01");
                ShieldBlock(monsterIco, figure);
                Play(figure, "Defend", false);
            }

            if (rule.OnlyWakesBoss) { }
            else if (rule.Passes(Defenders.Enemy))
            {
                Spawn(hitEffect, SceneObjects.BossIco);
                bossLifeAmount += amount;
                SkillEvent("bosslife-");
                LossText(amount.ToString(), PositionOf(SceneObjects.BossIco));
            }
            else
            {
                var d = bDValue;
                var b = d + amount;
                ArmourText(d, b, amount, bDeff);
                bDValue = b;
                UpdateBossDeffense(0);
                if (bDValue == 0)
                {
                    bossLifeAmount += b;
                    SkillEvent("bosslife-");
                    if (b < 0) LossText(b.ToString(), PositionOf(SceneObjects.BossIco));
                }
            }
        }

        if (bossLifeAmount <= 0)
        {
            monsterDead = true;
            bossLifeAmount = 0;
            BossIsDead();
        }
        else QueueTagged(Tags.Boss, "Idle1", true);
        UpdateBossLife();
    }

    /// <summary>The heart that rises at the hero when a vampire bite drains an enemy.</summary>
    private void VampireHeart()
    {
        var heart = Spawn(HeartUpTemplate, SceneObjects.PlayerIco);
        if (heart != null) GameObject.Destroy(heart, 3f);
    }

    /// <summary>Every damage and healing of the minion goes through here.</summary>
    public void ChangeMinionLife(int amount, string kind)
    {
        var rule = DamageKinds.Of(kind);
        var hitEffect = rule.Bites ? VampireBiteTemplate : bleeding;
        if (rule.Bites) VampireHeart();
        if (amount < 0) gameDamage += amount;

        if (IsShown(reflectEffMinion) && amount < 0)
        {
            Show(reflectEffMinion, false);
            if (!rule.BouncedByMirror) return;
            var b = MirrorBounce(-amount);
            Sound("magic01");
            if (mercenary) ChangeMercenaryLife(-b, "");
            else ChangePlayerLife(-b, "");
            amount += b;
        }

        if (amount >= 0)
        {
            minionLifeAmount += amount;
            if (minionLifeAmount > minionLifeAmountMax) minionLifeAmountMax = minionLifeAmount;
            GainText("+" + amount, PositionOf(Minion_Script.ObjectName));
            Sound("heal01");
        }
        else
        {
            // a fallen minion plays out its death: no reaction replaces it
            var figure = minion ? MinionFigure : null;
            Flash(Tags.Minion, Color.white);
            if (minionDValue <= 0)
            {
                Spawn(hitEffect, Minion_Script.ObjectName);
                Sound("monsterhit01");
                React(figure, "Hit");
            }
            else if (rule.Blocks(Defenders.Enemy))
            {
                ShieldBlock(GameObject.Find(Minion_Script.ObjectName), figure);
                Sound("shield01");
                React(figure, "Defend");
            }

            if (rule.Passes(Defenders.Enemy))
            {
                Spawn(hitEffect, Minion_Script.ObjectName);
                minionLifeAmount += amount;
                LossText(amount.ToString(), PositionOf(Minion_Script.ObjectName));
            }
            else
            {
                var d = minionDValue;
                var c = d + amount;
                ArmourText(d, c, amount, minionDeff);
                minionDValue = c;
                UpdateMinionDeffense(0);
                if (minionDValue == 0)
                {
                    minionLifeAmount += c;
                    if (c < 0) LossText(c.ToString(), PositionOf(Minion_Script.ObjectName));
                    if (heroType == "barbar")
                    {
                        GemsCalc(1);
                        MinionTeethBurst(1);
                    }
                }
            }
        }

        if (minionLifeAmount <= 0)
        {
            minionLifeAmount = 0;
            // a minion already gone is not killed (and counted) twice
            if (minion) MinionIsDead();
        }
        UpdateMinionLife();
    }

    /// <summary>Every damage and healing of the mercenary goes through here; it has no reflection and no mirror shield.</summary>
    public void ChangeMercenaryLife(int amount, string kind)
    {
        var rule = DamageKinds.Of(kind);
        if (amount >= 0)
        {
            merLifeAmount += amount;
            if (merLifeAmount > merLifeAmountMax) merLifeAmountMax = merLifeAmount;
            GainText("+" + amount, PositionOf(SceneObjects.Mercenary));
            Sound("heal01");
        }
        else
        {
            var figure = mercenary ? MercenaryFigure : null;
            gameLives += amount;
            Flash(Tags.Sidekick, Color.white);
            if (merDValue <= 0 || rule.Passes(Defenders.Mercenary))
            {
                Spawn(bleeding, SceneObjects.Mercenary);
                Sound("ouch01");
                React(figure, "Hit");
                merLifeAmount += amount;
                LossText(amount.ToString(), PositionOf(SceneObjects.Mercenary));
            }
            else
            {
                ShieldBlock(GameObject.Find(SceneObjects.Mercenary), figure);
                Sound("shield01");
                React(figure, "Defend");
                var d = merDValue;
                var c = d + amount;
                ArmourText(d, c, amount, merDeff);
                merDValue = c;
                UpdateMercenaryDeffense(0);
                if (merDValue == 0)
                {
                    merLifeAmount += c;
                    if (c < 0) LossText(c.ToString(), PositionOf(SceneObjects.Mercenary));
                }
            }
            if (rule.WearsDown)
            {
                UpdateMercenaryAttack(-(int)Math.Max(0.1 * merAValue, 1));
                UpdateMercenaryDeffense(-(int)Math.Max(0.33 * merDValue, 1));
            }
        }

        if (merLifeAmount <= 0)
        {
            merLifeAmount = 0;
            if (mercenary) MercenaryIsDead();
        }
        UpdateMercenaryLife();
    }

    // ---- stat changes: attack never below 1, defence never below 0

    public void UpdatePlayerAttack(int n) => pAValue = ChangeAttack(pAValue, n, pAttack, "collect01");

    public void UpdatePlayerDeffense(int n)
    {
        var old = pDValue;
        pDValue = Math.Max(0, old + n);
        if (n > 0) Gain(n, pDeff, "collect01");
        else if (n < 0)
        {
            var loss = Math.Min(-n, old);
            if (loss > 0) LossText("-" + loss, BesideLabel(pDeff));
        }
        SetLabel(pDeff, pDValue.ToString());
    }

    public void UpdateBossAttack(int n) => bAValue = ChangeAttack(bAValue, n, bAttack, null);

    public void UpdateBossDeffense(int n) => bDValue = ChangeDefence(bDValue, n, bDeff);

    public void UpdateMinionAttack(int n) => minionAValue = ChangeAttack(minionAValue, n, minionAttack, "collect01");

    public void UpdateMinionDeffense(int n) => minionDValue = ChangeDefence(minionDValue, n, minionDeff);

    public void UpdateMercenaryAttack(int n)
    {
        merAValue = ChangeAttack(merAValue, n, merAttack, "collect01");
        DressMercenaryWeapon();
    }

    public void UpdateMercenaryDeffense(int n)
    {
        merDValue = ChangeDefence(merDValue, n, merDeff);
        DressMercenaryArmour();
    }

    private int ChangeAttack(int old, int n, GameObject? label, string? gainSound)
    {
        var value = Math.Max(1, old + n);
        if (n > 0) Gain(n, label, gainSound);
        else if (n < 0 && old >= 2) LossText(n.ToString(), BesideLabel(label));
        SetLabel(label, value.ToString());
        return value;
    }

    private int ChangeDefence(int old, int n, GameObject? label)
    {
        var value = Math.Max(0, old + n);
        if (n > 0) Gain(n, label, "collect01");
        else if (n < 0) LossText(n.ToString(), BesideLabel(label));
        SetLabel(label, value.ToString());
        return value;
    }

    private void Gain(int n, GameObject? label, string? sound)
    {
        GainText("+" + n, BesideLabel(label));
        if (sound != null) Sound(sound);
    }

    /// <summary>Where a change of a value label starts: just beside the plate, on the side of the screen's middle, so the number stays readable.</summary>
    internal static Vector3 BesideLabel(GameObject? label)
    {
        if (!label.Exists()) return Vector3.Zero;
        var at = label!.transform.position;
        var halfWidth = (label.GetComponent<RectTransform>()?.sizeDelta.X ?? 66f) * 0.005f;
        return at + new Vector3((at.X < 0 ? 1f : -1f) * (halfWidth + BesideGap), 0f, 0f);
    }

    /// <summary>World units between a value plate and the change shown beside it.</summary>
    public const float BesideGap = 0.2f;

    /// <summary>The weapon the mercenary carries by its attack: club, knife, sword.</summary>
    public static string? MercenaryWeapon(int attack) => attack switch
    {
        <= 1 => null,
        2 => "Club",
        3 => "Knife",
        _ => "Sword",
    };

    private static readonly string[] ArmourSlots = { "Armor", "Helmet", "Right Knee Protector", "Left Knee Protector", "Shoulder Armor" };

    /// <summary>The armour pieces the mercenary wears by its defence.</summary>
    public static IReadOnlyList<string> MercenaryArmour(int defence) => defence switch
    {
        <= 1 => Array.Empty<string>(),
        2 => new[] { "Shoulder Armor" },
        3 => new[] { "Shoulder Armor", "Right Knee Protector", "Left Knee Protector" },
        4 => new[] { "Shoulder Armor", "Right Knee Protector", "Left Knee Protector", "Helmet" },
        _ => new[] { "Shoulder Armor", "Right Knee Protector", "Left Knee Protector", "Helmet", "Armor" },
    };

    private void DressMercenaryWeapon()
    {
        var skeleton = SkeletonOf(MercenaryFigure ?? mercenaryPrfb);
        if (skeleton == null) return;
        skeleton.SetAttachment("Weapon", null);
        var weapon = MercenaryWeapon(merAValue);
        if (weapon != null) skeleton.SetAttachment("Weapon", weapon);
    }

    private void DressMercenaryArmour()
    {
        var skeleton = SkeletonOf(MercenaryFigure ?? mercenaryPrfb);
        if (skeleton == null) return;
        foreach (var slot in ArmourSlots) skeleton.SetAttachment(slot, null);
        foreach (var piece in MercenaryArmour(merDValue)) skeleton.SetAttachment(piece, piece);
    }

    // ---- life bars

    public void UpdatePlayerLife() => DrawBar(playerLife, playerLifeAmount, playerLifeAmountMax, playerLifeAmount + "/" + playerLifeAmountMax);

    public void UpdateBossLife() => DrawBar(bossLife, bossLifeAmount, bossLifeAmountMax, bossLifeAmount + "/" + bossLifeAmountMax);

    public void UpdateMinionLife() => DrawBar(minionLife, minionLifeAmount, minionLifeAmountMax, minionLifeAmount.ToString());

    public void UpdateMercenaryLife() => DrawBar(merLife, merLifeAmount, merLifeAmountMax, merLifeAmount.ToString());

    private static void DrawBar(GameObject? bar, int life, int max, string text)
    {
        if (!bar.Exists()) return;
        var fill = bar!.GetComponent<Image>() ?? bar.GetComponentInChildren<Image>(true);
        if (fill != null) fill.fillAmount = max > 0 ? (float)life / max : 0f;
        SetLabel(bar, text);
    }

    /// <summary>The reflection card: level 1 to 4, on until the hero's next damage.</summary>
    public void ReflectionCast(int level)
    {
        reflectLevel = level;
        Show(reflectEffect, true);
    }

    /// <summary>The room's key is picked up; with the door found and the boss dead the door opens now.</summary>
    public void KeyTaken()
    {
        key = true;
        if (doorsDiscovered && monsterDead) OpenDoor();
    }
}
