using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>
/// The game on the test host past the privacy gate (in the hub, with the ad stand-ins answering at
/// once or never), with the content bundle's scene switch recorded and done at once, so the doll
/// game's scenes can be entered and walked.
/// </summary>
internal sealed class TottieRun : IDisposable
{
    public const string InstantAds = """{ "adsMode": "instant" }""";
    public const string NoFill = """{ "adsMode": "off", "adLoadLatencySeconds": 0 }""";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "glam-tottie-" + Guid.NewGuid().ToString("N")[..10]);

    /// <summary>Every bundle switch asked for: (bundle, scene).</summary>
    public readonly List<(string Bundle, string Scene)> Switches = new();

    public TottieRun(bool adsReady = false, Action? beforeStart = null)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, PlatformSettings.FileName), adsReady ? InstantAds : NoFill);
        Host = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = 8192 });
        Prefs.SetInt("AcceptPolicy", 1);
        beforeStart?.Invoke();
        Assert.True(Host.RunUntil(() => SceneLoader.ActiveSceneName == ShellScenes.Hub, 20), "the hub did not open");
        if (adsReady)
            Assert.True(Host.RunUntil(() => GameConstants.isMaxInitialized && GameConstants.isMaxInterstitialAdReady, 20), "no interstitial loaded");
        Host.Advance(2);
        GameManager_Gen.BundleSceneSwitch = (_, bundle, scene) => Switch(bundle, scene);
    }

    private System.Collections.IEnumerator Switch(string bundle, string scene)
    {
        Switches.Add((bundle, scene));
        SceneLoader.LoadScene(scene);
        yield break;
    }

    public GameHost Host { get; }

    public string Scene => SceneLoader.ActiveSceneName;

    public Tottie_GameManager Manager => Tottie_GameManager.Instance ?? throw new InvalidOperationException("no doll game manager");

    public Tottie_SoundManager Sound => Tottie_SoundManager.Instance ?? throw new InvalidOperationException("no doll sound manager");

    /// <summary>Opens a scene at once (kept objects come along) and runs one frame.</summary>
    public void Open(string scene)
    {
        Host.Runtime.Scenes.LoadNow(scene);
        Host.Step();
    }

    /// <summary>
    /// A run entered with the stored variant (and the first-play flag, where given), the doll
    /// chosen and no dialog up, then <paramref name="scene"/> opened (after <paramref name="before"/>).
    /// </summary>
    public static TottieRun InScene(string scene, int doll = 0, int variant = 1, int? firstTime = null, Action? before = null)
    {
        var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, variant);
        if (firstTime is { } first) Prefs.SetInt(TottieKeys.FirstTimePlaying, first);
        r.Enter();
        r.Manager.ChooseDoll(doll);
        Tottie_AppController.IsDialog = false;
        before?.Invoke();
        r.Open(scene);
        return r;
    }

    /// <summary>Enters the game as the hub card does, and lets the splash finish.</summary>
    public void Enter()
    {
        GameManager_Gen.Instance!.Switch_Scene_AssetBundle(TottieKeys.Bundle, TottieKeys.Splash);
        Host.Step(2);
        Assert.Equal(TottieKeys.Splash, Scene);
        Host.Advance(3.2);
    }

    public SceneObject Find(string name) => SceneObject.Find(name) ?? throw new InvalidOperationException($"no object '{name}'");

    /// <summary>Taps a button by name where it shows (a list scrolled to it first), as a player does; fails unless the tap pressed it.</summary>
    public void Tap(string name)
    {
        var obj = Find(name);
        Host.ScrollIntoView(obj);
        Host.TapButton(obj);
    }

    /// <summary>Taps a button by name where it shows; true when the tap pressed it.</summary>
    public bool TryTap(string name)
    {
        var obj = Find(name);
        Host.ScrollIntoView(obj);
        return Host.TryTapButton(obj);
    }

    /// <summary>The doll game's analytics paths sent so far (the game's name first).</summary>
    public List<string> Paths()
    {
        var list = new List<string>();
        foreach (var e in PlatformServices.Current.Events.Named("GameData").Where(e => e.Sdk == "product"))
        {
            var parts = new List<string>();
            var node = e.Parameters;
            while (true)
            {
                var props = node.Members;
                if (props.Count != 1) break;
                parts.Add(props[0].Key);
                var v = props[0].Value;
                if (v.TryGetString(out var text)) { parts.Add(text); break; }
                node = v;
            }
            list.Add(string.Join("/", parts));
        }
        return list;
    }

    public bool Logged(string text) => Host.Logged(text);

    public bool Warned(string start) => Host.Warned(start);

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
