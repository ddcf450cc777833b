using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Pictures a scene holds but does not show when it opens (a hidden bar's buttons, the canvases of
/// the styles not chosen, the opponent's wardrobes): the scene is built without them and they are
/// drawn on worker threads behind from its first frame on (each frame gives them their real time,
/// <see cref="AheadPace"/>, so they are done within the scene's first seconds even where nothing
/// waits between frames, as in a run without a window). Each group is put in place on the first frame after its pictures are drawn.
/// What needs a group earlier puts it in place at once (<see cref="Finish(Group)"/>, waiting for the
/// drawing), and what shows all of them puts every group in place first (<see cref="ShowsWith"/>):
/// nothing is ever seen without its picture, and the scene's own load draws only what the player
/// sees first. A group may also be drawn by a plan its owner runs (<see cref="Add(ArtAhead.Plan)"/>):
/// it is put in place once that plan is finished, or when needed by finishing the plan at once.
/// </summary>
public sealed partial class LateArt : Behaviour
{
    private const int Free = 0, Taken = 1, Drawn = 2;

    /// <summary>Pictures drawn together and put in place together.</summary>
    public sealed class Group
    {
        internal readonly Action[] Draws;
        internal readonly int[] State;
        internal readonly List<Action> Places;
        // the plan that draws this group's pictures, run by its owner (none: the holder draws them)
        internal readonly ArtAhead.Plan? Plan;
        internal bool Placed;

        internal Group(Action[] draws, Action? place, ArtAhead.Plan? plan = null)
        {
            Draws = draws;
            State = new int[draws.Length];
            Places = place is null ? [] : [place];
            Plan = plan;
        }

        internal bool AllDrawn
        {
            get
            {
                if (Plan is { Finished: false }) return false;
                for (int i = 0; i < State.Length; i++)
                    if (Volatile.Read(ref State[i]) != Drawn) return false;
                return true;
            }
        }
    }

    private readonly List<Group> groups = [];
    private readonly AheadPace pace = new();
    private string what = "Late pictures";
    private bool started, held;
    private Action? onFirstFrame;

    /// <summary>The scene's one holder of late pictures, on <paramref name="holder"/>.</summary>
    public static LateArt On(SceneObject holder, string what)
    {
        var late = holder.GetComponent<LateArt>() ?? holder.AddComponent<LateArt>();
        late.what = what;
        return late;
    }

    /// <summary>Whether every group is in place.</summary>
    public bool Done => groups.TrueForAll(g => g.Placed);

    /// <summary>A picture to draw late and what to do with it once drawn (set a sprite, fill a table).</summary>
    public Group Add(Func<Texture2D> art, Action<Texture2D> put) =>
        Add([() => art()], () => put(art()));

    /// <summary>
    /// Pictures to draw late (each job draws into the art cache) and, on the main thread once all are
    /// drawn, what puts them in place (asking the art cache again finds them drawn).
    /// </summary>
    public Group Add(IEnumerable<Action> draws, Action place)
    {
        var g = new Group([.. draws], place);
        groups.Add(g);
        if (started) Finish(g);
        return g;
    }

    /// <summary>
    /// A group whose pictures <paramref name="drawing"/> draws (its owner starts it, on workers or a
    /// frame at a time): what it puts in place is added with <see cref="Picture"/> or
    /// <see cref="Then"/>, and finishing the group finishes the plan at once.
    /// </summary>
    public Group Add(ArtAhead.Plan drawing)
    {
        var g = new Group([], null, drawing);
        groups.Add(g);
        if (started) Finish(g);
        return g;
    }

    /// <summary>Something more to do once <paramref name="g"/> is drawn (at once if it is in place already).</summary>
    public void Then(Group g, Action place)
    {
        if (!g.Placed) g.Places.Add(place);
        else Place(place);
    }

    /// <summary>
    /// An image that gets its picture once <paramref name="g"/> is drawn (the image as
    /// <see cref="Ui.Picture"/> makes it, without its picture until then).
    /// </summary>
    public Image Picture(Group g, RectTransform rt, Func<Texture2D> art, bool raycast = false)
    {
        var image = Ui.Picture(rt, null, raycast: raycast);
        Then(g, () =>
        {
            if (Alive(image)) image.sprite = Sprite.Create(art());
        });
        return image;
    }

    /// <summary>
    /// The first show of <paramref name="shown"/> puts every group in place first (call this before
    /// its own components are added, so theirs find the pictures when they wake).
    /// </summary>
    public void ShowsWith(SceneObject shown) => ShowsWith(shown, null);

    /// <summary>
    /// The first show of <paramref name="shown"/> puts <paramref name="only"/> in place first (every
    /// group when null), so a panel that needs one group waits for no other.
    /// </summary>
    public void ShowsWith(SceneObject shown, Group? only)
    {
        var show = shown.AddComponent<LateArtShow>();
        show.late = this;
        show.only = only;
    }

    /// <summary>
    /// Shows wait for <see cref="Arm"/>: for a scene whose panels are built showing and hidden later
    /// (the build itself waits for nothing).
    /// </summary>
    public void HoldShows() => held = true;

    /// <summary>The scene is built: from now on a show puts the pictures in place.</summary>
    public void Arm() => held = false;

    /// <summary>What the owner starts on the scene's first frame (the drawing of its plans, not while the scene loads).</summary>
    public void StartsWith(Action start) => onFirstFrame = start;

    /// <summary>Something showing late pictures shows: its group (or every group) in place now.</summary>
    public void Shown(Group? only)
    {
        if (held) return;
        if (only is null) Finish();
        else Finish(only);
    }

    protected override void OnUpdate()
    {
        if (!started)
        {
            // the first frame after the load starts the drawing behind
            started = true;
            onFirstFrame?.Invoke();
            var jobs = groups.Where(g => g.Plan is null).SelectMany(g => Enumerable.Range(0, g.Draws.Length).Select(i => (Action)(() => Claim(g, i)))).ToList();
            _ = new ArtAhead.Plan(what, jobs).Behind(ArtPrewarm.Workers, "Late " + what);
            return;
        }
        bool left = false;
        foreach (var g in groups)
        {
            if (g.Placed) continue;
            if (g.AllDrawn) Place(g);
            else left = true;
        }
        if (!left)
        {
            enabled = false;
            return;
        }
        // the frame gives the workers behind their real time (see AheadPace); a plan's owner paces its own
        if (groups.Exists(g => g.Plan is null && !g.Placed && !g.AllDrawn))
            pace.Wait(() => groups.TrueForAll(g => g.Placed || g.Plan is not null || g.AllDrawn));
    }

    /// <summary>Draws (or waits for) what is left of one group and puts it in place.</summary>
    public void Finish(Group g)
    {
        if (g.Placed) return;
        Side([g]);
        Wait(g);
        Place(g);
    }

    /// <summary>Draws (or waits for) whatever is left and puts every group in place.</summary>
    public void Finish()
    {
        started = true;
        Side(groups);
        foreach (var g in groups)
        {
            if (g.Placed) continue;
            Wait(g);
            Place(g);
        }
        enabled = false;
    }

    // draws the free pictures of the groups on up to eight threads (this one among them)
    private void Side(List<Group> of)
    {
        int free = 0;
        foreach (var g in of)
            for (int i = 0; i < g.State.Length; i++)
                if (Volatile.Read(ref g.State[i]) == Free) free++;
        if (free == 0) return;
        try
        {
            ArtCache.SideBySide(Math.Min(8, free), _ =>
            {
                foreach (var g in of)
                    for (int i = 0; i < g.State.Length; i++)
                        Claim(g, i);
            }, 8);
        }
        catch (Exception e)
        {
            Log.Warning($"{what}: drawing failed: {e.Message}");
        }
    }

    private void Claim(Group g, int i)
    {
        if (Interlocked.CompareExchange(ref g.State[i], Taken, Free) != Free) return;
        try
        {
            g.Draws[i]();
        }
        catch (Exception e)
        {
            // the place step asks for the picture again and meets the fault itself
            Log.Warning($"{what}: drawing failed: {e.Message}");
        }
        Volatile.Write(ref g.State[i], Drawn);
    }

    private static void Wait(Group g)
    {
        g.Plan?.Now();
        for (int i = 0; i < g.State.Length; i++)
        {
            var spin = new SpinWait();
            while (Volatile.Read(ref g.State[i]) != Drawn) spin.SpinOnce();
        }
    }

    private void Place(Group g)
    {
        g.Placed = true;
        foreach (var place in g.Places) Place(place);
        g.Places.Clear();
    }

    private void Place(Action place)
    {
        try
        {
            place();
        }
        catch (Exception e)
        {
            Log.Warning($"{what}: a picture could not be put in place: {e.Message}");
        }
    }
}
