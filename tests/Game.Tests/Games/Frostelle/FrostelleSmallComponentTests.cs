/*
 * Checks small, unrelated components one at a time, each on a fresh FrostelleRun with objects
 * built by the test and expected values worked out by hand. Fields are set before the frame or
 * activation that makes a component read them, so the order of set-up lines matters. The pointer
 * tests start from Quiet and aim with ScreenOf, because the host presses at screen positions while
 * the components answer in world positions.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The princess scenes' small helpers: the snapping list, the aspect fix, touches, swipes, the scratch picture and the one-liners.</summary>
public sealed class FrostelleSmallComponentTests
{
    /// <summary>
    /// This needs a main camera in the loaded scene; the cast drops the depth.
    /// </summary>
    private static Vector2 ScreenOf(Vector3 world) => (Vector2)Camera.main!.WorldToScreenPoint(world);

    /// <summary>A run standing in the school chat, whose middle has nothing to tap.</summary>
    private static FrostelleRun Quiet()
    {
        var r = new FrostelleRun();
        r.Open(FrostelleScenes.SchoolChat);
        return r;
    }

    [Fact]
    public void TheSnapListLaysOutPagesAndGrowsThePageUnderTheContentWithASmoothStep()
    {
        using var r = new FrostelleRun();
        var canvas = (RectTransform)Ui.Canvas("List").transform;
        var content = Ui.Rect(canvas, "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(300, 300));
        var template = Ui.Rect(canvas, "Template", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(250, 200));
        var snap = content.sceneObject.AddComponent<SnapScroller>();
        snap.panCount = 3;
        snap.panPrefab = template.sceneObject;
        snap.scaleOffset = 2f;
        snap.panOffset = 100;
        snap.scaleSpeed = 6f;
        snap.snapSpeed = 6f;
        for (int i = 0; i < 3; i++)
        {
            // The pages start stacked at x 0 with y 40. The scroller spreads them on its first
            // frame, so they must be in the list before that step.
            var page = Ui.Rect(content, "Page" + i, new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(250, 200));
            snap.instPans.Add(page.sceneObject);
        }
        r.Host.Step();
        Assert.Equal([0f, 250f, 500f], snap.instPans.Select(p => p!.transform.localPosition.x));
        // panPos holds the content position that brings a page to the middle, which is the page's
        // position negated: page 2 at (500, 40) gives (-500, -40).
        Assert.Equal(new Vector2(-500, -40), snap.panPos[2]);

        // Here g is panOffset / distance * scaleOffset, so 200 gives 100 / 200 * 2 = 1 and 500
        // gives 0.4. The infinite g at distance 0 gives the same 1.3 as g = 1, so the growth is
        // capped.
        Assert.Equal(1.3f, snap.TargetScale(0f));      // under the content: g is infinite
        Assert.Equal(1.3f, snap.TargetScale(200f));    // g = 1
        Assert.Equal(0.8f, snap.TargetScale(500f));    // g = 0.4
        // The weight is clamped to 0..1 and then smoothed as 3t² - 2t³; for 0.2 that is 0.12 -
        // 0.016 = 0.104.
        Assert.Equal((0f, 0.5f, 1f), (SnapScroller.Weight(-1f), SnapScroller.Weight(0.5f), SnapScroller.Weight(3f)));
        Assert.Equal(0.104f, SnapScroller.Weight(0.2f), 4);

        // At -240 the content is 10 away from page 1's stop at -250, and at least 240 from the
        // others, so page 1 must be selected.
        content.anchoredPosition = new Vector2(-240, 0);
        snap.instPans[1]!.transform.localScale = Vector3.one;
        float w = SnapScroller.Weight(6f * Time.fixedDeltaTime);
        r.Host.Advance(Time.fixedDeltaTime * 0.999);
        Assert.Equal(1, snap.selectionPanID);
        Assert.True(snap.instPans[1]!.transform.localScale.x > 1f);
        // While a drag is reported, snapping must leave the content where the finger put it.
        snap.scrolling(true);
        var held = content.anchoredPosition;
        r.Host.Advance(0.5);
        Assert.Equal(held.x, content.anchoredPosition.x);
        snap.scrolling(false);
        r.Host.Advance(2);
        // After release the content eases towards -250, hence a range instead of an exact value.
        // Its y stays 0 although page 1's stop has y -40, because only x snaps.
        Assert.InRange(content.anchoredPosition.x, -250.5f, -249.5f);
        Assert.Equal(0f, content.anchoredPosition.y);
        Assert.Equal(1.3f, snap.instPans[1]!.transform.localScale.x, 2);
        Assert.True(w > 0f && w < 1f);
    }

    /// <summary>
    /// Null means the aspect falls outside both bands: 0.34 is below the phone band and 0.6 lies
    /// between phones and tablets.
    /// </summary>
    [Theory]
    [InlineData(0.34f, null)]
    [InlineData(0.4f, 0.5f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.6f, null)]
    [InlineData(0.68f, 1f)]
    [InlineData(0.7f, 1f)]
    public void TheAspectFixBalancesTallPhonesAndMatchesTabletsByHeight(float aspect, float? match) =>
        Assert.Equal(match, Frostelle_CameraAspectRatio.MatchFor(aspect));

    [Fact]
    public void TheTouchHelpersSeeOneHeldMouseAsOneTouchThatBeganOnce()
    {
        using var r = Quiet();
        var target = new SceneObject("Target");
        target.transform.position = new Vector3(1, 1, 0);
        var box = target.AddComponent<BoxCollider2D>();
        // The box reaches from 0.5 to 1.5 on both axes, so the press at (1.1, 0.9) is inside it
        // but off its centre.
        box.size = new Vector2(1, 1);
        r.Host.Step();
        Assert.False(Utility.isTouched());
        Assert.False(Utility.isClicked_2D(box));

        r.Host.PressAt(ScreenOf(new Vector3(1.1f, 0.9f, 0)));
        Assert.True(Utility.isTouched());
        Assert.Equal(TouchPhase.Began, Utility.getTouched_Phase2D(0));
        Assert.True(Utility.isClicked_2D(box));
        var at = Utility.getPositionVector2();
        Assert.Equal(1.1f, at.x, 2);
        // A touch in its first frame has no earlier position to compare with, so its movement is
        // zero.
        Assert.Equal(Vector2.zero, Utility.getDeltaPositionVector2());
        // One frame later the touch is still held but no longer counts as a click, which keeps a
        // long press from clicking repeatedly.
        r.Host.Step();
        Assert.False(Utility.isClicked_2D(box));
        Assert.True(Utility.isTouched());
        r.Host.Release();
        r.Host.Step();
        Assert.False(Utility.isTouched());
        // The last position outlives the release, so callers can still ask where the touch ended.
        Assert.Equal(at, Utility.getPositionVector2());
        Assert.Same(box, Utility.getCollider2DFromOverlapArea(box, Physics2D.AllLayers));
    }

    [Fact]
    public void ASwipeIsMeasuredFromThePressInEveryFrameOfTheHold()
    {
        using var r = Quiet();
        var swipe = new SceneObject("Swipe").AddComponent<Frostelle_Swipe>();
        r.Host.Step();
        Assert.Same(swipe, Frostelle_Swipe.Instance);
        var start = new Vector2(400, 500);
        r.Host.PressAt(start);
        Assert.True(swipe.IsSwiping(Frostelle_SwipeDirection.None));
        Assert.False(swipe.IsSwiping(Frostelle_SwipeDirection.Left));
        r.Host.MoveHeld(start + new Vector2(-30, 0), 0.1);
        // The pointer rests during these frames. A movement measured from frame to frame would
        // drop to zero, but one measured from the press stays Left.
        for (int i = 0; i < 3; i++)
        {
            Assert.True(swipe.IsSwiping(Frostelle_SwipeDirection.Left));
            r.Host.Step();
        }
        r.Host.Release();
        Assert.False(swipe.IsSwiping(Frostelle_SwipeDirection.Left));

        r.Host.PressAt(start);
        r.Host.MoveHeld(start + new Vector2(30, 30), 0.1);
        Assert.Equal(Frostelle_SwipeDirection.RightUp, swipe.Direction);
        // A diagonal answers to both of its parts, but a request for a diagonal needs both to
        // match: LeftUp shares only Up with RightUp and is refused.
        Assert.True(swipe.IsSwiping(Frostelle_SwipeDirection.Right) && swipe.IsSwiping(Frostelle_SwipeDirection.Up));
        Assert.False(swipe.IsSwiping(Frostelle_SwipeDirection.LeftUp));
        r.Host.Release();
    }

    [Fact]
    public void TheTouchTrailPlaysFollowsAndStopsWithThePointer()
    {
        using var r = Quiet();
        var ps = FrostelleSceneKit.TouchTrail();
        r.Host.Step();
        r.Host.PressAt(ScreenOf(new Vector3(2, -1, 0)));
        Assert.True(ps.isPlaying);
        // The trail must land on the world point behind the pointer, so the screen position has to
        // be converted back before it is used.
        r.Host.MoveHeld(ScreenOf(new Vector3(-1, 2, 0)), 0.2);
        Assert.Equal(-1f, ps.transform.position.x, 2);
        Assert.Equal(2f, ps.transform.position.y, 2);
        r.Host.Release();
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void TheScratchPictureIsCutToItsOutlineAndAStrokeClearsOnlyVisiblePixelsInItsBox()
    {
        using var r = new FrostelleRun();
        var outline = new Texture2D(16, 16);
        var own = new Texture2D(16, 16);
        var px = new Color[256];
        for (int i = 0; i < 256; i++) px[i] = (i % 16) < 8 ? Color.white : new Color(1, 1, 1, 0); // left half in the outline
        outline.SetPixels(px);
        own.SetPixels(Enumerable.Repeat(Color.white, 256).ToArray());
        var carObj = new SceneObject("Car");
        var car = carObj.AddComponent<SpriteRenderer>();
        car.sprite = Sprite.Create(outline, 16);
        var o = new SceneObject("Scratch");
        o.AddComponent<SpriteRenderer>().sprite = Sprite.Create(own, 16);
        var lines = o.AddComponent<DrawLines>();
        // The outline and eraser size must be in place before the step below, in which the picture
        // is cut and its visible pixels are counted.
        lines.car = car;
        lines.erSize = 2;
        r.Host.Step();
        // The visible half is 8 columns by 16 rows, 128 pixels. Index 8 is the first column
        // outside it, white in the picture itself but cleared by the cut.
        Assert.Equal(128, lines.totalPixel);
        Assert.Equal(0f, lines.m_Colors[8].a);

        // The thirteen are a middle row of five, two rows of three and two single pixels. Wiping
        // them again adds nothing, because only pixels that still have alpha are counted.
        lines.Wipe(new Vector2(4, 8), new Vector2(4, 8));      // a dot: 13 pixels within radius 2
        Assert.Equal(13, lines.pixelCount);
        lines.Wipe(new Vector2(4, 8), new Vector2(4, 8));      // nothing left there
        Assert.Equal(13, lines.pixelCount);
        // Around (7, 0) with radius 2, column 5 gives one pixel, column 6 two and column 7 three:
        // six in all.
        lines.Wipe(new Vector2(7, 0), new Vector2(12, 0));     // the right half is already clear
        Assert.Equal(13 + 6, lines.pixelCount);                // (5..7, 0..2) inside the radius of the segment's visible end
        Assert.Equal(0f, lines.m_Texture!.GetPixel(4, 8).a);
        Assert.Equal(1f, lines.m_Texture.GetPixel(0, 15).a);
    }

    [Fact]
    public void TheOneLinersGreyHideCentreAndTuckAway()
    {
        using var r = new FrostelleRun();
        var canvas = (RectTransform)Ui.Canvas("C").transform;
        var button = Ui.Rect(canvas, "Button", Vector2.zero, Vector2.zero, Vector2.one);
        var image = Ui.Picture(button, null);
        var taken = Ui.Rect(button, "Taken", Vector2.zero, Vector2.zero, Vector2.one);
        // The component greys its parent's image as soon as it is active, with no frame in
        // between, and gives the white back when it is switched off.
        taken.sceneObject.AddComponent<Frostelle_SelectionBtnGrayScript>();
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), image.color);
        taken.sceneObject.SetActive(false);
        Assert.Equal(Color.white, image.color);

        // The band decides while it is being added, so the preference has to be stored first.
        Prefs.SetInt("RemoveAdsOnly", 1);
        var band = new SceneObject("Band");
        band.AddComponent<Frostelle_HideBand>();
        Assert.False(band.activeSelf);

        var centre = new SceneObject("Centre");
        centre.transform.localPosition = new Vector3(3, 4, 5);
        centre.AddComponent<Frostelle_PositionCenterBrelvo>();
        r.Host.Step();
        // Only x and z are centred; the height of 4 is kept.
        Assert.Equal(new Vector3(0, 4, 0), centre.transform.localPosition);

        var card = new SceneObject("Card");
        card.AddComponent<BoxCollider>();
        // The close helper reaches its siblings by index, so the faces must be parented before the
        // button to become children 0 and 1.
        new SceneObject("Face0").transform.SetParent(card.transform, false);
        new SceneObject("Face1").transform.SetParent(card.transform, false);
        var close = new SceneObject("Close");
        close.transform.SetParent(card.transform, false);
        var cb = close.AddComponent<Frostelle_CloseButton_Instantiated>();
        cb.CloseBUtton_Instantiated_Correct();
        Assert.Equal(new Vector3(-100, -100, 0), card.transform.GetChild(1).localPosition);
        Assert.Equal(Vector3.zero, card.transform.GetChild(0).localScale);
        // This variant acts on the whole card: it shrinks and moves the parent and removes its
        // collider. The frame after it lets the removal take effect.
        cb.CloseBUtton_Instantiated();
        r.Host.Step();
        Assert.Equal((Vector3.zero, new Vector3(-100, -100, 1)), (card.transform.localScale, card.transform.localPosition));
        Assert.Null(card.GetComponent<BoxCollider>());
        Assert.True(r.Logged("Card Accepted") && r.Logged("Card Closed"));
    }

    [Fact]
    public void ThePanelAnimationPopsInAndShrinksAwayBackToItsSize()
    {
        using var r = new FrostelleRun();
        var holder = new SceneObject("Holder");
        // The holder stays inactive until the panel is assigned, because the opening animation
        // starts on activation and needs it then.
        holder.SetActive(false);
        var panel = new SceneObject("Panel").transform;
        // A size other than 1 shows that the animation returns to the panel's own scale and not to
        // a fixed one.
        panel.localScale = new Vector3(0.8f, 0.8f, 1);
        var anim = holder.AddComponent<Frostelle_PanelAnimationScript>();
        anim.panelToClose = panel;
        holder.SetActive(true);
        Assert.Equal(0f, panel.localScale.x);
        r.Host.Advance(0.35);
        Assert.Equal(0.8f, panel.localScale.x, 3);
        anim.ClosePanel();
        r.Host.Advance(0.15);
        Assert.False(holder.activeSelf);
        // The panel is back at full size once hidden, so the next opening has the right size to
        // grow to.
        Assert.Equal(0.8f, panel.localScale.x, 3);

        // With no panel to shrink, closing switches the object off at once.
        var bare = new SceneObject("Bare").AddComponent<Frostelle_PanelAnimationScript>();
        bare.ClosePanel();
        Assert.False(bare.sceneObject.activeSelf);
    }
}
