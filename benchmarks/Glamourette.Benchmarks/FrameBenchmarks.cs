using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>Whole frames on the test host: an empty scene and the hub with its cards up, and the hub drawn headless.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private GameHost empty = null!;
    private GameHost hub = null!;
    private readonly SoftwareRasterizer raster = new();
    private Color32[] screen = [];

    [GlobalSetup(Target = nameof(EmptyFrame))]
    public void SetUpEmpty()
    {
        empty = new GameHost(new GameHostOptions { Install = rt => rt.Scenes.Register("Empty", () => new SceneObject("Main Camera")) });
        empty.Step(200);
    }

    [GlobalSetup(Targets = [nameof(HubFrame), nameof(HubCaptureInSoftware)])]
    public void SetUpHub()
    {
        hub = new GameHost(new GameHostOptions { Install = GameSetup.Install });
        hub.Step();
        Prefs.SetInt(SelectionGeneral.ComingToSelectionKey, 1);
        hub.Runtime.Scenes.LoadNow(ShellScenes.Hub);
        hub.Step();
        hub.Advance(2);
        screen = new Color32[1080 * 1920];
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        empty?.Dispose();
        hub?.Dispose();
    }

    [Benchmark]
    public void EmptyFrame() => empty.Step();

    [Benchmark]
    public void HubFrame() => hub.Step();

    /// <summary>The hub's frame drawn headless, as a screen capture without a window draws it.</summary>
    [Benchmark]
    public void HubCaptureInSoftware()
    {
        Array.Fill(screen, new Color32(0, 0, 0, 255));
        raster.Draw(hub.Runtime.RenderList, screen, 1080, 1920);
    }
}
