using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// The Girl's make-up grid, in face order: hair pieces dropped on her head, mascara on her lashes,
/// two blushes (the second behind a video), two eye shades and two lipsticks, each painted through
/// its mask cells; the next button, the framing of each item and the celebration at the end.
/// </summary>
public static class GlamfixGirlGrid
{
    public static readonly string[] ItemNames = ["HAIRS", "EYE_mascara", "FACE_BLUSH", "EYE_SHADEs_Girl", "LIPsStick"];

    /// <summary>Where the girl is framed for each item (local position in the stage, uniform scale).</summary>
    public static readonly (Vector3 Position, float Scale)[] Zoom =
    [
        (new Vector3(0, 130, 0), 0.92f), (new Vector3(0, 370, 0), 1.7f), (new Vector3(0, 470, 0), 1.5f),
        (new Vector3(0, 300, 0), 1.7f), (new Vector3(0, 620, 0), 2f),
    ];

    /// <summary>Where a grid item waits before it slides in (local x).</summary>
    public const float ItemWaitX = 1289f;

    public static readonly Color[] BlushColours = [Palette.PinkDeep, Palette.Coral];
    public static readonly Color[] ShadeColours = [Palette.LilacDeep, Palette.SkyDeep];
    public static readonly Color[] LipColours = [Color.Hex("#D2335C"), Palette.Rose];
    public static readonly (HairStyle Style, HairColor Colour)[] Hairs = [(HairStyle.Bob, HairColor.Black), (HairStyle.Curly, HairColor.Ginger), (HairStyle.Ponytail, HairColor.Pink)];

    /// <summary>Where the brush tip sits in a brush picture of 200 px, from the picture's centre (the contact point).</summary>
    public static readonly Vector2 BrushTip = new(-58, 70);

    private static Vector2 D(float x, float y) => GlamfixGirlScene.Design(x, y);

    private const float PerDesign = GlamfixGirlScene.PerDesign;

    public static void Build(TreatmentScene scene, GameplayScript ctl, RectTransform girl, RectTransform makeUp, RectTransform applied, FaceLayers face, string eyeShadeName = "EYE_SHADEs_Girl")
    {
        ctl.cleanFaceOBJ = applied.sceneObject;
        for (int i = 0; i < Zoom.Length; i++)
        {
            ctl.zoomPositions.Add(Zoom[i].Position);
            ctl.zoomScales.Add(new Vector3(Zoom[i].Scale, Zoom[i].Scale, Zoom[i].Scale));
            ctl.zoomRotateValue.Add(Vector3.zero);
        }

        var panel = GridPanel(scene, ctl);
        NextButton(scene, ctl);
        var head = new Vector2(Zoom[0].Position.x, Zoom[0].Position.y);
        Hair(panel, ctl, girl, head, Zoom[0].Scale, face.Skin, Hairs.Select(h => HairArt.Style(h.Style, h.Colour)).Select(l => (l.Back, l.Front)).ToList(),
            ["cleanFace/hairBack", "hairFront"], "Pick a new hairstyle");
        Mascara(panel, ctl, girl, makeUp);
        Blush(panel, ctl, girl, makeUp);
        EyeShade(panel, ctl, girl, makeUp, eyeShadeName);
        Lipstick(panel, ctl, girl, makeUp);
        Celebration(ctl);
    }

    /// <summary>Where the grid panel rests once risen (local y), and where it waits below the screen.</summary>
    public const float GridRestY = -560f, GridWaitY = -1400f;

    /// <summary>The grid panel: it waits below the screen and rises with its animator; tall enough to cover the tool tray's plate below it.</summary>
    internal static RectTransform GridPanel(TreatmentScene scene, GameplayScript ctl)
    {
        var panel = GridPanel(scene);
        ctl.gridItems = panel.sceneObject;
        ctl.grid_Object = panel.sceneObject;
        return panel;
    }

    /// <summary>The grid panel of any make-over or pet level, with its rise clip (the caller keeps it).</summary>
    internal static RectTransform GridPanel(TreatmentScene scene)
    {
        var panel = Ui.Rect(scene.LevelUi, "GridPanel", new Vector2(0.5f, 0f), new Vector2(0, 960 + GridRestY), new Vector2(1040, 440));
        Ui.Picture(panel, UiArt.Panel(1040, 440, GlamfixArt.AccentSoft, Palette.Cream, 0.08f));
        GlamfixAnimations.Add(panel.sceneObject, GridRise(), enabled: false);
        panel.localPosition = new Vector3(0, GridWaitY, 0);
        return panel;
    }

    internal static AnimationClip GridRise() => new AnimationClip("GridRise", 0.8f).Position("",
        new(0f, new Vector3(0, GridWaitY, 0)), new(0.6f, new Vector3(0, GridRestY + 10, 0)), new(0.8f, new Vector3(0, GridRestY, 0)));

    internal static RectTransform Item(RectTransform panel, GameplayScript ctl, string name, string title) => Item(panel, ctl.gridItemsList, name, title, 700);

    /// <summary>A grid item waiting off to the right, hidden, with its title along the top; it joins the level's item list.</summary>
    internal static RectTransform Item(RectTransform panel, List<SceneObject> items, string name, string title, float titleWidth)
    {
        var item = Ui.Rect(panel, name, new Vector2(0.5f, 0.5f), new Vector2(ItemWaitX, 0), new Vector2(1000, 320));
        Ui.Label(Ui.Rect(item, "title", new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(titleWidth, 60)), title, 40, Palette.Plum, bold: true);
        item.sceneObject.SetActive(false);
        items.Add(item.sceneObject);
        return item;
    }

    internal static void NextButton(TreatmentScene scene, GameplayScript ctl) => ctl.gridNextBtn = NextButton(scene, ctl.GRID_NEXT_BTN_FUN, ctl.sceneObject);

    /// <summary>A grid's next button: a round check that waits off the screen, taps off, its face pulsing once it takes taps.</summary>
    internal static SceneObject NextButton(TreatmentScene scene, Action onClick, SceneObject soundHost)
    {
        var holder = Ui.Rect(scene.LevelUi, "GridNextHolder", new Vector2(0.5f, 0.5f), new Vector2(-90, -300), new Vector2(10, 10));
        var rt = Ui.Rect(holder, "gridNextBtn", new Vector2(0.5f, 0.5f), new Vector2(GameplayScript.GridNextHiddenX, 0), new Vector2(170, 170));
        var hit = Ui.Picture(rt, null, new Color(1, 1, 1, 0), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = hit;
        button.transition = SelectableTransition.Scale;
        button.interactable = false;
        var faceRt = Ui.Stretch(rt, "face");
        Ui.Picture(faceRt, UiArt.RoundButton(Palette.Mint, 160, IconKind.Check));
        var pulse = faceRt.sceneObject.AddComponent<TweenAnimation>();
        pulse.kind = TweenAnimationKind.Scale;
        pulse.endValue = new Vector3(1.12f, 1.12f, 1);
        pulse.duration = 0.5f;
        pulse.loops = -1;
        pulse.loopType = LoopType.Yoyo;
        Ui.OnClick(rt, onClick);
        GlamfixUi.ClickSound(soundHost, button);
        return rt.sceneObject;
    }

    // ---- cells and painted layers ----

    /// <summary>
    /// A make-up cell: a circle the brush paints, with a sprite mask that shows the colour there
    /// once painted. Cells of one item do not overlap (the brush's own circle reaches across them).
    /// </summary>
    internal static SceneObject Cell(RectTransform parent, Vector2 at, float radius, bool collider)
    {
        var rt = Ui.Rect(parent, "make_up_mask_img", new Vector2(0.5f, 0.5f), at, new Vector2(radius * 2, radius * 2));
        var c = rt.sceneObject.AddComponent<CircleCollider2D>();
        c.isTrigger = true;
        c.radius = radius;
        c.enabled = collider;
        rt.sceneObject.AddComponent<SpriteMask>().enabled = false;
        return rt.sceneObject;
    }

    /// <summary>
    /// The largest radius, up to <paramref name="wanted"/>, at which circles at the points do not
    /// overlap one another in a holder scaled by <paramref name="holderScale"/> (a circle's radius
    /// grows with the larger of the two scales).
    /// </summary>
    internal static float ClearRadius(IReadOnlyList<Vector2> points, float wanted, Vector2? holderScale = null)
    {
        var s = holderScale ?? Vector2.one;
        float min = float.MaxValue;
        for (int i = 0; i < points.Count; i++)
            for (int j = i + 1; j < points.Count; j++)
            {
                var d = new Vector2((points[i].x - points[j].x) * s.x, (points[i].y - points[j].y) * s.y);
                min = MathF.Min(min, d.magnitude);
            }
        if (min == float.MaxValue) return wanted;
        return MathF.Min(wanted, min / 2f / MathF.Max(MathF.Abs(s.x), MathF.Abs(s.y)) * 0.96f);
    }

    /// <summary>A painted layer seen through the cells (those for which <paramref name="mine"/> holds).</summary>
    internal static SceneObject Layer(RectTransform makeUp, string name, Texture2D picture, IEnumerable<(SceneObject Cell, Vector2 At)> cells, float window)
    {
        var rt = Ui.Stretch(makeUp, name);
        Ui.Picture(rt, picture);
        var layer = rt.sceneObject.AddComponent<UiMaskedLayer>();
        foreach (var (cell, at) in cells) layer.AddWindow(cell.GetComponent<SpriteMask>()!, at, window, GlamfixMakeupArt.Dab());
        layer.Sync();
        return rt.sceneObject;
    }

    /// <summary>A soft layer (blush) painted as soft dabs of its colour at the cells.</summary>
    private static SceneObject DabLayer(RectTransform makeUp, string name, Texture2D picture, Color colour, IEnumerable<(SceneObject Cell, Vector2 At)> cells, float dab)
    {
        var rt = Ui.Stretch(makeUp, name);
        Ui.Picture(rt, picture);
        var layer = rt.sceneObject.AddComponent<UiMaskedLayer>();
        foreach (var (cell, at) in cells) layer.AddDab(cell.GetComponent<SpriteMask>()!, at, dab, BrushArt.Soft(64, 0.2f), Tint.Alpha(colour, 0.3f));
        layer.Sync();
        return rt.sceneObject;
    }

    private static RectTransform CellParent(RectTransform girl, string name) => Ui.Stretch(girl, name);

    // ---- the items ----

    /// <summary>
    /// The hair item: hair pieces (each a face-sized back and front, the back seen only around the
    /// skin) dropped on the head where the item frames it (<paramref name="headOnStage"/>, the face's
    /// centre on the stage at that scale); the character's own hair fades as one lands.
    /// </summary>
    internal static void Hair(RectTransform panel, GameplayScript ctl, RectTransform girl, Vector2 headOnStage, float scale, Texture2D skin,
        IReadOnlyList<(Texture2D Back, Texture2D Front)> pieces, IEnumerable<string> ownHair, string title)
    {
        var item = Item(panel, ctl, "HAIRS", title);
        // the hair panel lies over the head while this item is in place (and leaves with it, so no
        // other tool can land on it): the item's centre is the grid panel's, risen to its place
        var headAt = new Vector2(headOnStage.x, headOnStage.y - GridRestY);
        var dropRt = Ui.Rect(item, "hairPanel", new Vector2(0.5f, 0.5f), headAt, new Vector2(700, 860));
        var drop = dropRt.sceneObject.AddComponent<PanelSettings>();
        drop.Id = "hairPanel";
        var flash = Ui.Rect(girl, "hairFlash", new Vector2(0.5f, 0.5f), new Vector2(0, 220), new Vector2(1000, 800));
        HubTweens.SetAlpha(Ui.Picture(flash, SparkleArt.Glow(256, Palette.White)), 0f);
        ctl.itemsToShow_hairs.Add(flash.sceneObject);
        ctl.itemsToHide_hairs.Add(flash.sceneObject);
        foreach (var own in ownHair)
            ctl.itemsToHide_hairs.Add(girl.Find(own)!.sceneObject);
        float size = GlamfixGirlScene.FaceSize, icon = 0.27f;
        for (int i = 0; i < pieces.Count; i++)
        {
            float x = (i - (pieces.Count - 1) / 2f) * 310;
            var card = Ui.Rect(item, "card_" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(x, -30), new Vector2(270, 240));
            Ui.Picture(card, UiArt.Button(Palette.White, 135, 120));
            var layers = pieces[i];
            var piece = Ui.Rect(item, "characterHairs_" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(x, -90), new Vector2(size, size));
            piece.localScale = new Vector3(icon, icon, 1);
            Ui.Picture(piece, null, new Color(1, 1, 1, 0), raycast: true);
            // the back hair shows only around her (outside her skin's outline), as if behind her
            var maskRt = Ui.Stretch(piece, "behind");
            var mask = maskRt.sceneObject.AddComponent<Mask>();
            mask.showMaskGraphic = false;
            Ui.Picture(maskRt, skin);
            Ui.Picture(Ui.Stretch(maskRt, "hairBack"), layers.Back).drawOutsideMask = true;
            Ui.Picture(Ui.Stretch(piece, "hairFront"), layers.Front);
            var d = piece.sceneObject.AddComponent<ObjectSettings>();
            piece.sceneObject.AddComponent<ObjectEvents>();
            DraggableSetup.GridChoice(d, "characterHairs_" + (i + 1), ["hairPanel"]);
            d.ScaleOnDropped = true;
            d.DropScale = new Vector3(scale, scale, 1);
            d.isChangeParent = true;
        }
    }

    private static void Mascara(RectTransform panel, GameplayScript ctl, RectTransform girl, RectTransform makeUp)
    {
        var item = Item(panel, ctl, "EYE_mascara", "Brush on the mascara");
        var cells = CellParent(girl, "mascaraCells");
        ctl.eyeMascaraClone_OBJ = cells.sceneObject;
        var bySide = new Dictionary<int, List<(SceneObject, Vector2)>> { [-1] = new(), [1] = new() };
        float cx = HeadPainter.Size / 2 + HeadPainter.EyeX, cy = HeadPainter.EyeY;
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 8; i++)
            {
                float u = (i + 0.5f) / 8f;
                float bx = cx - 40 + 92 * u, by = cy - 40 + 36 * (u - 0.45f) * (u - 0.45f) * 4 - 16;
                var at = D(side > 0 ? bx : HeadPainter.Size - bx, by);
                var cell = Cell(cells, at, 5.5f * PerDesign, collider: true);
                ctl.eyeMascaraClones.Add(cell);
                bySide[side].Add((cell, at));
            }
        for (int side = -1; side <= 1; side += 2)
        {
            var guide = Ui.Stretch(makeUp, "largeEyeLash_" + (side < 0 ? 1 : 2));
            Ui.Picture(guide, GlamfixMakeupArt.Lashes(side, 0.3f));
            guide.sceneObject.SetActive(false);
            if (side < 0) ctl.largeEyeLash_1 = guide.sceneObject;
            else ctl.largeEyeLash_2 = guide.sceneObject;
            ctl.darkEyeShades.Add(Layer(makeUp, "darkLashes_" + (side < 0 ? 1 : 2), GlamfixMakeupArt.Lashes(side, 1f), bySide[side], 40 * PerDesign));
        }
        GlamfixCellsWithItem.Bind(item.sceneObject, cells.sceneObject);
        var tube = Ui.Rect(item, "mascaraTube", new Vector2(0.5f, 0.5f), new Vector2(60, -60), new Vector2(190, 190));
        Ui.Picture(tube, MakeupArt.Item(MakeupKind.LashSet, Palette.Lilac));
        var tool = Brush(item, "Eye_mascara", ToolArt.Tool(ToolKind.Mascara, Palette.LilacDeep), new Vector2(-160, -40));
        var anim = GlamfixAnimations.Add(tool.sceneObject, Lift("MascaraOut", new Vector2(-160, -40), new Vector2(-140, 40), -10f, 1.4f), enabled: false);
        anim.controller = null;
        ctl.eyelashANIM = Controller(Lift("MascaraOut", new Vector2(-160, -40), new Vector2(-140, 40), -10f, 1.4f));
        ctl.eyelashANIM_inverse = Controller(Lift("MascaraBack", new Vector2(-140, 40), new Vector2(-160, -40), 0f, 0.8f, fromAngle: -10f));
        ctl.eyeMascaraAnimTool = anim;
        var d = tool.sceneObject.GetComponent<ObjectSettings>()!;
        d.UserControl = true;
        d.enabled = true;
        tool.sceneObject.GetComponent<ObjectEvents>()!.enabled = true;
    }

    private static void Blush(RectTransform panel, GameplayScript ctl, RectTransform girl, RectTransform makeUp)
    {
        var item = Item(panel, ctl, "FACE_BLUSH", "Pick a blush and brush her cheeks");
        var cells = CellParent(girl, "blushCells");
        ctl.faceBlushClones_OBJ = cells.sceneObject;
        var all = new List<(SceneObject, Vector2)>();
        // the cut's stitch points stay armed after the stitching (each release arms them again):
        // no cell lies on them, the dabs of the cells beside them cover that part of the cheek
        var stitches = girl.Find("Targets")?.GetComponentsInChildren<CircleCollider2D>(true)
            .Where(s => s.name.StartsWith("zigZagCol_", StringComparison.Ordinal)).ToList() ?? [];
        float cellRadius = 7 * PerDesign;
        bool OnStitch(Vector2 at) => stitches.Any(s => (((RectTransform)s.transform).anchoredPosition - at).magnitude < s.radius + cellRadius + 1);
        for (int side = -1; side <= 1; side += 2)
        {
            var c = GlamfixMakeupArt.Cheek(side);
            foreach (var (dx, dy) in new[] { (-30f, -9f), (-15f, -11f), (0f, -12f), (15f, -11f), (30f, -9f), (-30f, 9f), (-15f, 11f), (0f, 12f), (15f, 11f), (30f, 9f) })
            {
                var at = D(c.x + dx, c.y + dy);
                if (OnStitch(at)) continue;
                var cell = Cell(cells, at, cellRadius, collider: false);
                ctl.faceBlushClones.Add(cell);
                all.Add((cell, at));
            }
        }
        for (int k = 0; k < 2; k++)
            ctl.faceblushOptions.Add(DabLayer(makeUp, "blush_" + (k + 1), GlamfixMakeupArt.Blush(BlushColours[k]), BlushColours[k], all, 44 * PerDesign));
        for (int k = 0; k < 2; k++)
        {
            float x = k == 0 ? -230 : 230;
            var pot = Ui.Rect(item, "blushPot_" + (k + 1), new Vector2(0.5f, 0.5f), new Vector2(x + 70, -70), new Vector2(170, 170));
            Ui.Picture(pot, MakeupArt.Item(MakeupKind.Blush, BlushColours[k]));
            var choice = Choice(item, ctl, "FaceLashes- tool_" + (k + 1), ToolArt.Tool(ToolKind.MakeupBrush, BlushColours[k]), new Vector2(x - 30, -40), k == 0 ? ctl.faceBlushBtnFun_1 : ctl.faceBlushBtnFun_2);
            var work = Controller(Lift("BlushPick_" + (k + 1), new Vector2(x - 30, -40), new Vector2(x - 10, 60), -20f, 1.5f));
            var back = Controller(Lift("BlushBack_" + (k + 1), new Vector2(x - 10, 60), new Vector2(x - 30, -40), 0f, 0.5f, fromAngle: -20f));
            if (k == 0) (ctl.faceBlushBtn_1, ctl.faceBlushWorkANIM_1, ctl.faceBlushBackANIM_1) = (choice, work, back);
            else
            {
                (ctl.faceBlushBtn_2, ctl.faceBlushWorkANIM_2, ctl.faceBlushBackANIM_2) = (choice, work, back);
                VideoLock(choice);
            }
        }
    }

    private static void EyeShade(RectTransform panel, GameplayScript ctl, RectTransform girl, RectTransform makeUp, string name)
    {
        var item = Item(panel, ctl, name, "Pick an eye shade for her lids");
        var cells = CellParent(girl, "eyeShadeCells");
        ctl.eyeShadesClones_Obj = cells.sceneObject;
        ctl.eyeShades_clones_1 = cells.sceneObject;
        var bySide = new Dictionary<int, List<(SceneObject, Vector2)>> { [-1] = new(), [1] = new() };
        float cx = HeadPainter.Size / 2 + HeadPainter.EyeX, cy = HeadPainter.EyeY;
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 10; i++)
            {
                float u = (i % 5 + 0.5f) / 5f;
                float x = cx - 38 + 90 * u, y = cy - 30 - 36 * MathF.Sin(u * MathF.PI) * 0.5f - (i < 5 ? 0 : 16);
                var at = D(side > 0 ? x : HeadPainter.Size - x, y);
                var cell = Cell(cells, at, 7 * PerDesign, collider: false);
                ctl.eyeShadeClones.Add(cell);
                bySide[side].Add((cell, at));
            }
        cells.sceneObject.SetActive(false);
        for (int k = 0; k < 2; k++)
            for (int side = -1; side <= 1; side += 2)
                ctl.eyeShadesOption.Add(Layer(makeUp, "eyeShade_" + (k + 1) + (side < 0 ? "_left" : "_right"), GlamfixMakeupArt.EyeShade(ShadeColours[k], side), bySide[side], 34 * PerDesign));
        for (int k = 0; k < 2; k++)
        {
            float x = k == 0 ? -230 : 230;
            var pot = Ui.Rect(item, "shadePot_" + (k + 1), new Vector2(0.5f, 0.5f), new Vector2(x + 70, -70), new Vector2(170, 170));
            Ui.Picture(pot, MakeupArt.Item(MakeupKind.ColorPan, ShadeColours[k]));
            var choice = Choice(item, ctl, "EyeLashes- tool_" + (k + 1), ToolArt.Tool(ToolKind.MakeupBrush, ShadeColours[k]), new Vector2(x - 30, -40), k == 0 ? ctl.EYE_BlushBtnFun_1 : ctl.EYE_BlushBtnFun_2);
            choice.transform.localScale = new Vector3(0.85f, 0.85f, 1);
            var work = Controller(Lift("ShadePick_" + (k + 1), new Vector2(x - 30, -40), new Vector2(x - 10, 60), -20f, 1.5f));
            var back = Controller(Lift("ShadeBack_" + (k + 1), new Vector2(x - 10, 60), new Vector2(x - 30, -40), 0f, 0.5f, fromAngle: -20f));
            if (k == 0) (ctl.EYE_BlushBtn_1, ctl.EYE_BlushWorkANIM_1, ctl.EYE_BlushBackANIM_1) = (choice, work, back);
            else (ctl.EYE_BlushBtn_2, ctl.EYE_BlushWorkANIM_2, ctl.EYE_BlushBackANIM_2) = (choice, work, back);
        }
    }

    private static void Lipstick(RectTransform panel, GameplayScript ctl, RectTransform girl, RectTransform makeUp)
    {
        var item = Item(panel, ctl, "LIPsStick", "Pick a lipstick and colour her lips");
        var cells = CellParent(girl, "lipstickCells");
        ctl.lipstickClones_Obj = cells.sceneObject;
        var all = new List<(SceneObject, Vector2)>();
        float ly = HeadPainter.LipsY;
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < 8; i++)
            {
                float x = 228 + i * 8, y = row == 0 ? ly - 8 : ly + 9;
                var at = D(x, y);
                var cell = Cell(cells, at, 3.8f * PerDesign, collider: false);
                ctl.lipstickClones.Add(cell);
                all.Add((cell, at));
            }
        for (int k = 0; k < 2; k++)
            ctl.lipstickOptions.Add(Layer(makeUp, "lipstick_" + (k + 1), GlamfixMakeupArt.Lipstick(LipColours[k]), all, 22 * PerDesign));
        ctl.lip_1_StickCloseANIM = Controller(StickClip("LipStickClose_1", up: false));
        ctl.lip_2_StickCloseANIM = Controller(StickClip("LipStickClose_2", up: false));
        for (int k = 0; k < 2; k++)
        {
            float x = k == 0 ? -200 : 200;
            var stick = Brush(item, "lipStick- tool_" + (k + 1), ToolArt.Tool(ToolKind.Lipstick, LipColours[k]), new Vector2(x, -40));
            var obj = stick.sceneObject;
            stick.SetSiblingIndex(k);
            var d = obj.GetComponent<ObjectSettings>()!;
            d.UserControl = true;
            d.enabled = true;
            obj.GetComponent<ObjectEvents>()!.enabled = true;
            obj.AddComponent<Button>().transition = SelectableTransition.None;
            if (k == 0) Ui.OnClick(stick, ctl.lipstick_1_Fun);
            else Ui.OnClick(stick, () => ctl.lipstick_2_Fun(obj));
            GlamfixAnimations.Add(obj, StickClip("LipStickUp_" + (k + 1), up: true), enabled: false);
        }
    }

    /// <summary>The lipstick's bullet twists up out of its tube (or back down).</summary>
    private static AnimationClip StickClip(string name, bool up)
    {
        var low = new Vector3(BrushTip.x * 0, -60, 0);
        var high = Vector3.zero;
        return new AnimationClip(name, 0.6f).Position("picture", new(0f, up ? low : high), new(0.6f, up ? high : low))
            .Scale("picture", new(0f, Vector3.one), new(0.3f, new Vector3(1.08f, 1.08f, 1)), new(0.6f, Vector3.one));
    }

    // ---- the choices ----

    /// <summary>A brush-like tool in a grid item: the picture lies so that its tip is at the object's centre, where it paints.</summary>
    internal static RectTransform Brush(RectTransform item, string name, Texture2D picture, Vector2 at)
    {
        var rt = Ui.Rect(item, name, new Vector2(0.5f, 0.5f), at, new Vector2(110, 110));
        Ui.Picture(rt, null, new Color(1, 1, 1, 0), raycast: true);
        var pic = Ui.Rect(rt, "picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 200));
        Ui.Picture(Ui.Rect(pic, "art", new Vector2(0.5f, 0.5f), -BrushTip, new Vector2(200, 200)), picture);
        var d = rt.sceneObject.AddComponent<ObjectSettings>();
        var e = rt.sceneObject.AddComponent<ObjectEvents>();
        DraggableSetup.WaitingTool(d, e, name);
        rt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var col = rt.sceneObject.AddComponent<CircleCollider2D>();
        col.isTrigger = true;
        col.radius = 20;
        rt.sceneObject.AddComponent<collisionScript>();
        var sound = rt.sceneObject.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        sound.clip = SoundSynth.Brush();
        return rt;
    }

    /// <summary>A two-choice brush: tapping picks it (its button), then it can be dragged over the cells.</summary>
    internal static SceneObject Choice(RectTransform item, GameplayScript ctl, string name, Texture2D picture, Vector2 at, Action pick)
    {
        var rt = Brush(item, name, picture, at);
        var obj = rt.sceneObject;
        var anim = obj.AddComponent<Animator>();
        anim.enabled = false;
        var button = obj.AddComponent<Button>();
        button.transition = SelectableTransition.None;
        Ui.OnClick(rt, pick);
        obj.AddComponent<EventTrigger>();
        return obj;
    }

    /// <summary>The video badge over a choice that a rewarded video opens.</summary>
    internal static void VideoLock(SceneObject choice)
    {
        var icon = Ui.Rect((RectTransform)choice.transform, "videoIcon", new Vector2(0.5f, 0.5f), new Vector2(40, -40), new Vector2(90, 90));
        Ui.Picture(icon, UiArt.RoundButton(Palette.Gold, 96, IconKind.Video));
        var lockObj = choice.AddComponent<watchVideoScript>();
        lockObj.videoIcon = icon.sceneObject;
    }

    internal static AnimatorController Controller(AnimationClip clip)
    {
        var c = new AnimatorController(clip.name);
        c.defaultState = c.AddState(clip.name, clip);
        return c;
    }

    /// <summary>A choice lifts from its pot, turns and settles in the hand's pose (or goes back).</summary>
    internal static AnimationClip Lift(string name, Vector2 from, Vector2 to, float angle, float seconds, float fromAngle = 0f)
    {
        var mid = Vector2.Lerp(from, to, 0.6f) + new Vector2(0, 40);
        return new AnimationClip(name, seconds)
            .Position("", new(0f, new Vector3(from.x, from.y, 0)), new(seconds * 0.6f, new Vector3(mid.x, mid.y, 0)), new(seconds, new Vector3(to.x, to.y, 0)))
            .Rotation("", new(0f, new Vector3(0, 0, fromAngle)), new(seconds * 0.7f, new Vector3(0, 0, angle + (angle - fromAngle) * 0.15f)), new(seconds, new Vector3(0, 0, angle)));
    }

    internal static void Celebration(GameplayScript ctl)
    {
        var o = new SceneObject("levelCompleteParticles");
        o.transform.position = new Vector3(0, 2.5f, 0);
        var ps = SparkleBurst.Add(o, SparkleArt.Sparkle(64, Palette.Gold), radius: 2.5f, duration: 1.5f, count: 60, lifetime: 1.4f,
            speed: new FloatRange(1.5f, 4f), size: new FloatRange(0.3f, 0.7f), new ColorRange(Palette.Gold, Palette.PinkDeep), sortingOrder: 1600);
        var s = o.AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.clip = SoundSynth.Success();
        ctl.levelCompleteParticles = ps;
    }
}
