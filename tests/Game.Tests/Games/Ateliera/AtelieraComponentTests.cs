/*
 * Runs the eyes and the small UI and effect components without the full game. Each test builds a
 * few bare objects in a GameHost scene, adds one component, sets its fields, moves time on with
 * Step or Advance, then reads transforms, active flags or saved Prefs. Two tests differ: the
 * expand switch also reports through a static event, and the ping-pong check calls a static
 * function with no scene time at all. Fields and Prefs must be set before the host runs the frames
 * that use them.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The eyes and the small components, each on a bare object of a test scene.</summary>
public sealed class AtelieraComponentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own host and Dispose ends
    /// it.
    /// </summary>
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EyesCloseForAThirdOfASecondEvery23Or33Seconds()
    {
        var closed = new SceneObject("Closed");
        var eye = new SceneObject("Eyes").AddComponent<Ateliera_EyeBlink>();
        eye.closeObject = [closed];
        host.Step();
        // Holds only the moments when the closed-eye object turns from hidden to shown, so the
        // gaps run from one closing to the next, not from opening to closing.
        var shut = new List<double>();
        bool was = closed.activeSelf;
        for (int f = 0; f < 60 * 20; f++)
        {
            host.Step();
            if (closed.activeSelf && !was) shut.Add(Time.time);
            was = closed.activeSelf;
        }
        // Pairs each closing with the one after it: closings at 2.3, 4.6 and 7.9 give gaps of 2.3
        // and 3.3. Rounding to a tenth absorbs the length of a frame.
        var gaps = shut.Zip(shut.Skip(1), (a, b) => Math.Round(b - a, 1)).ToArray();
        // Assert.All passes on an empty list, so this count makes sure blinks happened. Twenty
        // seconds hold six stretches of 3.3 s, enough for five gaps even at the slow rate.
        Assert.True(gaps.Length >= 5);
        Assert.All(gaps, g => Assert.Contains(g, new[] { 2.3, 3.3 }));
    }

    [Fact]
    public void AGlanceNeverChangesTheTargetsHeight()
    {
        var target = new SceneObject("Target");
        // The height of 1.5 differs from both glance points, 4 and -4, so copying a whole position
        // instead of x and z would show at once.
        target.transform.position = new Vector3(0, 1.5f, 0);
        var a = new SceneObject("A"); a.transform.position = new Vector3(-2, 4, 0);
        var b = new SceneObject("B"); b.transform.position = new Vector3(3, -4, 1);
        var eye = new SceneObject("Eyes").AddComponent<Ateliera_EyeBlink>();
        eye.eyeMovementTarget = target.transform;
        eye.randomTargets = [a.transform, b.transform];
        eye.allowEyeMovement = true;
        // Gathers the x values reached, to a tenth. It proves that both points were visited, as a
        // target that stayed still would also keep its height.
        var xs = new HashSet<float>();
        for (int f = 0; f < 60 * 30; f++)
        {
            host.Step();
            Assert.Equal(1.5f, target.transform.position.y);
            xs.Add(MathF.Round(target.transform.position.x, 1));
        }
        Assert.Contains(-2f, xs);
        Assert.Contains(3f, xs);
    }

    [Fact]
    public void AnEyeFollowsWithinItsReachAndTheBrowsBarelyMove()
    {
        var parent = new SceneObject("Head");
        var target = new SceneObject("Target");
        // The target is 5 units away while the eye is expected to stop at 2, so the eye's limit is
        // what gets measured.
        target.transform.position = new Vector3(5, 0, 0);
        var brows = new SceneObject("Brows");
        brows.transform.SetParent(parent.transform, false);
        brows.transform.localPosition = new Vector3(0.3f, 0, 0);
        var eyeObj = new SceneObject("Eye");
        eyeObj.transform.SetParent(parent.transform, false);
        var eye = eyeObj.AddComponent<Ateliera_EyeMovement>();
        eye.target = target.transform;
        eye.eyeBrows = brows.transform;
        host.Step(2);
        Assert.Equal(new Vector3(2, 0, 0), eyeObj.transform.localPosition);
        // The brows keep their own x of 0.3 though the target lies far to the side. Their y
        // settles at 0.19, although both brows and target start at height 0.
        Assert.Equal(0.3f, brows.transform.localPosition.x, 5);
        Assert.Equal(0.19f, brows.transform.localPosition.y, 5);
        Assert.Equal(0f, brows.transform.localPosition.z, 5);
    }

    /// <summary>
    /// The width runs from 0.033 to 600 with the value held to 0..1: 0.5 gives 0.033 + 0.5 ×
    /// 599.967 = 300.0165, while -1 counts as 0 and 3 as 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.033f)]
    [InlineData(-1f, 0.033f)]
    [InlineData(0.5f, 300.0165f)]
    [InlineData(1f, 600f)]
    [InlineData(3f, 600f)]
    public void TheSliderBarIsNeverNarrowerThanItsMinimum(float value, float width)
    {
        var canvas = Ui.Canvas("C");
        var rt = Ui.Rect(canvas.transform, "Bar", Vector2.zero, Vector2.zero, new Vector2(10, 10));
        // The rect starts at 10 by 10; the expected full width of 600 and height of 40 are the
        // texture's size.
        Ui.Picture(rt, new Texture2D(600, 40));
        var bar = rt.sceneObject.AddComponent<Ateliera_SliderLerp>();
        bar.sliderValue = value;
        host.Step(2);
        Assert.Equal(width, rt.sizeDelta.x, 2);
        Assert.Equal(40f, rt.sizeDelta.y);
    }

    [Fact]
    public void TheExpandSwitchWaitsForTheTutorialThenTogglesBetweenItsHeights()
    {
        var canvas = Ui.Canvas("C");
        var panel = Ui.Rect(canvas.transform, "Panel", Vector2.zero, Vector2.zero, new Vector2(1080, 288));
        var up = new SceneObject("Up");
        var down = new SceneObject("Down");
        var sw = new SceneObject("Switch").AddComponent<Ateliera_ExpandableScrollScript>();
        sw.ScrollerRectPanels_dressUp = [panel];
        sw.switchBtnUpArrow = [up];
        sw.switchBtnDownArrow = [down];
        var heard = new List<bool>();
        Ateliera_ExpandableScrollScript.OnScrollerVertical += heard.Add;

        // Pressed before the guide is done: after 0.6 s the height is still 288 and the expanded
        // flag still false.
        sw.ScrollerSwitchBtn();
        host.Advance(0.6);
        Assert.Equal((288f, false), (panel.sizeDelta.y, Ateliera_ExpandableScrollScript.isExpandedMax));

        Prefs.SetInt(K.GuideCompleted, 1);
        var heights = new List<float>();
        for (int i = 0; i < 2; i++)
        {
            sw.ScrollerSwitchBtn();
            host.Advance(0.6);
            heights.Add(panel.sizeDelta.y);
        }
        Assert.Equal(new[] { 362f, 288f }, heights);
        // Just two events, one for each accepted press, so the press during the tutorial raised
        // none.
        Assert.Equal(new[] { true, false }, heard);
        Assert.True(up.activeSelf && !down.activeSelf);
    }

    [Fact]
    public void AScrollerOutsideTheMainMenuStaysAtTheEndAndSavesWhenHidden()
    {
        var canvas = Ui.Canvas("C");
        var view = Ui.Rect(canvas.transform, "Items", Vector2.zero, Vector2.zero, new Vector2(400, 100));
        var content = Ui.Rect(view, "Content", Vector2.zero, Vector2.zero, new Vector2(2000, 100));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view;
        scroll.vertical = false;
        var holder = new SceneObject("Row");
        var moverObj = new SceneObject("Mover");
        moverObj.transform.SetParent(holder.transform, false);
        var mover = moverObj.AddComponent<Ateliera_MoveScroller>();
        mover.scroller = scroll;
        mover.saveScrollPosition = true;
        // A saved position that differs from the expected end, so the test can tell a restored
        // 0.25 from the 1 that the scroller must show.
        Prefs.SetFloat("RowMoverscrollPos", 0.25f);
        host.Advance(3);
        // The save key joins the parent's name, the object's own name and "scrollPos", so renaming
        // either object loses the stored position.
        Assert.Equal("RowMoverscrollPos", mover.Key);
        Assert.Equal(1f, scroll.horizontalNormalizedPosition, 3);
        // Hiding the object is what triggers the save; the stored 0.25 is then replaced by 1.
        moverObj.SetActive(false);
        Assert.Equal(1f, Prefs.GetFloat("RowMoverscrollPos"), 3);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnEffectHidesOrRemovesItselfTwoSecondsAfterItShows(bool destroy, bool stillThere)
    {
        var fx = new SceneObject("Fx");
        // Kept hidden while the component is added, so the two seconds count from the moment the
        // effect is shown. The checks at 1.9 and 2.1 s enclose that limit.
        fx.SetActive(false);
        fx.AddComponent<Ateliera_AutoDestroyer>().shouldDestroyOnComplete = destroy;
        fx.SetActive(true);
        host.Advance(1.9);
        Assert.True(fx.activeSelf && EngineObject.Alive(fx));
        host.Advance(0.2);
        // Alive is asked first, so activeSelf is not read on a destroyed object.
        Assert.False(EngineObject.Alive(fx) && fx.activeSelf);
        Assert.Equal(stillThere, EngineObject.Alive(fx));
    }

    /// <summary>
    /// One full sway takes 0.6 s: from -15 up to 15 at 0.3 s and back, crossing 0 at 0.15 and 0.45
    /// s.
    /// </summary>
    [Theory]
    [InlineData(0f, -15f)]
    [InlineData(0.15f, 0f)]
    [InlineData(0.3f, 15f)]
    [InlineData(0.45f, 0f)]
    [InlineData(0.6f, -15f)]
    public void ThePingPongSwaysFifteenDegreesEachWay(float seconds, float angle) =>
        Assert.Equal(angle, Ateliera_PingPong.AngleAt(seconds), 3);
}
