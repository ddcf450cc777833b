/*
 * Checks the drawing scene's step machine: template choice, stored colours and tools, the share at
 * which a step ends, shaving, recolouring and the skip video. Tests that depend on stored values
 * set them before calling Open, which loads the scene, waits out the fade and returns the gameplay
 * script. A test then stays on the opening shave step or jumps ahead with Begin. Progress comes
 * from filling a scratch card's mask directly or from DrawingRun's strokes, and run.Host is
 * advanced to let the animations between steps finish.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class DrawingStepTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own run
    /// and Dispose ends it.
    /// </summary>
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    private static Skinscript_GameplayScript G => DrawingRun.Gameplay;

    private Skinscript_GameplayScript Open()
    {
        run.Open(Skinscript_Scenes.Gameplay);
        // the scene opens behind the wallet's fade
        run.Host.Advance(1.1);
        return G;
    }

    /// <summary>
    /// A stroke that starts and ends here makes Paint run its completion check while the mask
    /// values a test has just set stay as they are.
    /// </summary>
    private static readonly Vector2 OffScreen = new(-500, -500);

    /// <summary>
    /// The last case asks for a level that does not exist: index 99 still gives the path
    /// Skinscript_Levels/99, but the scene falls back to Rose and logs one warning.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, "Skinscript_Levels/3", "Heart")]
    [InlineData(true, false, 5, "Skinscript_Flag_Levels/5", "Flag_5")]
    [InlineData(false, true, 2, "Skinscript_Small_Levels/2", "Small_2")]
    [InlineData(false, false, 99, "Skinscript_Levels/99", "Rose")]
    public void TheTemplateComesFromTheFolderOfTheLevelKind(bool flag, bool small, int index, string path, string level)
    {
        Skinscript_GameManager.isFlagsLevel = flag;
        Skinscript_GameManager.isSmallLevelStart = small;
        // The index of the kind not in use is -1 and currentLevel is 0 for flag and small levels,
        // so reading the wrong index would give a different path.
        Skinscript_GameManager.flagsLevel_index = flag ? index : -1;
        Skinscript_GameManager.smallLevel_levelIndex = small ? index : -1;
        Skinscript_GameManager.currentLevel = flag || small ? 0 : index;
        Assert.Equal(path, Skinscript_Levels.CurrentPath());
        var g = Open();
        Assert.Equal(level, g.template!.levelName);
        Assert.Equal(index == 99 ? 1 : 0, run.Warnings("Skinscript level not found: Skinscript_Levels/99"));
        Assert.Equal(Skinscript_Levels.Find(level).Parts.Length, g.template.parts.Count);
        // Part names count from 1 without gaps. Stored colours are keyed by level name plus part
        // name, as in Rosepart_1, so renaming a part would lose its saved colour.
        Assert.Equal(Enumerable.Range(1, g.template.parts.Count).Select(i => "part_" + i), g.template.parts.Select(p => p.name));
    }

    [Fact]
    public void ColoursAreStoredAsInvariantTextAndToolsComeFromTheirStoredIndices()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // InvariantCulture is read-only, hence the clone. With a comma as decimal separator,
            // culture-dependent formatting would store 0,500,0,250,1,000, which no longer splits
            // into three numbers.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            CultureInfo.CurrentCulture = comma;
            Skinscript_GameplayScript.StoreColour("Rose", "part_1", new Color(0.5f, 0.25f, 1f));
            Assert.Equal("0.500,0.250,1.000", Prefs.GetString("Rosepart_1"));
        }
        finally
        {
            // Restored even when the assertion fails, because the culture belongs to the thread
            // and would otherwise leak into later tests.
            CultureInfo.CurrentCulture = before;
        }

        // Two usable indices, one out of range and one stored as text. Both bad values fall back
        // to tool 0, and each logs one warning.
        Prefs.SetInt("tatto_sketch_tool_index", 2);
        Prefs.SetInt("tatto_coloring_tool_index", 3);
        Prefs.SetInt("tatto_spray_tool_index", 40);
        Prefs.SetString("tatto_spunch_tool_index", "x");
        var g = Open();
        Assert.Equal((2, 3, 0, 0), (g.sketchTool, g.colouringTool, g.sprayTool, g.spunchTool));
        Assert.Equal(1, run.Warnings("Skinscript tool index tatto_spray_tool_index = 40"));
        Assert.Equal(1, run.Warnings("Stored 'tatto_spunch_tool_index' is not a whole number"));
        Assert.Same(Skinscript_Art.Gun(2), g.ToolPicture(Skinscript_GameplayScript.Step.Sketch));
        Assert.Same(Skinscript_Art.Gun(3), g.ToolPicture(Skinscript_GameplayScript.Step.Colour));
    }

    /// <summary>
    /// A uniform mask gives an exact share without simulated strokes: 230 in every texel is
    /// 230/255, about 0.902.
    /// </summary>
    private static void SetMask(ScratchCard card, byte value)
    {
        var mask = card.Mask!;
        var values = new byte[mask.Width * mask.Height];
        Array.Fill(values, value);
        mask.SetValues(values);
    }

    /// <summary>
    /// The pairs straddle each limit by one mask step. Sketch at 26 shows 0.898 and goes on, at 25
    /// it shows 0.902 and ends; Wipe at 229 and 230 gives the same two shares. Spray goes on at
    /// 0.796 and ends at exactly 0.8, so its limit is inclusive.
    /// </summary>
    public static TheoryData<Skinscript_GameplayScript.Step, byte, bool> Thresholds => new()
    {
        // the mask value over every texel: the shown share of a painted-in card is 1 - v/255, the erased share of a wiped one v/255
        { Skinscript_GameplayScript.Step.Sketch, 26, false },
        { Skinscript_GameplayScript.Step.Sketch, 25, true },
        { Skinscript_GameplayScript.Step.Wipe, 229, false },
        { Skinscript_GameplayScript.Step.Wipe, 230, true },
        { Skinscript_GameplayScript.Step.Spray, 52, false },
        { Skinscript_GameplayScript.Step.Spray, 51, true },
    };

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void AStepEndsAtItsThresholdAndNotJustUnder(Skinscript_GameplayScript.Step step, byte value, bool ends)
    {
        var g = Open();
        g.Begin(step);
        var card = step switch
        {
            Skinscript_GameplayScript.Step.Sketch => g.template!.ink!,
            Skinscript_GameplayScript.Step.Wipe => g.smudges!,
            _ => g.template!.gloss!,
        };
        SetMask(card, value);
        g.Paint(OffScreen, OffScreen);
        // Spray is the last step, so reaching its limit ends the level at once. The other steps
        // turn Busy while their end animation plays.
        Assert.Equal(ends, step == Skinscript_GameplayScript.Step.Spray ? g.Ended : g.Busy);
        if (!ends || step == Skinscript_GameplayScript.Step.Spray) return;

        // taps and strokes during the step's end animation do nothing
        var progress = card.GetScratchProgress();
        g.Paint(OffScreen, OffScreen);
        g.OnDone();
        g.OnNext();
        // The step is unchanged after 0.3 seconds and has moved on by 0.7. Landing on step + 1,
        // rather than further, shows that the OnDone and OnNext calls made while busy were
        // dropped.
        run.Host.Advance(0.3);
        Assert.Equal(step, g.step);
        run.Host.Advance(0.4);
        Assert.Equal(step + 1, g.step);
        Assert.Equal(progress, card.GetScratchProgress());
    }

    [Fact]
    public void ShavingNeedsEveryPatchAndDoneActsOnce()
    {
        var g = Open();
        for (int i = 0; i < 3; i++)
        {
            // The third patch stops at 229/255, about 0.898, so shaving is incomplete and the
            // OnDone below is ignored. At 230 the same patch passes.
            SetMask(g.prep!.patches[i], i < 2 ? (byte)255 : (byte)229);
            g.Paint(OffScreen, OffScreen);
        }
        Assert.False(g.prep!.isScratchCompleted);
        g.OnDone();
        Assert.Equal(Skinscript_GameplayScript.Step.Shave, g.step);
        SetMask(g.prep.patches[2], 230);
        g.Paint(OffScreen, OffScreen);
        Assert.True(g.prep.isScratchCompleted);
        run.Host.Advance(0.55);
        Assert.False(g.prep.patches[0].sceneObject.activeSelf);
        // The second call arrives while the first is still moving on. If it counted too, the step
        // would end up past Sketch.
        g.OnDone();
        g.OnDone();
        run.Host.Advance(0.7);
        Assert.Equal(Skinscript_GameplayScript.Step.Sketch, g.step);
    }

    [Fact]
    public void RecolouringOverwritesTheStoredColourAndADisabledDragPaintsNothing()
    {
        var g = Open();
        g.Begin(Skinscript_GameplayScript.Step.Colour);
        // Part indices are zero-based here, while the stored key counts from 1: part 0 is saved as
        // Rosepart_1.
        DrawingRun.ColourPart(run.Host, 0, 0);
        Assert.Equal(Skinscript_GameplayScript.ColourText(g.template!.palette[0]), Prefs.GetString("Rosepart_1"));
        DrawingRun.ColourPart(run.Host, 0, 2);
        Assert.True(g.coloured[0]);
        Assert.Equal(Skinscript_GameplayScript.ColourText(g.template.palette[2]), Prefs.GetString("Rosepart_1"));
        // only the part the stroke started on took the colour
        Assert.False(g.coloured[1]);

        var tool = g.tool!;
        var at = tool.anchoredPosition;
        // With the drag script off, a scrub over the whole design must neither move the tool nor
        // change the part, even though a colour is selected.
        g.draggableScriptOBJ!.enabled = false;
        g.SelectColour(1);
        var shown = Skinscript_LevelTemplate.Shown(g.template.parts[1]);
        DrawingRun.Scrub(run.Host, DrawingRun.ScreenRect(g.designHolder!.sceneObject), 40f, 50f, DrawingRun.TipAtGrip("Grip_part_2"));
        Assert.Equal(at, tool.anchoredPosition);
        Assert.Equal(shown, Skinscript_LevelTemplate.Shown(g.template.parts[1]));
    }

    /// <summary>
    /// A null close time lets the video run to its end, which earns the skip; closing after 2
    /// seconds earns nothing.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(2.0, false)]
    public void TheSkipVideoFinishesTheLevelOnlyWhenWatchedAndLeavesNothingPending(double? closeAfter, bool skipped)
    {
        var g = Open();
        Skinscript_GameManager.currentLevel = 0;
        // The tap needs a loaded video, so loading has to finish first.
        run.UntilAdsLoaded();
        run.Presenter.CloseAfterSeconds = closeAfter;
        run.Tap("SkipButton");
        Assert.Equal("skipTattooLevel", Skinscript_GameManager.unlockItemString);
        // unlockItemString holds the pending request and is emptied when the video closes, watched
        // or not. A leftover value would show that the request was never settled.
        run.Host.RunUntil(() => Skinscript_GameManager.unlockItemString.Length == 0, 20);
        run.Host.Step(3);
        Assert.Equal("", Skinscript_GameManager.unlockItemString);
        Assert.Equal(skipped, g.Ended);
        Assert.Equal(skipped ? 1 : 0, Prefs.GetInt("level1"));
        if (!skipped) return;
        Assert.All(g.coloured, Assert.True);
        // Skipping colours the parts itself: part i takes palette entry i and is stored just as a
        // painted part would be.
        for (int i = 0; i < g.template!.parts.Count; i++)
            Assert.Equal(Skinscript_GameplayScript.ColourText(g.template.palette[i]), Prefs.GetString("Rosepart_" + (i + 1)));
        Assert.True(run.Host.RunUntil(() => g.levelComplete!.sceneObject.activeInHierarchy, 2));
        Assert.True(EngineObject.Alive(Skinscript_dontDestroyLevelScript.instance));
    }
}
