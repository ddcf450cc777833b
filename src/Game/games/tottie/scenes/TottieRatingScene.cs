/*
 * Lays out the rating contest and hands the pieces to a Tottie_ContestManager; no comparison is
 * run here. Build creates the frame, the manager, both dolls, the score rows, the popup and the
 * emojis, then calls BuildResult for the end panel, whose buttons call the manager's methods.
 * Per-doll slots are indexed by the player's doll, even where they describe the opponent. The
 * dolls, popup, emojis, won stars and end panel start inactive, so at first the screen shows
 * little more than the backdrop, pedestals, names and empty stars.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_RatingScreen": the player's finished doll on the left against an opponent doll on the
/// right, five comparisons under a centre popup with emojis, thumbs, a flying sparkle and stars,
/// then the win or lose panel with selection, next and replay.
/// </summary>
public static class TottieRatingScene
{
    /// <summary>
    /// The position in this array is the category index: popup labels, emoji pairs and emoji
    /// anchors are built in this order and to this length. An entry added here extends them all,
    /// while the star rows take their length from Comparisons.
    /// </summary>
    public static readonly string[] Categories = ["Make-up", "Dress", "Hair", "Jewels", "Eyes", "Lips", "Colours", "Glow", "Style", "Pose"];
    public const float DollHeight = 760;
    /// <summary>
    /// The two positions mirror each other about the centre. Stands, pedestals, bursts and emoji
    /// anchors are offset from them and names and stars reuse their x, so moving a doll here moves
    /// her surroundings too.
    /// </summary>
    public static readonly Vector2 MyPos = new(-520, -90), AiPos = new(520, -90);

    /// <summary>How far below the top the names and the star rows sit.</summary>
    public const float NamesY = 160, StarsY = 235;

    /// <summary>The opponent of a doll: another season's doll, in her own colours.</summary>
    public static int OpponentOf(int doll) => (TottieArt.Clamp(doll) + 2) % 4;

    public static void Build()
    {
        var frame = TottieScene.Build(Palette.SkyLight, "Rating");
        var root = frame.Root;
        TottieScene.Backdrop(root, BackgroundArt.Room(RoomKind.Beach, 960, 540));
        // This index picks the filled slot in the manager's per-season arrays, so it must be below
        // the number of seasons.
        int d = TottieResultDoll.Selected;
        var probability = new SceneObject("Tottie_Probability").AddComponent<Tottie_Probability>();
        probability.probabilityBychars = Tottie_Probability.Authored();
        var contest = new SceneObject("Tottie_ContestManager").AddComponent<Tottie_ContestManager>();
        contest.settingsUI = frame.Settings;

        // the stands glow under the dolls while a comparison runs
        SceneObject Stand(string name, Vector2 pos, Color color)
        {
            // Half the doll's height down and 30 back up puts the glow at -90 - 380 + 30 = -440,
            // just above the pedestal at -450.
            var rt = Ui.Rect(root, name, new Vector2(0.5f, 0.5f), pos + new Vector2(0, -DollHeight / 2 + 30), new Vector2(460, 140));
            Ui.Picture(rt, SparkleArt.Glow(128, color));
            rt.sceneObject.SetActive(false);
            return rt.sceneObject;
        }
        contest.MyStand = Stand("MyStand", MyPos, Palette.Gold);
        contest.AiStand = Stand("AiStand", AiPos, Palette.Sky);
        foreach (var (pos, color) in new[] { (MyPos, TottieArt.SeasonColors[d].Deep), (AiPos, TottieArt.SeasonColors[OpponentOf(d)].Deep) })
            Ui.Picture(Ui.Rect(root, "Pedestal", new Vector2(0.5f, 0.5f), pos + new Vector2(0, -DollHeight / 2 + 20), new Vector2(400, 110)), TottieArt.Pedestal(color));

        // the player's doll and the opponent
        var me = TottieResultDoll.Build(root, "MyCharacter", new Vector2(0.5f, 0.5f), MyPos, DollHeight);
        me.Rect.sceneObject.SetActive(false);
        // One slot per season, but only the player's own is filled; the others stay null.
        contest.character = new RectTransform?[TottieKeys.Seasons.Length];
        contest.character[d] = me.Rect;
        contest.CharParticle = Burst(root, "MyParticle", MyPos, Palette.Gold);
        contest.CharParticleAi = Burst(root, "AiParticle", AiPos, Palette.Sky);
        // The list gets one entry per season so that the player's index finds her rival. With d =
        // 1 the rival is doll 3, so entry 1 carries the name and wardrobe of season 3, and the
        // other entries hold only a name.
        for (int i = 0; i < TottieKeys.Seasons.Length; i++)
            contest.charDataAis.Add(i == d ? Opponent(root, d) : new Tottie_charDataAi { CharName = TottieKeys.Seasons[i] });
        // Later steps add the category labels and emoji anchors to this same entry, so it can be
        // read only after the loop has filled the list.
        var e = contest.charDataAis[d];

        // the names and the stars: empty places, and the stars won on each side; they sit low enough
        // to clear the settings buttons of the top right corner
        Ui.Label(Ui.Rect(root, "MyName", new Vector2(0.5f, 1f), new Vector2(MyPos.x, -NamesY), new Vector2(420, 70)), "You", 52, Color.white, bold: true)
            .sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
        Ui.Label(Ui.Rect(root, "AiName", new Vector2(0.5f, 1f), new Vector2(AiPos.x, -NamesY), new Vector2(420, 70)), "Rival", 52, Color.white, bold: true)
            .sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
        // Builds one side's row and returns just the gold stars, as the empty places beneath them
        // stay visible and need no switching.
        SceneObject?[] Stars(string name, float x)
        {
            var list = new SceneObject?[Tottie_ContestManager.Comparisons];
            for (int i = 0; i < list.Length; i++)
            {
                // Index 2 is the middle of a row of five, giving offsets of -156, -78, 0, 78 and
                // 156; the player's row then runs from -676 to -364. Another number of comparisons
                // would need another middle index to stay centred.
                var at = new Vector2(x + (i - 2) * 78, -StarsY);
                Ui.Picture(Ui.Rect(root, name + "Place" + i, new Vector2(0.5f, 1f), at, new Vector2(70, 70)), SparkleArt.Star(96, false, Color.white));
                // Shares the position of its empty place and is slightly larger, 76 against 70, so
                // a won star covers the outline.
                var star = Ui.Rect(root, name + i, new Vector2(0.5f, 1f), at, new Vector2(76, 76));
                Ui.Picture(star, SparkleArt.Star(96, true, Palette.Gold));
                star.sceneObject.SetActive(false);
                list[i] = star.sceneObject;
            }
            return list;
        }
        contest.MyStar = Stars("MyStar", MyPos.x);
        contest.AIStar = Stars("AIStar", AiPos.x);

        // the centre popup: the category, the thumbs and "VS"
        var popup = Ui.Rect(root, "CenteralPopup", new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(520, 180));
        Ui.Picture(popup, UiArt.Panel(260, 90, Palette.PinkDeep, Palette.Cream, 0.2f));
        popup.sceneObject.SetActive(false);
        contest.CenteralPopup = popup.sceneObject;
        var labels = new List<SceneObject?>();
        for (int i = 0; i < Categories.Length; i++)
        {
            var l = TottieScene.Heading(Ui.Stretch(popup, "Category" + i), "Label", Categories[i], new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(500, 110), 70, Color.white, Palette.Plum);
            // The label's parent is what gets switched, not the label, so one object per category
            // can be shown inside the popup.
            var group = l.transform.parent!.sceneObject;
            group.SetActive(false);
            labels.Add(group);
        }
        // These labels go on the rival's entry rather than on the manager, in the same order as
        // Categories.
        e.compaireSpChild = [.. labels];
        var vs = Ui.Rect(root, "CompareVs", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(300, 300));
        TottieScene.Heading(vs, "Vs", "VS", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(260, 150), 120, Palette.Lemon, Palette.Plum);
        // The hands start with thumbs 0 and 1, the same two pictures that EndSp holds as sprites
        // in that order.
        contest.MyHand = Ui.Picture(Ui.Rect(vs, "MyHand", new Vector2(0.5f, 0.5f), new Vector2(-110, -90), new Vector2(120, 120)), TottieContestArt.Thumb(0));
        contest.AiHand = Ui.Picture(Ui.Rect(vs, "AiHand", new Vector2(0.5f, 0.5f), new Vector2(110, -90), new Vector2(120, 120)), TottieContestArt.Thumb(1));
        vs.sceneObject.SetActive(false);
        contest.compaireSPObject = new SceneObject?[TottieKeys.Seasons.Length];
        contest.compaireSPObject[d] = vs.sceneObject;
        contest.EndSp = [Sprite.Create(TottieContestArt.Thumb(0)), Sprite.Create(TottieContestArt.Thumb(1))];
        contest.winLoseEmojie = [Sprite.Create(TottieContestArt.Emoji(0)), Sprite.Create(TottieContestArt.Emoji(1))];

        // an emoji pair per category, beside each doll's head
        var myEmoji = new List<Image?>();
        var aiEmoji = new List<Image?>();
        var myAnchors = new List<Transform?>();
        var aiAnchors = new List<Transform?>();
        for (int i = 0; i < Categories.Length; i++)
        {
            // The anchors are bare positions without a picture, at (-290, 160) for the player and
            // (290, 160) for the rival. Each category has its own pair, though all pairs share
            // these two spots.
            myAnchors.Add(Ui.Rect(root, "MyEmojiAt" + i, new Vector2(0.5f, 0.5f), MyPos + new Vector2(230, 250), new Vector2(10, 10)));
            aiAnchors.Add(Ui.Rect(root, "AiEmojiAt" + i, new Vector2(0.5f, 0.5f), AiPos + new Vector2(-230, 250), new Vector2(10, 10)));
            // The emojis are created at the centre and hidden; their places beside the dolls are
            // given only by the anchors, which travel separately on the rival's entry.
            var m = Ui.Picture(Ui.Rect(root, "MyEmoji" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150)), TottieContestArt.Emoji(0));
            var a = Ui.Picture(Ui.Rect(root, "AiEmoji" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150)), TottieContestArt.Emoji(1));
            m.sceneObject.SetActive(false);
            a.sceneObject.SetActive(false);
            myEmoji.Add(m);
            aiEmoji.Add(a);
        }
        contest.MyEmoji = [.. myEmoji];
        contest.AiEmoji = [.. aiEmoji];
        e.EmojiPlayerTransform = [.. myAnchors];
        e.EmojiAiTransform = [.. aiAnchors];

        var trail = Ui.Rect(root, "TrailsParticle", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(90, 90));
        Ui.Picture(trail, SparkleArt.Sparkle(96, Palette.Lemon));
        trail.sceneObject.SetActive(false);
        contest.TrailsParticle = trail;
        var award = Ui.Picture(Ui.Rect(root, "winAwardobj", new Vector2(0.5f, 0.5f), new Vector2(0, -30), new Vector2(260, 260)), TottieContestArt.Award(0));
        award.sceneObject.SetActive(false);
        contest.winAwardobj = award;
        // Three award sprites in index order; the picture above starts with number 0.
        contest.winAwardSp = [.. Enumerable.Range(0, 3).Select(i => (Sprite?)Sprite.Create(TottieContestArt.Award(i)))];

        // Runs last, once the manager exists, because the result buttons bind straight to its
        // methods.
        BuildResult(root, contest, d, frame);
    }

    /// <summary>
    /// The small rect only marks where the burst starts; count, distance and tint are set on the
    /// component.
    /// </summary>
    private static Tottie_UiBurst Burst(RectTransform root, string name, Vector2 pos, Color tint)
    {
        var b = Ui.Rect(root, name, new Vector2(0.5f, 0.5f), pos, new Vector2(10, 10)).sceneObject.AddComponent<Tottie_UiBurst>();
        b.Count = 16;
        b.Distance = 360;
        b.Tint = tint;
        return b;
    }

    /// <summary>The opponent doll, her wardrobe (four of each) and where each part shows.</summary>
    private static Tottie_charDataAi Opponent(RectTransform root, int d)
    {
        // Shifting by two pairs 0 with 2 and 1 with 3, so doll 3 meets (3 + 2) % 4 = 1 and no doll
        // meets herself.
        int o = OpponentOf(d);
        var doll = TottieDollRig.Build(root, "AiCharacter", o, new Vector2(0.5f, 0.5f), AiPos, DollHeight);
        doll.Rect.sceneObject.SetActive(false);
        // Paint layers and accessories are enabled up front, so a sprite assigned to one of them
        // later can be drawn without enabling its image first.
        foreach (var img in new[] { doll.OpenEyeShade, doll.ClosedEyePaint, doll.LipsPaint, doll.BlushPaint, doll.Necklace, doll.Earrings, doll.Glasses, doll.Bag })
            img.enabled = true;
        // The tab number selects the kind of item: 0 dress, 1 necklace, 2 earrings, 3 hair, 4
        // glasses and 5 bags, as assigned below. Items are made for the rival's index, not the
        // player's.
        Sprite?[] Items(int tab) => [.. Enumerable.Range(0, 4).Select(i => (Sprite?)Sprite.Create(TottieDressArt.Item(o, tab, i)))];
        // The same i links matching pieces: back hair i belongs to front hair i, and open and
        // closed eyes share one shade. The offsets below skip the first entries of some palettes,
        // so four choices need at least five lip colours, four blushes, six eye shades and five
        // eye colours.
        Sprite?[] Of(Func<int, Texture2D> make) => [.. Enumerable.Range(0, 4).Select(i => (Sprite?)Sprite.Create(make(i)))];
        return new Tottie_charDataAi
        {
            CharName = TottieKeys.Seasons[o],
            CharacterRect = doll.Rect,
            DressUpSp = Items(0), NeclessSp = Items(1), EariningSp = Items(2), HiarSP = Items(3),
            HiarSPBack = Of(i => TottieDressArt.HairBack(o, i)), GlassSp = Items(4), BagsSp = Items(5),
            LipsSp = Of(i => TottieFaceArt.Lips(TottieFaceArt.LipColors[i + 1])),
            blushSp = Of(i => TottieFaceArt.Blush(TottieFaceArt.BlushColors[i])),
            closedEyeSp = Of(i => TottieFaceArt.ClosedEyes(o, TottieFaceArt.EyeShadeColors[i + 2])),
            OpenEyeSP = Of(i => TottieFaceArt.OpenEyeShade(TottieFaceArt.EyeShadeColors[i + 2])),
            LensSp = Of(i => TottieFaceArt.Irises(TottieFaceArt.EyeColors[i + 1])),
            DessupImage = doll.Dress, NeclessImage = doll.Necklace, EarningImage = doll.Earrings,
            HairImage = doll.HairFront, HairBackImage = doll.HairBack, GlassImages = doll.Glasses, BagsImages = doll.Bag,
            lipsRandere = doll.LipsPaint, bluhRandere = doll.BlushPaint, ClosedEyeRendere = doll.ClosedEyePaint,
            OpenEyeImages = doll.OpenEyeShade, LensImages = [.. doll.EyeBalls], EyeImage = doll.Brows,
        };
    }

    /// <summary>
    /// Everything under the panel appears with it, but the win and lose texts, the sparkles and the
    /// replay button are also inactive themselves and must be switched on separately.
    /// </summary>
    private static void BuildResult(RectTransform root, Tottie_ContestManager contest, int d, TottieScene.Frame frame)
    {
        var panel = Ui.Stretch(root, "WinOrLose");
        // No picture is given, just a translucent tint over the whole screen; raycast is on so
        // that the tint takes pointer hits.
        Ui.Picture(panel, null, new Color(0.2f, 0.1f, 0.2f, 0.55f), raycast: true);
        panel.sceneObject.SetActive(false);
        contest.WinOrLose = panel.sceneObject;
        // low enough that the crown on its top edge stays on the screen
        var card = Ui.Rect(panel, "ResultCard", new Vector2(0.5f, 0.5f), new Vector2(0, 300), new Vector2(820, 200));
        Ui.Picture(card, UiArt.Panel(410, 110, Palette.PinkDeep, Palette.Cream, 0.25f));
        var win = Ui.Stretch(card, "winObject");
        TottieScene.Heading(win, "WinText", "You win!", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(780, 160), 96, Palette.Lemon, Palette.Plum);
        // Anchored to the card's top edge, which lies at 300 + 100 = 400; the crown is centred 40
        // higher and reaches 505 above the middle. Raising the card raises the crown by as much.
        Ui.Picture(Ui.Rect(win, "Crown", new Vector2(0.5f, 1f), new Vector2(0, 40), new Vector2(170, 130)), StickerArt.Sticker(StickerKind.Crown, Palette.Gold, 192));
        win.sceneObject.SetActive(false);
        contest.winObject = win.sceneObject;
        var lose = Ui.Stretch(card, "LoseObject");
        TottieScene.Heading(lose, "LoseText", "So close! Try again", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(780, 160), 76, Color.white, Palette.Plum);
        lose.sceneObject.SetActive(false);
        contest.LoseObject = lose.sceneObject;
        var particles = Ui.Stretch(panel, "endGameparticel");
        // The fixed seed repeats the same scatter on each build. Each sparkle draws x and then y,
        // so an extra draw would shift all that follow.
        var rnd = new ArtRandom(5);
        for (int i = 0; i < 14; i++)
        {
            var s = Ui.Rect(particles, "Sparkle" + i, new Vector2(0.5f, 0.5f), new Vector2(rnd.Range(-860f, 860f), rnd.Range(-460f, 460f)), new Vector2(70, 70));
            Ui.Picture(s, SparkleArt.Sparkle(64, i % 2 == 0 ? Palette.Lemon : Palette.Pink));
            var bob = s.sceneObject.AddComponent<HubMotion>();
            bob.kind = HubMotion.Kind.Bob;
            bob.amount = 14;
            // Periods grow from 0.5 to 1.15 seconds over the 14 sparkles, so they drift out of
            // step instead of bobbing together.
            bob.seconds = 0.5f + 0.05f * i;
        }
        particles.sceneObject.SetActive(false);
        contest.endGameparticel = particles.sceneObject;

        // where the winner stands at the end
        contest.DesitnationOfCharOnWin = new RectTransform?[TottieKeys.Seasons.Length];
        // Both end spots hang from the root, not the panel, so they do not depend on the panel
        // being active. The win spot is stored per season, the lose spot once.
        contest.DesitnationOfCharOnWin[d] = Ui.Rect(root, "WinSpot", new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(10, 10));
        contest.DesitnationOfCharOnLose = Ui.Rect(root, "LoseSpot", new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(10, 10));

        // above the bottom banner, either side of the doll
        var buttons = Ui.Rect(panel, "Buttons", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(10, 10));
        var next = TottieScene.Pill(buttons, "NextButton", "Next", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(320, 130), Palette.PinkDeep, contest.LoadSelectionnext, 58);
        // Next is handed over as a rect, whereas replay below is handed over as an object that can
        // be switched on and off.
        contest.nextbtn = (RectTransform)next.transform;
        var home = TottieScene.Pill(panel, "SelectionButton", "Dolls", new Vector2(0f, 0f), new Vector2(230, 300), new Vector2(300, 120), Palette.LilacDeep, contest.LoadSelection, 52);
        _ = home;
        // Placed 319 to the right of Next, whose width is 320, so the two buttons sit edge to edge
        // once replay is shown.
        var replay = TottieScene.Pill(buttons, "ReplayButton", "Replay", new Vector2(0.5f, 0.5f), new Vector2(319, 0), new Vector2(320, 130), Palette.MintDeep, contest.Replay, 58);
        replay.sceneObject.SetActive(false);
        contest.replayBtnObject = replay.sceneObject;
        _ = frame;
    }
}
