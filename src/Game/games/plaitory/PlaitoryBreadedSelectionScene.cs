/*
 * Builds the style choice as a horizontal carousel of eight cards, all made by one loop. Each
 * card's Play pill carries its own scene changer, already set to the spa scene and to that card's
 * style. A click reports the start of the style, stores it, reports this selection as complete and
 * then changes scene. The single events object is shared by all the cards.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>"Plaitory_BreadedSelection": the eight styles as big cards in a horizontal scroll view, each with its play button.</summary>
public static class PlaitoryBreadedSelectionScene
{
    /// <summary>
    /// Distance between neighbouring card positions; cards are 560 wide, so 80 stays free between
    /// them. The scroll view receives the same value, so both follow a change made here.
    /// </summary>
    public const float Step = 640f;

    public static void Build()
    {
        var root = PlaitorySceneKit.Common(RoomKind.Salon, 0);
        PlaitorySceneKit.Title(root, "Choose a braid", new Vector2(0, -330), 96, new Vector2(0.5f, 1f));
        Ui.Label(Ui.Rect(root, "Hint", new Vector2(0.5f, 1f), new Vector2(0, -440), new Vector2(900, 70)), "Swipe to see every style", 46, Palette.Plum, bold: true);

        var events = new SceneObject("Plaitory_Events").AddComponent<Plaitory_EventwitoutProgression>();
        events.EventNameStart = "BreadedSelection_Start";
        events.EventNameComplete = "BreadedSelection_Complete";

        var content = PlaitorySelection.HorizontalScroll(root, "StyleCarousel", new Vector2(0, -40), 1100, Step);
        for (int n = 1; n <= 8; n++)
        {
            // The click handlers below run long after the loop. A for variable is shared by all
            // passes, so handlers capturing n would see 9; this copy keeps each card's own number.
            int style = n;
            // Positions count from the content's left edge: card 1 at 300, card 2 at 940, card 8
            // at 300 + 7 * 640 = 4780.
            var card = Ui.Rect(content, "Card_" + n.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 0.5f), new Vector2(300 + (n - 1) * Step, 0), new Vector2(560, 1000));
            var img = PlaitorySceneKit.Card(card, PlaitoryArt.CardColor(style), Palette.Cream, 0.12f);
            Ui.Label(Ui.Rect(card, "Name", new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(520, 100)), "Style " + n.ToString(CultureInfo.InvariantCulture), 70, Color.white, bold: true);
            Ui.Picture(Ui.Rect(card, "Portrait", new Vector2(0.5f, 0.5f), new Vector2(-75, 40), new Vector2(360, 360)), PlaitoryArt.Portrait(PlaitoryArt.IsMulti(style)));
            Ui.Picture(Ui.Rect(card, "Braid", new Vector2(0.5f, 0.5f), new Vector2(185, 20), new Vector2(160, 500)), PlaitoryArt.BraidPreview(style));
            _ = img;
            // Styles 7 and 8 get the lock name here and the lock itself at the end of the loop;
            // both tests use the same threshold and must change together.
            string name = style >= 7 ? "PlaitoryLock_Style" + n.ToString(CultureInfo.InvariantCulture) : "Play_" + n.ToString(CultureInfo.InvariantCulture);
            var play = PlaitorySceneKit.Pill(card, name, "Play", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(380, 130), Palette.PinkDeep);
            var change = play.sceneObject.AddComponent<Plaitory_ChangeScene>();
            change.scenename = "SpaScene";
            change.braidStyle = style;
            // The order of the four handlers matters: the style is reported and stored before
            // nextScene leaves.
            Ui.OnClick(play.transform, () => Plaitory_GameEvents.ProgerssionStart("BraidStyle" + style.ToString(CultureInfo.InvariantCulture)));
            Ui.OnClick(play.transform, () => change.SetBreadType(style));
            Ui.OnClick(play.transform, events.EventCompleteFun);
            Ui.OnClick(play.transform, change.nextScene);
            if (style >= 7) PlaitorySceneKit.Lock((RectTransform)play.transform);
        }
    }
}
