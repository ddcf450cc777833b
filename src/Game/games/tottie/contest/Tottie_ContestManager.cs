/*
 * Runs one contest scene from start to exit as a chain of timed steps. OnStart calls SetUp, which
 * dresses the opponent and draws the categories, then starts Opening; that starts Compare, which
 * ends in Result, and Result slides a doll and hands over to WinHandler or LoseHandler. The lists
 * randomNumbers and probability tie the steps together: position c in both belongs to round c, and
 * Result counts the same values the rounds showed. Running stays true until a handler has
 * finished, and the button methods do nothing before then.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The rating contest: the player's finished doll against an opponent dressed at random from her
/// wardrobe. Five comparisons, each on a category drawn without repeats, are won or lost by a
/// score against the doll's threshold; an emoji pair, a flying trail and a star show each one, and
/// the side with more wins takes the contest. Reaching the contest opens the next doll.
/// </summary>
public sealed partial class Tottie_ContestManager : Behaviour
{
    public List<Tottie_charDataAi> charDataAis = new();
    /// <summary>
    /// The size of the pool categories are drawn from, not the number of rounds. SetUp replaces it
    /// for dolls listed in MatchingByDoll; any other doll keeps the value set here.
    /// </summary>
    public int TotalMatchingNumber = 5;
    /// <summary>
    /// Category indexes in playing order, without repeats. An entry indexes the emoji arrays and
    /// the opponent's labels, while its position in the list picks the star.
    /// </summary>
    public List<int> randomNumbers = new();
    /// <summary>
    /// One score per round; a round is won when its score is at or below winProbability, so low
    /// values favour the player.
    /// </summary>
    public List<float> probability = new();
    /// <summary>
    /// Indexed by round, unlike the emoji arrays below, which are indexed by category.
    /// </summary>
    public SceneObject?[] AIStar = [], MyStar = [];
    public Image?[] MyEmoji = [], AiEmoji = [];
    public SceneObject? AiStand, MyStand;
    /// <summary>
    /// Index 0 is the winning hand and 1 the losing one; winLoseEmojie uses the same order.
    /// </summary>
    public Sprite?[] EndSp = [];
    public Image? AiHand, MyHand;
    public SceneObject?[] compaireSPObject = [];
    public Sprite?[] winLoseEmojie = [];
    public Image? winAwardobj;
    public Sprite?[] winAwardSp = [];
    public SceneObject? WinOrLose, winObject, LoseObject, CenteralPopup, endGameparticel, replayBtnObject;
    public Tottie_SettingsUI? settingsUI;
    public RectTransform?[] character = [];
    public RectTransform? TrailsParticle;
    public string[] charactername = [];
    public float winProbability;
    public RectTransform?[] DesitnationOfCharOnWin = [];
    public RectTransform? DesitnationOfCharOnLose;
    public RectTransform? nextbtn;
    public Tottie_UiBurst? CharParticle, CharParticleAi;
    public Animator? CharAnim, CharAnimAi;

    /// <summary>Categories per doll.</summary>
    public static readonly int[] MatchingByDoll = [10, 9, 6, 6];
    /// <summary>
    /// Tottie_Probability.cumulative also has five entries. If this were raised alone, the extra
    /// rounds of dolls 0 and 1 would score 1 and be lost against their thresholds of 0.6 and 0.5.
    /// </summary>
    public const int Comparisons = 5;

    /// <summary>Set when the result is shown; true when the player won.</summary>
    public bool? Won { get; private set; }
    /// <summary>True while the opening or the comparisons run.</summary>
    public bool Running { get; private set; }
    /// <summary>
    /// Set by the first result button pressed and not cleared again, so a second tap during the
    /// short delay cannot start another scene load.
    /// </summary>
    private bool leaving;

    private int Doll => Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance.SelectedChar : 0;

    /// <summary>
    /// Null when the selected doll has no record; the steps that use it then skip the opponent's
    /// parts and the contest still runs to a result.
    /// </summary>
    private Tottie_charDataAi? Entry => Doll >= 0 && Doll < charDataAis.Count ? charDataAis[Doll] : null;

    /// <summary>
    /// Turns a destroyed manager into a real null, so that callers can rely on the ?. operator,
    /// which by itself tests only the reference.
    /// </summary>
    private static Tottie_SoundManager? Sound => Alive(Tottie_SoundManager.Instance) ? Tottie_SoundManager.Instance : null;

    protected override void OnStart()
    {
        // Must come before the routine: Opening and Compare rely on the categories drawn and the
        // opponent dressed here.
        SetUp();
        Running = true;
        StartRoutine(Opening(), nameof(Opening));
    }

    // ---- set-up ----

    public void SetUp()
    {
        int d = Doll;
        // reaching the contest opens the next doll, whatever the result
        Prefs.SetInt(TottieKeys.DollKey(d + 1), 1);
        if (Entry is { } e) DressOpponent(e);
        if (d >= 0 && d < MatchingByDoll.Length) TotalMatchingNumber = MatchingByDoll[d];
        DrawCategories();
        if (Entry is { } en)
            for (int i = 0; i < MyEmoji.Length; i++)
            {
                // The anchors belong to the selected doll's record, so the shared emoji images are
                // moved to fit her categories. An emoji without an anchor stays where it is.
                if (Alive(MyEmoji[i]) && i < en.EmojiPlayerTransform.Length && Alive(en.EmojiPlayerTransform[i])) MyEmoji[i]!.transform.position = en.EmojiPlayerTransform[i]!.position;
                if (i < AiEmoji.Length && Alive(AiEmoji[i]) && i < en.EmojiAiTransform.Length && Alive(en.EmojiAiTransform[i])) AiEmoji[i]!.transform.position = en.EmojiAiTransform[i]!.position;
            }
        Input.multiTouchEnabled = false;
        Sound?.hightBgVolume();
    }

    /// <summary>One draw per category: every target of a category shows the same pick.</summary>
    public static void DressOpponent(Tottie_charDataAi e)
    {
        // Gives -1 for an empty list, which Put ignores, so that part keeps the picture it already
        // has.
        static int Draw(Sprite?[] list) => list.Length == 0 ? -1 : Rand.Range(0, list.Length);
        static void Put(Image? target, Sprite?[] list, int i)
        {
            if (i >= 0 && i < list.Length && Alive(target)) target.sprite = list[i];
        }
        int dress = Draw(e.DressUpSp);
        Put(e.DessupImage, e.DressUpSp, dress);
        Put(e.DessupSpRendere, e.DressUpSp, dress);
        Put(e.NeclessImage, e.NeclessSp, Draw(e.NeclessSp));
        Put(e.EarningImage, e.EariningSp, Draw(e.EariningSp));
        // Front and back hair share one index so that they match. The back list sets the range
        // only when there is no front list; with 4 fronts and 3 backs, a draw of 3 changes the
        // front and leaves the back as it was.
        int hair = Draw(e.HiarSP.Length > 0 ? e.HiarSP : e.HiarSPBack);
        Put(e.HairImage, e.HiarSP, hair);
        Put(e.HairBackImage, e.HiarSPBack, hair);
        Put(e.GlassImages, e.GlassSp, Draw(e.GlassSp));
        Put(e.BagsImages, e.BagsSp, Draw(e.BagsSp));
        Put(e.lipsRandere, e.LipsSp, Draw(e.LipsSp));
        Put(e.bluhRandere, e.blushSp, Draw(e.blushSp));
        Put(e.ClosedEyeRendere, e.closedEyeSp, Draw(e.closedEyeSp));
        Put(e.OpenEyeImages, e.OpenEyeSP, Draw(e.OpenEyeSP));
        int lens = Draw(e.LensSp);
        foreach (var img in e.LensImages) Put(img, e.LensSp, lens);
    }

    /// <summary>min(5, categories) distinct categories, in draw order.</summary>
    public void DrawCategories()
    {
        randomNumbers.Clear();
        int n = Math.Max(0, TotalMatchingNumber);
        // Never more than n, because the loop below redraws until it has this many distinct values
        // and would not end otherwise. With 6 categories it is 5, with 3 it is 3.
        int want = Math.Min(Comparisons, n);
        if (want < Comparisons) Log.Warning($"The contest has only {n} categories; it compares {want}");
        while (randomNumbers.Count < want)
        {
            int r = Rand.Range(0, n);
            if (!randomNumbers.Contains(r)) randomNumbers.Add(r);
        }
    }

    // ---- the opening ----

    private IEnumerator Opening()
    {
        var e = Entry;
        int d = Doll;
        yield return WaitFor.Seconds(0f);
        if (Alive(CharParticle)) CharParticle.Play();
        yield return WaitFor.Seconds(0.2f);
        if (Alive(CharAnim)) CharAnim.enabled = true;
        if (d >= 0 && d < character.Length && Alive(character[d])) character[d]!.sceneObject.SetActive(true);
        Sound?.PlayWithClipCelebration(Sound.CelebrationParticle);
        yield return WaitFor.Seconds(1.1f);
        yield return WaitFor.Seconds(0.1f);
        if (Alive(CharParticleAi)) CharParticleAi.Play();
        yield return WaitFor.Seconds(0.3f);
        if (Alive(CharAnimAi)) CharAnimAi.enabled = true;
        if (e is not null && Alive(e.CharacterRect)) e.CharacterRect.sceneObject.SetActive(true);
        Sound?.PlayWithClipCelebration(Sound.CelebrationParticle);
        yield return WaitFor.Seconds(1.1f);
        yield return WaitFor.Seconds(0.1f);
        StartRoutine(Compare(), nameof(Compare));
    }

    // ---- the comparisons ----

    private IEnumerator Compare()
    {
        var e = Entry;
        int d = Doll;
        yield return WaitFor.Seconds(0.5f);
        probability.Clear();
        // Read only after the opening and the wait above, by which time Tottie_Probability has had
        // its own start, where it fills cumulative.
        var odds = Tottie_Probability.Instance;
        if (d == 0 || d == 1)
        {
            // Five scores are added even when fewer categories were drawn; Result stops at the
            // shorter list, so the spare ones are not counted. Without live odds each score is 1
            // and the threshold below is 0, which loses every round.
            for (int i = 0; i < Comparisons; i++)
                probability.Add(Alive(odds) && i < odds.cumulative.Length ? odds.cumulative[i] : 1f);
        }
        else
            for (int i = 0; i < Comparisons; i++) probability.Add(Rand.Range(0f, 1f));
        winProbability = Alive(odds) && d >= 0 && d < odds.probabilityBychars.Count ? odds.probabilityBychars[d].winPersontage : 0f;
        for (int c = 0; c < randomNumbers.Count; c++)
        {
            int r = randomNumbers[c];
            if (e is not null && r < e.compaireSpChild.Length && Alive(e.compaireSpChild[r])) e.compaireSpChild[r]!.SetActive(true);
            Show(CenteralPopup, true);
            yield return WaitFor.Seconds(0.1f);
            if (d >= 0 && d < compaireSPObject.Length) Show(compaireSPObject[d], true);
            Sound?.PlayPanelOpen();
            yield return WaitFor.Seconds(0.5f);
            // With the authored odds, doll 0 has running sums 0.1, 0.3, 0.5, 0.7 and 0.9 against
            // 0.6, so she wins the first three rounds and loses the last two. Doll 1 ends at 0.45
            // against 0.5 and wins all five. The other dolls have a fresh random score per round,
            // so their results vary.
            bool won = probability[c] <= winProbability;
            var mine = At(MyEmoji, r);
            var theirs = At(AiEmoji, r);
            if (Alive(mine)) mine.sprite = At(winLoseEmojie, won ? 0 : 1);
            if (Alive(theirs)) theirs.sprite = At(winLoseEmojie, won ? 1 : 0);
            // The trail starts at the round winner's emoji and later flies to that side's star.
            var from = won ? mine : theirs;
            if (Alive(TrailsParticle) && Alive(from)) TrailsParticle.position = from.transform.position;
            if (Alive(MyHand)) MyHand.sprite = At(EndSp, won ? 0 : 1);
            if (Alive(AiHand)) AiHand.sprite = At(EndSp, won ? 1 : 0);
            if (Alive(mine)) mine.sceneObject.SetActive(true);
            if (Alive(theirs)) theirs.sceneObject.SetActive(true);
            if (Alive(Sound)) Sound!.PlayWithClipCelebration(Sound.EmojiOpen);
            yield return WaitFor.Seconds(0.4f);
            Sound?.PlayPanelOpen();
            Show(AiStand, true);
            Show(MyStand, true);
            // The star is picked by round, not by wins so far: winning rounds 0 and 2 lights stars
            // 0 and 2 on the player's side, and round 1 lights star 1 on the other.
            var star = won ? At(MyStar, c) : At(AIStar, c);
            if (Alive(TrailsParticle))
            {
                TrailsParticle.sceneObject.SetActive(true);
                // the star's place in the world: the trail flies there whatever its parent
                if (Alive(star)) TrailsParticle.Jump(star.transform.position, 1f, 1, 0.7f).SetEase(Ease.Linear).SetTarget(TrailsParticle);
            }
            // Slightly longer than the 0.7-second flight, so the trail has landed before the star
            // appears.
            yield return WaitFor.Seconds(0.8f);
            Show(star, true);
            yield return WaitFor.Seconds(0.15f);
            Show(TrailsParticle?.sceneObject, false);
            if (won)
            {
                Sound?.PlayWithClipCelebration(Sound.GainScore);
                // One draw picks both the award picture and the spoken praise, so entry a of
                // winAwardSp has to match entry a of GreatAmazingNice.
                int a = Rand.Range(0, 3);
                if (Alive(winAwardobj))
                {
                    winAwardobj.sprite = At(winAwardSp, a);
                    winAwardobj.sceneObject.SetActive(true);
                }
                if (Alive(Sound)) Sound!.PlayWithClipVoiceOver(a < Sound.GreatAmazingNice.Length ? Sound.GreatAmazingNice[a] : null, 0.2f);
            }
            else Sound?.PlayWithClipCelebration(Sound.loseScore);
            yield return WaitFor.Seconds(0.6f);
            Show(winAwardobj?.sceneObject, false);
            // Hides the whole set rather than this round's pair, so the next round starts from a
            // clean board whichever category it uses.
            foreach (var m in MyEmoji) Show(m?.sceneObject, false);
            foreach (var m in AiEmoji) Show(m?.sceneObject, false);
            yield return WaitFor.Seconds(0.15f);
            Show(AiStand, false);
            Show(MyStand, false);
            yield return WaitFor.Seconds(0.15f);
            Show(CenteralPopup, false);
            if (e is not null)
                foreach (var l in e.compaireSpChild) Show(l, false);
            yield return WaitFor.Seconds(0.5f);
        }
        Result();
    }

    /// <summary>
    /// Gives null for an index outside the list, which lets short or empty arrays pass through to
    /// the Alive and Show checks.
    /// </summary>
    private static T? At<T>(T?[] list, int i) where T : class => i >= 0 && i < list.Length ? list[i] : null;

    private static void Show(SceneObject? o, bool on)
    {
        if (Alive(o)) o.SetActive(on);
    }

    // ---- the result ----

    private void Result()
    {
        int won = 0, lost = 0;
        // Repeats the test used in Compare on the same values, so the total agrees with the stars
        // shown. Doll 0 gets 3 to 2 and doll 1 gets 5 to 0; with no categories it is 0 to 0, which
        // counts as a loss.
        for (int i = 0; i < randomNumbers.Count && i < probability.Count; i++)
        {
            if (probability[i] <= winProbability) won++;
            else lost++;
        }
        // with fewer comparisons a tie is possible: it loses
        bool win = lost < won;
        int d = Doll;
        var e = Entry;
        var me = d >= 0 && d < character.Length ? character[d] : null;
        if (win)
        {
            Show(replayBtnObject, false);
            if (e is not null && Alive(e.CharacterRect)) e.CharacterRect.sceneObject.SetActive(false);
            var to = d >= 0 && d < DesitnationOfCharOnWin.Length ? DesitnationOfCharOnWin[d] : null;
            // The winner is the one who moves: the player's doll here, the opponent in the other
            // branch, after the loser has been hidden.
            MoveThen(me, to, WinHandler);
        }
        else
        {
            Show(me?.sceneObject, false);
            MoveThen(e?.CharacterRect, DesitnationOfCharOnLose, LoseHandler);
        }
    }

    private void MoveThen(RectTransform? who, RectTransform? to, Action then)
    {
        // With nothing to move, the handler runs at once. It must run either way, because only the
        // handlers set Won and clear Running, which unlocks the result buttons.
        if (!Alive(who) || !Alive(to))
        {
            then();
            return;
        }
        var target = to.anchoredPosition;
        Tweens.To(() => who.anchoredPosition, v => who.anchoredPosition = v, target, 1f).SetEase(Ease.Linear).SetTarget(who).OnComplete(then);
    }

    private void WinHandler()
    {
        int d = Doll;
        if (Alive(nextbtn)) nextbtn.anchoredPosition = new Vector2(275, 0);
        var me = d >= 0 && d < character.Length ? character[d] : null;
        // Passing true keeps the doll's place on screen while she joins the result panel, so she
        // does not jump from where the slide ended.
        if (Alive(me) && Alive(WinOrLose)) me.SetParent(WinOrLose.transform, true);
        Show(WinOrLose, true);
        Show(winObject, true);
        Show(endGameparticel, true);
        Show(LoseObject, false);
        Prefs.SetInt(TottieKeys.OneLoopPlayed, 1);
        if (Alive(Sound))
        {
            Sound!.PlayWithClipLvlWinOrLose(Sound.LvlComplete, 0.1f);
            Sound.PlayWithClipVoiceOver(Sound.CheerOnComplte, 0.3f);
        }
        TottieReports.Step("_win");
        TottieReports.Step("Complete");
        TottieReports.Report(TottieReports.Season, "Complete");
        Won = true;
        // Lets the result buttons respond from here on.
        Running = false;
    }

    private void LoseHandler()
    {
        Show(winObject, false);
        if (Alive(nextbtn))
        {
            // The loss layout puts this button on the left, where the win layout has it on the
            // right, and shows the replay button too.
            nextbtn.anchoredPosition = new Vector2(-319, 0);
            nextbtn.sceneObject.SetActive(true);
        }
        Show(LoseObject, true);
        Show(replayBtnObject, true);
        Show(WinOrLose, true);
        Prefs.SetInt(TottieKeys.OneLoopPlayed, 1);
        if (Alive(Sound)) Sound!.PlayWithClipLvlWinOrLose(Sound.LvlLose, 0.1f);
        TottieReports.Step("Complete");
        TottieReports.Report(TottieReports.Season, "Complete");
        Won = false;
        Running = false;
    }

    // ---- the result buttons (each leaves once) ----

    public void LoadSelection()
    {
        // Refuses while the contest runs, including the final slide, and after any result button
        // has been accepted.
        if (leaving || Running) return;
        leaving = true;
        Prefs.SetInt(TottieKeys.FirstTimePlaying, 1);
        HelperFunctions.Invoke(this, () => { if (Alive(settingsUI)) settingsUI.loadSelectionScen(); }, 0.2f);
    }

    /// <summary>
    /// Leaves for the same selection scene as LoadSelection, but without writing the
    /// FirstTimePlaying flag.
    /// </summary>
    public void LoadSelectionnext()
    {
        if (leaving || Running) return;
        leaving = true;
        HelperFunctions.Invoke(this, () => { if (Alive(settingsUI)) settingsUI.loadSelectionScen(); }, 0.2f);
    }

    public void Replay()
    {
        if (leaving || Running) return;
        leaving = true;
        HelperFunctions.Invoke(this, () => { if (Alive(settingsUI)) settingsUI.LoadRatingScreen(); }, 0.15f);
    }
}
