using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Hub;

/// <summary>
/// The game on the test host with the hub manager made in the first scene (held there: the privacy
/// panel is up), a stand-in scene for each first scene named in <c>firstScenes</c>, and the hub
/// opened as the splash would open it.
/// </summary>
internal sealed class HubRun : IDisposable
{
    public HubRun(params string[] firstScenes) : this(GameSetup.Modules, firstScenes)
    {
    }

    /// <summary>A build of only some of the sub-games.</summary>
    public HubRun(IEnumerable<IGameModule> modules, params string[] firstScenes)
    {
        Host = new GameHost(new GameHostOptions
        {
            Install = rt =>
            {
                GameSetup.Install(rt, modules);
                // a stand-in only for a first scene the build does not have
                foreach (var scene in firstScenes)
                    if (!rt.Scenes.Has(scene)) rt.Scenes.Register(scene, () => Ui.MainCamera(Color.black));
            },
        });
        Host.Step();
    }

    public GameHost Host { get; }

    public GameManager_Gen Manager => GameManager_Gen.Instance ?? throw new InvalidOperationException("no hub manager");

    public SelectionGeneral Hub => SelectionGeneral.instance ?? throw new InvalidOperationException("no hub");

    public string Scene => SceneLoader.ActiveSceneName;

    /// <summary>Opens a scene at once, as the splash or a game would, and runs one frame.</summary>
    public void Open(string scene)
    {
        Prefs.SetInt(SelectionGeneral.ComingToSelectionKey, 1);
        Host.Runtime.Scenes.LoadNow(scene);
        Host.Step();
    }

    /// <summary>Opens the hub and lets its opening finish.</summary>
    public void OpenHub()
    {
        Open(ShellScenes.Hub);
        Host.Advance(1.2);
    }

    /// <summary>The card objects in the order they stand in the list.</summary>
    public string[] CardOrder
    {
        get
        {
            var content = SceneObject.Find("Content")!.transform;
            return Enumerable.Range(0, content.childCount).Select(i => content.GetChild(i).name).ToArray();
        }
    }

    /// <summary>
    /// Presses a card's button from code (also for cards scrolled off the screen): the card tests set
    /// the list's place and check it is kept, and count frames from the press, which a drag to the card
    /// and a tap would change; ATappedCardOnTheScreenRunsItsHandler and each game's run taps its card
    /// on the screen.
    /// </summary>
    public bool Press(string card) => SceneObject.Find(card)!.GetComponent<Button>()!.Press();

    public RectTransform Content => (RectTransform)SceneObject.Find("Content")!.transform;

    public AudioSource HubMusic => Manager.Selection_Bg_Sound!;

    /// <summary>The product-analytics events of a name.</summary>
    public IReadOnlyList<SentEvent> Product(string name) => PlatformServices.Current.Events.Named(name).Where(e => e.Sdk == "product").ToList();

    public bool Logged(string text) => Host.Logged(text);

    public bool Warned(string start) => Host.Warned(start);

    public void Dispose() => Host.Dispose();
}
