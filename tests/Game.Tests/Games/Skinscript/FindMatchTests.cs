/*
 * Plays the emoji find-a-pair scene through a simulated host and checks dealing, scoring, the
 * clock, the tutorial and the tabs that leave it. Tests open the scene with Open, which returns
 * once the first turn can be answered, or open it by hand when the countdown itself is under test.
 * From there they call the controller's tap methods directly and move time on with the host, so
 * score and coins are read only after the answer check has had time to run. Saved preferences and
 * the random seed are shared state, so a test sets them before the step that reads them.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Zarnel;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class FindMatchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each case gets its own run, which
    /// Dispose ends.
    /// </summary>
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    private static Skinscript_MixEmojieFindMatchController Find => Skinscript_MixEmojieFindMatchController.Instance ?? throw new InvalidOperationException("no find-match scene");

    /// <summary>Opens the scene (tutorial done unless asked) and waits for the first turn to be dealt and shown.</summary>
    private Skinscript_MixEmojieFindMatchController Open(bool tutorialDone = true)
    {
        // Written before the scene opens, because the first turn becomes a tutorial, with the
        // clock stopped, when this key is not set.
        if (tutorialDone) Prefs.SetInt("isAllTutorialDone_FindEmoji", 1);
        run.Open(Skinscript_Scenes.FindMatch);
        var f = Find;
        // The controller reports a check in progress until the turn is ready, so returning earlier
        // would hand the test a scene that still ignores taps.
        Assert.True(run.Host.RunUntil(() => !f.IsOnCompaireCheck, 5));
        return f;
    }

    private static int Number(Sprite? s) => Skinscript_EmojiTable.Number(s!);

    [Theory]
    [InlineData(1)]
    [InlineData(77)]
    [InlineData(4242)]
    public void ATurnDealsSixDistinctEmojisASideAndTheTargetIsTheDesignatedPairsMix(int seed)
    {
        var f = Open();
        // Seeding comes after the scene has opened and just before a new deal, so the opening deal
        // cannot use up random numbers and the same seed gives the same turn.
        Rand.InitState(seed);
        f.StartCompetition();
        // Both sides go through the same checks: the first list holds indexes into the emoji set,
        // and the items are the slots that show them.
        foreach (var (list, set, items) in new[] { (f.LeftRandomValue, f.LeftEmoji, f.leftScrollItem), (f.RightRandomValue, f.RightEmojis, f.RightScrolltem) })
        {
            Assert.Equal(6, list.Distinct().Count());
            Assert.All(list, i => Assert.NotNull(set[i]));
            // Compared in order, so slot k must show the emoji that entry k of the list points to,
            // not merely one of the six.
            Assert.Equal(list.Select(i => set[i]), items.Select(Skinscript_MixEmojieFindMatchController.EmojiOf));
        }
        Assert.Equal(Skinscript_EmojiArt.MixName(Number(f.LeftSpName), Number(f.RightSpName)), f.TargetName);
        // leftEmojiInduxValue is a position among the six slots, not an index into the emoji set.
        Assert.Same(f.leftScrollItem[f.leftEmojiInduxValue], f.LeftCorrectTransform);
    }

    [Fact]
    public void AnotherPairWithTheTargetsMixIsAMatch()
    {
        var f = Open();
        Rand.InitState(5);
        // Deals again until the left number is at most 24 and the two numbers differ; with equal
        // numbers the swapped check below would repeat the first one.
        do f.StartCompetition();
        while (Number(f.LeftSpName) > 24 || Number(f.LeftSpName) == Number(f.RightSpName));
        int a = Number(f.LeftSpName), b = Number(f.RightSpName);
        // Emoji numbers start at one while IsMatch takes indexes from zero, so number 5 is passed
        // as 4.
        Assert.True(f.IsMatch(a - 1, b - 1));
        // the same two emojis the other way round make the same mix
        Assert.True(f.IsMatch(b - 1, a - 1));
        // Searches for a partner whose mix with the left emoji has another name than the target; r
        // is already an index, hence i + 1 when the mix name is built.
        int r = Enumerable.Range(0, 24).First(i => Skinscript_EmojiArt.MixName(a, i + 1) != f.TargetName);
        Assert.False(f.IsMatch(a - 1, r));
    }

    /// <summary>Taps the designated pair, or a wrong right emoji.</summary>
    private void Answer(Skinscript_MixEmojieFindMatchController f, bool right)
    {
        // The left tap has to come first, since it sets leftIndux, which the search for a wrong
        // partner reads.
        f.leftBtnClickFun(f.LeftCorrectTransform!.sceneObject);
        // Merely avoiding the designated right item is not enough, because another pair can make
        // the same mix; IsMatch rules those out too.
        var item = right ? f.RightCorrectTransFrom! : f.RightScrolltem.First(t => !f.IsMatch(f.leftIndux, f.RightEmojis.FindIndex(s => s == Skinscript_MixEmojieFindMatchController.EmojiOf(t))));
        f.RighBtnClickFun(item.sceneObject);
    }

    /// <summary>
    /// A penalty that would go below zero is not taken at all: 3 stays 3 instead of dropping to 0,
    /// while 5 falls to exactly 0 and 12 to 7.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(5, false, 0)]
    [InlineData(12, false, 7)]
    [InlineData(0, true, 10)]
    public void AMatchAddsTenAndAWrongPairTakesFiveButNeverBelowZero(int start, bool right, int after)
    {
        var f = Open();
        // Cleared again after opening, so that the 1 read further down can only have been written
        // by the match.
        if (right) Prefs.SetInt("isAllTutorialDone_FindEmoji", 0);
        f.Score = start;
        int coins = Skinscript_GameManager.Instance!.coins;
        Answer(f, right);
        Assert.True(f.IsOnCompaireCheck);
        // taps during the check are ignored
        f.leftBtnClickFun(f.leftScrollItem[0].sceneObject);
        run.Host.Advance(0.4);
        Assert.Equal(after, f.Score);
        // The test sets Score directly, so the label is compared only where the answer changed the
        // score; in the case that stays at 3 it is skipped.
        if (after != start) Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), f.scoreText!.text);
        if (right) Assert.Equal(1, Prefs.GetInt("isAllTutorialDone_FindEmoji"));
        else Assert.True(f.incorrectAnswer!.activeSelf);
        Assert.True(run.Host.RunUntil(() => !f.IsOnCompaireCheck, 5));
        Assert.Equal(coins + (right ? 5 : 0), Skinscript_GameManager.Instance.coins);
        // The selection is back to none, which also shows that the left tap made during the check
        // left nothing selected.
        Assert.Equal(-1, f.leftIndux);
    }

    /// <summary>
    /// The seconds are padded to two digits and the minutes are not: 65 is one minute and five
    /// seconds, so "1:05".
    /// </summary>
    [Theory]
    [InlineData(65f, "1:05")]
    [InlineData(9f, "0:09")]
    [InlineData(60f, "1:00")]
    [InlineData(0f, "0:00")]
    public void TheClockReadsMinutesAndTwoDigitSeconds(float seconds, string text) =>
        Assert.Equal(text, Skinscript_MixEmojieFindMatchController.ClockText(seconds));

    [Fact]
    public void TheCountDownDealsTheFirstTurnAndTheClockTicksFirstOneSecondLaterToTheBoard()
    {
        Prefs.SetInt("isAllTutorialDone_FindEmoji", 1);
        run.Open(Skinscript_Scenes.FindMatch);
        var f = Find;
        var count = f.startCounter!.GetComponent<Skinscript_startCount>()!;
        var seen = new List<string>();
        while (f.startCounter.activeSelf && seen.Count < 100)
        {
            string t = count.textStrtcounter!.text;
            // Records a text only when it changes, so the frames that repeat "3" add one entry and
            // the list shows the order of the countdown.
            if (seen.Count == 0 || seen[^1] != t) seen.Add(t);
            // no turn before "GO!" is over
            Assert.Empty(f.LeftRandomValue);
            run.Host.Step();
        }
        Assert.Equal(["3", "2", "1", "GO!"], seen);
        var first = f.LeftRandomValue.ToList();
        Assert.Equal(6, first.Count);
        // Together with the 0.2 below this makes 1.1 seconds: the clock must still read 1:00 at
        // 0.9 and show its first tick just after one second.
        run.Host.Advance(0.9);
        Assert.Equal(("1:00", 60f), (f.Timer_!.text, f.TimeToPlay));
        Assert.Equal(first, f.LeftRandomValue);
        run.Host.Advance(0.2);
        Assert.Equal("0:59", f.Timer_.text);
        // Sets up the end of the round by hand, with a known score for the player's row and two
        // seconds left in place of a full minute.
        f.Score = 25;
        f.CanWatchAddPopUP = true;
        f.TimeToPlay = 2f;
        Assert.True(run.Host.RunUntil(() => f.timeUp, 4));
        // The rows are waited for separately, because the board may still be filling when timeUp
        // turns true.
        Assert.True(run.Host.RunUntil(() => f.boardRows.Count == f.RandomUserShown, 2));
        Assert.True(f.leaderboard!.activeSelf);
        Assert.Contains(f.boardRows, r => r.Username!.text == "You" && r.userScore!.text == "25");
        Assert.Equal("0:00", f.Timer_.text);
        Assert.False(f.clockRunning);
    }

    [Fact]
    public void TheFirstTurnOfAFirstPlayShowsTheTutorialWithoutTheClock()
    {
        var f = Open(tutorialDone: false);
        Assert.True(f.isTutorial);
        Assert.False(f.clockRunning);
        run.Host.Advance(1);
        Assert.True(f.myTutoCanvasGroup!.sceneObject.activeSelf);
        // Child 2 of the correct left item is the tutorial's mark on it, expected to be on while
        // the tutorial waits for an answer.
        Assert.True(f.LeftCorrectTransform!.GetChild(2).sceneObject.activeSelf);
        // A correct answer ends the tutorial, and only then does the clock start.
        Answer(f, true);
        Assert.True(run.Host.RunUntil(() => !f.IsOnCompaireCheck, 5));
        Assert.True(f.clockRunning);
        Assert.False(f.isTutorial);
        Assert.False(f.myTutoCanvasGroup.sceneObject.activeSelf);
    }

    [Theory]
    [InlineData("replay", Skinscript_Scenes.FindMatch)]
    [InlineData("mix", Skinscript_Scenes.MixEmoji)]
    [InlineData("draw", Skinscript_Scenes.Gameplay)]
    public void TheTabsLeadThroughTheLoadingScene(string tab, string target)
    {
        var f = Open();
        // Entry 2 of the bottom buttons carries the selected sprite while this scene is open.
        Assert.Same(f.slectP, f.imageOfBottombtn[2].sprite);
        if (tab == "replay") f.ReplayFun();
        else if (tab == "mix") f.LoadEmojiMix();
        else f.LoadDrawEmoji();
        // Two frames reach the loading scene but not the target, whose name is therefore read from
        // sceneToBeLoaded.
        run.Host.Step(2);
        Assert.Equal(Skinscript_Scenes.Loading, run.Scene);
        Assert.Equal(target, Skinscript_loadingScene.sceneToBeLoaded);
        Assert.True(Skinscript_GameManager.isShowTimerInterstitial);
    }
}
