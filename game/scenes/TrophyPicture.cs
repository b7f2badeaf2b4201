using Cryptwick.Battle.Art;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes;

/// <summary>A boss's trophy as the trophy window and the trophy room show it: the cup, and on it the boss cast in gold.</summary>
public static class TrophyPicture
{
    public static readonly Color StatueGold = Color.Hex("#e9b23b");

    /// <summary>Fills a holder of <paramref name="w"/> × <paramref name="h"/> canvas pixels with the trophy of boss 1 to 16.</summary>
    public static void Build(Transform holder, int bossId, float w, float h)
    {
        SceneKit.Image(holder, "Cup", 0, -h * 0.12f, w * 0.72f, h * 0.7f, Color.white, HudArt.Trophy(bossId));
        var statue = SceneKit.Element(holder, "Statue", 0, h * 0.3f, w * 0.58f, h * 0.48f).AddComponent<SkeletonGraphic>();
        statue.skeletonDataAsset = Figures.Boss(bossId);
        statue.color = StatueGold;
        statue.timeScale = 0f;
    }
}
