/*
 * Runs the studio day: it restores progress from Prefs, brings the customer in, offers play, loads
 * the gameplay scene, and on return shows the reaction before the next day begins. startTheGame is
 * the centre. OnStart, skipBtnFun and showCustomerReaction call it, and the static
 * isPlayBtnClicked chooses between an arrival and ReturnSequence. An arrival passes through
 * walkedCustomer, letsMoveChar, ArrivedAtStand and FacedThePlayer, each started by a timer or by
 * the end of the previous tween. Day, level and customer must be stored before startTheGame is
 * called again, because it reads them back. The walking, starting, leaving and panel flags keep
 * taps from overlapping these sequences.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The studio's day: a customer walks in through the door, shows the wanted tattoo in a bubble
/// and waits for play (or, on a VIP day, for a video or a skip). After a finished tattoo the
/// studio opens with the customer wearing it, advances the day, the tattoo and the customer,
/// lets the next one walk in and sends the served one out.
/// </summary>
public sealed partial class mainMenu_Skinscript : Behaviour
{
    public static mainMenu_Skinscript? instance;

    public const string HomePlacement = "SelectionGeneral";
    public const string DayKey = "topLevelNumber";

    /// <summary>
    /// The days done so far (the studio's day is one more): a stored value below 0 reads as 0, so
    /// the day is never below 1, with one warning a run; text reads as 0 too.
    /// </summary>
    public static int DaysDone() => Prefs.GetIntInRange(DayKey, 0, 0, int.MaxValue - 1);
    public const string LevelKey = "SkinscriptCurrentLevel";
    public const string CharacterKey = "SkinscriptCurrentCharacter";
    public const string CatalogKey = "currentLevelForCatalog";
    public const string HappyKey = "happyCustomerAnimIndex";
    public const string CharactersFolder = "Tatto Characters/";
    public const string VipPlacement = "rewarded_for_vip_client";
    public static readonly Vector3 WalkOutPosition = new(4f, -8.49f, 8.29f);
    /// <summary>How long the close-up holds before the camera goes back.</summary>
    public const float CloseUpHold = 0.6f;

    // ---- debug and counts ----
    /// <summary>Forces day, level and customer to <see cref="debugLevel"/>: off in every built scene.</summary>
    public bool isDebugMode;
    public int debugLevel;
    public int totalCharacters = 5;
    public int totalMainLevels = Skinscript_Designs.MainCount;

    // ---- camera ----
    public Transform? cameraObj;
    public Vector3 cameraDefaultPosition, cameraDefaultRotation;
    /// <summary>
    /// The return close-up takes the camera rotation from entry 0, or no rotation if the array is
    /// empty.
    /// </summary>
    public Vector3[] levelRotations = [Vector3.zero];

    // ---- customer placement ----
    public Vector3 walkPrefabInstantiatedPosition = new(-3.2f, -1.3f, 4f);
    public Vector3 walkPrefabInstantiatedRotation = new(0, 30, 0);
    public Vector3 walkPrefabDestinationPosition = new(0.15f, -2.171f, -0.57f);
    public Vector3 walkPrefabDestinationScale = new(5.3f, 5.3f, 5.3f);
    public Vector3 PrefabStartScale = new(5.3f, 5.3f, 5.3f);
    public Vector3 standPrefabInstantiatedPosition = new(0.15f, -2.171f, -0.57f);
    public Vector3 standPrefabInstantiatedPosition_scale = new(5.3f, 5.3f, 5.3f);
    public Transform? customersParent;

    // ---- animation controllers ----
    public AnimatorController? walkedCustomerAnimator;
    public AnimatorController[] happyCustomerAnimator = [];

    // ---- run-time customer ----
    public Animator? walkCustomerAnim, standedCustomerAnim, walkCustomerAnim_backup, standedCustomerAnim_backup;
    public characterData? chr_data, chr_data_stand, chr_data_stand_backup;
    public SceneObject? tempOBJ;

    // ---- progress ----
    public int topLevelNum, SkinscriptCurrentLevel, SkinscriptCurrent_character;
    public bool playVipLevel, isAllLevelsCompleted;
    public int characterPosIndex;
    /// <summary>
    /// Seconds between the customer facing the player and the play button. It can come out negative
    /// for a short voice line; showPlayBtn raises it to 0.
    /// </summary>
    public float playBtnDelay;
    /// <summary>
    /// Shared by both play buttons, so each copies it to a local before its tween callbacks use it.
    /// </summary>
    public Vector3 tempScale;
    public int temp_catalog;
    public bool isStoreInfoStart;

    // ---- menu ----
    public CanvasGroup? canvas_group, buttonsInCanvasGroup;
    public Button? playBtn, playBtn_vip, skipBtn;
    public RectTransform? dayPanel;
    public SceneObject? dayPanelParent;
    public Text? dayText;
    public float buttonScaleValue = 0.08f;
    public Button? possesBtn;
    public RectTransform? leftDoor, rightDoor;
    public RectTransform? showBtn_new, storeBtn_new, galleryBtn_new, shopBtn, galleryBtn, flagsBtn;
    public Image? fadeScreen;

    // ---- bubble ----
    public RectTransform? guessImage;
    public Image? guesssprite;
    public SceneObject[] levelsGuess = [];
    public Animator[] levelsGuess_anims = [];
    public SceneObject? ThankYouText;

    // ---- sounds and effects ----
    public AudioSource? characterComingSound, footStepSound, guessSound, thankYouSound, playBtnZoomSound;
    public Skinscript_LoopBurst? happyParticles;

    // ---- tutorial ----
    public SpriteRenderer? shopTutorial;
    public Transform? tutorialFocusPoint, storeFocusPoint, shopFocusPoint, galleryFocusPoint;
    public Image? shopTutorialImage;

    // ---- shop button ----
    public shopController? shopController_OBJ;
    public SceneObject? shop_obj;
    public RectTransform? parentOBJ;
    public SceneObject[] shopBtn_items = [];
    public Color grey_scale_obj = new(0.75f, 0.75f, 0.78f, 1f), white_scale_obj = Color.white;
    public UiBurst? shopOpenParticles;
    public Skinscript_LoopBurst? shopParticles;
    public Animator? shopAnimBtn;
    public AudioSource? openingSound;
    public RectTransform? shop_speechText;

    // ---- catalog button ----
    public catalogController? catalogController_OBJ;
    public SceneObject? catalogPanel, cat_obj;
    public RectTransform? gallery_speechText;
    public const string GalleryTutorialKey = "IsGalleryTutorialShown";

    public const string ShopRegistrationKey = "IsShopRegistrationDone";
    /// <summary>Under the A/B variant 2 the shop opens on this day.</summary>
    public const int ShopOpensOnDay = 7;

    /// <summary>
    /// walking lasts from the customer's appearance until FacedThePlayer, and covers the whole
    /// return as well. starting and leaving rise just before a scene change and block a second tap.
    /// </summary>
    private bool leaving, starting, walking, shopShown, shopOpening, catalogOpening, catalogPlaced;

    public static int Day => DaysDone() + 1;

    protected override void OnWake()
    {
        // The newest studio wins: an older instance still alive is destroyed and the static
        // reference moves here.
        if (Alive(instance) && !ReferenceEquals(instance, this))
        {
            Destroy(instance);
        }
        instance = this;
        Skinscript_Screens.StudioPlay = playBtnFun;
        var sound = Skinscript_SoundManager.Instance;
        if (!Alive(sound)) return;
        if (Alive(sound.inGameLoopAudioSource)) sound.inGameLoopAudioSource.volume = 1f;
        if (Alive(sound.gameplayBGSound)) sound.gameplayBGSound.volume = 1f;
    }

    protected override void OnDestroyed()
    {
        // An older instance may be destroyed after a newer one has taken over, so the statics are
        // cleared when they still belong to this object and left alone otherwise.
        if (ReferenceEquals(instance, this)) instance = null;
        if (Skinscript_Screens.StudioPlay == playBtnFun) Skinscript_Screens.StudioPlay = null;
    }

    protected override void OnStart()
    {
        Skinscript_GameManager.totalCatalogStars = 0;
        Skinscript_GameManager.flagsLevel_index = -1;
        Skinscript_GameManager.smallLevel_levelIndex = -1;
        if (Alive(dontDestroyScript.instance)) dontDestroyScript.instance.enableCashBox();
        App.targetFrameRate = 60;
        // Runs on the first start. It grants three tools and resets the selected ones to 0;
        // without the marker key, each later start would undo the player's own selection.
        if (Skinscript_Switches.ReadInt("assignTattooToolsFirstTime", 0) == 0)
        {
            foreach (var k in new[] { "sketch_gun_1", "spray_1", "spunch_1" }) Prefs.SetInt(k, 1);
            foreach (var k in ToolKeys) Prefs.SetInt(k, 0);
            Prefs.SetInt("assignTattooToolsFirstTime", 1);
        }
        // The room is dressed before startTheGame puts a customer in it.
        getStoreInfo();
        startTheGame();
        // startTheGame places the flags button from day 3 on; a set FlagsDroppedKey brings it on
        // day 2 as well.
        if (Skinscript_Switches.ReadInt(FlagsDroppedKey, 0) == 1 && topLevelNum + 1 > 1) PlaceFlagsButton();
        if (Skinscript_Switches.ReadInt("ForceWorking", 0) == 2)
        {
            // Needs the topLevelNum that startTheGame has just read. The play button's
            // registration checks turn these buttons white again once their day has come.
            if (topLevelNum + 1 < StoreOpensOnDay) greyScale_storeBtnFun();
            if (topLevelNum + 1 < ShopOpensOnDay) greyScale_shopBtnFun();
        }
    }

    private static readonly string[] ToolKeys =
        [Skinscript_GameplayScript.SketchToolKey, Skinscript_GameplayScript.ColouringToolKey, Skinscript_GameplayScript.SprayToolKey, Skinscript_GameplayScript.SpunchToolKey];

    /// <summary>
    /// 0 means sound on, and a missing key reads as 0, so sound is on until it is switched off.
    /// </summary>
    private static bool Sfx => Skinscript_Switches.ReadInt("soundSfx", 0) == 0;

    private static void Play(AudioSource? s)
    {
        if (Sfx && Alive(s)) s.Play();
    }

    /// <summary>A special day (a multiple of 3 that is not a VIP day) opens the small-tattoo panel instead of play.</summary>
    public static bool IsSpecialDay(int day) => day % 3 == 0 && day % 5 != 0;

    /// <summary>
    /// Days 5, 10, 15 and so on. Day 15 is also a multiple of 3, but IsSpecialDay excludes it, so a
    /// day is one or the other.
    /// </summary>
    public static bool IsVipDay(int day) => day % 5 == 0;

    /// <summary>Prepares the day: the grants by day, the day panel, the VIP flag and the day's customer.</summary>
    public void startTheGame()
    {
        // This also runs between two customers of one visit, so the previous customer's picture
        // has to be cleared first.
        if (Alive(guesssprite)) guesssprite.sceneObject.SetActive(false);
        for (int i = 0; i < levelsGuess.Length; i++)
        {
            if (Alive(levelsGuess[i])) levelsGuess[i].SetActive(false);
            if (i < levelsGuess_anims.Length && Alive(levelsGuess_anims[i])) levelsGuess_anims[i].enabled = false;
        }
        topLevelNum = DaysDone();
        if (isDebugMode)
        {
            // One number drives all three values in debug mode, and the stored ones are not read.
            // The range checks below still apply to the level and the customer.
            topLevelNum = SkinscriptCurrentLevel = SkinscriptCurrent_character = debugLevel;
        }
        else
        {
            SkinscriptCurrentLevel = Skinscript_Switches.ReadInt(LevelKey, 0);
            SkinscriptCurrent_character = Skinscript_Switches.ReadInt(CharacterKey, 0);
        }
        // The range must be settled here: the later picture lookups test the upper bound but not
        // for a negative index, which would throw.
        if (SkinscriptCurrentLevel < 0 || SkinscriptCurrentLevel >= totalMainLevels)
        {
            Log.Warning($"Skinscript stored level {SkinscriptCurrentLevel} is not a main level; using 0");
            SkinscriptCurrentLevel = 0;
        }
        // With 5 customers, 0 to 4 are valid; anything else becomes customer 0, and that value is
        // written back to Prefs below.
        if (SkinscriptCurrent_character < 0 || SkinscriptCurrent_character >= totalCharacters)
        {
            Log.Warning($"Skinscript stored customer {SkinscriptCurrent_character} is not a customer; using 0");
            SkinscriptCurrent_character = 0;
        }
        int day = topLevelNum + 1;
        if (day > 2)
        {
            PlaceFlagsButton();
            // Day 5. This grant needs no marker key, since storing 1 again changes nothing.
            if (topLevelNum == 4)
            {
                Prefs.SetInt("sketch_gun_9", 1);
                Prefs.SetInt("sketch_gun_10", 1);
            }
        }
        // The marker key matters because this also selects the new tool. Without it, every start
        // on day 2 would override what the player has chosen since. Day 3 below follows the same
        // rule.
        if (day == 2 && Skinscript_Switches.ReadInt("isLevel2FirstTime", 0) == 0)
        {
            Prefs.SetInt("isLevel2FirstTime", 1);
            Prefs.SetInt("sketch_gun_2", 1);
            Prefs.SetInt(Skinscript_GameplayScript.SketchToolKey, 1);
            Prefs.SetInt(Skinscript_GameplayScript.ColouringToolKey, 1);
        }
        if (day == 3 && Skinscript_Switches.ReadInt("isLevel3FirstTime", 0) == 0)
        {
            Prefs.SetInt("isLevel3FirstTime", 1);
            Prefs.SetInt("sketch_gun_3", 1);
            Prefs.SetInt(Skinscript_GameplayScript.SketchToolKey, 2);
            Prefs.SetInt(Skinscript_GameplayScript.ColouringToolKey, 2);
        }
        if (Alive(dayText)) dayText.text = "DAY " + day.ToString(CultureInfo.InvariantCulture);
        // mended: the served customer's VIP day does not carry over to the next customer
        playVipLevel = IsVipDay(day);
        // Kept in a static so that the level survives the change to the gameplay scene.
        Skinscript_GameManager.currentLevel = SkinscriptCurrentLevel;
        Prefs.SetInt("SkinscriptCurrentCharacter", SkinscriptCurrent_character);

        // From here the customer fields mean the new customer, so a caller with somebody still to
        // walk out must have called TakeBackups first.
        var customer = Skinscript_Customers.Make(SkinscriptCurrent_character, customersParent);
        walkCustomerAnim = standedCustomerAnim = customer.GetComponent<Animator>();
        chr_data = chr_data_stand = customer.GetComponent<characterData>();
        customer.transform.localScale = PrefabStartScale;
        // False means a new arrival. True means the player comes back from a finished tattoo, and
        // this same customer is shown wearing it.
        if (!Skinscript_GameManager.isPlayBtnClicked)
        {
            customer.transform.localPosition = walkPrefabInstantiatedPosition;
            customer.transform.localEulerAngles = walkPrefabInstantiatedRotation;
            if (Alive(walkCustomerAnim)) walkCustomerAnim.controller = walkedCustomerAnimator;
            customer.SetActive(true);
            Play(characterComingSound);
            // Blocks play, skip, panels and poses until FacedThePlayer clears it.
            walking = true;
            Invoke(walkedCustomer, 0.5f);
        }
        else
        {
            ReturnSequence();
        }
    }

    // ---- arrival ----

    public void walkedCustomer()
    {
        characterData.posses_index = 0;
        if (!Alive(chr_data)) return;
        if (Alive(chr_data.tattoObj)) chr_data.tattoObj.SetActive(true);
        chr_data.SkinscriptCurrentLevel = SkinscriptCurrentLevel;
        chr_data.activeCurrentLevelTattoo();
        Play(footStepSound);
        int day = topLevelNum + 1;
        // On a special day the customer has no main tattoo to ask for, so the tattoo on the body
        // and the bubble are both hidden.
        if (IsSpecialDay(day))
        {
            if (Alive(chr_data.levelTattooSequence_OBJ?.mainLevelObj)) chr_data.levelTattooSequence_OBJ!.mainLevelObj!.SetActive(false);
            if (Alive(guessImage)) guessImage.sceneObject.SetActive(false);
        }
        // If either door is missing, the customer walks in without waiting for them.
        if (!Alive(leftDoor) || !Alive(rightDoor))
        {
            letsMoveChar();
            return;
        }
        leftDoor.LocalMoveX(-120, 0.5f);
        // Both doors take 0.5 s, so the end of the right one stands for both and starts the walk.
        rightDoor.LocalMoveX(120, 0.5f).OnComplete(() =>
        {
            if (Alive(walkCustomerAnim)) walkCustomerAnim.SetBool("isIdle", false);
            letsMoveChar();
        });
    }

    public void letsMoveChar()
    {
        // The doors start closing 1 s into the 2 s walk, behind the customer.
        Invoke(close_the_door_fun, 1f);
        if (!Alive(chr_data)) return;
        characterData.posses_index = chr_data.poseToPlay;
        chr_data.showtattoFromStart();
        var t = chr_data.transform;
        if (Alive(walkCustomerAnim)) walkCustomerAnim.SetBool("isIdle", false);
        // Scaling and moving share the same length and linear ease, so they end together; the end
        // of the move carries the sequence on.
        t.Scale(walkPrefabDestinationScale, 2f).SetEase(Ease.Linear);
        t.LocalMove(walkPrefabDestinationPosition, 2f).SetEase(Ease.Linear).OnComplete(ArrivedAtStand);
    }

    public void close_the_door_fun()
    {
        if (Alive(leftDoor)) leftDoor.LocalMoveX(25, 0.5f);
        if (Alive(rightDoor)) rightDoor.LocalMoveX(-25, 0.5f);
    }

    private void ArrivedAtStand()
    {
        // Turns the wanted picture on inside the bubble; the bubble itself pops up in
        // FacedThePlayer after the quarter-second turn. A level without a picture is skipped.
        if (!Skinscript_GameManager.isPlayBtnClicked && SkinscriptCurrentLevel < levelsGuess.Length && Alive(levelsGuess[SkinscriptCurrentLevel]))
            levelsGuess[SkinscriptCurrentLevel].SetActive(true);
        if (Alive(footStepSound)) footStepSound.Stop();
        if (Alive(walkCustomerAnim)) walkCustomerAnim.SetBool("isIdle", true);
        if (!Alive(chr_data)) return;
        chr_data.transform.LocalRotate(new Vector3(0, -180, 0), 0.25f).SetEase(Ease.Linear).OnComplete(FacedThePlayer);
    }

    private void FacedThePlayer()
    {
        // The customer is in place, so taps on play, skip, the poses and the panels count from now
        // on.
        walking = false;
        // Held in a local so that the delayed lips stop reaches this customer even if chr_data has
        // moved on to the next.
        var data = chr_data;
        if (Alive(data) && Alive(data.voiceOverSound))
        {
            if (Alive(data.lipsAnim)) data.lipsAnim.enabled = true;
            if (Sfx) data.voiceOverSound.Play();
            // The play button comes half a second before the lips stop: a duration of 2 gives 1.5
            // s, and 0.3 gives -0.2, which showPlayBtn treats as no wait.
            playBtnDelay = data.lipAnimDuration - 0.5f;
            Invoke(() => { if (Alive(data) && Alive(data.lipsAnim)) data.lipsAnim.enabled = false; }, data.lipAnimDuration);
        }
        if (Alive(canvas_group)) FadeGroup(canvas_group, 1f, 0.5f);
        Play(guessSound);
        int day = topLevelNum + 1;
        // A special day offers the small-tattoo panel here in place of the play button.
        if (IsSpecialDay(day)) assignSpecialTattoosToPanel();
        else showButtonsForMainMenu(0);
        if (Alive(ThankYouText)) ThankYouText.SetActive(false);
        if (Alive(guessImage))
        {
            guessImage.localScale = Vector3.zero;
            // The picture's animation and the pose button wait until the bubble has grown to full
            // size.
            guessImage.Scale(1f, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
            {
                if (Alive(chr_data)) chr_data.tapBtnForDiffChrPosses();
                if (SkinscriptCurrentLevel < levelsGuess_anims.Length && Alive(levelsGuess_anims[SkinscriptCurrentLevel])) levelsGuess_anims[SkinscriptCurrentLevel].enabled = true;
                if (Alive(possesBtn)) possesBtn.interactable = true;
            });
        }
    }

    private static Tween FadeGroup(CanvasGroup g, float alpha, float seconds) =>
        Tweens.To(() => g.alpha, v => g.alpha = v, alpha, seconds).SetTarget(g);

    // ---- menu buttons ----

    public void showButtonsForMainMenu(int unused)
    {
        // The argument has no effect.
        _ = unused;
        // When a special day's panel resumes, it stands in for the play button, which is then not
        // shown; the side buttons return either way.
        bool special = ResumeSpecial();
        if (!special) showPlayBtn();
        if (Alive(buttonsInCanvasGroup)) buttonsInCanvasGroup.blocksRaycasts = true;
        if (Alive(playBtn)) playBtn.interactable = true;
        // mended: the side buttons hidden for a panel come back with the menu
        foreach (var b in new[] { showBtn_new, storeBtn_new, galleryBtn_new })
            if (Alive(b)) HubTweens.AnchorX(b, 0f, 0.3f);
    }

    public void showPlayBtn()
    {
        // An ordinary day waits out playBtnDelay before the button shows; on a VIP day the button
        // appears at once.
        if (!playVipLevel)
        {
            Invoke(showPlayButton, Math.Max(0f, playBtnDelay));
            return;
        }
        // A second call while the button shows would record a scale from the middle of its pulse
        // and start another endless tween, so it returns.
        if (!Alive(playBtn_vip) || playBtn_vip.sceneObject.activeSelf) return;
        var t = playBtn_vip.transform;
        // skipBtnFun leaves this button at scale zero. Taken as the target, that would make it
        // grow to nothing, so a zero scale counts as one.
        tempScale = t.localScale == Vector3.zero ? Vector3.one : t.localScale;
        t.localScale = Vector3.zero;
        playBtn_vip.sceneObject.SetActive(true);
        ShowShopOnce();
        checkStoreRegistration();
        checkShopRegistration();
        var scale = tempScale;
        t.Scale(scale, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            SlideDayPanel();
            // Pulses without end: a button at scale 1 swings between 1 and 1.08. Whatever hides
            // the button must also kill the tween.
            t.Scale(new Vector3(scale.x + buttonScaleValue, scale.x + buttonScaleValue, 1f), 0.5f).SetLoops(-1, LoopType.Yoyo);
            Invoke(() => { if (Alive(skipBtn)) skipBtn.sceneObject.SetActive(true); }, 1f);
        });
    }

    public void showPlayButton()
    {
        // This arrives through a timer, so another call may already have shown the button; the
        // active check makes the late one harmless.
        if (!Alive(playBtn) || playBtn.sceneObject.activeSelf) return;
        var t = playBtn.transform;
        tempScale = t.localScale == Vector3.zero ? Vector3.one : t.localScale;
        t.localScale = Vector3.zero;
        ShowShopOnce();
        checkStoreRegistration();
        checkShopRegistration();
        playBtn.sceneObject.SetActive(true);
        var scale = tempScale;
        t.Scale(scale, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            SlideDayPanel();
            t.Scale(new Vector3(scale.x + buttonScaleValue, scale.x + buttonScaleValue, 1f), 0.5f).SetLoops(-1, LoopType.Yoyo);
        });
    }

    private void SlideDayPanel()
    {
        if (Alive(dayPanelParent)) dayPanelParent.SetActive(true);
        if (!Alive(dayPanel)) return;
        dayPanel.sceneObject.SetActive(true);
        HubTweens.AnchorY(dayPanel, 922.75f, 0.3f);
    }

    // the shop and gallery buttons slide in when the visit's first play button shows
    private void ShowShopOnce()
    {
        if (shopShown) return;
        shopShown = true;
        showShopBtn();
        GalleryTutorialOnce();
    }

    public void hideMainMenuButtons()
    {
        foreach (var b in new[] { playBtn, playBtn_vip })
        {
            if (!Alive(b)) continue;
            // Ends the endless pulse, which would otherwise go on scaling the hidden button.
            Tweens.Kill(b.transform);
            b.sceneObject.SetActive(false);
        }
        if (Alive(dayPanelParent)) dayPanelParent.SetActive(false);
        // The side buttons leave by 170 units, each towards its own edge; showButtonsForMainMenu
        // slides them back to 0.
        if (Alive(showBtn_new)) HubTweens.AnchorX(showBtn_new, -170, 0.3f);
        if (Alive(storeBtn_new)) HubTweens.AnchorX(storeBtn_new, -170, 0.3f);
        if (Alive(galleryBtn_new)) HubTweens.AnchorX(galleryBtn_new, 170, 0.3f);
    }

    public void showShopBtn()
    {
        // The gallery button follows 0.4 s after the shop button and arrives 1 s after this call.
        if (Alive(shopBtn)) { shopBtn.sceneObject.SetActive(true); HubTweens.AnchorX(shopBtn, 0, 0.5f).SetDelay(0.1f); }
        if (Alive(galleryBtn)) { galleryBtn.sceneObject.SetActive(true); HubTweens.AnchorX(galleryBtn, 0, 0.5f).SetDelay(0.5f); }
    }

    public void showShopBtn_Direct()
    {
        // Same end state as showShopBtn, without the slide.
        if (Alive(shopBtn)) { shopBtn.sceneObject.SetActive(true); shopBtn.anchoredPosition = new Vector2(0, shopBtn.anchoredPosition.y); }
        if (Alive(galleryBtn)) { galleryBtn.sceneObject.SetActive(true); galleryBtn.anchoredPosition = new Vector2(0, galleryBtn.anchoredPosition.y); }
    }

    // ---- playing ----

    /// <summary>Starts the day's main level (once).</summary>
    public void playBtnFun()
    {
        if (starting || walking || leaving) return;
        // Raised before anything else, so a second tap in the second before the scene loads does
        // nothing.
        starting = true;
        Skinscript_GameManager.isRewardedForVipClient = false;
        // Static, so it outlives the scene change: the next studio's startTheGame reads it and
        // runs the return instead of an arrival.
        Skinscript_GameManager.isPlayBtnClicked = true;
        if (Alive(canvas_group)) FadeGroup(canvas_group, 0f, 0.3f);
        if (Alive(dontDestroyScript.instance)) dontDestroyScript.instance.disbleCashBox();
        foreach (var b in new[] { playBtn, playBtn_vip })
            if (Alive(b)) { Tweens.Kill(b.transform); b.sceneObject.SetActive(false); }
        if (Alive(guessImage)) guessImage.sceneObject.SetActive(false);
        Play(playBtnZoomSound);
        characterPosIndex = CloseUpPose(characterData.posses_index);
        if (Alive(dontDestroyScript.instance)) dontDestroyScript.instance.playBtnFadeScreenEffect();
        if (AdsManager.Present) MaxAdsManager.Instance.ShowBanner();
        // The scene change waits a second, which gives the fade effect started above time to run.
        Invoke(showTransitionLayer, 1f);
    }

    /// <summary>The pose before the current one (the last one for pose 0).</summary>
    public int CloseUpPose(int pose)
    {
        // With 4 poses, pose 2 gives 1 and pose 0 wraps to 3. Without a customer or without poses
        // the result is 0.
        int n = Alive(chr_data) ? chr_data.differentCharacterPoses.Length : 0;
        return pose > 0 ? pose - 1 : Math.Max(0, n - 1);
    }

    public void showTransitionLayer() => SceneLoader.LoadScene(Skinscript_Scenes.Gameplay);

    public void playRewardedVideo_VIPClient()
    {
        if (!AdsManager.Present || starting || walking) return;
        Skinscript_GameManager.isRewardedForVipClient = true;
        // The event name carries the finished days, not the day on screen: on day 5 it ends in 4.
        DesignEvents.Send(VipPlacement + "_" + topLevelNum.ToString(CultureInfo.InvariantCulture));
        Skinscript_GameManager.ShowRewardedVideo(VipPlacement);
    }

    /// <summary>Sends the VIP customer away without a tattoo; the next day's customer walks in (once per customer).</summary>
    public void skipBtnFun()
    {
        if (!playVipLevel || walking || starting) return;
        // Cleared at once so a second tap returns above; startTheGame works it out again for the
        // new day.
        playVipLevel = false;
        hideMainMenuButtons();
        // Must come before startTheGame, which replaces chr_data_stand with the next customer.
        TakeBackups();
        if (Alive(skipBtn)) skipBtn.sceneObject.SetActive(false);
        if (Alive(guessImage)) guessImage.localScale = Vector3.zero;
        if (Alive(playBtn_vip))
        {
            Tweens.Kill(playBtn_vip.transform);
            playBtn_vip.sceneObject.SetActive(false);
            playBtn_vip.transform.localScale = Vector3.zero;
        }
        // The callbacks below run while the next customer is already arriving, so they keep hold
        // of the one who leaves.
        var leaver = chr_data_stand_backup;
        if (Alive(leaver))
        {
            var t = leaver.transform;
            t.localPosition = standPrefabInstantiatedPosition;
            t.localScale = standPrefabInstantiatedPosition_scale;
            var anim = leaver.GetComponent<Animator>();
            if (Alive(anim))
            {
                anim.controller = HappyController(HappyIndex());
                // Set at once, since a skipped customer has no reaction to finish; after a tattoo
                // this waits about two seconds.
                anim.SetBool("goAfterReaction", true);
            }
            t.LocalRotate(new Vector3(0, 90, 0), 0.25f).OnComplete(() =>
            {
                Play(footStepSound);
                t.LocalMove(WalkOutPosition, 1f).SetEase(Ease.Linear).OnComplete(() => { if (Alive(leaver)) leaver.sceneObject.SetActive(false); });
            });
        }
        // Day, level and customer are all stored before startTheGame, which reads them back and
        // would otherwise bring the same customer in again.
        Prefs.SetInt(DayKey, DaysDone() + 1);
        topLevelNum++;
        AdvanceLevel();
        AdvanceCharacter();
        startTheGame();
    }

    private void TakeBackups()
    {
        walkCustomerAnim_backup = walkCustomerAnim;
        standedCustomerAnim_backup = standedCustomerAnim;
        chr_data_stand_backup = chr_data_stand;
    }

    private int HappyIndex()
    {
        int n = happyCustomerAnimator.Length;
        int i = Skinscript_Switches.ReadInt(HappyKey, 0);
        // Folds any stored number into the array: with 3 controllers, 4 gives 1 and -1 gives 2. An
        // empty array gives 0, for which HappyController returns null.
        return n == 0 ? 0 : ((i % n) + n) % n;
    }

    private AnimatorController? HappyController(int i) => i < happyCustomerAnimator.Length ? happyCustomerAnimator[i] : null;

    /// <summary>
    /// The next wanted main tattoo. Mended: (stored + 1) mod the number of main levels, so a skip
    /// after the wrap in the same visit moves on to level 1.
    /// </summary>
    public void AdvanceLevel()
    {
        int total = Math.Max(1, totalMainLevels);
        int stored = Skinscript_Switches.ReadInt(LevelKey, 0);
        // The second modulo keeps a negative stored value in range: with 10 levels, 9 gives 0 and
        // -5 gives 6. Reaching 0 counts as having completed all levels.
        int next = (((stored + 1) % total) + total) % total;
        isAllLevelsCompleted = next == 0;
        Prefs.SetInt(LevelKey, next);
        SkinscriptCurrentLevel = next;
    }

    private void AdvanceCharacter()
    {
        int total = Math.Max(1, totalCharacters);
        // With 5 customers, 4 wraps to 0. A negative stored value can leave a negative remainder,
        // which also becomes 0.
        int next = (Skinscript_Switches.ReadInt(CharacterKey, 0) + 1) % total;
        if (next < 0) next = 0;
        Prefs.SetInt(CharacterKey, next);
        SkinscriptCurrent_character = next;
    }

    // ---- the return after a finished tattoo ----

    private void ReturnSequence()
    {
        // Shows the customer in close-up wearing the tattoo, with the thank-you bubble, then hands
        // over to showCustomerReaction for the walk-out and the next day.
        var data = chr_data;
        if (!Alive(data)) return;
        characterData.posses_index = data.poseToPlay;
        if (Alive(data.lipsAnim)) data.lipsAnim.sceneObject.SetActive(false);
        data.showtattoAfterPlayed();
        // Counts each return from a tattoo, whatever kind of level it was. GalleryTutorialOnce
        // waits for this count to be 1.
        temp_catalog = Skinscript_Switches.ReadInt(CatalogKey, 0) + 1;
        Prefs.SetInt(CatalogKey, temp_catalog);
        characterPosIndex = CloseUpPose(characterData.posses_index);
        // Cleared now so that the startTheGame call at the end of the reaction brings in a new
        // customer instead of running this return again.
        Skinscript_GameManager.isPlayBtnClicked = false;
        // Nobody is walking yet, but this blocks play and the panels through the reaction and the
        // next arrival.
        walking = true;
        Invoke(() =>
        {
            if (!Alive(data)) return;
            // A missing pose entry falls back to 180, facing the player; a missing camera entry
            // leaves the camera where it is.
            float yaw = characterPosIndex < data.differentCharacterPoses.Length ? data.differentCharacterPoses[characterPosIndex] : 180f;
            data.transform.localEulerAngles = new Vector3(0, yaw, 0);
            if (Alive(cameraObj))
            {
                cameraObj.localEulerAngles = levelRotations.Length > 0 ? levelRotations[0] : Vector3.zero;
                if (characterPosIndex < data.tatto_pos_rot.Length) cameraObj.localPosition = data.tatto_pos_rot[characterPosIndex].cameraZoomPosition;
            }
        }, 0.01f);
        if (Alive(ThankYouText)) ThankYouText.SetActive(true);
        if (Alive(guessImage))
        {
            guessImage.sceneObject.SetActive(true);
            guessImage.localScale = Vector3.zero;
            guessImage.Scale(1f, 0.5f).SetEase(Ease.OutBack).OnComplete(() => Play(thankYouSound));
        }
        StartRoutine(showCustomerReaction(), nameof(showCustomerReaction));
    }

    public IEnumerator<object?> showCustomerReaction()
    {
        // The next startTheGame, one second on, replaces the customer fields, so the served
        // customer is put aside first.
        TakeBackups();
        int happy = HappyIndex();
        var served = chr_data_stand_backup;
        // Must be read before the two flags are cleared below; afterwards a flags or small level
        // would look like a main one and advance the wanted tattoo.
        bool mainLevel = !Skinscript_GameManager.isFlagsLevel && !Skinscript_GameManager.isSmallLevelStart;
        if (Alive(served))
        {
            var t = served.transform;
            t.localPosition = standPrefabInstantiatedPosition;
            t.localScale = standPrefabInstantiatedPosition_scale;
            var anim = served.GetComponent<Animator>();
            if (Alive(anim)) anim.controller = HappyController(happy);
            t.localEulerAngles = new Vector3(0, 180, 0);
            served.sceneObject.SetActive(true);
        }
        Skinscript_GameManager.isCustomerTaskDone = false;
        var holder = Skinscript_dontDestroyLevelScript.instance;
        // The length check also protects the clamp below, which would throw for an empty array
        // because its upper bound would be -1.
        if (Alive(holder) && Alive(served) && served.tatto_pos_rot.Length > 0 && Alive(served.Canvas_Obj))
        {
            var pose = served.tatto_pos_rot[Math.Clamp(served.poseToPlay, 0, served.tatto_pos_rot.Length - 1)];
            var canvas = served.Canvas_Obj;
            // The tattoo is hung on the pose's body part so that it moves with the customer, or on
            // the canvas's own parent when the pose names none.
            var parent = Alive(pose.bodyPart) ? pose.bodyPart : canvas.parent!;
            var e = canvas.localEulerAngles;
            holder.changeParentFun(parent, canvas.anchoredPosition3D, new Vector3(Positive(e.x), Positive(e.y), Positive(e.z)), canvas.localScale);
            if (Alive(holder.levelObject)) holder.levelObject.transform.localScale = new Vector3(0.25f, 0.25f, 0.25f);
            showTattoo();
        }
        if (Alive(served) && Alive(served.tattoObj)) served.tattoObj.SetActive(true);
        if (Alive(cameraObj))
        {
            // the way back starts from the close-up taken 0.01 s into the return, so the close-up is seen
            cameraObj.LocalRotate(cameraDefaultRotation, 1.35f).SetEase(Ease.Linear).SetDelay(CloseUpHold);
            cameraObj.LocalMove(cameraDefaultPosition, 1.35f).SetEase(Ease.Linear).SetDelay(CloseUpHold);
        }
        if (Alive(served)) served.transform.LocalRotate(new Vector3(0, 180, 0), 0.25f);
        if (Sfx && Alive(happyParticles)) happyParticles.Play();
        // The customer advances after any kind of level, while the wanted main tattoo moves on
        // after a main level and otherwise stays.
        AdvanceCharacter();
        if (Skinscript_GameManager.isFlagsLevel)
        {
            Skinscript_GameManager.isFlagsLevel = false;
            Prefs.SetInt("isFlagsButtonDropped", 1);
        }
        if (Skinscript_GameManager.isSmallLevelStart)
        {
            Skinscript_GameManager.isSmallLevelStart = false;
            // The tattoo's name is itself the key that marks it as done; an empty name stores
            // nothing.
            if (Skinscript_GameManager.smallTattooName.Length > 0) Prefs.SetInt(Skinscript_GameManager.smallTattooName, 1);
        }
        if (mainLevel) AdvanceLevel();
        // The stored day and topLevelNum go up together, so code that runs before startTheGame
        // already sees the new day.
        Prefs.SetInt(DayKey, DaysDone() + 1);
        topLevelNum++;
        yield return new WaitSeconds(1f);

        // The next customer appears while the served one still stands there. From here on, the one
        // leaving is reached through the local served, not through chr_data.
        startTheGame();
        if (Alive(ThankYouText)) ThankYouText.SetActive(true);
        // Shrinks the thank-you away in time: the next customer needs about 3.25 s (0.5 wait, 0.5
        // doors, 2 walk, 0.25 turn) before FacedThePlayer grows the bubble again.
        if (Alive(guessImage)) guessImage.Scale(0f, 0.5f).SetEase(Ease.InBack);
        yield return new WaitSeconds(1f);

        int n = happyCustomerAnimator.Length;
        // The next return plays the following reaction: with 3 controllers the order is 0, 1, 2,
        // 0.
        Prefs.SetInt(HappyKey, n == 0 ? 0 : (happy + 1) % n);
        if (!Alive(served)) yield break;
        var sa = served.GetComponent<Animator>();
        if (Alive(sa)) sa.SetBool("goAfterReaction", true);
        var st = served.transform;
        st.LocalRotate(new Vector3(0, 90, 0), 0.25f).OnComplete(() =>
        {
            // The particles stop a second after the turn, as the walk-out ends.
            Invoke(() => { if (Alive(happyParticles)) happyParticles.Stop(); }, 1f);
            st.LocalMove(WalkOutPosition, 1f).SetEase(Ease.Linear).OnComplete(() =>
            {
                // The customer goes first and the tattoo holder half a second later.
                if (Alive(served)) Destroy(served.sceneObject);
                Invoke(destroyTattooCanvas, 0.5f);
            });
        });
    }

    /// <summary>
    /// Brings an angle into 0 up to but not including 360: -90 gives 270, 450 gives 90 and -360
    /// gives 0.
    /// </summary>
    private static float Positive(float degrees) => ((degrees % 360f) + 360f) % 360f;

    public void showTattoo()
    {
        if (Alive(Skinscript_dontDestroyLevelScript.instance)) Skinscript_dontDestroyLevelScript.instance.activateLevelObj();
    }

    public void destroyTattooCanvas()
    {
        var holder = Skinscript_dontDestroyLevelScript.instance;
        if (!Alive(holder)) return;
        // The static is cleared with the object, so a second call, such as Home tapped during the
        // walk-out, finds nothing left to destroy.
        Skinscript_dontDestroyLevelScript.instance = null;
        Destroy(holder.sceneObject);
    }

    /// <summary>The pose button: the next pose, the button resting 0.25 s.</summary>
    public void changeChrPosses()
    {
        // The button's own interactable state serves as the lock: it is off until the bubble has
        // grown, and for 0.25 s after each tap.
        if (!Alive(possesBtn) || !possesBtn.interactable || walking) return;
        possesBtn.interactable = false;
        if (Alive(chr_data_stand)) chr_data_stand.tapBtnForDiffChrPosses();
        Invoke(() => { if (Alive(possesBtn)) possesBtn.interactable = true; }, 0.25f);
    }

    public void showFadeScreen()
    {
        if (!Alive(fadeScreen)) return;
        var fade = fadeScreen;
        fade.sceneObject.SetActive(true);
        // The bubble and the customer come back at full black, so their reappearance is not seen.
        HubTweens.Fade(fade, 1f, 1f).OnComplete(() =>
        {
            if (Alive(guessImage)) guessImage.sceneObject.SetActive(true);
            if (Alive(chr_data)) chr_data.sceneObject.SetActive(true);
            HubTweens.Fade(fade, 0f, 1f).OnComplete(() => fade.sceneObject.SetActive(false));
        });
    }

    public void resetGuess() => disableAllGuesses();

    public void disableAllGuesses()
    {
        if (Alive(guessImage)) guessImage.localScale = Vector3.zero;
        foreach (var g in levelsGuess) if (Alive(g)) g.SetActive(false);
    }

    public void showStoreTutorial() => Tutorial(storeFocusPoint);

    public void showShopTutorial() => Tutorial(shopFocusPoint);

    public void showGalleryTutorial() => Tutorial(galleryFocusPoint);

    private void Tutorial(Transform? focus)
    {
        if (Alive(shopTutorialImage))
        {
            shopTutorialImage.sceneObject.SetActive(true);
            HubTweens.Fade(shopTutorialImage, 0.784f, 0.5f);
        }
        // One hand serves the store, the shop and the gallery. It glides to the chosen focus, and
        // the hide methods later compare positions to tell whose tutorial it is.
        if (Alive(tutorialFocusPoint) && Alive(focus)) tutorialFocusPoint.Move(focus.position, 0.5f);
    }

    // ---- the shop button ----

    private static bool ShopGated => Skinscript_Switches.ReadInt("ForceWorking", 0) == 2;

    public void greyScale_shopBtnFun() => Colour(shopBtn_items, grey_scale_obj);

    public void whiteScale_shopBtnFun() => Colour(shopBtn_items, white_scale_obj);

    private static void Colour(SceneObject[] items, Color c)
    {
        foreach (var o in items)
        {
            if (!Alive(o)) continue;
            // An item may be a UI image or a sprite, so both components are tried.
            var img = o.GetComponent<Image>();
            if (Alive(img)) img.color = c;
            var sprite = o.GetComponent<SpriteRenderer>();
            if (Alive(sprite)) sprite.color = c;
        }
    }

    /// <summary>Run whenever a play button shows: opens the shop button (once with its effect on its opening day).</summary>
    public void checkShopRegistration()
    {
        // With the gate on, day 7 (topLevelNum 6) plays the opening effect once, earlier days
        // leave the button grey, and later calls reach the plain opening below.
        if (ShopGated)
        {
            if (topLevelNum == ShopOpensOnDay - 1 && Skinscript_Switches.ReadInt(ShopRegistrationKey, 0) == 0)
            {
                Prefs.SetInt(ShopRegistrationKey, 1);
                whiteScale_shopBtnFun();
                if (Alive(shopOpenParticles)) shopOpenParticles.Play();
                if (Alive(shopAnimBtn)) shopAnimBtn.enabled = true;
                if (Alive(shopParticles)) shopParticles.Play();
                Play(openingSound);
                showShopTutorial();
                return;
            }
            if (topLevelNum + 1 < ShopOpensOnDay) return;
        }
        whiteScale_shopBtnFun();
        if (Alive(shopAnimBtn)) shopAnimBtn.enabled = true;
        // This runs at each play button, so the emitting check keeps a running burst from being
        // restarted.
        if (Alive(shopParticles) && !shopParticles.emitting) shopParticles.Play();
    }

    /// <summary>The shop button: before its day only the bubble; else the shop fades in over the studio.</summary>
    public void openShopPanel()
    {
        PlayClick();
        // Comes before the busy check, so a tap before the shop's day gets its bubble even while a
        // customer walks.
        if (ShopGated && topLevelNum + 1 < ShopOpensOnDay)
        {
            showShopSpeechText();
            return;
        }
        if (shopOpening || starting || walking || leaving || flagsOpen || storeOpen || storeOpening) return;
        SuspendSpecial();
        if (Alive(shopController_OBJ) && Alive(shopController_OBJ.shopPanel) && shopController_OBJ.shopPanel.sceneObject.activeSelf) return;
        // Holds off a second tap during the fade; OpenShopNow clears it at full black.
        shopOpening = true;
        hideMainMenuButtons();
        // the catalog's hand is not the shop's tutorial
        hideGalleryTutorial();
        ThroughFade(OpenShopNow);
    }

    /// <summary>Runs <paramref name="open"/> under the fade screen: a second's fade in, then out; at once without a fade screen.</summary>
    private void ThroughFade(Action open)
    {
        if (!Alive(fadeScreen))
        {
            open();
            return;
        }
        var fade = fadeScreen;
        fade.sceneObject.SetActive(true);
        HubTweens.Fade(fade, 1f, 1f).OnComplete(() =>
        {
            open();
            HubTweens.Fade(fade, 0f, 1f).OnComplete(() => fade.sceneObject.SetActive(false));
        });
    }

    private void OpenShopNow()
    {
        // Cleared before the load below can fail, so that a shop that is not found does not leave
        // the button blocked.
        shopOpening = false;
        if (Alive(guessImage)) guessImage.sceneObject.SetActive(false);
        if (Alive(chr_data)) chr_data.sceneObject.SetActive(false);
        // Shrinks the hand almost to nothing behind the shop; hideTutorial sets it back to full
        // size.
        if (Alive(tutorialFocusPoint)) tutorialFocusPoint.localScale = new Vector3(0.01f, 0.01f, 0.01f);
        // The shop is built at the first opening and kept in shopController_OBJ, so later openings
        // skip the load.
        if (!Alive(shopController_OBJ))
        {
            var template = Resources.Load<Prefab>(Skinscript_ShopPanel.ResourcePath);
            if (template is null)
            {
                Log.Warning($"Skinscript shop not found: {Skinscript_ShopPanel.ResourcePath}");
                showButtonsForMainMenu(0);
                return;
            }
            var made = template.Create(Alive(parentOBJ) ? parentOBJ : transform);
            var rt = made.rectTransform;
            if (rt is not null)
            {
                // Anchors in opposite corners and zero offsets stretch the panel over its whole
                // parent.
                rt.anchorMin = Vector2.zero;
                rt.anchorMax = Vector2.one;
                rt.offsetMin = rt.offsetMax = Vector2.zero;
                rt.anchoredPosition = Vector2.zero;
                rt.localScale = Vector3.one;
                rt.localRotation = Quaternion.identity;
            }
            shop_obj = made;
            shopController_OBJ = made.GetComponent<shopController>();
        }
        if (Alive(shopController_OBJ)) shopController_OBJ.openShopPanel();
    }

    public void showShopSpeechText() => PopBubble(shop_speechText, nameof(closeShopSpeehText));

    public void closeShopSpeehText() => ShrinkBubble(shop_speechText);

    /// <summary>A speech bubble pops up over half a second; the named call closes it a second later.</summary>
    private void PopBubble(RectTransform? bubble, string closeCall)
    {
        if (!Alive(bubble)) return;
        Tweens.Kill(bubble);
        // A close still pending from an earlier tap would shut the new bubble too soon. It is
        // cancelled by name, so closeCall must name the method that closes this same bubble.
        CancelInvoke(closeCall);
        bubble.localScale = Vector3.zero;
        bubble.sceneObject.SetActive(true);
        bubble.Scale(1f, 0.5f).SetEase(Ease.OutBack);
        Invoke(closeCall, 1f);
    }

    private static void ShrinkBubble(RectTransform? bubble)
    {
        if (!Alive(bubble)) return;
        // Deactivated after the shrink, not before, or the closing movement would not be seen.
        bubble.Scale(0f, 0.5f).SetEase(Ease.InBack).OnComplete(() => bubble.sceneObject.SetActive(false));
    }

    // ---- the catalog ----

    /// <summary>The catalog button: on day 1 only the bubble; else the catalog fades in over the studio.</summary>
    public void openCatalogPanel()
    {
        PlayClick();
        // No finished day means day 1. This rule does not depend on the ForceWorking switch that
        // holds back the shop and the store.
        if (topLevelNum == 0)
        {
            showCatalogSpeechText();
            return;
        }
        if (catalogOpening || starting || walking || leaving || flagsOpen || storeOpen || storeOpening) return;
        SuspendSpecial();
        if (Alive(catalogPanel) && catalogPanel.activeSelf) return;
        catalogOpening = true;
        hideMainMenuButtons();
        hideGalleryTutorial();
        ThroughFade(OpenCatalogNow);
    }

    private void OpenCatalogNow()
    {
        catalogOpening = false;
        if (Alive(guessImage)) guessImage.sceneObject.SetActive(false);
        if (Alive(chr_data)) chr_data.sceneObject.SetActive(false);
        if (!Alive(cat_obj))
        {
            Log.Warning("Skinscript catalog panel not found");
            showButtonsForMainMenu(0);
            return;
        }
        // The catalog already exists as an object, so the first opening moves it under parentOBJ
        // and stretches it to fill that parent; later openings skip this.
        if (!catalogPlaced)
        {
            catalogPlaced = true;
            if (Alive(parentOBJ)) cat_obj.transform.SetParent(parentOBJ, false);
            var rt = cat_obj.rectTransform;
            if (rt is not null)
            {
                rt.anchorMin = Vector2.zero;
                rt.anchorMax = Vector2.one;
                rt.offsetMin = rt.offsetMax = Vector2.zero;
                rt.anchoredPosition = Vector2.zero;
                rt.localScale = Vector3.one;
                rt.localRotation = Quaternion.identity;
            }
            catalogController_OBJ = cat_obj.GetComponent<catalogController>();
        }
        if (!Alive(catalogController_OBJ)) return;
        catalogController_OBJ.openCatalogPanel();
        catalogController_OBJ.updateMyCatalog();
    }

    public void showCatalogSpeechText() => PopBubble(gallery_speechText, nameof(closeCatalogSpeehText));

    public void closeCatalogSpeehText() => ShrinkBubble(gallery_speechText);

    /// <summary>The catalog's hand shows once, on the first visit with one tattoo in the catalog.</summary>
    private void GalleryTutorialOnce()
    {
        // Needs a catalog count of exactly 1, the marker still unset and no other tutorial on
        // screen. At a count of 2 the chance has passed, even if the hand was not shown.
        if (Skinscript_Switches.ReadInt(CatalogKey, 0) != 1 || Skinscript_Switches.ReadInt(GalleryTutorialKey, 0) == 1 || TutorialShowing) return;
        Prefs.SetInt(GalleryTutorialKey, 1);
        // The gallery button finishes its slide 1 s after showShopBtn, so the hand sets out just
        // after the button has arrived.
        Invoke(showGalleryTutorial, 1.1f);
    }

    public void hideGalleryTutorial()
    {
        // Stops a hand still waiting out its 1.1 s, which would otherwise appear over the panel
        // being opened.
        CancelInvoke(nameof(showGalleryTutorial));
        if (TutorialShowing && Alive(tutorialFocusPoint) && Alive(galleryFocusPoint) && Vector3.Distance(tutorialFocusPoint.position, galleryFocusPoint.position) < 1f)
            hideTutorial();
    }

    /// <summary>True while the tutorial hand shows.</summary>
    public bool TutorialShowing => Alive(shopTutorialImage) && shopTutorialImage.sceneObject.activeInHierarchy;

    public void hideTutorial()
    {
        if (Alive(shopTutorialImage)) shopTutorialImage.sceneObject.SetActive(false);
        // Undoes the shrinking done by OpenShopNow, so the next tutorial shows its hand at full
        // size.
        if (Alive(tutorialFocusPoint)) tutorialFocusPoint.localScale = Vector3.one;
    }

    /// <summary>The greyed buttons of the panels still to come.</summary>
    public void OpensSoon()
    {
        PlayClick();
        Toast.Show("Opens soon");
    }

    public void showSettingPanal()
    {
        PlayClick();
        if (Alive(Skinscript_SettingsUI.instance)) Skinscript_SettingsUI.instance.SettingpanalOpen();
    }

    /// <summary>Leaves the studio for the game selection (once, however often it is tapped).</summary>
    public void Home_Button_Func()
    {
        if (leaving) return;
        // Rises before the ad call and the scene change, so repeated taps cannot request either
        // twice.
        leaving = true;
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterAdsOnLoadingFromSelToGameOrGameToSel(HomePlacement);
        var sound = Skinscript_SoundManager.Instance;
        if (Alive(sound))
        {
            // Silences the studio's music on the way out; OnWake sets both volumes back to 1 on
            // the next visit.
            if (Alive(sound.inGameLoopAudioSource)) sound.inGameLoopAudioSource.volume = 0f;
            if (Alive(sound.gameplayBGSound)) sound.gameplayBGSound.volume = 0f;
        }
        PlayClick();
        if (Alive(dontDestroyScript.instance)) Destroy(dontDestroyScript.instance.sceneObject);
        // a tattoo holder still waiting for the walk-out goes with the studio
        destroyTattooCanvas();
        SceneLoader.LoadScene(Skinscript_Scenes.Hub);
    }

    private static void PlayClick()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
    }
}
