/*
 * Checks the nail game's small helpers: analytics event names, the level tables, screen scaling,
 * the canvas fit by aspect, and touch reading. The event tests share one setup method that puts a
 * manager and an event sender into a bare scene, and they read the recorded events back through
 * ManicuraRun. Names are built from the static level fields and the manager's current finger, so
 * both must be set before an event is sent.
 */
using AwesomeDrawingQuiz.Analytics;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class ManicuraHelperTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    private Manicura_GameEvents Events(string level, bool special, string finger)
    {
        run.Open(HubHost.BareScene);
        // The manager comes first because the event sender takes the finger's name from it.
        var gm = new SceneObject("Manager").AddComponent<Manicura_GameManager>();
        gm.FingerName = finger;
        Manicura_AppController.levelName = level;
        Manicura_AppController.specialLevel = special;
        var events = new SceneObject("GameEvents").AddComponent<Manicura_GameEvents>();
        // Both flags and the level are set before the first Step, because the start event goes out
        // during that frame.
        events.isPrgessionStart = true;
        events.isProgressionComplete = true;
        run.Host.Step();
        return events;
    }

    /// <summary>
    /// The expected names pin the differences between the methods. SubmitEvents writes "spcil" for
    /// a special level where the other two write "spcl", and it adds the current finger.
    /// SubmitEvents and SubmitEventsFinger drop spaces, so "Color Pink" becomes "ColorPink", while
    /// SubmitEventsWitoutFinger keeps them.
    /// </summary>
    [Theory]
    [InlineData("07 pattern", false, "SubmitEvents", "Color Pink", "match_L07_thumb_ColorPink")]
    [InlineData("07 candyseven", true, "SubmitEvents", "Color Pink", "spcil_L07_thumb_ColorPink")]
    [InlineData("07 candyseven", true, "SubmitEventsFinger", "index finger", "spcl_L07_indexfinger")]
    [InlineData("07 pattern", false, "SubmitEventsFinger", "index finger", "match_L07_indexfinger")]
    [InlineData("12 starstwo", false, "SubmitEventsWitoutFinger", "Next Finger", "match_L12_Next Finger")]
    [InlineData("12 fruitsfour", true, "SubmitEventsWitoutFinger", "Next Finger", "spcl_L12_Next Finger")]
    public void DesignEventsNameTheLevelFingerAndChoice(string level, bool special, string method, string text, string expected)
    {
        var events = Events(level, special, "thumb");
        // The method is called by its name as text, so renaming one breaks this test only when it
        // runs, not when it compiles.
        events.SendMessage(method, text);
        Assert.Equal(expected, ManicuraRun.Design().Last());
    }

    [Fact]
    public void APickedFingerNamesTheChoicesAfterIt()
    {
        var events = Events("07 pattern", false, "thumb");
        // Picking a finger also stores it in the manager without its space, and it replaces
        // "thumb" in the choices that follow.
        events.SubmitEventsFinger("ring finger");
        events.SubmitEvents("Glitter Gold");
        Assert.Equal("ringfinger", Manicura_GameManager.Instance!.FingerName);
        Assert.Equal("match_L07_ringfinger_GlitterGold", ManicuraRun.Design().Last());
        // Free style events carry no level part, only the finger and then the choice.
        events.SubmitEventsFingerFreeStlye("small finger");
        events.SubmitEventsFreeStyle("Sticker Bow");
        Assert.Equal(["freestyle_smallfinger", "freestyle_smallfinger_StickerBow"], ManicuraRun.Design().TakeLast(2));
    }

    [Theory]
    [InlineData("07 pattern", false, "matching_Level07", "Match_Mode", "Match Level Started07")]
    [InlineData("21 unicornnine", true, "special_Level21", "Special_Mode", "Special Level Started21")]
    public void ALevelReportsItsStartAndCompletionUnderItsTwoDigits(string level, bool special, string progression, string mode, string log)
    {
        var events = Events(level, special, "thumb");
        Assert.True(run.Logged(log));
        Assert.Contains("Start:" + progression, ManicuraRun.Design());
        events.ProgressionComplete();
        Assert.Contains("Complete:" + progression, ManicuraRun.Design());
        string lvl = level[..2];
        // The whole list is compared, so there must be exactly two events, the start first and
        // then the completion. The doubled braces are how an interpolated string writes single
        // ones.
        Assert.Equal(
            [$"{{\"Manicura\":{{\"Modes\":{{\"{mode}\":{{\"Gameplay\":{{\"Lvl_{lvl}\":\"Start\"}}}}}}}}}}", $"{{\"Manicura\":{{\"Modes\":{{\"{mode}\":{{\"Gameplay\":{{\"Lvl_{lvl}\":\"Complete\"}}}}}}}}}}"],
            ManicuraRun.Typed("GameData"));
    }

    [Fact]
    public void TheLevelTablesNumberTheirRowsAndKeyTheMatchingPlayWithoutALeadingZero()
    {
        Assert.Equal(35, Manicura_QuizAnalytics.LevelNames.Length);
        Assert.Equal(28, Manicura_QuizAnalytics.SpecialLevelNames.Length);
        // Entry n must begin with n in two digits, because other code reads a level's number from
        // the first two characters of its name. Entry 0 is left out.
        for (int n = 1; n < Manicura_QuizAnalytics.LevelNames.Length; n++) Assert.Equal(n, int.Parse(Manicura_QuizAnalytics.LevelNames[n][..2], System.Globalization.CultureInfo.InvariantCulture));
        for (int n = 1; n < Manicura_QuizAnalytics.SpecialLevelNames.Length; n++) Assert.Equal(n, int.Parse(Manicura_QuizAnalytics.SpecialLevelNames[n][..2], System.Globalization.CultureInfo.InvariantCulture));
        // The key drops the leading zero, so "07" gives 7, while "34" stays as it is.
        Assert.Equal("MatchingPlay7", Manicura_QuizAnalytics.MatchingPlayKey("07 pattern"));
        Assert.Equal("MatchingPlay34", Manicura_QuizAnalytics.MatchingPlayKey("34 glitterfour"));
    }

    [Fact]
    public void ScaleGettersWorkAgainstTheReferenceScreenInTheirOrder()
    {
        // the logical screen is 1080 x 1920
        Assert.Equal(1080f, Manicura_AppController.getMWidth(720));
        // The R getters go from the logical screen down to the 720 x 1280 reference, and the M
        // getters go the other way, a factor of 1.5.
        Assert.Equal(1280f, Manicura_AppController.getRHeight(1920));
        Assert.Equal(1920f, Manicura_AppController.getMHeight(1280));
        Assert.Equal(720f, Manicura_AppController.getRWidth(1080));
        // The result is about 150, but the comparison is exact, so the expected value repeats the
        // same float steps in the same order; a simplified formula could differ in the last digit.
        Assert.Equal(100f * 100f / 720f / 100f * 1080f, Manicura_AppController.getMWidth(100));
    }

    /// <summary>
    /// The cases show three bands: up to 0.47 the match is 0, at 0.48 and 0.5 it is 0.5, and from
    /// 0.7 it is 1. Buttons move only if btnPos is set and the match is not 0, so 0.4 with btnPos
    /// leaves them in place.
    /// </summary>
    [Theory]
    [InlineData(0.48f, false, 0.5f, false)]
    [InlineData(0.5f, true, 0.5f, true)]
    [InlineData(0.5f, false, 0.5f, false)]
    [InlineData(0.4f, true, 0f, false)]
    [InlineData(0.35f, false, 0f, false)]
    [InlineData(0.47f, false, 0f, false)]
    [InlineData(0.75f, false, 1f, false)]
    [InlineData(0.7f, true, 1f, true)]
    public void TheCameraAspectPicksTheScalersMatchAndMovesTheListedButtons(float aspect, bool btnPos, float match, bool moved)
    {
        run.Open(HubHost.BareScene);
        var canvas = Ui.Canvas("Canvas", 0, 720, 1280, 0.5f);
        var button = Ui.Rect(canvas.transform, "Btn", new Vector2(0.5f, 0.5f), new Vector2(10, 10), new Vector2(50, 50));
        var fit = canvas.sceneObject.AddComponent<Manicura_CameraAspectRatio>();
        fit.btnPos = btnPos;
        fit.rectTransformpos = [button];
        fit.positionbtn = new Vector2(0, -300);
        // The aspect is passed in, so the result does not depend on the test camera's own shape.
        fit.Apply(canvas.sceneObject.GetComponent<CanvasScaler>()!, aspect);
        Assert.Equal(match, canvas.sceneObject.GetComponent<CanvasScaler>()!.matchWidthOrHeight);
        Assert.Equal(moved ? new Vector2(0, -300) : new Vector2(10, 10), button.anchoredPosition);
    }

    [Fact]
    public void TouchHelpersKeepTheLastSingleTouchAndAClickNeedsTheObjectsOwnCollider()
    {
        run.Open(HubHost.BareScene);
        var camera = Camera.main!;
        // Set before any conversion, since the mapping between world and screen points depends on
        // it.
        camera.orthographicSize = ManicuraScenes.CameraSize;
        var nail = new SceneObject("Nail");
        nail.transform.position = new Vector3(1, 2, 0);
        nail.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        var other = new SceneObject("Other");
        other.transform.position = new Vector3(-2, -2, 0);
        other.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        Assert.Equal(Vector2.zero, Manicura_Utility.getPositionVector2());

        // The pointer is aimed at the nail's centre by projecting its world position; the other
        // object at (-2, -2) is well outside it.
        var screen = (Vector2)camera.WorldToScreenPoint(new Vector3(1, 2, 0));
        var input = RawInput.Idle(screen);
        // A held left mouse button is what the helpers see as a single touch.
        input.Left = true;
        run.Host.Input = input;
        run.Host.Step();
        Assert.True(Manicura_Utility.isTouched());
        Assert.Equal(TouchPhase.Began, Manicura_Utility.getTouched_Phase2D(0));
        Assert.True(Manicura_Utility.isClicked_2D(nail));
        Assert.False(Manicura_Utility.isClicked_2D(other));
        var seen = Manicura_Utility.getPositionVector2();
        Assert.Equal(1f, seen.x, 3);
        Assert.Equal(2f, seen.y, 3);

        run.Host.Input = RawInput.Idle(new Vector2(10, 10));
        // Two frames, because a released touch is still reported for one frame as ended.
        run.Host.Step(2);
        Assert.False(Manicura_Utility.isTouched());
        // The pointer has moved to (10, 10) without a press, so the helper must still answer with
        // the last touched point.
        Assert.Equal(seen, Manicura_Utility.getPositionVector2());
        Assert.Equal(Vector2.zero, Manicura_Utility.getDeltaPositionVector2());

        // another game's helpers keep their own last-seen values: resetting them leaves the nail game's
        Lashique_Utility.ResetStaticFields();
        Assert.Equal(Vector2.zero, Lashique_Utility.getPositionVector2());
        Assert.Equal(seen, Manicura_Utility.getPositionVector2());
    }
}
