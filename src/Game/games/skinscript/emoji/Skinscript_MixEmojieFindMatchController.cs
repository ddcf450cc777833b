using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game;

namespace Zarnel;

/// <summary>
/// The emoji find-match scene: each turn shows a target mix and six emojis a side; the left and
/// right pair whose mix is the target scores 10 points and pays coins, a wrong pair costs 5 and shows
/// the right pair. Turns follow each other until the clock runs out.
/// </summary>
public sealed class Skinscript_MixEmojieFindMatchController : Behaviour
{
    public static Skinscript_MixEmojieFindMatchController? Instance;

    public const string TutorialKey = "isAllTutorialDone_FindEmoji";
    public const string ButtonPositionsKey = "buttonPositions";
    public const string StartedKey = "FindEmojiGameplayStart";
    public const int SideItems = 6;
    public static readonly Color Green = new(0, 1, 0, 1);

    public List<EmojiHold> emojiHolds = new();
    public List<Sprite?> LeftEmoji = new(), RightEmojis = new();
    public Transform[] leftScrollItem = [], RightScrolltem = [];
    public SceneObject[] leftScrollItemAnim = [], RightScrolltemAnim = [];
    public Skinscript_HeartBeatAnimationEffect2[] leftHeatBeatAnim = [], RightHeatBeatAnim = [];
    public CanvasGroup? myTutoCanvasGroup;
    public Transform? backgroudArea;
    public SceneObject? MergArea;
    public Image? MergAreaPicImage;
    public Transform? CrossOnShape, PlusSign;
    public SceneObject? startCounter;
    public int leftIndux = -1, RightIndux = -1;
    public int ValueOfMatch;
    public List<int> LeftRandomValue = new(), RightRandomValue = new();
    public float scaleTime = 0.03f, scaleTimeBack = 0.015f;
    public int randomInduxValue, leftEmojiInduxValue, leftEmojiInduxValueM;
    public bool IsOnCompaireCheck;
    public Sprite? LeftSpName, RightSpName;
    public Transform? LeftCorrectTransform, RightCorrectTransFrom;
    public Skinscript_HeartBeatAnimationEffect2? LeftCorrectHeatBeat, RightCorrectHeatBeat;
    public int Score;
    public int RandomUserShown;
    public float TimeToPlay = 60f;
    public float TimeExtendOnReward = 20f;
    public Text? Timer_;
    public Sprite? slectP, UnSelectP;
    public Image[] imageOfBottombtn = [];
    public UiBurst[] particleSystems = [];
    public SceneObject? incorrectAnswer;
    public AudioSource? correctSound, wrongSound, tapSound, tickSound, endingSound;
    public bool isTutorial = true;
    public bool isTutorial_1stVaiant = true;
    public Animator? AnimTimeAnim;
    public SceneObject? scoreTextAnim;
    public Button? HintBtn;
    public Image? HintImages;
    public Sprite? HintSpOn, HintSpOff;
    public int Coins = 5;
    public Text? CoinsTxt;
    public ExampleSpinWheel? exampleCoins;
    public int HintOnWait = 8;
    public bool CanWatchAddPopUP;
    public SceneObject? selectedBtn_1, selectedBtn_2;
    public Text? scoreText;
    public TweenAnimation? shakingEffect;
    public Skinscript_SettingsUI? settingsUI_OBJ;
    /// <summary>The pause after a match (the celebration's length).</summary>
    public float clipLength = 0.8f;
    /// <summary>The end-of-play card (the results board's place).</summary>
    public SceneObject? resultsPanel;
    public Text? resultsScore;

    public bool clockRunning { get; private set; }
    public bool timeUp { get; private set; }

    private bool leaving;
    private readonly List<(Transform Item, Transform Parent, int Index)> lifted = new();

    private static bool Sfx => Skinscript_Switches.ReadInt("soundSfx", 0) == 0;

    protected override void OnWake()
    {
        if (!Alive(Instance)) Instance = this;
        if (Skinscript_Switches.ReadInt(TutorialKey, 0) == 1) isTutorial = false;
        int positions = Skinscript_Switches.ReadInt(ButtonPositionsKey, 0);
        if ((positions == 1 && Skinscript_Switches.ReadInt(StartedKey, 0) == 1) || positions == 0) isTutorial_1stVaiant = false;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void OnStart()
    {
        if (Skinscript_Switches.ReadInt(ButtonPositionsKey, 0) == 1) Prefs.SetInt(StartedKey, 1);
        IsOnCompaireCheck = true;
        if (AdsManager.Present) MaxAdsManager.Instance.HideMrec();
        if (!Alive(settingsUI_OBJ) && Alive(Skinscript_SettingsUI.instance)) settingsUI_OBJ = Skinscript_SettingsUI.instance;
        // the clock is not advanced here: it shows "1:00" until its first tick, a second into play
        StartGameToPlay();
        RandomUserShown = Rand.Range(6, 10);
        if (Alive(Timer_)) Timer_.text = "1:00";
        ChangeimagePng(1 + 1);
        Invoke(HintBtnOnSp, HintOnWait);
    }

    protected override void OnUpdate()
    {
        var manager = Skinscript_GameManager.Instance;
        if (Alive(manager) && Alive(CoinsTxt)) CoinsTxt.text = manager.coins.ToString(CultureInfo.InvariantCulture);
    }

    public void ChangeimagePng(int tab)
    {
        for (int i = 0; i < imageOfBottombtn.Length; i++)
            if (Alive(imageOfBottombtn[i])) imageOfBottombtn[i].sprite = i == tab ? slectP : UnSelectP;
    }

    public void StartGameToPlay()
    {
        if (!isTutorial) RestartClock();
        StartCompetition();
    }

    private void RestartClock()
    {
        CancelInvoke(nameof(disPlayTime));
        InvokeRepeating(nameof(disPlayTime), 1f, 1f);
        clockRunning = true;
    }

    // ---- dealing ----

    /// <summary>Six distinct indices of emojis that are there (the first drawn like the rest).</summary>
    public static List<int> Deal(List<Sprite?> set)
    {
        var list = new List<int>();
        int available = set.Count(s => Alive(s));
        int want = Math.Min(SideItems, available);
        while (list.Count < want)
        {
            int i = Rand.Range(0, set.Count);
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
        int n = Math.Max(1, Math.Min(RightRandomValue.Count, LeftRandomValue.Count));
        randomInduxValue = Rand.Range(0, n);
        leftEmojiInduxValue = Rand.Range(0, n);
        LeftCorrectTransform = leftScrollItem[leftEmojiInduxValue];
        RightCorrectTransFrom = RightScrolltem[randomInduxValue];
        LeftSpName = EmojiOf(LeftCorrectTransform);
        RightSpName = EmojiOf(RightCorrectTransFrom);
        LeftCorrectHeatBeat = leftEmojiInduxValue < leftHeatBeatAnim.Length ? leftHeatBeatAnim[leftEmojiInduxValue] : null;
        RightCorrectHeatBeat = randomInduxValue < RightHeatBeatAnim.Length ? RightHeatBeatAnim[randomInduxValue] : null;
        leftEmojiInduxValueM = IndexOf(LeftEmoji, LeftSpName, leftEmojiInduxValueM);
        ValueOfMatch = IndexOf(RightEmojis, RightSpName, ValueOfMatch);
        var target = Skinscript_EmojiTable.Resolve(Lookup(leftEmojiInduxValueM, ValueOfMatch));
        if (Alive(MergAreaPicImage)) MergAreaPicImage.sprite = target;
        if (Alive(MergArea)) MergArea.SetActive(true);
        StartRoutine(ScaleUp());
    }

    /// <summary>The target's name: the mix of the designated pair.</summary>
    public string TargetName => Alive(MergAreaPicImage) && Alive(MergAreaPicImage.sprite) ? MergAreaPicImage.sprite.name : "";

    private static void SetEmoji(Transform item, Sprite? s)
    {
        var img = item.childCount > 1 ? item.GetChild(1).GetComponent<Image>() : null;
        if (Alive(img)) img.sprite = s;
    }

    public static Sprite? EmojiOf(Transform? item)
    {
        if (!Alive(item) || item.childCount < 2) return null;
        var img = item.GetChild(1).GetComponent<Image>();
        return Alive(img) ? img.sprite : null;
    }

    private static int IndexOf(List<Sprite?> list, Sprite? s, int previous)
    {
        if (!Alive(s)) return previous;
        for (int i = 0; i < list.Count; i++) if (Alive(list[i]) && list[i]!.name == s.name) return i;
        return previous;
    }

    private Sprite? Entry(int row, int column) =>
        row >= 0 && row < emojiHolds.Count && column >= 0 && column < emojiHolds[row].MergEmojiHols.Count ? emojiHolds[row].MergEmojiHols[column] : null;

    /// <summary>The merge table's rule of the mixing game, for left index l and right index r.</summary>
    public Sprite? Lookup(int l, int r)
    {
        if (r >= 22) return Entry(r, l);
        if (l >= 29) return Entry(l, r);
        var first = Entry(r, l);
        return Alive(first) ? first : Entry(l, r);
    }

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
        leftIndux = RightIndux = -1;
        IsOnCompaireCheck = false;
        if (Alive(HintBtn)) HintBtn.interactable = true;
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
                if (!Alive(item) || item.parent is null || ReferenceEquals(item.parent, backgroudArea)) continue;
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

    private void Tap(SceneObject tapped, bool left)
    {
        if (!Alive(tapped) || timeUp) return;
        var items = left ? leftScrollItem : RightScrolltem;
        var pulses = left ? leftHeatBeatAnim : RightHeatBeatAnim;
        for (int i = 0; i < pulses.Length; i++)
            if (Alive(pulses[i])) pulses[i].enabled = i < items.Length && ReferenceEquals(items[i].sceneObject, tapped);
        var designated = left ? LeftCorrectTransform : RightCorrectTransFrom;
        if (Alive(designated) && designated.childCount > 2) designated.GetChild(2).sceneObject.SetActive(false);
        if (left && Alive(LeftCorrectHeatBeat) && !ReferenceEquals(LeftCorrectTransform?.sceneObject, tapped)) LeftCorrectHeatBeat.enabled = false;
        if (IsOnCompaireCheck) return;
        if (Sfx && Alive(tapSound)) tapSound.Play();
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
        CheckMatchFun();
    }

    public void ClearAlphaColorleft() => ClearSelection(selectedBtn_1);

    public void ClearAlphaColorright() => ClearSelection(selectedBtn_2);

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
        var mix = Lookup(left, right);
        return Alive(mix) && mix.name == TargetName;
    }

    public void CheckMatchFun()
    {
        if (leftIndux == -1 || RightIndux == -1) return;
        if (Alive(HintBtn)) HintBtn.interactable = false;
        IsOnCompaireCheck = true;
        if (IsMatch(leftIndux, RightIndux))
        {
            if (Alive(scoreTextAnim))
            {
                scoreTextAnim.SetActive(false);
                scoreTextAnim.SetActive(true);
            }
            Score += 10;
            ShowScore();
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
        if (Alive(myTutoCanvasGroup) && myTutoCanvasGroup.sceneObject.activeSelf)
        {
            var group = myTutoCanvasGroup;
            Tweens.To(() => group.alpha, v => group.alpha = v, 0f, 0.5f).SetTarget(group).OnComplete(() => group.sceneObject.SetActive(false));
        }
        yield return new WaitSeconds(0.1f);
        Invoke(UpdateCoinsAndMoveCoins, 0.2f);
        StartRoutine(ScaleDown(clipLength));
    }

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
        foreach (var (pulse, flash) in new[] { (LeftCorrectHeatBeat, Flash(leftScrollItemAnim, leftEmojiInduxValue)), (RightCorrectHeatBeat, Flash(RightScrolltemAnim, randomInduxValue)) })
        {
            if (Alive(pulse)) pulse.enabled = true;
            if (!Alive(flash)) continue;
            flashes.Add(flash);
            var f = flash;
            Tweens.To(() => f.color, v => f.color = v, Green, 0.25f).SetLoops(-1, LoopType.Yoyo).SetTarget(f);
        }
        yield return new WaitSeconds(1f);
        foreach (var f in flashes)
        {
            Tweens.Kill(f);
            var img = f;
            Tweens.To(() => img.color, v => img.color = v, Color.white, 0.25f).SetTarget(img);
        }
        foreach (var p in leftHeatBeatAnim.Concat(RightHeatBeatAnim)) if (Alive(p)) p.enabled = false;
        StartRoutine(ScaleDown(0.25f));
    }

    private static Image? Flash(SceneObject[] flashes, int i) => i >= 0 && i < flashes.Length && Alive(flashes[i]) ? flashes[i].GetComponent<Image>() : null;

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
            if (!Alive(item) || !Alive(parent)) continue;
            item.SetParent(parent, true);
            item.SetSiblingIndex(index);
        }
        lifted.Clear();
        if (timeUp) yield break;
        StartCompetition();
        if (isTutorial) RestartClock();
        if (Skinscript_Switches.ReadInt(TutorialKey, 0) == 1) isTutorial = false;
    }

    // ---- the clock ----

    /// <summary>The clock's text for a number of seconds: whole minutes, then two-digit seconds.</summary>
    public static string ClockText(float seconds)
    {
        int total = (int)MathF.Floor(Math.Max(0f, seconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", total / 60, total % 60);
    }

    public void disPlayTime()
    {
        TimeToPlay -= 1f;
        if (TimeToPlay > 0f && TimeToPlay < 6f)
        {
            if (Alive(AnimTimeAnim)) AnimTimeAnim.enabled = true;
            if (Sfx && Alive(tickSound)) tickSound.Play();
        }
        if (TimeToPlay == 0f && Sfx && Alive(endingSound)) endingSound.Play();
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

    private void TimeUp()
    {
        timeUp = true;
        if (Alive(myTutoCanvasGroup)) myTutoCanvasGroup.sceneObject.SetActive(false);
        IsOnCompaireCheck = true;
        Invoke(ShowResults, 0.3f);
    }

    /// <summary>The end of play: the score card with replay (the results board's place in this build).</summary>
    public void ShowResults()
    {
        Log.Info("Skinscript find-match over with " + Score.ToString(CultureInfo.InvariantCulture) + " points");
        if (Alive(resultsScore)) resultsScore.text = Score.ToString(CultureInfo.InvariantCulture);
        if (Alive(resultsPanel)) resultsPanel.SetActive(true);
    }

    public void HintBtnOnSp()
    {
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
    }

    /// <summary>Coins fly from the overlay's find-match point; they are added a second later.</summary>
    public void UpdateCoinsAndMoveCoins()
    {
        var hud = Skinscript_DontDestroyCanvasScript.instance;
        if (Alive(exampleCoins) && Alive(hud)) exampleCoins.OnClickMoney(hud.FindMatchRect);
        Invoke(() => { if (Alive(Skinscript_GameManager.Instance)) Skinscript_GameManager.Instance.AddCoins(Coins); }, 1f);
    }

    // ---- navigation ----

    public void ReplayFun() => Go(Skinscript_Scenes.FindMatch);

    public void LoadEmojiMix() => Go(Skinscript_Scenes.MixEmoji);

    public void LoadDrawEmoji() => Go(Skinscript_Scenes.Gameplay);

    private void Go(string scene)
    {
        if (leaving) return;
        leaving = true;
        Skinscript_GameManager.isShowTimerInterstitial = true;
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
        Skinscript_loadingScene.sceneToBeLoaded = scene;
        SceneLoader.LoadScene(Skinscript_Scenes.Loading);
    }

    public void openSettingsPanel()
    {
        if (Alive(settingsUI_OBJ)) settingsUI_OBJ.SettingpanalOpen();
    }

    protected override void DeclareMethods(NamedMethods t) => t
        .Add(nameof(disPlayTime), disPlayTime)
        .Add(nameof(HintBtnOnSp), HintBtnOnSp)
        .Add(nameof(ShowResults), ShowResults)
        .Add(nameof(UpdateCoinsAndMoveCoins), UpdateCoinsAndMoveCoins);

    internal static void ResetStatics() => Instance = null;
}
