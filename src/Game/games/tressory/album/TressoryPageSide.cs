using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Shows an album page's front while it faces the viewer and its plain back once it has turned
/// past the spine, so a turned page on the left leaf reads as the back of the paper. A page lying
/// under an open page keeps its number and glow hidden: they are drawn above the papers of the
/// pages before it and would show through them.
/// </summary>
public sealed partial class TressoryPageSide : Behaviour
{
    public SpriteRenderer? Back;

    private readonly List<SpriteRenderer> front = [];
    private readonly List<SpriteRenderer> overlays = [];
    private readonly List<Canvas> labels = [];
    private (bool Back, bool Covered)? shown;

    /// <summary>True while the page lies open on the right leaf (not turned, not folded away).</summary>
    public bool FacesFront => transform.right.x > 0 && transform.localScale.x > 0;

    protected override void OnStart()
    {
        var pm = GetComponent<Tressory_NewPageManager>();
        if (Alive(pm)) overlays.AddRange(pm.hover);
        foreach (var r in GetComponentsInChildren<SpriteRenderer>(true))
            if (!ReferenceEquals(r, Back) && !overlays.Contains(r)) front.Add(r);
        labels.AddRange(GetComponentsInChildren<Canvas>(true));
    }

    protected override void OnLateUpdate()
    {
        bool back = transform.right.x < 0;
        bool covered = Covered();
        if (shown == (back, covered)) return;
        shown = (back, covered);
        foreach (var r in front) if (Alive(r)) r.enabled = !back;
        foreach (var r in overlays) if (Alive(r)) r.enabled = !back && !covered;
        foreach (var c in labels) if (Alive(c)) c.enabled = !back && !covered;
        if (Alive(Back)) Back.enabled = back;
    }

    /// <summary>True when a page before this one lies open over it.</summary>
    private bool Covered()
    {
        var album = Tressory_AlbumManagerGeneric._instance;
        if (!Alive(album)) return false;
        foreach (var p in album.pages)
        {
            if (ReferenceEquals(p, sceneObject)) return false;
            var side = p.GetComponent<TressoryPageSide>();
            if (Alive(side) && side.FacesFront) return true;
        }
        return false;
    }
}
