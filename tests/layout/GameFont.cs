using System.Buffers.Binary;
using System.Numerics;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.RaylibBackend;

namespace Cryptwick.Tests.Layout;

/// <summary>
/// The widths of the game's own font, read from its TrueType file the way the window measures
/// text: each glyph's advance at the font's base size, rounded down, scaled to the size asked,
/// plus the letter spacing between glyphs. A backend that only measures, for layout tests.
/// </summary>
public sealed class GameFont : IRenderBackend
{
    // the window's font: loaded at 64 pixels, letters spaced by a twentieth of the size
    private const int BaseSize = 64;
    private const float SpacingPerSize = 1f / 20f;

    private readonly Dictionary<int, int> _advanceAtBase = new();
    private readonly int _fallback;

    private GameFont(byte[] ttf)
    {
        var tables = Tables(ttf);
        var hhea = tables["hhea"];
        var ascent = BinaryPrimitives.ReadInt16BigEndian(ttf.AsSpan(hhea + 4));
        var descent = BinaryPrimitives.ReadInt16BigEndian(ttf.AsSpan(hhea + 6));
        var metrics = BinaryPrimitives.ReadUInt16BigEndian(ttf.AsSpan(hhea + 34));
        var scale = BaseSize / (float)(ascent - descent);
        var hmtx = tables["hmtx"];
        int Advance(int glyph) => (int)(BinaryPrimitives.ReadUInt16BigEndian(ttf.AsSpan(hmtx + 4 * Math.Min(glyph, metrics - 1))) * scale);
        foreach (var (code, glyph) in CharacterMap(ttf, tables["cmap"])) _advanceAtBase[code] = Advance(glyph);
        _fallback = Advance(0);
    }

    /// <summary>The font the window would use, or null on a machine without it.</summary>
    public static GameFont? Load()
    {
        var path = FontLocator.Find();
        return path == null ? null : new GameFont(File.ReadAllBytes(path));
    }

    public Vector2 MeasureText(string text, float size)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, size);
        var codes = text.EnumerateRunes().Select(r => r.Value).ToList();
        var width = codes.Sum(c => _advanceAtBase.TryGetValue(c, out var a) ? a : _fallback) * (size / BaseSize);
        return new Vector2(width + (codes.Count - 1) * size * SpacingPerSize, size);
    }

    private static Dictionary<string, int> Tables(byte[] ttf)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(ttf.AsSpan(4));
        var tables = new Dictionary<string, int>();
        for (var i = 0; i < count; i++)
        {
            var record = 12 + 16 * i;
            var tag = System.Text.Encoding.ASCII.GetString(ttf, record, 4);
            tables[tag] = (int)BinaryPrimitives.ReadUInt32BigEndian(ttf.AsSpan(record + 8));
        }
        return tables;
    }

    /// <summary>Code point to glyph, from the Unicode map of format 4 (the basic plane, all the game's texts use).</summary>
    private static IEnumerable<(int code, int glyph)> CharacterMap(byte[] ttf, int cmap)
    {
        ushort U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(ttf.AsSpan(at));
        var subtables = U16(cmap + 2);
        for (var i = 0; i < subtables; i++)
        {
            var (platform, encoding) = (U16(cmap + 4 + 8 * i), U16(cmap + 6 + 8 * i));
            var at = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(ttf.AsSpan(cmap + 8 + 8 * i));
            if (U16(at) != 4 || !(platform == 3 && encoding == 1 || platform == 0)) continue;
            var segments = U16(at + 6) / 2;
            var ends = at + 14;
            var starts = ends + 2 * segments + 2;
            var deltas = starts + 2 * segments;
            var offsets = deltas + 2 * segments;
            for (var s = 0; s < segments; s++)
            {
                int start = U16(starts + 2 * s), end = U16(ends + 2 * s), offset = U16(offsets + 2 * s);
                var delta = (short)U16(deltas + 2 * s);
                for (var c = start; c <= end && c != 0xFFFF; c++)
                {
                    var glyph = offset == 0 ? (c + delta) & 0xFFFF : U16(offsets + 2 * s + offset + 2 * (c - start));
                    if (offset != 0 && glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                    yield return (c, glyph);
                }
            }
            yield break;
        }
    }

    public void BeginCanvas(ColorRGBA clear) { }
    public void DrawTriangles(ReadOnlySpan<Vertex> vertices) { }
    public void DrawText(string text, Vector2 origin, float size, float rotationDegrees, ColorRGBA color) { }
    public void PushClip(int x, int y, int width, int height) { }
    public void PopClip() { }
    public void EndCanvas() { }
}
