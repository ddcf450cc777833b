/*
 * Drives the two-choice cosmetic items of the Girl level's grid through the simulated host and
 * checks what each tap does over time. OnBlush opens the level through the loading scene and
 * brings the grid to the blush item, and each test then taps choices and advances the clock
 * between assertions. A pick plays an animation first, and only when it ends does the choice come
 * under the player's control. The waits are therefore part of what is tested: changing an
 * animation's length means changing them too.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The two-choice brush items of the Girl's grid: picking, working, sending back, the lock.</summary>
public sealed class BrushTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private GameplayScript Ctl => GameplayScript.instance!;

    /// <summary>The Girl level with its grid on the blush item (the first blush a polish when asked).</summary>
    private void OnBlush(bool polish = false)
    {
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        loadingScene.sceneToBeLoad = "GameplayScene (Girl)";
        run.Open(GlamfixLevels.Loading);
        run.Host.Advance(3.4);
        // The object's name decides how long the pick animation runs: with this name the choice is
        // draggable after 1.0 s instead of 1.75 s. The rename has to come before the choice is
        // tapped.
        if (polish) Ctl.faceBlushBtn_1!.name = "FaceLashes- tool_1 nailPolish";
        Ctl.StartTheMakeUpProcess();
        run.Host.Advance(2.2);
        Ctl.gridItemIndex = 1;
        Ctl.nextBtnFun();
        run.Host.Advance(0.6);
    }

    private static Draggable D(SceneObject o) => o.GetComponent<Draggable>()!;

    private void Tap(SceneObject o) => run.Host.TapButton(o);

    /// <summary>A tap that the game may not take (the choice is busy or locked): what it does is asserted after.</summary>
    private void TapAnyway(SceneObject o) => run.Host.TryTapButton(o);

    /// <summary>
    /// The lock is the watchVideoScript component itself: while the second choice carries it, taps
    /// are ignored, and with it destroyed the choice can be picked like the first.
    /// </summary>
    private static void Unlock(SceneObject o) => EngineObject.Destroy(o.GetComponent<watchVideoScript>()!);

    [Theory]
    [InlineData(false, 1.75)]
    [InlineData(true, 1.0)]
    public void APickedChoiceBecomesDraggableAfterItsAnimation(bool polish, double after)
    {
        OnBlush(polish);
        var first = Ctl.faceBlushBtn_1!;
        Tap(first);
        Assert.False(Ctl.UI_CanvasGroup!.blocksRaycasts);
        // Both choices count as picked while the animation runs, which keeps either from being
        // picked meanwhile; the unchosen one is released when it ends.
        Assert.True(D(first).itemPicked && D(Ctl.faceBlushBtn_2!).itemPicked);
        Assert.Same(Ctl.faceBlushWorkANIM_1, first.GetComponent<Animator>()!.controller);
        // Brackets the end of the animation by 0.08 s on each side: for 1.75 s the checks fall at
        // 1.67 s and 1.83 s, for the polish at 0.92 s and 1.08 s.
        run.Host.Advance(after - 0.08);
        Assert.False(D(first).UserControl);
        run.Host.Advance(0.16);
        Assert.True(D(first).UserControl && D(first).enabled);
        Assert.False(first.GetComponent<Animator>()!.enabled);
        Assert.True(D(first).itemPicked);
        Assert.False(D(Ctl.faceBlushBtn_2!).itemPicked);
        Assert.True(Ctl.UI_CanvasGroup.blocksRaycasts);
    }

    [Fact]
    public void ASecondTapWhilePickingIsIgnored()
    {
        OnBlush();
        var first = Ctl.faceBlushBtn_1!;
        Tap(first);
        run.Host.Advance(0.3);
        TapAnyway(first);
        run.Host.Advance(0.3);
        Assert.Same(Ctl.faceBlushWorkANIM_1, first.GetComponent<Animator>()!.controller);
        // The total is now 1.9 s since the first tap. Had the second tap at 0.3 s restarted the
        // 1.75 s pick, it would end at 2.05 s and the next assertion would fail.
        run.Host.Advance(1.3);
        Assert.True(D(first).UserControl);
    }

    [Fact]
    public void TheOtherColourSendsTheFirstBackAndPaintingStartsOverWithEveryCell()
    {
        OnBlush();
        var (first, second) = (Ctl.faceBlushBtn_1!, Ctl.faceBlushBtn_2!);
        Unlock(second);
        run.Host.Step();
        int all = Ctl.faceBlushClones.Count;
        Tap(first);
        run.Host.Advance(1.9);
        var brush = first.GetComponent<collisionScript>()!;
        // Contact takes each painted cell out of faceBlushClones, so the seven cells are copied to
        // a list first; removing while enumerating the live list would throw.
        foreach (var cell in Ctl.faceBlushClones.Take(7).ToList()) brush.Contact(cell);
        Assert.Equal(all - 7, Ctl.faceBlushClones.Count);
        Tap(second);
        // The cells are back at the tap itself, before any time passes, so the new colour starts
        // with the full set.
        Assert.Equal(all, Ctl.faceBlushClones.Count);
        Assert.Same(Ctl.faceBlushBackANIM_1, first.GetComponent<Animator>()!.controller);
        Assert.Same(Ctl.faceBlushWorkANIM_2, second.GetComponent<Animator>()!.controller);
        Assert.False(D(first).UserControl);
        run.Host.Advance(0.55);
        // the first colour has faded, every cell can be painted again and shows nothing yet
        Assert.Equal(0f, Ctl.faceblushOptions[0].GetComponent<Image>()!.color.a, 2);
        Assert.All(Ctl.faceBlushClones, c => Assert.False(c.GetComponent<SpriteMask>()!.enabled));
        Assert.All(Ctl.faceBlushClones, c => Assert.True(c.GetComponent<CircleCollider2D>()!.enabled));
        Assert.False(first.GetComponent<Animator>()!.hasController);
        run.Host.Advance(0.6);
        Assert.Equal(1f, Ctl.faceblushOptions[1].GetComponent<Image>()!.color.a, 2);
        run.Host.Advance(0.8);
        Assert.True(D(second).UserControl);
        Assert.False(D(first).UserControl);
    }

    [Fact]
    public void ALockedSecondChoiceIgnoresTaps()
    {
        OnBlush();
        var second = Ctl.faceBlushBtn_2!;
        Assert.NotNull(second.GetComponent<watchVideoScript>());
        Assert.True(second.transform.Find("videoIcon")!.sceneObject.activeSelf);
        TapAnyway(second);
        // Longer than the 1.75 s a pick takes, so a pick that had merely started late would show
        // up in the assertions.
        run.Host.Advance(2);
        Assert.False(D(second).itemPicked);
        Assert.False(second.GetComponent<Animator>()!.hasController);
        Assert.False(D(second).UserControl);
        Assert.True(Ctl.UI_CanvasGroup!.blocksRaycasts);
    }

    [Fact]
    public void TheEyeShadeShowsBothLayersOfItsColourAndTheLipstickItsOwn()
    {
        OnBlush();
        Ctl.nextBtnFun();
        run.Host.Advance(0.6);
        Tap(Ctl.EYE_BlushBtn_2!);
        Assert.True(Ctl.eyeShades_clones_1!.activeSelf);
        run.Host.Advance(1.1);
        // Each eye shade colour owns two neighbouring layers: entries 0 and 1 belong to the first
        // choice, 2 and 3 to the second. Picking the second leaves the first pair transparent.
        Assert.Equal([0f, 0f, 1f, 1f], Ctl.eyeShadesOption.Select(l => MathF.Round(l.GetComponent<Image>()!.color.a, 2)));
        run.Host.Advance(0.8);
        Assert.True(D(Ctl.EYE_BlushBtn_2!).UserControl);

        // The lipstick handler is called directly with the second child of grid item 4, so the
        // grid need not be moved on to that item first.
        Ctl.lipstick_2_Fun(Ctl.gridItemsList[4].transform.GetChild(1).sceneObject);
        run.Host.Advance(1.1);
        Assert.Equal([0f, 1f], Ctl.lipstickOptions.Select(l => MathF.Round(l.GetComponent<Image>()!.color.a, 2)));
        Assert.All(Ctl.lipstickClones, c => Assert.True(c.GetComponent<CircleCollider2D>()!.enabled));
    }
}
