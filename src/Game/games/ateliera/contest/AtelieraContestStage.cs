/*
 * Builds the contest's scenery in code and hands each piece to the Ateliera_GameController, which
 * is the only link to it afterwards. Build makes the world objects first (stage, places, podiums,
 * spotlight, score panels) and then the UI ones under root (countdown card, fireworks, confetti).
 * Place, ScorePanel and Countdown each make one kind of piece and return it, with the text to be
 * updated passed out beside it where there is one. The props, panels, card and effects are left
 * inactive, so nothing of them shows until it is activated.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The contest's part of "Ateliera_Gameplay": the stage the models step back onto, the two podium
/// places and the winner's place, the score panels over each side, the countdown card, the
/// fireworks and the confetti.
/// </summary>
public static class AtelieraContestStage
{
    /// <summary>The stage during the contest: both models side by side above the banner.</summary>
    public static readonly Vector3 StagePosition = new(0, -7.4f, 0);
    public const float StageScale = 0.66f;
    /// <summary>
    /// Distance of each side from the centre, shared by the models' places and the podiums so that
    /// they line up: the two sides stand 5.1 units apart.
    /// </summary>
    public const float PlaceX = 2.55f;

    public static void Build(RectTransform root, Ateliera_GameController gc)
    {
        var stage = new SceneObject("ContestStage");
        stage.transform.position = StagePosition;
        stage.transform.localScale = Vector3.one * StageScale;
        gc.contestStage = stage.transform;

        // the places (their local values are world values: the models move and scale to them)
        gc.mainPlayerPreviousPos = Place("MainPlayerPos", new Vector3(-PlaceX, StagePosition.y, 0), 1f);
        gc.otherPlayerPreviousPos = Place("OtherPlayerPos", new Vector3(PlaceX, StagePosition.y, 0), 1f);
        // The front place is in the centre, 0.3 lower and 1.12 times the size, so a model moved
        // there looks nearer than at the side places.
        gc.frontPosTransform = Place("FrontPos", new Vector3(0, StagePosition.y - 0.3f, 0), 1.12f);
        gc.loserExitX = 7.8f;

        var props = new SceneObject("ContestProps");
        // The second argument is pixels per unit: 400 pixels of the picture cover 4.2 world units.
        var podium = Sprite.Create(AtelieraArt.Podium(), 400f / 4.2f);
        foreach (var (name, x) in new[] { ("LeftPodium", -PlaceX), ("RightPodium", PlaceX) })
        {
            var p = new SceneObject(name);
            p.transform.SetParent(props.transform, false);
            p.transform.position = new Vector3(x, StagePosition.y + 0.45f, 0);
            var r = p.AddComponent<SpriteRenderer>();
            r.sprite = podium;
            // Above the spotlight's -70, so the podiums are drawn over the glow, and far below the
            // score panels' 60.
            r.sortingOrder = -60;
        }
        var spot = new SceneObject("Spotlight");
        spot.transform.SetParent(props.transform, false);
        spot.transform.position = new Vector3(0, StagePosition.y + 4f, 0);
        // The glow is 256 pixels at 64 per unit, so 4 units across, and this scale stretches it to
        // 10.4 by 8.8.
        spot.transform.localScale = new Vector3(2.6f, 2.2f, 1);
        var sr = spot.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Create(SparkleArt.Glow(256, Tint.Alpha(Palette.GoldLight, 0.28f)), 256f / 4f);
        sr.sortingOrder = -70;
        props.SetActive(false);
        gc.contestProps = [props];

        gc.leftScorePanel = ScorePanel("LeftScorePanel", new Vector3(-2.85f, 5.2f, 0), Palette.PinkDeep, "YOU", out var left);
        gc.rightScorePanel = ScorePanel("RightScorePanel", new Vector3(2.85f, 5.2f, 0), Palette.LilacDeep, "RIVAL", out var right);
        gc.mainCharacterScoresText = left;
        gc.otherCharacterScoresText = right;
        gc.scorePanels = [gc.leftScorePanel.sceneObject, gc.rightScorePanel.sceneObject];
        // The panels are switched off through the same array the controller receives, so a panel
        // added to the array is hidden here too.
        foreach (var o in gc.scorePanels) o!.SetActive(false);

        gc.characterGenPanel = Countdown(root, out var time);
        gc.characterTimeText = time;

        // fireworks over a won battle's final screen, confetti when the winner's tag pops
        var fireworks = Ui.Stretch(root, "Fireworks");
        Color[] colours = [Palette.GoldLight, Palette.PinkLight, Palette.SkyLight, Palette.MintLight, Palette.Lemon];
        Vector2[] spots = [new(-300, 560), new(280, 700), new(0, 820), new(-260, 300), new(320, 380)];
        // The loop runs over spots but also indexes colours directly, so colours needs at least as
        // many entries as spots.
        for (int i = 0; i < spots.Length; i++)
        {
            var b = Ui.Rect(fireworks, "Burst" + i, new Vector2(0.5f, 0.5f), spots[i], new Vector2(10, 10));
            var burst = b.sceneObject.AddComponent<UiBurst>();
            burst.Count = 14;
            burst.Distance = 220f;
            burst.Seconds = 1.1f;
            burst.PieceSize = 48f;
            // The stars take the colour two places on, wrapping round: burst 3 pairs MintLight
            // sparkles with GoldLight stars, as (3 + 2) % 5 is 0.
            burst.Textures = [SparkleArt.Sparkle(64, colours[i]), SparkleArt.Star(64, true, colours[(i + 2) % colours.Length])];
        }
        // It plays the children in order, one about every 0.45 seconds, so with five bursts each
        // comes round after some 2.25 seconds, well after its own 1.1 seconds are over. Any other
        // child added to this rect would take a turn in that order.
        fireworks.sceneObject.AddComponent<AtelieraFireworks>();
        fireworks.sceneObject.SetActive(false);
        gc.fireworks = fireworks.sceneObject;

        var confetti = Ui.Rect(root, "Confetti", new Vector2(0.5f, 0.5f), new Vector2(0, 250), new Vector2(10, 10));
        var pieces = confetti.sceneObject.AddComponent<UiBurst>();
        pieces.Count = 28;
        pieces.Distance = 620f;
        pieces.Seconds = 1.6f;
        pieces.PieceSize = 44f;
        pieces.PlayOnEnable = true;
        pieces.Textures = [SparkleArt.Sparkle(48, Palette.PinkLight), IconArt.Icon(IconKind.Heart, 48, Palette.Rose), SparkleArt.Star(48, true, Palette.Gold), SparkleArt.Sparkle(48, Palette.SkyLight)];
        // Kept just above the burst's 1.6 seconds, so the pieces can finish flying before this
        // time is up.
        confetti.sceneObject.AddComponent<Ateliera_AutoDestroyer>().destroyTime = 1.7f;
        confetti.sceneObject.SetActive(false);
        gc.confettiObj = confetti.sceneObject;
    }

    /// <summary>
    /// The object gets no parent, which is what makes its local values world values. Under the
    /// scaled stage an x of 2.55 would land at about 1.68 (2.55 * 0.66).
    /// </summary>
    private static Transform Place(string name, Vector3 at, float scale)
    {
        var o = new SceneObject(name);
        o.transform.localPosition = at;
        o.transform.localScale = Vector3.one * scale;
        return o.transform;
    }

    /// <summary>A side's score card in the world (the flying scores land on it): a name ribbon and the total.</summary>
    private static Transform ScorePanel(string name, Vector3 at, Color colour, string who, out Text score)
    {
        var o = new SceneObject(name, ui: true) { layer = 5 };
        o.transform.position = at;
        var canvas = o.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = 60;
        var rt = (RectTransform)o.transform;
        rt.sizeDelta = new Vector2(360, 220);
        // Canvas units become hundredths of a world unit: the 360 by 220 card measures 3.6 by 2.2.
        // Centred at x -2.85, the left card reaches from -4.65 to -1.05, which leaves a gap of 2.1
        // to the right one.
        rt.localScale = Vector3.one * 0.01f;
        Ui.Picture(Ui.Stretch(rt, "Card"), UiArt.Panel(180, 110, colour, Palette.Cream, 0.32f));
        Ui.Label(Ui.Rect(rt, "Who", new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(320, 60)), who, 44, Color.white, bold: true);
        Ui.Picture(Ui.Rect(rt, "Star", new Vector2(0f, 0f), new Vector2(78, 74), new Vector2(84, 84)), SparkleArt.Star(96, true, Palette.Gold));
        score = Ui.Label(Ui.Rect(rt, "Score", new Vector2(0.5f, 0f), new Vector2(30, 74), new Vector2(220, 110)), "0", 84, Palette.Plum, bold: true);
        return o.transform;
    }

    /// <summary>The countdown card: the rival getting ready with the seconds left; after the reveal a "judging" ribbon.</summary>
    private static SceneObject Countdown(RectTransform root, out Text time)
    {
        var panel = Ui.Rect(root, "CharacterGenPanel", new Vector2(0.5f, 1f), new Vector2(0, -720), new Vector2(640, 300));
        var waiting = Ui.Stretch(panel, "Waiting");
        Ui.Picture(waiting, UiArt.Panel(320, 150, Palette.Berry, Palette.Cream, 0.3f));
        Ui.Label(Ui.Rect(waiting, "Title", new Vector2(0.5f, 1f), new Vector2(0, -46), new Vector2(560, 70)), "Your rival is dressing up", 42, Color.white, bold: true);
        Ui.Picture(Ui.Rect(waiting, "Mystery", new Vector2(0f, 0f), new Vector2(120, 100), new Vector2(140, 140)), UiArt.RoundButton(Palette.LilacDeep, 140));
        Ui.Label(Ui.Rect(waiting, "MysteryMark", new Vector2(0f, 0f), new Vector2(120, 104), new Vector2(140, 140)), "?", 90, Color.white, bold: true);
        time = Ui.Label(Ui.Rect(waiting, "TimeText", new Vector2(0.5f, 0f), new Vector2(70, 100), new Vector2(380, 120)), "00 :03", 88, Palette.Plum, bold: true);
        // Waiting and Revealed are siblings under the panel, and only Revealed starts switched
        // off, so the countdown shows first. Both keep their own active state when the panel
        // itself is switched on or off.
        var revealed = Ui.Rect(panel, "Revealed", new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(560, 130));
        Ui.Picture(revealed, UiArt.Ribbon(Palette.PinkDeep, 560, 130));
        Ui.Label(Ui.Rect(revealed, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(460, 90)), "The judges are scoring!", 40, Color.white, bold: true);
        revealed.sceneObject.SetActive(false);
        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }
}
