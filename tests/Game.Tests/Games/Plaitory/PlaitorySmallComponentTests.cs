/*
 * Checks a set of small Plaitory components, each on bare objects added to a freshly opened
 * free-style scene. A test wires up a component's fields, triggers it by switching its object on
 * or off, by calling its method or by advancing frames, and then reads the resulting state. Where
 * a component acts on being enabled, its object is created inactive, so that the fields are filled
 * before it runs.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitorySmallComponentTests
{
    private static SalonHost Scene()
    {
        var s = new SalonHost(fetchPack: false);
        s.Open(Plaitory_Scenes.FreeStyle);
        return s;
    }

    /// <summary>
    /// Pass active as false when a component has to be configured before its enable step runs.
    /// </summary>
    private static SceneObject Obj(string name, bool active = true)
    {
        var o = new SceneObject(name);
        o.SetActive(active);
        return o;
    }

    [Theory]
    [InlineData("enable")]
    [InlineData("disable")]
    public void Show_and_hide_components_hide_first_so_an_object_in_both_lists_ends_shown(string trigger)
    {
        using var s = Scene();
        var both = Obj("Both");
        var gone = Obj("Gone");
        var shown = Obj("Shown", false);
        // Starts in the state opposite to the trigger, so that the single switch below is the
        // event under test.
        var holder = Obj("Holder", trigger == "disable");
        if (trigger == "enable")
        {
            var c = holder.AddComponent<Plaitory_EnableBehave>();
            (c.Enables, c.Disables) = ([both, shown], [both, gone]);
            holder.SetActive(true);
        }
        else
        {
            var c = holder.AddComponent<Plaitory_DisableBehaviour>();
            (c.Enables, c.Disables) = ([both, shown], [both, gone]);
            s.Host.Step();
            holder.SetActive(false);
        }
        // "Both" is in the two lists. Hiding first and showing second leaves it on; the other
        // order would leave it off.
        Assert.Equal((true, false, true), (both.activeSelf, gone.activeSelf, shown.activeSelf));
    }

    [Fact]
    public void The_table_of_small_switches_does_what_it_says()
    {
        using var s = Scene();
        var a = Obj("A");
        var close = Obj("Closer").AddComponent<Plaitory_CloseAll>();
        // The null entry checks that a gap in the list is passed over without an exception.
        close.Itemss = [a, null];
        close.Closetheobjects();
        Assert.False(a.activeSelf);

        var bg = Obj("BG");
        var panel = Obj("Panel");
        panel.AddComponent<Plaitory_PanalBehaviour>().BG = bg;
        panel.SetActive(false);
        Assert.False(bg.activeSelf);

        var tool = Obj("Tool");
        tool.transform.position = new Vector3(-3, -3, 0);
        tool.AddComponent<Plaitory_ToolBehaviour>();
        // Switching off and on again brings the tool back from (-3, -3) to its rest place. The
        // position is read after both, so the test doesn't tell which of the two moves it.
        tool.SetActive(false);
        tool.SetActive(true);
        Assert.Equal(Plaitory_ToolBehaviour.RestPlace, tool.transform.position);

        var hidden = Obj("Hidden", false);
        var icon = Obj("Icon");
        icon.transform.position = new Vector3(1, 2, 0);
        var enableTool = icon.AddComponent<Plaitory_EnableTool>();
        enableTool.tool = hidden;
        enableTool.OnPointerPressed();
        Assert.True(hidden.activeSelf);
        // Pressing the icon also moves the tool to the icon's position, not just shows it.
        Assert.Equal(new Vector3(1, 2, 0), hidden.transform.position);

        var boxed = Obj("Boxed");
        var box = boxed.AddComponent<BoxCollider2D>();
        box.enabled = false;
        var touch = Obj("Touch").AddComponent<Plaitory_enabletouch>();
        touch.Obj = [boxed];
        touch.enabletheobj();
        Assert.True(box.enabled);

        // The stored flag is cleared first, because the marker picks between forward button and
        // hand hint from it.
        Prefs.SetInt(Plaitory_Keys.PlayedSpa, 0);
        var forward = Obj("Forward", false);
        var hand = Obj("HandHint");
        var marker = Obj("Marker", false).AddComponent<Plaitory_ForwardEnable>();
        (marker.forward, marker.hand) = (forward, hand);
        marker.sceneObject.SetActive(true);
        Assert.Equal((false, true), (forward.activeSelf, hand.activeSelf));
        marker.enableplayed();
        // Recording the visit is followed by another enable, since the marker makes its choice
        // when it is enabled. The two objects then swap: forward shown, hand hidden.
        marker.sceneObject.SetActive(false);
        marker.sceneObject.SetActive(true);
        Assert.Equal((true, false), (forward.activeSelf, hand.activeSelf));
    }

    [Theory]
    [InlineData(true, false, 10f, "local x")]
    [InlineData(false, true, -2f, "world y")]
    public void The_move_tween_goes_to_its_distance_on_the_first_flagged_axis(bool x, bool y, float distance, string what)
    {
        using var s = Scene();
        var o = Obj("Mover", false);
        var move = o.AddComponent<Plaitory_TweenMove>();
        (move.x, move.y, move.islocal, move.distance, move.time) = (x, y, x, distance, 0.5f);
        // Enabling starts the tween, so the axis, distance and time are set before this. Advancing
        // 0.6 seconds leaves a margin over the 0.5 second duration.
        o.SetActive(true);
        s.Host.Advance(0.6);
        Assert.Equal(distance, x ? o.transform.localPosition.x : o.transform.position.y, 2);
        // The label just makes the case readable in the test's name; the discard keeps the
        // parameter used.
        _ = what;
    }

    [Fact]
    public void The_bar_watcher_fires_once_per_filling()
    {
        using var s = Scene();
        var barObj = new SceneObject("Bar", ui: true);
        var bar = barObj.AddComponent<Image>();
        var sound = Obj("Sound").AddComponent<AudioSource>();
        sound.clip = SoundSynth.Pop();
        var shown = Obj("Shown", false);
        var watcher = Obj("Watcher").AddComponent<Plaitory_LoadingScript>();
        (watcher.loading, watcher.Enables, watcher.particleSound) = (bar, [shown], sound);
        // Slightly below 1 already counts as full, so the watcher doesn't depend on the fill
        // reaching exactly 1.
        bar.fillAmount = 0.9999f;
        s.Host.Step();
        Assert.True(shown.activeSelf);
        Assert.True(sound.isPlaying);
        sound.Stop();
        shown.SetActive(false);
        // The bar stays full for three more frames and nothing is shown again. The watcher becomes
        // ready once more when the fill drops, here to 0.5, and then fires on the next filling.
        s.Host.Step(3);
        Assert.False(shown.activeSelf);
        bar.fillAmount = 0.5f;
        s.Host.Step();
        bar.fillAmount = 1f;
        s.Host.Step();
        Assert.True(shown.activeSelf);
    }

    [Fact]
    public void Eyes_blink_on_their_rhythm()
    {
        using var s = Scene();
        var open = Obj("Open", false);
        var closed = Obj("Closed");
        var blink = Obj("Eyes", false).AddComponent<Plaitory_EyeBlink>();
        (blink.OpenEye_Parts, blink.CloseEye_Parts) = ([open], [closed]);
        blink.sceneObject.SetActive(true);
        // The eyes start closed and are still closed at 0.45 seconds, then open by 0.65, which
        // brackets the first opening.
        s.Host.Advance(0.45);
        Assert.False(open.activeSelf);
        s.Host.Advance(0.2);
        Assert.True(open.activeSelf);
        Assert.False(closed.activeSelf);
        // open for 1 to 1.7 s, then closed for 0.5 to 0.6 s
        int frames = 0;
        // Counts frames at 60 a second until the eyes close. The cap of 200 keeps a stuck blink
        // from looping forever; it would give about 3.3 seconds and fail the range, which allows
        // 0.05 either side of the rhythm.
        while (open.activeSelf && frames < 200) { s.Host.Step(); frames++; }
        Assert.InRange(frames / 60.0, 0.95, 1.75);
        Assert.True(closed.activeSelf);
        frames = 0;
        while (!open.activeSelf && frames < 200) { s.Host.Step(); frames++; }
        Assert.InRange(frames / 60.0, 0.45, 0.65);
    }

    /// <summary>
    /// ScaleTo ends at the end point, 2. ScaleFrom ends at the object's own scale, 1, having the
    /// end point as its start.
    /// </summary>
    [Theory]
    [InlineData(Plaitory_TweenScale.ToTransform.ScaleTo, 2f)]
    [InlineData(Plaitory_TweenScale.ToTransform.ScaleFrom, 1f)]
    public void The_older_scale_tween_goes_to_or_comes_from_its_end_point(Plaitory_TweenScale.ToTransform mode, float end)
    {
        using var s = Scene();
        var o = Obj("Scaled", false);
        var t = o.AddComponent<Plaitory_TweenScale>();
        (t.toTransform, t.EndPoint, t.time) = (mode, new Vector3(2, 2, 1), 0.5f);
        o.SetActive(true);
        s.Host.Advance(0.6);
        Assert.Equal(end, o.transform.localScale.x, 2);
        // Takes effect at once: no frame is stepped before the scale is read as zero.
        t.Cross_Button_Func();
        Assert.Equal(Vector3.zero, o.transform.localScale);
    }

    [Fact]
    public void A_locked_ui_drag_stays_put_and_links_off_the_table_are_refused()
    {
        using var s = Scene();
        var rt = Ui.Rect((RectTransform)SceneObject.Find("Canvas")!.transform, "Handle", new Vector2(0.5f, 0.5f), new Vector2(10, 20), new Vector2(100, 100));
        var hint = Obj("DragHint");
        var drag = rt.sceneObject.AddComponent<Plaitory_GuiDrag>();
        // With this flag off, a whole begin, drag and end sequence of 50 units must neither move
        // the handle nor hide its hint.
        drag.isGragalb = false;
        drag.Indicator = hint;
        s.Host.Step();
        drag.OnBeginDrag(new PointerEventData(EventSystem.current) { delta = new Vector2(50, 0) });
        drag.OnDrag(new PointerEventData(EventSystem.current) { delta = new Vector2(50, 0) });
        drag.OnEndDrag(new PointerEventData(EventSystem.current));
        Assert.Equal(new Vector2(10, 20), rt.anchoredPosition);
        Assert.True(hint.activeSelf);

        // Refusal is tested for a plain http address and for an https address on another host; the
        // listed policy link is accepted.
        Assert.False(Plaitory_Links.Open("http://glamourette.example/privacy"));
        Assert.False(Plaitory_Links.Open("https://elsewhere.example/"));
        Assert.True(Plaitory_Links.Open(Plaitory_Links.PrivacyPolicy));
        Assert.False(Plaitory_Drag.UnlockPanelOpen());
    }
}
