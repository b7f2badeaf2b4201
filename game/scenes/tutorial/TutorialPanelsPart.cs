/*
 * Builds one canvas of screen-wide panels, each started by Veiled and so inactive until something
 * shows it. The card pictures are stripped copies of the Fireball card, so the hand must be built
 * first; the manager, its step 24 item and the Buttons Manager component must be ready as well.
 * The price cover, price label and fireworks are made once and shared by both level panels.
 * Finished panels are handed to the manager or to the item's long press, and their closing
 * controls call back into the manager or Buttons Manager.
 */
using System.Numerics;
using Cryptwick.Board.Art;
using Cryptwick.Cards;
using Cryptwick.Cards.Art;
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta.Art;
using Cryptwick.Meta.Collection;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;
using Cryptwick.Tutorial;
using Cryptwick.Tutorial.Art;

namespace Cryptwick.Scenes.Tutorial;

/// <summary>
/// The panels over the mock battle: FIREBALL's level panel before and after its level-up (rows
/// "Level0" to "Level3"), the level-up display with the anvil, and the potion's information.
/// All start hidden; each closes by its own control.
/// </summary>
public sealed class TutorialPanelsPart : IScenePart<TutorialSceneContext>
{
    /// <summary>
    /// Sorting order of the canvas that holds these panels; it has to stay above the orders of the
    /// canvases they are meant to cover.
    /// </summary>
    public const int PanelOrder = 60;
    /// <summary>
    /// Matched by index with CardLevelRows.RowNames, so row "Level0" carries the caption for level
    /// 1. Both need four entries in the same order.
    /// </summary>
    private static readonly string[] LevelCaptions = { "cardinfo_level1", "cardinfo_level2", "cardinfo_level3", "cardinfo_level4" };

    public void Build(TutorialSceneContext scene)
    {
        var m = scene.Manager;
        var canvas = Canvas.Create("Tutorial Panels", PanelOrder, RenderMode.ScreenSpaceCamera);
        scene.Add(canvas.gameObject);
        var root = canvas.transform;
        var cover = CardInfoPanel.Cover();
        var label = CardInfoPanel.PriceLabel();
        var fireworks = BattleControllerPart.Effect("Level Fireworks", BattleLook.Sparkle, 2f, 2.5f);
        var fireball = scene.Get(TutorialCards.Fireball);

        // The last argument is the zero-based level whose name the picture shows: 0 before the
        // level-up, 1 after it in the second panel.
        var first = LevelPanel(root, "Fireball Level Panel 1", fireball, cover, label, m, 0);
        var p1 = first.AddComponent<TutorCardPreview1>();
        (p1.levelCover, p1.levelText, p1.fireWorks) = (cover, label, fireworks);
        m.fireballCardL1info = first;
        var second = LevelPanel(root, "Fireball Level Panel 2", fireball, cover, label, m, 1);
        var p2 = second.AddComponent<TutorCardPreview2>();
        (p2.levelCover, p2.levelText, p2.fireWorks) = (cover, label, fireworks);
        m.fireballCardL2info = second;

        LevelUpDisplay(root, m, fireball);
        var health = HealthInfo(root, scene);
        // The potion item must already be set on the manager and carry a TutorLongPress; if either
        // is missing, the build stops here.
        m.itemStep24!.GetComponent<TutorLongPress>()!.healthInfo = health;
    }

    private static GameObject Veiled(Transform root, string name)
    {
        // As large as the screen and a raycast target, so the veil catches taps that would
        // otherwise reach the battle underneath.
        var panel = SceneKit.Element(root, name, 0, 0, Engine.Input.Screen.width, Engine.Input.Screen.height);
        var veil = panel.AddComponent<Image>();
        veil.color = new Color(0.03f, 0.02f, 0.05f, 0.86f);
        veil.raycastTarget = true;
        // Callers go on adding children to the inactive panel, and these stay hidden with it.
        panel.SetActive(false);
        return panel;
    }

    private static GameObject LevelPanel(Transform root, string name, GameObject card, GameObject cover, GameObject label, Tutorial_Manager m, int cardLevel)
    {
        var panel = Veiled(root, name);
        SceneKit.Image(panel.transform, "Frame", 0, 20, 680, 1160, Color.white, HudArt.Panel);
        Picture(panel.transform, card, new Vector3(0, 330, 0), 1.4f, cardLevel);
        for (var level = 0; level < 4; level++)
        {
            // Rows step down by 118 from 40, giving centres at 40, -78, -196 and -314. Each is 104
            // high, which leaves a gap of 14.
            var row = SceneKit.Image(panel.transform, CardLevelRows.RowNames[level], 0, 40 - level * 118, 600, 104, Color.white, CollectionArt.LevelRow);
            var caption = SceneKit.TranslatedLabel(row.transform, "Caption", LevelCaptions[level], -220, 0, 150, 60, 30, SceneKit.Bone, 2.5f);
            caption.gameObject.tag = Tags.Artwork;
            var layout = row.gameObject.AddComponent<PriceIconRow>();
            layout.startX = -70;
            // These are the names that copies of the cover and the label bear, with the suffix
            // added on instantiation. They are built from the templates' names, so renaming a
            // template needs no change here.
            layout.fixedNames.AddRange(new[] { cover.name + "(Clone)", label.name + "(Clone)" });
        }
        var close = SceneKit.Button(panel.transform, "Close Level Panel", "cardinfo_close", 0, -520, 300, 96);
        // The lambda captures this call's panel, so each of the two level panels closes itself.
        close.onClick.AddPersistentListener(m, t => t.TurnOffInfo(panel));
        return panel;
    }

    /// <summary>A lifeless picture of a card (no behaviour, no button, no tag the script looks for).</summary>
    private static void Picture(Transform parent, GameObject card, Vector3 at, float scale, int level)
    {
        // Works on a copy, so what is removed or changed below leaves the card in the hand as it
        // was.
        var picture = GameObject.Instantiate(card, parent);
        picture.name = "Card Picture";
        picture.tag = Tags.Untagged;
        // A card without one of these components yields an empty list, so the loops need no null
        // checks.
        foreach (var c in picture.GetComponents<Card_Script>()) GameObject.Destroy(c);
        foreach (var c in picture.GetComponents<Button>()) GameObject.Destroy(c);
        foreach (var c in picture.GetComponents<CardBeckon>()) GameObject.Destroy(c);
        var face = picture.GetComponent<Image>();
        // White clears any tint the card had, and with raycasts off a tap on the picture goes to
        // what lies behind it.
        if (face != null) { face.color = Color.white; face.raycastTarget = false; }
        picture.transform.localPosition = at;
        picture.transform.localScale = new Vector3(scale, scale, 1);
        // with no card behaviour the name plate does not fill itself: it shows the level the panel is about
        foreach (var c in picture.GetComponents<CardFace>()) GameObject.Destroy(c);
        var name = picture.transform.Find(CardFaces.NameName)?.GetComponent<Text>();
        // Read from the source card, because the copy's Card_Script has just been marked for
        // destruction.
        var id = card.GetComponent<Card_Script>()!.cardID;
        if (name != null) name.text = I18n.Fields[CardFace.NameKey(id, level)];
    }

    /// <summary>The level-up display: the anvil striking FIREBALL; a tap anywhere closes it and moves on.</summary>
    private static void LevelUpDisplay(Transform root, Tutorial_Manager m, GameObject card)
    {
        var panel = Veiled(root, "Card Level Up");
        // Level 1 gives the card its name after the level-up, the same as in the second level
        // panel.
        Picture(panel.transform, card, new Vector3(0, 40, 0), 1.3f, 1);
        var anvil = SceneKit.Element(panel.transform, "Anvil", 0, 0, 460, 460).AddComponent<SkeletonGraphic>();
        // One drawing routine serves both animations: its last argument is true during "Level Up1"
        // and false during "Idle1".
        anvil.skeletonDataAsset = new DrawnFigure("tutorial anvil", new Vector2(7, 7),
            new Dictionary<string, float> { ["Level Up1"] = 1.2f, ["Idle1"] = 1.6f },
            (p, pose) => CardMarksArt.DrawAnvilShow(p, pose.Phase, pose.Animation == "Level Up1"));
        // Starts empty; the manager keeps the label so that the card's name can be written in
        // later.
        m.cardLevelUpText = SceneKit.Label(panel.transform, "Card Name", "", 0, 290, 600, 70, 44, Icons.Gold, TextAnchor.MiddleCenter, 3f);
        SceneKit.TranslatedLabel(panel.transform, "Tap Hint", "tutorial_tap_on", 0, -330, 600, 60, 30, SceneKit.Bone, 2.5f);
        var button = panel.AddComponent<Button>();
        button.targetGraphic = panel.GetComponent<Image>();
        // The button's graphic is the whole veil, so a tint on press would recolour the entire
        // screen.
        button.tintTransition = false;
        // The panel is hidden before the script advances, so step 16a begins with the display
        // already closed.
        button.onClick.AddPersistentListener(m, t =>
        {
            panel.SetActive(false);
            t.TutStep16a();
        });
        m.cardLevelUpEffect = panel;
    }

    /// <summary>The potion's information; its close button hides it through "Buttons Manager", which moves the script on.</summary>
    private static GameObject HealthInfo(Transform root, TutorialSceneContext scene)
    {
        var panel = Veiled(root, "Health Info");
        SceneKit.Image(panel.transform, "Frame", 0, 40, 600, 620, Color.white, HudArt.Panel);
        SceneKit.Image(panel.transform, "Potion", 0, 200, 180, 180, Color.white, IconKit.Unit("tutor_potion", 96f, LootIcons.Potion));
        SceneKit.TranslatedLabel(panel.transform, "Title", "tutorial_potion_name", 0, 70, 520, 60, 40, Icons.Gold, 3f);
        var text = SceneKit.TranslatedLabel(panel.transform, "Text", "tutorial_potion_info", 0, -40, 500, 160, 30, SceneKit.Bone, 2.5f);
        // The text has to break into lines to stay within its width of 500.
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        var close = SceneKit.Button(panel.transform, "Close Health Info", "cardinfo_close", 0, -200, 300, 96);
        var buttons = scene.Buttons;
        close.onClick.AddPersistentListener(buttons, b => b.OffGameObject(panel));
        return panel;
    }
}
