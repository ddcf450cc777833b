/*
 * Builds the daily wheel's UI tree in code and wires it to the behaviours that run it. Build makes
 * the menu button and returns its timer; Panel comes second, as it takes that timer and gives it
 * the dialog, which it leaves hidden. Inside Panel, the Ateliera_CasinoSlotController receives the
 * reels, wheel, buttons and coin text, and clicks are bound to its methods. Later children cover
 * earlier ones, so creation order matters. Prizes sets the count and order of segments for
 * picture, labels and reward lists alike.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The main menu's daily wheel: the wheel button at the right (its time left under it, a video tag
/// while it counts) and the daily gift panel: the coins, two gift reels that roll while the wheel
/// turns, the ten-segment wheel under its pointer, Spin, "Spin again" for a video, and close.
/// </summary>
public static class AtelieraWheelScene
{
    /// <summary>Coin prizes in wheel order; the first four come up most often.</summary>
    public static readonly int[] Prizes = [10, 20, 30, 50, 75, 100, 150, 200, 300, 500];

    /// <summary>
    /// The disc's diameter, from which the rays, frame, label radius and pointer offset are worked
    /// out. It equals the default texture size of Disc, so the picture is shown unscaled.
    /// </summary>
    public const float WheelSize = 680f;

    /// <summary>The wheel button (built under the menu's screens and dialogs).</summary>
    public static Ateliera_TimerScriptSpinWheel Build(RectTransform root, Ateliera_UI_Manager ui)
    {
        // the button, at the right under the models
        var rt = Ui.Rect(root, "DailySpin_Btn", new Vector2(1f, 0.5f), new Vector2(-150, -420), new Vector2(180, 180));
        // The clear picture is there to take taps over the whole 180 by 180 square.
        var img = Ui.Picture(rt, null, Color.clear, raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        var icon = Ui.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(180, 180));
        Ui.Picture(icon, AtelieraWheelArt.Button());
        // The sway sits on the icon child, so the tap area, the label and the video tag do not
        // turn with it.
        var sway = icon.sceneObject.AddComponent<Ateliera_PingPong>();
        var label = Ui.Label(Ui.Rect(rt, "TimerText", new Vector2(0.5f, 0f), new Vector2(0, -28), new Vector2(300, 64)), Ateliera_TimerScriptSpinWheel.Spin, 40, Color.white, bold: true);
        Outline(label, Palette.Plum);
        label.sceneObject.AddComponent<Ateliera_RefreshTimer>();
        var tag = Ui.Rect(rt, "VideoTag", new Vector2(1f, 1f), new Vector2(-10, -10), new Vector2(80, 80));
        Ui.Picture(tag, UiArt.RoundButton(Palette.Rose, 80, IconKind.Video));
        tag.sceneObject.SetActive(false);
        rt.sceneObject.AddComponent<Ateliera_ButtonEvent>();

        var timer = rt.sceneObject.AddComponent<Ateliera_TimerScriptSpinWheel>();
        timer.myTimerText = label;
        timer.rewardImgTag = tag.sceneObject;
        timer.myAnimator = sway;
        Ui.OnClick(rt, timer.OpenRewardQuest);
        return timer;
    }

    /// <summary>The daily gift panel the button opens (built over the menu's screens).</summary>
    public static RectTransform Panel(RectTransform root, Ateliera_TimerScriptSpinWheel timer)
    {
        var dim = Ui.Stretch(root, "DailyGiftDialogue");
        // The dimmed layer takes raycasts, so a tap beside the card does not reach the menu behind
        // it.
        Ui.Picture(dim, null, new Color(0.16f, 0.05f, 0.2f, 0.7f), raycast: true);
        var size = new Vector2(960, 1400);
        // The card is anchored to the bottom edge with its centre at 190 + 700 = 890, which keeps
        // its lower edge 190 above the bottom whatever the screen's height.
        var card = Ui.Rect(dim, "Card", new Vector2(0.5f, 0f), new Vector2(0, 190 + size.y / 2), size);
        Ui.Picture(card, AtelieraPanels.DialogCard(size, Palette.PinkDeep), raycast: true);
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -72), new Vector2(700, 110)), "Daily Spin", 66, Color.white, bold: true);
        var content = Ui.Stretch(card, "SpinWheelPanel");
        var panel = content.sceneObject.AddComponent<Ateliera_CasinoSlotController>();
        panel.dailyGiftPanel = dim.sceneObject;

        // the coins
        var coins = Ui.Rect(content, "Coins", new Vector2(0.5f, 1f), new Vector2(0, -225), new Vector2(360, 100));
        Ui.Picture(coins, UiArt.Button(Palette.Plum, 180, 50));
        Ui.Picture(Ui.Rect(coins, "CoinIcon", new Vector2(0f, 0.5f), new Vector2(50, 0), new Vector2(96, 96)), AtelieraArt.Coin(96));
        panel.coinText = Ui.Label(Ui.Rect(coins, "CoinText", new Vector2(0.5f, 0.5f), new Vector2(35, 0), new Vector2(240, 80)), "500", 54, Palette.GoldLight, bold: true);

        // the gift reels at both sides, behind the wheel
        var reels = new List<Ateliera_DailyGiftSlotScript>();
        foreach (float side in new[] { -1f, 1f })
        {
            var window = Ui.Rect(content, side < 0 ? "ReelLeft" : "ReelRight", new Vector2(0.5f, 1f), new Vector2(side * 330, -225), new Vector2(160, 170));
            Ui.Picture(window, UiArt.Button(Palette.Lilac, 80, 85));
            // The mask cuts the 2168-high strip down to the 170-high window, less than one gift's
            // cell of 216.8.
            window.sceneObject.AddComponent<RectMask>();
            // the strip's pivot is its first gift's centre; one roll moves it by one period of five gifts
            var strip = Ui.Rect(window, "Strip", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(140, 1084 * 2f), new Vector2(0.5f, 0.95f));
            // The picture holds ten gifts, so the first one's centre lies a twentieth below the
            // top, which is the pivot's 0.95. The default period of 1084 must match the strip's
            // height of two periods.
            Ui.Picture(strip, AtelieraWheelArt.GiftReel(140));
            var reel = strip.sceneObject.AddComponent<Ateliera_DailyGiftSlotScript>();
            // Half a unit short of the 1084 period; change it together with the reel's period.
            reel.lastPos = 1083.5f;
            reels.Add(reel);
        }
        panel.reels = [.. reels];

        // the wheel: its disc is its first child and turns; the rim and the pointer stay
        var glow = Ui.Rect(content, "Rays", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(WheelSize * 1.25f, WheelSize * 1.25f));
        Ui.Picture(glow, SparkleArt.Rays(512, Palette.GoldLight), new Color(1, 1, 1, 0.5f));
        // The rays, wheel and frame share the centre (0, -10), and the pointer is measured from
        // it, so they have to move together.
        var wheelRt = Ui.Rect(content, "Wheel", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(WheelSize, WheelSize));
        var disc = Ui.Rect(wheelRt, "Disc", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(WheelSize, WheelSize));
        Ui.Picture(disc, AtelieraWheelArt.Disc(Prizes.Length));
        var wheel = wheelRt.sceneObject.AddComponent<Ateliera_SpinWheel>();
        wheel.prize = [.. Prizes];
        // The segment slots built below are children of this disc, so coins and texts turn with
        // the picture.
        wheel.rotatingWheel = disc;
        wheel.spinningTime = 5f;
        // The three curves run from 0 to 1 and slow towards the end. The last is already at 0.55
        // by 0.3 and at 0.97 by 0.8, leaving 0.03 for the final fifth.
        wheel.animationCurves = [EaseOut(2f), EaseOut(3f), new Curve((0f, 0f), (0.3f, 0.55f), (0.6f, 0.88f), (0.8f, 0.97f), (0.9f, 0.995f), (1f, 1f))];
        float step = 360f / Prizes.Length;
        for (int n = 0; n < Prizes.Length; n++)
        {
            // Angles run clockwise from the top as in Disc, so sine gives x and cosine gives y:
            // for n = 1 the angle is 36 degrees and the slot lies at about (136, 187), 231.2 from
            // the centre.
            float a = n * step * MathF.PI / 180f;
            var slot = Ui.Rect(disc, "Segment " + n, new Vector2(0.5f, 0.5f), new Vector2(MathF.Sin(a), MathF.Cos(a)) * (WheelSize * 0.34f), new Vector2(150, 150));
            // Positive z turns counter-clockwise, so the minus sign tilts the slot clockwise with
            // its segment. Its local up then points outwards, which puts the text near the rim and
            // the coin nearer the hub.
            slot.localRotation = Quaternion.Euler(0, 0, -n * step);
            Ui.Picture(Ui.Rect(slot, "Coin", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(58, 58)), AtelieraArt.Coin(64));
            var text = Ui.Label(Ui.Rect(slot, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 22), new Vector2(150, 64)), "", 46, Color.white, bold: true);
            Outline(text, Palette.Plum);
            // The reward string and its label are added in the same pass, so index n means segment
            // n in both lists and in prize; keep the three parallel.
            wheel.rewardList.Add(Prizes[n].ToString(CultureInfo.InvariantCulture));
            wheel.rewardTextList.Add(text);
        }
        Ui.Picture(Ui.Rect(content, "Frame", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(WheelSize + 80, WheelSize + 80)), AtelieraWheelArt.Frame());
        // The pointer's centre is at 350 and its lower edge at 286, while the disc's top edge is
        // at 330, so the tip reaches over the segment beneath it.
        Ui.Picture(Ui.Rect(content, "Pointer", new Vector2(0.5f, 0.5f), new Vector2(0, -10 + WheelSize / 2 + 20), new Vector2(100, 128)), AtelieraWheelArt.Pointer());
        panel.wheel = wheel;

        // spin, the extra spin and close
        var spin = Ui.PillButton(content, "Spin_Btn", "SPIN", new Vector2(0.5f, 0f), new Vector2(0, 140), new Vector2(420, 150), Palette.PinkDeep, 70);
        Ui.OnClick(spin.transform, panel.SpinBttn);
        panel.spinBttn = spin;
        // It occupies the same spot as Spin and starts hidden, so the two buttons are meant to be
        // shown in turn.
        var extra = Ui.PillButton(content, "ExtraSpinBtn", "Spin again", new Vector2(0.5f, 0f), new Vector2(0, 140), new Vector2(500, 150), Palette.MintDeep, 60);
        Ui.Picture(Ui.Rect(extra.transform, "Video", new Vector2(1f, 1f), new Vector2(-8, -8), new Vector2(84, 84)), UiArt.RoundButton(Palette.Rose, 84, IconKind.Video));
        Ui.OnClick(extra.transform, panel.ExtraSpinBttn);
        extra.sceneObject.SetActive(false);
        panel.extraSpinBttn = extra;
        var close = AtelieraPanels.CloseButton(card, "DailyGiftClose_Btn", panel.CloseBttn);
        panel.closeButton = close.sceneObject;

        var burstRt = Ui.Rect(content, "CoinsParticles", new Vector2(0.5f, 1f), new Vector2(0, -225), new Vector2(10, 10));
        var burst = burstRt.sceneObject.AddComponent<UiBurst>();
        burst.Textures = [AtelieraArt.Coin(64)];
        // Activating the object is what plays the burst, so it is left inactive below. It sits at
        // the coin counter's position.
        burst.PlayOnEnable = true;
        burst.Count = 16;
        burst.Distance = 300f;
        burstRt.sceneObject.SetActive(false);
        panel.coinsParticles = burstRt.sceneObject;

        // This runs after the buttons are made. Passing true also finds inactive ones, such as the
        // hidden extra spin button, and the check keeps a button from getting a second
        // Ateliera_ButtonEvent.
        foreach (var b in dim.sceneObject.GetComponentsInChildren<Button>(true))
            if (b.GetComponent<Ateliera_ButtonEvent>() is null) b.sceneObject.AddComponent<Ateliera_ButtonEvent>();
        dim.sceneObject.SetActive(false);
        timer.dailyRewardDialogue = dim.sceneObject;
        return dim;
    }

    /// <summary>
    /// Samples 1 - (1 - t)^power at 21 even keys, both ends included, so the curve runs exactly
    /// from 0 to 1. At t = 0.5, power 2 gives 0.75 and power 3 gives 0.875: a higher power starts
    /// faster and brakes longer.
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

    private static void Outline(Text text, Color colour)
    {
        TextOutline.Add(text, colour, 3);
    }
}
