using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>
/// The game on the test host, held in its first scene (the hub manager and the ad policy are made
/// there), from which the stylist game's scenes are opened as the hub card opens them.
/// </summary>
internal sealed class AtelieraRun : IDisposable
{
    public const string GameplayStandIn = "Ateliera_Gameplay";

    public AtelieraRun(bool gameplayStandIn = false)
    {
        Host = new GameHost(new GameHostOptions
        {
            Install = rt =>
            {
                GameSetup.Install(rt);
                if (gameplayStandIn && !rt.Scenes.Has(GameplayStandIn))
                    rt.Scenes.Register(GameplayStandIn, () =>
                    {
                        Ui.MainCamera(Color.black);
                        Ateliera_AudioManager.EnsureInScene();
                    });
            },
        });
        Host.Step();
    }

    public GameHost Host { get; }

    public string Scene => SceneLoader.ActiveSceneName;

    public Ateliera_AudioManager Audio => Ateliera_AudioManager.instance ?? throw new InvalidOperationException("no audio manager");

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

    public void Dispose() => Host.Dispose();
}
