/*
 * Drives a single drag holder through presses, moves and releases in a small scene built in code,
 * and compares its transform, sorting order, camera, shadow and hint with fixed numbers. Open
 * stores a test's flags and holder name in two static fields, registers Build under three scene
 * names, opens one and steps once. Build reads those fields while it assembles the scene, so they
 * must be set before the scene opens. Each test then steers the returned host and disposes it when
 * done. Expected positions come from World and Screen, which need the scene's main camera.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The drag holder: lift and drop, the camera, the shadow, the tilt, the named holders' limits and the hint.</summary>
public sealed class PlaitoryDragHolderTests
{
    private const string Rig = "Plaitory_DragRig";

    /// <summary>How the next rig scene's holder is set up (name and flags).</summary>
    private static Action<Plaitory_Drag_Mine> setUp = _ => { };
    /// <summary>
    /// Build is registered as a callback without arguments, so the name and the set-up action reach
    /// it through static fields. Open overwrites both on every call, so no test inherits the values
    /// of the one before.
    /// </summary>
    private static string holderName = "Holder";

    private static readonly Vector3 Rest = new(-1, -2, 0);

    private static void Build()
    {
        var cam = Ui.MainCamera(Color.white, 5f);
        var obj = new SceneObject(holderName);
        obj.transform.position = Rest;
        var sr = obj.AddComponent<SpriteRenderer>();
        sr.sortingOrder = 10;
        var box = obj.AddComponent<BoxCollider2D>();
        (box.size, box.isTrigger) = (new Vector2(1, 1), true);
        var shadowHolder = new SceneObject("ShadowHolder");
        shadowHolder.transform.position = Rest + new Vector3(0, -0.5f, 0);
        var shadow = new SceneObject("Shadow").AddComponent<SpriteRenderer>();
        shadow.transform.SetParent(shadowHolder.transform, false);
        shadow.transform.localScale = new Vector3(0.9f, 0.9f, 1);
        // The colour starts white on purpose: the shadow test expects black at the same 0.2 alpha
        // after opening, which shows that the holder tints it and keeps the alpha.
        shadow.color = new Color(1, 1, 1, 0.2f);
        var start = new SceneObject("HintStart");
        start.transform.position = Rest;
        var end = new SceneObject("HintEnd");
        end.transform.position = new Vector3(1, 2, 0);
        end.transform.localScale = Vector3.one * 0.5f;
        var hint = new SceneObject("Hint").AddComponent<SpriteRenderer>();
        hint.color = new Color(1, 1, 1, 0);
        // Starts hidden, so when the hint test finds it active, the holder must have switched it
        // on.
        hint.sceneObject.SetActive(false);
        var d = obj.AddComponent<Plaitory_Drag_Mine>();
        d.DragScale = Vector3.one * 1.2f;
        d.MouseUpPosition = Rest;
        d.Scissor_SortOrder_Array = [sr];
        d.shadowSprite_Array = [shadow];
        d.Shadow_Holder_Obj = shadowHolder;
        (d.Indication_StartingPoint_Obj, d.Indication_EndingPoint_Obj, d.Indication_Object, d.Indication_Object_Array) = (start, end, hint.sceneObject, [hint]);
        d.Main_Camera_Obj = cam;
        // Runs last so that a test's flags win over the defaults above.
        setUp(d);
    }

    private static (SalonHost Host, Plaitory_Drag_Mine Drag) Open(Action<Plaitory_Drag_Mine> flags, string scene = Rig, string name = "Holder")
    {
        (setUp, holderName) = (flags, name);
        var s = new SalonHost(rt =>
        {
            // The three names share one builder, so a difference in behaviour between them can
            // come only from the scene name, the holder name or the flags.
            foreach (var n in new[] { Rig, "Sauce_Making", "Topping" }) rt.Scenes.Register(n, Build);
        }, fetchPack: false);
        s.Open(scene);
        s.Host.Step();
        return (s, SceneObject.Find(name)!.GetComponent<Plaitory_Drag_Mine>()!);
    }

    /// <summary>
    /// The screen z is 0, so the world z comes from the camera and not from the dragged object.
    /// That is why the carry check below takes only x and y from the result and puts z at 0.
    /// </summary>
    private static Vector3 World(Vector2 screen) => Camera.main!.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lifted_carried_with_its_grab_offset_and_dropped_home(bool scissor)
    {
        var (s, d) = Open(x => x.Scissor_Bool = scissor);
        using var _ = s;
        var press = Screen(Rest);
        s.Host.PressAt(press);
        s.Host.Advance(0.35);
        // The flag means "ready for a press" and not "being carried": the press uses it up, and it
        // is false while the holder is in the hand.
        Assert.False(d.is_Draging);
        Assert.Equal(1.2f, d.transform.localScale.x, 3);
        Assert.Equal(scissor ? 60 : 10, d.GetComponent<SpriteRenderer>()!.sortingOrder);
        // held up and right of the finger: the grab point is shifted by (-20, -40) pixels
        var grab = World(press + Plaitory_Drag_Mine.GrabShift);
        Assert.Equal(Rest - grab, d.offset);
        var to = Screen(new Vector3(1.5f, 1, 0));
        s.Host.MoveHeld(to, 0.2);
        var at = World(to) + d.offset;
        Assert.Equal(new Vector3(at.x, at.y, 0), d.transform.position);
        s.Host.Release();
        // Checked without advancing time: the collider goes off at the release itself, so the
        // holder can't be grabbed again while it travels home.
        Assert.False(d.GetComponent<BoxCollider2D>()!.enabled);
        s.Host.Advance(0.6);
        Assert.Equal(Rest, d.transform.position);
        Assert.Equal(1f, d.transform.localScale.x, 3);
        Assert.Equal(10, d.GetComponent<SpriteRenderer>()!.sortingOrder);
        // only a scissor-type tool is ready again after its return
        Assert.Equal(scissor, d.is_Draging);
        Assert.Equal(scissor, d.GetComponent<BoxCollider2D>()!.enabled);
    }

    [Fact]
    public void A_disarmed_press_keeps_scale_and_offset()
    {
        var (s, d) = Open(x => x.is_Draging = false);
        using var _ = s;
        // Set by hand to a value that no press would compute, so a press that recalculated the
        // offset would show up.
        d.offset = new Vector3(0.25f, 0.5f, 0);
        s.Host.PressAt(Screen(Rest));
        s.Host.Advance(0.4);
        Assert.Equal(new Vector3(0.25f, 0.5f, 0), d.offset);
        Assert.Equal(Vector3.one, d.transform.localScale);
        // it is still carried, with the offset it had
        s.Host.MoveHeld(Screen(Vector3.zero), 0.2);
        // With the finger on the world origin, the position is the offset alone: 0 + 0.25 and 0 +
        // 0.5.
        Assert.Equal(new Vector3(0.25f, 0.5f, 0), d.transform.position);
        s.Host.Release();
    }

    [Theory]
    [InlineData(false, 5.1f, -0.35f)]
    [InlineData(true, 5f, 0f)]
    public void The_camera_zooms_while_held_unless_never(bool never, float size, float y)
    {
        var (s, d) = Open(x => (x.is_ScaleCamera, x.Never_ScaleCamera) = (true, never));
        using var _ = s;
        var cam = Camera.main!;
        s.Host.PressAt(Screen(Rest));
        s.Host.Advance(0.6);
        Assert.Equal(size, cam.orthographicSize, 3);
        Assert.Equal(y, cam.transform.localPosition.y, 3);
        // The zoom clears its own flag while it is in effect and sets it again after the release.
        // With the "never" flag on, the press leaves it true.
        Assert.Equal(never, d.is_ScaleCamera);
        s.Host.Release();
        s.Host.Advance(0.6);
        Assert.Equal(5f, cam.orthographicSize, 3);
        Assert.Equal(0f, cam.transform.localPosition.y, 3);
        Assert.True(d.is_ScaleCamera);
    }

    /// <summary>
    /// From 0.2 alpha and 0.9 scale, each unit of lift takes off 0.1 alpha and 0.3 scale, down to a
    /// floor reached at 2 units. A lift of 1 gives 0.1 and 0.6; lifts of 2 and 3 both give 0 and
    /// 0.3.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.1f, 0.6f)]
    [InlineData(2f, 0f, 0.3f)]
    [InlineData(3f, 0f, 0.3f)]
    public void The_shadow_fades_and_shrinks_with_the_height(float lift, float alpha, float scale)
    {
        var (s, d) = Open(x => x.isShadow_Bool = true);
        using var _ = s;
        var shadow = d.shadowSprite_Array[0]!;
        Assert.Equal(new Color(0, 0, 0, 0.2f), shadow.color);
        s.Host.PressAt(Screen(Rest));
        // the finger moves so that the object itself rises by the lift
        s.Host.MoveHeld(Screen(Rest + new Vector3(0, lift, 0) - d.offset), 0.2);
        Assert.Equal(lift, d.transform.position.y - Rest.y, 2);
        Assert.Equal(alpha, shadow.color.a, 2);
        Assert.Equal(scale, shadow.transform.localScale.x, 2);
        Assert.Equal(d.transform.position.x, d.Shadow_Holder_Obj!.transform.localPosition.x, 3);
        s.Host.Release();
        s.Host.Advance(0.6);
        Assert.Equal(0.2f, shadow.color.a, 3);
        Assert.Equal(0.9f, shadow.transform.localScale.x, 3);
    }

    [Theory]
    [InlineData("Holder", Rig, -2f, -15f, 0f)]
    [InlineData("Holder", Rig, 2f, 15f, 0f)]
    [InlineData("Belna Holder", Rig, -2f, -15f, -15f)]
    [InlineData("spoon", "Sauce_Making", -2f, -15f, -25f)]
    public void Tilts_towards_its_side_while_carried(string name, string scene, float x, float tilt, float afterRelease)
    {
        // Only the plain holder gets the rotate flag. The other two tilt without it, by their
        // names.
        var (s, d) = Open(h => h.isCanRotate_Bool = name == "Holder", scene, name);
        using var _ = s;
        s.Host.PressAt(Screen(Rest));
        s.Host.MoveHeld(Screen(new Vector3(x, 0, 0)), 2);
        Assert.Equal(tilt, Signed(d.transform.eulerAngles.z), 0);
        s.Host.Release();
        // Read straight after the release, before any time passes: the plain holder is level at
        // once, "Belna Holder" keeps its -15 and "spoon" goes to -25.
        Assert.Equal(afterRelease, Signed(d.transform.eulerAngles.z), 0);
    }

    /// <summary>
    /// Euler angles are read back as 0 to 360, so a tilt of -15 arrives as 345 and is turned back
    /// into -15 here.
    /// </summary>
    private static float Signed(float z) => z > 180 ? z - 360 : z;

    /// <summary>
    /// The two "Topping" rows ask for heights of 5 and -4 and both end at 2.5, while x stops at
    /// 0.75 on either side. The last row uses the same name in another scene and gets exactly what
    /// it asked for, so that limit needs both names to match.
    /// </summary>
    [Theory]
    [InlineData("Cheese Holder", "Topping", 3f, 5f, 0.75f, 2.5f)]
    [InlineData("Cheese Holder", "Topping", -3f, -4f, -0.75f, 2.5f)]
    [InlineData("Beater Holder", Rig, 3f, 3f, 1f, 0f)]
    [InlineData("spoon", "Sauce_Making", -3f, 0f, -0.5f, 5f)]
    [InlineData("Cheese Holder", Rig, 3f, 3f, 3f, 3f)]
    public void Named_holders_stay_in_their_limits(string name, string scene, float toX, float toY, float x, float y)
    {
        var (s, d) = Open(_ => { }, scene, name);
        using var _ = s;
        s.Host.PressAt(Screen(Rest));
        // The holder sits at finger plus offset, so the offset is taken off first; without a limit
        // it would land exactly on the wanted point.
        var wanted = new Vector3(toX, toY, 0) - d.offset;
        s.Host.MoveHeld(Screen(wanted), 0.2);
        Assert.Equal(x, d.transform.position.x, 2);
        Assert.Equal(y, d.transform.position.y, 2);
        s.Host.Release();
    }

    [Fact]
    public void The_hint_runs_every_5_s_and_a_press_stops_it()
    {
        var (s, d) = Open(x => x.Use_Moving_Indication = true);
        using var _ = s;
        var hint = d.Indication_Object!;
        var end = d.Indication_EndingPoint_Obj!.transform.localPosition;
        s.Host.Advance(0.6);
        Assert.True(hint.activeSelf);
        // The first run starts 0.5 s in, so at 0.6 s the hint is visible but still in its 0.75 s
        // wait.
        Assert.Equal(Rest, hint.transform.localPosition);
        // 0.75 s wait and 1.2 s travel; then faded out and back at the start
        s.Host.Advance(2.0);
        Assert.Equal(end, hint.transform.localPosition);
        Assert.Equal(0.5f, hint.transform.localScale.x, 3);
        s.Host.Advance(0.7);
        Assert.Equal(Rest, hint.transform.localPosition);
        Assert.Equal(0f, hint.GetComponent<SpriteRenderer>()!.color.a, 3);
        // the next run starts 5 s after the first (5.5 s in) and reaches the end 1.95 s later
        s.Host.Advance(4.3);
        Assert.Equal(end, hint.transform.localPosition);
        s.Host.Advance(1);
        s.Host.PressAt(Screen(Rest));
        Assert.False(hint.activeSelf);
        // The repeating call itself must be cancelled, not just the current run. The 6 s wait that
        // follows is longer than the 5 s interval, so a surviving repeat would show the hint
        // again.
        Assert.False(d.IsInvoking(nameof(Plaitory_Drag_Mine.Show_Indication)));
        s.Host.Advance(6);
        Assert.False(hint.activeSelf);
        // let go, it starts again 2 s after its return
        s.Host.Release();
        // The return takes 0.5 s and the pause 2 s, so the hint is due at 2.5 s: still hidden at
        // 2.4 s, shown at 2.6 s.
        s.Host.Advance(0.5 + 1.9);
        Assert.False(hint.activeSelf);
        s.Host.Advance(0.2);
        Assert.True(hint.activeSelf);
    }
}
