/*
 * Checks the tool tray of the free-style scene, where a row of world-space tools moves together
 * with a UI scroller. FreeStyle opens the scene on its wash row; tests of the wider style row call
 * ShowStyleRow to swap rows and wait out the slide. From there they press, drag and release tools
 * and compare positions, colliders and the scroller's state. Holding a tool blocks scrolling, and
 * a released tool goes back to its place in the row, wherever the row has been scrolled to.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The free-style tool tray: rows sliding in, the scroller they follow, cased tools and the grip.</summary>
public sealed class PlaitoryToolTrayTests
{
    /// <summary>
    /// The wash row is still at the start of its slide when this returns, so a test that needs it
    /// in place has to advance the clock itself. The caller disposes the host.
    /// </summary>
    private static SalonHost FreeStyle()
    {
        var s = new SalonHost(fetchPack: false);
        s.Open(Plaitory_Scenes.FreeStyle);
        return s;
    }

    /// <summary>
    /// The search also has to find inactive objects, since later rows and cased tools are hidden
    /// when tests ask for them. First throws if the name does not exist.
    /// </summary>
    private static SceneObject Obj(string name) =>
        EngineObject.FindAll<Transform>(true).First(t => t.name == name).sceneObject;

    /// <summary>
    /// Scrollers are found by naming: WashStage belongs to WashStageScroller. Renaming a row
    /// without its scroller breaks the lookup.
    /// </summary>
    private static ScrollRect Scroller(string stage) => Obj(stage + "Scroller").GetComponent<ScrollRect>()!;

    /// <summary>
    /// Rows are switched by hand, the old one off before the new one on. The wait covers the slide
    /// plus a margin, as the scroller stays off until the row has arrived.
    /// </summary>
    private static void ShowStyleRow(SalonHost s)
    {
        Obj("WashStage").SetActive(false);
        Obj("StyleStage").SetActive(true);
        s.Host.Advance(FreeStyleSlide + 0.1);
    }

    /// <summary>
    /// Takes the slide length from the game's own constant, so the waits here follow when that
    /// constant changes.
    /// </summary>
    private const double FreeStyleSlide = PlaitoryFreeStyleScene.SlideSeconds;

    [Fact]
    public void A_row_slides_in_then_its_tools_take_presses_and_its_scroller_turns_on()
    {
        using var s = FreeStyle();
        var wash = Obj("WashStage");
        var shampoo = Obj("Shampoo_1").GetComponent<BoxCollider2D>()!;
        var shower = Obj("Shower").GetComponent<BoxCollider2D>()!;
        Assert.True(wash.transform.localPosition.x > 1, "the row starts off to the right");
        Assert.True(shampoo.enabled, "the shown row's tools are armed when it shows");
        Assert.False(shower.enabled, "a later row's tools wait for their stage");
        Assert.False(Scroller("WashStage").enabled);

        // Once the slide is over the row rests at x = 0, its scroller works and its animator is
        // switched off.
        s.Host.Advance(FreeStyleSlide + 0.1);
        Assert.Equal(0, wash.transform.localPosition.x, 3);
        Assert.True(Scroller("WashStage").enabled);
        Assert.False(wash.GetComponent<Animator>()!.enabled);

        wash.SetActive(false);
        Obj("RinseStage").SetActive(true);
        // No time passes after the rinse row is activated, so its tools and scroller must switch
        // over at once, without waiting for the slide.
        Assert.True(shower.enabled);
        Assert.True(Obj("RinseStageScroller").activeSelf);
        Assert.False(Obj("WashStageScroller").activeSelf);
    }

    [Fact]
    public void Holding_a_tool_stops_the_tray_scrolling_until_it_is_let_go()
    {
        using var s = FreeStyle();
        ShowStyleRow(s);
        var scroll = Scroller("StyleStage");
        var content = scroll.content!;
        s.Host.PressAt(s.Host.ScreenPointOf("Scissors"));
        Assert.False(scroll.horizontal);
        // A sideways move of 200 pixels would shift the content if the tray could still scroll; it
        // has to stay at 0 while the scissors are held.
        s.Host.MoveHeld(s.Host.ScreenPointOf("Scissors") + new Vector2(-200, 0), 0.3);
        Assert.Equal(0, content.anchoredPosition.x, 1);
        s.Host.Release();
        Assert.True(scroll.horizontal);
    }

    [Fact]
    public void The_row_follows_the_scroller_and_a_used_tool_comes_back_to_its_moved_place()
    {
        using var s = FreeStyle();
        ShowStyleRow(s);
        var content = Scroller("StyleStage").content!;
        var scissors = Obj("Scissors").transform;
        float before = scissors.position.x;
        // Scrolling by -96 reference pixels has to move the tools by -96 / 192 = -0.5 units. The
        // row needs one frame to follow.
        content.anchoredPosition = new Vector2(-96, 0);
        s.Host.Step();
        // 192 reference pixels are one world unit in the salon's view
        Assert.Equal(before - 0.5f, scissors.position.x, 2);

        s.Host.Drag("Scissors", "HairPiece", 0.3);
        s.Host.Advance(0.4);
        // The scissors return to the scrolled place, half a unit left of where they began. A home
        // remembered from before the scroll would fail here.
        Assert.Equal(before - 0.5f, scissors.position.x, 2);
    }

    [Fact]
    public void The_row_is_wider_than_the_screen_only_where_it_needs_the_scroller()
    {
        using var s = FreeStyle();
        // The style row's content is wider than the view and can be scrolled. The wash row's
        // content is exactly as wide as the view, which leaves nothing to scroll.
        float view = ((RectTransform)Scroller("StyleStage").transform).rect.width;
        Assert.True(Scroller("StyleStage").content!.rect.width > view);
        Assert.Equal(view, Scroller("WashStage").content!.rect.width, 1);
    }

    [Fact]
    public void A_case_brings_its_tool_out_at_its_place_and_the_tool_is_used_from_there()
    {
        using var s = FreeStyle();
        ShowStyleRow(s);
        var curler = Obj("Curler");
        Assert.False(curler.activeSelf);
        // The curler stays inactive until its case is tapped and then appears at the case, within
        // 0.01 units.
        s.Host.Tap("CurlerCase");
        Assert.True(curler.activeSelf);
        Assert.True(Vector3.Distance(curler.transform.position, Obj("CurlerCase").transform.position) < 0.01f);

        var hair = Obj("HairPiece").GetComponent<Plaitory_HairBehaviour>()!;
        // Dragging the curler onto the hair must change its style; afterwards the tool goes back
        // to the case's place, which serves as its home.
        s.Host.Drag("Curler", "HairPiece", 0.4);
        Assert.Equal("Curly", hair.style);
        s.Host.Advance(0.4);
        Assert.True(Vector3.Distance(curler.transform.position, Obj("CurlerCase").transform.position) < 0.01f);
        // a tool out of its case holds the tray still like the others
        Assert.Same(Scroller("StyleStage"), curler.GetComponent<Plaitory_DragObj>()!.scroll);
    }

    [Fact]
    public void The_tray_grip_can_be_tugged_and_springs_back()
    {
        using var s = FreeStyle();
        s.Host.Advance(2);
        var grip = (RectTransform)Obj("TrayHandle").transform;
        var at = s.Host.ScreenPointOf("TrayHandle");
        s.Host.PressAt(at);
        s.Host.MoveHeld(at + new Vector2(150, -40), 0.3);
        Assert.True(grip.anchoredPosition.magnitude > 50);
        // The grip is expected back at zero right on release, with no time advanced, so a gradual
        // return would fail.
        s.Host.Release();
        Assert.Equal(Vector2.zero, grip.anchoredPosition);
    }

    [Fact]
    public void Two_tools_pressed_at_once_both_go_home_and_free_the_tray()
    {
        using var s = FreeStyle();
        s.Host.Advance(FreeStyleSlide + 0.1);
        var tools = new[] { "Shampoo_1", "Shampoo_2" }.Select(n => Obj(n).GetComponent<Plaitory_DragObj>()!).ToArray();
        var homes = tools.Select(t => t.transform.localPosition).ToArray();
        // Calling the handlers directly puts both tools in hand at once, while the host's input
        // has a single pointer position that they share.
        foreach (var t in tools) t.OnPointerPressed();
        // The pointer is replaced in the input and taken in by one step, so the drag calls below
        // work with the new position.
        s.Host.Input = s.Host.Input with { Pointer = new Vector2(540, 1000) };
        s.Host.Step();
        foreach (var t in tools) t.OnPointerDragged();
        Assert.False(Scroller("WashStage").horizontal);
        foreach (var t in tools) t.OnPointerReleased();
        // The tray may scroll again only when neither tool is held. Homes are compared in local
        // coordinates, relative to the row that carries the tools.
        s.Host.Advance(0.4);
        Assert.True(Scroller("WashStage").horizontal);
        for (int i = 0; i < tools.Length; i++)
            Assert.True(Vector3.Distance(homes[i], tools[i].transform.localPosition) < 0.01f);
    }
}
