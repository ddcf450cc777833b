/*
 * Checks how the sticker books' lock tables are kept on disk: written on a first run, read back
 * later, repaired or replaced when a file is bad, and rewritten when a sticker is unlocked.
 * Opening the splash creates Peelette_PersistableData, whose Loaded task covers the reset or the
 * reading. A test prepares preferences and files first, calls Open, and then compares
 * PeeletteBooks.Table with the files and the log. The file work runs off the game's frames, so
 * Wait steps the game until the task ends.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteLockFileTests
{
    /// <summary>
    /// Fails with a clear message when a test asks for the books before the splash has created
    /// them.
    /// </summary>
    private static Peelette_PersistableData Books => Peelette_PersistableData.Instance ?? throw new InvalidOperationException("no book data");

    /// <summary>Steps frames until the file work is done; the files are written on worker threads, so the bound is in real time.</summary>
    private static void Wait(PeeletteRun run, Task task)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!task.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            run.Host.Step();
            Thread.Sleep(1);
        }
        // Turns a timeout into a failure. A task that failed also counts as completed, so callers
        // check the result themselves; the extra frame lets the game react before they do.
        Assert.True(task.IsCompleted);
        run.Host.Step();
    }

    /// <summary>Opens the splash, whose kept book data reads the lock files when it starts.</summary>
    private static void Open(PeeletteRun run)
    {
        run.PressCard();
        // The book data must exist before Loaded is read, and these two frames create and start
        // it.
        run.Host.Step(2);
        Wait(run, Books.Loaded);
    }

    [Fact]
    public void TheFirstRunWritesEveryBookWithItsAuthoredTable()
    {
        using var run = new PeeletteRun();
        Open(run);
        Assert.Equal(1, Prefs.GetInt("StartedFirstTime"));
        for (int i = 0; i < PeeletteBooks.StoryBooks; i++) Assert.True(File.Exists(Books.GetFilePath(i)));
        for (int i = 0; i < PeeletteBooks.BattleBooks; i++) Assert.True(File.Exists(Books.GetFilePathBattle(i)));
        Assert.Equal(PeeletteBooks.Table("Story_0").ToJson(), File.ReadAllText(Books.GetFilePath(0)));
        // The text is pinned as well as compared with ToJson, so a change of the format in both
        // writer and table would still be noticed.
        Assert.StartsWith("{\"bookItemData\":[{\"lockType\":0},", File.ReadAllText(Books.GetFilePath(0)));
        Assert.Equal(Peelette_LockType.RewardBased, PeeletteBooks.Table("Story_0").bookItemData[9].lockType);
        Assert.Equal(Peelette_LockType.CoinBased, PeeletteBooks.Table("Story_0").bookItemData[12].lockType);
        Assert.True(run.Logged("Data successfully Written to"));
        Assert.True(run.Logged("Data successfully saved to"));
    }

    // the reset, the reading and the preferences' save need none of the game's frames: the splash's
    // frames do no file work (a first run writes 26 files and saves the preferences)
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBooksAreResetAndReadWithoutTheGamesFrames(bool readBefore)
    {
        // StartedFirstTime decides the path: without it the books are reset and written, with it
        // the existing files are read.
        using var run = new PeeletteRun(p => { if (readBefore) p.SetInt("StartedFirstTime", 1); });
        string corrupt = Path.Combine(App.persistentDataPath, "PeeletteStoryBook1.json");
        if (readBefore) File.WriteAllText(corrupt, "not json at all");
        run.PressCard();
        run.Host.RunUntil(() => Peelette_PersistableData.Instance is not null, 5);
        // One more frame after the instance appears lets it start its work; from here on no frame
        // is run.
        run.Host.Step();
        long frame = Time.frameCount;
        var loaded = Books.Loaded;
        // This blocks the test's thread, which is the one that steps the game, so any work waiting
        // for a frame would never finish and the 30 seconds would run out.
        Assert.True(SpinWait.SpinUntil(() => loaded.IsCompleted, 30_000), "the file work finishes with no frame run");
        Assert.True(loaded.IsCompletedSuccessfully);
        Assert.Equal(frame, Time.frameCount);
        Assert.Equal(1, Prefs.GetInt("StartedFirstTime"));
        // The preferences are read from the disk, as the value in memory would not show that they
        // were saved.
        string prefs = File.ReadAllText(Path.Combine(App.persistentDataPath, "prefs.json"));
        Assert.Contains("\"NewStoryFlag\"", prefs);
        if (readBefore)
        {
            Assert.True(File.Exists(corrupt + ".corrupt-1"));
            Assert.True(run.Logged(corrupt + " could not be read (not a lock table: "));
        }
        else
        {
            for (int i = 0; i < PeeletteBooks.StoryBooks; i++) Assert.True(File.Exists(Books.GetFilePath(i)));
            for (int i = 0; i < PeeletteBooks.BattleBooks; i++) Assert.True(File.Exists(Books.GetFilePathBattle(i)));
            Assert.True(run.Logged("Data successfully Written to"));
            Assert.True(run.Logged("Data successfully saved to"));
        }
    }

    [Fact]
    public void EveryBookIsReadWhateverTheDayAndBadFilesAreLoggedAndTamed()
    {
        using var run = new PeeletteRun(p =>
        {
            p.SetInt("StartedFirstTime", 1);
            p.SetInt("CurrentLevelState", 5);
        });
        string folder = App.persistentDataPath;
        // Only three entries, two of them out of range. The 7 ends as CoinBased and the -2 as
        // Free, while the table keeps its full DayOneStickers length.
        File.WriteAllText(Path.Combine(folder, "PeeletteStoryBook0.json"), "{\"bookItemData\":[{\"lockType\":0},{\"lockType\":7},{\"lockType\":-2}]}");
        File.WriteAllText(Path.Combine(folder, "PeeletteStoryBook1.json"), "not json at all");
        // Thirty free entries; whatever the file's count, the table ends with StickersPerBook
        // entries.
        var unlocked = string.Join(",", Enumerable.Repeat("{\"lockType\":0}", 30));
        File.WriteAllText(Path.Combine(folder, "PeeletteStoryBook2.json"), "{\"bookItemData\":[" + unlocked + "]}");
        Open(run);
        var first = PeeletteBooks.Table("Story_0").bookItemData;
        Assert.Equal(PeeletteBooks.DayOneStickers, first.Length);
        Assert.Equal(Peelette_LockType.CoinBased, first[1].lockType);
        Assert.Equal(Peelette_LockType.Free, first[2].lockType);
        // The unreadable second book is set aside and uses its authored locks, and the third is
        // still read after it.
        Assert.True(run.Logged(Path.Combine(folder, "PeeletteStoryBook1.json") + " could not be read (not a lock table: "));
        Assert.True(File.Exists(Path.Combine(folder, "PeeletteStoryBook1.json.corrupt-1")));
        Assert.Equal(Peelette_LockType.RewardBased, PeeletteBooks.Table("Story_1").bookItemData[9].lockType);
        Assert.Equal(PeeletteBooks.StickersPerBook, PeeletteBooks.Table("Story_2").bookItemData.Length);
        Assert.All(PeeletteBooks.Table("Story_2").bookItemData, d => Assert.Equal(Peelette_LockType.Free, d.lockType));
    }

    // a lock file of the wrong shape or unreadable: one warning, the file kept aside, the authored book
    [Theory]
    [InlineData("{\"items\":\"x\",\"unlocked\":-1}", "there is no \"bookItemData\" list")]
    [InlineData("[1,2,3]", "it is not a JSON object")]
    [InlineData("{\"bookItemData\":\"x\"}", "\"bookItemData\" is not an array")]
    [InlineData("{\"bookItemData\":[{\"lockType\":0}", "")]
    public void ALockFileThatIsNoLockTableIsKeptAsideWithAWarningAndTheBookIsAsAuthored(string text, string why)
    {
        using var run = new PeeletteRun(p => p.SetInt("StartedFirstTime", 1));
        string path = Path.Combine(App.persistentDataPath, "PeeletteBattleBook3.json");
        File.WriteAllText(path, text);
        // The first aside name is already taken, so the bad file must go to corrupt-2 and leave
        // the earlier one alone.
        File.WriteAllText(path + ".corrupt-1", "an earlier one");
        Open(run);
        var warnings = run.Host.Logs.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("PeeletteBattleBook3", StringComparison.Ordinal)).ToList();
        var warning = Assert.Single(warnings).Message;
        // For the cut-off text the expected reason is empty, so only the fixed beginning of the
        // message is checked there.
        Assert.StartsWith(path + " could not be read (not a lock table: " + why, warning);
        Assert.EndsWith("; kept aside as PeeletteBattleBook3.json.corrupt-2; " + Peelette_PersistableData.AuthoredBookUsed, warning);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal(text, File.ReadAllText(path + ".corrupt-2"));
        Assert.Equal(Peelette_LockType.RewardBased, PeeletteBooks.Table("Battle_3").bookItemData[9].lockType);
        // The bad file was moved, not copied, and loading does not write a new one in its place.
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void WritesOfOneFileEndWithTheLastAndAnUnlockRewritesOnlyItsBook()
    {
        using var run = new PeeletteRun();
        Open(run);
        var battle = PeeletteBooks.Table("Battle_4");
        // The other books' write times are taken before the unlocks, so a rewrite of any of them
        // would show as a changed stamp.
        var others = Enumerable.Range(0, PeeletteBooks.BattleBooks).Where(i => i != 4).ToDictionary(i => i, i => File.GetLastWriteTimeUtc(Books.GetFilePathBattle(i)));
        battle.bookItemData[9].lockType = Peelette_LockType.Free;
        // The first write is not awaited, so the two may overlap; the file must still end with
        // both unlocks, as the second write had them.
        var a = Books.WriteDataBattleAsync(4);
        battle.bookItemData[13].lockType = Peelette_LockType.Free;
        var b = Books.WriteDataBattleAsync(4);
        Wait(run, Task.WhenAll(a, b));
        Assert.Equal(battle.ToJson(), File.ReadAllText(Books.GetFilePathBattle(4)));
        // Splitting at "}," removes the closing brace, so it is put back; piece 9 is the tenth
        // sticker, the first one unlocked above.
        Assert.Contains("{\"lockType\":0}", File.ReadAllText(Books.GetFilePathBattle(4)).Split("},")[9] + "}");
        foreach (var (i, stamp) in others) Assert.Equal(stamp, File.GetLastWriteTimeUtc(Books.GetFilePathBattle(i)));
        // No temporary file may be left behind once both writes are through.
        Assert.Empty(Directory.GetFiles(App.persistentDataPath, "*.tmp*"));
    }

    [Fact]
    public void TheNewStoryFlagSelectsTheNewSet()
    {
        // The flag is set before the run starts, because the set is chosen while the book data
        // loads.
        using var run = new PeeletteRun(p => p.SetInt("NewStoryFlag", 1));
        Open(run);
        Assert.Equal(Peelette_StoryType.NewStory_1, Peelette_AppConstants.storyToPlay);
        Assert.Same(Books.newDataStory, Books.currentSelectedDataStory);
        Assert.Same(PeeletteBooks.Table("StoryNew_3"), Books.currentSelectedTables[3]);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndShownOnce()
    {
        using var run = new PeeletteRun();
        Open(run);
        // The books' path now leads through "deeper", which is created below as a plain file, so
        // no folder can be made there and every write fails.
        Books.persisterName = Path.Combine("missing-folder", "deeper", "Book");
        Directory.CreateDirectory(Path.Combine(App.persistentDataPath, "missing-folder"));
        File.WriteAllText(Path.Combine(App.persistentDataPath, "missing-folder", "deeper"), "a file where a folder should be");
        Wait(run, Books.WriteData(0));
        Wait(run, Books.WriteData(1));
        Assert.Equal(2, run.Count("Failed to save data to"));
        // Both failures are logged, but the player sees the toast only for the first.
        Assert.Equal(1, run.Count("Toast: " + Peelette_PersistableData.SaveFailedToast));
        // A book number out of range is logged by its number, and the task still ends.
        Wait(run, Books.WriteData(99));
        Assert.True(run.Logged("there is no book 99"));
    }
}
