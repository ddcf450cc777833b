using Glamourette.Engine;
using Glamourette.Platform;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The Girl level played on the test host from the loading scene to the end of her treatment, by dragging each tool onto its targets.</summary>
public sealed class GirlPlayThroughTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private const string Targets = "Canvas/Stage/GirlFace/Targets/";
    private const string Tools = "Canvas/LevelUI/ToolTray/ToolHolder/";

    private static Vector2 At(string path) =>
        ScreenGeometry.TryGetScreenCenter(SceneObject.Find(path) ?? throw new InvalidOperationException("no " + path), out var c) ? c : throw new InvalidOperationException(path);

    /// <summary>Presses on the tool, moves through the points (holding a little at each), releases.</summary>
    private void Drag(string tool, params Vector2[] points)
    {
        var h = run.Host;
        var from = At(tool);
        h.Input = RawInput.Idle(from) with { Left = true };
        h.Step();
        var last = from;
        foreach (var p in points)
        {
            for (int i = 1; i <= 24; i++)
            {
                h.Input = h.Input with { Pointer = Vector2.Lerp(last, p, i / 24f) };
                h.Step();
            }
            h.Advance(0.25);
            last = p;
        }
        h.Input = h.Input with { Left = false };
        h.Step();
    }

    private int Tool => ToolsManagement.instance!.currentTool;

    private void WaitFor(int step, double seconds = 8)
    {
        Assert.True(run.Host.RunUntil(() => Tool == step, seconds), $"step {step} did not come (still {Tool})");
        run.Host.Advance(1.1);
    }

    [Fact]
    public void TheGirlsTreatmentPlaysFromItsFirstToolToItsEnd()
    {
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
        var progressions = new List<string>();
        GameplayScript.ProgressionSent = (s, name) => progressions.Add(s + " " + name);
        loadingScene.sceneToBeLoad = "GameplayScene (Girl)";
        run.Open(GlamfixLevels.Loading);
        run.Host.Advance(2.2);
        Assert.Equal("GameplayScene (Girl)", run.Scene);
        run.Host.Advance(1.2);

        Drag(Tools + "CutStitching", At(Targets + "zigZagCol_2"), At(Targets + "zigZagCol_1"));
        WaitFor(1);
        Drag(Tools + "pimpleRemover", At(Targets + "LARGE_Pimple_1"));
        WaitFor(2);
        Drag(Tools + "pimplePusRemover", At(Targets + "PimpleWorkDone_1"));
        WaitFor(1);
        Drag(Tools + "pimpleRemover", At(Targets + "LARGE_Pimple_2"));
        WaitFor(2);
        Drag(Tools + "pimplePusRemover", At(Targets + "PimpleWorkDone_2"));
        WaitFor(3);
        run.Host.Advance(1.2);
        var sores = SceneObject.FindAllNamed("pimplePusRemoverDONE").Select(o => { ScreenGeometry.TryGetScreenCenter(o, out var c); return c; }).ToArray();
        Assert.Equal(2, sores.Length);
        Drag(Tools + "pimpleCream", sores);
        WaitFor(4);
        run.Host.Advance(4.5);
        var cells = SceneObject.FindAllNamed("DUST_MASK").Where(o => o.activeInHierarchy)
            .Select(o => { ScreenGeometry.TryGetScreenCenter(o, out var c); return c; }).OrderBy(c => c.x).ToArray();
        Drag(Tools + "makeUpRemover/makeupRemover", cells);
        WaitFor(5);
        run.Host.Advance(5);
        for (int k = 1; k <= 3; k++)
        {
            Drag(Tools + "InjectionData/INJECTION_TOOL", At(Targets + "injectionSprite_" + k));
            run.Host.Advance(4);
        }
        run.Host.Advance(1);
        var ctl = GameplayScript.instance!;
        Assert.True(ctl.isMakeupCompleted);
        Assert.Contains("Complete FootGlamfix", progressions);
        var lines = PlatformServices.Current.Events.Events.Select(e => e.Line).ToList();
        foreach (var step in new[] { "CutStitching", "pimpleRemover", "pimplePusRemover", "pimpleCream", "makeUpRemover", "InjectionData" })
            Assert.Contains(lines, l => l.Contains("Tool_" + step, StringComparison.Ordinal) && l.Contains("Start", StringComparison.Ordinal));
        run.Host.Advance(2);
        Assert.True(run.Logged("The reward box is not built yet; the level goes on as its skip does"));
    }
}
