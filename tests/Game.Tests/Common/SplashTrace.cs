using System.Globalization;
using System.Text;
using Glamourette.Engine;
using Glamourette.Game.Tests.Hub;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// A game's splash entered from the hub as a player enters it (a downloadable game's pack fetched
/// first), then watched frame by frame: the bar's value, the scene, and every log line and
/// analytics event of the frame. Frame 0 is the first frame after the splash scene was built.
/// </summary>
internal sealed class SplashTrace : IDisposable
{
    public readonly List<float> Fills = new();
    public readonly List<string> Scenes = new();
    public readonly List<string> Lines = new();
    private readonly HubRun run;

    /// <summary>A stand-in scene of the given name, opened at once (for a splash no scene carries).</summary>
    public SplashTrace(string stage, bool _)
    {
        run = new HubRun(stage);
        run.Open(stage);
        Splash = stage;
    }

    public SplashTrace(string handler)
    {
        run = new HubRun();
        run.OpenHub();
        var game = HubGames.ByHandler(handler);
        if (game.Pack is { } pack)
        {
            Assert.True(run.Press(handler));
            Assert.True(run.Host.RunUntil(() => SelectionGeneral.RunFlag(pack.Status), 20));
            run.Host.Advance(0.5);
        }
        Assert.True(run.Press(handler));
        Assert.True(run.Host.RunUntil(() => run.Scene == game.FirstScene, 10));
        Splash = game.FirstScene;
    }

    public string Splash { get; }

    public GameHost Host => run.Host;

    /// <summary>The first frame on which the splash's routing step had run (-1: none).</summary>
    public int RoutedOn { get; private set; } = -1;

    /// <summary>
    /// Runs frames 0 to <paramref name="frames"/> - 1, reading the bar after each and asking
    /// <paramref name="routed"/> whether the routing step has run.
    /// </summary>
    public void Record(int frames, Func<float> bar, Func<SplashTrace, bool> routed)
    {
        int logs = Host.Logs.Entries.Count;
        int events = PlatformServices.Current.Events.Events.Count;
        for (int f = 0; f < frames; f++)
        {
            Host.Step();
            float fill = SceneLoader.ActiveSceneName == Splash ? bar() : float.NaN;
            Fills.Add(fill);
            Scenes.Add(SceneLoader.ActiveSceneName);
            var sb = new StringBuilder();
            sb.Append(f).Append(' ').Append(fill.ToString("R", CultureInfo.InvariantCulture)).Append(' ').Append(SceneLoader.ActiveSceneName);
            var entries = Host.Logs.Entries;
            for (; logs < entries.Count; logs++) sb.Append(" | ").Append(entries[logs].Level).Append(": ").Append(entries[logs].Message);
            var sent = PlatformServices.Current.Events.Events;
            for (; events < sent.Count; events++) sb.Append(" | event ").Append(sent[events].Sdk).Append(' ').Append(sent[events].Name).Append(' ').Append(sent[events].Parameters.ToString());
            Lines.Add(sb.ToString().Replace(Host.DataFolder, "DATA"));
            if (RoutedOn < 0 && routed(this)) RoutedOn = f;
        }
    }

    /// <summary>True when a line so far holds the text (a log line or an analytics event).</summary>
    public bool Saw(string text) => Lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    /// <summary>The first frame on which another scene than the splash is active (-1: none).</summary>
    public int LeftOn => Scenes.FindIndex(s => s != Splash);

    public void Dispose() => run.Dispose();
}
