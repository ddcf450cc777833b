/*
 * Checks the conversions between world space, screen pixels and canvas units that cameras,
 * canvases and ScreenGeometry share. Each test builds its own RenderFixture, puts a main camera in
 * it and compares results with numbers worked out for a 1080 x 1920 screen whose origin is the
 * bottom left corner. The canvas tests go further: they place the same element through several
 * render modes, or build the frame repeatedly, to show that placement, hit testing and drawing
 * agree. Transform.ChangeStamp is read from the type itself, not from the fixture, so the last
 * test compares it with an earlier reading and not with a fixed number.
 */
namespace Glamourette.Engine.Tests.Rendering;

public class ScreenConversionTests
{
    /// <summary>
    /// Pixels per unit are 1920 / (2 * size), and the offset from the camera is added to the screen
    /// centre (540, 960). In the last row that is 96 px per unit: x is 540 + (-1 - -2) * 96 = 636
    /// and y is 960 + (0 - 1) * 96 = 864.
    /// </summary>
    [Theory]
    // ortho size, camera x, y, world x, y, z -> screen x, y (1080 x 1920; 192 px per unit at size 5)
    [InlineData(5f, 0f, 0f, 0f, 0f, 0f, 540f, 960f)]
    [InlineData(5f, 1f, 2f, 1f, 2f, 3f, 540f, 960f)]
    [InlineData(5f, 0f, 0f, 2.8125f, 5f, 0f, 1080f, 1920f)]
    [InlineData(6.4f, 0f, 0f, -3.6f, -6.4f, 0f, 0f, 0f)]
    [InlineData(10f, -2f, 1f, -1f, 0f, 0f, 636f, 864f)]
    public void Orthographic_camera_maps_world_and_screen_both_ways(float size, float cx, float cy, float wx, float wy, float wz, float sx, float sy)
    {
        var f = new RenderFixture();
        var cam = f.MainCamera(size, new Vector3(cx, cy, -10));
        Vector3 s = cam.WorldToScreenPoint(new Vector3(wx, wy, wz));
        Assert.Equal(sx, s.x, 2);
        Assert.Equal(sy, s.y, 2);
        // Screen z is the distance in front of the camera, which stands at z = -10. The way back
        // needs it, because x and y alone do not fix a world point.
        Assert.Equal(wz + 10, s.z, 3);
        Vector3 back = cam.ScreenToWorldPoint(s);
        Assert.Equal(wx, back.x, 3);
        Assert.Equal(wy, back.y, 3);
        Assert.Equal(wz, back.z, 3);
        Assert.Same(cam, Camera.main);
    }

    [Fact]
    public void Perspective_camera_divides_by_depth_and_rays_pass_through_the_point()
    {
        var f = new RenderFixture();
        var cam = f.MainCamera(5, new Vector3(0, 0, -10));
        cam.orthographic = false;
        cam.fieldOfView = 90;
        // at depth 10 the view is 20 units high: 96 px per unit; at depth 20 half that
        Vector3 near = cam.WorldToScreenPoint(new Vector3(1, 1, 0));
        Vector3 far = cam.WorldToScreenPoint(new Vector3(1, 1, 10));
        Assert.Equal(540 + 96, near.x, 2);
        Assert.Equal(960 + 96, near.y, 2);
        Assert.Equal(540 + 48, far.x, 2);
        // The z passed here is the depth from the camera, so 10 leads back to world z = 0.
        Vector3 w = cam.ScreenToWorldPoint(new Vector3(near.x, near.y, 10));
        Assert.True((w - new Vector3(1, 1, 0)).magnitude < 1e-3f);
        Ray ray = cam.ScreenPointToRay(new Vector3(near.x, near.y, 0));
        // The plane z = 0 faces the camera, and the ray has to meet it where the projected point
        // lay. This ties picking to the same projection as WorldToScreenPoint.
        Assert.True(ray.IntersectPlane(Vector3.zero, Vector3.back, out float d));
        Assert.True((ray.GetPoint(d) - new Vector3(1, 1, 0)).magnitude < 1e-3f);
    }

    public enum Mode { Overlay, CameraOrtho, CameraPerspective, World }

    /// <summary>
    /// The element is 50 x 50 and sits at (100, 200) from the canvas centre. With one canvas unit
    /// per pixel its centre is at (540 + 100, 960 + 200) = (640, 1160), whatever the mode.
    /// </summary>
    [Theory]
    [InlineData(Mode.Overlay)]
    [InlineData(Mode.CameraOrtho)]
    [InlineData(Mode.CameraPerspective)]
    [InlineData(Mode.World)]
    public void A_canvas_element_has_the_same_screen_place_in_every_mode(Mode mode)
    {
        var f = new RenderFixture();
        var cam = f.MainCamera(5, new Vector3(0, 0, -10));
        if (mode == Mode.CameraPerspective) { cam.orthographic = false; cam.fieldOfView = 60; }
        Canvas canvas;
        if (mode == Mode.World)
        {
            canvas = f.Canvas(mode: RenderMode.WorldSpace);
            var crt = canvas.rectTransform!;
            crt.sizeDelta = new Vector2(1080, 1920);
            crt.position = Vector3.zero;
            // The camera shows 2 * 5 = 10 world units over 1920 pixels, so this scale makes one
            // canvas unit cover one pixel, as in the other modes.
            float u = 10f / 1920f;
            crt.localScale = new Vector3(u, u, u);
        }
        else canvas = f.Canvas(mode: mode == Mode.Overlay ? RenderMode.ScreenSpaceOverlay : RenderMode.ScreenSpaceCamera, camera: cam);
        canvas.planeDistance = 10;
        var el = RenderFixture.Image("El", canvas.transform, new Vector2(50, 50), new Vector2(100, 200));

        Assert.True(ScreenGeometry.TryGetScreenCenter(el.sceneObject, out Vector2 c));
        Assert.Equal(640, c.x, 1);
        Assert.Equal(1160, c.y, 1);

        Camera? eventCam = canvas.eventCamera;
        // An overlay canvas reports no event camera, and the geometry calls below accept that
        // null. The world canvas must report one although none is passed to it here.
        Assert.Equal(mode == Mode.Overlay, eventCam is null);
        Assert.True(ScreenGeometry.ScreenPointToLocalPointInRectangle(canvas.rectTransform!, new Vector2(640, 1160), eventCam, out Vector2 local));
        Assert.Equal(100, local.x, 1);
        Assert.Equal(200, local.y, 1);
        // The half size is 25, so a point 20 px from the centre on both axes hits and one 30 px
        // away misses.
        Assert.True(ScreenGeometry.RectangleContainsScreenPoint(el.rectTransform, new Vector2(660, 1180), eventCam));
        Assert.False(ScreenGeometry.RectangleContainsScreenPoint(el.rectTransform, new Vector2(670, 1190), eventCam));

        // the drawn quad agrees with the geometry
        var list = f.Build();
        var box = RenderFixture.Box(list.Items[^1]);
        Assert.Equal(615, box.xMin, 1);
        Assert.Equal(1185, box.yMax, 1);
    }

    /// <summary>
    /// At size 6.4 and a reference height of 1280 one canvas unit is 12.8 / 1280 = 0.01 world
    /// units. The offset (100, -50) from the camera at (1, 2) therefore ends at (2, 1.5).
    /// </summary>
    [Fact]
    public void Camera_canvas_reference_pixel_is_two_ortho_sizes_over_the_reference_height()
    {
        var f = new RenderFixture();
        var cam = f.MainCamera(6.4f, new Vector3(1, 2, -10));
        var canvas = f.Canvas(mode: RenderMode.ScreenSpaceCamera, camera: cam, reference: new Vector2(720, 1280));
        canvas.planeDistance = 5;
        // No frame is built in this test, so the canvas is placed by hand before world positions
        // are read from its child.
        canvas.Place();
        var el = RenderFixture.Ui("El", canvas.transform, new Vector2(10, 10), new Vector2(100, -50));
        float unit = 2 * 6.4f / 1280f;
        Assert.Equal(1 + 100 * unit, el.position.x, 4);
        Assert.Equal(2 - 50 * unit, el.position.y, 4);
        // The plane distance counts from the camera: -10 + 5.
        Assert.Equal(-5, el.position.z, 4);

        // overlay UI maps onto the camera's world for physics
        var overlay = f.Canvas("Overlay", reference: new Vector2(720, 1280));
        var o = RenderFixture.Ui("O", overlay.transform, new Vector2(10, 10), new Vector2(100, -50));
        // An overlay element with the same offset has to land on the same world point (2, 1.5) as
        // the camera canvas element above.
        Vector3 p = ScreenGeometry.ToPhysicsWorld(o, o.position);
        Assert.Equal(1 + 100 * unit, p.x, 4);
        Assert.Equal(2 - 50 * unit, p.y, 4);
    }

    [Fact]
    public void Placing_canvases_changes_no_transform_once_they_are_in_place()
    {
        var f = new RenderFixture();
        var cam = f.MainCamera(6.4f, new Vector3(1, 2, -10));
        // A turned camera gives its canvas a rotation to follow, so a rotation that came out
        // slightly different on each build would show up in the stamp.
        cam.transform.localEulerAngles = new Vector3(0, 0, 10);
        var c1 = f.Canvas("Cam", RenderMode.ScreenSpaceCamera, camera: cam, reference: new Vector2(720, 1280));
        RenderFixture.Image("I", c1.transform, new Vector2(10, 10));
        var c2 = f.Canvas("Overlay", reference: new Vector2(720, 1280), match: 0.5f);
        RenderFixture.Image("J", c2.transform, new Vector2(10, 10));
        f.Build();
        // The first build may move the canvases into place, so the stamp is taken after it. The
        // two builds that follow must leave it as it is.
        long stamp = Transform.ChangeStamp;
        f.Build();
        f.Build();
        Assert.Equal(stamp, Transform.ChangeStamp);

        f.Runtime.Scenes.SetScreenSize(new Vector2(1920, 1080));
        f.Build();
        Assert.NotEqual(stamp, Transform.ChangeStamp);
        // After the screen changes shape, the canvas rectangle is the screen size expressed in
        // canvas units.
        Assert.Equal(new Vector2(1920, 1080) / c2.scaleFactor, c2.rectTransform!.rect.size);
    }
}
