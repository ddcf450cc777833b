/*
 * Builds the shop as a hidden panel under the given root and hands it to the UI manager. Two
 * scripts share the work: the Peelette_ShopScript on the panel takes the watch button and the
 * count text, while closing goes to the manager. The main menu's shop button calls the manager as
 * well, so the manager needs the reference stored at the end.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The coin shop panel: a pile of coins, how many videos are left before the 20000 coins, the watch button and OK.</summary>
public static class PeeletteShopPanel
{
    public static void Build(RectTransform root, Peelette_UiManager ui)
    {
        var panel = Ui.Stretch(root, "ShopPanel");
        // The dimmed sheet catches raycasts so that taps beside the card do not reach the buttons
        // behind the panel.
        Ui.Picture(panel, null, new Color(0.2f, 0.06f, 0.24f, 0.6f), raycast: true);
        // Half of the card's 980 height is 490, so a centre at 200 + 490 = 690 leaves its lower
        // edge 200 above the bottom. Change the height and the 490 must change with it.
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0f), new Vector2(0, 200 + 490), new Vector2(880, 980));
        // clear of the banner at the bottom
        Ui.Picture(card, UiArt.Panel(440, 490, Palette.Gold, Palette.Cream, 0.17f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -86), new Vector2(780, 110)), "Coin shop", 64, Color.white, bold: true);
        var pile = Ui.Rect(card, "Coins", new Vector2(0.5f, 1f), new Vector2(0, -330), new Vector2(420, 260));
        for (int i = 0; i < 6; i++)
        {
            // Coins 0 to 2 form the lower row at x -130, 0 and 130. The upper row is moved half a
            // step right, so coin 3 lands at -130 + 65 = -65, above the gap between the first two,
            // and is drawn over them because it is added later.
            float x = -130 + (i % 3) * 130, y = i < 3 ? -40 : 50;
            Ui.Picture(Ui.Rect(pile, "Coin" + i, new Vector2(0.5f, 0.5f), new Vector2(x + (i < 3 ? 0 : 65) - (i == 5 ? 130 : 0), y), new Vector2(150, 150)), StickerArt.Sticker(StickerKind.Star, Palette.GoldDeep, 160));
        }
        Ui.Label(Ui.Rect(card, "Offer", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(780, 130)), "Watch 3 videos\nto get 20000 coins!", 50, Palette.Plum, bold: true);
        var left = Ui.Rect(card, "VideosLeft", new Vector2(0.5f, 0.5f), new Vector2(0, -145), new Vector2(520, 90));
        Ui.Picture(left, UiArt.Button(Palette.LilacLight, 520, 90));
        Ui.Label(Ui.Rect(left, "Caption", new Vector2(0f, 0.5f), new Vector2(190, 0), new Vector2(360, 80)), "Videos to go:", 40, Palette.Plum, bold: true);
        // Added before the count text and the watch button are made, since both are tied to this
        // instance.
        var shop = panel.sceneObject.AddComponent<Peelette_ShopScript>();
        shop.videosToWatchText = Ui.Label(Ui.Rect(left, "Count", new Vector2(1f, 0.5f), new Vector2(-80, 0), new Vector2(100, 80)), "3", 54, Palette.Berry, bold: true);
        var watch = Ui.PillButton(card, "WatchVideoButton", "Watch", new Vector2(0.5f, 0f), new Vector2(0, 235), new Vector2(460, 130), Palette.MintDeep, 58);
        Ui.Picture(Ui.Rect(watch.transform, "VideoIcon", new Vector2(0f, 0.5f), new Vector2(70, 6), new Vector2(90, 90)), UiArt.RoundButton(Palette.PeachDeep, 90, IconKind.Play));
        Ui.OnClick(watch.transform, shop.WatchVideoToGetCoins);
        var ok = Ui.PillButton(card, "ShopCloseButton", "OK", new Vector2(0.5f, 0f), new Vector2(0, 95), new Vector2(300, 100), Palette.PinkDeep, 48);
        Ui.OnClick(ok.transform, ui.ShopClose);
        // Hidden only after everything is wired; the manager keeps the reference, so nobody has to
        // search for an inactive object.
        panel.sceneObject.SetActive(false);
        ui.ShopPanel = panel;
    }
}
