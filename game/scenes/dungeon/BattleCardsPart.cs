using Cryptwick.Engine.Rendering;
using System.Numerics;
using Cryptwick.Battle.Art;
using Cryptwick.Board;
using Cryptwick.Board.Art;
using Cryptwick.Cards;
using Cryptwick.Cards.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Dungeon;

/// <summary>
/// "Cards Manager" with its stage places (the hideout, the four hand slots, "Hide Card Place",
/// "Show Card Place"), the card anchors of the battle screen ("Cards Mid Hideout", "Added Card
/// Position", "AttackSpellPosition", "SkillCounter"), the templates of every card (the 35
/// collectible cards, the ten temporary ones and the test card) with their prices, level frames
/// and price badges, and the shows the cards use: the anvil, the trash can, the flying coin.
/// </summary>
public sealed class BattleCardsPart : IScenePart<DungeonSceneContext>
{
    /// <summary>The hand draws over the board and the interface, under the effects.</summary>
    public const int CardsOrder = 20;
    /// <summary>The level-up and new-card shows draw over the hand.</summary>
    public const int ShowOrder = 40;
    public const float CardWidth = 150, CardHeight = 210;

    /// <summary>Played cards rest out of sight, left of the screen, until the next shuffle.</summary>
    public static readonly Vector2 CardsMidHideout = new(-6.5f, -5f);
    public static readonly Vector2 AddedCardPosition = new(0f, 3.1f);
    public static readonly Vector2 AttackSpellPosition = new(0.6f, 2.6f);

    public void Build(DungeonSceneContext scene)
    {
        var canvas = Canvas.Create(Cards_Manager.ObjectName, CardsOrder, RenderMode.ScreenSpaceCamera);
        var manager = scene.Cards = canvas.gameObject.AddComponent<Cards_Manager>();
        // the hand and the deck lie still between deals
        canvas.gameObject.AddComponent<StaticArt>();
        scene.Add(canvas.gameObject);

        manager.cardsHideout = scene.Add(Place(canvas.transform, SceneObjects.CardsHideout, DungeonLayout.CardsHideout));
        scene.Add(Place(canvas.transform, "Hide Card Place", DungeonLayout.CardsHideout));
        scene.Add(Place(canvas.transform, "Show Card Place", Vector2.Zero));
        var slots = new GameObject[4];
        for (var i = 0; i < 4; i++)
            slots[i] = Place(canvas.transform, "Hand Slot " + (i + 1), new Vector2(DungeonLayout.HandX[i], DungeonLayout.HandY));
        (manager.cardPosition1, manager.cardPosition2, manager.cardPosition3, manager.cardPosition4) = (slots[0], slots[1], slots[2], slots[3]);

        foreach (var (name, at) in new[]
                 {
                     ("Cards Mid Hideout", CardsMidHideout), ("Added Card Position", AddedCardPosition),
                     ("AttackSpellPosition", AttackSpellPosition), ("SkillCounter", DungeonLayout.BossSkillPlace),
                 })
        {
            var o = new GameObject(name);
            o.transform.position = new Vector3(at.X, at.Y, 0);
            scene.Add(o);
        }

        var shows = Shows();
        manager.level1FrameAnim = LevelFrame(2, animated: true);
        manager.level2FrameAnim = LevelFrame(3, animated: true);
        manager.level3FrameAnim = LevelFrame(4, animated: true);
        manager.trashCanAnim = TrashCan();
        manager.coin = FlyingCoin();

        var collectible = Enumerable.Range(1, 35).Select(id => Card(CardCatalog.NameOf(id), id, shows)).ToArray();
        (manager.cardBase, manager.cardAttack, manager.cardFireball, manager.cardMagicShield, manager.cardBarrier, manager.cardDetection, manager.cardSleep) =
            (collectible[0], collectible[1], collectible[2], collectible[3], collectible[4], collectible[5], collectible[6]);
        (manager.cardRegeneration, manager.cardVampirise, manager.cardMercenary, manager.cardCoinsup, manager.cardReflection, manager.cardTPChange, manager.cardBossAttack) =
            (collectible[7], collectible[8], collectible[9], collectible[10], collectible[11], collectible[12], collectible[13]);
        (manager.cardBossDeff, manager.cardBarbar01, manager.cardThief01, manager.cardSorcerer01, manager.cardPaladin01, manager.cardPoisonStab, manager.cardDeadArm) =
            (collectible[14], collectible[15], collectible[16], collectible[17], collectible[18], collectible[19], collectible[20]);
        (manager.cardParalyze, manager.cardSwap, manager.cardEvilBlood, manager.cardMercenaryPlus, manager.cardNightShadow, manager.cardCardShred, manager.cardMaxLifeUp) =
            (collectible[21], collectible[22], collectible[23], collectible[24], collectible[25], collectible[26], collectible[27]);
        (manager.cardMinionFatalKill, manager.cardWendigo, manager.cardBackup, manager.cardFairPlay, manager.cardHealingSpree, manager.cardBalance, manager.cardGodMode) =
            (collectible[28], collectible[29], collectible[30], collectible[31], collectible[32], collectible[33], collectible[34]);
        manager.allCards = manager.Templates();

        GameObject Temporary(string name) => Card(name, Card_Script.TemporaryId, shows);
        (manager.cardRedDown, manager.cardGreenDown, manager.cardBlueDown, manager.cardYellowDown) =
            (Temporary("Card REDDOWN"), Temporary("Card GREENDOWN"), Temporary("Card BLUEDOWN"), Temporary("Card YELLOWDOWN"));
        (manager.cardRedUp, manager.cardGreenUp, manager.cardBlueUp, manager.cardYellowUp) =
            (Temporary("Card REDUP"), Temporary("Card GREENUP"), Temporary("Card BLUEUP"), Temporary("Card YELLOWUP"));
        (manager.card10CoinsDown, manager.card5CoinsUp) = (Temporary("Card 10COINSDOWN"), Temporary("Card 5COINSUP"));
        manager.cardTest = Temporary(CardCatalog.TestCardName);
    }

    private static GameObject Place(Transform canvas, string name, Vector2 at)
    {
        var o = GameObject.Child(canvas, name);
        o.transform.localPosition = new Vector3(at.X * 100, at.Y * 100, 0);
        return o;
    }

    /// <summary>The templates every card shares: the anvil show, the dust of its flight and the ash of a burn.</summary>
    public sealed record CardShows(GameObject LevelUp, GameObject Dust, GameObject Ash);

    public static CardShows Shows() => new(LevelUpShow(), Dust(), Ash());

    /// <summary>A card template: its face and artwork, its button, its id, prices, level prices, frames and badges.</summary>
    public static GameObject Card(string name, int id, CardShows? shows = null)
    {
        shows ??= Shows();
        var t = GameObject.Template(name);
        t.tag = Tags.Card;
        var face = CardFaces.Dress(t, name);
        var button = t.AddComponent<Button>();
        button.targetGraphic = face;

        var script = t.AddComponent<Card_Script>();
        script.cardID = id;
        var price = CardPriceTable.Of(name);
        (script.priceGems, script.priceCoins, script.priceRed, script.priceGreen, script.priceBlue, script.priceYellow) =
            (price.Teeth, price.Coins, price.Red, price.Green, price.Blue, price.Yellow);
        (script.level1Price, script.level2Price, script.level3Price) = CardPriceTable.LevelPrices(id);
        script.cardLevel1 = LevelFrame(2, animated: false);
        script.cardLevel2 = LevelFrame(3, animated: false);
        script.cardLevel3 = LevelFrame(4, animated: false);
        script.goGemPrice = PriceBadge("Teeth Price", "Teeth Text", "Teeth Ico", Icons.Tooth, CardMarksArt.TeethRim, 50, 80);
        script.goCoinsPrice = PriceBadge("Price in Coins", "Coin Text", "Coin Ico", Icons.Coin, CardMarksArt.CoinRim, -50, 80);
        script.goRedPrice = PriceBadge("Red TP Price", "Red Text", "Red Ico", Icons.RedRune, Icons.RuneRed, -54, -84);
        script.goYellowPrice = PriceBadge("Yellow TP Price", "Yellow Text", "Yellow Ico", Icons.YellowRune, Icons.RuneYellow, -18, -84);
        script.goBluePrice = PriceBadge("Blue TP Price", "Blue Text", "Blue Ico", Icons.BlueRune, Icons.RuneBlue, 18, -84);
        script.goGreenPrice = PriceBadge("Green TP Price", "Green Text", "Green Ico", Icons.GreenRune, Icons.RuneGreen, 54, -84);
        script.fireworks01 = shows.LevelUp;
        script.dust = shows.Dust;
        script.ash = shows.Ash;
        return t;
    }

    private static readonly Dictionary<string, GameObject> Badges = new();

    /// <summary>
    /// A price badge (tag "cardlevel"): the plate, the currency's icon and its number, the first
    /// text among its children. Badges are shared by every card template and copied onto a card.
    /// </summary>
    private static GameObject PriceBadge(string name, string textName, string iconName, Engine.Rendering.Sprite icon, Color rim, float x, float y)
    {
        if (Badges.TryGetValue(name, out var made) && !made.IsDestroyed) return made;
        var t = GameObject.Template(name);
        t.tag = Card_Script.LevelTag;
        SceneKit.Rect(t, x, y, 40, 40);
        t.AddComponent<Image>().sprite = CardMarksArt.Badge(name, rim);
        SceneKit.Label(t.transform, textName, "0", 0, 0, 40, 34, 22, SceneKit.Bone, TextAnchor.MiddleCenter, 2.5f);
        SceneKit.Image(t.transform, iconName, -14, 14, 18, 18, Color.white, icon);
        Badges[name] = t;
        return t;
    }

    /// <summary>The frame of a card at level 2, 3 or 4 (tag "cardlevel", its name holds "Card Level"); the show's frame shimmers.</summary>
    private static GameObject LevelFrame(int shownLevel, bool animated)
    {
        var t = GameObject.Template((animated ? "Card Level Anim " : "Card Level ") + shownLevel);
        t.tag = Card_Script.LevelTag;
        SceneKit.Rect(t, 0, 0, CardWidth + 6, CardHeight + 6);
        var image = t.AddComponent<Image>();
        image.sprite = CardMarksArt.LevelFrame(shownLevel);
        image.raycastTarget = false;
        return t;
    }

    /// <summary>
    /// The anvil show of a level-up and of a new card: a canvas above the hand, the name line
    /// first, the anvil's figure ("Level Up1", "Idle1", "FirstTimePlayed", "IdleAfterFT") and the
    /// stage canvas "CanvasForCard" the card copy is placed on. It closes itself after 3.5 s.
    /// </summary>
    private static GameObject LevelUpShow()
    {
        var t = GameObject.Template("Card Show");
        var canvas = t.AddComponent<Canvas>();
        canvas.sortingOrder = ShowOrder;
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        SceneKit.Rect(t, 0, 0, 720, 1280);
        SceneKit.Label(t.transform, "Card Name", "", 0, 190, 560, 60, 38, Icons.Gold, TextAnchor.MiddleCenter, 3f);
        var figure = SceneKit.Element(t.transform, "Anvil", 0, 0, 420, 420).AddComponent<SkeletonGraphic>();
        figure.skeletonDataAsset = new DrawnFigure("anvil show", new Vector2(7, 7),
            new Dictionary<string, float> { ["Level Up1"] = 1.2f, ["Idle1"] = 1.6f, ["FirstTimePlayed"] = 1.2f, ["IdleAfterFT"] = 1.6f },
            (p, pose) => CardMarksArt.DrawAnvilShow(p, pose.Phase, pose.Animation is "Level Up1" or "FirstTimePlayed"));
        var stage = SceneKit.Element(t.transform, "CanvasForCard", 0, 0, 720, 1280);
        stage.AddComponent<Canvas>().sortingOrder = ShowOrder + 1;
        t.AddComponent<SelfDestruct>().seconds = 3.5f;
        return t;
    }

    private static GameObject Dust() => Puff("Card Dust", Color.Hex("#d8cdb8"), 0.6f);

    private static GameObject Ash() => Puff("Card Ash", Color.Hex("#3b3540"), 4f);

    private static GameObject Puff(string name, Color color, float life)
    {
        var t = GameObject.Template(name);
        SceneKit.Rect(t, 0, 0, 180, 180);
        var fig = t.AddComponent<SkeletonGraphic>();
        fig.skeletonDataAsset = new DrawnFigure(name, new Vector2(2, 2), new Dictionary<string, float> { ["puff"] = life },
            (p, pose) =>
            {
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.Tau / 8;
                    var d = 0.3f + pose.Phase * 0.6f;
                    p.Circle(MathF.Cos(a) * d, MathF.Sin(a) * d, 0.18f * (1 - pose.Phase), color.WithAlpha(0.7f * (1 - pose.Phase)));
                }
            });
        fig.startingAnimation = "puff";
        t.AddComponent<SelfDestruct>().seconds = life;
        return t;
    }

    private static GameObject TrashCan()
    {
        var t = GameObject.Template("Trash Can");
        SceneKit.Rect(t, 0, 0, 110, 110);
        var fig = t.AddComponent<SkeletonGraphic>();
        fig.skeletonDataAsset = new DrawnFigure("trash can", new Vector2(1.2f, 1.2f), new Dictionary<string, float> { ["Bite1"] = 0.6f },
            (p, pose) => CardMarksArt.DrawTrashCan(p, pose.Phase));
        return t;
    }

    private static GameObject FlyingCoin()
    {
        var t = GameObject.Template("Card Coin");
        SceneKit.Rect(t, 0, 0, 40, 40);
        t.AddComponent<Image>().sprite = Icons.Coin;
        t.AddComponent<SelfDestruct>().seconds = 1f;
        return t;
    }
}
