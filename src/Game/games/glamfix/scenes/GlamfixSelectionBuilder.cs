/*
 * Builds the level list and hands it, still hidden, to a selectionUI component that runs it. Build
 * sets up the scroll view, then calls Card for each entry of GlamfixLevels.All and files the
 * returned pieces in arrays indexed by level, so one index finds a level's button, lock, open look
 * and shake. Cards start in their locked look; selectionUI receives the arrays, the scroll view
 * and its content to change that and to bring the list in.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// The make-over game's level list "selectionScene": seven level cards (two columns) in a scroll
/// view whose content starts below its place, each with its client, its name, a lock and an open
/// look; back, home and settings buttons along the bottom.
/// </summary>
public static class GlamfixSelectionBuilder
{
    public static readonly Vector2 CardSize = new(470, 560);
    /// <summary>
    /// Negative y is downwards from the viewport's top, so the content starts 1700 units below its
    /// place and slides up from there.
    /// </summary>
    public const float StartOffset = -1700f;

    public static void Build()
    {
        // the levels' code compiles on a worker while the list shows
        _ = GlamfixPrewarm.Code();
        var root = GlamfixUi.Screen(RoomKind.Spa);
        var obj = new SceneObject("selectionUI");
        var selection = obj.AddComponent<selectionUI>();
        selection.debugMode = false;

        GlamfixUi.Heading(root, "Title", "Choose a Client", new Vector2(0.5f, 1f), new Vector2(0, -GlamfixUi.TopBarRoom - 90), 860, 190);

        // The insets run left, bottom, right, top. Each is 10 less than the scroll view's below,
        // so the tray shows as a 10-unit rim round the list.
        var tray = Ui.Stretch(root, "ListTray", 30, 390, 30, GlamfixUi.TopBarRoom + 200);
        var trayTexture = HubArt.ListTray();
        var trayImage = Ui.Picture(tray, null);
        // The 64-pixel borders keep the tray's corners undistorted when the sliced image is
        // stretched to the screen's size.
        trayImage.sprite = Sprite.Create(trayTexture, new Rect(0, 0, trayTexture.width, trayTexture.height), new Vector2(0.5f, 0.5f), 100f, new Vector4(64, 64, 64, 64));
        trayImage.type = Image.Type.Sliced;

        var view = Ui.Stretch(root, "Levels_AB_test_1", 40, 400, 40, GlamfixUi.TopBarRoom + 210);
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.vertical = true;
        scroll.movementType = ScrollRect.MovementType.Elastic;
        scroll.scrollSensitivity = 90f;
        var viewport = Ui.Stretch(view, "Viewport");
        viewport.sceneObject.AddComponent<RectMask>();
        // Fully transparent, but it takes raycasts, so a drag that starts in a gap between cards
        // still reaches the scroll view.
        Ui.Picture(viewport, null, new Color(1, 1, 1, 0), raycast: true);
        var content = Ui.Rect(viewport, "scrollRectContent_1", new Vector2(0.5f, 1f), Vector2.zero, Vector2.zero, new Vector2(0.5f, 1f));
        // Pins the content to the viewport's top edge at full width. With the anchors apart in x,
        // the zero sizeDelta below means "as wide as the viewport"; the height comes from the
        // fitter.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.sizeDelta = Vector2.zero;
        var grid = content.sceneObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CardSize;
        grid.spacing = new Vector2(30, 30);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 2;
        grid.childAlignment = TextAnchor.UpperCenter;
        grid.padding = new RectOffset(0, 0, 30, 40);
        // Takes the height from the grid. Seven cards in two columns make four rows: 4 × 560 + 3 ×
        // 30 + 30 + 40 = 2400 units to scroll through.
        content.sceneObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.viewport = viewport;
        scroll.content = content;
        content.anchoredPosition = new Vector2(0, StartOffset);

        // The arrays are filled by level.Index, so the indexes in GlamfixLevels.All must be
        // distinct and run from 0 to n − 1; a larger one would throw here.
        int n = GlamfixLevels.All.Count;
        var locks = new SceneObject?[n];
        var opens = new SceneObject?[n];
        var buttons = new SceneObject?[n];
        var shakes = new Animator?[n];
        var all = new List<Button>();
        foreach (var level in GlamfixLevels.All)
        {
            var (button, open, lockObj, shake) = Card(content, level);
            int index = level.Index;
            // Binds the level's own index, the same one that places its pieces in the arrays, so a
            // tap and the stored objects refer to the same level.
            Ui.OnClick(button.transform, () => selection.startTheGameLevel(index));
            locks[index] = lockObj;
            opens[index] = open;
            buttons[index] = button.sceneObject;
            shakes[index] = shake;
            all.Add(button);
        }
        selection.lockOBJs_AB_test = locks;
        selection.parentOBJs_AB_test = opens;
        selection.levelBtns_AB_test = buttons;
        selection.LOCK_ANIM_AB_test = shakes;
        selection.Levels_AB_test_1 = scroll;
        selection.scrollRectContent_1 = content;
        // the list appears and slides up once the cover has gone; it scrolls only after that
        scroll.enabled = false;
        // Off until selectionUI shows it, so turning on the scroll component alone would not make
        // the list appear.
        view.sceneObject.SetActive(false);

        var back = GlamfixUi.RoundButton(root, "BackBtn", new Vector2(0f, 0f), new Vector2(150, 285), Palette.Pink, IconKind.Play, 170);
        back.transform.localEulerAngles = new Vector3(0, 0, 180);
        Ui.OnClick(back.transform, selection.backBtnFun);
        var home = GlamfixUi.RoundButton(root, "HomeBtn", new Vector2(0.5f, 0f), new Vector2(0, 285), GlamfixArt.Accent, IconKind.Home, 170);
        Ui.OnClick(home.transform, selection.Home_Button_Func);
        var settings = GlamfixUi.RoundButton(root, "SettingsBtn", new Vector2(1f, 0f), new Vector2(-150, 285), Palette.Lilac, IconKind.Settings, 170);
        Ui.OnClick(settings.transform, selection.settingBtnFun);
        settings.sceneObject.AddComponent<HubGearAside>();
        // Card buttons and bottom buttons go into one list so that a single ClickSound call covers
        // them.
        all.AddRange([back, home, settings]);
        GlamfixUi.ClickSound(obj, all.ToArray());

        (selection.transitionLayerStart, selection.transitionLayerEnd) = GlamfixUi.Covers(root);
    }

    private static (Button Button, SceneObject Open, SceneObject Lock, Animator Shake) Card(RectTransform content, GlamfixLevel level)
    {
        // The ui flag gives the object a RectTransform, which the cast on the next line depends
        // on.
        var obj = new SceneObject("Level_" + level.Name, ui: true) { layer = 5 };
        var rt = (RectTransform)obj.transform;
        rt.SetParent(content, false);
        rt.sizeDelta = CardSize;
        Color theme = level.Pet ? Palette.PeachDeep : GlamfixArt.Accent;
        var frame = Ui.Picture(rt, UiArt.Panel((int)CardSize.x / 2, (int)CardSize.y / 2, theme, Palette.Cream, 0.12f), raycast: true);
        var button = obj.AddComponent<Button>();
        button.targetGraphic = frame;
        button.transition = SelectableTransition.Scale;
        button.pressedScale = 0.95f;

        Ui.Label(Ui.Rect(rt, "Number", new Vector2(0.5f, 1f), new Vector2(0, -44), new Vector2(400, 60)), "Level " + (level.Index + 1), 40, Color.white, bold: true);
        Ui.Picture(Ui.Rect(rt, "Client", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(360, 360)), GlamfixArt.Character(level.Index, 256));
        var plate = Ui.Rect(rt, "Name", new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(420, 100));
        Ui.Picture(plate, UiArt.Ribbon(level.Pet ? Palette.Coral : GlamfixArt.Warm, 420, 100));
        var name = Ui.Label(Ui.Stretch(plate, "Text", 50, 24, 50, 16), GlamfixArt.Title(level.Index), 44, Color.white, bold: true);
        // Long titles shrink from 44 down to 24 to fit the plate, whose insets leave 320 × 60
        // units for the text.
        name.resizeTextForBestFit = true;
        name.resizeTextMaxSize = 44;
        name.resizeTextMinSize = 24;

        // the open look: a play badge
        var open = Ui.Rect(rt, "Open", new Vector2(1f, 1f), new Vector2(-60, -110), new Vector2(110, 110));
        Ui.Picture(open, UiArt.RoundButton(Palette.Gold, 128, IconKind.Play));
        // Off while the lock below stays on, so a card looks locked until selectionUI opens it.
        open.sceneObject.SetActive(false);

        // the lock: a veil over the card and a padlock that shakes when tapped
        var lockRt = Ui.Stretch(rt, "Lock");
        Ui.Picture(lockRt, GlamfixArt.LockVeil((int)CardSize.x / 2, (int)CardSize.y / 2));
        var padlock = Ui.Rect(lockRt, "LockIcon", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(180, 180));
        Ui.Picture(padlock, IconArt.Icon(IconKind.Lock, 128));
        // The animator sits on the padlock rather than the veil, so only the icon shakes, and it
        // stays disabled until a shake is wanted.
        var shake = GlamfixAnimations.Add(padlock.sceneObject, GlamfixAnimations.Shake(), enabled: false);
        return (button, open.sceneObject, lockRt.sceneObject, shake);
    }
}
