using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// An A/B test asset: decides once which variant this installation gets and stores the variant
/// number (an int) under <see cref="testNamePrefsKey"/>, where the sub-game reads it. The caller
/// passes a switch value from its own remote configuration (under <see cref="switchKeyForTest"/>):
/// 0 forces the control variant, 2 … highest + 1 force variant switch − 1, anything else lets the
/// game-analytics remote configuration assign the variant. An assigned variant other than 0 stays.
/// This base class has the variants 0 and 1.
/// </summary>
public class ABTestBaseConfig
{
    public const string DefaultVariant = "DefaultVar";

    public string testNamePrefsKey = "";
    public string gameAnalyticIdForTest = "";

    /// <summary>Where the caller finds the switch value in its own remote configuration; not read here.</summary>
    public string switchKeyForTest = "";

    /// <summary>The variant came from the game-analytics configuration in this run; false at the start of every run.</summary>
    [NonSerialized] public bool isTestRan;

    /// <summary>The highest variant number this kind of test stores.</summary>
    protected virtual int HighestVariant => 1;

    public virtual void ConfigureTest(int switchValue) => Configure(switchValue, HighestVariant);

    protected void Configure(int s, int highest)
    {
        if (isTestRan) return;
        Log.Info(testNamePrefsKey + "Run test" + s.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (s == 0)
        {
            Prefs.SetInt(testNamePrefsKey, 0);
            return;
        }
        if (s >= 2 && s <= highest + 1)
        {
            Prefs.SetInt(testNamePrefsKey, s - 1);
            return;
        }
        if (Prefs.GetInt(testNamePrefsKey) != 0) return;

        var analytics = PlatformAccess.Current?.GameAnalytics;
        if (analytics is null)
        {
            Prefs.SetInt(testNamePrefsKey, 0);
            return;
        }
        analytics.NotifyRemoteConfigsUpdated();
        if (!analytics.IsRemoteConfigsReady)
        {
            Prefs.SetInt(testNamePrefsKey, 0);
            return;
        }
        try
        {
            string value = analytics.GetRemoteConfigsValueAsString(gameAnalyticIdForTest, DefaultRemoteValue);
            if (VariantFor(value, highest) is int variant)
            {
                isTestRan = true;
                Prefs.SetInt(testNamePrefsKey, variant);
            }
        }
        catch (Exception ex)
        {
            Log.Warning("Remoteconfig exception=>" + ex.Message);
        }
    }

    /// <summary>The remote value asked for when the configuration has none.</summary>
    protected virtual string DefaultRemoteValue => DefaultVariant;

    /// <summary>The variant a remote value names for this kind of test (null: no such variant).</summary>
    protected virtual int? VariantFor(string value, int highest) => VariantOf(value, highest);

    /// <summary>The variant a remote value names ("DefaultVar" or empty 0, "Var1" … "VarN"), or null when this test has no such variant.</summary>
    public static int? VariantOf(string value, int highest)
    {
        if (value.Length == 0 || value == DefaultVariant) return 0;
        for (int k = 1; k <= highest; k++)
            if (value == "Var" + k.ToString(System.Globalization.CultureInfo.InvariantCulture)) return k;
        return null;
    }
}
