/*
 * Tests what the first scene does to the saved data before the menu opens. Launch prepares an
 * in-memory store, loads "Initial" with the manager and the scene loader, and runs long enough for
 * "Menu" to take over; the tests then inspect the store. They cover the defaults, the wipe of an
 * older generation, the choice of language and the keys that survive a progress reset.
 * SavedDataCatalog gives the expected keys and values, and the last test pins its size and ends.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Storage;
using Cryptwick.Shell;

namespace Cryptwick.Tests.Shell;

public sealed class InitialManagerTests
{
    /// <summary>Runs the launch pass on a store and returns it once "Menu" has taken over.</summary>
    private static (PrefsStore store, ShellFixture fx) Launch(Action<PrefsStore>? prepare = null, SystemLanguage device = SystemLanguage.English)
    {
        var store = PrefsStore.InMemory();
        // Runs before the scene loads, so the manager meets these values as data saved earlier.
        prepare?.Invoke(store);
        var fx = new ShellFixture(prefs: store)
            .Scene("Initial", () =>
            {
                new GameObject("Scene Loader").AddComponent<scene_loader>();
                new GameObject("Initial Manager").AddComponent<Initial_Manager>();
            })
            .Scene("Menu", () => new GameObject("Menu marker"));
        SystemLanguageCodes.DeviceLanguageOverride = device;
        fx.Load("Initial");
        // The scene loader waits two seconds before it loads, so a shorter run would end with
        // "Initial" still active.
        fx.Run(2.5);
        return (store, fx);
    }

    [Fact]
    public void First_launch_writes_generation_language_launch_flag_and_every_default_then_opens_the_menu()
    {
        var (store, fx) = Launch(device: SystemLanguage.German);

        Assert.Equal("Menu", fx.ActiveScene);
        Assert.Equal(10, store.GetInt("ResetGame"));
        Assert.Equal("de", store.GetString("language"));
        Assert.Equal(1, store.GetInt("Launch"));
        Assert.Equal(100, store.GetInt("gems"));
        Assert.Equal(3, store.GetInt("SelectedHero"));
        Assert.Equal("11111111111111111110000000000000000", store.GetString("cardsColl1"));
        foreach (var key in SavedDataCatalog.WithDefaults)
        {
            Assert.True(store.HasKey(key.Key), key.Key);
            // The fallbacks are values no default is expected to have, so a failed read cannot
            // pass for a default such as 0.
            if (key.Type == SavedKeyType.Int) Assert.Equal((int)key.Default!, store.GetInt(key.Key, int.MinValue));
            else Assert.Equal((string)key.Default!, store.GetString(key.Key, "<missing>"));
        }
        // These stay absent after a launch; the code that reads them has to cope with a missing
        // key.
        foreach (var key in new[] { "GamesServiceOn", "runepos", "countpos" }) Assert.False(store.HasKey(key), key);
        // 3 launch keys + 99 defaults
        Assert.Equal(102, store.Snapshot().Count);
    }

    [Fact]
    public void Defaults_are_written_in_catalog_order()
    {
        var (store, _) = Launch();
        // Relies on the snapshot listing keys in the order they were written. The filter drops the
        // launch keys, which have no default in the catalog.
        var written = store.Snapshot().Keys.Where(k => SavedDataCatalog.Find(k)?.HasDefault == true).ToList();
        Assert.Equal(SavedDataCatalog.WithDefaults.Select(k => k.Key).ToList(), written);
    }

    /// <summary>
    /// Generations below 10, or none at all, are wiped; 10 and above are kept, and a stored 11 is
    /// not set back to 10.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(11, false)]
    public void An_older_generation_is_wiped_whole_and_a_current_one_kept(int? generation, bool wiped)
    {
        var (store, _) = Launch(s =>
        {
            if (generation is { } g) s.SetInt("ResetGame", g);
            // These values differ from what a fresh launch writes, so a wipe can be told from kept
            // data: gems is 0 here and 100 by default.
            s.SetString("language", "fr");
            s.SetInt("MusicOn", 0);
            s.SetInt("runepos", 3);
            s.SetInt("countpos", 4);
            s.SetInt("GamesServiceOn", 0);
            s.SetInt("gems", 0);
        });

        Assert.Equal(wiped ? 10 : generation, store.GetInt("ResetGame"));
        Assert.Equal(wiped ? "en" : "fr", store.GetString("language"));
        Assert.Equal(wiped ? 1 : 0, store.GetInt("MusicOn"));
        Assert.Equal(wiped ? 100 : 0, store.GetInt("gems"));
        // These keys get no default, so after a wipe they are gone, not reset.
        Assert.Equal(!wiped, store.HasKey("runepos"));
        Assert.Equal(!wiped, store.HasKey("countpos"));
        Assert.Equal(!wiped, store.HasKey("GamesServiceOn"));
    }

    [Fact]
    public void Present_keys_keep_odd_values_and_launch_is_set_again()
    {
        var (store, _) = Launch(s =>
        {
            s.SetInt("ResetGame", 10);
            s.SetInt("Launch", 0);
            s.SetString("barbarLevels", "x");
            // "gems" normally holds a number. The text survives because a default is written only
            // when the key is missing, whatever its type or value.
            s.SetString("gems", "not a number");
        });
        Assert.Equal(1, store.GetInt("Launch"));
        Assert.Equal("x", store.GetString("barbarLevels"));
        Assert.Equal("not a number", store.GetString("gems"));
    }

    /// <summary>
    /// The stored code is in lower case. Hebrew gives "iw", Slovak shares "cs" with Czech, and an
    /// unknown device language gives English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.German, "de")]
    [InlineData(SystemLanguage.Hebrew, "iw")]
    [InlineData(SystemLanguage.Slovak, "cs")]
    [InlineData(SystemLanguage.Unknown, "en")]
    public void The_device_language_settles_a_missing_language(SystemLanguage device, string expected) =>
        Assert.Equal(expected, Launch(device: device).store.GetString("language"));

    [Fact]
    public void Resetting_all_progress_keeps_exactly_the_kept_keys()
    {
        var (store, _) = Launch(s =>
        {
            s.SetInt("ResetGame", 10);
            s.SetInt("runepos", 1);
            s.SetInt("countpos", 3);
            s.SetInt("GamesServiceOn", 0);
        });
        // TeethBonus and saveBossID have defaults but are not deleted on reset. Changing them
        // after the launch shows that the reset leaves their values alone too.
        store.SetInt("TeethBonus", 0);
        store.SetInt("saveBossID", 7);
        store.SetInt("gems", 5);
        foreach (var key in SavedDataCatalog.DeletedOnReset) store.DeleteKey(key.Key);

        var kept = store.Snapshot().Keys.ToHashSet();
        // The store holds 105 keys before the reset: 99 defaults, 3 launch keys and the 3 set
        // above without defaults. Deleting 97 leaves these eight.
        Assert.Equal(new HashSet<string> { "ResetGame", "language", "Launch", "TeethBonus", "saveBossID", "GamesServiceOn", "runepos", "countpos" }, kept);
        Assert.Equal(0, store.GetInt("TeethBonus"));
        Assert.Equal(7, store.GetInt("saveBossID"));
    }

    [Fact]
    public void The_catalog_has_the_documented_shape()
    {
        // A new key with a default changes several numbers here, and also the total of 102 in the
        // first launch test.
        var keys = SavedDataCatalog.Keys;
        Assert.Equal(105, keys.Count);
        Assert.Equal(keys.Count, keys.Select(k => k.Key).Distinct().Count());
        Assert.Equal(99, SavedDataCatalog.WithDefaults.Count());
        Assert.Equal(97, SavedDataCatalog.DeletedOnReset.Count());
        Assert.Equal("TeethBonus", SavedDataCatalog.WithDefaults.First().Key);
        Assert.Equal("cardsDeck4", SavedDataCatalog.WithDefaults.Last().Key);
    }
}
