using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>A page of eight bosses in a grid, each going through its animations.</summary>
public abstract class BossesGallerySection : IGallerySection
{
    public abstract int Order { get; }
    public abstract string Title { get; }

    /// <summary>The id of the first boss on the page; the page shows it and the seven after it.</summary>
    protected abstract int FirstId { get; }
    protected abstract float Scale { get; }
    /// <summary>The height of the top row and the step down to the next.</summary>
    protected abstract float Top { get; }
    protected abstract float RowStep { get; }
    /// <summary>How far below a boss's centre its label sits.</summary>
    protected abstract float LabelBelow(BossFigure boss);
    /// <summary>The showcase's timing: the least time a loop shows, and the idle after a single play.</summary>
    protected virtual float LoopSeconds => 2.8f;
    protected virtual float RestSeconds => 0.6f;

    public void Build(Transform page, Transform canvas)
    {
        for (var i = 0; i < 8; i++)
        {
            var id = FirstId + i;
            if (Figures.Boss(id) is not BossFigure data) continue;
            float x = i % 2 == 0 ? -1.8f : 1.8f, y = Top - (i / 2) * RowStep;
            var holder = GameObject.Child(page, "Boss " + id);
            holder.transform.localPosition = new Vector3(x, y, 0);
            holder.transform.localScale = new Vector3(Scale, Scale, 1);
            var figure = holder.AddComponent<SkeletonAnimation>();
            figure.skeletonDataAsset = data;
            figure.AnimationName = BossFigure.Idle;
            var label = SceneKit.Label(canvas, "Label " + id, $"{id} {data.name}  ·  {BossFigure.Idle}", x * 100, (y - LabelBelow(data)) * 100, 340, 34, 22, SceneKit.Bone, outline: 2f);
            var show = holder.AddComponent<BossShowcase>();
            show.figure = figure;
            show.label = label;
            show.bossName = $"{id} {data.name}";
            show.offset = 0.35f * i;
            show.loopSeconds = LoopSeconds;
            show.restSeconds = RestSeconds;
        }
    }
}
