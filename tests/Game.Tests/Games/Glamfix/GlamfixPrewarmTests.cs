using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Tests.Art;
using GLAMFIX_ASMR;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The treatment levels drawn ahead: what the level's own build still draws is a small part of it.</summary>
public sealed class GlamfixPrewarmTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public GlamfixPrewarmTests()
    {
        ArtSettle.ClearWhenSettled();
        GlamfixPrewarm.Reset();
    }

    public void Dispose()
    {
        run.Dispose();
        ArtCache.Clear();
    }

    [Theory]
    [InlineData(GlamfixBlackGirlScene.SceneName)]
    [InlineData("GameplayScene (Girl)")]
    public void ALevelDrawnAheadFindsAlmostEveryPictureDrawn(string level)
    {
        if (level == GlamfixBlackGirlScene.SceneName) GlamfixPrewarm.DrawBlackGirl();
        else GlamfixPrewarm.DrawGirl();
        long ahead = ArtCache.Bytes;
        run.Open(level);
        long built = ArtCache.Bytes - ahead;
        Assert.Equal(level, run.Scene);
        Assert.True(built * 20 < ahead, $"the build drew {built} bytes of pictures, {ahead} were drawn ahead");
        Assert.False(run.Host.WarnedContaining("drawing ahead failed"));
    }

    [Fact]
    public void TheLoadingSceneStartsDrawingTheLevelItOpens()
    {
        loadingScene.sceneToBeLoad = GlamfixBlackGirlScene.SceneName;
        run.Open(GlamfixLevels.Loading);
        run.Host.Step();
        // the level's face is drawn on a worker thread; the test only watches it appear
        Assert.True(SpinWait.SpinUntil(() => ArtCache.Contains(GlamfixBlackGirlScene.Style), TimeSpan.FromMinutes(2)));
        Assert.Equal(GlamfixLevels.Loading, run.Scene);
    }
}
