/*
 * Tests the three ways drawing is limited: sprite masks in the world, rectangle clips in the UI,
 * and UI masks shaped by a graphic. Each test builds a small scene with RenderFixture, then reads
 * the render list, where an item refers to its mask shapes by a set number and carries its clip as
 * a rectangle. The UI tests also query UIRaycaster, because hits have to respect the same limits
 * as drawing.
 */
namespace Glamourette.Engine.Tests.Rendering;

public class MaskAndClipTests
{
    /// <summary>
    /// The fixture's default sprite is 100 pixels at 100 per unit, so each mask covers one world
    /// unit centred on the given position.
    /// </summary>
    private static SpriteMask Mask(RenderFixture f, string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        var m = o.AddComponent<SpriteMask>();
        m.sprite = f.Sprite();
        return m;
    }

    /// <summary>
    /// An expectedShapes of -1 means the renderer is not drawn at all, and 0 means it is drawn with
    /// mask set 0, the unmasked case. With no mask present, "visible inside" leaves nothing to
    /// show, while "visible outside" leaves the sprite whole.
    /// </summary>
    [Theory]
    [InlineData(SpriteMaskInteraction.None, 1, 0)]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, 1, 2)]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, 1, 2)]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, 0, -1)]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, 0, 0)]
    public void Masked_renderers_carry_the_union_of_the_masks_that_reach_them(SpriteMaskInteraction mode, int withMasks, int expectedShapes)
    {
        var f = new RenderFixture();
        f.MainCamera();
        if (withMasks == 1)
        {
            Mask(f, "cell 1", new Vector3(-1, 0, 0));
            Mask(f, "cell 2", new Vector3(1, 0, 0));
        }
        var r = f.SpriteAt("layer", Vector3.zero, Color.white);
        r.maskInteraction = mode;
        var list = f.Build();
        if (expectedShapes < 0)
        {
            Assert.Empty(list.Items);
            return;
        }
        var item = Assert.Single(list.Items);
        Assert.Equal(expectedShapes, list.ShapesOf(item.MaskSet).Length);
        if (expectedShapes > 0)
        {
            Assert.Equal(mode, item.MaskMode);
            var shape = list.ShapesOf(item.MaskSet)[0];
            // The camera shows 10 units over 1920 pixels, so a unit is 192 pixels. The first mask
            // sits at x = -1 and is half a unit (96 pixels) wide on each side, which puts its left
            // edge at 252. This expects the shapes in the order the masks were created.
            Assert.Equal(540 - 192 - 96, RenderFixture.Box(shape).xMin, 2);
            Assert.Equal(0.2f, shape.AlphaCutoff, 3);
        }
        else Assert.Equal(0, item.MaskSet);
    }

    [Fact]
    public void Custom_range_and_sorting_groups_limit_which_renderers_a_mask_reaches()
    {
        var f = new RenderFixture();
        f.MainCamera();
        var ranged = Mask(f, "ranged", Vector3.zero);
        // The range excludes its back order and includes its front order, so with 10 and 20 a
        // renderer at 10 is missed and one at 20 is reached.
        ranged.isCustomRangeActive = true;
        ranged.backSortingOrder = 10;
        ranged.frontSortingOrder = 20;
        var group = new SceneObject("Group");
        group.AddComponent<SortingGroup>().sortingOrder = 15;
        var grouped = Mask(f, "grouped", Vector3.zero);
        grouped.transform.SetParent(group.transform);

        var low = f.SpriteAt("low", Vector3.zero, RenderFixture.Id(10), order: 10);
        var mid = f.SpriteAt("mid", Vector3.zero, RenderFixture.Id(20), order: 20);
        var inGroup = f.SpriteAt("in group", Vector3.zero, RenderFixture.Id(30), order: 0);
        inGroup.transform.SetParent(group.transform);
        foreach (var r in new[] { low, mid, inGroup }) r.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;

        var list = f.Build();
        // Finds an item by the id stored in its red channel. Single throws when the id is missing
        // or drawn twice, so each lookup also checks that the sprite was drawn exactly once.
        DrawItem Of(int id) => list.Items.Single(i => (int)MathF.Round(i.Tint.r * 100) == id);
        Assert.Equal(0, Of(10).MaskSet);                       // order 10 is not above the back
        Assert.Equal(1, list.ShapesOf(Of(20).MaskSet).Length); // only the ranged mask
        Assert.Equal(1, list.ShapesOf(Of(30).MaskSet).Length); // the group's own mask; order 0 is outside the range
        // Both sets hold one shape, so the lengths alone would not show that the shapes come from
        // different masks.
        Assert.NotEqual(Of(20).MaskSet, Of(30).MaskSet);
    }

    [Fact]
    public void Rect_masks_clip_drawing_and_hits_to_their_nested_intersection()
    {
        var f = new RenderFixture();
        var canvas = f.Canvas();
        var viewport = RenderFixture.Ui("Viewport", canvas.transform, new Vector2(400, 400));
        viewport.sceneObject.AddComponent<RectMask>();
        var inner = RenderFixture.Ui("Inner", viewport, new Vector2(400, 100), new Vector2(150, 0));
        inner.sceneObject.AddComponent<RectMask>();
        var item = RenderFixture.Image("Item", inner, new Vector2(600, 50));
        var outside = RenderFixture.Image("Loose", canvas.transform, new Vector2(50, 50), new Vector2(0, 400));

        var list = f.Build();
        var drawn = list.Items.First(i => i.Clip is not null);
        // The viewport covers x 340 to 740 and y 760 to 1160; the inner mask covers x 490 to 890
        // and y 910 to 1010. Their overlap is the clip, although the item itself runs from 390 to
        // 990.
        Assert.Equal(Rect.MinMax(490, 910, 740, 1010), drawn.Clip!.Value);
        // The loose image was added to the canvas last, so it is the last item, and it has no rect
        // mask above it.
        Assert.Null(list.Items[^1].Clip);

        Assert.Same(item, UIRaycaster.TopGraphicAt(new Vector2(700, 960)));
        // x = 800 is also within the inner mask, so it is the outer viewport, ending at 740, that
        // rejects the hit.
        Assert.Null(UIRaycaster.TopGraphicAt(new Vector2(800, 960)));  // inside the item, clipped away
        Assert.Same(outside, UIRaycaster.TopGraphicAt(new Vector2(540, 1360)));
    }

    [Fact]
    public void Ui_mask_limits_children_to_its_graphic_and_a_cut_out_to_the_rest()
    {
        var f = new RenderFixture();
        var canvas = f.Canvas();
        var frame = RenderFixture.Image("Frame", canvas.transform, new Vector2(200, 200), color: RenderFixture.Id(10));
        frame.sprite = f.Sprite(50, 50);
        var mask = frame.sceneObject.AddComponent<Mask>();
        var photo = RenderFixture.Image("Photo", frame.transform, new Vector2(400, 400), color: RenderFixture.Id(20));
        var cutout = RenderFixture.Image("Cutout", frame.transform, new Vector2(400, 400), color: RenderFixture.Id(30));
        cutout.drawOutsideMask = true;

        var list = f.Build();
        Assert.Equal(new[] { 10, 20, 30 }, RenderFixture.Ids(list));
        Assert.Equal(0, list.Items[0].MaskSet);
        var shapes = list.ShapesOf(list.Items[1].MaskSet);
        Assert.Equal(1, shapes.Length);
        Assert.Same(frame.sprite.texture, shapes[0].Texture);
        Assert.Equal(Rect.MinMax(440, 860, 640, 1060), RenderFixture.Box(shapes[0]));
        Assert.Equal(SpriteMaskInteraction.VisibleInsideMask, list.Items[1].MaskMode);
        Assert.Equal(SpriteMaskInteraction.VisibleOutsideMask, list.Items[2].MaskMode);
        // Both children share one set of shapes; only the mode tells inside from outside.
        Assert.Equal(list.Items[1].MaskSet, list.Items[2].MaskSet);

        // outside the mask's rectangle only the cut-out is hit
        cutout.raycastTarget = false;
        // The photo spans x 340 to 740 but the frame only 440 to 640. With the cut-out no longer a
        // target, a point at 700 lies on the photo yet hits nothing.
        Assert.Same(photo, UIRaycaster.TopGraphicAt(new Vector2(540, 960)));
        Assert.Null(UIRaycaster.TopGraphicAt(new Vector2(700, 960)));

        // Hiding the mask's own graphic removes the frame's item, while both children are still
        // drawn.
        mask.showMaskGraphic = false;
        Assert.Equal(new[] { 20, 30 }, RenderFixture.Ids(f.Build()));
    }
}
