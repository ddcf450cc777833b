using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The camera button: after the permission dialog closes and the game has focus again, app-open
/// ads are allowed again after 1 second (through the ad network's own switch).
/// </summary>
public sealed partial class Tottie_adblockOnCameraBtnClick : Behaviour
{
    public bool permissionRequested;

    public void OnClickAddBlockOnCamera() => permissionRequested = true;

    protected override void OnAppFocus(bool focused)
    {
        if (focused && permissionRequested) Invoke(nameof(UnblockAppOpen), 1f);
    }

    public void UnblockAppOpen()
    {
        permissionRequested = false;
        if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.CanShowAppOpenAd();
    }
}
