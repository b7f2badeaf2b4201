using System.Numerics;

namespace Cryptwick.Engine.Mathematics;

/// <summary>The blend and step-towards helpers the game's motions are written with.</summary>
public static class Mathf2
{
    /// <summary>a + (b - a) * f with f clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float f) => a + (b - a) * Math.Clamp(f, 0f, 1f);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float f) => a + (b - a) * Math.Clamp(f, 0f, 1f);

    /// <summary>Moves a straight towards b by at most d and lands exactly on b.</summary>
    public static float MoveTowards(float a, float b, float d) =>
        MathF.Abs(b - a) <= d ? b : a + MathF.Sign(b - a) * d;

    public static Vector3 MoveTowards(Vector3 a, Vector3 b, float d)
    {
        var delta = b - a;
        var len = delta.Length();
        return len <= d || len == 0f ? b : a + delta / len * d;
    }

    public static float Deg2Rad(float degrees) => degrees * MathF.PI / 180f;
}
