using System.Collections;
using System.Numerics;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Tutorial;

/// <summary>
/// Steps 12 to 32: teeth from the chest, ATTACK, FIREBALL's level panel, its level-up and the panel
/// again, REDUP and FIREBALL, the boss's death by the attack button, an item's information by a
/// long press, a potion, a trap, the sorcerer's shuffle, MAGIC SHIELD and the way out through the door.
/// The counter runs 12, 13, 14, 15, 16, 17, 18, (19), 20, (21), 22, (23), 24, 25, 26, 27, 28, 29, (30), 31, 32.
/// </summary>
public sealed partial class Tutorial_Manager
{
    /// <summary>Step 12: the chest under "Tile01 (23)" is tapped; three teeth fly out.</summary>
    public void TutStep12(GameObject item)
    {
        OffTutorWindow();
        tutSteps = 12;
        Step(tutSteps);
        Interactable(item, false);
        RemoveHand();
        StartCoroutine(Step12Tutor(item));
    }

    private IEnumerator Step12Tutor(GameObject item)
    {
        Sound("collect01");
        var tile = SceneObjects.TutorialTile(23);
        Plop(tile);
        for (var count = 99; count <= 101; count++) yield return TeethFlight(count.ToString());
        Plop(tile);
        GameObject.Destroy(item);
        BigText("+3", PositionOf(tile));
        BattlefieldInfoManager.Instance?.CreateInfoText("+3", PositionOf(SceneObjects.GemsText));
        SetText(SceneObjects.GemsText, "101");
        Show(Dragger?.levelUpCard, true);
        TextBox(tutbox02, "tutotext010");
        CardCue(TutorialCards.Attack, 1, "play", showDropZone: true);
        tutSteps = 13;
        Find(TutorialCards.Attack)?.transform.SetAsLastSibling();
    }

    /// <summary>Step 13: ATTACK is played; the hero's attack rises by one.</summary>
    public void TutStep13(GameObject card, Vector3 originalSize)
    {
        OffTutorWindow();
        tutSteps = 13;
        Step(tutSteps);
        Sound("magic02");
        RemoveHand();
        StartCoroutine(Step13Tutor(card, originalSize));
    }

    private IEnumerator Step13Tutor(GameObject card, Vector3 originalSize)
    {
        yield return CardPlayMotion(card, originalSize);
        SpentDrop(SceneObjects.RedTPText, "0", redTPfalling, SceneObjects.RedTPIco, "-1");
        SpentDrop(SceneObjects.CoinsText, "44", coinFalling, SceneObjects.CoinIco, "-20");
        Interactable(card, false);
        StartEffect(sfxManager?.HADeffects("A", Find(SceneObjects.PlayerGuy), 1, card.transform.position));
        SetText(playerAttack, "3");
        BigText("+1", playerAttack);
        Sound("collect01");
        yield return new WaitForSeconds(1f);
        GameObject.Destroy(card);
        StartCoroutine(GlideToSlot(TutorialCards.Fireball, 1));
        yield return new WaitForSeconds(1f);
        tutSteps = 14;
        Sound("card01");
        TextBox(tutbox02, "tutotext011");
        CardCue(TutorialCards.Fireball, 1, "info", showDropZone: true);
    }

    /// <summary>Step 15 (armed by 14): FIREBALL dropped on the info zone opens its level panel.</summary>
    public void TutStep15()
    {
        OffTutorWindow();
        tutSteps = 15;
        Step(tutSteps);
        Sound("hm01");
        RemoveHand();
        Show(fireballCardL1info, true);
    }

    /// <summary>The close control of a card-level panel; after the first panel it points at the level-up, after the second at REDUP.</summary>
    public void TurnOffInfo(GameObject obj)
    {
        obj.SetActive(false);
        Sound("unfold");
        switch (tutSteps)
        {
            case 15:
                tutSteps = 16;
                TextBox(tutbox02, "tutotext012");
                CardCue(TutorialCards.Fireball, 1, "levelup", showDropZone: true);
                break;
            case 17:
                tutSteps = 18;
                TextBox(tutbox02, "tutotext014");
                CardCue(TutorialCards.RedUp, 4, "play", showDropZone: false);
                break;
        }
    }

    /// <summary>Step 16: FIREBALL on the level-up zone rises to level 2 for 100 teeth.</summary>
    public void TutStep16()
    {
        OffTutorWindow();
        tutSteps = 16;
        Step(tutSteps);
        RemoveHand();
        LevelUpDisplay();
        SpentDrop(SceneObjects.GemsText, "1", gemFalling, SceneObjects.GemsIco, "-100");
        Show(Dragger?.levelUpCard, false);
        levelledUp = true;
    }

    /// <summary>FIREBALL has been levelled up and its display not yet closed: the one moment the close control moves on.</summary>
    private bool levelledUp;

    private void LevelUpDisplay()
    {
        Sound("anvil01");
        Show(cardLevelUpEffect, true);
        var state = cardLevelUpEffect?.GetComponentInChildren<Engine.Animation.ISkeletonComponent>(true)?.Core.AnimationState;
        Once(state, "Level Up1", () =>
        {
            state?.AddAnimation(0, "Idle1", true, 0f);
            SetText(cardLevelUpText, I18n.Fields["card003name2level"]);
        });
        Sound("magic01");
        var fireball = Find(TutorialCards.Fireball);
        var script = fireball?.GetComponent<Cards.Card_Script>();
        if (fireball == null || script == null) return;
        if (script.fireworks01 != null) GameObject.Instantiate(script.fireworks01, fireball.transform);
        if (script.cardLevel1 != null) GameObject.Instantiate(script.cardLevel1, fireball.transform);
    }

    /// <summary>
    /// The level-up display closed: the hand points at the info zone again. It acts once, right after
    /// the level-up; any later call (a second tap on the same control) changes nothing.
    /// </summary>
    public void TutStep16a()
    {
        if (tutSteps != 16 || !levelledUp) return;
        levelledUp = false;
        TextBox(tutbox02, "tutotext013");
        CardCue(TutorialCards.Fireball, 1, "info", showDropZone: false);
        tutSteps = 17;
    }

    /// <summary>Step 17: FIREBALL on the info zone again shows its panel at the new level.</summary>
    public void TutStep17()
    {
        OffTutorWindow();
        tutSteps = 17;
        Step(tutSteps);
        Sound("hm01");
        RemoveHand();
        Show(fireballCardL2info, true);
    }

    /// <summary>Step 18: REDUP is played for one coin and gives a red rune.</summary>
    public void TutStep18(GameObject card, Vector3 originalSize)
    {
        OffTutorWindow();
        Step(tutSteps);
        Sound("magic02");
        RemoveHand();
        StartCoroutine(Step18Tutor(card, originalSize));
    }

    private IEnumerator Step18Tutor(GameObject card, Vector3 originalSize)
    {
        yield return CardPlayMotion(card, originalSize);
        SpentDrop(SceneObjects.CoinsText, "43", coinFalling, SceneObjects.CoinIco, "-1");
        Interactable(card, false);
        StartEffect(sfxManager?.TPupEffects("R", 1, card.transform.position));
        SetText(SceneObjects.RedTPText, "1");
        BigText("+1", PositionOf(SceneObjects.RedTPText));
        Interactable(TutorialCards.Fireball, true);
        Plop(TutorialCards.Fireball);
        Sound("plop01");
        yield return new WaitForSeconds(1f);
        GameObject.Destroy(card);
        tutSteps = 19;
        yield return GlideToSlot(TutorialCards.Vampirise, 4);
        Sound("card01");
        TextBox(tutbox02, "tutotext015");
        tutSteps = 20;
        CardCue(TutorialCards.Fireball, 1, "play", showDropZone: false);
    }

    /// <summary>Step 20: FIREBALL is cast at the boss.</summary>
    public void TutStep20(GameObject card, Vector3 originalSize)
    {
        OffTutorWindow();
        Step(tutSteps);
        Sound("magic02");
        RemoveHand();
        StartCoroutine(Step20Tutor(card, originalSize));
    }

    private IEnumerator Step20Tutor(GameObject card, Vector3 originalSize)
    {
        yield return CardPlayMotion(card, originalSize, sound: false);
        SpentDrop(SceneObjects.RedTPText, "0", redTPfalling, SceneObjects.RedTPIco, "-1");
        SpentDrop(SceneObjects.CoinsText, "18", coinFalling, SceneObjects.CoinIco, "-25");
        Sound("incantation01");
        Once(Figure(Tags.Hero), "Spell", Fireball);
        yield return new WaitForSeconds(1f);
        GameObject.Destroy(card);
        tutSteps = 21;
        yield return GlideToSlot(TutorialCards.Magnet, 1);
        Sound("card01");
        TextBox(tutbox03, "tutotext016");
        tutSteps = 22;
        TapCue(Find(SceneObjects.FlagMark));
        Show(attack01, true);
        Flash(Tags.Flag);
    }

    private void Fireball()
    {
        Sound("fireball01");
        if (Find(SceneObjects.BossIco) is { } ico) StartEffect(sfxManager?.Flames(ico.transform));
        Flash(Tags.Boss);
        Once(Figure(Tags.Boss), "Hit", () =>
        {
            Sound("monsterhit01");
            Fill(SceneObjects.BossLife, 0.5f);
            SetText(SceneObjects.BossLife, "2/4");
            BigText("-2", PositionOf(SceneObjects.BossLife));
            Looped(Figure(Tags.Boss), "Idle1");
        });
        Looped(Figure(Tags.Hero), "Idle1");
    }

    /// <summary>Step 22: the attack button; the hero's strike kills the boss.</summary>
    public void TutStep22(GameObject button)
    {
        OffTutorWindow();
        button.SetActive(false);
        tutSteps = 22;
        Step(tutSteps);
        RemoveHand();
        StartCoroutine(Step22Tutor());
    }

    private IEnumerator Step22Tutor()
    {
        Once(Figure(Tags.Hero), "Attack", HeroStrikes);
        yield return new WaitForSeconds(6f);
        tutSteps = 23;
        GameObject.Destroy(Find(TilePowers.Blue));
        Plop(SceneObjects.TutorialTile(34));
        Sound("plop01");
        TextBox(tutbox04, "tutotext017");
        yield return new WaitForSeconds(1f);
        tutSteps = 24;
        var tile = Find(SceneObjects.TutorialTile(13));
        TapCue(tile);
        Interactable(tile, true);
    }

    private void HeroStrikes()
    {
        Sound("sword01");
        SetText(playerAttack, "2");
        BigText("-1", playerAttack);
        Looped(Figure(Tags.Boss), "Hit");
        Flash(Tags.Boss);
        Sound("shield01");
        if (shieldCrack != null && Find(SceneObjects.BossIco) is { } ico) GameObject.Instantiate(shieldCrack, ico.transform);
        Looped(Figure(Tags.Hero), "Idle1");
        SetText(SceneObjects.BossLife, "0/4");
        BigText("-2", PositionOf(SceneObjects.BossLife));
        Fill(SceneObjects.BossLife, 0f);
        var defence = Find(SceneObjects.DeffenseBoss)?.transform.Find("Text")?.GetComponent<Text>();
        SetText(defence, "0");
        BigText("-1", defence);
        Sound("monsterhit01");
        Once(Figure(Tags.Boss), "Death", () =>
        {
            Sound("confirm01");
            Once(FigureNamed(SceneObjects.Battleflag), "flag up");
            Sound("magic01");
            StartEffect(sfxManager?.BossGemsBonus(1, 10));
            BigText("+10", PositionOf(SceneObjects.GemsText));
            SetText(SceneObjects.GemsText, "11");
        });
    }

    /// <summary>Step 24: "Tile01 (13)" is tapped; a potion lies under it.</summary>
    public void TutStep24(GameObject button)
    {
        OffTutorWindow();
        Interactable(button, false);
        tutSteps = 24;
        Step(tutSteps);
        TileReveal(tileStep24.Exists() ? tileStep24!.transform.position : button.transform.position, tileStep24);
        Show(itemStep24, true);
        RemoveHand();
        StartCoroutine(Step24Tutor());
    }

    private IEnumerator Step24Tutor()
    {
        yield return CoinFlight(PositionOf(SceneObjects.TutorialTile(13)), "19");
        yield return new WaitForSeconds(1f);
        TextBox(tutbox04, "tutotext018");
        LongTapCue(itemStep24);
    }

    /// <summary>
    /// Step 25: the potion's information was closed (through <c>Buttons_Manager.OffGameObject</c>).
    /// That handler calls here whenever it hides anything in this scene, so only the first call
    /// while the counter is 25 moves on.
    /// </summary>
    public void TutStep25()
    {
        if (tutSteps != 25 || itemStep26 == null || !itemStep26.Exists() || itemStep26.activeSelf) return;
        OffTutorWindow();
        tutSteps = 25;
        Step(tutSteps);
        Show(itemStep26, true);
        TextBox(tutbox04, "tutotext019");
        TapCue(itemStep26);
    }

    /// <summary>Step 26: the potion is drunk.</summary>
    public void TutStep26()
    {
        OffTutorWindow();
        tutSteps = 26;
        Step(tutSteps);
        RemoveHand();
        GameObject.Destroy(itemStep26);
        var tile = Find(SceneObjects.TutorialTile(13));
        Plop(tile);
        StartEffect(sfxManager?.HADeffects("H", Find(SceneObjects.PlayerGuy), 1, tile?.transform.position ?? Vector3.Zero));
        Fill(SceneObjects.Life, 0.4f);
        SetText(playerLife, "3/8");
        BigText("+1", playerLife);
        Sound("heal01");
        TextBox(tutbox04, "tutotext020");
        TapCue(Find(TilePowers.Yellow));
        Interactable(SceneObjects.TutorialTile(31), true);
    }

    /// <summary>Step 27: "Tile01 (31)" is tapped: a yellow rune, and a trap that snaps at the hero.</summary>
    public void TutStep27()
    {
        OffTutorWindow();
        tutSteps = 27;
        Step(tutSteps);
        var tile = Find(SceneObjects.TutorialTile(31));
        Interactable(tile, false);
        Sound("steps01");
        Copy(tileLight, PositionOf(SceneObjects.TutorialTile(31)));
        Show(itemStep27, true);
        Trap();
        Whiten(tile?.transform.Find(SceneObjects.TutorialTileArt)?.gameObject);
        RemoveHand();
        StartCoroutine(Step27Tutor());
    }

    private void Trap()
    {
        Flash(Tags.Hero);
        Sound("trap01");
        Once(Figure(Tags.Hero), "Defend", () =>
        {
            SetText(playerLife, "2/8");
            BigText("-1", playerLife);
            Fill(SceneObjects.Life, 0.1f);
            Sound("ouch01");
            Looped(Figure(Tags.Hero), "Idle1");
        });
    }

    private IEnumerator Step27Tutor()
    {
        yield return PickupFlight(PositionOf(SceneObjects.TutorialTile(31)), Find(TilePowers.Yellow), TilePowers.Yellow, "20", "1", keepParent: true);
        yield return new WaitForSeconds(1f);
        Interactable(TutorialCards.BossDeff, true);
        Plop(TutorialCards.BossDeff);
        Sound("magic01");
        TextBox(tutbox03, "tutotext021");
        var skill = Find(SceneObjects.SorcererSkill);
        TapCue(skill);
        Interactable(skill, true);
    }

    /// <summary>Step 28: the sorcerer's skill shuffles the hand.</summary>
    public void TutStep28(GameObject skill)
    {
        OffTutorWindow();
        tutSteps = 28;
        Step(tutSteps);
        RemoveHand();
        Sound("magic01");
        PlopAt(skill.transform.position);
        GameObject.Destroy(skill);
        StartCoroutine(Step28Tutor());
    }

    private IEnumerator Step28Tutor()
    {
        foreach (var card in new[] { TutorialCards.Magnet, TutorialCards.BossDeff, TutorialCards.GreenDown, TutorialCards.Vampirise })
            yield return Shuffle(card, SceneObjects.CardsHideout, 0.1f);
        Sound("shuffle01");
        yield return new WaitForSeconds(1f);
        Interactable(TutorialCards.BossDeff, false);
        var into = new[] { TutorialCards.MagicShield, TutorialCards.Mercenary, TutorialCards.Sleep, TutorialCards.BossDeff };
        for (var slot = 1; slot <= 4; slot++) yield return Shuffle(into[slot - 1], SceneObjects.CardPosition(slot), 0.4f);
        foreach (var card in new[] { TutorialCards.MagicShield, TutorialCards.BossDeff })
        {
            Interactable(card, true);
            Sound("magic01");
            Plop(card);
        }
        yield return new WaitForSeconds(2f);
        TextBox(tutbox02, "tutotext022");
        CardCue(TutorialCards.MagicShield, 1, "play", showDropZone: false);
        tutSteps = 29;
    }

    /// <summary>Step 29: MAGIC SHIELD is played; the hero's defence rises by one.</summary>
    public void TutStep29(GameObject card, Vector3 originalSize)
    {
        OffTutorWindow();
        Step(tutSteps);
        Sound("magic02");
        RemoveHand();
        StartCoroutine(Step29Tutor(card, originalSize));
    }

    private IEnumerator Step29Tutor(GameObject card, Vector3 originalSize)
    {
        yield return CardPlayMotion(card, originalSize);
        SpentDrop(SceneObjects.YellowTPText, "0", yellowTPfalling, SceneObjects.YellowTPIco, "-1");
        SpentDrop(SceneObjects.CoinsText, "0", coinFalling, SceneObjects.CoinIco, "-20");
        Interactable(card, false);
        StartEffect(sfxManager?.HADeffects("D", Find(SceneObjects.PlayerGuy), 1, card.transform.position));
        SetText(playerDeffense, "1");
        BigText("+1", PositionOf(SceneObjects.Deffense));
        yield return new WaitForSeconds(1f);
        GameObject.Destroy(card);
        tutSteps = 30;
        Interactable(TutorialCards.Sorcerer01, true);
        yield return GlideToSlot(TutorialCards.Sorcerer01, 1);
        Sound("card01");
        TextBox(tutbox04, "tutotext023");
        tutSteps = 31;
        TapCue(itemStep07);
        Interactable(itemStep07, true);
    }

    /// <summary>Step 31: the boss's key is taken; the door opens.</summary>
    public void TutStep31(GameObject item)
    {
        OffTutorWindow();
        tutSteps = 31;
        Step(tutSteps);
        Interactable(item, false);
        RemoveHand();
        PlopAt(item.transform.position);
        GameObject.Destroy(item);
        GameObject.Destroy(itemStep02);
        Show(openedDoor, true);
        Sound("dooropen02");
        TextBox(tutbox04, "tutotext024");
        tutSteps = 32;
        TapCue(openedDoor);
        // the key is gone by now: there is nothing of it left to make tappable
        if (itemStep07.Exists()) Interactable(itemStep07, true);
        Interactable(openedDoor, true);
    }

    /// <summary>Step 32: through the open door; the tutorial is done and the menu follows once the hero's spell ends.</summary>
    public void TutStep32(GameObject item)
    {
        OffTutorWindow();
        Interactable(item, false);
        Sound("celebration01");
        SavedKeys.TutorialDone.Set("yes");
        Once(Figure(Tags.Hero), "Spell", () =>
        {
            Looped(Figure(Tags.Hero), "Idle1");
            Leave();
        });
    }

    private TutorElementDragger? Dragger => Find(SceneObjects.MainCamera)?.GetComponent<TutorElementDragger>();
}
