/*
 * Builds the deep-cleaning level in one pass and wires it to its AsmrGame_GameplayScript. Build
 * makes that controller early, then hands it the pieces as they are created: spot counts, bar
 * segments, tools, pointers, sounds and the end panel. In play, a tool's tagged tip enters a
 * spot's trigger; the spot checks tag and step, then calls SpotDone, which fills the bar and moves
 * on to the next tool when the step is complete. Index 0, 1 and 2 mean the same step in the
 * controller's arrays and in the spot, tool and sound lists, so their order must match.
 */
using AsmrGame;
using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;

namespace Glamourette.Game;

/// <summary>
/// "GameplayAsmCleaning": the deep-cleaning level of the fall and winter dolls, on the treatment
/// framework: the doll's face close up with dirt, blackheads on the nose and dry patches on the
/// cheeks, a three-segment bar, the tray with the sponge, the extractor and the moisturiser, a
/// back button, and at the end the glowing face and the "Well done!" panel.
/// </summary>
public static class TottieDeepCleaningScene
{
    public const float FaceSize = 1160f;
    public static readonly Vector2 FacePos = new(-385, 10);

    /// <summary>
    /// Turns a point on the face picture, measured from the top left with y down, into an offset
    /// from the face's centre with y up, scaled to FaceSize. A point at half of TottieFaceArt.Size
    /// on both axes gives (0, 0); a smaller design.y gives a higher place.
    /// </summary>
    private static Vector2 OnFace(Vector2 design)
    {
        float k = FaceSize / TottieFaceArt.Size;
        return new Vector2((design.x - TottieFaceArt.Size / 2f) * k, (TottieFaceArt.Size / 2f - design.y) * k);
    }

    public static void Build()
    {
        int doll = AsmrGame_GameplayScript.ReadDoll();
        // ReadDoll returns only 1 or 3, both valid indexes into the four season colours.
        var (light, _) = TottieArt.SeasonColors[doll];
        var scene = TreatmentSceneBuilder<AsmrGame_DragDropManager, AsmrGame_AIManager>.Begin(light, BackgroundArt.Room(RoomKind.Spa, 960, 540));
        var scaler = scene.Canvas.GetComponent<CanvasScaler>()!;
        scaler.referenceResolution = new Vector2(TottieScene.Width, TottieScene.Height);
        new SceneObject("GameType").AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.TottieDoll;
        var ctlObj = new SceneObject("AsmrGame_GameplayScript");
        var ctl = ctlObj.AddComponent<AsmrGame_GameplayScript>();
        // NextButton builds the key of the card it opens from this number, so it must be the doll
        // whose face is shown.
        ctl.Doll = doll;
        ctl.UI_CanvasGroupField = scene.InputGate;
        ctl.itemTapSoundField = TottieScene.Sound(ctlObj, "itemTapSound", SoundSynth.Pop());
        ctl.DoneSound = TottieScene.Sound(ctlObj, "StepDoneSound", SoundSynth.Sparkle());

        // ---- the face ----
        var glow = Ui.Rect(scene.Stage, "FaceGlow", new Vector2(0.5f, 0.5f), FacePos + new Vector2(0, -80), new Vector2(1100, 1100));
        Ui.Picture(Ui.Stretch(glow, "Rays"), SparkleArt.Rays(512, Tint.Alpha(Palette.Gold, 0.45f)));
        Ui.Picture(Ui.Stretch(glow, "Glow", 120, 120, 120, 120), SparkleArt.Glow(256, Tint.Lighten(Palette.Pink, 0.3f)));
        // Stays hidden until StepDone finishes the last step and switches it on.
        glow.sceneObject.SetActive(false);
        ctl.Glow = glow.sceneObject;
        var face = Ui.Rect(scene.Stage, "CleaningFace", new Vector2(0.5f, 0.5f), FacePos, new Vector2(FaceSize, FaceSize));
        foreach (var layer in TottieFaceArt.Face(doll).Layers)
            Ui.Picture(Ui.Stretch(face, layer.Name), layer.Texture);

        var spots = new List<AsmrGame_CleaningSpot>[3];
        for (int i = 0; i < 3; i++) spots[i] = new();
        var dirt = Ui.Stretch(face, "Dirt");
        var rand = new ArtRandom(91);
        int n = 0;
        // thirty dirt cells over the face, clear of the eyes
        for (int row = 0; row < 6; row++)
            for (int col = 0; col < 6 && n < 30; col++)
            {
                // Odd rows shift by 21, half the column step of 42, so the cells interlock like
                // bricks, and the random part adds up to 8 each way. Row 1, column 2 starts from x
                // = 150 + 84 + 21 = 255 and y = 216.
                float x = 150 + col * 42 + (row % 2) * 21 + 8 * rand.Next(), y = 170 + row * 46 + 8 * rand.Next();
                // A cell within 24 of the eye line and within 46 of an eye's centre sideways moves
                // to the strip between the eyes, on its own side: x = 200 becomes 248 and x = 300
                // becomes 264. Its y is kept.
                if (MathF.Abs(y - HeadPainter.EyeY) < 24 && MathF.Abs(MathF.Abs(x - 256) - HeadPainter.EyeX) < 46) x = 256 + (x < 256 ? -1 : 1) * 8;
                spots[0].Add(Spot(dirt, "Dirt" + n, new Vector2(x, y), 92, TottieDeepCleaningArt.Dirt(n % 4), 0, null));
                n++;
            }
        var nose = Ui.Stretch(face, "Blackheads");
        Vector2[] heads = [new(240, 318), new(272, 318), new(232, 340), new(280, 340)];
        for (int i = 0; i < heads.Length; i++)
            spots[1].Add(Spot(nose, "Blackhead" + i, heads[i], 36, TottieDeepCleaningArt.Blackhead(), 1, null));
        var dry = Ui.Stretch(face, "DryPatches");
        Vector2[] patches = [new(170, 352), new(342, 352), new(256, 410)];
        for (int i = 0; i < patches.Length; i++)
        {
            var s = Spot(dry, "DryPatch" + i, patches[i], 120, TottieDeepCleaningArt.DryPatch(), 2, null);
            var dab = Ui.Picture(Ui.Rect(s.transform, "Cream", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(110, 110)), TottieSpaArt.CreamDab());
            dab.sceneObject.SetActive(false);
            // The cream is a child of its spot, so the spot has to exist first and After is set
            // here instead of through Spot's last argument. The spot activates the cream and fades
            // it in when soothed.
            s.After = dab;
            spots[2].Add(s);
        }
        // Taken from the lists, giving 30, 4 and 3, so adding or removing a spot keeps the step's
        // end and the bar right. SpotDone divides by this number: each dirt cell fills 1/30 of its
        // segment.
        for (int i = 0; i < 3; i++) ctl.Needed[i] = spots[i].Count;

        var stepBurst = Ui.Rect(face, "StepSparkle", new Vector2(0.5f, 0.5f), OnFace(new Vector2(256, 300)), new Vector2(10, 10)).sceneObject.AddComponent<Tottie_UiBurst>();
        stepBurst.Count = 16;
        stepBurst.Distance = 320;
        stepBurst.Tint = Palette.Mint;
        ctl.StepSparkle = stepBurst;
        // The last step plays both bursts, the step's and this one, so this one is larger, slower
        // and in another colour.
        var finalBurst = Ui.Rect(face, "FinalSparkle", new Vector2(0.5f, 0.5f), OnFace(new Vector2(256, 260)), new Vector2(10, 10)).sceneObject.AddComponent<Tottie_UiBurst>();
        finalBurst.Count = 28;
        finalBurst.Distance = 480;
        finalBurst.Seconds = 1.4f;
        finalBurst.Tint = Palette.Gold;
        ctl.FinalSparkle = finalBurst;

        // ---- the bar ----
        var barRt = Ui.Rect(scene.LevelUi, "DeepCleaningBar", new Vector2(0.5f, 1f), new Vector2(210, -90), new Vector2(720, 90));
        var bar = barRt.sceneObject.AddComponent<AsmrGame_ProgressBar>();
        bar.canvas_group = barRt.sceneObject.AddComponent<CanvasGroup>();
        bar.chunks = [barRt];
        var segs = new List<BarSegment?>();
        for (int i = 0; i < 3; i++)
        {
            // Centres fall at -240, 0 and 240; with a width of 226 that leaves gaps of 14 and
            // keeps the outer edges at 353, inside the bar's half width of 360.
            var segRt = Ui.Rect(barRt, "Segment" + i, new Vector2(0.5f, 0.5f), new Vector2(-240 + 240 * i, 0), new Vector2(226, 70));
            var fill = FilledBar.Add(segRt, "Fill", Palette.MintDeep, 226, 70);
            var tick = Ui.Picture(Ui.Rect(segRt, "Tick", new Vector2(1f, 0.5f), new Vector2(-10, 0), new Vector2(80, 80)), SparkleArt.Star(96, true, Palette.Gold));
            tick.sceneObject.SetActive(false);
            var seg = segRt.sceneObject.AddComponent<AsmrGame_BarSegment>();
            seg.greenFiller = fill;
            seg.tick = tick;
            seg.isLastStep = i == 2;
            // The controller and the bar hold the same segment: SpotDone sets its fill and
            // StepDone shows its tick through this array.
            ctl.Segments[i] = seg;
            segs.Add(seg);
        }
        bar.progressionList = [.. segs];

        // ---- the tray and its tools ----
        var tray = scene.ToolTray;
        // the tray stands against the face's right edge, beside the bar's end
        tray.anchoredPosition = new Vector2(360, -5);
        tray.sizeDelta = new Vector2(330, 690);
        Ui.Picture(Ui.Stretch(tray, "TrayPlate"), TottieSpaArt.Tray(330, 690));
        (string Label, ToolKind Kind, Color Tint, float Turn)[] tools =
        [
            ("Sponge", ToolKind.Sponge, Palette.SkyLight, 0), ("Extractor", ToolKind.Tweezers, Palette.Lilac, 30), ("Moisturiser", ToolKind.CreamTube, Palette.Pink, -35),
        ];
        AudioClip[] sounds = [SoundSynth.Brush(), SoundSynth.Pop(), SoundSynth.Spray()];
        for (int i = 0; i < 3; i++)
        {
            // Tools stand at y = 225, 10 and -205, and each label sits 95 below its tool, the
            // lowest at -300, inside the tray's half height of 345.
            var at = new Vector2(0, 225 - 215 * i);
            var rt = Ui.Rect(tray, "tool_" + AsmrGame_GameplayScript.StepNames[i], new Vector2(0.5f, 0.5f), at, new Vector2(190, 190));
            Ui.Picture(rt, ToolArt.Tool(tools[i].Kind, tools[i].Tint, 256), raycast: true);
            rt.localEulerAngles = new Vector3(0, 0, tools[i].Turn);
            var drag = rt.sceneObject.AddComponent<AsmrGame_ObjectSettings>();
            drag.Id = "DeepCleaning" + AsmrGame_GameplayScript.StepNames[i];
            drag.ReturnSmoothly = true;
            drag.ReturnSpeed = 3f;
            rt.sceneObject.AddComponent<AsmrGame_ObjectEvents>();
            var tip = Ui.Rect(rt, "Tip", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(70, 70));
            // The tag belongs on the tip, not the tool, because a spot compares the tag of the
            // very object whose collider entered it. The tip is a 70-unit box at the centre of the
            // 190-unit picture, so the tool's rim does not clean.
            tip.sceneObject.tag = AsmrGame_GameplayScript.ToolTags[i];
            tip.sceneObject.layer = 2;
            var box = tip.sceneObject.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = new Vector2(70, 70);
            // Kinematic, so gravity and collisions do not move the tip; it goes where its parent
            // tool is dragged.
            tip.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            ctl.Tools[i] = rt.sceneObject;
            ctl.StepSounds[i] = TottieScene.Sound(rt.sceneObject, "UseSound", sounds[i]);
            TottieScene.Heading(tray, "Label" + i, tools[i].Label, new Vector2(0.5f, 0.5f), at + new Vector2(0, -95), new Vector2(300, 50), 36, Color.white, Palette.Plum);
            // The pointer is a child of the tray, not of the tool, so it stays by the tool's
            // resting place while the tool is dragged.
            var pointer = Ui.Rect(tray, "Pointer" + i, new Vector2(0.5f, 0.5f), at + new Vector2(-110, 40), new Vector2(100, 100));
            Ui.Picture(pointer, TottieArt.Pointer());
            pointer.localEulerAngles = new Vector3(0, 0, -90);
            var bob = pointer.sceneObject.AddComponent<TweenAnimation>();
            bob.kind = TweenAnimationKind.LocalMove;
            // Relative, so one end value suits all three pointers: each slides 30 to the left of
            // its own place and back, one second for the round trip, without end.
            bob.relative = true;
            bob.endValue = new Vector3(-30, 0, 0);
            bob.duration = 0.5f;
            bob.loops = -1;
            bob.loopType = LoopType.Yoyo;
            // All pointers start hidden; the controller's OnStart arms step 0 and shows only the
            // first, and later ones appear as their steps begin.
            pointer.sceneObject.SetActive(false);
            ctl.Pointers[i] = pointer.sceneObject;
        }

        // ---- back and the end panel ----
        var back = TottieScene.RoundButton(scene.LevelUi, "DeepCleaningBack", new Vector2(0f, 0f), new Vector2(110, 140), Palette.LilacDeep, IconKind.Play, 150);
        // Half a turn makes the play arrow point backwards.
        back.transform.localEulerAngles = new Vector3(0, 0, 180);
        Ui.OnClick(back.transform, ctl.BackButton);
        var panel = Ui.Stretch(scene.Root, "WellDonePanel");
        // The tinted sheet takes raycasts, so taps beside the card land on it.
        Ui.Picture(panel, null, Tint.Alpha(Palette.Plum, 0.45f), raycast: true);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(760, 620));
        Ui.Picture(card, UiArt.Panel(760, 620, Palette.PinkDeep));
        TottieScene.Heading(card, "Title", "Well done!", new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(700, 110), 84, Color.white, Palette.PinkDeep);
        Ui.Picture(Ui.Rect(card, "Stars", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(360, 160)), SparkleArt.Star(256, true, Palette.Gold));
        Ui.Label(Ui.Rect(card, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -110), new Vector2(680, 90)), "Her skin is fresh and clean.", 46, Palette.Plum, bold: true);
        TottieScene.Pill(card, "WellDoneNext", "Next", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(360, 120), Palette.MintDeep, ctl.NextButton, 60);
        // StepDone shows the panel 1.2 seconds after the last step, leaving time for the glow and
        // the burst.
        panel.sceneObject.SetActive(false);
        ctl.WellDonePanel = panel.sceneObject;

        var settingsCanvas = Ui.Canvas("SettingsCanvas", 50, TottieScene.Width, TottieScene.Height);
        TottieScene.BuildSettings((RectTransform)settingsCanvas.transform);
        new SceneObject("Tottie_HideBigBanner").AddComponent<Tottie_HideBigBanner>();
        // Comes last, once the whole level is in place, with the same pair of types as Begin.
        TreatmentSceneBuilder<AsmrGame_DragDropManager, AsmrGame_AIManager>.Finish(scene);
    }

    /// <summary>
    /// Makes one spot centred on a design point. The step number also picks the tool tag, so a spot
    /// can only ask for the tool of its own step.
    /// </summary>
    private static AsmrGame_CleaningSpot Spot(RectTransform parent, string name, Vector2 design, float size, Texture2D tex, int step, Image? after)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), OnFace(design), new Vector2(size, size));
        rt.sceneObject.layer = 2;
        Ui.Picture(rt, tex);
        var box = rt.sceneObject.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        // The trigger covers 70% of the picture, so a tip must reach past the soft edge: 64.4 for
        // a dirt cell of 92, 25.2 for a blackhead of 36 and 84 for a dry patch of 120.
        box.size = new Vector2(size, size) * 0.7f;
        // a resting body: spots that overlap stay quiet; the tools' tips move
        rt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var spot = rt.sceneObject.AddComponent<AsmrGame_CleaningSpot>();
        spot.Step = step;
        spot.ToolTag = AsmrGame_GameplayScript.ToolTags[step];
        spot.After = after;
        return spot;
    }
}
