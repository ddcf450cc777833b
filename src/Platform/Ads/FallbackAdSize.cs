namespace Glamourette.Platform;

/// <summary>A banner size of the fallback network in density-independent points; a width of -1 spans the screen.</summary>
public sealed record FallbackAdSize(int WidthDp, int HeightDp, bool IsAdaptive)
{
    public static FallbackAdSize Banner { get; } = new(320, 50, false);
    public static FallbackAdSize MediumRectangle { get; } = new(300, 250, false);

    /// <summary>The anchored adaptive banner at the full width of the screen in portrait.</summary>
    public static FallbackAdSize FullWidthAdaptive { get; } = new(-1, 60, true);

    public static FallbackAdSize AnchoredAdaptive(int widthDp) => new(widthDp, Math.Clamp(widthDp / 6, 50, 90), true);
}
