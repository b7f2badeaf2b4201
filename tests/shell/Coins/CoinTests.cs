/*
 * Checks how coins fly to the "CoinIco" counter and when they pay. Stage loads a battle scene with
 * a counter and a balance of 5, a test places coins at known distances, and frames are stepped one
 * by one or run by time. A Coin adds one to both the saved balance and the battle's gameCoins when
 * it lands; a CoinForShow leaves both alone. A landing also puts a plop on the counter, which
 * Plops counts.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class CoinTests
{
    private static readonly Vector3 CounterAt = new(2f, 5f, 0f);

    private static (VisualsStage stage, GameObject counter) Stage()
    {
        GameObject? counter = null;
        var stage = VisualsStage.Load(() => counter = VisualsStage.At("CoinIco", CounterAt.X, CounterAt.Y));
        Prefs.SetInt("coins", 5);
        return (stage, counter!);
    }

    private static Coin PayingCoin(Vector3 at, GameObject plop)
    {
        var o = new GameObject("Coin");
        o.transform.position = at;
        var coin = o.AddComponent<Coin>();
        coin.plopParticle = plop;
        return coin;
    }

    /// <summary>
    /// Landing effects become children of the counter and carry the "(Clone)" suffix that
    /// Instantiate adds.
    /// </summary>
    private static int Plops(GameObject counter) => counter.transform.children.Count(c => c.gameObject.name == "Plop(Clone)");

    [Fact]
    public void A_coin_one_and_a_half_units_away_lands_in_the_third_frame_and_pays_exactly_once()
    {
        var (stage, counter) = Stage();
        var coin = PayingCoin(CounterAt + new Vector3(1.5f, 0, 0), GameObject.Template("Plop"));
        // True until the coin has landed and paid; it is false in the check after landing.
        Assert.True(coin.plop);

        var distances = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            // Runs before each step, so it also shows that nothing is paid while the coin is still
            // 0.3 away.
            Assert.Equal(5, Prefs.GetInt("coins"));
            stage.Frames(1);
            distances.Add(Vector3.Distance(coin.transform.position, CounterAt));
        }
        // The coin covers 0.6 units a frame, and the last step stops on the counter instead of
        // overshooting. Rounding hides float drift.
        Assert.Equal(new[] { 0.9f, 0.3f, 0f }, distances.Select(d => MathF.Round(d, 4)));
        Assert.Equal((6, 1, 1, false), (Prefs.GetInt("coins"), stage.Battle.gameCoins, Plops(counter), coin.plop));

        // it keeps following the counter and pays nothing more
        counter.transform.position += new Vector3(-1f, 0, 0);
        stage.Frames(10);
        Assert.Equal(counter.transform.position, coin.transform.position);
        Assert.Equal((6, 1, 1), (Prefs.GetInt("coins"), stage.Battle.gameCoins, Plops(counter)));
        Assert.True(coin.gameObject.Exists());
    }

    [Fact]
    public void A_coin_follows_a_moving_counter_and_pays_where_it_catches_it()
    {
        var (stage, counter) = Stage();
        var coin = PayingCoin(CounterAt + new Vector3(3f, 0, 0), GameObject.Template("Plop"));
        stage.Frames(1);
        // The coin has moved from x = 5 to 4.4, so the counter is now exactly 1 unit above it. One
        // more frame leaves 0.4, and the next one lands.
        counter.transform.position = new Vector3(4.4f, 6f, 0);
        stage.Frames(1);
        Assert.Equal(5, Prefs.GetInt("coins"));
        stage.Frames(1);
        Assert.Equal((6, new Vector3(4.4f, 6f, 0)), (Prefs.GetInt("coins"), coin.transform.position));
    }

    [Fact]
    public void Without_a_counter_a_coin_waits_and_pays_once_one_appears()
    {
        var stage = VisualsStage.Load();
        Prefs.SetInt("coins", 5);
        var coin = PayingCoin(new Vector3(1, 1, 0), GameObject.Template("Plop"));
        stage.Frames(5);
        Assert.Equal((new Vector3(1, 1, 0), 5), (coin.transform.position, Prefs.GetInt("coins")));

        // Only 0.3 away, less than one step, so the coin lands in the first frame that has a
        // counter.
        VisualsStage.At("CoinIco", 1.3f, 1f);
        stage.Frames(1);
        Assert.Equal((6, 1), (Prefs.GetInt("coins"), stage.Battle.gameCoins));
    }

    [Fact]
    public void A_coin_for_show_lands_with_its_plop_and_leaves_the_coins_alone()
    {
        var (stage, counter) = Stage();
        var o = new GameObject("Shown");
        o.transform.position = CounterAt + new Vector3(0, -1.0f, 0);
        o.AddComponent<CoinForShow>().plopParticle = GameObject.Template("Plop");
        // One unit takes two frames. Unlike a paying coin, this one is destroyed on landing.
        stage.Frames(2);
        Assert.False(o.Exists());
        Assert.Equal((5, 0, 1), (Prefs.GetInt("coins"), stage.Battle.gameCoins, Plops(counter)));

        // with no counter to fly to it goes at once
        GameObject.Destroy(counter);
        var lost = new GameObject("Lost").AddComponent<CoinForShow>();
        stage.Frames(1);
        Assert.False(lost.Exists());
    }

    [Fact]
    public void A_chest_that_credits_its_gain_and_shows_three_coins_pays_only_once()
    {
        var (stage, counter) = Stage();
        var templates = BattleVisualsPart.Build(stage.Controller.gameObject);
        // the chest credits its 12 coins itself, then three coins fly for show
        Prefs.SetInt("coins", Prefs.GetInt("coins") + 12);
        // The farthest of the three starts about 5.7 units away, the paying coin 3 units away; all
        // land within the 0.3 seconds run below.
        for (var i = 0; i < 3; i++)
            GameObject.Instantiate(templates.coinForShow, CounterAt + new Vector3(-2f - i, -4f, 0));
        // a paying coin from the battle controller adds its one coin
        GameObject.Instantiate(templates.coin, CounterAt + new Vector3(0, -3f, 0));
        stage.Run(0.3);
        // 5 at the start, 12 from the chest and 1 from the paying coin make 18. gameCoins sees
        // only the paying coin, while all four landings leave a plop.
        Assert.Equal((18, 1, 4), (Prefs.GetInt("coins"), stage.Battle.gameCoins, Plops(counter)));
        // The extra second shows that nothing pays late and gives the plops time to vanish.
        stage.Run(1.0);
        Assert.Equal(18, Prefs.GetInt("coins"));
        Assert.Equal(0, stage.Clones()); // coins and their plops are all gone
    }
}
