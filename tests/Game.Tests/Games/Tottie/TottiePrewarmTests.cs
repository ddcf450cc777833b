using Glamourette.Game;
using Glamourette.Game.Art;
using Glamourette.Game.Tests.Art;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The doll game's heavy scenes drawn ahead: what the scene's own build still draws is a small part of it.</summary>
public sealed class TottiePrewarmTests : IDisposable
{
    private readonly TottieRun run = new();

    public TottiePrewarmTests()
    {
        ArtSettle.ClearWhenSettled();
        TottiePrewarm.Reset();
    }

    public void Dispose()
    {
        run.Dispose();
        ArtCache.Clear();
    }

    [Theory]
    [InlineData(TottieKeys.Spa)]
    [InlineData(TottieKeys.Makeup)]
    [InlineData(TottieKeys.DressUp)]
    public void ASceneDrawnAheadFindsAlmostEveryPictureDrawn(string scene)
    {
        // the game's frame (its settings panel and buttons) is drawn by the first of its scenes the player opens
        Tottie_loadingScene.sceneToBeLoad = TottieKeys.Selection;
        run.Open(TottieKeys.Loading);
        long before = ArtCache.Bytes;
        if (scene == TottieKeys.Spa) TottiePrewarm.DrawSpa();
        else if (scene == TottieKeys.Makeup) TottiePrewarm.DrawMakeup();
        else TottiePrewarm.DrawDressUp();
        long ahead = ArtCache.Bytes - before;
        before = ArtCache.Bytes;
        run.Open(scene);
        long built = ArtCache.Bytes - before;
        Assert.Equal(scene, run.Scene);
        Assert.True(built * 20 < ahead, $"the build drew {built} bytes of pictures, {ahead} were drawn ahead");
        Assert.False(run.Host.WarnedContaining("drawing ahead failed"));
    }

    [Fact]
    public void TheLoadingCoverStartsDrawingTheSpa()
    {
        Tottie_loadingScene.sceneToBeLoad = TottieKeys.Spa;
        run.Open(TottieKeys.Loading);
        run.Host.Step();
        // the spa's pictures are drawn on worker threads; the test only watches its trays appear
        Assert.True(SpinWait.SpinUntil(() => ArtCache.Contains(("Tottie/Spa/Tray", 900, 260)), TimeSpan.FromMinutes(2)));
    }
}
