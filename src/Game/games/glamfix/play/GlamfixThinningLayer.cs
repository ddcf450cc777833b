using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A damage picture that thins as its cells are treated: its alpha follows the share of cells
/// left (down to a floor), and is left to the step's finisher once none are left.
/// </summary>
public sealed class GlamfixThinningLayer : Behaviour
{
    public List<SceneObject> cells = new();
    public int total;
    public Graphic? picture;
    /// <summary>The alpha left with one cell to go, before the finisher fades the rest.</summary>
    public float floor = 0.3f;

    protected override void OnLateUpdate()
    {
        if (!Alive(picture) || total <= 0 || cells.Count == 0 || cells.Count >= total) return;
        float a = floor + (1f - floor) * (cells.Count - 1) / Math.Max(1, total - 1);
        var c = picture.color;
        if (a < c.a) picture.color = new Color(c.r, c.g, c.b, a);
    }
}
