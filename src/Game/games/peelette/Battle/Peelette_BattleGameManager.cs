/*
 * Runs a duel from dress-up through make-up to the result. SpawnDressUpBook opens the book for
 * selectedColorId, a counted piece in IsDressingCompleted offers the first tick, and
 * DressUpTickButton brings in the make-up book, whose pieces reach IsMakeUpCompleted through
 * Peelette_MakeUpBattleLink. Two calls of ScoreCalculationComplete then lead through
 * CalculateResult and DeclareResult to the panels, sounds and coins. Steps are spaced by Invoke
 * with method names. Several signals are raised both here and on Peelette_GameManager, so
 * listeners on either set of delegates hear them.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The battle's controller: holds the duel's state, opens the sticker book of the player's colour,
/// counts what she placed, shows the two tick buttons, brings in the make-up book, and when both
/// dolls have counted their scores declares the winner (a win pays 200 coins). Its statics and
/// events mirror the story day controller's, so books, stickers, tools and dolls serve both.
/// </summary>
public sealed partial class Peelette_BattleGameManager : Behaviour
{
    /// <summary>
    /// Credited in PlayWinSound, some seconds after the winner is decided, not in DeclareResult.
    /// </summary>
    public const int WinCoins = 200;
    public const string NoDiaryLog = "Peelette: the battle keeps no diary; its snapshot is not pasted anywhere";

    // ---- statics shared by every battle scene of the run -------------------------------------------
    public static Peelette_BattleGameManager? Instance;
    /// <summary>
    /// Cast from selectedColorId in SpawnDressUpBook before any range check, so lookups that use it
    /// as an index test the bounds themselves.
    /// </summary>
    public static Peelette_BattleGamePlayStates battleGameColor;
    public static int selectedColorId, opponentSelectedColorId;
    public static int levelNum = 1;
    public static bool isMakeUpStarted, isGameStarted, isItemPlacedOnCharacter, isIndicatorHasShown, DressUpItemPlaced, MakeUpItemPlaced;
    public static int itempickCount;

    /// <summary>
    /// From here on these are static delegate fields: a handler stays attached across scenes until
    /// it is removed, and a plain assignment would drop the other handlers.
    /// </summary>
    public static Action<int>? coinTextUpdateBattle;
    public static Action<SceneObject>? OnDressUpStarted;
    public static Action? OnDressUpCompleted, OnMakeUpCompleted;
    public static Action<int, int>? UpdateItemStatus;
    public static Action? OnPageTurnedUpdateItems, OnFaceWashed, OnLipstickSelect, OnLipstickDeSelect;
    public static Action? OnEnvironmentWorkingStart, OnEnvironmentWorkingComplete, OnDiaryEntersTheScreen, OnStoryNotingInDiary, OnDiaryOpened;
    public static Action? OnLevelCompleteScreenClosed, OnStoryPlacementStarts, OnBookItemPlaced, OnItemPicked, OnItemDropped, OnMakeUpItemPlaced;
    public static Action? CloseHandTutorial, OnBookPageFlipped;
    public static Action<int>? OnDressUpProgressUpdate;
    public static Action<Sprite?>? OnSpecialRewardGrant;
    public static Action? OnVideoNotAvailable, OnInternetNotAvailable;
    public static Action<bool>? OnMusicToggle, OnSoundAudioToggle;
    public static Action? OnTaskUpdated;
    public static Action<int>? OnMakeUpPageShown;
    public static Action<Peelette_BookItemType>? OnMakeUpToolComplete;

    /// <summary>
    /// Read-only alias of Instance, in the spelling that Peelette_GameManager.instance also uses.
    /// </summary>
    public static Peelette_BattleGameManager? instance => Instance;

    // ---- authored references and duel state ---------------------------------------------------------
    public List<Peelette_BookItemTypeMain> requiredItemsToComplete = [];
    /// <summary>
    /// The player's doll and the opponent's; CalculateResult compares their totalScore and takes a
    /// missing doll as 0.
    /// </summary>
    public Peelette_ModelScript? modelScript, opponentModel;
    /// <summary>
    /// Indexed by colour id. OnWake replaces the authored list when the persistent data holds
    /// battle books.
    /// </summary>
    public Prefab[] dressUpBookPrefab = [];
    public Prefab[] levelsEnvironmentPrefab = [];
    public Prefab? makeUpBookPrefab;
    public Material? itemImgMat;
    public ParticleSystem? itemPlacedParticles;
    public Transform? characterForMakeUpTr, character_After_MakeUpTr_Right, character_After_MakeUpTr_Left;
    public Dictionary<Peelette_BookItemTypeMain, int> AppliedItemsData = [];
    public SceneObject? makeUpBook;
    public SceneObject? LevelComplete, LevelComplete_EnvironmentParent;
    public Transform? gameplayNameTagObj;
    public Text? levelNameText, levelDayText;
    public string[] levelNames = [];
    public bool isSpecialDressApplied;
    public ParticleSystem[] emojiParitcles = [];
    public Transform? TopUi;
    public Transform? tissueCleanerTr;
    public SceneObject? ratePanelObj;
    /// <summary>
    /// Indexed by colour id. A slot may be null while its pictures are still being drawn, so read
    /// it through DressSetOf.
    /// </summary>
    public RandomDressSO[] dressesSOsList = [];
    /// <summary>The wardrobes still being drawn (the battle's late pictures), by colour.</summary>
    public LateArt.Group?[] lateDressSets = [];
    public LateArt? lateArt;
    public Quaternion initialRotation;
    public Vector3 initialPosition;
    public Prefab? rewardIconItems_HUD_Prefab, coinIconItems_HUD_Prefab;
    /// <summary>
    /// The text typed so far; ApplyTypewriterEffect puts it in front of each new piece.
    /// </summary>
    public string previousStringText = "";
    public Button? dressUpBtn, makeUpBtn;
    public bool isDressUpCompleted, isMakeUpCompleted;
    public Transform? SwipeToTurnPageTutorial, dragTutorialText;
    public Peelette_ItemDataSO? currentItemData;
    public bool isFlipped;
    /// <summary>Starts true: the tissue is not offered in a battle.</summary>
    public bool isTissueShown = true;
    /// <summary>
    /// How many coins fly, which is separate from the amount earned: 20 coins can stand for 200.
    /// </summary>
    public int numOfCoinsToSpawn = 20;
    public SceneObject? dressUpUi, makeUpUi, dressUpUi_TasksBullets, makeUpUi_TasksBullets;
    /// <summary>
    /// Blocks further results. It is raised before the wait for the result, and the script command
    /// raises it too when a count should run without an ending.
    /// </summary>
    public bool hasResultBeenDeclared;
    public SceneObject? defeatPanel, winnerPanel, FinalScreen;
    public Prefab? particleTrailPrefab;
    public Transform? StorySnapingImg;

    /// <summary>How many dolls have finished counting their score.</summary>
    private int countsFinished;

    /// <summary>
    /// While this stored switch is non-zero, CompleteMakeUp does not show the make-up tick itself.
    /// </summary>
    private static bool TickTest => Prefs.GetInt(Peelette_GameManager.TickTestKey) != 0;

    // ---- creation and set-up ------------------------------------------------------------------

    protected override void OnWake()
    {
        Instance = this;
        Input.multiTouchEnabled = false;
        Peelette_AppConstants.canFlipBook = true;
        Peelette_StoryFlags.isStoryClicked = false;
        DressUpItemPlaced = false;
        // a tool left busy by the scene before must not block this battle's tools and book
        Peelette_MakeUpToolDrag.ResetBusyFlags();
        // An empty stored list leaves the authored books in place.
        var books = Peelette_PersistableData.Instance;
        if (Alive(books) && books.battleStoryBooks.Length > 0) dressUpBookPrefab = books.battleStoryBooks;
    }

    protected override void OnStart()
    {
        // OnWake set this to true; it is closed again here, and within this class only
        // ShowDragTutorial reopens it.
        Peelette_AppConstants.canFlipBook = false;
        GameAds.HideMrec();
        // the make-up tools and brushes reach this controller through their battle link
        Peelette_MakeUpBattleLink.itemImgMat = itemImgMat;
        // These static delegates hold on to this controller, which is why OnDestroyed clears them.
        Peelette_MakeUpBattleLink.IsMakeUpCompleted = type => IsMakeUpCompleted(type);
        Peelette_MakeUpBattleLink.PageIsFlipped = PageIsFlipped;
    }

    protected override void OnEnabled()
    {
        // Picks are heard from both controllers' delegates, since books and stickers serve the
        // story and the battle alike. Each line needs its partner in OnDisabled, or the static
        // delegate would go on calling this object.
        OnItemPicked += OnItemPickedMethod;
        Peelette_GameManager.OnItemPicked += OnItemPickedMethod;
        OnStoryPlacementStarts += PlaceCharacterToTheCard;
    }

    protected override void OnDisabled()
    {
        OnItemPicked -= OnItemPickedMethod;
        Peelette_GameManager.OnItemPicked -= OnItemPickedMethod;
        OnStoryPlacementStarts -= PlaceCharacterToTheCard;
    }

    protected override void OnDestroyed()
    {
        // If another battle controller has already taken Instance, the link belongs to that one;
        // clearing it here would cut off its tools.
        if (!ReferenceEquals(Instance, this)) return;
        Instance = null;
        Peelette_MakeUpBattleLink.itemImgMat = null;
        Peelette_MakeUpBattleLink.IsMakeUpCompleted = null;
        Peelette_MakeUpBattleLink.PageIsFlipped = null;
    }

    protected override void OnAppPause(bool paused) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "BattleMode", paused ? "Paused" : "Resumed");

    protected override void OnAppQuit() => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "BattleMode", "Quit");

    /// <summary>
    /// Picking up an item takes the hint off the dress-up tick.
    /// </summary>
    private void OnItemPickedMethod() => Peelette_StepTicks.Hint(dressUpBtn, false);

    // ---- dress-up ------------------------------------------------------------------------------

    public void SpawnDressUpBook()
    {
        // The interface follows a second later even when the colour has no book.
        Invoke(nameof(ShowDressUpUi), 1f);
        battleGameColor = (Peelette_BattleGamePlayStates)selectedColorId;
        if (selectedColorId >= 0 && selectedColorId < dressUpBookPrefab.Length)
        {
            var book = dressUpBookPrefab[selectedColorId].Create();
            book.transform.position = Vector3.zero;
            book.transform.rotation = Quaternion.identity;
            var data = book.GetComponent<Peelette_CurrentDataScript>();
            // Keeps the item table of the book just created, so currentItemData follows the chosen
            // colour.
            if (Alive(data)) currentItemData = data.ItemData;
            OnDressUpStarted?.Invoke(book);
        }
        else Log.Warning("Peelette: no battle book for colour " + selectedColorId);
        DesignEvents.Progression(Glamourette.Platform.ProgressionStatus.Start, "Lv" + levelNum);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + levelNum, "Start");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Start_Funnel", "Lvl_" + Peelette_GameManager.levelNum);
    }

    public void ShowDressUpUi()
    {
        // The tag waits 1 s and grows for 1.2 s before it wobbles. With the 1 s wait in
        // SpawnDressUpBook, the wobble starts about 3.2 s after the book appears.
        if (gameplayNameTagObj is { } tag && Alive(tag))
            tag.Scale(Vector3.one, 1.2f).SetDelay(1f).SetEase(Ease.Linear).SetTarget(tag).OnComplete(RotateLevelNamePopUp);
        if (Alive(dressUpUi)) dressUpUi.SetActive(true);
        if (TopUi is { } top && Alive(top)) top.sceneObject.SetActive(true);
        OnTaskUpdated?.Invoke();
    }

    /// <summary>
    /// Plays the laugh and an emoji at the button, or at the world origin when the button is
    /// missing.
    /// </summary>
    private void Laugh(Button? at)
    {
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_EmojiLaugh(1f);
        PlayRandomEmoji(Alive(at) ? at.transform.position : Vector3.zero);
    }

    /// <summary>A dressed main type: one kind is enough to offer the tick.</summary>
    public bool IsDressingCompleted(Peelette_BookItemTypeMain mainType)
    {
        // After the step is complete, further pieces only bring a laugh; they are not counted
        // again and the tick is not set up a second time.
        if (isDressUpCompleted)
        {
            Laugh(dressUpBtn);
            return true;
        }
        // The last argument is the number of kinds needed. Until it is reached the method returns
        // false and leaves the tick alone.
        if (!Peelette_StepTicks.Counted(requiredItemsToComplete, mainType, OnDressUpProgressUpdate, 1)) return false;
        Laugh(dressUpBtn);
        Peelette_StepTicks.TickChime();
        Peelette_StepTicks.Shown(dressUpBtn, true);
        Peelette_StepTicks.Pulsing(dressUpBtn, true);
        Peelette_StepTicks.Hint(dressUpBtn, true);
        if (Alive(dressUpBtn)) dressUpBtn.interactable = true;
        isDressUpCompleted = true;
        return true;
    }

    /// <summary>
    /// Ends dress-up and starts make-up. Timed from the press: the wash is raised at once, the
    /// counted kinds are cleared at 1 s, the make-up book opens at 1.5 s and the make-up interface
    /// shows at 3 s.
    /// </summary>
    public void DressUpTickButton()
    {
        Peelette_AppConstants.canFlipBook = false;
        if (Alive(dressUpUi)) dressUpUi.SetActive(false);
        Invoke(nameof(ShowMakeUpUi), 1f);
        // Raised on both controllers, because shared listeners may be attached to either one.
        OnDressUpCompleted?.Invoke();
        Peelette_GameManager.OnDressUpCompleted?.Invoke();
        MakeUpBook_In();
        Peelette_StepTicks.ReportDone(levelNum, Peelette_GameManager.levelNum, "DressUp");
    }

    public void ClickDressUpNextBtn() => Peelette_StepTicks.NextPressed(Peelette_AppConstants.StopAdDressUpNextBtn, "DressUpNextBtn");

    /// <summary>The make-up book comes in and the battle's wash opens it (there is no cream step in a battle).</summary>
    public void MakeUpBook_In()
    {
        // A missing prefab skips only the creation; the scene's own makeUpBook is still shown and
        // the wash still raised.
        if (makeUpBookPrefab is not null)
        {
            var book = makeUpBookPrefab.Create();
            book.transform.position = Vector3.zero;
            book.transform.rotation = Quaternion.identity;
        }
        if (Alive(makeUpBook)) makeUpBook.SetActive(true);
        OnFaceWashed?.Invoke();
        // the book's gate and pages listen on the shared bus; the book opens 1.5 s after the wash
        Peelette_GameManager.OnFaceWashed?.Invoke();
        Invoke(nameof(OpenMakeUpBookInBattleMode), 1.5f);
    }

    public void OpenMakeUpBookInBattleMode()
    {
        OpenMakeUpBook();
        isMakeUpStarted = true;
    }

    /// <summary>
    /// Works on the book published as Peelette_MakeUpBook.instance, not on the makeUpBook field,
    /// and does nothing when there is none.
    /// </summary>
    public void OpenMakeUpBook()
    {
        var book = Peelette_MakeUpBook.instance;
        if (Alive(book)) book.OpenMakeUpBook();
    }

    // ---- make-up -------------------------------------------------------------------------------

    public void ShowMakeUpUi()
    {
        // Both steps hand this same list to Counted, so the dress-up kinds must go before make-up
        // counts towards its three.
        requiredItemsToComplete.Clear();
        Invoke(nameof(ShowMakeUiBtns), 2f);
        OnTaskUpdated?.Invoke();
    }

    public void ShowMakeUiBtns()
    {
        if (Alive(makeUpUi)) makeUpUi.SetActive(true);
    }

    /// <summary>A made-up main type: three kinds offer the tick.</summary>
    public bool IsMakeUpCompleted(Peelette_BookItemTypeMain mainType)
    {
        // The flag is raised together with the tissue, so it comes out once at most, and a Tube
        // piece does not bring it out.
        if (mainType != Peelette_BookItemTypeMain.Tube && !isTissueShown && tissueCleanerTr is { } tissue && Alive(tissue))
        {
            tissue.sceneObject.SetActive(true);
            tissue.PunchScale(new Vector3(-0.04f, -0.04f, 0f), 1f, 1, 1f).SetTarget(tissue);
            isTissueShown = true;
        }
        // With the step already complete, a further piece only brings emojis and a laugh and is
        // not counted.
        if (isMakeUpCompleted)
        {
            var story = Peelette_GameManager.instance;
            if (Alive(story)) story.PlayRandomEmoji(Alive(makeUpBtn) ? makeUpBtn.transform.position : Vector3.zero);
            Laugh(makeUpBtn);
            return true;
        }
        // Make-up needs three kinds where dress-up needs one. No chime is played on this path;
        // MakeUpCompleted plays it on its own.
        if (!Peelette_StepTicks.Counted(requiredItemsToComplete, mainType, OnDressUpProgressUpdate, 3)) return false;
        Laugh(makeUpBtn);
        CompleteMakeUp();
        return true;
    }

    /// <summary>
    /// Shared by the counted path and MakeUpCompleted. In the tick test the button is not shown
    /// here, but it still pulses and takes presses, and the step counts as complete.
    /// </summary>
    private void CompleteMakeUp()
    {
        if (!TickTest) Peelette_StepTicks.Shown(makeUpBtn, true);
        Peelette_StepTicks.Pulsing(makeUpBtn, true);
        if (Alive(makeUpBtn)) makeUpBtn.interactable = true;
        isMakeUpCompleted = true;
    }

    /// <summary>
    /// Completes the step whatever number of kinds has been counted, and closes the page hints
    /// through PageIsFlipped.
    /// </summary>
    public void MakeUpCompleted()
    {
        CompleteMakeUp();
        Peelette_StepTicks.TickChime();
        PageIsFlipped();
    }

    /// <summary>
    /// True while a lipstick or another make-up tool is at work; both make-up buttons ignore
    /// presses until it ends, so the step cannot close in the middle of a stroke.
    /// </summary>
    private static bool ToolBusy => Peelette_AppConstants.IsLipstickBusy || Peelette_GameManager.MakeUpToolWorking();

    public void MakeUpTickButton()
    {
        if (ToolBusy) return;
        if (Alive(makeUpUi)) makeUpUi.SetActive(false);
        if (Alive(makeUpUi_TasksBullets)) makeUpUi_TasksBullets.SetActive(false);
        OnMakeUpCompleted?.Invoke();
        Peelette_GameManager.OnMakeUpCompleted?.Invoke();
    }

    public void ClickMakeUpNextBtn()
    {
        if (ToolBusy) return;
        Peelette_StepTicks.NextPressed(Peelette_AppConstants.StopAdMakeUpNextBtn, "MakeUpNextBtn");
        // Make-up is reported as done from this button, whereas dress-up is reported from its
        // tick.
        Peelette_StepTicks.ReportDone(levelNum, Peelette_GameManager.levelNum, "MakeUp");
        Peelette_AppConstants.isGameplay = false;
    }

    // ---- the result ------------------------------------------------------------------------------

    /// <summary>A doll finished counting; once both have, the result follows 2 s later, even at 0 points.</summary>
    public void ScoreCalculationComplete()
    {
        // Counts calls, not dolls, so each doll must report once. The first call makes 1 and
        // returns; the second makes 2 and declares. Later calls stop at the flag.
        countsFinished++;
        if (hasResultBeenDeclared || countsFinished < 2) return;
        // Raised before the 2 s wait so that a call during the wait cannot queue a second result.
        hasResultBeenDeclared = true;
        Invoke(nameof(CalculateResult), 2f);
    }

    /// <summary>Lets the next two finished counts declare a result again (the script walks restart the count).</summary>
    internal void RearmResult()
    {
        // Both values must be reset. With the count left at 2, the first doll to finish would make
        // it 3 and declare a result before the other was done.
        countsFinished = 0;
        hasResultBeenDeclared = false;
    }

    public void CalculateResult()
    {
        // The shade fades for 1 s while the result is declared; nothing waits for it.
        var screens = Peelette_RandomScreenScript.instance;
        if (Alive(screens) && Alive(screens.shadedLayerForBg)) PeeletteBattleFx.Fade(screens.shadedLayerForBg, 0.03f, 1f);
        DeclareResult(Alive(modelScript) ? modelScript.totalScore : 0, Alive(opponentModel) ? opponentModel.totalScore : 0);
    }

    public void DeclareResult(int player, int opponent)
    {
        // The player must be strictly ahead: 120 to 119 wins, while a draw such as 0 to 0 shows
        // the defeat panel.
        bool won = player > opponent;
        Log.Info($"Peelette: battle {(won ? "won" : "lost")} {player} to {opponent}");
        if (won)
        {
            if (Alive(winnerPanel)) winnerPanel.SetActive(true);
            // The coins are credited when this fires, so the stored balance changes 4.2 s after
            // the winner's panel appears.
            Invoke(nameof(PlayWinSound), 4.2f);
        }
        else
        {
            if (Alive(defeatPanel)) defeatPanel.SetActive(true);
            Invoke(nameof(PlayLoseSound), 2.2f);
        }
        var screens = Peelette_RandomScreenScript.instance;
        if (Alive(screens)) screens.ShowFinalScreen();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "BattleMode", "Complete");
    }

    public void PlayWinSound()
    {
        UpdateCoin(WinCoins, Vector3.zero);
        PeeletteBattleFx.Play(s => s.WinSound);
        // Brings the button sound about 5.2 s after the declaration (4.2 + 1).
        Invoke(nameof(PlayButtonTransitionSound), 1f);
    }

    public void PlayLoseSound()
    {
        PeeletteBattleFx.Play(s => s.loseSound);
        // The losing chain runs 2.2 + 1.8 + 1.5, so the button sound comes about 5.5 s after the
        // declaration.
        Invoke(nameof(PlayHeartBrokenSound), 1.8f);
    }

    public void PlayHeartBrokenSound()
    {
        PeeletteBattleFx.Play(s => s.heartBrokenSound);
        Invoke(nameof(PlayButtonTransitionSound), 1.5f);
    }

    public void PlayButtonTransitionSound() => PeeletteBattleFx.Play(s => s.buttonTransitionSound);

    /// <summary>Earned coins: stored at once, then the coins fly to the counter, which counts the amount in when the first lands.</summary>
    public void UpdateCoin(int amount, Vector3 startPosition)
    {
        // Stored before any animation, so the balance does not depend on coins reaching the
        // counter.
        Prefs.SetInt(Foldella.CoinsManager.CoinsKey, Prefs.GetInt(Foldella.CoinsManager.CoinsKey) + amount);
        Log.Info($"Peelette: {amount} coins won in the battle");
        var counter = Foldella.CoinsManager.instance;
        // With no counter or coin prefab nothing can fly, so the text is told the amount straight
        // away.
        if (!Alive(counter) || counter.coinsPrefab is null)
        {
            coinTextUpdateBattle?.Invoke(amount);
            return;
        }
        // The coins are only for show and start 0.02 s apart, so the last of 20 starts at 0.38 s.
        // Only the first carries the landing callback, which makes listeners add the full amount
        // once; numOfCoinsToSpawn must be at least 1 for them to hear it.
        for (int i = 0; i < numOfCoinsToSpawn; i++)
        {
            Action? landed = null;
            if (i == 0)
            {
                isGameStarted = true;
                Peelette_GameManager.isGameStarted = true;
                PeeletteBattleFx.Play(s => s.CoinCollectionSound);
                Invoke(nameof(PlaycoinSpawnSound), 0.15f);
                landed = () => coinTextUpdateBattle?.Invoke(amount);
            }
            counter.AddCoinsWithAnimation(1, i * 0.02f, new Vector2(startPosition.x, startPosition.y), false, landed);
        }
    }

    public void PlaycoinSpawnSound() => PeeletteBattleFx.Play(s => s.coinConfettiSound);

    // ---- leaving -------------------------------------------------------------------------------

    public void LoadScene(string sceneName)
    {
        Peelette_StoryFlags.isStoryClicked = true;
        PeeletteBattleFx.Play(s => s.NextBtn);
        // Must come before the load, so that the next scene finds the story's own day and state.
        UpdateLevelNum();
        Peelette_FadeSceneLoader.Load(sceneName);
    }

    /// <summary>The story's state and day from the stored state (the menu shows the story's day).</summary>
    public static void UpdateLevelNum()
    {
        int state = Peelette_GameManager.StoredState();
        Peelette_GameManager.gameStates = (Peelette_GamePlayStates_CurrentStory)state;
        // When the state has no day, levelNum keeps its former value.
        if (Peelette_GameManager.DayFor(state) is int day) Peelette_GameManager.levelNum = day;
    }

    public void ShowRatePanel() => Peelette_StepTicks.ShowRatePanel(ratePanelObj);

    public void Home_Button_Func() => Peelette_UiManager.GoHome();

    // ---- what the books, stickers and tools call -------------------------------------------------

    public void ShowParticles(Vector3 position)
    {
        if (!Alive(itemPlacedParticles)) return;
        itemPlacedParticles.transform.position = position;
        itemPlacedParticles.Play();
    }

    public void PlayRandomEmoji(Vector3 position)
    {
        // An empty list leaves nothing to draw from. The upper bound of Rand.Range is exclusive,
        // so the length itself is never drawn.
        if (emojiParitcles.Length == 0) return;
        var ps = emojiParitcles[Rand.Range(0, emojiParitcles.Length)];
        if (!Alive(ps)) return;
        ps.transform.position = position;
        ps.Play();
    }

    public SceneObject? GetRewardIconObject(Transform parent) => rewardIconItems_HUD_Prefab?.Create(parent);

    public SceneObject? GetCoinIconObject(Transform parent, int amount)
    {
        var badge = coinIconItems_HUD_Prefab?.Create(parent);
        if (badge is null) return null;
        // The amount goes into the Text on the first child of the badge's first child. If that
        // nesting is missing, the badge is returned with its text unchanged.
        var first = badge.transform.childCount > 0 ? badge.transform.GetChild(0) : null;
        var text = first is not null && first.childCount > 0 ? first.GetChild(0).GetComponent<Text>() : null;
        if (text is not null) text.text = amount.ToString(CultureInfo.InvariantCulture);
        return badge;
    }

    public void PageIsFlipped()
    {
        CloseHandTutorial?.Invoke();
        var swipe = SwipeToTurnPageTutorial;
        // Hides the swipe hint on the first flip, and later only if it is showing again. isFlipped
        // is raised only when there is a live hint to hide.
        if (swipe is not null && Alive(swipe) && (!isFlipped || swipe.sceneObject.activeInHierarchy))
        {
            swipe.sceneObject.SetActive(false);
            isFlipped = true;
        }
        if (dragTutorialText is { } drag && Alive(drag)) drag.sceneObject.SetActive(false);
    }

    public void ShowDragTutorial()
    {
        // Without a live hint the method stops here, so page flipping is not unlocked and the
        // indicator is not marked as shown.
        if (dragTutorialText is not { } drag || !Alive(drag)) return;
        drag.sceneObject.SetActive(true);
        Peelette_AppConstants.canFlipBook = true;
        Peelette_AppConstants.IndicatorShown = true;
    }

    public void RotateLevelNamePopUp()
    {
        if (gameplayNameTagObj is { } tag && Alive(tag)) tag.PunchRotation(new Vector3(0, 0, 20), 1f, 1, 1f).SetTarget(tag);
    }

    public void ManicuraCompleted() => Peelette_GameManager.OnManicuraComplete?.Invoke();

    // ---- shared in form with the story controller; nothing in a duel calls them ------------------

    public void CloseHandTutObj() => CloseHandTutorial?.Invoke();

    public void ShowLevelNameBubble()
    {
        if (levelNames.Length == 0) return;
        int colour = (int)battleGameColor;
        // A colour outside the list leaves the name as it was; the day is still written.
        if (Alive(levelNameText) && colour >= 0 && colour < levelNames.Length) levelNameText.text = levelNames[colour];
        if (Alive(levelDayText)) levelDayText.text = "Day " + levelNum;
    }

    public void OnBookItemPlacedComplete()
    {
        if (dragTutorialText is { } drag && Alive(drag)) drag.sceneObject.SetActive(false);
        Invoke(nameof(ShowSwipePageTutorial), 0.5f);
        // Removes itself after one placement, so a subscription brings the swipe hint once.
        OnBookItemPlaced -= OnBookItemPlacedComplete;
    }

    public void ShowSwipePageTutorial()
    {
        if (SwipeToTurnPageTutorial is { } swipe && Alive(swipe)) swipe.sceneObject.SetActive(true);
        isIndicatorHasShown = true;
    }

    /// <summary>
    /// Has an effect only in the half second between OnBookItemPlacedComplete and the hint
    /// appearing.
    /// </summary>
    public void CancelSwipeTutorial() => CancelInvoke(nameof(ShowSwipePageTutorial));

    public void SelectModel(int index) => Log.Info("model selected " + index);

    public void SpawnLevelComplete()
    {
        if (Alive(LevelComplete)) LevelComplete.SetActive(true);
        int colour = (int)battleGameColor;
        // A colour without an environment still gets the level-complete panel.
        if (colour >= 0 && colour < levelsEnvironmentPrefab.Length) levelsEnvironmentPrefab[colour].Create(LevelComplete_EnvironmentParent?.transform);
    }

    public void SpawnMemoryDiary()
    {
        // OnEnabled has already attached this handler. Removing it before adding it keeps a single
        // subscription; adding alone would run it twice for each placement.
        OnStoryPlacementStarts -= PlaceCharacterToTheCard;
        OnStoryPlacementStarts += PlaceCharacterToTheCard;
    }

    /// <summary>The battle has no diary: a snapshot never overwrites a story day's picture.</summary>
    public void PlaceCharacterToTheCard()
    {
        DesignEvents.Send("Lv" + Peelette_GameManager.levelNum + ":EndCardPlacing_Start");
        Log.Info(NoDiaryLog);
    }

    public void ApplyTypewriterEffect(Text text, string newText, float duration, Action? onStart, Action? onComplete)
    {
        onStart?.Invoke();
        // Typing continues after the earlier text: "Hello" followed by " you" ends as "Hello you".
        // The stored text grows only on completion, so start the next piece from onComplete.
        string full = previousStringText + newText;
        Tweens.Text(() => text.text, s => text.text = s, full, duration).SetEase(Ease.Linear).SetTarget(text).OnComplete(() =>
        {
            previousStringText = full;
            onComplete?.Invoke();
        });
    }

    /// <summary>
    /// Stores the resting pose, then sways to a random tilt within 3 degrees and back, without end,
    /// until the tweens are killed. There is one stored pose, so it serves one transform at a time.
    /// </summary>
    public void StartTalkingAnimation(Transform t, float duration, bool canMove)
    {
        initialRotation = t.localRotation;
        if (canMove) initialPosition = t.localPosition;
        float z = t.localEulerAngles.z + Rand.Range(-3f, 3f);
        t.LocalRotate(new Vector3(0, 0, z), 0.3f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetTarget(t);
        if (canMove) t.LocalJump(t.localPosition, 0.3f, 1, 0.3f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetTarget(t);
    }

    /// <summary>
    /// Turns back to the pose stored by StartTalkingAnimation. Pass the same canMove as at the
    /// start, because the position is stored only when it was true.
    /// </summary>
    public void StopTalkingAnimation(Transform t, bool canMove)
    {
        t.LocalRotate(initialRotation.eulerAngles, 0.5f).SetTarget(t);
        if (canMove) t.LocalMove(initialPosition, 0.5f).SetTarget(t);
        Tweens.Delay(0.3f, () => { if (Alive(t)) Tweens.Kill(t); });
    }

    /// <summary>The opponent's wardrobe in a colour (put in place now if it is still being drawn), or none.</summary>
    public RandomDressSO? DressSetOf(int id)
    {
        if (id < 0 || id >= dressesSOsList.Length) return null;
        // A wardrobe still being drawn is finished on the spot, and the slot is read again below.
        // Without a live lateArt or a group for the colour, the result stays null, so callers must
        // allow for that.
        if (dressesSOsList[id] is null && id < lateDressSets.Length && lateDressSets[id] is { } set && Alive(lateArt)) lateArt.Finish(set);
        return dressesSOsList[id];
    }
}
