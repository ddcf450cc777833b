using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Tressory;

/// <summary>
/// The salon's pictures drawn ahead: the splash's kept panels get theirs when first shown (or once
/// drawn), a level finds its pictures drawn, and a photo is stored as its capture's JPEG.
/// </summary>
public sealed class TressoryDrawingAheadTests
{
    private static Texture2D? PictureOf(SceneObject panel, string path = "") =>
        (path.Length == 0 ? panel : panel.transform.Find(path)!.sceneObject).GetComponent<Image>()!.sprite?.texture;

    [Fact]
    public void TheKeptPanelsShowTheSamePicturesWhenFirstOpened()
    {
        using var run = new TressoryRun();
        run.FetchPack();
        run.PressCard();
        run.Host.RunUntil(() => run.Scene == TressoryScenes.Splash, 10);
        var gm = run.Controller;

        // the loading panel opens on the splash's first frame: its pictures are put in place for it
        gm.Loading!.SetActive(true);
        Assert.Same(BackgroundArt.Room(RoomKind.Spa), PictureOf(gm.Loading));
        Assert.Same(TressoryArt.ShowerHead(), PictureOf(gm.Loading, "ShowerHead"));
        Assert.Same(TressoryArt.Drop(), PictureOf(gm.Loading, "Spout/Drop"));
        gm.Loading.SetActive(false);

        // the notices' pictures came with them, the faces and the tools as each slot names them
        var girl = gm.things_Unlocked_Dialogue[1]!;
        Assert.Same(TressoryArt.Face(TressoryArt.Portrait.Girl), PictureOf(girl, "Picture"));
        Assert.Same(SparkleArt.Glow(128, Palette.Gold), PictureOf(girl, "Glow"));
        var razor = gm.things_locked_Dialogue[0]!;
        Assert.Same(TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Razor), PictureOf(razor, "Picture"));
        Assert.Same(IconArt.Icon(IconKind.Lock), PictureOf(razor, "Lock"));
    }

    [Fact]
    public void PanelsNotYetShownGetTheirPicturesOnceTheyAreDrawn()
    {
        using var run = new TressoryRun();
        run.FetchPack();
        run.PressCard();
        run.Host.RunUntil(() => run.Scene == TressoryScenes.Splash, 10);
        var gm = run.Controller;
        // the splash's frames take turns at the drawing beside the workers: by the bar's end it is done
        run.Host.RunUntil(() => PictureOf(gm.Locked_dialogue!.transform.Find("Card/Dog")!.sceneObject, "Picture") is not null, 7);
        Assert.False(gm.Locked_dialogue!.activeSelf);
        Assert.Same(TressoryArt.Face(TressoryArt.Portrait.Dog), PictureOf(gm.Locked_dialogue.transform.Find("Card/Dog")!.sceneObject, "Picture"));
    }

    [Fact]
    public void TheFirstLevelAfterTheSplashFindsItsPicturesDrawn()
    {
        using var run = new TressoryRun();
        run.EnterSalon();
        run.Host.RunUntil(() => run.Scene == TressoryScenes.GirlHair, 10);
        Assert.True(TressoryPrewarm.Level(TressoryHairClients.Girl).Finished);
        var strand = Tressory_HairControllManager._instance!.StraightColours[0];
        Assert.Same(TressoryHairArt.Strand(1, false), strand.texture);
    }

    [Fact]
    public void EachPhotoIsStoredAsItsCapturesJpeg()
    {
        using var h = new TressoryHairLevel(() => Prefs.SetInt("Tressory_AfterCompletion_ABTest", 0), fetchPack: true);
        for (int n = 0; n < 2; n++)
        {
            h.Host.Tap("CameraBtn");
            h.Host.Advance(0.8);
            var capture = Tressory_DialogSavePictureManager.instance!.textureToSave!;
            Assert.Equal(capture.EncodeToJPG(75), ImageFile.FromBase64(Prefs.GetString("PhotoSaved" + n)));
            Assert.Equal(n + 1, Prefs.GetInt("PhotoId"));
        }
    }
}
