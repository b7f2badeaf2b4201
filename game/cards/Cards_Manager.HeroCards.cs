/*
 * Runs the effects of hero, coin, boss-weakening, BACKUP and temporary cards when they are played.
 * Each play method asks Begin for the card script and the battle controller, and those with a
 * condition test it and Refuse before CardPlayed, so a refused card changes nothing here. The
 * effect then works through the controller's figures, the saved coins or the shared deck, and most
 * plays finish through Pay, while the two coin gains end with ButtonOff. Cards flagged
 * removeFromDeck stay in the deck array until DropRemoved takes them out at the next ShuffleDeck
 * or ReshuffleBackup.
 */
using Cryptwick.Battle;
using Cryptwick.Engine;
using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Storage;
using Cryptwick.Shell;

namespace Cryptwick.Cards;

/// <summary>Cards 10 to 19 (the four hero cards among them), BACKUP, the temporary cards and the test card.</summary>
public sealed partial class Cards_Manager
{
    // ---- card 10, MERCENARY

    public void Mercenary(GameObject cardObject)
    {
        // The pattern fails when either the card or the controller is missing, so the play ends
        // before any sound, effect or payment.
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        card.CardPlayed();
        Game_Controller.Sound("yessir01");
        // cardLevel counts from 0, so the first level hires with strength 1.
        gc.MercenaryControl("hire", card.cardLevel + 1);
        Pay(card, gc);
    }

    // ---- card 11, COINSUP

    /// <summary>COINSUP's gain at a level from the coins held before its price is paid.</summary>
    public static int CoinsUpGain(int level, int coins)
    {
        // The last share also serves any level above 3, which then meets neither a floor nor a cap
        // below.
        var p = level switch { 0 => 0.3f, 1 => 0.5f, 2 => 0.8f, _ => 1.0f };
        var c = (int)(p * (float)coins);
        // The floors overlap, because the later tests also catch lower levels: at level 0 a share
        // of 0 gives 1, 1 gives 2 and 2 gives 3. With 7 coins at level 0 the share is 2.1, cut to
        // 2, and the gain is 3.
        if (level == 0 && c < 1) return 1;
        if (level <= 1 && c < 2) return 2;
        if (level <= 2 && c < 3) return 3;
        if (level == 3 && c < 4) return 4;
        // Caps by level: 200 coins at level 0 give a share of 60, paid out as 50.
        if (level == 0 && c > 50) return 50;
        if (level == 1 && c > 100) return 100;
        if (level == 2 && c > 150) return 150;
        if (level == 3 && c > 200) return 200;
        return c;
    }

    public void CoinsUp(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        card.CardPlayed();
        // Read before Transactions, so the price does not shrink the share: 100 coins at level 1
        // gain 50.
        var gain = CoinsUpGain(card.cardLevel, SavedKeys.Coins.Get());
        gc.Transactions(card.gameObject.name, false);
        var sfx = Sfx;
        if (sfx != null) StartCoroutine(sfx.CGupEffects("C", gain, Stage));
        gc.gameCoins += gain;
        // The saved coins are read again here because Transactions ran after the first read;
        // writing back the earlier figure plus the gain would undo a price taken in between.
        SavedKeys.Coins.Set(SavedKeys.Coins.Get() + gain);
        gc.UpdateCoins();
        ButtonOff(card);
    }

    // ---- card 12, REFLECTION

    public void Reflection(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        // Reflection does not stack: it is refused while one is active or while the healing spree
        // is shown.
        if (gc.reflectLevel > 0 || Game_Controller.IsShown(gc.healingSpree)) { Refuse(card); return; }
        EffectAt(Sfx?.spellBubbles, SceneObjects.CardsShowPosition, 3f);
        card.CardPlayed();
        gc.ReflectionCast(card.cardLevel + 1);
        Pay(card, gc);
    }

    // ---- card 13, TPCHANGE

    public void TPChange(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        // Without a tile power on the board there is nothing to change, so the card is kept.
        if (GameObject.FindWithTag("tilepower") == null) { Refuse(card); return; }
        card.CardPlayed();
        // The cached manager is fetched again from the controller once it no longer exists.
        var runes = tpManager.Exists() ? tpManager : tpManager = gc.GetComponent<Board.Tilepowers_manager>();
        runes?.TPowerChange(card.cardLevel + 1);
        Game_Controller.Sound("magic01");
        Pay(card, gc);
    }

    // ---- cards 14 and 15, BOSSATTACK and BOSSDEFF

    /// <summary>How much BOSSATTACK or BOSSDEFF takes at a level from a value: 1, then a share with a floor.</summary>
    public static int WeakenStrength(int level, int value) => level switch
    {
        0 => 1,
        1 => Math.Max(2, (int)((float)value * 0.26f)),
        2 => Math.Max(3, (int)((float)value * 0.51f)),
        _ => Math.Max(4, (int)((float)value * 0.81f)),
    };

    public void BossAttack(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        Log.Info(card.gameObject.name + " LEVEL " + (card.cardLevel + 1));
        // A minion is weakened in preference to the boss, but only above attack 1, since the
        // effect leaves at least 1. A minion at 1 lets the boss be the target instead.
        var onMinion = gc.minion && gc.minionAValue > 1;
        // a dead boss is no target
        if (!onMinion && !(gc.bAValue >= 2 && VisibleLiveBoss(gc))) { Refuse(card); return; }
        card.CardPlayed();
        var a = onMinion ? gc.minionAValue : gc.bAValue;
        // The floor in WeakenStrength can exceed the value, so the loss stops at a - 1. At
        // cardLevel 3 an attack of 3 gives a floor of 4, cut to 2, leaving 1. The test above
        // guarantees a is at least 2, so k is at least 1.
        var k = Math.Min(WeakenStrength(card.cardLevel, a), a - 1);
        if (onMinion) gc.UpdateMinionAttack(-k);
        else gc.UpdateBossAttack(-k);
        Weakened(gc.swordCrack, onMinion, gc);
        Pay(card, gc);
    }

    public void BossDeff(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        // Defence may fall to 0, so 1 is already enough here, unlike the attack card.
        var onMinion = gc.minion && gc.minionDValue > 0;
        if (!onMinion && !(gc.bDValue > 0 && VisibleLiveBoss(gc))) { Refuse(card); return; }
        card.CardPlayed();
        var d = onMinion ? gc.minionDValue : gc.bDValue;
        // Capped at d itself: a defence of 1 at cardLevel 2 gives a floor of 3, cut to 1, leaving
        // 0, while 10 gives 5.
        var k = Math.Min(WeakenStrength(card.cardLevel, d), d);
        if (onMinion) gc.UpdateMinionDeffense(-k);
        else gc.UpdateBossDeffense(-k);
        Weakened(gc.shieldBlock, onMinion, gc);
        Pay(card, gc);
    }

    /// <summary>The crack or block effect under the target's holder, at the target's figure.</summary>
    private static void Weakened(GameObject? template, bool onMinion, Game_Controller gc)
    {
        var holder = onMinion ? GameObject.Find("Minion") : gc.monsterIco;
        var made = EffectAt(template, holder);
        var figure = GameObject.FindWithTag(onMinion ? "minion" : "boss");
        // The effect is parented to the holder but moved onto the tagged figure; without a figure
        // it stays where it was made.
        if (made != null && figure != null) made.transform.position = figure.transform.position;
        Game_Controller.Sound("break01");
    }

    // ---- cards 16 to 19, the hero cards

    public void Barbar01(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        var bossTarget = !gc.monsterHidden && !gc.monsterDead && gc.bossLifeAmount > 0;
        // only a minion that is there can be struck
        var minionTarget = gc.minion && gc.minionAValue >= 1;
        // The player's defence is the damage dealt, so a play without defence is refused as well
        // as one without a target.
        if (gc.pDValue <= 0 || (!bossTarget && !minionTarget)) { Refuse(card); return; }
        // Set before CardPlayed so that the flag is already in place when the card's motion
        // starts.
        card.specialAnim = true;
        card.CardPlayed();
        Game_Controller.Sound("shield01");
        var d = gc.pDValue;
        if (gc.minion) gc.ChangeMinionLife(-d, "SHIELD");
        else gc.ChangeBossLife(-d, "SHIELD");
        Pay(card, gc);
    }

    public void Thief01(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        card.CardPlayed();
        var sfx = Sfx;
        if (sfx != null) StartCoroutine(sfx.CGupEffects("E", 20, Stage));
        // The gain is a fixed 20 gems, whatever the card's level; the flying effect above shows
        // the same number, so change both together.
        gc.GemsCalc(20);
        EffectAt(gc.magicEffect, SceneObjects.GemsIco);
        Game_Controller.Sound("magic01");
        Pay(card, gc);
    }

    public void Sorcerer01(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        var skill = gc.bossSkill;
        // Playable only while the boss's skill sign is shown, as there is otherwise no skill to
        // cancel.
        if (!skill.Exists() || !Game_Controller.IsShown(skill!.bossSkillSign)) { Refuse(card); return; }
        card.CardPlayed();
        Game_Controller.Sound("explosion01");
        EffectAt(gc.detonation, "SkillCounter");
        skill.DeactivateSkill();
        skill.canBossSkill = false;
        Pay(card, gc);
    }

    public void Paladin01(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        card.CardPlayed();
        // Marked played and out of its slot before the hand is burnt, so the loop below does not
        // treat this card as held.
        card.cardWasPlayed = true;
        card.cardPosition = 0;
        if (SavedKeys.Coins.Get() > 0) Game_Controller.Spawn(coin, GameObject.Find(SceneObjects.CoinIco)?.transform);
        Game_Controller.Sound("coin01");
        SavedKeys.Coins.Set(0);
        gc.UpdateCoins();
        // Heals exactly what is missing: 12 of 30 life gives 18.
        Heal(gc, gc.playerLifeAmountMax - gc.playerLifeAmount, "PALADIN01");
        Pay(card, gc);
        var hero = GameObject.FindWithTag("hero");
        var spell = Game_Controller.Play(hero, "Spell", false);
        if (spell != null) spell.Complete += _ => Game_Controller.Queue(hero, "Idle1", true);
        Game_Controller.Sound("explosion01");
        for (var slot = 1; slot <= 4; slot++)
        {
            // The slot's index outlives the card that left it, hence the cardPosition test below.
            // It must be read before NextDeckCard, which overwrites it.
            var index = CardOnPos(slot);
            var burnt = index >= 0 && index < deck.Length ? ScriptOf(deck[index]) : null;
            // the paladin's own card is on its flight to the centre, which parks it and ends the play
            if (burnt != null && burnt != card && burnt.cardPosition == slot)
            {
                // Set before Burn, because a deal still flying the card in gives up only on a
                // played card.
                burnt.cardWasPlayed = true;
                // a burnt temporary card is spent like any other played one
                if (burnt.cardID == Card_Script.TemporaryId) burnt.removeFromDeck = true;
                Burn(burnt);
            }
            Flames(SlotAnchor(slot));
            // Runs for empty slots too, so the hand refills as far as the deck lasts. It must
            // follow Burn, which clears the cardOnMove flag this draw sets.
            NextDeckCard(slot);
        }
        EffectAt(Sfx?.heartUp, SceneObjects.PlayerIco, 3f);
        // no release here: the card's flight ends the play, once, after the new hand is on its way
    }

    // ---- card 31, BACKUP

    public void Backup(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        // Counted before CardPlayed, and without cards marked for removal, since the reshuffle
        // drops those instead of bringing them back.
        var played = Live().Count(c => c.card.cardWasPlayed && !c.card.removeFromDeck);
        Log.Info("Zahranych vlastnenych karet: " + played);
        if (played == 0) { Refuse(card); return; }
        Pay(card, gc);
        if (card.item)
        {
            // Index 30 is card id 31; collection indexes run one below the ids.
            IsItNewCard(card.gameObject, 30);
            // Must be set before the reshuffle: DropRemoved then takes the item card out, and
            // ReshuffleBackup sets no card aside and deals from index 0.
            card.removeFromDeck = true;
        }
        card.CardPlayed();
        StartCoroutine(card.BackupCard());
    }

    // ---- the temporary cards and the test card

    public void CardTPDown(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        card.CardPlayed();
        Game_Controller.Sound("monsterlaugh01");
        Pay(card, gc);
        card.removeFromDeck = true;
    }

    public void CardTPUp(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        card.CardPlayed();
        Game_Controller.Sound("magic01");
        // The choice rests on the object's name, which matches because the deck strips "(Clone)"
        // when it adds a card. An unknown name changes no power, yet the card is still paid and
        // spent.
        var (kind, letter) = card.gameObject.name switch
        {
            "Card REDUP" => ("TP Red", "R"),
            "Card GREENUP" => ("TP Green", "G"),
            "Card BLUEUP" => ("TP Blue", "B"),
            "Card YELLOWUP" => ("TP Yellow", "Y"),
            _ => ("", ""),
        };
        if (kind != "")
        {
            gc.ChangeTPower(kind, 1);
            var sfx = Sfx;
            if (sfx != null) StartCoroutine(sfx.TPupEffects(letter, 1, Stage));
        }
        Pay(card, gc);
        card.removeFromDeck = true;
    }

    public void CardCoinsDown(GameObject cardObject, int amount)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        card.CardPlayed();
        Game_Controller.Sound("monsterlaugh01");
        // The amount feeds only the two floating texts, one at the stage and one at the coin
        // counter.
        BattlefieldInfoManager.Instance?.CreateSmallText("-" + amount, Stage);
        BattlefieldInfoManager.Instance?.CreateSmallText("-" + amount, Game_Controller.PositionOf(SceneObjects.CoinIco));
        EffectAt(gc.bleeding, SceneObjects.CoinIco);
        Pay(card, gc);
        card.removeFromDeck = true;
    }

    public void CardCoinsUp(GameObject cardObject, int amount)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        card.CardPlayed();
        var sfx = Sfx;
        if (sfx != null) StartCoroutine(sfx.CGupEffects("C", amount, Stage));
        SavedKeys.Coins.Set(SavedKeys.Coins.Get() + amount);
        // gameCoins adds up gains only, while the saved balance above takes the amount whatever
        // its sign.
        if (amount > 0) gc.gameCoins += amount;
        gc.UpdateCoins();
        ButtonOff(card);
        card.removeFromDeck = true;
    }

    public void CardTest(GameObject cardObject)
    {
        if (Begin(cardObject) is not (Card_Script card, Game_Controller gc)) return;
        card.CardPlayed();
        Game_Controller.Sound("monsterlaugh01");
        Pay(card, gc);
        // Only a mark: the object stays in the deck array, keeping the indexes of the other cards
        // valid until the next reshuffle.
        card.removeFromDeck = true;
    }
}
