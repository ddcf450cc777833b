using Glamourette.Engine;
using Glamourette.Game.Tests.Remote;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The princess story's A/B test assets.</summary>
public sealed class FrostelleABTests : IDisposable
{
    private ServiceHost? host;

    private const string Key = "Frostelle_Look_AB";
    private const string Id = "Frostelle_Look_Test";

    private ServiceHost Start(string? remote)
    {
        host?.Dispose();
        host = new ServiceHost(remote is null ? null : $$"""{ "gameanalytics": { "{{Id}}": "{{remote}}" } }""");
        host.Services.GameAnalytics.Initialize();
        host.Host.Advance(0.7);
        return host;
    }

    public void Dispose() => host?.Dispose();

    private static Frostelle_ABTestBaseConfig Test(int kind) => kind switch
    {
        2 => new Frostelle_ABTestConfig2Variants { testNamePrefsKey = Key, gameAnalyticIdForTest = Id, testControlRemoteSwitchKey = Key + "_Switch" },
        3 => new Frostelle_ABTestConfig3Variants { testNamePrefsKey = Key, gameAnalyticIdForTest = Id },
        4 => new Frostelle_ABTestConfig4Variants { testNamePrefsKey = Key, gameAnalyticIdForTest = Id },
        _ => new Frostelle_ABTestBaseConfig { testNamePrefsKey = Key, gameAnalyticIdForTest = Id },
    };

    /// <param name="kind">1 the base (0, 1), 2 and 3 the two- and three-variant tests (0 to 2), 4 the four-variant test (0 to 3)</param>
    /// <param name="remote">the game-analytics value; null = no configuration arrived</param>
    /// <param name="stored">stored before; null = absent</param>
    /// <param name="expected">stored after; null = still absent</param>
    [Theory]
    [InlineData(1, 0, "Var1", 1, 0, false)]
    [InlineData(1, 2, "DefaultVar", 0, 1, false)]     // 2 stores 1 whatever is stored or sent
    [InlineData(1, 3, "Var1", null, 1, true)]          // 3 on the base takes the remote path
    [InlineData(1, 1, "Var2", null, null, false)]      // a variant the base lacks: nothing, still undecided
    [InlineData(2, 3, "Var1", null, 2, false)]
    [InlineData(3, 3, "Var1", null, 2, false)]         // the two- and three-variant tests agree
    [InlineData(2, 4, "Var2", null, 2, true)]
    [InlineData(3, 1, "Var3", null, null, false)]
    [InlineData(4, 4, "Var1", null, 3, false)]
    [InlineData(4, 1, "Var3", null, 3, true)]
    [InlineData(4, 1, "Var1", 2, 2, false)]            // a stored variant stays
    [InlineData(4, 7, "", null, 0, true)]
    [InlineData(2, 1, null, null, 0, false)]           // not ready: control for now
    public void TheSwitchTableAndTheRemotePathStoreTheVariant(int kind, int s, string? remote, int? stored, int? expected, bool ran)
    {
        var h = Start(remote);
        if (stored is int v) Prefs.SetInt(Key, v);
        var test = Test(kind);
        test.ConfigureTest(s);
        Assert.Equal(expected is not null, Prefs.HasKey(Key));
        if (expected is int e) Assert.Equal(e, Prefs.GetInt(Key));
        Assert.Equal(ran, test.isTestRan);
        Assert.True(h.Host.Logs.Contains(Key + "Run test" + s));
    }

    [Fact]
    public void ARemoteDecisionHoldsForTheRunEvenAgainstASwitch()
    {
        Start("Var1");
        var test = Test(4);
        test.ConfigureTest(1);
        Assert.Equal(1, Prefs.GetInt(Key));
        test.ConfigureTest(4);
        test.ConfigureTest(0);
        Assert.Equal(1, Prefs.GetInt(Key));
        Assert.Equal(Key + "_Switch", Test(2).testControlRemoteSwitchKey);
    }

    [Fact]
    public void TheHolderKeepsItsTestsAndNothingRunsThem()
    {
        var h = Start("Var1");
        var holder = new SceneObject("AB").AddComponent<Frostelle_NewABTestScript>();
        holder.Tests = [Test(1), Test(4)];
        h.Host.Step();
        Assert.Same(holder, Frostelle_NewABTestScript.instance);
        Assert.False(Prefs.HasKey(Key));
    }
}
