using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The main menu's hidden panels' pictures (the opponent search, the models, the avatars): they are
/// drawn on worker threads while the menu shows, and put in place on the first frame after they are
/// all drawn, or at once (waiting for the drawing) when one of those panels first shows. So the
/// menu's own load draws only what the player sees first, and every panel looks the same when opened.
/// </summary>
public sealed partial class AtelieraLateArt : Behaviour
{
    private readonly List<Action> fills = [], searchFills = [];
    private readonly AheadPace pace = new();
    private bool armed, done, searchDone;

    /// <summary>The menu's one holder, on its UI manager.</summary>
    public static AtelieraLateArt Of(Ateliera_UI_Manager ui) =>
        ui.sceneObject.GetComponent<AtelieraLateArt>() ?? ui.sceneObject.AddComponent<AtelieraLateArt>();

    /// <summary>Whether the pictures are in place.</summary>
    public bool Done => done;

    /// <summary>Something to set once the pictures are drawn (a picture, a list of sprites).</summary>
    public void Add(Action fill, bool search = false)
    {
        if (done || (search && searchDone)) fill();
        else (search ? searchFills : fills).Add(fill);
    }

    /// <summary>An image of a hidden panel that gets its picture once drawn.</summary>
    public void Picture(Image image, Func<Texture2D> art, bool search = false) => Add(() =>
    {
        if (Alive(image)) image.sprite = Sprite.Create(art());
    }, search);

    /// <summary>
    /// The panel's first show puts every picture in place first (add this before the panel's own
    /// components, so theirs find the pictures when they wake).
    /// </summary>
    public void ShowsWith(SceneObject panel, bool search = false)
    {
        var show = panel.AddComponent<AtelieraLateArtShow>();
        show.late = this;
        show.search = search;
    }

    /// <summary>The menu is built: from now on a panel's show puts the pictures in place.</summary>
    public void Arm() => armed = true;

    /// <summary>A panel shows: the pictures in place now (the menu's build itself waits for nothing).</summary>
    public void Shown(bool search = false)
    {
        if (!armed) return;
        if (search) FinishSearch();
        else Finish();
    }

    protected override void OnUpdate()
    {
        if (done) return;
        // the first frame after the load starts the drawing; the frame after it is done puts it in place
        AtelieraPrewarm.Panels();
        if (!searchDone && AtelieraPrewarm.SearchDrawn) FinishSearch();
        if (AtelieraPrewarm.PanelsDrawn)
        {
            Finish();
            return;
        }
        // each frame gives the workers their real time (see AheadPace)
        pace.Wait(() => AtelieraPrewarm.PanelsDrawn || (!searchDone && AtelieraPrewarm.SearchDrawn));
    }

    /// <summary>Waits for (or draws) what is left of the opponent search's pictures and puts them in place.</summary>
    public void FinishSearch()
    {
        if (done || searchDone) return;
        searchDone = true;
        AtelieraPrewarm.DrawSearch();
        Fill(searchFills);
    }

    /// <summary>Waits for (or draws) what is left and puts every picture in place.</summary>
    public void Finish()
    {
        if (done) return;
        FinishSearch();
        done = true;
        AtelieraPrewarm.DrawPanels();
        Fill(fills);
    }

    private static void Fill(List<Action> fills)
    {
        foreach (var fill in fills)
        {
            try
            {
                fill();
            }
            catch (Exception e)
            {
                Log.Warning($"Ateliera: a menu picture could not be put in place: {e.Message}");
            }
        }
        fills.Clear();
    }
}
