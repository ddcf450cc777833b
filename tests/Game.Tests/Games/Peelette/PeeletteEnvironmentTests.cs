/*
 * Checks how a cut-scene runs and ends: the story state it stores, the card that slides in before
 * its pop-ups, and the pop-up lines that finish by a tap or by themselves. Each test opens a day
 * through PeeletteDay.Open and drives time by hand with run.Host.Advance, so the waits are exact
 * positions on the game's clock. The PopUp helper builds a lone talking line with a completion
 * counter, and Tap sends it one press. Preferences and the static OnEnvironmentWorkingComplete
 * event carry results between the objects under test.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteEnvironmentTests
{
    /// <summary>
    /// The jump is added to the stored state and held at 16, so 15 with a jump of 2 gives 16, not
    /// 17. A story already at 16 or beyond goes back to 0 and is marked completed. With no stored
    /// state the count starts from 0, so a jump of 1 gives 1.
    /// </summary>
    [Theory]
    // stored state (-1 = none), jump, stored after, story completed
    [InlineData(-1, 1, 1, false)]
    [InlineData(5, 1, 6, false)]
    [InlineData(5, 2, 7, false)]
    [InlineData(15, 2, 16, false)]
    [InlineData(16, 1, 0, true)]
    [InlineData(20, 1, 0, true)]
    public void TheCutSceneMovesTheStoryOnNeverPastItsLastState(int stored, int jump, int after, bool completed)
    {
        using var run = PeeletteDay.Open(4);
        // The state is stored after the day has opened, so the environment has to read it when its
        // tasks complete and cannot rely on what the day loaded.
        if (stored < 0) Prefs.DeleteKey(Peelette_GameManager.StateKey);
        else Prefs.SetInt(Peelette_GameManager.StateKey, stored);
        int ended = 0;
        Peelette_GameManager.OnEnvironmentWorkingComplete += () => ended++;
        var env = new SceneObject("TestEnvironment").AddComponent<Peelette_EnvironmentBaseClass>();
        env.levelToJump = jump;
        Assert.Same(env, Peelette_EnvironmentBaseClass.Instance);
        env.EnvironmentTasksCompleted();
        Assert.Equal(after, Prefs.GetInt(Peelette_GameManager.StateKey));
        Assert.Equal(completed, Prefs.GetInt(Peelette_GameManager.GameCompletedKey) == 1);
        // The state in memory stays at the opened day, Level4, even when the stored one has moved
        // on; only completing the story sets it back to Level1.
        Assert.Equal(completed ? Peelette_GamePlayStates_CurrentStory.Level1 : Peelette_GamePlayStates_CurrentStory.Level4, Peelette_GameManager.gameStates);
        Assert.Equal(1, ended);
        Assert.Contains("Lv4:CutScene_Complete", PeeletteDay.Design());
        Assert.True(run.Logged(Peelette_EnvironmentBaseClass.EndedLog));
    }

    [Fact]
    public void TheCardSlidesInAndThenTheTasksStart()
    {
        using var run = PeeletteDay.Open(4);
        var env = new SceneObject("TestEnvironment").AddComponent<Peelette_EnvironmentBaseClass>();
        var card = new SceneObject("Card");
        card.transform.position = new Vector3(12, 0, 0);
        env.environmentCardTr = card.transform;
        var popUps = new SceneObject("PopUps");
        popUps.SetActive(false);
        env.PopUpTalksObject = popUps.transform;
        env.MoveCardIn();
        // The two advances bracket the slide's end: at 1.9 seconds the pop-ups are still hidden,
        // at 2.1 the card is at x 0 and they are on.
        run.Host.Advance(1.9);
        Assert.False(popUps.activeSelf);
        run.Host.Advance(0.2);
        Assert.Equal(0f, card.transform.position.x, 3);
        Assert.True(popUps.activeSelf);
        Assert.Contains("Lv4:CutScene_Start", PeeletteDay.Design());
    }

    /// <summary>
    /// The object is kept inactive until the voice clip and the listener are in place, so the line
    /// cannot start without them. The count comes back as a function because a returned int would
    /// be a copy frozen at 0.
    /// </summary>
    private static (Peelette_EnvironmentPopUpScript PopUp, Func<int> Completions) PopUp(string line = "Look at the sea!")
    {
        var canvas = Ui.Canvas("PopUpCanvas");
        var rt = Ui.Rect(canvas.transform, "PopUp", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(400, 200));
        Ui.Label(Ui.Stretch(rt, "Text"), line, 40, Color.black);
        rt.sceneObject.SetActive(false);
        var popUp = rt.sceneObject.AddComponent<Peelette_EnvironmentPopUpScript>();
        popUp.myTextAudioClip = SoundSynth.Tone("TestLine", 300f, 1f, 0.2f);
        int done = 0;
        popUp.OnDialogueComplete.AddListener(() => done++);
        rt.sceneObject.SetActive(true);
        return (popUp, () => done);
    }

    /// <summary>
    /// One frame with the button down and one with it up, so that a later call is a new press and
    /// not the same one held.
    /// </summary>
    private static void Tap(PeeletteRun run)
    {
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(540, 1500), Left = true };
        run.Host.Step();
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Step();
    }

    [Fact]
    public void ATapDuringTheLineCompletesOnceHalfASecondLaterAndATapBeforeItShowsDoesNothing()
    {
        using var run = PeeletteDay.Open(4);
        var (popUp, done) = PopUp();
        // At 0.3 seconds the line has not shown yet, so this tap must leave no mark; after a
        // further 0.9 seconds isInit is set and the next tap counts.
        run.Host.Advance(0.3);
        Tap(run);
        Assert.False(popUp.isClickedPopUp);
        run.Host.Advance(0.9);
        Assert.True(popUp.isInit);
        Tap(run);
        Assert.Equal("Look at the sea!", popUp.dialogueText!.text);
        // The completion falls between 0.4 and 0.6 seconds after the tap, while the full text is
        // there at once.
        run.Host.Advance(0.4);
        Assert.Equal(0, done());
        run.Host.Advance(0.2);
        Assert.Equal(1, done());
        run.Host.Advance(2);
        Assert.Equal(1, done());
        Assert.False(popUp.sceneObject.activeSelf);
    }

    [Fact]
    public void ALineThatEndsByItselfCompletesOnceEvenWhenTappedAfterwards()
    {
        using var run = PeeletteDay.Open(4);
        var (popUp, done) = PopUp();
        run.Host.Advance(1.9);
        Assert.Equal(1, done());
        // A line that ends by itself stays on screen; the tap afterwards only puts it away and
        // must not raise the completion a second time.
        Assert.True(popUp.sceneObject.activeSelf);
        Tap(run);
        run.Host.Advance(1.5);
        Assert.Equal(1, done());
        Assert.False(popUp.sceneObject.activeSelf);
    }

    // the salon's three lines: none is voiced by the frame that builds the cut-scene; each gets its
    // own voice, of its line's length, when it starts talking
    [Fact]
    public void ACutScenesLinesAreVoicedOutsideItsBuildEachWithItsOwnVoice()
    {
        using var run = PeeletteDay.Open(15);
        var salon = SalonDrive.Salon;
        var popUps = salon.PopUpTalksObject!.GetComponentsInChildren<Peelette_EnvironmentPopUpScript>(true);
        Assert.Equal(3, popUps.Count);
        Assert.All(popUps, p => Assert.Null(p.myTextAudioClip));
        SalonDrive.EnterSalon(run);
        var voices = new List<float[]>();
        foreach (var p in popUps)
        {
            var clip = p.myTextAudioClip;
            Assert.NotNull(clip);
            Assert.Equal("Peelette/Cut/" + p.name, clip.name);
            // The length is 0.055 seconds a character, held between 1.4 and 3.2: 20 characters
            // give 1.1 and so 1.4, 40 give 2.2, and 60 give 3.3 and so 3.2.
            Assert.Equal(Math.Clamp(p.dialogueStringData.Length * 0.055f, 1.4f, 3.2f), clip.designLength, 3);
            var samples = new float[clip.samples];
            Assert.True(clip.GetData(samples, 0));
            Assert.Contains(samples, v => v != 0f);
            voices.Add(samples);
        }
        // The sample arrays are compared by content, in all three pairs, so two clips with
        // different names but the same sound would fail.
        Assert.NotEqual(voices[0], voices[1]);
        Assert.NotEqual(voices[1], voices[2]);
        Assert.NotEqual(voices[0], voices[2]);
    }

    [Fact]
    public void EveryVisiblePopUpShrinksAwayWhenTheTasksComplete()
    {
        using var run = PeeletteDay.Open(4);
        var (a, _) = PopUp("One");
        var (b, _) = PopUp("Two");
        // A second lets both lines appear first; otherwise they would not be visible pop-ups when
        // the event is raised.
        run.Host.Advance(1);
        Peelette_GameManager.OnEnvironmentWorkingComplete!.Invoke();
        run.Host.Advance(0.8);
        Assert.False(a.sceneObject.activeSelf);
        Assert.False(b.sceneObject.activeSelf);
    }
}
