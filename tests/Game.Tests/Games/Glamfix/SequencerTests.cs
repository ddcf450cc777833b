/*
 * Covers the course of a treatment: what one target is worth, how the progress segments fill, when
 * the next tool arrives, and the ads, events, eyes and ending that go with it. The tests of a
 * target's worth use a bare ToolsManagement, while the others open the scene and reach its scripts
 * through Seq and Ctl. Preferences, the ad setting and the level must be set before the scene
 * opens. Waits are mostly checked by stopping the clock just short of the moment and again just
 * after it.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;
using Glamourette.Platform;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

public sealed class SequencerTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A property and not a field, because the instance is there only once the test has opened the
    /// scene.
    /// </summary>
    private static ToolsManagement Seq => ToolsManagement.instance!;

    private static GameplayScript Ctl => GameplayScript.instance!;

    /// <summary>
    /// Drops the calls made while the scene opens, so a test counts just what it sets off itself.
    /// </summary>
    private void OpenGirl()
    {
        run.Open("GameplayScene (Girl)");
        run.Calls.Clear();
    }

    private static ToolsManagement.myTools Step(string toolName, int data, int total = 0) =>
        new() { toolName = toolName, tool = new SceneObject(toolName), data = Enumerable.Range(0, data).Select(i => new SceneObject("t" + i)).ToList(), totalData = total };

    // list, tool name, targets, patch counts (make-up, rashes, hair, lip), totalData, the increment before, the increment after
    [Theory]
    [InlineData(false, "tool_PickerTool", 4, 0, 0, 0, 0, 0, 0.7f, 0.25f)]
    [InlineData(false, "pimpleCream", 2, 0, 0, 0, 0, 0, 0f, 0.5f)]
    [InlineData(false, "RashesUpRemover", 2, 0, 5, 0, 0, 0, 0f, 0.2f)]
    [InlineData(false, "siccor_TOOL", 2, 0, 0, 8, 0, 0, 0f, 0.125f)]
    [InlineData(false, "makeUpRemover", 3, 7, 0, 0, 0, 0, 0f, 1f / 7)]
    [InlineData(false, "CutStitching", 2, 0, 0, 0, 0, 0, 0.3f, 1f)]
    [InlineData(false, "PickerTool_Rust_Remover", 4, 0, 0, 0, 2, 0, 0f, 0.5f)]
    [InlineData(false, "plainBrush", 4, 0, 0, 0, 0, 0, 0.42f, 0.42f)]
    [InlineData(true, "Rust_Remover", 1, 0, 0, 0, 0, 5, 0f, 0.25f)]
    [InlineData(true, "HAND_Stitching_machine", 1, 0, 0, 0, 0, 4, 0f, 0.25f)]
    [InlineData(true, "cutter-TOOL", 5, 0, 0, 0, 0, 0, 0f, 0.2f)]
    public void TheWorthOfATargetComesFromTheToolsNameWithALaterMatchWinning(bool hand, string tool, int data, int makeup, int rashes, int hair, int lip, int total, float before, float expected)
    {
        // The divisor depends on the name: 4 targets give tool_PickerTool 1/4, while makeUpRemover
        // ignores its 3 targets and uses the 7 patches for 1/7. PickerTool_Rust_Remover fits two
        // rules, and the later one wins, so its 2 lip patches give 1/2 and not 1/4. In the hand
        // list Rust_Remover divides by totalData less one, 5 - 1 = 4, but HAND_Stitching_machine
        // by the full 4. A name that fits no rule, plainBrush, keeps the value from before, here
        // 0.42.
        var seq = new SceneObject("Seq").AddComponent<ToolsManagement>();
        for (int i = 0; i < makeup; i++) seq.makeUpRemoverClonesList.Add(new SceneObject("m"));
        for (int i = 0; i < rashes; i++) seq.redRashesClonesList.Add(new SceneObject("r"));
        for (int i = 0; i < hair; i++) seq.cuttingHairClonesList.Add(new SceneObject("h"));
        for (int i = 0; i < lip; i++) seq.damageLipClonesList.Add(new SceneObject("l"));
        (hand ? seq.GameTools_GirlHand : seq.GameTools).Add(Step(tool, data, total));
        seq.targetProgressionValue = before;
        seq.update_targetProgressionValue_fun(0);
        Assert.Equal(expected, seq.targetProgressionValue, 5);
    }

    /// <summary>
    /// A totalData of 1 less one gives a divisor of 0. It is raised to 1, so a single target fills
    /// the segment, and the error log names the tool.
    /// </summary>
    [Fact]
    public void ADivisorBelowOneCountsAsOneAndSaysSo()
    {
        var seq = new SceneObject("Seq").AddComponent<ToolsManagement>();
        seq.GameTools_GirlHand.Add(Step("Rust_Remover", 1, 1));
        seq.update_targetProgressionValue_fun(0);
        Assert.Equal(1f, seq.targetProgressionValue);
        Assert.Contains(run.Host.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Rust_Remover", StringComparison.Ordinal));
    }

    /// <summary>
    /// Three thirds add up to 1, which is past 0.98, so the tick shows and progressedValue returns
    /// to 0. Two steps of 0.49 only reach 0.98, so there is no tick and 0.98 is carried on. The
    /// tick is checked before each addition to catch one that comes early, and 0.6 s outlasts the
    /// half-second fill.
    /// </summary>
    [Theory]
    [InlineData(3, 1f / 3, 3, true)]
    [InlineData(2, 0.49f, 2, false)]
    [InlineData(4, 0.25f, 4, true)]
    public void ASegmentTicksWhenItsFillPasses098AndCarriesOtherwise(int steps, float worth, int ticksAfter, bool ticks)
    {
        OpenGirl();
        var seg = Seq.Segment(1)!;
        Seq.targetProgressionSegment = seg;
        Seq.targetProgressionValue = worth;
        for (int i = 0; i < steps; i++)
        {
            Assert.False(seg.tick!.sceneObject.activeSelf);
            Seq.update_progress_value();
            run.Host.Advance(0.6);
        }
        Assert.Equal(ticks, seg.tick!.sceneObject.activeSelf);
        Assert.Equal(ticks ? 0f : worth * ticksAfter, Seq.progressedValue, 4);
    }

    [Fact]
    public void TheLastSegmentOfAGroupSlidesTheGroupsAndTheLastGroupFadesTheBar()
    {
        OpenGirl();
        run.Host.Advance(1);
        var bar = Seq.progressionBarsScriptOBJ!;
        Seq.targetProgressionValue = 1f;
        // Segments come in groups of three, so index 2 closes the first group and index 5 the
        // second, which is the last. The wait is 0.5 s for the fill and 1 s for the slide.
        Seq.targetProgressionSegment = bar.progressionList[2];
        Seq.update_progress_value();
        run.Host.Advance(0.5 + 1);
        Assert.Equal(-972f, bar.chunks[0]!.anchoredPosition.x, 1);
        Assert.Equal(0f, bar.chunks[1]!.anchoredPosition.x, 1);

        Time.timeScale = 0.5f;
        Seq.targetProgressionSegment = bar.progressionList[5];
        Seq.update_progress_value();
        // at half speed the fill takes a second and the wait before the fade another; the fade runs on real time
        run.Host.Advance(2.1);
        // Fill and wait end at 2.0 s, so at 2.1 s the fade has just begun and alpha lies between
        // its ends. The next 0.4 s are enough only because the fade ignores the halved time scale,
        // which is back at 1 afterwards.
        Assert.True(bar.canvas_group!.sceneObject.activeSelf);
        Assert.InRange(bar.canvas_group.alpha, 0.01f, 0.99f);
        run.Host.Advance(0.4);
        Assert.False(bar.canvas_group.sceneObject.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void AStepArrivesHalfASecondAfterItsRequestReportsAndIsEnabledWhenItsSlideEnds()
    {
        OpenGirl();
        var first = Seq.GameTools[0].tool!;
        var tool = first.GetComponent<ObjectSettings>()!;
        Assert.False(first.activeSelf);
        Assert.False(Ctl.UI_CanvasGroup!.blocksRaycasts);
        // The stops at 0.45 s and 0.55 s enclose the half-second wait. The tool and its target's
        // collider are then on, but the player gets control only after the slide, checked at 1.1
        // s; until then the canvas group blocks no raycasts.
        run.Host.Advance(0.45);
        Assert.False(first.activeSelf);
        run.Host.Advance(0.1);
        Assert.True(first.activeSelf);
        Assert.True(SceneObject.Find("Canvas/Stage/GirlFace/Targets/zigZagCol_1")!.GetComponent<CircleCollider2D>()!.enabled);
        Assert.False(tool.UserControl);
        run.Host.Advance(0.55);
        Assert.True(tool.UserControl && tool.enabled && !tool.isCollided);
        Assert.True(Ctl.UI_CanvasGroup.blocksRaycasts);
        Assert.Equal(0f, first.transform.localPosition.x, 1);

        // the next request hides the step before and reports both
        Ctl.AdvanceToNextTool();
        run.Host.Advance(0.6);
        Assert.Equal(1, Seq.currentTool);
        Assert.False(first.activeSelf);
        Assert.Same(Seq.Segment(1), Seq.targetProgressionSegment);
        var lines = PlatformServices.Current.Events.Events.Select(e => e.Line).Where(l => l.Contains("Tool_", StringComparison.Ordinal)).ToList();
        Assert.Contains(lines, l => l.Contains("Tool_CutStitching", StringComparison.Ordinal) && l.Contains("Complete", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("Tool_pimpleRemover", StringComparison.Ordinal) && l.Contains("Start", StringComparison.Ordinal));
    }

    /// <summary>
    /// The bottle's ObjectSettings sits below the tool object, so it is looked up in the children,
    /// and it stays without user control. Steps run from 0 to 5, so index 6 ends the treatment
    /// instead of bringing a tool; a second such call must not send Complete again.
    /// </summary>
    [Fact]
    public void TheBottleStepsAreOnlySwitchedOnAndTheCountEndsTheTreatmentOnce()
    {
        OpenGirl();
        Seq.moveTheTool(4, new Vector3(0, -730, 0));
        run.Host.Advance(0.6);
        var bottle = Seq.GameTools[4].tool!;
        Assert.True(bottle.activeSelf);
        Assert.Equal(0f, bottle.transform.localPosition.x);
        Assert.False(bottle.GetComponentInChildren<ObjectSettings>()!.UserControl);

        int ended = 0;
        GameplayScript.ProgressionSent = (s, name) => { if (s == ProgressionStatus.Complete) ended++; };
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
        Seq.moveTheTool(6, Vector3.zero);
        Seq.moveTheTool(6, Vector3.zero);
        Assert.True(Ctl.isMakeupCompleted && Ctl.isDressUpAlreadyCompleted);
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void AStepAsksForTheInGameAdTwiceWithTheAdLayerAndOnceWithout(bool ads, int requests)
    {
        if (!ads) run.WithoutAds();
        OpenGirl();
        run.Host.Step();
        run.Calls.Clear();
        Ctl.AdvanceToNextTool();
        // Counted before the clock moves, so both requests come from within AdvanceToNextTool
        // itself. The step that follows still advances by one, not two.
        Assert.Equal(requests, run.Interstitials.Count(p => p == "in_game_ad"));
        run.Host.Advance(0.6);
        Assert.Equal(1, Seq.currentTool);
        Assert.True(Seq.GameTools[1].tool!.activeSelf);
    }

    [Theory]
    [InlineData(0, 0, "Girl")]
    [InlineData(0, 1, "Foot")]
    [InlineData(1, 1, "Boy")]
    [InlineData(2, 0, "Boy")]
    [InlineData(3, 1, "Hand")]
    [InlineData(4, 0, "BlackGirl")]
    [InlineData(0, 2, null)]
    public void TheStartEventsNameThePartByLevelAndSequence(int level, int sequence, string? part)
    {
        GameManager.levelSelected = level;
        Prefs.SetInt(GlamfixKeys.LevelsSequence, sequence);
        var sent = new List<string>();
        // The hook is set after the selection scene has opened, so only the treatment scene's
        // events are collected. The level is set once more because another scene was opened in
        // between.
        run.Open(GlamfixLevels.Selection);
        GameplayScript.ProgressionSent = (s, name) => sent.Add(s + " " + name);
        GameManager.levelSelected = level;
        run.Open("GameplayScene (Girl)");
        // Level 0 is split by the sequence: 0 is Girl, 1 is Foot, and 2 has no part and sends
        // nothing.
        Assert.Equal(part is null ? [] : [$"Start {part}Gameplay", $"Start {part}Glamfix"], sent);
        Assert.Equal(level == 0 && sequence == 0, run.Logged("Girl Gameplay Start"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheFirstPlayHidesBackAndSettings(int firstTimeDone, bool shown)
    {
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, firstTimeDone);
        OpenGirl();
        Assert.Equal(shown, Ctl.backBtn!.sceneObject.activeSelf);
        Assert.Equal(shown, Ctl.settingsBtn!.sceneObject.activeSelf);
    }

    [Fact]
    public void ThePupilsFollowWithinTheirClampsAndComeBackOnReleaseEvenAfterTheEnd()
    {
        OpenGirl();
        run.Host.Advance(1);
        var eye = Ctl.leftEye!;
        // Far enough up and to the right to push both axes to their limits, 0.25 and 0.28, yet
        // below the top band where the eyes do not react; the next test presses at 1800, inside
        // it.
        run.Host.Input = RawInput.Idle(new Vector2(1070, 1700)) with { Left = true };
        run.Host.Advance(1);
        Assert.Equal(0.25f, eye.transform.localPosition.x, 2);
        Assert.Equal(0.28f, eye.transform.localPosition.y, 2);
        Assert.Equal(eye.transform.localPosition, Ctl.rightEye!.transform.localPosition);

        // Ended while the pointer is still down: the release must bring the pupils back to zero,
        // but a new press must no longer move them.
        Ctl.isLevelCompleted = true;
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Advance(0.3);
        Assert.Equal(Vector3.zero, eye.transform.localPosition);
        run.Host.Input = run.Host.Input with { Left = true };
        run.Host.Advance(0.5);
        Assert.Equal(Vector3.zero, eye.transform.localPosition);
    }

    [Fact]
    public void NoFeedbackInTheTopTenthOrUnderTheOpenSettingsButTheAdFlagIsPolled()
    {
        OpenGirl();
        run.Host.Advance(1);
        run.Host.Input = RawInput.Idle(new Vector2(1000, 1800)) with { Left = true };
        run.Host.Advance(0.5);
        Assert.Equal(Vector3.zero, Ctl.leftEye!.transform.localPosition);
        Assert.Equal(AdsManager.Instance!.ReadyForNextInterstitial, Ctl.isTimeCompleteForAD);
    }

    [Fact]
    public void AReleaseReArmsBothStitchPoints()
    {
        OpenGirl();
        run.Host.Advance(1.2);
        // Both are switched off by hand, so only the release at the end of the tap can turn them
        // on again.
        Ctl.trailCol_1!.enabled = false;
        Ctl.trailCol_2!.enabled = false;
        run.Host.TapAt(new Vector2(540, 900));
        Assert.True(Ctl.trailCol_1.enabled && Ctl.trailCol_2.enabled);
    }

    /// <summary>
    /// The stops fall at 0.95, 1.05, 1.45 and 1.55 s after the call: the parent goes at 1 s and the
    /// box appears at 1.5 s. Both times hold with or without a TweenAnimation on damageFace; with
    /// one, the face also ends at a scale of 0.92.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEndingShowsTheBox15SecondsLaterAndHidesTheToolsParentAfterOne(bool framed)
    {
        OpenGirl();
        if (framed) Ctl.damageFace!.AddComponent<TweenAnimation>().autoPlay = false;
        var tool = Seq.GameTools[0].tool!;
        var parent = tool.transform.parent!.sceneObject;
        Ctl.GlamfixEndingFun(tool);
        run.Host.Advance(0.95);
        Assert.True(parent.activeSelf);
        run.Host.Advance(0.1);
        Assert.False(parent.activeSelf);
        run.Host.Advance(0.4);
        Assert.False(Ctl.rewardedBox!.activeSelf);
        run.Host.Advance(0.1);
        Assert.True(Ctl.rewardedBox!.activeSelf);
        if (framed) Assert.Equal(0.92f, Ctl.damageFace!.transform.localScale.x, 2);
    }
}
