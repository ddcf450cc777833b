using Glamourette.Engine;
using Glamourette.Game;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>
/// The game on the test host, held in its first scene (the privacy panel is up) with the hub
/// manager and the ad policy made there; the make-over game's scenes are opened as the hub or a
/// button would open them. Every banner, rectangle and interstitial call of the game is recorded.
/// </summary>
internal sealed class GlamfixRun : IDisposable
{
    public GlamfixRun()
    {
        Host = new GameHost(new GameHostOptions { Install = GameSetup.Install });
        Host.Step();
        GlamfixAds.Called = Calls.Add;
    }

    public GameHost Host { get; }

    public List<string> Calls { get; } = new();

    public GameManager_Gen Manager => GameManager_Gen.Instance ?? throw new InvalidOperationException("no hub manager");

    public DontDestroyPanel Panel => DontDestroyPanel.instance ?? throw new InvalidOperationException("no panel");

    public string Scene => SceneLoader.ActiveSceneName;

    /// <summary>The interstitial requests made, by placement.</summary>
    public IEnumerable<string> Interstitials => Calls.Where(c => c.StartsWith(GlamfixAds.InterstitialCall, StringComparison.Ordinal)).Select(c => c[GlamfixAds.InterstitialCall.Length..]);

    public void Open(string scene)
    {
        Host.Runtime.Scenes.LoadNow(scene);
        Host.Step();
    }

    /// <summary>Opens the game the way the hub's card does and lets the splash reach its next scene.</summary>
    public void Enter()
    {
        Open(GlamfixLevels.Splash);
        Host.Advance(2.7);
    }

    /// <summary>Removes the ad-policy manager, as in a scene started on its own.</summary>
    public void WithoutAds()
    {
        EngineObject.Destroy(AdsManager.Instance!.sceneObject);
        Host.Step();
    }

    public static SceneObject Obj(string name) => SceneObject.Find(name) ?? throw new InvalidOperationException($"no object {name}");

    /// <summary>Presses an object's button from code, as a tap does.</summary>
    public static bool Press(string name) => Obj(name).GetComponent<Button>()!.Press();

    public bool Logged(string text) => Host.Logs.Entries.Any(e => e.Message == text);

    public int Vibrations => Host.Logs.Entries.Count(e => e.Message.StartsWith("Vibrate ", StringComparison.Ordinal));

    public void Dispose() => Host.Dispose();
}
