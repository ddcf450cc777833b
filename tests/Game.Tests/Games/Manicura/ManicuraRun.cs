using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Games.Manicura;

/// <summary>
/// The game on the test host, held in its first scene with the hub manager and the ad policy made
/// there (game analytics started, so design events are kept), ready to open nail scenes.
/// </summary>
internal sealed class ManicuraRun : IDisposable
{
    public ManicuraRun(Action<Runtime>? extra = null)
    {
        Hub = new HubHost(extraScenes: extra);
        PlatformServices.Current.GameAnalytics.Initialize();
        Hub.Ads.Gametype = GameTypeForAds.Manicura;
    }

    public HubHost Hub { get; }

    public GameHost Host => Hub.Host;

    public string Scene => SceneLoader.ActiveSceneName;

    /// <summary>Opens a scene at once and runs one frame.</summary>
    public void Open(string scene) => Hub.Open(scene);

    public void Advance(double seconds) => Host.Advance(seconds);

    public static EventLog Events => PlatformServices.Current.Events;

    /// <summary>The typed events of a type, each as its JSON path.</summary>
    public static List<string> Typed(string type) =>
        Events.Named(type).Where(e => e.Sdk == "product").Select(e => e.Parameters.ToString()).ToList();

    /// <summary>Names of the game-analytics events sent.</summary>
    public static List<string> Design() =>
        Events.Events.Where(e => e.Sdk == "gameanalytics" && e.Name != "initialize").Select(e => e.Name).ToList();

    public bool Logged(string text) => Host.Logged(text);

    public bool Warned(string text) => Host.WarnedExactly(text);

    public bool ErrorLogged(string start) => Host.ErrorLogged(start);

    public T Find<T>(string name) where T : class => SceneObject.Find(name)!.GetComponent<T>()!;

    public void Dispose() => Hub.Dispose();
}
