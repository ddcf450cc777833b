/*
 * Checks what the strands of the girl's hair level do by themselves on a frame step: set their
 * drawing order, count themselves hidden, drip, report themselves finished for the selected tool,
 * and pick their picture. Each test builds its own level, writes strand or manager state directly
 * instead of using the pointer, steps the host, and then reads the manager, the strand or the
 * sound tool. State has to be in place before the step, because the strands act on it only when a
 * frame runs. Disposing the level disposes the run it was opened on.
 */
using Glamourette.Engine;
using C = Glamourette.Game.Tressory_HairControllManager.Controller;
using L = Glamourette.Game.Tressory_HairPropertyScript.HairLayer;

namespace Glamourette.Game.Tests.Games.Tressory;

public sealed class TressoryHairStrandTests
{
    /// <summary>
    /// The rows sit on and between the angle bounds. A back strand at 45 goes to -25 and at 160 to
    /// -27, but at 90, 180 and 275 it is left alone, so a bound belongs to neither neighbouring
    /// range. The two CharacterBehind rows give -41 at 0 and at 180 alike.
    /// </summary>
    [Theory]
    // group | angle | order (0 = unchanged)
    [InlineData(L.BackHairs, 0, 0)]
    [InlineData(L.BackHairs, 45, -25)]
    [InlineData(L.BackHairs, 90, 0)]
    [InlineData(L.BackHairs, 160, -27)]
    [InlineData(L.BackHairs, 180, 0)]
    [InlineData(L.BackHairs, 275, 0)]
    [InlineData(L.BackHairs, 300, -25)]
    [InlineData(L.BackHairs, 360, 0)]
    [InlineData(L.LeftHairs, 45, -25)]
    [InlineData(L.LeftHairs, 200, -27)]
    [InlineData(L.LeftHairs, 300, -27)]
    [InlineData(L.LeftHairs, 330, -27)]
    [InlineData(L.RightHair, 45, -27)]
    [InlineData(L.RightHair, 280, -25)]
    [InlineData(L.RightHair, 300, 0)]
    [InlineData(L.RightHair, 330, -27)]
    [InlineData(L.RightHair, 275, 0)]
    [InlineData(L.CenterHairs, 90, -27)]
    [InlineData(L.CenterHairs, 160, 0)]
    [InlineData(L.CenterHairs, 170, -25)]
    [InlineData(L.CenterHairs, 180, 0)]
    [InlineData(L.CenterHairs, 275, -27)]
    [InlineData(L.CenterHairs, 360, 0)]
    [InlineData(L.CharacterBehind, 0, -41)]
    [InlineData(L.CharacterBehind, 180, -41)]
    public void DrawingOrderFollowsGroupAndAngleWithStrictBounds(L group, float angle, int order)
    {
        using var h = new TressoryHairLevel();
        var s = h.Strands.First(x => x.hairLayer == group);
        var sr = s.HairSpriteRenderer!;
        // The 7 matches none of the orders in the table, so finding it after the step means the
        // strand wrote nothing. A row with order 0 expects this 7, not a sorting order of 0.
        sr.sortingOrder = 7;
        s.transform.localEulerAngles = new Vector3(0, 0, angle);
        h.Host.Step();
        Assert.Equal(order == 0 ? 7 : order, sr.sortingOrder);
    }

    /// <summary>
    /// The hidden count has to go down as well as up: three strands hidden give 3, and showing one
    /// of them again gives 2. A strand that only ever added to the count would pass the first check
    /// and fail the second.
    /// </summary>
    [Fact]
    public void TheHiddenCountFollowsTheStrandsAndTheParentHidesWhenAllAreGone()
    {
        using var h = new TressoryHairLevel();
        var strands = h.Strands.ToList();
        Assert.Equal(140, strands.Count);
        Assert.Equal(140, h.M.Haircomparison);
        foreach (var s in strands.Take(3)) s.HairSpriteRenderer!.enabled = false;
        h.Host.Step();
        Assert.Equal(3, h.M.disableHairsNumber);
        strands[0].HairSpriteRenderer!.enabled = true;
        h.Host.Step();
        Assert.Equal(2, h.M.disableHairsNumber);

        foreach (var s in strands) s.HairSpriteRenderer!.enabled = false;
        h.Host.Step(2);
        Assert.Equal(140, h.M.disableHairsNumber);
        Assert.False(h.M.Hairsparents!.activeSelf);
        // Every strand renderer is still off here, so choosing the grow tool is by itself enough
        // to show the parent again. The grow spray needs that, since its strokes have to reach
        // strands on a shaved head.
        h.M.selectedcontroller = C.Growing;
        h.Host.Step();
        Assert.True(h.M.Hairsparents.activeSelf);
    }

    /// <summary>
    /// Three strands get the same wet tint and differ in one respect each: one is visible, one is
    /// hidden, one belongs to the group behind the character. A drop is tied to its strand by its x
    /// position, so a drop from either of the others would fail the position check.
    /// </summary>
    [Fact]
    public void OnlyWetVisibleFreeStrandsOutsideTheBackGroupDrip()
    {
        using var h = new TressoryHairLevel();
        var wet = h.Strand("BackHair20");
        var hidden = h.Strand("BackHair21");
        var behind = h.Strand("BehindHair4");
        foreach (var s in new[] { wet, hidden, behind }) s.HairSpriteRenderer!.color = Tressory_HairPropertyScript.WetTint;
        hidden.HairSpriteRenderer!.enabled = false;
        int drops = 0;
        var seen = new HashSet<SceneObject>();
        // Runs up to 14,400 frames, four minutes at 60 a second, and stops at the first drop. The
        // set of seen objects makes a drop that stays active over several frames count once.
        for (int i = 0; i < 60 * 240 && drops == 0; i++)
        {
            h.Host.Step();
            foreach (var r in Runtime.Current.Roots)
                if (r.name.StartsWith("HairDrop", StringComparison.Ordinal) && r.activeSelf && seen.Add(r))
                {
                    drops++;
                    Assert.Equal(wet.transform.position.x, r.transform.position.x, 2);
                }
        }
        Assert.True(drops > 0, "a wet strand dripped within four minutes (one chance in 50 every 2 s)");
        Assert.False(behind.dropletbool);

        // while the pointer is held no drop falls
        int before = seen.Count;
        for (int i = 0; i < 60 * 120; i++)
        {
            // Set again before each step, so the strands see the pointer as held in every frame
            // even though the host's own input says it is up.
            h.M.mouseisdown = true;
            h.Host.Step();
            foreach (var r in Runtime.Current.Roots)
                if (r.name.StartsWith("HairDrop", StringComparison.Ordinal) && r.activeSelf) seen.Add(r);
        }
        Assert.Equal(before, seen.Count);
    }

    /// <summary>
    /// Each value names a starting state for one tool. GateShut means the tool's stored key is
    /// already 1, and the razor's Line values say whether the shave line is left as loaded or taken
    /// away.
    /// </summary>
    public enum Rule { Scissors, Trimmer, TrimmerGateShut, Razor, RazorLineUnworked, RazorNoLine, RazorGateShut, Grow, ColourWorn, ColourOther, ShowerExact, ShowerAbove }

    /// <summary>
    /// Registration and cue are separate results. With the razor's line unworked, all 140 strands
    /// still register but the cue stays silent; with a gate shut, or the wrong colour or tint,
    /// nothing registers at all.
    /// </summary>
    [Theory]
    // rule | registrations | cue
    [InlineData(Rule.Scissors, 140, true)]
    [InlineData(Rule.Trimmer, 140, true)]
    [InlineData(Rule.TrimmerGateShut, 0, false)]
    [InlineData(Rule.Razor, 140, true)]
    [InlineData(Rule.RazorLineUnworked, 140, false)]
    [InlineData(Rule.RazorNoLine, 140, true)]
    [InlineData(Rule.RazorGateShut, 0, false)]
    [InlineData(Rule.Grow, 140, true)]
    [InlineData(Rule.ColourWorn, 140, true)]
    [InlineData(Rule.ColourOther, 0, false)]
    [InlineData(Rule.ShowerExact, 140, true)]
    [InlineData(Rule.ShowerAbove, 0, false)]
    public void StrandsRegisterOnceEachAndTheLastOnePlaysTheCue(Rule rule, int count, bool cue)
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        // Both gates are written for every rule, so the outcome does not hang on what loading the
        // level stored. 0 leaves a gate open and 1 shuts it.
        Prefs.SetInt("MachineRegister", rule == Rule.TrimmerGateShut ? 1 : 0);
        Prefs.SetInt("RazerRegister", rule == Rule.RazorGateShut ? 1 : 0);
        foreach (var s in h.Strands)
        {
            var scale = s.transform.localScale;
            // Brings every strand to the finished state of the tool under test. The colour rules
            // need no case, because the strands already wear dark brown and only the chosen colour
            // differs.
            switch (rule)
            {
                case Rule.Scissors: s.transform.localScale = new Vector3(scale.x, s.HairshortLimit, 1); break;
                case Rule.Grow: s.transform.localScale = new Vector3(scale.x, s.HairGrownlimit, 1); break;
                case Rule.Trimmer or Rule.TrimmerGateShut or Rule.Razor or Rule.RazorLineUnworked or Rule.RazorNoLine or Rule.RazorGateShut: s.HairSpriteRenderer!.enabled = false; break;
                case Rule.ShowerExact: s.HairSpriteRenderer!.color = Tressory_HairPropertyScript.WetTint; break;
                // Only 0.01 above the 0.6 of the wet tint, which is enough for the shower not to
                // count the strand.
                case Rule.ShowerAbove: s.HairSpriteRenderer!.color = new Color(0.61f, 0.61f, 0.61f, 1); break;
            }
        }
        m.selectedcontroller = rule switch
        {
            Rule.Scissors => C.Cutting,
            Rule.Trimmer or Rule.TrimmerGateShut => C.machine,
            Rule.Razor or Rule.RazorLineUnworked or Rule.RazorNoLine or Rule.RazorGateShut => C.Razer,
            Rule.Grow => C.Growing,
            Rule.ColourWorn or Rule.ColourOther => C.HairColours,
            _ => C.shower,
        };
        m.UserSelectedColour = rule == Rule.ColourOther ? Tressory_HairControllManager.selectedcolour.pinkblue : Tressory_HairControllManager.selectedcolour.darkbrown;
        // A line counts as fully worked when its pixel count equals its total. RazorLineUnworked
        // skips this, which is what holds its cue back.
        if (rule == Rule.Razor) m.HairBlackLine!.pixelCount = m.HairBlackLine.totalPixel;
        if (rule == Rule.RazorNoLine) m.HairBlackLine = null;
        var sound = Tressory_ToolsSoundsManager.instance!;
        // Cleared so that a clip left over from loading cannot pass for the cue.
        sound.RegisterOneShot!.clip = null;
        // The strands stay finished for all three frames, so a count of 140 and not 420 shows that
        // each registers once.
        h.Host.Step(3);
        Assert.Equal(count, m.HairsRegister);
        Assert.Equal(cue, ReferenceEquals(sound.RegisterOneShot.clip, sound.register));
        // The gate was 0 before the steps, so the 1 was written when the strands finished. The
        // same holds for the razor below.
        if (rule == Rule.Trimmer) Assert.Equal(1, Prefs.GetInt("MachineRegister"));
        if (rule is Rule.Razor or Rule.RazorNoLine) Assert.Equal(1, Prefs.GetInt("RazerRegister"));
        if (rule == Rule.RazorNoLine) Assert.Equal(1, h.Count("has no shave line; it counts as fully worked"));
        if (rule == Rule.ShowerExact) Assert.Equal(1, m.fill_bar!.fillAmount, 3);
    }

    /// <summary>
    /// With a target of 200 and only 140 strands, reaching the target cannot be what stops the
    /// count, so the number of strands has to cap it.
    /// </summary>
    [Fact]
    public void TheCountNeverPassesTheStrandsEvenWhenTheTargetIsSmaller()
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        foreach (var s in h.Strands) s.transform.localScale = new Vector3(1, s.HairshortLimit, 1);
        m.Haircomparison = 200; // a target the count can never reach
        m.selectedcontroller = C.Cutting;
        h.Host.Step(3);
        Assert.Equal(140, m.HairsRegister);
        // a strand whose flag clears and sets again finds no room
        var one = h.Strands.First();
        // Full length makes the strand unfinished for one frame, which clears its flag. Cutting it
        // back sets the flag again, and without the cap the count would become 141.
        one.transform.localScale = new Vector3(1, 1, 1);
        h.Host.Step();
        one.transform.localScale = new Vector3(1, one.HairshortLimit, 1);
        h.Host.Step();
        Assert.Equal(140, m.HairsRegister);
    }

    /// <summary>
    /// The strands register from 100 bubbles upwards, but the cue and the full bar need exactly
    /// 100. At 101 all 140 register while the clip stays empty and the bar is not full.
    /// </summary>
    [Theory]
    // bubbles | registrations | cue
    [InlineData(99, 0, false)]
    [InlineData(100, 140, true)]
    [InlineData(101, 140, false)]
    public void ShampooCountsFromTheHundredthBubbleAndCuesOnlyAtExactlyAHundred(int bubbles, int count, bool cue)
    {
        using var h = new TressoryHairLevel();
        var m = h.M;
        for (int i = 0; i < bubbles; i++) m.shampoo_bubblesList.Add(new SceneObject("Bubble" + i));
        m.selectedcontroller = C.Shampoo;
        var sound = Tressory_ToolsSoundsManager.instance!;
        sound.RegisterOneShot!.clip = null;
        h.Host.Step(2);
        Assert.Equal(count, m.HairsRegister);
        Assert.Equal(cue, ReferenceEquals(sound.RegisterOneShot.clip, sound.register));
        Assert.Equal(cue, m.fill_bar!.fillAmount == 1);

        // fewer than a hundred clears every strand's flag
        m.shampoo_bubblesList.RemoveRange(0, m.shampoo_bubblesList.Count);
        h.Host.Step();
        Assert.All(h.Strands, s => Assert.False(s.ShampooResgister));
    }

    /// <summary>
    /// Index 10 is pink-blue in both picture lists, so the same index in the other list shows that
    /// the colour survived a change of shape. Passing None as the colour keeps the current one.
    /// </summary>
    [Fact]
    public void ShapeAndColourPickTheStrandPictureAndKeepEachOther()
    {
        using var h = new TressoryHairLevel();
        var s = h.Strands.First();
        s.HairColour = Tressory_HairPropertyScript.HairColours.pinkblue;
        s.Hairshape = Tressory_HairPropertyScript.HairShape.Twisted;
        s.HairsShapeOrColour(s.Hairshape, s.HairColour);
        Assert.Same(h.M.TwistedColours[10], s.HairSpriteRenderer!.sprite);
        s.HairsShapeOrColour(s.Hairshape, Tressory_HairPropertyScript.HairColours.None);
        Assert.Same(h.M.TwistedColours[10], s.HairSpriteRenderer.sprite);
        // The colour is read back from the strand, so this call also depends on the None call
        // before it having left pink-blue in place.
        s.HairsShapeOrColour(Tressory_HairPropertyScript.HairShape.straight, s.HairColour);
        Assert.Same(h.M.StraightColours[10], s.HairSpriteRenderer.sprite);
    }
}
