namespace Cryptwick.Board;

/// <summary>Turns about the screen axis, in degrees.</summary>
internal static class Angles
{
    /// <summary>From <paramref name="a"/> towards <paramref name="b"/> the short way round, by <paramref name="t"/> (0..1).</summary>
    public static float Lerp(float a, float b, float t)
    {
        var d = ((b - a) % 360f + 540f) % 360f - 180f;
        return a + d * Math.Clamp(t, 0f, 1f);
    }
}
