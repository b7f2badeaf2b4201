using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Engine.Rendering;

/// <summary>Draws with a piece of code of its own (backdrops, decoration, effects).</summary>
public sealed class ShapeRenderer : Renderer
{
    public Action<Painter>? draw;
    public Color color = Color.white;

    protected internal override void Draw(Painter p)
    {
        if (draw == null) return;
        p.Push();
        p.MultiplyTint(color);
        draw(p);
        p.Pop();
    }
}
