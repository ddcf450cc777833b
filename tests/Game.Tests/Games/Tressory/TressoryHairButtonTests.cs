/*
 * Presses the salon's tool and bottle buttons in a TressoryHairLevel and checks which tool the
 * level manager holds afterwards. Most tests go through Handler and h.Press, which run a button's
 * method as a press; a few move the pointer itself to cover the real input path. The manager keeps
 * one tool in selectedcontroller, and the curler and straightener share HairShape there, so
 * UserSelectedShape tells them apart. Level set-up reads the Prefs, so tests that depend on locks
 * or shuffling pass a callback that sets the keys before the level exists.
 */
using Glamourette.Engine;
using C = Glamourette.Game.Tressory_HairControllManager.Controller;
using M = Glamourette.Game.Tressory_HairControllManager;

namespace Glamourette.Game.Tests.Games.Tressory;

public sealed class TressoryHairButtonTests
{
    public enum Btn { Brush, Scissors, Grow, Towel, Dryer, Curler, Straightener, Trimmer, Razor, Shampoo }

    /// <summary>
    /// Shampoo is the fallback arm, so a new Btn value without its own arm would silently press the
    /// shampoo button.
    /// </summary>
    private static Action Handler(M m, Btn b) => b switch
    {
        Btn.Brush => m.HairBrushController_Btn,
        Btn.Scissors => m.CuttingController_Btn,
        Btn.Grow => m.GrowingController_Btn,
        Btn.Towel => m.TowelingController_Btn,
        Btn.Dryer => m.dryerController_Btn,
        Btn.Curler => m.TwistedHairs_Btn,
        Btn.Straightener => m.StraightHairs_Btn,
        Btn.Trimmer => m.machine_Btn,
        Btn.Razor => m.shaving_btn,
        _ => m.Shampoo_btn,
    };

    [Theory]
    // button | tool after one press | tool after a second press
    [InlineData(Btn.Brush, C.brushing, C.None)]
    [InlineData(Btn.Scissors, C.Cutting, C.None)]
    [InlineData(Btn.Grow, C.Growing, C.None)]
    [InlineData(Btn.Towel, C.Toweling, C.Toweling)] // the towel stays in hand
    [InlineData(Btn.Dryer, C.dryer, C.None)]
    [InlineData(Btn.Curler, C.HairShape, C.None)]
    [InlineData(Btn.Straightener, C.HairShape, C.None)]
    [InlineData(Btn.Trimmer, C.machine, C.None)]
    [InlineData(Btn.Razor, C.Razer, C.None)]
    [InlineData(Btn.Shampoo, C.Shampoo, C.None)]
    public void ASecondPressDeselectsButTheTowelStays(Btn button, C first, C second)
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        h.Press(Handler(m, button));
        Assert.Equal(first, m.selectedcontroller);
        h.Press(Handler(m, button));
        Assert.Equal(second, m.selectedcontroller);
        // The shape must be cleared with the tool. A shape left over from the curler or
        // straightener would make the next press of that button look like a second one.
        if (second == C.None) Assert.Equal(M.selectedHairShape.None, m.UserSelectedShape);
    }

    [Fact]
    public void TheCurlerTakesOverFromTheStraightenerInOnePress()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        h.Press(m.StraightHairs_Btn);
        Assert.Equal(M.selectedHairShape.straight, m.UserSelectedShape);
        Assert.True(m.ToolsAnimator!.GetBool("HairStraightner"));
        // Both buttons select HairShape, so comparing the tool alone would take this for a second
        // press and deselect. The shape has to be compared too, and the straightener's animator
        // flag dropped.
        h.Press(m.TwistedHairs_Btn);
        Assert.Equal(C.HairShape, m.selectedcontroller);
        Assert.Equal(M.selectedHairShape.Twisted, m.UserSelectedShape);
        Assert.True(m.ToolsAnimator.GetBool("HairCurler"));
        Assert.False(m.ToolsAnimator.GetBool("HairStraightner"));
    }

    [Theory]
    [InlineData(Btn.Brush)]
    [InlineData(Btn.Scissors)]
    [InlineData(Btn.Towel)]
    [InlineData(Btn.Dryer)]
    [InlineData(Btn.Curler)]
    [InlineData(Btn.Straightener)]
    [InlineData(Btn.Trimmer)]
    [InlineData(Btn.Shampoo)]
    [InlineData(Btn.Razor)]
    [InlineData(Btn.Grow)]
    public void WithEveryStrandGoneEveryToolButTheGrowSprayPointsToIt(Btn button)
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        // Hiding every strand's renderer is what makes the head bald for the manager.
        foreach (var s in h.Strands) s.HairSpriteRenderer!.enabled = false;
        m.HairBlackLine!.pixelCount = m.HairBlackLine.totalPixel; // the razor's stricter test: the line is worked too
        h.Host.Step(2);
        var sound = Tressory_ToolsSoundsManager.instance!;
        // Cleared so that finding the indicator clip below proves this press played it and not an
        // earlier sound.
        sound.RegisterOneShot!.clip = null;
        h.Press(Handler(m, button));
        h.Host.Advance(0.5);
        // Growing is the one tool that has work on a bald head, so it is selected as usual. For
        // all the others the press selects nothing, plays the indicator, turns to page 1 and shows
        // the grow hint.
        if (button == Btn.Grow)
        {
            Assert.Equal(C.Growing, m.selectedcontroller);
            return;
        }
        Assert.Equal(C.None, m.selectedcontroller);
        Assert.Same(sound.indicator, sound.RegisterOneShot.clip);
        Assert.Equal(1, m.pagemanager!.CurrentScreen);
        Assert.True(m.HandHairGrowtut!.activeSelf);
        Assert.False(m.Hairsparents!.activeSelf);
    }

    [Fact]
    public void TheRazorStillShavesABaldHeadWhoseShaveLineIsUnfinished()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        var line = m.HairBlackLine!;
        // Checks the starting state: with a line that is empty or already finished, the test would
        // prove nothing about the razor's exception.
        Assert.True(line.totalPixel > 0 && line.pixelCount < line.totalPixel);
        foreach (var s in h.Strands) s.HairSpriteRenderer!.enabled = false;
        h.Host.Step(2);
        h.Press(m.shaving_btn);
        Assert.Equal(C.Razer, m.selectedcontroller);
        // Puts the razor down again, so that the press after the line is finished counts as a new
        // selection and meets the bald-head test.
        h.Press(m.shaving_btn);
        line.pixelCount = line.totalPixel;
        h.Press(m.shaving_btn);
        Assert.Equal(C.None, m.selectedcontroller);
        Assert.Equal(1, m.pagemanager!.CurrentScreen);
    }

    [Fact]
    public void TheShowerButtonTogglesTheHeadAndTheShampooButtonOnlyDeselectsTheSecondTime()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        // A tool is in hand first, to show that the shower button drops it. The shower itself is
        // not a selected tool: the head is on while selectedcontroller is None.
        h.Press(m.HairBrushController_Btn);
        h.Press(m.Shower_btn);
        Assert.Equal(C.None, m.selectedcontroller);
        Assert.True(m.Shower!.activeSelf);
        Assert.True(m.ToolsAnimator!.GetBool("Shower"));
        h.Press(m.Shower_btn);
        Assert.False(m.Shower.activeSelf);
        Assert.False(m.ToolsAnimator.GetBool("Shower"));

        h.Press(m.Shampoo_btn);
        Assert.Equal(C.Shampoo, m.selectedcontroller);
        var sound = Tressory_ToolsSoundsManager.instance!;
        // Cleared so that the null below shows that the deselecting press plays no click.
        sound.ButtonClickAudioSource!.clip = null;
        h.Press(m.Shampoo_btn);
        Assert.Equal(C.None, m.selectedcontroller);
        Assert.Null(sound.ButtonClickAudioSource.clip);
    }

    /// <summary>
    /// The order matters: digit i of the expected strings, key i here and M.LockOrder[i] must all
    /// mean the same tool.
    /// </summary>
    private static readonly string[] ToolKeys = ["Razer_Unlocked", "Curler_Unlocked", "Machine_Unlocked", "HairDryer_Unlocked", "Straightner_Unlocked"];

    /// <summary>
    /// A first-play key of 0 opens everything and stays 0. A key of 1 is settled once: the tool
    /// keys are worked out from the photo count and the key becomes 2. From then on the stored keys
    /// stand, so seven photos no longer change 10100. Variant B opens all five tools in each of
    /// these states.
    /// </summary>
    [Theory]
    // first-play key | variant B | photos | keys after (razor, curler, trimmer, dryer, straightener) | first-play key after
    [InlineData(0, 0, 0, "11111", 0)]
    [InlineData(0, 1, 3, "11111", 0)]
    [InlineData(1, 0, 0, "00000", 2)]
    [InlineData(1, 0, 1, "10000", 2)] // the first photo's razor is kept
    [InlineData(1, 0, 3, "11000", 2)]
    [InlineData(1, 0, 7, "11111", 2)]
    [InlineData(1, 1, 1, "11111", 2)]
    [InlineData(2, 0, 0, "10100", 2)] // settled: the stored keys stand
    [InlineData(2, 0, 7, "10100", 2)]
    [InlineData(2, 1, 3, "11111", 2)]
    public void LocksFollowTheFirstPlayKeyThePhotoCountAndTheVariant(int f, int variantB, int photos, string keys, int fAfter)
    {
        using var h = new TressoryHairLevel(() =>
        {
            Prefs.SetInt("Tressory_FirstTime_Playing", f);
            Prefs.SetInt("Tressory_VarientB", variantB);
            Prefs.SetInt("PhotoId", photos);
            // Seeds 10100, a pattern no photo count in the table yields, so the settled rows can
            // tell stored keys from recomputed ones.
            for (int i = 0; i < 5; i++) Prefs.SetInt(ToolKeys[i], i is 0 or 2 ? 1 : 0);
            Prefs.SetInt("HairColor3", 1); // a colour a video opened earlier
        });
        var m = h.M;
        Assert.Equal(keys, string.Concat(ToolKeys.Select(k => Prefs.GetInt(k).ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Assert.Equal(fAfter, Prefs.GetInt("Tressory_FirstTime_Playing"));
        // the buttons show exactly the open tools open
        for (int i = 0; i < 5; i++) Assert.Equal(keys[i] == '0', m.LooksLocked(M.LockOrder[i]));
        // the bottles: all open at a first play or with the variant, else the free ones and the one a video opened
        bool all = f == 0 || variantB == 1;
        for (int i = 0; i < 13; i++)
        {
            // FreeColourKeys counts from 1 like the key names, while the button lists count from
            // 0; index 2 is therefore the HairColor3 seeded above.
            bool open = all || M.FreeColourKeys.Contains(i + 1) || i == 2;
            Assert.Equal(open, m.HairColourBtns[i]!.interactable);
            Assert.Equal(!open, m.HairColourBtns_Rewarded[i]!.activeSelf);
        }
    }

    /// <summary>
    /// The number is the photos a tool needs minus the three already taken, never below 1: the
    /// dryer needs 5, so 5 - 3 = 2, and the straightener needs 7, so 7 - 3 = 4. The razor's 1 - 3 =
    /// -2 is raised to 1. Notice entries do not follow the order of the tool keys.
    /// </summary>
    [Theory]
    // button | notice entry | text
    [InlineData(Btn.Razor, 0, "Capture & Save 1 Pictures to Unlock Razor")] // 1 - 3 photos, shown as at least 1
    [InlineData(Btn.Curler, 2, "Capture & Save 1 Pictures to Unlock Hair Curler")]
    [InlineData(Btn.Trimmer, 3, "Capture & Save 1 Pictures to Unlock Trimmer")]
    [InlineData(Btn.Dryer, 4, "Capture & Save 2 Pictures to Unlock Hair Dryer")]
    [InlineData(Btn.Straightener, 6, "Capture & Save 4 Pictures to Unlock Hair Straightener")]
    public void ALockedToolSaysHowManyPhotosItNeeds(Btn button, int entry, string text)
    {
        using var h = new TressoryHairLevel(() =>
        {
            // With the settled value 2, the zeros written below are kept; a value of 1 would
            // reopen tools for the three photos.
            Prefs.SetInt("Tressory_FirstTime_Playing", 2);
            Prefs.SetInt("Tressory_VarientB", 0);
            Prefs.SetInt("PhotoId", 3);
            foreach (var k in ToolKeys) Prefs.SetInt(k, 0);
        });
        var m = h.M;
        var flow = Tressory_GameManager._instance!;
        // With the brush in hand first, the None below shows that a refused tool also takes away
        // the one held before.
        h.Press(m.HairBrushController_Btn);
        h.Press(Handler(m, button));
        Assert.Equal(C.None, m.selectedcontroller);
        Assert.Equal(text, flow.Locked_dialogue_texts!.text);
        Assert.True(flow.Locked_dialogue!.activeSelf);
        Assert.True(flow.things_locked_Dialogue[entry]!.activeSelf);
        Assert.Equal(1, h.Count("Toast: " + M.LockedToast));
        Assert.Equal(1, h.Count("Vibrate 70 ms"));
        // the lock is tested before the press: a locked tool answers any call
        m.selectedcontroller = C.None;
        Handler(m, button)();
        Assert.Equal(2, h.Count("Vibrate 70 ms"));
    }

    [Fact]
    public void BadInputLeavesOneToolAtATime()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        // two tool buttons in one frame: the later one holds
        h.Press(() =>
        {
            m.HairBrushController_Btn();
            m.CuttingController_Btn();
        });
        Assert.Equal(C.Cutting, m.selectedcontroller);
        Assert.False(m.ToolsAnimator!.GetBool("HairBrush"));
        Assert.True(m.ToolsAnimator.GetBool("Sessor"));

        // a bottle index past the last bottle selects nothing and leaves the tool in hand
        h.Press(() => m.hairColour(13));
        Assert.Equal(C.Cutting, m.selectedcontroller);
        Assert.Equal(M.selectedcolour.None, m.UserSelectedColour);

        // a drag that starts over the tool bar ends cleanly and the brush keeps working
        h.Press(m.HairBrushController_Btn);
        var bar = h.Host.ScreenPointOf("ToolBar") + new Vector2(0, 128);
        var strand = h.Strand("LeftHair4");
        h.PointerAt(bar, true);
        // Twenty small moves with the pointer held down carry the drag from the bar onto the
        // strand, as a finger would, instead of jumping there. The release that follows must leave
        // no strand selected and the mouse state up.
        for (int k = 1; k <= 20; k++) h.PointerAt(Vector2.Lerp(bar, h.ScreenOf(strand.transform.position + new Vector3(0, -0.7f, 0)), k / 20f), true);
        h.PointerAt(h.ScreenOf(strand.transform.position + new Vector3(0, -0.7f, 0)), false);
        Assert.Equal(C.brushing, m.selectedcontroller);
        Assert.Empty(m.selected);
        Assert.False(m.mouseisdown);
        Assert.DoesNotContain(h.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void ToolButtonsAnswerThePressOfThePointerAndThePagerTurns()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        var at = h.Host.ScreenPointOf("HairBrush_Btn");
        h.PointerAt(at, true);
        Assert.Equal(C.brushing, m.selectedcontroller); // on the press, before any release
        h.PointerAt(at, false);
        // The grow spray is tapped only after the pager has turned to page 1, the same page the
        // bald-head hint opens.
        h.Host.Tap("NextBtn");
        h.Host.Advance(0.5);
        Assert.Equal(1, m.pagemanager!.CurrentScreen);
        Assert.False(m.pagemanager.NextButton!.GetComponent<Animator>()!.enabled);
        h.Host.Tap("GrowSpray_Btn");
        Assert.Equal(C.Growing, m.selectedcontroller);
        h.Host.Tap("HairColourBtn10");
        Assert.Equal(M.selectedcolour.pinkblue, m.UserSelectedColour);
        Assert.True(m.ToolsAnimator!.GetBool("pinkbluecolour"));
    }

    [Fact]
    public void BottlesShuffleWithinTheirGroupFromTheSecondStartOn()
    {
        List<Vector3> authored;
        // The first start leaves the bottles in their authored places and sets the key that lets
        // later starts shuffle, so this level supplies the reference positions.
        using (var first = new TressoryHairLevel())
        {
            authored = first.M.HairColourBtns_01_Demo.Concat(first.M.HairColourBtns_02_Demo).Select(b => b!.transform.position).ToList();
            Assert.Equal(1, Prefs.GetInt("StartShufflingColorBottles"));
        }
        using var h = new TressoryHairLevel(() => Prefs.SetInt("StartShufflingColorBottles", 1));
        h.Host.Advance(0.6);
        var g1 = h.M.HairColourBtns_01_Demo.Select(b => b!.transform.position).ToList();
        var g2 = h.M.HairColourBtns_02_Demo.Select(b => b!.transform.position).ToList();
        // Sorting by x removes the order, so equality means that each group still uses exactly its
        // own places: the first seven for one group, the rest for the other. A bottle crossing
        // between groups would fail here.
        Assert.Equal(authored.Take(7).OrderBy(p => p.x), g1.OrderBy(p => p.x));
        Assert.Equal(authored.Skip(7).OrderBy(p => p.x), g2.OrderBy(p => p.x));
        // Only the first group is checked for a changed order, so a shuffle that left those seven
        // bottles as authored would fail the test.
        Assert.NotEqual(authored.Take(7).ToList(), g1);
    }
}
