/*
 * Opens the real Cat scene through the shared run and checks that it logs no errors and brings its
 * first tool to the middle by itself.
 */
using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

public sealed class PawspaSceneTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheCatSceneBuildsCleanAndItsFirstToolArrives()
    {
        run.Open(PawspaCatScene.SceneName);
        // Longer than the 2 s that framing and slide take together for this tool.
        run.Host.Advance(3);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        var seq = EngineObject.FindFirst<PAWSPA_ToolsManagement>()!;
        Assert.Equal(0, seq.currentTool);
        Assert.True(seq.isCatAlreadyScaled);
        var bud = GlamfixRun.Obj("CottonBud");
        Assert.Equal(0f, bud.transform.localPosition.x, 2);
    }
}
