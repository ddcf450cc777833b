/*
 * Checks how a find-match play ends: the clock runs out, an extra-time video may be offered, and
 * the results board is built. Open stores the settings the scene reads on load and waits until the
 * first turn accepts taps; TimeOut then shortens the clock, and BoardDone waits for a finished
 * board. The fields buttonPositions, isTutorial_1stVaiant and CanWatchAddPopUP together decide
 * between the offer and the board. The offer panels belong to the overlay, reached through Hud,
 * while the board belongs to the find-match controller.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Zarnel;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

/// <summary>The end of a find-match play: the time-out rule, the extra-time offer, the results board and the hint.</summary>
public sealed class FindMatchEndTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test swaps in a run that has no videos to show.
    /// </summary>
    private StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    private static Skinscript_MixEmojieFindMatchController Find => Skinscript_MixEmojieFindMatchController.Instance ?? throw new InvalidOperationException("no find-match scene");

    private static Skinscript_DontDestroyCanvasScript Hud => Skinscript_DontDestroyCanvasScript.instance ?? throw new InvalidOperationException("no overlay");

    /// <summary>Opens the scene with the tutorial done and waits past the count-down for the first turn.</summary>
    private Skinscript_MixEmojieFindMatchController Open(int buttonPositions = 0, int started = 0)
    {
        // Stored before the scene opens, because the tutorial state and the play variant are
        // settled on load.
        Prefs.SetInt("isAllTutorialDone_FindEmoji", 1);
        Prefs.SetInt("buttonPositions", buttonPositions);
        Prefs.SetInt("FindEmojiGameplayStart", started);
        run.Open(Skinscript_Scenes.FindMatch);
        var f = Find;
        // Both conditions are needed: the clock has to be running and the turn has to accept taps.
        Assert.True(run.Host.RunUntil(() => !f.IsOnCompaireCheck && f.clockRunning, 6));
        return f;
    }

    /// <summary>Runs the clock out from a second left.</summary>
    private void TimeOut(Skinscript_MixEmojieFindMatchController f)
    {
        f.TimeToPlay = 1f;
        Assert.True(run.Host.RunUntil(() => f.timeUp, 3));
    }

    private bool BoardDone(Skinscript_MixEmojieFindMatchController f, double seconds = 3) =>
        run.Host.RunUntil(() => f.leaderboard!.activeSelf && !f.boardBuilding && f.boardRows.Count > 0, seconds);

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(0, 1, false)]
    public void TheFirstPlayVariantFollowsButtonPositionsAndTheStartedKey(int positions, int started, bool firstVariant)
    {
        var f = Open(positions, started);
        // With buttonPositions 0 the flag stays false in both cases. With 1 it is set on the first
        // play alone, since opening the scene stores the started key; with 2 it is set even when
        // that key is already 1.
        Assert.Equal(firstVariant && positions != 0, f.isTutorial_1stVaiant);
        if (positions == 1) Assert.Equal(1, Prefs.GetInt("FindEmojiGameplayStart"));
    }

    /// <summary>
    /// The offer needs all three: buttonPositions other than 1, no extra time granted so far, and
    /// not the first variant. In the remaining cases the board opens directly.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(0, true, false, false)]
    [InlineData(0, false, true, false)]
    [InlineData(1, false, false, false)]
    [InlineData(2, false, false, true)]
    [InlineData(2, true, true, false)]
    public void ATimeOutOffersMoreTimeOnlyOutsideTheFirstVariantAndBeforeAnyExtraTime(int positions, bool granted, bool firstVariant, bool offer)
    {
        var f = Open(positions, 1);
        f.CanWatchAddPopUP = granted;
        // Set after opening, because loading with buttonPositions 2 turns the flag on by itself.
        f.isTutorial_1stVaiant = firstVariant;
        TimeOut(f);
        run.Host.Advance(1.6);
        Assert.Equal(offer, Hud.videoPanel!.activeSelf);
        Assert.Equal(!offer, f.leaderboard!.activeSelf);
        // no taps once the clock is out
        f.leftBtnClickFun(f.leftScrollItem[0].sceneObject);
        // -1 means nothing is selected on the left, so the tap was ignored.
        Assert.Equal(-1, f.leftIndux);
    }

    [Fact]
    public void TheExtraTimeIsGrantedOnceByTheVideoAndTheNextTimeOutGoesStraightToTheBoard()
    {
        var f = Open();
        run.UntilAdsLoaded();
        TimeOut(f);
        Assert.True(run.Host.RunUntil(() => Hud.videoPanel!.activeSelf, 2));
        // the offer's box slides in before it can be tapped
        run.Host.Advance(0.6);
        run.Tap("WatchVideo");
        Assert.True(run.Host.RunUntil(() => f.clockRunning, 15));
        Assert.False(Hud.videoPanel!.activeSelf);
        // Despite its name, true means the extra time has been used up, which is why the second
        // time-out skips the offer.
        Assert.True(f.CanWatchAddPopUP);
        Assert.False(f.timeUp);
        // The clock restarts at 20 seconds; the range allows for the moment that passes before the
        // check.
        Assert.InRange(f.TimeToPlay, 19f, 20f);
        // play goes on: a turn is waiting for taps
        Assert.True(run.Host.RunUntil(() => !f.IsOnCompaireCheck, 3));
        TimeOut(f);
        Assert.True(BoardDone(f));
        Assert.False(Hud.videoPanel.activeSelf);
    }

    [Fact]
    public void ClosingTheOfferOpensTheBoard()
    {
        var f = Open();
        TimeOut(f);
        Assert.True(run.Host.RunUntil(() => Hud.videoPanel!.activeSelf, 2));
        run.Host.Advance(0.6);
        Assert.Equal(Skinscript_EmojiOverlayPanels.OfferOpenY, Hud.videoBox!.anchoredPosition.y, 1f);
        run.Tap("CloseVideoPanel");
        Assert.True(BoardDone(f));
        Assert.False(Hud.videoPanel!.activeSelf);
        // Closing the offer grants nothing, so the flag that records extra time stays false.
        Assert.False(f.CanWatchAddPopUP);
    }

    [Fact]
    public void WithoutAVideoTheNoVideoPanelLeadsToTheBoard()
    {
        // The first run can show videos, so it is ended and replaced by one that has none. Dispose
        // later ends the replacement.
        run.Dispose();
        run = new StudioRun(StudioRun.NoFill);
        var f = Open();
        TimeOut(f);
        Assert.True(run.Host.RunUntil(() => Hud.videoPanel!.activeSelf, 2));
        // the offer's box slides in before it can be tapped
        run.Host.Advance(0.6);
        run.Tap("WatchVideo");
        run.Host.Step(2);
        Assert.True(Hud.noVideoPanel!.activeSelf);
        Assert.False(Hud.videoPanel!.activeSelf);
        // The board has to wait until the no-video panel is closed. Afterwards isAddMoreTime must
        // be false, so that no request for extra time is left open.
        Assert.False(f.leaderboard!.activeSelf);
        run.Tap("CloseNoVideo");
        Assert.True(BoardDone(f));
        Assert.False(Hud.noVideoPanel.activeSelf);
        Assert.False(Hud.isAddMoreTime);
        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(6, 9)]
    [InlineData(40, 7)]
    [InlineData(13, 8)]
    public void TheBoardRanksThePlayerAmongSimulatedPlayersHighToLow(int score, int rows)
    {
        var f = Open(2, 1);
        f.Score = score;
        f.RandomUserShown = rows;
        // Marks the extra time as used, so the time-out leads straight to the board. Score and row
        // count have to be set before that, as the board is built from them.
        f.CanWatchAddPopUP = true;
        TimeOut(f);
        Assert.True(BoardDone(f));
        // The row count includes the player: 6 rows are the player and 5 simulated ones.
        Assert.Equal(rows, f.boardRows.Count);
        Assert.Equal(rows, f.Content!.childCount);
        var scores = f.boardRows.Select(r => int.Parse(r.userScore!.text, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(scores.OrderByDescending(s => s), scores);
        Assert.Equal(Enumerable.Range(1, rows).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), f.boardRows.Select(r => r.Number!.text));
        // the player's row is the first with the player's score
        var you = Assert.Single(f.boardRows, r => r.Username!.text == "You");
        // On a tie the player stands above simulated players with the same score, as IndexOf finds
        // the first match.
        Assert.Equal(scores.IndexOf(score), f.boardRows.IndexOf(you));
        Assert.Same(f.highlitedSp, you.selfImage!.sprite);
        var others = f.boardRows.Where(r => r != you).Select(r => r.Username!.text).ToList();
        Assert.Equal(others.Count, others.Distinct().Count());
        Assert.All(others, n => Assert.Contains(n, Skinscript_FindMatchBoard.Names));
        // Scores reach at most 5 below the player's and never drop under 0: a score of 40 allows
        // 35 to 69, a score of 0 allows 0 to 29.
        Assert.All(scores, s => Assert.InRange(s, score < 6 ? 0 : score - 5, score + 29));
        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData(0, 0, 9, 28)]
    [InlineData(5, 0, 14, 33)]
    [InlineData(6, 1, 16, 35)]
    [InlineData(40, 35, 50, 69)]
    public void SimulatedScoresStayAroundThePlayersScore(int score, int low, int highAtLeast, int highAtMost)
    {
        // A fixed seed makes the 4000 draws repeatable. That many are enough to hit the lowest
        // score exactly, while the highest is checked against a range.
        Rand.InitState(9);
        var draws = Enumerable.Range(0, 4000).Select(_ => Skinscript_MixEmojieFindMatchController.SimulatedScore(score, Rand.Range(10, 30))).ToList();
        Assert.Equal(low, draws.Min());
        Assert.InRange(draws.Max(), highAtLeast, highAtMost);
    }

    [Fact]
    public void ASecondBoardHasNoStaleRowsAndMoreRowsThanNamesStillFill()
    {
        var f = Open(2, 1);
        f.Score = 10;
        f.RandomUserShown = 9;
        f.CanWatchAddPopUP = true;
        // Nine rows are the player and eight others, so two names leave six rows to be filled with
        // made-up names.
        f.authoredNames = ["Ava", "Bea"];
        TimeOut(f);
        Assert.True(BoardDone(f));
        Assert.Equal(9, f.boardRows.Count);
        Assert.Equal(["Ava", "Bea"], f.boardRows.Select(r => r.Username!.text).Where(n => n is "Ava" or "Bea").Order());
        Assert.Contains(f.boardRows, r => r.Username!.text.StartsWith("Player ", StringComparison.Ordinal));
        f.SkipBtnClick();
        // Gives the rebuild time to start, as BoardDone could otherwise be satisfied by the first
        // board.
        run.Host.Advance(0.1);
        Assert.True(BoardDone(f));
        run.Host.Advance(0.1);
        Assert.Equal(9, f.ScoreRandomUser.Count);
        // Nine children rather than eighteen: the first board's rows are gone.
        Assert.Equal(9, f.Content!.childCount);
        Assert.Single(f.boardRows, r => r.Username!.text == "You");
        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void TheFirstPlaysEndTutorialPointsAtTheMixTabOnlyInVariantOne(int positions, bool shown)
    {
        var f = Open(positions, 0);
        // Set for all three cases, so buttonPositions alone decides whether the tutorial appears.
        f.isTutorial_1stVaiant = true;
        TimeOut(f);
        Assert.True(BoardDone(f));
        run.Host.Advance(2.2);
        Assert.Equal(shown, f.levelCompleteTuto!.sceneObject.activeSelf);
        Assert.Equal(shown, f.levelCompleteTutoHand!.activeSelf);
        Assert.Equal(positions != 1, f.replayBtn!.sceneObject.activeSelf);
        if (!shown) return;
        // In variant one the mix tab is the way on: find and draw are switched off and the replay
        // button is hidden.
        Assert.False(f.findBtn!.interactable);
        Assert.False(f.drawBtn!.interactable);
        Assert.InRange(f.drawBtn.alpha, 0.14f, 0.16f);
        Assert.True(f.mixBtn!.interactable);
    }

    [Fact]
    public void TheHintVideoMakesThePairPulseAndAHintAfterTheSceneIsGoneIsDropped()
    {
        var f = Open();
        run.UntilAdsLoaded();
        run.Host.Advance(8);
        Assert.True(f.HintAnim!.enabled);
        Assert.Same(f.HintSpOn, f.HintImages!.sprite);
        f.HintBtnClick();
        // The reward takes effect once the video has ended, so the pulsing pair is waited for.
        Assert.True(run.Host.RunUntil(() => f.LeftCorrectHeatBeat!.enabled && f.RightCorrectHeatBeat!.enabled, 12));
        Assert.Single(f.leftHeatBeatAnim, p => p.enabled);
        // a hint asked for, then the scene is left before the video ends
        run.Host.RunUntil(() => !f.IsOnCompaireCheck, 5);
        f.HintBtnClick();
        run.Host.Step(2);
        // Leaving while the video is still running means the reward arrives without its screen. It
        // must be dropped with a log line instead of reaching the old controller.
        run.Open(Skinscript_Scenes.MixEmoji);
        Assert.True(run.Host.RunUntil(() => run.Logged("Skinscript reward for emojiHint dropped: its screen is gone"), 12));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void ANonIntButtonPositionsReadsZero()
    {
        Prefs.SetString("buttonPositions", "left");
        Assert.Equal(0, Skinscript_MixEmojieFindMatchController.ButtonPositions);
        // A float of 1 is not converted to the integer 1: a value stored with another type reads
        // as 0.
        Prefs.SetFloat("buttonPositions", 1f);
        Assert.Equal(0, Skinscript_MixEmojieFindMatchController.ButtonPositions);
    }
}
