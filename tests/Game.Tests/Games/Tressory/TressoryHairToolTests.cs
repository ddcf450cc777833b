/*
 * Checks what the hair tools do to the strands, by two routes. Some tests place the touch with
 * TouchAt and call the manager's method for one strand; others choose a tool and move the pointer
 * frame by frame, so that the trigger and the release run too. On the direct route TouchAt has to
 * come first, because it sets both the pointer and the depth at which the strand reads it. A
 * strand's length is its local y scale, and its visibility is its renderer's enabled flag. Results
 * are read from those, from the manager's target count and from the stored gate keys.
 */
using Glamourette.Engine;
using C = Glamourette.Game.Tressory_HairControllManager.Controller;

namespace Glamourette.Game.Tests.Games.Tressory;

public sealed class TressoryHairToolTests
{
    /// <summary>
    /// Turns a length on the strand's own scale into a world point straight below its root. A touch
    /// placed here with 0.6 should be read back by the tools as length 0.6.
    /// </summary>
    private static Vector3 Below(Tressory_HairPropertyScript s, float length) =>
        s.transform.position + new Vector3(0, -length * s.hairbrushSensitivity, 0);

    private static void SetLength(Tressory_HairPropertyScript s, float y) =>
        s.transform.localScale = new Vector3(s.transform.localScale.x, y, 1);

    /// <summary>
    /// The strand keeps the touch length but not less than 0.25, while the falling piece is
    /// measured from the touch point and not from the floor. With length 1.0 and a touch at 0.1 the
    /// strand stops at 0.25, yet the piece is 1.0 - 0.1 = 0.9. With 0.26 and 0.24 the piece would
    /// be 0.02, under the 0.03 limit, so none falls.
    /// </summary>
    [Theory]
    // strand length | touch length L | length after | falling piece (0 = none)
    [InlineData(1.0f, 1.2f, 1.0f, 0f)] // beyond the tip: nothing is cut
    [InlineData(1.0f, 0.6f, 0.6f, 0.4f)]
    [InlineData(1.0f, 0.1f, 0.25f, 0.9f)] // below the floor: cut to the floor
    [InlineData(0.27f, 0.2f, 0.25f, 0.07f)]
    [InlineData(0.26f, 0.24f, 0.25f, 0f)] // a piece shorter than 0.03 does not fall
    [InlineData(0.2f, 0.1f, 0.25f, 0f)] // at or below the floor: raised to it, nothing falls
    public void ScissorsCutAtTheTouchPointDownToTheFloor(float length, float l, float after, float piece)
    {
        using var h = new TressoryHairLevel();
        var s = h.Strand("LeftHair5");
        SetLength(s, length);
        h.TouchAt(s, Below(s, l));
        h.M.CutStrand(s);
        h.Host.Step();
        Assert.Equal(after, s.transform.localScale.y, 2);
        // The cut also becomes the strand's rest length. The towel and the dryer size the strand
        // from that value, so a stale one would let them undo the cut.
        Assert.Equal(after, s.Hairlengthdefault, 2);
        var copies = h.Copies("cut").ToList();
        Assert.Equal(piece > 0 ? 1 : 0, copies.Count);
        if (piece > 0)
        {
            var copy = copies[0];
            Assert.Equal(piece, copy.transform.localScale.y, 2);
            // Passes when the copy has no strand script, or has one that is no longer alive. A
            // live script would leave the fallen piece behaving as a strand.
            Assert.Null(copy.GetComponent<Tressory_HairPropertyScript>() is { } left && EngineObject.Alive(left) ? left : null);
            // With its collider off, the falling piece cannot be picked up by a stroke.
            Assert.False(copy.GetComponent<BoxCollider2D>()!.enabled);
            float y0 = copy.transform.position.y;
            h.Host.Advance(1);
            Assert.True(copy.transform.position.y < y0 - 1, "the piece falls");
            h.Host.Advance(1.1);
            Assert.Empty(h.Copies("cut"));
        }
    }

    /// <summary>
    /// The trimmer has two outcomes. A strand already at the 0.25 floor is shaved off and taken out
    /// of the target, 140 to 139, while one at 0.9 touched at 0.5 is only shortened and stays in
    /// the target. The two leave different kinds of copy, one marked shaved and one marked cut.
    /// </summary>
    [Fact]
    public void TrimmerAndRazorShaveOffOnceAndLowerTheVisibleTarget()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        var a = h.Strand("BackHair10");
        var b = h.Strand("BackHair11");
        SetLength(a, 0.25f);
        SetLength(b, 0.9f);
        h.TouchAt(a, Below(a, 0.1f));
        m.TrimStrand(a);
        h.TouchAt(b, Below(b, 0.5f));
        m.TrimStrand(b);
        Assert.False(a.HairSpriteRenderer!.enabled);
        Assert.True(b.HairSpriteRenderer!.enabled);
        Assert.Equal(0.5f, b.transform.localScale.y, 2);
        Assert.Equal(139, m.Haircomparison);
        Assert.Single(h.Copies("shaved"));
        Assert.Single(h.Copies("cut"));

        // a stroke skips hidden strands: the trimmer lowers the target once per strand
        m.selected.Add(a.sceneObject);
        m.selectedcontroller = C.machine;
        h.PointerAt(TressoryHairLevel.Empty, true);
        h.Host.Step(3);
        Assert.Equal(139, m.Haircomparison);

        // the razor shaves whatever the length, to the floor and dry
        var c = h.Strand("BackHair12");
        // Wet before the shave, so the white colour found afterwards shows that the razor dried
        // it.
        c.HairSpriteRenderer!.color = Tressory_HairPropertyScript.WetTint;
        h.TouchAt(c, Below(c, 0.3f));
        m.ShaveStrand(c);
        Assert.False(c.HairSpriteRenderer.enabled);
        Assert.Equal(c.HairshortLimit, c.transform.localScale.y, 3);
        Assert.Equal(Color.white, c.HairSpriteRenderer.color);
        Assert.Equal(138, m.Haircomparison);
    }

    /// <summary>
    /// The result is the touch length raised to at least 0.5 and then held to at most the rest
    /// length, in that order. With rest 0.4 and touch 0.2, the floor gives 0.5 and the rest length
    /// brings it back to 0.4.
    /// </summary>
    [Theory]
    // rest length | touch length | after
    [InlineData(1.0f, 1.4f, 1.0f)] // never longer than the rest length
    [InlineData(1.0f, 0.7f, 0.7f)]
    [InlineData(1.0f, 0.2f, 0.5f)] // never shorter than the towel floor
    [InlineData(0.4f, 0.2f, 0.4f)] // a rest length below the floor wins
    public void TheTowelKeepsTheLengthBetweenItsFloorAndTheRestLength(float rest, float l, float after)
    {
        using var h = new TressoryHairLevel();
        var s = h.Strand("RightHair3");
        s.Hairlengthdefault = rest;
        s.HairSpriteRenderer!.color = Tressory_HairPropertyScript.WetTint;
        h.TouchAt(s, Below(s, l));
        h.M.TowelStrand(s);
        Assert.Equal(after, s.transform.localScale.y, 2);
        // One call dries the strand by a single step of 0.01, from the wet 0.6 to 0.61.
        Assert.Equal(0.61f, s.HairSpriteRenderer.color.r, 3);
    }

    [Fact]
    public void GrowSprayBringsAShavedHeadBackAndOpensTheShaveGates()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        // Taken before anything is turned, since these are the angles a regrown strand has to
        // return to.
        var rest = h.Strands.ToDictionary(s => s, s => s.transform.localEulerAngles.z);
        foreach (var s in h.Strands)
        {
            // the brush, towel and dryer left every strand at some other angle before it was shaved
            s.transform.localRotation = Quaternion.Euler(0, 0, rest[s] + 25);
            s.HairSpriteRenderer!.enabled = false;
            SetLength(s, s.HairshortLimit);
        }
        // The strands were hidden directly and not through the razor, so nothing lowered the
        // target; it is set to match the bald head by hand.
        m.Haircomparison = 0;
        Prefs.SetInt("MachineRegister", 1);
        Prefs.SetInt("RazerRegister", 1);
        h.Host.Step(2);
        h.Press(m.GrowingController_Btn);
        Assert.Equal(C.Growing, m.selectedcontroller);
        var one = h.Strand("BackHair20");
        var two = h.Strand("BackHair21");
        // Runs only 0.1 below the roots, because strands at the floor length are too short to be
        // reached further down.
        h.Stroke(one.transform.position + new Vector3(-0.05f, -0.1f, 0), two.transform.position + new Vector3(0.05f, -0.1f, 0));
        Assert.True(one.HairSpriteRenderer!.enabled);
        Assert.True(two.HairSpriteRenderer!.enabled);
        // The stroke may also bring back neighbours of the two named strands, so the target is
        // compared with the number really shown and not with 2.
        int shown = h.Strands.Count(s => s.HairSpriteRenderer!.enabled);
        Assert.Equal(shown, m.Haircomparison);
        Assert.Equal(0, Prefs.GetInt("MachineRegister"));
        Assert.Equal(0, Prefs.GetInt("RazerRegister"));
        // what grows back from nothing falls as the hair first did; what is still shaved keeps its angle
        foreach (var s in h.Strands)
        {
            // Euler angles read back between 0 and 360, so the turned angle has to wrap: a rest
            // angle of 350 plus 25 is 375, which reads as 15.
            float expected = s.HairSpriteRenderer!.enabled ? rest[s] : (rest[s] + 25) % 360;
            Assert.Equal(expected, s.transform.localEulerAngles.z, 1);
        }
        h.Host.Advance(0.5);
        Assert.True(one.transform.localScale.y > one.HairshortLimit + 0.04f, "the strand grew while in the stroke");
    }

    [Fact]
    public void TheDryerWorksEveryVisibleStrandButNotOverTheToolBar()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        foreach (var s in h.Strands) s.HairSpriteRenderer!.color = Tressory_HairPropertyScript.WetTint;
        var hidden = h.Strand("FringeHair3");
        hidden.HairSpriteRenderer!.enabled = false;
        var cut = h.Strand("LeftHair7");
        // Only the rest length changes here, not the scale. The scale of 0.6 found later shows
        // that the dryer sizes a strand from its rest length and does not restore the uncut one.
        cut.Hairlengthdefault = 0.6f;
        h.Press(m.dryerController_Btn);
        Assert.Equal(C.dryer, m.selectedcontroller);

        // over the tool bar nothing happens
        var bar = h.Host.ScreenPointOf("ToolBar") + new Vector2(0, 128); // the bar's edge, between no buttons
        h.PointerAt(bar, true);
        // Ten held frames, the same number that dries the hair by 0.1 further down, so an
        // unchanged 0.6 here is not just a matter of too little time.
        h.Host.Step(10);
        Assert.All(h.Strands, s => Assert.Equal(0.6f, s.HairSpriteRenderer!.color.r, 3));
        h.PointerAt(bar, false);

        h.PointerAt(TressoryHairLevel.Empty, true);
        // Moving the pointer already ran one frame, so these nine make ten. At 0.01 a frame the
        // tint goes from 0.6 to 0.7.
        h.Host.Step(9);
        foreach (var s in h.Strands.Where(s => s.HairSpriteRenderer!.enabled))
        {
            Assert.Equal(0.7f, s.HairSpriteRenderer!.color.r, 2);
            Assert.NotEqual(0, Tressory_HairPropertyScript.Angle360(s.transform.eulerAngles.z));
        }
        Assert.Equal(0.6f, hidden.HairSpriteRenderer.color.r, 3);
        Assert.Equal(0.6f, cut.transform.localScale.y, 3);
        // each held frame schedules one flip per strand a tenth of a second later: the strands flutter
        var flutter = h.Strand("BackHair5").HairSpriteRenderer!;
        bool was = flutter.flipX;
        h.Host.Step();
        Assert.NotEqual(was, flutter.flipX);
        Assert.True(m.CharacterAnimator!.GetBool("Hairdryer"));
        h.PointerAt(TressoryHairLevel.Empty, false);
        Assert.False(m.CharacterAnimator.GetBool("Hairdryer"));
        Assert.True(m.SimpleFace!.activeSelf);
    }

    /// <summary>
    /// The rows fit the angle of atan2(dy, dx) less the base, cut to a whole multiple of 360 /
    /// steps, which is 18 degrees here. For (1, 1) with base -90 that is 45 + 90 = 135, or 7.5
    /// steps, cut to 7 steps = 126. For (-1, -1) with base 0 it is -135, cut to -126 and not
    /// rounded down to -144.
    /// </summary>
    [Theory]
    // dy | dx | base | steps | snapped angle
    [InlineData(-1f, 0f, -90f, 20f, 0f)] // straight below a hanging strand
    [InlineData(0f, 1f, -90f, 20f, 90f)]
    [InlineData(1f, 1f, -90f, 20f, 126f)] // 135 snaps down to 126
    [InlineData(-1f, -1f, 0f, 20f, -126f)] // -135 snaps toward zero, to -126
    [InlineData(-0.2f, -1f, 0f, 20f, -162f)]
    public void PointerAnglesSnapTowardZeroKeepingTheSign(float dy, float dx, float baseAngle, float steps, float expected) =>
        Assert.Equal(expected, Tressory_HairControllManager.SnappedAngle(dy, dx, baseAngle, steps), 2);

    /// <summary>
    /// Even a stroke that touched no strand has to undo what the press set up, and the tools differ
    /// in how much: the brush restores neither face nor movement, colouring restores only the face,
    /// and the others listed restore both.
    /// </summary>
    [Theory]
    // tool | face restored | "movement1" restored
    [InlineData(C.brushing, false, false)]
    [InlineData(C.HairColours, true, false)]
    [InlineData(C.Cutting, true, true)]
    [InlineData(C.Growing, true, true)]
    [InlineData(C.Toweling, true, true)]
    [InlineData(C.HairShape, true, true)]
    [InlineData(C.machine, true, true)]
    [InlineData(C.Razer, true, true)]
    public void AnEmptyStrokeRestoresWhatEachToolRestores(C tool, bool face, bool movement)
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        m.selectedcontroller = tool;
        m.UserSelectedColour = Tressory_HairControllManager.selectedcolour.pinkblue;
        m.UserSelectedShape = Tressory_HairControllManager.selectedHairShape.Twisted;
        h.PointerAt(TressoryHairLevel.Empty, true);
        // The face and the movement flag are put in their mid-stroke state between press and
        // release, so whatever has changed back afterwards was restored by the release.
        m.cuttingexpressions();
        m.CharacterAnimator!.SetBool("movement1", false);
        h.PointerAt(TressoryHairLevel.Empty, false);
        Assert.Empty(m.selected);
        Assert.Equal(face, m.SimpleFace!.activeSelf);
        Assert.Equal(!face, m.CloseFace!.activeSelf);
        Assert.Equal(movement, m.CharacterAnimator.GetBool("movement1"));
        Assert.False(m.mouseisdown);
        Assert.False(m.Touch_trigger!.activeSelf);
    }

    /// <summary>
    /// Covers the route the direct calls skip: the trigger finds the strand, adds it to the stroke,
    /// marks it entered and gives it the touch depth. The release undoes the first two.
    /// </summary>
    [Fact]
    public void TheTriggerHandsAStrandOverOnceAndDoesNothingWhilePaused()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        h.Press(m.HairBrushController_Btn);
        var s = h.Strand("LeftHair4");
        var on = s.transform.position + new Vector3(0, -0.6f, 0);

        Time.timeScale = 0;
        try
        {
            h.PointerAt(h.ScreenOf(on), true);
            h.Host.Step(5);
            Assert.Empty(m.selected);
            h.PointerAt(h.ScreenOf(on), false);
        }
        finally { Time.timeScale = 1; }

        h.PointerAt(h.ScreenOf(on), true);
        h.Host.Step(8);
        // Looks for this one strand only, since others may lie under the pointer as well. Held for
        // eight frames, it must still be in the list once.
        Assert.Single(m.selected, o => o == s.sceneObject);
        Assert.True(s.enter);
        Assert.Equal(h.Depth, s.cameraZdistance, 3);
        h.PointerAt(h.ScreenOf(on), false);
        Assert.Empty(m.selected);
        Assert.False(s.enter);
    }

    [Fact]
    public void ColourAndShapeToolsRepaintOnlyVisibleStrandsOfTheStroke()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        h.Press(() => m.hairColour(10));
        Assert.Equal(Tressory_HairControllManager.selectedcolour.pinkblue, m.UserSelectedColour);
        var a = h.Strand("LeftHair4");
        var b = h.Strand("LeftHair5");
        // This strand lies inside the stroke but is hidden, so its dark brown has to survive.
        b.HairSpriteRenderer!.enabled = false;
        h.Stroke(a.transform.position + new Vector3(-0.15f, -0.8f, 0), b.transform.position + new Vector3(0.15f, -0.8f, 0));
        Assert.Equal(Tressory_HairPropertyScript.HairColours.pinkblue, a.HairColour);
        Assert.Same(m.StraightColours[10], a.HairSpriteRenderer!.sprite);
        Assert.Equal(Tressory_HairPropertyScript.HairColours.DarkBrown, b.HairColour);

        h.Press(m.TwistedHairs_Btn);
        h.Stroke(a.transform.position + new Vector3(-0.15f, -0.8f, 0), a.transform.position + new Vector3(0.15f, -0.8f, 0));
        Assert.Equal(Tressory_HairPropertyScript.HairShape.Twisted, a.Hairshape);
        // Index 10 in the twisted list joins the new shape to the colour the earlier stroke gave,
        // so the shape tool must take its colour from the strand.
        Assert.Same(m.TwistedColours[10], a.HairSpriteRenderer.sprite);
    }
}
