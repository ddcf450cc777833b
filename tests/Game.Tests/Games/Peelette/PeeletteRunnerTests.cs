/*
 * Exercises the jumping mini game on the computer of the day 5 gamer room: zooming in, hopping,
 * crashing, replaying, leaving and finishing the day. Open supplies the running host and a room,
 * Game reaches the runner's controller through that room, and RunnerDrive does the tapping and the
 * playing. The zoom flag and the click flag are static, and the best score and the day are stored
 * in Prefs, so a test can set them up before the step it checks. Advance is given simulated
 * seconds, and many checks hold only at that point of a fade, hop or zoom.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteRunnerTests
{
    /// <summary>Day 5 open with a bare gamer room in the scene (its card parked off the edge), and, when asked, the runner zoomed in.</summary>
    private static (PeeletteRun Run, Peelette_Environment_GamerRoom Room) Open(bool zoomIn = true, int? best = null)
    {
        // The best score is stored before the room is built, so the controller can show it from
        // its first frame; a null leaves the key unwritten.
        var run = PeeletteDay.Open(5);
        if (best is int b) Prefs.SetInt(Peelette_DinoGameController.HighScoreKey, b);
        var room = PeeletteGamerRoomScene.Build().GetComponent<Peelette_Environment_GamerRoom>()!;
        run.Host.Step();
        if (zoomIn)
        {
            // By 1.1 s the zoom is over: the runner is on screen and the zoom flag is down again.
            room.EnterTheGame();
            run.Host.Advance(1.1);
        }
        // The caller owns the run and has to dispose it; a deconstructed tuple cannot be declared
        // with using, hence the extra discard variable in the tests.
        return (run, room);
    }

    private static Peelette_DinoGameController Game(Peelette_Environment_GamerRoom room) => room.gameController!;

    /// <summary>
    /// The rows cover a first score (nothing stored, 3 cleared, 3 kept), a tie (3 against 3) and a
    /// worse run (5 stored, 2 cleared, 5 kept).
    /// </summary>
    [Theory]
    [InlineData(null, 3, 3)]
    [InlineData(3, 3, 3)]
    [InlineData(5, 2, 5)]
    public void TheBestScoreShowsFromTheStartAndIsStoredAtTheCrashNeverLowered(int? stored, int cleared, int best)
    {
        var (run, room) = Open(best: stored);
        using var _ = run;
        var game = Game(room);
        Assert.True(room.dinoGameEnvironmentBg!.sceneObject.activeInHierarchy);
        Assert.True(game.handPointer!.sceneObject.activeSelf);
        // The format pads to eight digits, so a stored 5 reads "HI 00000005", and no stored score
        // reads as eight zeros.
        Assert.Equal("HI " + (stored ?? 0).ToString("00000000"), game.highScoreText!.text);
        // The five cacti exist before any run and are switched on and off, so the other tests
        // filter the pool by activeSelf to find those in play.
        Assert.Equal(5, game.obstaclePool.Count);

        RunnerDrive.PlayRun(run, game, cleared);
        Assert.False(game.handPointer.sceneObject.activeSelf);
        // The game-over text is the bare number, such as 3, while the running score keeps its
        // padding, 00000003. The score labels are hidden by then, but their text can still be
        // read.
        Assert.Equal(cleared.ToString(), game.gameoverText!.text);
        Assert.Equal(best, Prefs.GetInt(Peelette_DinoGameController.HighScoreKey));
        Assert.Equal("HI " + best.ToString("00000000"), game.highScoreText.text);
        Assert.Equal(cleared.ToString("00000000"), game.scoreText!.text);
        Assert.True(game.gameoverScreen!.sceneObject.activeSelf);
        Assert.False(game.scoreText.sceneObject.activeSelf);
        Assert.False(game.highScoreText.sceneObject.activeSelf);
        Assert.False(game.dinoTransform!.GetComponent<Animator>()!.enabled);
    }

    [Fact]
    public void AJumpIsOneHopOfPointEightSecondsAndATapInTheAirIsLost()
    {
        var (run, room) = Open();
        using var _ = run;
        var game = Game(room);
        var dino = game.dinoTransform!;
        // The ground height is read before the first tap, because the hop is measured from
        // wherever the doll's dino stands in this scene.
        float ground = dino.position.y;
        RunnerDrive.Tap(run);
        Assert.True(game.isJumping);
        run.Host.Advance(0.15);
        // This tap lands in mid-air. Had it restarted the 0.8 s hop, the landing would come at
        // about 0.95 s and the check at about 0.85 s would still find a jump going on.
        RunnerDrive.Tap(run);
        run.Host.Advance(0.2);
        // About 0.35 s into the hop the dino is near its top rather than exactly on it, so one
        // decimal place is all that is compared.
        Assert.Equal(ground + Peelette_DinoGameController.JumpHeight, dino.position.y, 1);
        float top = dino.position.y;
        run.Host.Advance(0.5);
        Assert.False(game.isJumping);
        Assert.Equal(ground, dino.position.y, 3);
        Assert.True(top <= ground + Peelette_DinoGameController.JumpHeight + 0.01f);
        // Landing must make the controller accept taps again, so the same tap that was lost in the
        // air now starts a hop.
        RunnerDrive.Tap(run);
        Assert.True(game.isJumping);
    }

    [Fact]
    public void AfterTheCrashTapsDoNothingAndTheCactiStayFrozenUntilAReplay()
    {
        var (run, room) = Open();
        using var _ = run;
        var game = Game(room);
        RunnerDrive.PlayRun(run, game, 1);
        // ToList takes a snapshot of the positions; a lazy query would be read again later and
        // would compare the cacti with themselves.
        var frozen = game.obstaclePool.Where(o => o.activeSelf).Select(o => o.transform.position.x).ToList();
        Assert.NotEmpty(frozen);
        var track = SceneObject.Find("Track")!.transform;
        float trackAt = track.localPosition.x;
        run.Host.Advance(0.9);
        RunnerDrive.Tap(run);
        // The long wait gives a wrongly accepted tap, or a spawner still running, time to show up
        // as movement or as an extra active cactus.
        run.Host.Advance(3);
        Assert.False(game.isJumping);
        Assert.Equal(frozen, game.obstaclePool.Where(o => o.activeSelf).Select(o => o.transform.position.x).ToList());
        Assert.Equal(trackAt, track.localPosition.x);

        run.Host.Tap("ReplayButton");
        Assert.False(game.gameoverScreen!.sceneObject.activeSelf);
        Assert.Equal(game.initialPosition, game.dinoTransform!.position);
        // the pool was emptied and the spawner sent the first cactus at once
        Assert.Single(game.obstaclePool, o => o.activeSelf);
        // Moving more than 2 units in half a second means over 4 units per second, which proves
        // the track runs again, yet the cactus has not been cleared, so the score is still zero.
        run.Host.Advance(0.5);
        Assert.True(RunnerDrive.NextCactus(game)!.position.x < PeeletteGamerRoomScene.SpawnAt.x - 2f);
        Assert.NotEqual(trackAt, track.localPosition.x);
        Assert.Equal("00000000", game.scoreText!.text);
        Assert.True(game.scoreText.sceneObject.activeSelf);
    }

    [Fact]
    public void ComingBackToTheComputerAfterACrashStartsAFreshRunAndTheExitIsAlwaysThere()
    {
        var (run, room) = Open();
        using var _ = run;
        // Counting the event, rather than noting that it came, lets the test tell one completion
        // from two.
        int completed = 0;
        Peelette_GameManager.OnEnvironmentWorkingComplete += () => completed++;
        var game = Game(room);
        var leave = SceneObject.Find("LeaveComputerButton")!;
        Assert.True(leave.activeInHierarchy);
        RunnerDrive.PlayRun(run, game, 1);
        run.Host.Tap("ExitButton");
        // After 1.1 s the runner is already hidden but the zoom-out has not ended. The day
        // completes at the end of that zoom, so this is the moment when going back in can still
        // stop it.
        run.Host.Advance(1.1);
        Assert.False(room.dinoGameEnvironmentBg!.sceneObject.activeSelf);
        Assert.True(room.gameoverScreen!.sceneObject.activeInHierarchy);
        Assert.True(Peelette_Environment_GamerRoom.isZoomingInProcess);

        // back in through the computer's game-over picture while the room is still zooming out
        run.Host.Tap("GameoverPcScreen");
        run.Host.Advance(1.1);
        Assert.True(room.dinoGameEnvironmentBg.sceneObject.activeSelf);
        // Still zero: entering again called off the pending zoom-out together with the completion
        // it would have raised.
        Assert.Equal(0, completed);
        Assert.True(game.isGameActive);
        Assert.False(game.isGameover);
        Assert.False(game.gameoverScreen!.sceneObject.activeSelf);
        Assert.True(game.handPointer!.sceneObject.activeSelf);
        // Unlike a replay, which sends a cactus at once, a fresh entry waits with the hand pointer
        // up until the first tap starts the spawner.
        Assert.DoesNotContain(game.obstaclePool, o => o.activeSelf);
        Assert.Equal(game.initialPosition, game.dinoTransform!.position);
        Assert.True(leave.activeInHierarchy);
        RunnerDrive.Tap(run);
        run.Host.Advance(0.5);
        Assert.Single(game.obstaclePool, o => o.activeSelf);

        // leaving in the middle of the run: the room zooms out and the day completes once
        run.Host.Tap("LeaveComputerButton");
        // This wait covers the whole way out, so the card must be back at scale one and position
        // zero, and the stored day has gone from 5 to 6.
        run.Host.Advance(2.1);
        Assert.Equal(1, completed);
        Assert.Equal(6, Prefs.GetInt(Peelette_GameManager.StateKey));
        Assert.True(Peelette_AppConstants.isUiClickable);
        Assert.Equal(Vector3.one, room.environmentCardTr!.localScale);
        Assert.Equal(Vector3.zero, room.environmentCardTr.localPosition);

        // a later visit to the runner only zooms back out: the stored day moves on once
        room.gameoverScreen.GetComponent<Peelette_ColliderClickScript>()!.OnPointerPressed();
        run.Host.Advance(1.1);
        game.ExitGame();
        run.Host.Advance(2.1);
        Assert.Equal(1, completed);
        Assert.Equal(6, Prefs.GetInt(Peelette_GameManager.StateKey));
        Assert.True(Peelette_AppConstants.isUiClickable);
    }

    [Fact]
    public void EnteringTwiceZoomsOnceAndANewRoomOpensEvenAfterAnEarlierRoomsZoomOut()
    {
        var (run, room) = Open(zoomIn: false);
        using var _ = run;
        // an earlier room's zoom-out left the flag up; this room starts with it down
        Assert.False(Peelette_Environment_GamerRoom.isZoomingInProcess);
        // The flag is static and outlives the room destroyed next, so the new room has to open in
        // spite of the leftover value.
        Peelette_Environment_GamerRoom.isZoomingInProcess = true;
        EngineObject.Destroy(room.sceneObject);
        run.Host.Step();
        room = PeeletteGamerRoomScene.Build().GetComponent<Peelette_Environment_GamerRoom>()!;
        run.Host.Step();
        room.EnterTheGame();
        Assert.True(Peelette_Environment_GamerRoom.isZoomingInProcess);
        run.Host.Advance(0.5);
        room.EnterTheGame();
        // Now 1.1 s have passed since the first call but just 0.6 s since the second. The flag
        // being down shows that the second call did not start the zoom over.
        run.Host.Advance(0.6);
        Assert.False(Peelette_Environment_GamerRoom.isZoomingInProcess);
        Assert.False(Peelette_AppConstants.isUiClickable);
        Assert.False(room.environmentCardTr!.sceneObject.activeSelf);
        Assert.True(room.dinoGameEnvironmentBg!.sceneObject.activeSelf);
        // one fade: it is on its way back to clear, not starting a second black-out
        run.Host.Advance(0.4);
        Assert.True(room.fadingLayer!.color.a < 0.6f, "alpha " + room.fadingLayer.color.a);
        run.Host.Advance(1.6);
        // The card is inactive by now, but its transform still ends at the size of the zoom
        // target.
        Assert.Equal(room.gameComputerZoomTr!.localScale, room.environmentCardTr.localScale);

        // the day left from inside the runner gives the screens their taps back
        EngineObject.Destroy(room.sceneObject);
        run.Host.Step();
        Assert.True(Peelette_AppConstants.isUiClickable);
    }

    /// <summary>
    /// Both rows start from the state left by a finished run, with the game-over picture showing
    /// and the zoom flag up. Only the declined reward differs, so it alone decides whether the
    /// click is taken.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheRewardIsDeclinedTheComputerDoesNothing(bool declined)
    {
        var (run, room) = Open(zoomIn: false);
        using var _ = run;
        room.gameoverScreen!.sceneObject.SetActive(true);
        Peelette_Environment_GamerRoom.isZoomingInProcess = true;
        Peelette_AppConstants.noThanksBtnClicked = declined;
        var click = room.gameoverScreen.GetComponent<Peelette_ColliderClickScript>()!;
        click.OnPointerPressed();
        Assert.Equal(!declined, click.isClicked);
        if (declined)
        {
            // not even a direct call, with the zoom flag down
            Peelette_Environment_GamerRoom.isZoomingInProcess = false;
            room.EnterTheGame();
            Assert.False(Peelette_Environment_GamerRoom.isZoomingInProcess);
        }
        // The wait matches a full zoom-in, so an accepted click shows the runner with the fade
        // still dark, and a refused one leaves the card up, the layer clear and the taps on.
        run.Host.Advance(1.1);
        Assert.Equal(!declined, room.dinoGameEnvironmentBg!.sceneObject.activeSelf);
        Assert.Equal(declined, room.environmentCardTr!.sceneObject.activeSelf);
        Assert.Equal(declined, room.fadingLayer!.color.a < 0.01f);
        Assert.Equal(declined, Peelette_AppConstants.isUiClickable);
    }

    [Fact]
    public void TheDayFromItsCutSceneThroughTheRunnerToTheLevelCompleteScreen()
    {
        using var run = PeeletteDay.Open(5);
        var gm = PeeletteDay.Gm;
        // The dress-up has to be ticked off before the make-up, and the pause between lets the
        // first step finish.
        gm.DressUpTickButton();
        run.Host.Advance(1.2);
        gm.MakeUpTickButton();
        // day 5's dress-up opened a new make-up item: its chest screen is still up; the drive taps it away
        Assert.True(PeeletteDay.Active(SceneObject.Find("ChestScreen")));
        var room = Assert.IsType<Peelette_Environment_GamerRoom>(Peelette_EnvironmentBaseClass.Instance);
        var game = RunnerDrive.WaitForRunner(run);
        Assert.Equal("HI 00000000", game.highScoreText!.text);
        // The room takes over the dressed model by making it a child of its own character
        // transform.
        Assert.Same(room.characterTr, gm.modelScript!.transform.parent);
        RunnerDrive.Finish(run, clear: 2);
        Assert.True(PeeletteDay.Active(SceneObject.Find("GameoverUi")));
        Assert.Equal(2, Prefs.GetInt(Peelette_DinoGameController.HighScoreKey));
        Assert.True(run.Logged(Peelette_EnvironmentBaseClass.EndedLog));
        Assert.Equal(6, Prefs.GetInt(Peelette_GameManager.StateKey));
        Assert.Contains("Lv5:CutScene_Complete", PeeletteDay.Design());
        Assert.True(room.gameoverScreen!.sceneObject.activeInHierarchy);
    }
}
