/*
 * Checks that drawing a level's pictures ahead leaves almost nothing to draw when the level is
 * placed. `ArtCache.Bytes` is read after the preparation and again after the template is created;
 * the difference is what placing cost. The remaining tests check which level `PlacedLevel`
 * chooses, since preparing a different one would be wasted.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using Glamourette.Game.Tests.Art;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

/// <summary>A nail level's pictures drawn while the list fades out: the level placed in the play scene finds them drawn.</summary>
public sealed class LevelAheadTests : IDisposable
{
    private const string Level = "04 colorfullsix";
    private readonly ManicuraRun run = new();

    /// <summary>
    /// Runs before each test case, so the byte counts start from a cleared cache and hold no
    /// pictures left by earlier tests.
    /// </summary>
    public LevelAheadTests() => ArtSettle.ClearWhenSettled();

    public void Dispose()
    {
        run.Dispose();
        ArtCache.Clear();
    }

    [Fact]
    public void TheLevelPlacedInThePlaySceneFindsItsPicturesDrawnAhead()
    {
        Manicura_AppController.levelName = Level;
        Manicura_AppController.specialLevel = false;
        NailLevelFactory.PrepareSoon(Level);
        NailLevelFactory.PrepareNow(Level);
        long ahead = ArtCache.Bytes;
        var template = run.Host.Runtime.Resources.Load<Prefab>(Manicura_LoadingForEveryScene.PathOf(Level, false))!;
        var level = template.Create();
        long built = ArtCache.Bytes - ahead;
        Assert.Equal(Level, level.name);
        // Placing may cost less than a twentieth of the work done ahead: with 10,000,000 bytes
        // prepared, under 500,000 may be added.
        Assert.True(built * 20 < ahead, $"placing the level drew {built} bytes of pictures, {ahead} were drawn ahead");
        Assert.False(run.Host.WarnedContaining("were not drawn ahead"));
        Assert.False(run.Host.WarnedContaining("drawing ahead failed"));
    }

    // a play scene opened with no level of the tables places the first level: that is the level drawn ahead
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("no such level")]
    public void APlaySceneWithoutALevelDrawsTheFirstLevelItPlacesAhead(string? name)
    {
        Manicura_AppController.levelName = name!;
        Manicura_AppController.specialLevel = false;
        Assert.Equal("01 puppy", Manicura_LoadingForEveryScene.PlacedLevel());
        NailLevelFactory.PrepareNow(Manicura_LoadingForEveryScene.PlacedLevel());
        long ahead = ArtCache.Bytes;
        // Loads the fallback template by its own path, so the level built is the one whose
        // pictures were just prepared under the name from `PlacedLevel`.
        var level = run.Host.Runtime.Resources.Load<Prefab>(Manicura_LoadingForEveryScene.FallbackLevel)!.Create();
        long built = ArtCache.Bytes - ahead;
        Assert.Equal("01 puppy", level.name);
        Assert.True(built * 20 < ahead, $"placing the level drew {built} bytes of pictures, {ahead} were drawn ahead");
    }

    [Fact]
    public void ALevelWithItsTemplateIsTheLevelPlaced()
    {
        Manicura_AppController.levelName = Level;
        Manicura_AppController.specialLevel = false;
        Assert.Equal(Level, Manicura_LoadingForEveryScene.PlacedLevel());
        Manicura_AppController.specialLevel = true;     // no special template of that name: the first level
        Assert.Equal("01 puppy", Manicura_LoadingForEveryScene.PlacedLevel());
    }
}
