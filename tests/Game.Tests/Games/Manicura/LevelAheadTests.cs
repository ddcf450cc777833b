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
        Assert.True(built * 20 < ahead, $"placing the level drew {built} bytes of pictures, {ahead} were drawn ahead");
        Assert.False(run.Host.WarnedContaining("were not drawn ahead"));
        Assert.False(run.Host.WarnedContaining("drawing ahead failed"));
    }
}
