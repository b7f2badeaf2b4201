using System.Text;

namespace Cryptwick.Engine.RaylibBackend;

/// <summary>The glyph set the font is loaded with.</summary>
public static class FontCodepoints
{
    /// <summary>Characters every build needs even when no text uses them yet.</summary>
    public const string AlwaysIncluded = "…%–—äöüÄÖÜß";

    /// <summary>Distinct, sorted codepoints: the given ones plus printable ASCII and
    /// <see cref="AlwaysIncluded"/>. Control characters and surrogates have no glyph and are dropped.</summary>
    public static int[] Build(IEnumerable<int> codepoints)
    {
        var set = new SortedSet<int>();
        for (int c = 32; c <= 126; c++) set.Add(c);
        foreach (var rune in AlwaysIncluded.EnumerateRunes()) set.Add(rune.Value);
        foreach (int c in codepoints)
            if (Rune.IsValid(c) && c >= 32 && c != 127) set.Add(c);
        return set.ToArray();
    }
}
