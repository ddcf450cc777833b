/*
 * Tests where anchors, pivot, size and canvas scaling put a UI element. The table test compares
 * final screen boxes, while the others read local positions, offsets and sizes straight after
 * setting them. No render list is built, so the layout has to be up to date whenever a property is
 * read. Positions are measured from the parent's pivot, and y grows upwards.
 */
namespace Glamourette.Engine.Tests.Rendering;

public class RectLayoutTests
{
    // Screen 1080 x 1920. Scalers: 1080x1920 (factor 1), 720x1280 (1.5), 1920x1080 matching width (0.5625)
    // or height (1920/1080). Expected: the element's screen box.
    [Theory]
    // centred 100 x 100 at the middle
    [InlineData(1080, 1920, 0, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 100, 0, 0, 490, 910, 590, 1010)]
    [InlineData(720, 1280, 0, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 100, 0, 0, 465, 885, 615, 1035)]
    [InlineData(1920, 1080, 0, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 100, 0, 0, 511.875f, 931.875f, 568.125f, 988.125f)]
    // stretched over the parent with insets 20/30 at the bottom-left and 40/50 at the top-right (reference pixels)
    [InlineData(1080, 1920, 0, 0, 0, 1, 1, 0.5f, 0.5f, -60, -80, -10, -10, 20, 30, 1040, 1870)]
    [InlineData(720, 1280, 0, 0, 0, 1, 1, 0.5f, 0.5f, -60, -80, -10, -10, 30, 45, 1020, 1845)]
    // top-left corner anchor, pivot top-left, moved right 10 and down 20
    [InlineData(1080, 1920, 0, 0, 1, 0, 1, 0, 1, 200, 100, 10, -20, 10, 1800, 210, 1900)]
    [InlineData(720, 1280, 0, 0, 1, 0, 1, 0, 1, 200, 100, 10, -20, 15, 1740, 315, 1890)]
    // right edge anchor, 20 to the right of it, pivot right-middle
    [InlineData(1080, 1920, 0, 1, 0.5f, 1, 0.5f, 1, 0.5f, 100, 60, 20, 0, 1000, 930, 1100, 990)]
    // landscape reference matched on height: factor 1920/1080; a bottom strip of full width, 90 high
    [InlineData(1920, 1080, 1, 0, 0, 1, 0, 0.5f, 0, 0, 90, 0, 0, 0, 0, 1080, 160)]
    public void Element_lands_where_anchors_pivot_and_scaler_put_it(
        float refW, float refH, float match,
        float aMinX, float aMinY, float aMaxX, float aMaxY, float pivX, float pivY,
        float sizeX, float sizeY, float posX, float posY,
        float x0, float y0, float x1, float y1)
    {
        // Worked example for the stretched row at scale 1: the width is 1080 - 60 = 1020 and the
        // centre is 540 - 10 = 530, so x runs from 20 to 1040. With the 720 reference the same
        // insets give 20 to 680, and the factor 1.5 turns that into 30 to 1020.
        var f = new RenderFixture();
        var canvas = f.Canvas(reference: new Vector2(refW, refH), match: match);
        var rt = RenderFixture.Ui("E", canvas.transform, new Vector2(sizeX, sizeY));
        rt.anchorMin = new Vector2(aMinX, aMinY);
        rt.anchorMax = new Vector2(aMaxX, aMaxY);
        rt.pivot = new Vector2(pivX, pivY);
        rt.anchoredPosition = new Vector2(posX, posY);

        // The box is not cut to the screen: the row anchored to the right edge expects x to reach
        // 1100 on a screen 1080 wide.
        Assert.True(ScreenGeometry.TryGetScreenRect(rt.sceneObject, out Rect box));
        Assert.Equal(x0, box.xMin, 2);
        Assert.Equal(y0, box.yMin, 2);
        Assert.Equal(x1, box.xMax, 2);
        Assert.Equal(y1, box.yMax, 2);
    }

    [Fact]
    public void Children_follow_a_parent_that_is_resized_or_reanchored()
    {
        var f = new RenderFixture();
        var canvas = f.Canvas();
        var panel = RenderFixture.Ui("Panel", canvas.transform, new Vector2(400, 200));
        var corner = RenderFixture.Ui("Corner", panel, new Vector2(10, 10));
        corner.anchorMin = corner.anchorMax = new Vector2(1, 1);
        // The anchor is the panel's top-right corner, which is half of 400 by 200 away from the
        // panel's centred pivot.
        Assert.Equal(new Vector3(200, 100, 0), corner.localPosition);

        panel.sizeDelta = new Vector2(600, 300);
        Assert.Equal(new Vector3(300, 150, 0), corner.localPosition);

        // With the panel's pivot in its bottom-left corner, the top-right anchor is the full size
        // away. Only the local position changes; the child's anchored position stays zero.
        panel.pivot = new Vector2(0, 0);
        Assert.Equal(new Vector3(600, 300, 0), corner.localPosition);
        Assert.Equal(new Vector2(0, 0), corner.anchoredPosition);
    }

    [Fact]
    public void Offsets_and_local_position_write_through_to_anchored_position_and_size()
    {
        var f = new RenderFixture();
        var canvas = f.Canvas();
        var parent = RenderFixture.Ui("P", canvas.transform, new Vector2(500, 300));
        var rt = RenderFixture.Ui("R", parent, new Vector2(0, 0));
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.pivot = new Vector2(0.25f, 0.75f);
        rt.offsetMin = new Vector2(10, 20);
        rt.offsetMax = new Vector2(-30, -40);
        // The offsets take 40 from the width of 500 and 60 from the height of 300, leaving 460 by
        // 240. The rect starts at minus pivot times size: -0.25 * 460 = -115 and -0.75 * 240 =
        // -180.
        Assert.Equal(new Rect(-115, -180, 460, 240), rt.rect);
        Assert.Equal(new Vector2(10, 20), rt.offsetMin);
        Assert.Equal(new Vector2(-30, -40), rt.offsetMax);

        // Setting the local position goes through the anchored position, so it must read back
        // unchanged and carry z along.
        rt.localPosition = new Vector3(5, 6, 7);
        Assert.Equal(new Vector3(5, 6, 7), rt.localPosition);
        Assert.Equal(7, rt.anchoredPosition3D.z);

        // kept world position across a re-parent
        Vector3 before = rt.position;
        rt.SetParent(canvas.transform, true);
        // A small tolerance is needed because the position is recomputed in floating point
        // relative to the new parent.
        Assert.True((rt.position - before).magnitude < 1e-3f);
    }

    [Fact]
    public void Native_size_and_inset_from_edge()
    {
        var f = new RenderFixture();
        var canvas = f.Canvas();
        var img = RenderFixture.Image("I", canvas.transform, new Vector2(10, 10));
        // Stretches the anchors first, so that the test shows SetNativeSize bringing them back
        // together; with anchors apart, the size would also depend on the parent.
        img.rectTransform.anchorMax = Vector2.one;
        img.sprite = f.Sprite(64, 32);
        img.SetNativeSize();
        Assert.Equal(img.rectTransform.anchorMin, img.rectTransform.anchorMax);
        Assert.Equal(new Vector2(64, 32), img.rectTransform.rect.size);

        var rt = RenderFixture.Ui("Edge", canvas.transform, new Vector2(10, 10));
        rt.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Top, 30, 100);
        Assert.True(ScreenGeometry.TryGetScreenRect(rt.sceneObject, out Rect box));
        // An inset of 30 from the top of 1920 puts the upper edge at 1890, and the size of 100
        // puts the lower edge at 1790.
        Assert.Equal(1920 - 30, box.yMax, 2);
        Assert.Equal(1920 - 130, box.yMin, 2);
    }
}
