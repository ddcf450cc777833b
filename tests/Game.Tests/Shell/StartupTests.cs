/*
 * Drives the game from launch through the privacy panel and the SDK start steps to the hub, on a
 * simulated clock. Start launches a host on the test's own data folder and StartAccepted
 * relaunches with consent already stored, so saved preferences carry from one launch to the next.
 * Tests then advance time and read the outcome from the active scene, the static game flags and
 * the frame numbers of log lines. The timing checks therefore depend on the exact wording of the
 * logged messages.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Shell;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// The random suffix keeps tests apart, while launches within one test share the folder and so
    /// see what the previous launch saved.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "glamourette-startup-" + Guid.NewGuid().ToString("N")[..8]);
    private GameHost? host;

    /// <summary>
    /// Calling this again acts as a relaunch: the previous host is disposed first, then a new one
    /// opens the same folder.
    /// </summary>
    private GameHost Start(int memoryMB = 8192)
    {
        host?.Dispose();
        host = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = memoryMB });
        return host;
    }

    public void Dispose()
    {
        host?.Dispose();
        // Cleanup is best effort: a folder that was never made or a file still in use raises an
        // IOException, which must not fail the test.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    [Fact]
    public void FirstRunWaitsOnThePrivacyPanelThenOpensTheHubFourSecondsAfterAccept()
    {
        var h = Start();
        // Six seconds is longer than the four-second wait before the hub, so still being on the
        // splash shows that the panel holds the start back.
        h.Advance(6);
        Assert.Equal(ShellScenes.Splash, SceneLoader.ActiveSceneName);
        Assert.NotNull(SceneObject.Find("PolicyPanel"));
        Assert.False(Prefs.HasKey("GameData"));

        h.Tap("Accept");
        Assert.Null(SceneObject.Find("PolicyPanel"));
        Assert.Equal(1, Prefs.GetInt("AcceptPolicy"));
        Assert.Equal(1, Prefs.GetInt("Coming_to_Selection"));
        Assert.True(Prefs.HasKey("GameData"));
        Assert.True(h.Logs.Contains("StartLoading"));

        // The two advances bracket the four-second mark: 3.9 is just short of it, and 3.9 + 0.2 =
        // 4.1 is just past.
        h.Advance(3.9);
        Assert.Equal(ShellScenes.Splash, SceneLoader.ActiveSceneName);
        h.Advance(0.2);
        Assert.Equal(ShellScenes.Hub, SceneLoader.ActiveSceneName);
        Assert.True(h.Logs.Contains("LoadNextLevel"));
        Assert.True(EngineObject.Alive(Data.Instance));
    }

    [Fact]
    public void OnceAcceptedThePanelNeverShowsAgain()
    {
        var h = Start();
        h.Step(2);
        h.Tap("Accept");
        h.Dispose();
        // Cleared because Start disposes whatever host it finds, and this one is already disposed.
        host = null;

        h = Start();
        h.Step();
        Assert.Null(SceneObject.Find("PolicyPanel"));
        h.Advance(4.05);
        Assert.Equal(ShellScenes.Hub, SceneLoader.ActiveSceneName);
    }

    [Theory]
    [InlineData(1024, 0, 30)]
    [InlineData(8192, 3, 60)]
    public void QualityIsSetByMemorySizeAfterTheSplashAsked60(int mb, int quality, int fps)
    {
        Prefs.Store = new PrefsStore(null);
        var h = Start(mb);
        // Consent is written while the first host runs and takes effect at the relaunch, which
        // then goes past the panel without a tap.
        Prefs.SetInt("AcceptPolicy", 1);
        h.Dispose();
        h = Start(mb);
        h.Step(2);
        Assert.Equal(quality, App.qualityLevel);
        Assert.Equal(fps, App.targetFrameRate);
    }

    /// <summary>Seconds between the first log line containing <paramref name="from"/> and the first containing <paramref name="to"/>.</summary>
    private static double SecondsBetween(GameHost h, string from, string to) =>
        (FirstFrame(h, to) - FirstFrame(h, from)) / 60.0;

    /// <summary>
    /// First throws when no entry matches, so a step that was never logged fails the test instead
    /// of giving a false time. SecondsBetween divides by 60 because the host runs 60 frames to the
    /// second: 30 frames apart reads as 0.5.
    /// </summary>
    private static long FirstFrame(GameHost h, string text) =>
        h.Logs.Entries.First(e => e.Message.Contains(text, StringComparison.Ordinal)).Frame;

    private static int Count(GameHost h, string text) =>
        h.Logs.Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// These are matched as case-sensitive substrings of log messages, so rewording a message in
    /// the game means changing it here too.
    /// </summary>
    private const string ConsentDone = "Consent check done; starting the SDKs";
    private const string FallbackStart = "Fallback ad network: initialising";
    private const string PrimaryStart = "Primary ad network: initialising";
    private const string ServiceCheck = "Checking the analytics service dependencies";

    /// <summary>
    /// The first launch serves to store the consent flag; the host returned is a second launch that
    /// reads it from the same folder.
    /// </summary>
    private GameHost StartAccepted(int memoryMB = 8192)
    {
        var h = Start(memoryMB);
        Prefs.SetInt("AcceptPolicy", 1);
        h.Dispose();
        return Start(memoryMB);
    }

    /// <summary>
    /// With the fallback allowed the steps come at 0.5, 1.0 and 1.5 seconds after consent. Without
    /// it the others move up to 0.5 and 1.0, so no gap is left; the -1 is not compared, since that
    /// case counts zero log lines instead.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5, 1.0)]
    [InlineData(false, -1, 0.5)]
    public void SdkStartStepsAreHalfASecondApart(bool fallbackAllowed, double fallbackAt, double primaryAt)
    {
        var h = StartAccepted();
        GameConstants.Instance.canShowAdmobAds = fallbackAllowed;
        // the record is loaded in the start sequence; keep the switch across that load
        SaveDataProgress.isFirstTime = false;
        h.Advance(3);
        if (fallbackAllowed) Assert.Equal(fallbackAt, SecondsBetween(h, ConsentDone, FallbackStart), 3);
        else Assert.Equal(0, Count(h, FallbackStart));
        Assert.Equal(primaryAt, SecondsBetween(h, ConsentDone, PrimaryStart), 3);
        Assert.Equal(primaryAt + 0.5, SecondsBetween(h, ConsentDone, ServiceCheck), 3);
        Assert.True(GameConstants.firebaseLoaded);
        Assert.True(GameConstants.isMaxInitialized);
        Assert.Equal(fallbackAllowed, GameConstants.isAdmobInitialized);

        // a second pass initialises nothing twice and starts no second check
        Data.Instance.StartLoadingSDKS();
        h.Advance(2);
        Assert.Equal(fallbackAllowed ? 1 : 0, Count(h, FallbackStart));
        Assert.Equal(1, Count(h, PrimaryStart));
        Assert.Equal(1, Count(h, ServiceCheck));
        // Two passes against single log lines show that the second call did run and skipped the
        // steps already done.
        Assert.Equal(2, Data.Instance.sdkPasses);
    }

    /// <summary>
    /// The two sizes sit on either side of the floor, which is inclusive: 1024 starts the network
    /// and 1023 does not.
    /// </summary>
    [Theory]
    [InlineData(1023, false)]
    [InlineData(1024, true)]
    public void ThePrimaryNetworkStartsOnlyFromItsMemoryFloor(int memoryMB, bool starts)
    {
        var h = StartAccepted(memoryMB);
        h.Advance(3);
        Assert.Equal(starts ? 1 : 0, Count(h, PrimaryStart));
        Assert.Equal(starts, GameConstants.isMaxInitialized);
        // the fallback network serves alone on small devices
        Assert.True(GameConstants.isAdmobInitialized);
        Assert.True(GameConstants.firebaseLoaded);
    }

    [Fact]
    public void TheServiceCheckWaitsWhileThereIsNoGraphicsDeviceAndAFailedCheckIsLogged()
    {
        var h = StartAccepted();
        Glamourette.Platform.PlatformServices.Current.Settings.AnalyticsDependenciesFail = true;
        h.Runtime.Device.NullGraphicsDevice = true;
        // Three seconds is well past the 1.5 at which the check is otherwise due, so a count of
        // zero means it is waiting for the device.
        h.Advance(3);
        Assert.Equal(0, Count(h, ServiceCheck));
        h.Runtime.Device.NullGraphicsDevice = false;
        h.Advance(0.5);
        Assert.Equal(1, Count(h, ServiceCheck));
        Assert.False(GameConstants.firebaseLoaded);
        Assert.True(h.Logs.Contains("Could not resolve all analytics service dependencies: UnavailableMissing"));
        // a failed check collects nothing
        Assert.False(Glamourette.Platform.PlatformServices.Current.Analytics.IsCollectionEnabled);
    }

    [Fact]
    public void ResumeShowsNoAppOpenAdWhenAdsAreRemoved()
    {
        var h = StartAccepted();
        h.Advance(6);
        var presenter = (Glamourette.Platform.ScriptedAdPresenter)Glamourette.Platform.PlatformServices.Current.Presenter;
        // Asserted first so that the empty session list below can be put down to the removed ads
        // and not to app-open ads being unavailable.
        Assert.True(GameConstants.canShowAppOpenAd);
        GameConstants.AdsRemovedForSession = true;
        h.Runtime.SetPaused(true);
        h.Runtime.SetPaused(false);
        h.Step(2);
        Assert.Empty(presenter.Sessions);
        // The same pause and resume with the flag cleared shows one ad, which proves that the flag
        // alone made the difference.
        GameConstants.AdsRemovedForSession = false;
        h.Runtime.SetPaused(true);
        h.Runtime.SetPaused(false);
        h.Step(2);
        var shown = Assert.Single(presenter.Sessions);
        Assert.Equal(Glamourette.Platform.AdFormat.AppOpen, shown.Format);
    }
}
