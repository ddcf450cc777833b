/*
 * Tests how world geometry other than plain sprites reaches the screen: meshes, a perspective
 * camera and line strips. The fixture's default orthographic camera shows 10 units over 1920
 * pixels, so the expected values use 192 pixels per unit around the screen centre (540, 960). The
 * perspective test replaces that fixed scale with one that shrinks with depth.
 */
namespace Glamourette.Engine.Tests.Rendering;

public class MeshAndProjectionTests
{
    [Fact]
    public void Mesh_renderer_draws_each_triangle_with_its_texture_coordinates()
    {
        var f = new RenderFixture();
        f.MainCamera();
        var o = new SceneObject("Card");
        o.AddComponent<MeshFilter>().sharedMesh = Mesh.Quad(2, 1);
        var r = o.AddComponent<MeshRenderer>();
        r.sharedMaterial = new Material { mainTexture = f.White, mainTextureOffset = new Vector2(0.5f, 0) };
        var list = f.Build();
        Assert.Equal(2, list.Items.Count);
        Assert.All(list.Items, i => Assert.True(i.CornerUv));
        // The 2 by 1 quad reaches one unit (192 pixels) sideways and half a unit (96) up and down
        // from the centre.
        Assert.Equal(new Vector2(540 - 192, 960 - 96), list.Items[0].P0);
        Assert.Equal(new Vector2(540 + 192, 960 + 96), list.Items[0].P2);
        // The corner's own coordinate (1, 1) plus the material's offset of 0.5 gives u = 1.5; it
        // is not wrapped back into 0 to 1.
        Assert.Equal(new Vector2(1.5f, 1f), list.Items[0].T2);
        // The bounds are read straight after the move, with no build in between, so they have to
        // follow the transform by themselves.
        o.transform.position = new Vector3(1, 0, 0);
        Assert.Equal(new Vector3(2, 1, 0), r.bounds.size);
        Assert.Equal(new Vector3(1, 0, 0), r.bounds.center);
    }

    [Fact]
    public void Perspective_camera_draws_nearer_sprites_larger_and_nothing_behind_it()
    {
        var f = new RenderFixture();
        var cam = f.MainCamera(5, new Vector3(0, 0, -10));
        cam.orthographic = false;
        cam.fieldOfView = 90;
        f.SpriteAt("near", new Vector3(0, 0, -5), RenderFixture.Id(20));
        f.SpriteAt("far", new Vector3(0, 0, 10), RenderFixture.Id(10));
        // The camera stands at z = -10 and looks towards positive z, so this sprite is 10 units
        // behind it and must yield no item.
        f.SpriteAt("behind", new Vector3(0, 0, -20), RenderFixture.Id(30));
        var list = f.Build();
        Assert.Equal(new[] { 10, 20 }, RenderFixture.Ids(list)); // farther first
        // at depth d the view is 2d high: 1920 / 2d px per unit
        Assert.Equal(1920f / 10f, RenderFixture.Box(list.Items[1]).width, 2);
        // The far sprite is 20 units deep, where the view is 40 units high, so one unit takes 48
        // pixels; the near one at depth 5 takes 192.
        Assert.Equal(1920f / 40f, RenderFixture.Box(list.Items[0]).width, 2);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void Line_renderer_draws_a_strip_of_its_widths_and_colours(bool worldSpace, float shiftX)
    {
        var f = new RenderFixture();
        f.MainCamera();
        var o = new SceneObject("Trail");
        o.transform.position = new Vector3(1, 0, 0);
        var line = o.AddComponent<LineRenderer>();
        line.useWorldSpace = worldSpace;
        line.SetPositions(new[] { new Vector3(0, 0, 0), new Vector3(2, 0, 0), new Vector3(2, 1, 0) });
        line.startWidth = 0.5f;
        line.endWidth = 0.5f;
        line.startColor = Color.black;
        line.endColor = Color.white;
        var list = f.Build();
        Assert.Equal(2, list.Items.Count);
        Rect first = RenderFixture.Box(list.Items[0]);
        // In world space the points are used as given and the strip starts at 540. Otherwise the
        // object's x of 1 is added and it starts at 732.
        Assert.Equal(540 + shiftX * 192, first.xMin, 2);
        Assert.Equal(540 + (2 + shiftX) * 192, first.xMax, 2);
        Assert.Equal(96, first.height, 2);
        Assert.True(list.Items[0].Tint.r < list.Items[1].Tint.r); // darker towards the start
    }
}
