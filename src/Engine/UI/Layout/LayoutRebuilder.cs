namespace Glamourette.Engine;

/// <summary>Lays out UI on demand, so code that just changed children can read their positions at once.</summary>
public static class LayoutRebuilder
{
    /// <summary>Runs the layout groups and size fitters on and under <paramref name="rect"/> now.</summary>
    public static void ForceRebuild(RectTransform rect) => LayoutSystem.Rebuild(rect);

    /// <summary>Runs every layout group and size fitter now.</summary>
    public static void ForceRebuildAll() => LayoutSystem.RebuildAll();

    /// <summary>Nothing is deferred beyond the next frame's pre-render pass; kept for callers that mark layouts dirty.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) => _ = rect;
}
