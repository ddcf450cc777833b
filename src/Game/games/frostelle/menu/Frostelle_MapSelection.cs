/*
 * Prepares the map on start, unlocks its scene buttons from stored flags and marks one of them
 * with a pulse. Making_Locks_Disable removes locks through Open, and StopScaling then works out
 * the pulsing button from the locks that are left, so it has to run after them. Meanwhile a cover
 * and a touch blocker stay up until LoadingFalse, reached by a timer or a tap, and the map's
 * buttons canvas is hidden and brought back around that moment. Flags on Frostelle_GameManager and
 * the static back-button flag of Frostelle_MainMenu decide which ads appear.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The story map: six scene buttons along a path, locks opened from the stored progress, a pulse
/// on the next scene to play, a loading cover on later visits and the hint and rate panels.
/// </summary>
public sealed partial class Frostelle_MapSelection : Behaviour
{
    public static Frostelle_MapSelection? instance;

    /// <summary>School chat, hair, make-up, dress-up, nail bar, restaurant date.</summary>
    public SceneObject?[] SelectionButtons = new SceneObject?[6];
    /// <summary>
    /// Places in the scene to which SwitchBtnPos moves buttons 1 and 4.
    /// </summary>
    public Transform? firstBtnPos, secondLastBtnPos;
    public SceneObject? Loading, mainCanvas, mainMapSelectionUiCanvas, Blocking, AdCaller_Object, RateUs_Panel;
    /// <summary>
    /// Indexed by InformativeIndex, whose answers run from 1 to 4; entry 0 means no hint and is not
    /// opened.
    /// </summary>
    public SceneObject?[] InformativePanels_Array = new SceneObject?[5];
    /// <summary>
    /// The button number StopScaling worked out last, kept even when no pulse is shown.
    /// </summary>
    public int PanelNumberForScale;
    public int SceneToLoad;

    /// <summary>The scene flags the start stores as 1 before the locks are read.</summary>
    public static readonly string[] PlayFlags = ["Play_SchoolChat", "Play_DressUp", "Play_Hair", "Play_MakeUp", "Play_Manicura"];

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    protected override void OnStart()
    {
        // Must come before Making_Locks_Disable, which reads these same flags to decide what to
        // open.
        foreach (var key in PlayFlags) Prefs.SetInt(key, 1);
        DesignEvents.Progression(ProgressionStatus.Start, "MapSelection");
        Log.Info("MapSelection_start");
        instance = this;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Selection", "Start");
        App.targetFrameRate = 60;
        SwitchBtnPos();
        // The flag is used up here, so a later visit that does not pass through the menu takes the
        // other branch and shows the ad object and the banner.
        if (Gm.ComingFrom_MainMenu)
        {
            Gm.ComingFrom_MainMenu = false;
            AdCaller_Object?.SetActive(false);
        }
        else
        {
            AdCaller_Object?.SetActive(true);
            GameAds.ShowBanner();
        }
        // Read and cleared by the main menu's next start, which then shows its own ad object.
        Gm.Comingfrom_Map = true;
        StartMusic();
        UpdateRemoveAdsStatus();
        Prefs.SetInt("Play_SchoolChat", 1);
        SceneToLoad = 0;
        Blocking?.SetActive(true);
        Making_Locks_Disable();
        // AppStartNumber is raised in LoadingFalse, so just the first visit skips the cover and
        // finishes after 0.1 s; later ones wait 5 s unless tapped.
        if (Gm.AppStartNumber == 0)
        {
            Loading?.SetActive(false);
            Invoke(LoadingFalse, 0.1f);
        }
        else Invoke(LoadingFalse, 5f);
        // On a fresh visit the larger ad replaces the banner while the cover is up, and
        // LoadingFalse swaps them back. Coming from a scene's back button leaves the banner as it
        // is.
        if (!Frostelle_MainMenu.isFromBackBtnToSelection)
        {
            GameAds.HideBanner();
            GameAds.ShowMrec();
        }
        else if (FrostellePrefs.Int("RemoveAdsOnly", 0) == 0) Frostelle_MainMenu.isFromBackBtnToSelection = false;
        // Hides the buttons canvas at 0.1 s, and EnableMainUi shows it again 0.2 s after
        // LoadingFalse: at about 0.3 s on the first visit and 5.2 s on later ones without a tap.
        Invoke(HideUiInStart, 0.1f);
    }

    /// <summary>
    /// Closes the progression opened in OnStart. It hangs on the component being disabled, not on a
    /// particular button, so each disabling reports a completion.
    /// </summary>
    protected override void OnDisabled()
    {
        DesignEvents.Progression(ProgressionStatus.Complete, "MapSelection");
        Log.Info("MapSelection_complete");
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>
    /// Clip and volume are set even when music is switched off, and only Play depends on musicOn.
    /// Setting the volume to 1 also undoes the 0 left by Home_Button_Func.
    /// </summary>
    private void StartMusic()
    {
        var sound = Frostelle_SoundManager.Instance;
        var bg = SceneObject.Find("BgSound")?.GetComponent<AudioSource>();
        if (sound is null || !Alive(sound.GamePlayMusic) || !Alive(bg))
        {
            Log.Warning("Frostelle map: no sound manager or no \"BgSound\"; the music stays as it is");
            return;
        }
        sound.GamePlayMusic.clip = bg.clip;
        sound.GamePlayMusic.volume = 1f;
        if (Frostelle_SoundManager.musicOn == 1) sound.GamePlayMusic.Play();
    }

    /// <summary>
    /// Uses world positions, so the target places may sit under another parent than the buttons. A
    /// missing button or place leaves that button where it is.
    /// </summary>
    public void SwitchBtnPos()
    {
        if (Alive(SelectionButtons[1]) && Alive(firstBtnPos)) SelectionButtons[1]!.transform.position = firstBtnPos.position;
        if (Alive(SelectionButtons[4]) && Alive(secondLastBtnPos)) SelectionButtons[4]!.transform.position = secondLastBtnPos.position;
    }

    public void UpdateRemoveAdsStatus()
    {
        if (FrostelleCover.AdsRemoved)
            SceneObject.Find("BannerBlackImage")?.SetActive(false);
    }

    // Button numbers of the locks: 1 hair, 2 make-up, 3 dress-up, 4 nail bar, 5 restaurant date.
    private const int Hair = 1, MakeUp = 2, DressUp = 3, Nails = 4, Date = 5;

    public void Making_Locks_Disable()
    {
        // With "RemoveAds" at 1 all five buttons open whatever the progress, and StopScaling then
        // only switches pulses off.
        if (FrostellePrefs.Int("RemoveAds", 0) == 1)
        {
            foreach (var n in new[] { Hair, Date, DressUp, MakeUp, Nails }) Open(n, false);
            StopScaling();
            return;
        }
        if (PlayFlags.All(FrostellePrefs.Flag))
        {
            Open(Date, false);
            StopScaling();
        }
        (string Key, int Button, bool Pulse)[] rows =
        [
            ("Play_SchoolChat", Hair, true), ("Play_Manicura", Date, false), ("Play_Hair", MakeUp, true),
            ("Play_MakeUp", DressUp, true), ("Play_DressUp", Nails, true),
        ];
        // Each row opens a button once the flag beside it is set. StopScaling runs after each
        // opening and works the pulse out afresh, so the pulse that Open started is only
        // provisional and the last call decides.
        foreach (var (key, button, pulse) in rows)
        {
            if (!FrostellePrefs.Flag(key)) continue;
            Open(button, pulse);
            StopScaling();
        }
    }

    /// <summary>Whether the button's lock is still shown.</summary>
    public bool IsLocked(int n) => LockOf(n)?.activeSelf ?? false;

    /// <summary>
    /// A button without a child named "Lock" gives null, which IsLocked reports as unlocked. The
    /// number indexes SelectionButtons directly and must lie within it.
    /// </summary>
    private SceneObject? LockOf(int n) => Alive(SelectionButtons[n]) ? SelectionButtons[n]!.transform.Find("Lock")?.sceneObject : null;

    private void Open(int n, bool pulse)
    {
        var button = SelectionButtons[n];
        if (!Alive(button))
        {
            Log.Warning($"Frostelle map: no button {n}");
            return;
        }
        if (pulse) SetPulse(n, true);
        LockOf(n)?.SetActive(false);
        var ui = button.GetComponent<Button>();
        if (Alive(ui)) ui.interactable = true;
    }

    /// <summary>
    /// Finds the button by its scene name, not through SelectionButtons, so the objects must be
    /// named "SelectionButton1" to "SelectionButton5". The effect and its tween are switched
    /// together; without the effect component nothing happens.
    /// </summary>
    private static void SetPulse(int n, bool on)
    {
        var go = SceneObject.Find("SelectionButton" + n);
        var effect = go?.GetComponent<Frostelle_ScaleDownEffectSlow>();
        if (go is null || !Alive(effect)) return;
        effect.enabled = on;
        if (on) OldTween.Resume(go);
        else OldTween.Pause(go);
    }

    public void StopScaling()
    {
        if (FrostellePrefs.Int("RemoveAds", 0) == 1)
        {
            for (int i = 1; i <= 5; i++) SetPulse(i, false);
            return;
        }
        bool d = IsLocked(Date), m = IsLocked(MakeUp), r = IsLocked(DressUp), nl = IsLocked(Nails);
        // Picks the furthest button reached, reading the locks from the end of the path. With
        // make-up and dress-up open but nails and date locked, the first two tests fail and the
        // third gives 3, dress-up. An open date gives 5 whatever the others show, and hair's lock
        // is not consulted.
        int n = d && m && r && nl ? 1 : d && r && nl ? 2 : d && nl ? 3 : d ? 4 : 5;
        PanelNumberForScale = n;
        bool cycle = FrostellePrefs.Flag("MapCycle_Completed");
        if (cycle) n = 1;
        for (int i = 1; i <= 5; i++) SetPulse(i, false);
        SetPulse(n, true);
        // After a completed cycle the pulse just set is taken off again: no button pulses and the
        // panel number is 1.
        if (cycle)
        {
            PanelNumberForScale = 1;
            for (int i = 1; i <= 5; i++) SetPulse(i, false);
        }
    }

    /// <summary>The button that pulses now, or 0.</summary>
    public int Pulsing()
    {
        // Reads the effects themselves instead of a remembered number; if several were enabled,
        // the lowest would be returned.
        for (int i = 1; i <= 5; i++)
        {
            var e = SceneObject.Find("SelectionButton" + i)?.GetComponent<Frostelle_ScaleDownEffectSlow>();
            if (Alive(e) && e.enabled) return i;
        }
        return 0;
    }

    public void LoadingFalse()
    {
        Loading?.SetActive(false);
        mainCanvas?.SetActive(true);
        Gm.AppStartNumber++;
        // For any other last scene the blocker stays up until BlockingFalse is called.
        if (Gm.LastPlayedScene is 1 or 2 or 3) Blocking?.SetActive(false);
        Gm.RateUs_Counter++;
        Invoke(EnableMainUi, 0.2f);
        GameAds.HideMrec();
        GameAds.ShowBanner();
    }

    /// <summary>
    /// Both timers are cancelled: the first would finish the loading twice, and the second could
    /// hide the canvas again after a tap within the first 0.1 s. The canvas is shown at once, so
    /// the later EnableMainUi finds it active and changes nothing.
    /// </summary>
    public void tap_to_continue()
    {
        CancelInvoke(nameof(LoadingFalse));
        CancelInvoke(nameof(HideUiInStart));
        if (Alive(mainMapSelectionUiCanvas) && !mainMapSelectionUiCanvas.activeSelf) mainMapSelectionUiCanvas.SetActive(true);
        LoadingFalse();
    }

    public void EnableMainUi()
    {
        if (Alive(mainMapSelectionUiCanvas) && !mainMapSelectionUiCanvas.activeSelf) mainMapSelectionUiCanvas.SetActive(true);
    }

    public void HideUiInStart()
    {
        if (Alive(mainMapSelectionUiCanvas) && mainMapSelectionUiCanvas.activeSelf) mainMapSelectionUiCanvas.SetActive(false);
    }

    public void BlockingFalse() => Blocking?.SetActive(false);

    public void MapSelectionSelectedEvent(string eventName) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Selection", "Completed", eventName);

    public void Show_InformativePanel()
    {
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        int index = InformativeIndex();
        if (index > 0 && index < InformativePanels_Array.Length) InformativePanels_Array[index]?.SetActive(true);
    }

    /// <summary>The hint panel for the next scene to play (0 = none).</summary>
    public static int InformativeIndex()
    {
        bool chat = FrostellePrefs.Flag("Play_SchoolChat"), hair = FrostellePrefs.Flag("Play_Hair"), makeUp = FrostellePrefs.Flag("Play_MakeUp");
        bool dress = FrostellePrefs.Flag("Play_DressUp"), nails = FrostellePrefs.Flag("Play_Manicura");
        // Finds the first step that is set while the following one is not. Chat and hair set with
        // make-up unset gives 2; all five set, or none, gives 0.
        return chat && !hair ? 1 : hair && !makeUp ? 2 : makeUp && !dress ? 3 : dress && !nails ? 4 : 0;
    }

    public void ShowRateUs_Panel()
    {
        // Any non-zero "rateus" keeps the panel from opening again; RateUsLink stores 1 when the
        // rate button is used.
        if (FrostellePrefs.Int("rateus", 0) != 0) return;
        Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);
        RateUs_Panel?.SetActive(true);
    }

    public void RateUsLink()
    {
        Prefs.SetInt("rateus", 1);
        Log.Info("Frostelle: rate link market://details?id=" + App.identifier + " (not opened here)");
        Frostelle_SoundManager.Instance?.Play_ButtonClick(0f);
    }

    public void SelectionButton_Func(int num) { }

    public void Home_Button_Func()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterAdsOnLoadingFromSelToGameOrGameToSel("SelectionGeneral");
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null)
        {
            if (Alive(sound.GamePlayMusic)) sound.GamePlayMusic.volume = 0f;
            sound.Play_PlayButtonClick(0f);
        }
        SceneLoader.LoadScene(ShellScenes.Loading);
    }
}
