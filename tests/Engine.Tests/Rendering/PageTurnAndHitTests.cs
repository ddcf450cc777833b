/*
 * Tests elements turned about the vertical axis, and which graphics lie under a screen point. The
 * page tests read the corners of the drawn quads, where a turn past ninety degrees shows as the
 * bottom corners swapping sides. The raycast test stacks three canvases and then changes groups,
 * components and objects step by step, comparing the whole ordered hit list each time.
 */
namespace Glamourette.Engine.Tests.Rendering;

public class PageTurnAndHitTests
{
    /// <summary>
    /// The expected width is 200 times the absolute cosine of the yaw: at 120 degrees the cosine is
    /// -0.5, giving 100 pixels, and its negative sign is what mirrors the page.
    /// </summary>
    [Theory]
    [InlineData(0f, 200f, false)]
    [InlineData(60f, 100f, false)]
    [InlineData(90f, 0f, false)]
    [InlineData(120f, 100f, true)]
    [InlineData(180f, 200f, true)]
    public void Yawed_page_is_squashed_by_cos_and_mirrored_past_ninety(float yaw, float width, bool mirrored)
    {
        var f = new RenderFixture();
        var canvas = f.Canvas();
        var page = RenderFixture.Image("Page", canvas.transform, new Vector2(200, 300));
        page.rectTransform.pivot = new Vector2(0, 0.5f); // turns about its left edge, like a leaf
        page.transform.localEulerAngles = new Vector3(0, yaw, 0);
        var list = f.Build();
        if (width == 0)
        {
            // edge-on: nothing left to see (degenerate quad)
            var edge = list.Items[0];
            Assert.Equal(0, RenderFixture.Box(edge).width, 2);
            return;
        }
        var q = Assert.Single(list.Items);
        Assert.Equal(width, RenderFixture.Box(q).width, 2);
        // The height stays at 300 for each yaw because an overlay canvas adds no perspective.
        Assert.Equal(300, RenderFixture.Box(q).height, 2);
        // the bottom-left corner stays on the hinge; the bottom-right lands left of it once mirrored
        Assert.Equal(540, q.P0.x, 2);
        Assert.Equal(mirrored, q.P1.x < q.P0.x);
    }

    [Fact]
    public void Yawed_sprite_through_the_orthographic_camera_is_squashed_too()
    {
        var f = new RenderFixture();
        f.MainCamera();
        var s = f.SpriteAt("Leaf", Vector3.zero, Color.white);
        s.transform.localEulerAngles = new Vector3(0, 120, 0);
        var q = Assert.Single(f.Build().Items);
        // One unit is 192 pixels here, and the cosine of 120 degrees halves it to 96.
        Assert.Equal(96, RenderFixture.Box(q).width, 2);
        Assert.True(q.P1.x < q.P0.x);
    }

    [Fact]
    public void Raycast_returns_targets_top_most_first_honouring_canvas_order_and_groups()
    {
        var f = new RenderFixture();
        var cam = f.MainCamera();
        var world = f.Canvas("CamCanvas", RenderMode.ScreenSpaceCamera, camera: cam);
        // This canvas keeps the default order 0 and so ranks below the two overlay canvases, which
        // have orders 1 and 2.
        world.planeDistance = 5;
        var back = RenderFixture.Image("Back", world.transform, new Vector2(300, 300));
        var low = f.Canvas("Low", order: 1);
        var a = RenderFixture.Image("A", low.transform, new Vector2(200, 200));
        var b = RenderFixture.Image("B", low.transform, new Vector2(100, 100));
        var deco = RenderFixture.Image("Deco", low.transform, new Vector2(100, 100));
        deco.raycastTarget = false;
        var high = f.Canvas("High", order: 2);
        var grouped = RenderFixture.Ui("Group", high.transform, new Vector2(500, 500));
        var group = grouped.sceneObject.AddComponent<TestGroup>();
        var c = RenderFixture.Image("C", grouped, new Vector2(50, 50));
        var transparent = RenderFixture.Image("Invisible", high.transform, new Vector2(10, 10), color: new Color(1, 1, 1, 0));

        Vector2 centre = new(540, 960);
        // Higher canvases come first, and within a canvas later siblings come before earlier ones.
        // The fully transparent image still counts as a hit, while Deco is left out because it is
        // no raycast target.
        Assert.Equal(new Graphic[] { transparent, c, b, a, back }, UIRaycaster.GraphicsAt(centre));

        // Turning off blocking on the group removes its child C and leaves the rest of the order
        // alone.
        group.blocks = false;
        Assert.Equal(new Graphic[] { transparent, b, a, back }, UIRaycaster.GraphicsAt(centre));

        b.enabled = false;
        // A disabled component and an inactive object both drop out of the hits.
        transparent.sceneObject.SetActive(false);
        Assert.Equal(new Graphic[] { a, back }, UIRaycaster.GraphicsAt(centre));
        // x = 660 is past A, which ends at 640, but still on Back, which ends at 690.
        Assert.Equal(new Graphic[] { back }, UIRaycaster.GraphicsAt(new Vector2(540 + 120, 960)));
        Assert.False(UIRaycaster.IsOverUI(new Vector2(10, 10)));
    }

    /// <summary>
    /// Minimal group whose blocking can be switched during a test. The other answers are fixed, so
    /// a change in the hits can only come from that switch.
    /// </summary>
    private sealed class TestGroup : Behaviour, IGraphicGroup
    {
        public bool blocks = true;
        public float alpha => 0.5f;
        public bool blocksRaycasts => blocks;
        public bool interactable => true;
        public bool ignoreParentGroups => false;
    }
}
