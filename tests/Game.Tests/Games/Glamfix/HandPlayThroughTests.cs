using Glamourette.Engine;
using Glamourette.Platform;
using GLAMFIX_ASMR;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The Hand level played on the test host from the level list to its complete screen: its five tools, then its four grid items.</summary>
public sealed class HandPlayThroughTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private static Vector2 At(SceneObject o) => GlamfixRun.At(o);

    private static SceneObject Obj(string name) => SceneObject.FindAllNamed(name).Single();

    private static SceneObject[] All(string name) => SceneObject.FindAllNamed(name).Where(o => o.activeInHierarchy).ToArray();

    private static SceneObject Named(string prefix) =>
        EngineObject.FindAll<CircleCollider2D>(true).Select(c => c.sceneObject).Single(o => o.name.StartsWith(prefix, StringComparison.Ordinal) && o.transform.parent!.name == "Targets" && o.activeInHierarchy && IsIn(o));

    private static bool IsIn(SceneObject o) => o.GetComponent<CircleCollider2D>()!.enabled;

    /// <summary>Presses on the object, moves through the points (holding a little at each), releases.</summary>
    private void Drag(SceneObject tool, params Vector2[] points) => run.Drag(At(tool), points);

    private int Tool => ToolsManagement.instance!.currentTool;

    private void WaitFor(int step, double seconds = 12) => run.WaitForTool(step, seconds, 1.6);

    private static Vector2 Blade(SceneObject target) => At(target) - GlamfixHandScene.CutterBlade;

    private void Next()
    {
        Assert.True(run.Host.RunUntil(() => Obj("gridNextBtn").GetComponent<Button>()!.interactable, 4), "the next button stays off");
        run.Host.Advance(0.6);
        run.Host.TapAt(At(Obj("gridNextBtn")));
        run.Host.Advance(2.5);
    }

    [Fact]
    public void TheHandIsTreatedWithItsFiveToolsDressedThroughItsGridAndEndsOnItsCompleteScreen()
    {
        Prefs.SetInt(GlamfixKeys.VariantB, 1);
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
        Prefs.SetInt(GlamfixKeys.CurrentLevel, 1);
        var events = new List<string>();
        GameplayScript.AnalyticsSent = parts => events.Add(string.Join("/", parts));
        run.Open(GlamfixLevels.Selection);
        run.Host.Advance(1);
        EngineObject.FindFirst<selectionUI>()!.startTheGameLevel(GlamfixHandScene.Level);
        Assert.True(run.Host.RunUntil(() => run.Scene == GlamfixHandScene.SceneName, 8));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        var ctl = GameplayScript.instance!;
        var seq = ToolsManagement.instance!;
        Assert.Equal(GlamfixHandScene.StepNames, seq.GameTools_GirlHand.Select(t => t.toolName));
        Assert.Empty(seq.GameTools);
        WaitFor(0);

        // 0: the cutter cuts the ring, comes back, and takes the broken nail
        var cutter = Obj("cutter-TOOL");
        var ring = ctl.damageRing!;
        Drag(cutter, Blade(Obj("hand_ring_1 (bone)")));
        run.Host.Advance(6);
        Assert.Equal(0, Tool);
        Assert.True(ctl.isRemoveRing);
        Assert.True(ring.transform.localPosition.x < -1, "the ring slid off");
        Drag(cutter, Blade(Obj("damageNail")));
        WaitFor(1, 15);
        Assert.False(Obj("damageNail").activeSelf);

        // 1: the spray over the bugs: the fourth ends the step and the last goes with it
        Drag(Obj("Rust_Remover"), All("insectIMG").Select(At).ToArray());
        WaitFor(2);
        run.Host.Advance(1.5);
        Assert.Empty(All("insectIMG"));

        // 2: the stitching machine over both ends of both cuts
        var ends = All("zigZagCol_1").Zip(All("zigZagCol_2")).SelectMany(p => new[] { At(p.First), At(p.Second) }).ToArray();
        Drag(Obj("HAND_Stitching_machine"), ends);
        WaitFor(3);
        Assert.All(new[] { "handCut_1", "handCut_2" }, c => Assert.False(Obj(c).activeSelf));

        // 3: the tweezers: the shard, back, then the splinter
        var picker = Obj("PickerTool");
        var tips = GlamfixHandScene.PickerTips;
        var shard = At(Named("glass-CUT-Hole_")) - tips;
        Drag(picker, new Vector2(shard.x, At(picker).y), shard);
        run.Host.Advance(5);
        Assert.Equal(3, Tool);
        var splinter = At(Named("BambooStickHole_")) - tips;
        Drag(picker, new Vector2(splinter.x, At(picker).y), splinter);
        WaitFor(4);

        // 4: the cutter takes the finger's shard; the treatment ends with the reward box
        Drag(Obj("cutter-TOOL (glass)"), Blade(Named("glass-CUT-Hole_")));
        Assert.True(run.Host.RunUntil(() => ctl.rewardedBox!.activeSelf && ctl.skipRewardBoxBtn!.anchoredPosition.x == 0, 12), "no reward box");
        Assert.True(run.Interstitials.Count(p => p == "in_game_ad") >= 5, "an interstitial asked at each tool step");
        run.Host.TapButton(Obj("skipRewardBoxBtn"));

        // the grid: nail polish
        Assert.True(run.Host.RunUntil(() => ctl.gridItemsList[0].activeSelf && ctl.gridItemsList[0].transform.localPosition.x == 0, 8), "no grid");
        run.Host.Advance(1);
        var polish = Obj("FaceLashes- tool_nailPolish_1");
        run.Host.TapAt(At(polish));
        run.Host.Advance(2.5);
        var cells = All("make_up_mask_img").Where(c => c.transform.parent!.name == "polishCells").ToArray();
        Assert.Equal(15, cells.Length);
        Drag(polish, cells.Select(At).ToArray());
        Assert.All(cells, c => Assert.True(c.GetComponent<SpriteMask>()!.enabled));
        Next();

        // the bracelet on the wrist
        Drag(Obj("bracelet_1"), At(Obj("braceletPanel")));
        Next();

        // a ring on the index finger turns to it
        var indexPanel = SceneObject.FindAllNamed("ringFinger_2$").SingleOrDefault() ?? EngineObject.FindAll<PanelSettings>(true).Single(p => p.Id == "ringFinger_2").sceneObject;
        Drag(Obj("RingsBtn_1"), At(indexPanel));
        Assert.Single(ctl.appliedRingsField);
        Next();

        // the beads over the hand end the grid; the box comes once more and is skipped
        Drag(Obj("nailBeadsBtn_1"), At(Obj("beadsPanel")));
        Next();
        Assert.True(run.Host.RunUntil(() => ctl.rewardedBox!.activeSelf && ctl.skipRewardBoxBtn!.anchoredPosition.x == 0, 8), "no reward box at the end");
        run.Host.TapButton(Obj("skipRewardBoxBtn"));
        Assert.True(run.Host.RunUntil(() => run.Logged("Dress up Complete"), 4));
        run.Host.Advance(1.1);
        Assert.Equal(-601.2f, ctl.parentObj!.transform.localPosition.y, 1);
        Assert.True(run.Host.RunUntil(() => run.Logged("Level complete screen shown"), 4));
        Assert.Equal(2, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        foreach (var e in new[] { "GameplayScene (Hand)/Grid_NAIL_POLISH/Complete", "GameplayScene (Hand)/Grid_RINGS/Complete", "GameplayScene (Hand)/Dress_Up/Complete", "GameplayScene (Hand)/Complete" })
            Assert.Contains(e, events);
        var lines = PlatformServices.Current.Events.Events.Select(e => e.Line).ToList();
        foreach (var step in GlamfixHandScene.StepNames)
            Assert.Contains(lines, l => l.Contains("Tool_" + step, StringComparison.Ordinal) && l.Contains("Start", StringComparison.Ordinal));
        Assert.Contains("grid_next_btn", run.Interstitials);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        // a normal play lays no two bodiless trigger colliders over each other
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.Contains("overlap but neither has a rigidbody", StringComparison.Ordinal));

        run.Host.Advance(0.6);
        run.Host.TapAt(At(Obj("nextBtn")));
        Assert.Equal("GameplayScene (Boy)", loadingScene.sceneToBeLoad);
    }
}
