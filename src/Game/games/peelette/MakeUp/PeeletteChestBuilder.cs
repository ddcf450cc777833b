/*
 * Assembles the reward screen as a hidden tree and returns the UnlockItemScript that holds its
 * pieces. Build creates that script before the screen, so the tap handlers can be bound to its
 * Open and Close, and then fills its fields as each piece is made. The chest is built back to
 * front with the reward between the inside and the front, an order that lets the reward come up
 * from behind the front wall.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Builds the make-up chest screen of days 3 to 5 over the day scene.</summary>
public static class PeeletteChestBuilder
{
    private static readonly Vector2 Mid = new(0.5f, 0.5f);

    /// <summary>
    /// Raycasts are off so that a layer or panel does not swallow taps meant for ChestButton or the
    /// backdrop.
    /// </summary>
    private static CanvasGroup Group(RectTransform rt)
    {
        var g = rt.sceneObject.AddComponent<CanvasGroup>();
        g.blocksRaycasts = false;
        return g;
    }

    /// <summary>
    /// Each layer takes the full chest size, so art drawn in the same frame lines up when placed at
    /// zero.
    /// </summary>
    private static RectTransform Layer(RectTransform parent, string name, Texture2D art, Vector2 at)
    {
        var rt = Ui.Rect(parent, name, Mid, at, new Vector2(PeeletteChestArt.Width, PeeletteChestArt.Height));
        Ui.Picture(rt, art);
        return rt;
    }

    private static RectTransform Locks(RectTransform parent, string name, IconKind icon)
    {
        // The row sits 60 right of centre to clear RewardIcon at the panel's left end; its locks
        // stand at -150, 0 and 150 within it.
        var row = Ui.Rect(parent, name, Mid, new Vector2(60, 0), new Vector2(520, 120));
        for (int i = 0; i < 3; i++)
            Ui.Picture(Ui.Rect(row, name + "_" + i, Mid, new Vector2((i - 1) * 150, 0), new Vector2(110, 110)), IconArt.Icon(icon, 128));
        return row;
    }

    public static UnlockItemScript Build(Peelette_TubeAndTissueDragController? tube)
    {
        // over the day's buttons and bars, under the level-complete screen
        var root = Ui.Canvas("UnlockItemScreen", 95).sceneObject;
        var rt = (RectTransform)root.transform;
        // The script lives on the root, not on ChestScreen, because ChestScreen is switched off at
        // the end of this method.
        var chest = root.AddComponent<UnlockItemScript>();

        // Negative insets push the backdrop 400 units past each edge. It takes raycasts, so a tap
        // anywhere outside the chest reaches Close.
        var screen = Ui.Stretch(rt, "ChestScreen", -400, -400, -400, -400);
        Ui.Picture(screen, null, Tint.Alpha(Palette.Plum, 0.86f), raycast: true);
        screen.sceneObject.AddComponent<Button>();
        Ui.OnClick(screen, chest.Close);
        chest.mainCanvasGroup = screen.sceneObject.AddComponent<CanvasGroup>();

        var title = Ui.Rect(screen, "ChestTitle", Mid, new Vector2(0, 560), new Vector2(820, 190));
        Ui.Picture(title, UiArt.Ribbon(Palette.PinkDeep, 820, 190));
        var label = Ui.Label(Ui.Rect(title, "Text", Mid, new Vector2(0, 14), new Vector2(680, 100)), "New make-up!", 64, Color.white, bold: true);
        label.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;

        var glow = Ui.Rect(screen, "RotatingGlow", Mid, Vector2.zero, new Vector2(900, 900));
        Ui.Picture(glow, SparkleArt.Rays(512, Tint.Alpha(Palette.GoldLight, 0.6f)));
        chest.rotatingGlow = glow;
        Ui.Picture(Ui.Rect(screen, "RewardGlow", Mid, Vector2.zero, new Vector2(700, 700)), SparkleArt.Glow(256, Tint.Alpha(Palette.Gold, 0.55f)));

        var box = Ui.Rect(screen, "Chest", Mid, new Vector2(0, -300), new Vector2(PeeletteChestArt.Width, PeeletteChestArt.Height));
        var back = Layer(box, "BoxBack", PeeletteChestArt.Back(), Vector2.zero);
        chest.boxTr = Group(back);
        // The back starts hidden while the inside, front and lid start active, which gives the
        // closed look.
        back.sceneObject.SetActive(false);
        chest.boxInsideLayer = Group(Layer(box, "BoxInside", PeeletteChestArt.Inside(), Vector2.zero));
        var item = Ui.Rect(box, "UnlockedItem", Mid, new Vector2(0, 20), new Vector2(300, 220));
        var itemImg = Ui.Picture(item, null);
        itemImg.preserveAspect = true;
        item.localScale = Vector3.one * 0.3f;
        chest.unlockedItemTr = item;
        // Has no picture: it just marks a place and scale, 210 units above the item's start and
        // three times its size (0.3 to 0.9).
        var target = Ui.Rect(box, "UnlockedItemTarget", Mid, new Vector2(0, 230), new Vector2(10, 10));
        target.localScale = Vector3.one * 0.9f;
        chest.unlockedItemTargetTr = target;
        chest.boxBaseFront = Group(Layer(box, "BoxFront", PeeletteChestArt.Front(), Vector2.zero));
        var lid = Layer(box, "BoxLid", PeeletteChestArt.Lid(), Vector2.zero);
        chest.boxLidTr = Group(lid);
        var tapChest = Ui.Rect(box, "ChestButton", Mid, Vector2.zero, new Vector2(PeeletteChestArt.Width, PeeletteChestArt.Height));
        // Fully transparent, but it takes raycasts, so the whole chest area is one tap target
        // above the backdrop.
        Ui.Picture(tapChest, null, new Color(1, 1, 1, 0), raycast: true);
        tapChest.sceneObject.AddComponent<Button>();
        Ui.OnClick(tapChest, chest.Open);

        var panel = Ui.Rect(screen, "LockedPanel", Mid, new Vector2(0, -560), new Vector2(760, 200));
        Ui.Picture(panel, UiArt.Button(Palette.LilacDeep, 380, 100));
        var icon = Ui.Picture(Ui.Rect(panel, "RewardIcon", new Vector2(0f, 0.5f), new Vector2(100, 0), new Vector2(130, 96)), null);
        icon.preserveAspect = true;
        chest.lockedPanelHud = Group(panel);
        chest.closedLocks = Locks(panel, "ClosedLocks", IconKind.Lock);
        var opened = Locks(panel, "OpenedLocks", IconKind.Unlock);
        // Both lock rows occupy the same place, so one of them has to be inactive.
        opened.sceneObject.SetActive(false);
        chest.openedLocks = opened;
        // Both pictures were made without art; grouping them lets the script give the chest item
        // and the panel icon the same reward.
        chest.rewardItemUnlockedImgs = [itemImg, icon];

        var tap = Ui.Rect(screen, "TapToContinue", Mid, new Vector2(0, -720), new Vector2(700, 90));
        var tapText = Ui.Label(tap, "Tap to continue", 54, Palette.Cream, bold: true);
        tapText.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
        chest.tapToContinueText = Group(tap);

        chest.eyeShade = Sprite.Create(PeeletteChestArt.ShadePalette());
        chest.eyeLash = Sprite.Create(PeeletteMakeUpArt.LashStrip(1));
        chest.eyeLens = Sprite.Create(PeeletteMakeUpArt.LensDisc(PeeletteMakeUpArt.LensColors[0]));
        chest.tubeController = tube;
        screen.sceneObject.SetActive(false);
        return chest;
    }
}
