using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiquePrewarmTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    // a level outside the tables draws the first one, as the play scene opens it
    [Theory]
    [InlineData(false, 3)]
    [InlineData(false, 0)]
    [InlineData(false, Lashique_AppController.EyeLevels + 1)]
    [InlineData(true, Lashique_AppController.LipLevels)]
    [InlineData(true, -2)]
    public void ALevelIsDrawnAheadWithoutAWarning(bool lips, int level)
    {
        LashiqueLevelPrewarm.Now(lips, level);
        // the list's drawing runs on a worker thread; the test only watches it end
        var lists = LashiqueLevelPrewarm.Lists(lips);
        Assert.True(SpinWait.SpinUntil(() => lists.IsCompleted, TimeSpan.FromMinutes(2)));
        Assert.False(run.Host.Warned("The pictures of"));
        Assert.False(run.Host.WarnedContaining("were not drawn ahead"));
    }

    [Fact]
    public void TheFourTracksAreClipsOfTheirOwnWithTheSameTune()
    {
        AudioClip[] tracks = [LashiqueSounds.MusicA, LashiqueSounds.MusicB, LashiqueSounds.MusicC, LashiqueSounds.MusicD];
        Assert.Equal(4, tracks.Distinct().Count());
        var first = new float[tracks[0].samples];
        tracks[0].GetData(first, 0);
        foreach (var track in tracks.Skip(1))
        {
            Assert.Equal(tracks[0].name, track.name);
            var samples = new float[track.samples];
            track.GetData(samples, 0);
            Assert.Equal(first, samples);
        }
    }

    [Fact]
    public void OpeningAPlaySceneThroughTheFaderDrawsItsLevelAhead()
    {
        Lashique_AppController.levelName = 5;
        run.Open(LashiqueScenes.EyeSelection);
        LashiqueScenes.Fade(LashiqueScenes.EyePlay);
        run.Advance(3);
        Assert.Equal(LashiqueScenes.EyePlay, run.Scene);
        Assert.False(run.Host.WarnedContaining("were not drawn ahead"));
    }

    // a list opened without its loading scene draws its looks side by side as it is built, and its
    // buttons show those pictures instead of drawing them one by one as they wake
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AListOpenedStraightAwayFindsEveryLookDrawnAtItsBuild(bool lips)
    {
        Glamourette.Game.Tests.Art.ArtSettle.ClearWhenSettled();
        int count = lips ? Lashique_AppController.LipLevels : Lashique_AppController.EyeLevels;
        LashiqueLevelPrewarm.ListNow(lips);
        for (int n = 1; n <= count; n++)
            Assert.True(Glamourette.Game.Art.ArtCache.Contains((lips ? "LashiqueLips" : "LashiqueEye", n, 256)), $"look {n}");

        run.Open(lips ? LashiqueScenes.LipSelection : LashiqueScenes.EyeSelection);
        for (int n = 1; n <= count; n++)
        {
            var design = SceneObject.Find($"1 ({n})")!.GetComponent<LashiqueLevelButton>()!.Design!.GetComponent<Image>()!;
            Assert.Same(lips ? LashiqueArt.Lips(n, 256) : LashiqueArt.Eye(n, 256), design.sprite!.texture);
        }
        Assert.False(run.Host.WarnedContaining("were not drawn ahead"));
    }

    // the loading bar's frames give the list's drawing its time: the looks are drawn before the bar is full
    [Fact]
    public void TheLoadingBarsFramesWaitForTheListsLooks()
    {
        Glamourette.Game.Tests.Art.ArtSettle.ClearWhenSettled();
        run.Open(LashiqueScenes.EyeLoading);
        var paced = SceneObject.Find("Lashique_AdsDefination")!.GetComponent<AheadPaced>();
        Assert.NotNull(paced);
        run.Advance(2.5);
        Assert.Equal(LashiqueScenes.EyeLoading, run.Scene);
        Assert.False(paced.enabled);                       // it lets the frames go once the looks are drawn
        for (int n = 1; n <= Lashique_AppController.EyeLevels; n++)
            Assert.True(Glamourette.Game.Art.ArtCache.Contains(("LashiqueEye", n, 256)), $"look {n}");
    }
}

