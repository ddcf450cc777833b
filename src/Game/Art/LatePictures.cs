using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Pictures of hidden panels that are drawn ahead on worker threads instead of in the build: the
/// panels are built at once with their images empty, and the pictures are put in place on the first
/// frame after the plan drawing them is finished, or at once (drawing what is left, waiting for the
/// workers) when one of the panels first shows. So a build draws only what the player sees first,
/// and every panel looks the same whenever it is opened.
/// </summary>
public sealed partial class LatePictures : Behaviour
{
    private readonly List<Action> fills = [];
    private ArtAhead.Plan? plan;
    private bool armed, done;

    /// <summary>A holder on <paramref name="host"/> whose pictures <paramref name="drawing"/> draws.</summary>
    public static LatePictures On(SceneObject host, ArtAhead.Plan drawing)
    {
        var late = host.AddComponent<LatePictures>();
        late.plan = drawing;
        return late;
    }

    /// <summary>Whether the pictures are in place.</summary>
    public bool Done => done;

    /// <summary>An image that gets its picture once drawn (the image as <see cref="Ui.Picture"/> makes it, without its picture).</summary>
    public Image Picture(RectTransform rt, Func<Texture2D> art, bool raycast = false)
    {
        var image = Ui.Picture(rt, null, raycast: raycast);
        Add(() =>
        {
            if (Alive(image)) image.sprite = Sprite.Create(art());
        });
        return image;
    }

    /// <summary>Something to set once the pictures are drawn.</summary>
    public void Add(Action fill)
    {
        if (done) fill();
        else fills.Add(fill);
    }

    /// <summary>
    /// The panel's first show puts every picture in place first (add this before the panel's own
    /// components, so theirs find the pictures when they wake).
    /// </summary>
    public void ShowsWith(SceneObject panel) => panel.AddComponent<LatePicturesShow>().late = this;

    /// <summary>The panels are built: from now on a panel's show puts the pictures in place.</summary>
    public void Arm() => armed = true;

    /// <summary>A panel shows: the pictures in place now (a build's own enabling waits for nothing).</summary>
    public void Shown()
    {
        if (armed) Finish();
    }

    protected override void OnUpdate()
    {
        if (!done && (plan is null || plan.Finished)) Finish();
    }

    /// <summary>Waits for (or draws) what is left and puts every picture in place.</summary>
    public void Finish()
    {
        if (done) return;
        done = true;
        plan?.Now();
        foreach (var fill in fills)
        {
            try
            {
                fill();
            }
            catch (Exception e)
            {
                Log.Warning($"A picture drawn ahead could not be put in place: {e.Message}");
            }
        }
        fills.Clear();
    }
}
