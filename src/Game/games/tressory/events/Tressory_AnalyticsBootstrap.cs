using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The salon's analytics start-up object, kept across scenes once; it holds the linear-flow switch text.</summary>
public sealed partial class Tressory_AnalyticsBootstrap : Behaviour
{
    public static Tressory_AnalyticsBootstrap? instance;

    public string LinearFlow = "true";

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>A hook every design event passes through; it does nothing.</summary>
    public static void LogEventGame(string eventName) { }
}
