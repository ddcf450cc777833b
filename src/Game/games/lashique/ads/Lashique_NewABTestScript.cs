using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The eye game's A/B tests, one for every variant key the game reads; the latest one created is <see cref="instance"/>.</summary>
public sealed partial class Lashique_NewABTestScript : Behaviour
{
    public static Lashique_NewABTestScript? instance;

    /// <summary>The tests, shared by every holder of the run (each decides at most once a run).</summary>
    public static Lashique_ABTestConfig[] Tests = Make();

    private static Lashique_ABTestConfig[] Make() =>
    [
        Lashique_ABTestConfig.Named(LashiqueKeys.PunchLineTest),
        Lashique_ABTestConfig.Named(LashiqueKeys.MusicChangeTest),
        Lashique_ABTestConfig.Named(LashiqueKeys.IdleScreenAdTest),
        Lashique_ABTestConfig.Named(LashiqueKeys.RewardPanelAfter5Levels),
        Lashique_ABTestConfig.Named(LashiqueKeys.ThreeColumnAbTest),
    ];

    public Lashique_ABTestConfig[] testConfigs = Tests;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
