using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Cryptwick.Engine.Platform;

namespace Cryptwick.Engine.Mathematics;

/// <summary>A colour with float channels 0..1, the form the game's data uses.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 235f / 255f, 4f / 255f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>From 0..255 channels.</summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        // art names its colours this way every frame: read the digits where they stand
        var start = 0;
        while (start < hex.Length && hex[start] == '#') start++;
        var digits = hex.Length - start;
        if (digits >= 6 && Digits(hex, start, out var r) && Digits(hex, start + 2, out var g) && Digits(hex, start + 4, out var b))
        {
            if (digits < 8) return FromBytes(r, g, b);
            if (Digits(hex, start + 6, out var a)) return FromBytes(r, g, b, a);
        }
        return Parsed(hex);
    }

    private static bool Digits(string s, int at, out int value)
    {
        int hi = HexDigit(s[at]), lo = HexDigit(s[at + 1]);
        value = hi * 16 + lo;
        return hi >= 0 && lo >= 0;
    }

    private static int HexDigit(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };

    /// <summary>Anything but plain digits goes the general way (and fails as it would).</summary>
    private static Color Parsed(string hex)
    {
        var s = hex.TrimStart('#');
        int P(int i) => Convert.ToInt32(s.Substring(i, 2), 16);
        return FromBytes(P(0), P(2), P(4), s.Length >= 8 ? P(6) : 255);
    }

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>Lighter (t &gt; 0) or darker (t &lt; 0) by blending towards white or black.</summary>
    public Color Shade(float t) => t >= 0 ? Lerp(this, white.WithAlpha(a), t) : Lerp(this, black.WithAlpha(a), -t);

    /// <summary>
    /// Each channel times 255, rounded half to even and kept to 0..255 (not a number gives 0): the
    /// four at once, as every shape's colour goes through here.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ColorRGBA ToRGBA() => ToRGBA(Vector128.Create(r, g, b, a));

    /// <summary>As <see cref="ToRGBA()"/>, for the channels r, g, b, a in a vector.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static ColorRGBA ToRGBA(Vector128<float> channels)
    {
        var v = channels * 255f;
        v &= Vector128.Equals(v, v).AsSingle();
        v = Vector128.Min(Vector128.Max(Vector128.Round(v), Vector128<float>.Zero), Vector128.Create(255f));
        var i = Vector128.ConvertToInt32(v);
        return new ColorRGBA((byte)i.GetElement(0), (byte)i.GetElement(1), (byte)i.GetElement(2), (byte)i.GetElement(3));
    }
}
