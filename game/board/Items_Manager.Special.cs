/*
 * Runs what happens when the icon of a moonstone, voodoo doll, lottery machine, evil idol or bomb
 * is tapped. The reveal binds these handlers, which receive the icon and its tile number, read the
 * run state from the Game_Controller, and then refuse the tap, apply the effect or pay out.
 * Single-use items go after they work, while the others keep a count between taps: the lottery in
 * loteryRounds on this manager, the idol and the bomb in a component on their own icon.
 */
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Shell;

namespace Cryptwick.Board;

public sealed partial class Items_Manager
{
    /// <summary>
    /// Gives only a shake and a sound; the item stays on its tile and can be tapped again.
    /// </summary>
    private void Reject(int buttNr)
    {
        StartCoroutine(ItemShake(buttNr));
        Sound("incorrect01");
    }

    /// <summary>The moonstone puts the boss and the minion to sleep for three more turns.</summary>
    public void Moonstone(GameObject item, int buttNr)
    {
        var gc = Gc;
        Loot();
        MagicCloudOn(buttNr);
        // A boss counts as out when dead or still hidden. With no minion either, a dead boss turns
        // the stone into a bonus, while a hidden one makes it refuse, so it is kept for when the
        // boss appears.
        var bossOut = gc.monsterDead || gc.monsterHidden;
        if (bossOut && !gc.minion)
        {
            if (gc.monsterDead) Bonus(item, buttNr);
            else Reject(buttNr);
            return;
        }
        Sound("sleep01");
        if (!bossOut)
        {
            // Added to the turns left, not set: 2 become 5.
            gc.nrOfAtempts += 3;
            BoardFx.OtherEffects(this, "Z", gc.attemptCircle, 1, TilePosition(buttNr));
            gc.monsterSleep = true;
            BoardObjects.Play(GameObject.FindWithTag(Tags.Boss), "Sleep", true);
            gc.UpdateAttempts();
        }
        // Checked apart from the boss, so one stone can put both to sleep; it is deleted once,
        // after both.
        if (gc.minion)
        {
            gc.minionSleepTime += 3;
            gc.minionSleepCounter?.SetActive(true);
            BoardFx.OtherEffects(this, "Z", gc.minionSleepCounter, 1, TilePosition(buttNr));
            if (gc.minionSleepCounterText != null) gc.minionSleepCounterText.text = gc.minionSleepTime.ToString();
            BoardObjects.Play(GameObject.FindWithTag(Tags.Minion), "Sleep", true);
        }
        DeleteItem(item);
    }

    /// <summary>The voodoo doll makes the boss and the minion each take their own attack.</summary>
    public void Woodoo(GameObject item, int buttNr)
    {
        var gc = Gc;
        Loot();
        var bossOut = gc.monsterDead || gc.monsterHidden;
        // The same rule as for the moonstone: with no target, a dead boss gives the bonus and a
        // hidden one a refusal.
        if (bossOut && !gc.minion)
        {
            if (!gc.monsterDead) Reject(buttNr);
            else
            {
                Log.Info("Muzu zbonusnit woodoo panenku!");
                Bonus(item, buttNr);
            }
            return;
        }
        var bossHit = false;
        var minionHit = false;
        // Each enemy is hit only with at least 1 life left, and loses exactly its own attack
        // value: a boss with attack 6 loses 6 life. The two flags record who was hit.
        if (gc.bossLifeAmount >= 1 && !gc.monsterHidden)
        {
            BoardObjects.Disable(item);
            MagicCloudOn(buttNr);
            gc.ChangeBossLife(-gc.bAValue, "");
            bossHit = true;
        }
        if (gc.minionLifeAmount >= 1 && gc.minion)
        {
            // The boss branch has already disabled the doll if it ran, so this is done once a tap.
            if (!bossHit) BoardObjects.Disable(item);
            gc.ChangeMinionLife(-gc.minionAValue, "");
            MagicCloudOn(buttNr);
            minionHit = true;
        }
        if (!bossHit && !minionHit) return;
        Sound("roar01");
        BoardObjects.PlayThen(item, "Doll Stab", () =>
        {
            // This runs when the stab animation ends. By then the room may differ or the doll may
            // be gone, so the tile number is checked against the current array and the item for
            // existence.
            if (room != null && buttNr < room.roomArrayV.Length) BoardObjects.Spawn(sfxManager?.dust01, TileObject(buttNr).transform);
            if (item.Exists()) DeleteItem(item);
        });
    }

    /// <summary>The lottery machine: 10 coins a pull, one of ten outcomes, five pulls to a machine.</summary>
    public void Lotery(GameObject item, int buttNr)
    {
        var gc = Gc;
        // Refused before anything is paid when the hero has fewer than 10 coins or no pulls are
        // left.
        if (SavedKeys.Coins.Get() < 10 || loteryRounds <= 0)
        {
            Reject(buttNr);
            return;
        }
        // The stake is taken before the draw, so a losing pull costs 10 too.
        gc.CoinsCalc(-10);
        MagicCloudOn(buttNr);
        var spin = BoardObjects.Play(item, "Rotation1", false);
        if (spin != null) spin.Complete += _ => BoardObjects.Play(item, "Idle1", true);
        // Ten equal outcomes: 1 to 4 a rune, 5 defence, 6 attack, 7 healing, 8 coins, 9 and 10
        // nothing.
        var r = Rand.Int(1, 10);
        var from = TilePosition(buttNr);
        switch (r)
        {
            case >= 1 and <= 4:
                Loot();
                Sound("slotmachine01");
                // The draw doubles as the index: 3 picks All[2].
                var power = TilePowers.All[r - 1];
                gc.ChangeTPower(power, 1);
                BoardFx.TPupEffects(this, TilePowers.Letter(power), 1, from);
                break;
            case 5:
                Loot();
                Sound("slotmachine01");
                MagicCloudOn(buttNr);
                gc.UpdatePlayerDeffense(1);
                StatFlight("D", gc.pDeff, from);
                break;
            case 6:
                Loot();
                Sound("slotmachine01");
                MagicCloudOn(buttNr);
                gc.UpdatePlayerAttack(1);
                StatFlight("A", gc.pAttack, from);
                break;
            case 7:
                Loot();
                // Either need is enough, and one pull can both heal 1 life and cure the poison. A
                // healthy hero gets only the sound.
                if (gc.playerLifeAmount < gc.playerLifeAmountMax || gc.pPoisoned >= 1)
                {
                    Sound("slotmachine01");
                    MagicCloudOn(buttNr);
                    StatFlight("H", gc.playerChar, from);
                    if (gc.playerLifeAmount < gc.playerLifeAmountMax) gc.ChangePlayerLife(1, "potion");
                    if (gc.pPoisoned >= 1) CurePoison();
                }
                else Sound("fart01");
                break;
            case 8:
                Loot();
                Sound("slotmachine01");
                MagicCloudOn(buttNr);
                // With the stake taken off, this wins 20 to 40 coins.
                var n = Rand.Int(30, 50);
                CoinGain(n);
                CoinFlight(n, buttNr);
                break;
            default:
                Sound("fart01");
                break;
        }
        // Each paid pull counts, also one that wins nothing. A machine left with 2 pulls hands
        // those 2 to the next; only a used-up one resets the count to 5.
        loteryRounds -= 1;
        if (loteryRounds > 0) return;
        DeleteItem(item);
        loteryRounds = 5;
        MagicCloudOn(buttNr);
        Sound("wreckshuffle01");
    }

    /// <summary>The evil idol takes a hit a tap (with a roll) until none is left; then a tap removes it.</summary>
    public void EvilIdol(GameObject item, int buttNr)
    {
        var gc = Gc;
        var dust = sfxManager?.dust01;
        BoardObjects.Spawn(dust, TileObject(buttNr).transform);
        var counter = item.GetComponentInChildren<Counter>(true);
        // Counted before the hit: with 2 on the counter, two taps strike and roll, and the third
        // removes the idol without a roll. An idol with no counter goes at the first tap.
        if (counter == null || counter.counter01 <= 0)
        {
            DeleteItem(item);
            BoardObjects.Spawn(dust, TileObject(buttNr).transform);
            Sound("wreckshuffle01");
            return;
        }
        counter.counter01 -= 1;
        counter.ChangeByCounter();
        Sound("sword01");
        BoardObjects.Spawn(dust, TileObject(buttNr).transform);
        CameraShake();
        // Half the rolls hurt the hero by 1; 4 gives 1 to 10 coins, 5 a tooth, which is booked
        // through GemsCalc, and 6 a rune.
        switch (Rand.Int(1, 6))
        {
            case <= 3:
                gc.ChangePlayerLife(-1, "trap");
                Sound("trap01");
                BoardObjects.Spawn(gc.bleeding, TileObject(buttNr).transform);
                break;
            case 4:
                Sound("coin01");
                var n = Rand.Int(1, 10);
                CoinGain(n);
                Loot();
                CoinFlight(n, buttNr);
                break;
            case 5:
                Sound("doorthump01");
                ToothGain(1);
                Loot();
                ToothFlight(1, buttNr);
                break;
            default:
                Loot();
                Sound("doorthump01");
                RuneGain(buttNr);
                break;
        }
    }

    /// <summary>A tap on a bomb: defused (with the bonus roll), set off, or ticked down, by the hero's odds.</summary>
    public void Bomb(GameObject item, int buttNr)
    {
        var gc = Gc;
        // One roll is held against two rising limits, so SetOff includes the Defuse share. With
        // limits of 40 and 60, 1 to 40 defuses, 41 to 60 explodes and 61 to 100 ticks.
        var a = Rand.Int(1, 100);
        var odds = BombOdds.Of(gc.heroType);
        var bomb = item.GetComponentInChildren<BombItem>(true);
        if (a <= odds.Defuse)
        {
            Sound("clocktic01");
            if (bomb != null) { bomb.countdown = 0; bomb.ShowCountdown(); }
            Bonus(item, buttNr);
            return;
        }
        if (a <= odds.SetOff)
        {
            if (bomb != null) bomb.countdown = 0;
            Explode(gc, item, buttNr);
            return;
        }
        Sound("clocktic01");
        if (bomb == null) return;
        bomb.countdown -= 1;
        bomb.ShowCountdown();
        // A tick from 3 to 2 leaves the bomb in place; one from 1 to 0 explodes within the same
        // tap.
        if (bomb.countdown == 0) Explode(gc, item, buttNr);
    }

    /// <summary>A bomb set off by a tap: the enemies wake, the hero and the mercenary are hurt.</summary>
    private void Explode(Game_Controller gc, GameObject item, int buttNr)
    {
        // Sleep ends for both enemies before their animations are chosen. Paralysis isn't cleared,
        // so an enemy that still has it wakes into Paralyzed instead of Idle1.
        gc.minionSleepTime = 0;
        gc.nrOfAtempts = 0;
        gc.minionSleepCounter?.SetActive(false);
        gc.attemptCircle?.SetActive(false);
        gc.monsterSleep = false;
        if (gc.minion) BoardObjects.Play(GameObject.FindWithTag(Tags.Minion), gc.minionParalyzed >= 1 ? "Paralyzed" : "Idle1", true);
        if (!gc.monsterDead) BoardObjects.Play(GameObject.FindWithTag(Tags.Boss), gc.bossParalyzed >= 1 ? "Paralyzed" : "Idle1", true);
        Sound("explosion01");
        // Placed under the tile, not the icon, because the icon is destroyed just below.
        BoardObjects.Spawn(gc.detonation, TileObject(buttNr).transform);
        BoardFx.Shake(0.02f, 0.2f, 2f);
        GameObject.Destroy(item);
        gc.ChangePlayerLife(-1, "bomb");
        if (gc.mercenary) gc.ChangeMercenaryLife(-1, "bomb");
    }
}
