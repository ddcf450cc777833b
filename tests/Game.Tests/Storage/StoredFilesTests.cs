/*
 * Starts the game on a copy of the stored fixture files and checks that their texts survive being
 * parsed and written again. The constructor copies the fixtures into a temporary folder, the
 * start-up test runs a GameHost on that copy, and Dispose deletes it. The round-trip test reads
 * the fixtures themselves through Text, so its expected values are the texts as stored.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Storage;

/// <summary>
/// Files as earlier builds of the game wrote them (tests/fixtures/stored) still read back, and what
/// the game writes from them again is the same text.
/// </summary>
public sealed class StoredFilesTests : IDisposable
{
    private static readonly string Fixtures = FindFixtures();
    private readonly string folder = Path.Combine(Path.GetTempPath(), "glamourette-stored-" + Guid.NewGuid().ToString("N")[..8]);

    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own folder and copy, and what a
    /// host writes there stays out of the fixtures.
    /// </summary>
    public StoredFilesTests()
    {
        Directory.CreateDirectory(folder);
        foreach (var f in Directory.GetFiles(Fixtures)) File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
    }

    public void Dispose()
    {
        // An IOException, such as a file still open, leaves the folder behind instead of failing
        // the test; other exceptions still come through.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    private static string FindFixtures()
    {
        // Climbs from the build output folder towards the root, so the depth of the output path
        // doesn't matter. Parent is null above the root, which ends the loop and leads to the
        // exception.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            string p = Path.Combine(d.FullName, "tests", "fixtures", "stored");
            if (Directory.Exists(p)) return p;
        }
        throw new DirectoryNotFoundException("tests/fixtures/stored");
    }

    private string Text(string name) => File.ReadAllText(Path.Combine(Fixtures, name));

    [Fact]
    public void The_game_starts_on_a_data_folder_written_by_an_earlier_build()
    {
        using var host = new GameHost(new GameHostOptions
        {
            DataFolder = folder,
            Now = new DateTime(2026, 12, 27, 17, 6, 0),
            Install = GameSetup.Install,
        });
        host.Step();
        SaveDataProgress.LoadData();

        Assert.Equal(1, Prefs.GetInt("AcceptPolicy"));
        var record = GameConstants.Instance;
        Assert.Equal(250, record.Coins);
        Assert.Equal(0.75f, record.loadingTime);
        Assert.False(record.Music);
        Assert.Equal("Your next skincare challenge is ready — satisfy that ASMR urge.", record.notifyDesc);

        var platform = PlatformServices.Current;
        Assert.Equal(0.75, platform.Settings.AdFillRate);
        Assert.Equal(AdsMode.Instant, platform.Settings.AdsMode);
        Assert.Equal("fixture-sdk-key", platform.Settings.Key("maxSdkKey"));
        Assert.Equal(["plaitory_bundle_1"], platform.Packs.DownloadedPacks);
        // The expected count comes from the fixture, so adding a notification there needs no
        // change here.
        Assert.Equal(JsonValue.Parse(Text("notifications.json"))["notifications"].Count, platform.Notifications.Scheduled.Count);
        // A value replaced by a matching default would pass the checks above, so the log must also
        // be free of warnings and errors.
        Assert.DoesNotContain(host.Logs.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Written_text_is_the_same_as_before()
    {
        // the settings record read from its stored string and written again gives that string back
        string stored = JsonValue.Parse(Text("prefs.json"))["values"]["GameData"]["v"].AsString();
        // Equality of the two strings covers member names, their order and number formatting, so
        // reordering or adding a written field breaks this check.
        var record = new GameConstants();
        Json.FromJsonOverwrite(stored, record);
        Assert.Equal(stored, record.ToJson());

        // the stand-ins' files, parsed and written again in their own layout
        foreach (var name in new[] { "notifications.json", "packs.json" })
            Assert.Equal(Text(name).TrimEnd('\n'), JsonValue.Parse(Text(name)).ToString(pretty: true));
        foreach (var line in Text("analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Assert.Equal(line, JsonValue.Parse(line).ToString());

        var remote = RemoteFile.Parse(Text("remote.json"))!;
        Assert.Equal("90", remote.Remote["AtelieraRegular"]);
        Assert.Equal("Café time — come back!", remote.Remote["notifyTitle"]);
        Assert.Equal("0_1_2_3", remote.GameAnalytics!["LevelString"]);
    }
}
