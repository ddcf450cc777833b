/*
 * Checks how the A/B readers and switches turn a remote value into a stored variant or a visible
 * layout. Run writes a remote.json into a new temporary folder, fetches it through the vendor
 * configuration and lets a second of host time pass, so the values have arrived before a test goes
 * on. The tests then put the earlier state in place, call a reader, create a component or open a
 * scene, and compare Prefs, flags and active objects. In the readers' tests the vendor integer is
 * looked at first, and the game-analytics string matters only when that integer is 1.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitoryABTests
{
    /// <summary>A run whose remote file serves these vendor integers and (unless null) these game-analytics strings, both arrived.</summary>
    private static SalonHost Run(string vendor, string? gameAnalytics)
    {
        // Eight hex digits of a new GUID keep the folders of different runs apart, so one row does
        // not read the remote.json of another.
        var folder = Path.Combine(Path.GetTempPath(), "plaitory-ab-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        // With null the whole section is left out, which the readers report as not ready. The
        // doubled braces come out as single JSON braces.
        string ga = gameAnalytics is null ? "" : $", \"gameanalytics\": {{ {gameAnalytics} }}";
        File.WriteAllText(Path.Combine(folder, "remote.json"), $"{{ \"vendor\": {{ {vendor} }}{ga} }}");
        var s = new SalonHost(dataFolder: folder, fetchPack: false, ownFolder: true);
        PlatformServices.Current.VendorConfig.FetchConfigs();
        s.Host.Advance(1);
        return s;
    }

    /// <summary>
    /// Remote 0 and 2 overwrite what is stored, as in { 0, 2, "New", 0 }, while 3 leaves it alone.
    /// Remote 1 asks the string only when 0 is stored, so { 1, 2, "Old", 2 } keeps its 2. ONE and
    /// ZERO are replaced in the test by the reader's own two words.
    /// </summary>
    public static TheoryData<int, int, string?, int> ThreeWay => new()
    {
        // remote integer, stored before, configuration (null: not ready) → stored after
        { 0, 2, "New", 0 },
        { 2, 0, "New", 2 },
        { 3, 1, "New", 1 },
        { 1, 1, "Old", 1 },
        { 1, 2, "Old", 2 },
        { 1, 0, null, 0 },
        { 1, 0, "", 0 },
        { 1, 0, "ONE", 1 },
        { 1, 0, "ZERO", 0 },
        { 1, 0, "Something", 0 },
    };

    [Theory]
    [MemberData(nameof(ThreeWay))]
    public void The_six_readers_store_their_variant(int remote, int stored, string? config, int after)
    {
        var readers = new[]
        {
            Plaitory_CustomEventTest.GoGamePlay, Plaitory_CustomEventTest.DailyReward, Plaitory_CustomEventTest.RewardedInt,
            Plaitory_CustomEventTest.QuorinAB, Plaitory_CustomEventTest.NextButton, Plaitory_CustomEventTest.FailOver,
        };
        foreach (var r in readers)
        {
            // The words for variant 1 and 0 differ between readers, so these rows take them from
            // the reader, and other strings are served as they are.
            string value = config switch { "ONE" => r.One, "ZERO" => r.Zero, _ => config ?? "" };
            using var s = Run($"\"{r.Vendor}\": {remote}", config is null ? null : $"\"{r.Config}\": \"{value}\"");
            Prefs.SetInt(r.Stored, stored);
            Plaitory_CustomEventTest.ReadThreeWay(r);
            Assert.Equal(after, Prefs.GetInt(r.Stored));
            // The line is due only when the string is needed and missing: remote 1, nothing
            // stored, no section. An empty string counts as ready and logs nothing.
            Assert.Equal(remote == 1 && stored == 0 && config is null, s.Logged("RemoteConfig not ready"));
        }
    }

    [Fact]
    public void Old_and_new_mean_opposite_things_for_the_quorin_and_daily_reward_readers_and_creation_runs_the_six()
    {
        using var s = Run("\"Quorin_AB\": 1, \"DailyReward\": 1, \"Go_GamePlay\": 2", "\"Quorin_AB\": \"Old\", \"DailyReward\": \"New\"");
        new SceneObject("AB").AddComponent<Plaitory_CustomEventTest>();
        // "Old" gives 1 for Quorin_AB and "New" gives 1 for DailyReward. The 2 of Go_GamePlay is
        // stored directly, under a key that differs from its remote name.
        Assert.Equal((1, 1, 2), (Prefs.GetInt("Quorin_AB"), Prefs.GetInt("DailyReward"), Prefs.GetInt("AppStart_Counter_Go_GamePlay")));
        Assert.Equal(0, Prefs.GetInt("MainSel_AB"));
        Assert.False(Prefs.HasKey("Scroller_Sel"));
    }

    [Fact]
    public void The_retrying_readers_ask_every_second_until_ready_or_stored()
    {
        using var s = Run("\"MainSel_AB\": 1, \"Scroller_Sel\": 1", null);
        var ab = new SceneObject("AB").AddComponent<Plaitory_CustomEventTest>();
        ab.GetRemoteConfig_MainSelection();
        ab.GetRemoteConfig_MatchDesign();
        Assert.Equal(0, Prefs.GetInt("MainSel_AB"));
        // Each of the two readers logs when called, after one second and after two, so 2 × 3 = 6
        // lines. The extra 0.05 s makes sure the second retry has run.
        s.Host.Advance(2.05);
        Assert.Equal(6, s.Count("RemoteConfig not ready"));
        // A stored variant ends the main selection's retry at its next turn, while the match
        // design reader still has neither a string nor a stored value and goes on.
        Prefs.SetInt("MainSel_AB", 1);
        s.Host.Advance(2.05);
        Assert.False(ab.IsInvoking(nameof(Plaitory_CustomEventTest.GetRemoteConfig_MainSelection)));
        Assert.True(ab.IsInvoking(nameof(Plaitory_CustomEventTest.GetRemoteConfig_MatchDesign)));
    }

    /// <summary>
    /// Value 2 stores 1 here, not 2 as in the three-way readers. The test counts as run only when
    /// value 1 meets an empty string, "Default" or "New" with nothing stored.
    /// </summary>
    [Theory]
    [InlineData(0, 1, null, 0, false)]
    [InlineData(2, 0, null, 1, false)]
    [InlineData(1, 1, null, 1, false)]
    [InlineData(1, 0, "", 0, true)]
    [InlineData(1, 0, "Default", 0, true)]
    [InlineData(1, 0, "New", 1, true)]
    [InlineData(1, 0, "Other", 0, false)]
    public void The_test_asset_stores_its_variant_once_per_run(int value, int stored, string? config, int after, bool ran)
    {
        using var s = Run("", config is null ? null : $"\"Plaitory_AB_Comb\": \"{config}\"");
        var asset = Resources.Load<Plaitory_ABTestConfig>(Plaitory_NewABTestScript.Folder + "Comb")!;
        Prefs.SetInt(asset.testNamePrefsKey, stored);
        asset.ConfigureTest(value);
        Assert.Equal((after, ran), (Prefs.GetInt(asset.testNamePrefsKey), asset.isTestRan));
        if (!ran) return;
        // On a fresh asset 0 would store 0, as the first row shows, so the "New" row keeping its 1
        // proves that a run test ignores later calls.
        asset.ConfigureTest(0);
        Assert.Equal(after, Prefs.GetInt(asset.testNamePrefsKey));
    }

    [Theory]
    [InlineData(0, "variant1", true)]
    [InlineData(0, "variant2", false)]
    [InlineData(0, "other", true)]
    [InlineData(1, null, true)]
    [InlineData(2, null, false)]
    [InlineData(5, null, false)]
    public void The_selection_layout_switch_shows_the_row_or_the_grid(int remote, string? config, bool row)
    {
        using var s = Run($"\"SelectionTest\": {remote}", config is null ? null : $"\"Selection\": \"{config}\"");
        // The flag is static and outlives a test, so it is cleared to keep an earlier row's true
        // from passing as this one's result.
        Plaitory_ABSelection.ABtest = false;
        s.Open(Plaitory_Scenes.ModeSelection);
        Assert.Equal(row, Plaitory_ABSelection.ABtest);
        s.Tap("PlaitingMode");
        Assert.Equal(row, SceneObject.Find("Selection1") is not null);
        Assert.Equal(!row, SceneObject.Find("Selection2") is not null);
    }

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(1, 8, false)]
    [InlineData(2, 3, false)]
    public void The_finishing_test_shows_next_except_at_the_last_style(int remote, int style, bool next)
    {
        using var s = Run($"\"MakeupTest\": {remote}", null);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        var holder = new SceneObject("Test");
        var n = new SceneObject("Next");
        var sel = new SceneObject("Selection");
        // Both objects start hidden, so the one found active after the step was shown by the
        // component, which has its two references by then.
        n.SetActive(false);
        sel.SetActive(false);
        var test = holder.AddComponent<Plaitory_MakeupTest>();
        test.Next = n;
        test.selection = sel;
        s.Host.Step();
        Assert.Equal((next, !next), (n.activeSelf, sel.activeSelf));
    }
}
