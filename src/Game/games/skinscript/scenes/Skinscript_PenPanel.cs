/*
 * Builds the pen button, two nib images and two popups, the pens panel and the gallery of complex
 * tattoos, and leaves the nibs and popups switched off. Build puts a Skinscript_PenShop on an
 * object of its own, wires the clicks to it and stores the pieces in its fields; Gallery does the
 * same for the second popup, and Nib makes the images on the tool. The shop ends up with parallel
 * arrays in which one index stands for the same pen, or the same gallery entry. Locks and video
 * badges start shown, so the shop has to bring the tiles up to date.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The drawing scene's pen button and pen panel: eight pen tiles (each named after its stored
/// key, with a selected and an unselected frame, a lock, a fill towards opening and, on the
/// video pens, a video badge), and the pen's nib riding on the sketch and colour tools.
/// </summary>
public static class Skinscript_PenPanel
{
    /// <summary>
    /// Side of a pen tile. The frames, fill, picture and lock take their sizes from it, but the 220
    /// column step in Build does not: at 190 a gap of 30 is left, and a larger tile would need a
    /// wider step.
    /// </summary>
    public const float Tile = 190f;

    /// <summary>
    /// Returns the shop with its clicks wired. The shop is created before the widgets because their
    /// handlers are bound to it.
    /// </summary>
    public static Skinscript_PenShop Build(RectTransform root, Skinscript_GameplayScript gameplay, RectTransform tool)
    {
        var holder = new SceneObject("Skinscript_PenShop");
        var shop = holder.AddComponent<Skinscript_PenShop>();
        shop.GameplayScriptOBJ = gameplay;

        var button = Skinscript_SceneKit.RoundButton(root, "PenButton", new Vector2(1f, 1f), new Vector2(-120, -500), Palette.PinkDeep, IconKind.Heart, 150);
        // RoundButton has to be given an icon, so the heart drawn by the call above is dropped
        // here: the sprite is replaced by a disc without an icon, and the picture of pen 0 goes on
        // top.
        button.GetComponent<Image>()!.sprite = Sprite.Create(UiArt.RoundButton(Palette.PinkDeep, 192));
        Ui.Picture(Ui.Rect(button.transform, "PenIcon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(110, 110)), Skinscript_Pens.Picture(0, 128));
        Skinscript_SceneKit.Caption(button, "Pens");
        Ui.OnClick(button.transform, shop.openPenSelection);

        // the nibs on the machine: the sketch pen while inking, the marker while colouring
        shop.drawingPencil = Nib(tool, "DrawingPencil", new Vector2(-70, 40));
        shop.paintingMarker = Nib(tool, "PaintingMarker", new Vector2(-70, 40));

        var panel = Ui.Stretch(root, "PensCanvas");
        // Stretches over the root and takes raycasts, so presses beside the card do not reach the
        // scene behind while the panel is open.
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0.55f), raycast: true);
        panel.sceneObject.AddComponent<CanvasGroup>();
        shop.pensCanvas = panel.sceneObject;
        var card = Ui.Rect(panel, "PensCard", new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(960, 980));
        Ui.Picture(card, UiArt.Panel(480, 490, Skinscript_Art.InkLight, Palette.Cream, 0.16f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(700, 100)), "Pens", 70, Color.white, bold: true);
        var close = Skinscript_SceneKit.RoundButton(card, "PensClose", new Vector2(1f, 1f), new Vector2(-40, -30), Palette.Rose, IconKind.Close, 130);
        Ui.OnClick(close.transform, shop.closeShopPanel);

        var list = Ui.Rect(card, "PensList", new Vector2(0.5f, 1f), new Vector2(0, -170), new Vector2(880, 650), new Vector2(0.5f, 1f));
        var listGroup = list.sceneObject.AddComponent<CanvasGroup>();
        // Switching the panel on is not enough to show the tiles: the list stays transparent until
        // this alpha is raised, which the shop can do through scrollRectPens.
        listGroup.alpha = 0f;
        shop.scrollRectPens = listGroup;
        var content = Ui.Rect(list, "PensContent", new Vector2(0.5f, 1f), new Vector2(0, Skinscript_PenShop.ListRestY), new Vector2(880, 650), new Vector2(0.5f, 0f));
        shop.pensContent = content;

        int n = Skinscript_Pens.All.Length;
        // The loop below fills these arrays in step, one slot per entry of Skinscript_Pens.All, so
        // a pen's index finds its tile, frames, lock, fill and sprite. An array added here must
        // keep the same length and order.
        shop.pensBtns = new SceneObject[n];
        shop.pens_selectedPNG = new SceneObject[n];
        shop.pens_unSelectedPNG = new SceneObject[n];
        shop.pens_lockLayer = new SceneObject[n];
        shop.pens_filler = new Image[n];
        shop.pens_sprites = new Sprite[n];
        for (int i = 0; i < n; i++)
        {
            // The click handler needs a copy of its own. A for loop has one i for all its turns,
            // so without k each tile would pass n, one past the last pen.
            int k = i;
            var pen = Skinscript_Pens.All[i];
            // Four tiles to a row: i % 4 gives the column and i / 4 the row. Pen 5 is in column 1
            // of row 1, at x = -330 + 220 = -110 and y = 480 - 300 = 180, measured from the middle
            // of the content's bottom edge.
            var at = new Vector2(-330 + (i % 4) * 220, 480 - (i / 4) * 300);
            var tile = Ui.Rect(content, Skinscript_Pens.KeyOf(i), new Vector2(0.5f, 0f), at, new Vector2(Tile, Tile));
            // Both frames are made before the face, so they lie under it and show as a rim, 17
            // wide for the selected one and 7 for the unselected one.
            var selected = Ui.Picture(Ui.Rect(tile, "Selected", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(Tile + 34, Tile + 34)), UiArt.RoundButton(Palette.Gold, 128));
            var unselected = Ui.Picture(Ui.Rect(tile, "Unselected", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(Tile + 14, Tile + 14)), UiArt.RoundButton(Palette.LilacLight, 128));
            var face = Ui.Picture(Ui.Stretch(tile, "Face"), UiArt.RoundButton(Palette.White, 128), raycast: true);
            var fill = Ui.Picture(Ui.Rect(tile, "Fill", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(Tile - 24, Tile - 24)), UiArt.RoundButton(Tint.Alpha(Palette.MintDeep, 0.55f), 128));
            fill.type = Image.Type.Filled;
            fill.fillMethod = Image.FillMethod.Vertical;
            // Starts empty and hidden, so opening progress shows once the object is switched on
            // and the amount, from 0 to 1, is raised.
            fill.fillAmount = 0f;
            fill.sceneObject.SetActive(false);
            var picture = Skinscript_Pens.Picture(i, 192);
            shop.pens_sprites[i] = Sprite.Create(picture);
            Ui.Picture(Ui.Rect(tile, "Picture", new Vector2(0.5f, 0.5f), new Vector2(0, 8), new Vector2(Tile - 40, Tile - 40)), picture);
            Ui.Label(Ui.Rect(tile, "Name", new Vector2(0.5f, 0f), new Vector2(0, -34), new Vector2(220, 50)), pen.Name, 32, Palette.Plum, bold: true);
            var lockLayer = Ui.Rect(tile, "Lock", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(Tile, Tile));
            Ui.Picture(lockLayer, UiArt.RoundButton(new Color(0.3f, 0.2f, 0.36f, 0.35f), 128));
            Ui.Picture(Ui.Rect(lockLayer, "LockIcon", new Vector2(1f, 0f), new Vector2(-36, 36), new Vector2(66, 66)), IconArt.Icon(IconKind.Lock, 96));
            var b = tile.sceneObject.AddComponent<Button>();
            b.targetGraphic = face;
            Ui.OnClick(tile, () => shop.PenSelectedFun(k));
            if (pen.Video)
            {
                var badge = Ui.Rect(tile, "VideoBadge", new Vector2(0f, 1f), new Vector2(30, -30), new Vector2(76, 76));
                Ui.Picture(badge, UiArt.RoundButton(Palette.Rose, 96, IconKind.Video));
                // Tiles of pens without Video get no such component, so code that looks it up on a
                // tile must expect to find none.
                var marker = tile.sceneObject.AddComponent<Skinscript_unlockedColorScript>();
                marker.isNotColor = true;
                marker.isItemLocked = true;
                marker.watchAdImg = badge.sceneObject;
            }
            // As built, each pen shows its unselected frame and its lock, pen 0 included; the true
            // state has to be set through the arrays below.
            selected.sceneObject.SetActive(false);
            shop.pensBtns[i] = tile.sceneObject;
            shop.pens_selectedPNG[i] = selected.sceneObject;
            shop.pens_unSelectedPNG[i] = unselected.sceneObject;
            shop.pens_lockLayer[i] = lockLayer.sceneObject;
            shop.pens_filler[i] = fill;
        }
        panel.sceneObject.SetActive(false);
        // Built after the pens panel, so it is a later child of root and is drawn above it.
        Gallery(root, shop);
        return shop;
    }

    // the gallery of complex tattoos: three entries, each opened once for a video
    private static void Gallery(RectTransform root, Skinscript_PenShop shop)
    {
        var panel = Ui.Stretch(root, "ComplexLevelsCanvas");
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0.55f), raycast: true);
        panel.sceneObject.AddComponent<CanvasGroup>();
        shop.complexLevelsCanvas = panel.sceneObject;
        var card = Ui.Rect(panel, "GalleryCard", new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(960, 720));
        Ui.Picture(card, UiArt.Panel(480, 360, Skinscript_Art.InkLight, Palette.Cream, 0.2f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(700, 100)), "Gallery", 70, Color.white, bold: true);
        var close = Skinscript_SceneKit.RoundButton(card, "GalleryClose", new Vector2(1f, 1f), new Vector2(-40, -30), Palette.Rose, IconKind.Close, 130);
        Ui.OnClick(close.transform, shop.closeGalleryPanel);
        var list = Ui.Rect(card, "GalleryList", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(880, 400));
        var group = list.sceneObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        shop.scrollRectComplex = group;
        var content = Ui.Rect(list, "GalleryContent", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(880, 400));
        shop.complexLevelsContent = content;
        // The entries of ComplexLevelIndex are positions in Skinscript_Designs.Main, so a gallery
        // slot and the design it shows have different numbers.
        int n = Skinscript_PenShop.ComplexLevelIndex.Length;
        shop.complexLevels = new SceneObject[n];
        shop.complexLevels_lockPanels = new SceneObject[n];
        for (int i = 0; i < n; i++)
        {
            int k = i;
            var design = Skinscript_Designs.Main[Skinscript_PenShop.ComplexLevelIndex[i]];
            // Names count from 1, while the click passes k, which counts from 0. Entries stand at
            // x = -290, 0 and 290; a fourth would land at 580, beyond the list's half width of
            // 440.
            var entry = Ui.Rect(content, "complex_" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(-290 + i * 290, 10), new Vector2(250, 250));
            var face = Ui.Picture(entry, UiArt.Button(Palette.White, 125, 125), raycast: true);
            var b = entry.sceneObject.AddComponent<Button>();
            b.targetGraphic = face;
            Ui.OnClick(entry, () => shop.ComplexLevelFun(k));
            // The tattoo is built after the face and before the lock, so the lock's tint lies over
            // it.
            var view = Skinscript_TattooView.Build(design, design.Palette, entry, 190);
            view.anchoredPosition = Vector2.zero;
            Ui.Label(Ui.Rect(entry, "Name", new Vector2(0.5f, 0f), new Vector2(0, -40), new Vector2(260, 50)), design.Name, 34, Palette.Plum, bold: true);
            var lockPanel = Ui.Rect(entry, "Lock", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(250, 250));
            Ui.Picture(lockPanel, UiArt.Button(new Color(0.3f, 0.2f, 0.36f, 0.45f), 125, 125));
            Ui.Picture(Ui.Rect(lockPanel, "LockIcon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(96, 96)), IconArt.Icon(IconKind.Lock, 128));
            var badge = Ui.Rect(entry, "VideoBadge", new Vector2(1f, 1f), new Vector2(-30, -30), new Vector2(84, 84));
            Ui.Picture(badge, UiArt.RoundButton(Palette.Rose, 96, IconKind.Video));
            var marker = entry.sceneObject.AddComponent<Skinscript_unlockedColorScript>();
            marker.isNotColor = true;
            marker.isItemLocked = true;
            marker.watchAdImg = badge.sceneObject;
            shop.complexLevels[i] = entry.sceneObject;
            shop.complexLevels_lockPanels[i] = lockPanel.sceneObject;
        }
        panel.sceneObject.SetActive(false);
    }

    /// <summary>
    /// Makes a hidden image without a picture, tied to the bottom centre of the tool so that it
    /// moves along with it. It needs a sprite and an active object before it shows. Build puts both
    /// nibs on the same spot, so showing both would stack them.
    /// </summary>
    private static Image Nib(RectTransform tool, string name, Vector2 at)
    {
        var img = Ui.Picture(Ui.Rect(tool, name, new Vector2(0.5f, 0f), at, new Vector2(110, 110)), null);
        img.sceneObject.SetActive(false);
        return img;
    }
}
