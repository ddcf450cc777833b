using Glamourette.Engine;
using Glamourette.Platform;
using Glamourette.Game;
using GLAMFIX_ASMR;
using Glamourette.Game.Tests.Shell;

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

    /// <summary>The screen centre of an object.</summary>
    public static Vector2 At(SceneObject o) =>
        ScreenGeometry.TryGetScreenCenter(o, out var c) ? c : throw new InvalidOperationException(o.name);

    /// <summary>Presses at a point, moves through the points (24 frames to each, holding a quarter second there), releases.</summary>
    public void Drag(Vector2 from, params Vector2[] points)
    {
        var h = Host;
        h.Input = RawInput.Idle(from) with { Left = true };
        h.Step();
        var last = from;
        foreach (var p in points)
        {
            for (int i = 1; i <= 24; i++)
            {
                h.Input = h.Input with { Pointer = Vector2.Lerp(last, p, i / 24f) };
                h.Step();
            }
            h.Advance(0.25);
            last = p;
        }
        h.Input = h.Input with { Left = false };
        h.Step();
    }

    /// <summary>Waits until the tool sequencer reaches a step, then lets its tool come in for <paramref name="settle"/> seconds.</summary>
    public void WaitForTool(int step, double seconds, double settle)
    {
        int Tool() => ToolsManagement.instance!.currentTool;
        Assert.True(Host.RunUntil(() => Tool() == step, seconds), $"step {step} did not come (still {Tool()})");
        Host.Advance(settle);
    }

    public static SceneObject Obj(string name) => SceneObject.Find(name) ?? throw new InvalidOperationException($"no object {name}");

    /// <summary>Taps an object's button on the screen, as a player does; fails when the tap does not reach it.</summary>
    public void Tap(string name) => Host.TapButton(Obj(name));

    /// <summary>Waits until neither of the scene's full-screen covers is up (a fade in or out of a screen takes taps away).</summary>
    public void WaitUncovered(double seconds = 3) =>
        Assert.True(Host.RunUntil(() => !SceneObject.FindAllNamed("transitionLayerStart").Concat(SceneObject.FindAllNamed("transitionLayerEnd")).Any(o => o.activeInHierarchy), seconds),
            "a screen cover is still up");

    public bool Logged(string text) => Host.Logged(text);

    public int Vibrations => Host.Logs.Entries.Count(e => e.Message.StartsWith("Vibrate ", StringComparison.Ordinal));

    public void Dispose() => Host.Dispose();
}
