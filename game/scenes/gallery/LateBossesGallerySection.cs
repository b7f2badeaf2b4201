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

    private const float Scale = 0.86f;

    private static void TempSheet(Transform page, Transform canvas, string spec)
    {
        var parts = spec.Split(':');
        var data = Figures.BossHigh(int.Parse(parts[0]))!;
        if (parts.Length == 3)
        {
            var an = parts[1]; var phs = float.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture); var dd = data.Duration(an);
            var o1 = GameObject.Child(page, "big");
            var r1 = o1.AddComponent<Cryptwick.Engine.Rendering.ShapeRenderer>();
            r1.draw = p => { p.Push(); p.Translate(0.6f, 0); p.Scale(1.7f); data.Draw(p, new SkeletonPose(an, phs * dd, dd, false, null, 0, 1, null!, Cryptwick.Engine.Timing.Time.timeAsDouble)); p.Pop(); };
            return;
        }
        var pageNo = int.Parse(parts[1]);
        var phases = new[] { 0.15f, 0.4f, 0.6f, 0.9f };
        for (var r = 0; r < 4; r++)
        {
            var anim = LateBossFigure.AnimationNames[pageNo * 4 + r];
            var d = data.Duration(anim);
            for (var c = 0; c < 4; c++)
            {
                var ph = anim == LateBossFigure.Death ? new[] { 0.25f, 0.55f, 0.75f, 1f }[c] : anim == LateBossFigure.Attack ? new[] { 0.34f, 0.48f, 0.62f, 0.84f }[c] : phases[c];
                var o = GameObject.Child(page, "cell");
                float x = -2.7f + c * 1.8f, y = 4.3f - r * 3.0f;
                o.transform.localPosition = new Vector3(x, y, 0);
                var sr = o.AddComponent<Cryptwick.Engine.Rendering.ShapeRenderer>();
                var once = anim == LateBossFigure.Death;
                sr.draw = p => { p.Push(); p.Scale(0.68f); data.Draw(p, new SkeletonPose(anim, ph * d * (once ? 1 : 0.999f), d, !once, null, 0, 1, null!, Cryptwick.Engine.Timing.Time.timeAsDouble)); p.Pop(); };
                SceneKit.Label(canvas, "l", $"{anim} {ph:0.00}", x * 100, (y - 1.0f) * 100, 180, 24, 16, SceneKit.Bone, outline: 2f);
            }
        }
    }

    public void Build(Transform page, Transform canvas)
    {
        var zoom = Environment.GetEnvironmentVariable("ZOOMBOSS"); // TEMP
        var sheet = Environment.GetEnvironmentVariable("SHEETBOSS"); // TEMP id:page
        if (sheet != null) { TempSheet(page, canvas, sheet); return; }
        for (var i = 0; i < 8; i++)
        {
            var id = 9 + i;
            if (Figures.BossHigh(id) is not { } data) continue;
            float x = i % 2 == 0 ? -1.8f : 1.8f, y = 4.15f - (i / 2) * 2.78f;
            var Scale = LateBossesGallerySection.Scale;
            if (zoom != null) { if (id != int.Parse(zoom)) continue; x = 0; y = 0.5f; Scale = 2.6f; } // TEMP
            var holder = GameObject.Child(page, "Boss " + id);
            holder.transform.localPosition = new Vector3(x, y, 0);
            holder.transform.localScale = new Vector3(Scale, Scale, 1);
            var figure = holder.AddComponent<SkeletonAnimation>();
            figure.skeletonDataAsset = data;
            figure.AnimationName = LateBossFigure.Idle;
            var label = SceneKit.Label(canvas, "Label " + id, "", x * 100, (y - 1.22f) * 100, 340, 34, 22, SceneKit.Bone, outline: 2f);
            var show = holder.AddComponent<LateBossShowcase>();
            show.figure = figure;
            show.label = label;
            show.bossName = $"{id} {data.name}";
            show.offset = 0.35f * i;
        }
    }
}
