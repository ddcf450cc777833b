/*
 * Exercises clamped reads, once-per-key warnings and the ".bak" copy that PrefsStore keeps beside
 * its file. The first tests open a store on a null path and work only with values in memory. The
 * others save into the fixture's temporary folder, then open further stores on the same path, or
 * on the ".bak" path, to see what reached the disk. Write failures are staged by putting a
 * directory where the store needs a file. Each test gets its own folder and log sink, so the
 * warnings it counts start from none.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Storage;

/// <summary>Reads with a range, the once-a-run warning, and the last good copy of prefs.json.</summary>
[Collection(StorageLogCollection.Name)]
public sealed class PrefsRangeAndBackupTests() : StorageFolderFixture("glamourette-range-")
{
    /// <summary>
    /// Read afresh on each use, so it holds the warnings logged up to that moment, in log order.
    /// </summary>
    private string[] Warnings => log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToArray();

    // stored value (null: absent; a string: stored as text), range 0..7 with default 2: the value read, and the warning (null: none)
    public static TheoryData<object?, int, string?> Levels => new()
    {
        { null, 2, null },
        { 0, 0, null },
        { 7, 7, null },
        { 5, 5, null },
        { -1, 0, "Stored preference 'level' = -1 is out of range (0 to 7); using 0" },
        { 999999, 7, "Stored preference 'level' = 999999 is out of range (0 to 7); using 7" },
        { int.MinValue, 0, "Stored preference 'level' = -2147483648 is out of range (0 to 7); using 0" },
        { "three", 2, "Stored preference 'level' is a string, read as int; using the default" },
        { 1.5f, 2, "Stored preference 'level' is a float, read as int; using the default" },
    };

    /// <summary>
    /// A number outside 0 to 7 goes to the nearer bound, so -1 gives 0 and not the default 2. A
    /// value of another type has no nearest bound and gives the default.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void A_read_with_a_range_gives_the_nearest_sane_value_and_one_warning(object? stored, int expected, string? warning)
    {
        var store = new PrefsStore(null);
        // A null matches no case, so the key stays absent and the read gives the default without a
        // warning.
        switch (stored)
        {
            case int i: store.SetInt("level", i); break;
            case float f: store.SetFloat("level", f); break;
            case string s: store.SetString("level", s); break;
        }
        // Twenty reads must add one warning at most, as a game may read the same key every frame.
        for (int read = 0; read < 20; read++) Assert.Equal(expected, store.GetIntInRange("level", 2, 0, 7));
        Assert.Equal(warning is null ? [] : [warning], Warnings);
        // Equals on boxed values compares type and value, so a stored 999999 must still be that
        // int and not the clamped 7.
        if (stored is not null) Assert.True(store.TryGetValue("level", out var kept) && kept!.Equals(stored));   // never rewritten by a read
    }

    [Fact]
    public void A_default_outside_the_range_is_kept_within_it_and_an_empty_range_is_refused()
    {
        var store = new PrefsStore(null);
        // Nothing is stored, so the default 0 itself is raised to the minimum 1, and this happens
        // without a warning.
        Assert.Equal(1, store.GetIntInRange("day", 0, 1, int.MaxValue));
        Assert.Empty(Warnings);
        Assert.Throws<ArgumentException>(() => store.GetIntInRange("day", 0, 5, 4));
    }

    [Fact]
    public void Warn_once_logs_a_key_once_per_store_and_shares_the_key_with_the_reads()
    {
        var store = new PrefsStore(null);
        store.SetString("RemoveAds", "yes");
        Assert.True(store.WarnOnce("Coins", "Coins are odd"));
        Assert.False(store.WarnOnce("Coins", "Coins are odd"));
        // This mismatched read uses up the one warning for "RemoveAds", so the WarnOnce call after
        // it returns false and its text never reaches the log.
        Assert.Equal(0, store.GetInt("RemoveAds"));
        Assert.False(store.WarnOnce("RemoveAds", "RemoveAds is not a number"));
        Assert.Equal(["Coins are odd", "Stored preference 'RemoveAds' is a string, read as int; using the default"], Warnings);

        // The keys already warned about belong to the store instance, so a new store warns again
        // about "Coins".
        var nextRun = new PrefsStore(null);
        Assert.True(nextRun.WarnOnce("Coins", "Coins are odd"));
    }

    [Fact]
    public void Each_replace_keeps_the_file_before_it_as_the_last_good_copy()
    {
        var store = new PrefsStore(PrefsPath);
        store.SetInt("coins", 1);
        store.Save();
        Assert.False(File.Exists(PrefsPath + ".bak"));                 // nothing to keep before the first write

        store.SetInt("coins", 2);
        store.Save();
        // The copy has the same format as the main file and can be opened as a store. It trails by
        // one save: after 2 is saved it holds 1, after 3 it holds 2.
        Assert.Equal(1, new PrefsStore(PrefsPath + ".bak").GetInt("coins"));
        store.SetInt("coins", 3);
        store.Save();
        Assert.Equal(2, new PrefsStore(PrefsPath + ".bak").GetInt("coins"));
        Assert.False(File.Exists(PrefsPath + ".bak.tmp"));
    }

    [Fact]
    public void A_last_good_copy_that_cannot_be_written_never_stops_the_save()
    {
        var store = new PrefsStore(PrefsPath);
        store.SetInt("coins", 1);
        store.Save();
        Directory.CreateDirectory(PrefsPath + ".bak");                 // no copy can go there
        for (int i = 2; i <= 4; i++)
        {
            store.SetInt("coins", i);
            store.Save();
        }
        Assert.False(store.IsDirty);
        Assert.Equal(4, new PrefsStore(PrefsPath).GetInt("coins"));
        // Three saves fail to make the copy, yet only one warning comes out, and the main file
        // still reaches 4.
        Assert.Single(Warnings, w => w.StartsWith("Could not keep the last good copy", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unreadable_file_is_not_taken_as_the_last_good_copy()
    {
        File.WriteAllText(PrefsPath, "{ broken");
        // Opening the store moves the broken file to ".corrupt-1", so the save below finds no
        // earlier file to copy to ".bak".
        var store = new PrefsStore(PrefsPath);
        store.SetInt("coins", 5);
        store.Save();
        Assert.False(File.Exists(PrefsPath + ".bak"));
        Assert.Equal("{ broken", File.ReadAllText(PrefsPath + ".corrupt-1"));
    }

    [Fact]
    public void An_unreadable_file_starts_from_the_last_good_copy_and_writes_it_back()
    {
        var first = new PrefsStore(PrefsPath);
        first.SetInt("StartedFirstTime", 1);
        first.SetInt("CurrentLevelState", 6);
        first.Save();
        first.SetInt("CurrentLevelState", 7);
        first.Save();                                                  // .bak holds state 6
        File.WriteAllText(PrefsPath, "{\"version\": 1, \"values\": {\"Current");   // torn by an outside hand

        var store = new PrefsStore(PrefsPath);
        // State 6 comes from the copy; the 7 of the last save was only in the torn file and is
        // lost.
        Assert.Equal((1, 6), (store.GetInt("StartedFirstTime"), store.GetInt("CurrentLevelState")));
        var warning = Assert.Single(Warnings);
        Assert.StartsWith($"Stored preferences in {PrefsPath} could not be read (", warning);
        Assert.EndsWith($"; kept aside as {PrefsPath}.corrupt-1; starting from the last good copy {PrefsPath}.bak", warning);
        // The recovered values are not yet in prefs.json, so the store must count as changed or
        // the ticks below would write nothing.
        Assert.True(store.IsDirty);
        // The first tick starts the one-second wait and the tick at 1.5 is past it, so the save
        // happens without a call to Save.
        store.Tick(0);
        store.Tick(1.5);
        Assert.Equal(6, new PrefsStore(PrefsPath).GetInt("CurrentLevelState"));
    }

    [Fact]
    public void When_the_last_good_copy_is_unreadable_too_the_store_starts_with_defaults()
    {
        File.WriteAllText(PrefsPath, "nope");
        // This is valid JSON but an array, so the copy is refused for its shape and not for its
        // syntax.
        File.WriteAllText(PrefsPath + ".bak", "[]");
        var store = new PrefsStore(PrefsPath);
        Assert.Empty(store.Keys);
        var warning = Assert.Single(Warnings);
        Assert.Contains($"; the last good copy {PrefsPath}.bak could not be read either (", warning);
        Assert.EndsWith("; starting with defaults", warning);
        // The unreadable copy stays where it is, while the unreadable main file is moved aside.
        Assert.Equal("[]", File.ReadAllText(PrefsPath + ".bak"));
    }

    [Fact]
    public void The_first_failed_write_is_reported_once_for_the_player()
    {
        var store = new PrefsStore(PrefsPath);
        var reasons = new List<string>();
        store.WriteFailed += reasons.Add;
        Directory.CreateDirectory(PrefsPath + ".tmp");                 // as a full disk: no write gets through
        for (int i = 0; i < 5; i++)
        {
            // A new value each round keeps the store dirty, so that each Save has something to
            // write.
            store.SetInt("coins", i);
            store.Save();
        }
        // With the directory gone a save can get through, and then writes are blocked again. The
        // event still does not fire a second time, unlike the error log, which reports each new
        // streak of failures.
        Directory.Delete(PrefsPath + ".tmp");
        store.Save();
        Directory.CreateDirectory(PrefsPath + ".tmp");
        store.SetInt("coins", 9);
        store.Save();
        Assert.Single(reasons);
    }
}
