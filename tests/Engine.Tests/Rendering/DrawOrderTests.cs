/*
 * Checks the order in which sprites and canvases enter the render list, where a later item is
 * drawn over an earlier one. Most tests build a small scene with RenderFixture, giving each object
 * a colour made from its own number, and Ids turns the built list back into those numbers. Some
 * change a setting and call Build again, to compare the same scene in two orders. The last test
 * steps a GameHost instead and reads the list its Runtime holds.
 */
namespace Glamourette.Engine.Tests.Rendering;

public class DrawOrderTests
{
    private static Color Id(int id) => RenderFixture.Id(id);

    [Fact]
    public void Sprites_sort_by_layer_then_order_then_distance_then_hierarchy()
    {
        SortingLayer.SetLayers("Back", "Default", "Front");
        var f = new RenderFixture();
        f.MainCamera();
        f.SpriteAt("front layer", new Vector3(0, 0, 0), Id(60), "Front", -5);
        f.SpriteAt("order 2", new Vector3(0, 0, 0), Id(50), "Default", 2);
        // The four sprites given no layer or order tie on both, so distance decides: z = 5 is
        // farther than 0, and 0 farther than -1. The two at the same place fall back to the
        // hierarchy.
        f.SpriteAt("far tie", new Vector3(0, 0, 5), Id(20));
        f.SpriteAt("near tie", new Vector3(0, 0, -1), Id(40));
        f.SpriteAt("same place, first", new Vector3(0, 0, 0), Id(30));
        f.SpriteAt("same place, second", new Vector3(0, 0, 0), Id(31));
        f.SpriteAt("back layer", new Vector3(0, 0, 0), Id(10), "Back", 100);
        Assert.Equal(new[] { 10, 20, 30, 31, 40, 50, 60 }, RenderFixture.Ids(f.Build()));
    }

    [Fact]
    public void Sorting_group_sorts_its_members_as_one_unit()
    {
        var f = new RenderFixture();
        f.MainCamera();
        var group = new SceneObject("Group");
        var sg = group.AddComponent<SortingGroup>();
        sg.sortingOrder = 5;
        var a = f.SpriteAt("a", Vector3.zero, Id(41), order: 100);
        var b = f.SpriteAt("b", Vector3.zero, Id(40), order: -100);
        a.transform.SetParent(group.transform);
        b.transform.SetParent(group.transform);
        f.SpriteAt("outside 4", Vector3.zero, Id(30), order: 4);
        f.SpriteAt("outside 6", Vector3.zero, Id(60), order: 6);
        // The orders 100 and -100 count only inside the group, which stands at 5 as a whole.
        // Without the group the list would be 40, 30, 60, 41.
        Assert.Equal(new[] { 30, 40, 41, 60 }, RenderFixture.Ids(f.Build()));

        sg.sortingOrder = 10;
        Assert.Equal(new[] { 30, 60, 40, 41 }, RenderFixture.Ids(f.Build()));
    }

    [Fact]
    public void Canvases_draw_by_mode_order_and_hierarchy()
    {
        var f = new RenderFixture();
        var cam = f.MainCamera();
        f.SpriteAt("sprite 10", Vector3.zero, Id(20), order: 10);
        f.SpriteAt("sprite 30", Vector3.zero, Id(40), order: 30);

        // A camera canvas is sorted among the sprites, so order 20 puts it between 10 and 30; the
        // canvases made without a mode come after both sprites.
        var camCanvas = f.Canvas("CameraCanvas", RenderMode.ScreenSpaceCamera, camera: cam, order: 20);
        camCanvas.planeDistance = 5;
        RenderFixture.Image("cam ui", camCanvas.transform, new Vector2(50, 50), color: Id(30));

        var top = f.Canvas("Top", order: 50);
        RenderFixture.Image("top ui", top.transform, new Vector2(50, 50), color: Id(80));
        var low = f.Canvas("Low", order: 1);
        var parent = RenderFixture.Image("low parent", low.transform, new Vector2(50, 50), color: Id(60));
        // A child comes after its parent but before the parent's next sibling: 60, 62, 64.
        RenderFixture.Image("low child", parent.transform, new Vector2(20, 20), color: Id(62));
        RenderFixture.Image("low later sibling", low.transform, new Vector2(20, 20), color: Id(64));

        // a nested canvas that overrides sorting leaves its parent's hierarchy order
        var nestedObj = RenderFixture.Ui("Nested", low.transform, new Vector2(10, 10));
        var nested = nestedObj.sceneObject.AddComponent<Canvas>();
        nested.overrideSorting = true;
        // 100 is compared with Top's 50, so this canvas ends up over Top though its parent Low is
        // at 1.
        nested.sortingOrder = 100;
        RenderFixture.Image("nested ui", nestedObj, new Vector2(10, 10), color: Id(90));
        // without override, a nested canvas is part of the hierarchy order
        var inlineObj = RenderFixture.Ui("Inline", low.transform, new Vector2(10, 10));
        inlineObj.sceneObject.AddComponent<Canvas>();
        RenderFixture.Image("inline ui", inlineObj, new Vector2(10, 10), color: Id(66));

        Assert.Equal(new[] { 20, 30, 40, 60, 62, 64, 66, 80, 90 }, RenderFixture.Ids(f.Build()));
        Assert.True(nested.renderOrder > top.renderOrder);
        Assert.True(top.renderOrder > low.renderOrder);
        Assert.True(low.renderOrder > camCanvas.renderOrder);
    }

    [Fact]
    public void A_canvas_of_a_camera_drawn_after_the_main_one_is_over_all_its_sprites()
    {
        var f = new RenderFixture();
        f.MainCamera();
        var uiCamObj = new SceneObject("UICamera");
        uiCamObj.transform.position = new Vector3(100, 0, -10);
        var uiCam = uiCamObj.AddComponent<Camera>();
        // Camera depth is compared before any sorting order, so the sprite's order 100 cannot lift
        // it over this canvas.
        uiCam.depth = 1;
        var canvas = f.Canvas("UI", RenderMode.ScreenSpaceCamera, camera: uiCam);
        RenderFixture.Image("ui", canvas.transform, new Vector2(50, 50), color: Id(70));
        f.SpriteAt("sprite", Vector3.zero, Id(20), order: 100);
        var list = f.Build();
        Assert.Equal(new[] { 20, 70 }, RenderFixture.Ids(list));
        // A 50 x 50 box in the screen's middle: 540 - 25 = 515 and 960 - 25 = 935. The camera's
        // own place at x = 100 does not shift it.
        Assert.Equal(new Rect(515, 935, 50, 50), RenderFixture.Box(list.Items[1]));

        uiCam.depth = -5;
        Assert.Equal(new[] { 70, 20 }, RenderFixture.Ids(f.Build()));
    }

    [Fact]
    public void A_kept_overlay_canvas_draws_over_scene_canvases_whatever_their_order()
    {
        var f = new RenderFixture();
        var kept = f.Canvas("TopBar", order: 0);
        // Being kept across scenes outweighs the sorting order: 0 here still draws over the
        // popup's 500.
        EngineObject.KeepAcrossScenes(kept.sceneObject);
        RenderFixture.Image("bar", kept.transform, new Vector2(50, 50), color: Id(90));
        var scene = f.Canvas("Popup", order: 500);
        RenderFixture.Image("popup", scene.transform, new Vector2(50, 50), color: Id(50));
        Assert.Equal(new[] { 50, 90 }, RenderFixture.Ids(f.Build()));
    }

    [Fact]
    public void Hidden_or_disabled_canvases_and_graphics_draw_nothing_and_a_high_queue_lifts_over_sprites()
    {
        var f = new RenderFixture();
        var cam = f.MainCamera();
        var canvas = f.Canvas("Cam", RenderMode.ScreenSpaceCamera, camera: cam);
        canvas.planeDistance = 5;
        var lifted = RenderFixture.Image("lifted", canvas.transform, new Vector2(50, 50), color: Id(70));
        // The queue lifts this one image over the sprite at order 10, although it is the earlier
        // sibling; "plain" on the same canvas stays below.
        lifted.material = new Material("UI/Default") { renderQueue = 4000 };
        RenderFixture.Image("plain", canvas.transform, new Vector2(50, 50), color: Id(10));
        f.SpriteAt("sprite", Vector3.zero, Id(50), order: 10);
        var hidden = f.Canvas("Hidden");
        RenderFixture.Image("h", hidden.transform, new Vector2(50, 50), color: Id(99));
        // One canvas is switched off as a component, the other through its object; neither 99 nor
        // 98 may appear.
        hidden.enabled = false;
        var off = f.Canvas("Off");
        RenderFixture.Image("o", off.transform, new Vector2(50, 50), color: Id(98));
        off.sceneObject.SetActive(false);
        Assert.Equal(new[] { 10, 50, 70 }, RenderFixture.Ids(f.Build()));
    }

    [Fact]
    public void Render_list_is_filled_every_frame_by_the_installed_system()
    {
        using var host = new GameHost();
        var o = new SceneObject("Main Camera") { tag = "MainCamera" };
        o.transform.position = new Vector3(0, 0, -10);
        var cam = o.AddComponent<Camera>();
        cam.backgroundColor = Color.red;
        var s = new SceneObject("S");
        s.AddComponent<SpriteRenderer>().sprite = Sprite.Create(new Texture2D(10, 10));
        host.Step();
        Assert.Single(host.Runtime.RenderList.Items);
        Assert.Equal(Color.red, host.Runtime.RenderList.ClearColor);
        // The list is filled anew on each step, so an item of the frame before does not stay in
        // it.
        s.SetActive(false);
        host.Step();
        Assert.Empty(host.Runtime.RenderList.Items);
    }
}
