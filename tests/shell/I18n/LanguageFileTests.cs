/*
 * Checks the text format that LanguageFile.Parse reads. A table pairs short contents with the
 * entries they should give, and one theory runs through it. Two more tests cover line endings and
 * the list that collects repeated keys. The tests share only that table, so they can run in any
 * order.
 */
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class LanguageFileTests
{
    /// <summary>File content, then the expected entries as key, text, key, text, ...</summary>
    public static TheoryData<string, string[]> FormatCases => new()
    {
        { "a=b=c", ["a", "b=c"] },
        { " key = value ", [" key ", " value "] },
        { "#commented=out", [] },
        { " #not=comment", [" #not", "comment"] },
        { "=x", ["", "x"] },
        { "no separator here\n\n", [] },
        { "k=first\\nsecond", ["k", "first\nsecond"] },
        { "k=tab\\tstays", ["k", "tab\\tstays"] },
        { "a=1\rb=2", ["a", "1\rb=2"] },
        { "a=1\r\r\nb=2", ["a", "1\r", "b", "2"] },
        { "a=1\nb=2\r\nc=3", ["a", "1", "b", "2", "c", "3"] },
        { "k=first\nk=second", ["k", "second"] },
        { "", [] },
    };

    [Theory]
    [MemberData(nameof(FormatCases))]
    public void Parses_entries_by_the_file_rules(string content, string[] expected)
    {
        // An entry splits at its first "=", so "a=b=c" gives the text "b=c". Spaces are kept, and
        // a lone "\r" does not end a line.
        var entries = LanguageFile.Parse(content);

        var expectedEntries = new Dictionary<string, string>(StringComparer.Ordinal);
        // Steps by two because keys and texts alternate in the array; an odd count would run past
        // the end.
        for (var i = 0; i < expected.Length; i += 2) expectedEntries[expected[i]] = expected[i + 1];
        // Both sides are sorted, so the order of entries is not part of the rule.
        Assert.Equal(expectedEntries.OrderBy(e => e.Key, StringComparer.Ordinal),
                     entries.OrderBy(e => e.Key, StringComparer.Ordinal));
    }

    [Fact]
    public void Crlf_file_reads_the_same_as_lf_file()
    {
        const string lf = "# header\nmenu_play=Play\nboss_reward01=Boss reward: \nmulti=one\\ntwo\n";

        Assert.Equal(LanguageFile.Parse(lf), LanguageFile.Parse(lf.Replace("\n", "\r\n")));
    }

    [Fact]
    public void Repeated_key_is_reported_and_keeps_the_last_text()
    {
        var repeated = new List<string>();

        var entries = LanguageFile.Parse("k=1\nother=x\nk=2\nk=3", "test", repeated);

        Assert.Equal("3", entries["k"]);
        // One report for each occurrence after the first: three "k" lines give two, and "other"
        // gives none.
        Assert.Equal(["k", "k"], repeated);
    }
}
