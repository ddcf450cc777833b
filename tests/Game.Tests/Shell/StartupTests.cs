using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Shell;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "glamourette-startup-" + Guid.NewGuid().ToString("N")[..8]);
    private GameHost? host;

    private GameHost Start(int memoryMB = 8192)
    {
        host?.Dispose();
        host = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = memoryMB });
        return host;
    }

    public void Dispose()
    {
        host?.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    [Fact]
    public void FirstRunWaitsOnThePrivacyPanelThenOpensTheHubFourSecondsAfterAccept()
    {
        var h = Start();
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
        Prefs.SetInt("AcceptPolicy", 1);
        h.Dispose();
        h = Start(mb);
        h.Step(2);
        Assert.Equal(quality, App.qualityLevel);
        Assert.Equal(fps, App.targetFrameRate);
    }

    [Theory]
    [InlineData(true, 0.5, 1.0)]
    [InlineData(false, -1, 0.5)]
    public void SdkStartStepsAreHalfASecondApart(bool fallbackAllowed, double fallbackAt, double primaryAt)
    {
        var h = Start();
        Prefs.SetInt("AcceptPolicy", 1);
        h.Dispose();
        h = Start();
        double fallback = -1, primary = -1, check = -1;
        double t0 = -1;
        Data.ConsentCheck = done => { t0 = Time.unscaledTime; done(); return true; };
        Data.FallbackSdkInitialize = ok => { fallback = Time.unscaledTime - t0; ok(); };
        Data.PrimaryNetworkInitialize = () => primary = Time.unscaledTime - t0;
        Data.ServiceDependencyCheck = () => { check = Time.unscaledTime - t0; return Task.FromResult(true); };
        GameConstants.Instance.canShowAdmobAds = fallbackAllowed;
        // the record is loaded in the start sequence; keep the switch across that load
        SaveDataProgress.isFirstTime = false;
        h.Advance(3);
        Assert.Equal(fallbackAt, fallback, 2);
        Assert.Equal(primaryAt, primary, 2);
        Assert.Equal(primaryAt + 0.5, check, 1);
        Assert.True(GameConstants.firebaseLoaded);
        Assert.Equal(fallbackAllowed, GameConstants.isAdmobInitialized);

        // a second pass initialises nothing twice and starts no second check
        int fallbackCalls = 0, checks = 0;
        Data.FallbackSdkInitialize = ok => { fallbackCalls++; ok(); };
        Data.ServiceDependencyCheck = () => { checks++; return Task.FromResult(true); };
        Data.Instance.StartLoadingSDKS();
        h.Advance(2);
        Assert.Equal(0, fallbackCalls);
        Assert.Equal(0, checks);
    }

    [Fact]
    public void TheServiceCheckWaitsWhileThereIsNoGraphicsDeviceAndAFailedCheckIsLogged()
    {
        var h = Start();
        Prefs.SetInt("AcceptPolicy", 1);
        h.Dispose();
        h = Start();
        int checks = 0;
        Data.ServiceDependencyCheck = () => { checks++; return Task.FromResult(false); };
        h.Runtime.Device.NullGraphicsDevice = true;
        h.Advance(3);
        Assert.Equal(0, checks);
        h.Runtime.Device.NullGraphicsDevice = false;
        h.Advance(0.1);
        Assert.Equal(1, checks);
        Assert.False(GameConstants.firebaseLoaded);
        Assert.True(h.Logs.Contains("Could not resolve all analytics service dependencies"));
    }

    [Fact]
    public void ResumeShowsNoAppOpenAdWhenAdsAreRemoved()
    {
        var h = Start();
        h.Step(2);
        int shown = 0;
        Data.ShowFallbackAppOpen = () => shown++;
        Data.ShowPrimaryAppOpen = () => shown++;
        GameConstants.canShowAppOpenAd = true;
        GameConstants.isMaxInitialized = true;
        GameConstants.AdsRemovedForSession = true;
        h.Runtime.SetPaused(true);
        h.Runtime.SetPaused(false);
        Assert.Equal(0, shown);
        GameConstants.AdsRemovedForSession = false;
        h.Runtime.SetPaused(true);
        h.Runtime.SetPaused(false);
        Assert.Equal(1, shown);
    }
}
