/*
 * Drives the eye level's face screen with simulated taps and advanced time, then the face buttons
 * of the play panel. OpenEye stores the prefs and level and only then opens the scene; after that
 * a test taps, advances time and reads back the static fields of Lashique_AppController, the
 * prefs, the design events and the live scene objects. A choice takes two taps, one in the strip
 * to centre a face and one on the centred face to apply it. Those static fields outlive a run, so
 * Dispose puts back the dialog flag that an open screen raises.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueEyeFaceTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        // Opening the face screen sets this static flag, and the locked-face case ends with the
        // screen still open, so the flag is lowered here for the next test.
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    /// <summary>
    /// The stored flag is inverted: 1 means the player has played before, so firstTime writes 0.
    /// Prefs and level come before Open so that the scene starts with them.
    /// </summary>
    private void OpenEye(bool firstTime = false)
    {
        Prefs.SetInt("firstLevel", 1);
        Prefs.SetInt("Lashique_FirstTime_Playing", firstTime ? 0 : 1);
        Lashique_AppController.levelName = 2;
        run.Open(LashiqueScenes.EyePlay);
        run.Advance(1.8);
    }

    /// <summary>
    /// Single throws when the screen is missing or there twice, so a second copy left in the scene
    /// fails the test too.
    /// </summary>
    private static Transform Screen => SceneObject.FindAllNamed(LashiqueEyeFaceScreen.Name).Single().transform;

    /// <summary>
    /// Both children have to be active, so a False result only proves that at least one of them is
    /// hidden.
    /// </summary>
    private static bool Shown => Screen.GetChild(1).sceneObject.activeSelf && Screen.GetChild(2).sceneObject.activeSelf;

    [Fact]
    public void TheScrollerBringsAFaceToTheCentreAndTheCentreFacePutsItOnTheLevel()
    {
        OpenEye();
        run.Host.Tap("FaceButon");
        Assert.True(Shown);
        Assert.True(Lashique_AppController.IsDialog);
        // This tap only centres the face: faceApply becomes 2, but the screen stays open until the
        // centred face itself is tapped below.
        run.Host.Tap("india");
        run.Advance(0.6);
        Assert.Equal(2, Lashique_AppController.faceApply);
        var row = SceneObject.Find("Faces")!.transform.localPosition;
        // With face 2 in the centre, the row has moved left by exactly one face width.
        Assert.Equal(-LashiqueEyeFaceScreen.FaceWidth, row.x, 2);
        Assert.Equal(38.271f, row.y, 3);
        var strip = SceneObject.Find("Strip")!.transform;
        // Strip places count from zero, so face 2 lights the marker at index 1 and the other five
        // stay dark.
        Assert.Equal([false, true, false, false, false, false], Enumerable.Range(0, 6).Select(i => strip.GetChild(i).GetChild(0).sceneObject.activeSelf));
        Assert.Equal(1, Prefs.GetInt("hand2"));

        run.Host.Tap("Face india");
        Assert.False(Shown);
        Assert.False(Lashique_AppController.IsDialog);
        Assert.True(Lashique_AppController.faceChange);
        Assert.Equal(1, Prefs.GetInt("FTUE"));
        Assert.True(Lashique_AppController.isSecondTimeUser);
        // Comparing the whole filtered list checks the order as well, and that neither tap logged
        // a second event.
        Assert.Equal(["EyeFaceScreen:Scroller:india", "EyeFaceScreen:CenterPanel:india"], ManicuraRun.Design().Where(e => e.StartsWith("EyeFaceScreen", StringComparison.Ordinal)));
        run.Host.Step(2);
        // The new backdrop is up after two steps, while faceChange stays raised until the reload
        // ends about two seconds later.
        Assert.Same(LashiqueLevelArt.FaceBackdrop(LashiqueEyeFace.Of(2)!), SceneObject.Find("bg")!.GetComponent<Image>()!.sprite!.texture);
        run.Advance(2.2);
        Assert.False(Lashique_AppController.faceChange);
    }

    // stored "faceUnlock" -> the video-locked face is chosen at once
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AVideoLockedFaceAsksForItsVideoUntilFacesAreOpen(int unlock, bool chosen)
    {
        Prefs.SetInt("faceUnlock", unlock);
        OpenEye();
        run.Host.Tap("FaceButon");
        run.Host.Tap("france");
        run.Advance(0.6);
        run.Host.Tap("Face france");
        // Choosing closes the screen, so Shown is the opposite of chosen. With faceUnlock 0 the
        // tap leaves the screen open and logs no centre event, yet FTUE becomes 1 in both cases.
        Assert.Equal(!chosen, Shown);
        Assert.Equal(chosen, Lashique_AppController.faceChange);
        Assert.Equal(1, Prefs.GetInt("FTUE"));
        Assert.Equal(chosen, ManicuraRun.Design().Contains("EyeFaceScreen:CenterPanel:france"));
    }

    [Fact]
    public void AFirstEyePlayerTakesAFaceAsTheScreenOpens()
    {
        OpenEye(firstTime: true);
        // a first play leaves the heart button out; the screen is opened from the code
        Assert.Null(SceneObject.Find("FaceButon"));
        LashiqueEyeFaceScreen.Open();
        // One step after opening, with no tap at all, america is already chosen, logged as a
        // centre press, and the screen is closed again.
        run.Host.Step();
        Assert.True(Lashique_AppController.faceChange);
        Assert.False(Shown);
        Assert.Contains("EyeFaceScreen:CenterPanel:america", ManicuraRun.Design());
    }

    [Fact]
    public void TapsDuringAFaceChangeTakeTheLastFace()
    {
        OpenEye();
        run.Host.Tap("FaceButon");
        run.Host.Tap("Face america");
        // The screen opens again while the first change is still reloading. Only about 0.8 seconds
        // pass before the asserts, less than the two-second reload, so brazil must replace america
        // without waiting for it.
        run.Host.Tap("FaceButon");
        run.Host.Tap("brazil");
        run.Advance(0.6);
        run.Host.Tap("Face brazil");
        run.Advance(0.2);
        Assert.Equal(4, Lashique_AppController.faceApply);
        Assert.Same(LashiqueLevelArt.FaceBackdrop(LashiqueEyeFace.Of(4)!), SceneObject.Find("bg")!.GetComponent<Image>()!.sprite!.texture);
    }

    // pressed face, stored "faceUnlock" -> face chosen, lock panel shown
    [Theory]
    [InlineData("Face 1", 0, "1", false)]
    [InlineData("Face 3", 0, "3", true)]
    [InlineData("Face 3", 1, "3", false)]
    public void ThePlayPanelsFaceChoiceArmsTheStartButton(string pressed, int unlock, string face, bool lockShown)
    {
        Prefs.SetInt("faceUnlock", unlock);
        run.Open(LashiqueScenes.MainSelection);
        var canvas = (RectTransform)Ui.Canvas("FaceTest", 300, LashiqueScenes.RefWidth, LashiqueScenes.RefHeight).transform;
        var lockPanel = Ui.Stretch(canvas, "LockPanel").sceneObject;
        lockPanel.SetActive(false);
        var start = Ui.Rect(canvas, "Start", new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(200, 80)).sceneObject;
        Ui.Picture((RectTransform)start.transform, null, raycast: true);
        var startButton = start.AddComponent<Button>();
        // Starts disabled, and the greyscale starts enabled, so the asserts after the tap can tell
        // that FaceSelect changed both.
        startButton.enabled = false;
        var grey = start.AddComponent<LashiqueGreyscale>();
        var panel = Ui.Rect(canvas, "Faces", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600, 200));
        var play = panel.sceneObject.AddComponent<Lashique_Play>();
        play.bg = lockPanel;
        for (int i = 1; i <= 3; i++)
        {
            // The x positions come out as -200, 0 and 200; at 150 wide the buttons leave gaps of
            // 50, so a tap lands on one face only.
            var b = Ui.Rect(panel, "Face " + i, new Vector2(0.5f, 0.5f), new Vector2(-200 + (i - 1) * 200, 0), new Vector2(150, 150));
            Ui.Picture(b, null, raycast: true);
            b.sceneObject.AddComponent<Button>();
            // Each button passes the same start button, so FaceSelect has to learn the face from
            // the object that was pressed.
            Ui.OnClick(b, () => play.FaceSelect(startButton));
        }
        run.Host.Step();
        run.Host.Tap(pressed);
        Assert.Equal(face, Lashique_AppController.faceSelected);
        Assert.Equal(lockShown, lockPanel.activeSelf);
        // The start button is armed even when the lock panel shows: face 3 with faceUnlock 0 still
        // becomes faceSelected.
        Assert.True(startButton.enabled);
        Assert.False(grey.enabled);

        // the free scene's face follows the choice
        var image = lockPanel.AddComponent<Image>();
        // The two pictures are named differently for the same face: for face 3 the background
        // Image takes "3" and the SpriteRenderer takes "03".
        var lips = new SceneObject("FreeLips").AddComponent<SpriteRenderer>();
        play.Privacy1 = lips.sceneObject;
        play.FaceSelectFreeScene();
        Assert.Equal(face, image.sprite!.name);
        Assert.Equal("0" + face, lips.sprite!.name);
        play.FaceSelectInGamePlay("5");
        Assert.Equal("5", Lashique_AppController.faceSelected);
        Assert.False(canvas.sceneObject.activeSelf);
    }
}
