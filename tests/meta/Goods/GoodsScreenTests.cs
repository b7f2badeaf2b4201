using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Timing;
using Cryptwick.Engine.UI;
using Cryptwick.Meta;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Meta.Goods;

public sealed class GoodsScreenTests
{
    private static string Label => GameObject.Find("Teeth Bonus Text")!.GetComponent<Text>()!.text;
    private static bool Marked => MenuFixture.Shown("Bonus OK");

    /// <summary>The switch as drawn when the screen opens with a stored value, and after one and two presses.</summary>
    [Theory]
    [InlineData(1, true, 0, 1)]
    [InlineData(0, false, 1, 0)]
    [InlineData(2, false, 1, 0)]   // a stray value reads as off and the first press turns the bonus on
    [InlineData(-1, false, 1, 0)]
    public void The_switch_follows_the_stored_teeth_bonus(int stored, bool drawnOn, int afterOne, int afterTwo)
    {
        var f = new MenuFixture(() => SavedKeys.TeethBonus.Set(stored));
        f.Click("Goods Button");
        Assert.Equal(drawnOn, Marked);
        Assert.Equal(I18n.Fields[drawnOn ? ShopManager.SwitchOnText : ShopManager.SwitchOffText], Label);
        Assert.True(GameObject.Find("Teeth Bonus Button")!.GetComponent<Button>()!.interactable);

        var clicks = f.Heard("confirm01");
        f.Click("Teeth Bonus Button");
        Assert.Equal(afterOne, SavedKeys.TeethBonus.Get());
        Assert.Equal(afterOne == 1, Marked);
        Assert.Equal(I18n.Fields[afterOne == 1 ? ShopManager.SwitchOnText : ShopManager.SwitchOffText], Label);
        Assert.Equal(clicks + 1, f.Heard("confirm01"));

        f.Click("Teeth Bonus Button");
        Assert.Equal(afterTwo, SavedKeys.TeethBonus.Get());
        Assert.Equal(afterTwo == 1, Marked);
    }

    [Fact]
    public void The_switch_is_redrawn_from_the_saved_value_on_the_next_visit()
    {
        var f = new MenuFixture(() => SavedKeys.TeethBonus.Set(1));
        f.Click("Goods Button");
        f.Click("Teeth Bonus Button");
        f.Click("Shop Back Button");
        f.Click("Goods Button");
        Assert.False(Marked);
        Assert.Equal(I18n.Fields[ShopManager.SwitchOffText], Label);
    }

    /// <summary>
    /// Over four minutes the goods button always shows exactly one head; each stays 10 to 20 s
    /// after it came, and the next comes only once the last has finished leaving.
    /// </summary>
    [Fact]
    public void One_head_at_a_time_peeks_over_the_goods_button_for_10_to_20_seconds()
    {
        var f = new MenuFixture();
        var keepers = GameObject.Find("Goods Keepers")!;
        var script = keepers.GetComponent<ShopButton_Script>()!;
        var heads = keepers.GetComponentsInChildren<SkeletonGraphic>(includeInactive: true);
        Assert.Equal(3, heads.Length);

        var entries = new List<(float at, int who)>();
        var lastLeave = "";
        for (var frame = 0; frame < 60 * 240; frame++)
        {
            f.Ctx.Frame(draw: false);
            var shown = heads.Where(h => h.gameObject.activeSelf).ToArray();
            Assert.Single(shown);
            var current = shown[0].AnimationState.GetCurrent(0)!.Animation;
            var (enter, _, leave) = ShopButton_Script.Moves[script.dice - 1];
            if (current == enter && (entries.Count == 0 || entries[^1].at < Time.time - 1))
            {
                // a new head came in only after the last one's leaving had played out
                if (entries.Count > 0) Assert.NotEqual("", lastLeave);
                entries.Add((Time.time, script.dice));
                lastLeave = "";
            }
            if (current == leave) lastLeave = leave;
        }
        Assert.InRange(entries.Count, 240 / 21, 240 / 10 + 1);
        // 10 to 20 s from one coming to the leaving, plus the 0.5 s of leaving
        for (var i = 1; i < entries.Count; i++) Assert.InRange(entries[i].at - entries[i - 1].at, 10f, 21.3f);
        Assert.True(entries.Select(e => e.who).Distinct().Count() > 1);
    }
}
