using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Builds the eye level templates "GamePlayPrefeb/" + n from the level table: the close-up face
/// ("bg", "bg (1)", "face", "eyeClose", "hair", and the look to copy in "eye" and "eye (1)"), the
/// step bar, the level badge, and one step object per step (each with its layer and its tool in the
/// tray at world y −4.6), chained so that each finished step switches on the next one's layer.
/// </summary>
public static class LashiqueEyeLevelFactory
{
    /// <summary>Where the eye sits (world units): just below the pick-up line.</summary>
    public static readonly Vector3 EyeAt = new(0f, 1.0f, 0f);

    public static void Register(ResourceRegistry resources)
    {
        for (int n = 1; n <= Lashique_AppController.EyeLevels; n++)
        {
            int level = n;
            resources.Register(LashiqueTemplates.EyePath(n), () => new Prefab("GamePlayPrefeb " + LashiqueLevelKit.Num(level), () => Build(LashiqueLevelTable.Eye(level))));
        }
        resources.Register(Lashique_CircleFill.CaptionPath, () => new Prefab("LevelNumber", LashiqueLevelKit.Caption));
        RegisterFaces(resources);
    }

    private static string StepName(LashiqueStepKind kind) => kind switch
    {
        LashiqueStepKind.Wipe => "shadow-old",
        LashiqueStepKind.Appear => "shadow",
        LashiqueStepKind.AppearSameAlpha => "liner",
        LashiqueStepKind.TouchSticker => "gems",
        LashiqueStepKind.ScratchRestore => "eye-lashes",
        _ => "eye-trim1",
    };

    public static SceneObject Build(LashiqueLevelPlan plan)
    {
        int n = plan.Number;
        var root = LashiqueLevelKit.Root("GamePlayPrefeb " + LashiqueLevelKit.Num(n));
        // the face images follow the chosen face
        var first = LashiqueEyeFace.Of(1)!;
        FaceImage(Ui.Stretch(root, "bg"), LashiqueLevelArt.FaceBackdrop(first));
        var eyePx = new Vector2(EyeAt.x * 100f, EyeAt.y * 100f);
        var size = new Vector2(LashiqueLevelArt.W, LashiqueLevelArt.H);
        FaceImage(Ui.Rect(root, "bg (1)", new Vector2(0.5f, 0.5f), eyePx + new Vector2(0, 60), size), LashiqueLevelArt.Brow(first));
        FaceImage(Ui.Rect(root, "face", new Vector2(0.5f, 0.5f), eyePx, size), LashiqueLevelArt.EyeBase(first));
        var closed = Ui.Rect(root, "eyeClose", new Vector2(0.5f, 0.5f), eyePx, size);
        FaceImage(closed, LashiqueLevelArt.EyeClosed(first));
        closed.sceneObject.SetActive(false);
        FaceImage(Ui.Rect(root, "hair", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(720, 220)), LashiqueLevelArt.HairFringe(first));

        // the look to copy, framed in the corner
        var look = Ui.Rect(root, "Look", new Vector2(0.5f, 0.5f), new Vector2(262, -262), new Vector2(170, 170));
        Ui.Picture(look, UiArt.Panel(170, 170, Palette.LilacDeep, Palette.Cream, 0.0f));
        var lookEye = Ui.Stretch(look, "eye", 10, 10, 10, 10);
        FaceImage(lookEye, LashiqueArt.Eye(n, 256));
        lookEye.sceneObject.AddComponent<LashiqueDesignSource>();
        var lookDone = Ui.Stretch(look, "eye (1)", 10, 10, 10, 10);
        FaceImage(lookDone, LashiqueArt.Eye(n, 256));
        lookDone.sceneObject.SetActive(false);
        Ui.Picture(Ui.Rect(look, "Frame", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(186, 186)), LashiqueArt.Frame(open: true));

        LashiqueLevelKit.StepBar(root, plan);
        LashiqueLevelKit.TopCircle(root);

        var world = LashiqueLevelKit.World(root);
        LashiqueLevelKit.SpriteAt(world, "Tray", LashiqueLevelArt.Tray(lips: false), new Vector3(0f, LashiqueLevelKit.TrayY, 0f), 5, scale: 1.8f);
        var steps = LashiqueLevelKit.Empty(world, "Steps", Vector3.zero).transform;
        var (endDesign, bar) = LashiqueLevelKit.SharedBar(root, lips: false);
        var engines = new Behaviour?[plan.Count];
        var layers = new SceneObject[plan.Count];
        var scratches = new Lashique_ScratchDemoUI?[plan.Count];
        var stickers = new Lashique_StickerClick?[plan.Count];
        for (int i = 0; i < plan.Count; i++)
        {
            var kind = plan.Steps[i];
            var step = LashiqueLevelKit.Empty(steps, StepName(kind), Vector3.zero).transform;
            int order = LashiqueLevelKit.LayerOrder + i;
            if (kind == LashiqueStepKind.TouchSticker)
            {
                var sticker = LashiqueLevelKit.TouchSticker(step, "Gem", LashiqueLevelArt.Gems(n), EyeAt + new Vector3(2.05f, 0.35f, 0f), 30);
                layers[i] = sticker.sceneObject;
                stickers[i] = sticker;
                continue;
            }
            if (kind is LashiqueStepKind.Wipe or LashiqueStepKind.Appear or LashiqueStepKind.AppearSameAlpha)
            {
                var (layerObj, engine) = PaintStep(step, kind, plan, order, endDesign, bar);
                layers[i] = layerObj;
                engines[i] = engine;
                continue;
            }
            var (holderObj, ui) = ScratchStep(root, step, kind, plan, i + 1);
            layers[i] = holderObj;
            scratches[i] = ui;
        }
        for (int i = 0; i < plan.Count; i++)
        {
            var next = i + 1 < plan.Count ? layers[i + 1] : null;
            if (scratches[i] is { } sc) sc.next = next;
            if (scratches[i] is { } last && next is null) EndOfLevel(root, world, last, n);
            if (stickers[i] is { } s) s.nextDesign = next;
            if (engines[i] is Lashique_ColorAppear a) a.nextDesign = next;
            if (engines[i] is Lashique_ColorDisappear d) d.nextDesign = next;
            if (i > 0) layers[i].SetActive(false);
        }
        return root.sceneObject;
    }

    /// <summary>
    /// What the level's last scratch step ends with: the close-up (the world part, the eye and the
    /// backdrop "bg") zooms out, and the copy panel comes: the finished look with the pad and then
    /// the lashes copied onto it, a "CopyLoading" circle, and "skip" to the end panel.
    /// </summary>
    private static void EndOfLevel(RectTransform root, Transform world, Lashique_ScratchDemoUI last, int n)
    {
        ZoomOut(world.sceneObject, 0.85f);
        var eye = root.Find("face")!.sceneObject;
        ZoomOut(eye, 0.85f);
        ZoomOut(root.Find("bg")!.sceneObject, 1.08f);
        last.EyeAnimation = [null, world.sceneObject, eye];
        last.copyLoading = CopyPanel(root, n);
    }

    /// <summary>An animator whose "FaceZoomOut" shrinks (or grows) the object over a second; it waits disabled.</summary>
    private static void ZoomOut(SceneObject o, float to)
    {
        var from = o.transform.localScale;
        var clip = new AnimationClip("FaceZoomOut", 1f).Scale("", new(0f, from), new(1f, new Vector3(from.x * to, from.y * to, from.z)));
        var idle = new AnimationClip("Idle", 0.1f);
        var controller = new AnimatorController("LashiqueFaceZoom");
        controller.defaultState = controller.AddState("Idle", idle);
        controller.AddState("FaceZoomOut", clip);
        var animator = o.AddComponent<Animator>();
        animator.controller = controller;
        animator.enabled = false;
    }

    private static SceneObject CopyPanel(RectTransform root, int n)
    {
        var panel = Ui.Stretch(root, "CopyPanel");
        // over the level's layers and tools
        var canvas = panel.sceneObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = 95;
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.2f, 0.5f), raycast: true);
        LashiqueScenes.Sound(panel.sceneObject, LashiqueSounds.Success);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(560, 600));
        Ui.Picture(card, UiArt.Panel(560, 600, Palette.LilacDeep, Palette.Cream, 0.16f));
        var look = Ui.Rect(card, "Look", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(420, 420));
        Ui.Picture(look, LashiqueArt.Eye(n, 512));
        var pulse = new AnimationClip("CopyDesign", 0.8f).Scale("", new(0f, Vector3.one), new(0.4f, new Vector3(1.05f, 1.05f, 1f)), new(0.8f, Vector3.one))
            .Event(0f, nameof(Lashique_AnimatorReciever.PlaySound))
            .Event(0.8f, nameof(Lashique_AnimatorReciever.DisableAnimator));
        var controller = new AnimatorController("LashiqueCopy");
        controller.defaultState = controller.AddState("Idle", new AnimationClip("Idle", 0.1f));
        controller.AddState("CopyDesign", pulse);
        look.sceneObject.AddComponent<Animator>().controller = controller;
        LashiqueScenes.Sound(look.sceneObject, LashiqueSounds.Pop);
        var receiver = look.sceneObject.AddComponent<Lashique_AnimatorReciever>();
        receiver.shineAnimator = Shine(card);
        // the closed eye the pad is copied onto, with its lashes hanging down; the pad takes it away
        var cover = Ui.Rect(look, "eyeclosePort", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(420, 242));
        FaceImage(cover, LashiqueLevelArt.EyeClosed(LashiqueEyeFace.Of(1)!));
        var closedLashes = Ui.Rect(cover, "LashClose", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(420, 242));
        var lashClose = Ui.Picture(closedLashes, LashiqueLevelArt.ClosedLashes(n));
        var design = Ui.Stretch(look, "Design");
        var trim = Ui.Rect(design, "eye-trim1", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(420, 242));
        Ui.Picture(trim, LashiqueLevelArt.Trim());
        var lashes = Ui.Rect(design, "eye-lashes", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(420, 242));
        var lashOpen = Ui.Picture(lashes, LashiqueLevelArt.Lashes(n));
        // the lashes come in as a dark outline and take their colour when copied
        lashOpen.color = lashClose.color = new Color(0, 0, 0, 1);
        lashes.sceneObject.SetActive(false);
        var first = trim.sceneObject.AddComponent<Lashique_ChooseMode>();
        first.timer = 1.2f;
        first.nextActive = lashes.sceneObject;
        first.eyeclosePort = cover.sceneObject;
        var second = lashes.sceneObject.AddComponent<Lashique_ChooseMode>();
        // the lashes take their colour before the piece goes after its second
        second.timer = 0.8f;
        second.eyeclosePort = cover.sceneObject;
        second.LashOpen = lashOpen;
        second.LashClose = lashClose;
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -52), new Vector2(480, 80)), "Copy the look", 48, Color.white, bold: true);
        var circle = Ui.Rect(card, "CopyLoading", new Vector2(0.5f, 0f), new Vector2(-200, 80), new Vector2(80, 80));
        circle.sceneObject.AddComponent<Canvas>().overrideSorting = true;
        Ui.Picture(circle, LashiqueLevelArt.Ring());
        circle.sceneObject.AddComponent<Lashique_CircleFill>().MainCamrea = true;
        // the copy's end: an animation event once both pieces are copied
        var endObj = Ui.Rect(card, "CopyEnd", new Vector2(0.5f, 0.5f), Vector2.zero, Vector2.zero).sceneObject;
        var ending = endObj.AddComponent<Lashique_AnimationFunctionCalling>();
        ending.commonObject = panel.sceneObject;
        var endClip = new AnimationClip("CopyEnd", CopyEndsAt + 0.1f).Event(CopyEndsAt, nameof(Lashique_AnimationFunctionCalling.CopyDesignFalse));
        var endController = new AnimatorController("LashiqueCopyEnd");
        endController.defaultState = endController.AddState("CopyEnd", endClip);
        endObj.AddComponent<Animator>().controller = endController;
        // the skip offers a rewarded video that ends the copy at once
        var skip = Ui.PillButton(card, "skip", "Skip", new Vector2(0.5f, 0f), new Vector2(40, 80), new Vector2(260, 96), Palette.MintDeep, 42);
        LashiqueEffects.MenuSound(skip.transform);
        // its controller adds the click (a click line, the skip sound, the offer) when it starts
        var skipping = skip.sceneObject.AddComponent<Lashique_AnimationFunctionCalling>();
        skipping.rightEyeObj = endObj;
        panel.sceneObject.SetActive(false);
        var panelObj = panel.sceneObject;
        return panelObj;
    }

    /// <summary>A glint that sweeps across the copied look once the pulse is over (its animator waits disabled).</summary>
    private static Animator Shine(RectTransform card)
    {
        var shine = Ui.Rect(card, "Shine", new Vector2(0.5f, 0.5f), new Vector2(-180, 10), new Vector2(90, 380));
        shine.localEulerAngles = new Vector3(0, 0, -18f);
        Ui.Picture(shine, LashiqueLevelArt.HintGlow(), new Color(1, 1, 1, 0.55f));
        // one sweep across the look, then the glint goes
        var sweep = new AnimationClip("Shine", 1f).Position("", new(0f, new Vector3(-180, 10, 0)), new(0.9f, new Vector3(180, 10, 0)))
            .Active("", new AnimationKey<bool>(0f, true, true), new AnimationKey<bool>(1f, false, true));
        var controller = new AnimatorController("LashiqueShine");
        controller.defaultState = controller.AddState("Shine", sweep);
        var animator = shine.sceneObject.AddComponent<Animator>();
        animator.controller = controller;
        animator.enabled = false;
        return animator;
    }

    /// <summary>When the copy panel's end event comes (both pieces are copied by then).</summary>
    public const float CopyEndsAt = 2.6f;

    public const float ScratchOffset = 0.35f, ScratchTilt = 3.5f, ScratchBrushScale = 1.3f;

    /// <summary>
    /// A scratch step: its holder (switched on when the step comes; it carries the card set-up, the
    /// meter and the step controller, under the step object whose name decides the mode), the design
    /// holder (0 the surface with its card, 1 a glow over it), the ring and the tool in the tray.
    /// </summary>
    private static (SceneObject Holder, Lashique_ScratchDemoUI Ui) ScratchStep(RectTransform root, Transform step, LashiqueStepKind kind, LashiqueLevelPlan plan, int number)
    {
        int n = plan.Number;
        bool erase = kind == LashiqueStepKind.ScratchErase;
        var picture = erase ? LashiqueLevelArt.Trim() : LashiqueLevelArt.Lashes(n);
        var holder = LashiqueLevelKit.Empty(step, "Scratch", Vector3.zero);
        holder.SetActive(false);
        var design = LashiqueLevelKit.Empty(holder.transform, "DesignParent", Vector3.zero);
        var surface = LashiqueLevelKit.SpriteAt(design.transform, "Design", picture, EyeAt, LashiqueLevelKit.LayerOrder + number, collider: true);
        var overlay = LashiqueLevelKit.SpriteAt(design.transform, "Glow", LashiqueLevelArt.HintGlow(), EyeAt, LashiqueLevelKit.LayerOrder + number - 1, scale: 3.2f);
        overlay.color = new Color(1, 1, 1, 0.35f);
        var circle = LashiqueLevelKit.Ring(root, number, picture);
        // the ring comes with its step
        var ring = circle.transform.parent!.sceneObject;
        var progress = Ui.Label(Ui.Rect((RectTransform)ring.transform, "ProgressText", new Vector2(0.5f, 1f), new Vector2(70, 28), new Vector2(220, 44)),
            "Progress: 0%", 26, Palette.LilacDeep, bold: true);
        ring.SetActive(false);
        var with = holder.AddComponent<LashiqueShowWith>();
        with.target = ring;
        // the step before's ring makes way
        with.hide = root.Find("CircleHolder " + LashiqueLevelKit.Num(number - 1))?.sceneObject;
        var drag = LashiqueLevelKit.Tool(step, ToolName(kind, plan.Laser), erase ? ToolArt.Tool(ToolKind.CottonBud) : ToolArt.Tool(ToolKind.Mascara), 0.75f, 0f,
            surface.sceneObject, erase ? LashiqueSounds.Wipe : LashiqueSounds.Brush, Palette.GoldLight, tilt: true, circle);
        // the tool's tip sits just above the pointer, where it scratches
        drag.offset = new Vector2(0f, ScratchOffset - 0.8f);

        var card = surface.sceneObject.AddComponent<Lashique_ScratchCard>();
        card.remove = erase;
        card.offset = ScratchOffset;
        card.fixOffset = ScratchTilt;
        card.dragTool = drag.sceneObject;
        card.BrushScale = new Vector2(ScratchBrushScale, ScratchBrushScale);
        var manager = holder.AddComponent<Lashique_ScratchCardManager>();
        manager.Card = card;
        manager.SpriteCard = surface.sceneObject;
        manager.RenderType = Lashique_ScratchCardRenderType.SpriteRenderer;
        manager.ScratchSurfaceSprite = surface.sprite;
        manager.ScratchSurfaceSpriteHasAlpha = true;
        var meter = holder.AddComponent<Lashique_EraseProgress>();
        meter.Card = card;
        var ui = holder.AddComponent<Lashique_ScratchDemoUI>();
        ui.remove = erase;
        ui.DesignParent = design;
        ui.myBrush = drag.sceneObject;
        ui.CardManager = manager;
        ui.EraseProgress = meter;
        ui.ProgressText = progress;
        ui.au = LashiqueSounds.StepDone;
        ui.commonObject = holder;
        LashiqueScenes.Sound(holder, LashiqueSounds.StepDone);
        ui.Brushes = [LashiqueLevelArt.Brush(64), LashiqueLevelArt.Brush(96)];
        ScratchSettings(root, ui, number);
        return (holder, ui);
    }

    /// <summary>
    /// A scratch step's settings panel (for testers; no button of the game opens it): the meter
    /// switch, two brushes, the brush size and the mode.
    /// </summary>
    private static void ScratchSettings(RectTransform root, Lashique_ScratchDemoUI ui, int number)
    {
        var panel = Ui.Rect(root, "ScratchSettings " + LashiqueLevelKit.Num(number), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(420, 360));
        Ui.Picture(panel, UiArt.Panel(420, 360, Palette.LilacDeep, Palette.Cream, 0.2f), raycast: true);
        var check = Ui.Rect(panel, "ProgressToggle", new Vector2(0.5f, 0.5f), new Vector2(-120, 90), new Vector2(60, 60));
        Ui.Picture(check, UiArt.RoundButton(Palette.Mint, 64), raycast: true);
        var progress = check.sceneObject.AddComponent<Toggle>();
        progress.isOn = true;
        progress.onValueChanged.AddListener(_ => ui.OnCheck(0));
        ui.ProgressToggle = progress;
        var group = panel.sceneObject.AddComponent<ToggleGroup>();
        var toggles = new Toggle?[2];
        for (int i = 0; i < 2; i++)
        {
            var b = Ui.Rect(panel, "Brush " + LashiqueLevelKit.Num(i), new Vector2(0.5f, 0.5f), new Vector2(-20 + i * 100, 90), new Vector2(70, 70));
            Ui.Picture(b, LashiqueLevelArt.Brush(i == 0 ? 64 : 96), raycast: true);
            var t = b.sceneObject.AddComponent<Toggle>();
            t.group = group;
            t.isOn = i == 0;
            t.onValueChanged.AddListener(_ => ui.OnChange(0));
            toggles[i] = t;
        }
        ui.BrushToggles = toggles;
        var sliderRt = Ui.Rect(panel, "BrushScale", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(300, 40));
        Ui.Picture(sliderRt, UiArt.Button(Palette.Lilac, 300, 40), raycast: true);
        var slider = sliderRt.sceneObject.AddComponent<Slider>();
        slider.minValue = 0.5f;
        slider.maxValue = 2f;
        slider.value = ScratchBrushScale;
        slider.onValueChanged.AddListener(ui.OnSlider);
        ui.BrushScaleSlider = slider;
        ui.BrushScaleText = Ui.Label(Ui.Rect(panel, "BrushScaleText", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(200, 40)), "1.30", 28, Palette.LilacDeep);
        var modeRt = Ui.Rect(panel, "Mode", new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(240, 50));
        Ui.Picture(modeRt, UiArt.Button(Palette.Pink, 240, 50), raycast: true);
        var mode = modeRt.sceneObject.AddComponent<Dropdown>();
        mode.options.Add(new DropdownOption("Restore"));
        mode.options.Add(new DropdownOption("Erase"));
        mode.onValueChanged.AddListener(ui.OnDropdown);
        panel.sceneObject.SetActive(false);
    }

    /// <summary>Brush sizes (pixels of the level's pictures) of the painting steps.</summary>
    public const int ShadowBrush = 100, LinerBrush = 80, WipeBrush = 110, LaserBrush = 90;

    /// <summary>
    /// A painting step: its layer (the shadow over the lid mask, the liner cut to its visible part, or
    /// yesterday's shadow to wipe), the layer's engine and loop sound, and its tool in the tray.
    /// </summary>
    private static (SceneObject Layer, Behaviour Engine) PaintStep(Transform step, LashiqueStepKind kind, LashiqueLevelPlan plan, int order, SceneObject endDesign, Image bar)
    {
        int n = plan.Number;
        var look = LashiqueLevelArt.EyeLook(n);
        var at = EyeAt;
        Texture2D picture;
        switch (kind)
        {
            case LashiqueStepKind.Wipe:
                picture = LashiqueLevelArt.OldShadow(n);
                break;
            case LashiqueStepKind.Appear:
                picture = LashiqueLevelArt.Shadow(n);
                break;
            default:
                var (cut, offset) = LashiqueLevelArt.Cropped(LashiqueLevelArt.Liner(n));
                picture = cut;
                at += new Vector3(offset.x, offset.y, 0f);
                break;
        }
        var layer = LashiqueLevelKit.SpriteAt(step, "Design", picture, at, order, collider: true);
        var obj = layer.sceneObject;
        if (kind == LashiqueStepKind.Wipe)
        {
            LashiqueLevelKit.LayerSound(obj, plan.Laser ? LashiqueSounds.Laser : LashiqueSounds.Wipe);
            var tool = plan.Laser
                ? LashiqueLevelKit.PaintTool(step, "LaserTool", LashiqueLevelArt.LaserPen(), 0.85f, 0f, false, LashiqueLevelArt.LaserLight())
                : LashiqueLevelKit.PaintTool(step, "CottonBud", ToolArt.Tool(ToolKind.CottonBud), 0.75f, 0f, false);
            var wipe = obj.AddComponent<Lashique_ColorDisappear>();
            wipe.burshDrag = tool;
            wipe.barCompletion = bar.sceneObject;
            wipe.endDesign = endDesign;
            wipe.dummyTexture = LashiqueLevelArt.Brush(plan.Laser ? LaserBrush : WipeBrush);
            return (obj, wipe);
        }
        LashiqueLevelKit.LayerSound(obj, LashiqueSounds.Brush);
        var appear = obj.AddComponent<Lashique_ColorAppear>();
        if (kind == LashiqueStepKind.Appear)
        {
            // the lid the shadow may cover
            var mask = LashiqueLevelKit.Empty(layer.transform, "Mask", Vector3.zero);
            mask.AddComponent<SpriteMask>().sprite = ArtKit.ToSprite(LashiqueLevelArt.LidMask(n));
            appear.burshDrag = LashiqueLevelKit.PaintTool(step, "ShadowBrush", ToolArt.Tool(ToolKind.MakeupBrush, look.Lid), 0.8f, 0f, true);
            appear.dummyTexture = LashiqueLevelArt.Brush(ShadowBrush);
        }
        else
        {
            appear.appearSameAlpha = true;
            appear.burshDrag = LashiqueLevelKit.PaintTool(step, "Eyeliner", MakeupArt.Item(MakeupKind.Eyeliner, look.Liner), 0.75f, 0f, true);
            appear.dummyTexture = LashiqueLevelArt.Brush(LinerBrush);
        }
        appear.endDesign = endDesign;
        return (obj, appear);
    }

    private static void FaceImage(RectTransform rt, Texture2D picture)
    {
        Ui.Picture(rt, picture);
        rt.sceneObject.AddComponent<Lashique_FaceChnageApply>();
    }

    /// <summary>The canvas "bg (1)" moves under (its own layer of the face).</summary>
    private static SceneObject FaceCanvas()
    {
        var rt = (RectTransform)new SceneObject("Canvas", ui: true) { layer = 5 }.transform;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = rt.offsetMax = Vector2.zero;
        rt.sceneObject.AddComponent<Canvas>();
        return rt.sceneObject;
    }

    /// <summary>The pictures of the six eye faces under the paths their images load.</summary>
    private static void RegisterFaces(ResourceRegistry resources)
    {
        resources.Register(Lashique_FaceChnageApply.CanvasPath, () => new Prefab("Canvas", FaceCanvas));
        for (int f = 1; f <= LashiqueEyeFace.Count; f++)
        {
            var face = LashiqueEyeFace.Of(f)!;
            string k = LashiqueLevelKit.Num(f);
            resources.Register("bg/Face/" + k, () => ArtKit.ToSprite(LashiqueLevelArt.FaceBackdrop(face)));
            resources.Register("bg/Face/0" + k, () => ArtKit.ToSprite(LashiqueLevelArt.Brow(face)));
            resources.Register("bg/Face/00" + k, () => ArtKit.ToSprite(LashiqueLevelArt.EyeClosed(face)));
            resources.Register("bg/Design completion SS/" + k, () => ArtKit.ToSprite(LashiqueLevelArt.EyeBase(face)));
            resources.Register("bg/Design completion SS/0" + k, () => ArtKit.ToSprite(LashiqueLevelArt.HairFringe(face)));
            resources.Register("bg/Design completion SS/00" + k, () => ArtKit.ToSprite(LashiqueLevelArt.Portrait(face)));
            resources.Register("bg/Design completion SS/000" + k, () => ArtKit.ToSprite(LashiqueLevelArt.Portrait(face)));
        }
    }

    private static string ToolName(LashiqueStepKind kind, bool laser) => kind switch
    {
        LashiqueStepKind.Wipe => laser ? "LaserTool" : "CottonBud",
        LashiqueStepKind.Appear => "ShadowBrush",
        LashiqueStepKind.AppearSameAlpha => "Eyeliner",
        LashiqueStepKind.ScratchRestore => "Mascara",
        _ => "Tweezers",
    };
}
