using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>The salon's network check: its panel shows while the platform reports no network.</summary>
public sealed partial class InternetConnectionChecker : Behaviour
{
    public static InternetConnectionChecker? instance;

    public SceneObject? noInternetPanel;

    public const string NoWifiSettings = "Wi-Fi settings are not available on this device";

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>True when the platform reports any network.</summary>
    public static bool Reachable => (PlatformAccess.Current?.Ping.Reachability ?? Reachability.NotReachable) != Reachability.NotReachable;

    public bool IsInternetAvailable()
    {
        bool on = Reachable;
        if (Alive(noInternetPanel)) noInternetPanel.SetActive(!on);
        return on;
    }

    public void Retry() => IsInternetAvailable();

    protected override void OnAppFocus(bool focused)
    {
        if (focused) IsInternetAvailable();
    }

    /// <summary>The phone's Wi-Fi settings; a desktop has none to open.</summary>
    public void OpenWifiSettings() => Log.Info(NoWifiSettings);
}
