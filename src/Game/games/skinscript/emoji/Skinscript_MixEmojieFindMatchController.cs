/*
 * Runs the timed find-match game as a loop of turns. StartCompetition deals both sides, picks the
 * designated pair and shows its mix; ScaleUp then opens the taps, Tap records a choice and
 * CheckMatchFun starts MatchRoutine or WrongRoutine, which both end in ScaleDown and, while time
 * is left, the next deal. IsOnCompaireCheck is the lock that all these steps share, and an answer
 * counts only while it is false. The clock ticks beside the routines in disPlayTime, so a turn can
 * still be clearing away when timeUp is set; dealOnResume then notes that a deal is owed. After
 * time-up, RewardAddedCallBack resumes play or ShowLeaderBoardCo fills the board.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game;

namespace Zarnel;

/// <summary>
/// The emoji find-match scene: each turn shows a target mix and six emojis a side; the left and
/// right pair whose mix is the target scores 10 points and pays coins, a wrong pair costs 5 and shows
/// the right pair. Turns follow each other until the clock runs out; a video can add time once,
/// then a results board ranks the score among simulated players.
/// </summary>
public sealed partial class Skinscript_MixEmojieFindMatchController : Behaviour
{
    public static Skinscript_MixEmojieFindMatchController? Instance;

    public const string TutorialKey = "isAllTutorialDone_FindEmoji";
    /// <summary>
    /// Stored number that steers the first-play variant, the extra-time offer and the end of the
    /// first play.
    /// </summary>
    public const string ButtonPositionsKey = "buttonPositions";
    public const string StartedKey = "FindEmojiGameplayStart";
    public const int SideItems = 6;
    public static readonly Color Green = new(0, 1, 0, 1);

    public List<EmojiHold> emojiHolds = new();
    /// <summary>
    /// The position in these lists is the index into the mix table; the slot an emoji is dealt to
    /// is a different number.
    /// </summary>
    public List<Sprite?> LeftEmoji = new(), RightEmojis = new();
    public Transform[] leftScrollItem = [], RightScrolltem = [];
    /// <summary>
    /// Slot i of the item, flash and pulse arrays belongs to the same emoji. The flash and pulse
    /// arrays may be shorter, as their length is checked before they are read by slot.
    /// </summary>
    public SceneObject[] leftScrollItemAnim = [], RightScrolltemAnim = [];
    public Skinscript_HeartBeatAnimationEffect2[] leftHeatBeatAnim = [], RightHeatBeatAnim = [];
    public CanvasGroup? myTutoCanvasGroup;
    public Transform? backgroudArea;
    public SceneObject? MergArea;
    public Image? MergAreaPicImage;
    public Transform? CrossOnShape, PlusSign;
    public SceneObject? startCounter;
    /// <summary>
    /// List positions of the tapped emojis; -1 means that side has no choice yet. Both go back to
    /// -1 between turns.
    /// </summary>
    public int leftIndux = -1, RightIndux = -1;
    public int ValueOfMatch;
    public List<int> LeftRandomValue = new(), RightRandomValue = new();
    public float scaleTime = 0.03f, scaleTimeBack = 0.015f;
    /// <summary>
    /// Two kinds of index: randomInduxValue and leftEmojiInduxValue are the slots of the right and
    /// left designated items, while leftEmojiInduxValueM and ValueOfMatch are positions in the
    /// emoji lists, as Lookup needs them.
    /// </summary>
    public int randomInduxValue, leftEmojiInduxValue, leftEmojiInduxValueM;
    /// <summary>
    /// True while an answer must not count: during the deal, the check, the clearing away and after
    /// time-up. ScaleUp opens it for a new turn, and RewardAddedCallBack for a turn that goes on.
    /// </summary>
    public bool IsOnCompaireCheck;
    public Sprite? LeftSpName, RightSpName;
    public Transform? LeftCorrectTransform, RightCorrectTransFrom;
    public Skinscript_HeartBeatAnimationEffect2? LeftCorrectHeatBeat, RightCorrectHeatBeat;
    public SceneObject? UserDataLeaderboard;
    public SceneObject? leaderboard;
    public Transform? Content;
    public Sprite?[] Avator = [];
    public List<string> Username = new();
    /// <summary>
    /// The scores of the current board, sorted from high to low, so the position gives the rank.
    /// </summary>
    public List<int> ScoreRandomUser = new();
    public Text? CurrentUser;
    public Animator[] ScoreScoreTimeAnim = [];
    public List<string> namesOfPlayer = new();
    public Sprite? highlitedSp;
    public bool isMyUserRanked;
    public int Score;
    /// <summary>
    /// Number of board rows, the player's own included.
    /// </summary>
    public int RandomUserShown;
    /// <summary>
    /// Seconds left. The clock counts this field itself down, one per tick, so it also sets the
    /// length of the game.
    /// </summary>
    public float TimeToPlay = 60f;
    public float TimeExtendOnReward = 20f;
    public Text? Timer_;
    public Sprite? slectP, UnSelectP;
    public Image[] imageOfBottombtn = [];
    public UiBurst[] particleSystems = [];
    public SceneObject? incorrectAnswer;
    public AudioSource? correctSound, wrongSound, tapSound, tickSound, endingSound;
    /// <summary>
    /// While true, StartGameToPlay deals without starting the clock, and ScaleDown starts it after
    /// the first finished turn.
    /// </summary>
    public bool isTutorial = true;
    /// <summary>
    /// Starts true and is dropped in OnWake for players to whom the first-play variant does not
    /// apply. While it holds, no extra time is offered.
    /// </summary>
    public bool isTutorial_1stVaiant = true;
    public Animator? AnimTimeAnim;
    public SceneObject? scoreTextAnim;
    public Animator? HintAnim;
    public Button? HintBtn;
    public Image? HintImages;
    public Sprite? HintSpOn, HintSpOff;
    public CanvasGroup? levelCompleteTuto;
    public SceneObject? levelCompleteTutoHand;
    public CanvasGroup? mixBtn, drawBtn, findBtn;
    public int Coins = 5;
    public Text? CoinsTxt;
    public ExampleSpinWheel? exampleCoins;
    public int HintOnWait = 8;
    /// <summary>
    /// Becomes true once extra time has been granted; from then on a time-out leads to the board
    /// without another offer.
    /// </summary>
    public bool CanWatchAddPopUP;
    public SceneObject? selectedBtn_1, selectedBtn_2;
    public Text? scoreText;
    public TweenAnimation? shakingEffect;
    public Skinscript_SettingsUI? settingsUI_OBJ;
    public Button? replayBtn;
    /// <summary>The pause after a match (the celebration's length).</summary>
    public float clipLength = 0.8f;
    /// <summary>The authored names the board's simulated players take theirs from, at every board.</summary>
    public List<string> authoredNames = new();
    /// <summary>The board row's scale under its list.</summary>
    public float rowScale = 0.83f;

    public bool clockRunning { get; private set; }
    public bool timeUp { get; private set; }
    /// <summary>The results board is being filled (taps are ignored).</summary>
    public bool boardBuilding { get; private set; }
    /// <summary>The rows of the last board, top first.</summary>
    public List<Skinscript_UserData> boardRows { get; } = new();

    private bool leaving;
    /// <summary>
    /// Set when a turn was cleared away after the clock ran out. It tells RewardAddedCallBack that
    /// the slots are empty and a new deal is due.
    /// </summary>
    private bool dealOnResume;
    /// <summary>
    /// Where the tutorial's lifted items came from: their parent and their place among its
    /// children, so ScaleDown can put them back in the same order.
    /// </summary>
    private readonly List<(Transform Item, Transform Parent, int Index)> lifted = new();

    private static bool Sfx => Skinscript_Switches.ReadInt("soundSfx", 0) == 0;

    protected override void OnWake()
    {
        // The first living controller keeps the handle, so a second one waking beside it does not
        // take over.
        if (!Alive(Instance)) Instance = this;
        if (Skinscript_Switches.ReadInt(TutorialKey, 0) == 1) isTutorial = false;
        int positions = ButtonPositions;
        // With 0 stored the variant is dropped at once; with 1 it lasts for the first visit only,
        // while StartedKey is not yet 1. Any other number, such as 2, leaves it on.
        if ((positions == 1 && Skinscript_Switches.ReadInt(StartedKey, 0) == 1) || positions == 0) isTutorial_1stVaiant = false;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart()
    {
        // Stored only now, after OnWake has read it: the first visit still sees 0 and keeps its
        // variant, the next one sees 1.
        if (ButtonPositions == 1) Prefs.SetInt(StartedKey, 1);
        // No answer counts until the first deal has scaled up, even though the buttons may already
        // be on screen.
        IsOnCompaireCheck = true;
        if (AdsManager.Present) MaxAdsManager.Instance.HideMrec();
        if (!Alive(settingsUI_OBJ) && Alive(Skinscript_SettingsUI.instance)) settingsUI_OBJ = Skinscript_SettingsUI.instance;
        // the clock is not advanced here: it shows "1:00" until its first tick, a second into
        // play. The count-down deals the first turn when it ends; without one the play starts now.
        if (!Alive(startCounter) || !startCounter.activeInHierarchy) StartGameToPlay();
        // The upper bound is excluded, so the board will have 6 to 9 rows.
        RandomUserShown = Rand.Range(6, 10);
        if (Alive(Timer_)) Timer_.text = "1:00";
        ChangeimagePng(1 + 1);
        // The hint button starts to draw attention HintOnWait seconds into the scene, 8 by
        // default.
        Invoke(HintBtnOnSp, HintOnWait);
    }

    protected override void OnUpdate()
    {
        var manager = Skinscript_GameManager.Instance;
        if (Alive(manager) && Alive(CoinsTxt)) CoinsTxt.text = manager.coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"buttonPositions" as stored; anything but an int reads 0.</summary>
    public static int ButtonPositions => Skinscript_Switches.ReadInt(ButtonPositionsKey, 0);

    public void ChangeimagePng(int tab)
    {
        for (int i = 0; i < imageOfBottombtn.Length; i++)
            if (Alive(imageOfBottombtn[i])) imageOfBottombtn[i].sprite = i == tab ? slectP : UnSelectP;
    }

    public void StartGameToPlay()
    {
        // The count-down may end late; once time is up, no turn is dealt from here.
        if (timeUp) return;
        // In the tutorial the player gets the first turn without a running clock.
        if (!isTutorial) RestartClock();
        StartCompetition();
    }

    private void RestartClock()
    {
        // A repeating call that is still active must go first; two of them side by side would take
        // 2 s off the clock each second.
        CancelInvoke(nameof(disPlayTime));
        InvokeRepeating(nameof(disPlayTime), 1f, 1f);
        clockRunning = true;
    }

    // ---- dealing ----

    /// <summary>Six distinct indices of emojis that are there (the first drawn like the rest).</summary>
    public static List<int> Deal(List<Sprite?> set)
    {
        var list = new List<int>();
        // Capping the count at the living sprites makes the loop end: with only four of them, want
        // is 4, while waiting for six distinct ones would go on forever. An empty list gives want
        // 0 and no draw at all.
        int available = set.Count(s => Alive(s));
        int want = Math.Min(SideItems, available);
        while (list.Count < want)
        {
            int i = Rand.Range(0, set.Count);
            // A repeat or an empty slot is just drawn again, so each living emoji has the same
            // chance.
            if (list.Contains(i) || !Alive(set[i])) continue;
            list.Add(i);
        }
        return list;
    }

    public void StartCompetition()
    {
        LeftRandomValue = Deal(LeftEmoji);
        RightRandomValue = Deal(RightEmojis);
        for (int k = 0; k < leftScrollItem.Length && k < LeftRandomValue.Count; k++)
            SetEmoji(leftScrollItem[k], LeftEmoji[LeftRandomValue[k]]);
        for (int k = 0; k < RightScrolltem.Length && k < RightRandomValue.Count; k++)
            SetEmoji(RightScrolltem[k], RightEmojis[RightRandomValue[k]]);
        // The smaller side sets the range: with 6 and 5 dealt, both slots come from 0 to 4. The
        // lower limit of 1 keeps the range valid when nothing was dealt. Both item arrays must
        // have at least n entries, as they are read unchecked below.
        int n = Math.Max(1, Math.Min(RightRandomValue.Count, LeftRandomValue.Count));
        randomInduxValue = Rand.Range(0, n);
        leftEmojiInduxValue = Rand.Range(0, n);
        LeftCorrectTransform = leftScrollItem[leftEmojiInduxValue];
        RightCorrectTransFrom = RightScrolltem[randomInduxValue];
        // Read back from the slot itself, so the target is built from what the player actually
        // sees.
        LeftSpName = EmojiOf(LeftCorrectTransform);
        RightSpName = EmojiOf(RightCorrectTransFrom);
        LeftCorrectHeatBeat = leftEmojiInduxValue < leftHeatBeatAnim.Length ? leftHeatBeatAnim[leftEmojiInduxValue] : null;
        RightCorrectHeatBeat = randomInduxValue < RightHeatBeatAnim.Length ? RightHeatBeatAnim[randomInduxValue] : null;
        // Turns the slot's emoji into its list position: if slot 2 shows the emoji stored at
        // LeftEmoji[17], this becomes 17, and 17 is what Lookup takes.
        leftEmojiInduxValueM = IndexOf(LeftEmoji, LeftSpName, leftEmojiInduxValueM);
        ValueOfMatch = IndexOf(RightEmojis, RightSpName, ValueOfMatch);
        var target = Skinscript_EmojiTable.Resolve(Lookup(leftEmojiInduxValueM, ValueOfMatch));
        if (Alive(MergAreaPicImage)) MergAreaPicImage.sprite = target;
        if (Alive(MergArea)) MergArea.SetActive(true);
        // Started last, because ScaleUp ends by opening the taps, and by then the designated pair
        // and the target must be in place.
        StartRoutine(ScaleUp());
    }

    /// <summary>The target's name: the mix of the designated pair.</summary>
    public string TargetName => Alive(MergAreaPicImage) && Alive(MergAreaPicImage.sprite) ? MergAreaPicImage.sprite.name : "";

    /// <summary>
    /// The order of an item's children is fixed: 0 is the backing that turns green, 1 the emoji, 2
    /// the tutorial's marker. An item without a second child is left alone.
    /// </summary>
    private static void SetEmoji(Transform item, Sprite? s)
    {
        var img = item.childCount > 1 ? item.GetChild(1).GetComponent<Image>() : null;
        if (Alive(img)) img.sprite = s;
    }

    /// <summary>
    /// The counterpart of SetEmoji; null when the item is gone, has fewer than two children or has
    /// no image there.
    /// </summary>
    public static Sprite? EmojiOf(Transform? item)
    {
        if (!Alive(item) || item.childCount < 2) return null;
        var img = item.GetChild(1).GetComponent<Image>();
        return Alive(img) ? img.sprite : null;
    }

    /// <summary>
    /// The first sprite with the same name wins. Without a match previous is returned, so a side
    /// still at -1 stays unchosen.
    /// </summary>
    private static int IndexOf(List<Sprite?> list, Sprite? s, int previous)
    {
        if (!Alive(s)) return previous;
        for (int i = 0; i < list.Count; i++) if (Alive(list[i]) && list[i]!.name == s.name) return i;
        return previous;
    }

    /// <summary>
    /// Reads as no mix outside the table, which covers an index of -1 and rows that are shorter
    /// than others.
    /// </summary>
    private Sprite? Entry(int row, int column) =>
        row >= 0 && row < emojiHolds.Count && column >= 0 && column < emojiHolds[row].MergEmojiHols.Count ? emojiHolds[row].MergEmojiHols[column] : null;

    /// <summary>The merge table's rule of the mixing game, for left index l and right index r.</summary>
    public Sprite? Lookup(int l, int r)
    {
        // The limits decide which index is the row: Lookup(10, 22) reads only row 22, column 10,
        // and Lookup(29, 21) only row 29, column 21. Lookup(10, 21) passes both tests, tries row
        // 21, column 10, and falls back to row 10, column 21 if that is empty.
        if (r >= 22) return Entry(r, l);
        if (l >= 29) return Entry(l, r);
        var first = Entry(r, l);
        return Alive(first) ? first : Entry(l, r);
    }

    /// <summary>
    /// Shows the target, the left items, the plus sign and the right items in turn. With six items
    /// a side and the default scaleTime the waits add up to 0.12 + 0.18 + 0.1 + 0.18 = 0.58 s, and
    /// taps stay locked throughout.
    /// </summary>
    private IEnumerator<object?> ScaleUp()
    {
        IsOnCompaireCheck = true;
        if (Alive(MergArea)) MergArea.transform.Scale(1f, 0.12f).SetEase(Ease.OutQuad);
        yield return new WaitSeconds(0.12f);
        foreach (var item in leftScrollItem)
        {
            item.Scale(1f, scaleTime).SetEase(Ease.Linear);
            yield return new WaitSeconds(scaleTime);
        }
        if (Alive(PlusSign)) PlusSign.Scale(1f, scaleTime);
        yield return new WaitSeconds(0.1f);
        foreach (var item in RightScrolltem)
        {
            item.Scale(1f, scaleTime).SetEase(Ease.Linear);
            yield return new WaitSeconds(scaleTime);
        }
        // Both choices are emptied just before the lock opens, so an index from the last turn
        // cannot pair up with the first new tap.
        leftIndux = RightIndux = -1;
        IsOnCompaireCheck = false;
        if (Alive(HintBtn)) HintBtn.interactable = true;
        // Read from storage at each deal: the tutorial comes back after a wrong answer and ends
        // once CheckMatchFun has stored the first match.
        if (Skinscript_Switches.ReadInt(TutorialKey, 0) != 1) ShowTutorial();
    }

    private void ShowTutorial()
    {
        if (!Alive(myTutoCanvasGroup)) return;
        var group = myTutoCanvasGroup;
        group.sceneObject.SetActive(true);
        group.alpha = 0f;
        // the designated pair is lifted above the dimmer
        if (Alive(backgroudArea))
            foreach (var item in new[] { LeftCorrectTransform, RightCorrectTransFrom })
            {
                // An item already under backgroudArea is not noted again, so lifted keeps only the
                // true home places.
                if (!Alive(item) || item.parent is null || ReferenceEquals(item.parent, backgroudArea)) continue;
                // The place must be noted before the move, as SetParent changes both the parent
                // and the sibling index.
                lifted.Add((item, item.parent, item.GetSiblingIndex()));
                item.SetParent(backgroudArea, true);
            }
        Tweens.To(() => group.alpha, v => group.alpha = v, 1f, 0.5f).SetTarget(group).OnComplete(() =>
        {
            foreach (var item in new[] { LeftCorrectTransform, RightCorrectTransFrom })
                if (Alive(item) && item.childCount > 2) item.GetChild(2).sceneObject.SetActive(true);
        });
    }

    // ---- taps ----

    public void leftBtnClickFun(SceneObject tapped) => Tap(tapped, true);

    public void RighBtnClickFun(SceneObject tapped) => Tap(tapped, false);

    /// <summary>
    /// Common path for both sides. The pulse and the tutorial's marker react even while answers are
    /// locked; sound, green backing and the choice itself come only after the lock test.
    /// </summary>
    private void Tap(SceneObject tapped, bool left)
    {
        if (!Alive(tapped) || timeUp || boardBuilding) return;
        var items = left ? leftScrollItem : RightScrolltem;
        var pulses = left ? leftHeatBeatAnim : RightHeatBeatAnim;
        // One pass moves the pulse: it goes on for the tapped item and off for the others on that
        // side.
        for (int i = 0; i < pulses.Length; i++)
            if (Alive(pulses[i])) pulses[i].enabled = i < items.Length && ReferenceEquals(items[i].sceneObject, tapped);
        var designated = left ? LeftCorrectTransform : RightCorrectTransFrom;
        if (Alive(designated) && designated.childCount > 2) designated.GetChild(2).sceneObject.SetActive(false);
        if (left && Alive(LeftCorrectHeatBeat) && !ReferenceEquals(LeftCorrectTransform?.sceneObject, tapped)) LeftCorrectHeatBeat.enabled = false;
        if (IsOnCompaireCheck) return;
        if (Sfx && Alive(tapSound)) tapSound.Play();
        // Must run before selectedBtn_1 or selectedBtn_2 is replaced below, because the clearing
        // works on the item still stored there.
        if (left) ClearAlphaColorleft();
        else ClearAlphaColorright();
        var backing = tapped.transform.childCount > 0 ? tapped.transform.GetChild(0).GetComponent<Image>() : null;
        if (Alive(backing)) backing.color = Green;
        var sprite = EmojiOf(tapped.transform);
        if (left)
        {
            leftIndux = IndexOf(LeftEmoji, sprite, leftIndux);
            selectedBtn_1 = tapped;
        }
        else
        {
            RightIndux = IndexOf(RightEmojis, sprite, RightIndux);
            selectedBtn_2 = tapped;
        }
        // Runs after each tap, so either side may be tapped first, and a choice can be changed
        // until the other side has one too.
        CheckMatchFun();
    }

    public void ClearAlphaColorleft() => ClearSelection(selectedBtn_1);

    public void ClearAlphaColorright() => ClearSelection(selectedBtn_2);

    /// <summary>
    /// Tweens are stopped before the reset, or they would go on writing over the white colour and
    /// full scale. With no earlier selection, as on the first tap, it does nothing.
    /// </summary>
    private static void ClearSelection(SceneObject? item)
    {
        if (!Alive(item)) return;
        var backing = item.transform.childCount > 0 ? item.transform.GetChild(0).GetComponent<Image>() : null;
        if (Alive(backing))
        {
            Tweens.Kill(backing);
            backing.color = Color.white;
        }
        Tweens.Kill(item.transform);
        item.transform.localScale = Vector3.one;
    }

    /// <summary>True when the mix of the tapped pair is named like the target.</summary>
    public bool IsMatch(int left, int right)
    {
        // The name decides, not the pair: any two emojis whose mix has the target's name score,
        // not just the designated ones. A pair without a mix fails before names are compared.
        var mix = Lookup(left, right);
        return Alive(mix) && mix.name == TargetName;
    }

    public void CheckMatchFun()
    {
        // With one side still open there is nothing to compare, and the taps stay unlocked.
        if (leftIndux == -1 || RightIndux == -1) return;
        if (Alive(HintBtn)) HintBtn.interactable = false;
        // Closed before either routine starts, since both begin with a wait in which another tap
        // would be scored a second time.
        IsOnCompaireCheck = true;
        if (IsMatch(leftIndux, RightIndux))
        {
            if (Alive(scoreTextAnim))
            {
                // Switched off and on again so that whatever plays on activation starts over when
                // matches follow each other.
                scoreTextAnim.SetActive(false);
                scoreTextAnim.SetActive(true);
            }
            Score += 10;
            ShowScore();
            // Ends the tutorial for later deals and later visits; the isTutorial field itself is
            // dropped only in ScaleDown, after the clock was started.
            Prefs.SetInt(TutorialKey, 1);
            StartRoutine(MatchRoutine());
        }
        else
        {
            StartRoutine(WrongRoutine());
        }
    }

    private void ShowScore()
    {
        if (Alive(scoreText)) scoreText.text = Score.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator<object?> MatchRoutine()
    {
        yield return new WaitSeconds(0.1f);
        foreach (var item in new[] { selectedBtn_1, selectedBtn_2 }) Unmark(item);
        if (Alive(tapSound)) tapSound.Stop();
        if (Sfx && Alive(correctSound)) correctSound.Play();
        if (Sfx) foreach (var p in particleSystems) if (Alive(p)) p.Play();
        // The dimmer fades only if it is showing, and is switched off once it is invisible.
        if (Alive(myTutoCanvasGroup) && myTutoCanvasGroup.sceneObject.activeSelf)
        {
            var group = myTutoCanvasGroup;
            Tweens.To(() => group.alpha, v => group.alpha = v, 0f, 0.5f).SetTarget(group).OnComplete(() => group.sceneObject.SetActive(false));
        }
        yield return new WaitSeconds(0.1f);
        // The flight starts after 0.2 s and the payment follows 1 s after that, so the coins
        // arrive about 1.2 s from here, while the board is already clearing.
        Invoke(UpdateCoinsAndMoveCoins, 0.2f);
        StartRoutine(ScaleDown(clipLength));
    }

    /// <summary>
    /// Unlike ClearSelection it also stops the pulse, and it leaves the scale and running tweens
    /// alone.
    /// </summary>
    private void Unmark(SceneObject? item)
    {
        if (!Alive(item)) return;
        var backing = item.transform.childCount > 0 ? item.transform.GetChild(0).GetComponent<Image>() : null;
        if (Alive(backing)) backing.color = Color.white;
        var pulse = item.GetComponent<Skinscript_HeartBeatAnimationEffect2>();
        if (Alive(pulse)) pulse.enabled = false;
    }

    private IEnumerator<object?> WrongRoutine()
    {
        yield return new WaitSeconds(0.25f);
        // The penalty is taken only if all 5 points are there: 10 becomes 5 and 5 becomes 0, but 0
        // stays 0, so the score does not fall below zero.
        if (Score - 5 >= 0)
        {
            Score -= 5;
            ShowScore();
        }
        Skinscript_Vibration.Vibrate(100);
        TweenAnimation.RestartAllById(Skinscript_MixEmojieController.ShakeId);
        if (Alive(incorrectAnswer))
        {
            incorrectAnswer.transform.localScale = Vector3.zero;
            incorrectAnswer.SetActive(true);
            incorrectAnswer.transform.Scale(0.75f, 0.12f);
        }
        foreach (var item in new[] { selectedBtn_1, selectedBtn_2 }) Unmark(item);
        if (Alive(tapSound)) tapSound.Stop();
        if (Sfx && Alive(wrongSound)) wrongSound.Play();
        yield return new WaitSeconds(0.02f);
        // the right pair shows itself
        var flashes = new List<Image>();
        // Pairs each designated pulse with the flash image of the same slot. Either can be missing
        // without affecting the other.
        foreach (var (pulse, flash) in new[] { (LeftCorrectHeatBeat, Flash(leftScrollItemAnim, leftEmojiInduxValue)), (RightCorrectHeatBeat, Flash(RightScrolltemAnim, randomInduxValue)) })
        {
            if (Alive(pulse)) pulse.enabled = true;
            if (!Alive(flash)) continue;
            flashes.Add(flash);
            var f = flash;
            // Loops without end, so it has to be stopped by its target; that happens after the 1 s
            // wait below.
            Tweens.To(() => f.color, v => f.color = v, Green, 0.25f).SetLoops(-1, LoopType.Yoyo).SetTarget(f);
        }
        yield return new WaitSeconds(1f);
        foreach (var f in flashes)
        {
            Tweens.Kill(f);
            var img = f;
            // Stopping the loop leaves the colour anywhere between white and green, so it is faded
            // back from there.
            Tweens.To(() => img.color, v => img.color = v, Color.white, 0.25f).SetTarget(img);
        }
        foreach (var p in leftHeatBeatAnim.Concat(RightHeatBeatAnim)) if (Alive(p)) p.enabled = false;
        // The wait equals the 0.25 s fade back to white, so the flashes are done before the items
        // shrink.
        StartRoutine(ScaleDown(0.25f));
    }

    /// <summary>
    /// A slot beyond the array or an empty entry gives null, and the callers skip it.
    /// </summary>
    private static Image? Flash(SceneObject[] flashes, int i) => i >= 0 && i < flashes.Length && Alive(flashes[i]) ? flashes[i].GetComponent<Image>() : null;

    /// <summary>
    /// Clears the turn away in the reverse order of ScaleUp, then deals the next one. firstWait is
    /// how long the finished turn stays up: clipLength after a match, 0.25 s after a wrong pair.
    /// </summary>
    private IEnumerator<object?> ScaleDown(float firstWait)
    {
        leftIndux = RightIndux = -1;
        yield return new WaitSeconds(firstWait);
        if (Alive(incorrectAnswer))
        {
            var wrong = incorrectAnswer;
            wrong.transform.Scale(0f, 0.03f).OnComplete(() => wrong.SetActive(false));
        }
        // a burst ends by itself
        for (int i = RightScrolltem.Length - 1; i >= 0; i--)
        {
            RightScrolltem[i].Scale(0f, scaleTimeBack);
            yield return new WaitSeconds(scaleTimeBack);
        }
        yield return new WaitSeconds(0.03f);
        if (Alive(PlusSign)) PlusSign.Scale(0f, scaleTimeBack);
        yield return new WaitSeconds(0.02f);
        for (int i = leftScrollItem.Length - 1; i >= 0; i--)
        {
            leftScrollItem[i].Scale(0f, scaleTimeBack);
            yield return new WaitSeconds(scaleTimeBack);
        }
        yield return new WaitSeconds(0.03f);
        if (Alive(MergArea)) MergArea.transform.Scale(0f, 0.1f).SetEase(Ease.OutQuad);
        if (Alive(CrossOnShape)) CrossOnShape.localScale = Vector3.zero;
        yield return new WaitSeconds(0.25f);
        ClearAlphaColorleft();
        ClearAlphaColorright();
        // the pair lifted above the tutorial's dimmer goes back to the board
        foreach (var (item, parent, index) in lifted)
        {
            // An item or parent destroyed in the meantime is passed over. The parent is set before
            // the sibling index, because the index counts within the parent.
            if (!Alive(item) || !Alive(parent)) continue;
            item.SetParent(parent, true);
            item.SetSiblingIndex(index);
        }
        lifted.Clear();
        // The clock can run out during any of the waits above, so this is asked only now, right
        // before dealing.
        if (timeUp)
        {
            // the next turn waits for extra time, if any comes
            dealOnResume = true;
            yield break;
        }
        StartCompetition();
        // isTutorial is still true on the first turn's end, and this is where the held-back clock
        // starts. If that turn was wrong, later turns restart the tick as well; the seconds left
        // are not touched.
        if (isTutorial) RestartClock();
        // Has to come after the test above: cleared earlier, it would keep the clock from
        // starting.
        if (Skinscript_Switches.ReadInt(TutorialKey, 0) == 1) isTutorial = false;
    }

    // ---- the clock ----

    /// <summary>The clock's text for a number of seconds: whole minutes, then two-digit seconds.</summary>
    public static string ClockText(float seconds)
    {
        // Negative values count as 0 and fractions are cut off: 75.9 gives 1:15, 60 gives 1:00 and
        // 9 gives 0:09.
        int total = (int)MathF.Floor(Math.Max(0f, seconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", total / 60, total % 60);
    }

    public void disPlayTime()
    {
        TimeToPlay -= 1f;
        // True for the ticks that leave 5, 4, 3, 2 and 1 seconds.
        if (TimeToPlay > 0f && TimeToPlay < 6f)
        {
            if (Alive(AnimTimeAnim)) AnimTimeAnim.enabled = true;
            if (Sfx && Alive(tickSound)) tickSound.Play();
        }
        // The exact comparison works because whole seconds are taken from a whole number; with a
        // fractional start the count would step over 0 and the sound would not play.
        if (TimeToPlay == 0f && Sfx && Alive(endingSound)) endingSound.Play();
        // Time is up one tick after 0: starting from 60, tick 60 shows 0:00 and plays the ending
        // sound, and tick 61 gets here. The field is set back to 0 for the text below.
        if (TimeToPlay < 0f)
        {
            if (Alive(tickSound)) tickSound.Stop();
            TimeToPlay = 0f;
            CancelInvoke(nameof(disPlayTime));
            clockRunning = false;
            if (Alive(AnimTimeAnim)) AnimTimeAnim.enabled = false;
            TimeUp();
        }
        if (Alive(Timer_)) Timer_.text = ClockText(TimeToPlay);
    }

    /// <summary>
    /// The clock ran out: the board comes, or, once per play and outside the first-play
    /// tutorial variant, the overlay offers more time for a video first.
    /// </summary>
    private void TimeUp()
    {
        // Stops the taps at once and keeps ScaleDown from dealing. Routines already running are
        // not cancelled; they finish clearing their turn.
        timeUp = true;
        if (Alive(myTutoCanvasGroup)) myTutoCanvasGroup.sceneObject.SetActive(false);
        IsOnCompaireCheck = true;
        // More time is offered only if none was granted yet, the stored number is not 1 and the
        // first-play variant is off. (false, 0, false) offers it; changing just one of the three
        // to true, 1 or true leads to the board.
        if (OffersMoreTime(CanWatchAddPopUP, ButtonPositions, isTutorial_1stVaiant))
        {
            Invoke(OfferMoreTime, 1f);
            return;
        }
        Invoke(OpenBoard, 0.3f);
    }

    /// <summary>Whether a time-out offers the extra-time video.</summary>
    public static bool OffersMoreTime(bool granted, int buttonPositions, bool firstVariant) =>
        !(granted || buttonPositions == 1 || firstVariant);

    private void OfferMoreTime()
    {
        var hud = Skinscript_DontDestroyCanvasScript.instance;
        // Without the overlay or its video panel nobody could answer the offer, so the board opens
        // right away.
        if (Alive(hud) && Alive(hud.videoPanel)) hud.VideoOpen();
        else OpenBoard();
    }

    /// <summary>
    /// A second call while the board is being filled is dropped inside the routine.
    /// </summary>
    private void OpenBoard() => StartRoutine(ShowLeaderBoardCo());

    /// <summary>The extra time was declined or had no video: the board opens.</summary>
    public void SkipBtnClick()
    {
        // Only an expired clock can be skipped, so a stray call during play does not open the
        // board.
        if (!timeUp) return;
        OpenBoard();
    }

    /// <summary>The extra-time video watched: the clock runs again for <see cref="TimeExtendOnReward"/> seconds.</summary>
    public void RewardAddedCallBack()
    {
        if (Alive(AnimTimeAnim))
        {
            // Puts the animated values back to their start; switching the animator off alone would
            // leave them where they stood.
            AnimTimeAnim.Rebind();
            AnimTimeAnim.enabled = false;
        }
        // Marks the extra time as used, which OffersMoreTime reads at the next time-out.
        CanWatchAddPopUP = true;
        // Replaced, not added: the clock stood at 0, so the default gives 0:20.
        TimeToPlay = TimeExtendOnReward;
        timeUp = false;
        if (Alive(Timer_)) Timer_.text = ClockText(TimeToPlay);
        RestartClock();
        leftIndux = RightIndux = -1;
        ClearAlphaColorleft();
        ClearAlphaColorright();
        // Two cases remain: the old turn was cleared away and a new one is dealt, with ScaleUp
        // opening the lock, or the turn is still showing and only has to be unlocked.
        if (dealOnResume)
        {
            dealOnResume = false;
            StartCompetition();
        }
        else
        {
            // the turn that was on the board when the clock ran out goes on
            IsOnCompaireCheck = false;
        }
    }

    // ---- the results board ----

    /// <summary>The simulated score of one board row for the player's score, with r drawn from 10 to 29.</summary>
    public static int SimulatedScore(int score, int r) =>
        score < 6 ? Rand.Range(0, score + r) : Rand.Range(score - 5, score + r + 1);

    public IEnumerator<object?> ShowLeaderBoardCo()
    {
        // Filling takes many frames, so a second request in that time would otherwise mix two sets
        // of rows.
        if (boardBuilding) yield break;
        boardBuilding = true;
        IsOnCompaireCheck = true;
        Log.Info("Skinscript find-match over with " + Score.ToString(CultureInfo.InvariantCulture) + " points");
        int positions = ButtonPositions;
        // At the end of a first play the tabs are locked and replay is hidden;
        // showLevelCompleteTuto later opens the mix tab again.
        if (positions == 1 && isTutorial_1stVaiant)
        {
            foreach (var tab in new[] { findBtn, mixBtn, drawBtn }) if (Alive(tab)) tab.interactable = false;
            if (Alive(replayBtn)) replayBtn.sceneObject.SetActive(false);
        }
        // Rows take their picture by index, so shuffling the array gives them in a new order on
        // each board.
        Skinscript_Utilities.Skinscript_Shuffle(Avator);
        yield return new WaitSeconds(0.3f);
        if (Alive(leaderboard)) leaderboard.SetActive(true);
        if (Alive(Content))
            for (int i = Content.childCount - 1; i >= 0; i--) Destroy(Content.GetChild(i).sceneObject);
        boardRows.Clear();
        // a fresh board: no rows or names are left over from an earlier one
        ScoreRandomUser.Clear();
        // A copy, so taking names out of it during a board leaves authoredNames whole for the next
        // one.
        namesOfPlayer = new List<string>(authoredNames);
        isMyUserRanked = false;
        // Held for the whole fill, which stretches over several waits; AddRow finds the player's
        // row by comparing with this value.
        int myScore = Score;
        ScoreRandomUser.Add(myScore);
        // The player already has one entry, so 7 rows need six simulated ones. With a score of 40
        // and r at 10, a simulated score lies between 35 and 50; with a score of 0 and the same r,
        // between 0 and 9.
        if (RandomUserShown >= 2)
            for (int i = 0; i < RandomUserShown - 1; i++) ScoreRandomUser.Add(SimulatedScore(myScore, Rand.Range(10, 30)));
        // Comparing b with a gives the highest score first, so index 0 is rank 1.
        ScoreRandomUser.Sort((a, b) => b.CompareTo(a));
        for (int i = 0; i < RandomUserShown && i < ScoreRandomUser.Count; i++)
        {
            AddRow(i, myScore);
            yield return new WaitSeconds(0.03f);
        }
        boardBuilding = false;
        // Of the values 0, 1 and 2 only 1 leads to the hand pointing at the mix tab, and only in
        // the first-play variant.
        if (positions != 0 && positions != 2 && isTutorial_1stVaiant) Invoke(showLevelCompleteTuto, 1.5f);
    }

    private void AddRow(int i, int myScore)
    {
        if (!Alive(UserDataLeaderboard) || !Alive(Content)) return;
        var row = Instantiate(UserDataLeaderboard, Vector3.zero, Quaternion.identity);
        row.transform.SetParent(Content, true);
        // Set after the parenting, because keeping the world transform recalculates the local
        // scale under the list.
        row.transform.localScale = new Vector3(rowScale, rowScale, 1f);
        row.SetActive(true);
        var data = row.GetComponent<Skinscript_UserData>();
        if (!Alive(data)) return;
        // Only the first row with the player's score is marked. For 50, 40, 40 and a player on 40,
        // rank 2 is the player's and rank 3 is shown as someone else's.
        bool mine = !isMyUserRanked && ScoreRandomUser[i] == myScore;
        if (mine) isMyUserRanked = true;
        string rank = Skinscript_UserData.Text(i + 1);
        data.AddValueToUser(rank, rank, Skinscript_UserData.Text(ScoreRandomUser[i]), i < Avator.Length ? Avator[i] : null, mine);
        boardRows.Add(data);
    }

    /// <summary>The first play's end: a dimmer and a hand point at the mix tab, the only tab that still answers.</summary>
    public void showLevelCompleteTuto()
    {
        if (Alive(levelCompleteTuto))
        {
            var g = levelCompleteTuto;
            g.sceneObject.SetActive(true);
            g.alpha = 0f;
            Tweens.To(() => g.alpha, a => g.alpha = a, 1f, 0.25f).SetTarget(g).OnComplete(() =>
            {
                if (Alive(levelCompleteTutoHand)) levelCompleteTutoHand.SetActive(true);
            });
        }
        foreach (var tab in new[] { findBtn, drawBtn })
        {
            if (!Alive(tab)) continue;
            var t = tab;
            t.interactable = false;
            // The mix tab is opened when this fade ends. It happens once for each faded tab, and
            // doing it twice changes nothing.
            Tweens.To(() => t.alpha, a => t.alpha = a, 0.15f, 0.25f).SetTarget(t).OnComplete(() =>
            {
                if (!Alive(mixBtn)) return;
                mixBtn.interactable = true;
                var b = mixBtn.GetComponent<Button>();
                if (Alive(b)) b.enabled = true;
            });
        }
    }

    // ---- the hint ----

    /// <summary>The hint button: the overlay asks for the hint video.</summary>
    public void HintBtnClick()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
        // While a turn is being dealt or checked there is no open question to hint at, so no video
        // is asked for. The click sound plays either way.
        if (IsOnCompaireCheck || timeUp) return;
        var hud = Skinscript_DontDestroyCanvasScript.instance;
        if (Alive(hud)) hud.ShowHintRewardedVideo();
    }

    /// <summary>The hint video watched: every glow stops and the turn's pair pulses.</summary>
    public void HintRewardedCallBack()
    {
        // Everything is switched off first, so that afterwards the designated pair is the only one
        // pulsing.
        allActiveDisableleftAndRight();
        if (Alive(LeftCorrectHeatBeat)) LeftCorrectHeatBeat.enabled = true;
        if (Alive(RightCorrectHeatBeat)) RightCorrectHeatBeat.enabled = true;
    }

    public void allActiveDisableleftAndRight()
    {
        // One loop serves both sides and runs to the right side's count, so the two sides are
        // expected to have the same number of slots.
        for (int i = 0; i < RightScrolltem.Length; i++)
        {
            if (i < leftHeatBeatAnim.Length && Alive(leftHeatBeatAnim[i])) leftHeatBeatAnim[i].enabled = false;
            if (i < RightHeatBeatAnim.Length && Alive(RightHeatBeatAnim[i])) RightHeatBeatAnim[i].enabled = false;
            foreach (var flash in new[] { Flash(leftScrollItemAnim, i), Flash(RightScrolltemAnim, i) })
            {
                if (!Alive(flash)) continue;
                // The flash may still be in its endless loop from a wrong answer; it must stop
                // before white can last.
                Tweens.Kill(flash);
                flash.color = Color.white;
            }
        }
    }

    public void leftHeatBeatClose()
    {
        if (Alive(LeftCorrectHeatBeat)) LeftCorrectHeatBeat.enabled = false;
    }

    public void RigthHeatBeatClose()
    {
        if (Alive(RightCorrectHeatBeat)) RightCorrectHeatBeat.enabled = false;
    }

    // ---- the coin wheel ----

    public void ShowSpinWheel()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
        var hud = Skinscript_DontDestroyCanvasScript.instance;
        if (Alive(hud)) hud.ShowSpinWheel();
    }

    public void LeftEmojiClicked(int index) => leftIndux = index;

    public void HintBtnOnSp()
    {
        // Button, image and animator are each optional, and a missing one leaves the others
        // working.
        if (Alive(HintBtn))
        {
            var anim = HintBtn.GetComponent<Animator>();
            if (Alive(anim))
            {
                anim.enabled = true;
                anim.speed = 1.5f;
            }
        }
        if (Alive(HintImages) && Alive(HintSpOn)) HintImages.sprite = HintSpOn;
        if (Alive(HintAnim))
        {
            HintAnim.enabled = true;
            HintAnim.speed = 1.5f;
        }
    }

    /// <summary>Coins fly from the overlay's find-match point; they are added a second later.</summary>
    public void UpdateCoinsAndMoveCoins()
    {
        var hud = Skinscript_DontDestroyCanvasScript.instance;
        if (Alive(exampleCoins) && Alive(hud)) exampleCoins.OnClickMoney(hud.FindMatchRect);
        // Each call pays once by itself, so it must be made once per match. Coins is read when the
        // second is over, not when the call is scheduled.
        Invoke(() => { if (Alive(Skinscript_GameManager.Instance)) Skinscript_GameManager.Instance.AddCoins(Coins); }, 1f);
    }

    // ---- navigation ----

    public void ReplayFun() => Go(Skinscript_Scenes.FindMatch);

    public void LoadEmojiMix() => Go(Skinscript_Scenes.MixEmoji);

    public void LoadDrawEmoji() => Go(Skinscript_Scenes.Gameplay);

    private void Go(string scene)
    {
        // Only a second navigation is refused; a tab may be used in the middle of a turn.
        if (leaving) return;
        leaving = true;
        Skinscript_GameManager.isShowTimerInterstitial = true;
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
        // Must be in place before the load, as the loading scene reads its destination from here.
        Skinscript_loadingScene.sceneToBeLoaded = scene;
        SceneLoader.LoadScene(Skinscript_Scenes.Loading);
    }

    public void openSettingsPanel()
    {
        if (Alive(settingsUI_OBJ)) settingsUI_OBJ.SettingpanalOpen();
    }
}
