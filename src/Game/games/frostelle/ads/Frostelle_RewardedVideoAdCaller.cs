/*
 * Runs a lock button that trades a rewarded video for something, and carries the click handlers
 * that move between the nail game's scenes. A press reaches WatchRewardedVideo, which records this
 * object as the receiver and starts the request. VideoWatches later takes the reward: it opens the
 * item, or in a nail-game scene passes to GiveReward, where the flags HomeDialog, SelectionCoin,
 * skip and SelfReward pick the payout. State that must outlive a scene sits in stored preferences
 * and in the static fields of Manicura_AppController.
 */
using System.Globalization;
using AwesomeDrawingQuiz.Analytics;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// A rewarded-video lock on an item (its parent). The lock's key is the item's name (the first
/// child's name under an "InnerItem2"); 1 means open, for good. In princess scenes every lock opens
/// itself when its scene starts. In the nail game's scenes ("Manicura_") the same lock skips a level,
/// doubles a coin payout, opens a special level or unlocks an item after a video.
/// </summary>
public sealed partial class Frostelle_RewardedVideoAdCaller : Behaviour
{
    /// <summary>
    /// Stays empty until OnStart or the first princess reward fills it from KeyOf.
    /// </summary>
    public string prefName = "";
    public SceneObject? unlockParticles;
    public bool isHairSelectionScene;
    public Image? spriteRenderer;
    public bool HomeDialog;
    public bool SelectionCoin;
    public bool skip;
    /// <summary>
    /// Marks a lock whose nail-game reward is stored under its own object name, not under the
    /// chosen item's path.
    /// </summary>
    public bool SelfReward;
    public bool FreeScene;
    /// <summary>
    /// Carries the scene number from a click handler to LoadthrowLoading or LevelSwitchDelay, which
    /// take no argument.
    /// </summary>
    public int t1;

    /// <summary>The prefix every princess lock key carries, so no item can overwrite a shared key.</summary>
    public const string KeyPrefix = FrostelleScenes.Prefix;

    private static bool InNailGame => SceneLoader.ActiveSceneName.Contains("Manicura_", StringComparison.Ordinal);

    /// <summary>
    /// With no platform object the network counts as reachable, so only a definite NotReachable
    /// blocks a request.
    /// </summary>
    private static bool Reachable => (PlatformAccess.Current?.Ping.Reachability ?? Reachability.ViaLocalArea) != Reachability.NotReachable;

    /// <summary>The key of a lock object: its parent's name, or its first child's under an "InnerItem2".</summary>
    public static string KeyOf(SceneObject lockObject)
    {
        var parent = lockObject.transform.parent;
        if (parent is null) return lockObject.name;
        // A lock under "Dress3" gets the key "Dress3"; under "InnerItem2" with a first child
        // "Crown" it gets "Crown". Without a parent or child to ask, its own name serves. Keys are
        // plain object names, so renaming an item loses its stored unlock, and two items of one
        // name share it.
        if (parent.name == "InnerItem2") return lockObject.transform.childCount > 0 ? lockObject.transform.GetChild(0).name : lockObject.name;
        return parent.name;
    }

    protected override void OnWake()
    {
        // Special-level locks are settled before OnStart. Unless "RewardAdsOnSpecialLvl" is 1, the
        // first child is just hidden and nothing is stored; otherwise removed ads or a value
        // already stored under this object's name gives the reward at once.
        if (!SelfReward) return;
        if (FrostellePrefs.Int("RewardAdsOnSpecialLvl", 0) != 1) FirstChild(false);
        else if (FrostellePrefs.Int("RemoveAds", 0) != 0 || FrostellePrefs.Int(name, 0) != 0) VideoWatches();
    }

    protected override void OnStart()
    {
        spriteRenderer = GetComponent<Image>();
        prefName = KeyOf(sceneObject);
        // This write has to come before the check below, which reads the key back to open the lock
        // in the same call.
        if (SceneLoader.ActiveSceneName.Contains(FrostelleScenes.Prefix, StringComparison.Ordinal)) Prefs.SetInt(prefName, 1);
        if (FrostellePrefs.Int("RemoveAds", 0) != 0 || FrostellePrefs.Int(prefName, 0) == 1)
        {
            VideoWatches();
            return;
        }
        // Reached only while the lock is still closed: the item stays visible but takes no input
        // until VideoWatches turns it on again.
        SetItemUsable(false);
        Log.Info("Make Parent button Disable Or draging etc..");
    }

    /// <summary>
    /// Works on the parent, because the lock sits on top of the item it guards. Collider and button
    /// are each optional, and a lock without a parent changes nothing.
    /// </summary>
    private void SetItemUsable(bool on)
    {
        var parent = transform.parent;
        if (parent is null) return;
        var box = parent.sceneObject.GetComponent<BoxCollider>();
        if (Alive(box)) box.enabled = on;
        var button = parent.sceneObject.GetComponent<Button>();
        if (Alive(button)) button.interactable = on;
    }

    private void FirstChild(bool on)
    {
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(on);
    }

    /// <summary>The lock's button: asks for a video.</summary>
    public void WatchRewardedVideo()
    {
        if (InNailGame)
        {
            WatchInNailGame();
            return;
        }
        if (Reachable)
        {
            // The receiver must be set before CallingRewardedVideo, which copies it on entry and
            // ties the reward to that copy.
            Frostelle_InilizationRewardedVideo.callBackObject = sceneObject;
            // A paused game resumes here, and nothing in this class pauses it again.
            Time.timeScale = 1f;
            var boot = Frostelle_InilizationRewardedVideo.instance;
            if (Alive(boot)) boot.CallingRewardedVideo();
            else Log.Warning("Frostelle: no rewarded-video bootstrap in this scene; no video");
            return;
        }
        var pops = Frostelle_StaticRef.instnace;
        if (Alive(pops)) pops.ShowNoVideo();
        else Log.Info("Frostelle: no network and no pop-up to say so");
    }

    /// <summary>The reward: the item opens for good, with sparkles for three seconds.</summary>
    public void VideoWatches()
    {
        // The rewarded-video bootstrap calls this method by the text "VideoWatches", so renaming
        // it would cut off the reward. OnWake and OnStart also call it directly for locks that are
        // already open.
        if (InNailGame)
        {
            GiveReward();
            return;
        }
        // A call from OnWake arrives before OnStart has set the key, so it is worked out here when
        // still empty.
        if (prefName.Length == 0) prefName = KeyOf(sceneObject);
        Prefs.SetInt(prefName, 1);
        SetItemUsable(true);
        if (Alive(unlockParticles))
        {
            // The sparkles appear at the item, except in the hair selection or for a lock without
            // a parent, where the lock's own position is used.
            var at = isHairSelectionScene || transform.parent is null ? transform.position : transform.parent.position;
            unlockParticles.transform.position = at;
            unlockParticles.SetActive(true);
        }
        Frostelle_SoundManager.Instance?.Play_ParticleUnlockSound(0f);
        Invoke(nameof(DisableParticles), 3f);
        sceneObject.SetActive(false);
    }

    public void DisableParticles()
    {
        if (Alive(unlockParticles)) unlockParticles.SetActive(false);
    }

    /// <summary>Presses the lock's own button, when it has one.</summary>
    public void RewardAction() => GetComponent<Button>()?.onClick.Invoke();

    // ---- the nail game's branch ----

    private static string Mode => Manicura_AppController.specialLevel ? "Special_Mode" : "Match_Mode";

    private static string Number => Manicura_QuizAnalytics.NumberText(Manicura_AppController.levelName);

    /// <summary>
    /// Notes what the coming video is for on the game manager; without a live manager the note is
    /// dropped.
    /// </summary>
    private static void Placement(string placement)
    {
        if (Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.rewardPlacement = placement;
    }

    private void OwnSound() => Manicura_AppController.soundCheck(sceneObject);

    private void WatchInNailGame()
    {
        // Only a level skip is labelled and reported before the video is asked for; the other
        // rewards go straight to the network check.
        if (skip)
        {
            Placement("lvlSkip_reward");
            var own = GetComponent<AudioSource>();
            if (Alive(own)) own.Play();
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", Mode, "Gameplay", "Lvl_" + Number, "Skip_To_NextLvl");
        }
        if (Reachable)
        {
            Manicura_InilizationRewardedVideo.callBackObject = sceneObject;
            var panels = StaticRef.instnace;
            if (Alive(panels)) panels.WatchVideoSure();
            else Log.Warning("No rewarded-video panels in this scene; no video");
        }
        else Log.Info("ShowNoInternet");
        // Shrinks the button to nothing instead of deactivating it, so the object stays active. It
        // happens with or without a network; only the HomeDialog and SelectionCoin reward sets the
        // scale back to one.
        if (HomeDialog && !SelectionCoin) transform.localScale = new Vector3(0, 0, 1);
    }

    public void WatchRewardedVideo1()
    {
        // Differs from WatchInNailGame in three ways: the skip label depends on the level mode,
        // the confirmation panel opens only for HomeDialog, and a missing network is shown to the
        // player as well as logged.
        if (Reachable)
        {
            if (skip) Placement(Manicura_AppController.specialLevel ? "skipspeciallvl_reward" : "skipMachingllvl_reward");
            Manicura_InilizationRewardedVideo.callBackObject = sceneObject;
            if (HomeDialog && Alive(StaticRef.instnace)) StaticRef.instnace.ShowConformationVideoSelectScene();
        }
        else
        {
            Log.Info("ShowNoInternet");
            if (Alive(StaticRef.instnace)) StaticRef.instnace.ShowNoInternet();
        }
        if (HomeDialog && !SelectionCoin) transform.localScale = new Vector3(0, 0, 1);
    }

    public void GiveReward()
    {
        Log.Info("HomeDialog:" + HomeDialog + ": SelectionCoin: " + SelectionCoin + " : skip: " + skip);
        // The order of these tests is the priority of the rewards. A lock with both HomeDialog and
        // skip set doubles the coins and never reaches the skip, and SelectionCoin matters only
        // together with HomeDialog.
        if (HomeDialog && SelectionCoin)
        {
            transform.localScale = Vector3.one;
            SendMessage("SpecailAfterVideoCall");
            OwnSound();
            return;
        }
        if (HomeDialog)
        {
            DoubleCoins();
            return;
        }
        if (skip)
        {
            SkipLevel();
            return;
        }
        if (SelfReward)
        {
            FirstChild(false);
            // The same key that OnWake reads, so the special level is found open on the next
            // visit.
            Prefs.SetInt(name, 1);
        }
        else
        {
            // The unlock is stored under the path and name held in Manicura_AppController, not
            // under prefName, so those must still describe the chosen item when the reward
            // arrives.
            Prefs.SetInt(Manicura_AppController.myPath + Manicura_AppController.myName, 1);
            FirstChild(false);
            // Presses the lock's own button 0.2 seconds later, once the unlock is stored, so the
            // player need not tap again.
            Invoke(nameof(RewardAction), 0.2f);
        }
        Log.Info("item unlock : " + Manicura_AppController.myPath + Manicura_AppController.myName);
    }

    /// <summary>The coin panel's video: this payout pays twice the standard coins (never a doubled double).</summary>
    private void DoubleCoins()
    {
        // The panel may sit on this object or on one above it; without one, no coins or level
        // counters change.
        var panel = GetComponent<Manicura_CoinAdding>() ?? GetComponentInParent<Manicura_CoinAdding>();
        if (!Alive(panel))
        {
            Log.Warning($"{name}: no coin panel to pay the doubled coins");
            return;
        }
        if (Alive(panel.drag)) panel.drag.SetActive(false);
        var own = GetComponent<AudioSource>();
        if (Alive(panel.sound) && Alive(own))
        {
            var source = panel.sound.GetComponent<AudioSource>();
            // The panel's sound object takes over this lock's clip before soundCheck receives it.
            if (Alive(source)) source.clip = own.clip;
            Manicura_AppController.soundCheck(panel.sound);
        }
        // Built from the standard amount, not from the current value, so a second call gives the
        // same payout. It must be set before delay2 is called.
        Manicura_CoinAdding.coinAdding = Manicura_CoinAdding.Standard * 2;
        if (!Manicura_AppController.specialLevel)
        {
            // The two counters move separately, and each stops at 34: 33 becomes 34, and 34 stays.
            if (Prefs.GetInt("levelName") <= 33) Prefs.SetInt("levelName", Prefs.GetInt("levelName") + 1);
            if (Prefs.GetInt("levelName1") <= 33) Prefs.SetInt("levelName1", Prefs.GetInt("levelName1") + 1);
        }
        panel.delay2();
    }

    /// <summary>The level skip: the next level of its table, found before anything is changed; none after the last.</summary>
    private void SkipLevel()
    {
        string nn = Number;
        // A level name without a plain number leaves n at 0, and the skip goes on with that.
        int.TryParse(nn, NumberStyles.None, CultureInfo.InvariantCulture, out int n);
        string current = Manicura_AppController.levelName ?? "";
        bool special = Manicura_AppController.specialLevel;
        var table = special ? Manicura_QuizAnalytics.SpecialLevelNames : Manicura_QuizAnalytics.LevelNames;
        string? next;
        bool newest;
        if (special)
        {
            int candy = Prefs.GetInt("candy");
            // The newest level takes its successor from the stored counter, a replayed one from
            // its place in the table. With candy at 5, skipping level 5 leads to entry 6, while
            // skipping level 3 leads to the entry after the current name.
            newest = n == candy;
            int to = candy <= 26 ? candy + 1 : candy;
            next = newest ? (to < table.Length ? table[to] : null) : After(table, current);
        }
        else
        {
            // Two counters are at work: "levelName1" decides whether this is the newest level,
            // while "levelName" gives the index of the next one.
            newest = n == Prefs.GetInt("levelName1");
            int to = Prefs.GetInt("levelName") <= 33 ? Prefs.GetInt("levelName") + 1 : Prefs.GetInt("levelName");
            next = newest ? (to >= 0 && to < table.Length ? table[to] : null) : After(table, current);
        }
        // Nothing has been written up to here, so a skip on the last level leaves counters, flags
        // and scene as they were.
        if (next is null)
        {
            Log.Warning($"{name}: no level after {current}; the skip is not taken");
            return;
        }
        if (Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.fingerList.Clear();
        Manicura_AppController.VideoAdCall = false;
        Manicura_AppController.AdIntsCall = false;
        if (special)
        {
            if (newest && Prefs.GetInt("candy") <= 26) Prefs.SetInt("candy", Prefs.GetInt("candy") + 1);
            DesignEvents.Send("special_Level" + nn + "skip");
        }
        else
        {
            // A replayed level advances no counter; only the newest one moves the player's
            // progress on.
            if (newest)
            {
                if (Prefs.GetInt("levelName") <= 33)
                {
                    Prefs.SetInt("levelName", Prefs.GetInt("levelName") + 1);
                    // Reads the counter again after the line above raised it: from 10, it stores
                    // 11 and marks "MatchingPlay11".
                    Prefs.SetInt("MatchingPlay" + Prefs.GetInt("levelName").ToString(CultureInfo.InvariantCulture), 1);
                }
                if (Prefs.GetInt("levelName1") <= 33) Prefs.SetInt("levelName1", Prefs.GetInt("levelName1") + 1);
            }
            DesignEvents.Send("matching_Level_" + nn + "skip");
        }
        // Set before the load, so the new level's name is already in place when the scene starts.
        Manicura_AppController.levelName = next;
        SceneLoader.LoadScene(5);
    }

    /// <summary>The entry after <paramref name="current"/> (the first when it is not there), or none after the last.</summary>
    private static string? After(string[] table, string current)
    {
        int at = Array.IndexOf(table, current);
        // An unknown name starts the table over: for A, B, C, the name B gives C, C gives none,
        // and X gives A.
        if (at < 0) return table.Length > 0 ? table[0] : null;
        return at + 1 < table.Length ? table[at + 1] : null;
    }

    // ---- the nail game's scene handlers ----

    private static void Fade(string scene) => Manicura_FadeSceneLoad.Instance?.LoadScene(scene);

    private static void Fade(int number) => Manicura_FadeSceneLoad.Instance?.LoadScene(number);

    /// <summary>Home to a scene: straight there when ads are off or none is ready, else through the interstitial loading scene.</summary>
    private static void HomeChoice(string scene)
    {
        if (FrostellePrefs.Int("RemoveAds", 0) != 0 || !GameAds.HasInterstitial) Fade(scene);
        else
        {
            // The target has to be stored first, because the loading scene is opened without being
            // told where to go next.
            Manicura_LoadingScripts.SceneName = scene;
            SceneLoader.LoadScene("Manicura_LoadingOld");
        }
    }

    /// <summary>
    /// The parameter hides the static method of the same name, so the call needs the class name in
    /// front.
    /// </summary>
    public void rewardPlacement(string Placement) => Frostelle_RewardedVideoAdCaller.Placement(Placement);

    public void PlayBtn(SceneObject? _)
    {
        if (!Manicura_AppController.IsDialog) Invoke(nameof(DelaysceneSwitch), 0.025f);
    }

    public void DelaysceneSwitch()
    {
        Fade("Manicura_03 ScreenSelection");
        // The first press only sets MenuPlayBtn; each later one raises VideoAdCall, unless
        // "RemoveAdsOnly" is set.
        if (!Manicura_AppController.MenuPlayBtn) Manicura_AppController.MenuPlayBtn = true;
        else if (FrostellePrefs.Int("RemoveAdsOnly", 0) == 0) Manicura_AppController.VideoAdCall = true;
    }

    public void home()
    {
        if (!Manicura_AppController.IsDialog)
        {
            Manicura_AppController.VideoAdCall = true;
            if (Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.fingerList.Clear();
            DesignEvents.Send(Manicura_AppController.specialLevel ? "special_levl_home_click" : "matching_levl_home_click");
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", Mode, "Gameplay", "Lvl_" + Number, "Skip_Home");
        }
        // Cleared only after the reports above, which read it to choose between special and
        // matching. An open dialog skips those reports but not the way home.
        Manicura_AppController.specialLevel = false;
        HomeChoice("Manicura_03 ScreenSelection");
    }

    public void MiniToMainSelection()
    {
        Manicura_AppController.VideoAdCall = true;
        HomeChoice("Manicura_03 ScreenSelection");
    }

    public void GamePlayToSelection()
    {
        Manicura_AppController.VideoAdCall = true;
        Fade("Manicura_04 ScreenSelection 1");
    }

    public void home1(int level)
    {
        if (!Manicura_AppController.IsDialog) Fade(level);
    }

    public void sceneSwitch() => Fade(2);

    public void FreeStyleHome(int t)
    {
        Manicura_NextFingerClick.freeShare = 0;
        // Must be stored before LoadthrowLoading, which knows only 2 and 6; any other number loads
        // nothing.
        t1 = t;
        Manicura_AppController.VideoAdCall = true;
        OwnSound();
        LoadthrowLoading();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", "Free_Mode", "Gameplay", name == "ReStart" ? "Restart" : "Back");
    }

    public void LoadthrowLoading()
    {
        if (t1 == 2) HomeChoice("Manicura_03 ScreenSelection");
        else if (t1 == 6) HomeChoice("Manicura_06 FreeHand");
    }

    private static void LevelFromStore()
    {
        int k = Prefs.GetInt("levelName");
        var table = Manicura_QuizAnalytics.LevelNames;
        // A stored index outside the table leaves the current level name unchanged.
        if (k >= 0 && k < table.Length) Manicura_AppController.levelName = table[k];
    }

    public void MainToGamePlay()
    {
        if (FrostellePrefs.Int("RemoveAds", 0) == 0) Manicura_AppController.AdIntsCall = true;
        // A free scene goes straight into play, without the click sound, the report or the
        // selection screen.
        if (FreeScene)
        {
            LevelFromStore();
            SceneLoader.LoadSceneAsync("Manicura_05 MatchingPlay");
            return;
        }
        OwnSound();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", "Match_Mode", "Select");
        LevelFromStore();
        Fade("Manicura_04 ScreenSelection 1");
    }

    public void sceneSwitchInput(string sceneName)
    {
        if (FreeScene)
        {
            SceneLoader.LoadSceneAsync(sceneName);
            return;
        }
        if (sceneName == "Manicura_04 SpecialDesign") AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", "Special_Mode", "Select");
        Fade(sceneName);
    }

    public void FreeHandEnterance(int t)
    {
        t1 = t;
        OwnSound();
        // The load waits 0.025 seconds, so the report and the freeBrush reset below are done
        // before the scene changes.
        Invoke(nameof(LevelSwitchDelay), 0.025f);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", "Free_Mode", "Select");
        Manicura_UiButtonClicks.freeBrush = false;
    }

    public void LevelSwitchDelay()
    {
        // Scene 6 is loaded by name and without the fade; every other number goes through the
        // fader.
        if (t1 == 6) SceneLoader.LoadScene("Manicura_06 FreeHand");
        else Fade(t1);
    }

    public void LevelSelecting(SceneObject? _) => sceneObject.SetActive(false);

    public void LevelSelecting1(SceneObject? _) => sceneObject.SetActive(false);

    public void HideMRECT() => MaxAdsManager.Instance.HideMrec();
}
