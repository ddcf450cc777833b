using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Benchmarks;

/// <summary>
/// Frames of the tattoo drawing scene on the test host, the finger held down and moving 8 px a
/// frame: shaving (the three overlapping hair patches stamped together, the heaviest stroke),
/// inking the sketch, and the frame in which a step ends and a whole card is made up again
/// (the rarest and dearest frame of the scene), against a frame with the finger lifted. Each iteration starts from fresh cards.
/// </summary>
[MemoryDiagnoser]
public class SkinscriptDrawingBenchmarks
{
    private const int Frames = 120;

    private GameHost host = null!;
    private string folder = "";
    private Skinscript_GameplayScript gameplay = null!;
    private Vector2[] stroke = [];
    private int frame;

    private void Open()
    {
        folder = Path.Combine(Path.GetTempPath(), "glam-bench-ink-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        host = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = 8192 });
        Prefs.SetInt("AcceptPolicy", 1);
        if (!host.RunUntil(() => SceneLoader.ActiveSceneName == ShellScenes.Hub, 30)) throw new InvalidOperationException("the hub did not open");
        host.Runtime.Scenes.LoadNow(Skinscript_Scenes.Gameplay);
        host.Step();
        host.Advance(1.2);
        gameplay = Skinscript_GameplayScript.instance ?? throw new InvalidOperationException("no drawing scene");
    }

    /// <summary>A zigzag of the tool's tip over a screen rectangle, 8 px a frame, as finger points.</summary>
    private void Zigzag(Rect r)
    {
        var tips = new List<Vector2>();
        bool right = true;
        for (float y = r.yMax - 20; y > r.yMin; y -= 40, right = !right)
            for (float x = 0; x <= r.width; x += 8)
                tips.Add(new Vector2(right ? r.xMin + x : r.xMax - x, y));
        var offset = gameplay.draggableScriptOBJ!.offset;
        stroke = tips.Select(t => t - offset).ToArray();
    }

    private static Rect ScreenRect(SceneObject obj) =>
        ScreenGeometry.TryGetScreenRect(obj, out var r) ? r : throw new InvalidOperationException($"'{obj.name}' is not on the screen");

    private void Press()
    {
        frame = 0;
        host.Input = host.Input with { Pointer = stroke[0], Left = true };
        host.Step();
    }

    private void Release()
    {
        host.Input = host.Input with { Left = false };
        host.Step();
    }

    [GlobalSetup(Target = nameof(ShaveStrokeFrame))]
    public void SetUpShave()
    {
        Open();
        var patches = gameplay.prep!.patches;
        Rect all = ScreenRect(patches[0].sceneObject);
        foreach (var p in patches.Skip(1))
        {
            var r = ScreenRect(p.sceneObject);
            all = Rect.MinMax(MathF.Min(all.xMin, r.xMin), MathF.Min(all.yMin, r.yMin), MathF.Max(all.xMax, r.xMax), MathF.Max(all.yMax, r.yMax));
        }
        // the band where the patches overlap most
        Zigzag(new Rect(all.x, all.center.y - 60, all.width, 120));
    }

    [IterationSetup(Target = nameof(ShaveStrokeFrame))]
    public void FreshHair()
    {
        foreach (var p in gameplay.prep!.patches) p.Fill();
        gameplay.prep.isScratchCompleted = false;
        Press();
    }

    [GlobalSetup(Target = nameof(SketchStrokeFrame))]
    public void SetUpSketch()
    {
        Open();
        // shave at once, Done, and the sketch step begins after the step's end
        foreach (var p in gameplay.prep!.patches) p.Clear();
        gameplay.Paint(Vector2.zero, Vector2.zero);
        host.Advance(0.6);
        gameplay.OnDone();
        host.Advance(1);
        if (gameplay.step != Skinscript_GameplayScript.Step.Sketch) throw new InvalidOperationException("the sketch did not begin");
        Zigzag(ScreenRect(gameplay.template!.sceneObject));
    }

    [IterationSetup(Target = nameof(SketchStrokeFrame))]
    public void FreshInk()
    {
        gameplay.template!.ink!.Clear();
        host.Step();
        Press();
    }

    [GlobalSetup(Targets = [nameof(StepEndFrame), nameof(StillFrame)])]
    public void SetUpStepEnd() => Open();

    [IterationSetup(Targets = [nameof(StepEndFrame), nameof(StillFrame)])]
    public void NoStroke() => host.Input = host.Input with { Left = false };

    [IterationCleanup(Targets = [nameof(ShaveStrokeFrame), nameof(SketchStrokeFrame)])]
    public void Lift() => Release();

    [GlobalCleanup]
    public void CleanUp()
    {
        host?.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    private void Move()
    {
        host.Input = host.Input with { Pointer = stroke[frame++ % stroke.Length], Left = true };
        host.Step();
    }

    [Benchmark, InvocationCount(Frames)]
    public void ShaveStrokeFrame() => Move();

    [Benchmark, InvocationCount(Frames)]
    public void SketchStrokeFrame() => Move();

    /// <summary>A frame of the scene with the finger lifted: what every other frame costs besides its stroke.</summary>
    [Benchmark(Baseline = true), InvocationCount(Frames)]
    public void StillFrame() => host.Step();

    /// <summary>A frame in which the ink card is scratched back to nothing and a part card made whole: two whole cards composed.</summary>
    [Benchmark, InvocationCount(Frames)]
    public void StepEndFrame()
    {
        if ((frame++ & 1) == 0) gameplay.template!.ink!.Clear();
        else gameplay.template!.ink!.Fill();
        gameplay.template.parts[0].Fill();
        host.Step();
    }
}
