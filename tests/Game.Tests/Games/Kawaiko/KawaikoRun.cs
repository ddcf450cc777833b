using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Kawaiko;

/// <summary>
/// The game on the test host, held in its first scene (the privacy panel is up) with the hub
/// manager, the ad policy and the bundle loader made there, over a data folder of its own that
/// a second run can reuse.
/// </summary>
internal sealed class KawaikoRun : IDisposable
{
    /// <summary>Ads that load at once and pay out when watched (the privacy panel accepted before, so the networks start).</summary>
    public const string InstantAds = """{ "adsMode": "instant" }""";

    public KawaikoRun(string? folder = null, Action<Runtime>? extraScenes = null, string? platformJson = null, DateTime? now = null)
    {
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "glamourette-kawaiko-" + Guid.NewGuid().ToString("N")[..10]);
        if (platformJson is not null)
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllText(Path.Combine(Folder, PlatformSettings.FileName), platformJson);
        }
        Host = new GameHost(new GameHostOptions
        {
            DataFolder = Folder,
            Now = now,
            Install = rt =>
            {
                GameSetup.Install(rt);
                extraScenes?.Invoke(rt);
            },
        });
        Host.Step();
    }

    public string Folder { get; }

    /// <summary>Runs until both ad networks have a rewarded video.</summary>
    public void UntilRewardedReady() =>
        Assert.True(Host.RunUntil(() => GameConstants.isMaxRewardedAdReady && GameConstants.isAdmobRewardedAdReady, 20), "no rewarded video loaded");

    /// <summary>
    /// From the hub (the privacy panel already passed) through the card's pack fetch and the splash
    /// to the dress-up screen, until both rewarded videos are ready.
    /// </summary>
    public void FromTheHubCard()
    {
        Host.Advance(5);
        Assert.Equal(ShellScenes.Hub, Scene);
        Host.Advance(1);
        Assert.True(Tap("Kawaiko_Button"));
        Assert.True(Host.RunUntil(() => Logged("Bundle downloaded and now available."), 10));
        Host.Advance(0.5);
        Assert.True(Tap("Kawaiko_Button"));
        Assert.True(Host.RunUntil(() => Scene == Kawaiko_Scenes.Loading, 8), "the splash did not open");
        Assert.True(Host.RunUntil(() => Scene == Kawaiko_Scenes.GamePlay, 8), "the dress-up screen did not open");
        Host.Step(5);
        UntilRewardedReady();
    }

    /// <summary>An object by name, shown or hidden.</summary>
    public static SceneObject Obj(string name) => SceneObject.FindAllNamed(name).FirstOrDefault() ?? throw new InvalidOperationException($"no '{name}'");

    /// <summary>An item button of a list on the first dress-up screen.</summary>
    public static SceneObject Item(string panel, string item) =>
        Obj("Canvas").transform.Find($"ItemArea/Panels/{panel}/List/{item}")?.sceneObject ?? throw new InvalidOperationException($"no item {panel}/{item}");

    /// <summary>A doll slot's renderer by the slot's name.</summary>
    public static SpriteRenderer Slot(string name) =>
        SceneObject.FindAllNamed(name).Select(o => o.GetComponent<SpriteRenderer>()).First(r => r is not null)!;

    /// <summary>Taps an item button of a list as a player does: its category tab first when its panel is not in view.</summary>
    public void PressItem(string panel, string item)
    {
        var button = Item(panel, item);
        if (!button.activeInHierarchy)
        {
            Host.TapButton(SceneObject.FindAllNamed("Tab_" + panel).First());
            Host.Advance(0.6);
        }
        Host.ScrollIntoView(button);
        Host.TapButton(button);
    }

    public GameHost Host { get; }

    public GameManager_Gen Manager => GameManager_Gen.Instance ?? throw new InvalidOperationException("no hub manager");

    public string Scene => SceneLoader.ActiveSceneName;

    /// <summary>Opens a scene at once (the kept objects come along) and runs one frame.</summary>
    public void Open(string scene)
    {
        Host.Runtime.Scenes.LoadNow(scene);
        Host.Step();
    }

    /// <summary>Taps a button by object name or path where it shows on the screen (a list scrolled to it first), as a player does; true when the tap pressed it.</summary>
    public bool Tap(string name)
    {
        var obj = SceneObject.Find(name) ?? throw new InvalidOperationException($"no '{name}'");
        Host.ScrollIntoView(obj);
        return Host.TryTapButton(obj);
    }

    /// <summary>The paths of the product-analytics "GameData" events, as the JSON they were sent as.</summary>
    public IReadOnlyList<string> Events => PlatformServices.Current.Events.Named("GameData").Where(e => e.Sdk == "product").Select(e => e.Parameters.ToString()).ToList();

    public static string Path_(params string[] path) => AnalyticsManager.GetJsonFromParams(path);

    public bool Logged(string text) => Host.Logged(text);

    public bool Warned(string start) => Host.WarnedContaining(start);

    public string SaveFile => Path.Combine(Folder, "kawaiko_0.pso");

    public void Dispose() => Host.Dispose();

    /// <summary>Removes the data folder (after the last run over it).</summary>
    public void DeleteFolder()
    {
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }
}
