using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Shows an album page's front while it faces the viewer and its plain back once it has turned
/// past the spine, so a turned page on the left leaf reads as the back of the paper.
/// </summary>
public sealed class TressoryPageSide : Behaviour
{
    public SpriteRenderer? Back;

    private readonly List<SpriteRenderer> front = [];
    private readonly List<Canvas> labels = [];
    private bool? showingBack;

    protected override void OnStart()
    {
        foreach (var r in GetComponentsInChildren<SpriteRenderer>(true)) if (!ReferenceEquals(r, Back)) front.Add(r);
        labels.AddRange(GetComponentsInChildren<Canvas>(true));
    }

    protected override void OnLateUpdate()
    {
        bool back = transform.right.x < 0;
        if (showingBack == back) return;
        showingBack = back;
        foreach (var r in front) if (Alive(r)) r.enabled = !back;
        foreach (var c in labels) if (Alive(c)) c.enabled = !back;
        if (Alive(Back)) Back.enabled = back;
    }
}
