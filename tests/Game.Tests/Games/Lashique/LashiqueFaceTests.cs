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
        Assert.Equal(path, Lashique_FaceChnageApply.PathOf(name, face, level));
        if (path is not null) Assert.NotNull(Resources.Load<Sprite>(path));
    }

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
        Assert.Equal(1, canvas.GetSiblingIndex());
        Assert.True(run.Logged("Lashique_AppController.levelName : 7"));

        Lashique_AppController.faceApply = 5;
        Lashique_AppController.faceChange = true;
        run.Host.Step();
        Assert.Same(LashiqueLevelArt.Brow(Face(5)), Shown("bg (1)"));
        Assert.Same(LashiqueLevelArt.EyeBase(Face(5)), Shown("face"));
        run.Advance(1.9);
        Assert.True(Lashique_AppController.faceChange);
        run.Advance(0.2);
        Assert.False(Lashique_AppController.faceChange);
        Assert.Single(SceneObject.FindAllNamed("Canvas"), c => c.transform.parent?.name == "GamePlayPrefeb 7");
    }

    [Fact]
    public void AFaceThatDoesNotExistKeepsThePicturesAndSaysSo()
    {
        OpenEye(9);
        Assert.Same(LashiqueLevelArt.Brow(Face(1)), Shown("bg (1)"));
        Assert.True(run.Warned("Face 9 does not exist; 'bg' keeps its picture"));
    }
}
