namespace Cryptwick.Scenes.Menu;

/// <summary>The goods screen's place in the menu ("Shop Menu"), with its way back; its goods are its own piece's.</summary>
public sealed class GoodsPanelPart : IScenePart<MenuSceneContext>
{
    public void Build(MenuSceneContext scene)
    {
        var shop = MenuKit.Screen(scene.UI.transform, "Shop Menu", "goods_title");
        scene.ShopMenu = shop;
        scene.Menu.shopMenu = shop;
        var back = MenuKit.Round(shop.transform, "Shop Back Button", "back", -270, -520, 88);
        back.onClick.AddPersistentListener(scene.Menu, m => m.CloseShop());
    }
}
