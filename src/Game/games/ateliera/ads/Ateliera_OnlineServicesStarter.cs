using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>Starts the engine vendor's online services when the menu starts; a failure is logged.</summary>
public sealed class Ateliera_OnlineServicesStarter : Behaviour
{
    public string environment = "production";

    protected override void OnStart()
    {
        if (!PlatformServices.IsInstalled) return;
        var vendor = PlatformServices.Current.VendorConfig;
        if (vendor.IsInitialized) return;
        string env = environment;
        _ = vendor.InitializeAsync().ContinueWith(t =>
        {
            if (t.IsFaulted) Log.Warning($"Online services ({env}) did not start: {t.Exception?.GetBaseException().Message}");
        }, TaskScheduler.Default);
    }
}
