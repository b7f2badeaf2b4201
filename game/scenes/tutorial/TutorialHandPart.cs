/*
 * Builds two canvases: one for the hand, with its places and cards, and one sorted just beneath it
 * for the drop zone. Places come first, because Card reads a place's position back from the scene
 * context by name; cards are then registered under their own names so that they can be fetched the
 * same way. DropZone finishes by putting the dragger on the camera and giving it the zone and its
 * four targets. Camera and manager must therefore be in the context before Build runs.
 */
using System.Numerics;
using Cryptwick.Battle;
using Cryptwick.Battle.Art;
using Cryptwick.Board.Art;
using Cryptwick.Cards;
using Cryptwick.Cards.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;
using Cryptwick.Tutorial;
using Cryptwick.Tutorial.Art;

namespace Cryptwick.Scenes.Tutorial;

/// <summary>
/// The hand: the four slots "Card Position 1" to "Card Position 4", the show place and the two
/// places out of sight, every card the script uses (dealt ones in their slots, the rest waiting in
/// "Cards Hideout"), the drop zone with its four targets and the trash can, and the tutorial's
/// drag on "Main Camera".
/// </summary>
public sealed class TutorialHandPart : IScenePart<TutorialSceneContext>
{
    public const string CardsCanvasName = "Tutorial Cards", DropZoneName = "Tutorial Drop Zone", DropZoneHintName = "Hand Glow";
    /// <summary>
    /// In interface units, 100 to a layout unit, so these go to Target as they are, while
    /// DungeonLayout.DropCardPosition has to be multiplied first.
    /// </summary>
    public static readonly Vector2 PlayAt = new(0, -60), InfoAt = new(-230, -300), LevelUpAt = new(0, -300);

    public void Build(TutorialSceneContext scene)
    {
        var m = scene.Manager;
        var canvas = Canvas.Create(CardsCanvasName, BattleCardsPart.CardsOrder, RenderMode.ScreenSpaceCamera);
        scene.Add(canvas.gameObject);
        var cards = canvas.transform;

        // the hint that cards are moved from here: a soft glow behind the hand
        var hint = SceneKit.Image(cards, DropZoneHintName, 0, DungeonLayout.HandY * 100, 720, 250, Color.white,
            TutorialArt.ZonePlate("tutor_hand_glow", Color.Hex("#ffd36a"), 720, 250));
        hint.gameObject.SetActive(false);
        m.dropZoneC = hint.gameObject;

        // Slots are numbered from 1 but HandX from 0: slot 1 takes HandX[0] and slot 4 takes
        // HandX[3].
        for (var slot = 1; slot <= 4; slot++)
            scene.Add(Place(cards, SceneObjects.CardPosition(slot), new Vector2(DungeonLayout.HandX[slot - 1], DungeonLayout.HandY)));
        scene.Add(Place(cards, SceneObjects.CardsShowPosition, DungeonLayout.CardsShowPosition));
        scene.Add(Place(cards, SceneObjects.CardsMidHideout, BattleCardsPart.CardsMidHideout));
        scene.Add(Place(cards, SceneObjects.CardsHideout, DungeonLayout.CardsHideout));

        var shows = BattleCardsPart.Shows();
        var sparkle = BattleControllerPart.Effect("Card Fireworks", BattleLook.Sparkle, 1.6f, 1.6f);
        // Dealt[0] goes to slot 1, Dealt[1] to slot 2 and so on. Only four slots are made above,
        // so a fifth dealt card would need another one first.
        for (var i = 0; i < TutorialCards.Dealt.Count; i++) Card(scene, cards, TutorialCards.Dealt[i], SceneObjects.CardPosition(i + 1), shows, sparkle);
        foreach (var name in TutorialCards.Waiting) Card(scene, cards, name, SceneObjects.CardsHideout, shows, sparkle);
        // Runs after the cards are built, since they are fetched by name. The component is added
        // disabled, so it has to be enabled when the card should beckon.
        foreach (var beckoning in new[] { TutorialCards.Detection, TutorialCards.Regeneration })
            scene.Get(beckoning).AddComponent<CardBeckon>().enabled = false;

        DropZone(scene);
    }

    private static void Card(TutorialSceneContext scene, Transform cards, string name, string place, BattleCardsPart.CardShows shows, GameObject sparkle)
    {
        // A name the catalogue does not know falls back to the temporary id instead of stopping
        // the build.
        var id = CardCatalog.Named(name)?.Id ?? Card_Script.TemporaryId;
        var template = BattleCardsPart.Card(name, id, shows);
        // Set on the template before the copy is made, as only the copy is registered with the
        // scene.
        template.GetComponent<Card_Script>()!.fireworks01 = sparkle;
        var card = GameObject.Instantiate(template, cards);
        card.name = name;
        // The card is a child of the canvas, not of its place, so the place's position is copied
        // once and the card can then move freely.
        card.transform.position = scene.Get(place).transform.position;
        // Cards start unclickable, dealt and waiting ones alike.
        card.GetComponent<Button>()!.interactable = false;
        scene.Add(card);
    }

    private static void DropZone(TutorialSceneContext scene)
    {
        // One below the cards' order, so a dragged card stays visible above the zone and its veil.
        var canvas = Canvas.Create(DropZoneName, BattleCardsPart.CardsOrder - 1, RenderMode.ScreenSpaceCamera);
        scene.Add(canvas.gameObject);
        var zone = canvas.transform;
        SceneKit.Image(zone, "Veil", 0, -20, 720, 900, new Color(0.03f, 0.02f, 0.05f, 0.45f));

        var play = Target(zone, TutorStepGate.PlayCard, PlayAt, new Vector2(600, 420), Color.Hex("#8fd3ff"), "tutorial_zone_play");
        SceneKit.Image(play.transform, "Play Card Ico", 0, 30, 120, 120, Color.white, TutorialArt.PlayMark);
        var drop = Target(zone, TutorStepGate.DropCard, DungeonLayout.DropCardPosition * 100, new Vector2(170, 130), Color.Hex("#c8463a"), "tutorial_zone_drop");
        var trash = SceneKit.Element(drop.transform, SceneObjects.Trashcan, 0, 8, 110, 110).AddComponent<Engine.Animation.SkeletonGraphic>();
        trash.skeletonDataAsset = new DrawnFigure("trash can", new Vector2(1.2f, 1.2f), new Dictionary<string, float> { ["Bite1"] = 0.6f },
            (p, pose) => CardMarksArt.DrawTrashCan(p, pose.Phase));
        var info = Target(zone, TutorStepGate.InfoCard, InfoAt, new Vector2(170, 130), Color.Hex("#4f86d8"), "tutorial_zone_info");
        SceneKit.Image(info.transform, "Info Mark", 0, 14, 70, 70, Color.white, TutorialArt.InfoMark);
        var levelUp = Target(zone, TutorStepGate.LevelUpCard, LevelUpAt, new Vector2(170, 130), Color.Hex("#e9b23b"), "tutorial_zone_levelup");
        SceneKit.Image(levelUp.transform, "Anvil Mark", 0, 14, 70, 70, Color.white, TutorialArt.AnvilMark);
        // Hidden on its own account, so showing the zone does not reveal it: this target has to be
        // switched on separately.
        levelUp.SetActive(false);

        // Sits on the camera, outside the zone's canvas, so hiding the zone does not switch the
        // dragger off with it.
        var dragger = scene.Camera.AddComponent<TutorElementDragger>();
        scene.Dragger = dragger;
        dragger.dropZone = canvas.gameObject;
        (dragger.playCard, dragger.dropCard, dragger.infoAboutCard, dragger.levelUpCard) = (play, drop, info, levelUp);
        canvas.gameObject.SetActive(false);
    }

    private static GameObject Target(Transform zone, string name, Vector2 at, Vector2 size, Color colour, string captionKey)
    {
        var o = SceneKit.Image(zone, name, at.X, at.Y, size.X, size.Y, Color.white, TutorialArt.ZonePlate("tutor_zone_" + name, colour, size.X, size.Y), raycast: true).gameObject;
        o.tag = Tags.CardSlot;
        // The caption's centre lies 24 above the lower edge at any height: a target 130 high gives
        // -65 + 24 = -41, the play target of 420 gives -186.
        SceneKit.TranslatedLabel(o.transform, "Caption", captionKey, 0, -size.Y / 2 + 24, size.X - 10, 36, 24, SceneKit.Bone, 2.5f);
        return o;
    }

    private static GameObject Place(Transform canvas, string name, Vector2 at)
    {
        var o = GameObject.Child(canvas, name);
        // Turns layout units into canvas units, so a place at (1, -2) lands at (100, -200).
        o.transform.localPosition = new Vector3(at.X * 100, at.Y * 100, 0);
        return o;
    }
}
