/*
 * Runs the eye game's remote settings and A/B tests against a settings file on disk and checks
 * which values end up in the ad manager, in Prefs and in the eye list. RemoteRun writes the file
 * into a folder of its own, then starts a host on that folder, so the JSON must be complete before
 * the constructor is called. Values a test wants stored beforehand go into Prefs between the
 * constructor and Fetch. Fetch then builds the components in an empty scene and waits until the
 * settings have been applied.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Games.Lashique;

/// <summary>The eye game's remote settings and A/B tests, over a remote.json written before the run starts.</summary>
public sealed class LashiqueRemoteTests
{
    /// <summary>
    /// A scene with nothing but a camera, so the components that Fetch adds are not mixed with
    /// those of a game scene.
    /// </summary>
    private const string Bare = "Test_LashiqueRemote";

    private sealed class RemoteRun : IDisposable
    {
        /// <summary>
        /// A random part in the name gives each run its own folder, so no stored preference or
        /// remote file is carried from one case to the next.
        /// </summary>
        private readonly string folder = Path.Combine(Path.GetTempPath(), "glamourette-lq-" + Guid.NewGuid().ToString("N")[..10]);

        public RemoteRun(string? remoteJson)
        {
            Directory.CreateDirectory(folder);
            // With null no file is written at all, which is a different case from a file with
            // empty settings.
            if (remoteJson is not null) File.WriteAllText(Path.Combine(folder, RemoteFile.FileName), remoteJson);
            Host = new GameHost(new GameHostOptions
            {
                DataFolder = folder,
                Install = rt =>
                {
                    GameSetup.Install(rt);
                    // Registered after the game's own setup, so the bare scene is added to the
                    // normal ones, and the loading scene can still be opened in the same host.
                    rt.Scenes.Register(Bare, () => Ui.MainCamera(Color.black));
                },
            });
            Host.Step();
            // Analytics is started before any test script exists, and the 0.6 s let it get ready,
            // because an A/B test may take its variant from there.
            PlatformServices.Current.GameAnalytics.Initialize();
            Host.Advance(0.6);
        }

        public GameHost Host { get; }

        public int Warnings(string start) => Host.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.StartsWith(start, StringComparison.Ordinal));

        /// <summary>A scene with the old ad manager, the tests and the remote settings; runs until the fetch is applied.</summary>
        public Lashique_AdsManager_Old Fetch()
        {
            Host.Runtime.Scenes.LoadNow(Bare);
            Host.Step();
            // The ad manager and the A/B tests are created before the settings script, so they are
            // present when the fetched values arrive.
            var manager = new SceneObject("AdsManager").AddComponent<Lashique_AdsManager_Old>();
            var remote = new SceneObject("Remote");
            remote.AddComponent<Lashique_NewABTestScript>();
            remote.AddComponent<Lashique_NewRemoteSettingsScript>();
            Host.Advance(1.5);
            return manager;
        }

        public void Dispose()
        {
            Host.Dispose();
            // A file still held open must not fail a test that has already passed, so a folder
            // that cannot be deleted is left behind.
            try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    // vendor values -> AdTimer, IdleScreenADTimer, InGameAdTextTimer, warnings
    [Theory]
    [InlineData(null, 30, 30, 3, 0)]
    [InlineData("""{ "AdTimer": 45, "IdleScreenADTimer": 20, "InGameAdTextTimer": 5, "PingThreshold": 300 }""", 45, 20, 5, 0)]
    [InlineData("""{ "AdTimer": "soon", "IdleScreenADTimer": 5000, "InGameAdTextTimer": 0, "PingThreshold": 5 }""", 30, 30, 3, 4)]
    public void TheRemoteTimersAreAppliedWithinTheirRanges(string? vendor, int adTimer, int idle, int text, int warnings)
    {
        using var run = new RemoteRun(vendor is null ? null : $$"""{ "vendor": {{vendor}} }""");
        var manager = run.Fetch();
        // In the third case "soon" is no number and 5000 and 0 are out of range, so the timers
        // stay at 30, 30 and 3. The ping threshold of 5 is refused as well, which makes four
        // warnings.
        Assert.Equal((adTimer, idle, text), (manager.AdsTimerThreshold, manager.IdleScreenADThreshold, Lashique_AdsManager_Old.InGameAdTextTimer));
        Assert.Equal(warnings, run.Warnings("Remote \""));
        // the app-wide probe keeps its own threshold
        if (InternetConnectivity.instance is { } probe) Assert.Equal(110, probe.ping);
        // Without a file each test stores 0. Reading with a default of -1 tells that stored 0 from
        // a key that was never written.
        if (vendor is null)
            Assert.All(Lashique_NewABTestScript.Tests, t => Assert.Equal(0, Prefs.GetInt(t.testNamePrefsKey, -1)));
    }

    // switch, stored before (-1 absent), game-analytics value (null: not ready) -> stored, decided
    [Theory]
    [InlineData(0, 1, "New", 0, false)]
    [InlineData(2, 0, "Default", 1, false)]
    [InlineData(1, -1, "New", 1, true)]
    [InlineData(1, -1, "Default", 0, true)]
    [InlineData(1, -1, "", 0, true)]
    [InlineData(1, -1, "Other", -1, false)]
    [InlineData(1, 1, "Default", 1, false)]
    [InlineData(1, -1, null, 0, false)]
    [InlineData(3, 0, "New", 1, true)]
    public void ATestStoresItsVariantFromItsSwitchAndTheAnalyticsValue(int switchValue, int stored, string? analytics, int expected, bool decided)
    {
        // The fragment starts with a comma because it is placed behind the vendor object, inside
        // the same outer braces. Without an analytics value the whole section is missing.
        string ga = analytics is null ? "" : $$""", "gameanalytics": { "IsThreeColmVairentAbTest": "{{analytics}}" }""";
        using var run = new RemoteRun($$"""{ "vendor": { "IsThreeColmVairentAbTest_Switch": {{switchValue}} }{{ga}} }""");
        // Has to happen before Fetch, since a variant already stored changes the outcome: with
        // switch 1 a stored 1 survives the analytics value "Default". A -1 leaves the key absent.
        if (stored >= 0) Prefs.SetInt("IsThreeColmVairentAbTest", stored);
        run.Fetch();
        var test = Lashique_NewABTestScript.Tests.Single(t => t.testNamePrefsKey == "IsThreeColmVairentAbTest");
        // Switch 0 stores 0 and switch 2 stores 1 whatever was there before. Switches 1 and 3 look
        // at analytics, and 3 does so even over a stored value.
        Assert.Equal(expected, Prefs.GetInt("IsThreeColmVairentAbTest", -1));
        Assert.Equal(decided, test.isTestRan);
    }

    [Fact]
    public void TheThreeColumnSwitchReachesTheEyeListThroughTheLoadingScene()
    {
        // Switch 2 forces the variant on, so no analytics value is needed for the three columns.
        using var run = new RemoteRun("""{ "vendor": { "IsThreeColmVairentAbTest_Switch": 2 } }""");
        Prefs.SetInt("Lashique_FirstTime_Playing", 1);
        run.Host.Runtime.Scenes.LoadNow(LashiqueScenes.EyeLoading);
        run.Host.Advance(4.5);
        Assert.Equal(LashiqueScenes.EyeSelection, SceneLoader.ActiveSceneName);
        Assert.True(Lashique_LevelSelection.instance!.vairent3columns!.activeSelf);
    }

    [Fact]
    public void AMalformedRemoteFileKeepsTheDefaults()
    {
        // The text breaks off after a readable AdTimer of 45. The expected 30 shows that nothing
        // is taken from a file that does not parse as a whole.
        using var run = new RemoteRun("{ \"vendor\": { \"AdTimer\": 45, ");
        var manager = run.Fetch();
        Assert.Equal((30, 30, 3), (manager.AdsTimerThreshold, manager.IdleScreenADThreshold, Lashique_AdsManager_Old.InGameAdTextTimer));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }
}
