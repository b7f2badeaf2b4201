/*
 * Runs the opening of the scripted tutorial battle as a chain of handlers and coroutines. A tap or
 * a drop accepted by TutorElementDragger calls a step's public method, which closes the text
 * window, removes the pointing hand and starts the step's sequence. The sequence plays the
 * motions, writes the new figures, then cues the next control and sets tutSteps to the value that
 * arms it. That counter is the shared state: TutorStepGate reads it to decide which card may be
 * dragged, so a value without a row there blocks dragging. Coins, runes and life are fixed texts
 * rather than sums, so a change to one step's figures must be carried through the later ones.
 */
using System.Collections;
using System.Numerics;
using Cryptwick.Board;
using Cryptwick.Engine;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;

namespace Cryptwick.Tutorial;

/// <summary>
/// Steps 1 to 11: a coin and a rune from a tile, runes that pay for cards, the detection card that
/// uncovers an item, a discard for a refund while the trash can bites the hero, the boss's
/// arrival, a healing card and the boss's first strike against the hero's defence.
/// The counter runs 1, 2, 3, 4, (5), 6, (7), 8, (9), 10, (9), 12; a value in brackets only while a sequence runs.
/// </summary>
public sealed partial class Tutorial_Manager
{
    /// <summary>Step 1: the red rune is tapped.</summary>
    public void TutStep01(GameObject tapped)
    {
        // The counter moves on before the rune flies. 2 has no row in TutorStepGate, so no card
        // can be picked up until Step02Tutor sets 3. Step is given a literal 1 below because the
        // counter already reads 2.
        tutSteps = 2;
        OffTutorWindow();
        Interactable(tapped, false);
        Step(1);
        TileReveal(tapped.transform.position, tileStep01);
        RemoveHand();
        StartCoroutine(Step01Tutor(tapped.transform.position, tapped, TilePowers.Red));
    }

    /// <summary>
    /// Waits out the rune's flight before it cues the blue rune, so the two pickups cannot overlap.
    /// </summary>
    private IEnumerator Step01Tutor(Vector3 from, GameObject icon, string whichTP)
    {
        yield return PickupFlight(from, icon, whichTP, "1", "1");
        PriceCheckMark(TutorialCards.Attack, TutorialCards.RedBadge, TutorialCards.RedBadgeText);
        TextBox(tutbox02, "tutotext003");
        TapCue(tpStep02);
        Interactable(tpStep02, true);
        // The glow stays on DETECTION until Step02Tutor has brought in the blue rune and switches
        // it off.
        Beckon(TutorialCards.Detection, true);
    }

    /// <summary>Step 2: the blue rune is tapped.</summary>
    public void TutStep02(GameObject tapped)
    {
        Interactable(tapped, false);
        OffTutorWindow();
        tutSteps = 2;
        Step(tutSteps);
        // The reveal and the flight start from the tile when it exists, otherwise from the tapped
        // rune.
        TileReveal(tileStep02.Exists() ? tileStep02!.transform.position : tapped.transform.position, tileStep02);
        Show(itemStep02, true);
        RemoveHand();
        StartCoroutine(Step02Tutor(tileStep02.Exists() ? tileStep02!.transform.position : tapped.transform.position, tpStep02, TilePowers.Blue));
    }

    private IEnumerator Step02Tutor(Vector3 from, GameObject? icon, string whichTP)
    {
        yield return PickupFlight(from, icon, whichTP, "2", "1");
        PriceCheckMark(TutorialCards.Detection, TutorialCards.BlueBadge, TutorialCards.BlueBadgeText);
        yield return new WaitForSeconds(2f);
        // DETECTION is unlocked only after the flight and a two-second pause; the drag itself
        // stays blocked until the counter reaches 3 below.
        Interactable(TutorialCards.Detection, true);
        TextBox(tutbox02, "tutotext004");
        CardCue(TutorialCards.Detection, 2, "play", showDropZone: true);
        tutSteps = 3;
        Beckon(TutorialCards.Detection, false);
    }

    /// <summary>Step 3: DETECTION is played; it shows the item hidden under "Tile01 (23)" for a while.</summary>
    public void TutStep03(GameObject card, Vector3 grabScale)
    {
        // The counter is still 3 here, the value that let the card be dropped, and stays so until
        // the sequence sets 4.
        Step(tutSteps);
        OffTutorWindow();
        Sound("magic02");
        RemoveHand();
        StartCoroutine(Step03Tutor(card, grabScale));
    }

    private IEnumerator Step03Tutor(GameObject card, Vector3 grabScale)
    {
        // The angles are saved before the play motion and put back once the card is in the
        // hideout. grabScale does the same for size: it is the scale from before the dragger
        // enlarged the card by 1.1.
        var kept = card.transform.localEulerAngles;
        yield return CardPlayMotion(card, grabScale);
        SpentDrop(SceneObjects.BlueTPText, "0", blueTPfalling, SceneObjects.BlueTPIco, "-1");
        Interactable(card, false);
        var tile = SceneObjects.TutorialTile(23);
        Plop(tile);
        Sound("plop01");
        Show(itemStep03, true);
        // The effect hangs under the item and has its own 5 s timer, longer than the 4 s the item
        // is shown.
        if (detectEffect != null && itemStep03.Exists()) GameObject.Destroy(GameObject.Instantiate(detectEffect, itemStep03!.transform), 5f);
        yield return new WaitForSeconds(4f);
        Plop(tile);
        Sound("plop01");
        Show(itemStep03, false);
        // DETECTION is parked out of the hand instead of destroyed, keeping its depth; the check
        // covers a card that went away during the waits.
        if (card.Exists())
        {
            card.transform.position = PositionOf(SceneObjects.CardsMidHideout) with { Z = card.transform.position.Z };
            card.transform.localEulerAngles = kept;
            card.transform.localScale = grabScale;
        }
        // BOSSDEFF takes slot 2, which DETECTION has just left.
        yield return GlideToSlot(TutorialCards.BossDeff, 2);
        Sound("card01");
        TextBox(tutbox02, "tutotext005");
        tutSteps = 4;
        CardCue(TutorialCards.Base, 4, "discard", showDropZone: true);
    }

    /// <summary>Step 5 (armed by 4): BASE is thrown into the trash can, which counts out its refund and bites the hero.</summary>
    public void TutStep05(GameObject card, Vector3 grabScale)
    {
        OffTutorWindow();
        // 5 has no row in the gate, so no other card can be dragged while the refund counts and
        // the can bites.
        tutSteps = 5;
        Step(tutSteps);
        Sound("magic02");
        RemoveHand();
        StartCoroutine(Step05Tutor(card));
    }

    private IEnumerator Step05Tutor(GameObject card)
    {
        // The count reads the badge on the discarded card, so it has to finish before the card is
        // destroyed.
        yield return RefundCount(card);
        Sound("bite01");
        GameObject.Destroy(card);
        // The bite runs through callbacks and the sequence does not wait for it: the life loss and
        // the next text come from TrashCanBite while REGENERATION glides into BASE's old slot 4.
        Once(FigureNamed(SceneObjects.Trashcan), "Bite1", TrashCanBite);
        yield return GlideToSlot(TutorialCards.Regeneration, 4);
        Sound("card01");
        tutSteps = 6;
        TapCue(tpStep07);
        Interactable(tpStep07, true);
        Beckon(TutorialCards.Regeneration, true);
        PriceCheckMark(TutorialCards.Attack, TutorialCards.CoinBadge, TutorialCards.CoinBadgeIcon);
        PriceCheckMark(TutorialCards.BossDeff, TutorialCards.CoinBadge, TutorialCards.CoinBadgeIcon);
        PriceCheckMark(TutorialCards.Regeneration, TutorialCards.CoinBadge, TutorialCards.CoinBadgeIcon);
    }

    /// <summary>The discarded card's 80 coins count back, one every 0.025 s, a coin flying for every fifth.</summary>
    private IEnumerator RefundCount(GameObject card)
    {
        var badge = card.transform.Find(TutorialCards.CoinBadge);
        var badgeText = badge?.Find(TutorialCards.CoinBadgeText)?.GetComponent<Text>();
        var badgeIcon = badge?.Find(TutorialCards.CoinBadgeIcon);
        // i runs from 80 down to 0, which is 81 passes and 17 flying coins. c is raised before it
        // is written, so the purse goes from 2, the total left by step 2, up to 82.
        var i = 80;
        var c = 1;
        while (i >= 0)
        {
            SetText(badgeText, i.ToString());
            if (i % 5 == 0) StartCoroutine(CoinUp(badgeIcon?.position ?? card.transform.position));
            yield return new WaitForSeconds(0.025f);
            c += 1;
            // Reached on the 19th pass, when the purse is about to show 20; ATTACK is unlocked in
            // the middle of the count.
            if (c == 20)
            {
                Interactable(TutorialCards.Attack, true);
                Plop(TutorialCards.Attack);
                Sound("plop01");
            }
            SetText(SceneObjects.CoinsText, c.ToString());
            i -= 1;
        }
    }

    /// <summary>The trash can's bite lands on the hero, once "Bite1" has played.</summary>
    private void TrashCanBite()
    {
        var dragger = Find(SceneObjects.MainCamera)?.GetComponent<TutorElementDragger>();
        // The dragger leaves the overlay up after a discard, so it is taken down here, when the
        // bite lands.
        Show(dragger?.dropCard, false);
        Show(dragger?.dropZone, false);
        Flash(Tags.Hero);
        Sound("ouch01");
        Once(Figure(Tags.Hero), "Hit", () =>
        {
            Looped(Figure(Tags.Hero), "Idle1");
            SetText(playerLife, "2/8");
            BigText("-1", PositionOf(SceneObjects.Life));
            // The bar's value is given separately from the text: 2/8 goes with 0.1 here, and 3/8
            // with 0.3 in step 8.
            Fill(SceneObjects.Life, 0.1f);
            TextBox(tutbox02, "tutotext006");
        });
    }

    /// <summary>Step 7 (armed by 6): the green rune is tapped; the boss wakes up.</summary>
    public void TutStep07(GameObject tapped)
    {
        // a second tap while the rune flies would wake the boss again and deal a second pointing hand
        Interactable(tapped, false);
        OffTutorWindow();
        tutSteps = 7;
        Step(tutSteps);
        Sound("steps01");
        Copy(tileLight, tapped.transform.position);
        Show(itemStep07, true);
        Whiten(tileStep07);
        RemoveHand();
        StartCoroutine(Step07Tutor(tapped.transform.position, tapped, TilePowers.Green));
    }

    private IEnumerator Step07Tutor(Vector3 from, GameObject icon, string whichTP)
    {
        // 83 is the 82 coins left by the refund plus one.
        yield return PickupFlight(from, icon, whichTP, "83", "1");
        Beckon(TutorialCards.Regeneration, false);
        // The one green rune unlocks both cards, but the gate's row for step 8 names only
        // REGENERATION, so GREENDOWN still cannot be dragged.
        foreach (var card in new[] { TutorialCards.Regeneration, TutorialCards.GreenDown })
        {
            Interactable(card, true);
            Plop(card);
            Sound("plop01");
        }
        // Returns at once; the fixed two seconds below, not the end of the animations, decide when
        // the text appears.
        BossArrives();
        yield return new WaitForSeconds(2f);
        TextBox(tutbox02, "tutotext007");
        CardCue(TutorialCards.Regeneration, 4, "play", showDropZone: true);
        tutSteps = 8;
    }

    private void BossArrives()
    {
        Show(boss, true);
        Once(Figure(Tags.Boss), "Jump", () =>
        {
            Looped(Figure(Tags.Boss), "Idle1");
            Sound("spider01");
        });
        var flag = FigureNamed(SceneObjects.Battleflag);
        Once(flag, "flag down", () => Looped(flag, "flag idle"));
    }

    /// <summary>Step 8: REGENERATION is played and heals the hero by one.</summary>
    public void TutStep08(GameObject card, Vector3 grabScale)
    {
        OffTutorWindow();
        tutSteps = 8;
        Step(tutSteps);
        Sound("magic02");
        RemoveHand();
        StartCoroutine(Step08Tutor(card, grabScale));
    }

    private IEnumerator Step08Tutor(GameObject card, Vector3 grabScale)
    {
        yield return CardPlayMotion(card, grabScale);
        SpentDrop(SceneObjects.GreenTPText, "0", greenTPfalling, SceneObjects.GreenTPIco, "-1");
        // The green rune is spent, so GREENDOWN, unlocked in step 7, is locked again.
        Interactable(TutorialCards.GreenDown, false);
        Plop(TutorialCards.GreenDown);
        Sound("plop01");
        // 83 coins less the 20 shown falling leaves 63.
        SpentDrop(SceneObjects.CoinsText, "63", coinFalling, SceneObjects.CoinIco, "-20");
        Interactable(card, false);
        StartEffect(sfxManager?.HADeffects("H", Find(SceneObjects.PlayerGuy), 1, card.transform.position));
        SetText(playerLife, "3/8");
        BigText("+1", PositionOf(SceneObjects.Life));
        Fill(SceneObjects.Life, 0.3f);
        yield return new WaitForSeconds(1f);
        // The card goes only after the healing effect has been started from its position, and this
        // frees slot 4 for REDUP.
        GameObject.Destroy(card);
        tutSteps = 9;
        Interactable(TutorialCards.RedUp, true);
        yield return GlideToSlot(TutorialCards.RedUp, 4);
        Sound("card01");
        TextBox(tutbox04, "tutotext008");
        tutSteps = 10;
        var tile = Find(SceneObjects.TutorialTile(23));
        TapCue(tile);
        Interactable(tile, true);
    }

    /// <summary>Step 10: "Tile01 (23)" is tapped; its coin is collected and the boss strikes.</summary>
    public void TutStep10()
    {
        OffTutorWindow();
        // The counter steps back from 10 to 9, so Step receives 9; the sequence then jumps to 12.
        tutSteps = 9;
        Step(tutSteps);
        var tile = Find(SceneObjects.TutorialTile(23));
        Interactable(tile, false);
        TileReveal(tileStep09.Exists() ? tileStep09!.transform.position : PositionOf(SceneObjects.TutorialTile(23)), tileStep09);
        Show(itemStep09, true);
        RemoveHand();
        StartCoroutine(Step11Tutor());
    }

    private IEnumerator Step11Tutor()
    {
        Sound("coin01");
        var flying = Copy(coin, PositionOf(SceneObjects.TutorialTile(23)));
        // The target is passed as a function, so Glide can look up the coin icon's place when it
        // needs it instead of using a point fixed beforehand.
        yield return Glide(flying, () => PositionOf(SceneObjects.CoinIco), 0.06f, 1f);
        Plop(SceneObjects.CoinIco);
        Sound("plop01");
        GameObject.Destroy(flying);
        SetText(SceneObjects.CoinsText, "64");
        // The strike plays through callbacks alongside the two-second wait, so arming step 12 does
        // not depend on its animations ending.
        BossStrikes();
        yield return new WaitForSeconds(2f);
        TextBox(tutbox04, "tutotext009");
        tutSteps = 12;
        TapCue(Find(SceneObjects.TutorialTile(23)));
        Interactable(itemStep09, true);
    }

    /// <summary>The boss's first strike: its attack breaks the hero's defence and takes one life.</summary>
    private void BossStrikes()
    {
        Sound("spider01");
        // Each stage starts the next from its end callback: the boss's attack, then the hero's
        // defence, then the losses. The figures fit together: an attack of 3 drops to 2, uses up a
        // defence of 2 and takes the remaining 1 from life, 3/8 to 2/8.
        Once(Figure(Tags.Boss), "Attack", () =>
        {
            Sound("sword01");
            var attack = Find(SceneObjects.AttackBoss)?.transform;
            SetText(attack?.Find("Text")?.GetComponent<Text>(), "2");
            if (attack?.Find("Image") is { } image) BigText("-1", image.position);
            Looped(Figure(Tags.Boss), "Idle1");
            Flash(Tags.Hero);
            Sound("shield01");
            // The crack is optional: without the prefab or the player icon the strike carries on
            // and still writes its figures.
            if (shieldCrack != null && Find(SceneObjects.PlayerIco) is { } ico) GameObject.Instantiate(shieldCrack, ico.transform);
            Once(Figure(Tags.Hero), "Defend", () =>
            {
                SetText(playerLife, "2/8");
                BigText("-1", playerLife);
                Fill(SceneObjects.Life, 0.1f);
                SetText(playerDeffense, "0");
                BigText("-2", playerDeffense);
                Sound("ouch01");
                Looped(Figure(Tags.Hero), "Idle1");
            });
        });
    }

    /// <summary>Starts or stops a card's beckoning glow (the scene's animation of a card that is nearly payable).</summary>
    private static void Beckon(string card, bool on)
    {
        // A card that is missing or has no CardBeckon is passed over silently.
        var glow = Find(card)?.GetComponent<CardBeckon>();
        if (glow != null) glow.enabled = on;
    }
}
