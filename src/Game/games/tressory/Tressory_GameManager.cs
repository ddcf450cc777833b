/*
 * Runs the salon's scene changes, dialogues, saved settings and ad rewards from one kept object. A
 * shift starts in SceneShiftFunc, waits in a coroutine, then asks the hub to switch the bundle
 * scene; SceneLoaded or the give-up timer ends it and clears the sceneshift flag. Rewarded videos
 * come back through ClaiRewardCallerFun, where AddCallingIndux, set beforehand, chooses the
 * reward. Settings live in Prefs and are applied on waking and after each toggle.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Platform;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The hair salon's flow controller, made in the splash and kept for the run (a later visit's copy
/// removes itself): every scene change goes through <see cref="SceneShiftFunc"/> with its loading
/// panel, it writes the first-run keys, owns the dialogues, is the one entry for rewarded videos
/// (a hair colour or a locked client) and runs the loading panel's interstitial routine.
/// </summary>
public sealed partial class Tressory_GameManager : Behaviour
{
    public const string Bundle = "tressory_bundle_1";
    public const string PrivacyLink = "https://glamourette.example/privacy";
    public const string StoreLink = "https://glamourette.example/tressory";
    public const string MoreAppsLink = "https://glamourette.example/games";

    /// <summary>Seconds a shift may wait for its scene before the panel and the shift flag are released.</summary>
    public const float ShiftGiveUpSeconds = 5f;

    public static Tressory_GameManager? _instance;

    public static int newSelection, IsNewSelection, IsMainMenu, IsMainMenuExitOnAbTest;

    public SceneObject? Loading, LoadingScreen;
    public SceneObject? Locked_dialogue, UnLocked_dialogue, Reward_video_dialogue, No_videoAvailable_dialogue,
        Privacy_Policy_dialogue, No_internet_dialogue, Settings_dialogue, RateUs_dialogue, ExitPanal;
    public Text? Locked_dialogue_texts, Unlocked_dialogue_texts;
    public SceneObject?[] things_locked_Dialogue = [], things_Unlocked_Dialogue = [];
    public int[] Photos_to_Unlock_character = [], Photos_to_Unlock_tools = [];
    public bool LoadingCheck, newUnlocked;
    public Tressory_SelectChar? currentSelectedChar;
    public int AddCallingIndux;
    public SceneObject? SoundOn, Sound_Off, personlized_ads_On, personlized_ads_off;
    public string MoreApp_link = MoreAppsLink;
    public Action? OnAppOpenComplete;
    public List<SceneObject?> bubble = [];
    public bool LinearFlow = true;
    public bool sceneshift;
    public string EventSrt = "Tressory";
    public string SceneNamePre = "";
    public bool IsLoadingDisableAfterAdsOfInter;
    /// <summary>
    /// Number of the colour last rewarded, counted from 1 like its "HairColor" key; it is lowered
    /// by one where a list index is needed.
    /// </summary>
    public int ii;
    public bool CalledOnlyOnce;
    public string InterStatialStr = "";
    public int AfterCallingInterstatialads;

    private int currentCharSelectIndux;
    /// <summary>
    /// Counts scene loads reported to this object, so the give-up timer can tell whether one
    /// arrived after its switch began.
    /// </summary>
    private int loadsSeen;

    public int CurrentCharSelectIndux { get => currentCharSelectIndux; set => currentCharSelectIndux = value; }

    /// <summary>The 53 keys of a first run, in the order they are written; all 0 but three.</summary>
    public static readonly string[] FirstRunKeys =
    [
        "PhotoId", "UncleLevel_Unlocked", "ManLevel_Unlocked", "GirlLevel_Unlocked", "WaxLevel_Unlocked",
        "CatLevel_Unlocked", "DogLevel_Unlocked", "Razer_Unlocked", "Curler_Unlocked", "Machine_Unlocked",
        "HairDryer_Unlocked", "Straightner_Unlocked", "MyScenerio", "LastlockedScene", "FirstTimeinSelection",
        "SoundOn_General", "PersonlizedAdsOnOff", "NextBtnFirstTimeAnim", "CameraBtnFirstTimeAnim",
        "PrivacyPolicyTressory", "MachineRegister", "RazerRegister", "DogPlayed", "FirstbtnHandtut", "cutting_Tut",
        "DryerController", "GrowingController", "HairBrushing", "HairColour_tut", "Machine", "Shampootut",
        "Shaving", "Shower_Tut", "StraightHair_Tut", "Toweling_Tut", "TwistedHair_Tut", "Album_tut",
        "Shampoo_Use_tut", "Towel_Use_tut", "Shower_Use_tut", "First_tut_completed", "First_timeAlbumOpen",
        "AlbumSelectionBtn_FirstTime", "NewToolUnlocked", "NewCharacterUnlocked", "LastToolUnlocked",
        "Razer_UnlockedUsed", "Curler_UnlockedUsed", "Machine_UnlockedUsed", "HairDryer_UnlockedUsed",
        "Straightner_UnlockedUsed", "IsRated", "CurrentlyPlayingCharacterNumber",
    ];

    /// <summary>Keys the whole game shares: a first visit here writes them only when they are absent.</summary>
    public static readonly string[] SharedKeys = ["SoundOn_General", "IsRated"];

    /// <summary>
    /// The three keys that start at 1 are sound, personalised ads and LastlockedScene; the sound
    /// and ads keys therefore begin switched on.
    /// </summary>
    public static int FirstRunValue(string key) => key is "LastlockedScene" or "SoundOn_General" or "PersonlizedAdsOnOff" ? 1 : 0;

    protected override void OnWake()
    {
        KeptOnce.Claim(ref _instance, this);
        // InitialValue marks that the first-run keys are written. Without this guard each new
        // start would set the salon's progress back to its first values.
        if (Prefs.GetInt("InitialValue") == 0)
        {
            foreach (var key in FirstRunKeys)
            {
                // A sound or rating choice already saved elsewhere in the game stays as it is; the
                // salon's own keys are written regardless.
                if (SharedKeys.Contains(key) && Prefs.HasKey(key)) continue;
                Prefs.SetInt(key, FirstRunValue(key));
            }
            // Set after the loop, so a first run cut off halfway is done again at the next start
            // instead of leaving keys unwritten.
            Prefs.SetInt("InitialValue", 1);
        }
        ApplySound(Prefs.GetInt("SoundOn_General") != 0);
        ApplyPersonalisedAds(Prefs.GetInt("PersonlizedAdsOnOff") != 0);
    }

    protected override void OnStart()
    {
        // A later copy stops here, so it neither clears the "new" marks nor reports the splash
        // event a second time.
        if (!ReferenceEquals(_instance, this)) return;
        App.sleepTimeout = App.NeverSleep;
        Prefs.SetInt("NewToolUnlocked", 0);
        Prefs.SetInt("NewCharacterUnlocked", 0);
        Tressory_GameEvents.Design(EventSrt + "_splash");
    }

    /// <summary>
    /// Paired with OnDisabled: the event would otherwise go on calling a disabled object, and
    /// enabling it again would add a second handler and count each load twice.
    /// </summary>
    protected override void OnEnabled() => SceneLoader.sceneLoaded += SceneLoaded;

    protected override void OnDisabled() => SceneLoader.sceneLoaded -= SceneLoaded;

    protected override void OnDestroyed() => KeptOnce.Release(ref _instance, this);

    // ---- scene shift ----

    /// <summary>Shifts to a scene of the salon: with a ready interstitial behind the loading panel, else straight away.</summary>
    public void SceneShiftFunc(float Delay, float LoadingActiveDelay, string SceneName)
    {
        // A request made during a shift is dropped, not queued, so a double tap starts one shift.
        // The flag is cleared by SceneLoaded or ReleaseShift.
        if (sceneshift) return;
        sceneshift = true;
        // a hair level's pictures draw ahead while the loading panel shows (after the panel's first
        // second this object takes one picture a frame too)
        if (TressoryPrewarm.LevelOf(SceneName) is { } level) ArtAheadSteps.Add(sceneObject, TressoryPrewarm.LevelBehind(level), 1f);
        StartRoutine(SceneShiftDelay(Delay, LoadingActiveDelay, SceneName), nameof(SceneShiftDelay));
    }

    private IEnumerator SceneShiftDelay(float delay, float loadingActiveDelay, string sceneName)
    {
        // The long delay applies only when an interstitial is ready. With a delay of 3 and a
        // loading delay of 0.2, the switch comes after 3.2 seconds behind the panel, or after 0.2
        // seconds without it.
        if (AdsManager.Instance is { HasInterstitial: true })
        {
            // Set before the waits as a permit for the later switch. If another scene loads
            // meanwhile, SceneLoaded clears it and LoadSceneAfterInter does nothing.
            IsLoadingDisableAfterAdsOfInter = true;
            SceneNamePre = sceneName;
            yield return WaitFor.Seconds(loadingActiveDelay);
            LoadingTrue();
            yield return WaitFor.Seconds(delay);
            LoadSceneAfterInter();
        }
        else
        {
            yield return WaitFor.Seconds(loadingActiveDelay);
            Switch(sceneName);
        }
    }

    private void LoadSceneAfterInter()
    {
        if (!IsLoadingDisableAfterAdsOfInter) return;
        if (Alive(Loading)) Loading.SetActive(false);
        Switch(SceneNamePre);
    }

    private void Switch(string sceneName)
    {
        var hub = GameManager_Gen.Instance;
        // Without a hub no load can follow, so the shift is released at once and the player can
        // try again.
        if (!Alive(hub))
        {
            ReleaseShift(sceneName);
            return;
        }
        // Read before the switch is asked for, so even a load that finishes inside that call
        // counts as new.
        int loadsBefore = loadsSeen;
        hub.Switch_Scene_AssetBundle(Bundle, sceneName);
        StartRoutine(GiveUpWithoutLoad(sceneName, loadsBefore), nameof(GiveUpWithoutLoad));
    }

    // A switch that never loads a scene would keep every later shift out: let go after a while.
    private IEnumerator GiveUpWithoutLoad(string sceneName, int loadsBefore)
    {
        yield return new WaitRealSeconds(ShiftGiveUpSeconds);
        // If the count was 4 and is still 4 after the wait, the shift is released; at 5 a scene
        // has loaded and nothing is done. The flag test skips a shift that has already ended.
        if (loadsSeen == loadsBefore && sceneshift) ReleaseShift(sceneName);
    }

    /// <summary>
    /// Undoes what a started shift has set: the flag, the permit and the loading panel. Leaving the
    /// flag up would make SceneShiftFunc refuse later requests.
    /// </summary>
    private void ReleaseShift(string sceneName)
    {
        Log.Warning($"Tressory: scene shift to {sceneName} did not load");
        sceneshift = false;
        IsLoadingDisableAfterAdsOfInter = false;
        LoadingCheck = false;
        if (Alive(Loading)) Loading.SetActive(false);
    }

    /// <summary>
    /// Runs for a load from any source, not just a salon shift. It counts the load, closes old
    /// notices, withdraws the pending permit and frees the flag at once, while the panel stays up
    /// for another 0.2 seconds.
    /// </summary>
    private void SceneLoaded(SceneInfo scene)
    {
        loadsSeen++;
        CloseNoticesOfTheLastScreen();
        IsLoadingDisableAfterAdsOfInter = false;
        StartRoutine(LoadingFalseDelay(0.2f), nameof(LoadingFalseDelay));
        sceneshift = false;
    }

    private IEnumerator LoadingFalseDelay(float seconds)
    {
        yield return WaitFor.Seconds(seconds);
        LoadingCheck = false;
        if (Alive(Loading)) Loading.SetActive(false);
    }

    public void LoadingTrue()
    {
        if (Alive(Loading)) Loading.SetActive(true);
        LoadingCheck = true;
    }

    // ---- the loading panel's interstitial ----

    public void ShowInterStatialAds(int InterCallingIndux, string sceneName, SceneObject? obj, float time)
    {
        // Reopens the once-only guard for this request, so HandleAfterAdCompletion can act again.
        CalledOnlyOnce = false;
        AfterCallingInterstatialads = InterCallingIndux;
        InterStatialStr = sceneName;
        InterStatialStr = "";
        StartRoutine(RestartCoroutine(), nameof(RestartCoroutine));
    }

    private static bool ShouldShowAd() => AdsManager.Instance is { HasInterstitial: true };

    private IEnumerator RestartCoroutine()
    {
        // With no interstitial ready the loading screen is closed straight away. Otherwise a
        // non-zero index asks the hub for the ad, closes the screen after half a second and
        // completes one second later.
        if (!ShouldShowAd())
        {
            HandleAfterAdCompletion();
            yield break;
        }
        if (AfterCallingInterstatialads != 0)
        {
            GameManager_Gen.Instance?.ShowInterStatialAds(InterStatialStr);
            yield return WaitFor.Seconds(0.5f);
            if (Alive(LoadingScreen)) LoadingScreen.SetActive(false);
            yield return WaitFor.Seconds(1f);
            HandleAfterAdCompletion();
        }
    }

    private void HandleAfterAdCompletion()
    {
        if (CalledOnlyOnce) return;
        if (Alive(LoadingScreen)) LoadingScreen.SetActive(false);
        CalledOnlyOnce = true;
    }

    // ---- rewarded videos ----

    public void Watch_video_Btn()
    {
        Tressory_ToolsSoundsManager.Click();
        // Only a reported lack of connection opens the notice. When there is no current platform
        // the comparison is false and the video is requested anyway.
        if (PlatformAccess.Current?.Ping.Reachability == Reachability.NotReachable)
        {
            if (Alive(No_internet_dialogue)) No_internet_dialogue.SetActive(true);
            return;
        }
        ShowRewarded();
    }

    public void ShowRewarded() => MaxAdsManager.Instance.ShowRewarded(ClaiRewardCallerFun, "");

    public void ClaiRewardCallerFun()
    {
        // AddCallingIndux must be set before the video is requested: 1 opens the locked client
        // after 0.2 seconds, 0 opens a hair colour, and other values give nothing.
        switch (AddCallingIndux)
        {
            case 1:
                Invoke(nameof(SelectetionReward), 0.2f);
                break;
            case 0:
                RewardReceivedAfterVideoComplete();
                Prefs.SetInt("RewardReceived", 1);
                break;
        }
    }

    public void SelectetionReward()
    {
        if (Alive(currentSelectedChar)) currentSelectedChar.AfterAddFun();
    }

    /// <summary>The colour reward: opens the rewarded colour and shows every open colour of the level.</summary>
    public void RewardReceivedAfterVideoComplete()
    {
        // The reward needs a living hair level, because its buttons are updated below; without one
        // the method returns before any key is written.
        var level = Tressory_HairControllManager.Instance;
        if (!Alive(level)) return;
        string name = Prefs.GetString("HairColor_Name");
        // The name comes from saved text, so it is checked before it is used as a key.
        // "HairColor7" passes, while "HairColor07" and "HairColor14" are refused and no other
        // setting can be overwritten.
        if (IsColourKey(name)) Prefs.SetInt(name, 1);
        else Log.Warning($"Tressory: '{name}' is not a hair colour; no colour is opened");
        for (int i = 1; i <= 13; i++)
        {
            string key = "HairColor" + i;
            // The loop goes over all 13 keys, so colours opened earlier are shown again along with
            // the new one.
            if (Prefs.GetInt(key) != 1) continue;
            if (name == key) ii = i;
            // Keys count from 1 and the lists from 0, so "HairColor5" belongs to index 4. The
            // bounds test lets a level carry fewer than 13 buttons.
            if (i - 1 < level.HairColourBtns.Count && Alive(level.HairColourBtns[i - 1]) is true)
            {
                var button = level.HairColourBtns[i - 1]!;
                button.interactable = true;
                if (button.transform.childCount > 0 && button.transform.GetChild(0).sceneObject.GetComponent<Image>() is { } img)
                    img.color = new Color(1, 1, 1, 1);
            }
            if (i - 1 < level.HairColourBtns_Rewarded.Count && Alive(level.HairColourBtns_Rewarded[i - 1]))
                level.HairColourBtns_Rewarded[i - 1]!.SetActive(false);
        }
        // Passes a list index: after "HairColor5", ii is 5 and the level receives 4.
        level.hairColourAutoAfterRewardedAd(ii - 1);
    }

    /// <summary>True for "HairColor1" to "HairColor13", the only keys a colour reward may open.</summary>
    public static bool IsColourKey(string? name) =>
        name is not null && name.StartsWith("HairColor", StringComparison.Ordinal) &&
        int.TryParse(name.AsSpan(9), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) &&
        n is >= 1 and <= 13 && name == "HairColor" + n;

    // ---- bubbles and the rectangle ----

    public void AddBuble(SceneObject? obj) => bubble.Add(obj);

    /// <summary>
    /// Destroys the bubbles but leaves their entries in the list; the Alive test passes over these
    /// on a later call.
    /// </summary>
    public void RemoveBubbles()
    {
        for (int i = bubble.Count - 1; i >= 0; i--)
            if (Alive(bubble[i])) Destroy(bubble[i]!);
    }

    public void HideMrec() => Invoke(nameof(HideMrecLater), 0.7f);

    private void HideMrecLater()
    {
        // Checked when the 0.7 seconds are over, not when the call is made, so a loading panel
        // that is open by then keeps the rectangle.
        if (Alive(Loading) && Loading.activeSelf) return;
        MaxAdsManager.Instance.HideMrec();
    }

    /// <summary>
    /// Only the exact text "false" turns the linear flow off; a missing bootstrap or another value
    /// leaves it on.
    /// </summary>
    public void InitializedAbTest() =>
        LinearFlow = Tressory_AnalyticsBootstrap.instance?.LinearFlow != "false";

    // ---- dialogue handlers ----

    public void watch_Video_yes()
    {
        Tressory_ToolsSoundsManager.Click();
        ShowRewarded();
        Hide(Reward_video_dialogue);
    }

    public void Watch_video_No() => ClickAndHide(Reward_video_dialogue);

    public void No_videoAvailable_Ok() => ClickAndHide(No_videoAvailable_dialogue);

    public void No_Internet_Ok() => ClickAndHide(No_internet_dialogue);

    public void setting_Ok() => ClickAndHide(Settings_dialogue);

    public void rateUs_no() => ClickAndHide(RateUs_dialogue);

    public void locked_dialogue_disable()
    {
        Tressory_ToolsSoundsManager.Click();
        foreach (var item in things_locked_Dialogue) Hide(item);
        Hide(Locked_dialogue);
    }

    public void Unlocked_dialogue_disable()
    {
        Tressory_ToolsSoundsManager.Click();
        newUnlocked = false;
        foreach (var item in things_Unlocked_Dialogue) Hide(item);
        Hide(UnLocked_dialogue);
        // Comes after the notice is hidden, and lets the album free its next button; with no album
        // listening the call is skipped.
        AlbumNextAllowed?.Invoke();
    }

    /// <summary>
    /// The tool notices sit on this kept object but belong to the screen that raised them: one still
    /// open when that screen is left closes with it, so it never stands over the next screen.
    /// </summary>
    private void CloseNoticesOfTheLastScreen()
    {
        // Hides the items as well as the panel, so the next notice doesn't open with an old item
        // showing. It plays no click, as the player pressed nothing.
        if (Alive(UnLocked_dialogue) && UnLocked_dialogue.activeSelf)
        {
            foreach (var item in things_Unlocked_Dialogue) Hide(item);
            Hide(UnLocked_dialogue);
        }
        if (Alive(Locked_dialogue) && Locked_dialogue.activeSelf)
        {
            foreach (var item in things_locked_Dialogue) Hide(item);
            Hide(Locked_dialogue);
        }
    }

    /// <summary>Lets the album's next button work again once an unlock notice closes (set by the album).</summary>
    public static Action? AlbumNextAllowed;

    public void SoundsOnOff()
    {
        Tressory_ToolsSoundsManager.Click();
        // Computes the new state, not the current one: a stored 0 gives true, which is then saved
        // and applied.
        bool on = Prefs.GetInt("SoundOn_General") == 0;
        Prefs.SetInt("SoundOn_General", on ? 1 : 0);
        ApplySound(on);
    }

    public void PersonalisedAdsOnOff()
    {
        Tressory_ToolsSoundsManager.Click();
        bool on = Prefs.GetInt("PersonlizedAdsOnOff") == 0;
        Prefs.SetInt("PersonlizedAdsOnOff", on ? 1 : 0);
        ApplyPersonalisedAds(on);
    }

    public void Privacy_policy_Accept()
    {
        Tressory_ToolsSoundsManager.Click();
        Hide(Privacy_Policy_dialogue);
        // The acceptance is saved before the banner is asked for.
        Prefs.SetInt("PrivacyPolicyTressory", 1);
        MaxAdsManager.Instance.ShowBanner();
    }

    public void Privacy_policy_Visit()
    {
        Tressory_ToolsSoundsManager.Click();
        Data.Visit(PrivacyLink);
    }

    public void TermsandCondition_Visit()
    {
        Tressory_ToolsSoundsManager.Click();
        Data.Visit(PrivacyLink);
    }

    public void RateUs_Visit()
    {
        Tressory_ToolsSoundsManager.Click();
        Data.Visit(StoreLink);
        // Recorded as soon as the store link is opened, whether or not a rating follows. The key
        // is shared, so the rest of the game sees it too.
        Prefs.SetInt("IsRated", 1);
        Hide(RateUs_dialogue);
    }

    public void MoreApps_Visit()
    {
        Tressory_ToolsSoundsManager.Click();
        Data.Visit(MoreApp_link);
    }

    public void Exitgame()
    {
        Tressory_ToolsSoundsManager.Click();
        App.Quit();
    }

    public void NotNo()
    {
        Tressory_ToolsSoundsManager.Click();
        // Puts time back to normal speed when the exit panel is declined, so the game doesn't stay
        // paused behind it.
        Time.timeScale = 1f;
        Hide(ExitPanal);
    }

    public void RatePrompt() { }

    public void DisableBannerBottom() { }

    /// <summary>Shows a dialogue of the controller (the scene's buttons open them).</summary>
    public void Open(SceneObject? dialogue)
    {
        Tressory_ToolsSoundsManager.Click();
        if (Alive(dialogue)) dialogue.SetActive(true);
    }

    private void ApplySound(bool on)
    {
        if (Alive(SoundOn)) SoundOn.SetActive(on);
        if (Alive(Sound_Off)) Sound_Off.SetActive(!on);
        // The listener's volume covers the game's whole audio output, so muting here reaches
        // beyond the salon's own sources.
        AudioListener.volume = on ? 1f : 0f;
    }

    private void ApplyPersonalisedAds(bool on)
    {
        if (Alive(personlized_ads_On)) personlized_ads_On.SetActive(on);
        if (Alive(personlized_ads_off)) personlized_ads_off.SetActive(!on);
    }

    private static void ClickAndHide(SceneObject? dialogue)
    {
        Tressory_ToolsSoundsManager.Click();
        Hide(dialogue);
    }

    /// <summary>
    /// Accepts null or destroyed objects, so handlers can pass dialogue fields that were never
    /// filled.
    /// </summary>
    private static void Hide(SceneObject? obj)
    {
        if (Alive(obj)) obj.SetActive(false);
    }
}
