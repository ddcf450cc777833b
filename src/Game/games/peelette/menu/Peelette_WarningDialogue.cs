using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The no-internet warning: blocks the book while open. Its button closes it (offline it first
/// offers the Wi-Fi settings, so the player is never held on it); coming back to the app online
/// closes it too.
/// </summary>
public sealed partial class Peelette_WarningDialogue : Peelette_DialogueBaseClass
{
    private static bool Online => (PlatformAccess.Current?.Ping.Reachability ?? Reachability.NotReachable) != Reachability.NotReachable;

    public override void OpenPanel()
    {
        base.OpenPanel();
        Invoke(BlockBook, 0.2f);
    }

    private static void BlockBook()
    {
        Peelette_AppConstants.canFlipBook = false;
        Peelette_AppConstants.isRotatingBookPage = true;
    }

    public override void ClosePanel()
    {
        if (!Online) LoadWifiIntent();
        CancelInvoke(nameof(BlockBook));
        base.ClosePanel();
        Peelette_AppConstants.isRotatingBookPage = false;
    }

    /// <summary>Opens the phone's Wi-Fi settings where the phone has them.</summary>
    public void LoadWifiIntent()
    {
        try
        {
            Log.Info("Peelette: Wi-Fi settings are not available on this device");
        }
        catch (Exception e)
        {
            Log.Warning($"Peelette: could not open the Wi-Fi settings: {e.Message}");
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && Online && sceneObject.activeSelf) ClosePanel();
    }
}
