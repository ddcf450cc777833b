namespace Glamourette.Platform;

/// <summary>
/// A banner view of the fallback network, anchored at the bottom (or top) of the screen. It is
/// visible once loaded unless hidden; a request with "collapsible" = "bottom" loads a collapsible
/// banner that first shows expanded. Events are raised on an SDK thread.
/// </summary>
public interface IFallbackBanner
{
    string UnitId { get; }
    FallbackAdSize Size { get; }
    BannerPosition Position { get; }
    bool IsLoaded { get; }
    bool IsVisible { get; }
    bool IsCollapsible { get; }
    bool IsDestroyed { get; }
    string AdSourceName { get; }

    void Load(FallbackAdRequest request);
    void Show();
    void Hide();
    void Destroy();

    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action? Opened;
    event Action? Closed;
    event Action? Clicked;
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
}
