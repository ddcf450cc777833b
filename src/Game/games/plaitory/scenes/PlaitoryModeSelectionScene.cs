/*
 * Builds the screen where the player picks a mode and then a braid, as three full-size panels
 * under one root: the mode cards, a paged row of styles and a grid of the same styles. Build
 * leaves only the mode cards active and gives both style panels to Plaitory_ABSelection. A style
 * card in either panel is wired through StyleButton, which stores the style and moves on to the
 * spa, while the free style card goes there directly with style 0. The routes out of the scene
 * share one events component and report completion before they call nextScene.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Plaitory_ModeSelection": plaiting or free style, then (plaiting) the row of the eight styles;
/// a "Salon" button leads to the salon's home scene.
/// </summary>
public static class PlaitoryModeSelectionScene
{
    public static void Build()
    {
        var root = PlaitorySceneKit.Common(RoomKind.Salon, 0);
        PlaitorySceneKit.Title(root, "Pick your look", new Vector2(0, -330), 96, new Vector2(0.5f, 1f));

        // This one component is passed to both style builders, so every way out of the scene
        // reports the same completion event. Its names are filled in before any button is bound to
        // it.
        var events = new SceneObject("Plaitory_Events").AddComponent<Plaitory_EventwitoutProgression>();
        events.EventNameStart = "ModeSelection_Start";
        events.EventNameComplete = "ModeSelection_Complete";

        var modes = Ui.Stretch(root, "ModePanel");
        var styles = Ui.Stretch(root, "Selection1");
        var grid = Ui.Stretch(root, "Selection2");
        // The component sits on the mode panel and holds both style panels; Build itself doesn't
        // choose between them.
        var ab = modes.sceneObject.AddComponent<Plaitory_ABSelection>();
        ab.Selection1 = styles.sceneObject;
        ab.Selection2 = grid.sceneObject;
        // The cards are 500 tall and centred at 280 and -300, so they cover 30 to 530 and -550 to
        // -50, which leaves 80 between them.
        ModeCard(modes, "PlaitingMode", "Plaiting", "Follow a braid design", new Vector2(0, 280), PlaitoryArt.BraidPreview(1), Palette.Pink, out var plaiting);
        ModeCard(modes, "FreeStyleMode", "Free style", "Style her hair your way", new Vector2(0, -300), ToolArt.Tool(ToolKind.Comb), Palette.Lilac, out var free);

        var plaitChange = plaiting.sceneObject.AddComponent<Plaitory_ChangeScene>();
        // This click stays in the scene: it stores the plaiting mode and then hides the mode
        // cards. The style cards don't set the mode again, so it has to be stored here.
        PlaitorySceneKit.Bind(plaiting.transform, plaitChange.setPlaitoryMode, () => modes.sceneObject.SetActive(false));

        var freeChange = free.sceneObject.AddComponent<Plaitory_ChangeScene>();
        freeChange.scenename = "SpaScene";
        // Style 0 lies outside the 1 to 8 that the braid cards use. The mode and style are stored
        // before nextScene, which stays last because it leaves the scene.
        PlaitorySceneKit.Bind(free.transform, () => Plaitory_GameEvents.ProgerssionStart("FreeStyle"), freeChange.setFreeStyleMode, () => freeChange.SetBreadType(0), events.EventCompleteFun, freeChange.nextScene);

        var salon = PlaitorySceneKit.Pill(modes, "Salon", "Salon", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(420, 130), Palette.Mint);
        var salonChange = salon.sceneObject.AddComponent<Plaitory_ChangeScene>();
        salonChange.scenename = Plaitory_ChangeScene.HomeTarget;
        // Completion is bound ahead of the scene change, the same order as on the other routes
        // out.
        Ui.OnClick(salon.transform, events.EventCompleteFun);
        Ui.OnClick(salon.transform, salonChange.nextScene);

        BuildStyleRow(styles, events);
        BuildStyleGrid(grid, events);
        // Both style panels get the same way back. The lambdas capture p, so each Modes pill hides
        // its own panel before showing the mode cards, and each panel is switched off once its
        // contents are built.
        foreach (var panel in new[] { styles, grid })
        {
            var p = panel;
            PlaitorySceneKit.Pill(p, "ModesBack", "Modes", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(420, 130), Palette.Lilac,
                () => p.sceneObject.SetActive(false), () => modes.sceneObject.SetActive(true));
            p.sceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// The whole card is the button: its background takes the presses, and the round Play picture
    /// has no Button of its own. The caller gets the button through the out parameter and adds the
    /// handlers.
    /// </summary>
    private static void ModeCard(RectTransform parent, string name, string title, string line, Vector2 position, Texture2D picture, Color color, out Button button)
    {
        var card = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(820, 500));
        var img = PlaitorySceneKit.Card(card, color, Palette.Cream, 0.2f);
        img.raycastTarget = true;
        button = card.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -52), new Vector2(760, 90)), title, 64, Color.white, bold: true);
        // On the 820-wide card the picture covers 80 to 340 from the left and the text box 350 to
        // 790, so widening either one by much makes them overlap.
        Ui.Picture(Ui.Rect(card, "Picture", new Vector2(0f, 0.5f), new Vector2(210, -40), new Vector2(260, 340)), picture);
        Ui.Label(Ui.Rect(card, "Line", new Vector2(1f, 0.5f), new Vector2(-250, -40), new Vector2(440, 200)), line, 48, Palette.Plum, bold: true);
        Ui.Picture(Ui.Rect(card, "Play", new Vector2(1f, 0f), new Vector2(-90, 80), new Vector2(110, 110)), UiArt.RoundButton(Palette.PinkDeep, 128, IconKind.Play));
    }

    /// <summary>
    /// A page must hold its cards: four at a step of 256, each 236 wide, span 3 * 256 + 236 = 1004
    /// of the 1040.
    /// </summary>
    public const int PerPage = 4, PageWidth = 1040;
    /// <summary>
    /// CardGap is the distance between card centres, not the space between cards; a 236-wide card
    /// leaves 20 free.
    /// </summary>
    public const float RowHeight = 760f, CardGap = 256f;

    /// <summary>
    /// The eight styles as two pages of four in the paging view, with the arrows under it and a dot per
    /// page; each card stores its style and goes to the spa.
    /// </summary>
    private static void BuildStyleRow(RectTransform styles, Plaitory_EventwitoutProgression events)
    {
        Ui.Label(Ui.Rect(styles, "Heading", new Vector2(0.5f, 0.5f), new Vector2(0, 525), new Vector2(900, 90)), "Choose a braid", 66, Palette.Plum, bold: true);
        var view = Ui.Rect(styles, "StyleRow", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(PageWidth, RowHeight));
        // The picture is fully clear but takes raycasts, so a drag that starts between two cards
        // still reaches the scroll view.
        Ui.Picture(view, null, new Color(1, 1, 1, 0), raycast: true);
        view.sceneObject.AddComponent<RectMask>();
        var content = Ui.Rect(view, "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(PageWidth, RowHeight));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        (scroll.content, scroll.viewport, scroll.horizontal, scroll.vertical, scroll.inertia) = (content, view, true, false, false);
        // Division rounded up: (8 + 3) / 4 gives 2 pages. The inner loop fills every page
        // completely, so PerPage has to divide 8, or style numbers above 8 would appear.
        int pages = (8 + PerPage - 1) / PerPage;
        for (int p = 0; p < pages; p++)
        {
            var page = Ui.Rect(content, "StylePage" + (p + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(PageWidth, RowHeight));
            for (int k = 0; k < PerPage; k++)
            {
                // Styles count from 1 across the pages: page index 1 and slot 2 give 1 * 4 + 2 + 1
                // = 7.
                int style = p * PerPage + k + 1;
                // Subtracting 1.5 centres the four slots on the page, at x -384, -128, 128 and
                // 384.
                var card = Ui.Rect(page, "Style_" + style.ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 0.5f), new Vector2((k - (PerPage - 1) / 2f) * CardGap, 0), new Vector2(236, 700));
                var b = PlaitorySelection.StyleCard(card, style);
                var change = card.sceneObject.AddComponent<Plaitory_ChangeScene>();
                change.scenename = "SpaScene";
                change.braidStyle = style;
                StyleButton(b, change, style, events);
            }
        }
        // The paging component is added after the pages exist under the content, and then receives
        // its dots, sprites and arrows.
        var snap = view.sceneObject.AddComponent<Plaitory_ScrollSnapRect>();
        var dots = Ui.Rect(styles, "PageIcons", new Vector2(0.5f, 0.5f), new Vector2(0, -370), new Vector2(200, 50));
        var off = Sprite.Create(SparkleArt.Glow(32, Palette.Lilac));
        var on = Sprite.Create(SparkleArt.Star(48, true, Palette.PinkDeep));
        // The dots are centred the same way, at x -35 and 35 for two pages. They all start with
        // the unselected sprite, and the paging component holds both sprites.
        for (int p = 0; p < pages; p++)
            Ui.Picture(Ui.Rect(dots, "PageIcon" + (p + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 0.5f), new Vector2((p - (pages - 1) / 2f) * 70, 0), new Vector2(32, 32)), null).sprite = off;
        (snap.pageSelectionIcons, snap.unselectedPage, snap.selectedPage) = (dots, off, on);
        var prev = Arrow(styles, "PrevPage", new Vector2(-330, -370), 180);
        var next = Arrow(styles, "NextPage", new Vector2(330, -370), 0);
        (snap.prevButton, snap.nextButton, snap.back, snap.next) = (prev.sceneObject, next.sceneObject, prev, next);
    }

    /// <summary>
    /// Both arrows use the same Play picture, and turn rotates it, 180 for the one that points
    /// back. No handler is bound here; the caller gives the buttons to the paging component.
    /// </summary>
    private static Button Arrow(RectTransform parent, string name, Vector2 position, float turn)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(120, 120));
        var img = Ui.Picture(rt, UiArt.RoundButton(Palette.PinkDeep, 128, IconKind.Play), raycast: true);
        rt.localEulerAngles = new Vector3(0, 0, turn);
        var b = rt.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        PlaitorySceneKit.Bind(rt);
        return b;
    }

    /// <summary>The same eight styles as a 2 x 4 grid.</summary>
    private static void BuildStyleGrid(RectTransform grid, Plaitory_EventwitoutProgression events)
    {
        Ui.Label(Ui.Rect(grid, "Heading", new Vector2(0.5f, 0.5f), new Vector2(0, 525), new Vector2(900, 90)), "Choose a braid", 66, Palette.Plum, bold: true);
        for (int n = 1; n <= 8; n++)
        {
            int style = n;
            // Four columns, filled row by row: style 6 gives column 1 and row 1, so its card is
            // centred at x -125, y -270.
            int col = (n - 1) % 4, row = (n - 1) / 4;
            var card = Ui.Rect(grid, "GridStyle_" + n.ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 0.5f), new Vector2(-375 + col * 250, 230 - row * 500), new Vector2(230, 470));
            var b = PlaitorySelection.StyleCard(card, style);
            var change = card.sceneObject.AddComponent<Plaitory_ChangeScene>();
            change.scenename = "SpaScene";
            change.braidStyle = style;
            StyleButton(b, change, style, events);
        }
    }

    /// <summary>
    /// Both layouts use this, so a style behaves the same in either. The style is stored before
    /// nextScene leaves the scene, and the start event carries its number, as in BraidStyle3.
    /// </summary>
    private static void StyleButton(Button b, Plaitory_ChangeScene change, int style, Plaitory_EventwitoutProgression events) =>
        PlaitorySceneKit.Bind(b.transform,
            () => Plaitory_GameEvents.ProgerssionStart("BraidStyle" + style.ToString(CultureInfo.InvariantCulture)),
            () => change.SetBreadType(style), events.EventCompleteFun, change.nextScene);
}
