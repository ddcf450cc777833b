using Glamourette.Engine;
using Glamourette.Platform;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The game on the test host past the privacy gate and in the hub, ready to enter the princess story.</summary>
internal sealed class FrostelleRun : IDisposable
{
    public FrostelleRun(Action<PrefsStore>? prefs = null)
    {
        Host = new GameHost(new GameHostOptions { Install = GameSetup.Install });
        prefs?.Invoke(Host.Prefs);
        Host.Step();
        Host.Tap("Accept");
        Host.RunUntil(() => Scene == ShellScenes.Hub, 10);
        Host.Advance(2);
    }

    public GameHost Host { get; }

    public string Scene => SceneLoader.ActiveSceneName;

    public Frostelle_MapSelection Map => Frostelle_MapSelection.instance ?? throw new InvalidOperationException("no map");

    /// <summary>Taps the hub card and waits for the splash.</summary>
    public void EnterSplash()
    {
        var card = SceneObject.Find("Frostelle_Button")!;
        Host.ScrollIntoView(card);
        Host.TapButton(card);
        Host.RunUntil(() => Scene == FrostelleScenes.Splash, 10);
        Host.Step();
    }

    /// <summary>Opens a story scene directly and runs a frame.</summary>
    public void Open(string scene)
    {
        Host.Runtime.Scenes.LoadNow(scene);
        Host.Step();
    }

    /// <summary>Takes the salon's own controller, princess and pen settings away, for a test stage in their place.</summary>
    public void ClearSalon()
    {
        foreach (var name in new[] { "Frostelle_HairScene", "Princess", "DrawingSettings" })
            if (SceneObject.Find(name) is { } o) EngineObject.Destroy(o);
        Frostelle_HairScene.instance = null;
        Host.Step();
    }

    /// <summary>Takes the make-up scene's own controller, princess and pen settings away, for a test stage in their place.</summary>
    public void ClearMakeUp()
    {
        foreach (var name in new[] { "Frostelle_MakeUp", "Princess", "DrawingSettings", "FrackleRemover", "LipStick" })
            if (SceneObject.Find(name) is { } o) EngineObject.Destroy(o);
        Frostelle_MakeUp.instance = null;
        Host.Step();
    }

    /// <summary>Takes the nail bar's own controller, hand, tools and pen settings away, for a test stage in their place.</summary>
    public void ClearManicura()
    {
        foreach (var name in new[] { "Frostelle_Manicura", "Hand", "DrawingSettings", "NailCutter", "NailFiller", "NailBrush", "NailCutterAnimation", "NailFillerAnimation" })
            if (SceneObject.Find(name) is { } o) EngineObject.Destroy(o);
        Frostelle_Manicura.instance = null;
        Host.Step();
    }

    public bool Logged(string text) => Host.LoggedContaining(text);

    public int Count(string text) => Host.Logs.Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose() => Host.Dispose();
}
