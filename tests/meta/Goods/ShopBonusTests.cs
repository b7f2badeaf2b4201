/*
 * Checks the one-time teeth bonus on a hand-built component, and that the goods screen of the real
 * menu carries no such component.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Meta;
using Cryptwick.Shell;
using Cryptwick.Tests.Engine;

namespace Cryptwick.Tests.Meta.Goods;

public sealed class ShopBonusTests
{
    [Fact]
    public void The_bonus_pays_once_and_leaves_its_stamp_where_the_button_was()
    {
        var (f, bonus) = EngineFixture.Playing(() =>
        {
            // The button and stamp are assigned before the first frame, since AddTeethBonus needs
            // both.
            SavedKeys.Gems.Set(40);
            var screen = new GameObject("Goods").AddComponent<ShopBonus_Script>();
            var button = GameObject.Child(screen.transform, "Bonus Button");
            button.transform.position = new Vector3(1.5f, -2f, 0);
            screen.bonusButton = button;
            screen.stamp = GameObject.Template("Stamp");
            return screen;
        });
        f.Frames(1);
        bonus.AddTeethBonus(25);
        // The second call comes before any frame has run and must still pay nothing: 40 + 25 = 65,
        // not 90.
        bonus.AddTeethBonus(25);
        f.Frames(1);
        Assert.Equal(65, SavedKeys.Gems.Get());
        Assert.Null(GameObject.Find("Bonus Button"));
        var stamp = GameObject.Find("Stamp(Clone)")!;
        Assert.Same(bonus.transform, stamp.transform.parent);
        // The stamp takes the button's position although the button itself is gone by now.
        Assert.Equal(new Vector3(1.5f, -2f, 0), stamp.transform.position);
    }

    [Fact]
    public void The_goods_screen_offers_no_bonus_button()
    {
        var f = new MenuFixture();
        f.Click("Goods Button");
        Assert.Empty(GameObject.FindObjectsOfType<ShopBonus_Script>());
    }
}
