using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail scenes' controller that buttons and animation events call: the way home through the
/// map, the menu's toggles and links, the exit panel's answers, banner switches and scene changes.
/// <see cref="Manicura_AnimationFunctionCalling"/> uses it as it stands;
/// <see cref="Lashique_AnimationFunctionCalling"/> runs these forms only in nail scenes.
/// </summary>
public abstract partial class NailSceneControls : Behaviour
{
    public const string ClickPath = "Manicura/Common Click";

    public SceneObject[] g = [];
    public Texture2D? textureToSave;
    /// <summary>Target of the scene-change handler; -1 does nothing.</summary>
    public int SwitchScene = -1;
    public bool freeHand;
    public SceneObject? finger;
    public SceneObject? particals;
    public SceneObject? share;
    public SceneObject? commonObject;
    public Sprite? nailCut, nailCut1;
    public object? eventsystem;
    public Manicura_MusicCheck? musicCheck;

    /// <summary>True when the nail form of a two-form handler runs here.</summary>
    protected virtual bool NailForm(string method) => true;

    /// <summary>The finger picked last, by the finger component this controller works with.</summary>
    protected virtual int PickedFinger => Manicura_NailClick.fingerNumber;

    /// <summary>The finger's free-hand drag hand-over; false when the share carries none.</summary>
    protected virtual bool FreeHandDrag(SceneObject shareObj, Transform fingerObj)
    {
        var nail = shareObj.GetComponent<Manicura_UiObjectDrag>();
        if (Alive(nail))
        {
            nail.FreeHand(FingerAt(Manicura_NailClick.fingerNumber));
            return true;
        }
        var two = shareObj.GetComponent<Lashique_UiObjectDrag>();
        if (!Alive(two)) return false;
        two.FreeHand(FingerAt(Lashique_NailClick.fingerNumber));
        return true;
    }

    private SceneObject? FingerAt(int n) => n >= 0 && n < transform.childCount ? transform.GetChild(n).sceneObject : null;

    /// <summary>The controller on <paramref name="obj"/> that opens the free bar, if any.</summary>
    protected virtual NailSceneControls? BarControls(SceneObject obj) =>
        (NailSceneControls?)obj.GetComponent<Manicura_AnimationFunctionCalling>() ?? obj.GetComponent<Lashique_AnimationFunctionCalling>();

    // ---- the hand and its fingers ----

    /// <summary>Plays a clip once on <see cref="commonObject"/>'s source.</summary>
    public void SoundChanger(AudioClip? clip)
    {
        if (!NailForm(nameof(SoundChanger))) return;
        Manicura_AppController.soundCheckAndPlay(commonObject, clip);
    }

    /// <summary>
    /// The end of the zoom to a picked finger: the hand hides and the finger moves into the zoom
    /// container (<see cref="finger"/>), upright, at full size.
    /// </summary>
    public void HandAnimation()
    {
        var fingerObj = transform.childCount > PickedFinger ? transform.GetChild(PickedFinger) : null;
        bool drag = false;
        if (freeHand)
        {
            if (Alive(share) && fingerObj is not null) drag = FreeHandDrag(share, fingerObj);
            if (drag && Alive(particals)) BarControls(particals)?.FreeMainBarActive();
        }
        else if (Alive(share)) share.SetActive(true);
        sceneObject.SetActive(false);
        if (fingerObj is null || !Alive(finger)) return;
        fingerObj.SetParent(finger.transform, true);
        var first = finger.transform.GetChild(0);
        if (first is RectTransform rt) rt.anchoredPosition = freeHand ? new Vector2(5, 320) : new Vector2(14, 320);
        first.localRotation = Quaternion.identity;
        first.localScale = Vector3.one;
        finger.SetActive(true);
    }

    /// <summary>Seconds between the camera's flash and the object it shows.</summary>
    protected virtual float FlashToShow => 1.5f;

    /// <summary>Seconds before the camera's banner call.</summary>
    protected virtual float CameraBannerDelay => 1f;

    /// <summary>Whether the camera press writes its log line.</summary>
    protected virtual bool LogsCamera => false;

    /// <summary>The camera button of a finished hand: a flash, then the object it shows.</summary>
    public void CameraButton()
    {
        try
        {
            if (LogsCamera) Log.Info("camera button clicked");
            var parent = transform.parent;
            if (parent is not null && parent.name == "Camera")
            {
                var b = parent.sceneObject.GetComponent<Button>();
                if (b is not null) b.enabled = false;
            }
            var copy = Manicura_HendlePrefabfunction.Instance;
            if (SceneLoader.ActiveSceneName != ManicuraScenes.FreeHand && Alive(copy) && copy.isMachPlay == 1 && !copy.CanCopyDone)
            {
                copy.DisableObCopyObject();
                copy.DisableObCopyObjectMactchComplete();
            }
            StartRoutine(CameraDot1(), nameof(CameraDot1));
            if (parent is not null && parent.childCount > 1) parent.GetChild(1).sceneObject.SetActive(false);
            Invoke(nameof(LoadBannerWithCollapsibleOn), CameraBannerDelay);
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    public System.Collections.IEnumerator CameraDot1()
    {
        var ownAnimator = GetComponent<Animator>();
        if (Alive(ownAnimator)) ownAnimator.enabled = false;
        var ownSource = GetComponent<AudioSource>();
        if (Alive(ownSource)) ownSource.enabled = false;
        Flash();
        yield return WaitFor.Seconds(FlashToShow);
        if (Alive(commonObject)) commonObject.SetActive(true);
        transform.parent?.sceneObject.SetActive(false);
    }

    public System.Collections.IEnumerator CameraDot()
    {
        Flash();
        yield return WaitFor.Seconds(FlashToShow);
        Log.Info("shown image " + name);
        if (Alive(commonObject)) commonObject.SetActive(true);
        transform.parent?.sceneObject.SetActive(false);
    }

    private static void Flash()
    {
        var white = SceneObject.Find("white-effect");
        if (Alive(white))
        {
            var a = white.GetComponent<Animator>();
            if (Alive(a))
            {
                a.enabled = true;
                a.Rebind();
                a.Play("SSEffect");
            }
            Manicura_AppController.soundCheck(white);
        }
        SceneObject.Find("NewConfetti")?.GetComponent<ParticleSystem>()?.Play();
    }

    /// <summary>The dark strip behind the photo, found by name when a photo is taken (each class keeps its own, across scenes).</summary>
    protected abstract SceneObject? BlackPati { get; set; }

    /// <summary>
    /// The zoomed finger's photo: the zoom container hides, the photo frame (<see cref="particals"/>)
    /// shows and the finger moves into it; the dark strip goes while the photo is taken.
    /// </summary>
    public void Photo()
    {
        try
        {
            if (Alive(finger)) finger.SetActive(false);
            if (Alive(particals)) particals.SetActive(true);
            BlackPati = SceneObject.Find("BlackPatii");
            if (Alive(BlackPati)) BlackPati.SetActive(false);
            else Log.Warning("There is no \"BlackPatii\" to hide for the photo");
            var image = GetComponent<Image>();
            if (Alive(image)) image.enabled = false;
            Blinking();
            StartRoutine(takeScreenshot1(), nameof(takeScreenshot1));
            LoadBannerWithCollapsibleOn();
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    /// <summary>Moves every child of <see cref="finger"/> into the photo, each in the place of the photo's first child.</summary>
    public System.Collections.IEnumerator takeScreenshot1()
    {
        while (Alive(finger) && finger.transform.childCount > 0)
        {
            var photo = Alive(particals) && particals.transform.childCount > 0 ? particals.transform.GetChild(0) : null;
            if (photo is null)
            {
                Log.Warning("The photo frame has no photo to put the finger in");
                yield break;
            }
            var moved = finger.transform.GetChild(0);
            var stand = photo.childCount > 0 ? photo.GetChild(0) : null;
            moved.SetParent(photo, true);
            moved.SetAsLastSibling();
            if (stand is not null && stand != moved)
            {
                moved.rotation = stand.rotation;
                moved.localScale = stand.localScale;
                moved.position = stand.position;
                // gone at once, so the next child takes the moved one's place rather than this one's
                stand.SetParent(null, false);
                Destroy(stand.sceneObject);
            }
            yield return WaitFor.Seconds(0.001f);
        }
    }

    /// <summary>After this frame is drawn: the screen becomes the photo frame's picture, then <see cref="GetPhoto"/>.</summary>
    public System.Collections.IEnumerator takeScreenshot()
    {
        yield return SharedPicture.WhenClear();
        try
        {
            if (Alive(textureToSave)) Destroy(textureToSave);
            textureToSave = SharedPicture.Take();
            var photo = Alive(particals) && particals.transform.childCount > 0 ? particals.transform.GetChild(0).sceneObject.GetComponent<Image>() : null;
            if (Alive(photo))
            {
                photo.color = Color.white;
                photo.sprite = Sprite.Create(textureToSave, new Rect(0, 0, textureToSave.width, textureToSave.height), new Vector2(0.5f, 0.5f));
            }
        }
        catch (Exception ex)
        {
            Log.Warning("The photo could not be taken: " + ex.Message);
        }
        GetPhoto();
    }

    /// <summary>The photo is ready: the dark strip, the frame and the share screen show; the zoom container goes.</summary>
    public void GetPhoto()
    {
        try
        {
            var screen = freeHand && Alive(share) ? share.GetComponent<NailMainShare>() : null;
            if (screen is not null) SharedPicture.ShowImages(false, screen.otherButtons1);
            // the finished hand's photo comes from the flash, with no photo of a finger before it to find the strip
            if (!Alive(BlackPati)) BlackPati = SceneObject.FindAllNamed("BlackPatii").FirstOrDefault(o => o.scene == sceneObject.scene && o.transform.root.sceneObject.activeSelf);
            if (Alive(BlackPati)) BlackPati.SetActive(true);
            else Log.Warning("There is no \"BlackPatii\" to show with the photo");
            if (Alive(particals)) particals.SetActive(true);
            if (screen is not null && screen.otherButtons1.Length > 2) SharedPicture.ShowImages(true, [screen.otherButtons1[2]]);
            if (Alive(share)) share.transform.parent?.sceneObject.SetActive(true);
            if (Alive(finger)) finger.SetActive(false);
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    public void LoadBannerWithCollapsibleOn()
    {
        if (freeHand) GameAds.ShowMrec();
    }

    /// <summary>Hides every object of <see cref="g"/>.</summary>
    public void Blinking()
    {
        foreach (var o in g)
            if (Alive(o)) o.SetActive(false);
    }

    /// <summary>The end of a coin's flight: it goes and the particles show.</summary>
    public void KillMe()
    {
        if (Alive(particals)) particals.SetActive(true);
        Destroy(sceneObject);
    }

    public void CameraEnd()
    {
        var selected = EventSystem.Installed?.currentSelectedObject;
        if (selected is not null && selected.name == "cross") return;
        if (Alive(share)) share.SetActive(false);
        if (Alive(particals)) particals.SetActive(false);
        var image = GetComponent<Image>();
        if (Alive(image)) image.enabled = true;
    }

    /// <summary>The share screen's photo is taken: the photo frame goes.</summary>
    public void CameraEndMainShare()
    {
        if (Alive(particals)) particals.SetActive(false);
    }

    /// <summary>Opens the free bar: every button under child 1's first child becomes interactable, then the bar shows.</summary>
    public void FreeMainBarActive()
    {
        try
        {
            var bar = transform.GetChild(1).GetChild(0);
            for (int i = 0; i < bar.childCount; i++)
            {
                var b = bar.GetChild(i).sceneObject.GetComponent<Button>();
                if (b is not null) b.interactable = true;
            }
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
        sceneObject.SetActive(true);
    }

    public void freeHandBlinking() => Invoke(nameof(ActivateBlinkingEffect), 0.5f);

    /// <summary>Shows the last child of each of the first five children, stopping at the first missing one.</summary>
    public void ActivateBlinkingEffect()
    {
        for (int i = 0; i <= 4; i++)
        {
            if (i >= transform.childCount) return;
            var child = transform.GetChild(i);
            if (child.childCount > 0) child.GetChild(child.childCount - 1).sceneObject.SetActive(true);
        }
    }

    // ---- scene changes ----

    /// <summary>The home arrow: a click, then the map a second later.</summary>
    public void Home()
    {
        if (!NailForm(nameof(Home))) return;
        Manicura_AppController.soundCheckAndPlay(sceneObject, Resources.Load<AudioClip>(ClickPath));
        Manicura_AppController.soundCheck(sceneObject);
        Invoke(nameof(HomeSoundThenExit), 1f);
    }

    public void HomeSoundThenExit()
    {
        if (!NailForm(nameof(HomeSoundThenExit))) return;
        Manicura_AppController.VideoAdCall = true;
        ManicuraScenes.Fade(ManicuraScenes.Map);
    }

    public void Splash()
    {
        if (!NailForm(nameof(Splash))) return;
        ManicuraScenes.Fade(1);
    }

    /// <summary>
    /// Loads <see cref="SwitchScene"/>; in the build's first scene (never one of the nail game's in
    /// this build) the match-play variant may open the first level instead.
    /// </summary>
    public void SceneChange()
    {
        if (!NailForm(nameof(SceneChange))) return;
        if (SwitchScene == -1) return;
        if (SceneLoader.ActiveSceneIndex != 0)
        {
            ManicuraScenes.Fade(SwitchScene);
            return;
        }
        var gm = Manicura_GameManager.Instance;
        if (Prefs.GetInt("ABmatchPlayOrDefalut") == 1 && Alive(gm) && gm.FirsTimeMatchPlay)
        {
            Manicura_AppController.specialLevel = false;
            Manicura_AppController.levelName = AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.LevelNames[1];
            DesignEvents.Send("matching_lvl_" + Manicura_AppController.levelName);
            ManicuraScenes.Fade(ManicuraScenes.Play);
            return;
        }
        ManicuraScenes.Fade(2);
    }

    /// <summary>The scene the direct home button opens.</summary>
    protected virtual string DirectHomeTarget => ManicuraScenes.ScreenSelection;

    /// <summary>Back from a level to the mode selection, the level left as it is.</summary>
    public void DirectHome()
    {
        Manicura_AppController.VideoAdCall = true;
        try
        {
            ManicuraScenes.Fade(DirectHomeTarget);
            if (Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.fingerList.Clear();
            string nn = AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.NumberText(Manicura_AppController.levelName);
            bool special = Manicura_AppController.specialLevel;
            DesignEvents.Send((special ? "special_levl_" : "matching_levl_") + nn + "tolvlSelection");
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", special ? "Special_Mode" : "Match_Mode", "Gameplay", "Lvl_" + nn, "Skip_To_Selection");
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    public void handFalse() => SwitchScene += 1;

    public void PrivicyDialog() => Invoke(nameof(delay), 1f);

    public void delay() => ManicuraScenes.Fade(2);

    // ---- ads ----

    public void HideBottomAndTopBanner()
    {
        Manicura_AppController.IsSetTopBanner = false;
        GameAds.ShowBanner();
    }

    public void HieBigBannerForLoading() => GameAds.HideMrec();

    // ---- links ----

    public void RateUs_Show() => ManicuraLinks.OpenMarket();

    public void PrivacyPolicyLink() => ManicuraLinks.Open(ManicuraLinks.PrivacyPolicy);

    public void TermOfUseLink() => ManicuraLinks.Open(ManicuraLinks.PrivacyPolicy);

    public void MoreGames() => ManicuraLinks.Open(ManicuraLinks.DeveloperPage);

    // ---- settings toggles (the toggled button is the selected object) ----

    public void PersonalizedAds()
    {
        int value = Prefs.GetInt("PersonalAds") != 0 ? 0 : 1;
        Prefs.SetInt("PersonalAds", value);
        var button = Selected;
        if (button is null) return;
        ShowChildren(button, value == 0);
    }

    public void Sound()
    {
        bool on = AudioListener.volume != 1f;
        AudioListener.volume = on ? 1f : 0f;
        var button = Selected;
        if (button is null) return;
        if (button.transform.childCount > 0) ShowChildren(button, on);
        if (Alive(musicCheck)) musicCheck.SetMusicImg(!on);
    }

    private static SceneObject? Selected => EventSystem.Installed?.currentSelectedObject;

    /// <summary>Shows child 0 and hides child 1 when <paramref name="first"/>, the reverse otherwise.</summary>
    private static void ShowChildren(SceneObject button, bool first)
    {
        var t = button.transform;
        if (t.childCount > 0) t.GetChild(0).sceneObject.SetActive(first);
        if (t.childCount > 1) t.GetChild(1).sceneObject.SetActive(!first);
    }

    public void CloseUpdatePanel(SceneObject? panel)
    {
        if (Alive(panel)) panel.SetActive(false);
    }

    // ---- exit panel ----

    public void ExitGame()
    {
        DesignEvents.Send("ExitPanel_YesBtn_" + SceneLoader.ActiveSceneName);
        DesignEvents.Send("ExitPanel_YesBtn");
        App.Quit();
    }

    public void ExitPanelNo()
    {
        DesignEvents.Send("ExitPanel_NoBtn");
        DesignEvents.Send("ExitPanel_NoBtn_" + SceneLoader.ActiveSceneName);
    }
}
