using Cryptwick.Engine.Diagnostics;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Engine.Rendering;

/// <summary>One thing to draw this frame, with the matrix from its own space to canvas pixels.</summary>
internal readonly record struct DrawItem(
    Renderer? Renderer, Graphic? Graphic, Affine2D Matrix, RectInt? Clip, float GroupAlpha, bool BlocksRaycasts, StaticArt? Art = null)
{
    /// <summary>Draws the item with a painter set to its matrix; false (logged, painter reset) when its drawing failed.</summary>
    public bool Paint(Painter p)
    {
        p.Matrix = Matrix;
        p.Tint = Color.white;
        p.FillAlpha = 0;
        try
        {
            if (Renderer != null) Renderer.DrawWithBlock(p);
            else Graphic!.Render(p, GroupAlpha);
            return true;
        }
        catch (Exception e)
        {
            Log.Exception($"drawing {(object?)Renderer ?? Graphic}", e);
            p.Reset();
            return false;
        }
    }
}
