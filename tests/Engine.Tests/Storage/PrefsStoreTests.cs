/*
 * Covers the basic contract of PrefsStore: typed reads and writes, the file format, the delayed
 * save driven by Tick, and recovery from bad files and failed writes. Most tests change one store,
 * save it, and open a second store on the same path to prove what the disk holds. The log is
 * shared by the whole process, so the collection defined here keeps the storage tests from running
 * beside others and mixing their entries. The last test swaps the static Prefs.Store and must put
 * it back.
 */
using System.Text;
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Storage;

/// <summary>The storage tests read the shared log, so they run on their own.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StorageLogCollection
{
    /// <summary>
    /// xUnit matches a test class to this definition by the string, so storage test classes refer
    /// to this constant instead of repeating the text.
    /// </summary>
    public const string Name = "Storage and the log";
}

[Collection(StorageLogCollection.Name)]
public sealed class PrefsStoreTests() : StorageFolderFixture("glamourette-prefs-")
{
    /// <summary>
    /// A lazy query: each enumeration reads the log again, so entries logged between two asserts
    /// are seen by the second.
    /// </summary>
    private IEnumerable<LogEntry> Warnings => log.Entries.Where(e => e.Level == LogLevel.Warning);

    private IEnumerable<LogEntry> Errors => log.Entries.Where(e => e.Level == LogLevel.Error);

    [Fact]
    public void Typed_values_read_back_and_missing_keys_give_the_default()
    {
        var store = new PrefsStore(null);
        // The key is absent, so each getter falls back to the default of its own type, and to the
        // caller's default in the next line.
        Assert.Equal((0, 0f, ""), (store.GetInt("a"), store.GetFloat("a"), store.GetString("a")));
        Assert.Equal((7, 0.5f, "d"), (store.GetInt("a", 7), store.GetFloat("a", 0.5f), store.GetString("a", "d")));

        store.SetInt("coins", 42);
        store.SetFloat("volume", 0.25f);
        store.SetString("name", "Mia");
        Assert.Equal((42, 0.25f, "Mia"), (store.GetInt("coins"), store.GetFloat("volume"), store.GetString("name")));
        Assert.True(store.TryGetValue("volume", out var boxed));
        // The boxed value keeps the type it was set with; IsType would fail on a double.
        Assert.Equal(0.25f, Assert.IsType<float>(boxed));
        Assert.False(store.TryGetValue("nothing", out _));

        store.SetString("coins", "many");                 // a key takes the type of its latest set
        Assert.Equal("many", store.GetString("coins"));

        Assert.True(store.HasKey("volume"));
        store.DeleteKey("volume");
        Assert.False(store.HasKey("volume"));
        store.DeleteAll();
        Assert.False(store.HasKey("name") || store.HasKey("coins"));
        // Missing keys, a change of type by a new set, and deletions are all normal use and must
        // log nothing.
        Assert.Empty(Warnings);
    }

    [Fact]
    public void Reading_with_another_type_gives_the_default_and_warns_once_per_key()
    {
        var store = new PrefsStore(null);
        store.SetString("look", "red");
        store.SetFloat("size", 1.5f);

        // Three mismatched reads of "look" follow, two as int and one as float, but the warning is
        // kept per key, so only the first, as int, is logged.
        Assert.Equal(7, store.GetInt("look", 7));
        Assert.Equal(2f, store.GetFloat("look", 2f));
        Assert.Equal(0, store.GetInt("look"));
        Assert.Equal("x", store.GetString("size", "x"));

        Assert.Equal(
            ["Stored preference 'look' is a string, read as int; using the default",
             "Stored preference 'size' is a float, read as string; using the default"],
            Warnings.Select(w => w.Message));
        // The failed reads left the text in place, so a read with the right type still finds it.
        Assert.Equal("red", store.GetString("look"));
    }

    [Fact]
    public void Changes_reach_the_disk_only_on_save_and_the_write_leaves_no_temporary_file()
    {
        var store = new PrefsStore(PrefsPath);
        store.SetInt("b", 2);
        store.SetFloat("a", 0.5f);
        store.SetString("c", "text");
        Assert.True(store.IsDirty);
        Assert.False(File.Exists(PrefsPath));

        store.Save();

        Assert.False(store.IsDirty);
        // The folder holds just the one file: the temporary file is gone, and a first save has no
        // earlier file to keep as ".bak".
        Assert.Equal(["prefs.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
        var doc = JsonValue.Parse(File.ReadAllText(PrefsPath));
        Assert.True(doc["version"].TryGetLong(out long version) && version == 1);
        // The keys were set as b, a, c but are written in sorted order.
        Assert.Equal(["a", "b", "c"], doc["values"].Members.Select(m => m.Key));
        // Each value is stored with a type tag, "i", "f" or "s", so that a reload gives back the
        // same type; a bare number could not tell 2 from 2f.
        Assert.Equal("{\"t\":\"f\",\"v\":0.5}", doc["values"]["a"].ToString());
        Assert.Equal("{\"t\":\"i\",\"v\":2}", doc["values"]["b"].ToString());
        Assert.Equal("{\"t\":\"s\",\"v\":\"text\"}", doc["values"]["c"].ToString());
    }

    [Fact]
    public void Tick_saves_a_second_of_unscaled_clock_time_after_the_frame_of_the_first_change()
    {
        var store = new PrefsStore(PrefsPath);
        // A tick while clean must not start the wait. If it did, the second would end at 31 and
        // the tick at 31.4 would already write the file.
        store.Tick(30);                                   // nothing to save while clean
        store.SetInt("coins", 1);
        store.Tick(30.5);                                 // the frame of the change
        store.SetInt("coins", 2);                         // a later change does not restart the wait
        store.Tick(31.4);
        Assert.False(File.Exists(PrefsPath));

        // Exactly one second after 30.5 is enough. The save writes the values of this moment, so
        // the later 2 lands and not the 1 that started the wait.
        store.Tick(31.5);
        Assert.False(store.IsDirty);
        Assert.Equal(2, new PrefsStore(PrefsPath).GetInt("coins"));

        // After a save the next change starts a new wait at its first tick: 40.9 is too early, 41
        // is due.
        store.SetInt("coins", 3);
        store.Tick(40);
        store.Tick(40.9);
        Assert.True(store.IsDirty);
        store.Tick(41);
        Assert.Equal(3, new PrefsStore(PrefsPath).GetInt("coins"));
    }

    [Fact]
    public void Setting_the_same_value_again_does_not_make_the_store_dirty()
    {
        var store = new PrefsStore(PrefsPath);
        // In C# -0f == 0f is true, so a store that compared with == would take the later set of +0
        // for no change and lose the sign.
        store.SetFloat("f", -0f);
        store.SetString("s", "x");
        store.Save();
        store.SetString("s", "x");
        Assert.False(store.IsDirty);
        store.SetFloat("f", 0f);                          // +0 and -0 are different values to keep
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void Values_survive_a_reload_exactly_including_a_five_megabyte_string()
    {
        // These are the floats a text format most easily damages: fractions needing full
        // precision, negative zero, the extremes, and NaN and the infinities, for which JSON has
        // no number form.
        float[] floats = [0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        var picture = new StringBuilder(5 * 1024 * 1024);
        // The fixed seed builds the same text on each run, so a failure can be repeated.
        var rng = new Random(7);
        const string base64 = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
        while (picture.Length < 5 * 1024 * 1024) picture.Append(base64[rng.Next(64)]);
        // The lone surrogate has no valid UTF-8 form and would be replaced by a plain encoding, so
        // it must reach the file in some other way.
        string[] texts = ["", "quote \" slash \\ newline \n tab \t nul \0", "💄 é 漢字", "lone \udc00 half", picture.ToString()];

        var store = new PrefsStore(PrefsPath);
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        for (int i = 0; i < floats.Length; i++) store.SetFloat("f" + i, floats[i]);
        for (int i = 0; i < texts.Length; i++) store.SetString("s" + i, texts[i]);
        store.SetString("key \"with\" odd\nchars", "ok");
        store.Save();

        var back = new PrefsStore(PrefsPath);
        Assert.Equal((int.MinValue, int.MaxValue), (back.GetInt("min"), back.GetInt("max")));
        // Comparing bits tells -0f from 0f and checks NaN exactly, which a comparison by value
        // would not.
        for (int i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(back.GetFloat("f" + i)));
        for (int i = 0; i < texts.Length; i++) Assert.Equal(texts[i], back.GetString("s" + i));
        Assert.Equal("ok", back.GetString("key \"with\" odd\nchars"));
        // Loading fills the store without marking it dirty, otherwise each start would rewrite the
        // file.
        Assert.False(back.IsDirty);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void Many_sets_of_a_large_string_stay_in_memory_until_saved()
    {
        var store = new PrefsStore(PrefsPath);
        string big = new('x', 5 * 1024 * 1024);
        // Three keys take turns while the text alternates, so each key sees big, then big + "y",
        // then big again. No set repeats the value before it, so none can pass as unchanged.
        for (int i = 0; i < 200; i++) store.SetString("picture" + (i % 3), i % 2 == 0 ? big : big + "y");
        Assert.False(File.Exists(PrefsPath));
    }

    /// <summary>
    /// The cases cover text that does not parse and, in the last four, valid JSON of the wrong
    /// shape. In the cut-off third case the entry "a" is complete, yet it is not rescued.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("{\"version\":1,\"values\":{\"a\":{\"t\":\"i\",\"v\":1}")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"version\":1}")]
    [InlineData("{\"version\":1,\"values\":[]}")]
    [InlineData("{\"version\":\"one\",\"values\":{}}")]
    public void An_unreadable_file_is_kept_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(PrefsPath, content);
        var first = new PrefsStore(PrefsPath);
        Assert.False(first.HasKey("a"));
        Assert.False(File.Exists(PrefsPath));
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".corrupt-1"));

        // The same damage again must take the next free number and leave ".corrupt-1" alone. The
        // second store has its own warning to give, which makes two in all.
        File.WriteAllText(PrefsPath, content);
        _ = new PrefsStore(PrefsPath);
        Assert.True(File.Exists(PrefsPath + ".corrupt-2"));

        var warnings = Warnings.Select(w => w.Message).ToArray();
        Assert.Equal(2, warnings.Length);
        Assert.StartsWith($"Stored preferences in {PrefsPath} could not be read (", warnings[0]);
        Assert.EndsWith($"; kept aside as {PrefsPath}.corrupt-1; starting with defaults", warnings[0]);
        Assert.EndsWith($"; kept aside as {PrefsPath}.corrupt-2; starting with defaults", warnings[1]);
    }

    [Fact]
    public void A_file_that_is_not_utf8_counts_as_unreadable()
    {
        // The byte 0xFF cannot occur in UTF-8, so this must count as damage and not be decoded
        // with replacement characters.
        File.WriteAllBytes(PrefsPath, [0x7B, 0xFF, 0xFE, 0x00, 0x7D]);
        _ = new PrefsStore(PrefsPath);
        Assert.True(File.Exists(PrefsPath + ".corrupt-1"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void Malformed_entries_are_skipped_with_a_warning_and_the_rest_kept()
    {
        // Two entries are sound and nine are not: an unknown or missing tag, a missing value, a
        // value that does not fit its tag, or no object at all. "huge" is a whole number, but
        // 3000000000 is above int.MaxValue, 2147483647.
        File.WriteAllText(PrefsPath, """
            {
                "version": 1,
                "values": {
                    "good": {"t": "i", "v": 5},
                    "tag": {"t": "x", "v": 1},
                    "notag": {"v": 1},
                    "novalue": {"t": "s"},
                    "word": {"t": "i", "v": "five"},
                    "fraction": {"t": "i", "v": 1.5},
                    "huge": {"t": "i", "v": 3000000000},
                    "flag": {"t": "f", "v": true},
                    "number": {"t": "s", "v": 3},
                    "bare": 5,
                    "fine": {"t": "s", "v": "kept"}
                }
            }
            """);
        var store = new PrefsStore(PrefsPath);

        Assert.Equal((5, "kept"), (store.GetInt("good"), store.GetString("fine")));
        // Keys come back sorted, not in file order, and the skipped entries leave no key behind.
        Assert.Equal(["fine", "good"], store.Keys);
        Assert.Equal(9, Warnings.Count());
        Assert.Contains(Warnings, w => w.Message.StartsWith("Stored preference 'tag' in " + PrefsPath, StringComparison.Ordinal));
        // Bad entries alone do not make the file unreadable, so it is not moved aside.
        Assert.False(File.Exists(PrefsPath + ".corrupt-1"));
    }

    [Fact]
    public void A_failed_write_keeps_values_stays_dirty_and_logs_once_per_failure_streak()
    {
        Directory.CreateDirectory(PrefsPath);             // a folder where the file should go
        var store = new PrefsStore(PrefsPath);
        store.SetInt("coins", 9);

        store.Save();
        // The store is still dirty after the failed save, so this tick starts a wait and the next
        // one tries again. That second failure belongs to the same streak and adds no error.
        store.Tick(1);
        store.Tick(2);                                    // the debounced retry fails too
        Assert.True(store.IsDirty);
        Assert.Equal(9, store.GetInt("coins"));
        Assert.Single(Errors);
        Assert.False(File.Exists(PrefsPath + ".tmp"));

        Directory.Delete(PrefsPath);
        // A save that succeeds ends the streak, so the failure staged below is logged as a new
        // one, the second error in all.
        store.Save();
        Assert.False(store.IsDirty);
        Assert.Equal(9, new PrefsStore(PrefsPath).GetInt("coins"));

        File.Delete(PrefsPath);
        Directory.CreateDirectory(PrefsPath);
        store.SetInt("coins", 10);
        store.Save();
        Assert.Equal(2, Errors.Count());
    }

    [Fact]
    public void Sets_and_saves_from_several_threads_all_land()
    {
        var store = new PrefsStore(PrefsPath);
        // Eight threads set 200 keys each and save at i = 0, 50, 100 and 150, so up to 32 saves
        // race with the sets. No two threads share a key, so a lost update would show as fewer
        // than 1600 keys.
        Parallel.For(0, 8, t =>
        {
            for (int i = 0; i < 200; i++)
            {
                store.SetInt($"t{t}.{i}", i);
                if (i % 50 == 0) store.Save();
            }
        });
        // Keys set after a thread's last save at 150 may not be on disk yet; this save, made once
        // the threads are done, writes them.
        store.Save();

        var back = new PrefsStore(PrefsPath);
        Assert.Equal(1600, back.Keys.Count);
        Assert.Equal(199, back.GetInt("t7.199"));
    }

    [Fact]
    public void The_static_facade_forwards_to_the_current_store()
    {
        // Prefs.Store is static and outlives the test, so the finally block restores it even when
        // an assert fails.
        var saved = Prefs.Store;
        try
        {
            Prefs.Store = new PrefsStore(PrefsPath);
            Prefs.SetInt("i", 1);
            Prefs.SetFloat("f", 2f);
            Prefs.SetString("s", "3");
            Assert.Equal((1, 2f, "3", true), (Prefs.GetInt("i"), Prefs.GetFloat("f"), Prefs.GetString("s"), Prefs.HasKey("s")));
            Prefs.DeleteKey("i");
            Prefs.Save();
            // A separate store reads the file, which proves that Prefs.Save reached the disk and
            // not only the current store's memory.
            Assert.Equal("3", new PrefsStore(PrefsPath).GetString("s"));
            Prefs.DeleteAll();
            Assert.False(Prefs.HasKey("s"));
            Assert.Throws<ArgumentNullException>(() => Prefs.Store = null!);
        }
        finally
        {
            Prefs.Store = saved;
        }
    }
}
