using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The story day controller of the gameplay scene: from the story state it decides the day and the
/// character, opens the books in order, counts what the player placed, shows the two tick buttons,
/// opens the day's cut-scene and hands its snapshot to the diary. Its statics and events are how the
/// rest of the sticker-doll game talks to the day.
/// </summary>
public sealed partial class Peelette_GameManager : Behaviour
{
    public const string StateKey = "CurrentLevelState";
    public const string GameCompletedKey = "GameCompleted";
    public const string TickTestKey = "TickButtonGrayedOutTest";
    public const string NoDayLog = "Peelette: no story day for this state; nothing is opened";

    // ---- statics shared by the whole game ------------------------------------------------------
    public static Peelette_GameManager? instance;
    /// <summary>The story state (what "CurrentLevelState" holds).</summary>
    public static Peelette_GamePlayStates_CurrentStory gameStates = Peelette_GamePlayStates_CurrentStory.Level1;
    /// <summary>The story day shown to the player (1 to 13).</summary>
    public static int levelNum = 1;
    public static bool isIndicatorHasShown, isGameStarted, DressUpItemPlaced, isItemPlacedOnCharacter, MakeUpItemPlaced, isMakeUpStarted;
    public static int itempickCount;

    // ---- events (null while nobody listens) ------------------------------------------------------
    public static Action<SceneObject>? OnDressUpStarted;
    public static Action<int>? OnDressUpProgressUpdate;
    public static Action? OnTaskUpdated, OnDressUpCompleted, OnMakeUpCompleted;
    public static Action<Peelette_BookItemType>? OnMakeUpToolComplete;
    public static Action<int>? OnMakeUpPageShown;
    public static Action? OnItemPicked, OnItemDropped, OnBookItemPlaced, OnMakeUpItemPlaced, OnBookPageFlipped, OnPageTurnedUpdateItems;
    public static Action<int, int>? UpdateItemStatus;
    public static Action? OnFaceWashed, OnLipstickDeSelect, CloseHandTutorial;
    public static Action? OnEnvironmentWorkingStart, OnEnvironmentWorkingComplete, OnLevelCompleteScreenClosed, OnStoryPlacementStarts;
    public static Action<Sprite?>? OnSpecialRewardGrant;
    public static Action<int>? coinTextUpdate;
    /// <summary>Raised with true when music was just switched off, false when switched on.</summary>
    public static event Action<bool>? OnMusicToggle;
    /// <summary>Raised with true when effects were just switched off, false when switched on.</summary>
    public static event Action<bool>? OnSoundAudioToggle;
    /// <summary>The nail salon day's nails are done (its cut-scene listens).</summary>
    public static Action? OnManicuraComplete;

    // ---- authored references ---------------------------------------------------------------------
    public CharacterModel femaleCharacter = new(), maleCharacter = new();
    public Prefab[] dressUpBookPrefab = [], dressUpBookPrefab_Story1 = [];
    public Prefab[] levelsEnvironmentPrefab = [], levelsEnvironmentPrefab__Story1 = [];
    public string[] levelNames = [], levelNames_Story1 = [];
    public Prefab? makeUpBookPrefab;
    public SceneObject? makeUpBook;
    public SceneObject? LevelComplete;
    public Transform? LevelComplete_EnvironmentParent;
    public Transform? gameplayNameTagObj;
    public Text? levelNameText, levelDayText;
    public Sprite[] specialDresses = [], specialDresses_Icons = [];
    /// <summary>The special dresses still being drawn (the day scene's late pictures), by day.</summary>
    public LateArt.Group?[] lateSpecialDresses = [];
    public LateArt? lateArt;
    public Image? rewardBtnDressImg;
    public Button? dressUpBtn, makeUpBtn;
    public SceneObject? dressUpUi, makeUpUi, dressUpUi_TasksBullets, makeUpUi_TasksBullets, TopUi;
    public Transform? SwipeToTurnPageTutorial, dragTutorialText;
    public Transform? tissueCleanerTr, tubeTr;
    public Material? itemImgMat;
    public ParticleSystem? itemPlacedParticles;
    public ParticleSystem[] emojiParitcles = [];
    public Prefab? dummyIdTextPrefab, rewardIconItems_HUD_Prefab, coinIconItems_HUD_Prefab;
    public SceneObject? ratePanelObj;
    public Transform? characterForMakeUpTr, character_After_MakeUpTr;
    /// <summary>The day's own buttons and labels, put away while the cut-scene plays.</summary>
    public SceneObject?[] cutSceneHiddenUi = [];

    // ---- run-time state ------------------------------------------------------------------------
    public CharacterModel? characterModel;
    public Peelette_ModelScript? modelScript;
    public SceneObject? currentModelObj;
    public Peelette_ItemDataSO? currentItemData;
    public List<Peelette_BookItemTypeMain> requiredItemsToComplete = [];
    public Dictionary<Peelette_BookItemTypeMain, int> AppliedItemsData = [];
    public Sprite? SpecialDress;
    public bool isSpecialDressApplied, isDressUpCompleted, isMakeUpCompleted, isFlipped, isTissueShown;
    public Transform? StorySnapingImg;
    public int numOfCoinsToSpawn = 20;

    private bool levelCompleteSubscribed;

    /// <summary>The day of each story state 0 to 16; later states keep the day as it is.</summary>
    private static readonly int[] DayOfState = [1, 2, 3, 3, 4, 5, 6, 7, 8, 8, 9, 9, 10, 11, 11, 12, 13];

    /// <summary>The day of a state, or null when the state leaves the day unchanged.</summary>
    public static int? DayFor(int state) => state >= 0 && state < DayOfState.Length ? DayOfState[state] : null;

    /// <summary>The second halves of the two-scene days.</summary>
    public static bool IsBState(Peelette_GamePlayStates_CurrentStory s) =>
        s is Peelette_GamePlayStates_CurrentStory.Level3_B or Peelette_GamePlayStates_CurrentStory.Level8_B
            or Peelette_GamePlayStates_CurrentStory.Level9_B or Peelette_GamePlayStates_CurrentStory.Level11_B;

    /// <summary>The days a boy is dressed; the wedding's second half dresses the bride again.</summary>
    public static bool IsBoyState(Peelette_GamePlayStates_CurrentStory s) =>
        s is Peelette_GamePlayStates_CurrentStory.Level3_B or Peelette_GamePlayStates_CurrentStory.Level8_B
            or Peelette_GamePlayStates_CurrentStory.Level9_B;

    private static bool DefaultStory => Peelette_AppConstants.storyToPlay == Peelette_StoryType.DefaultStory;

    private bool NailDay => OpensOnItsScene(gameStates);

    /// <summary>The nail salon's day opens on its scene (the others build theirs once the make-up is done).</summary>
    public static bool OpensOnItsScene(Peelette_GamePlayStates_CurrentStory s) => s == Peelette_GamePlayStates_CurrentStory.Level12 && DefaultStory;

    private static bool TickTest => Prefs.GetInt(TickTestKey) != 0;

    public static void RaiseMusicToggle(bool muted) => OnMusicToggle?.Invoke(muted);

    public static void RaiseSoundToggle(bool muted) => OnSoundAudioToggle?.Invoke(muted);

    public static void RaiseUpdateItemStatus(int mainType, int index) => UpdateItemStatus?.Invoke(mainType, index);

    public static void RaiseDressUpProgressUpdate(int count) => OnDressUpProgressUpdate?.Invoke(count);

    // ---- creation and set-up -------------------------------------------------------------------

    protected override void OnWake()
    {
        instance = this;
        // a tool left busy by the scene before must not block this day's tools and book
        Peelette_MakeUpToolDrag.ResetBusyFlags();
        if (!Prefs.HasKey(StateKey)) Prefs.SetInt(StateKey, (int)gameStates);
        gameStates = ReadStoredState();
        Log.Info("GameState" + gameStates);
        Input.multiTouchEnabled = false;
        Peelette_AppConstants.canFlipBook = true;
        Peelette_StoryFlags.isStoryClicked = false;
        DressUpItemPlaced = false;
        // the make-up start event goes out once per day, not once per run
        MakeUpItemPlaced = false;
        var books = Peelette_PersistableData.Instance;
        if (Alive(books) && books.currentSelectedDataStory.Length > 0) dressUpBookPrefab = books.currentSelectedDataStory;
    }

    private static Peelette_GamePlayStates_CurrentStory ReadStoredState() => (Peelette_GamePlayStates_CurrentStory)StoredState();

    /// <summary>
    /// The stored story state: text or a value below 0 reads as day 1 (state 0), with one warning a
    /// run; 17 and above are kept as they are (they open nothing). <paramref name="absent"/> when
    /// there is no stored state.
    /// </summary>
    public static int StoredState(int absent = 0) => Prefs.GetIntInRange(StateKey, absent, 0, int.MaxValue);

    protected override void OnEnabled() => OnItemPicked += OnItemPickedMethod;

    protected override void OnDisabled()
    {
        OnItemPicked -= OnItemPickedMethod;
        OnMakeUpCompleted -= SpawnLevelComplete;
        OnLevelCompleteScreenClosed -= SpawnMemoryDiary;
        OnBookItemPlaced -= OnBookItemPlacedComplete;
        OnStoryPlacementStarts -= PlaceCharacterToTheCard;
        levelCompleteSubscribed = false;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnStart()
    {
        if (!DefaultStory)
        {
            levelNames = levelNames_Story1;
            levelsEnvironmentPrefab = levelsEnvironmentPrefab__Story1;
        }
        int state = (int)gameStates;
        if (DayFor(state) is int day)
        {
            levelNum = day;
            characterModel = IsBoyState(gameStates) ? maleCharacter : femaleCharacter;
            if (NailDay) characterModel = null;
            OnLevelCompleteScreenClosed -= SpawnMemoryDiary;
            OnLevelCompleteScreenClosed += SpawnMemoryDiary;
            if (!NailDay && !levelCompleteSubscribed)
            {
                OnMakeUpCompleted += SpawnLevelComplete;
                levelCompleteSubscribed = true;
            }
            switch (gameStates)
            {
                case Peelette_GamePlayStates_CurrentStory.Level1:
                    if (!isIndicatorHasShown) OnBookItemPlaced += OnBookItemPlacedComplete;
                    if (Prefs.GetInt(GameCompletedKey) == 1) SpawnDressUpBook();
                    else StartModelSelection();
                    break;
                case Peelette_GamePlayStates_CurrentStory.Level3_B:
                    StartModelSelection();
                    break;
                default:
                    if (NailDay) SpawnLevelComplete();
                    else SpawnDressUpBook();
                    break;
            }
        }
        else
        {
            Log.Warning(NoDayLog + " (state " + state + ")");
            // past the story's days the name tag says the story goes on soon
            if (gameplayNameTagObj is { } tag) tag.Scale(new Vector3(1, 1, 0), 0.6f).SetEase(Ease.OutBack).SetTarget(tag);
        }

        ShowLevelNameBubble();
        int dayIndex = levelNum - 1;
        // a day the scene did not open on (its dress still being drawn): in place now
        if (dayIndex >= 0 && dayIndex < specialDresses.Length && specialDresses[dayIndex] is null && dayIndex < lateSpecialDresses.Length
            && lateSpecialDresses[dayIndex] is { } late && Alive(lateArt))
            lateArt.Finish(late);
        if (dayIndex >= 0 && dayIndex < specialDresses.Length) SpecialDress = specialDresses[dayIndex];
        if (Alive(rewardBtnDressImg) && dayIndex >= 0 && dayIndex < specialDresses_Icons.Length) rewardBtnDressImg.sprite = specialDresses_Icons[dayIndex];
        Peelette_AppConstants.canFlipBook = false;
        Log.Info("pref value" + Prefs.GetInt(TickTestKey));
        if (TickTest)
        {
            Peelette_StepTicks.Shown(dressUpBtn, true);
            Peelette_StepTicks.Shown(makeUpBtn, true);
        }
        else
        {
            Peelette_StepTicks.Pulsing(dressUpBtn, false);
            Peelette_StepTicks.Pulsing(makeUpBtn, false);
            Peelette_StepTicks.Shown(dressUpBtn, false);
            Peelette_StepTicks.Shown(makeUpBtn, false);
        }
        GameAds.HideMrec();
    }

    /// <summary>Shows the model selection of the day's character; the day goes on when it finishes.</summary>
    private void StartModelSelection()
    {
        var selection = Peelette_SelectionManager.Instance;
        if (Alive(selection)) selection.onModelSelectionFinished += OnModelScreenComplete;
        else Log.Warning("Peelette: no model selection in this scene; the day waits");
        if (characterModel is not null && Alive(characterModel.modelParent)) characterModel.modelParent.SetActive(true);
    }

    /// <summary>The model selection finished: the book follows 2 s later.</summary>
    public void OnModelScreenComplete()
    {
        Invoke(nameof(SpawnDressUpBook), 2f);
        var selection = Peelette_SelectionManager.Current;
        if (Alive(selection)) selection.onModelSelectionFinished -= OnModelScreenComplete;
    }

    /// <summary>Opens the day's sticker book (only when something takes it) and starts the day's analytics.</summary>
    public void SpawnDressUpBook()
    {
        Invoke(nameof(ShowDressUpUi), 1f);
        if (OnDressUpStarted is not null) OnDressUpStarted.Invoke(SpawnBook((int)gameStates));
        DesignEvents.Progression(Glamourette.Platform.ProgressionStatus.Start, "Lv" + levelNum);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + levelNum, "Start");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Start_Funnel", "Lvl_" + levelNum);
    }

    private SceneObject SpawnBook(int state)
    {
        var book = dressUpBookPrefab[state].Create();
        book.transform.position = Vector3.zero;
        book.transform.rotation = Quaternion.identity;
        var data = book.GetComponent<Peelette_CurrentDataScript>();
        if (Alive(data)) currentItemData = data.ItemData;
        return book;
    }

    public void ShowDressUpUi()
    {
        if (gameplayNameTagObj is { } tag)
            tag.Scale(new Vector3(1, 1, 0), 1.2f).SetDelay(1f).SetEase(Ease.Linear).SetTarget(tag).OnComplete(RotateLevelNamePopUp);
        if (Alive(dressUpUi)) dressUpUi.SetActive(true);
        if (Alive(TopUi)) TopUi.SetActive(true);
        if (Alive(dressUpUi_TasksBullets) && !IsBState(gameStates)) dressUpUi_TasksBullets.SetActive(true);
        OnTaskUpdated?.Invoke();
    }

    /// <summary>The name tag's little wobble (also on every page turn).</summary>
    public void RotateLevelNamePopUp()
    {
        if (gameplayNameTagObj is { } tag) tag.PunchRotation(new Vector3(0, 0, 20), 1f, 1, 1f).SetTarget(tag);
    }

    public void ShowLevelNameBubble()
    {
        int state = (int)gameStates;
        if (Alive(levelNameText) && levelNames.Length > 0)
            levelNameText.text = state >= 0 && state < levelNames.Length ? levelNames[state] : "More days soon!";
        if (Alive(levelDayText) && levelNames.Length > 0) levelDayText.text = "Day " + levelNum;
    }

    // ---- dress-up ------------------------------------------------------------------------------

    private void Laugh(Button? tick)
    {
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_EmojiLaugh(1f);
        PlayRandomEmoji(Alive(tick) ? tick.transform.position : Vector3.zero);
    }

    private bool manicuraRaised;

    public bool IsDressingCompleted(Peelette_BookItemTypeMain mainType)
    {
        // the nail day never completes its dress-up; after its nails are done it only laughs
        if (isDressUpCompleted || (NailDay && manicuraRaised))
        {
            Laugh(dressUpBtn);
            return true;
        }
        if (!Peelette_StepTicks.Counted(requiredItemsToComplete, mainType, OnDressUpProgressUpdate, 3)) return false;
        Laugh(dressUpBtn);
        Peelette_StepTicks.TickChime();
        if (NailDay) ManicuraCompleted();
        else DressingCompleted();
        return true;
    }

    /// <summary>The nail salon's nails are done; raised once a day.</summary>
    public void ManicuraCompleted()
    {
        if (manicuraRaised) return;
        manicuraRaised = true;
        OnManicuraComplete?.Invoke();
    }

    public void DressingCompleted()
    {
        if (!TickTest) Peelette_StepTicks.Shown(dressUpBtn, true);
        Peelette_StepTicks.Pulsing(dressUpBtn, true);
        Peelette_StepTicks.Hint(dressUpBtn, true);
        if (Alive(dressUpBtn)) dressUpBtn.interactable = true;
        isDressUpCompleted = true;
    }

    private void OnItemPickedMethod() => Peelette_StepTicks.Hint(dressUpBtn, false);

    public void ClickDressUpNextBtn() => Peelette_StepTicks.NextPressed(Peelette_AppConstants.StopAdDressUpNextBtn, "DressUpNextBtn");

    public void DressUpTickButton()
    {
        Peelette_AppConstants.canFlipBook = false;
        if (Alive(dressUpUi)) dressUpUi.SetActive(false);
        // the tick goes with the step's label: it sits where the cream tube comes in
        Peelette_StepTicks.Shown(dressUpBtn, false);
        Peelette_StepTicks.Hint(dressUpBtn, false);
        Invoke(nameof(ShowMakeUpUi), 1f);
        OnDressUpCompleted?.Invoke();
        switch (gameStates)
        {
            case Peelette_GamePlayStates_CurrentStory.Level1:
                CancelInvoke(nameof(ShowMakeUpUi));
                Invoke(nameof(MakeUpTickButton), 1f);
                break;
            case var s when IsBState(s):
                CancelInvoke(nameof(ShowMakeUpUi));
                Invoke(nameof(MakeUpTickButton), 0.5f);
                break;
            case Peelette_GamePlayStates_CurrentStory.Level12:
                if (!DefaultStory) MakeUpBook_In();
                break;
            case var s when (int)s <= (int)Peelette_GamePlayStates_CurrentStory.Level13:
                MakeUpBook_In();
                break;
        }
        Peelette_StepTicks.ReportDone(levelNum, levelNum, "DressUp");
    }

    private void MakeUpBook_In()
    {
        if (makeUpBookPrefab is not null)
        {
            var book = makeUpBookPrefab.Create();
            // the cream tube is this scene's: the book's hint wobbles it
            var makeUp = book.GetComponent<Peelette_MakeUpBook>();
            if (Alive(makeUp)) makeUp.faceCreamTr ??= tubeTr;
            book.transform.position = Vector3.zero;
            book.transform.rotation = Quaternion.identity;
        }
        if (Alive(makeUpBook)) makeUpBook.SetActive(true);
        // the cream tube waits beside the book for the first wash
        if (tubeTr is { } tube && Alive(tube)) tube.sceneObject.SetActive(true);
    }

    // ---- make-up -------------------------------------------------------------------------------

    public void ShowMakeUpUi()
    {
        requiredItemsToComplete.Clear();
        if (Alive(makeUpUi)) makeUpUi.SetActive(true);
        if (levelNum is not (3 or 4 or 5)) OnTaskUpdated?.Invoke();
    }

    public bool IsMakeUpCompleted(Peelette_BookItemTypeMain mainType)
    {
        if (mainType != Peelette_BookItemTypeMain.Tube && !isTissueShown && tissueCleanerTr is { } tissue)
        {
            tissue.sceneObject.SetActive(true);
            tissue.PunchScale(new Vector3(-0.04f, -0.04f, 0f), 1f, 1, 1f).SetTarget(tissue);
            isTissueShown = true;
        }
        if (isMakeUpCompleted)
        {
            Laugh(makeUpBtn);
            return true;
        }
        if (!Peelette_StepTicks.Counted(requiredItemsToComplete, mainType, OnDressUpProgressUpdate, 3)) return false;
        Laugh(makeUpBtn);
        if (!TickTest) Peelette_StepTicks.Shown(makeUpBtn, true);
        Peelette_StepTicks.Pulsing(makeUpBtn, true);
        if (Alive(makeUpBtn)) makeUpBtn.interactable = true;
        isMakeUpCompleted = true;
        return true;
    }

    public void MakeUpCompleted()
    {
        if (!TickTest) Peelette_StepTicks.Shown(makeUpBtn, true);
        Peelette_StepTicks.TickChime();
        PageIsFlipped();
        Peelette_StepTicks.Pulsing(makeUpBtn, true);
        if (Alive(makeUpBtn)) makeUpBtn.interactable = true;
        isMakeUpCompleted = true;
    }

    /// <summary>Set while a blush or eye-shade stroke runs (the tools set them); the make-up tick waits.</summary>
    public static Func<bool> MakeUpToolWorking = BrushWorking;

    private static bool BrushWorking() => Peelette_EyeShadeDragController.IsEyeShadeToolApplying || Peelette_FaceBlushDragController.IsFaceBlushWorking;

    private static bool ToolBusy => Peelette_AppConstants.IsLipstickBusy || MakeUpToolWorking();

    public void ClickMakeUpNextBtn()
    {
        if (ToolBusy) return;
        Peelette_StepTicks.NextPressed(Peelette_AppConstants.StopAdMakeUpNextBtn, "MakeUpNextBtn");
        Peelette_StepTicks.ReportDone(levelNum, levelNum, "MakeUp");
        Peelette_AppConstants.isGameplay = false;
    }

    public void MakeUpTickButton()
    {
        if (ToolBusy) return;
        if (Alive(makeUpUi)) makeUpUi.SetActive(false);
        if (Alive(makeUpUi_TasksBullets)) makeUpUi_TasksBullets.SetActive(false);
        OnMakeUpCompleted?.Invoke();
    }

    // ---- cut-scene, level complete and diary --------------------------------------------------

    public void SpawnLevelComplete()
    {
        foreach (var o in cutSceneHiddenUi)
            if (Alive(o)) o.SetActive(false);
        if (Alive(LevelComplete)) LevelComplete.SetActive(true);
        int state = (int)gameStates;
        if (state >= 0 && state < levelsEnvironmentPrefab.Length)
        {
            // its pictures were drawn ahead on workers; what is left is drawn side by side now
            PeelettePrewarm.DrawCutScene(state, !DefaultStory);
            levelsEnvironmentPrefab[state].Create(LevelComplete_EnvironmentParent);
        }
        else Log.Warning($"Peelette: no cut-scene for state {state}");
    }

    public void SpawnMemoryDiary()
    {
        OnStoryPlacementStarts -= PlaceCharacterToTheCard;
        OnStoryPlacementStarts += PlaceCharacterToTheCard;
    }

    /// <summary>Hands the cut-scene's snapshot to the memory diary (its page is pasted there).</summary>
    public static Action<Transform?>? SnapImageToDiary;

    public void PlaceCharacterToTheCard()
    {
        DesignEvents.Send("Lv" + levelNum + ":EndCardPlacing_Start");
        if (SnapImageToDiary is not null) SnapImageToDiary(StorySnapingImg);
        else Log.Warning("Peelette: no memory diary to take the day's snapshot");
        OnStoryPlacementStarts -= PlaceCharacterToTheCard;
    }

    // ---- day-1 page tutorials ------------------------------------------------------------------

    public void OnBookItemPlacedComplete()
    {
        if (dragTutorialText is { } drag) drag.sceneObject.SetActive(false);
        Invoke(nameof(ShowSwipePageTutorial), 0.5f);
        OnBookItemPlaced -= OnBookItemPlacedComplete;
    }

    public void ShowSwipePageTutorial()
    {
        if (SwipeToTurnPageTutorial is { } swipe) swipe.sceneObject.SetActive(true);
        isIndicatorHasShown = true;
    }

    public void CancelSwipeTutorial() => CancelInvoke(nameof(ShowSwipePageTutorial));

    public void ShowDragTutorial()
    {
        if (dragTutorialText is not { } drag) return;
        drag.sceneObject.SetActive(true);
        Peelette_AppConstants.canFlipBook = true;
        Peelette_AppConstants.IndicatorShown = true;
    }

    public void PageIsFlipped()
    {
        CloseHandTutorial?.Invoke();
        var swipe = SwipeToTurnPageTutorial;
        if (!isFlipped || (swipe is not null && swipe.sceneObject.activeInHierarchy))
        {
            if (swipe is not null) swipe.sceneObject.SetActive(false);
            isFlipped = true;
        }
        if (dragTutorialText is { } drag) drag.sceneObject.SetActive(false);
    }

    public void CloseHandTutObj() => CloseHandTutorial?.Invoke();

    // ---- small handlers ------------------------------------------------------------------------

    public void ShowRatePanel() => Peelette_StepTicks.ShowRatePanel(ratePanelObj);

    public void Home_Button_Func() => Peelette_UiManager.GoHome();

    public void SelectModel(int index) => Log.Info("model selected " + index);

    /// <summary>
    /// Earned coins: stored at once (a scene change mid-flight keeps them), then 20 coins fly from the
    /// start to the counter, and the first to land makes the counter count the amount in.
    /// </summary>
    public void UpdateCoin(int amount, Vector3 startPosition)
    {
        Prefs.SetInt("Coins", Prefs.GetInt("Coins") + amount);
        Log.Info($"Peelette: {amount} coins earned");
        var counter = Foldella.CoinsManager.instance;
        if (!Alive(counter) || counter.coinsPrefab is null)
        {
            coinTextUpdate?.Invoke(amount);
            return;
        }
        for (int i = 0; i < numOfCoinsToSpawn; i++)
        {
            Action? landed = null;
            if (i == 0)
            {
                isGameStarted = true;
                var sound = Peelette_SoundManager.instance;
                if (Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.CoinCollectionSound, 1f);
                Invoke(nameof(PlaycoinSpawnSound), 0.15f);
                landed = () =>
                {
                    var s = Peelette_SoundManager.instance;
                    if (Alive(s)) s.PlaySFX_UI(s.gameSoundSFX.CoinUnlocked, 1f);
                    coinTextUpdate?.Invoke(amount);
                };
            }
            counter.AddCoinsWithAnimation(1, i * 0.02f, new Vector2(startPosition.x, startPosition.y), false, landed);
        }
    }

    public void PlaycoinSpawnSound()
    {
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.coinConfettiSound, 1f);
    }
}
