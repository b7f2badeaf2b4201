/*
 * Checks that the font glyph set keeps usable characters from the texts, adds the fixed ones, and
 * drops control characters and lone surrogates.
 */
using Cryptwick.Engine.RaylibBackend;

namespace Cryptwick.Tests.Engine.RaylibBackend;

public class FontCodepointsTests
{
    [Fact]
    public void The_glyph_set_is_the_texts_plus_ascii_and_the_fixed_extras_each_once_and_sorted()
    {
        var set = FontCodepoints.Build(new[] { 'Ł', 'A', 'Ł', '\n', 0xD800, 0x1F600, 'é' });

        Assert.Equal(set.OrderBy(c => c).Distinct(), set);
        // Printable ASCII is 32 to 126, 95 codes; 127 is a control character and must stay out.
        foreach (int c in Enumerable.Range(32, 95)) Assert.Contains(c, set);
        foreach (var rune in "…%–—äöüÄÖÜß".EnumerateRunes()) Assert.Contains(rune.Value, set);
        Assert.Contains('Ł', set);
        Assert.Contains('é', set);
        Assert.Contains(0x1F600, set);
        Assert.DoesNotContain('\n', set);
        Assert.DoesNotContain(0xD800, set);
        Assert.DoesNotContain(127, set);
    }
}
