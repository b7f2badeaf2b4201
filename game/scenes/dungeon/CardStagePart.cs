/*
 * Builds the drop zone canvas and gives the main camera a UIElementDragger that refers to it. The
 * dragger also receives the item info box and the card info panel, so scene.Items must be set, and
 * CardInfoPart must have registered its panel, before Build runs. Target names come from the
 * dragger's own constants, which keeps one spelling for both sides. The zone is left inactive, and
 * the dragger holds the reference needed to show it.
 */
using System.Numerics;
using Cryptwick.Cards;
using Cryptwick.Cards.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// The drop zone a dragged hand card is shown, with its four targets (play, trash can, info,
/// level-up), and the dragger on "Main Camera" that opens the card info panel on the info target.
/// </summary>
public sealed class CardStagePart : IScenePart<DungeonSceneContext>
{
    /// <summary>The drop zone draws over the hand; the dragged card is lifted above it.</summary>
    public const int DropZoneOrder = BattleCardsPart.CardsOrder - 1;

    /// <summary>Canvas pixels of the four targets.</summary>
    public static readonly Vector2 PlayAt = new(0, 60), InfoAt = new(-230, -290), LevelUpAt = new(0, -290);

    public void Build(DungeonSceneContext scene)
    {
        DropZone(scene);
    }

    public const string DropZoneName = "Drop Zone";

    private static void DropZone(DungeonSceneContext scene)
    {
        var canvas = Canvas.Create(DropZoneName, DropZoneOrder, RenderMode.ScreenSpaceCamera);
        scene.Add(canvas.gameObject);
        var zone = canvas.transform;
        SceneKit.Image(zone, "Veil", 0, -20, 720, 900, Color.white, DropZoneArt.Veil);

        var play = SceneKit.Image(zone, UIElementDragger.PlayCardName, PlayAt.X, PlayAt.Y, 600, 420, Color.white, DropZoneArt.PlayField, raycast: true);
        // The icon lies over the play field and takes raycasts too, so a pointer there can hit the
        // icon instead of the field; that is why it has a name constant of its own.
        SceneKit.Image(play.transform, UIElementDragger.PlayCardIcoName, 0, 30, 150, 150, Color.white, DropZoneArt.PlayIcon, raycast: true);
        SceneKit.TranslatedLabel(play.transform, "Caption", "drag_play", 0, -110, 560, 60, 40, ArtPalette.Bone, 3f);

        // The layout is in world units, 100 pixels each: (2.3, -2.9) becomes (230, -290), level
        // with the info and level-up targets and mirroring the info one.
        var drop = DungeonLayout.DropCardPosition * 100;
        var dropCard = Target(zone, UIElementDragger.DropCardName, drop, DropZoneArt.DropPlate, "drag_drop");
        var info = Target(zone, UIElementDragger.InfoCardName, InfoAt, DropZoneArt.InfoPlate, "drag_info");
        var levelUp = Target(zone, UIElementDragger.LevelUpCardName, LevelUpAt, DropZoneArt.LevelUpPlate, null);
        // The price label takes the place and size a caption would have, which is why this target
        // is made with a null caption key.
        SceneKit.Label(levelUp.transform, "Price", "", 0, -38, 160, 40, 28, DropZoneArt.LevelGold, TextAnchor.MiddleCenter, 2.5f);

        var camera = scene.Get(SceneObjects.MainCamera);
        var dragger = camera.AddComponent<UIElementDragger>();
        dragger.dropZone = canvas.gameObject;
        dragger.dropCard = dropCard;
        dragger.infoAboutCard = info;
        dragger.levelUpCard = levelUp;
        dragger.itemsInfoBox = scene.Items.itemInfo;
        dragger.infoBox = scene.Get(CardInfoPart.PanelName);
        canvas.gameObject.SetActive(false);
    }

    /// <summary>
    /// Makes one 170 x 130 plate that takes raycasts, with a caption only when a key is given. At x
    /// = -230, 0 and 230 the three plates keep 60 pixels between them, so a wider plate eats into
    /// that gap.
    /// </summary>
    private static GameObject Target(Transform zone, string name, Vector2 at, Engine.Rendering.Sprite plate, string? captionKey)
    {
        var o = SceneKit.Image(zone, name, at.X, at.Y, 170, 130, Color.white, plate, raycast: true).gameObject;
        if (captionKey != null) SceneKit.TranslatedLabel(o.transform, "Caption", captionKey, 0, -38, 160, 40, 24, ArtPalette.Bone, 2.5f);
        return o;
    }

    private static GameObject Place(Transform canvas, string name, Vector2 at)
    {
        var o = GameObject.Child(canvas, name);
        o.transform.localPosition = new Vector3(at.X * 100, at.Y * 100, 0);
        return o;
    }
}
