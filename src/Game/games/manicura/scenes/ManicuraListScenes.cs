/*
 * Builds the two level-list scenes and registers the pictures their buttons load. Register ties
 * each level number to a function that draws its thumbnail, and must have run before Carousel
 * loads a card by the same path. BuildMatching lays the levels out on swiped pages and also builds
 * a three-card carousel, leaving both inactive and handing them to one
 * Manicura_LevelSelectionTest. BuildSpecial fills a vertically scrolling grid and adds the buy
 * button and the not-enough-coins panel. Both get their buttons from Level, whose child order is
 * relied on by index, and both skip entry 0 of the name arrays, so level numbers start at 1.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The two level lists: "Manicura_04 ScreenSelection 1" (the 34 matching designs on three pages of
/// twelve, with page dots and arrows) and "Manicura_04 SpecialDesign" (the 27 special designs in a
/// scrolling grid, bought with coins or opened by a video); each with the coin counter and a way back.
/// </summary>
public static class ManicuraListScenes
{
    /// <summary>
    /// One preference key shared by the grid's container, each special button and the opening
    /// scroll position; they must keep using the same one to agree on progress.
    /// </summary>
    public const string SpecialKey = "Manicura_SpecialBought";
    /// <summary>
    /// Twelve per page means three columns by four rows. The four is written out in BuildMatching's
    /// heights and row offset, so changing either constant means changing those too.
    /// </summary>
    public const int PerPage = 12, Columns = 3;
    /// <summary>
    /// The room one button takes in the grid. Level makes the button 16 smaller each way, 174 by
    /// 164, which leaves a gap between neighbours.
    /// </summary>
    public static readonly Vector2 Cell = new(190, 180);

    /// <summary>
    /// Uses the invariant culture because the digits become part of resource paths and object
    /// names, which must not vary with the device's language.
    /// </summary>
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers the lists' pictures: each level's hand-card and the video badge.</summary>
    public static void Register(ResourceRegistry resources)
    {
        var matching = AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.LevelNames;
        // Starts at 1 because entry 0 is not treated as a level anywhere in these lists.
        for (int i = 1; i < matching.Length; i++)
        {
            // Declared inside the loop so each drawing function keeps its own design; capturing i
            // instead would leave them sharing its final value. A level name without a design
            // fails here, at registration, while DrawCards passes over such a name.
            var d = NailDesigns.ByLevel[matching[i]];
            resources.Register(Manicura_CasualSelect.PlainPath + N(i), () => ArtKit.ToSprite(NailDesignFamilies.Thumbnail(d)));
        }
        var special = AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.SpecialLevelNames;
        for (int i = 1; i < special.Length; i++)
        {
            var d = NailDesigns.ByLevel[special[i]];
            // Same numbering as the matching list but under another path prefix, so special level
            // 1 and matching level 1 do not collide.
            resources.Register(Manicura_CasualSelect.SpecialPath + N(i), () => ArtKit.ToSprite(NailDesignFamilies.Thumbnail(d)));
        }
        resources.Register(Manicura_CasualSelect.BadgePath, () => ArtKit.ToSprite(UiArt.RoundButton(Palette.SkyDeep, 64, IconKind.Video)));
    }

    /// <summary>The coin counter of a list: the level-list coin panel (its first child is the counter).</summary>
    private static void Coins(RectTransform root)
    {
        var box = Ui.Rect(root, "Coins", new Vector2(0.5f, 1f), new Vector2(0, -ManicuraScenes.TopBarRoom - 165), new Vector2(230, 72));
        Ui.Picture(box, UiArt.Button(Palette.GoldLight, 115, 36));
        // Added before the icon so that the counter text is the first child of the box; a new
        // child placed ahead of it would take over that position.
        Ui.Label(Ui.Rect(box, "CoinText", new Vector2(0.5f, 0.5f), new Vector2(24, 0), new Vector2(150, 60)),
            ManicuraProgress.Coins().ToString(CultureInfo.InvariantCulture), 36, Palette.Plum, bold: true);
        Ui.Picture(Ui.Rect(box, "Icon", new Vector2(0f, 0.5f), new Vector2(38, 0), new Vector2(64, 64)), IconArt.Icon(IconKind.Coin, 128));
        var panel = box.sceneObject.AddComponent<Manicura_CoinAdding>();
        panel.levelSelection = true;
        box.sceneObject.AddComponent<Manicura_CoinCheck>();
    }

    private static void Back(RectTransform root)
    {
        var back = ManicuraScenes.RoundButton(root, "Back", new Vector2(0f, 1f), new Vector2(70, -ManicuraScenes.TopBarRoom - 60), 96, Palette.Lilac, IconKind.Play);
        // The play triangle points right, so half a turn makes it a back arrow.
        back.transform.localEulerAngles = new Vector3(0, 0, 180);
        ManicuraScenes.Sound(back.sceneObject, ManicuraSounds.Click);
        var play = back.sceneObject.AddComponent<Manicura_Play>();
        // The sound check is registered ahead of the scene switch, so the click is dealt with
        // before the scene is left.
        Ui.OnClick(back.transform, () => Manicura_AppController.soundCheck(back.sceneObject));
        Ui.OnClick(back.transform, play.sceneSwitch);
    }

    /// <summary>A level button: 0 its padlock, 1 the video badge, 2 the design, 3 the bought mark, 4 the current-level ring, then its number.</summary>
    private static Manicura_CasualSelect Level(Transform parent, int number, string level, Vector2 at)
    {
        // Callers reach the children by index: Carousel hides child 0 and sets the picture of
        // child 2, and BuildSpecial makes child 1 pressable. Add new children after the existing
        // ones, or those lookups hit the wrong object.
        var rt = Ui.Rect(parent, "Level" + N(number), new Vector2(0.5f, 0.5f), at, Cell - new Vector2(16, 16));
        // the design's card is the button's face; this only takes the press
        var back = Ui.Picture(rt, null, new Color(1, 1, 1, 0), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = back;
        ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Pop);
        var padlock = Ui.Rect(rt, "Lock", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(70, 70));
        Ui.Picture(padlock, IconArt.Icon(IconKind.Lock, 96));
        var badge = Ui.Rect(rt, "Video", new Vector2(1f, 1f), new Vector2(-8, -8), new Vector2(56, 56));
        Ui.Picture(badge, null);
        // Badge, bought mark and ring start hidden while the padlock starts visible, so an
        // untouched button looks locked.
        badge.sceneObject.SetActive(false);
        var design = Ui.Rect(rt, "Design", new Vector2(0.5f, 0.5f), new Vector2(-10, 0), new Vector2(144, 144));
        // Has no picture yet. Carousel sets one itself from the registered thumbnails.
        Ui.Picture(design, null);
        var bought = Ui.Rect(rt, "Bought", new Vector2(0f, 1f), new Vector2(26, -26), new Vector2(44, 44));
        Ui.Picture(bought, IconArt.Icon(IconKind.Check, 64));
        bought.sceneObject.SetActive(false);
        var ring = Ui.Rect(rt, "Current", new Vector2(0.5f, 0.5f), Vector2.zero, Cell);
        Ui.Picture(ring, SparkleArt.Glow(128, Palette.Gold), Tint.Alpha(Palette.White, 0.6f));
        ring.sceneObject.SetActive(false);
        var label = Ui.Rect(rt, "Number", new Vector2(0.5f, 0f), new Vector2(0, 18), new Vector2(70, 34));
        Ui.Picture(label, UiArt.Button(Palette.PinkDeep, 35, 17));
        Ui.Label(Ui.Stretch(label, "Text"), N(number), 24, Color.white, bold: true);
        // Attached after the children exist, since they are what it shows the level's state with.
        var select = rt.sceneObject.AddComponent<Manicura_CasualSelect>();
        select.levelCall = level;
        return select;
    }

    /// <summary>Draws a list's design cards side by side while the list loads (a button shows its card as it starts).</summary>
    private static void DrawCards(string[] names)
    {
        // Skips the unused entry 0 and drops names without a design, so the indexer after the
        // filter cannot miss.
        var designs = names.Skip(1).Where(NailDesigns.ByLevel.ContainsKey).Select(n => NailDesigns.ByLevel[n]).ToArray();
        // Drawing ahead only saves time later: if it fails, a warning is logged and the scene is
        // still built, because the drawing functions given to the registry do not depend on this
        // step.
        try { ArtCache.SideBySide(designs.Length, i => NailDesignFamilies.Thumbnail(designs[i])); }
        catch (Exception ex) { Log.Warning("The level cards were not drawn ahead: " + ex.Message); }
    }

    // ---- matching ----

    public static void BuildMatching()
    {
        // the grid's last row reaches the counter: no bottles stand behind it
        var root = ManicuraScenes.Stage(1, bottles: false);
        ManicuraScenes.Heading(root, "Matching designs", Palette.PinkDeep);
        Coins(root);
        Back(root);

        var plain = Ui.Stretch(root, "PlainList");
        // This method does not switch the list on itself; it passes it to the variant component
        // below, as it does the carousel.
        plain.sceneObject.SetActive(false);
        var view = Ui.Rect(plain, "LevelPages", new Vector2(0.5f, 0.5f), new Vector2(0, -75), new Vector2(ManicuraScenes.RefWidth, 4 * Cell.y + 20));
        // The mask takes its shape from a picture on the same object, so a white one is added and
        // then kept from being drawn. It also takes the drags that start between buttons.
        Ui.Picture(view, null, Color.white, raycast: true);
        view.sceneObject.AddComponent<Mask>().showMaskGraphic = false;
        var content = Ui.Rect(view, "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(ManicuraScenes.RefWidth, 4 * Cell.y));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view;
        scroll.horizontal = true;
        scroll.vertical = false;
        // Without inertia the content does not coast on after a drag, which would work against the
        // snapping to a page.
        scroll.inertia = false;
        var names = AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.LevelNames;
        DrawCards(names);
        // Division rounded up, with entry 0 left out: 34 levels give (34 + 11) / 12 = 3 pages, the
        // last one holding 10.
        int pages = (names.Length - 1 + PerPage - 1) / PerPage;
        var pageObjects = new RectTransform[pages];
        for (int p = 0; p < pages; p++) pageObjects[p] = Ui.Rect(content, "Page" + N(p), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(ManicuraScenes.RefWidth, 4 * Cell.y));
        // every button under one parent, in level order, laid out across the pages (they move with the first page)
        var levels = Ui.Rect(pageObjects[0], "Levels", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(ManicuraScenes.RefWidth, 4 * Cell.y));
        for (int i = 1; i < names.Length; i++)
        {
            // Splits the zero-based index into a page and a place on it. Level 17 has j = 16, so
            // page 1 and k = 4, which is the middle column of the second row.
            int j = i - 1, page = j / PerPage, k = j % PerPage;
            // Columns fall at -210, 0 and 210 around the page's centre, rows at 270, 90, -90 and
            // -270. Pages lie one reference width apart, so level 17 lands at x = RefWidth, y =
            // 90. The division k / Columns must stay an integer one, or the rows would slant.
            var at = new Vector2(page * ManicuraScenes.RefWidth + (k % Columns - 1) * (Cell.x + 20), (1.5f - k / Columns) * Cell.y);
            var b = Level(levels, i, names[i], at);
            var select = b;
            Ui.OnClick(b.transform, select.LevelClick);
            ManicuraEffects.BurstOnTap(b.transform);
        }

        var snap = view.sceneObject.AddComponent<Manicura_ScrollSnapRect>();
        // Opens on the page of the player's current level: 12 gives page 0 and 13 gives page 1.
        // Progress of 0 is raised to 1 first, and progress past the last level is held to the last
        // page.
        snap.startingPage = Math.Clamp((Math.Max(ManicuraProgress.Matching(), 1) - 1) / PerPage, 0, pages - 1);
        var dots = Ui.Rect(plain, "PageDots", new Vector2(0.5f, 0.5f), new Vector2(0, -495), new Vector2(200, 40));
        var off = Sprite.Create(SparkleArt.Glow(24, Palette.PinkDeep));
        var on = Sprite.Create(SparkleArt.Star(40, true, Palette.PinkDeep));
        // Centres the row of dots for any page count; three pages give -56, 0 and 56. They are
        // created in page order and share one unselected picture.
        for (int p = 0; p < pages; p++) Ui.Picture(Ui.Rect(dots, "Dot" + N(p), new Vector2(0.5f, 0.5f), new Vector2((p - (pages - 1) / 2f) * 56, 0), new Vector2(24, 24)), null).sprite = off;
        snap.pageSelectionIcons = dots;
        snap.unselectedPage = off;
        snap.selectedPage = on;
        var prev = ManicuraScenes.RoundButton(plain, "PrevPage", new Vector2(0.5f, 0.5f), new Vector2(-280, -495), 80, Palette.Lilac, IconKind.Play);
        prev.transform.localEulerAngles = new Vector3(0, 0, 180);
        var next = ManicuraScenes.RoundButton(plain, "NextPage", new Vector2(0.5f, 0.5f), new Vector2(280, -495), 80, Palette.Lilac, IconKind.Play);
        ManicuraScenes.Sound(prev.sceneObject, ManicuraSounds.Click);
        ManicuraScenes.Sound(next.sceneObject, ManicuraSounds.Click);
        snap.prevButton = prev.sceneObject;
        snap.nextButton = next.sceneObject;

        // the other variant ("LevelSelection" 1): a carousel of the current level and its neighbours
        var carousel = Carousel(root, names);
        var variant = new SceneObject("LevelSelection").AddComponent<Manicura_LevelSelectionTest>();
        // The carousel goes in the first slot and the paged list in both others, so two of the
        // three slots lead to the same list.
        variant.g1 = carousel;
        variant.g2 = plain.sceneObject;
        variant.g3 = plain.sceneObject;
        ManicuraIdleAd.Add();
        ManicuraEffects.TapBursts();
    }

    /// <summary>Three big level cards that turn with the arrows; each starts its level.</summary>
    private static SceneObject Carousel(RectTransform root, string[] names)
    {
        var rt = Ui.Stretch(root, "Carousel");
        // Clamped because stored progress may be 0 or lie beyond the last level, and the value is
        // used below as an index into names.
        int current = Math.Clamp(ManicuraProgress.Matching(), 1, names.Length - 1);
        // At either end a neighbour repeats the current level, which keeps three cards: level 1
        // gives 1, 1, 2 and level 34 gives 33, 34, 34.
        int[] levels = [Math.Max(1, current - 1), current, Math.Min(names.Length - 1, current + 1)];
        Vector2[] places = [new(-230, 40), new(0, 70), new(230, 40)];
        float[] scales = [0.75f, 1.15f, 0.75f];
        var cards = new SceneObject[3];
        // drawn back to front: the side cards first
        foreach (int k in new[] { 0, 2, 1 })
        {
            // k is the card's place from left to right, not its turn in the drawing order. The
            // middle card comes last so that it overlaps its neighbours.
            var card = Level(rt, levels[k], names[levels[k]], places[k]);
            card.transform.localScale = new Vector3(scales[k], scales[k], 1);
            card.name = "Card" + N(k);
            // a card shows its own level's design (not the one of its place among the cards)
            card.parent = true;
            // The padlock is child 0. It is hidden because a card can show the current level or
            // one next to it and should not look locked.
            card.transform.GetChild(0).sceneObject.SetActive(false);
            card.transform.GetChild(2).sceneObject.GetComponent<Image>()!.sprite = Resources.Load<Sprite>(Manicura_CasualSelect.PlainPath + N(levels[k]));
            var select = card;
            Ui.OnClick(card.transform, select.LevelClick);
            // Stored by place, so the array reads left, middle, right although the middle card was
            // made last.
            cards[k] = card.sceneObject;
        }
        var left = ManicuraScenes.RoundButton(rt, "CarouselLeft", new Vector2(0.5f, 0.5f), new Vector2(-200, -250), 90, Palette.Lilac, IconKind.Play);
        left.transform.localEulerAngles = new Vector3(0, 0, 180);
        var right = ManicuraScenes.RoundButton(rt, "CarouselRight", new Vector2(0.5f, 0.5f), new Vector2(200, -250), 90, Palette.Lilac, IconKind.Play);
        // Each arrow also receives the opposite one, which is handed to its Left or Right call.
        foreach (var (arrow, other, forward) in new[] { (left, right, false), (right, left, true) })
        {
            ManicuraScenes.Sound(arrow.sceneObject, ManicuraSounds.Whoosh);
            // Each arrow has a component of its own, but both point at the same three cards in the
            // same order.
            var turn = arrow.sceneObject.AddComponent<Manicura_LevelSelectionTest>();
            turn.button = true;
            (turn.g1, turn.g2, turn.g3) = (cards[0], cards[1], cards[2]);
            turn.audioSource = arrow.sceneObject;
            // A local copy for the click handlers, which run long after the loop has moved on.
            var o = other.sceneObject;
            if (forward) Ui.OnClick(arrow.transform, () => turn.Right(o));
            else Ui.OnClick(arrow.transform, () => turn.Left(o));
            Ui.OnClick(arrow.transform, () => Manicura_AppController.soundCheck(arrow.sceneObject));
        }
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    // ---- special ----

    public static void BuildSpecial()
    {
        var root = ManicuraScenes.Stage(2, bottles: false);
        ManicuraScenes.Heading(root, "Special designs", Palette.LilacDeep);
        Coins(root);
        Back(root);
        ManicuraCoinPanels.PlayVideos(root, skipButton: false);

        // The window is three rows of cells plus 20 high, 560 in all; the remaining rows are
        // reached by scrolling.
        var view = Ui.Rect(root, "SpecialList", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(ManicuraScenes.RefWidth - 40, 3 * Cell.y + 20));
        Ui.Picture(view, null, Color.white, raycast: true);
        view.sceneObject.AddComponent<Mask>().showMaskGraphic = false;
        var names = AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.SpecialLevelNames;
        DrawCards(names);
        // Rounded up so that a partly filled last row still counts: 27 designs give (27 + 2) / 3 =
        // 9 rows.
        int rows = (names.Length - 1 + Columns - 1) / Columns;
        // Anchored and pivoted at the top edge, so the content grows downwards from the first row.
        // Nine rows of 196 plus 20 make it 1784 high.
        var content = Ui.Rect(view, "Content", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(ManicuraScenes.RefWidth - 40, rows * (Cell.y + 16) + 20), new Vector2(0.5f, 1f));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view;
        scroll.horizontal = false;
        scroll.vertical = true;

        // the not-enough-coins panel and the buy button
        var shade = Ui.Stretch(root, "NotEnoughBack");
        // Takes presses, so the list and its buttons cannot be used while the panel is open.
        Ui.Picture(shade, null, Tint.Alpha(Palette.Plum, 0.5f), raycast: true);
        shade.sceneObject.SetActive(false);
        var card = Ui.Rect(root, "NotEnoughCoins", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(560, 380));
        Ui.Picture(card, UiArt.Panel(280, 190, Palette.Gold, Palette.Cream, 0.24f));
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -44), new Vector2(500, 60)), "Not enough coins", 38, Color.white, bold: true);
        Ui.Label(Ui.Rect(card, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(480, 120)), "A new design costs 2000 coins.\nFinish more hands to earn them!", 28, Palette.Plum);
        var ok = Ui.PillButton(card, "Ok", "OK", new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(220, 90), Palette.MintDeep, 40);
        ManicuraScenes.Sound(ok.sceneObject, ManicuraSounds.Click);
        // The shade and the card are siblings, so hiding one does not hide the other; both have to
        // be switched off.
        Ui.OnClick(ok.transform, () =>
        {
            shade.sceneObject.SetActive(false);
            card.sceneObject.SetActive(false);
        });
        card.sceneObject.SetActive(false);

        var grid = Ui.Rect(content, "Designs", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(ManicuraScenes.RefWidth - 40, rows * (Cell.y + 16)), new Vector2(0.5f, 1f));
        // The same component as on the level buttons, here with parent set: it holds the
        // preference key, the panel, the sound and the buy button for the whole grid.
        var container = grid.sceneObject.AddComponent<Manicura_CasualSelect>();
        container.parent = true;
        container.Special = SpecialKey;
        container.g = card.sceneObject;
        var unlock = new SceneObject("UnlockSound");
        // Would otherwise play as the scene opens; it is meant for an unlock.
        ManicuraScenes.Sound(unlock, ManicuraSounds.Chime).playOnAwake = false;
        container.specialUnlockSound = unlock;
        // the container's own start only places the pulse; its children are the designs (the pulse counts "levelName" among them)
        grid.sceneObject.SetActive(false);
        for (int i = 1; i < names.Length; i++)
        {
            int j = i - 1;
            // Positions count from the grid's centre, so half its height is added to begin at the
            // top. With nine rows the first sits at 882 - 90 - 10 = 782 and each next one 196
            // lower, down to -786, which still fits above the bottom edge at -882.
            var at = new Vector2((j % Columns - 1) * (Cell.x + 20), rows * (Cell.y + 16) / 2f - (j / Columns) * (Cell.y + 16) - Cell.y / 2 - 10);
            var b = Level(grid, i, names[i], at);
            b.isSpecial = true;
            b.Special = SpecialKey;
            // Sits on the level's own button, so the video started from a badge belongs to that
            // level.
            var caller = b.sceneObject.AddComponent<Manicura_RewardedVideoAdCaller>();
            caller.HomeDialog = true;
            caller.SelectionCoin = true;
            var select = b;
            // Child 1 is the video badge from Level. It gets a button of its own so that a tap on
            // it asks for the video, while a tap elsewhere on the card goes to SpecialLevelClick.
            var badge = b.transform.GetChild(1);
            var press = badge.sceneObject.AddComponent<Button>();
            press.targetGraphic = badge.sceneObject.GetComponent<Image>();
            // Level makes the badge without raycast, so this has to be turned on or the tap would
            // go through to the card behind it.
            badge.sceneObject.GetComponent<Image>()!.raycastTarget = true;
            Ui.OnClick(badge, caller.WatchRewardedVideo1);
            Ui.OnClick(b.transform, () => select.SpecialLevelClick(""));
            ManicuraEffects.BurstOnTap(b.transform);
        }
        // Switched back on once the buttons are in and configured, so components that start on
        // activation find the complete set.
        grid.sceneObject.SetActive(true);
        // the list opens on the row of the next design to buy
        var centre = view.sceneObject.AddComponent<Manicura_CenterOnCurrentLevel>();
        centre.scrollRect = scroll;
        centre.contentPanel = grid;
        centre.itemsPerRow = Columns;
        // The stored number serves as the zero-based index of the next design: 0 opens on the
        // first row and 4 on the second. With all 27 bought it is held at 26, the last design.
        centre.currentLevelIndex = Math.Clamp(Prefs.GetInt(SpecialKey), 0, names.Length - 2);
        // the special designs' screen hides the medium rectangle as it opens
        root.sceneObject.AddComponent<Manicura_AbtestImplementation>().isSpecialScreenSelection = true;

        // The price here and in the panel's text is plain wording; neither is read from the code
        // that charges it, so the figures must be kept in step by hand.
        var buy = Ui.PillButton(root, "BuyDesign", "New design  2000", new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(420, 100), Palette.GoldDeep, 36);
        Ui.Picture(Ui.Rect(buy.transform, "Icon", new Vector2(1f, 0.5f), new Vector2(-40, 0), new Vector2(48, 48)), IconArt.Icon(IconKind.Coin, 64));
        ManicuraScenes.Sound(buy.sceneObject, ManicuraSounds.Click);
        container.buyBtn = buy.sceneObject;
        // The container already holds the card in g; the shade is passed along because it is a
        // separate object.
        Ui.OnClick(buy.transform, () => container.BuyDesign(shade.sceneObject));
        ManicuraIdleAd.Add();
        ManicuraEffects.TapBursts();
    }
}
