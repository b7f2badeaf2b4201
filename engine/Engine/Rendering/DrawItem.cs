using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.UI;

namespace Cryptwick.Engine.Rendering;

/// <summary>One thing to draw this frame, with the matrix from its own space to canvas pixels.</summary>
internal readonly record struct DrawItem(
    Renderer? Renderer, Graphic? Graphic, Affine2D Matrix, RectInt? Clip, float GroupAlpha, bool BlocksRaycasts, StaticArt? Art = null);
