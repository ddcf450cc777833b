using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds the princess story's A/B test assets; the last one created is <see cref="instance"/>. Nothing runs the tests yet.</summary>
public sealed partial class Frostelle_NewABTestScript : Behaviour
{
    public static Frostelle_NewABTestScript? instance;

    public Frostelle_ABTestBaseConfig[] Tests = [];

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
