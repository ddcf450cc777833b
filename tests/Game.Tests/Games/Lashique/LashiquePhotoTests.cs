/*
 * Tests the photo at the end of a level and the saving of that picture. FinishLip plays a lip
 * level through its end sequence, after which the photo screen and the share row are up; other
 * tests build the few objects they need in the main selection scene. Pictures go to a temporary
 * folder of the test's own, set through the static LashiqueSharePicture.Folder. Saving spreads
 * over several frames, so the tests advance a little between the press and the checks on the file
 * and the buttons.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiquePhotoTests : IDisposable
{
    private readonly ManicuraRun run = new();
    /// <summary>
    /// The random part of the name gives each test instance its own folder, so a picture left by
    /// one test cannot satisfy another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lashique-photo-" + Guid.NewGuid().ToString("N"));

    public LashiquePhotoTests() => LashiqueSharePicture.Folder = () => folder;

    public void Dispose()
    {
        Lashique_AppController.IsDialog = false;
        run.Dispose();
        // Folder is static and points at this instance's directory, so it is reset before that
        // directory is deleted. The check below covers the tests that save nothing.
        LashiqueSharePicture.ResetStaticFields();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    private string Picture => Path.Combine(folder, LashiqueSharePicture.FileName);

    /// <summary>A lip level played to the end of its end sequence (the camera pressed by it).</summary>
    private void FinishLip(int level)
    {
        Prefs.SetInt("LevelNumber", level);
        Lashique_AppController.lipLevelNum = level;
        run.Open(LashiqueScenes.LipPlay);
        // The first wait passes the level's intro, and the second, after the message, lets the
        // whole end sequence run, including the camera press.
        run.Advance(2.6);
        SceneObject.Find("EndDesign")!.SendMessage("LipComplete");
        run.Advance(7.3);
    }

    /// <summary>
    /// Finds objects that are switched off too, and throws if the name is missing or occurs twice.
    /// </summary>
    private static SceneObject Named(string name) => SceneObject.FindAllNamed(name).Single();

    [Fact]
    public void TheEndSequencePhotographsTheLipsIntoTheFrameAndTheShareRowComes()
    {
        FinishLip(2);
        var screen = Named("SceneComplete").transform;
        var lips = Named("LipSlots").transform;
        // The lips leave the level and become a child of the photo screen, so they are shown and
        // hidden with it.
        Assert.Same(screen, lips.parent);
        Assert.Equal(Lashique_CameraClick.LipsAt, lips.localPosition);
        Assert.Equal(Lashique_CameraClick.LipsScale, lips.localScale);
        Assert.True(Named("PhotoFrame").activeInHierarchy);
        Assert.True(Named("BlackPatii").activeInHierarchy);
        Assert.True(Named("ShareScreen").activeInHierarchy);
        Assert.False(Named("FaceButton").activeSelf);
        Assert.False(Named(LashiquePhotoScreen.CameraName).GetComponent<Image>()!.enabled);
    }

    [Theory]
    [InlineData(false, 27.32f, -286.6f)]
    [InlineData(true, 27.83f, -281f)]
    public void ThePhotoPlacesTheLipsByTheFaceAndRaisesTheirOrdersOnce(bool second, float scale, float y)
    {
        run.Open(LashiqueScenes.MainSelection);
        var screen = new SceneObject("SceneComplete");
        // The order of the children counts: the frame comes fourth, after three others, and must
        // end up switched on at the place of the third, (1, 2, 0).
        for (int i = 0; i < 3; i++) new SceneObject("Child" + i).transform.SetParent(screen.transform, false);
        screen.transform.GetChild(2).position = new Vector3(1f, 2f, 0f);
        var frame = new SceneObject("Frame");
        frame.transform.SetParent(screen.transform, false);
        frame.SetActive(false);
        Lashique_FacePanel1.endScene = screen;
        var lips = new SceneObject("Lips");
        SpriteRenderer Part(string name, string? mask)
        {
            var part = new SceneObject(name);
            part.transform.SetParent(lips.transform, false);
            var sr = part.AddComponent<SpriteRenderer>();
            sr.sortingOrder = 5;
            if (mask is not null)
            {
                var m = new SceneObject(mask);
                m.transform.SetParent(part.transform, false);
                m.AddComponent<SpriteMask>().frontSortingOrder = 3;
            }
            return sr;
        }
        var plain = Part("base", null);
        var sticker = Part("sticker", Lashique_CameraClick.MaskName);
        var other = Part("other", "Mask");
        var face = new SceneObject("FaceButton");
        var click = new SceneObject("Camera").AddComponent<Lashique_CameraClick>();
        click.lips = lips;
        click.faceButton = face;
        click.isSecondCharacterFace = second;
        click.Photo();
        // The second call proves that the sorting orders rise once: 5 becomes 15, not 25.
        click.Photo();
        Assert.Same(screen.transform, lips.transform.parent);
        Assert.Equal(new Vector3(scale, scale, 0f), lips.transform.localScale);
        Assert.Equal(new Vector3(0f, y, 0f), lips.transform.localPosition);
        Assert.Equal(15, plain.sortingOrder);
        Assert.Equal(15, sticker.sortingOrder);
        // A mask with the known name rises by the same 10 as its sprite, from 3 to 13, while the
        // child named "Mask" keeps its 3.
        Assert.Equal(13, sticker.transform.GetChild(0).sceneObject.GetComponent<SpriteMask>()!.frontSortingOrder);
        Assert.Equal(3, other.transform.GetChild(0).sceneObject.GetComponent<SpriteMask>()!.frontSortingOrder);
        Assert.True(frame.activeSelf);
        Assert.Equal(new Vector3(1f, 2f, 0f), frame.transform.position);
        Assert.False(face.activeSelf);
        Assert.True(run.Logged("Showing MREC"));
    }

    [Theory]
    [InlineData(Lashique_CameraClick.CloseName, false)]
    [InlineData("Share", true)]
    public void CameraEndClosesThePhotoAndOnlyAnotherButtonBringsTheCameraBack(string pressed, bool cameraBack)
    {
        FinishLip(2);
        var camera = LashiquePhotoScreen.Camera!;
        // The selected object is all that differs between the two rows, so it is what tells
        // CameraEnd which button was pressed. The close button leaves the camera hidden; the other
        // one brings it back.
        EventSystem.Installed!.SetSelectedObject(SceneObject.FindAllNamed(pressed).Single());
        camera.CameraEnd();
        Assert.False(Named("SceneComplete").activeSelf);
        Assert.False(Named("ShareScreen").activeSelf);
        Assert.Equal(cameraBack, camera.GetComponent<Image>()!.enabled);
    }

    [Fact]
    public void ShareSavesThePictureOnceThenTheSavedScreenShows()
    {
        FinishLip(2);
        run.Host.Tap("Share");
        // the button has stepped out of the picture; a second press in the same moment does nothing more
        Named("Share").GetComponent<Lashique_MainShare>()!.ShareClick();
        run.Advance(0.1);
        Assert.True(File.Exists(Picture));
        Assert.False(run.ErrorLogged("The picture"));
        Assert.False(Named("Buttons").activeInHierarchy);
        // The file is written well before the saved screen appears, so at this point neither the
        // buttons nor that screen are showing.
        Assert.False(Named("SceneComplete1").activeSelf);
        run.Advance(1.1);
        Assert.True(Named("SceneComplete1").activeInHierarchy);
        Assert.True(Named("SceneComplete").activeInHierarchy);
        Assert.True(Named("BlackPatii").activeInHierarchy);
        Assert.EndsWith(LashiqueSharePicture.FileName, Lashique_MainShare.filePath);
        // on from the saved screen: one load of the next lip level
        run.Host.Tap("SavedNext");
        run.Advance(1.5);
        Assert.Equal(LashiqueScenes.LipPlay, run.Scene);
        // Level 2 was finished, so one step on gives 3; a doubled load would have counted further.
        Assert.Equal(3, Lashique_AppController.lipLevelNum);
    }

    // the folder: "" = none, "file" = a path under a file (the write fails)
    [Theory]
    [InlineData("")]
    [InlineData("file")]
    public void AFailedSaveBringsTheButtonsBackAndWritesNothing(string kind)
    {
        Directory.CreateDirectory(folder);
        string blocker = Path.Combine(folder, "blocker");
        File.WriteAllText(blocker, "x");
        // A path below an ordinary file cannot be created, which makes the write fail without
        // relying on permissions. An empty path stands for having no folder and is answered with a
        // warning instead of an error.
        LashiqueSharePicture.Folder = () => kind == "" ? "" : Path.Combine(blocker, "cache");
        FinishLip(2);
        run.Host.Tap("Share");
        run.Advance(1.5);
        Assert.False(File.Exists(Path.Combine(blocker, "cache", LashiqueSharePicture.FileName)));
        Assert.True(kind == "" ? run.Warned("There is no temporary folder; the picture was not saved") : run.ErrorLogged("The picture could not be saved"));
        Assert.True(Named("Buttons").activeInHierarchy);
        Assert.True(Named("ShareScreen").activeInHierarchy);
        Assert.False(Named("SceneComplete1").activeSelf);
        // After a failure the share button's own image has to come back too, since it was hidden
        // to keep it out of the picture.
        Assert.True(Named("Share").GetComponent<Image>()!.enabled);
        // the player may try again
        LashiqueSharePicture.Folder = () => folder;
        // The second try succeeds only if the failed one also released its guard against repeated
        // presses.
        run.Host.Tap("Share");
        run.Advance(0.1);
        Assert.True(File.Exists(Picture));
    }

    [Fact]
    public void TheEyePanelsPictureButtonOverwritesOneFileAndShowsSaved()
    {
        run.Open(LashiqueScenes.MainSelection);
        var next = new SceneObject("Next");
        var nextImage = next.AddComponent<Image>();
        var saved = new SceneObject("Saved");
        saved.SetActive(false);
        var share = new SceneObject("Share").AddComponent<Lashique_ShareImage>();
        var own = share.sceneObject.AddComponent<Image>();
        share.nextBtn = next;
        share.savedMark = saved;
        share.Share();
        // The second press comes while the first save is still under way and must have no effect
        // of its own.
        share.Share();
        Assert.False(nextImage.enabled);
        Assert.False(own.enabled);
        run.Advance(0.05);
        Assert.True(File.Exists(Picture));
        var first = File.GetLastWriteTimeUtc(Picture);
        Assert.True(nextImage.enabled && own.enabled && saved.activeSelf);
        run.Advance(Lashique_ShareImage.SavedSeconds + 0.1);
        Assert.False(saved.activeSelf);
        // The file's time is moved back an hour, so the next write shows as a clear change even if
        // both saves fall within the same clock tick.
        File.SetLastWriteTimeUtc(Picture, first.AddHours(-1));
        share.Share();
        run.Advance(0.05);
        Assert.Single(Directory.GetFiles(folder));
        Assert.True(File.GetLastWriteTimeUtc(Picture) > first.AddHours(-1));
        // Three presses but two finished saves: the press made during the first save was ignored.
        Assert.Equal(2, run.Host.Logs.Entries.Count(e => e.Message == "end"));
    }
}
