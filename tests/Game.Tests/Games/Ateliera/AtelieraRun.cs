using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>
/// The game on the test host, held in its first scene (the hub manager and the ad policy are made
/// there) or, with <c>live</c>, past the privacy panel with the ad networks up; the stylist game's
/// scenes are opened from there as the hub card opens them. Two stand-in scenes can be visited:
/// "Ateliera_Gameplay" (until the battle scene is built) and a scene carrying a controller with
/// every panel of both scenes.
/// </summary>
internal sealed class AtelieraRun : IDisposable
{
    public const string GameplayStandIn = "Ateliera_Gameplay";
    public const string PanelsScene = "Test_AtelieraPanels";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "glamourette-ateliera-" + Guid.NewGuid().ToString("N")[..10]);

    public AtelieraRun(bool gameplayStandIn = false, bool live = false, string? platformJson = null, string? remoteJson = null)
    {
        Directory.CreateDirectory(folder);
        if (platformJson is not null) File.WriteAllText(Path.Combine(folder, PlatformSettings.FileName), platformJson);
        if (remoteJson is not null) File.WriteAllText(Path.Combine(folder, "remote.json"), remoteJson);
        Host = new GameHost(new GameHostOptions
        {
            DataFolder = folder,
            Install = rt =>
            {
                GameSetup.Install(rt);
                if (gameplayStandIn && !rt.Scenes.Has(GameplayStandIn))
                    rt.Scenes.Register(GameplayStandIn, () =>
                    {
                        Ui.MainCamera(Color.black);
                        Ateliera_AudioManager.EnsureInScene();
                    });
                rt.Scenes.Register(PanelsScene, AtelieraPanelsFixture.Build);
            },
        });
        // the hub stores the variant flag as 1 when it is absent: nothing is locked in a default run
        if (!Prefs.HasKey(AtelieraSaveKeys.VarientB)) Prefs.SetInt(AtelieraSaveKeys.VarientB, 1);
        if (live)
        {
            Prefs.SetInt("AcceptPolicy", 1);
            Prefs.SetInt(AtelieraSaveKeys.ResetTut, 1);
            Prefs.SetInt(AtelieraSaveKeys.GuideCompleted, 1);
            Assert.True(Host.RunUntil(() => GameConstants.isMaxInitialized && GameConstants.isMaxRewardedAdReady &&
                MaxAdsManager.HasInstance && MaxAdsManager.Instance.isMRecReady, 20), "the ads did not load");
        }
        Host.Step();
    }

    public GameHost Host { get; }

    public string Scene => SceneLoader.ActiveSceneName;

    public Ateliera_AudioManager Audio => Ateliera_AudioManager.instance ?? throw new InvalidOperationException("no audio manager");

    public Ateliera_UI_Manager Ui_ => Ateliera_Managers.instance?.uiManager ?? throw new InvalidOperationException("no controller");

    public PlatformServices Services => PlatformServices.Current;

    public ScriptedAdPresenter Presenter => (ScriptedAdPresenter)Services.Presenter;

    public bool MrecShowing => MaxAdsManager.HasInstance && MaxAdsManager.Instance.isMRecShowing;

    public void Open(string scene)
    {
        Host.Runtime.Scenes.LoadNow(scene);
        Host.Step();
    }

    /// <summary>Opens the splash and lets it run into the main menu.</summary>
    public void EnterMainMenu()
    {
        Open(AtelieraSplashScene.Name);
        Host.Advance(3.2);
    }

    public IReadOnlyList<SentEvent> Product(string name) =>
        PlatformServices.Current.Events.Named(name).Where(e => e.Sdk == "product").ToList();

    public int Count(string text) => Host.Logs.Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    public int Live(string objectName) => EngineObject.FindAll<Transform>(true).Count(t => t.name == objectName);

    /// <summary>The effects the audio manager's effects source is playing now.</summary>
    public IEnumerable<AudioClip> Effects => AudioMixer.Current.VoicesOf(Audio.soundsAudioSource!).Where(v => v.OneShot).Select(v => v.Clip);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
