/*
 * Gathers a sorted set of Unicode code points: printable ASCII, a few fixed extras, and the
 * characters found in the text files of the I18n resource folder, if it exists.
 */
using Cryptwick.Engine.Storage;

namespace Cryptwick.App;

/// <summary>Every character the shipped texts can show, so the window's font holds their glyphs.</summary>
public static class Glyphs
{
    public static IReadOnlyCollection<int> OfShippedTexts()
    {
        var set = new SortedSet<int>();
        for (var c = 32; c <= 126; c++) set.Add(c);
        foreach (var c in "…%–—·×÷€äöüÄÖÜß") set.Add(c);
        var dir = Path.Combine(Resources.Root, "I18n");
        if (Directory.Exists(dir))
            foreach (var file in Directory.EnumerateFiles(dir, "*.txt"))
            {
                var text = File.ReadAllText(file);
                for (var i = 0; i < text.Length; i++)
                {
                    var cp = char.ConvertToUtf32(text, i);
                    // This code point filled two chars; landing on its second half would make
                    // ConvertToUtf32 throw.
                    if (char.IsHighSurrogate(text[i])) i++;
                    if (cp >= 32) set.Add(cp);
                }
            }
        return set;
    }
}
