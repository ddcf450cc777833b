/*
 * Builds the daily-reward interface in two passes. Buttons creates the two timer buttons and the
 * chest and hands them out as a tuple; Build takes that tuple later, makes the panels and the gift
 * manager, and connects the press handlers, so Buttons has to run first. The private helpers each
 * make one piece and store its labels, pictures and buttons on a single Kawaiko_DailySpinWheel,
 * which SpinPanel creates and Build passes on to the manager, the timers and RewardPanel. The
 * class itself keeps only the prize and category tables, and spinning and paying out are left to
 * those components.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.KawaikoSceneKit;

namespace Glamourette.Game;

/// <summary>
/// The dress-up screen's daily rewards: the free-spin and gift buttons on the left, the two-hour
/// treasure chest on the right, the spin panel with its wheel, and their popups above everything.
/// </summary>
public static class KawaikoWheelScene
{
    /// <summary>Coins of each wheel slot; slot 0 is "Try again", slots 1 to 5 also open an item.</summary>
    public static readonly int[] Prizes = [0, 50, 100, 50, 100, 50, 200, 300];

    /// <summary>The reward categories of slots 1 to 5 (lock-list indices).</summary>
    public static readonly int[] SlotCategories = [6, 10, 7, 9, 8];

    /// <summary>
    /// Side of the square wheel. The rays (640 * 1.35 = 864), the ring the slots sit on (640 * 0.33
    /// = 211.2) and the pointer's height are worked out from it, but the card's 940 by 1280 is not,
    /// so a larger wheel needs a larger card too.
    /// </summary>
    public const float WheelSize = 640f;

    /// <summary>The free-spin and daily-gift buttons and the chest (built before the share button, which hides them for its picture).</summary>
    public static void Buttons(RectTransform root, out (Button Spin, Button Gift, Kawaiko_GiftBox Box) buttons)
    {
        var spinButton = RoundButton(root, "Kawaiko_SpinButton", new Vector2(0, 1), new Vector2(290, -360), KawaikoWheelArt.SpinButton(), "");
        // The scale reaches the children as well, so the 300-wide timer label added below shows
        // 240 wide.
        spinButton.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        var spinTimer = spinButton.sceneObject.AddComponent<Kawaiko_TimerScriptSpinWheel>();
        spinTimer.myTimerText = TimerText(spinButton.transform);
        var giftButton = RoundButton(root, "Kawaiko_GiftButton", new Vector2(0, 1), new Vector2(290, -560), KawaikoWheelArt.Present(), "");
        giftButton.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        var giftTimer = giftButton.sceneObject.AddComponent<Kawaiko_TimerScriptSpinWheel>();
        // Both buttons carry the same timer type. The message and, in Build, the method wired to
        // the press are what set the gift one apart.
        giftTimer.message = "Daily Gift";
        giftTimer.myTimerText = TimerText(giftButton.transform);

        var box = GiftBox(root);
        buttons = (spinButton, giftButton, box);
    }

    /// <summary>
    /// The order of the steps matters: the spin panel comes first because the manager, the reward
    /// panel and both timers hold its component, and the timers are filled last because they need
    /// every dialogue they open.
    /// </summary>
    public static void Build(RectTransform root, Kawaiko_SaveDoll asset, (Button Spin, Button Gift, Kawaiko_GiftBox Box) buttons)
    {
        var (spinButton, giftButton, box) = buttons;
        // The timers were added in Buttons, which is why the null check is waived. A button from
        // elsewhere would give null here and fail only in the loop that fills the timers.
        var spinTimer = spinButton.sceneObject.GetComponent<Kawaiko_TimerScriptSpinWheel>()!;
        var giftTimer = giftButton.sceneObject.GetComponent<Kawaiko_TimerScriptSpinWheel>()!;
        // spinPanel is the whole dialogue, the object that is shown and hidden; panel is the
        // component on the content inside its card.
        var (spinPanel, panel) = SpinPanel(root, asset);
        panel.timerspin = spinTimer;

        // The manager lives on an object of its own and not under root, so hiding a panel does not
        // switch it off.
        var manager = new SceneObject("Kawaiko_GiftManager").AddComponent<Kawaiko_GiftManager>();
        manager.dsp = panel;
        // Read once, so the main camera has to exist before Build runs; one made later is not
        // picked up here.
        manager.camera = Camera.main;
        manager.ClickParticle = ClickSparkles("GiftClickSparkles");

        var (video, vcard) = Dialog(root, "Kawaiko_RewardVideoPanel", "One more?", new Vector2(820, 720), Palette.Lilac);
        Ui.Picture(Ui.Rect(vcard, "Video", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(190, 190)), IconArt.Icon(IconKind.Video, 190));
        Ui.Label(Ui.Rect(vcard, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(700, 110)), "Watch a short video to get it now", 42, Palette.PlumSoft);
        // The dialogue is hidden before the manager is called, so it is already gone when the
        // video request starts.
        OnClick(Pill(vcard, "Watch", "Watch", new Vector2(0, -200), Palette.MintDeep, 360, 120), () =>
        {
            video.sceneObject.SetActive(false);
            manager.WatchRewardedVideo();
        });
        // Declining resets the spin timer, whereas Watch leaves the timers alone and hands over to
        // the manager.
        OnClick(Pill(vcard, "Close", "Later", new Vector2(0, -310), Palette.SilverDeep, 300, 90), () =>
        {
            video.sceneObject.SetActive(false);
            spinTimer.Reset();
        });

        // Needs both panel and manager: it stores its icon and coin label on the first, and its
        // Collect button calls the second.
        var reward = RewardPanel(root, panel, manager);
        var failed = Notice(root, "Kawaiko_RewardFailedPanel", "Try again", "No item this time. Your coins are still yours!", Palette.Silver);
        var missed = Notice(root, "Kawaiko_MissedPanel", "All yours!", "You already have every item of this kind.", Palette.Sky);

        var (boxPanel, bcard) = Dialog(root, "Kawaiko_GiftBoxPanel", "Treasure!", new Vector2(820, 720), Palette.Gold);
        Ui.Picture(Ui.Rect(bcard, "Chest", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(240, 207)), KawaikoWheelArt.Chest());
        Ui.Label(Ui.Rect(bcard, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(700, 110)), "The chest holds a surprise for you", 42, Palette.PlumSoft);
        OnClick(Pill(bcard, "Open", "Open", new Vector2(0, -230), Palette.MintDeep, 360, 120), () =>
        {
            boxPanel.sceneObject.SetActive(false);
            manager.RewardAsGift();
        });
        // The chest was made in Buttons, before its dialogue existed, so this link can only be
        // completed here.
        box.RewardPanel = boxPanel.sceneObject;

        var (daily, dcard) = Dialog(root, "Kawaiko_DailyRewardPanel", "Your daily gift!", new Vector2(820, 640), Palette.Mint);
        Ui.Picture(Ui.Rect(dcard, "Present", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(200, 200)), KawaikoWheelArt.Present());
        Ui.Label(Ui.Rect(dcard, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, -95), new Vector2(740, 110)), "Come back tomorrow for another!", 38, Palette.PlumSoft);
        OnClick(Pill(dcard, "OK", "Open it", new Vector2(0, -220), Palette.PinkDeep, 340, 110), () => daily.sceneObject.SetActive(false));

        panel.watchVideoDialogue = video.sceneObject;
        panel.RewardPanel = reward;
        panel.RewardFailedPanel = failed;
        panel.MissedPanel = missed;
        // Both timers get the same four links, so either one can reach the wheel, the video offer
        // and the daily gift.
        foreach (var timer in new[] { spinTimer, giftTimer })
        {
            timer.SpinPanel = spinPanel.sceneObject;
            timer.watchVideoDialogue = video.sceneObject;
            timer.dailyRewardDialogue = daily.sceneObject;
            timer.dsp = panel;
        }
        // Wired after the loop, so a press never meets a timer whose panels are still unset.
        OnClick(spinButton, spinTimer.OpenSpin);
        OnClick(giftButton, giftTimer.OpenRewardQuest);
    }

    /// <summary>
    /// Hangs a label under the button's lower edge. It reads "Free Spin" on both buttons at first
    /// and is then handed to the timer as myTimerText.
    /// </summary>
    private static Text TimerText(Transform button)
    {
        var label = Ui.Label(Ui.Rect(button, "TimerText", new Vector2(0.5f, 0f), new Vector2(0, -34), new Vector2(300, 60)), "Free Spin", 32, Color.white, bold: true);
        Outlined(label, Palette.Plum);
        return label;
    }

    /// <summary>
    /// The chest is its own button: picture, Button and Kawaiko_GiftBox share one object. The
    /// picture must take raycasts, or presses would not land on it. The counter and the tick are
    /// children, so they move and hide with the chest.
    /// </summary>
    private static Kawaiko_GiftBox GiftBox(RectTransform root)
    {
        var rt = Ui.Rect(root, "Kawaiko_GiftBox", new Vector2(1, 1), new Vector2(-300, -370), new Vector2(190, 164));
        var img = Ui.Picture(rt, KawaikoWheelArt.Chest(), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        Sound(rt.sceneObject, SoundSynth.Pop());
        var frame = Ui.Rect(rt, "CounterFrame", new Vector2(0.5f, 0f), new Vector2(0, -30), new Vector2(250, 56));
        Ui.Picture(frame, UiArt.Button(Palette.Plum, 250, 56));
        var counter = Ui.Label(Ui.Stretch(frame, "Counter", 10, 4, 10, 4), "", 32, Color.white, bold: true);
        var tick = Ui.Rect(rt, "Rewarded_Icon", new Vector2(1, 1), new Vector2(-10, -10), new Vector2(70, 70));
        Ui.Picture(tick, UiArt.RoundButton(Palette.MintDeep, 70, IconKind.Check));
        // Hidden from the start and handed to the gift box, which holds the only reference kept to
        // it.
        tick.sceneObject.SetActive(false);
        var box = rt.sceneObject.AddComponent<Kawaiko_GiftBox>();
        box.Counter = counter;
        box.Button = rt.sceneObject;
        box.Rewarded_Icon = tick.sceneObject;
        OnClick(button, box.GetReward);
        return box;
    }

    /// <summary>
    /// Returns the dialogue's outer object together with the wheel component, because callers show
    /// the one and talk to the other. Hub and pointer are children of the content and stay still,
    /// while the slots are children of the wheel and turn with it.
    /// </summary>
    private static (RectTransform Panel, Kawaiko_DailySpinWheel Component) SpinPanel(RectTransform root, Kawaiko_SaveDoll asset)
    {
        var (dim, card) = Dialog(root, "Kawaiko_SpinPanel", "Lucky wheel", new Vector2(940, 1280), Palette.Lilac);
        // the tall card sits higher than the other dialogues, clear of the banner
        card.anchoredPosition = new Vector2(0, -40);
        var content = Ui.Stretch(card, "SpinWheelPanel");
        var panel = content.sceneObject.AddComponent<Kawaiko_DailySpinWheel>();
        panel.Data = asset;
        panel.dailyGiftPanel = dim.sceneObject;

        // Made before the wheel so that it lies behind it, with (864 - 640) / 2 = 112 showing on
        // each side. Rays, wheel, hub and coin burst share the height 70 and have to be moved
        // together.
        var rays = Ui.Rect(content, "Rays", new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(WheelSize * 1.35f, WheelSize * 1.35f));
        Ui.Picture(rays, SparkleArt.Rays(512, Palette.GoldLight), new Color(1, 1, 1, 0.55f));
        // The turn is counted per frame, not per second: 0.3 degrees makes a full circle in 1200
        // frames.
        rays.sceneObject.AddComponent<Kawaiko_RotateAround>().z_Speed = 0.3f;
        var wheelRt = Ui.Rect(content, "Wheel", new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(WheelSize, WheelSize));
        Ui.Picture(wheelRt, KawaikoWheelArt.Wheel(Prizes.Length));
        var wheel = wheelRt.sceneObject.AddComponent<SpinWheel>();
        // The spread makes a new collection, so a change to the component's prizes cannot reach
        // the shared table.
        wheel.prize = [.. Prizes];
        wheel.rotatingWheel = wheelRt;
        // three ease-outs: a soft stop, a long coast and a late brake
        wheel.animationCurves =
        [
            EaseOut(2f),
            EaseOut(3f),
            new Curve((0f, 0f), (0.3f, 0.55f), (0.6f, 0.88f), (0.8f, 0.97f), (0.9f, 0.99f), (1f, 1f)),
        ];
        panel.spinwheel = wheel;

        // Must come before the slots are drawn, since their pictures are taken from these lists.
        FillLists(panel);
        // The same order as in FillLists and SlotCategories: slot n belongs to entry n - 1 of all
        // three. Reordering one alone would show items of the wrong kind.
        var lists = new[] { panel.Dress, panel.Glasses, panel.Socks, panel.head, panel.shoes };
        // Eight prizes give 45 degrees a slot.
        float step = 360f / Prizes.Length;
        for (int n = 0; n < Prizes.Length; n++)
        {
            // Sine for x and cosine for y count the angle clockwise from the top. Slot 0 is at (0,
            // 211.2), slot 1 at about (149.3, 149.3) and slot 2 at (211.2, 0).
            float a = n * step * MathF.PI / 180f;
            var slot = Ui.Rect(wheelRt, "Slot " + n, new Vector2(0.5f, 0.5f), new Vector2(MathF.Sin(a), MathF.Cos(a)) * (WheelSize * 0.33f), new Vector2(150, 190));
            // A negative z angle turns clockwise, matching the placement, so each slot's top
            // points away from the hub.
            slot.localRotation = Quaternion.Euler(0, 0, -n * step);
            // The slot without coins gets words only and skips the item and coin steps.
            if (n == 0)
            {
                var t = Ui.Label(Ui.Rect(slot, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(150, 120)), "Try\nagain", 34, Palette.Plum, bold: true);
                Outlined(t, Palette.White, 2);
                continue;
            }
            // The test on n keeps lists[n - 1] inside the five lists; slots 6 and 7 show coins
            // alone. Entries can be null where a sprite did not load, so the first real one is
            // used, and with none the slot simply has no picture.
            if (n <= 5 && lists[n - 1].FirstOrDefault(s => s is not null) is { } item)
            {
                var pic = Ui.Picture(Ui.Rect(slot, "Item", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(104, 104)), item.texture);
                pic.preserveAspect = true;
            }
            // Slots 1 to 5 push the coins down to -46 to make room for the item; the others have
            // them near the middle, at 10.
            var coin = Ui.Rect(slot, "Coins", new Vector2(0.5f, 0.5f), new Vector2(0, n <= 5 ? -46 : 10), new Vector2(150, 60));
            Ui.Picture(Ui.Rect(coin, "Coin", new Vector2(0f, 0.5f), new Vector2(24, 0), new Vector2(46, 46)), IconArt.Icon(IconKind.Coin, 46));
            var label = Ui.Label(Ui.Rect(coin, "Text", new Vector2(0.5f, 0.5f), new Vector2(22, 0), new Vector2(100, 60)), Prizes[n].ToString(System.Globalization.CultureInfo.InvariantCulture), 38, Color.white, bold: true);
            Outlined(label, Palette.Plum, 2);
        }
        Ui.Picture(Ui.Rect(content, "Hub", new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(150, 150)), KawaikoWheelArt.Hub());
        // The height is 70 + 320 - 10 = 380, ten below the wheel's top edge at 390, so the pointer
        // overlaps the rim.
        Ui.Picture(Ui.Rect(content, "Pointer", new Vector2(0.5f, 0.5f), new Vector2(0, 70 + WheelSize / 2 - 10), new Vector2(96, 120)), KawaikoWheelArt.Pointer());

        var spin = Pill(content, "Spin", "Spin", new Vector2(0, -400), Palette.PinkDeep, 380, 130);
        OnClick(spin, panel.SpinBttn);
        panel.spinBttn = spin;
        // the result of a spin: its coins above the button, where they count below it
        var spinCoins = Ui.Label(Ui.Rect(content, "SpinCoins", new Vector2(0.5f, 0.5f), new Vector2(0, -286), new Vector2(700, 80)), "", 52, Palette.Gold, bold: true);
        Outlined(spinCoins, Palette.Plum, 3);
        // Starts empty and hidden; the panel component holds it to show a result.
        spinCoins.sceneObject.SetActive(false);
        panel.SpinCoins = spinCoins;
        var spinWhere = Ui.Label(Ui.Rect(content, "SpinCoinsWhere", new Vector2(0.5f, 0.5f), new Vector2(0, -515), new Vector2(780, 90)), "", 32, Palette.PlumSoft, bold: true);
        spinWhere.sceneObject.SetActive(false);
        panel.SpinCoinsWhere = spinWhere;
        var extra = Pill(content, "ExtraSpin", "Spin again", new Vector2(0, -400), Palette.MintDeep, 440, 130);
        Ui.Picture(Ui.Rect(extra.transform, "VideoBadge", new Vector2(1, 1), new Vector2(-6, -6), new Vector2(76, 76)), KawaikoItemArt.VideoBadge());
        OnClick(extra, panel.ExtraSpinBttn);
        // Takes the same place as the Spin button, so it starts hidden to keep the two from
        // covering each other.
        extra.sceneObject.SetActive(false);
        panel.extraSpinBttn = extra;

        var close = Ui.Rect(card, "Close", new Vector2(1, 1), new Vector2(-40, -40), new Vector2(110, 110));
        var closeImg = Ui.Picture(close, UiArt.RoundButton(Palette.PinkDeep, 110, IconKind.Close), raycast: true);
        var closeButton = close.sceneObject.AddComponent<Button>();
        closeButton.targetGraphic = closeImg;
        Sound(close.sceneObject, SoundSynth.Click());
        // Closing goes through the component and does not just hide the dialogue, as the notices
        // do.
        OnClick(closeButton, panel.CloseBttn);
        panel.closeButton = close.sceneObject;

        var coins = Ui.Rect(content, "CoinsParticles", new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(10, 10));
        var burst = coins.sceneObject.AddComponent<UiBurst>();
        burst.Textures = [IconArt.Icon(IconKind.Coin, 64)];
        burst.Count = 14;
        burst.Distance = 380f;
        burst.Seconds = 1.2f;
        burst.PieceSize = 64f;
        // Showing the object is what plays the burst. It is hidden again below, and each replay
        // needs it hidden first, because an object that is already active gets no new enable call.
        burst.PlayOnEnable = true;
        coins.sceneObject.SetActive(false);
        panel.coinsParticles = coins.sceneObject;

        var sound = new SceneObject("SpinSound");
        sound.transform.SetParent(content, false);
        var source = Sound(sound, WheelTicks(), 0.7f);
        source.playOnAwake = false;
        // Mind the capitals: spinWheel is the ticking sound, spinwheel above is the turning wheel.
        panel.spinWheel = source;
        return (dim, panel);
    }

    /// <summary>
    /// Builds the won-item dialogue and stores its icon and coin label on the panel. The dialogue
    /// object itself is only returned; Build assigns it to panel.RewardPanel.
    /// </summary>
    private static SceneObject RewardPanel(RectTransform root, Kawaiko_DailySpinWheel panel, Kawaiko_GiftManager manager)
    {
        var (reward, card) = Dialog(root, "Kawaiko_RewardPanel", "You won!", new Vector2(820, 820), Palette.Pink);
        var slot = Ui.Rect(card, "Item", new Vector2(0.5f, 0.5f), new Vector2(0, 100), new Vector2(260, 260));
        Ui.Picture(slot, KawaikoItemArt.Frame(false));
        // No picture yet: the panel supplies the won item's. The margins leave 200 by 200 inside
        // the 260 frame, and the aspect is kept so that tall items are not squashed.
        var icon = Ui.Picture(Ui.Stretch(slot, "UnlockItemSprite", 30, 30, 30, 30), null);
        icon.preserveAspect = true;
        panel.UnlockItemSprite = icon;
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, -75), new Vector2(700, 70)), "A new item is open for your doll!", 40, Palette.PlumSoft);
        // a spin's coins, and the games whose shared coins they raise
        var won = Ui.Label(Ui.Rect(card, "CoinsWon", new Vector2(0.5f, 0.5f), new Vector2(0, -152), new Vector2(680, 86)), "", 32, Palette.GoldDeep, bold: true);
        won.sceneObject.SetActive(false);
        panel.RewardCoins = won;

        var party = Ui.Rect(card, "Confetti", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(10, 10));
        var confetti = party.sceneObject.AddComponent<UiBurst>();
        confetti.Textures = KawaikoWheelArt.Confetti();
        confetti.Count = 18;
        confetti.Distance = 420f;
        confetti.Seconds = 1.3f;
        confetti.PieceSize = 48f;
        var stars = Ui.Rect(card, "Stars", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(10, 10)).sceneObject.AddComponent<UiBurst>();
        stars.Textures = [SparkleArt.Star(64, true, Palette.Gold)];
        stars.Count = 8;
        stars.Distance = 220f;
        // These bursts do not set PlayOnEnable as the coin burst does; they are handed to the
        // component on the dialogue's outer object instead.
        reward.sceneObject.AddComponent<Kawaiko_UnlockItemPanel>().particles = [confetti, stars];

        OnClick(Pill(card, "Collect", "Collect", new Vector2(0, -272), Palette.MintDeep, 360, 120), () =>
        {
            manager.PlayClickParticle();
            Kawaiko_DailySpinWheel.Say(won, null);
            reward.sceneObject.SetActive(false);
        });
        return reward.sceneObject;
    }

    /// <summary>
    /// A message whose only action is to hide itself. The outer object is returned so that the spin
    /// panel can show it.
    /// </summary>
    private static SceneObject Notice(RectTransform root, string name, string heading, string body, Color color)
    {
        var (panel, card) = Dialog(root, name, heading, new Vector2(760, 560), color);
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(640, 160)), body, 42, Palette.PlumSoft);
        OnClick(Pill(card, "OK", "OK", new Vector2(0, -190), Palette.PinkDeep, 300, 110), () => panel.sceneObject.SetActive(false));
        return panel.sceneObject;
    }

    /// <summary>The five lists of item pictures: entry n - 1 for the item at lock index n (index 0 is each list's first choice).</summary>
    private static void FillLists(Kawaiko_DailySpinWheel panel)
    {
        // Pairs with SlotCategories by position: Dress takes category 6, Glasses 10, Socks 7, head
        // 9 and shoes 8. Entries are appended without clearing, so a second call on the same panel
        // would double them.
        var lists = new[] { panel.Dress, panel.Glasses, panel.Socks, panel.head, panel.shoes };
        for (int k = 0; k < lists.Length; k++)
        {
            var cat = KawaikoDollArt.Categories[SlotCategories[k]];
            var names = KawaikoDollArt.ItemNames(cat).ToArray();
            // Starting at 1 skips the first choice: four names give entries 0 to 2 for lock
            // indices 1 to 3, and a single name gives an empty list. A sprite that fails to load
            // is still added as null, because leaving it out would shift every later item off its
            // index.
            for (int i = 1; i < names.Length; i++)
                lists[k].Add(Resources.Load<Sprite>(KawaikoDollArt.Root + (cat.OwnIcons ? KawaikoDollArt.IconFolder : "") + cat.Folder + names[i]));
        }
    }

    /// <summary>
    /// Samples 1 - (1 - t)^power at 21 points, 0.05 apart, running from 0 to 1. At half time power
    /// 2 has covered 0.75 and power 3 has covered 0.875, so a higher power spends more of the spin
    /// creeping to its stop.
    /// </summary>
    private static Curve EaseOut(float power)
    {
        var keys = new (float, float)[21];
        for (int i = 0; i <= 20; i++)
        {
            float t = i / 20f;
            keys[i] = (t, 1f - MathF.Pow(1f - t, power));
        }
        return new Curve(keys);
    }

    /// <summary>The wheel's ratchet: ticks that slow down over the five seconds of a spin.</summary>
    private static AudioClip WheelTicks() => ArtCache.Get("KawaikoWheelTicks", () =>
    {
        const int rate = SoundSynth.SampleRate;
        // Five seconds of one channel. The loop stops at 4.9, which leaves room for the last
        // tick's hundredth of a second.
        var data = new float[rate * 5];
        double t = 0.02;
        while (t < 4.9)
        {
            int start = (int)(t * rate);
            for (int i = 0; i < rate / 100 && start + i < data.Length; i++)
            {
                double s = (double)i / rate;
                // A 2600 Hz tone that fades to about a thousandth of its strength (e to the -7)
                // within the tick's 10 ms, so cutting it off there makes no click.
                data[start + i] += (float)(0.45 * Math.Exp(-s * 700) * Math.Sin(2 * Math.PI * 2600 * s));
            }
            double f = t / 5.0;
            // The gap grows with the square of the time passed: 0.045 s at the start, 0.1325 s at
            // 2.5 s and about 0.38 s near the end. It stays longer than a tick, so ticks never
            // overlap.
            t += 0.045 + 0.35 * f * f;
        }
        return new AudioClip("Kawaiko/WheelTicks", data, 1, rate);
    });
}
