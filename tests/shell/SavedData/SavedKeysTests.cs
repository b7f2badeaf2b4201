/*
 * Guards the table of saved keys: their names, types, first-start values and the text under which
 * they are stored. The typed constants work on the preferences of the current engine context, so
 * tests call Store first to get an empty one. Typed finds the constant for a key name by
 * reflection, which ties the rows of SavedKeys.All to the fields that game code uses.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class SavedKeysTests
{
    private static PrefsStore Store()
    {
        var ctx = new EngineContext();
        ctx.MakeCurrent();
        return ctx.Prefs;
    }

    [Fact]
    public void Every_key_name_stands_once_in_the_table()
    {
        var names = SavedKeys.All.Select(k => k.Key).ToList();
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void Every_row_has_its_typed_constant_of_the_rows_type()
    {
        // Typed throws if a row has no constant or more than one, so the loop checks that as well
        // as the type.
        foreach (var row in SavedKeys.All)
            Assert.Equal(row.Type == SavedKeyType.Int, Typed(row.Key) is SavedInt);
    }

    /// <summary>What an empty store reads as: the first-start value unless the row names another.</summary>
    public static TheoryData<string, object> Missing => new()
    {
        { "gems", 0 },
        { "SoundsOn", 0 },
        { "MusicOn", 0 },
        { "TeethBonus", 1 },
        { "SelectedHero", 3 },
        { "saveBossID", 1 },
        { "runepos", 2 },
        { "countpos", 2 },
        { "GamesServiceOn", 1 },
        { "ResetGame", 0 },
        { "hero", "" },
        { "Dungeon", "" },
        { "HeroType", "barbar" },
        { "barbarLevels", ">10010000" },
        { "dng003", "////" },
        { "tunnels01", "00000" },
        { "cardsColl1", SavedDataCatalog.FullCollection },
        { "language", "" },
    };

    [Theory, MemberData(nameof(Missing))]
    public void A_missing_key_reads_as_its_rows_value(string name, object expected)
    {
        // Called for its effect alone: it makes a fresh context current, so no key is stored yet.
        Store();
        var row = Typed(name);
        Assert.Equal(expected, row is SavedInt i ? i.Get() : ((SavedText)row).Get());
    }

    [Fact]
    public void Values_are_kept_under_the_key_names_of_the_file()
    {
        // Values are written through the typed constants and read from the store by plain name.
        // Some stored names are spelled unlike the code, such as "paladynLevels" for "paladin" and
        // "saveHeroDeffense". Changing one would make values already saved under it read as
        // missing.
        var store = Store();
        SavedKeys.Gems.Set(7);
        Assert.Equal(12, SavedKeys.Gems.Add(5));
        SavedKeys.SaveHeroDefence.Set(3);
        // Add counts from the missing value, 0 here, so the first kill stores 1.
        SavedKeys.BossKillsOf(16).Add(1);
        SavedKeys.LevelsOf("paladin").Set("<2");
        SavedKeys.DeckOf("sorcerer").Set("9");
        SavedKeys.Records[1].Set(40);

        Assert.Equal(12, store.GetInt("gems"));
        Assert.Equal(3, store.GetInt("saveHeroDeffense"));
        Assert.Equal(1, store.GetInt("boss16"));
        Assert.Equal("<2", store.GetString("paladynLevels"));
        Assert.Equal("9", store.GetString("cardsDeck3"));
        Assert.Equal(40, store.GetInt("teethRecord"));
        Assert.True(SavedKeys.Gems.IsStored);
        SavedKeys.Gems.Delete();
        Assert.False(store.HasKey("gems"));
    }

    [Fact]
    public void A_dungeon_key_outside_the_table_still_reads_and_writes_under_its_name()
    {
        var store = Store();
        // Names in the table give back the table's own object, with "dng002" at index 1. An
        // unknown name gets a working key with the same "////" default but is not added to All.
        Assert.Same(SavedKeys.DungeonBases[1], SavedKeys.BasesNamed("dng002"));
        var odd = SavedKeys.BasesNamed("dng009");
        Assert.Equal("////", odd.Get());
        odd.Set("1///");
        Assert.Equal("1///", store.GetString("dng009"));
        Assert.DoesNotContain(SavedKeys.All, k => k.Key == "dng009");
    }

    /// <summary>The typed constant of a row, found through the public fields and lists.</summary>
    private static object Typed(string name)
    {
        // GetFields returns public fields and not properties, so a constant must be a field or sit
        // in a list held by one. Other values add nothing, and Single requires exactly one match
        // by ToString.
        var rows = typeof(SavedKeys).GetFields().Select(f => f.GetValue(null)).SelectMany(v => v switch
        {
            SavedInt i => new object[] { i },
            SavedText t => new object[] { t },
            IEnumerable<SavedInt> l => l.Cast<object>(),
            IEnumerable<SavedText> l => l.Cast<object>(),
            _ => Array.Empty<object>(),
        });
        return rows.Single(r => r.ToString() == name);
    }
}
