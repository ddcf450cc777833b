using Glamourette.Engine;
using Glamourette.Platform;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>The game on the test host past the privacy gate and in the hub, ready to open the sticker-doll story from its card.</summary>
internal sealed class PeeletteRun : IDisposable
{
    public PeeletteRun(Action<PrefsStore>? prefs = null, string? platformJson = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "glamourette-peelette-" + Guid.NewGuid().ToString("N")[..10]);
        Directory.CreateDirectory(folder);
        if (platformJson is not null) File.WriteAllText(Path.Combine(folder, PlatformSettings.FileName), platformJson);
        Host = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install });
        prefs?.Invoke(Host.Prefs);
        Host.Step();
        Host.Tap("Accept");
        Host.RunUntil(() => Scene == ShellScenes.Hub, 10);
        Host.Advance(2);
    }

    public GameHost Host { get; }

    public string Scene => SceneLoader.ActiveSceneName;

    public Peelette_SoundManager Sound => Peelette_SoundManager.instance ?? throw new InvalidOperationException("no sound manager");

    public Peelette_UiManager Ui => Peelette_UiManager.instance ?? throw new InvalidOperationException("no interface manager");

    /// <summary>Taps the hub card and waits for the splash.</summary>
    public void PressCard()
    {
        var card = SceneObject.Find("Peelette_Button")!;
        Host.ScrollIntoView(card);
        Host.TapButton(card);
        Host.RunUntil(() => Scene == PeeletteScenes.Splash, 5);
    }

    /// <summary>From the hub card through the splash to the scene it leads to.</summary>
    public string Enter()
    {
        PressCard();
        Host.RunUntil(() => Scene != PeeletteScenes.Splash, 8);
        Host.Step();
        return Scene;
    }

    public T Find<T>(string name) where T : Component =>
        SceneObject.Find(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} on {name}");

    /// <summary>A finger pressed at <paramref name="from"/>, held <paramref name="hold"/> s, moved in <paramref name="steps"/> frames to <paramref name="to"/>, held 0.2 s and lifted (screen points).</summary>
    public void Drag(Vector3 from, Vector3 to, double hold, int steps = 10)
    {
        Host.Input = Host.Input with { Pointer = new Vector2(from.x, from.y), Left = true };
        Host.Step();
        Host.Advance(hold);
        for (int i = 1; i <= steps; i++)
        {
            var p = Vector3.Lerp(from, to, i / (float)steps);
            Host.Input = Host.Input with { Pointer = new Vector2(p.x, p.y) };
            Host.Step();
        }
        Host.Advance(0.2);
        Host.Input = Host.Input with { Left = false };
        Host.Step();
    }

    public bool Logged(string text) => Host.LoggedContaining(text);

    public int Count(string text) => Host.Logs.Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose() => Host.Dispose();
}
