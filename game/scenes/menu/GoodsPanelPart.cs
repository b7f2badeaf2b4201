using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Meta.Art;

namespace Cryptwick.Scenes.Menu;

/// <summary>
/// The goods screen ("Shop Menu") with its list ("Goods Manager") holding the teeth bonus and
/// its switch ("Teeth Bonus Button", the tick "Bonus OK", the label "Teeth Bonus Text"), and the
/// heads that peek over the main menu's goods button ("Goods Keepers").
/// </summary>
public sealed class GoodsPanelPart : IScenePart<MenuSceneContext>
{
    public void Build(MenuSceneContext scene)
    {
        var shop = MenuKit.Screen(scene.UI.transform, "Shop Menu", "goods_title");
        scene.ShopMenu = shop;
        scene.Menu.shopMenu = shop;
        var manager = shop.AddComponent<ShopManager>();

        // the list scrolls under a mask; it starts with its top at the viewport's top
        var viewport = SceneKit.Image(shop.transform, "Goods Manager", 0, 0, 620, 900, Color.white.WithAlpha(0f), raycast: true);
        viewport.gameObject.AddComponent<RectMask2D>();
        const float height = 900;
        var content = MenuKit.Group(viewport.transform, "Goods", 0, 450 - height / 2, 600, height);
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.content = content.GetComponent<RectTransform>();
        scroll.viewport = viewport.rectTransform;
        manager.goodsManager = scroll;
        TeethBonus(content.transform, 20, manager);

        var back = MenuKit.Round(shop.transform, "Shop Back Button", "back", -270, -520, 88);
        back.onClick.AddPersistentListener(scene.Menu, m => m.CloseShop());

        Keepers(scene.GoodsButton.transform);
    }

    /// <summary>The teeth bonus's card: picture, name, what it does, and the switch.</summary>
    private static void TeethBonus(Transform list, float y, ShopManager manager)
    {
        var card = SceneKit.Image(list, "Teeth Bonus", 0, y, 600, 560, Color.white, GoodsArt.Card).transform;
        SceneKit.Image(card, "Picture", 0, 150, 240, 200, Color.white, GoodsArt.BonusPicture);
        SceneKit.TranslatedLabel(card, "Name", "goods_bonus_name", 0, 20, 540, 50, 36, HudArt.Ink);
        var about = SceneKit.TranslatedLabel(card, "About", "goods_bonus_about", 0, -60, 520, 100, 24, HudArt.Ink);
        about.horizontalOverflow = HorizontalWrapMode.Wrap;

        var plate = SceneKit.Image(card, "Teeth Bonus Button", 0, -185, 440, 100, Color.white, GoodsArt.SwitchPlate, raycast: true);
        var button = plate.gameObject.AddComponent<Button>();
        button.targetGraphic = plate;
        button.onClick.AddPersistentListener(manager, m => m.SwitchBonus());
        var mark = SceneKit.Image(plate.transform, "Bonus OK", -164, 4, 80, 80, Color.white, GoodsArt.OnMark);
        var text = SceneKit.Label(plate.transform, "Teeth Bonus Text", "", 50, 2, 300, 70, 32, SceneKit.Bone, outline: 3f);
        manager.teethBonusButton = button;
        manager.bonusOK = mark.gameObject;
        manager.dteethText = text;
    }

    /// <summary>The three heads over the goods button, in a box clipped at its top edge so they rise from behind it.</summary>
    private static void Keepers(Transform goodsButton)
    {
        const float size = 130;
        var box = MenuKit.Group(goodsButton, "Goods Keepers", 92, 50 + size / 2, size, size);
        box.AddComponent<RectMask2D>();
        var script = box.AddComponent<ShopButton_Script>();
        SkeletonGraphic Keeper(string name, GoodsKeeper who, int moves)
        {
            var (enter, idle, leave) = ShopButton_Script.Moves[moves];
            var g = SceneKit.Element(box.transform, name, 0, 0, size, size).AddComponent<SkeletonGraphic>();
            g.skeletonDataAsset = new GoodsKeeperFigure(who, enter, idle, leave);
            g.gameObject.SetActive(false);
            return g;
        }
        script.dragon = Keeper("Dragon", GoodsKeeper.DragonSkull, 0);
        script.king = Keeper("King", GoodsKeeper.King, 1);
        script.queen = Keeper("Queen", GoodsKeeper.Queen, 2);
    }
}
