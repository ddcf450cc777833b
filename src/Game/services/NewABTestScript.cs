using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds a scene's A/B test assets; the last one created is <see cref="instance"/>.</summary>
public sealed partial class NewABTestScript : Behaviour
{
    public static NewABTestScript? instance;

    public ABTestBaseConfig[] Tests = [];

    protected override void OnWake() => instance = this;
}
