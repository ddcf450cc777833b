/*
 * Builds the result dialogs under root and stores them on the Ateliera_UI_Manager, which shows
 * them later. The win, lose and chest cards differ in their contents but share Buttons, which
 * wires "Collect" and "x2" so that they exclude each other. The win card also connects the
 * trophy's flight, the bar and the unlock pictures to its Ateliera_Gameover. The final screen's
 * extras for a win are switched on by a callback that Build sets, and it finds them by name and
 * child position.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The result screens of "Ateliera_Gameplay": the trophy screen of a win (the trophy flying onto the
/// road's bar, the next venue's tag, the venue-unlock pictures), the new-venue dialog, the lose
/// panel, the coin chest, each with its "Collect" and "x2" video buttons; the final screen (home,
/// next battle, share) and the rating dialog.
/// </summary>
public static class AtelieraResultPanels
{
    /// <summary>The coins of each result screen: collected, and with the video.</summary>
    public const int LoseCoins = 20, TrophyCoins = 50, ChestCoins = 100;

    /// <summary>The venue each unlock opens, in the order they open (the road after New York).</summary>
    private static readonly int[] UnlockOrder = [AtelieraVenues.Beach, AtelieraVenues.Wedding, AtelieraVenues.Casual];

    public static void Build(RectTransform root, Ateliera_GameController gc, Ateliera_UI_Manager ui)
    {
        // The coin counter has to be in root before Build runs; if it or its icon is not found,
        // null is handed on to the reward buttons as their TopCoinBar.
        var coinBar = root.Find("CoinsCounter")?.Find("CoinIcon");
        ui.winPanel = TrophyScreen(root, ui, coinBar);
        ui.losePanel = Reward(root, "LosePanel", "So close!", "Your rival took this round.\nCollect your coins and try again!", Palette.LilacDeep, LoseCoins,
            IconArt.Icon(IconKind.Heart, 256, Palette.Rose), coinBar).sceneObject;
        ui.chestBoxPanel = Reward(root, "ChestBoxPanel", "Coin chest!", "The judges loved your look.\nHere is a chest of coins!", Palette.GoldDeep, ChestCoins,
            IconArt.Icon(IconKind.Gift, 256, Palette.Gold), coinBar).sceneObject;
        var venue = AtelieraPanels.Message(root, "NewVenueDialogue", "New venue!", "A new venue is open on the road.\nYour next battles can take you there.", "Great!", ui.CloseUnlockedItemDialogue);
        ui.newVenueDialogue = venue.sceneObject;
        ui.finalScreen = FinalScreen(root, gc, ui);
        ui.rateUsDialogue = RateDialog(root);
        ui.OnFinalScreenWon = () =>
        {
            if (Behaviour.Alive(gc.fireworks)) gc.fireworks.SetActive(true);
            var bg = ui.finalScreen?.transform.Find("Background");
            // Child 1 is the WinnerBadge, because FinalScreen adds the Title first and the badge
            // second. Another child placed before the badge would be switched on in its stead.
            if (bg is not null && bg.childCount > 1) bg.GetChild(1).sceneObject.SetActive(true);
        };
        // This gets an object of its own outside root, so hiding the dialogs does not switch it
        // off.
        new SceneObject("InAppReview").AddComponent<Ateliera_InAppReview>();
    }

    private static SceneObject TrophyScreen(RectTransform root, Ateliera_UI_Manager ui, Transform? coinBar)
    {
        var card = AtelieraPanels.Dialog(root, "WinPanel", "You won!", new Vector2(940, 1140), Palette.PinkDeep, pop: false);
        var over = card.sceneObject.AddComponent<Ateliera_Gameover>();
        over.trophyTargetsList = [20, 30, 30, 10];

        var glow = Ui.Rect(card, "Glow", new Vector2(0.5f, 1f), new Vector2(0, -320), new Vector2(460, 460));
        Ui.Picture(glow, SparkleArt.Rays(512, Tint.Alpha(Palette.GoldLight, 0.55f)));
        // A full turn ends at the angle it began with, so FastBeyond360 is needed to make it turn
        // at all. Linear easing and restarting loops then join the 12-second turns without a
        // visible stop.
        glow.LocalRotate(new Vector3(0, 0, -360), 12f, RotateMode.FastBeyond360).SetLoops(-1, LoopType.Restart).SetEase(Ease.Linear).SetTarget(glow);

        // the unlock pictures take the trophy's place once it has flown onto the bar
        var pictures = new SceneObject?[UnlockOrder.Length];
        // The pictures lie on the same spot, all hidden, and their index follows UnlockOrder: 0
        // beach, 1 wedding, 2 casual. Ateliera_Gameover receives them in that order, so changing
        // UnlockOrder changes which picture an index means.
        for (int i = 0; i < UnlockOrder.Length; i++)
        {
            int v = UnlockOrder[i];
            var pic = Ui.Rect(card, "Unlocked_" + AtelieraVenues.Titles[v].Replace(" ", ""), new Vector2(0.5f, 1f), new Vector2(0, -300), new Vector2(480, 300));
            Ui.Picture(pic, UiArt.Panel(120, 75, AtelieraArt.PlateColour(v), Palette.White, 0.05f));
            // The inset of 14 on each side leaves the plate-coloured panel visible as a frame: 452
            // by 272 of picture within 480 by 300.
            Ui.Picture(Ui.Stretch(pic, "Venue", 14, 14, 14, 14), AtelieraArt.Backdrop(v));
            var plate = Ui.Rect(pic, "Plate", new Vector2(0.5f, 0f), new Vector2(0, 10), new Vector2(460, 110));
            Ui.Picture(plate, AtelieraArt.Plate(v));
            Ui.Label(Ui.Rect(plate, "Name", new Vector2(0.5f, 0.5f), new Vector2(0, 8), new Vector2(360, 70)), AtelieraVenues.Titles[v] + " open!", 40, Color.white, bold: true);
            pic.sceneObject.SetActive(false);
            pictures[i] = pic.sceneObject;
        }
        over.unlockedItemsImages = pictures;

        // the road's bar: the count, the fill, the trophy at its end where the flying trophy lands
        var bar = Ui.Rect(card, "TrophyBar", new Vector2(0.5f, 1f), new Vector2(-30, -595), new Vector2(640, 70));
        Ui.Picture(bar, UiArt.Button(Tint.Alpha(Palette.Plum, 0.35f), 320, 35));
        // Anchor and pivot sit at the left edge, so that end stays put if the fill is resized. The
        // width leaves an equal margin at both ends: 6 + 628 + 6 = 640.
        var fill = Ui.Rect(bar, "Fill", new Vector2(0f, 0.5f), new Vector2(6, 0), new Vector2(628, 56), new Vector2(0f, 0.5f));
        Ui.Picture(fill, UiArt.Button(Palette.Gold, 628, 56));
        var slider = fill.sceneObject.AddComponent<Ateliera_SliderLerp>();
        over.winScreenSlider = slider;
        over.trophiesText = Ui.Label(Ui.Stretch(bar, "Count"), "0 / 30", 44, Palette.Plum, bold: true);
        var end = Ui.Rect(card, "BarTrophy", new Vector2(0.5f, 1f), new Vector2(320, -585), new Vector2(120, 120));
        Ui.Picture(end, AtelieraArt.Trophy(128));

        // Made after the bar and BarTrophy, so as a later sibling it is drawn over them while it
        // flies. At scale 2.4 it starts 288 units wide and matches BarTrophy's 120 at scale 1.
        var fly = Ui.Rect(card, "FlyingTrophy", new Vector2(0.5f, 1f), new Vector2(0, -320), new Vector2(120, 120));
        Ui.Picture(fly, AtelieraArt.Trophy(256));
        // big in the middle, landing at the size of the bar's trophy
        fly.localScale = Vector3.one * 2.4f;
        var move = fly.sceneObject.AddComponent<Ateliera_TrophyMoveToTarget>();
        move.targetPos = end;
        move.gameoverScript = over;
        // each showing starts the flight from the middle again
        var home = fly.anchoredPosition;
        // Read after the scale of 2.4 is set; read earlier, it would record the plain size and
        // later flights would start small.
        var size = fly.localScale;
        // The reset runs when the card is disabled: it kills the tweens on the trophy and puts
        // back this position and scale, so a flight cut short by closing the card leaves nothing
        // behind for the next showing.
        card.sceneObject.AddComponent<AtelieraResetOnShow>().Add(fly, home, size);

        Ui.Label(Ui.Rect(card, "Plus", new Vector2(0.5f, 1f), new Vector2(0, -520), new Vector2(600, 60)), "+10 trophies", 42, Palette.Berry, bold: true);
        (string Name, int Venue)[] tags = [("BeachTag", AtelieraVenues.Beach), ("WeddingTag", AtelieraVenues.Wedding), ("CasualNewYorkTag", AtelieraVenues.Casual)];
        // Filled in the order of tags and then taken apart by position into beachTag, weddingTag
        // and casualNewYorkTag, so a reordered list would put tags in the wrong fields.
        var made = new SceneObject[tags.Length];
        for (int i = 0; i < tags.Length; i++)
        {
            var (name, v) = tags[i];
            var tag = Ui.Rect(card, name, new Vector2(0.5f, 1f), new Vector2(0, -685), new Vector2(560, 84));
            Ui.Picture(tag, UiArt.Button(AtelieraArt.PlateColour(v), 280, 42));
            // The number comes from the tag's place in the list: 10 for the beach, 20 for the
            // wedding and 30 for the casual venue.
            Ui.Label(Ui.Stretch(tag, "Text", 10, 6, 10, 8), "Next: " + AtelieraVenues.Titles[v] + " at " + (10 * (i + 1)), 36, Color.white, bold: true);
            tag.sceneObject.SetActive(false);
            made[i] = tag.sceneObject;
        }
        (over.beachTag, over.weddingTag, over.casualNewYorkTag) = (made[0], made[1], made[2]);

        Buttons(card, TrophyCoins, coinBar, Palette.PinkDeep);
        return card.sceneObject;
    }

    /// <summary>A result card with a picture, a line of text, the coins and the two coin buttons.</summary>
    private static RectTransform Reward(RectTransform root, string name, string title, string body, Color header, int coins, Texture2D picture, Transform? coinBar)
    {
        // The lose panel and the chest both come from here; the header colour is passed on to
        // Buttons, so the "x2" button matches the card's title.
        var card = AtelieraPanels.Dialog(root, name, title, new Vector2(940, 1040), header);
        Ui.Picture(Ui.Rect(card, "Picture", new Vector2(0.5f, 1f), new Vector2(0, -330), new Vector2(300, 300)), picture);
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 1f), new Vector2(0, -570), new Vector2(800, 140)), body, 42, Palette.PlumSoft);
        Buttons(card, coins, coinBar, header);
        return card;
    }

    /// <summary>The amount with its coin, "Collect" and the video button that pays double; both leave once used.</summary>
    private static void Buttons(RectTransform card, int coins, Transform? coinBar, Color colour)
    {
        var amount = Ui.Rect(card, "Amount", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(360, 110));
        Ui.Picture(amount, UiArt.Button(Tint.Alpha(Palette.Plum, 0.8f), 180, 55));
        var coin = Ui.Rect(amount, "Coin", new Vector2(0f, 0.5f), new Vector2(56, 0), new Vector2(100, 100));
        Ui.Picture(coin, AtelieraArt.Coin(128));
        // This one label serves both rewards: it starts at the single amount, and the "x2" press
        // rewrites it.
        var text = Ui.Label(Ui.Rect(amount, "AmountText", new Vector2(0.5f, 0.5f), new Vector2(36, 0), new Vector2(220, 90)), coins.ToString(System.Globalization.CultureInfo.InvariantCulture), 60, Palette.GoldLight, bold: true);

        var collect = Ui.PillButton(card, "Collect_Btn", "Collect", new Vector2(0.5f, 0f), new Vector2(-210, 150), new Vector2(380, 150), Palette.MintDeep, 56);
        var twice = Ui.PillButton(card, "DoubleCoins_Btn", "x2", new Vector2(0.5f, 0f), new Vector2(210, 150), new Vector2(380, 150), colour, 60);
        Ui.Picture(Ui.Rect(twice.transform, "Video", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(90, 90)), UiArt.RoundButton(Palette.Rose, 96, IconKind.Video));
        Ui.Label(Ui.Rect(twice.transform, "Coins", new Vector2(1f, 0.5f), new Vector2(-80, 0), new Vector2(120, 70)), (coins * 2).ToString(System.Globalization.CultureInfo.InvariantCulture), 40, Palette.GoldLight, bold: true);
        var plain = collect.sceneObject.AddComponent<Ateliera_RewardCoins>();
        var video = twice.sceneObject.AddComponent<Ateliera_RewardCoins>();
        // Both rewards share the coin's start, the counter, the label and the pair of buttons, and
        // differ only in the amount: on the lose panel 20 for the plain one and 40 for the video.
        // Each knows both buttons, so using either can retire the pair.
        foreach (var (r, n) in new[] { (plain, coins), (video, coins * 2) })
        {
            r.coinToReward = n;
            r.coinsStartingPos = coin;
            r.TopCoinBar = coinBar;
            r.textToReduce = text;
            r.getButtons = [collect, twice];
        }
        Ui.OnClick(collect.transform, () =>
        {
            // one reward per screen: the video's reward cannot follow a collect
            video.rewardGiven = true;
            plain.GiveCoins();
        });
        Ui.OnClick(twice.transform, () =>
        {
            // The counterpart of the line in the Collect handler: once the plain reward is marked
            // as given, this press does nothing, so the two cannot both pay.
            if (plain.rewardGiven) return;
            // The label is brought in line with the video reward's own coinToReward before that
            // reward starts: on the trophy screen it goes from 50 to 100.
            text.text = (coins * 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
            video.GiveCoinsAfter_Video();
        });
    }

    private static SceneObject FinalScreen(RectTransform root, Ateliera_GameController gc, Ateliera_UI_Manager ui)
    {
        var screen = Ui.Stretch(root, "FinalScreen");
        // Build's win callback looks this rect up by the name "Background", so the name and the
        // order of its children must stay as they are.
        var bg = Ui.Rect(screen, "Background", new Vector2(0.5f, 1f), new Vector2(0, -640), new Vector2(620, 150));
        var ribbon = Ui.Picture(bg, UiArt.Ribbon(Palette.PinkDeep, 620, 150));
        Ui.Label(Ui.Rect(bg, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(480, 90)), "Battle over!", 54, Color.white, bold: true);
        // Starts hidden and is shown by the win callback alone, so a lost battle ends with the
        // bare ribbon.
        var crown = Ui.Rect(bg, "WinnerBadge", new Vector2(0.5f, 1f), new Vector2(0, 20), new Vector2(130, 130));
        Ui.Picture(crown, SparkleArt.Star(192, true, Palette.Gold));
        crown.sceneObject.SetActive(false);

        var bar = Ui.Rect(screen, "ShareBar", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(1000, 190));
        RoundButton(bar, "Home_Btn", IconKind.Home, Palette.Lilac, new Vector2(-360, 0), ui.HomeButtonLastScreen);
        var next = Ui.PillButton(bar, "Next_Btn", "Next battle", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(440, 160), Palette.PinkDeep, 58);
        Ui.OnClick(next.transform, ui.NextBtnLastScreen);
        // the battle is over: the menu's pictures start drawing while the player looks at the result
        screen.sceneObject.AddComponent<AtelieraMenuAhead>();
        // The sharing component gets the button bar and the title ribbon as the pieces it handles
        // when a score is shared; the ribbon's image was kept above for this.
        var share = screen.sceneObject.AddComponent<ShareOnSocialMedia>();
        share.sharePanel = bar.sceneObject;
        share.imagesToDisable = [ribbon];
        RoundButton(bar, "Share_Btn", IconKind.Camera, Palette.SkyDeep, new Vector2(360, 0), share.ShareScore);
        screen.sceneObject.SetActive(false);
        _ = gc;
        return screen.sceneObject;
    }

    private static void RoundButton(RectTransform parent, string name, IconKind icon, Color colour, Vector2 at, Action onClick)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(170, 170));
        // The picture takes raycasts because it is the button's only graphic; without that a tap
        // would pass through it.
        var img = Ui.Picture(rt, UiArt.RoundButton(colour, 160, icon), raycast: true);
        rt.sceneObject.AddComponent<Button>().targetGraphic = img;
        Ui.OnClick(rt, onClick);
    }

    /// <summary>The rating dialog: five hearts, "Later", and a tap beside the card counts as ignoring it.</summary>
    private static SceneObject RateDialog(RectTransform root)
    {
        var panel = Ui.Stretch(root, "RateUsDialogue");
        panel.sceneObject.AddComponent<CanvasGroup>();
        // Made before the card, so it lies behind it and fills the screen. The card's own picture
        // takes raycasts too, which keeps a tap on the card from reaching the shade and counting
        // as ignoring the dialog.
        var shade = Ui.Stretch(panel, "Shade");
        Ui.Picture(shade, null, new Color(0.16f, 0.05f, 0.2f, 0.55f), raycast: true);
        var rate = panel.sceneObject.AddComponent<Ateliera_RatePanelScript>();
        shade.sceneObject.AddComponent<Button>();
        Ui.OnClick(shade, () =>
        {
            rate.Ignored();
            rate.ClosePanel();
        });
        // The card is placed by its centre from the bottom edge: half its height of 660 is 330, so
        // its lower edge stands 170 above the screen's bottom.
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0f), new Vector2(0, 170 + 330), new Vector2(900, 660));
        Ui.Picture(card, UiArt.Panel(450, 330, Palette.Rose, Palette.Cream, 145f / 660f), raycast: true);
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -72), new Vector2(760, 110)), "Love the battles?", 60, Color.white, bold: true);
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 1f), new Vector2(0, -220), new Vector2(760, 90)), "Tap a heart to rate us!", 44, Palette.PlumSoft);
        var empty = IconArt.Icon(IconKind.Heart, 128, Palette.Lilac);
        var full = IconArt.Icon(IconKind.Heart, 128, Palette.Rose);
        var lit = new Image?[5];
        for (int i = 0; i < 5; i++)
        {
            // A fresh variable in each pass, so every handler keeps its own number from 1 to 5.
            // Capturing i instead would give all the hearts the value it has after the loop.
            int n = i + 1;
            // Centred on the middle heart, i = 2: the x values are -300, -150, 0, 150 and 300,
            // with gaps of 20 between hearts 130 wide.
            var h = Ui.Rect(card, "Heart" + n, new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 150, -30), new Vector2(130, 130));
            var img = Ui.Picture(h, empty, raycast: true);
            h.sceneObject.AddComponent<Button>().targetGraphic = img;
            // The lit heart covers the empty one and is stored at i, so the heart that reports n
            // has its highlight at index n - 1.
            lit[i] = Ui.Picture(Ui.Stretch(h, "Lit"), full);
            Ui.OnClick(h, () => rate.OnEmojiClick(n));
        }
        rate.highlightImages = lit;
        rate.panelUI = card;
        var later = Ui.PillButton(card, "Later_Btn", "Later", new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(340, 130), Palette.LilacDeep, 50);
        // "Later" only closes the panel, while a tap on the shade calls Ignored first, so the two
        // ways out are told apart.
        Ui.OnClick(later.transform, rate.ClosePanel);
        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }
}
