/*
 * Runs the pet level's tool sequencer on a bare stage and checks the moment each change happens. A
 * test lists its steps in the callback given to PawspaStage, which runs while the scene is built,
 * then moves the host's clock and reads positions, flags and active states from the stage. Most
 * timings are bracketed: one check shortly before the expected moment and one shortly after, so
 * the Advance calls add up and their order matters. Tests ask for the next step through
 * toolsNextBtnFun, directly or by tapping the button wired to it.
 */
using Glamourette.Engine;
using PAWSPA;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Pawspa;

public sealed class PawspaSequencerTests
{
    /// <summary>
    /// Needs a step made with a tool; a step added with tool: false has a null tool and would throw
    /// here.
    /// </summary>
    private static float ToolX(PAWSPA_ToolsManagement.myTools s) => s.tool!.transform.localPosition.x;

    // tool name, the framings it goes through (x of the pet after each), the time its slide starts, where it ends
    [Theory]
    [InlineData("CottonBud", "10", 1.5, 0f)]
    [InlineData("EyeDropper", "10", 1.5, 0f)]
    [InlineData("PickerTool (eyeWorm)", "10", 1.5, 0f)]
    [InlineData("PickerTool (DOG)", "30", 1.5, 0f)]
    [InlineData("NoseBlood", "30", 1.5, 0f)]
    [InlineData("PickerTool_EARWorm", "20", 1.5, -187.2f)]
    [InlineData("CottonBud killTheInsects", "10 30", 3.0, 0f)]
    [InlineData("Shampoo", "", 0.0, 0f)]
    [InlineData("soapSpunch", "", 0.0, 0f)]
    public void AToolIsFramedByTheRowsItsNameMatchesInOrderThenSlidesIn(string name, string framings, double slideStart, float endX)
    {
        // Assigned by the callback during the scene build, so it is set once the stage's
        // constructor returns.
        PAWSPA_ToolsManagement.myTools step = null!;
        using var stage = new PawspaStage(s => step = s.Step(name));
        var seen = new List<float>();
        float last = 0;
        // At sixty frames a second this is 4 s, enough for the longest row, whose second framing
        // ends at 3.0 s and whose slide ends at 3.5 s.
        for (int f = 0; f < 60 * 4; f++)
        {
            stage.Host.Step();
            // a framing has ended when the pet rests at a framed place for a moment
            float x = stage.CatAt.x;
            // Comparing with the last frame records a resting place once, however long the pet
            // stays there. The exact comparison skips positions passed on the way, so a move from
            // 10 to 30 adds just 30 unless a frame lands exactly on 20.
            if (x != last && x != 0 && (x == 10 || x == 20 || x == 30)) seen.Add(x);
            last = x;
        }
        // Framings at 10 and then 30 join to "10 30"; a tool that needs no framing leaves the list
        // empty, which joins to the empty string of its row.
        Assert.Equal(framings, string.Join(" ", seen.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Assert.Equal(framings != "", stage.Seq.isCatAlreadyScaled);
        // the slide takes a fixed 0.5 s from its start
        using var again = new PawspaStage(s => step = s.Step(name));
        // The first stage has already run past the slide, so a second one starts from zero, and
        // its callback points step at the new tool. With a slide start of 1.5 s the checks fall at
        // 1.95 s, still moving, and 2.05 s, arrived.
        again.Host.Advance(slideStart + 0.45);
        // The tool waits at 909, so a value up to 908 shows that it has left and one of at least 1
        // that it has not arrived. The ear picker passes too, as it goes to -187.2 only on
        // arrival.
        Assert.InRange(ToolX(step), 1f, 908f);
        again.Host.Advance(0.1);
        // the ear picker is set into the ear as it arrives
        Assert.Equal(endX, ToolX(step), 1);
        var d = step.tool!.GetComponent<PAWSPA_ObjectSettings>()!;
        // The stage creates the tool with both flags off, so the arrival must have switched them
        // on.
        Assert.True(d.enabled && d.UserControl);
    }

    [Fact]
    public void OneFramingServesTheFollowingToolsUntilAZoomOutWhichBringsTheNextButtonByItself()
    {
        // Keeps the first of the two ear steps; the second, after the zoom-out, is there to show
        // that framing happens again.
        PAWSPA_ToolsManagement.myTools ear = null!;
        using var stage = new PawspaStage(s =>
        {
            s.Step("CottonBud");
            ear = s.Step("PickerTool_EARWorm");
            s.Step("ZoomOut", tool: false);
            s.Step("PickerTool_EARWorm");
        });
        // Framing takes 1.5 s and the slide 0.5 s, so the first tool is in place by 2.0 s.
        stage.Host.Advance(2.5);
        Assert.Equal(10f, stage.CatAt.x, 2);
        stage.Seq.toolsNextBtnFun();
        // the ear tool arrives at once, without a new framing
        stage.Host.Advance(0.6);
        // Being on the tool's place after 0.6 s leaves no room for a 1.5 s framing, and the pet
        // still stands at the eye framing's 10 instead of the ear's 20.
        Assert.Equal(1, stage.Seq.currentTool);
        Assert.Equal(PAWSPA_ToolsManagement.EarPickerPosition, ((RectTransform)ear.tool!.transform).anchoredPosition);
        Assert.Equal(10f, stage.CatAt.x, 2);
        Assert.True(stage.Seq.isCatAlreadyScaled);

        stage.Seq.toolsNextBtnFun();
        double asked = stage.Now;
        stage.Host.Advance(1.4);
        Assert.Equal(10f, stage.CatAt.x, 2);
        // the zoom-out starts at 1.5 s and takes 1.5 s; the tools-next button follows 2.5 s after it, in 0.5 s
        stage.Host.Advance(1.7);
        Assert.Equal(0f, stage.CatAt.x, 2);
        Assert.Equal(1f, stage.CatScale, 2);
        Assert.False(stage.Ctl.toolsCanvas!.blocksRaycasts);
        // The result is not asserted here, but a timeout would show in the next check, which
        // expects 5.5 s since the request.
        stage.Host.RunUntil(() => !stage.Seq.isCatAlreadyScaled, 5);
        Assert.Equal(1.5 + 1.5 + 2.5, stage.Now - asked, 1);
        stage.Host.Advance(0.55);
        Assert.Equal(PAWSPA_ToolsManagement.NextShownX, stage.NextX, 1);
        // the next tool after the zoom-out is framed again
        stage.Seq.toolsNextBtnFun();
        stage.Host.Advance(1.6);
        Assert.Equal(20f, stage.CatAt.x, 2);
    }

    [Fact]
    public void TheToolsNextButtonComesInGivesTheInputBackAndItsTapAsksForTheNextStep()
    {
        using var stage = new PawspaStage(s => { s.Step("Shampoo"); s.Step("Soap"); });
        stage.Host.Advance(1);
        var button = stage.Seq.toolsNextBtn!.GetComponent<Button>()!;
        // Shut by hand, so that finding it open later can be put down to the button's arrival.
        stage.Gate.blocksRaycasts = false;
        stage.Seq.showTheToolsNextBtn();
        stage.Host.Advance(0.45);
        Assert.False(button.enabled);
        Assert.False(stage.Gate.blocksRaycasts);
        stage.Host.Advance(0.1);
        Assert.Equal(540f, stage.NextX, 1);
        Assert.True(button.enabled && stage.Gate.blocksRaycasts);

        stage.Host.TapButton(button.sceneObject);
        Assert.False(button.enabled);
        Assert.False(stage.Gate.blocksRaycasts);
        // The tap shuts the input at once, while the step number is read after one more frame.
        stage.Host.Step();
        Assert.Equal(1, stage.Seq.currentTool);
        stage.Host.Advance(0.55);
        Assert.Equal(785.33f, stage.NextX, 1);
        Assert.False(stage.Seq.GameTools[0].tool!.activeSelf);
        Assert.True(stage.Seq.GameTools[1].tool!.activeSelf);
    }

    [Fact]
    public void ADimScreenStepSwitchesItsListsAtOneSecondAndRequestsTheNextStepAtTwo()
    {
        SceneObject on = null!, off = null!;
        using var stage = new PawspaStage(s =>
        {
            var dim = s.Step("ShowDimScreen", tool: false);
            on = new SceneObject("dimOn");
            on.SetActive(false);
            off = new SceneObject("dimOff");
            dim.showToolInDIM.Add(on);
            dim.hideToolInDIM.Add(off);
            s.Step("Shampoo");
        });
        // The clock reaches about 0.95 s, 1.05 s and 2.05 s in turn. Nothing calls
        // toolsNextBtnFun, so the move to step 1 comes from the dim step itself.
        stage.Host.Advance(0.95);
        Assert.False(on.activeSelf);
        stage.Host.Advance(0.1);
        Assert.True(on.activeSelf);
        Assert.False(off.activeSelf);
        Assert.Equal(0, stage.Seq.currentTool);
        stage.Host.Advance(1);
        Assert.Equal(1, stage.Seq.currentTool);
    }

    [Fact]
    public void TheLastTapFadesTheScreenASecondBeforeAndAfterTheEndingAndNothingStartsAfter()
    {
        using var stage = new PawspaStage(s => s.Step("Shampoo"));
        stage.Host.Advance(1);
        // The list holds one step, so this request goes past its end: currentTool becomes 1, equal
        // to the number of steps, and the ending runs instead of a tool.
        stage.Seq.toolsNextBtnFun();
        stage.Host.Step();
        Assert.True(stage.Seq.ovenFadingScreen!.activeSelf);
        Assert.False(stage.Ctl.isMakeupCompleted);
        stage.Host.Advance(0.95);
        Assert.False(stage.Ctl.isMakeupCompleted);
        stage.Host.Advance(0.1);
        Assert.True(stage.Ctl.isMakeupCompleted);
        Assert.True(stage.Seq.ovenFadingScreen.activeSelf);
        stage.Host.Advance(1);
        Assert.False(stage.Seq.ovenFadingScreen.activeSelf);
        Assert.Equal(1, stage.Seq.currentTool);
        // a further request starts nothing: no fade, no second ending
        stage.Seq.toolsNextBtnFun();
        // The first fade was up after a single frame, so 0.2 s is long enough for a second one to
        // show.
        stage.Host.Advance(0.2);
        Assert.False(stage.Seq.ovenFadingScreen.activeSelf);
        Assert.Equal(1, stage.Seq.currentTool);
    }

    [Fact]
    public void TheOvenStepCoversTheSwapFramesThePetAndOpensItsButtonAfterThreeSeconds()
    {
        PAWSPA_ToolsManagement.myTools oven = null!;
        using var stage = new PawspaStage(s =>
        {
            // The stage has no oven button of its own, so the callback supplies it and its hint,
            // both switched off, along with two inactive targets for the swap.
            oven = s.Step("ovenTheCat", tool: false, targets: 2);
            var btn = Ui.Rect(s.Root, "ovenBtn", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10)).sceneObject.AddComponent<Button>();
            btn.enabled = false;
            s.Seq.ovenBtn = btn;
            s.Seq.ovenBtnIndicator = new SceneObject("ovenBtnIndicator");
            s.Seq.ovenBtnIndicator.SetActive(false);
        });
        stage.Host.Step();
        Assert.True(stage.Seq.ovenFadingScreen!.activeSelf);
        Assert.False(oven.data[0].activeSelf);
        stage.Host.Advance(1.05);
        Assert.True(oven.data[0].activeSelf);
        stage.Host.Advance(1.0);
        Assert.True(stage.Seq.isCatAlreadyScaled);
        Assert.False(stage.Seq.ovenBtn!.enabled);
        stage.Host.Advance(1.0);
        Assert.True(stage.Seq.ovenBtn.enabled);
        Assert.True(stage.Seq.ovenBtnIndicator!.activeSelf);
        // The flag is already down at about 3.05 s although the framing runs until 3.5 s, so it
        // does not tell whether the pet has stopped moving.
        Assert.False(stage.Seq.isCatAlreadyScaled);
        // the framing started at 2 s takes its 1.5 s
        stage.Host.Advance(0.55);
        Assert.Equal(40f, stage.CatAt.x, 1);
        Assert.Equal(0.5f, stage.CatScale, 2);
        // The framing's size has two components, and z ends at 0, not 1.
        Assert.Equal(0f, stage.Ctl.catObject!.transform.localScale.z);
    }

    [Fact]
    public void AFramingWithoutTheGoOnFlagGivesTheToolBarBackWhenTheScalingEndsAndWithItCallsTheCatAndTheButton()
    {
        using var stage = new PawspaStage();
        var bar = stage.Ctl.toolsCanvas!;
        var meow = stage.Ctl.sceneObject.AddComponent<AudioSource>();
        meow.clip = SoundSynth.Tone("meow", 440, 1f);
        stage.Ctl.catSound = meow;
        // No steps are listed, so the sequencer adds no framing of its own. The last argument is
        // the go-on flag.
        stage.Ctl.scaleTheCatCharacter(5, 6, 2, 3, false);
        stage.Host.Advance(1.45);
        Assert.False(bar.blocksRaycasts);
        stage.Host.Advance(0.1);
        Assert.True(bar.blocksRaycasts);
        Assert.Equal(new Vector3(2, 3, 0), stage.Ctl.catObject!.transform.localScale);

        // Raised by hand so that its fall can be seen. From the call, scaling ends at 1.5 s, the
        // cat calls at 3.0 s and the flag falls at 4.0 s.
        stage.Seq.isCatAlreadyScaled = true;
        stage.Ctl.scaleTheCatCharacter(0, 0, 1, 1, true);
        stage.Host.Advance(1.5 + 1.45);
        Assert.False(meow.isPlaying);
        stage.Host.Advance(0.1);
        Assert.True(meow.isPlaying);
        Assert.True(stage.Seq.isCatAlreadyScaled);
        stage.Host.Advance(1.0);
        Assert.False(stage.Seq.isCatAlreadyScaled);
        Assert.False(bar.blocksRaycasts);
    }
}
