using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The level-complete screen of the day scene: a card with the day's title, the reward meter and
/// its swinging needle, the claim-by-video button and "No thanks".
/// </summary>
public static class PeeletteLevelCompleteScreen
{
    /// <summary>The meter's zones from left to right, by multiplier.</summary>
    public static readonly int[] ZoneTags = [1, 2, 3, 5, 3, 2, 1];
    /// <summary>How far the zones reach each way, in degrees of the needle's turn.</summary>
    public const float Swing = 78f;
    /// <summary>
    /// Where the needle rests while the card pops in, and how far it swings: beyond the outer zones,
    /// so a claim made before it first reaches a zone pays what the screen starts with.
    /// </summary>
    public const float RestAngle = 90f;
    public const float OuterEdge = 84f;
    public const float RestSeconds = 1f;

    public static Peelette_LevelCompleteScript Build(RectTransform root)
    {
        var screen = Ui.Stretch(root, "LevelCompleteScreen");
        var script = screen.sceneObject.AddComponent<Peelette_LevelCompleteScript>();
        var gameover = Ui.Stretch(screen, "GameoverUi");
        Ui.Picture(gameover, null, new Color(0.2f, 0.06f, 0.24f, 0.55f), raycast: true);
        var card = Ui.Rect(gameover, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(940, 1260));
        Ui.Picture(card, UiArt.Panel(470, 630, Palette.PinkDeep, Palette.Cream, 0.16f));
        var title = Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -95), new Vector2(820, 110)), "Day complete!", 70, Color.white, bold: true);
        title.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
        Ui.Picture(Ui.Rect(card, "Rays", new Vector2(0.5f, 1f), new Vector2(0, -300), new Vector2(480, 480)), SparkleArt.Rays(512, Tint.Alpha(Palette.Gold, 0.35f)));
        Ui.Picture(Ui.Rect(card, "Badge", new Vector2(0.5f, 1f), new Vector2(0, -300), new Vector2(200, 200)), StickerArt.Sticker(StickerKind.Star, Palette.Gold, 256));
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 1f), new Vector2(0, -450), new Vector2(820, 80)), "Stop the needle for more coins!", 44, Palette.Plum, bold: true);

        var meter = Ui.Rect(card, "RewardMeter", new Vector2(0.5f, 0f), new Vector2(0, 590), new Vector2(760, 420));
        Ui.Picture(meter, PeeletteCutSceneArt.Meter());
        var hub = Ui.Rect(meter, "NeedleHub", new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(10, 10));
        var zones = new Transform[ZoneTags.Length];
        var arcs = new Vector2[ZoneTags.Length];
        float step = 2 * Swing / ZoneTags.Length;
        for (int i = 0; i < ZoneTags.Length; i++)
        {
            // zone 0 is on the left, where the needle's turn is most positive
            float hi = Swing - i * step, lo = hi - step;
            arcs[i] = new Vector2(lo, i == 0 ? OuterEdge : hi);
            if (i == ZoneTags.Length - 1) arcs[i] = new Vector2(-OuterEdge, hi);
            float a = (lo + hi) / 2f * MathF.PI / 180f;
            var zone = Ui.Rect(hub, "Zone_" + i, new Vector2(0.5f, 0.5f), new Vector2(-MathF.Sin(a) * 262, MathF.Cos(a) * 262), new Vector2(60, 60));
            zone.sceneObject.tag = ZoneTags[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
            Ui.Picture(zone, UiArt.RoundButton(Palette.White, 64));
            Ui.Label(Ui.Stretch(zone, "Text"), "x" + ZoneTags[i], 26, Palette.Plum, bold: true);
            zone.localScale = new Vector3(1.6f, 1.6f, 1f);
            zones[i] = zone;
        }
        var needle = Ui.Rect(hub, "Needle", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(48, 256), new Vector2(0.5f, 0.06f));
        Ui.Picture(needle, PeeletteCutSceneArt.Needle());
        needle.localEulerAngles = new Vector3(0, 0, RestAngle);
        var arrow = needle.sceneObject.AddComponent<Peelette_MultiplierArrowScript>();
        arrow.levelCompleteScript = script;
        arrow.zones = zones;
        arrow.zoneArcs = arcs;
        // the needle rests at its left end while the card pops in, then swings over the zones
        var rest = new AnimationClip("NeedleRest", RestSeconds)
            .Float("", "angle", (o, v) => o.transform.localEulerAngles = new Vector3(0, 0, v),
                new(0f, RestAngle), new(RestSeconds, RestAngle));
        var swing = new AnimationClip("NeedleSwing", 2.4f, loop: true)
            .Float("", "angle", (o, v) => o.transform.localEulerAngles = new Vector3(0, 0, v),
                new(0f, RestAngle), new(1.2f, -RestAngle), new(2.4f, RestAngle));
        var swingCtl = new AnimatorController("PeeletteNeedle");
        var restState = swingCtl.AddState("Rest", rest);
        restState.AddTransition(swingCtl.AddState("Swing", swing)).ExitTime(1f);
        var needleAnim = needle.sceneObject.AddComponent<Animator>();
        needleAnim.controller = swingCtl;
        script.meterNeedleAnimator = needleAnim;
        script.rewardMultiplierText = Ui.Label(Ui.Rect(meter, "Multiplier", new Vector2(0.5f, 0f), new Vector2(0, -45), new Vector2(400, 80)), "x2", 60, Palette.Berry, bold: true);

        var claim = Ui.PillButton(card, "ClaimRewardBtn", "Claim", new Vector2(0.5f, 0f), new Vector2(0, 235), new Vector2(520, 140), Palette.MintDeep, 60);
        Ui.Picture(Ui.Rect(claim.transform, "VideoIcon", new Vector2(0f, 0.5f), new Vector2(70, 6), new Vector2(90, 90)), UiArt.RoundButton(Palette.PeachDeep, 90, IconKind.Play));
        Ui.OnClick(claim.transform, script.ClaimRewardBtn);
        var no = Ui.PillButton(card, "NoThanksButton", "No thanks (100)", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(420, 100), Palette.SilverDeep, 40);
        Ui.OnClick(no.transform, script.NoThanksButton);
        script.coinsStartingPos_300 = claim.transform;
        script.coinsStartingPos_100 = no.transform;

        // pops in when shown; "LevelComplete" folds it away
        var pop = new AnimationClip("LevelCompleteIn", 0.45f)
            .Float("Card", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f), new(0f, 0.2f), new(0.3f, 1.08f), new(0.45f, 1f));
        // the fold takes the card and the dimmed backdrop away: after a claim the screen object stays
        // shown, so the backdrop stops catching taps as it fades
        var backdrop = gameover.sceneObject.GetComponent<Image>()!;
        float backdropAlpha = backdrop.color.a;
        var fold = new AnimationClip("LevelCompleteOut", 0.5f)
            .Float("Card", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f), new(0f, 1f), new(0.15f, 1.06f), new(0.5f, 0f))
            .Float("", "fade", (o, v) =>
            {
                var c = backdrop.color;
                backdrop.color = new Color(c.r, c.g, c.b, backdropAlpha * v);
                backdrop.raycastTarget = v > 0.5f;
            }, new(0f, 1f), new(0.5f, 0f));
        var ctl = new AnimatorController("PeeletteLevelComplete").AddTrigger("LevelComplete");
        ctl.AddState("In", pop);
        var outState = ctl.AddState("LevelComplete", fold);
        ctl.AddAnyStateTransition(outState).When("LevelComplete").NotToSelf();
        var screenAnim = gameover.sceneObject.AddComponent<Animator>();
        screenAnim.controller = ctl;
        script.levelCompleteUiAnimator = screenAnim;
        gameover.sceneObject.SetActive(false);
        script.GameoverUi = gameover.sceneObject;
        return script;
    }
}
