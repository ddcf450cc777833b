/*
 * Runs a dress-up round from scene start to result screen. Start-up draws the planned outcome,
 * sets up the panels and opens a category; side buttons then switch categories through one shared
 * routine, which also zooms the character, and item taps are routed by the current phase and
 * category. Preview stores the phase and pose so that going back can restore both. Submitting
 * stages the two models, counts down, reveals the rival and starts the player's scoring; the
 * totals must be counted before they are compared, and compared before the result screen opens.
 * The phase field, the zoom lock and the stored use counts decide which taps have an effect.
 */
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The battle scene's controller up to the submission: the dress-up and make-up phases, their
/// categories and scrollers, the camera zooms onto the worked area, and putting items on.
/// </summary>
public sealed partial class Ateliera_GameController : Behaviour
{
    /// <summary>
    /// The numeric order here is not the order of the side buttons: button 2 is Necklace, whose
    /// value is 3. Go from a button to a category through DressUpOrder, not by a cast.
    /// </summary>
    public enum OutFitList { Dresses, Shoes, Bags, Necklace, Breclet, Earrings }
    /// <summary>
    /// This order must match the make-up side buttons, because Activate casts the button index
    /// straight to this enum.
    /// </summary>
    public enum MakeUpList { Hair, Lipstick, EyeShade, FaceBlush, EyeLens, EyeLashes }
    public enum GameplayStates { DressUpScreen, MakeUpScreen, PreviewScreen, ContestScreen, WinScreen, LoseScreen }

    /// <summary>The dress-up category of each side button.</summary>
    public static readonly OutFitList[] DressUpOrder = [OutFitList.Dresses, OutFitList.Shoes, OutFitList.Necklace, OutFitList.Earrings, OutFitList.Breclet, OutFitList.Bags];

    public static Ateliera_GameController? instance;
    /// <summary>
    /// Index of the background that comes next. It is static, so it outlives one controller;
    /// OnDisabled sets it back to 0 so that the next controller begins with the first background.
    /// </summary>
    public static int currentBgNum;
    /// <summary>
    /// The result reached by LevelComplete, which OpenFinalScreen reads. It is separate from
    /// Ateliera_Managers.playerIsWinner, the outcome drawn at start by SetWinLose.
    /// </summary>
    public static bool playerWins;
    public const int AdsCounterForStaticAD_SideScrollBtns = 10, AdsCounterForStaticAD_SwitchBtns = 2;

    public Image? dressBtnImg, hairBtnImg;
    public SpriteRenderer? backGroundImg, newBackGroundImg;
    public SceneObject? backGroundBtn, previewBtn, previewBackBtn, submitLookBtn, makeUpBtn;
    public Animator? _mainGameAnimator, _previewAnimator, _dressUpAnimator, _makeUpAnimator, _trophyScreenAnimator;
    public Image?[] dressUpSideButtons = [], makeUpSideButtons = [];
    public Animator?[] bottomDressUpItems = [], bottomMakeUpItems = [];
    public Transform?[] zoomInTransforms = [], zoomInTransforms_MakeUp = [];
    public Sprite? _sideScrollBtn_Off_Sp, _sideScrollBtn_On_Sp;
    public Transform? currentCharacter;
    public SkinsList[] _backGroundSkins = [];
    public Transform? zoomInObj, zoomOutObj;
    public SceneObject? adOnMakeUpBtn, adOnBgBtn;
    public SceneObject?[] addsObjectsToHide = [];
    public SceneObject? particlesOnBackground, confettiObj;
    public Text? shuffleCharacterCountText, shuffleBackgroundCountText;
    public SceneObject? videoIconText, videoIconTextBg;
    public SceneObject? lipstickTool, faceBlushTool, eyeLashTool, eyeShadeTool;
    /// <summary>The face's tap areas, there only in the make-up phase.</summary>
    public SceneObject? faceAreas;
    /// <summary>The coin and the coin burst the result screens' rewards copy.</summary>
    public SceneObject? coinPrefab, coinSpawnParticleObj;
    public Sprite?[] themeNames = [];
    public Image? titleImg;

    public OutFitList _outFitItems;
    public MakeUpList _makeUpItems;
    public GameplayStates _gamePlayStates, _previousGameStateBeforePreview;
    public Ateliera_CharacterManager? _mainCharacterManager, _otherCharacterManager;
    public Animator? _currentActiveAnimator, _currentActiveAnimator_MakeUp;
    public Image? lastClickedButton, lastClickedButton_makeUp;
    /// <summary>
    /// isZoomInProcess is the lock for character moves: the zooms set it, the end of the move
    /// clears it, and category, phase and preview buttons ignore taps meanwhile. isGameStarted lets
    /// Activate change the button look and zoom. isZoomed is set when a ZoomTo ends.
    /// </summary>
    public bool isGameStarted, isZoomInProcess, isZoomed;
    /// <summary>
    /// The pose to return to. It has two uses: the pose before the make-up zoom, for DressUpButton,
    /// and the zoomed pose at the moment of preview, for PreviewScreen_BackButton.
    /// </summary>
    public Vector3 startPos, startScale;
    public int bgIndex;
    /// <summary>
    /// isSubmitButtonClicked blocks a second submission and is cleared when the preview opens or
    /// closes. rewardedBtnClicked marks a running video request and is shared by both shuffle
    /// buttons. The two isCharacterWearing flags are what the submit check looks at.
    /// </summary>
    public bool isBgFading, rewardedBtnClicked, isCharacterWearingDress, isCharacterWearingMakeUp, isSubmitButtonClicked;
    public bool buttonReady;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnDisabled() => currentBgNum = 0;

    private static Ateliera_UI_Manager? Ui => Alive(Ateliera_Managers.instance) ? Ateliera_Managers.instance.uiManager : null;

    private static void Play(S s, float v = 1f)
    {
        if (Alive(Ateliera_AudioManager.instance)) Ateliera_AudioManager.instance.PlaySound(s, v);
    }

    /// <summary>
    /// Looked up anew at each use because the current tool changes during play. It is null when no
    /// tool is selected, so callers use ?. and then do nothing.
    /// </summary>
    private static Ateliera_InOutPos? ToolPanel =>
        Alive(Ateliera_Managers.instance) && Alive(Ateliera_Managers.instance.currentTool) ? Ateliera_Managers.instance.currentTool.GetComponent<Ateliera_InOutPos>() : null;

    protected override void OnStart()
    {
        SetWinLose();
        Init();
        UpdateShuffleOutfitBtn();
        UpdateShuffleBackgroundBtn();
    }

    /// <summary>The battle's planned outcome: the tutorial's is always won, later ones four times in five.</summary>
    public static void SetWinLose() =>
        Ateliera_Managers.playerIsWinner = Prefs.GetInt(K.GuideCompleted, 0) == 0 || Rand.Range(0, 100) < 80;

    /// <summary>
    /// The theme index picks the background set. An index outside the array gives an empty list, so
    /// ShowBackground keeps the present picture and SetBackground skips its wrap-around.
    /// </summary>
    public Sprite?[] Backgrounds =>
        Ateliera_Managers.CURRENT_THEME_INDEX >= 0 && Ateliera_Managers.CURRENT_THEME_INDEX < _backGroundSkins.Length
            ? _backGroundSkins[Ateliera_Managers.CURRENT_THEME_INDEX]._itemsSp : [];

    /// <summary>
    /// An index outside the theme's list leaves the old sprite in place, so a short or empty list
    /// does not throw.
    /// </summary>
    private void ShowBackground(SpriteRenderer? img, int index)
    {
        var list = Backgrounds;
        if (Alive(img) && index >= 0 && index < list.Length) img.sprite = list[index];
    }

    public void Init()
    {
        isCharacterWearingDress = isCharacterWearingMakeUp = false;
        lastClickedButton = dressBtnImg;
        lastClickedButton_makeUp = hairBtnImg;
        if (Alive(dressBtnImg)) dressBtnImg.sprite = _sideScrollBtn_On_Sp;
        if (Alive(hairBtnImg)) hairBtnImg.sprite = _sideScrollBtn_On_Sp;
        // The order matters: the main renderer gets the old bgIndex, then bgIndex takes the next
        // number and goes to the second renderer. With bgIndex and currentBgNum both 0, both
        // renderers show picture 0 and currentBgNum becomes 1.
        ShowBackground(backGroundImg, bgIndex);
        bgIndex = currentBgNum;
        currentBgNum++;
        ShowBackground(newBackGroundImg, bgIndex);
        if (Alive(_mainGameAnimator)) _mainGameAnimator.SetTrigger("IN");
        FadePanels(1f);
        _gamePlayStates = _previousGameStateBeforePreview = GameplayStates.DressUpScreen;
        // The first category opens half a second later, by which time isGameStarted and the start
        // pose below are set; Activate needs the former to zoom to the category's area.
        Invoke(nameof(ActivateBottomScroller), 0.5f);
        isGameStarted = true;
        if (Alive(currentCharacter))
        {
            // Taken before the first zoom can start, so this is the pose the scene was laid out
            // with.
            startPos = currentCharacter.position;
            startScale = currentCharacter.localScale;
        }
        if (Alive(titleImg) && Ateliera_Managers.CURRENT_THEME_INDEX >= 0 && Ateliera_Managers.CURRENT_THEME_INDEX < themeNames.Length)
            titleImg.sprite = themeNames[Ateliera_Managers.CURRENT_THEME_INDEX];
        Invoke(nameof(BackgroundBtn_In), 0.5f);
        bool played = Ateliera_GameData.GetGamesPlayed() > 0;
        if (Alive(adOnMakeUpBtn)) adOnMakeUpBtn.SetActive(played);
        if (Alive(adOnBgBtn)) adOnBgBtn.SetActive(played);
        // Ad objects show when the tutorial is done and ad removal is not stored. With neither key
        // saved, the guide value is 0 and they stay hidden.
        bool adsOn = Prefs.GetInt(K.GuideCompleted, 0) != 0 && Prefs.GetInt(K.RemoveAdsOnly, 0) != 1;
        foreach (var o in addsObjectsToHide)
            if (Alive(o)) o.SetActive(adsOn);
        // The flag is static, so a value left from an earlier round would otherwise carry over
        // into this one.
        Ateliera_ScrollerButtonScript.clickAllowed = true;
    }

    /// <summary>
    /// Moves the opacity of both category panels to alpha over half a second. A panel without a
    /// CanvasGroup is skipped, and the panels stay active even at 0.
    /// </summary>
    private void FadePanels(float alpha)
    {
        foreach (var a in new[] { _makeUpAnimator, _dressUpAnimator })
        {
            if (!Alive(a)) continue;
            var g = a.GetComponent<CanvasGroup>();
            if (!Alive(g)) continue;
            Tweens.To(() => g.alpha, v => g.alpha = v, alpha, 0.5f).SetTarget(g);
        }
    }

    /// <summary>
    /// A public method without parameters, so that Init can start it by name through Invoke.
    /// </summary>
    public void ActivateBottomScroller() => DressUpScrollersOn();

    private static void In(Animator? a, bool on)
    {
        if (Alive(a)) a.SetBool("IN", on);
    }

    /// <summary>
    /// Switches the panel's content and not the panel itself, so the panel's own Animator stays
    /// active and can still take the IN flag.
    /// </summary>
    private static void FirstChild(Animator? panel, bool on)
    {
        if (Alive(panel) && panel.transform.childCount > 0) panel.transform.GetChild(0).sceneObject.SetActive(on);
    }

    // ---- categories ----

    public void ActivateDressUpScroller(int i) => Activate(i, dressUp: true);

    public void ActivateMakeUpScroller(int i) => Activate(i, dressUp: false);

    /// <summary>
    /// Common path of both side-button rows: slide the old category out, remember the new one,
    /// light its button, zoom to its area, slide it in and report it. dressUp picks which set of
    /// arrays and fields is used.
    /// </summary>
    private void Activate(int i, bool dressUp)
    {
        // A tap during a zoom is dropped, not queued; otherwise the panel would change while the
        // character kept moving to the former category's area.
        if (isZoomInProcess) return;
        Ui?.UnSelectItem();
        var scrollers = dressUp ? bottomDressUpItems : bottomMakeUpItems;
        var zooms = dressUp ? zoomInTransforms : zoomInTransforms_MakeUp;
        var buttons = dressUp ? dressUpSideButtons : makeUpSideButtons;
        In(dressUp ? _currentActiveAnimator : _currentActiveAnimator_MakeUp, false);
        // An index outside the array gives null, which also becomes the current category. The next
        // MakeUpScrollersOn then opens category 0, and so does DressUpScrollersOn once the
        // tutorial is done.
        var next = i >= 0 && i < scrollers.Length ? scrollers[i] : null;
        if (dressUp) _currentActiveAnimator = next; else _currentActiveAnimator_MakeUp = next;
        if (isGameStarted)
        {
            if (i >= 0 && i < buttons.Length) ChangeScrollBtnSp(buttons[i], dressUp);
            isZoomInProcess = false;
            // Categories without a zoom target leave the character where it is, and ZoomTo itself
            // skips a target that is already reached.
            if (i >= 0 && i < zooms.Length && Alive(zooms[i])) ZoomTo(zooms[i]!.position, zooms[i]!.localScale);
        }
        if (Alive(next))
        {
            next.sceneObject.SetActive(true);
            if (!dressUp) In(next, true);
            var scroll = next.GetComponent<ScrollRect>();
            if (Alive(scroll))
            {
                // The strip jumps to its middle, waits 0.3 seconds and then slides to position 0,
                // so it comes to rest on its first items.
                scroll.horizontalNormalizedPosition = 0.5f;
                Tweens.To(() => scroll.horizontalNormalizedPosition, v => scroll.horizontalNormalizedPosition = v, 0f, 0.5f)
                    .SetEase(Ease.InQuad).SetDelay(0.3f).SetTarget(scroll);
            }
            // In tutorial step 6 the dress-up strip is made active but not slid in here. Make-up
            // strips do not depend on that step and were slid in above.
            if (dressUp && !AtelieraGuide.IsAt(CurrentGuideStates.Tap_DressBtn_SideScroller_Step6)) In(next, true);
        }
        string category;
        if (dressUp)
        {
            // Button 2 gives Necklace and button 5 gives Bags. An index outside 0 to 5 keeps the
            // former category, and that one is then reported below.
            if (i >= 0 && i <= 5) _outFitItems = DressUpOrder[i];
            category = _outFitItems.ToString();
        }
        else
        {
            // No lookup table is needed here, since the enum order is the button order: index 3 is
            // FaceBlush.
            if (i >= 0 && i <= 5) _makeUpItems = (MakeUpList)i;
            category = _makeUpItems.ToString();
        }
        var events = Ateliera_ScreenEvents.instance;
        if (!Alive(events)) return;
        if (dressUp) events.InGameContentUsed_DressUp(category); else events.InGameContentUsed_MakeUp(category);
    }

    /// <summary>
    /// Lights the tapped side button and turns off the one lit before. The last clicked button is
    /// kept per phase, so each row keeps its own highlight when the player switches phases.
    /// </summary>
    public void ChangeScrollBtnSp(Image? button, bool dressUp)
    {
        if (!Alive(button)) return;
        // A button that is already lit skips this block, so a repeated tap neither plays the tap
        // sound here nor sends the make-up tool away. A button with no sprite yet counts as unlit.
        if (button.sprite == _sideScrollBtn_Off_Sp || button.sprite is null)
        {
            if (dressUp)
            {
                if (Alive(lastClickedButton) && !ReferenceEquals(lastClickedButton, button)) lastClickedButton.sprite = _sideScrollBtn_Off_Sp;
                lastClickedButton = button;
            }
            else
            {
                // A real change of make-up category also closes the tool of the former category
                // and brings the background button back. The dress-up branch has no tool to close.
                if (Alive(lastClickedButton_makeUp) && !ReferenceEquals(lastClickedButton_makeUp, button))
                {
                    lastClickedButton_makeUp.sprite = _sideScrollBtn_Off_Sp;
                    BackgroundBtn_In();
                    ToolPanel?.Exit();
                }
                lastClickedButton_makeUp = button;
            }
            Play(S.SideScrollerTap);
            button.sprite = _sideScrollBtn_On_Sp;
        }
        // In this tutorial step the tap is heard even on a button already lit, for which the block
        // above is skipped.
        if (AtelieraGuide.IsAt(CurrentGuideStates.Tap_DressBtn_SideScroller_Step6)) Play(S.SideScrollerTap);
    }

    // ---- zoom ----

    public void ZoomTo(Vector3 position, Vector3 scale)
    {
        // A call during another zoom is ignored and its target is lost, so callers that must win
        // clear isZoomInProcess first, as PreviewScreen_BackButton does.
        if (isZoomInProcess || !Alive(currentCharacter)) return;
        var c = currentCharacter;
        var d = c.position - position;
        // Only x and y count. An offset of (0.003, 0.004) is 0.005 long, so nothing happens: no
        // sound, no lock and no scaling, even if the wanted scale differs. An offset of (0.03,
        // 0.04) is 0.05 long and starts the zoom.
        if (MathF.Sqrt(d.x * d.x + d.y * d.y) <= 0.01f) return;
        Play(S.Woosh);
        isZoomInProcess = true;
        if (Alive(backGroundImg))
        {
            var bg = backGroundImg.transform;
            // The background follows the character, 1.09 times as large and 1.5 units lower. For a
            // scale of 2 and a target height of 1 it goes to scale 2.18 and height -0.5.
            // ZoomOutCharacter uses the same figures, so the two stay aligned both ways.
            bg.Scale(scale * 1.09f, 1.2f).SetEase(Ease.OutFlash).SetTarget(bg);
            bg.Move(position + new Vector3(0, -1.5f, 0), 1.2f).SetEase(Ease.OutFlash).SetTarget(bg);
        }
        c.Scale(scale, 1.2f).SetEase(Ease.OutFlash).SetTarget(c);
        // The end of the move stands for the end of the whole zoom, which works because the
        // scaling runs for the same 1.2 seconds. Change the durations together, or the lock opens
        // too early or too late.
        c.Move(position, 1.2f).SetTarget(c).OnComplete(() =>
        {
            isZoomInProcess = false;
            isZoomed = true;
        });
    }

    /// <summary>
    /// Goes to the zoomOutObj pose for the preview. It leaves isZoomed set, since
    /// PreviewScreen_BackButton uses that flag to decide whether to zoom in again.
    /// </summary>
    public void ZoomOutCharacter()
    {
        if (isZoomInProcess || !Alive(currentCharacter) || !Alive(zoomOutObj)) return;
        isZoomInProcess = true;
        Play(S.Woosh);
        var c = currentCharacter;
        var to = zoomOutObj;
        if (Alive(backGroundImg))
        {
            var bg = backGroundImg.transform;
            bg.Scale(to.localScale * 1.09f, 1.2f).SetEase(Ease.OutFlash).SetTarget(bg);
            bg.Move(to.position + new Vector3(0, -1.5f, 0), 1.2f).SetEase(Ease.OutFlash).SetTarget(bg);
        }
        c.Scale(to.localScale, 1.2f).SetEase(Ease.OutFlash).SetTarget(c);
        c.Move(to.position, 1.2f).SetTarget(c).OnComplete(() => isZoomInProcess = false);
    }

    /// <summary>
    /// Stores the pose before zooming so that DressUpButton can return to it. The pose is stored
    /// even when ZoomTo then refuses because another zoom is running.
    /// </summary>
    public void ZoomToMakeUp()
    {
        if (!Alive(currentCharacter)) return;
        startPos = currentCharacter.position;
        startScale = currentCharacter.localScale;
        if (Alive(zoomInObj)) ZoomTo(zoomInObj.position, zoomInObj.localScale);
    }

    // ---- items ----

    public void ChangeCharacterItem(int n)
    {
        var ch = _mainCharacterManager;
        var events = Ateliera_ScreenEvents.instance;
        switch (_gamePlayStates)
        {
            case GameplayStates.MakeUpScreen:
                if (Alive(ch))
                {
                    switch (_makeUpItems)
                    {
                        case MakeUpList.Hair: ch.ChangeHair(n); break;
                        case MakeUpList.Lipstick: ch.ChangeLipstick(n); break;
                        case MakeUpList.EyeShade: ch.ChangeEyeShades(n); break;
                        case MakeUpList.FaceBlush: ch.ChangeFaceBlush(n); break;
                        case MakeUpList.EyeLens: ch.ChangeEyeLenses(n); break;
                        case MakeUpList.EyeLashes: ch.ChangeEyeLashes(n); break;
                    }
                }
                if (Alive(events)) events.InGameContentUsed_MakeUp_ItemIndex(_makeUpItems.ToString(), n);
                break;
            case GameplayStates.DressUpScreen:
                if (Alive(ch))
                {
                    switch (_outFitItems)
                    {
                        case OutFitList.Dresses: ch.ChangeDress(n); break;
                        case OutFitList.Shoes: ch.ChangeShoes(n); break;
                        case OutFitList.Bags: ch.ChangeBags(n); break;
                        case OutFitList.Necklace: ch.ChangeNecklace(n); break;
                        case OutFitList.Breclet: ch.ChangeBreclet(n); break;
                        case OutFitList.Earrings: ch.ChangeEarrings(n); break;
                    }
                }
                if (Alive(events)) events.InGameContentUsed_DressUp_ItemIndex(_outFitItems.ToString(), n);
                break;
        }
    }

    // ---- phases ----

    public void MakeUpButton()
    {
        // Works from the dress-up phase alone, so a second tap, or a delayed call from
        // OpenMakeUpDirectly when make-up is already open, does nothing.
        if (_gamePlayStates != GameplayStates.DressUpScreen || isZoomInProcess) return;
        Play(S.touch);
        DressUpScrollersOff();
        MakeUpScrollersOn();
        // On the first visit MakeUpScrollersOn opens category 0, whose own zoom may already hold
        // the lock; this call then just stores the pose. On later visits the category is
        // remembered, no zoom starts there, and this one moves to zoomInObj.
        ZoomToMakeUp();
        _gamePlayStates = GameplayStates.MakeUpScreen;
    }

    public void DressUpButton()
    {
        if (_gamePlayStates != GameplayStates.MakeUpScreen || isZoomInProcess) return;
        Play(S.touch);
        BackgroundBtn_In();
        ToolPanel?.Exit();
        MakeUpScrollersOff();
        DressUpScrollersOn();
        _gamePlayStates = GameplayStates.DressUpScreen;
        // Goes back to the pose stored on entering make-up. If no zoom has ended yet, the
        // character is left where it is.
        if (isZoomed) ZoomTo(startPos, startScale);
    }

    /// <summary>
    /// Brings back the category used last. With none yet, category 0 opens if the tutorial is done;
    /// during the tutorial the strip stays empty until a side button is tapped.
    /// </summary>
    private void DressUpScrollersOn()
    {
        FirstChild(_makeUpAnimator, false);
        if (Alive(_currentActiveAnimator))
        {
            _currentActiveAnimator.sceneObject.SetActive(true);
            In(_currentActiveAnimator, true);
        }
        else if (Prefs.GetInt(K.GuideCompleted, 0) == 1) ActivateDressUpScroller(0);
        In(_dressUpAnimator, true);
    }

    /// <summary>
    /// Hides the open category but keeps the reference, so DressUpScrollersOn can show the same one
    /// again. It also turns the make-up content on, ready for a switch to that phase.
    /// </summary>
    private void DressUpScrollersOff()
    {
        FirstChild(_makeUpAnimator, true);
        if (Alive(_currentActiveAnimator)) _currentActiveAnimator.sceneObject.SetActive(false);
        In(_dressUpAnimator, false);
    }

    /// <summary>
    /// Counterpart of DressUpScrollersOn, with two differences: it also enables the face's tap
    /// areas, and it opens category 0 during the tutorial as well.
    /// </summary>
    private void MakeUpScrollersOn()
    {
        if (Alive(faceAreas)) faceAreas.SetActive(true);
        FirstChild(_makeUpAnimator, true);
        FirstChild(_dressUpAnimator, false);
        if (Alive(_currentActiveAnimator_MakeUp))
        {
            _currentActiveAnimator_MakeUp.sceneObject.SetActive(true);
            In(_currentActiveAnimator_MakeUp, true);
        }
        else ActivateMakeUpScroller(0);
        In(_makeUpAnimator, true);
    }

    /// <summary>
    /// Turns the dress-up content back on as it hides its own, so when both phases are closed in a
    /// row, the second call decides which content stays active.
    /// </summary>
    private void MakeUpScrollersOff()
    {
        if (Alive(faceAreas)) faceAreas.SetActive(false);
        if (Alive(_currentActiveAnimator_MakeUp)) _currentActiveAnimator_MakeUp.sceneObject.SetActive(false);
        In(_makeUpAnimator, false);
        FirstChild(_makeUpAnimator, false);
        FirstChild(_dressUpAnimator, true);
    }

    // ---- preview, warnings, random look, background shuffle ----

    public SceneObject? previewScreen;

    /// <summary>The play controls hidden while the look is previewed.</summary>
    public SceneObject?[] mainUiObjects = [];

    private void ShowMainUi(bool on)
    {
        foreach (var o in mainUiObjects)
            if (Alive(o)) o.SetActive(on);
    }

    public void PreviewButton()
    {
        if (isZoomInProcess) return;
        if (GameConstants.Instance.ShowAdFromPreviewBtn && Prefs.GetInt(K.GuideCompleted, 0) == 1) AtelieraAds.Interstitial(AtelieraPlacements.PreviewBtnAd);
        Ui?.UnSelectItem();
        // The scrollers are closed before the state changes, because the choice of which ones to
        // close depends on the phase being left.
        if (_gamePlayStates == GameplayStates.MakeUpScreen) MakeUpScrollersOff(); else DressUpScrollersOff();
        Ateliera_AudioManager.instance?.DecreaseVolume(0.3f);
        Play(S.PreviewBtn);
        // PreviewScreen_BackButton restores this phase, so it must be stored before the state
        // becomes PreviewScreen.
        _previousGameStateBeforePreview = _gamePlayStates;
        _gamePlayStates = GameplayStates.PreviewScreen;
        var ui = Ui;
        if (ui is not null) ui.screenStates = ScreenStates.PreviewScreen;
        isSubmitButtonClicked = false;
        if (Alive(Ateliera_ScreenEvents.instance)) Ateliera_ScreenEvents.instance.Preview_Btn("Open");
        if (Alive(previewScreen)) previewScreen.SetActive(true);
        if (Alive(_previewAnimator)) _previewAnimator.SetTrigger("IN");
        FadePanels(0f);
        if (Alive(_mainGameAnimator)) _mainGameAnimator.SetTrigger("OUT");
        ShowMainUi(false);
        BackgroundBtn_Out();
        ToolPanel?.Exit();
        // The zoomed pose is kept as the return pose, then the character moves back to be seen
        // whole. If no zoom has taken place, both pose and character are left alone.
        if (isZoomed && Alive(currentCharacter))
        {
            startPos = currentCharacter.position;
            startScale = currentCharacter.localScale;
            ZoomOutCharacter();
        }
    }

    public void PreviewScreen_BackButton()
    {
        // Restored first, since the choice of scrollers further down reads it.
        _gamePlayStates = _previousGameStateBeforePreview;
        var ui = Ui;
        if (ui is not null) ui.screenStates = ScreenStates.Gameplay;
        Ateliera_AudioManager.instance?.IncreaseVolume(1f);
        if (Alive(_previewAnimator)) _previewAnimator.SetTrigger("OUT");
        if (Alive(previewScreen)) previewScreen.SetActive(false);
        isSubmitButtonClicked = false;
        if (Alive(_mainGameAnimator)) _mainGameAnimator.SetTrigger("IN");
        ShowMainUi(true);
        FadePanels(1f);
        BackgroundBtn_In();
        if (_gamePlayStates == GameplayStates.MakeUpScreen) MakeUpScrollersOn(); else DressUpScrollersOn();
        if (isZoomed)
        {
            // The zoom-out from the preview takes 1.2 seconds and may still hold the lock; without
            // this reset ZoomTo would refuse and the character would stay zoomed out.
            isZoomInProcess = false;
            ZoomTo(startPos, startScale);
            if (Alive(currentCharacter))
            {
                // ZoomTo has already received its target, so the fields can be reused: they now
                // hold the pose the character is leaving, which is where DressUpButton will send
                // it next.
                startPos = currentCharacter.position;
                startScale = currentCharacter.localScale;
            }
        }
    }

    // ---- locked items ----

    public Text? coinsTextInRewardPanel_In_Title, coinsTextInRewardPanel_In_Btn;
    /// <summary>
    /// Set while a video for a locked item is requested, so that further taps do not start another.
    /// The reward, the no-reward callback and an exception each clear it.
    /// </summary>
    public bool rewardedRequestRunning;

    /// <summary>
    /// The locked item whose panel is open, or null when none was tapped, its object is gone or it
    /// has no unlock component. It follows currentRewardBtnClickedObj, so keep a local copy before
    /// clearing that.
    /// </summary>
    private static Ateliera_UnlockRewardBtn? Pending =>
        Alive(Ateliera_Managers.currentRewardBtnClickedObj) ? Ateliera_Managers.currentRewardBtnClickedObj.GetComponent<Ateliera_UnlockRewardBtn>() : null;

    /// <summary>The locked-item panel for the item just tried on: its price, buy and video.</summary>
    public void OpenBottomRewardPanel()
    {
        Play(S.DialogueIN_0);
        int price = Pending?.itemPrice ?? 0;
        string p = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Alive(coinsTextInRewardPanel_In_Title)) coinsTextInRewardPanel_In_Title.text = "This item costs " + p + " coins.";
        if (Alive(coinsTextInRewardPanel_In_Btn)) coinsTextInRewardPanel_In_Btn.text = p;
        Ui?.OpenBottomRewardPanel();
    }

    public void CloseBottomRewardPanel()
    {
        Play(S.DialogueOUT_0);
        Ui?.UnSelectItem();
        Ui?.CloseBottomRewardPanel();
    }

    /// <summary>
    /// Buys the pending item with coins. The charge comes first, then the count-down of the shown
    /// balance, then the unlock; without a pending item nothing is charged.
    /// </summary>
    public void UnlockItem_PerCoins()
    {
        var pending = Pending;
        if (pending is null) return;
        int price = pending.itemPrice;
        // Having exactly the price is enough: 100 coins pay for an item costing 100 and leave 0.
        if (Ateliera_GameData.GetCoins() - price >= 0)
        {
            // The negative price is passed as a change to the balance. It must be booked before
            // DeductScore runs, because that routine reads the stored balance as its end value.
            Ateliera_GameData.SetCoins(-price);
            StartRoutine(DeductScore(price), nameof(DeductScore));
            // UnlockCurrentItem takes no item, so the target is handed over through this static
            // field before the call. Its argument is false for a purchase and true after a video.
            Ateliera_Managers.rewardBtnObjToUnlock = pending.sceneObject;
            CloseBottomRewardPanel();
            Ateliera_Managers.currentRewardBtnClickedObj = null;
            Ateliera_Managers.UnlockCurrentItem(false);
        }
        else
        {
            Log.Info("Not Enough Coins ");
            Ui?.UnSelectItem();
            Ui?.CloseBottomRewardPanel();
            Ateliera_Managers.rewardBtnObjToUnlock = null;
        }
    }

    /// <summary>The shown coins count down five a frame; the last step ends on the stored balance.</summary>
    public System.Collections.IEnumerator DeductScore(int price)
    {
        var ui = Ui;
        if (ui is not null)
            foreach (var t in ui.coinsTexts)
            {
                if (!Alive(t)) continue;
                var tr = t.transform;
                // Each coin text swells to 1.5 and then returns to 1 after a pause. The text is
                // checked again in the callback, since it may be destroyed during the first half
                // second.
                tr.Scale(1.5f, 0.5f).SetTarget(tr).OnComplete(() => { if (Alive(tr)) tr.Scale(1f, 0.5f).SetDelay(0.5f).SetTarget(tr); });
            }
        int target = Ateliera_GameData.GetCoins();
        for (int i = 1; i <= price; i += 5)
        {
            // Price 12 with 100 shown and 88 stored gives 95, 90, then 88: the third step would
            // reach 85, but Math.Max stops it at the stored balance. The line below makes the last
            // step land on the stored value even if the shown one had drifted. A price of 0 runs
            // no step.
            Ateliera_Managers.CURRENT_COINS = Math.Max(target, Ateliera_Managers.CURRENT_COINS - 5);
            if (i + 5 > price) Ateliera_Managers.CURRENT_COINS = target;
            ui?.UpdateCurrentCoins(Ateliera_Managers.CURRENT_COINS);
            yield return null;
        }
    }

    public void UnlockItem_AgainstVideo_For_SpecificTime()
    {
        if (rewardedRequestRunning) return;
        try
        {
            if (AtelieraAds.HasRewarded)
            {
                // Set before the request, so that a callback arriving at once finds the flag set
                // and can clear it.
                rewardedRequestRunning = true;
                AtelieraAds.Rewarded(AtelieraPlacements.BottomItems, GiveRewardOnVideo, () => rewardedRequestRunning = false);
            }
            else
            {
                Ui?.OpenVideoNotAvailable();
                Log.Info("No Ad available, please try again");
            }
        }
        catch (Exception ex)
        {
            // If the request throws, neither callback may come, and a flag left set would block
            // the video button from then on.
            rewardedRequestRunning = false;
            Log.Warning(ex.Message);
        }
    }

    public void GiveRewardOnVideo()
    {
        rewardedRequestRunning = false;
        var pending = Pending;
        // The item is read when the reward arrives, not when the video was asked for. If the
        // panel's item is gone by then, nothing is unlocked, but the request flag is already free.
        if (pending is null) return;
        Ateliera_Managers.rewardBtnObjToUnlock = pending.sceneObject;
        Ateliera_Managers.UnlockCurrentItem(true);
        CloseBottomRewardPanel();
        Ateliera_Managers.currentRewardBtnClickedObj = null;
    }

    // ---- the contest ----

    public Text? characterTimeText;
    /// <summary>The countdown card: its first child waits for the rival, its second shows after the reveal.</summary>
    public SceneObject? characterGenPanel;
    public Transform? leftScorePanel, rightScorePanel;
    /// <summary>
    /// Running totals for this contest. The count-ups raise them together with the static copies in
    /// Ateliera_Managers, while LevelComplete reads the score texts instead.
    /// </summary>
    public int mainPlayerScore, otherPlayerScore;
    public Text? mainCharacterScoresText, otherCharacterScoresText;
    public Transform? mainPlayerPreviousPos, otherPlayerPreviousPos, frontPosTransform;
    public SceneObject? fireworks;
    /// <summary>Where the stage stands for the contest (two models side by side), and the preview's controls it hides.</summary>
    public Transform? contestStage;
    /// <summary>The stage's podiums and lights, and the two score panels, shown from the submission on.</summary>
    public SceneObject?[] contestProps = [], scorePanels = [];
    /// <summary>Where the losing rival steps back to (off to the right).</summary>
    public float loserExitX = 6f;

    private SceneObject? Opponent => Alive(Ateliera_SpawnManager.instance) ? Ateliera_SpawnManager.instance.otherCharacter : null;

    /// <summary>
    /// Submitting the look: without a dress or make-up (after the tutorial) a warning; else the
    /// player steps aside, the rival is dressed at random behind a three-second countdown, and the
    /// scoring follows.
    /// </summary>
    public void PreviewScreen_SubmitLook(bool userClicked)
    {
        // Set at the end of a submission that went through, so a second tap cannot start a second
        // countdown. The warning path returns before that point, and the player can submit again.
        if (isSubmitButtonClicked) return;
        bool tutorial = Prefs.GetInt(K.GuideCompleted, 0) == 0;
        if (!tutorial && !(isCharacterWearingDress && isCharacterWearingMakeUp))
        {
            Play(S.Tap);
            // One warning at a time, the dress first: with both missing, the make-up warning comes
            // up on a later try, once a dress is on.
            if (!isCharacterWearingDress) Ui?.OpenDressWarningScreen();
            else Ui?.OpenMakeUpWarningScreen();
            return;
        }
        if (GameConstants.Instance.ShowAdFromBattleBtn && !tutorial) AtelieraAds.Interstitial(AtelieraPlacements.BattleBtnAd);
        Ateliera_GameData.SetGamesPlayed();
        var ui = Ui;
        if (ui is not null) ui.screenStates = ScreenStates.SubmitScreen;
        _gamePlayStates = GameplayStates.ContestScreen;
        var opponent = Opponent;
        if (Alive(opponent))
        {
            // A delayed CloseOpponent may still be waiting and would hide the rival in the middle
            // of the contest, so it is cancelled before the rival is shown.
            CancelInvoke(Ateliera_SpawnManager.instance!, nameof(Ateliera_SpawnManager.CloseOpponent));
            opponent.SetActive(true);
        }
        Play(S.SubmitBtn);
        // Both phases are closed whichever one the preview came from, as the state no longer
        // tells. The dress-up call enables the make-up content and the make-up call after it hides
        // that again.
        DressUpScrollersOff();
        MakeUpScrollersOff();
        In(_dressUpAnimator, false);
        PreviewOut();
        ToolPanel?.Exit();
        StageForContest();
        if (Alive(_mainCharacterManager)) _mainCharacterManager.MoveMainCharacterToLeft();
        if (Alive(_otherCharacterManager))
        {
            // The rival gets its look now, while the countdown card is up; Reveal shows it when
            // the countdown ends.
            _otherCharacterManager.SetRandomOutFit();
            _otherCharacterManager.SetRandomMakeUp();
        }
        if (Alive(characterGenPanel))
        {
            characterGenPanel.SetActive(true);
            if (characterGenPanel.transform.childCount > 1)
            {
                characterGenPanel.transform.GetChild(0).sceneObject.SetActive(true);
                characterGenPanel.transform.GetChild(1).sceneObject.SetActive(false);
            }
        }
        if (Alive(_otherCharacterManager) && Alive(_otherCharacterManager.playerProfileTagObj)) _otherCharacterManager.playerProfileTagObj.SetActive(true);
        StartRoutine(CreateCharcterAfterSomeDelay(3), nameof(CreateCharcterAfterSomeDelay));
        isSubmitButtonClicked = true;
        // BattleStartWithouMakeUp submits with false and so leaves out this screen change.
        if (userClicked) ui?.MoveToNextState(0f);
        App.UnloadUnusedAssets();
    }

    private static void CancelInvoke(Behaviour b, string method) => b.CancelInvoke(method);

    private void PreviewOut()
    {
        if (Alive(_previewAnimator)) _previewAnimator.SetTrigger("OUT");
        if (Alive(previewScreen)) previewScreen.SetActive(false);
    }

    /// <summary>The stage steps back so both models fit side by side.</summary>
    private void StageForContest()
    {
        foreach (var o in contestProps.Concat(scorePanels))
            if (Alive(o)) o.SetActive(true);
        if (!Alive(currentCharacter) || !Alive(contestStage)) return;
        var c = currentCharacter;
        // A zoom of up to 1.2 seconds from the preview may still be running and would pull against
        // the move to the stage, so the old tweens on the character, and below on the background,
        // are stopped first.
        Tweens.Kill(c);
        c.Move(contestStage.position, 1f).SetEase(Ease.InOutSine).SetTarget(c);
        c.Scale(contestStage.localScale, 1f).SetEase(Ease.InOutSine).SetTarget(c);
        if (Alive(backGroundImg))
        {
            var bg = backGroundImg.transform;
            Tweens.Kill(bg);
            // Uses the same 1.5 unit drop as the zooms. Without zoomOutObj the background stays
            // where it is; its scale is not changed here.
            bg.Move(zoomOutObj is { } z ? z.position + new Vector3(0, -1.5f, 0) : bg.position, 1f).SetTarget(bg);
        }
    }

    /// <summary>The countdown "00 :03" to "00 :00", a tick a second; a frame after the last the rival is revealed and the scoring starts.</summary>
    public System.Collections.IEnumerator CreateCharcterAfterSomeDelay(int seconds)
    {
        int counter = seconds;
        float elapsed = 0f;
        ShowTime(counter);
        while (true)
        {
            // Tested at the top of the loop, one frame after the last tick, so "00 :00" gets drawn
            // before the reveal. A start value below 1 reveals at once.
            if (counter < 1)
            {
                Reveal();
                yield break;
            }
            elapsed += Time.deltaTime;
            if (elapsed >= 1f)
            {
                counter--;
                Play(S.TimerTick);
                // Time beyond the full second is dropped, so a tick can last a little longer than
                // a second: with frames of 0.3 seconds it comes after 1.2.
                elapsed = 0f;
                ShowTime(counter);
            }
            yield return null;
        }
    }

    private void ShowTime(int counter)
    {
        // The zero before the digit is fixed, so the text is right for 0 to 9; a start of 10 would
        // read "00 :010".
        if (Alive(characterTimeText)) characterTimeText.text = "00 :0" + counter.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Reveal()
    {
        if (Alive(_otherCharacterManager)) _otherCharacterManager.ShowOtherCharacter();
        if (Alive(characterGenPanel) && characterGenPanel.transform.childCount > 1)
        {
            characterGenPanel.transform.GetChild(0).sceneObject.SetActive(false);
            characterGenPanel.transform.GetChild(1).sceneObject.SetActive(true);
        }
        // Just the player's scoring starts here. The rival's needs a separate call to
        // CalculateOtherPlayerScore, and LevelComplete must wait until both count-ups have ended.
        if (Alive(_mainCharacterManager) && Alive(leftScorePanel)) _mainCharacterManager.CalculateScores(Flat(leftScorePanel.position));
    }

    private static Vector2 Flat(Vector3 v) => new(v.x, v.y);

    public void CalculateOtherPlayerScore()
    {
        if (Alive(_otherCharacterManager) && Alive(rightScorePanel)) _otherCharacterManager.CalculateScores(Flat(rightScorePanel.position));
    }

    /// <summary>
    /// Each call starts its own count-up, and they add to one shared total, so overlapping calls
    /// still give the right sum. Five points take five frames; zero or fewer add nothing.
    /// </summary>
    public void UpdateMainPlayerScores(int points) => StartRoutine(CountMainScore(points));

    public void UpdateOtherPlayerScores(int points) => StartRoutine(CountOtherScore(points));

    /// <summary>One point a frame onto the player's total (several count-ups may run at once).</summary>
    public System.Collections.IEnumerator CountMainScore(int points)
    {
        for (int i = 1; i <= points; i++)
        {
            mainPlayerScore++;
            if (Alive(mainCharacterScoresText)) mainCharacterScoresText.text = mainPlayerScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Ateliera_Managers.mainPlayerScore++;
            yield return null;
        }
    }

    public System.Collections.IEnumerator CountOtherScore(int points)
    {
        for (int i = 1; i <= points; i++)
        {
            otherPlayerScore++;
            if (Alive(otherCharacterScoresText)) otherCharacterScoresText.text = otherPlayerScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Ateliera_Managers.otherPlayerScore++;
            yield return null;
        }
    }

    /// <summary>A score text as a number; anything else counts 0 with a warning.</summary>
    public static int ParseScore(Text? text, string side)
    {
        string raw = Alive(text) ? text.text ?? "" : "";
        // Whole numbers pass, also with a sign or spaces around them: " 42 " gives 42. An empty
        // text or "4.5" falls through to the warning and counts 0.
        if (int.TryParse(raw, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int v)) return v;
        Log.Warning($"The {side} score '{raw}' is not a number; it counts 0");
        return 0;
    }

    /// <summary>The comparison of the two totals; a tie is a coin flip (a win by the flip keeps the high score).</summary>
    public void LevelComplete()
    {
        // The totals come from the texts on screen, so the result agrees with what the player saw.
        // The static totals are then set to the same numbers.
        int p = ParseScore(mainCharacterScoresText, "player's");
        int o = ParseScore(otherCharacterScoresText, "rival's");
        Ateliera_Managers.mainPlayerScore = p;
        Ateliera_Managers.otherPlayerScore = o;
        // For 120 against 95 the player wins and the score goes to the high score; 95 against 120
        // is a loss. At 95 each, a random 0 or 1 decides.
        if (p > o) PlayerWon(p, true);
        else if (p < o) PlayerLost();
        else if (Rand.Range(0, 2) == 1) PlayerWon(p, false);
        else PlayerLost();
    }

    private void PlayerWon(int p, bool highScore)
    {
        playerWins = true;
        if (Alive(_mainCharacterManager) && Alive(frontPosTransform)) _mainCharacterManager.ComeForward(frontPosTransform);
        if (Alive(otherPlayerPreviousPos))
        {
            // The rival's step-back marker itself is moved to loserExitX, keeping its height,
            // before MoveBackward uses it. PlayerLost leaves the player's marker where it is.
            otherPlayerPreviousPos.position = new Vector3(loserExitX, otherPlayerPreviousPos.position.y, 0);
            if (Alive(_otherCharacterManager)) _otherCharacterManager.MoveBackward(otherPlayerPreviousPos);
        }
        Log.Info("You won");
        if (highScore) Ateliera_GameData.SetHighScoreWon(p);
        Ateliera_DesignEventRelay.ReportCustomEvent(GetThemeName() + "Won");
    }

    private void PlayerLost()
    {
        playerWins = false;
        if (Alive(_otherCharacterManager) && Alive(frontPosTransform)) _otherCharacterManager.ComeForward(frontPosTransform);
        if (Alive(_mainCharacterManager) && Alive(mainPlayerPreviousPos)) _mainCharacterManager.MoveBackward(mainPlayerPreviousPos);
        Log.Info("You Lose");
        Ateliera_DesignEventRelay.ReportCustomEvent(GetThemeName() + "Lose");
    }

    /// <summary>The result screen: the losing screen, the chest once every venue is open, the trophy screen, or (the very first win) the final screen.</summary>
    public void OpenFinalScreen()
    {
        PreviewOut();
        var ui = Ui;
        // The order of the tests decides the screen: a loss comes first whatever is stored, then
        // the Theme3 flag wins over the first-win test.
        if (!playerWins)
        {
            Log.Info("open losing screen panel");
            ui?.OpenLosingScreenPanel();
        }
        else if (Ateliera_GameData.Flag(K.Theme3))
        {
            Log.Info("open chest screen panel");
            ui?.OpenChestScreenPanel();
        }
        else if (Ateliera_GameData.Flag(K.FirstTimePlaying))
        {
            Log.Info("open trophy screen panel");
            ui?.OpenTrophyScreenPanel();
        }
        else
        {
            // Despite its name, this key is set once the first win has happened, so later wins
            // take the trophy or chest branch.
            Prefs.SetInt(K.FirstTimePlaying, 1);
            Log.Info("open Final panel direct for first time playing");
            if (ui is not null)
            {
                ui.screenStates = ScreenStates.CompletionScreen;
                ui.OpenFinalScreenPanel();
                ui.CloseChestScreenPanel();
                ui.CloseLosingScreenPanel();
            }
        }
        if (Alive(characterGenPanel)) characterGenPanel.SetActive(false);
    }

    public void BattleStartWithouMakeUp()
    {
        // Nothing is put on; the flag just lets the submit check pass. The dress is already on
        // here, because the make-up warning opens only when the dress test has passed.
        isCharacterWearingMakeUp = true;
        Ui?.CloseMakeUpWarningScreen();
        PreviewScreen_SubmitLook(false);
    }

    public void OpenMakeUpDirectly()
    {
        if (Prefs.GetInt(K.GuideCompleted, 0) == 1) AtelieraAds.Interstitial(AtelieraPlacements.MakeUpAgain);
        // Set before any make-up is chosen, so the warning will not stop the next submission even
        // if the player puts nothing on.
        isCharacterWearingMakeUp = true;
        Ui?.CloseMakeUpWarningScreen();
        BackFromPreviewIfThere();
        // Leaving the preview may have started a 1.2 second zoom, and MakeUpButton runs after 0.5
        // and refuses while the lock is set. The lock is therefore opened here, as
        // OpenDressUpDirectly does for its own button.
        isZoomInProcess = false;
        Invoke(nameof(MakeUpButton), 0.5f);
    }

    /// <summary>
    /// Unlike OpenMakeUpDirectly, this does not mark the piece as worn, so the dress warning can
    /// return until a dress is on. If the phase before the preview was dress-up, the delayed call
    /// does nothing.
    /// </summary>
    public void OpenDressUpDirectly()
    {
        if (Prefs.GetInt(K.GuideCompleted, 0) == 1) AtelieraAds.Interstitial(AtelieraPlacements.DressUpAgain);
        Ui?.CloseDressWarningScreen();
        BackFromPreviewIfThere();
        isZoomInProcess = false;
        Invoke(nameof(DressUpButton), 0.5f);
    }

    private void BackFromPreviewIfThere()
    {
        if (_gamePlayStates == GameplayStates.PreviewScreen) PreviewScreen_BackButton();
    }

    public void GetRandomOutFitBtn()
    {
        if (Prefs.GetInt(K.GuideCompleted, 0) != 1) return;
        // A stored count of 1 or more is a free use: it dresses the character, marks dress and
        // make-up as worn and lowers the count. Shuffle below runs on each press and deals with
        // what is left.
        if (Prefs.GetInt(K.CharacterShuffleCount, 1) >= 1)
        {
            if (Alive(_mainCharacterManager)) _mainCharacterManager.GetInstantReady();
            isCharacterWearingDress = isCharacterWearingMakeUp = true;
            Prefs.SetInt(K.CharacterShuffleCount, Prefs.GetInt(K.CharacterShuffleCount, 1) - 1);
            UpdatePowerUpCountText();
        }
        Shuffle(K.CharacterShuffleCount, shuffleCharacterCountText, videoIconText, AtelieraPlacements.ShuffleCharacterBtn, GrantRewardOnShuffleCharacter);
    }

    /// <summary>
    /// After a use: the last free use turns the button into a video button; a video button asks for
    /// a video (the request flag stays set until the reward or the no-reward notice).
    /// </summary>
    private void Shuffle(string key, Text? text, SceneObject? icon, string placement, Action reward)
    {
        // From 2, a press leaves 1 and nothing more happens. From 1, it leaves 0, which becomes -1
        // here, and the video icon replaces the number. The next press finds -1, skips the free
        // use and asks for a video.
        int c = Prefs.GetInt(key, 1);
        if (c == 0)
        {
            Prefs.SetInt(key, -1);
            if (Alive(text)) text.sceneObject.SetActive(false);
            if (Alive(icon)) icon.SetActive(true);
            return;
        }
        // A positive count still has free uses, so there is nothing to do. One flag serves both
        // shuffle buttons, so one of them cannot ask for a video while the other is waiting for
        // its own.
        if (c >= 0 || rewardedBtnClicked) return;
        if (!AtelieraAds.HasRewarded)
        {
            Ui?.OpenVideoNotAvailable();
            Log.Info("No Ad available, please try again");
            return;
        }
        rewardedBtnClicked = true;
        AtelieraAds.Rewarded(placement, reward, () => rewardedBtnClicked = false);
    }

    /// <summary>
    /// Refills the free uses and shows the number again; the look itself changes on the next press.
    /// </summary>
    public void GrantRewardOnShuffleCharacter()
    {
        rewardedBtnClicked = false;
        Prefs.SetInt(K.CharacterShuffleCount, Ateliera_Managers.FreeShuffleCharacterCount);
        UpdateShuffleOutfitBtn();
    }

    /// <summary>
    /// Same flow as GetRandomOutFitBtn, with its own stored count: free uses change the background,
    /// and then Shuffle handles the move to videos.
    /// </summary>
    public void GetShuffledBackgroundBtn()
    {
        if (Prefs.GetInt(K.GuideCompleted, 0) != 1) return;
        if (Prefs.GetInt(K.ShuffleBgCount, 1) >= 1)
        {
            SetBackground();
            Prefs.SetInt(K.ShuffleBgCount, Prefs.GetInt(K.ShuffleBgCount, 1) - 1);
            if (Alive(shuffleBackgroundCountText)) shuffleBackgroundCountText.text = Prefs.GetInt(K.ShuffleBgCount, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        Shuffle(K.ShuffleBgCount, shuffleBackgroundCountText, videoIconTextBg, AtelieraPlacements.ShuffleBG, ChangeBackgroundOnReward);
    }

    /// <summary>
    /// Refills the count and shows particles for one second. The background stays the same until
    /// the button is pressed again.
    /// </summary>
    public void ChangeBackgroundOnReward()
    {
        rewardedBtnClicked = false;
        Prefs.SetInt(K.ShuffleBgCount, Ateliera_Managers.FreeBgChangeCount);
        UpdateShuffleBackgroundBtn();
        if (Alive(particlesOnBackground)) particlesOnBackground.SetActive(true);
        Invoke(nameof(ResetParticles), 1f);
    }

    public void ResetParticles()
    {
        if (Alive(particlesOnBackground)) particlesOnBackground.SetActive(false);
    }

    /// <summary>
    /// Cross-fades to the next background: the second renderer gets the new picture and fades in
    /// while the main one fades out, and ApplyBGChange finishes after 0.75 seconds.
    /// </summary>
    public void SetBackground()
    {
        if (isBgFading) return;
        Ui?.UnSelectItem();
        Play(S.OutfitWear);
        bgIndex = currentBgNum;
        currentBgNum++;
        ShowBackground(newBackGroundImg, bgIndex);
        if (Alive(backGroundImg)) backGroundImg.GetComponent<Animator>()?.SetTrigger("FadeOUT");
        if (Alive(newBackGroundImg)) newBackGroundImg.GetComponent<Animator>()?.SetTrigger("FadeIN");
        int n = Backgrounds.Length;
        // With 3 backgrounds, currentBgNum 2 shows picture 2, becomes 3 and wraps to 0. The test
        // for n avoids a division by zero when the theme has no pictures.
        if (n > 0) currentBgNum %= n;
        // Disabled until ApplyBGChange, because GetShuffledBackgroundBtn takes a use on each
        // press, also on one that comes during a fade.
        SetBgButton(false);
        Invoke(nameof(ApplyBGChange), 0.75f);
        isBgFading = true;
    }

    public void ApplyBGChange()
    {
        // The main renderer takes over the new picture and returns to its still state in full
        // colour, so the next fade starts from the picture now on show.
        ShowBackground(backGroundImg, bgIndex);
        if (Alive(backGroundImg)) backGroundImg.GetComponent<Animator>()?.Play("Still");
        if (Alive(backGroundImg)) backGroundImg.color = Color.white;
        isBgFading = false;
        SetBgButton(true);
    }

    private void SetBgButton(bool on)
    {
        // The button is expected as the second child of backGroundBtn; with fewer children nothing
        // is switched.
        if (!Alive(backGroundBtn) || backGroundBtn.transform.childCount < 2) return;
        var b = backGroundBtn.transform.GetChild(1).sceneObject.GetComponent<Button>();
        if (Alive(b)) b.interactable = on;
    }

    // ---- small handlers ----

    /// <summary>Shows one tool in the tool panel (the others step aside).</summary>
    public void ActiveTool(SceneObject tool)
    {
        // The wanted tool is left out of the loop, so a tool that is already active is not
        // switched off and on again.
        foreach (var t in new[] { lipstickTool, eyeShadeTool, faceBlushTool, eyeLashTool })
            if (Alive(t) && !ReferenceEquals(t, tool)) t.SetActive(false);
        if (Alive(tool)) tool.SetActive(true);
    }

    public void TurnOff_MakeUp_SideScroller() => In(_makeUpAnimator, false);

    public void TurnOn_MakeUp_SideScroller() => In(_makeUpAnimator, true);

    public void BackgroundBtn_In()
    {
        // The current tool leaves as the background button enters, so calling this also closes an
        // open tool. BackgroundBtn_Out does not touch the tool.
        ToolPanel?.Exit();
        if (Alive(backGroundBtn)) backGroundBtn.GetComponent<Ateliera_InOutPos>()?.Enter();
    }

    public void BackgroundBtn_Out()
    {
        if (Alive(backGroundBtn)) backGroundBtn.GetComponent<Ateliera_InOutPos>()?.Exit();
    }

    public void ShowStaticAd_OnSwitchBtns(string placement)
    {
        if (Prefs.GetInt(K.GuideCompleted, 0) == 1) AtelieraAds.Interstitial(placement);
    }

    public void ShowInGameStaticAd()
    {
        if (Prefs.GetInt(K.GuideCompleted, 0) == 1) AtelieraAds.Interstitial(AtelieraPlacements.InGameSideScrollerBtn);
    }

    /// <summary>Lets the tutorial count the next item tap; without a tutorial in the scene it says so.</summary>
    public void RefreshItemClick()
    {
        if (AtelieraGuide.CurrentStep() is not null) AtelieraGuide.clickedOnItemInScroller = false;
        else Log.Info("GuideManager Object is Closed");
    }

    public void UpdateShuffleOutfitBtn() => UpdateCounter(K.CharacterShuffleCount, Ateliera_Managers.FreeShuffleCharacterCount, shuffleCharacterCountText, videoIconText);

    public void UpdateShuffleBackgroundBtn() => UpdateCounter(K.ShuffleBgCount, Ateliera_Managers.FreeBgChangeCount, shuffleBackgroundCountText, videoIconTextBg);

    /// <summary>
    /// Saves the free count on the first run, then shows either the number or the video icon: 3
    /// shows "3" without the icon, while 0 or -1 hides the number and shows the icon.
    /// </summary>
    private static void UpdateCounter(string key, int free, Text? text, SceneObject? icon)
    {
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, free);
        int count = Prefs.GetInt(key, free);
        if (Alive(text))
        {
            text.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            text.sceneObject.SetActive(count >= 1);
        }
        if (Alive(icon)) icon.SetActive(count < 1);
    }

    /// <summary>
    /// Refreshes the number alone; Shuffle and UpdateCounter decide whether it is visible.
    /// </summary>
    public void UpdatePowerUpCountText()
    {
        if (Alive(shuffleCharacterCountText)) shuffleCharacterCountText.text = Prefs.GetInt(K.CharacterShuffleCount, 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void PopConfetties()
    {
        if (Alive(confettiObj)) confettiObj.SetActive(true);
    }

    public static string GetThemeName() => Ateliera_ButtonEvent.ThemeName(Ateliera_Managers.CURRENT_THEME_INDEX);

    public void ButtonIsReadyToClick() => buttonReady = true;

    public void Image_To_Enabling() { }
}
