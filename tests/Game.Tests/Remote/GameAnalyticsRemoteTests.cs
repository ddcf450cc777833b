using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Remote;

/// <summary>The level order and the A/B variants read from the game-analytics remote configuration.</summary>
public sealed class GameAnalyticsRemoteTests : IDisposable
{
    private ServiceHost? host;

    /// <summary>The game with the game-analytics SDK started and its configurations (when given) arrived.</summary>
    private ServiceHost Start(string? configs)
    {
        host?.Dispose();
        host = new ServiceHost(configs is null ? null : $$"""{ "gameanalytics": { {{configs}} } }""");
        host.Services.GameAnalytics.Initialize();
        host.Host.Advance(0.7);
        return host;
    }

    public void Dispose() => host?.Dispose();

    // ---- level order ----

    [Fact]
    public void LevelStringPartsThatAreNotNumbersAreWarnedAboutAndSkipped()
    {
        var h = Start(null);
        GARemote.SplitAndParseString("3_x_1");
        Assert.Equal([3, 1], GameConstants.RemoteLevelIndexes);
        Assert.Equal(1, h.Warnings("Could not parse 'x' as an integer."));

        GARemote.SplitAndParseString("");
        Assert.Equal([3, 1], GameConstants.RemoteLevelIndexes);
        Assert.Equal(1, h.Warnings("Could not parse '' as an integer."));
    }

    [Fact]
    public void TheLevelOrderIsReadWhenTheConfigurationsArriveAndWhenAnnouncedAgain()
    {
        host = new ServiceHost("""{ "gameanalytics": { "LevelString": "2_0_1" } }""");
        new SceneObject("GARemote").AddComponent<GARemote>();
        host.Services.GameAnalytics.Initialize();
        host.Host.Advance(0.7);
        Assert.Equal([2, 0, 1], GameConstants.RemoteLevelIndexes);

        GameConstants.RemoteLevelIndexes.Clear();
        host.Services.GameAnalytics.NotifyRemoteConfigsUpdated();
        Assert.Equal([2, 0, 1], GameConstants.RemoteLevelIndexes);
    }

    [Fact]
    public void WithoutConfigurationsTheDefaultOrderIsUsed()
    {
        var h = Start(null);
        new SceneObject("GARemote").AddComponent<GARemote>();
        h.Host.Step();
        h.Services.GameAnalytics.NotifyRemoteConfigsUpdated();
        Assert.Equal([0, 1, 2, 3, 4, 5, 7, 8, 9, 10, 11, 12, 13, 14, 6], GameConstants.RemoteLevelIndexes);
    }

    // ---- A/B variants ----

    private const string Key = "Panels_AB";
    private const string Id = "Panels_Test";

    private static ABTestBaseConfig Test(int variants) => variants switch
    {
        2 => new ABTestBaseConfig { testNamePrefsKey = Key, gameAnalyticIdForTest = Id },
        3 => new ABTestConfig2Variants { testNamePrefsKey = Key, gameAnalyticIdForTest = Id },
        4 => new ABTestConfig4Variants { testNamePrefsKey = Key, gameAnalyticIdForTest = Id },
        _ => new ABTestConfig3Variants { testNamePrefsKey = Key, gameAnalyticIdForTest = Id },
    };

    /// <param name="variants">2 = the base class (0, 1), 3 = two variants (0 to 2), 33 = three-variant class (0 to 2), 4 = 0 to 3</param>
    /// <param name="remote">the configuration's value; null = no configurations at all</param>
    /// <param name="stored">the stored variant before the call; null = absent</param>
    /// <param name="expected">the stored variant after the call; null = still absent</param>
    [Theory]
    [InlineData(4, 4, "Var1", null, 3, false)]       // a switch in 2 … N+1 forces N
    [InlineData(4, 5, "Var3", null, 3, true)]        // above N+1: the configuration decides
    [InlineData(2, 3, "Var1", null, 1, true)]        // the base class: 3 is above N+1
    [InlineData(2, 2, "Var1", null, 1, false)]
    [InlineData(2, 1, "Var2", null, null, false)]    // a variant the class does not have: nothing stored, tried again later
    [InlineData(3, 1, "Var2", null, 2, true)]
    [InlineData(33, 1, "Var3", null, null, false)]
    [InlineData(33, 3, "Var1", null, 2, false)]
    [InlineData(4, -1, "DefaultVar", null, 0, true)]
    [InlineData(4, 1, "", null, 0, true)]
    [InlineData(4, 1, null, null, 0, false)]         // not ready: control for now, tried again later
    [InlineData(4, 1, "Var1", 2, 2, false)]          // an assigned variant stays
    [InlineData(4, 0, "Var1", 2, 0, false)]          // the switch 0 forces the control variant
    [InlineData(2, 1, "Var1", 0, 1, true)]           // control is re-decided at every call
    public void TheVariantIsPickedAndStoredUnderTheTestsKey(int variants, int s, string? remote, int? stored, int? expected, bool ran)
    {
        var h = Start(remote is null ? null : $"\"{Id}\": \"{remote}\"");
        if (stored is int v) Prefs.SetInt(Key, v);
        var test = Test(variants);
        test.ConfigureTest(s);
        Assert.Equal(expected is not null, Prefs.HasKey(Key));
        if (expected is int e) Assert.Equal(e, Prefs.GetInt(Key));
        Assert.Equal(ran, test.isTestRan);
        Assert.True(h.Host.Logs.Contains(Key + "Run test" + s.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void OnceDecidedFromTheConfigurationLaterCallsInThisRunDoNothing()
    {
        Start($"\"{Id}\": \"Var1\"");
        var test = Test(2);
        test.ConfigureTest(1);
        Assert.True(test.isTestRan);
        test.ConfigureTest(0);
        Assert.Equal(1, Prefs.GetInt(Key));
    }

    [Fact]
    public void ConsultingTheConfigurationAnnouncesItAgainToItsListeners()
    {
        var h = Start($"\"{Id}\": \"Var1\"");
        int announced = 0;
        h.Services.GameAnalytics.RemoteConfigsUpdated += () => announced++;
        Test(2).ConfigureTest(1);
        Assert.Equal(1, announced);
        Test(2).ConfigureTest(2);
        Assert.Equal(1, announced);
    }
}
