using System.Numerics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Rendering;

namespace Cryptwick.Engine.UI;

/// <summary>A picture in a box: a sprite stretched to it, or a plain coloured box without one.</summary>
public sealed class Image : Graphic
{
    public enum Type { Simple, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial360 }

    public Sprite? sprite;
    public Type type = Type.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    /// <summary>Horizontal: 0 fills from the left, 1 from the right. Vertical: 0 from the bottom, 1 from the top.</summary>
    public int fillOrigin;
    public float fillAmount = 1f;
    public bool preserveAspect;

    protected internal override void DrawGraphic(Painter p, Vector2 min, Vector2 size)
    {
        if (type == Type.Filled)
        {
            var f = Math.Clamp(fillAmount, 0f, 1f);
            if (f <= 0f) return;
            if (fillMethod == FillMethod.Radial360)
            {
                // clockwise from the top, as a sand-glass or cooldown dial
                var c = min + size / 2;
                var r = Math.Min(size.X, size.Y) / 2;
                if (sprite != null) DrawSprite(p, min, size, color.WithAlpha(color.a * 0.35f));
                p.Pie(c.X, c.Y, r, 90f, 90f - 360f * f, color);
                return;
            }
            var fmin = min; var fsize = size;
            if (fillMethod == FillMethod.Horizontal) { fsize.X *= f; if (fillOrigin == 1) fmin.X += size.X - fsize.X; }
            else { fsize.Y *= f; if (fillOrigin == 1) fmin.Y += size.Y - fsize.Y; }
            if (sprite == null) { p.Rect(fmin.X, fmin.Y, fsize.X, fsize.Y, color); return; }
            // clip the sprite to the filled part of the box
            var a = p.Matrix.Apply(fmin); var b = p.Matrix.Apply(fmin + fsize);
            var clip = new RectInt((int)MathF.Floor(Math.Min(a.X, b.X)), (int)MathF.Floor(Math.Min(a.Y, b.Y)),
                (int)MathF.Ceiling(MathF.Abs(b.X - a.X)), (int)MathF.Ceiling(MathF.Abs(b.Y - a.Y)));
            p.PushClip(clip);
            DrawSprite(p, min, size, color);
            p.PopClip();
            return;
        }
        if (sprite == null) { p.Rect(min.X, min.Y, size.X, size.Y, color); return; }
        DrawSprite(p, min, size, color);
    }

    private void DrawSprite(Painter p, Vector2 min, Vector2 size, Color tint)
    {
        var box = size;
        if (preserveAspect && sprite!.size.X > 0 && sprite.size.Y > 0)
        {
            var k = Math.Min(size.X / sprite.size.X, size.Y / sprite.size.Y);
            box = sprite.size * k;
        }
        p.Push();
        p.Translate(min.X + size.X / 2, min.Y + size.Y / 2);
        p.MultiplyTint(tint);
        sprite!.Draw(p, box);
        p.Pop();
    }
}
