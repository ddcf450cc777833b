/*
 * Builds the nail game's coin and video panels and wires their buttons, leaving the payout and the
 * video playback to the components it attaches. LevelCoins and Daily both set up a
 * Manicura_CoinAdding with a counter, a pile and a flying coin, and differ in the flags and
 * objects they hand it. PlayVideos makes one StaticRef that holds six dialogs, built by Dialog,
 * and on request a skip button that uses the same StaticRef to ask for confirmation. The panels
 * are returned or stored while still hidden, so showing them is a separate step that follows the
 * wiring.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The coin and video panels of the nail scenes: the finished level's coin reward card (opened by
/// the share screen's Collect button) and the play scene's rewarded-video dialogs with the skip button.
/// </summary>
public static class ManicuraCoinPanels
{
    /// <summary>
    /// The level-complete coin card under <paramref name="parent"/>: the counter (its first child, beside
    /// the coin icon at (37, -34) where the coins land), the claim pile the coins fly from, No thanks and the x2 video.
    /// </summary>
    public static Manicura_CoinAdding LevelCoins(RectTransform parent)
    {
        var card = Ui.Rect(parent, "CoinPanel", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(560, 560));
        // The card goes inactive before the coin component is added, so that component has its
        // references in place by the time the card is first shown.
        card.sceneObject.SetActive(false);
        // Must stay the first child made under the card, because the coin panel finds its counter
        // by that position. A title or icon created above this line would take its place.
        var counter = Ui.Label(Ui.Rect(card, "Counter", new Vector2(0.5f, 0.5f), new Vector2(180, -34), new Vector2(200, 90)), "0", 64, Palette.Plum, TextAnchor.MiddleLeft, bold: true);
        Ui.Picture(card, UiArt.Panel(280, 280, Palette.Gold, Palette.Cream, 0.2f), raycast: true);
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(480, 70)), "Level reward", 44, Color.white, bold: true);
        // The position repeats the landing point of the flying coins. Moving the icon alone would
        // make the coins land beside it.
        Ui.Picture(Ui.Rect(card, "CoinIcon", new Vector2(0.5f, 0.5f), new Vector2(37, -34), new Vector2(80, 80)), IconArt.Icon(IconKind.Coin, 96));
        var pile = Ui.Rect(card, "ClamBtn", new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(150, 150));
        Ui.Picture(pile, IconArt.Icon(IconKind.Coin, 160));
        // The figure is a literal, and no amount is passed to the panel here, so the text has to
        // be kept in step by hand with what is really paid.
        Ui.Label(Ui.Rect(pile, "Amount", new Vector2(0.5f, 0f), new Vector2(0, -10), new Vector2(200, 56)), "+150", 44, Palette.Berry, bold: true);
        var particles = new SceneObject("Sparkles", ui: true);
        particles.transform.SetParent(card, false);
        var hint = Ui.Rect(card, "Hint", new Vector2(0.5f, 0f), new Vector2(130, 170), new Vector2(80, 80));
        Ui.Picture(hint, SparkleArt.Sparkle(64, Palette.Gold));
        var pulse = hint.sceneObject.AddComponent<HubMotion>();
        pulse.amount = 0.25f;
        pulse.seconds = 0.6f;
        var chime = new SceneObject("CoinSound");
        chime.transform.SetParent(card, false);
        ManicuraScenes.Sound(chime, ManicuraSounds.Chime);

        var panel = card.sceneObject.AddComponent<Manicura_CoinAdding>();
        ManicuraScenes.Sound(card.sceneObject, ManicuraSounds.Sparkle);
        // This flag marks the card as the level reward; Daily sets DailyReward on the same
        // component instead.
        panel.levelComplete = true;
        // it opens hidden: its first showing already counts, so the counter starts at the balance
        panel.first = true;
        panel.particals = particles;
        panel.ClamBtn = pile.sceneObject;
        panel.drag = hint.sceneObject;
        panel.sound = chime;

        // the flying coin: a small square, scaled to 100 and down to 50 on its way
        var coin = Ui.Rect(card, "Coin", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(0.7f, 0.7f));
        // The square is tiny because its scale does the sizing: 0.7 units at scale 100 shows as 70
        // units, and at scale 50 as 35. A normal size in pixels would fill the screen once scaled.
        Ui.Picture(coin, IconArt.Icon(IconKind.Coin, 96));
        coin.sceneObject.AddComponent<Manicura_AnimationFunctionCalling>();
        coin.sceneObject.SetActive(false);
        panel.coin = coin.sceneObject;
        // Sits at (0, 110), the same spot as the claim pile, and is drawn over it as a later
        // sibling. Move the two together.
        var pop = Ui.Rect(card, "PopCoin", new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(130, 130));
        Ui.Picture(pop, IconArt.Icon(IconKind.Coin, 160));
        pop.sceneObject.AddComponent<Manicura_AnimationFunctionCalling>();
        pop.sceneObject.SetActive(false);
        panel.coin1 = pop.sceneObject;

        var no = Ui.PillButton(card, "NoThanks", "No thanks", new Vector2(0.5f, 0f), new Vector2(-130, 90), new Vector2(230, 90), Palette.Lilac, 34);
        ManicuraScenes.Sound(no.sceneObject, ManicuraSounds.Click);
        Ui.OnClick(no.transform, panel.NoThanks);
        var twice = Ui.PillButton(card, "x2", "x2", new Vector2(0.5f, 0f), new Vector2(130, 90), new Vector2(230, 90), Palette.MintDeep, 44);
        Ui.Picture(Ui.Rect(twice.transform, "Icon", new Vector2(0f, 0.5f), new Vector2(44, 0), new Vector2(56, 56)), IconArt.Icon(IconKind.Video, 64));
        ManicuraScenes.Sound(twice.sceneObject, ManicuraSounds.Chime);
        var caller = twice.sceneObject.AddComponent<Manicura_RewardedVideoAdCaller>();
        caller.HomeDialog = true;
        Ui.OnClick(twice.transform, () =>
        {
            // The placement is named before the video is asked for, so the request already knows
            // which reward it is for. Swapping the two calls would start the request without it.
            caller.rewardPlacement("DoubleCoins_reward");
            caller.WatchRewardedVideo();
        });
        // Here the field holds the x2 button, while Daily puts a line of text in it, so code that
        // uses it can't count on finding a button.
        panel.watchVideo = twice.sceneObject;
        return panel;
    }

    /// <summary>
    /// The daily gift over the mode selection: the day, its coins and Claim; the daily payout fills the
    /// counter (the first child of its particles' parent) with coins flying to (37, -35).
    /// </summary>
    public static Manicura_DailyReward Daily(RectTransform root)
    {
        // The veil is the root of the whole gift. Hiding or showing it takes the card along, and
        // its picture catches touches meant for the screen below.
        var veil = Ui.Stretch(root, "DailyReward");
        Ui.Picture(veil, null, Tint.Alpha(Palette.Plum, 0.55f), raycast: true);
        var card = Ui.Rect(veil, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(560, 600));
        Ui.Picture(card, UiArt.Panel(280, 300, Palette.Gold, Palette.Cream, 0.18f), raycast: true);
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -52), new Vector2(480, 70)), "Daily gift", 46, Color.white, bold: true);
        var day = Ui.Label(Ui.Rect(card, "Day", new Vector2(0.5f, 1f), new Vector2(0, -140), new Vector2(400, 60)), "Day 1", 40, Palette.Berry, bold: true);
        var pile = Ui.Rect(card, "ClamBtn", new Vector2(0.5f, 0.5f), new Vector2(-60, 60), new Vector2(130, 130));
        Ui.Picture(pile, IconArt.Icon(IconKind.Gift, 160));
        var amount = Ui.Label(Ui.Rect(card, "Amount", new Vector2(0.5f, 0.5f), new Vector2(100, 60), new Vector2(220, 76)), "+100", 46, Palette.Plum, bold: true);
        // The row exists to make the counter the first child of the sparkles' parent, as the
        // card's own first child is the title. Its children sit 80 higher, so the icon ends up at
        // -115 + 80 = -35 on the card, with x at 37, which is where the coins land.
        var row = Ui.Rect(card, "CounterRow", new Vector2(0.5f, 0.5f), new Vector2(37, -35 - 80), new Vector2(10, 10));
        // Shows the balance as it is when the panel is built. It has to come before the icon and
        // the sparkles to remain the row's first child.
        Ui.Label(Ui.Rect(row, "CoinText", new Vector2(0.5f, 0.5f), new Vector2(150, 80), new Vector2(200, 70)),
            ManicuraProgress.Coins().ToString(System.Globalization.CultureInfo.InvariantCulture), 48, Palette.Plum, TextAnchor.MiddleLeft, bold: true);
        Ui.Picture(Ui.Rect(row, "CoinIcon", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(64, 64)), IconArt.Icon(IconKind.Coin, 96));
        var particles = new SceneObject("Sparkles", ui: true);
        // The parent chosen here decides which counter is filled, since the counter is looked up
        // from it. Under the card instead of the row, the title would be found.
        particles.transform.SetParent(row, false);
        var claim = Ui.PillButton(card, "Claim", "Claim", new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(280, 96), Palette.MintDeep, 42);
        ManicuraScenes.Sound(claim.sceneObject, ManicuraSounds.Chime);
        var done = Ui.Label(Ui.Rect(card, "SeeYou", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(480, 50)), "See you tomorrow!", 32, Palette.MintDeep, bold: true);
        // Starts hidden and is handed to the coin component as watchVideo, the slot that holds the
        // x2 button in LevelCoins.
        done.sceneObject.SetActive(false);
        var coin = Ui.Rect(card, "Coin", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(0.7f, 0.7f));
        Ui.Picture(coin, IconArt.Icon(IconKind.Coin, 96));
        coin.sceneObject.AddComponent<Manicura_AnimationFunctionCalling>();
        coin.sceneObject.SetActive(false);
        var chime = new SceneObject("CoinSound");
        chime.transform.SetParent(card, false);
        ManicuraScenes.Sound(chime, ManicuraSounds.Chime);

        var coins = card.sceneObject.AddComponent<Manicura_CoinAdding>();
        ManicuraScenes.Sound(card.sceneObject, ManicuraSounds.Sparkle);
        coins.DailyReward = true;
        coins.particals = particles;
        coins.ClamBtn = pile.sceneObject;
        coins.coin = coin.sceneObject;
        coins.watchVideo = done.sceneObject;
        coins.sound = chime;

        // The check lives on an object of its own, outside the veil, so it stays active while the
        // gift panel is hidden and can still decide to show it.
        var daily = new SceneObject("DailyRewardCheck").AddComponent<Manicura_DailyReward>();
        daily.panel = veil.sceneObject;
        daily.dayText = day;
        daily.amountText = amount;
        daily.claim = claim;
        daily.coins = coins;
        Ui.OnClick(claim.transform, daily.Claim);
        // Hidden last, once the panel is complete; showing it is left to the daily component,
        // which holds the veil as its panel.
        veil.sceneObject.SetActive(false);
        return daily;
    }

    /// <summary>A dialog over the screen: a dim veil, a card with a title and a line, a main button and a close button.</summary>
    private static SceneObject Dialog(RectTransform root, string name, string title, string line, string action, IconKind icon, Action onAction, Action onClose)
    {
        var veil = Ui.Stretch(root, name);
        // With no sprite this is a plain tint at 55 percent. It also takes the touches, so the
        // controls under an open dialog can't be pressed, and the card needs no raycast of its
        // own.
        Ui.Picture(veil, null, Tint.Alpha(Palette.Plum, 0.55f), raycast: true);
        var card = Ui.Rect(veil, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(560, 460));
        Ui.Picture(card, UiArt.Panel(280, 230, Palette.PinkDeep, Palette.Cream, 0.22f));
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -52), new Vector2(480, 70)), title, 42, Color.white, bold: true);
        Ui.Picture(Ui.Rect(card, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 50), new Vector2(110, 110)), IconArt.Icon(icon, 128));
        var text = Ui.Label(Ui.Rect(card, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -50), new Vector2(480, 80)), line, 30, Palette.Plum);
        // Lets a long line shrink from size 30 down to 18 to fit its 480 by 80 box. Longer wording
        // than that needs a bigger box.
        text.resizeTextForBestFit = true;
        text.resizeTextMaxSize = 30;
        text.resizeTextMinSize = 18;
        var go = Ui.PillButton(card, "Yes", action, new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(280, 96), Palette.MintDeep, 40);
        ManicuraScenes.Sound(go.sceneObject, ManicuraSounds.Click);
        Ui.OnClick(go.transform, onAction);
        var close = ManicuraScenes.RoundButton(card, "Close", new Vector2(1f, 1f), new Vector2(-14, -14), 76, Palette.Rose, IconKind.Close);
        ManicuraScenes.Sound(close.sceneObject, ManicuraSounds.Click);
        Ui.OnClick(close.transform, onClose);
        ManicuraScenes.Sound(veil.sceneObject, ManicuraSounds.Pop);
        veil.sceneObject.SetActive(false);
        // Returns the veil, not the card, so that switching the result off also removes the
        // dimming and the touch block.
        return veil.sceneObject;
    }

    /// <summary>The play scene's video panels and bootstrap, and (unless <paramref name="skipButton"/> is off) the skip button beside home.</summary>
    public static void PlayVideos(RectTransform root, bool skipButton = true)
    {
        new SceneObject("RewardedVideo").AddComponent<Manicura_InilizationRewardedVideo>();
        var holder = new SceneObject("VideoPanels");
        var panels = holder.AddComponent<StaticRef>();
        // Made before the dialogs, so they come later among the siblings and cover the button when
        // open. Its handler may use the dialogs all the same, as it reads them from the StaticRef
        // at the tap.
        if (skipButton) SkipButton(root, panels);

        // Tells the StaticRef that the dialog was closed, then hides it here as well. The Alive
        // test covers a dialog that is null or already destroyed.
        void Close(SceneObject? panel)
        {
            panels.ClosedGameObj();
            if (EngineObject.Alive(panel)) panel.SetActive(false);
        }
        // The close lambda reads the field when it is pressed, not when it is built, so it finds
        // the dialog although the assignment finishes after the lambda is made. The four video
        // dialogs share WatchVideoSure, which isn't told which of them was confirmed.
        panels.VideoConformiation = Dialog(root, "VideoConformiation", "Free reward", "Watch a short video for your reward?", "Watch", IconKind.Video, panels.WatchVideoSure, () => Close(panels.VideoConformiation));
        panels.VideoConformiation1 = Dialog(root, "VideoConformiation1", "Play this design", "Watch a short video to open this design?", "Watch", IconKind.Video, panels.WatchVideoSure, () => Close(panels.VideoConformiation1));
        panels.ItemUnlockPanel = Dialog(root, "ItemUnlockPanel", "Unlock", "Watch a short video to unlock this item?", "Watch", IconKind.Unlock, panels.WatchVideoSure, () => Close(panels.ItemUnlockPanel));
        panels.SceneSkip = Dialog(root, "SceneSkip", "Skip level", "Watch a short video to go straight to the next level?", "Watch", IconKind.Video, panels.WatchVideoSure, () => Close(panels.SceneSkip));
        // The two notices offer nothing to watch, so their main and close buttons both run
        // ClosedGameObj, with no extra hiding here.
        panels.NoVideo = Dialog(root, "NoVideo", "No video", "There is no video right now. Please try again later.", "OK", IconKind.Cloud, panels.ClosedGameObj, panels.ClosedGameObj);
        panels.NoInternet = Dialog(root, "NoInternet", "Offline", "No Internet Connection!", "OK", IconKind.Cloud, panels.ClosedGameObj, panels.ClosedGameObj);
    }

    private static void SkipButton(RectTransform root, StaticRef panels)
    {
        var skip = Ui.PillButton(root, "Skip", "Skip", new Vector2(1f, 1f), new Vector2(-92, -ManicuraScenes.TopBarRoom - 160), new Vector2(150, 70), Palette.SkyDeep, 32);
        Ui.Picture(Ui.Rect(skip.transform, "Icon", new Vector2(1f, 0.5f), new Vector2(-26, 0), new Vector2(36, 36)), IconArt.Icon(IconKind.Video, 48));
        ManicuraScenes.Sound(skip.sceneObject, ManicuraSounds.Click);
        var caller = skip.sceneObject.AddComponent<Manicura_RewardedVideoAdCaller>();
        caller.skip = true;
        Ui.OnClick(skip.transform, () =>
        {
            caller.WatchRewardedVideo1();
            // The request is made first, and the confirmation opens only if that call left this
            // button as the shared callback object. If another object or none is registered, the
            // tap ends here.
            if (Manicura_InilizationRewardedVideo.callBackObject == caller.sceneObject) panels.ShowConformationVideo2();
        });
    }
}
