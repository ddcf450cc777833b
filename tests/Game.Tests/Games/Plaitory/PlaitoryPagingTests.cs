/*
 * Drives Plaitory_ScrollSnapRect, which lays pages out one view apart and moves the content so
 * that one page fills the view. Most tests open the home scene through Host and let Pages build a
 * small paging view on its own canvas; the last one uses the real mode selection. The component
 * lays itself out when it starts, so its fields are filled in first and frames are stepped
 * afterwards. The current page and the buttons change at once, but the content glides, so tests
 * advance the time before they read its position.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using UnityScreen = Glamourette.Engine.Screen;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The mode selection's paging view of styles, and the second layout of the style selection.</summary>
public sealed class PlaitoryPagingTests
{
    /// <summary>
    /// The preferences must be in place before the scene opens. The caller owns the host and
    /// disposes it.
    /// </summary>
    private static SalonHost Host()
    {
        var s = new SalonHost(fetchPack: false);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.VarientB, 1);
        s.Open(Plaitory_Scenes.HomeScene);
        return s;
    }

    /// <summary>
    /// Icons has a null where a dot was made without an image, and its length can differ from that
    /// of Pages.
    /// </summary>
    private sealed record Fixture(Plaitory_ScrollSnapRect Snap, RectTransform Content, RectTransform[] Pages, Image?[] Icons, Button Back, Button Next, Sprite On, Sprite Off);

    /// <summary>A 1000 x 600 view of <paramref name="pages"/> pages over everything, with its icons and buttons.</summary>
    private static Fixture Pages(SalonHost s, int pages = 3, int start = 0, bool horizontal = true, bool vertical = false, int icons = -1, int iconWithoutImage = -1)
    {
        var canvas = Ui.Canvas("PagingTest", 900);
        var view = Ui.Rect(canvas.transform, "View", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1000, 600));
        // The picture is fully transparent but takes raycasts, so drags over the empty view still
        // land on it.
        Ui.Picture(view, null, new Color(1, 1, 1, 0), raycast: true);
        var content = Ui.Rect(view, "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1000, 600));
        // Inertia is off, so after a release the content is moved by the snapping and not by
        // leftover speed.
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        (scroll.content, scroll.viewport, scroll.horizontal, scroll.vertical, scroll.inertia) = (content, view, horizontal, vertical, false);
        // The pages all start on the same spot; the places checked later can come only from the
        // component's layout.
        var pageRects = Enumerable.Range(0, pages).Select(i => Ui.Rect(content, "Page" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1000, 600))).ToArray();
        var off = Sprite.Create(SparkleArt.Glow(24, Palette.Lilac));
        var on = Sprite.Create(SparkleArt.Star(40, true, Palette.PinkDeep));
        var dots = Ui.Rect(canvas.transform, "Dots", new Vector2(0.5f, 0.5f), new Vector2(0, -400), new Vector2(200, 40));
        // A count other than the number of pages sets up the mismatch the component warns about.
        var images = new Image?[icons < 0 ? pages : icons];
        for (int i = 0; i < images.Length; i++)
        {
            var dot = Ui.Rect(dots, "Dot" + i, new Vector2(0.5f, 0.5f), new Vector2(i * 50, 0), new Vector2(24, 24));
            // The dot object exists even when its image is left out, so the number of icons still
            // matches and only the image is missing.
            if (i != iconWithoutImage) (images[i] = Ui.Picture(dot, null)).sprite = off;
        }
        Button Make(string name) => Ui.Rect(canvas.transform, name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(80, 80)).sceneObject.AddComponent<Button>();
        var snap = view.sceneObject.AddComponent<Plaitory_ScrollSnapRect>();
        var (back, next) = (Make("Back"), Make("Next"));
        (snap.startingPage, snap.pageSelectionIcons, snap.selectedPage, snap.unselectedPage) = (start, dots, on, off);
        (snap.prevButton, snap.nextButton, snap.back, snap.next) = (back.sceneObject, next.sceneObject, back, next);
        // The layout runs in these steps, after the fields above are set; stepping earlier would
        // start the component without its icons and buttons.
        s.Host.Step(2);
        return new Fixture(snap, content, pageRects, images, back, next, on, off);
    }

    [Theory]
    // start page, horizontal, vertical → laid out across, warned
    [InlineData(1, true, false, true, false)]
    [InlineData(0, false, true, false, false)]
    [InlineData(2, true, true, true, true)]
    [InlineData(9, false, false, true, true)]
    public void Pages_are_laid_out_one_view_apart_and_the_view_starts_on_its_page(int start, bool horizontal, bool vertical, bool across, bool warned)
    {
        using var s = Host();
        var f = Pages(s, 3, start, horizontal, vertical);
        // A start page outside the range is pulled to the nearest end: 9 becomes 2 with three
        // pages.
        int page = Math.Clamp(start, 0, 2);
        Assert.Equal(page, f.Snap.CurrentPage);
        // The warning is due when both directions are set or neither is, and in both cases the
        // pages go across.
        Assert.Equal(warned, s.Host.Logs.Entries.Any(e => e.Level == LogLevel.Warning && e.Message == "Confusing setting of horizontal/vertical direction. Default set to horizontal."));
        for (int i = 0; i < 3; i++)
        {
            // pages at -1000, 0, 1000 across, or 600, 0, -600 down; the view rests on minus the page's place
            var at = across ? new Vector2(-1000 + i * 1000, 0) : new Vector2(0, 600 - i * 600);
            Assert.Equal(at, f.Pages[i].anchoredPosition);
            // The content moves against the page: to show the last page at 1000, it has to rest at
            // -1000.
            Assert.Equal(-at, f.Snap._pagePositions[i]);
        }
        // The content spans the pages along the paging direction, 3 x 1000 = 3000 across or 3 x
        // 600 = 1800 down, and adds nothing in the other.
        Assert.Equal(across ? new Vector2(3000, 0) : new Vector2(0, 1800), f.Content.sizeDelta);
        Assert.Equal(f.Snap._pagePositions[page], f.Content.anchoredPosition);
        // The longest drag that still counts as a flick is one view along the paging direction.
        Assert.Equal(across ? 1000 : 600, f.Snap._fastSwipeThresholdMaxLimit);
        Assert.Equal(page != 0, f.Back.interactable);
        Assert.Equal(page != 2, f.Next.interactable);
        for (int i = 0; i < 3; i++) Assert.Same(i == page ? f.On : f.Off, f.Icons[i]!.sprite);
    }

    [Theory]
    // icons for the pages, the icon without an image → the warning, icons shown
    [InlineData(2, -1, "Different count of pages and selection icons - will not show page selection", false)]
    [InlineData(3, 1, "Page selection icon at position 1 is missing Image component", true)]
    [InlineData(3, -1, null, true)]
    public void Page_icons_need_one_image_per_page(int icons, int withoutImage, string? warning, bool shown)
    {
        using var s = Host();
        var f = Pages(s, 3, 0, icons: icons, iconWithoutImage: withoutImage);
        var warnings = s.Host.Logs.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        // Only warnings that mention an icon are looked at, so unrelated ones do not fail the row.
        if (warning is null) Assert.DoesNotContain(warnings, w => w.Contains("icon", StringComparison.Ordinal));
        else Assert.Contains(warning, warnings);
        // A wrong count turns the marks off altogether, while a single missing image only warns
        // and the other icons go on working.
        Assert.Equal(shown, f.Snap._showPageSelection);
        // Paging itself must work in all three rows, with or without marks.
        f.Next.onClick.Invoke();
        s.Host.Advance(1);
        Assert.Equal(1, f.Snap.CurrentPage);
        // shown: the mark moved off the first icon (onto the second, where it has an image); hidden: nothing marked
        Assert.Same(f.Off, f.Icons[0]!.sprite);
        if (f.Icons[1] is { } second) Assert.Same(shown ? f.On : f.Off, second.sprite);
    }

    /// <summary>
    /// Dragging left leads to a later page. A drag of 150 is a flick in 0.15 s, but in 0.6 s it
    /// springs back, being under half of the 1000 wide page. A slow -700 leaves page 2 only 300
    /// away and the middle page 700, so page 2 wins. A quick 80 is too short for a flick.
    /// </summary>
    [Theory]
    // reference units dragged, seconds → page after (from the middle page of three)
    [InlineData(-150f, 0.15, 2)]
    [InlineData(150f, 0.15, 0)]
    [InlineData(-150f, 0.6, 1)]
    [InlineData(-700f, 0.6, 2)]
    [InlineData(80f, 0.15, 1)]
    public void A_fast_flick_moves_one_page_and_a_slow_drag_snaps_to_the_nearest(float units, double seconds, int page)
    {
        using var s = Host();
        var f = Pages(s, 3, 1);
        // Turns reference units into pixels, with 1920 units to the screen's height: on a screen
        // 960 high k is 0.5, and -150 units become -75 pixels.
        float k = UnityScreen.height / 1920f;
        var from = new Vector2(UnityScreen.width / 2f, UnityScreen.height / 2f);
        s.Host.DragPoints(from, from + new Vector2(units * k, 0), seconds);
        s.Host.Advance(1.5);
        Assert.Equal(page, f.Snap.CurrentPage);
        // Compared to one decimal, since the content glides towards its place.
        Assert.Equal(f.Snap._pagePositions[page].x, f.Content.anchoredPosition.x, 1);
        Assert.Equal(page != 0, f.Back.interactable);
        Assert.Equal(page != 2, f.Next.interactable);
    }

    [Fact]
    public void The_buttons_step_a_page_and_stop_at_the_ends()
    {
        using var s = Host();
        var f = Pages(s, 3, 0);
        Assert.False(f.Back.interactable);
        f.Next.onClick.Invoke();
        // The page changes with the press and not with the glide, so both buttons are live before
        // a frame has run.
        Assert.True(f.Back.interactable && f.Next.interactable);
        f.Next.onClick.Invoke();
        // This press comes on the last page and must be ignored: 0, 1, 2, and still 2.
        f.Next.onClick.Invoke();
        s.Host.Advance(1.5);
        Assert.Equal(2, f.Snap.CurrentPage);
        Assert.False(f.Next.interactable);
        Assert.Equal(f.Snap._pagePositions[2], f.Content.anchoredPosition);
        Assert.Same(f.On, f.Icons[2]!.sprite);
        f.Back.onClick.Invoke();
        s.Host.Advance(1.5);
        Assert.Equal(1, f.Snap.CurrentPage);
        Assert.True(f.Next.interactable);
    }

    [Fact]
    public void The_mode_selection_shows_the_styles_four_to_a_page()
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.ModeSelection);
        s.Tap("PlaitingMode");
        s.Host.Step(2);
        var snap = EngineObject.FindFirst<Plaitory_ScrollSnapRect>()!;
        // Two pages of four styles; the second one holds Style_5 and onwards.
        Assert.Equal(2, snap._pageCount);
        Assert.Equal(0, snap.CurrentPage);
        Assert.Equal(4, SceneObject.Find("StylePage2")!.transform.childCount);
        Assert.True(SceneObject.Find("Style_5")!.transform.IsChildOf(SceneObject.Find("StylePage2")!.transform));
        Assert.False(snap.back!.interactable);
        s.Tap("NextPage");
        // Style_6 lies on the second page, so the glide has to finish before it can be tapped.
        s.Host.Advance(1.5);
        Assert.Equal(1, snap.CurrentPage);
        Assert.False(snap.next!.interactable);
        Assert.True(snap.back.interactable);
        s.Tap("Style_6");
        Assert.True(s.ReachScene(Plaitory_Scenes.SpaScene));
        // The tap saves the style's own number, not its place on the page, which would be 2.
        Assert.Equal(6, Prefs.GetInt(Plaitory_Keys.BraidStyple));
    }
}
