/*
 * Checks the contest from a submitted look to the screen that follows it. OpenBattle saves the
 * flags, seeds the random numbers, opens the scene and sets which side is meant to win; Wear then
 * dresses the player without taps. Some tests submit the look and let the whole contest run,
 * others call one late stage directly, such as LevelComplete or OpenFinalScreen, with its inputs
 * set by hand. Scores appear in three places that must agree: the controller's fields, the static
 * managers and the text on screen, which LevelComplete reads to decide the winner.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;
using C = Glamourette.Game.Ateliera_OutfitsManager.OutFitItemsList;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The contest in the battle scene: submission, countdown, reveal, flying scores, the decision and the result routing.</summary>
public sealed class AtelieraContestTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public void Dispose() => run.Dispose();

    private static Ateliera_GameController Gc => Ateliera_GameController.instance!;

    /// <summary>
    /// Flags and seed come before the scene opens so that its start-up sees them. The side meant to
    /// win is set after 1.5 s, once start-up has run, so nothing in start-up can replace it.
    /// </summary>
    private void OpenBattle(bool meantToWin, int seed = 7)
    {
        Prefs.SetInt(K.GuideCompleted, 1);
        Prefs.SetInt(K.FirstTimePlaying, 1);
        Rand.InitState(seed);
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1.5);
        Ateliera_Managers.playerIsWinner = meantToWin;
    }

    /// <summary>
    /// Puts on item 1 of each category named, calling the character directly. A category without a
    /// case is passed over in silence, so a new one needs its own line here to be scored.
    /// </summary>
    private static void Wear(params C[] categories)
    {
        var ch = Gc._mainCharacterManager!;
        foreach (var c in categories)
        {
            switch (c)
            {
                case C.Dresses: ch.ChangeDress(1); break;
                case C.Shoes: ch.ChangeShoes(1); break;
                case C.Bags: ch.ChangeBags(1); break;
                case C.Necklace: ch.ChangeNecklace(1); break;
                case C.Breclet: ch.ChangeBreclet(1); break;
                case C.Earrings: ch.ChangeEarrings(1); break;
                case C.Hair: ch.ChangeHair(1); break;
                case C.Lipstick: ch.ChangeLipstick(1); break;
                case C.EyeShade: ch.ChangeEyeShades(1); break;
                case C.FaceBlush: ch.ChangeFaceBlush(1); break;
                case C.EyeLens: ch.ChangeEyeLenses(1); break;
                case C.EyeLashes: ch.ChangeEyeLashes(1); break;
            }
        }
        // Set whatever was put on, so even a look with only a dress counts as wearing make-up.
        Gc.isCharacterWearingMakeUp = true;
    }

    /// <summary>
    /// None is left out, as it names no item that could be worn.
    /// </summary>
    private static readonly C[] Everything = Enum.GetValues<C>().Where(c => c != C.None).ToArray();

    /// <summary>
    /// The penalty is one point per item: a dress alone drops from 10 to 9, and the full look loses
    /// 19 points, from 72 to 53.
    /// </summary>
    [Theory]
    // look, meant to win, the player's total
    [InlineData("dress", true, 10)]
    [InlineData("dress", false, 9)]
    [InlineData("all", true, 72)]
    [InlineData("all", false, 72 - 19)]
    public void EachWornItemScoresItsPointsLessOneOnTheSideMeantToLose(string look, bool meantToWin, int total)
    {
        OpenBattle(meantToWin);
        if (look == "dress") Wear(C.Dresses); else Wear(Everything);
        Gc.PreviewScreen_SubmitLook(true);
        // Thirty seconds is longer than the whole contest, so the totals read below are final.
        run.Host.Advance(30);
        Assert.Equal(total.ToString(), Gc.mainCharacterScoresText!.text);
        Assert.Equal(total, Gc.mainPlayerScore);
        Assert.Equal(Gc.mainPlayerScore, Ateliera_Managers.mainPlayerScore);
        // the rival's items score one less when the player is meant to win
        var rival = Gc._otherCharacterManager!;
        // The rival's outfit is chosen by the game, so the expected total is built from the slots
        // it actually wears and not from a fixed number.
        int expected = rival.outFitsAppliedList.Where(s => s.isThisOutFitApplied)
            .Sum(s => Ateliera_OutfitsManager.GetOutFitScore(s._outFitItems) - (meantToWin ? 1 : 0));
        Assert.Equal(expected, Gc.otherPlayerScore);
        Assert.True(rival.SlotsOf(C.Dresses)[0]!.isThisOutFitApplied);
        // Against a player in a full look, a rival meant to win must have each of its slots
        // filled.
        if (!meantToWin && look == "all")
            Assert.All(rival.outFitsAppliedList, s => Assert.True(s.isThisOutFitApplied));
        // a lens worth 1 scores nothing for the side meant to lose
        if (!meantToWin && look == "all") Assert.Equal(0, Gc._mainCharacterManager!.SlotsOf(C.EyeLens)[0]!.itemScore);
    }

    [Fact]
    public void TheContestRunsOnItsTimeline()
    {
        OpenBattle(true);
        Wear(C.Dresses, C.Shoes, C.Hair, C.Lipstick);
        var texts = new List<(double T, string Text)>();
        // A value of -1 means the event has not been seen yet, so each time is stored once, on the
        // first frame that shows it.
        double t = 0, reveal = -1, firstFlight = -1, lastLaunch = -1, decided = -1, result = -1;
        int launches = 0;
        Gc.PreviewScreen_SubmitLook(true);
        Assert.Equal(ScreenStates.SubmitScreen, run.Ui_.screenStates);
        var reveals = Gc.characterGenPanel!.transform.GetChild(1).sceneObject;
        while (t < 20 && result < 0)
        {
            string now = Gc.characterTimeText!.text;
            // Adds a countdown text only when it differs from the last one, so the list holds the
            // changes and the time of each.
            if (texts.Count == 0 || texts[^1].Text != now) texts.Add((t, now));
            if (reveal < 0 && reveals.activeSelf) reveal = t;
            int flying = EngineObject.FindAll<Ateliera_ParticlesPath>(false).Count(p => p._startMoving);
            if (firstFlight < 0 && flying > 0) firstFlight = t;
            // Either log line marks the decision, whichever side wins.
            int taps = run.Count("You won") + run.Count("You Lose");
            if (decided < 0 && taps > 0) decided = t;
            if (result < 0 && (run.Ui_.winPanel!.activeSelf || run.Ui_.losePanel!.activeSelf)) result = t;
            // a score takes off 0.6 s after its item's launch (the pulse)
            if (flying > launches) lastLaunch = t - 0.6;
            // Remembers this frame's number of flying scores; only a rise on a later frame counts
            // as a new launch.
            launches = flying;
            // All readings are taken before the step, so they belong to the time t, which then
            // grows by one frame of a 60th of a second.
            run.Host.Step();
            t += 1 / 60.0;
        }
        Assert.Equal(["00 :03", "00 :02", "00 :01", "00 :00"], texts.Select(x => x.Text));
        // One second per text: the second appears near 1 s and the fourth near 3 s, with slack for
        // a few frames.
        Assert.InRange(texts[1].T, 0.95, 1.1);
        Assert.InRange(texts[3].T, 2.95, 3.1);
        Assert.InRange(reveal, 2.95, 3.15);
        // the player's first item: 1 s after the reveal, then 0.6 s of pulse
        Assert.InRange(firstFlight, reveal + 1.55, reveal + 1.75);
        Assert.InRange(decided - lastLaunch, 1.55, 2.2);
        // the winner slides forward (1 s), its tag grows (1 s), and a second later the screen opens
        Assert.InRange(result - decided, 2.9, 3.3);
        Assert.True(run.Ui_.winPanel!.activeSelf);
        Assert.False(Gc.characterGenPanel!.activeSelf);
    }

    [Theory]
    // the player won, every venue open, a battle won before → the log line and the panel that opens
    [InlineData(false, false, true, "open losing screen panel", "losePanel")]
    [InlineData(true, true, true, "open chest screen panel", "chestBoxPanel")]
    [InlineData(true, false, true, "open trophy screen panel", "winPanel")]
    [InlineData(true, false, false, "open Final panel direct for first time playing", "finalScreen")]
    public void TheResultLeadsToOneScreen(bool won, bool allVenues, bool wonBefore, string line, string panel)
    {
        // The flags below must follow this call, because OpenBattle itself sets FirstTimePlaying
        // to 1. The result is then set by hand, so only the routing is tested.
        OpenBattle(true);
        Prefs.SetInt(K.Theme3, allVenues ? 1 : 0);
        Prefs.SetInt(K.FirstTimePlaying, wonBefore ? 1 : 0);
        Ateliera_GameController.playerWins = won;
        Gc.OpenFinalScreen();
        run.Host.Step();
        Assert.Equal(1, run.Count(line));
        var ui = run.Ui_;
        var panels = new Dictionary<string, SceneObject?>
        {
            ["losePanel"] = ui.losePanel, ["chestBoxPanel"] = ui.chestBoxPanel, ["winPanel"] = ui.winPanel, ["finalScreen"] = ui.finalScreen,
        };
        // Goes through all four panels, so a second one opening beside the right one also fails.
        foreach (var (name, o) in panels) Assert.Equal(name == panel, o!.activeSelf);
        // After a win the flag must be 1, also in the row that began at 0, so the direct way to
        // the final screen is taken only for the first win.
        Assert.True(Prefs.GetInt(K.FirstTimePlaying, 0) == 1 || !won);
        if (panel == "finalScreen")
        {
            Assert.Equal(ScreenStates.CompletionScreen, ui.screenStates);
            Assert.True(Gc.fireworks!.activeSelf);
        }
    }

    [Theory]
    // player's text, rival's text, flip → won, "HighScore" after
    [InlineData("12", "9", 0, true, 12)]
    [InlineData("9", "12", 0, false, 0)]
    [InlineData("abc", "3", 0, false, 0)]
    [InlineData("10", "10", -1, true, 0)]
    [InlineData("10", "10", -1, false, 0)]
    public void TheTotalsDecideAndATieIsAFlipThatKeepsTheHighScore(string mine, string theirs, int _, bool won, int highScore)
    {
        OpenBattle(true);
        // The totals are written into the texts because the decision reads them from there; "abc"
        // counts as 0 and loses to 3.
        Gc.mainCharacterScoresText!.text = mine;
        Gc.otherCharacterScoresText!.text = theirs;
        // On a tie a random draw of 0 or 1 decides, and 1 means the player wins. The search tries
        // seeds until the first draw gives the wanted side.
        if (mine == theirs)
        {
            // find a seed whose flip gives the wanted side
            int seed = Enumerable.Range(0, 50).First(s => { Rand.InitState(s); return Rand.Range(0, 2) == 1 == won; });
            // The search has used up the draw, so the seed is set again for LevelComplete to get
            // the same one.
            Rand.InitState(seed);
        }
        Gc.LevelComplete();
        Assert.Equal(won, Ateliera_GameController.playerWins);
        Assert.Equal(highScore, Prefs.GetInt(K.HighScore, 0));
        Assert.Equal(won ? 1 : 0, run.Count("You won"));
        if (mine == "abc") Assert.Equal(1, run.Count("The player's score 'abc' is not a number; it counts 0"));
        run.Host.Advance(1.2);
        var front = won ? Gc._mainCharacterManager! : Gc._otherCharacterManager!;
        // By now the winner's one-second slide is over: it stands at the front position and is
        // sorted at order 3.
        Assert.Equal(Gc.frontPosTransform!.localPosition.x, front.transform.position.x, 2);
        Assert.Equal(3, front.GetComponent<SortingGroup>()!.sortingOrder);
    }

    [Fact]
    public void CountUpsOfOneSideAddExactlyOneAStepEach()
    {
        OpenBattle(true);
        // Both count-ups run side by side: 1 + 1 gives 2 at once, two frames add 4 to make 6, and
        // the first adds its last 2 alone to reach 8.
        Gc.UpdateMainPlayerScores(5);
        Gc.UpdateMainPlayerScores(3);
        // each count-up takes its first step at once, then one a frame
        Assert.Equal(2, Gc.mainPlayerScore);
        run.Host.Step(2);
        Assert.Equal(6, Gc.mainPlayerScore);
        run.Host.Step(5);
        Assert.Equal(8, Gc.mainPlayerScore);
        Assert.Equal("8", Gc.mainCharacterScoresText!.text);
        Assert.Equal(8, Ateliera_Managers.mainPlayerScore);
    }

    [Fact]
    public void ASecondSubmitDuringTheContestIsIgnored()
    {
        OpenBattle(true);
        Wear(C.Dresses);
        int played = Ateliera_GameData.GetGamesPlayed();
        Gc.PreviewScreen_SubmitLook(true);
        run.Host.Advance(1.5);
        Gc.PreviewScreen_SubmitLook(true);
        run.Host.Advance(0.5);
        Assert.Equal(played + 1, Ateliera_GameData.GetGamesPlayed());
        Assert.Single(EngineObject.FindAll<Ateliera_GameController>(false));
        // Two seconds after the first submit. Had the second one restarted the countdown, the text
        // would be back at "00 :03".
        Assert.Equal("00 :02", Gc.characterTimeText!.text);
    }
}
