/*
 * Builds a two-page swipe view out of scene objects and keeps no state of its own. Build makes the
 * scroll view, two empty pages, the dots and the swiping hand, and returns the pages for the
 * caller to fill. Showcase fills the page it is given with a title, a carousel of one cell per
 * entry in Looks, two arrows and a play button. The helpers called without a class name, such as
 * OnClick, Sound and Title, come from KawaikoSceneKit.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.KawaikoSceneKit;

namespace Glamourette.Game;

/// <summary>
/// The gallery scene's two pages in a paged view: "My dolls" (the saved dolls, drawn in the world
/// behind the page and moved with it) and "Showcase" (a carousel of sample dolls and the play menu).
/// </summary>
public static class KawaikoMenuPages
{
    public const float CellWidth = 500f, CellHeight = 800f, CellSpacing = 40f;

    /// <summary>The paged view over the whole screen; returns its two pages.</summary>
    public static (RectTransform MyDolls, RectTransform Showcase, Kawaiko_ScrollSnapRect View) Build(RectTransform root)
    {
        var view = Ui.Stretch(root, "Kawaiko_Pages");
        // a clear catcher so a drag anywhere turns the pages
        Ui.Picture(view, null, new Color(1, 1, 1, 0), raycast: true);
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.horizontal = true;
        scroll.vertical = false;
        // Unrestricted movement without inertia means the scroll rect neither springs back nor
        // glides on by itself, so the content rests where a drag leaves it until other code moves
        // it.
        scroll.movementType = ScrollRect.MovementType.Unrestricted;
        scroll.inertia = false;
        // The width is two pages of 1080. The page count is also fixed by the two page rects below
        // and by the dot loop, so a third page needs all three changed and a width of 3240.
        var content = Ui.Rect(view, "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(2160, 1920));
        scroll.content = content;
        scroll.viewport = view;
        var myDolls = Ui.Rect(content, "MyDollsPage", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1080, 1920));
        var showcase = Ui.Rect(content, "ShowcasePage", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1080, 1920));

        // The dots and the hand hang from the root, not from the content, so they stay in place
        // while the pages slide.
        var dots = Ui.Rect(root, "PageDots", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(140, 50));
        for (int i = 0; i < 2; i++)
            Ui.Picture(Ui.Rect(dots, "Dot" + i, new Vector2(0.5f, 0.5f), new Vector2(-35 + i * 70, 0), new Vector2(34, 34)), KawaikoShowcaseArt.PageDot(false));

        var hand = Ui.Rect(root, "SwipeHand", new Vector2(0.5f, 0f), new Vector2(330, 330), new Vector2(150, 150));
        Ui.Picture(hand, KawaikoShowcaseArt.SwipeHand(150));
        var handAnim = hand.sceneObject.AddComponent<TweenAnimation>();
        handAnim.kind = TweenAnimationKind.LocalMove;
        handAnim.target = hand;
        // The end value is an offset from where the hand starts: from x 330 it slides left by 220
        // to 110, then jumps back and repeats without end.
        handAnim.relative = true;
        handAnim.endValue = new Vector3(-220, 0, 0);
        handAnim.duration = 1.1f;
        handAnim.loops = -1;
        handAnim.loopType = LoopType.Restart;
        handAnim.ease = Ease.InOutSine;

        var pages = view.sceneObject.AddComponent<Kawaiko_ScrollSnapRect>();
        pages.unselectedPage = Sprite.Create(KawaikoShowcaseArt.PageDot(false));
        pages.selectedPage = Sprite.Create(KawaikoShowcaseArt.PageDot(true));
        pages.pageSelectionIcons = dots;
        pages.Hand_Indication = hand.sceneObject;
        pages.Width_Devide_Value_Brelvo = 4;
        return (myDolls, showcase, pages);
    }

    /// <summary>The showcase page: its heading, the carousel of sample dolls with two arrows, and the play menu.</summary>
    public static Kawaiko_ScrollRectSnapController Showcase(RectTransform page)
    {
        // Title returns the text label, whose parent is the ribbon. Scaling that parent shrinks
        // picture and text together, from 700 by 170 to 525 by 127.5.
        Title(page, "Showcase", -260).transform.parent!.localScale = new Vector3(0.75f, 0.75f, 1);

        var view = Ui.Rect(page, "Carousel", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(CellWidth, CellHeight));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.movementType = ScrollRect.MovementType.Elastic;
        var content = Ui.Rect(view, "Dolls", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(CellWidth, CellHeight));
        scroll.content = content;
        scroll.viewport = view;
        var grid = content.sceneObject.AddComponent<GridLayoutGroup>();
        // The real cell size and spacing are not set on the grid here but handed to the carousel
        // component below.
        grid.cellSize = Vector2.zero;
        grid.childAlignment = TextAnchor.MiddleCenter;
        // the carousel's dolls are drawn side by side, not one after another as their cells are made
        KawaikoShowcaseArt.Dolls();
        // Slot i holds the doll picture of look i, without its card or name, so the order must
        // match the order of the cells.
        var shades = new Image?[KawaikoShowcaseArt.Looks.Length];
        // Names is read with the same index, so it needs at least as many entries as Looks or the
        // loop throws.
        for (int i = 0; i < KawaikoShowcaseArt.Looks.Length; i++)
        {
            var cell = Ui.Rect(content, "Doll " + (i + 1), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(CellWidth, CellHeight));
            var card = Ui.Picture(cell, KawaikoShowcaseArt.Card(), raycast: true);
            var doll = Ui.Picture(Ui.Rect(cell, "Doll", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(340, 680)), KawaikoShowcaseArt.Doll(i));
            doll.preserveAspect = true;
            var label = Ui.Label(Ui.Rect(cell, "Name", new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(400, 80)), KawaikoShowcaseArt.Names[i], 54, Palette.PinkDeep, bold: true);
            Outlined(label, Palette.White, 3);
            _ = card;
            shades[i] = doll;
        }
        var carousel = content.sceneObject.AddComponent<Kawaiko_ScrollRectSnapController>();
        carousel.cellSizeX = CellWidth;
        carousel.cellSizeY = CellHeight;
        carousel.spacing = CellSpacing;
        carousel.focusedElementScale = 1f;
        carousel.unfocusedElementsScale = 0.7f;
        carousel.shadeUnfocusedCharacters = true;
        carousel.shadePercentage = 0.6f;
        carousel.shadeImages = shades;
        carousel.lerpingSpeed = 0.18f;

        // An arrow 130 wide centred at 420 spans 355 to 485, which clears the carousel's half
        // width of 250 and stays inside the page's 540.
        var back = Arrow(page, "ArrowBack", -420, flip: true);
        var forward = Arrow(page, "ArrowForward", 420, flip: false);
        // OnClick plays the button's own sound before the carousel steps, using the audio source
        // that Arrow puts on the button.
        OnClick(back, carousel.BackwardButtonPressed);
        OnClick(forward, carousel.ForwardButtonPressed);
        carousel.backwardButton = back.sceneObject;
        carousel.forwardButton = forward.sceneObject;

        // the play menu: a pulsing play button whose star swings
        var play = Ui.Rect(page, "Play", new Vector2(0.5f, 0f), new Vector2(0, 470), new Vector2(360, 140));
        var face = Ui.Picture(play, UiArt.Button(Palette.PinkDeep, 360, 140), raycast: true);
        var star = Ui.Rect(play, "Star", new Vector2(1f, 1f), new Vector2(-10, -10), new Vector2(80, 80));
        Ui.Picture(star, SparkleArt.Star(80, true, Palette.Gold));
        var text = Ui.Label(Ui.Stretch(play, "Text", 20, 10, 20, 14), "Play", 64, Color.white, bold: true);
        Outlined(text, Palette.Berry, 3);
        var button = play.sceneObject.AddComponent<Button>();
        button.targetGraphic = face;
        play.localScale = new Vector3(0.6f, 0.6f, 1);
        // The menu component sits on an object outside the page's hierarchy, so switching the page
        // off does not switch it off.
        var menu = new SceneObject("Kawaiko_MyMainMenu").AddComponent<Kawaiko_MyMainMenu>();
        menu.PlayBtn = play;
        menu.playSound = Sound(play.sceneObject, SoundSynth.Chime());
        // Bound directly and not through OnClick, because the chime is handed to the menu as
        // playSound.
        button.onClick.AddAuthoredListener(menu.Play);
        return carousel;
    }

    private static Button Arrow(RectTransform page, string name, float x, bool flip)
    {
        var rt = Ui.Rect(page, name, new Vector2(0.5f, 0.5f), new Vector2(x, 120), new Vector2(130, 130));
        var img = Ui.Picture(rt, UiArt.RoundButton(Palette.Lilac, 130, IconKind.Play), raycast: true);
        // One picture serves both directions, as a negative x scale mirrors it. Code that later
        // sets this button's scale must keep the minus sign or the back arrow will point forward.
        if (flip) rt.localScale = new Vector3(-1, 1, 1);
        var b = rt.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        Sound(rt.sceneObject, SoundSynth.Pop());
        return b;
    }
}
