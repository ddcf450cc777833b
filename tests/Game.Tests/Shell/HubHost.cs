using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Shell;

/// <summary>
/// The game on the test host, held in its first scene (the privacy panel is up, so nothing starts
/// on its own), with the hub manager and the ad policy made there, and test-only scenes to visit.
/// </summary>
internal sealed class HubHost : IDisposable
{
    public const string GameScene = "Test_Game";
    public const string BareScene = "Test_Bare";

    public HubHost(int availableMemoryMB = 4096, Action<Runtime>? extraScenes = null)
    {
        Host = new GameHost(new GameHostOptions
        {
            Install = rt =>
            {
                GameSetup.Install(rt);
                rt.Scenes.Register(GameScene, TestGameScene.Build);
                rt.Scenes.Register(BareScene, () => Ui.MainCamera(Color.black));
                extraScenes?.Invoke(rt);
            },
            AvailableMemoryMB = availableMemoryMB,
            SystemMemoryMB = 8192,
        });
        Host.Step();
    }

    public GameHost Host { get; }

    public GameManager_Gen Manager => GameManager_Gen.Instance ?? throw new InvalidOperationException("no hub manager");

    public AdsManager Ads => AdsManager.Instance ?? throw new InvalidOperationException("no ad-policy manager");

    public ScriptedAdPresenter Presenter => (ScriptedAdPresenter)PlatformServices.Current.Presenter;

    public PlatformSettings Platform => PlatformServices.Current.Settings;

    public string Scene => SceneLoader.ActiveSceneName;

    /// <summary>Opens a scene at once (the kept objects come along) and runs one frame.</summary>
    public void Open(string scene)
    {
        Host.Runtime.Scenes.LoadNow(scene);
        Host.Step();
    }

    public bool Warned(string text) => Host.WarnedExactly(text);

    public bool Logged(string text) => Host.Logged(text);

    public void Dispose() => Host.Dispose();
}
