using Glamourette.Engine;
using Glamourette.Platform;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tressory;

/// <summary>
/// The game on the test host past the privacy gate and in the hub, ready to enter the hair salon
/// the way the card does (its pack fetched once).
/// </summary>
internal sealed class TressoryRun : IDisposable
{
    public TressoryRun(Action<PrefsStore>? prefs = null)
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

    public Tressory_GameManager Controller => Tressory_GameManager._instance ?? throw new InvalidOperationException("no salon controller");

    public ScriptedAdPresenter Presenter => (ScriptedAdPresenter)PlatformServices.Current.Presenter;

    /// <summary>Opens a salon scene as the salon does (through the hub manager's bundle switch) and runs a frame.</summary>
    public void Open(string scene)
    {
        Host.Runtime.Scenes.LoadNow(scene);
        Host.Step();
    }

    /// <summary>Taps the hub card twice as a player does (the pack downloads, then the splash opens) and lets the bar fill.</summary>
    public void EnterSalon()
    {
        FetchPack();
        PressCard();
        Host.RunUntil(() => Scene == TressoryScenes.Splash, 10);
        Host.Advance(7.2);
    }

    /// <summary>The card's first tap: the salon's pack is fetched and becomes the loaded one.</summary>
    public void FetchPack()
    {
        PressCard();
        Host.Advance(4);
    }

    /// <summary>Taps the hub card where it shows (the list scrolled to it), as a player does.</summary>
    public void PressCard()
    {
        var card = SceneObject.Find("Tressory_Button")!;
        Host.ScrollIntoView(card);
        Host.TapButton(card);
    }

    public bool Logged(string text) => Host.LoggedContaining(text);

    public int Count(string text) => Host.Logs.Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose() => Host.Dispose();
}
