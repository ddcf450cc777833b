using Glamourette.Engine;
using Glamourette.Platform;
using GLAMFIX_ASMR;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The Foot level played on the test host from the level list to its complete screen, by dragging each tool onto its targets.</summary>
public sealed class FootPlayThroughTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private static Vector2 At(SceneObject o) => GlamfixRun.At(o);

    private static SceneObject Obj(string name) => SceneObject.FindAllNamed(name).Single();

    private static SceneObject[] All(string name) => SceneObject.FindAllNamed(name).ToArray();

    /// <summary>Presses on the tool, moves through the points (holding a little at each), releases.</summary>
    private void Drag(SceneObject tool, params Vector2[] points) => run.Drag(At(tool), points);

    private int Tool => ToolsManagement.instance!.currentTool;

    private void WaitFor(int step, double seconds = 10) => run.WaitForTool(step, seconds, 1.6);

    /// <summary>The tweezers are taken by their tips, which lie up and to the left of the picture's middle.</summary>
    private static Vector2 TipsOn(SceneObject hole) => At(hole) - GlamfixFootScene.PickerTips;

    [Fact]
    public void TheFootIsTreatedFromTheSplinterToTheHeelAndEndsOnItsCompleteScreen()
    {
        Prefs.SetInt(GlamfixKeys.VariantB, 1);
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
        Prefs.SetInt(GlamfixKeys.CurrentLevel, 3);
        var events = new List<string>();
        GameplayScript.AnalyticsSent = parts => events.Add(string.Join("/", parts));
        var progressions = new List<string>();
        GameplayScript.ProgressionSent = (st, name) => progressions.Add(st + " " + name);
        run.Open(GlamfixLevels.Selection);
        run.Host.Advance(1);
        EngineObject.FindFirst<selectionUI>()!.startTheGameLevel(GlamfixFootScene.Level);
        Assert.True(run.Host.RunUntil(() => run.Scene == GlamfixFootScene.SceneName, 8));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        var ctl = GameplayScript.instance!;
        var seq = ToolsManagement.instance!;
        Assert.Equal(GlamfixFootScene.StepNames, seq.GameTools.Select(t => t.toolName));
        WaitFor(0);

        // 0: the splinter, then the shard; the tweezers come back between the two
        var picker = Obj("PickerTool");
        var holes = EngineObject.FindAll<CircleCollider2D>(true).Select(c => c.sceneObject)
            .Where(o => o.name.StartsWith("BambooStickHole_", StringComparison.Ordinal) || o.name.StartsWith("glass-CUT-Hole_", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, holes.Count);
        Drag(picker, TipsOn(holes[0]));
        run.Host.Advance(5);
        Assert.Equal(0, Tool);
        Assert.InRange(At(picker).x, 0, 1080);
        Drag(picker, TipsOn(holes[1]));
        WaitFor(1);
        // both pieces are out: the holes take no more contacts and the pieces left with the tweezers
        Assert.All(holes, h => Assert.Null(h.GetComponent<CircleCollider2D>()));
        Assert.All(new[] { "bambooStickPiece", "GlassCutPiece" }, p => Assert.NotSame(holes[0].transform, Obj(p).transform.parent));

        // 1: the first cream over the ball of the foot; the blister goes with its dab
        var blister = Obj("footBlister");
        Drag(Obj("pimpleCream"), All("rustFootPaste_1").Select(At).ToArray());
        WaitFor(2);
        Assert.False(blister.activeSelf);
        Assert.Empty(seq.creamRedRustPart_1_Foot);

        // 2: the heel cream ends the treatment; the reward box comes and is skipped
        Drag(Obj("pimpleCream (heel)"), All("rustFootPaste_2").Select(At).ToArray());
        Assert.True(run.Host.RunUntil(() => ctl.rewardedBox!.activeSelf && ctl.skipRewardBoxBtn!.anchoredPosition.x == 0, 10), "no reward box");
        // the foot's progression names under the second level sequence are the hand's
        Assert.Equal(["Start HandGameplay", "Start HandGlamfix", "Complete HandGlamfix"], progressions);
        Assert.True(run.Interstitials.Count(p => p == "in_game_ad") >= 3, "an interstitial asked at each tool step");
        Assert.False(ctl.damagedPicturesRedPartFoot_2[0].sceneObject.activeSelf);
        run.Calls.Clear();
        run.Host.TapButton(Obj("skipRewardBoxBtn"));

        // no grid: the foot is framed at once and its complete screen follows
        Assert.True(run.Logged("Dress up Complete"));
        Assert.Contains("reward_box_skip", run.Interstitials);
        run.Host.Advance(1.1);
        var holder = ctl.parentObj!.transform;
        Assert.Equal(-758.83f, holder.localPosition.y, 1);
        Assert.Equal(0.84f, holder.localScale.x, 2);
        Assert.True(run.Host.RunUntil(() => run.Logged("Level complete screen shown"), 4));
        Assert.Equal(4, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        foreach (var e in new[] { "GameplayScene (Foot)/Dress_Up/Complete", "GameplayScene (Foot)/Complete" })
            Assert.Contains(e, events);
        var lines = PlatformServices.Current.Events.Events.Select(e => e.Line).ToList();
        foreach (var step in new[] { "PickerTool", "pimpleCream", "pimpleCream heel" })
            Assert.Contains(lines, l => l.Contains("Tool_" + step, StringComparison.Ordinal) && l.Contains("Start", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        // a normal play lays no two bodiless trigger colliders over each other
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.Contains("overlap but neither has a rigidbody", StringComparison.Ordinal));

        run.Host.Advance(0.6);
        run.Host.TapAt(At(Obj("nextBtn")));
        Assert.Equal("GameplayScene (BlackGirl)", loadingScene.sceneToBeLoad);
        Assert.Contains("GameplayScene (Foot)/Next_btn_clicked", events);
        Assert.Contains(GlamfixAds.ShowMrecCall, run.Calls);
    }
}
