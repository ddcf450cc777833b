using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds the salon's A/B test assets (shared for the run); nothing in the salon drives them.</summary>
public sealed partial class Plaitory_NewABTestScript : Behaviour
{
    public static Plaitory_NewABTestScript? instance;

    public Plaitory_ABTestConfig[] testConfigs = [];

    public const string Folder = "Plaitory/ABTests/";

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>The two salon test assets, registered once per run.</summary>
    public static void Register(Runtime rt)
    {
        rt.Resources.Register(Folder + "Comb", () => new Plaitory_ABTestConfig { testNamePrefsKey = "Plaitory_AB_Comb", gameAnalyticIdForTest = "Plaitory_AB_Comb", testControlRemoteSwitchKey = "Plaitory_AB_Comb_Switch" });
        rt.Resources.Register(Folder + "Bows", () => new Plaitory_ABTestConfig { testNamePrefsKey = "Plaitory_AB_Bows", gameAnalyticIdForTest = "Plaitory_AB_Bows", testControlRemoteSwitchKey = "Plaitory_AB_Bows_Switch" });
    }
}
