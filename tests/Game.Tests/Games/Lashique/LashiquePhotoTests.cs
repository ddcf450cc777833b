using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiquePhotoTests : IDisposable
{
    private readonly ManicuraRun run = new();
    private readonly string folder = Path.Combine(Path.GetTempPath(), "lashique-photo-" + Guid.NewGuid().ToString("N"));

    public LashiquePhotoTests() => LashiqueSharePicture.Folder = () => folder;

    public void Dispose()
    {
        Lashique_AppController.IsDialog = false;
        run.Dispose();
        LashiqueSharePicture.ResetStatics();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    private string Picture => Path.Combine(folder, LashiqueSharePicture.FileName);

    /// <summary>A lip level played to the end of its end sequence (the camera pressed by it).</summary>
    private void FinishLip(int level)
    {
        Prefs.SetInt("LevelNumber", level);
        Lashique_AppController.lipLevelNum = level;
        run.Open(LashiqueScenes.LipPlay);
        run.Advance(2.6);
        SceneObject.Find("EndDesign")!.SendMessage("LipComplete");
        run.Advance(7.3);
    }

    private static SceneObject Named(string name) => SceneObject.FindAllNamed(name).Single();

    [Fact]
    public void TheEndSequencePhotographsTheLipsIntoTheFrameAndTheShareRowComes()
    {
        FinishLip(2);
        var screen = Named("SceneComplete").transform;
        var lips = Named("LipSlots").transform;
        Assert.Same(screen, lips.parent);
        Assert.Equal(Lashique_CameraClick.LipsAt, lips.localPosition);
        Assert.Equal(Lashique_CameraClick.LipsScale, lips.localScale);
        Assert.True(Named("PhotoFrame").activeInHierarchy);
        Assert.True(Named("BlackPatii").activeInHierarchy);
        Assert.True(Named("ShareScreen").activeInHierarchy);
        Assert.False(Named("FaceButton").activeSelf);
        Assert.False(Named(LashiquePhotoScreen.CameraName).GetComponent<Image>()!.enabled);
    }
}
