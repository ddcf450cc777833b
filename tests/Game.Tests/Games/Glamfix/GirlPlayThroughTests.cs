using Glamourette.Engine;
using Glamourette.Platform;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

using Glamourette.Game.Tests.Shell;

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

    private static Vector2 At(SceneObject o) => GlamfixRun.At(o);

    private static Vector2[] Cells(string parent) =>
        SceneObject.FindAllNamed("make_up_mask_img").Where(o => o.transform.parent!.name == parent).Select(At).ToArray();

    /// <summary>Presses on the tool, moves through the points (holding a little at each), releases.</summary>
    private void Drag(string tool, params Vector2[] points) => Drag(At(tool), points);

    private void Drag(Vector2 from, params Vector2[] points) => run.Drag(from, points);

    private void WaitFor(int step, double seconds = 8) => run.WaitForTool(step, seconds, 1.1);

    /// <summary>Plays the Girl's treatment by dragging each tool onto its targets, from the first tool on.</summary>
    private void PlayTreatment()
    {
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

        PlayTreatment();
        run.Host.Advance(1);
        var ctl = GameplayScript.instance!;
        Assert.True(ctl.isMakeupCompleted);
        Assert.Contains("Complete FootGlamfix", progressions);
        var lines = PlatformServices.Current.Events.Events.Select(e => e.Line).ToList();
        foreach (var step in new[] { "CutStitching", "pimpleRemover", "pimplePusRemover", "pimpleCream", "makeUpRemover", "InjectionData" })
            Assert.Contains(lines, l => l.Contains("Tool_" + step, StringComparison.Ordinal) && l.Contains("Start", StringComparison.Ordinal));
        run.Host.Advance(2);
        Assert.True(GameplayScript.instance!.rewardedBox!.activeSelf);
    }

    private static Button NextButton => SceneObject.FindAllNamed("gridNextBtn").Single().GetComponent<Button>()!;

    private void Next()
    {
        Assert.True(NextButton.interactable, "the next button is not usable yet");
        run.Host.TapButton(NextButton.sceneObject);
    }

    private static SceneObject Obj(string name) => SceneObject.FindAllNamed(name).Single();

    /// <summary>Plays the Girl's grid: a hairstyle, mascara, a blush, an eye shade and a lipstick, each finished with next.</summary>
    private void PlayGrid(GameplayScript ctl)
    {
        // the hair: a new style dropped on her head, her own hair fades away
        Drag(At(Obj("characterHairs_2")), At(Obj("GirlFace")));
        run.Host.Advance(1);
        Assert.Equal(0f, SceneObject.Find("Canvas/Stage/GirlFace/hairFront")!.GetComponent<Image>()!.color.a, 2);
        Next();
        run.Host.Advance(1.2 + 1.6);
        Assert.Same(ctl.cleanFaceOBJ!.transform, Obj("characterHairs_2").transform.parent);
        Assert.Equal(1, ctl.gridItemIndex);

        // mascara along both lash lines
        Drag(At(Obj("Eye_mascara")), Cells("mascaraCells"));
        run.Host.Advance(0.5);
        Next();
        run.Host.Advance(1.6 + 1.2);
        Assert.Equal(2, ctl.gridItemIndex);
        Assert.False(Obj("darkLashes_1").GetComponent<UiMaskedLayer>()!.maskInteraction == SpriteMaskInteraction.VisibleInsideMask);

        // the first blush: picked from its pot, then brushed over both cheeks
        run.Host.TapButton(Obj("FaceLashes- tool_1"));
        run.Host.Advance(1.9);
        Drag(At(Obj("FaceLashes- tool_1")), Cells("blushCells"));
        run.Host.Advance(0.5);
        Next();
        run.Host.Advance(0.6 + 1.2);
        Assert.Equal(3, ctl.gridItemIndex);

        // the second eye shade over both lids
        run.Host.TapButton(Obj("EyeLashes- tool_2"));
        run.Host.Advance(1.9);
        Drag(At(Obj("EyeLashes- tool_2")), Cells("eyeShadeCells"));
        run.Host.Advance(0.5);
        Next();
        run.Host.Advance(0.6 + 1.2);
        Assert.Equal(4, ctl.gridItemIndex);
        Assert.True(ctl.actualLips_correct!.activeSelf);

        // the lipstick: chosen by a tap, then painted on
        run.Host.Advance(1.5);
        run.Host.TapButton(Obj("lipStick- tool_1"));
        run.Host.Advance(0.6);
        Drag(At(Obj("lipStick- tool_1")), Cells("lipstickCells"));
        run.Host.Advance(0.5);
        Next();
        run.Host.Advance(1.1);
    }

    [Fact]
    public void AfterHerTreatmentEveryGridItemIsAppliedAndTheFinishedFaceIsFramed()
    {
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
        Prefs.SetInt(GlamfixKeys.CurrentLevel, 0);
        var events = new List<string>();
        GameplayScript.AnalyticsSent = parts => events.Add(string.Join("/", parts));
        var progressions = new List<string>();
        GameplayScript.ProgressionSent = (st, name) => progressions.Add(st + " " + name);
        loadingScene.sceneToBeLoad = "GameplayScene (Girl)";
        run.Open(GlamfixLevels.Loading);
        run.Host.Advance(3.4);
        var ctl = GameplayScript.instance!;
        ctl.GlamfixEndingFun(null);
        // the reward box grows 1.5 s after the end, its skip button arrives 1 s after it has grown
        run.Host.Advance(1.5 + 0.5 + 1 + 0.6);
        Assert.True(ctl.rewardedBox!.activeSelf);
        run.Host.TapButton(Obj("skipRewardBoxBtn"));
        Assert.False(ctl.rewardedBox.activeSelf);
        run.Host.Advance(2 + 1.6);
        Assert.Contains("Start FootDressUp", progressions);
        Assert.Equal(0, ctl.gridItemIndex);
        Assert.False(NextButton.interactable);

        PlayGrid(ctl);
        Assert.True(ctl.isAllLevelCompleted);
        // the box not claimed after the treatment is offered once more
        run.Host.Advance(1.6);
        Assert.True(ctl.rewardedBox.activeSelf);
        run.Host.TapButton(Obj("skipRewardBoxBtn"));
        Assert.True(run.Logged("Dress up Complete"));
        var girl = Obj("GirlFace").transform;
        run.Host.Advance(1.2);
        Assert.Equal(-300f, girl.localPosition.y, 1);
        Assert.Equal(0.75f, girl.localScale.x, 2);
        run.Host.Advance(2.6);
        Assert.True(run.Logged("Level complete screen shown"));
        Assert.Equal(1, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        foreach (var e in new[] { "GameplayScene (Girl)/Grid_HAIRS/Complete", "GameplayScene (Girl)/Grid_EYE_mascara/Start",
                     "GameplayScene (Girl)/Grid_LIPsStick/Start", "GameplayScene (Girl)/Complete", "GameplayScene (Girl)/Dress_Up/Complete", "design/interstitial_grid_next_btn" })
            Assert.Contains(e, events);
        Assert.Equal(5, run.Interstitials.Count(p => p == "grid_next_btn"));
        Assert.Equal(2, run.Interstitials.Count(p => p == "reward_box_skip"));
        // a normal play lays no two bodiless trigger colliders over each other
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.Contains("overlap but neither has a rigidbody", StringComparison.Ordinal));
    }

    [Fact]
    public void FromTheHubTheFirstPlayReturnsToTheSelectionAndALaterPlayEndsOnTheCompleteScreen()
    {
        Prefs.SetInt(GlamfixKeys.VariantB, 1);
        var events = new List<string>();
        GameplayScript.AnalyticsSent = parts => events.Add(string.Join("/", parts));
        run.Enter();
        Assert.Equal("GameplayScene (Girl)", run.Scene);
        Assert.Equal(0, Prefs.GetInt(GlamfixKeys.FirstTimePlaying));
        run.Host.Advance(1.2);
        PlayTreatment();
        var ctl = GameplayScript.instance!;
        Assert.True(run.Host.RunUntil(() => ctl.rewardedBox!.activeSelf && ctl.skipRewardBoxBtn!.anchoredPosition.x == 0, 10));
        run.Host.TapButton(Obj("claimBtn"));
        Assert.True(ctl.rewardedItem!.activeSelf);
        run.Host.Advance(2 + 2 + 1.6);
        PlayGrid(ctl);
        // the first completed level: not recorded, no dress-up events, back to the level list
        run.Host.Advance(0.7);
        Assert.Equal(GlamfixLevels.Loading, run.Scene);
        Assert.Equal(1, Prefs.GetInt(GlamfixKeys.FirstTimePlaying));
        Assert.Equal(0, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        Assert.DoesNotContain("GameplayScene (Girl)/Dress_Up/Complete", events);
        run.Host.Advance(2.2);
        Assert.Equal(GlamfixLevels.Selection, run.Scene);
        run.Host.Advance(2.5);

        // again from the level list: this time the level ends on its complete screen
        run.Tap("Level_Girl");
        run.Host.Advance(3);
        Assert.Equal("GameplayScene (Girl)", run.Scene);
        run.Host.Advance(1.2);
        PlayTreatment();
        ctl = GameplayScript.instance!;
        Assert.True(run.Host.RunUntil(() => ctl.rewardedBox!.activeSelf && ctl.skipRewardBoxBtn!.anchoredPosition.x == 0, 10));
        run.Host.TapButton(Obj("skipRewardBoxBtn"));
        run.Host.Advance(2 + 1.6);
        PlayGrid(ctl);
        run.Host.Advance(1.7);
        // not claimed after the treatment, so offered once more; skipped
        Assert.True(ctl.rewardedBox!.activeSelf);
        run.Host.TapButton(Obj("skipRewardBoxBtn"));
        run.Host.Advance(3.6);
        Assert.True(run.Logged("Level complete screen shown"));
        Assert.True(ctl.nextBtn!.activeSelf);
        foreach (var e in new[] { "GameplayScene (Girl)/Dress_Up/Complete", "GameplayScene (Girl)/Complete" })
            Assert.Contains(e, events);
        // the cover that brought the screen in has gone: next takes a real tap
        run.Host.Advance(0.5);
        Assert.False(ctl.transitionLayerEnd!.activeSelf);
        run.Host.TapAt(At(Obj("nextBtn")));
        Assert.Contains("GameplayScene (Girl)/Next_btn_clicked", events);
        Assert.Equal("GameplayScene (Hand)", loadingScene.sceneToBeLoad);
        run.Host.Advance(2.5);
        Assert.Equal("GameplayScene (Hand)", run.Scene);
        // the second play was the first one recorded
        Assert.Equal(1, Prefs.GetInt(GlamfixKeys.CurrentLevel));
    }
}
