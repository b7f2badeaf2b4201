using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Animation;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The heroes, minions, mercenary, dwarf and attack flag, each cycling through its animations.</summary>
public sealed class HeroesGallerySection : IGallerySection
{
    public int Order => 20;
    public string Title => "Heroes and companions";

    private const float CellWidth = 2.4f, CellHeight = 2.75f;
    private static readonly string[] Loops = { "Idle1", "Sleep", "Paralyzed", "Walk", "Walk1", "flag idle" };

    public void Build(Transform page, Transform canvas)
    {
        var cells = new List<(string title, SkeletonData figure, float scale)>
        {
            ("Barbarian", Figures.Hero("barbar"), 0.85f),
        };
        for (var i = 0; i < cells.Count; i++)
        {
            var (title, data, scale) = cells[i];
            var col = i % 3;
            var row = i / 3;
            var x = (col - 1) * CellWidth;
            var y = 4.1f - row * CellHeight;
            var o = GameObject.Child(page, "Figure " + title);
            o.transform.localPosition = new Vector3(x, y + 0.15f, 0);
            o.transform.localScale = new Vector3(scale, scale, 1);
            var figure = o.AddComponent<SkeletonAnimation>();
            figure.skeletonDataAsset = data;
            var label = SceneKit.Label(canvas, "Label " + title, "", x * 100, (y - 1.12f) * 100, 236, 50, 19, SceneKit.Bone, outline: 2f);
            var cycler = o.AddComponent<FigureCycler>();
            cycler.figure = figure;
            cycler.label = label;
            cycler.title = title;
            cycler.animations = data.Animations.Keys.ToArray();
            cycler.loops = Loops;
            cycler.startDelay = 0.15f * i;
        }
    }
}
