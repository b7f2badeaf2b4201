using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>The minion on the boss's side and the mercenary on the hero's: arrival, strengthening, death.</summary>
public sealed partial class Game_Controller
{
    private static Minion_Script? MinionHolder => GameObject.Find(Minion_Script.ObjectName)?.GetComponent<Minion_Script>();

    /// <summary>"hire" brings a minion to the boss's side, or strengthens the one that stands; it strikes at once.</summary>
    public void MinionControl(string state)
    {
        if (state != "hire") return;
        if (minion)
        {
            // the bar's maximum stays: a strengthened minion shows more life than its bar holds
            minionLifeAmount += minionLifeAmountMax;
            minionAValue += minionAValueMax;
            minionDValue += minionDValueMax;
            UpdateMinionLife();
            UpdateMinionAttack(0);
            UpdateMinionDeffense(0);
            var standing = MinionFigure;
            Play(standing, "Paralyzed", false);
            Queue(standing, "Idle1", true);
        }
        else
        {
            var holder = MinionHolder;
            var figure = Spawn(holder?.MinionBorn(), holder.Exists() ? holder!.transform : null);
            if (holder != null) Show(holder.minionValues, true);
            minionPoisoned = 0;
            minionParalyzed = 0;
            minionSleepTime = 0;

            Play(figure, "Jump", false);
            Queue(figure, "Idle1", true);
            if (monsterIco.Exists()) StartCoroutine(MoveCharacterIco(monsterIco!, "Boss pos2"));
            Backgrounds?.ScaleIfPossible(true);

            if (!monsterSleep && monsterHidden)
            {
                // an awake boss not yet found comes out with its minion, a little dazed
                Show(bossParalyzedCounter, true);
                bossParalyzed += 1;
                SetText(bossParalyzedCounterText, bossParalyzed.ToString());
                monsterHidden = false;
                MoveTo(SceneObjects.Boss, SceneObjects.ZeroPosition);
                MoveTo(SceneObjects.BossSkillPlacement, SceneObjects.BossSkillPlace);
                var boss = BossFigure;
                Play(boss, "Jump", false);
                Queue(boss, "Idle1", true);
            }

            minion = true;
            minionLifeAmountMax = minionLifeMax;
            minionLifeAmount = minionLifeMax;
            minionAValue = minionAValueMax;
            minionDValue = minionDValueMax;
            UpdateMinionLife();
            UpdateMinionAttack(0);
            UpdateMinionDeffense(0);
            ArrivalStrike();
        }
        LowerFlag();
    }

    /// <summary>Shows the attack button and lowers the flag.</summary>
    private void LowerFlag()
    {
        Show(attackButton, true);
        if (attackBStatus != "hidden") return;
        attackBStatus = "active";
        var flag = attackButtonAnimation;
        PlayThen(flag, "flag down", () => Play(flag, "flag idle", true));
    }

    /// <summary>The minion has lost its last life point.</summary>
    public void MinionIsDead()
    {
        minion = false;
        gameKills += 1;
        minionParalyzed = 0;
        Show(minionParalyzedCounter, false);
        minionSleepTime = 0;
        Show(minionSleepCounter, false);
        minionPoisoned = 0;
        Show(minionPoisonCounter, false);
        Show(reflectEffMinion, false);

        if (monsterHidden || bossLifeAmount <= 0)
        {
            // no enemy left in view
            Show(attackButton, false);
            attackBStatus = "hidden";
            Play(attackButtonAnimation, "flag up", false);
            UnblockInput();
        }

        Sound("monsterhit01");
        var figure = MinionFigure;
        PlayThen(figure, "Death", () =>
        {
            if (minion)
            {
                // a new minion took its place meanwhile: only the fallen one goes
                if (figure.Exists()) GameObject.Destroy(figure);
                return;
            }
            MinionHolder?.DestroyMinion();
            MinionGone();
        });
    }

    /// <summary>The boss's portrait goes back to its place; the room background grows back unless the mercenary still stands.</summary>
    private void MinionGone()
    {
        if (monsterIco.Exists()) StartCoroutine(MoveCharacterIco(monsterIco!, "Boss pos1"));
        if (!mercenary) Backgrounds?.ScaleIfPossible(false);
    }

    /// <summary>"hire" brings a mercenary of the card's level (1 to 4) to the hero's side, or strengthens the one that stands.</summary>
    public void MercenaryControl(string state, int level)
    {
        merLifeAmountMax = level;
        merAValueMax = level;
        merDValueMax = level;
        if (state != "hire") return;

        if (mercenary)
        {
            merLifeAmount += level;
            if (merLifeAmount > merLifeAmountMax) merLifeAmountMax = merLifeAmount;
            UpdateMercenaryLife();
            UpdateMercenaryAttack(level);
            UpdateMercenaryDeffense(level);
            var from = PositionOf(SceneObjects.CardsShowPosition);
            StatFlight("A", merAttack, level, from);
            StatFlight("D", merDeff, level, from);
            StatFlight("H", mercenaryPrfb, level, from);
            return;
        }

        Show(mercenaryPrfb, true);
        var figure = MercenaryFigure ?? mercenaryPrfb;
        PlayThen(figure, "Jump", () => Play(figure, "Idle1", true));
        if (playerIco.Exists()) StartCoroutine(MoveCharacterIco(playerIco!, "Player pos2"));
        Backgrounds?.ScaleIfPossible(true);
        mercenary = true;
        merLifeAmount = level;
        merAValue = level;
        merDValue = level;
        UpdateMercenaryLife();
        UpdateMercenaryAttack(0);
        UpdateMercenaryDeffense(0);
    }

    /// <summary>The mercenary has lost its last life point.</summary>
    public void MercenaryIsDead()
    {
        mercenary = false;
        Sound("monsterlaugh01");
        var figure = MercenaryFigure ?? mercenaryPrfb;
        PlayThen(figure, "Death", () =>
        {
            // a mercenary hired again meanwhile stays
            if (mercenary) return;
            Show(mercenaryPrfb, false);
            if (playerIco.Exists()) StartCoroutine(MoveCharacterIco(playerIco!, "Player pos1"));
            if (!minion) Backgrounds?.ScaleIfPossible(false);
        });
    }
}
