using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The upper-crypt bosses, 1 to 8, in a grid, each going through its animations.</summary>
public sealed class EarlyBossesGallerySection : IGallerySection
{
    public int Order => 20;
    public string Title => "Bosses 1-8";

    private const float Scale = 0.86f;

    public void Build(Transform page, Transform canvas)
    {
        for (var i = 0; i < 8; i++)
        {
            var id = 1 + i;
            if (Figures.BossLow(id) is not { } data) continue;
            float x = i % 2 == 0 ? -1.8f : 1.8f, y = 4.15f - (i / 2) * 2.78f;
            var holder = GameObject.Child(page, "Boss " + id);
            holder.transform.localPosition = new Vector3(x, y, 0);
            holder.transform.localScale = new Vector3(Scale, Scale, 1);
            var figure = holder.AddComponent<SkeletonAnimation>();
            figure.skeletonDataAsset = data;
            figure.AnimationName = EarlyBossFigure.Idle;
            var label = SceneKit.Label(canvas, "Label " + id, $"{id} {data.name}  ·  {EarlyBossFigure.Idle}", x * 100, (y - 1.22f) * 100, 340, 34, 22, SceneKit.Bone, outline: 2f);
            var show = holder.AddComponent<EarlyBossShowcase>();
            show.figure = figure;
            show.label = label;
            show.bossName = $"{id} {data.name}";
            show.offset = 0.35f * i;
        }
    }
}
