/*
 * Checks where launch options place the data folder, how a GameHost meets a folder it cannot use,
 * and how the log file sink and the quit watchdog behave when things go wrong. xUnit makes a new
 * instance of the class for each test, so the constructor gives each one its own temporary folder
 * and Dispose removes it. Environment variables belong to the whole process, so tests change them
 * only through SetEnv, which lets Dispose put them back.
 */
using Glamourette.Engine;
using Glamourette.Engine.Tests.Storage;

namespace Glamourette.Engine.Tests.Hosting;

/// <summary>Where the data folder is, and a data folder that cannot be used or written.</summary>
[Collection(StorageLogCollection.Name)]
public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "glamourette-folder-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// First value seen for each changed variable; null means it was not set, and restoring null
    /// removes it again.
    /// </summary>
    private readonly Dictionary<string, string?> savedEnv = new();

    public DataFolderTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        foreach (var (k, v) in savedEnv) Environment.SetEnvironmentVariable(k, v);
        Directory.Delete(folder, recursive: true);
    }

    private void SetEnv(string name, string? value)
    {
        // Only the first call saves. HOME is set twice in one test, and a second save would record
        // the test's own path as the value to restore.
        if (!savedEnv.ContainsKey(name)) savedEnv[name] = Environment.GetEnvironmentVariable(name);
        Environment.SetEnvironmentVariable(name, value);
    }

    [Fact]
    public void An_empty_data_option_is_an_error()
    {
        Assert.Contains("--data: the data folder is empty; name a folder", LaunchOptions.Parse(["--data", ""]).Errors);
        Assert.Contains("--data: the data folder is empty; name a folder", LaunchOptions.Parse(["--data", "  "]).Errors);
        Assert.Empty(LaunchOptions.Parse(["--data", "here"]).Errors);
    }

    [Fact]
    public void The_folder_is_absolute_and_a_relative_xdg_data_home_is_ignored_with_a_note()
    {
        SetEnv("GLAMOURETTE_DATA", null);
        string home = Path.Combine(folder, "no-such-home");
        SetEnv("HOME", home);

        SetEnv("XDG_DATA_HOME", "relative/data");
        string data = new LaunchOptions().ResolveDataFolder(out string? note);
        Assert.Equal(Path.Combine(home, ".local", "share", "glamourette"), data);    // the named home, though it is missing
        Assert.Equal("XDG_DATA_HOME (relative/data) is not an absolute path and is ignored", note);

        // An absolute value wins over HOME, and the note from the earlier call must be cleared to
        // null.
        SetEnv("XDG_DATA_HOME", Path.Combine(folder, "xdg"));
        Assert.Equal(Path.Combine(folder, "xdg", "glamourette"), new LaunchOptions().ResolveDataFolder(out note));
        Assert.Null(note);

        // With neither variable usable the fallback path is not fixed here; it only has to be
        // absolute and be named in the note.
        SetEnv("XDG_DATA_HOME", null);
        SetEnv("HOME", "relative-home");
        data = new LaunchOptions().ResolveDataFolder(out note);
        Assert.True(Path.IsPathRooted(data));
        Assert.StartsWith("no home folder was found (HOME is not an absolute path); the data folder is " + data, note);

        Assert.Equal(Path.GetFullPath("rel"), new LaunchOptions { DataFolder = "rel" }.ResolveDataFolder());
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_refused_with_a_clear_message()
    {
        string file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "x");
        var ex = Assert.Throws<DataFolderException>(() => new GameHost(new GameHostOptions { DataFolder = file }));
        Assert.Equal($"The data folder {file} is a file, not a folder", ex.Message);
        // The parent is a file, so the folder cannot be created. The text in brackets varies, so
        // only the start is compared.
        var below = Assert.Throws<DataFolderException>(() => new GameHost(new GameHostOptions { DataFolder = Path.Combine(file, "data") }));
        Assert.StartsWith($"The data folder {Path.Combine(file, "data")} cannot be made (", below.Message);
        Assert.Equal("x", File.ReadAllText(file));
    }

    [Fact]
    public void A_folder_that_takes_no_writes_tells_the_player_once_and_quits_cleanly()
    {
        string data = Path.Combine(folder, "full");
        Directory.CreateDirectory(Path.Combine(data, "prefs.json.tmp"));   // no prefs write gets through
        var host = new GameHost(new GameHostOptions { DataFolder = data });
        // Each round changes the value, so there is something new to save each time; five rounds
        // must still log one toast.
        for (int i = 0; i < 5; i++)
        {
            host.Prefs.SetInt("coins", i);
            host.Advance(1.5);
        }
        Assert.Single(host.Logs.Entries, e => e.Message == "Toast: " + GameHost.SaveFailedToast);
        host.Runtime.RequestQuit();
        host.Step();
        host.Dispose();
    }

    [Fact]
    public void A_log_file_on_a_full_disk_never_throws_on_writing_or_closing()
    {
        // Where the device is missing the test returns early and counts as passed. Otherwise
        // nothing is asserted: an exception from Write or from either Dispose fails it.
        if (!File.Exists("/dev/full")) return;                              // Linux's always-full device
        var sink = new FileLogSink("/dev/full");
        for (int i = 0; i < 3; i++) sink.Write(new LogEntry(LogLevel.Info, new string('x', 5000), 1));
        sink.Dispose();
        sink.Dispose();
    }

    [Fact]
    public void The_quit_watchdog_acts_only_when_the_game_does_not_end_in_time()
    {
        using var fires = new ManualResetEventSlim();
        using (var stuck = new QuitWatchdog(fires.Set, graceSeconds: 0.05))
        {
            stuck.Arm();
            // Ten seconds is only an upper bound, as the wait ends on the callback. Fired is read
            // straight after, so it must be set before the callback runs.
            Assert.True(fires.Wait(TimeSpan.FromSeconds(10)));
            Assert.True(stuck.Fired);
        }

        using var never = new ManualResetEventSlim();
        using var ended = new QuitWatchdog(never.Set, graceSeconds: 0.2);
        ended.Arm();
        ended.Disarm();
        // Waiting 0.5 s outlasts the 0.2 s grace, so a Disarm that did nothing would show.
        Assert.False(never.Wait(TimeSpan.FromSeconds(0.5)));
        Assert.False(ended.Fired);
    }
}
