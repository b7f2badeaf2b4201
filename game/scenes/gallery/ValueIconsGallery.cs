/*
 * Lists ten value icons in rows, each with the icon at three sizes on a dark band and its name and
 * letter beside it. Build makes one object per row, whose draw callback paints the band and calls
 * Place for each size, while the texts are separate canvas labels.
 */
using System.Numerics;
using Cryptwick.Engine;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>The value icons at flight, counter and small sizes, each with its name and letter.</summary>
public sealed class ValueIconsGallery : IGallerySection
{
    public int Order => 41;
    public string Title => "Value icons";

    public void Build(Transform page, Transform canvas)
    {
        var rows = new (Sprite icon, string name, string letter)[]
        {
            (Icons.Heart, "Heart - life", "H"), (Icons.Sword, "Sword - attack", "A"), (Icons.Shield, "Shield - defence", "D"),
            (Icons.RedRune, "Red rune - flame", "R"), (Icons.GreenRune, "Green rune - leaf", "G"),
            (Icons.BlueRune, "Blue rune - drop", "B"), (Icons.YellowRune, "Yellow rune - sun", "Y"),
            (Icons.Coin, "Coin", "C"), (Icons.Tooth, "Tooth", "E / G"), (Icons.Sleep, "Sleep", "Z"),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            var (icon, name, letter) = rows[i];
            // The step of 1.08 leaves a gap of 0.08 between bands 1.0 high, and the tenth row ends
            // up at 5.0 - 9.72 = -4.72.
            var y = 5.0f - 1.08f * i;
            var o = GameObject.Child(page, "Icon " + name);
            o.transform.position = new Vector3(0, y, 0);
            var r = o.AddComponent<ShapeRenderer>();
            r.draw = p =>
            {
                p.RoundedRectCentered(0, 0, 6.6f, 1.0f, 0.12f, new Color(0.05f, 0.04f, 0.07f, i % 2 == 0 ? 0.5f : 0.3f));
                Place(p, icon, -2.7f, 0.95f);
                Place(p, icon, -1.6f, 0.55f);
                Place(p, icon, -0.95f, 0.3f);
            };
            // Canvas units are 100 to a world unit, so both labels follow y, the name 12 above the
            // row's centre and the letter 22 below.
            SceneKit.Label(canvas, "Name " + name, name, 90, y * 100 + 12, 300, 34, 24, SceneKit.Bone, Cryptwick.Engine.UI.TextAnchor.MiddleLeft, 2f);
            SceneKit.Label(canvas, "Letter " + name, "\"" + letter + "\"", 90, y * 100 - 22, 300, 28, 18, new Color(1f, 0.8f, 0.45f),
                Cryptwick.Engine.UI.TextAnchor.MiddleLeft, 2f);
        }
    }

    private static void Place(Painter p, Sprite icon, float x, float size)
    {
        // Push and Pop confine the shift to one icon. Without them the offsets would add up, and
        // the second icon would land at -4.3 instead of -1.6.
        p.Push();
        p.Translate(x, 0);
        icon.Draw(p, new Vector2(size, size));
        p.Pop();
    }
}
