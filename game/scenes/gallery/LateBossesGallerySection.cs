using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The deep-dungeon bosses, 9 to 16, in a grid, each going through its animations.</summary>
public sealed class LateBossesGallerySection : IGallerySection
{
    public int Order => 21;
    public string Title => "Bosses 9-16";

    private const float Scale = 0.84f;

    public void Build(Transform page, Transform canvas)
    {
        for (var i = 0; i < 8; i++)
        {
            var id = 9 + i;
            if (Figures.BossHigh(id) is not LateBossFigure data) continue;
            float x = i % 2 == 0 ? -1.8f : 1.8f, y = 4.3f - (i / 2) * 2.76f;
            var holder = GameObject.Child(page, "Boss " + id);
            holder.transform.localPosition = new Vector3(x, y, 0);
            holder.transform.localScale = new Vector3(Scale, Scale, 1);
            var figure = holder.AddComponent<SkeletonAnimation>();
            figure.skeletonDataAsset = data;
            figure.AnimationName = LateBossFigure.Idle;
            // the label sits just under the feet
            var feet = y + data.FeetY * Scale;
            var label = SceneKit.Label(canvas, "Label " + id, "", x * 100, (feet - 0.2f) * 100, 340, 34, 22, SceneKit.Bone, outline: 2f);
            var show = holder.AddComponent<LateBossShowcase>();
            show.figure = figure;
            show.label = label;
            show.bossName = $"{id} {data.name}";
            show.offset = 0.35f * i;
        }
    }
}
