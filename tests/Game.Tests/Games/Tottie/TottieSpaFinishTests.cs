/*
 * Tests the end of the spa: hair colour, honey, cream mask and the step to the next scene, first
 * as one full walk and then piece by piece. TottieSpaFinishRun supplies the starting points:
 * AtHairColour plays through the cucumbers, while AtHoney and AtCream switch objects on directly
 * to get there sooner. Gestures go through r.Host, and results are read from scene objects, Prefs,
 * r.Paths and r.Switches. Many waits are set just short of a delay and then just past it, so
 * changing a delay in the game means recalculating them here.
 */
using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Games.Tottie.TottieSpaFinishRun;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieSpaFinishTests
{
    private const string Prefix = "TottieDoll/Summer/Spa/";

    /// <summary>
    /// Read afresh from the animator on each use, so the spa scene must be open and its Instance
    /// set.
    /// </summary>
    private static int Expression => Tottie_SpaScene.Instance!.ExpressionAnim!.GetInteger(Tottie_SpaScene.ExpressionParameter);

    /// <summary>
    /// Compares whole paths, so an item logged under another doll or season is not counted.
    /// </summary>
    private static int Count(TottieRun r, string item) => r.Paths().Count(p => p == Prefix + item);

    [Fact]
    public void TheLastStepsColourTheHairSpreadHoneyAndCreamAndLeaveWithTheMakeUpCardOpen()
    {
        using var r = AtHairColour();
        // Taken before the cream is applied, to show later that the clock has put in a different
        // sprite.
        var back = SceneObject.Find("HairBack")!.GetComponent<Image>()!.sprite;
        CreamOnHair(r);
        Assert.Null(SceneObject.Find(Tottie_colorcollider.CreamName)!.GetComponent<Tottie_haircolor>());
        Assert.NotNull(SceneObject.Find("HairBrush"));
        Brush(r, Cells(Tottie_colorbrush.CellsToPaint));
        Assert.NotNull(SceneObject.Find("HairColourClock"));
        r.Host.Advance(8.5);
        Assert.Equal(1, Count(r, "haircolor_tool"));
        Assert.NotSame(back, SceneObject.Find("HairBack")!.GetComponent<Image>()!.sprite);
        Assert.True(SceneObject.Find("HoneyJar")!.GetComponent<Tottie_DragHunny>()!.enabled);

        HoneyPoured(r);
        Assert.NotNull(SceneObject.Find("HoneyMask"));
        // Each move is 25 px, enough for one swipe step, and 143 is the smallest count that fills
        // the mask from empty.
        Swipe(r, "HoneyMask", 143);
        r.Host.Advance(3.2);
        Assert.Equal(1, Count(r, "hunny_tool/Complete"));
        Assert.True(SceneObject.Find("CreamTub")!.GetComponent<Tottie_DragObj>()!.enabled);

        Swipe(r, "CreamMask", 143);
        Assert.Equal(1, Count(r, "faceCream_mask/Complete"));
        // The next button is due 7.5 s after the cream is done: 3.5 s of waiting, 1 s to the glow
        // and 3 s more.
        r.Host.Advance(8);
        r.Host.Tap("SpaNextButton");
        Assert.Equal(1, Prefs.GetInt(TottieKeys.CardKey(0, 2)));
        Assert.Contains((TottieKeys.Bundle, TottieKeys.Loading), r.Switches);
        Assert.DoesNotContain(r.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    // ---- the swiped masks ----

    // layer | finger moves (px, one frame each, from the press) | swipe steps
    [Theory]
    [InlineData("HoneyMask", new[] { 0f, 0f, 0f, 0f, 0f, 0f }, 0)]
    [InlineData("HoneyMask", new[] { 15f, 30f, 45f, 60f }, 2)]
    [InlineData("HoneyMask", new[] { 25f, 0f, 25f, 0f, 25f, 0f, 25f, 0f }, 8)]
    [InlineData("CreamMask", new[] { 0f, 0f, 0f, 0f }, 0)]
    [InlineData("CreamMask", new[] { 15f, 30f, 45f, 60f }, 2)]
    public void AMaskGrowsOneStepPerTwentyPixelsOfTravelAndNotForAResitngFinger(string layer, float[] moves, int steps)
    {
        using var r = layer == "HoneyMask" ? AtHoney() : AtCream();
        var at = r.Host.ScreenPointOf("SpaDoll") - new Vector2(0, 90);
        r.Host.PressAt(at);
        // The values are offsets from the press point, not from the previous move. With 15, 30,
        // 45, 60 the travel passes 20 px at 30 and the count starts anew there, then passes it
        // again at 60. That gives 2 steps, not 60 / 20 = 3, as the excess is not carried over.
        foreach (var dx in moves) r.Host.MoveHeld(at + new Vector2(dx, 0), 1 / 60.0);
        // A finger held still for a second must add nothing.
        r.Host.Advance(1);
        // The honey mask's Step is used for the cream rows too, so both layers have to grow at the
        // same rate.
        Assert.Equal(steps * TottieSwipeMask<Tottie_Hunnymask>.Step, Alpha(layer), 4);
        Assert.True(SceneObject.Find("SwipeHand")!.activeSelf);
        r.Host.Release();
        Assert.Null(SceneObject.Find("SwipeHand"));
    }

    // bar authored at | swipe steps | the step completes
    [Theory]
    [InlineData(0f, 142, false)]
    [InlineData(0f, 143, true)]
    [InlineData(0.99f, 1, true)]
    public void TheHoneyEndsWhenOpaqueOrAtTheStepAfterAFullBarAndArmsTheCreamTubOnce(float bar, int steps, bool completes)
    {
        using var r = AtHoney();
        var honey = SceneObject.Find("HoneyMask")!.GetComponent<Tottie_Hunnymask>()!;
        // The bar is a second way to finish: set to 0.99, it ends the honey after one step while
        // the layer is still faint.
        honey.fill!.fillAmount = bar;
        // The press is kept so that the extra swipes below belong to the same gesture.
        Swipe(r, "HoneyMask", steps, release: false);
        float alpha = Alpha("HoneyMask");
        // more swipes in the same press change nothing once it is done
        for (int i = 0; i < 20; i++) r.Host.MoveHeld(r.Host.ScreenPointOf("SpaDoll") + new Vector2(i % 2 == 0 ? 25 : 0, -90), 1 / 60.0);
        r.Host.Release();
        // In the unfinished row the extra swipes must still raise the alpha. This proves that such
        // moves count, and so gives meaning to the unchanged alpha in the finished rows.
        if (!completes)
        {
            Assert.True(Alpha("HoneyMask") > alpha);
            return;
        }
        Assert.Equal(alpha, Alpha("HoneyMask"));
        Assert.Equal(1f, honey.fill.fillAmount);
        // The twenty extra moves have already used about 0.33 s, so the tub is checked roughly 2.8
        // s and 3.4 s after completion.
        r.Host.Advance(2.5);
        var tub = SceneObject.Find("CreamTub")!.GetComponent<Tottie_DragObj>()!;
        Assert.False(tub.enabled);
        r.Host.Advance(0.6);
        Assert.True(tub.enabled);
        Assert.Equal(1, Count(r, "hunny_tool/Complete"));
        Assert.Equal(Tottie_Hunnymask.Placement + Tottie_SpaScene.PlacementSuffix, Tottie_AddTimerScripts.Instance!.AdPlacemnt);
        Assert.Equal(5, Expression);
    }

    [Fact]
    public void TheCreamCoversTheHoneyInOneHundredFortyThreeStepsThenTheFinalLookLeadsToNext()
    {
        using var r = AtCream();
        var cream = SceneObject.Find("CreamMask")!.GetComponent<Tottie_CreamMask>()!;
        Swipe(r, "CreamMask", 142, release: false);
        Assert.False(cream.isComplete);
        // Only the first of these three swipes is needed, being the 143rd; the other two test that
        // a finished mask takes no more.
        Swipe(r, "CreamMask", 3);
        Assert.True(cream.isComplete);
        Assert.Equal(1, Count(r, "faceCream_mask/Complete"));
        // the six honey layers fade to what the 143 steps left
        r.Host.Advance(0.2);
        // If the two surplus swipes had counted, the honey layers would have faded by 145 steps.
        // The first and last layers stand for the six.
        Assert.All(new[] { cream.hunnymask1, cream.hunnymask6 }, l => Assert.Equal(1f - 143 * Tottie_CreamMask.FadeStep, l!.color.a, 3));

        // from the completion: 3.5 s, then the doll shrinks over 0.5 s; the glow 1 s after the shrink began, next 3 s later
        var rig = (RectTransform)SceneObject.Find("SpaDoll")!.transform;
        var start = rig.anchoredPosition;
        // Counted from completion, the checks fall at about 3.3 s (not yet shrinking), 4.05 s
        // (shrunk), 4.4 s and 4.6 s (either side of the glow at 4.5 s), then 7.4 s and 7.6 s
        // (either side of the button at 7.5 s).
        r.Host.Advance(3.1);
        Assert.Equal(start, rig.anchoredPosition);
        r.Host.Advance(0.75);
        Assert.Equal(new Vector2(35, -257), rig.anchoredPosition);
        Assert.Equal(Tottie_CreamMask.FinalScale, rig.localScale.x, 4);
        r.Host.Advance(0.35);
        Assert.Null(SceneObject.Find("FinalGlow"));
        r.Host.Advance(0.2);
        Assert.NotNull(SceneObject.Find("FinalGlow"));
        r.Host.Advance(2.8);
        Assert.Null(SceneObject.Find("SpaNextButton"));
        r.Host.Advance(0.2);
        Assert.NotNull(SceneObject.Find("SpaNextButton"));
        Assert.Equal(6, Expression);
    }

    // stored "Season" | stored counter | its key | counter after next
    [Theory]
    [InlineData(0, 0, "MakeupScenesum", 1)]
    [InlineData(0, 1, "MakeupScenesum", 1)]
    [InlineData(0, 2, "MakeupScenesum", 3)]
    [InlineData(1, 0, "MakeupScenefall", 1)]
    public void NextOpensTheMakeUpCardCountsTheSeasonAndLoadsOnce(int season, int counter, string key, int after)
    {
        using var r = AtCream(2);
        Prefs.SetInt("Season", season);
        Prefs.SetInt(key, counter);
        // Dropping the switches recorded on the way here leaves only those made by movetonext.
        r.Switches.Clear();
        var cream = SceneObject.Find("CreamMask")!.GetComponent<Tottie_CreamMask>()!;
        // Called twice to act as a double tap: the counter may move only once and only one load
        // may be recorded.
        cream.movetonext();
        cream.movetonext();
        // The counter is not a plain increment: 0 becomes 1, 1 stays 1 and 2 becomes 3. The season
        // picks which key is counted.
        Assert.Equal(after, Prefs.GetInt(key));
        Assert.Equal(1, Prefs.GetInt(TottieKeys.CardKey(2, 2)));
        Assert.Equal(1, Prefs.GetInt(Tottie_CreamMask.FirstTimeKey));
        Assert.False(Prefs.HasKey("FirstTime"));
        Assert.Equal([(TottieKeys.Bundle, TottieKeys.Loading)], r.Switches);
    }

    [Fact]
    public void WithoutTheHubNextOnlyNamesTheActivities()
    {
        using var r = AtCream();
        var hub = GameManager_Gen.Instance;
        // The hub instance is static, so the finally block puts it back even when an assertion
        // fails; otherwise later tests would run without it.
        GameManager_Gen.Instance = null;
        try
        {
            r.Switches.Clear();
            // Emptied first, so the name found afterwards must have been written by movetonext.
            Tottie_loadingScene.sceneToBeLoad = "";
            SceneObject.Find("CreamMask")!.GetComponent<Tottie_CreamMask>()!.movetonext();
            Assert.Equal(TottieKeys.SceneSelection, Tottie_loadingScene.sceneToBeLoad);
            Assert.Empty(r.Switches);
            Assert.Equal(TottieKeys.Spa, r.Scene);
        }
        finally { GameManager_Gen.Instance = hub; }
    }

    // ---- the honey jar ----

    // dropped on its target | the pouring shows
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheJarPoursWhereItTouchesItsTargetAndOtherwiseSlidesHome(bool onTarget, bool pours)
    {
        using var r = AtHairColour();
        HairColour(r);
        var jar = SceneObject.Find("HoneyJar")!;
        var home = jar.transform.localPosition;
        var box = jar.GetComponent<BoxCollider2D>()!;
        r.Host.PressAt(r.Host.ScreenPointOf("HoneyJar"));
        // The hit is aimed 150 px beside the target's own point, so overlapping it must be enough.
        // The miss ends 200 px to the left and 300 px up.
        var to = onTarget ? r.Host.ScreenPointOf("HoneyTarget") + new Vector2(150, 0) : r.Host.ScreenPointOf("HoneyJar") + new Vector2(-200, 300);
        r.Host.MoveHeld(to, 0.5);
        // still held: on the target the jar is taken off at the touch, before any release
        Assert.Equal(pours, jar.GetComponent<Tottie_DragHunny>() is null);
        r.Host.Release();
        r.Host.Advance(0.1);
        if (pours)
        {
            Assert.False(jar.activeSelf);
            Assert.NotNull(SceneObject.Find("HoneyPouring"));
            r.Host.Advance(2.2);
            Assert.NotNull(SceneObject.Find("HoneyMask"));
            Assert.Null(SceneObject.Find("HoneyTarget"));
            return;
        }
        // The jar cannot be grabbed while it slides home: its collider is still off 0.1 s after
        // release and back on by 0.35 s, with the jar exactly where it began.
        Assert.False(box.enabled);
        r.Host.Advance(0.25);
        Assert.True(box.enabled);
        Assert.Equal(home, jar.transform.localPosition);
        Assert.Null(SceneObject.Find("HoneyPouring"));
    }

    // ---- the hair colour ----

    // cells the hair holds (-1: as authored) | cells brushed (null: all) | the clock starts
    [Theory]
    [InlineData(-1, null, true)]
    [InlineData(20, null, true)]
    [InlineData(-1, 8, false)]
    public void TheBrushCountsEachCellOnceAndFinishesAtAllCellsUpToThirtyNine(int cells, int? brushed, bool clock)
    {
        using var r = AtHairColour();
        CreamOnHair(r);
        Assert.True(SceneObject.Find("HairBrush")!.GetComponent<BoxCollider2D>()!.enabled);
        // -1 keeps the authored number of cells; 20 lowers the goal, so the brush should finish
        // before all the cells are painted.
        if (cells > 0) Painter.Cells = cells;
        int needed = cells > 0 ? cells : Tottie_colorbrush.CellsToPaint;
        var names = Cells(brushed ?? Tottie_colorbrush.CellsToPaint).ToList();
        // each cell twice: back over the first ones again
        Brush(r, names.Concat(names.Take(4)), skipPainted: false);
        int painted = Enumerable.Range(0, Tottie_colorbrush.CellsToPaint).Count(i => SceneObject.Find("SpaDoll")!.transform.Find("HairCells/HairCell" + i)!.GetComponent<Image>()!.enabled);
        // The painted cells are counted from their own images, so a cell counted twice by the
        // brush would make the two numbers differ.
        Assert.Equal(painted, Painter.count);
        Assert.Equal(clock, SceneObject.Find("HairColourClock") is not null);
        Assert.Equal(clock, SceneObject.Find("HairBrush")!.GetComponent<Tottie_DragObj>() is null);
        // With eight cells named, the brush may also paint others that it crosses on the way, so
        // the unfinished row checks only an upper bound.
        if (clock) Assert.Equal(needed, Painter.count);
        else Assert.True(Painter.count < needed);
    }

    // doll | the hair pair taken
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void TheColourClockGivesTheDollsHairPairAndArmsTheJarAfterThreeSeconds(int doll, bool summer)
    {
        using var r = AtCucumbers(doll);
        var clock = StartHairClock(r);
        // Just past the clock's 4 s, when the new hair should be in place but the jar is not yet
        // armed.
        r.Host.Advance(4.05);
        var (back, front) = TottieSpaFinishArt.NewHair(summer ? 0 : 2, summer ? TottieSpaFinishArt.SummerShade : TottieSpaFinishArt.OtherShade);
        Assert.Same(back, clock.BackHair!.sprite!.texture);
        Assert.Same(front, clock.FontHair!.sprite!.texture);
        // The first term counts the path under Prefix and the second counts it under any other
        // folder, so the total must be one whichever doll is played.
        Assert.Equal(1, Count(r, "haircolor_tool") + r.Paths().Count(p => p.EndsWith("/haircolor_tool", StringComparison.Ordinal) && !p.StartsWith(Prefix, StringComparison.Ordinal)));
        Assert.Equal(Color.white, clock.dullobj1[0]!.color);
        var jar = SceneObject.Find("HoneyJar")!.GetComponent<Tottie_DragHunny>()!;
        // Together with the 4.05 s above, this stops 0.05 s before the jar is due; the next 0.15 s
        // goes 0.1 s past it.
        r.Host.Advance(Tottie_AfterColorClock.HandOverAfter + Tottie_AfterColorClock.ArmAfter - 0.1);
        Assert.False(jar.enabled);
        r.Host.Advance(0.15);
        Assert.True(jar.enabled);
        Assert.False(clock.sceneObject.activeSelf);
        r.Host.Advance(1);
        Assert.Equal(3, Expression);
    }

    [Fact]
    public void AColourClockWithoutItsHintStillArmsTheJar()
    {
        using var r = AtCucumbers();
        var clock = StartHairClock(r);
        // The hint is removed while the clock is running, so the hand-over has to cope with a null
        // indicator and still reach the jar.
        clock.indicator = null;
        r.Host.Advance(4 + Tottie_AfterColorClock.HandOverAfter + Tottie_AfterColorClock.ArmAfter + 0.1);
        Assert.True(SceneObject.Find("HoneyJar")!.GetComponent<Tottie_DragHunny>()!.enabled);
    }
}
