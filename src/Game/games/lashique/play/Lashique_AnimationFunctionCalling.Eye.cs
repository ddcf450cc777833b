using System.Collections;
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye scenes' handlers of the shared controller: the copy step's normal end and its rewarded
/// skip, the face button's interstitials, and the next-level and list buttons of the completion
/// panels. Eye levels run 1..45; "nextPlay" never passes 45.
/// </summary>
public sealed partial class Lashique_AnimationFunctionCalling
{
    public static readonly Vector3 OutOfView = new(5000f, 0f, 0f);
    public const float SkipFlashDelay = 0.1f, EndFlashDelay = 0.5f, PanelDelay = 2f;
    public const string SkipPlacement = "LashiqueSkip";

    private bool skipPending, nextPressed;

    /// <summary>The copy step's skip: a rewarded video, or the no-video notice.</summary>
    public void ShowRewardVideo()
    {
        if (skipPending) return;
        if (GameAds.HasRewarded)
        {
            Log.Info("video ad shown");
            DesignEvents.Send("LashiqueCopying:Skip");
            skipPending = true;
            // the copy's own end waits while the video is up (it starts again if the video is closed early)
            if (Alive(rightEyeObj)) rightEyeObj.SetActive(false);
            MaxAdsManager.Instance.ShowRewarded(() =>
            {
                skipPending = false;
                if (Alive(this)) SkipBtnReward();
            }, SkipPlacement, () =>
            {
                skipPending = false;
                if (Alive(rightEyeObj)) rightEyeObj.SetActive(true);
            });
            return;
        }
        var old = Lashique_AdsManager_Old.Instance;
        if (!Alive(old) || !old.RaiseNoVideo()) Log.Info("No video available right now");
    }

    /// <summary>The skip's reward: this object's tweens pause, the right eye goes, the copy step ends at once.</summary>
    public void SkipBtnReward()
    {
        Tweens.Pause(this.sceneObject);
        if (Alive(rightEyeObj)) rightEyeObj.SetActive(false);
        CopySkip();
    }

    public void CopySkip()
    {
        var parent = transform.parent;
        var animator = parent?.sceneObject.GetComponent<Animator>();
        if (Alive(animator))
        {
            animator.Rebind();
            animator.enabled = false;
        }
        var grand = parent?.parent;
        if (grand is not null) grand.position = OutOfView;
        StopAllRoutines();
        StartRoutine(LateCall1(), nameof(LateCall1));
    }

    private IEnumerator LateCall1()
    {
        yield return new WaitSeconds(SkipFlashDelay);
        Flash();
        yield return new WaitSeconds(PanelDelay);
        var second = Lashique_AppController.GamePlayEnd1;
        if (!Alive(second)) yield break;
        LashiqueLevelDone.Show(second);
        transform.parent?.parent?.parent?.sceneObject.SetActive(false);
    }

    /// <summary>The copy step's normal end: the flash, then the first completion panel with the rectangle ad.</summary>
    public void CopyDesignFalse()
    {
        var parent = transform.parent;
        if (parent is not null) parent.position = OutOfView;
        StartRoutine(LateCall(), nameof(LateCall));
    }

    private IEnumerator LateCall()
    {
        yield return new WaitSeconds(EndFlashDelay);
        Flash();
        yield return new WaitSeconds(PanelDelay);
        if (Alive(commonObject)) commonObject.SetActive(false);
        var first = Lashique_AppController.GamePlayEnd;
        if (!Alive(first)) yield break;
        var hub = GameManager_Gen.Instance;
        if (Alive(hub) && Alive(hub.Top_Bar)) hub.Top_Bar.SetActive(false);
        GameAds.ShowMrec();
        LashiqueLevelDone.Show(first);
    }

    private static void Flash()
    {
        var flash = SceneObject.Find("white-effect");
        if (!Alive(flash)) return;
        var animator = flash.GetComponent<Animator>();
        if (Alive(animator))
        {
            animator.Rebind();
            animator.Play("SSEffect");
        }
        Lashique_AppController.soundCheck(flash);
    }

    /// <summary>The face button: the hand hint's pulse stops; every second press asks for an interstitial.</summary>
    public void FaceShow()
    {
        if (scaleTween is { } t && t.IsActive) t.Kill(false);
        AdCall++;
        if (AdCall < 2) return;
        AdCall = 0;
        GameAds.Interstitial("Lashique_FaceBtn");
    }

    public void FaceSelectionBackBtn() => GameAds.Interstitial("Lashique_FaceScreen_Back");

    public void zoomSound() => Lashique_AppController.soundCheck(sceneObject);

    /// <summary>The completion panel's next button.</summary>
    public void Next()
    {
        if (nextPressed) return;
        nextPressed = true;
        Prefs.SetInt("Lashique_FirstTime_Playing", 1);
        var hub = GameManager_Gen.Instance;
        if (Alive(hub) && Alive(hub.Top_Bar)) hub.Top_Bar.SetActive(true);
        GameAds.HideMrec();
        Next1();
    }

    public void Next1()
    {
        GameAds.ShowBanner();
        if (Lashique_AppController.levelName >= Lashique_AppController.EyeLevels)
        {
            LashiqueScenes.Fade(LashiqueScenes.EyeSelection);
            return;
        }
        LashiqueScenes.Fade(Prefs.GetInt("Lashique_AfterCompletion_ABTest") == 1 ? LashiqueScenes.EyeSelection : LashiqueScenes.EyePlay);
        if (Lashique_AppController.levelName <= Lashique_AppController.EyeLevels - 1) Lashique_AppController.levelName++;
        int next = Math.Min(Lashique_AppController.EyeLevels, Prefs.GetInt("nextPlay") + 1);
        Prefs.SetInt("nextPlay", next);
        GameAds.Interstitial("NextBtn");
        Log.Info("Next Gameplay == " + next.ToString(CultureInfo.InvariantCulture));
    }

    public void LevelSelect() => LevelSelect1();

    public void LevelSelect1()
    {
        GameAds.Interstitial("Lashique_LvSelectBtn");
        LashiqueScenes.Fade(2);
    }

    /// <summary>The open eye gives way to the closed one.</summary>
    public void EyeZoom()
    {
        try
        {
            if (Alive(eyeOpen))
            {
                eyeOpen.SetActive(false);
                var animator = eyeOpen.GetComponent<Animator>();
                if (Alive(animator)) animator.enabled = false;
            }
            if (Alive(eyeClose)) eyeClose.SetActive(true);
        }
        catch (Exception ex)
        {
            Log.Error(name + "E : " + ex.Message);
        }
    }

    /// <summary>The closed eye goes; the lashes' holder hands back to the open eye.</summary>
    public void EyeZoomOut()
    {
        if (Alive(eyeClose)) eyeClose.SetActive(false);
        if (!Alive(eyeOpen) || sceneObject.name != "DesignParent-lashes") return;
        sceneObject.SetActive(false);
        eyeOpen.SetActive(true);
    }

    public bool IsDiskSpaceAvailable() => true;

    /// <summary>The free bytes of the drive that holds the path, or −1 (logged) when it cannot be read.</summary>
    public long GetFreeSpace(string path) => LashiqueDisk.FreeSpace(path);

    // ---- the lip completion's next button and unlock panels ----

    public const float AutoConfirm = 2.3f;
    private static readonly int[] ToolLevels = [2, 4, 7, 9, 12, 14, 17, 19, 22, 24];
    private static readonly int[] FaceLevels = [6, 11, 16, 21];

    /// <summary>The lip completion's next button: on to the next lip level, unless an unlock panel waits for its confirm.</summary>
    public void LipLevelNext()
    {
        try
        {
            Prefs.SetInt("Poutique_FirstTime_Playing", 1);
            var hub = GameManager_Gen.Instance;
            if (Alive(hub) && Alive(hub.Top_Bar)) hub.Top_Bar.SetActive(true);
            GameAds.HideMrec();
            if (Prefs.GetInt("RewardPanelAfter5Levels") == 0) Invoke(nameof(ToolFaceGetIt), AutoConfirm);
            if ((Alive(eyeOpen) && eyeOpen.activeInHierarchy) || (Alive(eyeClose) && eyeClose.activeInHierarchy)) return;
            if (nextPressed) return;
            nextPressed = true;
            if (Prefs.GetInt("LevelNumber") > Lashique_AppController.LipLevels)
            {
                Lashique_AppController.lipLevelNum++;
                if (Lashique_AppController.lipLevelNum > Lashique_AppController.LipLevels) Lashique_AppController.lipLevelNum = 1;
            }
            LashiqueScenes.Fade(SwitchScene);
            GameAds.Interstitial("LipNextLevel");
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    /// <summary>The unlock panel's confirm (pressed, or by itself after a lip level).</summary>
    public void ToolFaceGetIt()
    {
        if (nextPressed) return;
        nextPressed = true;
        // the photo's rectangle and the hidden top bar do not follow the player into the next scene
        var hub = GameManager_Gen.Instance;
        if (Alive(hub) && Alive(hub.Top_Bar)) hub.Top_Bar.SetActive(true);
        GameAds.HideMrec();
        if (Prefs.GetInt("Poutique_FirstTime_Playing") != 0)
        {
            DesignEvents.Send("Poutique_Lv_" + (Lashique_AppController.lipLevelNum - 1).ToString(CultureInfo.InvariantCulture) + "RewardGetClicked");
            try { GameAds.Interstitial("NewToolUnlocked_GetBtn"); }
            catch (Exception ex) { Log.Error(ex.Message); }
            LashiqueScenes.Fade(SwitchScene);
            return;
        }
        Prefs.SetInt("Poutique_FirstTime_Playing", 1);
        LashiqueScenes.Fade(Prefs.GetInt("Poutique_AfterCompletion_ABTest") == 0 ? 5 : 4);
    }

    /// <summary>After a lip level: the tool or face it unlocks shows on its panel (the picture at the panel's child 4).</summary>
    public void ToolFaceUnlockCheck()
    {
        int level = Prefs.GetInt("LevelNumber");
        int tool = Array.IndexOf(ToolLevels, level), faceAt = Array.IndexOf(FaceLevels, level);
        if (tool >= 0) ShowUnlock(eyeOpen, tool < this.tool.Length ? this.tool[tool] : null);
        else if (faceAt >= 0) ShowUnlock(eyeClose, faceAt < face.Length ? face[faceAt] : null);
        foreach (var panel in new[] { eyeOpen, eyeClose })
        {
            var image = Picture(panel);
            if (Alive(image)) image.SetNativeSize();
        }
    }

    private static Image? Picture(SceneObject? panel) =>
        Alive(panel) && panel.transform.childCount > 4 ? panel.transform.GetChild(4).sceneObject.GetComponent<Image>() : null;

    private static void ShowUnlock(SceneObject? panel, Sprite? picture)
    {
        if (!Alive(panel)) return;
        panel.SetActive(true);
        var image = Picture(panel);
        if (Alive(image) && picture is not null) image.sprite = picture;
    }
}
