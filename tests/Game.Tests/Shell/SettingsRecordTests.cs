/*
 * Covers the settings record kept as JSON under the "GameData" preference, and the table that
 * picks a performance profile from the device's memory. Most tests seed or clear nothing but that
 * preference, call LoadData, then look at GameConstants.Instance or at the JSON written back.
 * Loading takes effect once per run, so each test starts from a reset run and its own host.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Shell;

public sealed class SettingsRecordTests : IDisposable
{
    private readonly GameHost host;

    public SettingsRecordTests()
    {
        // Without the reset, a load done by an earlier test would turn this test's LoadData into a
        // no-op.
        GameSetup.ResetRun();
        host = new GameHost();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The rows sit on both sides of a limit, which belongs to the lower tier: 1024 MB gives index
    /// 0 and 1025 gives index 1. Indexes 2 and 3 share quality 2, and 60 fps starts at 4097 MB.
    /// </summary>
    [Theory]
    [InlineData(512, 0, 0, 30)]
    [InlineData(1024, 0, 0, 30)]
    [InlineData(1025, 1, 1, 30)]
    [InlineData(2048, 1, 1, 30)]
    [InlineData(2049, 2, 2, 30)]
    [InlineData(4096, 3, 2, 30)]
    [InlineData(4097, 4, 3, 60)]
    [InlineData(6144, 4, 3, 60)]
    [InlineData(6145, 5, 3, 60)]
    public void QualityProfileFollowsTheMemoryTable(int mb, int index, int quality, int fps)
    {
        Assert.Equal(index, Data.RamIndex(mb));
        Assert.Equal(new Data.PerformanceData(quality, fps), Data.Profiles[index]);
    }

    [Fact]
    public void FirstLoadStoresEveryFieldWithItsDefault()
    {
        SaveDataProgress.LoadData();
        string json = Prefs.GetString("GameData");
        var parsed = JsonValue.Parse(json);
        // A member that is missing or not a number falls back to -1, so it fails as a plain
        // mismatch.
        Assert.Equal(1, parsed["levelPerAd"].TryGetLong(out var l) ? l : -1);
        Assert.Equal(30.0, parsed["IdleScreenADThreshold"].TryGetNumber(out var d) ? d : -1, 5);
        Assert.Equal("Glamourette!", parsed["Notification_Title_01"].AsString());
        Assert.Equal(40, (int)(parsed["InterDelaySkinscriptRegular"].TryGetLong(out var r) ? r : -1));
        var names = parsed.Members.Select(m => m.Key).ToList();
        Assert.Equal("levelPerAd", names[0]);
        Assert.Equal("thmeLoaderData_atRemote", names[^1]);
        // Counting the public instance fields by reflection means a newly added field must reach
        // the JSON too.
        Assert.Equal(typeof(GameConstants).GetFields().Count(f => !f.IsStatic), names.Count);
        Assert.Contains('\n', json);
    }

    [Fact]
    public void AStoredCopyWinsAndAMissingMemberKeepsItsDefault()
    {
        Prefs.SetString("GameData", "{\"InterDelayManicuraRegular\": 60, \"AdsRemoved\": true, \"noSuchField\": 3}");
        SaveDataProgress.LoadData();
        var gc = GameConstants.Instance;
        Assert.Equal(60, gc.InterDelayManicuraRegular);
        Assert.True(gc.AdsRemoved);
        Assert.Equal(40, gc.InterDelayManicuraFirstAdLunch);
        Assert.Equal(0.14f, gc.revenue_maxValue);
    }

    [Fact]
    public void AnUnreadableStoredCopyIsKeptAsideAndTheDefaultsAreUsed()
    {
        // The JSON is cut off after the comma, so even the readable levelPerAd of 7 is dropped for
        // the default 1.
        Prefs.SetString("GameData", "{\"levelPerAd\": 7,");
        SaveDataProgress.LoadData();
        Assert.Equal(1, GameConstants.Instance.levelPerAd);
        Assert.Equal("{\"levelPerAd\": 7,", Prefs.GetString(SaveDataProgress.CorruptCopyKey));
        Assert.Contains(host.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("could not be read"));
        Assert.StartsWith("{", Prefs.GetString("GameData"));
    }

    [Fact]
    public void TheRecordIsSavedOnFocusChangesAndOnQuit()
    {
        SaveDataProgress.LoadData();
        // A different value before each event shows that each one saves by itself.
        GameConstants.Instance.Coins = 77;
        host.Runtime.SetFocus(false);
        Assert.Contains("\"Coins\": 77", Prefs.GetString("GameData"));
        GameConstants.Instance.Coins = 78;
        host.Runtime.SetFocus(true);
        Assert.Contains("\"Coins\": 78", Prefs.GetString("GameData"));
        GameConstants.Instance.Coins = 79;
        App.Quit();
        host.Step();
        Assert.Contains("\"Coins\": 79", Prefs.GetString("GameData"));
    }

    [Fact]
    public void LoadingTwiceInARunDoesNothingTheSecondTime()
    {
        SaveDataProgress.LoadData();
        // Memory holds 9 and the store 3, so a second real load would show as 3.
        GameConstants.Instance.levelPerAd = 9;
        Prefs.SetString("GameData", "{\"levelPerAd\": 3}");
        SaveDataProgress.LoadData();
        Assert.Equal(9, GameConstants.Instance.levelPerAd);
    }
}
