using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;
using Cryptwick.Engine.UI;

namespace Cryptwick.Shell;

/// <summary>
/// The canvas twin of a <see cref="ShapeRenderer"/>: draws the same world-unit drawing code when
/// its object sits inside a canvas (where world renderers are not drawn), scaled so it shows at
/// the same size on screen. It never catches the pointer.
/// </summary>
public sealed class ShapeGraphic : Graphic
{
    public Action<Painter>? draw;

    public ShapeGraphic() => raycastTarget = false;

    protected override void DrawGraphic(Painter p, Vector2 min, Vector2 size)
    {
        if (draw == null) return;
        p.Push();
        p.MultiplyTint(color);
        p.Scale(Camera.PixelsPerUnit);
        draw(p);
        p.Pop();
    }

    public override bool Contains(Vector2 local) => false;
}
