using System.Diagnostics;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// A scene that shows while pictures are drawn behind gives the drawing its real time: frames that
/// follow each other at once wait for their game time while the drawing runs, and stop waiting once
/// it is done.
/// </summary>
public sealed class AheadPaceTests : IDisposable
{
    private GameHost? host;

    public void Dispose() => host?.Dispose();

    [Fact]
    public void FramesWaitTheirTimeWhileTheDrawingRunsAndNotOnceItIsDone()
    {
        var drawing = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        AheadPaced paced = null!;
        host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register("Paced", () =>
            {
                Ui.MainCamera(Color.black);
                paced = AheadPaced.Add(new SceneObject("Splash"), drawing.Task);
            }),
            FirstScene = "Paced",
        });
        host.Step(2);
        var clock = Stopwatch.StartNew();
        host.Step(20);
        var whileDrawing = clock.Elapsed;
        Assert.True(paced.enabled);

        drawing.SetResult();
        host.Step();
        Assert.False(paced.enabled);
        clock.Restart();
        host.Step(20);
        var afterwards = clock.Elapsed;
        // twenty frames of game time against twenty frames run at once
        Assert.True(whileDrawing > afterwards * 5, $"{whileDrawing.TotalMilliseconds} ms against {afterwards.TotalMilliseconds} ms");
    }
}
