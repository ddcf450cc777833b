using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's remote A/B readers: each stores the device's variant (0, 1 or 2) under its key from a
/// vendor remote integer and, for 1, a game-analytics string. The first six read when the component
/// is created; the last two only when asked, and ask again every second while the configurations
/// are not ready.
/// </summary>
public sealed partial class Plaitory_CustomEventTest : Behaviour
{
    /// <summary>One reader: its vendor integer, stored key, configuration key and default, and the strings giving 1 and 0.</summary>
    public sealed record Reader(string Vendor, string Stored, string Config, string Default, string One, string Zero);

    public static readonly Reader GoGamePlay = new("Go_GamePlay", "AppStart_Counter_Go_GamePlay", "Go_GamePlay", "GamePlay_Old", "GamePlay_New", "GamePlay_Old");
    public static readonly Reader DailyReward = new("DailyReward", "DailyReward", "DailyReward", "Old", "New", "Old");
    public static readonly Reader RewardedInt = new("RewardedInt", "RewardedInt", "RewardedInt", "RewardedOnly", "RewardedMix", "RewardedOnly");
    public static readonly Reader QuorinAB = new("Quorin_AB", "Quorin_AB", "Quorin_AB", "Old", "Old", "New");
    public static readonly Reader NextButton = new("GP_NxtBtn", "GP_NxtBtn", "GP_NxtBtn", "Old", "Old", "New");
    public static readonly Reader FailOver = new("IS_BackUp", "IS_BackUp", "IS_BackUp", "Old", "Old", "New");
    public static readonly Reader MatchDesign = new("Scroller_Sel", "Scroller_Sel", "Scroller_Sel", "Scroller_Old", "Scroller_New", "Scroller_Old");
    public static readonly Reader MainSelection = new("MainSel_AB", "MainSel_AB", "MainSel_AB", "MainSel_Old", "MainSel_New", "MainSel_Old");

    public const float RetrySeconds = 1f;

    protected override void OnWake()
    {
        GetRemoteConfig_MainMenu_Go_GamePlay();
        GetRemoteConfig_Dailyreward();
        GetRemoteConfig_RewardedInterstitial();
        GetRemoteConfig_Quorin_AB();
        GetRemoteConfig_NextButton_GamePlay();
        GetRemoteConfig_Mediation_FailOver();
    }

    public void GetRemoteConfig_MainMenu_Go_GamePlay() => ReadThreeWay(GoGamePlay);
    public void GetRemoteConfig_Dailyreward() => ReadThreeWay(DailyReward);
    public void GetRemoteConfig_RewardedInterstitial() => ReadThreeWay(RewardedInt);
    public void GetRemoteConfig_Quorin_AB() => ReadThreeWay(QuorinAB);
    public void GetRemoteConfig_NextButton_GamePlay() => ReadThreeWay(NextButton);
    public void GetRemoteConfig_Mediation_FailOver() => ReadThreeWay(FailOver);

    public void GetRemoteConfig_MatchDesign()
    {
        if (!ReadRetrying(MatchDesign)) Invoke(nameof(GetRemoteConfig_MatchDesign), RetrySeconds);
    }

    public void GetRemoteConfig_MainSelection()
    {
        if (!ReadRetrying(MainSelection)) Invoke(nameof(GetRemoteConfig_MainSelection), RetrySeconds);
    }

    private static int Remote(Reader r) => PlatformAccess.Current?.VendorConfig.GetInt(r.Vendor, 0) ?? 0;

    /// <summary>0 stores 0, 2 stores 2, 1 asks the configuration unless a variant is already stored.</summary>
    public static void ReadThreeWay(Reader r)
    {
        switch (Remote(r))
        {
            case 0:
                Prefs.SetInt(r.Stored, 0);
                break;
            case 2:
                Prefs.SetInt(r.Stored, 2);
                break;
            case 1:
                int stored = Prefs.GetInt(r.Stored);
                if (stored == 1 || stored == 2) return;
                Log.Info("RemoteConfig invoke called");
                Ask(r, logValue: false);
                break;
        }
    }

    /// <summary>The retrying readers: false when the configurations were not ready (ask again later).</summary>
    public static bool ReadRetrying(Reader r)
    {
        switch (Remote(r))
        {
            case 0:
                Prefs.SetInt(r.Stored, 0);
                return true;
            case 1:
                if (Prefs.GetInt(r.Stored) == 1) return true;
                return Ask(r, logValue: true);
            default:
                return true;
        }
    }

    /// <summary>The configuration string to a stored variant; false when the configurations are not ready.</summary>
    private static bool Ask(Reader r, bool logValue)
    {
        var ga = PlatformAccess.Current?.GameAnalytics;
        try
        {
            ga?.NotifyRemoteConfigsUpdated();
            if (ga is null || !ga.IsRemoteConfigsReady)
            {
                Prefs.SetInt(r.Stored, 0);
                Log.Info("RemoteConfig not ready");
                return false;
            }
            string value = ga.GetRemoteConfigsValueAsString(r.Config, r.Default);
            if (value.Length == 0) Prefs.SetInt(r.Stored, 0);
            else if (value == r.One) Prefs.SetInt(r.Stored, 1);
            else if (value == r.Zero) Prefs.SetInt(r.Stored, 0);
            if (logValue) Log.Info("AB Testing value = " + value);
        }
        catch (Exception ex)
        {
            Log.Warning("Remoteconfig exception=>" + ex.Message);
        }
        return true;
    }
}
