/*
 * Checks how a chosen face reaches the pictures of the eye levels and the lip levels. The eye side
 * keeps the face as a number in faceApply and reloads when faceChange is raised; the lip side
 * keeps it as text in faceSelected and is reached through the static fields of
 * Lashique_FacePanel1. The open helpers set that shared state before the scene opens, and the
 * tests then step time to watch reloads, zooms and tools settle. Several lip tests build small
 * object trees in a bare scene instead, where child order and object names matter.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueFaceTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    // object name, face, level -> sprite path
    [Theory]
    [InlineData("bg", 1, 4, "bg/Face/1")]
    [InlineData("bg (1)", 3, 4, "bg/Face/03")]
    [InlineData("bg (2)", 3, 4, "bg/Face/03")]
    [InlineData("eyeClose", 1, 4, "bg/Face/001")]
    [InlineData("eyeclosePort", 3, 4, "bg/Face/003")]
    [InlineData("face", 3, 4, "bg/Design completion SS/3")]
    [InlineData("ssface", 1, 4, "bg/Design completion SS/001")]
    [InlineData("ssface1", 3, 4, "bg/Design completion SS/0003")]
    [InlineData("hair", 3, 4, "bg/Design completion SS/03")]
    [InlineData("eye (1)", 3, 12, "GamePlay/Design/12/0")]
    [InlineData("nose", 3, 12, null)]
    public void FaceImagesLoadByName(string name, int face, int level, string? path)
    {
        // The object name picks both the folder and the zero padding. Face 3 gives "03" for "bg
        // (1)", "003" for "eyeclosePort", "0003" for "ssface1" and plain "3" for "face". "eye (1)"
        // goes by the level and not the face, and an unknown name gives null.
        Assert.Equal(path, Lashique_FaceChnageApply.PathOf(name, face, level));
        // A path that is merely well formed is not enough: the sprite must load from the
        // resources.
        if (path is not null) Assert.NotNull(Resources.Load<Sprite>(path));
    }

    /// <summary>
    /// The face is set before the scene opens, and no time is advanced afterwards, so the tests see
    /// the pictures as the level puts them up.
    /// </summary>
    private void OpenEye(int face)
    {
        Prefs.SetInt("firstLevel", 1);
        Lashique_AppController.levelName = 7;
        Lashique_AppController.faceApply = face;
        run.Open(LashiqueScenes.EyePlay);
    }

    private static Texture2D Shown(string name) => SceneObject.FindAllNamed(name).Single().GetComponent<Image>()!.sprite!.texture;

    private static LashiqueEyeFace Face(int f) => LashiqueEyeFace.Of(f)!;

    [Fact]
    public void TheEyeLevelWearsTheChosenFaceAndAChangeReloadsForTwoSeconds()
    {
        OpenEye(3);
        Assert.Same(LashiqueLevelArt.Brow(Face(3)), Shown("bg (1)"));
        Assert.Same(LashiqueLevelArt.FaceBackdrop(Face(3)), Shown("bg"));
        // "bg (1)" went under its canvas once, at its parent's second place
        var canvas = SceneObject.FindAllNamed("bg (1)").Single().transform.parent!;
        Assert.Equal("Canvas", canvas.name);
        // Index 1 is the second place among the siblings.
        Assert.Equal(1, canvas.GetSiblingIndex());
        Assert.True(run.Logged("Lashique_AppController.levelName : 7"));

        // The number goes in before the flag, so the step that notices faceChange already reads
        // face 5.
        Lashique_AppController.faceApply = 5;
        Lashique_AppController.faceChange = true;
        run.Host.Step();
        Assert.Same(LashiqueLevelArt.Brow(Face(5)), Shown("bg (1)"));
        Assert.Same(LashiqueLevelArt.EyeBase(Face(5)), Shown("face"));
        // Times of 1.9 and then 2.1 seconds stand on either side of the two-second reload, after
        // which the flag drops by itself.
        run.Advance(1.9);
        Assert.True(Lashique_AppController.faceChange);
        run.Advance(0.2);
        Assert.False(Lashique_AppController.faceChange);
        // Exactly one Canvas under the level object shows that the reload replaced the old one and
        // did not add another beside it.
        Assert.Single(SceneObject.FindAllNamed("Canvas"), c => c.transform.parent?.name == "GamePlayPrefeb 7");
    }

    [Fact]
    public void AFaceThatDoesNotExistKeepsThePicturesAndSaysSo()
    {
        // An unknown face is not an error: the brow stays that of face 1 and a warning names the
        // object and the face.
        OpenEye(9);
        Assert.Same(LashiqueLevelArt.Brow(Face(1)), Shown("bg (1)"));
        Assert.True(run.Warned("Face 9 does not exist; 'bg' keeps its picture"));
    }
}

public sealed class LashiqueLipFaceTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        // Tapping the face button raises this static flag, so it is lowered here in case a test
        // stops before the screen closes.
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    /// <summary>
    /// The level is written both to the prefs and to the static field before the scene opens, so
    /// the two agree when the level starts.
    /// </summary>
    private void OpenLip(int level)
    {
        Prefs.SetInt("LevelNumber", level);
        Lashique_AppController.lipLevelNum = level;
        run.Open(LashiqueScenes.LipPlay);
        run.Advance(0.1);
    }

    [Fact]
    public void TheLipPanelTakesItsFaceZoomsInAndKeepsItsMapButton()
    {
        OpenLip(3);
        // The static fp is the panel of the open level; it is read only after OpenLip, when the
        // panel has registered itself.
        var fp = Lashique_FacePanel1.fp!;
        Assert.Equal("pannel", fp.sceneObject.name);
        Assert.Equal("1", Lashique_AppController.faceSelected);
        Assert.Equal(1, Prefs.GetInt("faceUnlock"));
        Assert.Equal(1, Prefs.GetInt("Poutique_FirstTime_Playing"));
        Assert.True(fp.mapBtn!.sceneObject.activeSelf);
        Assert.False(Lashique_FacePanel1.endScene!.activeSelf);
        var lips = fp.lipsObj!;
        Assert.Equal(LashiqueLipLevelFactory.ZoomOut, lips.localScale.x, 3);
        // The zoom starts after a pause: half a second after opening the lips are still at
        // ZoomOut, and by 2.7 seconds they have reached Zoom.
        run.Advance(0.4);
        Assert.Equal(LashiqueLipLevelFactory.ZoomOut, lips.localScale.x, 3);
        run.Advance(2.2);
        Assert.Equal(LashiqueLipLevelFactory.Zoom, lips.localScale.x, 3);
        Assert.Equal(1.6f, fp.faceSkinToZoomObj!.localScale.x, 3);
        fp.ZoomOut();
        run.Advance(2.6);
        Assert.Equal(LashiqueLipLevelFactory.ZoomOut, lips.localScale.x, 3);

        // another face: the layers take its pictures (the masks by their current picture's kind)
        Lashique_AppController.faceSelected = "4";
        fp.FaceChanges();
        // The layers are of different kinds: entry 0 is a UI Image checked by sprite name, entry 1
        // a SpriteRenderer checked by texture, so the order of faceChange matters.
        Assert.Equal("4", fp.faceChange[0]!.GetComponent<Image>()!.sprite!.name);
        Assert.Same(LashiqueLevelArt.LipBase(LashiqueLipFace.Of(4)!.Lips), fp.faceChange[1]!.GetComponent<SpriteRenderer>()!.sprite!.texture);
    }

    [Fact]
    public void TheFaceScreenPutsTheChosenFaceOnTheLevelAndHoldsTheToolsMeanwhile()
    {
        OpenLip(2);
        // Waits until the opening zoom is over, 2.7 seconds in all, before anything is tapped.
        run.Advance(2.6);
        run.Host.Tap("FaceButton");
        Assert.True(Lashique_FacePanel1.bg!.activeSelf);
        Assert.True(Lashique_AppController.IsDialog);
        run.Host.Tap("Face 4");
        Assert.Equal("4", Lashique_AppController.faceSelected);
        Assert.False(Lashique_FacePanel1.bg.activeSelf);
        Assert.False(Lashique_AppController.IsDialog);
        Assert.Equal("4", Lashique_FacePanel1.fp!.faceChange[0]!.GetComponent<Image>()!.sprite!.name);
        // the press on the face button took the tool along; let go, it went back to the tray
        run.Advance(0.4);
        var tool = SceneObject.Find("LipLiner")!.transform.localPosition;
        // The resting place comes from the slot at index 3, which remembers it in startPos, so the
        // check holds wherever the tray is laid out.
        var rest = SceneObject.Find("LipSlots")!.transform.GetChild(3).sceneObject.GetComponent<Lashique_ColorAppear>()!.startPos;
        Assert.Equal(rest.x, tool.x, 2);
        Assert.Equal(rest.y, tool.y, 2);
    }

    // panel object name -> map button kept
    [Theory]
    [InlineData("pannel", true)]
    [InlineData("FacePanelScript", true)]
    [InlineData("FacePanel", false)]
    public void OnlyTheMainPanelKeepsTheMapButton(string name, bool kept)
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var obj = new SceneObject(name);
        // Kept inactive while the fields are filled in, because the panel's start-up runs on
        // SetActive(true) and decides there, by object name, whether the map button stays.
        obj.SetActive(false);
        var map = new SceneObject("Map");
        var panel = obj.AddComponent<Lashique_FacePanel1>();
        panel.facePanel = true;
        panel.mapBtn = map.transform;
        obj.SetActive(true);
        Assert.Equal(kept, map.activeSelf);
    }

    // stored "LevelNumber" -> completion picture (0: unchanged)
    [Theory]
    [InlineData(5, 2)]
    [InlineData(10, 4)]
    [InlineData(11, 3)]
    [InlineData(21, 1)]
    [InlineData(22, 5)]
    [InlineData(28, 0)]
    public void TheCompletionPictureFollowsTheLipProgress(int progress, int picture)
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var end = new SceneObject("SceneComplete");
        // Fills child place 0 so that "Second" lands at place 1. The picture then sits at places
        // 1, 0, 0 under SceneComplete, and that is the Image Test changes.
        new SceneObject("Zero").transform.SetParent(end.transform, false);
        var second = new SceneObject("Second");
        second.transform.SetParent(end.transform, false);
        var inner = new SceneObject("Inner");
        inner.transform.SetParent(second.transform, false);
        var pictureObj = new SceneObject("Picture", ui: true);
        pictureObj.transform.SetParent(inner.transform, false);
        var image = pictureObj.AddComponent<Image>();
        var panelObj = new SceneObject("pannel");
        // Created only after SceneComplete exists, since endScene already holds that object when
        // the panel has just been added.
        var panel = panelObj.AddComponent<Lashique_FacePanel1>();
        Assert.Same(end, Lashique_FacePanel1.endScene);
        var before = image.sprite;
        // Test reads the stored progress when it is called. Neighbouring values can give different
        // cards, 10 giving card 4 and 11 giving card 3, while 28 leaves the sprite as it was.
        Prefs.SetInt("LevelNumber", progress);
        panel.Test();
        if (picture == 0) Assert.Same(before, image.sprite);
        else Assert.Same(LashiqueLevelArt.CompletionCard(picture), image.sprite!.texture);
    }

    // pressed child, "faceUnlock" -> face chosen (null: the locked notice)
    [Theory]
    [InlineData(0, 0, "1")]
    [InlineData(2, 1, "3")]
    [InlineData(2, 0, null)]
    public void FaceChoiceButtonsOpenOnlyTheFirstFaceUntilFacesAreUnlocked(int child, int unlocked, string? chosen)
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        Prefs.SetInt("faceUnlock", unlocked);
        // None of the cases chooses face 2, so finding "2" afterwards proves that a locked press
        // left the choice alone.
        Lashique_AppController.faceSelected = "2";
        var obj = new SceneObject("Faces");
        for (int i = 0; i < 5; i++) new SceneObject("Face" + i).transform.SetParent(obj.transform, false);
        var locked = new SceneObject("Locked");
        locked.SetActive(false);
        var tick = new SceneObject("Tick", ui: true);
        tick.AddComponent<Image>();
        tick.AddComponent<LashiqueGreyscale>();
        tick.SetActive(false);
        var faces = obj.AddComponent<Lashique_FacePanel>();
        faces.bg = locked;
        faces.tick = tick;
        // Faces are numbered from one and children from zero, so "Face2" chooses face "3".
        faces.FaceSelect("Face" + child);
        Assert.Equal(chosen ?? "2", Lashique_AppController.faceSelected);
        Assert.Equal(chosen is null, locked.activeSelf);
        // Each press shows one of the two, the locked notice or the tick; a chosen face also has
        // the tick's greyscale switched off.
        Assert.Equal(chosen is not null, tick.activeSelf);
        if (chosen is not null) Assert.False(tick.GetComponent<LashiqueGreyscale>()!.enabled);
    }

    [Fact]
    public void TheLastStepHidesThePanelsBarHomeAndMapButtons()
    {
        OpenLip(1);
        var fp = Lashique_FacePanel1.fp!;
        // This sticker is made on the spot and given no link to the panel, so LevelComplete has to
        // reach it through shared state.
        new SceneObject("Gem").AddComponent<Lashique_StickerClick>().LevelComplete();
        Assert.False(fp.homeBtn!.sceneObject.activeSelf);
        Assert.False(fp.mapBtn!.sceneObject.activeSelf);
        Assert.False(fp.topBar!.GetChild(0).sceneObject.activeSelf);
        Assert.False(fp.topBar.sceneObject.GetComponent<Image>()!.enabled);
    }
}
