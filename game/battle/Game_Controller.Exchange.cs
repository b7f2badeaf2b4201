using System.Collections;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Battle;

/// <summary>
/// The exchange: a tile tap or an attack tap locks the input, performs the action, lets time pass
/// (bombs, poison, idols, the wake-up countdown, sleep, paralysis), lets every able combatant
/// strike in turn, each waiting for its "Attack" animation, and releases the input.
/// </summary>
public sealed partial class Game_Controller
{
    /// <summary>A tile exchange: the tapped tile's item is revealed, then time passes and the enemies strike.</summary>
    public void ButtonPressed(int nrOfButton)
    {
        BlockInput();
        Sound("darkwhoosh01");
        RaiseFlag();
        gameTiles += 1;
        turnBy = "tile";
        SkillEvent("tiletap");
        // every reveal ends with the bomb tick
        if (itemsManager.Exists()) itemsManager!.CheckItems(nrOfButton);
        else BombCheck(nrOfButton);
    }

    /// <summary>An attack exchange: time passes, then the hero's party strikes first.</summary>
    public void AttackViaButt()
    {
        BlockInput();
        RaiseFlag();
        turnBy = "button";
        SkillEvent("attacktap");
        PoisonCheck(999);
    }

    /// <summary>Hides the attack button and raises the flag (no attack possible).</summary>
    private void RaiseFlag()
    {
        Show(attackButton, false);
        if (attackBStatus == "hidden") return;
        attackBStatus = "hidden";
        Play(attackButtonAnimation, "flag up", false);
    }

    /// <summary>The bombs on the board count down one tile exchange; one that reaches 0 goes off.</summary>
    public void BombCheck(int nrOfButton)
    {
        foreach (var marker in GameObject.FindGameObjectsWithTag(Tags.BombItem))
        {
            var bomb = marker.transform.parent?.GetComponent<BombItem>();
            if (bomb == null || bomb.countdown == 0) continue;
            Sound("clocktic01");
            bomb.countdown = Math.Max(0, bomb.countdown - 1);
            var text = bomb.GetComponentInChildren<Text>(true);
            if (text != null) text.text = bomb.countdown.ToString();
            if (bomb.countdown != 0) continue;

            Sound("explosion01");
            Spawn(detonation, bomb.transform.parent ?? bomb.transform);
            Shake();
            bomb.DestroyBomb();
            ChangePlayerLife(-1, "bomb");
            if (bossLifeAmount > 0) ChangeBossLife(-1, "bomb");
            if (mercenary) ChangeMercenaryLife(-1, "bomb");
            if (minion) ChangeMinionLife(-1, "bomb");
            // an explosion always brings the boss into view
            MoveTo(SceneObjects.Boss, SceneObjects.ZeroPosition);
            MoveTo(SceneObjects.BossSkillPlacement, SceneObjects.BossSkillPlace);
            monsterHidden = false;
        }
        PoisonCheck(nrOfButton);
    }

    /// <summary>Poison and idols tick, then the rest of the exchange.</summary>
    public void PoisonCheck(int nrOfButton)
    {
        if (pPoisoned >= 1)
        {
            Show(poisonCounter, true);
            pPoisoned -= 1;
            ChangePlayerLife(-1, DamageKinds.Poison);
            PoisonBadge(pPoisoned, poisonCounter, poisonCounterText);
        }
        if (minion && minionPoisoned >= 1)
        {
            Show(minionPoisonCounter, true);
            minionPoisoned -= 1;
            ChangeMinionLife(-1, DamageKinds.Poison);
            PoisonBadge(minionPoisoned, minionPoisonCounter, minionPoisonCounterText);
        }
        if (bossPoisoned >= 1)
        {
            Show(bossPoisonCounter, true);
            bossPoisoned -= 1;
            ChangeBossLife(-1, DamageKinds.Poison);
            PoisonBadge(bossPoisoned, bossPoisonCounter, bossPoisonCounterText);
        }

        foreach (var idol in GameObject.FindGameObjectsWithTag(Tags.Idol))
        {
            var from = idol.transform.position;
            if (minion)
            {
                UpdateMinionAttack(1);
                UpdateMinionDeffense(1);
                ChangeMinionLife(1, "");
                StatFlight("H", minionLife, 1, from);
                StatFlight("A", minionAttack, 1, from);
                StatFlight("D", minionDeff, 1, from);
            }
            if (!monsterDead && !monsterHidden)
            {
                if (bossLifeAmount + 1 > bossLifeAmountMax) bossLifeAmountMax = bossLifeAmount + 1;
                UpdateBossAttack(1);
                UpdateBossDeffense(1);
                ChangeBossLife(1, "");
                StatFlight("H", bossLife, 1, from);
                StatFlight("A", bAttack, 1, from);
                StatFlight("D", bDeff, 1, from);
            }
        }

        if (turnBy == "button")
        {
            HeroesAttackingFirst();
            return;
        }
        // the hero died of poison or a bomb: the death releases the input
        if (playerLifeAmount <= 0) return;

        var tile = room.Exists() && nrOfButton >= 0 && nrOfButton < room!.roomArrayV.Length ? room.roomArrayV[nrOfButton] : null;
        var tileScript = tile.Exists() ? tile!.GetComponent<Tile_script>() : null;
        if (tileScript != null && !tileScript.drained)
        {
            var c = Rand.Int(0, heroType == "thief" ? 2 : 1);
            if (c >= 1)
            {
                CurrencyFlight("C", c, tile!.transform.position);
                SavedKeys.Coins.Add(c);
                gameCoins += c;
                UpdateCoins();
            }
        }
        room?.TapRotateEffect();

        if (nrOfAtempts >= 1) UpdateAttempts();
        else if (bossLifeAmount > 0)
        {
            // with the countdown at 0 every tile exchange keeps the boss awake
            Show(attemptCircle, false);
            if (monsterHidden) Sound("steps01");
            monsterSleep = false;
        }

        if (monsterSleep && bossLifeAmount > 0)
            Spawn(glassTimes, SceneObjects.GameUI, tile.Exists() ? tile!.transform.position : null);
        room?.ColorArea(nrOfButton);

        if (!monsterDead || minion) EnemiesAttackingFirst();
        else
        {
            // no enemy left: the flag stays up
            UnblockInput();
            SleepSubtraction(true, true, true, true);
            ParalysisSubtraction(true, true, true, true);
        }
    }

    private static void PoisonBadge(int left, GameObject? badge, Text? text)
    {
        if (left > 0)
        {
            SetText(text, left.ToString());
            return;
        }
        SetText(text, "0");
        Show(badge, false);
    }

    /// <summary>The enemies' chain: the minion, then the boss, each if able.</summary>
    public void EnemiesAttackingFirst()
    {
        if (CanCharacterAttack(Tags.Minion) && playerLifeAmount > 0)
        {
            var figure = MinionFigure;
            Strike(figure, 1, () =>
            {
                AnimOf(figure)?.ClearTracks();
                Play(figure, "Idle1", true);
                MinionAttack();
                if (CanCharacterAttack(Tags.Boss)) BossStrikes();
                else EndOfExchange();
            });
        }
        else if (playerLifeAmount > 0 && CanCharacterAttack(Tags.Boss)) BossStrikes();
        else
        {
            if (!monsterAhead && !monsterDead && monsterSleep) PlayTagged(Tags.Boss, "Sleep", true);
            monsterAhead = false;
            EndOfExchange();
        }
    }

    /// <summary>The party's chain: mercenary, hero, minion, boss, each if able.</summary>
    public void HeroesAttackingFirst()
    {
        if (CanCharacterAttack(Tags.Sidekick))
        {
            Log.Info("Hero paralyzed for " + pParalyzed + " rounds");
            var figure = MercenaryFigure;
            Strike(figure, 0, () =>
            {
                Play(figure, "Idle1", true);
                MercenaryAttack();
                if ((monsterDead || monsterHidden) && !minion)
                {
                    // the last enemy fell: its death has raised the flag; no countdowns in this exchange
                    UnblockInput();
                    return;
                }
                if (CanCharacterAttack(Tags.Hero)) HeroStrikes(afterMercenary: true);
                else if (CanCharacterAttack(Tags.Minion)) MinionStrikesBack();
                else if (CanCharacterAttack(Tags.Boss)) BossStrikes();
                else EndOfExchange();
            });
        }
        else if (CanCharacterAttack(Tags.Hero)) HeroStrikes(afterMercenary: false);
        else if (CanCharacterAttack(Tags.Boss) || CanCharacterAttack(Tags.Minion)) EnemiesAttackingFirst();
        else EndOfExchange();
    }

    private void HeroStrikes(bool afterMercenary)
    {
        var figure = Hero;
        Strike(figure, 0, () =>
        {
            Play(figure, "Idle1", true);
            PlayerAttack();
            if (CanCharacterAttack(Tags.Minion)) MinionStrikesBack();
            else if (CanCharacterAttack(Tags.Boss)) BossStrikes();
            else
            {
                if (afterMercenary) Log.Info("doslo k utoku sidekicka a heroa, ale utok nema kdo opetovat");
                EndOfExchange();
            }
        });
    }

    /// <summary>The minion answers the party; a boss still counting down wakes with it.</summary>
    private void MinionStrikesBack()
    {
        var figure = MinionFigure;
        Strike(figure, 0, () =>
        {
            Play(figure, "Idle1", true);
            MinionAttack();
            if (!monsterHidden && !monsterDead && nrOfAtempts > 0)
            {
                monsterSleep = false;
                nrOfAtempts = 0;
                UpdateAttempts();
            }
            if (CanCharacterAttack(Tags.Boss)) BossStrikes();
            else EndOfExchange();
        });
    }

    private void BossStrikes()
    {
        var figure = BossFigure;
        Strike(figure, 0, () =>
        {
            Play(figure, "Idle1", true);
            BossAttack();
            EndOfExchange();
        });
    }

    /// <summary>
    /// Plays the striker's "Attack" and strikes when it completes. A striker that is gone (or
    /// whose attack is cut off by anything but another attack) ends the exchange, so the input
    /// is never left locked.
    /// </summary>
    private void Strike(GameObject? striker, int track, Action strike)
    {
        var state = AnimOf(striker);
        if (state == null || !striker!.activeInHierarchy)
        {
            Log.Warn("the striker is gone; the exchange ends");
            EndOfExchange();
            return;
        }
        var entry = state.SetAnimation(track, "Attack", false);
        var wait = new StrikeWait();
        entry.Complete += _ =>
        {
            if (wait.over) return;
            wait.over = true;
            strike();
        };
        StartCoroutine(WatchStriker(striker, entry, wait));
    }

    private sealed class StrikeWait
    {
        public bool over;
    }

    private IEnumerator WatchStriker(GameObject striker, TrackEntry entry, StrikeWait wait)
    {
        while (!wait.over)
        {
            if (!striker.Exists() || !striker.activeInHierarchy)
            {
                wait.over = true;
                Log.Warn("the striker went away before its strike; the exchange ends");
                EndOfExchange();
                yield break;
            }
            if (entry.IsRetired)
            {
                wait.over = true;
                // a second chain set a fresh attack on the same striker and goes on with it
                if (AttackingNow(striker)) yield break;
                EndOfExchange();
                yield break;
            }
            yield return null;
        }
    }

    private static bool AttackingNow(GameObject striker)
    {
        var state = AnimOf(striker);
        return state != null && state.Tracks.Any(t => t.Animation == "Attack" && !t.IsComplete);
    }

    /// <summary>Every chain ends here: input released, sleep and paralysis counted down, the flag set.</summary>
    private void EndOfExchange()
    {
        if (TakeArrivalStrike()) return;
        UnblockInput();
        SleepSubtraction(true, true, true, true);
        ParalysisSubtraction(true, true, true, true);
        AttackFlag();
    }

    /// <summary>Whether "boss", "minion", "hero" or "sidekick" may strike now. Asking for the minion wakes a sleeping boss.</summary>
    public bool CanCharacterAttack(string who)
    {
        switch (who)
        {
            case Tags.Boss:
                if (bossParalyzed >= 1 || monsterSleep || bossLifeAmount <= 0 || monsterHidden || monsterAwake) return false;
                return playerLifeAmount > 0;
            case Tags.Minion:
                if (minionParalyzed >= 1 || minionSleepTime >= 1 || minionLifeAmount <= 0 || !minion || playerLifeAmount <= 0) return false;
                if (monsterSleep)
                {
                    // a boss woken by its minion is not stunned: it may strike in this exchange
                    Sound("monsterhit01");
                    nrOfAtempts = 0;
                    SetText(attemptCounter, "0");
                    Show(attemptCircle, false);
                    monsterSleep = false;
                }
                return true;
            case Tags.Hero:
                if (pParalyzed >= 1) return false;
                return playerLifeAmount > 0;
            case Tags.Sidekick:
                return mercenary && merLifeAmount >= 1;
            default:
                Log.Info(who + " nenalezen! Nelze bojovat!");
                return false;
        }
    }

    /// <summary>The hero strikes the minion if one stands, else the boss in view; each strike wears the attack by 1.</summary>
    public void PlayerAttack()
    {
        SkillEvent("heroattack");
        if (minion) ChangeMinionLife(-pAValue, "heroweapon");
        else if (!monsterHidden && !monsterDead) ChangeBossLife(-pAValue, "heroweapon");
        if (pAValue >= 2) Spawn(swordCrack, pAttack.Exists() ? pAttack!.transform : null);
        UpdatePlayerAttack(-1);
        Sound("sword01");
    }

    public void MercenaryAttack()
    {
        if (minion) ChangeMinionLife(-merAValue, "mercweapon");
        else if (!monsterHidden && !monsterDead) ChangeBossLife(-merAValue, "mercweapon");
        UpdateMercenaryAttack(-1);
        Sound("sword01");
    }

    /// <summary>The minion strikes the mercenary while one stands, else the hero.</summary>
    public void MinionAttack()
    {
        minionArrivalDue = false;
        Sound("sword01");
        if (mercenary) ChangeMercenaryLife(-minionAValue, "minion");
        else ChangePlayerLife(-minionAValue, "minion");
        UpdateMinionAttack(-1);
    }

    /// <summary>The boss strikes the mercenary while one stands, else the hero; every strike adds a tooth to the reward.</summary>
    public void BossAttack()
    {
        bossAttackCounter += 1;
        var tooth = Spawn(toothplus, monsterIco.Exists() ? monsterIco!.transform : null);
        if (tooth != null) GameObject.Destroy(tooth, 1f);
        if (nrOfAtempts >= 1) nrOfAtempts = 0;
        UpdateAttempts();
        SkillEvent("bossattacktoanyone");
        Sound("sword01");
        if (mercenary) ChangeMercenaryLife(-bAValue, "boss");
        else
        {
            SkillEvent(pDValue >= 1 ? "heroshield" : "life");
            SkillEvent("bossattack");
            ChangePlayerLife(-bAValue, "boss");
        }
        UpdateBossAttack(-1);
    }

    /// <summary>The wake-up rule: the boss sleeps while the countdown runs and wakes stunned when it runs out.</summary>
    public void UpdateAttempts()
    {
        if (!monsterDead)
        {
            if (nrOfAtempts >= 1 && bossLifeAmount >= 1)
            {
                monsterAwake = false;
                monsterSleep = true;
                PlayTagged(Tags.Boss, "Sleep", true);
                // bosses 7 and 13 use their skill in their sleep
                if (bossID is 7 or 13)
                {
                    if (!IsShown(bossSkill.Exists() ? bossSkill!.bossSkillSign : null))
                    {
                        Log.Info("prvni");
                        bossSkill?.ActivateSkill(bossID);
                    }
                }
                else bossSkill?.DeactivateSkill();
                Show(attemptCircle, true);
            }
            else
            {
                var countdownRanOut = !monsterAwake && nrOfAtempts <= 0 && monsterSleep;
                var revealedAwake = monsterAhead && nrOfAtempts <= 0 && !monsterSleep && !monsterHidden;
                if (countdownRanOut || revealedAwake)
                {
                    if (countdownRanOut)
                    {
                        monsterAwake = true;
                        monsterSleep = false;
                        bossParalyzed += 1;
                        Show(bossParalyzedCounter, true);
                        SetText(bossParalyzedCounterText, bossParalyzed.ToString());
                        PlayTagged(Tags.Boss, "Paralyzed", true);
                    }
                    if (bossID == 7) bossSkill?.DeactivateSkill();
                    else bossSkill?.ActivateSkill(bossID);
                    Show(attemptCircle, false);
                }
            }
        }
        if (nrOfAtempts < 0) nrOfAtempts = 0;
        if (nrOfAtempts >= 1) SetText(attemptCounter, nrOfAtempts.ToString());
        else if (IsShown(attemptCircle)) Show(attemptCircle, false);
    }

    public void ChangeAttempts(int amount)
    {
        nrOfAtempts += amount;
        if (amount < 0 && nrOfAtempts >= 1) SkillEvent("bosssleep");
        UpdateAttempts();
    }

    /// <summary>Counts down the boss's wake-up and the minion's sleep at the end of an exchange.</summary>
    public void SleepSubtraction(bool hero, bool sidekick, bool boss, bool minion)
    {
        if (boss)
        {
            if (nrOfAtempts >= 1) ChangeAttempts(-1);
            if (monsterAwake && !monsterHidden) monsterAwake = false;
        }
        if (minion && this.minion)
        {
            if (minionSleepTime >= 1)
            {
                minionSleepTime -= 1;
                SetText(minionSleepCounterText, minionSleepTime.ToString());
            }
            if (minionSleepTime > 0) PlayTagged(Tags.Minion, "Sleep", true);
            else
            {
                Show(minionSleepCounter, false);
                QueueTagged(Tags.Minion, "Idle1", true);
            }
        }
    }

    /// <summary>Counts down paralysis at the end of an exchange.</summary>
    public void ParalysisSubtraction(bool hero, bool sidekick, bool boss, bool minion)
    {
        if (hero)
        {
            if (pParalyzed >= 1)
            {
                pParalyzed -= 1;
                SetText(paralyzedCounterText, pParalyzed.ToString());
            }
            if (playerLifeAmount > 0)
            {
                if (pParalyzed == 0)
                {
                    Show(paralyzedCounter, false);
                    QueueTagged(Tags.Hero, "Idle1", true);
                }
                else PlayTagged(Tags.Hero, "Paralyzed", true);
            }
        }
        if (boss)
        {
            if (bossParalyzed >= 1)
            {
                bossParalyzed -= 1;
                SetText(bossParalyzedCounterText, bossParalyzed.ToString());
            }
            if (!monsterDead)
            {
                if (bossParalyzed == 0)
                {
                    Show(bossParalyzedCounter, false);
                    QueueTagged(Tags.Boss, nrOfAtempts >= 1 ? "Sleep" : "Idle1", true);
                }
                else PlayTagged(Tags.Boss, "Paralyzed", true);
            }
        }
        if (minion && this.minion)
        {
            if (minionParalyzed >= 1)
            {
                minionParalyzed -= 1;
                SetText(minionParalyzedCounterText, minionParalyzed.ToString());
            }
            if (minionParalyzed > 0) PlayTagged(Tags.Minion, "Paralyzed", true);
            else
            {
                Show(minionParalyzedCounter, false);
                // a minion still asleep keeps sleeping
                if (minionSleepTime <= 0) QueueTagged(Tags.Minion, "Idle1", true);
            }
        }
    }

    /// <summary>Lowers the flag while there is an enemy to strike, raises it otherwise.</summary>
    public void AttackFlag()
    {
        if (playerLifeAmount <= 0 || (!minion && (monsterDead || monsterHidden)))
        {
            RaiseFlag();
            return;
        }
        Show(attackButton, true);
        if (attackBStatus != "hidden") return;
        attackBStatus = "active";
        var flag = attackButtonAnimation;
        PlayThen(flag, "flag down", () => Play(flag, "flag idle", true));
    }

    /// <summary>Whether the attack button can be pressed.</summary>
    public void AttackButtons(bool state)
    {
        var button = attackButton.Exists() ? attackButton!.GetComponent<Button>() : null;
        if (button != null) button.interactable = state;
    }
}
