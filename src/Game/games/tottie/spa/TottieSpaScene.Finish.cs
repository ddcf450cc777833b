/*
 * Builds the closing steps of the spa scene and wires them into one chain: hair cream, brush,
 * colour clock, honey jar, honey swipe, cream swipe, then the glow and the next button.
 * FinishSteps creates the objects and fills in the fields of the components that run the steps, so
 * play starts later, from the cucumber clock it is given. Links often point forward, so a step's
 * enables, disables and source are set once the next step's objects exist. The helpers make the
 * repeated pieces: bars, face layers, hints, glows, bursts and clocks. Children of the rig are
 * placed through OnFace, while children of the body or panel use that parent's own coordinates.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

public static partial class TottieSpaScene
{
    /// <summary>Where the side panel of the last steps' tools sits, from the screen's centre.</summary>
    public static readonly Vector2 SidePanelPos = new(660, -190);

    /// <summary>The hair-colour cream lies under a layer of this scale, so its working scale shows it at its size.</summary>
    private static float CreamScale => Tottie_haircolor.DoneScale.x;

    /// <summary>
    /// The steps after the cucumbers, beside the doll on a side panel: the hair-colour cream onto
    /// the hair and its brush over the hair's cells, then the colour clock and the new hair; the
    /// honey jar poured on the forehead and the honey swiped over the face; the cream tub and the
    /// cream swiped over the honey; then the final look and the next button.
    /// </summary>
    private static void FinishSteps(RectTransform body, RectTransform rig, Tottie_SpaScene ctrl, Tottie_AfterClock cucumberClock,
        RectTransform trayRt, Image backdrop, AudioSource rub, AudioSource sparkle, int doll)
    {
        // the final look's glow lies behind the doll, where she ends up
        var glow = Ui.Rect(body, "FinalGlow", new Vector2(0.5f, 0.5f), new Vector2(Tottie_CreamMask.FinalPlace.x, Tottie_CreamMask.FinalPlace.y), new Vector2(760, 760));
        // Taking the rig's index puts the glow just before it among the body's children, so the
        // doll is drawn over it. Left where it was created, the glow would cover her.
        glow.SetSiblingIndex(rig.GetSiblingIndex());
        var rays = Ui.Picture(Ui.Stretch(glow, "Rays"), SparkleArt.Rays(512, Tint.Alpha(Palette.Gold, 0.5f)));
        // FastBeyond360 is needed for a full turn: an end angle of -360 equals the starting one,
        // so the shortest way would not move at all. Linear easing keeps the 12 s loops free of a
        // visible pause where they join.
        rays.transform.LocalRotate(new Vector3(0, 0, -360), 12f, RotateMode.FastBeyond360).SetLoops(-1).SetEase(Ease.Linear).SetTarget(rays.transform);
        Ui.Picture(Ui.Stretch(glow, "Glow", 80, 80, 80, 80), SparkleArt.Glow(256, Tint.Lighten(Palette.Pink, 0.3f)));
        var finalBurst = Ui.Rect(glow, "FinalSparkles", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10)).sceneObject.AddComponent<Tottie_UiBurst>();
        finalBurst.Count = 24;
        finalBurst.Distance = 420;
        finalBurst.Seconds = 1.4f;
        // The burst fires by itself when the glow is shown, so whoever activates the glow needs no
        // reference to it.
        finalBurst.PlayOnEnable = true;
        finalBurst.Tint = Palette.Gold;
        TottieScene.Heading(glow, "FinalTitle", "Fresh and glowing!", new Vector2(0.5f, 1f), new Vector2(0, 30), new Vector2(900, 110), 70, Color.white, Palette.PinkDeep);
        // Hidden after its children are built; the cream mask receives it below as finalParticle.
        glow.sceneObject.SetActive(false);

        var panel = Ui.Rect(body, "SidePanel", new Vector2(0.5f, 0.5f), SidePanelPos, new Vector2(320, 420));
        Ui.Picture(panel, TottieSpaArt.Tray(320, 420));
        // The panel holds the brush, both jars and the tub, so none of them can be seen until it
        // is shown. It is among the objects given to cucumberClock.enables further down.
        panel.sceneObject.SetActive(false);
        // The body must already have a child named "Bars" when this method runs; without it the
        // parent passed to the three ToolBar calls would be null.
        var bars = (RectTransform)body.Find("Bars")!;

        // ---- 8: hair colour ----
        var (hairBar, hairFill) = ToolBar(bars, "HairColourBar", ToolKind.CreamTube, TottieSpaFinishArt.HairCream, "Hair colour", Palette.LilacDeep);
        // Placed under the rig, so it moves with the doll. Its area overlaps the honey target
        // added later, and the colour clock's disables list retires it before the honey step.
        var hairTarget = Ui.Rect(rig, "HairColourTarget", new Vector2(0.5f, 0.5f), OnFace(new Vector2(256, 110)), new Vector2(360, 200));
        hairTarget.sceneObject.layer = 2;
        hairTarget.sceneObject.AddComponent<BoxCollider2D>().isTrigger = true;
        hairTarget.GetComponent<BoxCollider2D>()!.size = new Vector2(360, 200);
        // resting bodies: the face's targets overlap quietly; the tools move
        hairTarget.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // Filled in over several stages below, because the cream's resting point, the brush and
        // its pointer do not exist yet. All its links must be set before this method returns.
        var colour = hairTarget.sceneObject.AddComponent<Tottie_colorcollider>();

        var spot = Ui.Rect(rig, "HairCreamSpot", new Vector2(0.5f, 0.5f), OnFace(new Vector2(256, 70)), new Vector2(10, 10));
        var dollopRt = Ui.Rect(spot, "HairCreamDollop", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(220, 220));
        // The dollop starts with alpha 0 rather than inactive, so it is present but unseen until
        // its colour is changed through colour.color.
        var dollop = Ui.Picture(dollopRt, TottieSpaFinishArt.HairDollop(), new Color(1, 1, 1, 0));
        colour.color = dollop;
        colour.Haircream = dollopRt.sceneObject;

        var cellsGroup = Ui.Stretch(rig, "HairCells");
        // the cells lie on the front hair below the screen's top edge
        var cells = TottieSpaFinishArt.HairCells(doll, Tottie_colorbrush.CellsToPaint, 40);
        // The index gives each cell a fixed shift and turn, so the dabs look uneven yet come out
        // the same on each build.
        foreach (var (p, i) in cells.Select((p, i) => (p, i)))
        {
            // Both shifts run from -6 to 6 in steps of 3. For i = 1, 7 % 5 = 2 gives x = 0 and 11
            // % 5 = 1 gives y = -3; for i = 2 they are 6 and 0.
            var rt = Spot(cellsGroup, "HairCell" + i, p + new Vector2((i * 7 % 5 - 2) * 3, (i * 11 % 5 - 2) * 3), 84);
            // Turns the dab by -25 to 24 degrees: i = 1 gives 37 - 25 = 12, and i = 2 gives 74 %
            // 50 - 25 = -1.
            rt.localEulerAngles = new Vector3(0, 0, (i * 37 % 50) - 25);
            rt.sceneObject.tag = Tottie_colorbrush.CellTag;
            var img = Ui.Picture(rt, TottieSpaFinishArt.HairDab());
            // Only the picture is switched off. Deactivating the object would also take away its
            // collider, and the brush's tip could no longer meet an unpainted cell.
            img.enabled = false;
            var box = rt.sceneObject.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = new Vector2(60, 60);
            // a resting body: neighbouring cells overlap quietly; the brush's tip moves
            rt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        }
        // Added after the cells, so it covers the dabs when it is switched on. The brush's painter
        // gets it as its part.
        var coat = Ui.Picture(Ui.Stretch(rig, "HairCoat"), TottieSpaFinishArt.HairCoat(doll));
        coat.enabled = false;

        // the cream, under a layer that its working scale shows at its size
        var creamLayer = Ui.Rect(body, "HairColourLayer", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        // The layer shrinks by the factor its contents are enlarged by, so positions and sizes
        // placed in it must be multiplied by CreamScale. With a scale of 2, for instance, a rest
        // of (1320, -180) in the layer appears at (660, -90) in the body.
        creamLayer.localScale = Vector3.one / CreamScale;
        // In body coordinates this is (660, -90), the upper half of the side panel. The tube is
        // not a child of the panel, so the panel's position has to be added by hand.
        var creamRest = (SidePanelPos + new Vector2(0, 100)) * CreamScale;
        var creamRt = Ui.Rect(creamLayer, Tottie_colorcollider.CreamName, new Vector2(0.5f, 0.5f), creamRest, new Vector2(200, 200));
        // Must be set before Pulse is called below, since Pulse works out its larger scale from
        // the scale it finds.
        creamRt.localScale = Tottie_haircolor.DoneScale;
        creamRt.localEulerAngles = new Vector3(0, 0, -35);
        var creamImg = Ui.Picture(creamRt, ToolArt.Tool(ToolKind.CreamTube, TottieSpaFinishArt.HairCream, 256));
        creamRt.sceneObject.tag = Tottie_colorcollider.CreamTag;
        creamRt.sceneObject.AddComponent<BoxCollider2D>().size = new Vector2(180, 180);
        creamRt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        Pulse(creamRt.sceneObject, false);
        var cream = creamRt.sceneObject.AddComponent<Tottie_haircolor>();
        // Given in the layer's coordinates, already multiplied by CreamScale, as is the end
        // position that copies it.
        cream.toposition = new Vector3(creamRest.x, creamRest.y, 0);
        cream.endpos = cream.toposition;
        cream.animimg = Sprite.Create(ToolArt.Tool(ToolKind.CreamTube, Tint.Lighten(TottieSpaFinishArt.HairCream, 0.2f), 256));
        cream.MaskSprite = creamImg;
        cream.bghigh = Glow(creamLayer, "haircolor_Glow", creamRest, 260 * CreamScale, TottieSpaFinishArt.HairCream);
        // The glow was created after the tube and would be drawn over it; moving the tube to the
        // end puts it back on top. The pointer is added later still and so stays above both.
        creamRt.SetAsLastSibling();
        cream.pick = TottieScene.Sound(creamRt.sceneObject, "PickSound", SoundSynth.Pop());
        cream.VoiceOverToll = TottieScene.Sound(creamRt.sceneObject, "Reminder", SoundSynth.Chime(1.25f));
        // The aim point hangs in the cream's layer, not in the rig, so FacePos is added to the
        // face point and the sum is scaled. The brush's aim below sits in the rig and needs
        // neither.
        var creamPointer = Hint(creamLayer, "haircolor_Pointer", creamRest, 110 * CreamScale, creamRt.sceneObject, Ui.Rect(creamLayer, "HairColourAim", new Vector2(0.5f, 0.5f), (FacePos + OnFace(new Vector2(256, 90))) * CreamScale, Vector2.zero).sceneObject);
        cream.indicator = creamPointer;
        // The spot over the hair, converted to the layer's coordinates in the same way as the aim
        // point, because the tube it is meant for lives in that layer.
        var onHair = (FacePos + OnFace(new Vector2(330, 40))) * CreamScale;
        colour.newto = new Vector3(onHair.x, onHair.y, 0);
        colour.addCream = TottieScene.Sound(hairTarget.sceneObject, "SqueezeSound", SoundSynth.Pour());

        // the brush that works the cream in
        var brushRest = new Vector2(0, -100);
        // Created before the brush, so it lies beneath it without any reordering.
        var brushGlow = Glow(panel, "HairBrush_Glow", brushRest, 240, TottieSpaFinishArt.HairCream);
        var brushRt = Ui.Rect(panel, "HairBrush", new Vector2(0.5f, 0.5f), brushRest, new Vector2(200, 200));
        Ui.Picture(brushRt, ToolArt.Tool(ToolKind.MakeupBrush, TottieSpaFinishArt.HairCream, 256));
        brushRt.localEulerAngles = new Vector3(0, 0, 90);
        var brushBox = brushRt.sceneObject.AddComponent<BoxCollider2D>();
        brushBox.size = new Vector2(190, 190);
        // The brush's own collider starts off, so showing the brush does not by itself let it be
        // picked up. The tip has a separate collider for touching cells.
        brushBox.enabled = false;
        Pulse(brushRt.sceneObject, false);
        // The offset is passed through Unturn with the same 90 degrees the brush is turned by, as
        // the tip is its child. Change the two angles together or the tip leaves the bristles.
        var tip = Ui.Rect(brushRt, "Tip", new Vector2(0.5f, 0.5f), Unturn(new Vector2(-70, -50), 90), new Vector2(70, 70));
        tip.sceneObject.layer = 2;
        var tipBox = tip.sceneObject.AddComponent<BoxCollider2D>();
        tipBox.isTrigger = true;
        tipBox.size = new Vector2(70, 70);
        tip.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var brush = brushRt.sceneObject.AddComponent<Tottie_DragObj>();
        brush.haverightIndux = 1;
        brush.toposition = new Vector3(brushRest.x, brushRest.y, 0);
        brush.child = tip.sceneObject;
        brush.bghigh = brushGlow;
        brush.pick = TottieScene.Sound(brushRt.sceneObject, "PickSound", SoundSynth.Pop());
        brushGlow.SetActive(true);
        // The painter sits on the tip because the tip carries the trigger box and the body that
        // meet the cells; the whole brush is passed to it separately.
        var painter = tip.sceneObject.AddComponent<Tottie_colorbrush>();
        // HairCells may find fewer points than CellsToPaint on a small hairstyle, so the real
        // count is passed. Using the constant could leave the painter waiting for cells that do
        // not exist.
        painter.Cells = cells.Count;
        painter.Brush = brushRt.sceneObject;
        painter.ApplyCream = rub;
        painter.ParticalSound = sparkle;
        painter.parts = [coat];
        painter.particals = FaceBurst(rig, "HairCreamSparkle", new Vector2(256, 110), TottieSpaFinishArt.HairCream);
        var brushPointer = Hint(panel, "HairBrush_Pointer", brushRest, 110, brushRt.sceneObject, Ui.Rect(rig, "HairBrushAim", new Vector2(0.5f, 0.5f), OnFace(new Vector2(256, 100)), Vector2.zero).sceneObject);
        painter.Ponter = brushPointer;
        // Hidden until the cream has been squeezed on; the collider on the hair gets it below
        // under three fields, along with its pointer.
        brushRt.sceneObject.SetActive(false);
        colour.brushcolor = brushRt.sceneObject;
        colour.HairBrush = brushRt.sceneObject;
        colour.indicator2 = brushPointer;
        colour.source2 = brushRt.sceneObject;
        // Found by the name given where the brush's pointer was made. Renaming one without the
        // other makes Find return null and stops the scene's building here.
        colour.target2 = rig.Find("HairBrushAim")!.sceneObject;

        var hairClock = Clock(body, "HairColourClock");
        // Shares the clock's object with the ticking AudioSource, which is where
        // TottieSpaClock.playtan looks for the sound to silence. Its enables, disables and source
        // are filled in after the honey jar is built.
        var afterColour = hairClock.Rt.sceneObject.AddComponent<Tottie_AfterColorClock>();
        afterColour.tray = trayRt.sceneObject;
        afterColour.loading = hairClock.Dial;
        afterColour.dullobj1 = [backdrop];
        afterColour.complete = sparkle;
        afterColour.fillbar = hairBar;
        afterColour.LogEventGamestr = "haircolor_tool";
        afterColour.particals = FaceBurst(rig, "NewHairSparkle", new Vector2(256, 120), Palette.Gold);
        afterColour.ParticalSound = sparkle;
        // The rig must already hold children named "HairBack" and "HairFront"; these are the
        // pictures the new hair goes into.
        afterColour.BackHair = rig.Find("HairBack")!.GetComponent<Image>();
        afterColour.FontHair = rig.Find("HairFront")!.GetComponent<Image>();
        // Both new hair pairs are painted whichever doll is playing, and the clock's component
        // receives the two sets as sprites.
        var (summerBack, summerFront) = TottieSpaFinishArt.NewHair(0, TottieSpaFinishArt.SummerShade);
        var (otherBack, otherFront) = TottieSpaFinishArt.NewHair(2, TottieSpaFinishArt.OtherShade);
        afterColour.backhairimgSummer = Sprite.Create(summerBack);
        afterColour.FontHairPngSummer = Sprite.Create(summerFront);
        afterColour.backhairimgFall = Sprite.Create(otherBack);
        afterColour.FontHairPngFall = Sprite.Create(otherFront);
        // The bell comes at 3.6 s and the hand-over at 4 s, which is the Length set in Clock. Keep
        // the last key within that length if either is changed.
        hairClock.Timeline.Keys.Add((3.6f, afterColour.playtan));
        hairClock.Timeline.Keys.Add((4f, afterColour.afterclockani));
        hairClock.Rt.sceneObject.SetActive(false);
        painter.Clock = hairClock.Rt.sceneObject;

        // Joins this chain to the earlier steps: the cucumber clock receives the cream tube, its
        // pointer, the panel and the first bar. This has to be done before that clock hands over.
        cucumberClock.source = creamRt.sceneObject;
        cucumberClock.next = creamRt.sceneObject;
        cucumberClock.indicator = creamPointer;
        cucumberClock.enables = [panel.sceneObject, hairBar, creamRt.sceneObject];
        creamRt.sceneObject.SetActive(false);
        hairFill.fillAmount = 0;
        // the bar shows the brushing: one cell, one step
        hairTarget.sceneObject.AddComponent<TottieCellBar>().Bind(painter, hairFill);

        // ---- 9: honey ----
        var (honeyBar, honeyFill) = ToolBar(bars, "HoneyBar", ToolKind.Soap, TottieSpaFinishArt.Honey, "Honey mask", TottieSpaFinishArt.Honey);
        var jarRest = new Vector2(0, 40);
        var jarGlow = Glow(panel, "HoneyJar_Glow", jarRest, 260, TottieSpaFinishArt.HoneyLight);
        // Glow returns a visible object, so the jar's glow is hidden here; otherwise it would show
        // as soon as the panel does.
        jarGlow.SetActive(false);
        var jarRt = Ui.Rect(panel, "HoneyJar", new Vector2(0.5f, 0.5f), jarRest, new Vector2(220, 220));
        var jarImg = Ui.Picture(jarRt, TottieSpaFinishArt.HoneyJar());
        jarRt.sceneObject.tag = Tottie_EnableHunny.JarTag;
        var jarBox = jarRt.sceneObject.AddComponent<BoxCollider2D>();
        jarBox.size = new Vector2(190, 190);
        // The jar is held back in three ways: its object is hidden, and its collider and drag
        // script are off. Showing the object alone therefore gives a jar that can be seen but not
        // dragged.
        jarBox.enabled = false;
        jarRt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        Pulse(jarRt.sceneObject, false);
        var jar = jarRt.sceneObject.AddComponent<Tottie_DragHunny>();
        jar.toposition = new Vector3(jarRest.x, jarRest.y, 0);
        jar.bghigh = jarGlow;
        jar.MaskSprite = jarImg;
        jar.pick = TottieScene.Sound(jarRt.sceneObject, "PickSound", SoundSynth.Pop());
        jar.VoiceOverToll = TottieScene.Sound(jarRt.sceneObject, "Reminder", SoundSynth.Chime(1.25f));
        jar.enabled = false;
        jarRt.sceneObject.SetActive(false);

        var honeyTarget = Ui.Rect(rig, "HoneyTarget", new Vector2(0.5f, 0.5f), OnFace(new Vector2(256, 170)), new Vector2(300, 200));
        honeyTarget.sceneObject.layer = 2;
        var honeyBox = honeyTarget.sceneObject.AddComponent<BoxCollider2D>();
        honeyBox.isTrigger = true;
        honeyBox.size = new Vector2(300, 200);
        honeyTarget.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var onTarget = honeyTarget.sceneObject.AddComponent<Tottie_EnableHunny>();
        // The pouring sound has its own object, shared by the target and the pouring's end
        // component, so either can work on the same sound. It starts inactive.
        var pourSound = new SceneObject("HoneySound");
        pourSound.transform.SetParent(body, false);
        var pourSrc = pourSound.AddComponent<AudioSource>();
        pourSrc.clip = SoundSynth.Pour();
        pourSound.AddComponent<TottieEffectSound>().Source = pourSrc;
        pourSound.SetActive(false);
        onTarget.sound = pourSound;
        jar.enableHunny = onTarget;
        jar.indicator = Hint(panel, "HoneyJar_Pointer", jarRest, 110, jarRt.sceneObject, honeyTarget.sceneObject);
        // Copies the resting place, so toposition must be set before this line.
        jar.atfercollition = jar.toposition;

        // the pouring: the jar tips over the forehead and honey runs down
        var pouring = Ui.Rect(rig, "HoneyPouring", new Vector2(0.5f, 0.5f), OnFace(new Vector2(256, 200)), new Vector2(10, 10));
        // The visible parts hang under a child of their own, so they can be hidden as a group
        // through after.drop while the timeline and the end component stay on the parent.
        var pourVisual = Ui.Rect(pouring, "HoneyPourJar", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        // The pivot is at the top edge, so scaling the height from 0 to 1 makes the honey run
        // downwards from the jar instead of growing from its middle.
        var streamRt = Ui.Rect(pourVisual, "HoneyStream", new Vector2(0.5f, 0.5f), new Vector2(10, 150), new Vector2(56, 170), new Vector2(0.5f, 1f));
        Ui.Picture(streamRt, TottieSpaFinishArt.HoneyStream());
        var tilted = Ui.Rect(pourVisual, "TippedJar", new Vector2(0.5f, 0.5f), new Vector2(120, 200), new Vector2(220, 220));
        Ui.Picture(tilted, TottieSpaFinishArt.HoneyJar());
        var poured = Ui.Picture(Ui.Rect(pourVisual, "HoneyPool", new Vector2(0.5f, 0.5f), new Vector2(10, -20), new Vector2(200, 130)), TottieSpaFinishArt.HoneyPatch());
        var after = pouring.sceneObject.AddComponent<Tottie_AfterHunny>();
        var pourLine = pouring.sceneObject.AddComponent<TottieClockTimeline>();
        pourLine.Length = 2f;
        pourLine.Pose = k =>
        {
            // The jar reaches its full 115 degrees at k = 0.4 and stays there; at k = 0.2 it is
            // halfway, at 57.5.
            tilted.localEulerAngles = new Vector3(0, 0, 115f * Math.Min(1f, k * 2.5f));
            // The stream starts at k = 0.3, before the jar has finished tipping, is half length at
            // 0.55 and full at 0.8.
            float run = Math.Clamp((k - 0.3f) / 0.5f, 0f, 1f);
            streamRt.localScale = new Vector3(1, run, 1);
            // The pool begins to grow just after k = 0.5, is half size at 0.75 and full at 1. The
            // lower limit of 0.01 keeps its scale from reaching zero or going negative earlier on.
            poured.transform.localScale = new Vector3(Math.Clamp((k - 0.5f) * 2f, 0.01f, 1f), Math.Clamp((k - 0.5f) * 2f, 0.01f, 1f), 1);
        };
        // Sound on, sound off and the hand-over, in that order; the last falls at 2 s, the
        // timeline's whole length.
        pourLine.Keys.Add((0.3f, after.soundOn));
        pourLine.Keys.Add((1.8f, after.SoundOf));
        pourLine.Keys.Add((2f, after.afterhunny));
        pouring.sceneObject.SetActive(false);
        jar.hunnyanimation = pouring.sceneObject;
        after.drop = pourVisual.sceneObject;
        after.sound = pourSound;
        after.colliderobj = honeyTarget.sceneObject;
        after.loading = honeyBar;

        // the small jar beside the face that empties as the honey is spread
        var dropperRt = Ui.Rect(panel, "HoneyDropper", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(220, 220));
        var dropperImg = Ui.Picture(dropperRt, TottieSpaFinishArt.GlassJar());
        var bands = new Image?[3];
        // Measured from the jar's bottom edge, the bands are centred at 50, 92 and 134. Each is 40
        // high, which leaves a gap of 2, and index 0 is the lowest.
        for (int i = 0; i < 3; i++)
            bands[i] = Ui.Picture(Ui.Rect(dropperRt, "Honey" + i, new Vector2(0.5f, 0f), new Vector2(0, 50 + 42 * i), new Vector2(120, 40)), TottieSpaFinishArt.HoneyBand());
        dropperRt.sceneObject.SetActive(false);
        after.droper = dropperRt.sceneObject;

        // One hand serves both the honey and the cream swipes. Its pivot is near the upper left,
        // so that point of the picture, not the centre, lands on the position it is given.
        var hand = Ui.Rect(body, "SwipeHand", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(130, 130), new Vector2(0.3f, 0.85f));
        Ui.Picture(hand, TottieArt.Pointer());
        hand.sceneObject.layer = 2;
        hand.sceneObject.SetActive(false);

        var honeyLayer = FaceLayer(rig, "HoneyMask", TottieSpaFinishArt.HoneyLayer());
        // Driven by swiping: it gets the shared hand, the three bands of the glass jar and the
        // bar's fill. The next step's objects are added to its enables once they exist.
        var honey = honeyLayer.sceneObject.AddComponent<Tottie_Hunnymask>();
        honey.HandMask = hand;
        honey.pointer = SwipeHint(body, "HoneyHint");
        honey.hunnyCream = bands;
        honey.Sound = rub;
        honey.fill = honeyFill;
        honey.loadingbar = honeyBar;
        honey.hunnymask = dropperImg;
        honey.particals = FaceBurst(rig, "HoneySparkle", new Vector2(256, 300), TottieSpaFinishArt.HoneyLight);
        honey.ParticalSound = sparkle;
        honeyLayer.sceneObject.SetActive(false);
        // The end of the pouring leads to the swipe: it gets the honey layer, its hint, the glass
        // jar and the honey bar.
        after.hunnymask = honeyLayer.sceneObject;
        after.pointer = honey.pointer;

        // This is the same component as afterColour, fetched again from the clock's object. The
        // disables list clears away what the hair step used, and enables brings in the honey jar.
        var afterHair = hairClock.Rt.sceneObject.GetComponent<Tottie_AfterColorClock>()!;
        afterHair.disables = [spot.sceneObject, cellsGroup.sceneObject, coat.sceneObject, brushRt.sceneObject, creamRt.sceneObject, hairTarget.sceneObject];
        afterHair.enables = [jarRt.sceneObject];
        afterHair.source = jarRt.sceneObject;
        afterHair.indicator = jar.indicator;

        // ---- 10: cream mask ----
        var (creamBar, creamFill) = ToolBar(bars, "CreamBar", ToolKind.CreamTube, Palette.Pink, "Cream mask", Palette.PinkDeep);
        // Sibling order matters in the rig: the patches come after the honey layer and before the
        // cream layer created below, so the cream is drawn over them.
        var patches = Ui.Stretch(rig, "HoneyPatches");
        var honeyPatches = new Image?[6];
        Vector2[] patchAt = [new(196, 200), new(316, 200), new(160, 340), new(352, 340), new(256, 250), new(256, 420)];
        // The points are in the 512 face box, and their order fixes the numbering: patch 0 at
        // (196, 200) becomes hunnymask1 and patch 5 at (256, 420) becomes hunnymask6.
        for (int i = 0; i < 6; i++)
            honeyPatches[i] = Ui.Picture(Ui.Rect(patches, "HoneyPatch" + i, new Vector2(0.5f, 0.5f), OnFace(patchAt[i]), new Vector2(150, 130)), TottieSpaFinishArt.HoneyPatch());
        patches.sceneObject.SetActive(false);

        var tubRest = new Vector2(0, 20);
        var tubGlow = Glow(panel, "CreamTub_Glow", tubRest, 260, Palette.Pink);
        tubGlow.SetActive(false);
        var tubRt = Ui.Rect(panel, "CreamTub", new Vector2(0.5f, 0.5f), tubRest, new Vector2(220, 220));
        Ui.Picture(tubRt, TottieSpaFinishArt.CreamTub());
        var tubBox = tubRt.sceneObject.AddComponent<BoxCollider2D>();
        tubBox.size = new Vector2(190, 190);
        // Held back like the honey jar: collider and drag script are off and the object is hidden,
        // so being shown is not enough to make the tub draggable.
        tubBox.enabled = false;
        Pulse(tubRt.sceneObject, false);
        var tub = tubRt.sceneObject.AddComponent<Tottie_DragObj>();
        tub.haverightIndux = 1;
        tub.toposition = new Vector3(tubRest.x, tubRest.y, 0);
        tub.bghigh = tubGlow;
        tub.pick = TottieScene.Sound(tubRt.sceneObject, "PickSound", SoundSynth.Pop());
        tub.enabled = false;
        tubRt.sceneObject.SetActive(false);
        // The scene's controller is pointed at the tub, the last tool of the chain.
        ctrl.source = tubRt.sceneObject;

        var creamLayerImg = FaceLayer(rig, "CreamMask", TottieSpaFinishArt.CreamLayer());
        var creamMask = creamLayerImg.sceneObject.AddComponent<Tottie_CreamMask>();
        creamMask.HandMask = hand;
        creamMask.indicator = SwipeHint(body, "CreamHint");
        creamMask.indicator.SetActive(true);
        (creamMask.hunnymask1, creamMask.hunnymask2, creamMask.hunnymask3, creamMask.hunnymask4, creamMask.hunnymask5, creamMask.hunnymask6) =
            (honeyPatches[0], honeyPatches[1], honeyPatches[2], honeyPatches[3], honeyPatches[4], honeyPatches[5]);
        creamMask.Sound = rub;
        creamMask.fill = creamFill;
        creamMask.loadingbar = creamBar;
        creamMask.sidepanal = panel.sceneObject;
        var creamBurst = FaceBurst(rig, "CreamSparkle", new Vector2(256, 300), Palette.Pink);
        // The mask is given the burst's scene object rather than the burst itself, so activating
        // that object has to be enough to set off the sparkles.
        creamBurst.PlayOnEnable = true;
        creamMask.Particals = creamBurst.sceneObject;
        creamMask.ParticalSound = TottieScene.Sound(body.sceneObject, "SpaDoneSound", SoundSynth.Success());
        // The mask gets the whole rig because the doll is moved for the final look; the glow was
        // placed at Tottie_CreamMask.FinalPlace to match where she ends.
        creamMask.CharTransrom = rig;
        creamMask.finalParticle = glow.sceneObject;
        creamLayerImg.sceneObject.SetActive(false);
        var hint = creamMask.indicator;
        hint.SetActive(false);
        // The hand-over from honey to cream: layer, bar, patches, tub and hint go in, and the
        // glass jar goes out. An object missing from this list would stay hidden, as all five
        // start inactive.
        honey.enables = [creamLayerImg.sceneObject, creamBar, patches.sceneObject, tubRt.sceneObject, hint];
        honey.disables = [dropperRt.sceneObject];

        var next = TottieScene.RoundButton(body, "SpaNextButton", new Vector2(1f, 0f), new Vector2(-140, 140), Palette.MintDeep, IconKind.Play, 170);
        Pulse(next.sceneObject, true);
        Ui.OnClick(next.transform, () =>
        {
            // The click sound is skipped when no sound manager exists, and the move to the next
            // scene still goes ahead.
            Tottie_SoundManager.Instance?.PlayButtonClickSound();
            creamMask.movetonext();
        });
        next.sceneObject.SetActive(false);
        creamMask.nextBtn = next.sceneObject;
        // The hints and the next button were added to the body after the hand, so it is moved to
        // the end to be drawn above them.
        hand.SetAsLastSibling();
    }

    /// <summary>A step's progress bar with its tool's icon and name, hidden until its step starts.</summary>
    private static (SceneObject Bar, Image Fill) ToolBar(RectTransform bars, string name, ToolKind kind, Color? tint, string label, Color fillColor)
    {
        // The bars made here all sit at the centre of the same parent, so a step's bar must be
        // hidden before the next one is shown or they overlap.
        var barRt = Ui.Rect(bars, name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(560, 72));
        var fill = FilledBar.Add(barRt, "Fill", fillColor, 560, 72);
        var icon = Ui.Rect(barRt, "Icon", new Vector2(0f, 0.5f), new Vector2(-30, 0), new Vector2(110, 110));
        Ui.Picture(icon, TottieArt.Plate(Palette.Cream, 128));
        Ui.Picture(Ui.Stretch(icon, "Tool", 14, 14, 14, 14), ToolArt.Tool(kind, tint, 128));
        TottieScene.Heading(barRt, "Label", label, new Vector2(0.5f, 0.5f), new Vector2(20, 0), new Vector2(460, 64), 40, Color.white, Palette.Plum);
        barRt.sceneObject.SetActive(false);
        // The object is returned for showing and hiding the bar, the fill for its progress.
        return (barRt.sceneObject, fill);
    }

    /// <summary>A swiped layer over the whole face, transparent, pressed anywhere on the face.</summary>
    private static Image FaceLayer(RectTransform rig, string name, Texture2D tex)
    {
        // Alpha 0 hides the layer while its object and collider can be active, so it can be
        // pressed before any of it is visible. Callers deactivate the object themselves until
        // their step.
        var img = Ui.Picture(Ui.Stretch(rig, name), tex, new Color(1, 1, 1, 0));
        var box = img.sceneObject.AddComponent<BoxCollider2D>();
        var centre = OnFace(new Vector2(256, 270));
        // The box is centred on face point (256, 270) by its offset, since the stretched layer's
        // own centre need not lie there.
        box.offset = centre;
        box.size = new Vector2(560, 620);
        return img;
    }

    /// <summary>A hand hint rubbing to and fro over the face while the finger is up.</summary>
    private static SceneObject SwipeHint(RectTransform body, string name)
    {
        var rt = Ui.Rect(body, name, new Vector2(0.5f, 0.5f), new Vector2(-90, 120), new Vector2(130, 130), new Vector2(0.3f, 0.85f));
        Ui.Picture(rt, TottieArt.Pointer());
        rt.sceneObject.layer = 2;
        // Moves from (-90, 120) to (90, 150) in 0.6 s and back again, a full cycle of 1.2 s, for
        // as long as it is shown.
        var rubbing = rt.sceneObject.AddComponent<TweenAnimation>();
        rubbing.kind = TweenAnimationKind.LocalMove;
        rubbing.endValue = new Vector3(90, 150, 0);
        rubbing.duration = 0.6f;
        rubbing.loops = -1;
        rubbing.loopType = LoopType.Yoyo;
        rubbing.ease = Ease.InOutSine;
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    private static SceneObject Glow(RectTransform parent, string name, Vector2 at, float size, Color tint)
    {
        // Returned visible, unlike the hints and bursts; a caller that wants it hidden at first
        // has to deactivate it. It is drawn over siblings created earlier, so make it before its
        // tool or reorder afterwards.
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(size, size));
        Ui.Picture(rt, SparkleArt.Glow(128, Tint.Lighten(tint, 0.3f)));
        return rt.sceneObject;
    }

    /// <summary>A travelling pointer from a tool to its target, hidden until its step hands it on.</summary>
    private static SceneObject Hint(RectTransform parent, string name, Vector2 at, float size, SceneObject source, SceneObject target)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(size, size));
        Ui.Picture(rt, TottieArt.Pointer());
        rt.sceneObject.layer = 2;
        // The source and target are scene objects rather than points, so they may have different
        // parents, as with a jar on the panel and a target on the face.
        var travel = rt.sceneObject.AddComponent<Tottie_PointerAnimation>();
        travel.source = source;
        travel.target = target;
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    private static void Pulse(SceneObject o, bool autoPlay)
    {
        // The larger scale is 1.06 times the object's scale at the time of the call, so set the
        // scale first. The tools pass false and wait to be started; the next button passes true
        // and pulses at once.
        TottieScene.Yoyo(o, TweenAnimationKind.Scale, o.transform.localScale * 1.06f, 0.5f, -1, ease: Ease.InOutSine).autoPlay = autoPlay;
    }

    /// <summary>A sparkle burst on the face, played each time it is shown.</summary>
    private static UiBurst FaceBurst(RectTransform rig, string name, Vector2 design, Color tint)
    {
        // The point is given in the 512 face box and turned into a rig position by OnFace, so the
        // burst follows the doll.
        var rt = Ui.Rect(rig, name, new Vector2(0.5f, 0.5f), OnFace(design), new Vector2(10, 10));
        var b = rt.sceneObject.AddComponent<Tottie_UiBurst>();
        b.Count = 16;
        b.Distance = 320;
        b.Tint = Tint.Lighten(tint, 0.2f);
        // Starts inactive, and PlayOnEnable is left untouched here; a caller that relies on
        // activation alone sets it, as the cream step does.
        rt.sceneObject.SetActive(false);
        return b;
    }

    /// <summary>A step's clock: a dial whose hand sweeps once over 4 s, ticking on its own source.</summary>
    private static (RectTransform Rt, SceneObject Dial, TottieClockTimeline Timeline) Clock(RectTransform body, string name)
    {
        var (clockRt, dial, hand) = ClockFace(body, name);
        // The timeline turns the hand and fires the keys the caller adds afterwards. The clock's
        // object is still active on return, so the caller hides it once it is wired.
        var timeline = clockRt.sceneObject.AddComponent<TottieClockTimeline>();
        timeline.Hand = hand;
        timeline.Length = 4f;
        return (clockRt, dial, timeline);
    }

    /// <summary>A clock's face beside the doll: the hidden dial with its hand, and the looping tick that starts as the clock shows.</summary>
    private static (RectTransform Rt, SceneObject Dial, RectTransform Hand) ClockFace(RectTransform body, string name)
    {
        // The clock's lower edge is at 170 - 130 = 40 and the side panel's upper edge at -190 +
        // 210 = 20, so the two stay 20 apart. Moving or enlarging either can make them overlap.
        var clockRt = Ui.Rect(body, name, new Vector2(0.5f, 0.5f), new Vector2(640, 170), new Vector2(260, 260));
        var dial = Ui.Stretch(clockRt, "ClockDial");
        Ui.Picture(dial, TottieSpaArt.ClockDial());
        var hand = Ui.Stretch(dial, "ClockHand");
        Ui.Picture(hand, TottieSpaArt.ClockHand());
        // The dial is hidden apart from the clock's object, and the hand goes with it as its
        // child. The caller passes the dial on as the clock's loading object, which TottieSpaClock
        // shows when it starts.
        dial.sceneObject.SetActive(false);
        // The tick belongs on the clock's root and not on the dial, because TottieSpaClock.playtan
        // stops it by fetching the AudioSource from its own object.
        var ticking = clockRt.sceneObject.AddComponent<AudioSource>();
        ticking.clip = SoundSynth.Tone("Tick", 1800, 0.04f, 0.3f);
        ticking.loop = true;
        ticking.playOnAwake = true;
        return (clockRt, dial.sceneObject, hand);
    }
}
