using System.Numerics;
using Cryptwick.Engine;

namespace Cryptwick.Cards;

/// <summary>
/// A card's turn as a quaternion. Our transforms know a turn about z and a turn about y (which
/// narrows the card as if it tilted away), so a quaternion is read and written as those two.
/// </summary>
public static class CardTurn
{
    private const float Deg = 180f / MathF.PI;

    public static Quaternion Of(float yDegrees, float zDegrees) =>
        Quaternion.CreateFromYawPitchRoll(yDegrees / Deg, 0f, zDegrees / Deg);

    public static Quaternion Get(Transform t) => Of(t.localEulerAngles.Y, t.localEulerAngles.Z);

    /// <summary>Sets the transform to the turn (normalised first; a tilt about x is dropped).</summary>
    public static void Set(Transform t, Quaternion q)
    {
        if (q.LengthSquared() < 1e-12f) q = Quaternion.Identity;
        q = Quaternion.Normalize(q);
        // the card's x and y axes after the turn
        var x = Vector3.Transform(Vector3.UnitX, q);
        var y = Vector3.Transform(Vector3.UnitY, q);
        var z = MathF.Atan2(x.Y, y.Y);
        var (sin, cos) = MathF.SinCos(z);
        var yTurn = MathF.Atan2(-x.Z * cos + y.Z * sin, x.X * cos - y.X * sin);
        t.localEulerAngles = new Vector3(0f, yTurn * Deg, z * Deg);
    }

    /// <summary>One frame's step of a quaternion lerp toward <paramref name="to"/>.</summary>
    public static void LerpToward(Transform t, Quaternion to, float fraction) =>
        Set(t, Quaternion.Lerp(Get(t), to, fraction));

    public static void SlerpToward(Transform t, Quaternion to, float fraction) =>
        Set(t, Quaternion.Slerp(Get(t), to, fraction));

    /// <summary>Turns by <paramref name="degrees"/> about the screen's depth axis.</summary>
    public static void Rotate(Transform t, float degrees) => t.Rotate(degrees);
}
