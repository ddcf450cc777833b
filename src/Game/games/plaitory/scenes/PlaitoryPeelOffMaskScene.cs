using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Plaitory_PeelOffMask": the model's face close up; the first brush paints the white nose strip, a
/// timer runs, the strip is peeled from its corner; the second brush paints the green face mask, the
/// timer runs while it sets, and the mask is peeled off. The bar, hints, Next and Back.
/// </summary>
public static class PlaitoryPeelOffMaskScene
{
    /// <summary>Where the brush's bristles end, from its middle (the brush lies tipped to the upper left).</summary>
    public static readonly Vector3 BrushTip = new(-0.34f, 0.40f, 0);

    public static readonly Vector3 TimerAt = new(0, -1.75f, 0);

    /// <summary>The sheets' peel corners on the face picture (pixels from its top left).</summary>
    public static readonly Vector2 NosePeel = new(216, 346), FacePeel = new(140, 372);

    public const float NoseBrushScale = 0.9f, FaceBrushScale = 1.7f;

    public static void Build()
    {
        var (root, face, step) = PlaitorySceneKit.SpaStep<Plaitory_MaskRemovlConteroller>();
        var at = PlaitoryFaceCleaningScene.ModelAt;

        // the nose before (blocked pores) and after (clean and bright)
        step.spotFace = PlaitoryFaceCleaningScene.Layer(face, "spotFace", PlaitoryMaskArt.NosePores(), 1f).sceneObject;
        PlaitoryFaceCleaningScene.Target(step.spotFace, new Vector2(3.0f, 3.0f), Vector2.zero);
        var clean = PlaitoryFaceCleaningScene.Layer(face, "spotFace2", PlaitorySpaArt.Glow(), 1f);
        PlaitoryFaceCleaningScene.Target(clean.sceneObject, new Vector2(3.0f, 3.0f), Vector2.zero);
        clean.sceneObject.SetActive(false);
        step.spotFace2 = clean.sceneObject;

        // the painted sheets lie on the face in a world canvas, under the front hair
        var sheets = WorldCanvas("MaskCanvas", at, 3);
        var noseHolder = Ui.Stretch(sheets.transform, "MaskNouse");
        var noseSurface = Surface(noseHolder, "NoseMask", PlaitoryMaskArt.NoseStrip());
        step.MaskNouse = noseHolder.sceneObject;
        var faceDark = Ui.Stretch(sheets.transform, "MaskFaceDark");
        var faceSurface = Surface(faceDark, "FaceMask", PlaitoryMaskArt.FaceMask(0));
        faceSurface.sceneObject.SetActive(false);
        step.MaskFaceDark = faceDark.sceneObject;
        step.FaceDarkImage = faceSurface;
        var light = Ui.Picture(Ui.Stretch(sheets.transform, "MaskFaceLight"), PlaitoryMaskArt.FaceMask(2));
        light.sceneObject.SetActive(false);
        step.MaskFaceLight = light.sceneObject;
        var noseArea = Ui.Picture(Ui.Stretch(sheets.transform, "NoseStratch"), PlaitoryMaskArt.Area(face: false));
        step.NoseStratch = noseArea.sceneObject;
        var faceArea = Ui.Picture(Ui.Stretch(sheets.transform, "FaceStratch"), PlaitoryMaskArt.Area(face: true));
        faceArea.sceneObject.SetActive(false);
        step.FaceStratch = faceArea.sceneObject;

        // the peelable sheets, in front once they are ready
        var paper = WorldCanvas("PaperCanvaouse", at, 3);
        step.PaperCanvaouse = paper;
        (step.PaperRemovalNouse, step.Tool1IndiMaskRemoval) = Peelable(paper, "PaperRemovalNouse", PlaitoryMaskArt.NoseStrip(), Curls(false), NosePeel);
        (step.PaperRemovalFacemask, step.Tool2IndiMaskRemoval) = Peelable(paper, "PaperRemovalFacemask", PlaitoryMaskArt.FaceMask(2), Curls(true), FacePeel);

        // the card that paints both sheets where the brush's tip is
        var cardObj = new SceneObject("ScratchCard");
        var card = cardObj.AddComponent<Plaitory_ScratchCard>();
        var meter = cardObj.AddComponent<Plaitory_EraseProgress>();
        meter.Card = card;
        var manager = new SceneObject("ScratchCardManager").AddComponent<Plaitory_ScratchCardManager>();
        (manager.Card, manager.Progress, manager.RenderType, manager.EraseTexture, manager.Mode) =
            (card, meter, Plaitory_ScratchCardManager.ScratchCardRenderType.CanvasRenderer, PlaitoryMaskArt.BrushStamp(), Plaitory_ScratchMode.Restore);
        (card.EraseProgress, card.ScratchCardManager, card.isOnTouch, card.ParentScale) = (meter, manager, false, sheets.transform);
        step.scratchCard = card;

        var tray = UiArt.Panel(450, 130, Palette.PinkDeep, Palette.Cream, 0.18f);
        PlaitorySceneKit.WorldSprite(null, "Tray", tray, PlaitoryFaceCleaningScene.TrayAt + new Vector3(0, -0.1f, 0), 20, tray.width / 4.6f);
        var (brush1, tip1, hint1) = Brush("Scar1", false, true);
        var (brush2, tip2, hint2) = Brush("Scar2", true, false);
        (step.Tool1Drag, step.Tool1Indi, step.Tool1Anim) = (brush1, hint1, Bob(brush1.sceneObject));
        (step.Tool2Drag, step.Tool2Indi, step.Tool2Anim) = (brush2, hint2, Bob(brush2.sceneObject));
        card.multipleTexuterWorkings =
        [
            new MultipleTexuterWorking { SourceCard = noseSurface.sceneObject, brushScale = NoseBrushScale, isEraseMode = false, PaintedPos = tip1 },
            new MultipleTexuterWorking { SourceCard = faceSurface.sceneObject, brushScale = FaceBrushScale, isEraseMode = false, PaintedPos = tip2 },
        ];
        // over each painting area a hand sweeps the stroke to make until the brush first moves on it
        var noseStroke = StrokeHint("NoseStrokeHint", NoseStroke, 0.45f);
        var faceStroke = StrokeHint("FaceStrokeHint", FaceStroke, 1.1f);
        faceStroke.SetActive(false);
        brush1.ActionMoveEvent += () => noseStroke.SetActive(false);
        brush2.ActionMoveEvent += () => faceStroke.SetActive(false);
        // the second brush comes out with its painting area, usable at once
        brush2.onShown = () =>
        {
            faceArea.sceneObject.SetActive(true);
            faceStroke.SetActive(true);
            brush2.boxOn();
        };

        // the timer slides in from the right and its hand goes round once
        (step.TimerAnim, step.TimerAnimForlengt) = Timer(Plaitory_MaskRemovlConteroller.OutX);

        step.Tool1particel = SparkleBurst.Sparkles(null, "ToolDoneSparkle", Palette.Gold, at, 24);
        step.Tool1particel.sortingOrder = 70;

        var fill = PlaitorySceneKit.StepBar(root, Palette.PinkDeep);
        (step.fillBarValue, card.fillBarValue) = (fill, fill);
        (step.NextBtn, step.BackBtn) = PlaitorySceneKit.StepHeader(root, "Peel-off mask", step.LoadNextScene);

        brush1.Invoke(brush1.boxOn, 0.1f);
    }

    /// <summary>Where the stroke hints sweep (pixels of the face picture from its top left): the nose strip's and the cheeks' middle.</summary>
    public static readonly Vector2 NoseStroke = new(256, 331), FaceStroke = new(256, 380);

    /// <summary>A hand sweeping from side to side over a painting area, its fingertip on the stroke.</summary>
    private static SceneObject StrokeHint(string name, Vector2 onFace, float sweep)
    {
        var holder = new SceneObject(name);
        holder.transform.position = PlaitoryFaceCleaningScene.OnFace(onFace) + new Vector3(-sweep, 0, 0);
        // the picture's fingertip is its top-left corner
        var hand = PlaitorySceneKit.WorldSprite(holder.transform, "Hand", PlaitoryArt.Hand(), new Vector3(0.3f, -0.3f, 0), 67, 192 / 0.9f);
        hand.transform.LocalMoveX(0.3f + 2 * sweep, 0.9f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        return holder;
    }

    /// <summary>The round timer, waiting out of the picture at x <paramref name="outX"/>, and its 4 s run (the hand once round).</summary>
    internal static (Animator Anim, AnimationClip Run) Timer(float outX)
    {
        var timer = PlaitorySceneKit.WorldSprite(null, "Timer", PlaitoryMaskArt.Timer(), new Vector3(outX, TimerAt.y, 0), 50, 256 / 1.3f);
        PlaitorySceneKit.WorldSprite(timer.transform, "Hand", PlaitoryMaskArt.TimerHand(), new Vector3(0, -0.04f, 0), 51, 256 / 1.3f);
        var run = new AnimationClip("TimerRun", 4f).Rotation("Hand", new(0, Vector3.zero), new(4f, new Vector3(0, 0, -359)));
        var controller = new AnimatorController("Timer");
        controller.AddState("Run", run);
        var anim = timer.sceneObject.AddComponent<Animator>();
        (anim.controller, anim.enabled) = (controller, false);
        timer.sceneObject.SetActive(false);
        return (anim, run);
    }

    /// <summary>A world canvas the face's size, centred on the face, sorted with the face's sprites.</summary>
    internal static Canvas WorldCanvas(string name, Vector3 at, int order, float size = PlaitoryMaskArt.Size, float world = 0)
    {
        var obj = new SceneObject(name, ui: true) { layer = 5 };
        var canvas = obj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = order;
        var rt = (RectTransform)obj.transform;
        rt.sizeDelta = new Vector2(size, size);
        if (world <= 0) world = PlaitoryArt.ModelSize / PlaitoryArt.PixelsPerUnit * PlaitoryFaceCleaningScene.ModelScale;
        rt.localScale = Vector3.one * (world / size);
        rt.position = at;
        return canvas;
    }

    /// <summary>A sheet's painting surface: hidden (clear) until the card's fill shows it.</summary>
    private static Image Surface(RectTransform parent, string name, Texture2D picture)
    {
        var img = Ui.Picture(Ui.Stretch(parent, name), picture);
        img.color = new Color(1, 1, 1, 0);
        return img;
    }

    /// <summary>A sheet ready to peel, with its stencil, its peel corner, its clay flakes and the hand there.</summary>
    private static Sprite[] Curls(bool face) => [.. Enumerable.Range(1, 3).Select(k => Sprite.Create(PlaitoryMaskArt.Curl(face, k), 100f))];

    /// <summary>A sheet ready to peel (hidden), with its stencil, its peel corner (face-picture pixels), flakes and the hand there, and its "PeelPaper" state.</summary>
    internal static (SceneObject Sheet, SceneObject Hint) Peelable(Canvas canvas, string name, Texture2D picture, Sprite[] frames, Vector2 corner)
    {
        var img = Ui.Picture(Ui.Stretch(canvas.transform, name), picture, raycast: true);
        var sheet = img.sceneObject;
        var stencil = sheet.AddComponent<Plaitory_ApplyStencil>();
        var peelAt = new SceneObject(name + "_PeelPoint");
        peelAt.transform.position = PlaitoryFaceCleaningScene.OnFace(corner);
        peelAt.transform.SetParent(sheet.transform, true);
        stencil.TutorialPositions = [sheet.transform, peelAt.transform];
        // the corner: flakes where the sheet lifts and the hand, shown when the sheet is ready; gone when the peel starts
        var dust = new SceneObject(name + "_Dust");
        dust.transform.position = PlaitoryFaceCleaningScene.OnFace(corner);
        var hint = new SceneObject(name + "_Hint");
        hint.transform.SetParent(dust.transform, false);
        PlaitorySceneKit.WorldSprite(hint.transform, "Flakes", PlaitoryMaskArt.Flakes(), new Vector3(-0.05f, -0.05f, 0), 66, 128 / 0.5f);
        var hand = PlaitorySceneKit.WorldSprite(hint.transform, "Hand", PlaitoryArt.Hand(), new Vector3(0.2f, -0.15f, 0), 67, 192 / 0.9f);
        hand.transform.LocalMoveY(-0.45f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        hint.SetActive(false);
        stencil.dust = dust.transform;

        static void SetSprite(SceneObject o, object v) => o.GetComponent<Image>()!.sprite = (Sprite)v;
        var peel = new AnimationClip(Plaitory_ApplyStencil.PeelState, 2f);
        if (frames.Length > 0)
            peel.Swap("", "sprite", SetSprite, [.. frames.Select((f, k) => new AnimationKey<object>(0.3f * k, f))]);
        peel.Position("", new(0f, Vector3.zero), new(0.7f, Vector3.zero), new(1.8f, new Vector3(-260, 420, 0)))
            .Rotation("", new(0f, Vector3.zero), new(0.7f, new Vector3(0, 0, -6)), new(1.8f, new Vector3(0, 0, -28)))
            .Colour("", "color", (o, c) => o.GetComponent<Image>()!.color = c, new(0f, Color.white), new(1.1f, Color.white), new(1.9f, new Color(1, 1, 1, 0)));
        var controller = new AnimatorController(name);
        controller.AddState("Idle", new AnimationClip("Idle", 0.1f));
        controller.AddState(Plaitory_ApplyStencil.PeelState, peel);
        sheet.AddComponent<Animator>().controller = controller;

        sheet.SetActive(false);
        return (sheet, hint);
    }

    /// <summary>A mask brush on the tray: its resting and loaded looks, its tip and its hand hint.</summary>
    private static (Plaitory_DragObj3 Brush, Transform Tip, SceneObject Hint) Brush(string name, bool face, bool shown)
    {
        var tool = PlaitoryFaceCleaningScene.Tool<Plaitory_DragObj3>(name, PlaitoryMaskArt.Brush(face, false), PlaitoryFaceCleaningScene.TrayAt, shown);
        var self = tool.sceneObject.GetComponent<SpriteRenderer>()!;
        var down = PlaitorySceneKit.WorldSprite(tool.transform, "DownImage", PlaitoryMaskArt.Brush(face, true), Vector3.zero, 31, 256 / 1.15f);
        down.enabled = false;
        (tool.SelfImage, tool.DownImage) = (self, down);
        var tip = new SceneObject("Tip");
        tip.transform.SetParent(tool.transform, false);
        tip.transform.localPosition = BrushTip;
        tool.Tip = tip.transform;
        var hint = PlaitoryFaceCleaningScene.Hand(tool.transform, name + "Hint");
        hint.SetActive(false);
        tool.indicator = [hint];
        return (tool, tip.transform, hint);
    }

    private static Animator Bob(SceneObject tool)
    {
        var clip = new AnimationClip("Ready", 1.2f, loop: true)
            .Scale("", new(0, Vector3.one), new(0.6f, new Vector3(1.06f, 1.06f, 1)), new(1.2f, Vector3.one));
        var c = new AnimatorController("Ready");
        c.AddState("Ready", clip);
        var a = tool.AddComponent<Animator>();
        a.controller = c;
        return a;
    }
}
