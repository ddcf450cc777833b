/*
 * Builds the hub scene from code and connects it to SelectionGeneral, the component that runs it.
 * Build puts that component on the camera first, because the heading, list, card and badge
 * builders store their objects in its fields and the cards' clicks call its OpenGame. The cards
 * come from HubGames.All, one for each entry, and a game with a pack also gets a badge registered
 * for its download state. Prewarm is separate: it draws pictures ahead of time and creates no
 * scene objects.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The game selection hub "SelectionGeneralNew": the heading, the twelve game cards in a vertical
/// scroll view (two columns) and the download badges of the four downloadable games. The settings
/// button is the hub manager's, on its top bar. <see cref="SelectionGeneral"/> sits on the main camera.
/// </summary>
public static class HubScene
{
    /// <summary>Room left at the top for the hub manager's top bar and at the bottom for the banner.</summary>
    public const float TopBarRoom = 200, BannerRoom = 170;
    /// <summary>
    /// Together with TopBarRoom this sets where the list starts: 200 + 300 = 500 units below the
    /// top. The heading and the list both read these constants, so a change moves them together.
    /// </summary>
    public const float HeadingHeight = 300;
    /// <summary>
    /// Two columns and their gap take 500 + 20 + 500 = 1020 units, which fits the 1052 left on a
    /// 1080-wide canvas after the list's side margins of 14.
    /// </summary>
    public static readonly Vector2 CellSize = new(500, 690);
    /// <summary>
    /// The picture fills the top 625 of a 690-high cell and leaves 65 below it for the tagline.
    /// </summary>
    public static readonly Vector2 PictureSize = new(500, 625);
    public static readonly Vector2 CellSpacing = new(20, 10);

    /// <summary>
    /// Draws the hub's own pictures (backdrop, heading, tray, download badge) on a worker thread
    /// while the splash shows, so opening the hub finds them cached; the cards come with the art kit's prewarm.
    /// </summary>
    public static Task Prewarm() => Task.Run(() =>
    {
        // The results are dropped because the calls matter only for filling the art cache.
        // Arguments must match the ones used when building, as with the 820 by 200 ribbon of the
        // heading. An exception skips the remaining pictures and shows only through the returned
        // task.
        _ = HubArt.Background();
        _ = HubArt.HeadingGlow();
        _ = UiArt.Ribbon(Palette.PinkDeep, 820, 200);
        _ = HubArt.Heart();
        _ = HubArt.ListTray();
        _ = HubArt.CloudBadge();
        _ = HubArt.DownloadArrow();
        _ = HubArt.Spinner();
        _ = HubArt.SparkleRing();
    });

    public static void Build()
    {
        var cam = Ui.MainCamera(Palette.LilacLight);
        var selection = cam.sceneObject.AddComponent<SelectionGeneral>();
        selection.Button_Click_Sound = Sound(cam.sceneObject, SoundSynth.Click());

        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        // The first child of the canvas, so the heading and the list, added later, draw over it.
        Ui.Picture(Ui.Stretch(root, "Background"), HubArt.Background());

        BuildHeading(root, selection);
        BuildScrollView(root, selection);
    }

    private static AudioSource Sound(SceneObject owner, AudioClip clip)
    {
        var source = owner.AddComponent<AudioSource>();
        // Keeps the click from sounding when the scene opens.
        source.playOnAwake = false;
        source.clip = clip;
        return source;
    }

    // ---- heading ----

    private static void BuildHeading(RectTransform root, SelectionGeneral selection)
    {
        var heading = Ui.Rect(root, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -TopBarRoom), new Vector2(1080, HeadingHeight), new Vector2(0.5f, 1f));
        Ui.Picture(Ui.Rect(heading, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(1000, 300)), HubArt.HeadingGlow());

        var title = Ui.Rect(heading, "Title", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(820, 200));
        Ui.Picture(title, UiArt.Ribbon(Palette.PinkDeep, 820, 200));
        var titleText = Ui.Label(Ui.Rect(title, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(560, 110)), "Pick a Game!", 76, Color.white, bold: true);
        titleText.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;

        // An outer holder with the picture inside it. The pulse changes the inner scale and
        // SelectionGeneral gets the outer object, so moving or scaling the holder does not clash
        // with the idle motion.
        var heart = Ui.Rect(heading, "heart", new Vector2(0.5f, 1f), new Vector2(-370, -60), new Vector2(170, 170));
        var heartPicture = Ui.Rect(heart, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(170, 170));
        Ui.Picture(heartPicture, HubArt.Heart());
        heartPicture.sceneObject.AddComponent<HubMotion>().amount = 0.08f;

        var baseLine = Ui.Rect(heading, "Title_BaseLine", new Vector2(0.5f, 1f), new Vector2(0, -250), new Vector2(900, 70));
        Ui.Label(baseLine, "Make-up · Fashion · Salon · Pets", 44, Palette.Plum, bold: true);

        selection.Title = title.sceneObject;
        selection.Title_BaseLine = baseLine.sceneObject;
        selection.heart = heart.sceneObject;
    }

    // ---- cards ----

    private static void BuildScrollView(RectTransform root, SelectionGeneral selection)
    {
        // The tray reaches 6 units past the scroll view at the top and bottom (494 against 500
        // from the top, 170 against 176 from the bottom), so its rim stays visible where the cards
        // are cut off. It is made first so that it lies beneath them.
        var tray = Ui.Stretch(root, "ListTray", 14, BannerRoom, 14, TopBarRoom + HeadingHeight - 6);
        var trayTexture = HubArt.ListTray();
        var trayImage = Ui.Picture(tray, null);
        // The sprite is made by hand because slicing needs borders: the 64-pixel corners keep
        // their shape while the middle stretches to the tray's size.
        trayImage.sprite = Sprite.Create(trayTexture, new Rect(0, 0, trayTexture.width, trayTexture.height), new Vector2(0.5f, 0.5f), 100f, new Vector4(64, 64, 64, 64));
        trayImage.type = Image.Type.Sliced;
        var view = Ui.Stretch(root, "ScrollView", 14, BannerRoom + 6, 14, TopBarRoom + HeadingHeight);
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.vertical = true;
        scroll.movementType = ScrollRect.MovementType.Elastic;
        scroll.scrollSensitivity = 90f;

        var viewport = Ui.Stretch(view, "Viewport");
        // Clips cards that are scrolled beyond the viewport.
        viewport.sceneObject.AddComponent<RectMask>();
        // a clear picture so drags between the cards reach the scroll view
        Ui.Picture(viewport, null, new Color(1, 1, 1, 0), raycast: true);

        var content = Ui.Rect(viewport, "Content", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(1080, 0), new Vector2(0.5f, 1f));
        // The content takes the viewport's width and starts with no height; the size fitter below
        // sets that from the grid. The pivot at the top makes it grow downwards, so the first row
        // stays at the top.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.sizeDelta = new Vector2(0, 0);
        var grid = content.sceneObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CellSize;
        grid.spacing = CellSpacing;
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 2;
        grid.childAlignment = TextAnchor.UpperCenter;
        grid.padding = new RectOffset(0, 0, 10, 40);
        // The height follows the number of cards. Twelve cards make six rows: 6 × 690 + 5 × 10 of
        // spacing + 10 + 40 of padding = 4240 units to scroll through.
        content.sceneObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        scroll.viewport = viewport;
        scroll.content = content;

        var cards = new List<SceneObject>();
        var buttons = new List<Button>();
        // The grid places children in sibling order, so the order of HubGames.All is the order
        // first shown.
        foreach (var game in HubGames.All)
        {
            var (card, button) = BuildCard(content, game, selection);
            cards.Add(card);
            buttons.Add(button);
        }


        selection.Content_Obj = content.sceneObject;
        selection.ScrollView_Obj = view.sceneObject;
        // These three arrays run parallel: index i is the same card in each, in the order of
        // HubGames.All. Keep them in step.
        selection.All_Selection_Prefebs = cards.ToArray();
        selection.All_Selection_Buttons = buttons.ToArray();
        selection.SelectionSiblingIndux = cards.Select(c => (RectTransform)c.transform).ToArray();
    }

    private static (SceneObject Card, Button Button) BuildCard(RectTransform content, HubGame game, SelectionGeneral selection)
    {
        var obj = new SceneObject(game.Handler, ui: true) { layer = 5 };
        var rt = (RectTransform)obj.transform;
        rt.SetParent(content, false);
        rt.sizeDelta = CellSize;
        rt.localScale = new Vector3(SelectionGeneral.CardScale, SelectionGeneral.CardScale, 1f);

        var pictureRect = Ui.Rect(rt, "Picture", new Vector2(0.5f, 1f), Vector2.zero, PictureSize, new Vector2(0.5f, 1f));
        // The picture receives the taps, while the button and the click handler sit on the card
        // object above it.
        var picture = Ui.Picture(pictureRect, CardArt.Card(game.Card, (int)PictureSize.x, (int)PictureSize.y), raycast: true);
        var button = obj.AddComponent<Button>();
        button.targetGraphic = picture;
        button.transition = SelectableTransition.Scale;
        button.pressedScale = 0.94f;

        // the name sits on the plate the card picture leaves for it
        var plate = CardArt.TitlePlate;
        // The plate is measured from the top of the card design, but anchors count from the
        // bottom, hence the 1 minus. For instance, a plate at y 800 with height 100 in a design
        // 1000 high has its centre at 850, which gives an anchor of 0.15.
        float plateCentre = 1f - (plate.y + plate.height / 2f) / CardArt.DesignHeight;
        // The plate's size is scaled from design units to the picture's size, then reduced by 40
        // in width and 8 in height so the name keeps clear of the edge.
        var nameRect = Ui.Rect(pictureRect, "Name", new Vector2(0.5f, plateCentre), new Vector2(0, 2),
            new Vector2(plate.width / CardArt.DesignWidth * PictureSize.x - 40, plate.height / CardArt.DesignHeight * PictureSize.y - 8));
        var name = Ui.Label(nameRect, game.Name, 54, Palette.Plum, bold: true);
        // A long name shrinks from 54 down to 30 to stay on the plate.
        name.resizeTextForBestFit = true;
        name.resizeTextMaxSize = 54;
        name.resizeTextMinSize = 30;

        // Covers 4 to 60 units above the cell's bottom, just under the picture, which ends at 65.
        var tag = Ui.Rect(rt, "Tagline", new Vector2(0.5f, 0f), new Vector2(0, 4), new Vector2(CellSize.x - 20, 56), new Vector2(0.5f, 0f));
        Ui.Label(tag, game.Tagline, 38, Palette.PlumSoft, bold: true);

        // A game without a pack gets no badge and no entry in DownloadClouds, so a lookup there
        // must allow for its absence.
        if (game.Pack is { } pack) BuildCloud(pictureRect, pack, selection);

        // The handler captures this call's own game, so each card opens the game it was built for.
        Ui.OnClick(rt, () => selection.OpenGame(game));
        return (obj, button);
    }

    /// <summary>The download badge in the card's top corner: the cloud, its still arrow and its spinner.</summary>
    private static void BuildCloud(RectTransform card, GamePack pack, SelectionGeneral selection)
    {
        string name = "DownloadCloud_" + pack.CloudName;
        var cloud = Ui.Rect(card, name, new Vector2(1f, 1f), new Vector2(-78, -78), new Vector2(150, 150));
        var cloudImage = Ui.Picture(cloud, HubArt.CloudBadge());
        cloud.sceneObject.AddComponent<HubMotion>().kind = HubMotion.Kind.Bob;
        cloud.sceneObject.GetComponent<HubMotion>()!.amount = 6f;
        var still = Ui.Picture(Ui.Rect(cloud, name + "_NonRotating", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150)), HubArt.DownloadArrow());
        var spinnerRect = Ui.Rect(cloud, name + "_Rotating", new Vector2(0.5f, 0.5f), new Vector2(0, -4), new Vector2(150, 150));
        var spinner = Ui.Picture(spinnerRect, HubArt.Spinner());
        // The badge starts in its resting state, with the arrow showing and the spinner hidden.
        spinnerRect.sceneObject.SetActive(false);

        // Keyed by the pack's Status, which must differ between packs: a second badge with the
        // same key would replace the first. The tuple's order is cloud, spinner, still arrow.
        selection.DownloadClouds[pack.Status] = (cloudImage, spinner, still);
    }
}
