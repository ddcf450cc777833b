using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Services;

/// <summary>
/// A run of the game past the privacy panel with the stand-ins' settings from a platform.json of
/// the test's own, and a few ways to read what happened (log lines by frame, events, the presenter).
/// </summary>
internal sealed class AdsRun : IDisposable
{
    public const string InstantAds = """{ "adsMode": "instant" }""";
    public const string NoFill = """{ "adsMode": "off", "adLoadLatencySeconds": 0 }""";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "glamourette-ads-" + Guid.NewGuid().ToString("N")[..10]);

    public AdsRun(string? platformJson = null, int memoryMB = 8192, bool acceptPolicy = true)
    {
        Directory.CreateDirectory(folder);
        if (platformJson is not null) File.WriteAllText(Path.Combine(folder, PlatformSettings.FileName), platformJson);
        Host = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = memoryMB });
        MainThread = Environment.CurrentManagedThreadId;
        if (acceptPolicy) Prefs.SetInt("AcceptPolicy", 1);
    }

    public GameHost Host { get; }
    public int MainThread { get; }
    public PlatformServices Services => PlatformServices.Current;
    public PlatformSettings Settings => Services.Settings;
    public ScriptedAdPresenter Presenter => (ScriptedAdPresenter)Services.Presenter;

    /// <summary>Runs until both networks are up and every full-screen format of both is loaded.</summary>
    public void UntilEverythingLoaded(double timeoutSeconds = 20)
    {
        bool ok = Host.RunUntil(() =>
            GameConstants.isMaxInitialized && GameConstants.isAdmobInitialized &&
            GameConstants.isMaxInterstitialAdReady && GameConstants.isMaxRewardedAdReady &&
            GameConstants.isAdmobInterstitialAdReady && GameConstants.isAdmobRewardedAdReady &&
            AdmobAdsManager.Instance.appOpenAd is not null &&
            Services.PrimaryAds.IsAppOpenReady(MaxAdsManager.AppOpenAdUnitId), timeoutSeconds);
        Assert.True(ok, "the ads did not all load");
    }

    /// <summary>Runs until both networks are up (whatever their loads do).</summary>
    public void UntilNetworksUp(double timeoutSeconds = 20) =>
        Assert.True(Host.RunUntil(() => GameConstants.isMaxInitialized && GameConstants.isAdmobInitialized, timeoutSeconds));

    /// <summary>Runs until the full-screen ad on the screen has closed; returns it.</summary>
    public AdSession UntilClosed(double timeoutSeconds = 20)
    {
        Host.Step();
        var session = Presenter.Current ?? throw new InvalidOperationException("no ad is on the screen");
        Assert.True(Host.RunUntil(() => session.WasClosed, timeoutSeconds));
        return session;
    }

    public IReadOnlyList<long> FramesOf(string text) =>
        Host.Logs.Entries.Where(e => e.Message.Contains(text, StringComparison.Ordinal)).Select(e => e.Frame).ToList();

    public IReadOnlyList<SentEvent> Events(string sdk, string name) =>
        Services.Events.Events.Where(e => e.Sdk == sdk && e.Name == name).ToList();

    public bool Logged(string text) => Host.Logs.Contains(text);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
