/*
 * Builds the scroll view and the style cards of the selection scenes. HorizontalScroll nests a
 * clipped viewport and a content strip inside the view and returns only the strip, sized for a
 * given number of cards at a given step. StyleCard fills a rectangle that already has its size and
 * returns the button without a click handler, so the caller attaches one. No state is kept between
 * calls.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Building blocks of the two selection scenes: the horizontal scroll view and the style cards.</summary>
public static class PlaitorySelection
{
    public const float CardStep = 330f;

    /// <summary>A horizontal scroll view across the screen; returns its content (eight card steps wide).</summary>
    public static RectTransform HorizontalScroll(RectTransform parent, string name, Vector2 position, float height, float step = CardStep, int cards = 8, bool snap = false)
    {
        var view = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(1080, height));
        ScrollRect scroll;
        if (snap)
        {
            // The snapping view is itself a ScrollRect, so the setup below serves both kinds. Its
            // item width has to equal the step that sizes the content, or it would come to rest
            // between cards.
            var snapping = view.sceneObject.AddComponent<Plaitory_SnapScrollView>();
            snapping.itemWidth = step;
            scroll = snapping;
        }
        else scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.horizontal = true;
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Elastic;
        var viewport = Ui.Stretch(view, "Viewport");
        viewport.sceneObject.AddComponent<RectMask>();
        // Fully transparent, yet it takes raycasts, so a drag that begins in a gap between cards
        // still reaches the scroll view.
        Ui.Picture(viewport, null, new Color(1, 1, 1, 0), raycast: true);
        // With the defaults this is 8 * 330 + 40 = 2680 wide in a view of 1080, which leaves 1600
        // to scroll.
        var content = Ui.Rect(viewport, "Content", new Vector2(0f, 0.5f), Vector2.zero, new Vector2(cards * step + 40, height), new Vector2(0f, 0.5f));
        scroll.viewport = viewport;
        scroll.content = content;
        return content;
    }

    /// <summary>A style's card: its braid, its name and a play badge; the card is the button.</summary>
    public static Button StyleCard(RectTransform card, int style)
    {
        var img = PlaitorySceneKit.Card(card, PlaitoryArt.CardColor(style), Palette.Cream, 0.14f);
        img.raycastTarget = true;
        var b = card.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        // The parts below are fractions of this height, so the card needs a real sizeDelta rather
        // than stretched anchors. At 500 the name box is 60 high and its font 37, the cast
        // dropping the half.
        float h = card.sizeDelta.y;
        Ui.Label(Ui.Rect(card, "Name", new Vector2(0.5f, 1f), new Vector2(0, -h * 0.07f), new Vector2(card.sizeDelta.x - 20, h * 0.12f)),
            "Style " + style.ToString(CultureInfo.InvariantCulture), (int)(h * 0.075f), Color.white, bold: true);
        Ui.Picture(Ui.Rect(card, "Braid", new Vector2(0.5f, 0.5f), new Vector2(0, -h * 0.02f), new Vector2(card.sizeDelta.x * 0.8f, h * 0.6f)), PlaitoryArt.BraidPreview(style));
        Ui.Picture(Ui.Rect(card, "Play", new Vector2(0.5f, 0f), new Vector2(0, h * 0.1f), new Vector2(h * 0.14f, h * 0.14f)), UiArt.RoundButton(Palette.PinkDeep, 128, IconKind.Play));
        return b;
    }
}
