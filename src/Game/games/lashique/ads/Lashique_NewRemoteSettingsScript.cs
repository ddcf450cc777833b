using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye game's remote settings (<see cref="LashiqueRemoteFetch"/>): the in-game ad timer, the idle
/// threshold and the countdown length of the scene's old ad manager, then the A/B tests' switches.
/// </summary>
public sealed partial class Lashique_NewRemoteSettingsScript : LashiqueRemoteFetch
{
    public static Lashique_NewRemoteSettingsScript? Instance;

    protected override void OnWake() => Instance = this;

    public override void ApplyRemoteSettings()
    {
        ReadPingThreshold();
        var manager = Lashique_AdsManager_Old.Instance;
        if (Alive(manager))
        {
            manager.AdsTimerThreshold = Checked("AdTimer", DefaultAdTimer, 10, 600);
            manager.IdleScreenADThreshold = Checked("IdleScreenADTimer", DefaultIdleTimer, 10, 600);
            Lashique_AdsManager_Old.InGameAdTextTimer = Checked("InGameAdTextTimer", DefaultTextTimer, 1, 10);
        }
        else Log.Info("No old ad manager in this scene; its remote timers are not applied");
        var tests = Lashique_NewABTestScript.instance;
        if (!Alive(tests)) return;
        var vendor = Vendor;
        foreach (var test in tests.testConfigs)
            test.ConfigureTest(vendor?.GetInt(test.testControlRemoteSwitchKey, 0) ?? 0);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
