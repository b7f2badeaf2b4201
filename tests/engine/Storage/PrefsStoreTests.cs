/*
 * Checks that PrefsStore keeps integers and strings across reopening and copes with damaged files
 * and failed writes. Each test works in its own folder: it writes a file by hand or through a
 * store, opens a store on it, and then looks at the values, the files left in the folder and the
 * collected warnings. Changes stay in memory and mark the store dirty until Flush writes them, so
 * a test calls Flush before it opens a second store to read them back.
 */
using Cryptwick.Engine.Storage;

namespace Cryptwick.Tests.Engine.Storage;

public sealed class PrefsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so folder and warnings are not
    /// shared between tests.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly List<string> _warnings = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each call builds a new store from what is on disk at that moment, which is how the tests
    /// imitate a restart.
    /// </summary>
    private PrefsStore Open() => PrefsStore.Open(_folder.Path, _warnings.Add);
    private string PrefsFile => _folder.File(PrefsStore.FileName);
    /// <summary>
    /// Matches directories as well as files and returns bare names without the folder.
    /// </summary>
    private string[] FilesNamed(string prefix) =>
        Directory.GetFileSystemEntries(_folder.Path, prefix + "*").Select(Path.GetFileName).ToArray()!;

    [Fact]
    public void Values_survive_a_reopen_in_insertion_order()
    {
        var store = Open();
        store.SetInt("gold", 250);
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetString("punctuation", ":;<=>?@");
        store.SetString("escapes", "quote\" backslash\\ slash/ tab\t newline\n nul\0");
        store.SetString("unicode", "Grüße, 地下城, 🂡");
        store.SetString("empty", "");
        store.SetString("", "empty key");
        Assert.True(store.Flush());
        Assert.False(store.IsDirty);

        var reopened = Open();
        // Comparing lists rather than dictionaries makes the order of the entries count too.
        Assert.Equal(store.Snapshot().ToList(), reopened.Snapshot().ToList());
        Assert.False(reopened.IsDirty);
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Reading_a_key_as_the_other_type_gives_the_default()
    {
        File.WriteAllText(PrefsFile, """{"level": 3, "name": "Wick", "digits": "42"}""");
        var store = Open();

        Assert.Equal(3, store.GetInt("level"));
        Assert.Equal("fallback", store.GetString("level", "fallback"));
        Assert.Equal("Wick", store.GetString("name"));
        Assert.Equal(-1, store.GetInt("name", -1));
        // The string "42" is not converted to a number, so the default comes back, although HasKey
        // still reports the key.
        Assert.Equal(7, store.GetInt("digits", 7));
        Assert.Equal(9, store.GetInt("missing", 9));
        Assert.True(store.HasKey("digits"));
        Assert.False(store.HasKey("missing"));
    }

    [Fact]
    public void A_hand_edited_file_with_byte_order_mark_and_spacing_loads()
    {
        // The mark is written as a character of the text and the encoder adds none, so the file
        // starts with exactly one.
        File.WriteAllText(PrefsFile, "\uFEFF{\r\n  \"a\" : -0 ,\n\t\"b\": -2147483648, \"c\": \"\\u00e9\"\n}\n",
            new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        var store = Open();

        // The default of 5 tells a stored zero apart from a missing key; -0 has to read as 0.
        Assert.Equal(0, store.GetInt("a", 5));
        Assert.Equal(int.MinValue, store.GetInt("b"));
        Assert.Equal("é", store.GetString("c"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Deletions_are_persisted()
    {
        var store = Open();
        store.SetInt("keep", 1);
        store.SetString("drop", "x");
        store.Flush();

        store.DeleteKey("drop");
        // A deletion counts as a change just like a set; without the dirty mark the next Flush
        // would skip the write and the key would come back.
        Assert.True(store.IsDirty);
        store.Flush();
        Assert.Equal(["keep"], Open().Snapshot().Keys);

        store.DeleteAll();
        store.Flush();
        Assert.Empty(Open().Snapshot());
    }

    [Fact]
    public void Deleting_a_missing_key_changes_nothing()
    {
        var store = Open();
        store.DeleteKey("never-set");
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void Flush_without_changes_does_not_write()
    {
        var store = Open();
        Assert.True(store.Flush());
        Assert.False(File.Exists(PrefsFile)); // nothing to save yet

        store.SetInt("a", 1);
        store.Flush();
        // Overwriting the file behind the store's back exposes a needless write: had the clean
        // store written, this text would be gone.
        File.WriteAllText(PrefsFile, "edited elsewhere");
        Assert.True(store.Flush());
        Assert.Equal("edited elsewhere", File.ReadAllText(PrefsFile));
    }

    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "garbage", "this is not json" },
        { "empty file", "" },
        { "array", "[]" },
        { "string at top level", "\"text\"" },
        { "null value", """{"a":null}""" },
        { "float value", """{"a":1.5}""" },
        { "exponent value", """{"a":1e3}""" },
        { "bool value", """{"a":true}""" },
        { "array value", """{"a":[1]}""" },
        { "object value", """{"a":{}}""" },
        { "truncated", """{"a":1,"b":"tex""" },
        { "trailing comma", """{"a":1,}""" },
        { "2^40", """{"a":1099511627776}""" },
        { "just past int.MaxValue", """{"a":2147483648}""" },
        { "bad value after good ones", """{"a":1,"b":"ok","c":null}""" },
        { "lone high surrogate", """{"a":"\ud800"}""" },
        { "lone low surrogate in a key", """{"\udc00":1}""" },
        { "surrogates in the wrong order", """{"a":"x\udc00\ud800"}""" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_and_the_store_starts_empty(string _, string content)
    {
        File.WriteAllText(PrefsFile, content);
        var store = Open();

        Assert.Empty(store.Snapshot());
        Assert.False(File.Exists(PrefsFile));
        var aside = Assert.Single(FilesNamed("prefs.json.damaged-"));
        Assert.Matches(@"^prefs\.json\.damaged-\d{8}T\d{6}Z$", aside);
        // The damaged content has to survive unchanged under the new name, so the player's data
        // can still be recovered by hand.
        Assert.Equal(content, File.ReadAllText(_folder.File(aside)));
        var warning = Assert.Single(_warnings);
        Assert.Contains(PrefsFile, warning);
        Assert.Contains(_folder.File(aside), warning);
    }

    [Fact]
    public void Invalid_utf8_counts_as_damaged()
    {
        // 0xC3 announces a two-byte character, but 0x28 is not a valid second byte. The file is
        // written as raw bytes because writing a string would produce valid UTF-8.
        File.WriteAllBytes(PrefsFile, [(byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}']);
        Assert.Empty(Open().Snapshot());
        Assert.Single(FilesNamed("prefs.json.damaged-"));
    }

    [Fact]
    public void Damaged_files_moved_aside_in_the_same_second_get_a_counter()
    {
        // A fixed clock gives all three files the same time stamp. The first takes the plain name,
        // the next two get -1 and -2, and none overwrites another.
        var now = new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Utc);
        foreach (var content in new[] { "first", "second", "third" })
        {
            File.WriteAllText(PrefsFile, content);
            PrefsStore.Open(_folder.Path, _warnings.Add, () => now);
        }

        Assert.Equal("first", File.ReadAllText(_folder.File("prefs.json.damaged-20310203T040506Z")));
        Assert.Equal("second", File.ReadAllText(_folder.File("prefs.json.damaged-20310203T040506Z-1")));
        Assert.Equal("third", File.ReadAllText(_folder.File("prefs.json.damaged-20310203T040506Z-2")));
    }

    [Fact]
    public void Leftover_temp_files_are_removed_and_the_last_good_file_loads()
    {
        File.WriteAllText(PrefsFile, """{"a":1}""");
        File.WriteAllText(_folder.File("prefs.json.tmp-12345"), """{"a":""");
        File.WriteAllText(_folder.File(PrefsStore.TempFileName), "partial");

        var store = Open();

        // The value comes from the real file. Neither partial file is read in its place or
        // reported as damage.
        Assert.Equal(1, store.GetInt("a"));
        Assert.Empty(FilesNamed("prefs.json.tmp-"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_stays_dirty_and_retries()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.Flush();
        var good = File.ReadAllText(PrefsFile);

        // A directory where the temp file goes stops the write even for root.
        var blocker = _folder.File(PrefsStore.TempFileName);
        Directory.CreateDirectory(blocker);
        store.SetInt("a", 2);

        // Two failures in a row: both return false and leave the store dirty, but only the first
        // adds a warning.
        Assert.False(store.Flush());
        Assert.False(store.Flush());
        Assert.True(store.IsDirty);
        Assert.Equal(good, File.ReadAllText(PrefsFile));
        var warning = Assert.Single(_warnings); // retries of the same failure are not logged again
        Assert.Contains(PrefsFile, warning);

        Directory.Delete(blocker);
        // The store is still dirty, so this Flush tries again without a new change and writes the
        // 2.
        Assert.True(store.Flush());
        Assert.False(store.IsDirty);
        Assert.Equal(2, Open().GetInt("a"));
    }

    [Fact]
    public void A_deleted_folder_makes_the_flush_fail_without_throwing()
    {
        var store = Open();
        // The folder goes away after opening, so the failure appears only in Flush, which reports
        // it by its result and one warning.
        Directory.Delete(_folder.Path, recursive: true);
        store.SetString("a", "b");

        Assert.False(store.Flush());
        Assert.True(store.IsDirty);
        Assert.Single(_warnings);
    }

    [Fact]
    public void A_directory_in_place_of_the_file_is_reported_and_leaves_no_temp_file()
    {
        // Unlike a damaged file, the directory is not moved aside. Opening warns and starts empty,
        // and the directory is still in place after the failed Flush.
        Directory.CreateDirectory(PrefsFile);
        var store = Open();
        Assert.Empty(store.Snapshot());
        Assert.Contains(PrefsFile, Assert.Single(_warnings));

        store.SetInt("a", 1);
        Assert.False(store.Flush()); // the rename over a directory fails
        Assert.Empty(FilesNamed("prefs.json.tmp-"));
        Assert.True(Directory.Exists(PrefsFile));
    }

    [Fact]
    public void An_in_memory_store_flushes_without_touching_disk()
    {
        var store = PrefsStore.InMemory();
        store.SetInt("a", 1);
        // With no file behind it, Flush still succeeds and clears the dirty mark, so callers can
        // treat both kinds of store alike.
        Assert.True(store.Flush());
        Assert.False(store.IsDirty);
        Assert.Equal(1, store.GetInt("a"));
    }
}
