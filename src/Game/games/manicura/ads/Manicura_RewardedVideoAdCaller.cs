using System.Globalization;
using AwesomeDrawingQuiz.Analytics;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// A video button: it names itself the receiver of the reward and asks for a rewarded video; the
/// reward ("VideoWatches") starts a special level from a level button, doubles the coin panel's
/// payout, skips the level, or opens a locked item (its padlock is child 0).
/// </summary>
public sealed partial class Manicura_RewardedVideoAdCaller : Behaviour
{
    /// <summary>Set by dialogs that hide the home dialog; the coin sale's close brings it back.</summary>
    public static bool HomeDialogActive;

    public bool HomeDialog;
    public bool SelectionCoin;
    public bool skip;
    public bool SelfReward;
    /// <summary>The lock's key: <see cref="myPath"/> followed by <see cref="myName"/>.</summary>
    public string myPath = "";
    public string myName = "";

    private static bool Reachable => (PlatformAccess.Current?.Ping.Reachability ?? Reachability.ViaLocalArea) != Reachability.NotReachable;

    private static string Mode => Manicura_AppController.specialLevel ? "Special_Mode" : "Match_Mode";

    private static string Number => Manicura_QuizAnalytics.NumberText(Manicura_AppController.levelName);

    private static void Placement(string name)
    {
        if (Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.rewardPlacement = name;
    }

    protected override void OnWake()
    {
        if (!SelfReward) return;
        if (Prefs.GetInt("RewardAdsOnSpecialLvl") != 1) Padlock(false);
        else if (Prefs.GetInt("RemoveAds") != 0 || Prefs.GetInt(name) != 0) GiveReward();
    }

    private void Padlock(bool on)
    {
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(on);
    }

    public void rewardPlacement(string placement) => Placement(placement);

    /// <summary>The video at once, without a confirmation.</summary>
    public void WatchRewardedVideo()
    {
        if (skip)
        {
            Placement("lvlSkip_reward");
            var own = GetComponent<AudioSource>();
            if (Alive(own)) own.Play();
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", Mode, "Gameplay", "Lvl_" + Number, "Skip_To_NextLvl");
        }
        var panels = StaticRef.instnace;
        if (!Reachable)
        {
            Log.Info("ShowNoInternet");
            if (Alive(panels)) panels.ShowNoInternet();
            return;
        }
        Log.Info("internetReachability");
        if (!GameAds.HasRewarded)
        {
            if (Alive(panels)) panels.ShowNoVideo();
            return;
        }
        Manicura_InilizationRewardedVideo.callBackObject = sceneObject;
        if (Alive(panels)) panels.WatchVideoSure();
        else Log.Warning("No rewarded-video panels in this scene; no video");
    }

    /// <summary>The video after a confirmation panel.</summary>
    public void WatchRewardedVideo1()
    {
        var panels = StaticRef.instnace;
        if (!Reachable)
        {
            Log.Info("ShowNoInternet");
            if (Alive(panels)) panels.ShowNoInternet();
            return;
        }
        if (!GameAds.HasRewarded)
        {
            if (Alive(panels)) panels.ShowNoVideo();
            return;
        }
        if (skip) Placement(Manicura_AppController.specialLevel ? "skipspeciallvl_reward" : "skipMachingllvl_reward");
        Manicura_InilizationRewardedVideo.callBackObject = sceneObject;
        if (HomeDialog && Alive(panels)) panels.ShowConformationVideoSelectScene();
    }

    public void VideoWatches() => GiveReward();

    public void GiveReward()
    {
        Log.Info("HomeDialog:" + HomeDialog + ": SelectionCoin: " + SelectionCoin + " : skip: " + skip);
        if (HomeDialog && SelectionCoin)
        {
            Log.Info(name + "dke");
            transform.localScale = Vector3.one;
            SendMessage("SpecailAfterVideoCall");
            Manicura_AppController.soundCheck(sceneObject);
            return;
        }
        if (HomeDialog)
        {
            DoubleCoins();
            return;
        }
        if (skip)
        {
            Skip();
            return;
        }
        if (SelfReward)
        {
            Padlock(false);
            Prefs.SetInt(name, 1);
        }
        else
        {
            Prefs.SetInt(myPath + myName, 1);
            Padlock(false);
            Invoke(nameof(RewardAction), 0.2f);
        }
        Log.Info("item unlock : " + myPath + myName);
    }

    /// <summary>The coin panel's video: twice the coins, and the button goes now that it has paid.</summary>
    private void DoubleCoins()
    {
        var panel = GetComponent<Manicura_CoinAdding>() ?? GetComponentInParent<Manicura_CoinAdding>();
        if (Alive(panel) && Alive(panel.drag)) panel.drag.SetActive(false);
        var own = GetComponent<AudioSource>();
        if (Alive(panel) && Alive(panel.sound) && Alive(own))
        {
            var source = panel.sound.GetComponent<AudioSource>();
            if (Alive(source)) source.clip = own.clip;
            Manicura_AppController.soundCheck(panel.sound);
        }
        Log.Info("wrong");
        transform.localScale = new Vector3(0, 0, 1);
        if (!Alive(panel) || panel.Running is not null)
        {
            Log.Warning("No coin panel free to pay the doubled coins");
            return;
        }
        Manicura_CoinAdding.coinAdding *= 2;
        Manicura_CoinAdding.AdvanceMatching();
        panel.delay2();
    }

    /// <summary>The level is skipped: the next one of its table opens at once (after the last special level, the special list).</summary>
    private void Skip()
    {
        if (Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.fingerList.Clear();
        string nn = Number;
        int.TryParse(nn, NumberStyles.None, CultureInfo.InvariantCulture, out int n);
        string current = Manicura_AppController.levelName ?? "";
        string next;
        if (Manicura_AppController.specialLevel)
        {
            var table = Manicura_QuizAnalytics.SpecialLevelNames;
            int candy = ManicuraProgress.Candy();
            DesignEvents.Send("special_Level" + nn + "skip");
            if (n == candy && candy <= 26)
            {
                Prefs.SetInt("candy", candy + 1);
                next = table[candy + 1];
            }
            else
            {
                int at = Array.IndexOf(table, current);
                if (at < 0 || at + 1 >= table.Length)
                {
                    // nothing after the last special level: back to the special list
                    Manicura_AppController.specialLevel = false;
                    ManicuraScenes.Fade(4);
                    return;
                }
                next = table[at + 1];
            }
        }
        else
        {
            var table = Manicura_QuizAnalytics.LevelNames;
            if (n == ManicuraProgress.Newest())
            {
                if (ManicuraProgress.Matching() <= 33) Prefs.SetInt("levelName", ManicuraProgress.Matching() + 1);
                // the level the skip advanced to is marked, not the skipped one
                Prefs.SetInt("MatchingPlay" + ManicuraProgress.Matching().ToString(CultureInfo.InvariantCulture), 1);
                if (ManicuraProgress.Newest() <= 33) Prefs.SetInt("levelName1", ManicuraProgress.Newest() + 1);
                int k = Math.Clamp(ManicuraProgress.Matching(), 1, table.Length - 1);
                next = table[k];
            }
            else
            {
                int at = Array.IndexOf(table, current);
                next = at >= 0 && at + 1 < table.Length ? table[at + 1] : current;
            }
            DesignEvents.Send("matching_Level_" + nn + "skip");
        }
        Manicura_AppController.levelName = next;
        SceneLoader.LoadScene(ManicuraScenes.Play);
    }

    /// <summary>The opened item is chosen, as if pressed.</summary>
    public void RewardAction() => GetComponent<Button>()?.onClick.Invoke();
}
