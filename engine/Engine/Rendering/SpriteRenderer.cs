using System.Numerics;
using Cryptwick.Engine.Mathematics;

namespace Cryptwick.Engine.Rendering;

/// <summary>Draws a sprite at its natural size (world units), tinted and optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX, flipY;
    /// <summary>When set, the sprite is drawn at this size instead of its own.</summary>
    public Vector2? size;

    protected internal override void Draw(Painter p)
    {
        if (sprite == null) return;
        p.Push();
        p.MultiplyTint(color);
        if (flipX || flipY) p.Scale(flipX ? -1 : 1, flipY ? -1 : 1);
        sprite.Draw(p, size ?? sprite.size);
        p.Pop();
    }
}
