/*
 * Builds the whole tool panel once, hidden, and hands back the component that later shows it.
 * Build creates the objects the buttons refer to (the brush preview and the sticker template)
 * first, then fills one container per bar through Item, then adds the tabs that switch between
 * those containers. Colour buttons get their target, the brush, here, while texture and sticker
 * buttons are only collected in decorButtons and receive theirs from NailToolBarShow when a finger
 * is being painted. All four bars share the same place, so just one is left active at the end.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Builds a level's tool bars: a column on the right with four tabs over four bars (polish and
/// glitter, textures, stickers, hand skins), the sticker template with its edit frame, and the
/// component that shows the bars while a finger is painted.
/// </summary>
public static class NailToolBars
{
    /// <summary>
    /// Rows are 64 apart for buttons 58 high, which leaves a gap of 6 between them.
    /// </summary>
    public const float ButtonSize = 58, Pitch = 64;
    public const float StickerHolderScale = 0.6f;

    /// <summary>The bars' names, in their order under the bar holder (the tabs and the title come after).</summary>
    public static readonly string[] BarNames = ["Colors", "Textures", "Stickers", "Skins"];

    public static NailToolBarShow Build(RectTransform root, SceneObject zoom, SceneObject hand, SceneObject brush)
    {
        // The component sits on its own object beside the panel, not inside it: it has to keep
        // updating while the panel is inactive in order to switch it back on.
        var show = new SceneObject("ToolBarShow");
        show.transform.SetParent(root, false);
        var shower = show.AddComponent<NailToolBarShow>();
        shower.zoom = zoom;

        // the tabs sit in the header band; every bar starts below it, inside the panel's body
        var panel = Ui.Rect(root, "ToolBars", new Vector2(0.5f, 0.5f), new Vector2(272, -20), new Vector2(156, 600));
        // The backing is created before the bars so that it draws behind them, and it takes
        // raycasts so a tap between two buttons lands on the panel.
        Ui.Picture(Ui.Stretch(panel, "Backing"), UiArt.Panel(78, 300, Palette.Pink, Palette.Cream, 0.22f), raycast: true);
        var bars = Ui.Stretch(panel, "Bars");
        // This is the whole panel, not the "Bars" child, so the backing, tabs and title hide
        // together with the bars.
        shower.bars = panel.sceneObject;

        // A tilted, hidden sprite object with no picture yet. Every colour button receives it in
        // ExternalSound, which here carries a preview object and no sound.
        var preview = new SceneObject("FreeBrush");
        preview.transform.SetParent(root, false);
        preview.transform.localPosition = new Vector3(130, -430, 0);
        preview.transform.localScale = new Vector3(0.45f, 0.45f, 1);
        preview.transform.localEulerAngles = new Vector3(0, 0, -30);
        preview.AddComponent<SpriteRenderer>().sortingOrder = 5;
        preview.SetActive(false);

        // Needed before the sticker bar is filled, since each sticker button keeps this template
        // in AppearScript.
        var template = StickerTemplate(root);
        var stickerSound = new SceneObject("StickerSound");
        stickerSound.transform.SetParent(root, false);
        ManicuraScenes.Sound(stickerSound, ManicuraSounds.Pop).playOnAwake = false;

        // The counter n runs on through both loops, so glitters continue the grid where plain
        // colours stop: after 5 plain colours, the first glitter takes index 5, the right column
        // of the third row.
        var colors = Bar(bars, "Colors");
        int n = 0;
        foreach (var (name, color) in ManicuraToolArt.Plain)
        {
            var b = Item(colors, name, n++, ManicuraToolArt.ColorIcons, locked: false);
            b.path1 = "simple";
            b.c = color;
            b.commonObject = brush;
            b.AppearScript = zoom;
            b.ExternalSound = preview;
            Ui.OnClick(b.transform, b.ColorSelection);
        }
        for (int i = 0; i < ManicuraToolArt.Glitter.Length; i++)
        {
            var (name, color) = ManicuraToolArt.Glitter[i];
            // Only the first two glitters are open; from index 2 on they are locked.
            var b = Item(colors, name, n++, ManicuraToolArt.ColorIcons, locked: i >= 2);
            b.path1 = "glitter";
            b.c = color;
            b.commonObject = brush;
            b.AppearScript = zoom;
            b.ExternalSound = preview;
            Ui.OnClick(b.transform, b.ColorSelection);
        }

        // No commonObject is set for these buttons: joining decorButtons is what gets them the
        // current finger's decorations. A new button that acts on decorations must be added to
        // that list too.
        var textures = Bar(bars, "Textures");
        for (int i = 0; i < ManicuraToolArt.Textures.Length; i++)
        {
            var b = Item(textures, ManicuraToolArt.Textures[i], i, ManicuraToolArt.TextureIcons, locked: i >= 4);
            b.path1 = ManicuraToolArt.TextureFolder;
            shower.decorButtons.Add(b);
            Ui.OnClick(b.transform, b.TextureSelect);
        }
        // The "none" entry takes the slot after the last texture. It has no texture to apply, so
        // PathAllow is turned off, its padlock is hidden by hand and a cross replaces the icon
        // Item tried to load.
        var none = Item(textures, "none", ManicuraToolArt.Textures.Length, ManicuraToolArt.TextureIcons, locked: false);
        none.PathAllow = false;
        none.transform.GetChild(0).sceneObject.SetActive(false);
        none.GetComponent<Image>()!.sprite = Sprite.Create(IconArt.Icon(IconKind.Close, 96));
        shower.decorButtons.Add(none);
        Ui.OnClick(none.transform, none.TextureNull);

        var stickers = Bar(bars, "Stickers");
        n = 0;
        foreach (StickerKind kind in Enum.GetValues<StickerKind>())
        {
            string name = ManicuraToolArt.StickerName(kind);
            // Stickers are locked by name, not by position as textures and glitters are, so
            // reordering the enum moves buttons without changing which are locked.
            var b = Item(stickers, name, n++, ManicuraToolArt.StickerIcons, locked: ManicuraToolArt.LockedStickers.Contains(name));
            b.AppearScript = template;
            b.ExternalSound = stickerSound;
            shower.decorButtons.Add(b);
            Ui.OnClick(b.transform, b.DiamondSticker);
        }

        var skins = Bar(bars, "Skins");
        var tabs = Ui.Rect(bars, "Tabs", new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(140, 130));
        // The skins tab is made ahead of the other tabs because the skin buttons below need its
        // icon. Its bar is passed as null and filled in after the loop.
        var skinTab = Tab(tabs, "SkinsTab", 3, null);
        for (int i = 0; i < ManicuraToolArt.Skins.Length; i++)
        {
            // Skin names count from 1 and also end the icon's resource path, so the
            // culture-invariant format keeps that path the same on every device.
            var b = Item(skins, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), i, ManicuraToolArt.SkinIcons, locked: false);
            b.Hand = hand;
            b.commonObject = skinTab.Icon;
            var h = hand;
            var button = b;
            Ui.OnClick(b.transform, () => button.ChoseHandColor(h));
        }
        Ui.Label(Ui.Rect(bars, "Title", new Vector2(0.5f, 0f), new Vector2(0, 16), new Vector2(150, 30)), "Tools", 22, Palette.Plum, bold: true);

        var barObjects = new[] { colors, textures, stickers, skins };
        Tab(tabs, "ColorsTab", 0, colors, ToolArt.Tool(ToolKind.NailPolish, Palette.Rose, 96));
        Tab(tabs, "TexturesTab", 1, textures, ManicuraToolArt.TextureChip("dots"));
        Tab(tabs, "StickersTab", 2, stickers, StickerArt.Sticker(StickerKind.Heart, null, 96));
        skinTab.Button.commonObject = skins;
        // Created first, this tab would be child 0; moving it last makes the tabs' child order
        // match the bars: colours, textures, stickers, skins.
        skinTab.Transform.SetAsLastSibling();
        // a new player's first hand: the skins show first, so the skin "1" is the first button to show
        bool firstHand = Prefs.GetInt("Manicura_FirstTime_Playing") == 0 && Prefs.GetInt("Auto_HandColor_Selected") == 0;
        // Exactly one bar stays active: index 3 (skins) when both prefs are 0, otherwise index 0
        // (colours).
        for (int i = 0; i < barObjects.Length; i++) barObjects[i].SetActive(firstHand ? i == 3 : i == 0);
        panel.sceneObject.SetActive(false);
        return shower;
    }

    private static SceneObject Bar(RectTransform bars, string name)
    {
        var rt = Ui.Rect(bars, name, new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(140, 420));
        return rt.sceneObject;
    }

    /// <summary>
    /// Lets Build finish a tab after creating it: Button to assign its bar, Icon to hand to the
    /// skin buttons, Transform to reorder it.
    /// </summary>
    private sealed record TabParts(RectTransform Transform, Lashique_UiButtonClicks Button, SceneObject Icon);

    /// <summary>
    /// Places tabs in a 2 by 2 grid: index 0 goes to (-34, 32), index 3 to (34, -32). Without an
    /// icon, the tab shows the fair skin chip.
    /// </summary>
    private static TabParts Tab(RectTransform tabs, string name, int index, SceneObject? bar, Texture2D? icon = null)
    {
        var rt = Ui.Rect(tabs, name, new Vector2(0.5f, 0.5f), new Vector2(index % 2 == 0 ? -34 : 34, index < 2 ? 32 : -32), new Vector2(60, 60));
        var back = Ui.Picture(rt, UiArt.Button(Palette.Lilac, 30, 30), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = back;
        var iconRt = Ui.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(44, 44));
        Ui.Picture(iconRt, icon ?? ManicuraToolArt.SkinChip(SkinTone.Fair));
        ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Click);
        var tab = rt.sceneObject.AddComponent<Lashique_UiButtonClicks>();
        tab.commonObject = bar;
        Ui.OnClick(rt, () => tab.FreeMainBar(null));
        return new TabParts(rt, tab, iconRt.sceneObject);
    }

    /// <summary>An item button: its icon from its path, a padlock with a video badge when locked (child 0).</summary>
    private static Lashique_UiButtonClicks Item(SceneObject bar, string name, int index, string path, bool locked)
    {
        // Two columns, filled left to right. Integer division gives the row: index 5 lands at x
        // 35, y -32 - 2 * 64 = -160.
        var rt = Ui.Rect(bar.transform, name, new Vector2(0.5f, 1f), new Vector2(index % 2 == 0 ? -35 : 35, -32 - (index / 2) * Pitch), new Vector2(ButtonSize, ButtonSize));
        var img = Ui.Picture(rt, null, raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        // Added to unlocked items as well, and it must remain the first child, because Build
        // reaches it with GetChild(0).
        var padlock = Ui.Rect(rt, "Lock", new Vector2(1f, 0f), new Vector2(-12, 12), new Vector2(34, 34));
        Ui.Picture(padlock, IconArt.Icon(IconKind.Video, 64));
        ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Pop).playOnAwake = false;
        // the icon the button loads when it starts, there from the first frame
        img.sprite = Resources.Load<Sprite>("Manicura/" + path + name);
        var b = rt.sceneObject.AddComponent<Lashique_UiButtonClicks>();
        b.path = path;
        b.PathAllow = true;
        b.isLock = locked;
        if (locked) rt.sceneObject.AddComponent<Manicura_RewardedVideoAdCaller>();
        return b;
    }

    /// <summary>
    /// The sticker a sticker button copies: a see-through touch target with the sticker's picture,
    /// its editor and drag, and its edit frame (delete, rotate handle, OK, each with its click).
    /// </summary>
    private static SceneObject StickerTemplate(RectTransform root)
    {
        var rt = Ui.Rect(root, "StickerTemplate", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1.28f, 1.28f));
        Ui.Picture(rt, null, raycast: true);
        rt.sceneObject.AddComponent<SpriteRenderer>();
        ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Pop).playOnAwake = false;
        rt.sceneObject.AddComponent<Manicura_Deco>();
        rt.sceneObject.AddComponent<Manicura_DiamondStickerDrag>().boxOnParent = true;
        // The frame is 1.8 wide, so its corners lie 0.9 from the centre, which is where the three
        // buttons go. Resize the frame and those offsets must change with it.
        var frame = Ui.Rect(rt, "Frame", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1.8f, 1.8f));
        Ui.Picture(frame, ManicuraToolArt.EditFrame());
        FrameButton(frame, "Delete", new Vector2(-0.9f, 0.9f), UiArt.RoundButton(Palette.Rose, 64, IconKind.Close), NailDecoButton.Role.Delete, ManicuraSounds.Pop);
        FrameButton(frame, "Rotate", new Vector2(0.9f, -0.9f), ManicuraToolArt.RotateHandle(), NailDecoButton.Role.Rotate, ManicuraSounds.Whoosh);
        FrameButton(frame, "Ok", new Vector2(0.9f, 0.9f), UiArt.RoundButton(Palette.MintDeep, 64, IconKind.Check), NailDecoButton.Role.Ok, ManicuraSounds.Chime);
        frame.sceneObject.SetActive(false);
        // Both frame and template end up inactive, so the template itself is never seen or
        // touched.
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    private static void FrameButton(RectTransform frame, string name, Vector2 at, Texture2D picture, NailDecoButton.Role role, AudioClip clip)
    {
        var rt = Ui.Rect(frame, name, new Vector2(0.5f, 0.5f), at, new Vector2(0.62f, 0.62f));
        var img = Ui.Picture(rt, picture, raycast: true);
        ManicuraScenes.Sound(rt.sceneObject, clip).playOnAwake = false;
        var handler = rt.sceneObject.AddComponent<NailDecoButton>();
        handler.role = role;
        // The rotate handle gets no Button and no click action; its NailDecoButton role alone
        // marks it. Delete and Ok go on to call Press when clicked.
        if (role == NailDecoButton.Role.Rotate) return;
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        Ui.OnClick(rt, handler.Press);
    }
}
