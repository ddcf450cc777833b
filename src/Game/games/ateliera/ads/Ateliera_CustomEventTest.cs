/*
 * Reads two remote A/B tests when the behaviour starts and keeps their outcome in Prefs. Each
 * reader asks the vendor config first, whose number can decide the test alone, and goes on to the
 * analytics remote config only when that number leaves it open. Both catch and log exceptions, so
 * a failing service leaves whatever was stored up to then. Only the free-style reader tries again
 * when analytics is not ready.
 */
using Glamourette.Engine;
using Glamourette.Platform;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game;

/// <summary>The stylist game's remote A/B switches: the panel style and the free-style test.</summary>
public sealed partial class Ateliera_CustomEventTest : Behaviour
{
    public const int MaxFreeStyleTries = 5;
    public const float RetrySeconds = 2f;

    /// <summary>
    /// Counts the not-ready answers: the first four each schedule another try and the fifth gives
    /// up, so the tries span about 8 seconds.
    /// </summary>
    public int freeStyleTries;

    protected override void OnStart()
    {
        GetRemoteConfig_Panels();
        GetRemoteConfig_FreeStyle();
    }

    private static IVendorRemoteConfig? Vendor => PlatformServices.IsInstalled ? PlatformServices.Current.VendorConfig : null;
    private static IGameAnalytics? Analytics => PlatformServices.IsInstalled ? PlatformServices.Current.GameAnalytics : null;

    public void GetRemoteConfig_Panels()
    {
        try
        {
            int test = Vendor?.GetInt("Panels_Test", 0) ?? 0;
            if (test == 0)
            {
                Prefs.SetInt(K.OldPanel, 0);
                return;
            }
            // A stored 1 is kept without asking analytics again, and a vendor number other than 0
            // or 1 leaves the stored value as it is.
            if (Prefs.GetInt(K.OldPanel, 0) == 1 || test != 1) return;
            var ga = Analytics;
            ga?.NotifyRemoteConfigsUpdated();
            if (ga is null || !ga.IsRemoteConfigsReady)
            {
                Prefs.SetInt(K.OldPanel, 0);
                Log.Info("RemoteConfig not ready");
                return;
            }
            switch (ga.GetRemoteConfigsValueAsString("Panels_Test", "Old"))
            {
                case "": Prefs.SetInt(K.OldPanel, 0); break;
                case "New": Prefs.SetInt(K.OldPanel, 1); break;
                case "Old": Prefs.SetInt(K.OldPanel, 0); break;
            }
        }
        catch (Exception ex)
        {
            Log.Warning("Panels test: " + ex.Message);
        }
    }

    public void GetRemoteConfig_FreeStyle()
    {
        try
        {
            int test = Vendor?.GetInt("FreeStyleABTest", 0) ?? 0;
            if (test == 2)
            {
                Prefs.SetInt(K.FreeHandABTesting, 1);
                Prefs.SetInt(K.FreeHand, 1);
            }
            else if (test == 3) Prefs.SetInt(K.FreeHandABTesting, 1);
            // A flag of 1 means the test is settled, by the vendor's 2 or 3 just above or by an
            // earlier run, so analytics is not asked.
            if (Prefs.GetInt(K.FreeHandABTesting, 0) == 1) return;
            var ga = Analytics;
            ga?.NotifyRemoteConfigsUpdated();
            if (ga is null || !ga.IsRemoteConfigsReady)
            {
                freeStyleTries++;
                if (freeStyleTries >= MaxFreeStyleTries)
                {
                    Log.Info("RemoteConfig not ready, giving up");
                    return;
                }
                Log.Info("RemoteConfig not ready");
                Invoke(nameof(GetRemoteConfig_FreeStyle), RetrySeconds);
                return;
            }
            string v = ga.GetRemoteConfigsValueAsString("FreeStyle", "a");
            if (v.Length == 0) return;
            // "b" settles the test with FreeHand untouched; any other text, the default "a"
            // included, turns FreeHand on as well.
            if (v == "b") Prefs.SetInt(K.FreeHandABTesting, 1);
            else
            {
                Prefs.SetInt(K.FreeHand, 1);
                Prefs.SetInt(K.FreeHandABTesting, 1);
            }
        }
        catch (Exception ex)
        {
            Log.Warning("Free-style test: " + ex.Message);
        }
    }
}
