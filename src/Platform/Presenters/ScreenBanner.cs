namespace Glamourette.Platform;

/// <summary>
/// A banner or medium rectangle on the screen, as a presenter draws it. Sizes are in density
/// independent points of a phone screen (a presenter scales them to its canvas); a width of -1
/// spans the screen. Main thread only.
/// </summary>
public sealed class ScreenBanner
{
    private static int nextId;

    internal ScreenBanner(AdFormat format, string networkName, BannerPosition position, Color background, int widthDp, int heightDp, bool collapsible)
    {
        Id = Interlocked.Increment(ref nextId);
        Format = format;
        NetworkName = networkName;
        Position = position;
        Background = background;
        WidthDp = widthDp;
        HeightDp = heightDp;
        Collapsible = collapsible;
        Expanded = collapsible;
    }

    public int Id { get; }
    public AdFormat Format { get; }
    public string NetworkName { get; }
    public BannerPosition Position { get; internal set; }
    public Color Background { get; }
    public int WidthDp { get; }

    /// <summary>The banner's height (a collapsible banner's collapsed height).</summary>
    public int HeightDp { get; }

    public bool Collapsible { get; }

    /// <summary>Height of a collapsible banner while expanded.</summary>
    public const int ExpandedHeightDp = 250;

    /// <summary>The height to draw now.</summary>
    public int CurrentHeightDp => Collapsible && Expanded ? Math.Max(HeightDp, ExpandedHeightDp) : HeightDp;

    /// <summary>A collapsible banner first shows expanded (taller) until the player collapses it.</summary>
    public bool Expanded { get; private set; }

    public string Caption => $"Test ad · {AdSession.FormatName(Format)} · {NetworkName}";

    internal Action? OnClick;
    internal Action? OnCollapse;

    /// <summary>Raised when the banner's look changes (collapsed); presenters redraw it.</summary>
    public event Action<ScreenBanner>? Changed;

    public void Click() => OnClick?.Invoke();

    public void Collapse()
    {
        if (!Expanded) return;
        Expanded = false;
        OnCollapse?.Invoke();
        Changed?.Invoke(this);
    }
}
