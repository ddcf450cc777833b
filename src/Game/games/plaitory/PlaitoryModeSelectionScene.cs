/*
 * Builds the mode choice and two alternative style panels, a scrolling row and a grid, all
 * stretched over the same root. The scene opens with the mode panel showing and both style panels
 * hidden. Choosing plaiting stays in this scene and hides the mode panel, while free style, a
 * style card or the Salon pill reports completion through the shared events object and then
 * changes scene. Each style panel has a Modes pill that hides it and brings the mode panel back.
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

        // Created before the buttons because their handlers, here and in the two style builders,
        // call its EventCompleteFun.
        var events = new SceneObject("Plaitory_Events").AddComponent<Plaitory_EventwitoutProgression>();
        events.EventNameStart = "ModeSelection_Start";
        events.EventNameComplete = "ModeSelection_Complete";

        var modes = Ui.Stretch(root, "ModePanel");
        var styles = Ui.Stretch(root, "Selection1");
        var grid = Ui.Stretch(root, "Selection2");
        // The component sits on the mode panel, so hiding that panel makes it inactive too. It
        // holds references to both style panels, which stay hidden until something activates them.
        var ab = modes.sceneObject.AddComponent<Plaitory_ABSelection>();
        ab.Selection1 = styles.sceneObject;
        ab.Selection2 = grid.sceneObject;
        ModeCard(modes, "PlaitingMode", "Plaiting", "Follow a braid design", new Vector2(0, 280), PlaitoryArt.BraidPreview(1), Palette.Pink, out var plaiting);
        ModeCard(modes, "FreeStyleMode", "Free style", "Style her hair your way", new Vector2(0, -300), ToolArt.Tool(ToolKind.Comb), Palette.Lilac, out var free);

        // No scene name is set, because this button only stores the mode and never calls
        // nextScene.
        var plaitChange = plaiting.sceneObject.AddComponent<Plaitory_ChangeScene>();
        PlaitorySceneKit.Bind(plaiting.transform, plaitChange.setPlaitoryMode, () => modes.sceneObject.SetActive(false));

        var freeChange = free.sceneObject.AddComponent<Plaitory_ChangeScene>();
        freeChange.scenename = "SpaScene";
        // Handlers are listed in the order they are needed: mode and style are stored and both
        // events sent before nextScene leaves. Style 0 lies outside the 1 to 8 of the braid cards,
        // so no braid is selected.
        PlaitorySceneKit.Bind(free.transform, () => Plaitory_GameEvents.ProgerssionStart("FreeStyle"), freeChange.setFreeStyleMode, () => freeChange.SetBreadType(0), events.EventCompleteFun, freeChange.nextScene);

        var salon = PlaitorySceneKit.Pill(modes, "Salon", "Salon", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(420, 130), Palette.Mint);
        var salonChange = salon.sceneObject.AddComponent<Plaitory_ChangeScene>();
        salonChange.scenename = Plaitory_ChangeScene.HomeTarget;
        Ui.OnClick(salon.transform, events.EventCompleteFun);
        Ui.OnClick(salon.transform, salonChange.nextScene);

        BuildStyleRow(styles, events);
        BuildStyleGrid(grid, events);
        // Runs after both panels are filled. Each Modes pill captures its own panel, so it closes
        // the one it sits on, whichever of the two is open.
        foreach (var panel in new[] { styles, grid })
        {
            var p = panel;
            PlaitorySceneKit.Pill(p, "ModesBack", "Modes", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(420, 130), Palette.Lilac,
                () => p.sceneObject.SetActive(false), () => modes.sceneObject.SetActive(true));
            // Hidden last, leaving the mode panel as the only one of the three visible at the
            // start.
            p.sceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Draws one large mode card and hands its button back, so the caller can attach a scene
    /// changer and handlers to it. Cards are 500 high; the callers' positions, 280 and -300, are
    /// 580 apart and leave a gap of 80.
    /// </summary>
    private static void ModeCard(RectTransform parent, string name, string title, string line, Vector2 position, Texture2D picture, Color color, out Button button)
    {
        var card = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(820, 500));
        var img = PlaitorySceneKit.Card(card, color, Palette.Cream, 0.2f);
        // The whole card is the button, so its background has to receive pointer hits.
        img.raycastTarget = true;
        button = card.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -52), new Vector2(760, 90)), title, 64, Color.white, bold: true);
        Ui.Picture(Ui.Rect(card, "Picture", new Vector2(0f, 0.5f), new Vector2(210, -40), new Vector2(260, 340)), picture);
        Ui.Label(Ui.Rect(card, "Line", new Vector2(1f, 0.5f), new Vector2(-250, -40), new Vector2(440, 200)), line, 48, Palette.Plum, bold: true);
        Ui.Picture(Ui.Rect(card, "Play", new Vector2(1f, 0f), new Vector2(-90, 80), new Vector2(110, 110)), UiArt.RoundButton(Palette.PinkDeep, 128, IconKind.Play));
    }

    /// <summary>Eight style buttons in a horizontal scroll view, each storing its style and going to the spa.</summary>
    private static void BuildStyleRow(RectTransform styles, Plaitory_EventwitoutProgression events)
    {
        Ui.Label(Ui.Rect(styles, "Heading", new Vector2(0.5f, 0.5f), new Vector2(0, 525), new Vector2(900, 90)), "Choose a braid", 66, Palette.Plum, bold: true);
        // The step of 330 is repeated in the card positions below and must match them; with cards
        // 300 wide it leaves a gap of 30.
        var content = PlaitorySelection.HorizontalScroll(styles, "StyleRow", new Vector2(0, 60), 900, 330);
        for (int n = 1; n <= 8; n++)
        {
            // A copy for this pass, passed to the card, its scene changer and its click handlers.
            int style = n;
            // Card 1 sits at 170 and card 8 at 170 + 7 * 330 = 2480 from the content's left edge.
            var card = Ui.Rect(content, "Style_" + n.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 0.5f), new Vector2(170 + (n - 1) * 330, 0), new Vector2(300, 820));
            var b = PlaitorySelection.StyleCard(card, style);
            var change = card.sceneObject.AddComponent<Plaitory_ChangeScene>();
            change.scenename = "SpaScene";
            change.braidStyle = style;
            StyleButton(b, change, style, events);
        }
    }

    /// <summary>The same eight styles as a 2 x 4 grid.</summary>
    private static void BuildStyleGrid(RectTransform grid, Plaitory_EventwitoutProgression events)
    {
        Ui.Label(Ui.Rect(grid, "Heading", new Vector2(0.5f, 0.5f), new Vector2(0, 525), new Vector2(900, 90)), "Choose a braid", 66, Palette.Plum, bold: true);
        for (int n = 1; n <= 8; n++)
        {
            int style = n;
            // Four cards to a row, counted from zero: style 6 gives column 1, row 1.
            int col = (n - 1) % 4, row = (n - 1) / 4;
            // Columns are centred on the panel, from -375 to 375, and rows go downwards, so style
            // 6 lands at (-125, -270). Steps of 250 and 500 leave gaps of 20 and 30 between cards.
            var card = Ui.Rect(grid, "GridStyle_" + n.ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 0.5f), new Vector2(-375 + col * 250, 230 - row * 500), new Vector2(230, 470));
            var b = PlaitorySelection.StyleCard(card, style);
            var change = card.sceneObject.AddComponent<Plaitory_ChangeScene>();
            change.scenename = "SpaScene";
            change.braidStyle = style;
            StyleButton(b, change, style, events);
        }
    }

    /// <summary>
    /// Shared by the row and the grid, so both act alike. Style 3 reports "BraidStyle3", is stored,
    /// completes the selection and only then changes scene. The scene changer must already have its
    /// target name, which both callers set first.
    /// </summary>
    private static void StyleButton(Button b, Plaitory_ChangeScene change, int style, Plaitory_EventwitoutProgression events) =>
        PlaitorySceneKit.Bind(b.transform,
            () => Plaitory_GameEvents.ProgerssionStart("BraidStyle" + style.ToString(CultureInfo.InvariantCulture)),
            () => change.SetBreadType(style), events.EventCompleteFun, change.nextScene);
}
