using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// Counts time spent in play (across scenes) and, once a span has passed at normal speed, asks the
/// controller for an interstitial (which shows none). The span comes from the remote
/// "Ad_In_Gameplay_Timer" when it is a sane number of seconds.
/// </summary>
public sealed partial class Ateliera_AdWhilePlaying : Behaviour
{
    public const float DefaultSpan = 60f, MinSpan = 10f, MaxSpan = 600f;
    public const string RemoteKey = "Ad_In_Gameplay_Timer";

    public static Ateliera_AdWhilePlaying? instance;
    public static float timerTick;
    public bool startTimer = true;
    public float timeSpan = DefaultSpan;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    private static Ateliera_UI_Manager? Ui => Alive(Ateliera_Managers.instance) ? Ateliera_Managers.instance.uiManager : null;

    private static bool InPlay => Prefs.GetInt(AtelieraSaveKeys.GuideCompleted, 0) != 0 && Ui is { } ui && ui.screenStates == ScreenStates.Gameplay;

    /// <summary>The remote span when it is finite and between 10 and 600 seconds, else 60 with a warning.</summary>
    public static float SpanFrom(float? remote)
    {
        if (remote is null) return DefaultSpan;
        float v = remote.Value;
        if (float.IsFinite(v) && v >= MinSpan && v <= MaxSpan) return v;
        Log.Warning($"Remote {RemoteKey} of {v} is not between {MinSpan} and {MaxSpan} seconds; using {DefaultSpan}");
        return DefaultSpan;
    }

    protected override void OnStart()
    {
        var remote = PlatformServices.IsInstalled ? PlatformServices.Current.VendorConfig : null;
        timeSpan = SpanFrom(remote is not null && remote.HasKey(RemoteKey) ? remote.GetFloat(RemoteKey, DefaultSpan) : null);
        if (InPlay) startTimer = true;
    }

    protected override void OnUpdate()
    {
        if (!startTimer || !InPlay) return;
        timerTick += Time.deltaTime;
        if (timerTick < timeSpan || Time.timeScale != 1f) return;
        timerTick = 0f;
        startTimer = false;
        Ui?.ShowInterstitial(AtelieraPlacements.AdOnTimer, true);
        Log.Info("Gameplay ad timer reached");
    }

    public void ResetTimer()
    {
        timerTick = 0f;
        startTimer = true;
    }
}
