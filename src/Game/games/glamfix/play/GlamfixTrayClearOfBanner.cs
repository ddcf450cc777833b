using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// On a level's tray plate: while a banner shows at the screen's bottom, the plate's lower edge is
/// raised to just above it, so the banner never covers the tray (the tools keep their places in
/// the tray's holder); with no banner the plate fills the tray again.
/// </summary>
public sealed partial class GlamfixTrayClearOfBanner : Behaviour
{
    /// <summary>The gap kept between the plate and the banner, in reference pixels.</summary>
    public const float Gap = 6f;

    /// <summary>The height the banners at the bottom cover now, in logical screen pixels (0 when headless or none shows).</summary>
    public static float BannerHeight() =>
        PlatformServices.IsInstalled && PlatformServices.Current.Presenter is CanvasAdPresenter p ? p.BottomBannerHeight : 0f;

    /// <summary>How far the plate's lower edge rises over the tray's bottom for a banner of <paramref name="banner"/> pixels.</summary>
    public static float Inset(float banner, float trayBottom) => banner <= 0 ? 0f : MathF.Max(0f, banner + Gap - trayBottom);

    protected override void OnLateUpdate()
    {
        if (transform is not RectTransform rt || rt.parent is not RectTransform tray) return;
        float screenHeight = Runtime.Current.Scenes.ScreenSize.y;
        // the tray hangs from the screen's centre: its bottom edge above the screen's bottom
        float trayBottom = screenHeight / 2 + tray.anchoredPosition.y - tray.sizeDelta.y / 2;
        float inset = Inset(BannerHeight(), trayBottom);
        if (MathF.Abs(rt.offsetMin.y - inset) > 0.5f) rt.offsetMin = new Vector2(rt.offsetMin.x, inset);
    }
}
