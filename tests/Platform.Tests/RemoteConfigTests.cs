/*
 * Checks the three sources of remote settings: the remote config service, the GameAnalytics
 * configs and the vendor config. Each test passes the text of one JSON file to TestPlatform, and
 * each service reads its own section of it after a simulated delay. For remote config, a fetch
 * brings values in and a separate activation makes them visible; until then the defaults are
 * served. FetchAndActivate steps the host until both are done, and most tests call it first and
 * then read typed values.
 */
namespace Glamourette.Platform.Tests;

public sealed class RemoteConfigTests
{
    private static readonly Dictionary<string, object> Defaults = new()
    {
        ["AtelieraRegular"] = 40L,
        ["UseAdmobMREC"] = true,
        ["revenue_maxValue"] = "0.14",
    };

    private static bool FetchAndActivate(TestPlatform t)
    {
        var task = t.Services.RemoteConfig.FetchAndActivateAsync();
        // The task advances with the host's frames, so the host has to be stepped; waiting on the
        // task here would block the thread that moves it forward.
        Assert.True(t.Host.RunUntil(() => task.IsCompleted, 5));
        return Result(task);
    }

    /// <summary>The result of a task that has already completed.</summary>
    private static bool Result(Task<bool> task) => task.IsCompletedSuccessfully && task.GetAwaiter().GetResult();

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"remote\": { \"AtelieraRegular\": 90, ")]
    [InlineData("[1, 2, 3]")]
    public void AnAbsentOrMalformedFileFailsTheFetchAndKeepsTheDefaults(string? file)
    {
        using var t = new TestPlatform(remoteJson: file);
        var rc = t.Services.RemoteConfig;
        rc.SetDefaults(Defaults);

        Assert.False(FetchAndActivate(t));

        Assert.Equal(FetchStatus.Failure, rc.LastFetchStatus);
        Assert.Equal(FetchFailureReason.Error, rc.LastFetchFailureReason);
        Assert.Equal(40, rc.GetLong("AtelieraRegular"));
        Assert.True(rc.GetBool("UseAdmobMREC"));
        Assert.Equal(RemoteValueSource.Default, rc.GetValue("AtelieraRegular").Source);
        // A missing file passes without a warning, while one that cannot be used is named in the
        // log.
        Assert.Equal(file is not null, t.Warned(RemoteFile.FileName));
    }

    [Fact]
    public void FetchedValuesServeOnlyOnceActivatedAndAfterTheDelay()
    {
        using var t = new TestPlatform(remoteJson: """{"remote": {"AtelieraRegular": 90}, "TimersResetAllGame": false}""");
        var rc = t.Services.RemoteConfig;
        rc.SetDefaults(Defaults);

        var fetch = rc.FetchAsync(TimeSpan.Zero);
        Assert.Equal(FetchStatus.Pending, rc.LastFetchStatus);
        // The fetch takes about half a second: it is unfinished after 0.45 s and done after 0.55
        // s.
        t.Host.Advance(0.45);
        Assert.False(fetch.IsCompleted);
        t.Host.Advance(0.1);
        Assert.True(fetch.IsCompletedSuccessfully);
        Assert.Equal(FetchStatus.Success, rc.LastFetchStatus);
        // The fetch has succeeded, yet the default of 40 is still served; 90 appears after the
        // activation below.
        Assert.Equal(40, rc.GetLong("AtelieraRegular"));

        var activate = rc.ActivateAsync();
        t.Host.Step();
        Assert.True(Result(activate));
        Assert.Equal(90, rc.GetLong("AtelieraRegular"));
        Assert.Equal(RemoteValueSource.Remote, rc.GetValue("AtelieraRegular").Source);
        Assert.False(rc.GetBool("TimersResetAllGame"));
        // This key stands at the top level of the file, beside "remote" and not inside it, and is
        // served as a remote value all the same.
        Assert.Equal(RemoteValueSource.Remote, rc.GetValue("TimersResetAllGame").Source);
        // The keys join defaults and remote values without duplicates, in ordinal order, so
        // capitals come before the small "r".
        Assert.Equal(["AtelieraRegular", "TimersResetAllGame", "UseAdmobMREC", "revenue_maxValue"], rc.Keys);
    }

    [Theory]
    [InlineData("\"90\"", "90", 90L, 90.0, false)]
    [InlineData("4294967336", "4294967336", 4294967336L, 4294967336.0, false)]
    [InlineData("0.14", "0.14", 0L, 0.14, false)]
    [InlineData("1", "1", 1L, 1.0, true)]
    [InlineData("true", "true", 0L, 0.0, true)]
    [InlineData("\"yes\"", "yes", 0L, 0.0, true)]
    [InlineData("\"ninety\"", "ninety", 0L, 0.0, false)]
    [InlineData("{\"HirarchyIndux\":[3,1,2]}", "{\"HirarchyIndux\":[3,1,2]}", 0L, 0.0, false)]
    public void TypedReadsConvertTheServedValue(string json, string text, long asLong, double asDouble, bool asBool)
    {
        using var t = new TestPlatform(remoteJson: "{\"remote\": {\"k\": " + json + "}}");
        Assert.True(FetchAndActivate(t));
        var rc = t.Services.RemoteConfig;

        Assert.Equal(text, rc.GetString("k"));
        Assert.Equal(asLong, rc.GetLong("k"));
        Assert.Equal(asDouble, rc.GetDouble("k"));
        Assert.Equal(asBool, rc.GetBool("k"));
    }

    [Fact]
    public void AValueOfTheWrongTypeIsLoggedOnceAndReadsEmpty()
    {
        using var t = new TestPlatform(remoteJson: """{"remote": {"AtelieraRegular": "ninety"}}""");
        Assert.True(FetchAndActivate(t));
        var rc = t.Services.RemoteConfig;

        Assert.Equal(0, rc.GetLong("AtelieraRegular"));
        // The second read repeats the failed conversion but must not repeat the warning, so a
        // value read every frame cannot flood the log.
        Assert.Equal(0, rc.GetLong("AtelieraRegular"));
        Assert.Equal("ninety", rc.GetString("AtelieraRegular"));
        Assert.Single(t.Host.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"AtelieraRegular\" = \"ninety\" is not a whole number", StringComparison.Ordinal));
    }

    [Fact]
    public void ANullValueIsSkippedAndAMissingKeyReadsEmpty()
    {
        using var t = new TestPlatform(remoteJson: """{"remote": {"gone": null, "kept": "x"}}""");
        Assert.True(FetchAndActivate(t));
        var rc = t.Services.RemoteConfig;

        Assert.True(t.Warned("\"remote.gone\""));
        // The null entry counts as absent: with no default set, its source is Static, the same
        // empty value that an unknown key gives.
        Assert.Equal(RemoteValueSource.Static, rc.GetValue("gone").Source);
        Assert.Equal(("", 0L, false), (rc.GetString("missing"), rc.GetLong("missing"), rc.GetBool("missing")));
        Assert.Equal(["kept"], rc.GetKeysByPrefix("ke"));
    }

    [Fact]
    public void GameAnalyticsConfigsComeFromTheirSectionWithAReadyFlagAndNotice()
    {
        using var t = new TestPlatform(remoteJson: """{"gameanalytics": {"Panels_Test": "New", "LevelString": "3_x_1"}}""");
        var ga = t.Services.GameAnalytics;
        var probe = new ThreadProbe();
        ga.RemoteConfigsUpdated += () => probe.Hit("updated");
        // Before the configs are ready the caller's own default comes back, even though the file
        // holds "New" for this key.
        Assert.Equal("Old", ga.GetRemoteConfigsValueAsString("Panels_Test", "Old"));

        ga.Initialize();
        t.Host.Advance(0.45);
        Assert.False(ga.IsRemoteConfigsReady);
        t.Host.Advance(0.1);

        Assert.True(ga.IsRemoteConfigsReady);
        Assert.Equal(["updated"], probe.Seen);
        Assert.Equal(0, probe.OnMainThread);
        Assert.Equal("New", ga.GetRemoteConfigsValueAsString("Panels_Test", "Old"));
        Assert.Equal("a", ga.GetRemoteConfigsValueAsString("FreeStyle", "a"));

        // A direct call raises the notice again at once, with no frame stepped, which brings the
        // count to two.
        ga.NotifyRemoteConfigsUpdated();
        Assert.Equal(2, probe.Count("updated"));
    }

    [Fact]
    public void WithoutAGameAnalyticsSectionTheConfigsNeverGetReady()
    {
        using var t = new TestPlatform(remoteJson: """{"remote": {"a": 1}}""");
        t.Services.GameAnalytics.Initialize();
        // Two seconds is well past the half second after which configs get ready when the section
        // exists.
        t.Host.Advance(2);
        Assert.False(t.Services.GameAnalytics.IsRemoteConfigsReady);
        Assert.Equal("DefaultVar", t.Services.GameAnalytics.GetRemoteConfigsValueAsString("Test", "DefaultVar"));
    }

    [Fact]
    public void TheVendorConfigServesItsSectionWithDefaultsForMissingOrMistypedKeys()
    {
        using var t = new TestPlatform(remoteJson: """{"vendor": {"Version": "1.2", "Ad_In_Gameplay_Timer": 45, "Panels_Test": "Old", "ReviewGame_5": "often"}}""");
        var v = t.Services.VendorConfig;
        var init = v.InitializeAsync();
        // Initialising and signing in are each done within 0.25 s. They are stepped one after the
        // other, before the fetch is requested.
        t.Host.Advance(0.25);
        Assert.True(init.IsCompletedSuccessfully && v.IsInitialized);
        var signIn = v.SignInAnonymouslyAsync();
        t.Host.Advance(0.25);
        Assert.True(signIn.IsCompletedSuccessfully && v.IsSignedIn);

        // Null stands for no answer yet, so the check below tells a missing event from one that
        // reported false.
        bool? arrived = null;
        v.FetchCompleted += got => arrived = got;
        v.FetchConfigs();
        Assert.Equal(60, v.GetInt("Ad_In_Gameplay_Timer", 60));
        t.Host.Advance(0.55);

        Assert.True(arrived);
        Assert.Equal(45, v.GetInt("Ad_In_Gameplay_Timer", 60));
        // The file holds the version as the text "1.2", which still reads as a number.
        Assert.Equal(1.2f, v.GetFloat("Version"));
        Assert.True(v.HasKey("Panels_Test"));
        // "often" is not a boolean, so the caller's default is returned and a warning names the
        // key and the value.
        Assert.False(v.GetBool("ReviewGame_5", false));
        Assert.True(t.Warned("\"ReviewGame_5\" = \"often\""));
        Assert.Equal("b", v.GetString("FreeStyleABTest", "b"));
    }
}
