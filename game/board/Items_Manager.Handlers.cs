/*
 * Holds what happens when a revealed icon is used: icons leave the board, and the hero's coins,
 * teeth, runes, life and stats change. Handlers take the icon and its tile number, the shape that
 * Icon expects. Bonus and the hazard icons roll 1 to 8 and share CommonRow for rows 2 to 6, while
 * handlers such as Key, Purse and Sword pay out directly. Nearly all end in DeleteItem, which
 * marks the tile drained. The coroutines at the end spread their effects over frames, so they test
 * whether their objects still exist after a wait.
 */
using System.Collections;
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Shell;

namespace Cryptwick.Board;

public sealed partial class Items_Manager
{
    // ---------------------------------------------------------------- removal

    /// <summary>Removes an icon; its tile is used up.</summary>
    public void DeleteItem(GameObject itemX)
    {
        // The tile is looked up through the icon's parent, so this must run while the icon still
        // hangs on its tile. An icon without a tile is just destroyed.
        var tile = itemX.transform.parent?.gameObject.GetComponent<Tile_script>();
        if (tile != null) tile.drained = true;
        GameObject.Destroy(itemX);
    }

    /// <summary>Removes an icon with a magic cloud and "wreckshuffle01".</summary>
    public void DeleteWithEffect(GameObject itemX)
    {
        // The cloud hangs on the tile and not on the icon, so it outlives the icon that DeleteItem
        // destroys.
        var parent = itemX.transform.parent;
        BoardObjects.Spawn(magicCloud, parent);
        Sound("wreckshuffle01");
        DeleteItem(itemX);
    }

    /// <summary>Removes the tile's rune object (the last one) and marks the tile used up.</summary>
    public void DeleteTilePower(int buttNr)
    {
        var tile = TileObject(buttNr);
        var rune = BoardObjects.LastChildTagged(tile, Tags.TilePower);
        if (rune != null) GameObject.Destroy(rune);
        // The tile is marked drained even when no rune was found on it.
        var script = tile.GetComponent<Tile_script>();
        if (script != null) script.drained = true;
    }

    /// <summary>Removes the tile's glow object (the last one) and marks the tile used up.</summary>
    public void DeleteTileGlow(int buttNr)
    {
        var tile = TileObject(buttNr);
        var glow = BoardObjects.LastChildTagged(tile, Tags.TileGlow);
        if (glow != null) GameObject.Destroy(glow);
        var script = tile.GetComponent<Tile_script>();
        if (script != null) script.drained = true;
    }

    // ---------------------------------------------------------------- the eight-way roll

    /// <summary>The bonus roll: a trap hit, coins, a tooth, a rune or nothing, and the icon goes.</summary>
    public void Bonus(GameObject item, int buttNr)
    {
        MagicCloudOn(buttNr);
        // Row 1 is the trap, 2 and 3 coins, 4 a tooth, 5 and 6 a rune, and 7 and 8 nothing, so
        // coins and runes are each twice as likely as the trap.
        var r = Rand.Int(1, 8);
        if (r == 1)
        {
            TrapHit(buttNr);
            DeleteItem(item);
            Sound("wreckshuffle01");
            return;
        }
        // On true CommonRow has already removed the icon and played the sound; on false both are
        // left to the caller.
        if (CommonRow(r, item, buttNr)) return;
        DeleteItem(item);
        Sound("wreckshuffle01");
    }

    /// <summary>Rows 2 to 6 of every roll (coins, a tooth, a rune); false for rows 7 and 8.</summary>
    private bool CommonRow(int r, GameObject item, int buttNr)
    {
        switch (r)
        {
            case 2:
            case 3:
                Loot();
                Sound("coin01");
                var n = Rand.Int(1, 10);
                CoinGain(n);
                CoinFlight(n, buttNr);
                DeleteItem(item);
                return true;
            case 4:
                Loot();
                Sound("magic01");
                ToothGain(1);
                ToothFlight(1, buttNr);
                DeleteItem(item);
                return true;
            case 5:
            case 6:
                Loot();
                Sound("magic01");
                RuneGain(buttNr);
                DeleteItem(item);
                return true;
            default:
                // Row 1 would end here too, but Bonus and HazardRoll deal with it before they
                // call.
                return false;
        }
    }

    /// <summary>A trap snaps on the tile and hurts the hero by 1.</summary>
    private void TrapHit(int buttNr)
    {
        var gc = Gc;
        // The icon is not touched here, so Bonus and Minion each remove it themselves after the
        // call.
        gc.ChangePlayerLife(-1, "trap");
        var trap = BoardObjects.Spawn(trap01Effect, TileObject(buttNr).transform);
        var entry = BoardObjects.Play(trap, "trapped", false);
        // The effect is kept for one more second after its "trapped" animation completes.
        if (entry != null && trap != null) entry.Complete += _ => GameObject.Destroy(trap, 1f);
        Sound("trap01");
        CameraShake();
        BoardObjects.Spawn(gc.bleeding, TileObject(buttNr).transform);
    }

    /// <summary>The roll of the six hazard icons: their own first row, the common rows, and "magic01" for nothing.</summary>
    private void HazardRoll(GameObject item, int buttNr, Action firstRow)
    {
        var r = Rand.Int(1, 8);
        // The first row returns at once, so the firstRow action must see to the icon itself unless
        // the handler removed it before the roll.
        if (r == 1) { firstRow(); return; }
        if (CommonRow(r, item, buttNr)) return;
        DeleteItem(item);
        Sound("magic01");
    }

    /// <summary>
    /// On row 1 the icon stays to play "trapped" and goes when the animation ends, while the hero
    /// loses 1 life at once. The other rows remove it through HazardRoll.
    /// </summary>
    public void Trap(GameObject item, int buttNr)
    {
        BoardObjects.Disable(item);
        MagicCloudOn(buttNr);
        HazardRoll(item, buttNr, () =>
        {
            // Other code may have removed the icon while the animation ran, hence the test before
            // DeleteItem.
            BoardObjects.PlayThen(item, "trapped", () => { if (item.Exists()) DeleteItem(item); });
            Gc.ChangePlayerLife(-1, "trap");
            Sound("trap01");
            CameraShake();
        });
    }

    /// <summary>
    /// The icon goes before the roll, which is why the first row has no DeleteItem, unlike that of
    /// Web or Minion.
    /// </summary>
    public void Poison(GameObject item, int buttNr)
    {
        DeleteItem(item);
        MagicCloudOn(buttNr);
        HazardRoll(item, buttNr, () =>
        {
            var gc = Gc;
            Sound("poison01");
            gc.poisonCounter?.SetActive(true);
            // Poison adds up: with 3 already on the counter, a roll of 2 makes it show 5.
            gc.pPoisoned += Rand.Int(2, 4);
            if (gc.poisonCounterText != null) gc.poisonCounterText.text = gc.pPoisoned.ToString();
            BoardObjects.Spawn(gc.poisoning, TileObject(buttNr).transform);
        });
    }

    /// <summary>
    /// Works as Poison does but on pParalyzed: row 1 adds 2 to 4 to what is already there and casts
    /// the net over the hero.
    /// </summary>
    public void Web(GameObject item, int buttNr)
    {
        MagicCloudOn(buttNr);
        HazardRoll(item, buttNr, () =>
        {
            var gc = Gc;
            DeleteItem(item);
            NetOverHero();
            Sound("spider01");
            gc.paralyzedCounter?.SetActive(true);
            gc.pParalyzed += Rand.Int(2, 4);
            if (gc.paralyzedCounterText != null) gc.paralyzedCounterText.text = gc.pParalyzed.ToString();
        });
    }

    /// <summary>
    /// Row 1 moves one point of attack and one of defence from the hero to the boss, each only if
    /// the hero can spare it.
    /// </summary>
    public void Magnet(GameObject item, int buttNr)
    {
        BoardObjects.Disable(item);
        MagicCloudOn(buttNr);
        HazardRoll(item, buttNr, () =>
        {
            var gc = Gc;
            var sword = false;
            var shield = false;
            // Attack needs 2 and defence only 1, so the magnet leaves an attack of 1 alone but can
            // take the last point of defence. With attack 1 and defence 0 nothing moves and the
            // icon just goes.
            if (gc.pAValue >= 2)
            {
                gc.UpdatePlayerAttack(-1);
                gc.UpdateBossAttack(1);
                Sound("shield01");
                sword = true;
            }
            if (gc.pDValue >= 1)
            {
                gc.UpdatePlayerDeffense(-1);
                gc.UpdateBossDeffense(1);
                Sound("shield01");
                shield = true;
            }
            if (!sword && !shield)
            {
                Sound("magic01");
                DeleteItem(item);
                return;
            }
            // The signs start from the icon's position, so it is read before the icon is deleted.
            BoardFx.MagnetVisual(this, shield, sword, "boss", item.transform.position);
            DeleteItem(item);
        });
    }

    /// <summary>
    /// Row 1 is the same hit as in Bonus, with its own trap effect on the tile, so the icon can go
    /// at once and needs no animation.
    /// </summary>
    public void Minion(GameObject item, int buttNr)
    {
        BoardObjects.Disable(item);
        MagicCloudOn(buttNr);
        HazardRoll(item, buttNr, () =>
        {
            TrapHit(buttNr);
            DeleteItem(item);
        });
    }

    /// <summary>
    /// Row 1 takes one rune of each power in DrainOrder that the hero holds: counts of 2, 0 and 1
    /// become 1, 0 and 0.
    /// </summary>
    public void RHole(GameObject item, int buttNr)
    {
        BoardObjects.Disable(item);
        MagicCloudOn(buttNr);
        HazardRoll(item, buttNr, () =>
        {
            var gc = Gc;
            Sound("minus01");
            CameraShake();
            foreach (var (power, counter) in DrainOrder)
            {
                // A power without runes is skipped, so its count cannot fall below zero and no
                // "-1" is shown for it.
                if (RuneCount(gc, power) < 1) continue;
                gc.ChangeTPower(power, -1);
                // If the counter is not in the scene, the effect gets no parent and the text
                // appears at the origin; the rune is lost all the same.
                var ico = GameObject.Find(counter);
                BoardObjects.Spawn(gc.bleeding, ico?.transform);
                BoardFx.SmallText("-1", ico?.transform.position ?? Vector3.Zero);
                BoardFx.TPdownEffects(this, TilePowers.Letter(power), 1, TilePosition(buttNr));
            }
            DeleteItem(item);
        });
    }

    /// <summary>Removes the icon with a laugh: nothing for the hero.</summary>
    public void NoBonus(GameObject item, int buttNr)
    {
        DeleteItem(item);
        MagicCloudOn(buttNr);
        Sound("minus01");
        Sound("funnylaugh01");
    }

    // ---------------------------------------------------------------- direct handlers

    /// <summary>The boss's icon: the key is taken, a sleeping boss wakes, 3 to 7 coins.</summary>
    public void Key(GameObject item, int buttNr)
    {
        var gc = Gc;
        Loot();
        gc.KeyTaken();
        // The change is 0, so the call passes on the reason "key" and no damage. A dead boss is
        // left out.
        if (!gc.monsterDead) gc.ChangeBossLife(0, "key");
        DeleteItem(item);
        MagicCloudOn(buttNr);
        var n = Rand.Int(3, 7);
        CoinGain(n);
        CoinFlight(n, buttNr);
    }

    /// <summary>
    /// Pays 3 to 6 coins without a bonus roll, so a purse is never empty or a trap.
    /// </summary>
    public void Purse(GameObject item, int buttNr)
    {
        Loot();
        DeleteItem(item);
        Sound("coin01");
        MagicCloudOn(buttNr);
        var n = Rand.Int(3, 6);
        CoinGain(n);
        CoinFlight(n, buttNr);
    }

    /// <summary>
    /// Pays 8 to 20 coins. The chest stays on the tile until its "Open" animation ends and is
    /// deleted only then.
    /// </summary>
    public void Chest(GameObject chest, int buttNr)
    {
        Loot();
        BoardObjects.Disable(chest);
        Sound("dooropen02");
        BoardObjects.PlayThen(chest, "Open", () => { if (chest.Exists()) DeleteItem(chest); });
        MagicCloudOn(buttNr);
        var n = Rand.Int(8, 20);
        CoinFlight(n, buttNr);
        // CoinsUp does the CoinGain for the same n, so a call to CoinGain here, as in Purse, would
        // pay twice.
        StartCoroutine(CoinsUp(n, buttNr));
    }

    /// <summary>Adds the coins once and shows up to three coin objects over the tile.</summary>
    public IEnumerator CoinsUp(int coins, int nr)
    {
        CoinGain(coins);
        Sound("chestopen01");
        // Only the show is capped: 12 coins are all credited above, but three coin objects appear,
        // each followed by a wait of up to 0.2 seconds.
        var k = coins > 3 ? 3 : coins;
        for (var i = 0; i < k; i++)
        {
            BoardObjects.Spawn(coin, TileByName(nr).transform);
            Sound("coin01");
            yield return new WaitForSeconds(Rand.Float(0f, 0.2f));
        }
    }

    /// <summary>Adds teeth and shows up to three teeth over the tile.</summary>
    public IEnumerator GemsUp(int coins, int nr)
    {
        var gc = Gc;
        gc.GemsCalc(coins);
        Sound("magic01");
        BoardFx.SmallText("+" + coins, TilePositionByName(nr));
        // As in CoinsUp the cap is for the show alone; GemsCalc has already been given the full
        // number.
        var k = Math.Min(coins, 3);
        for (var i = 0; i < k; i++)
        {
            BoardObjects.Spawn(gem, TileByName(nr).transform);
            BoardObjects.Spawn(magicCloud, GameObject.Find(SceneObjects.GemsIco)?.transform);
            yield return new WaitForSeconds(Rand.Float(0f, 0.2f));
        }
    }

    public void Shield(GameObject item, int buttNr)
    {
        var gc = Gc;
        Loot();
        DeleteItem(item);
        MagicCloudOn(buttNr);
        gc.UpdatePlayerDeffense(1);
        StatFlight("D", gc.pDeff, TilePositionByName(buttNr));
    }

    public void Sword(GameObject item, int buttNr)
    {
        var gc = Gc;
        Loot();
        DeleteItem(item);
        MagicCloudOn(buttNr);
        gc.UpdatePlayerAttack(1);
        StatFlight("A", gc.pAttack, TilePositionByName(buttNr));
    }

    /// <summary>
    /// Gives 1 to 3 teeth; the same n goes to the gain and to the flight, so that what is shown
    /// matches what is paid.
    /// </summary>
    public void Cocon(GameObject item, int buttNr)
    {
        Loot();
        DeleteItem(item);
        MagicCloudOn(buttNr);
        Sound("spider01");
        var n = Rand.Int(1, 3);
        ToothGain(n);
        ToothFlight(n, buttNr);
    }

    /// <summary>
    /// Heals 1 life and cures poison, whichever of the two is needed. A hero with no life left gets
    /// nothing and the icon stays.
    /// </summary>
    public void HealthPotion(GameObject item, int buttNr)
    {
        var gc = Gc;
        Loot();
        if (gc.playerLifeAmount <= 0) return;
        // A healthy hero has no use for the potion, so it becomes a bonus roll, which can also
        // turn out to be a trap. Bonus removes the icon itself, so this must come before
        // DeleteItem.
        if (gc.playerLifeAmount >= gc.playerLifeAmountMax && gc.pPoisoned <= 0)
        {
            Bonus(item, buttNr);
            return;
        }
        DeleteItem(item);
        MagicCloudOn(buttNr);
        StatFlight("H", GameObject.Find(SceneObjects.PlayerIco), TilePositionByName(buttNr));
        // Each effect has its own test: at full life with poison only the cure happens, and below
        // full life without poison only the healing.
        if (gc.playerLifeAmount < gc.playerLifeAmountMax) gc.ChangePlayerLife(1, "potion");
        if (gc.pPoisoned >= 1) CurePoison();
    }

    /// <summary>
    /// Defence and attack rise by 1 first, whatever the hero's life. A living hero then pays with 3
    /// more on the paralysis counter and may be healed like with a potion.
    /// </summary>
    public void Steroids(GameObject item, int buttNr)
    {
        var gc = Gc;
        Loot();
        DeleteItem(item);
        MagicCloudOn(buttNr);
        var from = TilePositionByName(buttNr);
        gc.UpdatePlayerDeffense(1);
        StatFlight("D", gc.pDeff, from);
        gc.UpdatePlayerAttack(1);
        StatFlight("A", gc.pAttack, from);
        if (gc.playerLifeAmount <= 0) return;
        gc.paralyzedCounter?.SetActive(true);
        gc.pParalyzed += 3;
        if (gc.paralyzedCounterText != null) gc.paralyzedCounterText.text = gc.pParalyzed.ToString();
        var ico = GameObject.Find(SceneObjects.PlayerIco);
        var at = ico?.transform.position ?? Vector3.Zero;
        // The random offset of up to 0.3 each way keeps texts shown at the same moment from
        // covering each other exactly.
        BoardFx.RedText("+3", at + new Vector3(Rand.Float(-0.3f, 0.3f), Rand.Float(-0.3f, 0.3f), 0));
        var sign = BoardObjects.Spawn(sfxManager?.paralyzedSignal, ico?.transform);
        if (sign != null) GameObject.Destroy(sign, 3f);
        // The same test as in HealthPotion, but a healthy hero gets only a sound here and no bonus
        // roll.
        if (gc.playerLifeAmount >= gc.playerLifeAmountMax && gc.pPoisoned <= 0)
        {
            Sound("fart01");
            return;
        }
        StatFlight("H", ico, from);
        if (gc.playerLifeAmount < gc.playerLifeAmountMax) gc.ChangePlayerLife(1, "steroids");
        if (gc.pPoisoned >= 1) CurePoison();
    }

    // ---------------------------------------------------------------- the rejection shake

    /// <summary>Shakes the icon on the tile five times and sets it straight again.</summary>
    public IEnumerator ItemShake(int buttNr)
    {
        var target = BoardObjects.LastChildTagged(TileObject(buttNr), Tags.Item);
        if (target == null) yield break;
        // Kept because the easing below heads for 0 and not for the icon's own angle; the last
        // line puts this value back.
        var rest = target.transform.localEulerAngles.Z;
        for (var roll = 0; roll < 5; roll++)
        {
            if (!target.Exists()) yield break;
            target.transform.Rotate(Rand.Float(-7f, 7f));
            var t = 0f;
            while (t < 0.2f)
            {
                // The icon can be destroyed between two frames, so it is tested again after each
                // yield before its transform is used.
                if (!target.Exists()) yield break;
                var z = target.transform.localEulerAngles.Z;
                // A tenth of the remaining angle goes in each frame, so 7 degrees become 6.3 and
                // then 5.67. The speed thus depends on the frame rate, and a small rest can carry
                // over into the next of the five tilts.
                target.transform.localEulerAngles = target.transform.localEulerAngles with { Z = Angles.Lerp(z, 0f, 0.1f) };
                yield return null;
                t += Time.deltaTime;
            }
        }
        if (target.Exists()) target.transform.localEulerAngles = target.transform.localEulerAngles with { Z = rest };
    }

    /// <summary>The magnet's signs pulled to twice their size and flown back, fading (the item manager's own copy of the magnet visual).</summary>
    public IEnumerator MagnetVisual(bool shield, bool sword, string winner, Vector3 magnetPosition)
    {
        var signs = new List<GameObject>();
        if (sword && signalIcoSword != null) signs.Add(GameObject.Instantiate(signalIcoSword, magnetPosition));
        if (shield && signalIcoShield != null) signs.Add(GameObject.Instantiate(signalIcoShield, magnetPosition + new Vector3(0.3f, 0, 0)));
        // The winner is given as a tag. If no object carries it, the signs fly to the magnet's own
        // position.
        var target = GameObject.FindWithTag(winner)?.transform.position ?? magnetPosition;
        // ToList fixes the sizes now; a lazy query would read the scales again while the loops
        // below are changing them.
        var full = signs.Select(s => s.transform.localScale).ToList();
        for (var t = 0f; t < 0.5f; t += Time.deltaTime)
        {
            // Each frame closes a tenth of the gap to double size, so the signs approach it within
            // the half second without having to reach it.
            for (var i = 0; i < signs.Count; i++)
                if (signs[i].Exists()) signs[i].transform.localScale = Vector3.Lerp(signs[i].transform.localScale, full[i] * 2f, 0.1f);
            yield return null;
        }
        for (var t = 0f; t < 1f; t += Time.deltaTime)
        {
            for (var i = 0; i < signs.Count; i++)
            {
                var s = signs[i];
                if (!s.Exists()) continue;
                s.transform.position = Vector3.Lerp(s.transform.position, target, 0.1f);
                s.transform.localScale = Vector3.Lerp(s.transform.localScale, full[i], 0.1f);
                var img = BoardObjects.FirstImage(s);
                // Opacity follows the time directly, from 1 at the start to about 0 after one
                // second, while position and size ease by a tenth per frame.
                if (img != null) img.color = img.color.WithAlpha(1f - t);
            }
            yield return null;
        }
        foreach (var s in signs) GameObject.Destroy(s);
    }
}
