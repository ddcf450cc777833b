using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The older, smaller remote settings of the eye game: the in-game ad timer and the ping threshold.</summary>
public sealed partial class RemoteSettingCloud : LashiqueRemoteFetch
{
    public static RemoteSettingCloud? Instance;

    protected override void OnWake() => Instance = this;

    public override void ApplyRemoteSettings()
    {
        var manager = Lashique_AdsManager_Old.Instance;
        if (Alive(manager)) manager.AdsTimerThreshold = Checked("AdTimer", DefaultAdTimer, 10, 600);
        else Log.Info("No old ad manager in this scene; its remote timer is not applied");
        ReadPingThreshold();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
