/*
 * Builds the hero selection screen and hands its objects to the behaviours that run it. Build
 * creates the carousel with its large heroes, then the places and icons of the small row, then the
 * arrows and the back button. Select_Hero_Manager receives the heroes, places and arrows, while
 * the menu script receives the deck buttons and their card labels. The Heroes table sets the index
 * order for all of this, and HeroInfoPart reads the same table and Title, so a change to either
 * reaches that screen too.
 */
using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Meta.Art;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The hero selection: the carousel on "Select Hero" with the four large heroes ("Button Barbar",
/// "Button Sorcerer", "Button Thief", "Button Paladin": a tap starts that hero's run), their
/// names, levels and bags, each hero's deck button with its "n/15" and info button, the three
/// small heroes below, the arrows and the way back.
/// </summary>
public sealed class HeroSelectionPart : IScenePart<MenuSceneContext>
{
    /// <summary>The heroes in carousel order: run name, deck builder name, name text key.</summary>
    public static readonly (string run, string deck, string nameKey)[] Heroes =
    {
        ("barbar", "barbarian", "hero_barbar"), ("sorcerer", "sorcerer", "hero_sorcerer"),
        ("thief", "thief", "hero_thief"), ("paladin", "paladin", "hero_paladin"),
    };

    /// <summary>Where the large heroes stand and leave to, in the carousel's pixels; the small icons' places in the screen's.</summary>
    public const float CentreY = 80, SideX = 640;
    /// <summary>
    /// Build unpacks these by position into the manager's five fields, so the order matters as much
    /// as the numbers. At x = 480 a 120 wide icon begins at 420, past the edge of a 720 wide screen
    /// at 360.
    /// </summary>
    public static readonly (string name, float x, float y)[] SmallPlaces =
    {
        // the shown hero's icon waits out of sight beside the row, and slides in from there
        ("Position Small Left", -210, -380), ("Position Small Center", 0, -350), ("Position Small Right", 210, -380),
        ("Position Small Left Behind", -480, -380), ("Position Small Right Behind", 480, -380),
    };

    public void Build(MenuSceneContext scene)
    {
        var menu = scene.Menu;
        var screen = MenuKit.Screen(scene.UI.transform, "Select Hero Menu", "heroes_title");
        scene.SelectHeroMenu = screen;
        menu.selectHeroMenu = screen;
        var root = screen.transform;

        // The object is named from the manager's own constant, as the hero buttons below are from
        // HeroButtonNames, so the names stay in step with that class.
        var select = MenuKit.Group(root, Select_Hero_Manager.ObjectName).AddComponent<Select_Hero_Manager>();
        scene.Heroes = select;

        // The mask cuts at 330 to each side and 360 up and down. The lowest piece of a hero, the
        // card label, ends at 80 - 330 - 56 - 17 = -323, so it still shows; moving it much lower
        // would clip it.
        var carousel = MenuKit.Group(root, "Carousel", 0, 60, 660, 720);
        carousel.AddComponent<RectMask2D>();
        // A hero parked at a side is out of view: its 400 wide figure at 640 begins at 440, beyond
        // the mask's edge at 330.
        select.positionLeft = MenuKit.Group(carousel.transform, "Position Left", -SideX, CentreY);
        select.positionCenter = MenuKit.Group(carousel.transform, "Position Center", 0, CentreY);
        select.positionRight = MenuKit.Group(carousel.transform, "Position Right", SideX, CentreY);

        var large = new GameObject[4];
        var plus = new GameObject[4];
        var levels = new Text[4];
        var decks = new GameObject[4];
        var deckLabels = new Text[4];
        for (var i = 0; i < 4; i++)
        {
            // The two names are not interchangeable: SelectHero takes the run name, DeckMenu and
            // HeroInfo the deck name, and for the first hero they differ ("barbar", "barbarian").
            // Both are declared inside the loop, so each listener keeps its own hero's.
            var (run, deck, nameKey) = Heroes[i];
            var hero = SceneKit.Element(carousel.transform, Select_Hero_Manager.HeroButtonNames[i], 0, CentreY, 400, 400);
            var figure = hero.AddComponent<SkeletonGraphic>();
            figure.skeletonDataAsset = Figures.Hero(run);
            figure.startingAnimation = HumanoidFigure.Idle;
            // The figure is the button's only graphic, so it must take raycasts for a tap to start
            // the run.
            figure.raycastTarget = true;
            var start = hero.AddComponent<Button>();
            start.targetGraphic = figure;
            start.onClick.AddPersistentListener(menu, m => m.SelectHero(run));
            var h = hero.transform;
            SceneKit.TranslatedLabel(h, "Name", nameKey, 0, -220, 400, 56, 44, MenuKit.Gold, 4f);
            levels[i] = MenuKit.Text(h, "Level", "", 0, -264, 300, 40, 28);
            SceneKit.Image(h, "Bag", 160, -120, 90, 90, Color.white, MenuArt.Bag);
            plus[i] = SceneKit.Image(h, "Plus", 188, -88, 48, 48, Color.white, MenuArt.PlusBadge).gameObject;

            var deckButton = SceneKit.Button(h, Title(run) + " Deck Button", "heroes_deck", -115, -330, 220, 84);
            deckButton.onClick.AddPersistentListener(scene.Buttons, b => b.DeckMenu(deck));
            deckLabels[i] = SceneKit.Label(deckButton.transform, "Cards", "0/15", 0, -56, 160, 34, 26, Color.white, outline: 3f);
            decks[i] = deckButton.gameObject;
            var info = SceneKit.Button(h, Title(run) + " Info Button", "heroes_info", 115, -330, 220, 84);
            info.onClick.AddPersistentListener(scene.Buttons, b => b.HeroInfo(deck));
            // All four are built on the centre place and would overlap, so each starts hidden.
            hero.SetActive(false);
            large[i] = hero;
        }
        (select.barbar, select.sorcerer, select.thief, select.paladin) = (large[0], large[1], large[2], large[3]);
        (select.barbarPlus, select.sorcererPlus, select.thiefPlus, select.paladinPlus) = (plus[0], plus[1], plus[2], plus[3]);
        (select.barbarLevel, select.sorcererLevel, select.thiefLevel, select.paladynLevel) = (levels[0], levels[1], levels[2], levels[3]);
        (menu.barbarDeckBtn, menu.sorcererDeckBtn, menu.thiefDeckBtn, menu.paladinDeckBtn) = (decks[0], decks[1], decks[2], decks[3]);
        (menu.cardsBarbar, menu.cardsSorcerer, menu.cardsThief, menu.cardsPaladin) = (deckLabels[0], deckLabels[1], deckLabels[2], deckLabels[3]);

        // ToArray runs the lazy Select once. Without it, each pass over the sequence would create
        // the place objects again.
        var places = SmallPlaces.Select(s => MenuKit.Group(root, s.name, s.x, s.y)).ToArray();
        (select.positionSmallLeft, select.positionSmallCenter, select.positionSmallRight, select.positionSmallLeftBehind, select.positionSmallRightBehind) =
            (places[0], places[1], places[2], places[3], places[4]);
        // The bench is centred on the screen at zero offset, so its icons share coordinates with
        // the small places, which hang on the root.
        var bench = MenuKit.Group(root, "Small Heroes", 0, 0, 720, 1280);
        var small = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            // The icons all start on one spot that is none of the small places, and stay active;
            // they need to be moved before the row looks right.
            var icon = SceneKit.Image(bench.transform, Title(Heroes[i].run) + " Small", 0, -390, 120, 120, Color.white, HudArt.PortraitFrame);
            var face = SceneKit.Element(icon.transform, "Figure", 0, -6, 110, 110).AddComponent<SkeletonGraphic>();
            face.skeletonDataAsset = Figures.Hero(Heroes[i].run);
            face.startingAnimation = HumanoidFigure.Idle;
            small[i] = icon.gameObject;
        }
        (select.barbarSmall, select.sorcererSmall, select.thiefSmall, select.paladinSmall) = (small[0], small[1], small[2], small[3]);

        // The arrows hang on the screen, not in the carousel, so the carousel's own offset of 60
        // is added to CentreY: 60 + 80 = 140, level with the heroes' centre.
        var left = SceneKit.Image(root, "Left Arrow", -300, 60 + CentreY, 80, 100, Color.white, MenuArt.Arrow, raycast: true);
        // Half a turn about the vertical axis mirrors the picture that the right arrow uses as it
        // is.
        left.transform.localEulerAngles = new System.Numerics.Vector3(0, 180, 0);
        var leftButton = left.gameObject.AddComponent<Button>();
        leftButton.targetGraphic = left;
        // The word passed is the opposite of the arrow's side, here and for the right arrow;
        // changing it to match the arrow's name would reverse the carousel.
        leftButton.onClick.AddPersistentListener(select, s => s.SwitchHero("right"));
        var right = SceneKit.Image(root, "Right Arrow", 300, 60 + CentreY, 80, 100, Color.white, MenuArt.Arrow, raycast: true);
        var rightButton = right.gameObject.AddComponent<Button>();
        rightButton.targetGraphic = right;
        rightButton.onClick.AddPersistentListener(select, s => s.SwitchHero("left"));
        (select.leftArrow, select.rightArrow) = (left.gameObject, right.gameObject);

        SceneKit.TranslatedLabel(root, "Hint", "heroes_hint", 40, -500, 480, 40, 22, SceneKit.Bone.WithAlpha(0.7f));
        var back = MenuKit.Round(root, "Hero Menu Back Button", "back", -270, -520, 88);
        back.onClick.AddPersistentListener(menu, m => m.CloseHeroMenu());
    }

    /// <summary>"barbar" → "Barbar", the object names' form.</summary>
    public static string Title(string run) => char.ToUpperInvariant(run[0]) + run[1..];
}
