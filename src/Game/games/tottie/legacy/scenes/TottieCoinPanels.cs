/*
 * Assembles the coin panels in code and hands back the pieces that callers show and hide.
 * BuildSale and BuildReward each create a veil first and the panels after it, because later
 * children draw over earlier ones. Each panel is switched off before its components are added,
 * then its labels, effects and buttons are stored in the component that will drive them. Card
 * supplies the framed box and title that the three panels have in common.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Builds the pet-doll game's coin panels: the coin-sale dialog with its not-enough-coins message
/// and shared backdrop, and the coin reward panel. All start hidden.
/// </summary>
public static class TottieCoinPanels
{
    /// <summary>The parts of the sale set: the backdrop both messages show over, the dialog and the not-enough message.</summary>
    public sealed record Sale(SceneObject commomBg, Tottie_CoinSalePurchase CoinDialog, SceneObject notEnoughCoin);

    /// <summary>The parts of the reward panel: its backdrop and the panel.</summary>
    public sealed record Reward(SceneObject darkBg, Tottie_CoinAdding Panel);

    /// <summary>The coin-sale set, on top of <paramref name="parent"/>'s other children.</summary>
    public static Sale BuildSale(RectTransform parent)
    {
        // Created before the dialog and the message so that it lies beneath both. It has no
        // picture, just the veil colour, and takes presses so they do not reach the scene behind.
        var bg = Ui.Stretch(parent, "commomBg");
        Ui.Picture(bg, null, HubArt.Veil, raycast: true);
        bg.sceneObject.SetActive(false);

        var dialogRt = Ui.Stretch(parent, "CoinDialog");
        // Hidden before the component is added, so the dialog cannot be running while its fields
        // are still being filled below.
        dialogRt.sceneObject.SetActive(false);
        var dialog = dialogRt.sceneObject.AddComponent<Tottie_CoinSalePurchase>();
        dialogRt.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Pop();
        // The dialog gets the same backdrop that the OK button of the other message hides, so the
        // two messages must not be given separate ones.
        dialog.commonBg = bg.sceneObject;
        var card = Card(dialogRt, "Card", "Unlock item", Palette.Gold);
        var price = Ui.Rect(card, "Price", new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(420, 150));
        Ui.Picture(Ui.Rect(price, "CoinIcon", new Vector2(0f, 0.5f), new Vector2(80, 0), new Vector2(140, 140)), IconArt.Icon(IconKind.Coin));
        // The builder writes just the starting "0" and hands the label to the dialog; the same
        // goes for the balance number in coinMinus.
        dialog.priceText = Ui.Label(Ui.Rect(price, "PriceText", new Vector2(0.5f, 0.5f), new Vector2(60, 0), new Vector2(240, 130)), "0", 96, Palette.GoldDeep, bold: true);
        Ui.Label(Ui.Rect(card, "BalanceLabel", new Vector2(0.5f, 0.5f), new Vector2(-60, -60), new Vector2(300, 70)), "You have", 44, Palette.PlumSoft);
        dialog.coinMinus = Ui.Label(Ui.Rect(card, "coinMinus", new Vector2(0.5f, 0.5f), new Vector2(130, -60), new Vector2(200, 70)), "0", 48, Palette.Plum, bold: true);
        // Centred on the same point as the price row and created after it, so the rays show over
        // the price; the Buy button is created later still and stays on top.
        var effect = Ui.Rect(card, "BuyEffect", new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(420, 420));
        Ui.Picture(effect, SparkleArt.Rays(256, Palette.GoldLight), Tint.Alpha(Color.white, 0.8f));
        effect.sceneObject.SetActive(false);
        dialog.effect = effect.sceneObject;
        // The pill is made with an empty action because the real one needs the button's own
        // object, which exists only once Pill has returned; OnClick adds it below.
        var buy = TottieScene.Pill(card, "BuyButton", "Buy", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(360, 130), Palette.MintDeep, () => { }, 60);
        buy.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Coin();
        Ui.OnClick(buy.transform, () => dialog.BuyItem(buy.sceneObject));
        // the cross is the dialog's own child: it hides its parent, the dialog
        var cross = TottieScene.RoundButton(dialogRt, "CrossButton", new Vector2(0.5f, 0.5f), new Vector2(330, 250), Palette.Rose, IconKind.Close, 120);
        Ui.OnClick(cross.transform, () => dialog.Cross(cross.sceneObject));

        // Built like the dialog but without a component to drive it, so its OK button does the
        // closing itself.
        var poorRt = Ui.Stretch(parent, "notEnoughCoin");
        poorRt.sceneObject.SetActive(false);
        poorRt.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Fail();
        var poorCard = Card(poorRt, "Card", "Not enough coins", Palette.Coral);
        Ui.Picture(Ui.Rect(poorCard, "CoinIcon", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(170, 170)), IconArt.Icon(IconKind.Coin), Tint.Alpha(Color.white, 0.6f));
        Ui.Label(Ui.Rect(poorCard, "Hint", new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(560, 110)), "Finish activities to earn more coins!", 40, Palette.Plum);
        // Hides both the message and the shared backdrop; leaving the backdrop on would go on
        // blocking presses on the scene. The dialog is not touched here.
        var ok = TottieScene.Pill(poorCard, "OkButton", "OK", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(300, 120), Palette.PinkDeep, () =>
        {
            poorRt.sceneObject.SetActive(false);
            bg.sceneObject.SetActive(false);
        }, 56);
        ok.sceneObject.name = "OkButton";
        return new Sale(bg.sceneObject, dialog, poorRt.sceneObject);
    }

    /// <summary>
    /// The coin reward panel; <paramref name="scene"/> is loaded when its count-up ends (empty: it closes).
    /// </summary>
    public static Reward BuildReward(RectTransform parent, string scene, string name = "CoinRewardPanel")
    {
        // The reward has a backdrop of its own, so it can be built without the sale set.
        var bg = Ui.Stretch(parent, "darkBg");
        Ui.Picture(bg, null, HubArt.Veil, raycast: true);
        bg.sceneObject.SetActive(false);

        var rt = Ui.Stretch(parent, name);
        // The blocker below reaches 240 past the sides and 135 past the top and bottom to make up
        // for the 0.8 scale: over a 1920 by 1080 parent it is 2400 by 1350, and 0.8 of that is
        // 1920 by 1080 again.
        rt.sceneObject.SetActive(false);
        // the panel takes every press behind it, even at the 0.8 scale it is shown at
        Ui.Picture(Ui.Stretch(rt, "Blocker", -240, -135, -240, -135), null, Tint.Alpha(Color.white, 0f), raycast: true);
        var panel = rt.sceneObject.AddComponent<Tottie_CoinAdding>();
        rt.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Success();
        panel.flaseMe = scene;
        panel.darkBg = bg.sceneObject;
        var card = Card(rt, "Card", "Well done!", Palette.PinkDeep);
        var rays = Ui.Rect(card, "Rays", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(440, 440));
        Ui.Picture(rays, SparkleArt.Rays(256, Palette.GoldLight), Tint.Alpha(Color.white, 0.7f));
        var pile = Ui.Rect(card, "CoinPile", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(200, 200));
        Ui.Picture(pile, IconArt.Icon(IconKind.Coin, 256));
        // The pile on the card is the start of the coins' flight, and the icon in the coin bar,
        // stored as coinTo below, is its end.
        panel.coinFrom = pile;
        panel.amountText = Ui.Label(Ui.Rect(card, "Amount", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(560, 90)), "+200", 72, Palette.GoldDeep, bold: true);

        // Anchored to the card's top edge with an offset of 100 upward, so the bar sits above the
        // card rather than inside it.
        var bar = Ui.Rect(card, "CoinBar", new Vector2(0.5f, 1f), new Vector2(0, 100), new Vector2(320, 110));
        Ui.Picture(bar, UiArt.Button(Palette.Plum, 160, 55));
        var barIcon = Ui.Rect(bar, "CoinIcon", new Vector2(0f, 0.5f), new Vector2(50, 0), new Vector2(110, 110));
        Ui.Picture(barIcon, IconArt.Icon(IconKind.Coin));
        panel.coinTo = barIcon;
        panel.counter = Ui.Label(Ui.Rect(bar, "Counter", new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(200, 90)), "0", 60, Palette.GoldLight, bold: true);
        // Uses the same anchor and offset as the bar's coin icon but is 180 wide against 110, so
        // the sparkle shows all round the icon. It waits hidden until the panel needs it.
        var sparkle = Ui.Rect(bar, "Sparkle", new Vector2(0f, 0.5f), new Vector2(50, 0), new Vector2(180, 180));
        Ui.Picture(sparkle, SparkleArt.Sparkle(128, Palette.GoldLight));
        sparkle.sceneObject.AddComponent<TottieSparkleFade>();
        sparkle.sceneObject.SetActive(false);
        panel.sparkle = sparkle.sceneObject;

        // Added after the bar so that a coin draws over it on arrival. The coin starts hidden and
        // is passed to the panel as its template.
        var coin = Ui.Rect(card, "FlyingCoin", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(90, 90));
        Ui.Picture(coin, IconArt.Icon(IconKind.Coin));
        coin.sceneObject.AddComponent<Tottie_AnimationFunctionCalling>().pataNai = true;
        coin.sceneObject.SetActive(false);
        panel.coinTemplate = coin.sceneObject;

        // CoinAdd can be passed straight to the pill, since unlike BuyItem it needs no reference
        // to the button.
        var collect = TottieScene.Pill(card, "CollectButton", "Collect", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(380, 130), Palette.MintDeep, panel.CoinAdd, 60);
        collect.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Click();
        return new Reward(bg.sceneObject, panel);
    }

    /// <summary>
    /// The frame is asked for at 380 by 310, exactly half of the 760 by 620 card, so it scales
    /// evenly; change both sizes together. The card takes presses itself, so a tap beside a button
    /// does not fall through to what lies behind.
    /// </summary>
    private static RectTransform Card(RectTransform holder, string name, string title, Color header)
    {
        var card = Ui.Rect(holder, name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(760, 620));
        Ui.Picture(card, UiArt.Panel(380, 310, header, Palette.Cream, 0.2f), raycast: true);
        TottieScene.Heading(card, "Title", title, new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(680, 100), 60, Color.white, Palette.Plum);
        return card;
    }
}
