/*
 * Checks that the shipped English and German language files hold a title and a text for the item
 * panels and a text for the hints in the tip groups. The keys come from the same helpers the board
 * uses, not from a copied list.
 */
using Cryptwick.Board;
using Cryptwick.Scenes.Dungeon;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Board;

public sealed class BoardTextsTests
{
    private static string Shipped(string language)
    {
        // Climbs from the test binaries to the folder holding the solution file, so the working
        // directory doesn't matter.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Cryptwick.slnx"))) dir = dir.Parent;
        return File.ReadAllText(Path.Combine(dir!.FullName, "game", "resources", "I18n", language + ".txt"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_item_panel_and_every_hint_has_its_texts(string language)
    {
        var texts = LanguageFile.Parse(Shipped(language));
        var keys = ItemsPart.InfoItems.SelectMany(i => new[] { ItemsPart.InfoTitleKey(i), ItemsPart.InfoTextKey(i) })
            .Concat(new[] { TipSchedule.Group1, TipSchedule.Group2, TipSchedule.Group3, TipSchedule.Group4 }
                .SelectMany(g => g).Where(TipSchedule.IsHint).Select(TipsPart.TipKey))
            .ToList();
        // 27 items with two keys each and 25 hints make 79; a changed item or hint list needs this
        // number changed too.
        Assert.Equal(27 * 2 + 25, keys.Count);
        Assert.All(keys, k => Assert.True(texts.ContainsKey(k), $"{k} missing in {language}.txt"));
    }
}
