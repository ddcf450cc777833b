/*
 * Covers the end of the doll game: the magazine cover, the studio photo and the contest against an
 * opponent. Tests open one of these scenes for a given doll with At; contest tests then let
 * RunContest advance the clock until Won is set and read the scores, stars and buttons from the
 * contest manager. The chosen cover passes from magazine to studio through the game manager's
 * selectCover, while unlocks and first-play marks are kept in Prefs. The last test joins the
 * scenes into one loop, starting at the make-up.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieResultsTests
{
    /// <summary>
    /// Searches the running scene at each use, so a test should take a local copy only while that
    /// scene stays open.
    /// </summary>
    private static Tottie_ContestManager Contest => EngineObject.FindFirst<Tottie_ContestManager>()!;

    /// <summary>
    /// The variant defaults to 1. The before callback sets Prefs or the game manager's fields that
    /// the scene needs when it opens.
    /// </summary>
    private static TottieRun At(string scene, int doll, int variant = 1, Action? before = null) =>
        TottieRun.InScene(scene, doll, variant, before: before);

    /// <summary>The contest: opening about 3 s, five comparisons of about 3.4 s, the 1 s walk.</summary>
    private static void RunContest(TottieRun r) => Assert.True(r.Host.RunUntil(() => Contest.Won is not null, 40), "the contest did not end");

    // doll | comparisons won | the player wins
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1, 5, true)]
    public void TheFirstTwoDollsScoresAreFixedByTheirTable(int doll, int won, bool wins)
    {
        using var r = At(TottieKeys.Rating, doll);
        RunContest(r);
        var c = Contest;
        // A comparison is won when its score is at or below the threshold, so a lower score is the
        // better one. Doll 0 wins 3 of 5, which is a majority, and doll 1 wins all 5.
        Assert.Equal(won, c.probability.Count(p => p <= c.winProbability));
        Assert.Equal(wins, c.Won);
        Assert.Equal(won, c.MyStar.Count(s => s!.activeSelf));
        // Each comparison gives one star to one side, so the two rows of stars together always
        // make five.
        Assert.Equal(5 - won, c.AIStar.Count(s => s!.activeSelf));
        // After a win the replay button is hidden and the next button stands at x = 275; after a
        // loss it moves to -319, and a replay is offered.
        Assert.Equal(new Vector2(275, 0), c.nextbtn!.anchoredPosition);
        Assert.False(c.replayBtnObject!.activeSelf);
        Assert.True(c.winObject!.activeSelf);
        Assert.Equal(1, Prefs.GetInt(TottieKeys.DollKey(doll + 1)));
        Assert.Equal(1, Prefs.GetInt(TottieKeys.OneLoopPlayed));
        var season = TottieKeys.Seasons[doll];
        var paths = r.Paths();
        // The win is recorded first and the two completion paths follow it directly, so their
        // positions are checked and not just their presence. IndexOf gives -1 when the entry is
        // missing, which the next check catches.
        int win = paths.IndexOf($"TottieDoll/{season}/Rating/_win");
        Assert.True(win >= 0);
        Assert.Equal($"TottieDoll/{season}/Rating/Complete", paths[win + 1]);
        Assert.Equal($"TottieDoll/{season}/Complete", paths[win + 2]);
    }

    // doll | her threshold
    [Theory]
    [InlineData(2, 0.6f)]
    [InlineData(3, 0.55f)]
    public void TheOtherDollsDrawTheirScoresAndTheCountDecides(int doll, float threshold)
    {
        using var r = At(TottieKeys.Rating, doll);
        RunContest(r);
        var c = Contest;
        Assert.Equal(threshold, c.winProbability);
        Assert.Equal(5, c.probability.Count);
        Assert.All(c.probability, p => Assert.InRange(p, 0f, 1f));
        int won = c.probability.Count(p => p <= threshold);
        // The scores are random, so the expected result is worked out from them: 3 wins give 3 > 2
        // and the contest is won, 2 give 2 > 3 and it is lost.
        Assert.Equal(won > 5 - won, c.Won);
        Assert.Equal(won, c.MyStar.Count(s => s!.activeSelf));
        Assert.Equal(c.Won == true ? new Vector2(275, 0) : new Vector2(-319, 0), c.nextbtn!.anchoredPosition);
    }

    [Fact]
    public void AThresholdOfZeroLosesEveryComparisonAndOffersAReplay()
    {
        using var r = At(TottieKeys.Rating, 2);
        // The threshold is replaced after the scene opens but before the contest takes it over.
        // With 0, no score above zero can win, so the random draw leads to a certain loss.
        EngineObject.FindFirst<Tottie_Probability>()!.probabilityBychars[2].winPersontage = 0f;
        RunContest(r);
        var c = Contest;
        Assert.False(c.Won);
        Assert.Equal(new Vector2(-319, 0), c.nextbtn!.anchoredPosition);
        Assert.True(c.replayBtnObject!.activeSelf);
        Assert.True(c.LoseObject!.activeSelf);
        Assert.False(c.winObject!.activeSelf);
        Assert.DoesNotContain(r.Paths(), p => p.EndsWith("/_win", StringComparison.Ordinal));
        // A lost contest still opens the next doll; only the win entry is missing from the paths.
        Assert.Equal(1, Prefs.GetInt(TottieKeys.DollKey(3)));
        // a result button leaves once, however often it is tapped
        c.Replay();
        // The first press decides. The second replay and the selection press come before the
        // delayed change of scene, and the target still has to be the contest.
        c.Replay();
        c.LoadSelection();
        r.Host.Advance(0.3);
        Assert.Equal(TottieKeys.Rating, Tottie_loadingScene.sceneToBeLoad);
    }

    [Fact]
    public void ButtonsDoNothingWhileTheComparisonsRunAndSelectionMarksTheFirstPlayDone()
    {
        using var r = At(TottieKeys.Rating, 3, before: () => Prefs.SetInt(TottieKeys.FirstTimePlaying, 0));
        // Four seconds are past the 3 s opening and inside the first comparison, so the contest is
        // running and has no result yet. The press must neither save the mark nor change the
        // scene.
        r.Host.Advance(4);
        Contest.LoadSelection();
        r.Host.Advance(0.5);
        Assert.Equal(0, Prefs.GetInt(TottieKeys.FirstTimePlaying));
        Assert.Equal(TottieKeys.Rating, r.Scene);
        RunContest(r);
        Contest.LoadSelection();
        // The mark is saved at the press itself, before time moves on. The scene change follows
        // later, between 0.1 and 0.3 s after it.
        Assert.Equal(1, Prefs.GetInt(TottieKeys.FirstTimePlaying));
        r.Host.Advance(0.1);
        Assert.NotEqual(TottieKeys.Selection, Tottie_loadingScene.sceneToBeLoad);
        r.Host.Advance(0.2);
        Assert.Equal(TottieKeys.Selection, Tottie_loadingScene.sceneToBeLoad);
    }

    // categories | comparisons drawn | a warning
    [Theory]
    [InlineData(10, 5, false)]
    [InlineData(9, 5, false)]
    [InlineData(6, 5, false)]
    [InlineData(5, 5, false)]
    [InlineData(3, 3, true)]
    public void TheSetUpDrawsDistinctCategoriesAndNeverMoreThanThereAre(int categories, int drawn, bool warned)
    {
        using var r = At(TottieKeys.Rating, 0);
        var c = Contest;
        // Twenty seeds make a repeated category likely to show up if the draw allowed one. The
        // count is five or the number of categories, whichever is smaller: 9 gives 5 and 3 gives 3
        // with a warning.
        for (int seed = 1; seed <= 20; seed++)
        {
            Rand.InitState(seed);
            // The field is set again for each draw, in place of the count the scene came with.
            c.TotalMatchingNumber = categories;
            c.DrawCategories();
            Assert.Equal(drawn, c.randomNumbers.Count);
            Assert.Equal(drawn, c.randomNumbers.Distinct().Count());
            Assert.All(c.randomNumbers, n => Assert.InRange(n, 0, categories - 1));
        }
        Assert.Equal(warned, r.Warned($"The contest has only {categories} categories"));
    }

    [Fact]
    public void EachOpponentCategoryIsOneDrawForAllItsPicturesAndAnEmptyWardrobeLeavesItsPicture()
    {
        using var r = At(TottieKeys.Rating, 0);
        var e = Contest.charDataAis[0];
        var before = e.NeclessImage!.sprite;
        // An empty list leaves nothing to draw for the necklace, and the picture from before must
        // stay instead of failing or going blank.
        e.NeclessSp = [];
        for (int seed = 1; seed <= 12; seed++)
        {
            Rand.InitState(seed);
            Tottie_ContestManager.DressOpponent(e);
            // Hair has a front and a back picture in two parallel lists. Finding the front's index
            // and expecting the back at that same index shows that one draw served both; -1 would
            // mean a sprite from outside the wardrobe.
            int hair = Array.IndexOf(e.HiarSP, e.HairImage!.sprite);
            Assert.True(hair >= 0);
            Assert.Same(e.HiarSPBack[hair], e.HairBackImage!.sprite);
            // Both the lens pictures have to share one sprite, so the draw is made once for the
            // category and not once for each picture.
            Assert.Single(e.LensImages.Select(i => i!.sprite).Distinct());
            Assert.Contains(e.LensImages[0]!.sprite, e.LensSp);
            Assert.Contains(e.DessupImage!.sprite, e.DressUpSp);
            Assert.Same(before, e.NeclessImage.sprite);
        }
    }

    [Fact]
    public void TheTrailFliesToTheStarsPlaceOnTheScreen()
    {
        // Doll 1 is used because her table wins each comparison, so the first star is sure to be
        // the player's.
        using var r = At(TottieKeys.Rating, 1);
        var c = Contest;
        // opening 3 s, then the first comparison: 0.5 + 0.1 + 0.5 + 0.4, and the 0.7 s jump
        r.Host.Advance(3.0 + 1.5 + 0.75);
        Assert.True(c.TrailsParticle!.sceneObject.activeSelf);
        // The jump ends 3.0 + 1.5 + 0.7 = 5.2 s in and the check comes at 5.25 s, before the star
        // itself appears. Positions are compared to the nearest whole unit.
        Assert.Equal(c.MyStar[0]!.transform.position.x, c.TrailsParticle.position.x, 0);
        Assert.Equal(c.MyStar[0]!.transform.position.y, c.TrailsParticle.position.y, 0);
        r.Host.Advance(0.1);
        Assert.True(c.MyStar[0]!.activeSelf);
    }

    [Fact]
    public void AChosenCoverGoesToTheStudioAndALockedOneOpensAfterAReward()
    {
        // With variant 0 cover 1 starts locked behind a video: its picture is off, the video icon
        // is on and the button takes no press.
        using var r = At(TottieKeys.Magazine, 0, variant: 0);
        r.Host.Step(2);
        var ok = r.Find("Cover0").GetComponent<Tottie_MagazineCover>()!.okButton!;
        Assert.False(ok.activeSelf);
        var locked = r.Find("Cover1").GetComponent<Tottie_RewardedVideoAdScript>()!;
        Assert.False(locked.MyOffImages[0]!.enabled);
        Assert.True(locked.videoicon!.activeSelf);
        Assert.False(r.Find("Cover1").GetComponent<Button>()!.interactable);
        r.Tap("Cover2");
        Assert.Equal(2, r.Manager.selectCover);
        Assert.True(ok.activeSelf);
        Assert.Same(r.Find("Cover2").GetComponent<Tottie_MagazineCover>()!.coverPages[2], r.Find("BigCover").GetComponent<Image>()!.sprite);
        // the reward opens the cover and chooses it
        Tottie_WatchVideo.instance!.callBackObject = locked.sceneObject;
        // Calls what follows a watched video directly, so no video has to run. The callback object
        // set just before names the cover that gets the reward.
        locked.VideoWatches();
        Assert.True(locked.MyOffImages[0]!.enabled);
        Assert.False(locked.videoicon.activeSelf);
        Assert.Equal(1, r.Manager.selectCover);
        // The unlock is saved under the cover's name, so it outlasts the scene.
        Assert.Equal(1, Prefs.GetInt("Cover1"));
    }

    // cover chosen | cover shown | a warning
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 3, false)]
    [InlineData(7, 0, true)]
    [InlineData(-1, 0, true)]
    public void TheStudioShowsTheChosenCoversBackdropAndItsFlashLeadsOn(int cover, int shown, bool warned)
    {
        // The choice is set before the studio opens. Covers 0 and 3 are shown as chosen, while 7
        // and -1 lie outside the list and fall back to cover 0 with a warning.
        using var r = At(TottieKeys.Studio, 0, before: () => Tottie_GameManager.Instance!.selectCover = cover);
        r.Host.Step(2);
        var studio = EngineObject.FindFirst<Tottie_StudioRoomScripts>()!;
        Assert.Equal(shown, studio.shownCover);
        Assert.Same(studio.studioBackdrops[shown], studio.backdrop!.sprite);
        Assert.Equal(warned, r.Warned("The photo studio has no cover"));
        Assert.False(studio.nextButton!.activeSelf);
        r.Tap("CameraButton");
        // The flash is at full strength after 0.2 s and gone by 0.65 s, and the next button comes
        // only after it.
        r.Host.Advance(0.2);
        Assert.Equal(1f, studio.flash!.color.a, 1);
        r.Host.Advance(0.45);
        Assert.False(studio.flash.sceneObject.activeSelf);
        Assert.True(studio.nextButton.activeSelf);
    }

    [Fact]
    public void TheWholeLoopRunsFromTheMakeUpToTheDollSelection()
    {
        using var r = new TottieRun();
        // With variant 1 the entry goes straight to the make-up, so the loop runs without the
        // selection and the spa in front.
        Prefs.SetInt(TottieKeys.VarientB, 1);
        r.Enter();
        Assert.Equal(TottieKeys.Makeup, r.Scene);
        r.Host.Advance(3.2);
        var grid = EngineObject.FindFirst<Tottie_GridObjects>()!;
        // These type numbers stand for the choices the scene needs before its next button leads
        // on; the paths checked at the end include the lips, dress and hair tools.
        foreach (int t in new[] { 1, 3, 4 }) grid.changedGridItems(t);
        r.Tap("NextButton");
        Assert.True(r.Host.RunUntil(() => r.Scene == TottieKeys.DressUp, 10));
        r.Host.Advance(3.5);
        grid = EngineObject.FindFirst<Tottie_GridObjects>()!;
        foreach (int t in new[] { 1, 3 })
        {
            grid.changedGridItemsDressUp(t);
            r.Host.Advance(0.6);
        }
        r.Tap("NextButton");
        Assert.True(r.Host.RunUntil(() => r.Scene == TottieKeys.Magazine, 10));
        r.Host.Step(2);
        r.Tap("Cover2");
        r.Tap("OkButton");
        Assert.True(r.Host.RunUntil(() => r.Scene == TottieKeys.Studio, 10));
        r.Host.Step(2);
        r.Tap("CameraButton");
        r.Host.Advance(0.8);
        r.Tap("NextButton");
        Assert.True(r.Host.RunUntil(() => r.Scene == TottieKeys.Rating, 10));
        RunContest(r);
        Assert.True(Contest.Won);
        Contest.LoadSelectionnext();
        Assert.True(r.Host.RunUntil(() => r.Scene == TottieKeys.Selection, 10));
        Assert.Equal(1, Prefs.GetInt(TottieKeys.DollKey(1)));
        // Finishing the loop also marks cards 2 and 3 of the first doll, besides opening the
        // second doll.
        Assert.Equal(1, Prefs.GetInt(TottieKeys.CardKey(0, 2)));
        Assert.Equal(1, Prefs.GetInt(TottieKeys.CardKey(0, 3)));
        var paths = r.Paths();
        foreach (var step in new[] { "MakeUp/Lips_tool", "DressUp/Dress_tool", "DressUp/Hair_tool", "MagazineLayout_next_to_loading", "Rating/_win" })
            Assert.Contains(paths, p => p.Contains(step, StringComparison.Ordinal));
    }
}
