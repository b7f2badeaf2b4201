/*
 * Turns a tile's hidden item id into its effect. CheckItems looks up the tile, and its switch
 * either runs a Reveal helper or creates the icon directly; most branches bind a handler that runs
 * later, when the icon is tapped, with the icon and the tile number. Immediate effects change the
 * run state held by the Game_Controller and refresh the counters or texts they touch. Once the
 * branch is done, the tile's id is set to 0 and the controller's BombCheck gets the tile number,
 * so both steps also follow helpers that return early.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Cards;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Id = Cryptwick.Board.ItemCatalog;

namespace Cryptwick.Board;

public sealed partial class Items_Manager
{
    /// <summary>
    /// Reveals what tile <paramref name="buttNr"/> hides: the item's effect at reveal, its icon
    /// with its tap handler; then clears the tile's item and hands the exchange back.
    /// </summary>
    public void CheckItems(int buttNr)
    {
        // Gc looks up the neighbouring managers again and throws when no controller is found, so a
        // reveal stops here before anything has changed.
        var gc = Gc;
        var tile = TileOf(buttNr);
        var id = tile?.itemsID ?? 0;
        // There is no default case: an id without a branch gives no icon and no effect, yet still
        // goes on to the clearing and the bomb check below.
        switch (id)
        {
            case Id.Boss: RevealBoss(gc, buttNr); break;
            case Id.Door: RevealDoor(gc, buttNr); break;
            case Id.Trap:
                gc.ChangePlayerLife(-1, "trap");
                Sound("trap01");
                CameraShake();
                Icon(trap01Icon, buttNr, Trap);
                break;
            case Id.Poison: RevealPoison(gc, buttNr); break;
            case Id.Magnet: RevealMagnet(gc, buttNr); break;
            case Id.Bomb: RevealBomb(buttNr); break;
            case Id.Web: RevealWeb(gc, buttNr); break;
            case Id.Card: RevealCard(buttNr); break;
            case Id.Nest:
                gc.MinionControl("hire");
                gc.blockingCanvas?.GetComponent<Blocking_Canvas_Script>()?.Unblock();
                Icon(minion01Icon, buttNr, Minion);
                break;
            case Id.RainbowHole: RevealRainbowHole(gc, buttNr); break;
            case Id.Thief: ThiefReveal(buttNr); break;
            case Id.RootOfLost: RootReveal(buttNr); break;
            case Id.WarHorn: HornReveal(buttNr); break;
            case Id.BarbedWire:
                Icon(wireIcon, buttNr, Bonus);
                cardManager?.NextCardDiscard(0f, "freeze");
                Sound("incantation01");
                break;
            case Id.EvilIdol: RevealIdol(gc, buttNr); break;
            case Id.MagicMirror: RevealMirror(gc, buttNr); break;
            case Id.MagicFire:
                Icon(fireIcon, buttNr, Bonus);
                cardManager?.DiscardHand();
                break;
            case Id.ReflectSwitch: RevealReflectSwitch(gc, buttNr); break;
            case Id.BossCard: RevealBossCard(gc, buttNr); break;
            case Id.Chest: Icon(chestIcon, buttNr, Chest); break;
            case Id.Shield: Icon(shield01Icon, buttNr, Shield); break;
            case Id.Sword: Icon(sword01Icon, buttNr, Sword); break;
            case Id.HealthPotion: Icon(potionH01Button, buttNr, HealthPotion); break;
            case Id.Cocoon: Icon(coconIcon, buttNr, Cocon); break;
            case Id.Purse: Icon(purseIcon, buttNr, Purse); break;
            case Id.Steroids: Icon(steroidsIcon, buttNr, Steroids); break;
            case Id.Moonstone: Icon(moonstoneIcon, buttNr, Moonstone); break;
            case Id.WoodooDoll: Icon(woodooIcon, buttNr, Woodoo); break;
            case Id.Lotery: Icon(loteryIcon, buttNr, Lotery); break;
        }
        // Cleared only after the branch has run, so a later call for this tile reads 0 and doesn't
        // repeat the item's effect.
        if (tile != null) tile.itemsID = 0;
        gc.BombCheck(buttNr);
    }

    /// <summary>Brings a hidden boss into view: the boss and its skill sign move to their places.</summary>
    private static void BossIntoView(Game_Controller gc)
    {
        // The flag falls first and doesn't depend on the scene lookups: the boss counts as in view
        // even when a marker object is missing and nothing is moved.
        gc.monsterHidden = false;
        var boss = GameObject.Find(SceneObjects.Boss);
        var zero = GameObject.Find(SceneObjects.ZeroPosition);
        if (boss != null && zero != null) boss.transform.position = zero.transform.position;
        var skill = GameObject.Find(SceneObjects.BossSkillPlacement);
        var skillPlace = GameObject.Find(SceneObjects.BossSkillPlace);
        if (skill != null && skillPlace != null) skill.transform.position = skillPlace.transform.position;
    }

    /// <summary>The boss jumps in once, then idles.</summary>
    private static void BossJump()
    {
        var entry = BoardObjects.Play(GameObject.FindWithTag(Tags.Boss), "Jump", false);
        // Idle1 is queued when the jump completes. The boss is looked up by tag again at that
        // moment, so the callback doesn't hold on to the object that started the jump.
        if (entry != null) entry.Complete += _ => BoardObjects.Anim(GameObject.FindWithTag(Tags.Boss))?.AddAnimation(0, "Idle1", true, 0f);
    }

    /// <summary>
    /// Three cases: a hidden boss that is awake comes ahead with a hit sound and a jump; a hidden,
    /// sleeping one is only moved into place, so no jump or idle replaces its animation; one
    /// already in view changes nothing. In all three the icon gets the Key handler.
    /// </summary>
    private void RevealBoss(Game_Controller gc, int buttNr)
    {
        if (gc.monsterHidden && !gc.monsterSleep)
        {
            gc.monsterAhead = true;
            BossIntoView(gc);
            Sound("monsterhit01");
            BossJump();
        }
        else if (gc.monsterHidden && gc.monsterSleep) BossIntoView(gc);
        Icon(bossIcon, buttNr, Key);
    }

    /// <summary>
    /// The open door needs both a boss at 0 life or less and the key; a beaten boss without the key
    /// still gives the closed one. The choice is made once, at reveal, and no tap handler is bound
    /// here.
    /// </summary>
    private void RevealDoor(Game_Controller gc, int buttNr)
    {
        GameObject? template;
        if (gc.bossLifeAmount <= 0 && gc.key)
        {
            Sound("dooropen01");
            template = gc.dDoorOpened;
        }
        else
        {
            Sound("doorthump01");
            template = gc.dDoorClosed;
        }
        BoardObjects.Spawn(template, TileByName(buttNr).transform);
        // Set for the closed door as well as the open one.
        gc.doorsDiscovered = true;
    }

    private void RevealPoison(Game_Controller gc, int buttNr)
    {
        Sound("poison01");
        gc.poisonCounter?.SetActive(true);
        // Poison stacks on what is left: 2 remaining and a draw of 4 give 6. Rand.Int includes
        // both ends, so the draw is 3 or 4.
        gc.pPoisoned += Rand.Int(3, 4);
        Log.Info("Otrava na " + gc.pPoisoned + " kola.");
        Icon(poison01Icon, buttNr, Poison);
        BoardObjects.Spawn(gc.poisoning, TileObject(buttNr).transform);
    }

    /// <summary>
    /// Moves about a tenth of the hero's attack and defence to the boss. Both amounts are worked
    /// out before either value changes.
    /// </summary>
    private void RevealMagnet(Game_Controller gc, int buttNr)
    {
        // The cast cuts the fraction off and Max lifts the result to 1: an attack of 27 loses 2,
        // an attack of 9 would give 0 and so loses 1.
        var a = Math.Max(1, (int)(gc.pAValue * 0.1f));
        var d = Math.Max(1, (int)(gc.pDValue * 0.1f));
        Log.Info("Mecu muze byt odecteno " + a);
        Log.Info("Stitu muze byt odecteno " + d);
        var sword = false;
        var shield = false;
        // From 2 upwards a loss leaves at least 1 attack; an attack of 1 is left alone.
        if (gc.pAValue >= 2)
        {
            gc.UpdatePlayerAttack(-a);
            gc.UpdateBossAttack(a);
            Sound("magic01");
            sword = true;
        }
        // Defence has the lower limit of 1, so it can be drained to 0.
        if (gc.pDValue >= 1)
        {
            gc.UpdatePlayerDeffense(-d);
            gc.UpdateBossDeffense(d);
            Sound("magic01");
            shield = true;
        }
        // The visual gets the two flags, so it shows just the values that moved, and is skipped
        // when neither did.
        if (sword || shield) BoardFx.MagnetVisual(this, shield, sword, "boss", TilePosition(buttNr));
        Icon(magnet01Icon, buttNr, Magnet);
    }

    /// <summary>
    /// The countdown is drawn at reveal, 3 to 5, and kept on the icon's BombItem, where the Bomb
    /// tap handler later lowers it. Without an icon or a BombItem there is nothing to count and the
    /// method stops.
    /// </summary>
    private void RevealBomb(int buttNr)
    {
        var icon = Icon(bomb01Icon, buttNr, Bomb);
        if (icon == null) return;
        icon.name = "bomb";
        var bomb = icon.GetComponentInChildren<BombItem>(true);
        if (bomb == null) return;
        bomb.countdown = Rand.Int(3, 5);
        bomb.ShowCountdown();
    }

    private void RevealWeb(Game_Controller gc, int buttNr)
    {
        Sound("spider01");
        gc.paralyzedCounter?.SetActive(true);
        // Adds 2 to 4 to any paralysis left, so 1 and a draw of 3 make 4; the text is written
        // after the sum so that it shows the new total.
        gc.pParalyzed += Rand.Int(2, 4);
        if (gc.paralyzedCounterText != null) gc.paralyzedCounterText.text = gc.pParalyzed.ToString();
        var icon = Icon(webIcon, buttNr, Web);
        icon?.transform.Rotate(Rand.Float(-180f, 180f));
        NetOverHero();
    }

    private void NetOverHero()
    {
        var hero = GameObject.Find(SceneObjects.PlayerGuy);
        var net = BoardObjects.Spawn(netEffect, hero?.transform);
        // The net is only a picture and goes after 3 seconds; how long the hero stays paralyzed
        // depends on pParalyzed, not on it.
        if (net != null) GameObject.Destroy(net, 3f);
    }

    /// <summary>
    /// Puts one of ten cards into the deck at once. No icon with a tap handler is made; the preview
    /// coroutine merely shows what was gained.
    /// </summary>
    private void RevealCard(int buttNr)
    {
        var template = TemporaryCard(Rand.Int(1, 10));
        var tile = TileOf(buttNr);
        // Set before the template check, so the tile is drained even when no card can be given.
        if (tile != null) tile.drained = true;
        // TemporaryCard also returns null when there is no card manager, which is why the manager
        // can be used below without a check of its own.
        if (template == null) return;
        if (cardIcon != null) StartCoroutine(CardPreview(buttNr, cardIcon, template));
        // The deck gets a copy under the manager, so the template stays available for later
        // reveals.
        var card = GameObject.Instantiate(template, cardManager!.transform);
        cardManager.AddCardToDeck(card);
    }

    /// <summary>The temporary card of the draw 1..10.</summary>
    private GameObject? TemporaryCard(int draw)
    {
        var c = cardManager;
        if (c == null) return null;
        // The last arm serves draw 10, and would also take any number outside 1 to 9.
        return draw switch
        {
            1 => c.cardRedDown, 2 => c.cardGreenDown, 3 => c.cardBlueDown, 4 => c.cardYellowDown, 5 => c.cardRedUp,
            6 => c.cardGreenUp, 7 => c.cardBlueUp, 8 => c.cardYellowUp, 9 => c.card5CoinsUp, _ => c.card10CoinsDown,
        };
    }

    /// <summary>The card of boss 1..16 (card id 19 + boss).</summary>
    private GameObject? BossCard(int bossID)
    {
        var c = cardManager;
        if (c == null) return null;
        // A boss number outside 1 to 16 gives null, and RevealBossCard then adds nothing and
        // leaves the tile undrained.
        return bossID switch
        {
            1 => c.cardPoisonStab, 2 => c.cardDeadArm, 3 => c.cardParalyze, 4 => c.cardSwap, 5 => c.cardEvilBlood,
            6 => c.cardMercenaryPlus, 7 => c.cardNightShadow, 8 => c.cardCardShred, 9 => c.cardMaxLifeUp,
            10 => c.cardMinionFatalKill, 11 => c.cardWendigo, 12 => c.cardBackup, 13 => c.cardFairPlay,
            14 => c.cardHealingSpree, 15 => c.cardBalance, 16 => c.cardGodMode, _ => null,
        };
    }

    private void RevealBossCard(Game_Controller gc, int buttNr)
    {
        var template = BossCard(gc.bossID);
        if (template == null) return;
        var card = GameObject.Instantiate(template, cardManager!.transform);
        var script = card.GetComponent<Card_Script>();
        // Marks the copy, not the template, and does so before the card enters the deck.
        if (script != null) script.item = true;
        var tile = TileOf(buttNr);
        if (tile != null) tile.drained = true;
        cardManager.AddCardToDeck(card);
        if (xCardIcon != null) StartCoroutine(CardPreview(buttNr, xCardIcon, template));
    }

    /// <summary>
    /// Takes one rune of each colour the hero holds, then, on an even draw, either gems or coins.
    /// An early return leaves only this helper, so CheckItems still clears the tile.
    /// </summary>
    private void RevealRainbowHole(Game_Controller gc, int buttNr)
    {
        Icon(holeIcon, buttNr, RHole);
        Sound("minus01");
        CameraShake();
        foreach (var (power, counter) in DrainOrder)
        {
            // A colour with no runes is skipped, which keeps the counts from going below 0 and
            // shows no loss for it.
            if (RuneCount(gc, power) < 1) continue;
            gc.ChangeTPowerWithoutEffect(power, -1);
            var ico = GameObject.Find(counter);
            BoardObjects.Spawn(gc.bleeding, ico?.transform);
            BoardFx.TopRowMinusText("-1", ico?.transform.position ?? Vector3.Zero);
            BoardFx.TPdownEffects(this, TilePowers.Letter(power), 1, TilePosition(buttNr));
        }
        if (Rand.Int(0, 1) == 1)
        {
            var gems = SavedKeys.Gems.Get();
            // A tenth, rounded down, but at least 1 for anyone who has a gem: 37 lose 3, 7 lose 1,
            // 0 lose nothing.
            var n = gems / 10;
            if (n == 0)
            {
                if (gems < 1) return;
                n = 1;
            }
            gc.GemsCalc(-n, withEffect: false);
            BoardFx.TopRowMinusText("-" + n, GameObject.Find(SceneObjects.GemsText)?.transform.position ?? Vector3.Zero);
            BoardFx.CGdownEffects(this, "G", n, TilePosition(buttNr));
        }
        else
        {
            var coins = SavedKeys.Coins.Get();
            // A fifth, rounded down, with no minimum: 23 coins lose 4 and leave 19, while 4 coins
            // or fewer lose nothing.
            var n = coins / 5;
            if (n == 0) return;
            // The saved total is written directly here, so UpdateCoins has to follow; the gem
            // branch leaves the change to GemsCalc.
            SavedKeys.Coins.Set(coins - n);
            gc.UpdateCoins();
            BoardFx.TopRowMinusText("-" + n, GameObject.Find(SceneObjects.CoinsText)?.transform.position ?? Vector3.Zero);
            BoardFx.CGdownEffects(this, "C", n, TilePosition(buttNr));
        }
    }

    /// <summary>The rune colours in the order the hole and the rune drain take them, with their counters.</summary>
    private static readonly (string power, string counter)[] DrainOrder =
    {
        (TilePowers.Red, "RedTPIco"), (TilePowers.Yellow, "YellowTPIco"), (TilePowers.Blue, "BlueTPIco"), (TilePowers.Green, "GreenTPIco"),
    };

    /// <summary>
    /// The last arm answers for yellow and for any other string, so a new colour needs an arm of
    /// its own.
    /// </summary>
    private static int RuneCount(Game_Controller gc, string power) => power switch
    {
        TilePowers.Red => gc.tPowerRed,
        TilePowers.Green => gc.tPowerGreen,
        TilePowers.Blue => gc.tPowerBlue,
        _ => gc.tPowerYellow,
    };

    private void RevealIdol(Game_Controller gc, int buttNr)
    {
        Icon(idolIcon, buttNr, EvilIdol);
        // With no minion, and the boss dead or hidden, there is nobody to strengthen; the icon is
        // already placed and can still be tapped.
        if (!gc.minion && (gc.monsterDead || gc.monsterHidden)) return;
        Sound("monsterlaugh01");
        if (gc.minion)
        {
            gc.UpdateMinionAttack(1);
            gc.UpdateMinionDeffense(1);
            gc.ChangeMinionLife(1, "");
        }
        // Only death is tested, so when a minion let the method get this far, a boss still hidden
        // grows too.
        if (!gc.monsterDead)
        {
            // The maximum is raised before the life, so that the extra point fits: 20 of 20
            // becomes 21 of 21, while 15 of 20 becomes 16 of 20.
            if (gc.bossLifeAmountMax < gc.bossLifeAmount + 1) gc.bossLifeAmountMax = gc.bossLifeAmount + 1;
            gc.UpdateBossAttack(1);
            gc.UpdateBossDeffense(1);
            gc.ChangeBossLife(1, "");
        }
    }

    /// <summary>
    /// Swaps attack and defence in one tuple assignment: 7 and 3 become 3 and 7. The fields are set
    /// directly, so both texts are rewritten here, after the swap, to show the new values.
    /// </summary>
    private void RevealMirror(Game_Controller gc, int buttNr)
    {
        Icon(mirrorIcon, buttNr, Bonus);
        BoardObjects.Spawn(magicCloud, gc.pDeff?.transform);
        BoardObjects.Spawn(magicCloud, gc.pAttack?.transform);
        Sound("magic02");
        (gc.pAValue, gc.pDValue) = (gc.pDValue, gc.pAValue);
        BoardFx.SmallText(gc.pAValue.ToString(), gc.pAttack?.transform.position ?? Vector3.Zero);
        BoardFx.SmallText(gc.pDValue.ToString(), gc.pDeff?.transform.position ?? Vector3.Zero);
        var deff = BoardObjects.FirstText(gc.pDeff);
        if (deff != null) deff.text = gc.pDValue.ToString();
        var attack = BoardObjects.FirstText(gc.pAttack);
        if (attack != null) attack.text = gc.pAValue.ToString();
    }

    /// <summary>
    /// A minion takes the effect first; the boss gets it only when no minion is out and it isn't
    /// dead. The effect object is switched on and moved to its bearer's position.
    /// </summary>
    private void RevealReflectSwitch(Game_Controller gc, int buttNr)
    {
        Icon(switchIcon, buttNr, Bonus);
        Sound("clocktic01");
        if (gc.minion)
        {
            // An effect already active on the minion is left as it is, and the boss doesn't
            // receive it instead.
            if (gc.reflectEffMinion == null || gc.reflectEffMinion.activeSelf) return;
            gc.reflectEffMinion.SetActive(true);
            var minion = GameObject.FindWithTag(Tags.Minion);
            if (minion != null) gc.reflectEffMinion.transform.position = minion.transform.position;
        }
        else if (!gc.monsterDead && gc.reflectEffBoss != null)
        {
            gc.reflectEffBoss.SetActive(true);
            var boss = GameObject.FindWithTag(Tags.Boss);
            if (boss != null) gc.reflectEffBoss.transform.position = boss.transform.position;
        }
    }
}
