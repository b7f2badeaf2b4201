using System.Numerics;

namespace Cryptwick.Engine.Mathematics;

/// <summary>
/// A 2D affine map (x' = a x + c y + tx, y' = b x + d y + ty): the world matrix of a transform
/// and the painter's current matrix.
/// </summary>
public readonly record struct Affine2D(float a, float b, float c, float d, float tx, float ty)
{
    public static readonly Affine2D Identity = new(1, 0, 0, 1, 0, 0);

    public static Affine2D Translation(float x, float y) => new(1, 0, 0, 1, x, y);
    public static Affine2D Scale(float sx, float sy) => new(sx, 0, 0, sy, 0, 0);

    /// <summary>Counter-clockwise rotation by degrees (y up).</summary>
    public static Affine2D Rotation(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (s, co) = MathF.SinCos(r);
        return new(co, s, -s, co, 0, 0);
    }

    /// <summary>translate * rotate * scale, the usual order of a transform.</summary>
    public static Affine2D TRS(Vector2 t, float degrees, Vector2 s) => Translation(t.X, t.Y) * Rotation(degrees) * Scale(s.X, s.Y);

    /// <summary>Composition: (m * n) applies n first, then m.</summary>
    public static Affine2D operator *(Affine2D m, Affine2D n) => new(
        m.a * n.a + m.c * n.b,
        m.b * n.a + m.d * n.b,
        m.a * n.c + m.c * n.d,
        m.b * n.c + m.d * n.d,
        m.a * n.tx + m.c * n.ty + m.tx,
        m.b * n.tx + m.d * n.ty + m.ty);

    public Vector2 Apply(Vector2 p) => new(a * p.X + c * p.Y + tx, b * p.X + d * p.Y + ty);
    public Vector2 ApplyVector(Vector2 v) => new(a * v.X + c * v.Y, b * v.X + d * v.Y);

    public float Determinant => a * d - b * c;

    public Affine2D Inverse()
    {
        var det = Determinant;
        if (MathF.Abs(det) < 1e-12f) return Identity;
        var ia = d / det; var ib = -b / det; var ic = -c / det; var id = a / det;
        return new(ia, ib, ic, id, -(ia * tx + ic * ty), -(ib * tx + id * ty));
    }

    /// <summary>Rotation of the x axis in degrees.</summary>
    public float RotationDegrees => MathF.Atan2(b, a) * 180f / MathF.PI;

    /// <summary>Length of the mapped unit vectors (scale along x and y).</summary>
    public Vector2 ScaleFactors => new(MathF.Sqrt(a * a + b * b), MathF.Sqrt(c * c + d * d));
}
