/*
 * Registers one lazily built template per lip level and assembles each as a canvas part (face
 * panel, step bar, colour circles, end bar) and a world part (tray, lips, tools). Build draws the
 * level's pictures once into an array indexed by design slot, then makes a hidden reference object
 * and a visible slot set from it. Each step of the plan becomes an engine on a slot or a sticker
 * object, and a second pass chains each one to the next. Lashique_LipClick receives the first
 * step's object, and Lashique_FacePanel1 receives the zoom targets and the parts that follow the
 * face.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Builds the lip level templates "00/Levels/1 (" + n + ")": the zoomed lips on the template's
/// canvas, the design slots (0 the lips, 1 their area, 2 old lipstick, 3 liner, 4 colour, 5 gloss,
/// then the shade and shine every level keeps) that copy the level's reference design, the row of
/// colour circles (one per slot from 2), the step bar, and the steps with their tools in the tray.
/// </summary>
public static class LashiqueLipLevelFactory
{
    /// <summary>
    /// The zoomed-in place of the lips, in world units. The gem of the sticker step and the heart
    /// are both placed from it, so moving it carries them along; their offsets are fixed numbers
    /// and do not follow Zoom.
    /// </summary>
    public static readonly Vector3 LipsAt = new(0f, 0.9f, 0f);
    public const float Zoom = 1.2f, ZoomOut = 0.8f;
    public static readonly Vector3 LipsOutAt = new(0f, 0.4f, 0f);

    /// <summary>
    /// Indexes into SlotNames, and by that also into the reference array, the slot renderers and
    /// the children of the reference object. Reordering the names means changing these together
    /// with the bare indexes 1, 6 and 7 used in Build.
    /// </summary>
    private const int Old = 2, Liner = 3, Colour = 4, Gloss = 5;
    private static readonly string[] SlotNames = ["base", "uper", "old", "liner", "colour", "gloss", "shade", "shine"];

    /// <summary>
    /// Hands over delegates only, so no level is drawn or assembled by the loop itself.
    /// </summary>
    public static void Register(ResourceRegistry resources)
    {
        for (int n = 1; n <= Lashique_AppController.LipLevels; n++)
        {
            // A for loop has a single variable shared by its lambdas. Captured directly, n would
            // read LipLevels + 1 once the loop is over, and the level table would clamp that to
            // the last level for every template.
            int level = n;
            resources.Register(LashiqueTemplates.LipPath(n), () => new Prefab("1 (" + LashiqueLevelKit.Num(level) + ")", () => Build(LashiqueLevelTable.Lip(level))));
        }
    }

    /// <summary>The level's reference design: a picture for every slot its steps use.</summary>
    private static Texture2D?[] Reference(LashiqueLevelPlan plan)
    {
        int n = plan.Number;
        // Picks which optional pictures get drawn. In levels 1 to 5 the steps hold neither kind,
        // so slots 2 and 5 stay null; liner and colour are drawn regardless because each lip plan
        // has two Appear steps.
        bool wipe = plan.Steps.Contains(LashiqueStepKind.Wipe), gloss = plan.Steps.Contains(LashiqueStepKind.AppearSameAlpha);
        return
        [
            LashiqueLevelArt.LevelLipBase(n), LashiqueLevelArt.LipArea(LashiqueLooks.Lip(n).Shape), wipe ? LashiqueLevelArt.OldLipstick(n) : null,
            LashiqueLevelArt.LipLiner(n), LashiqueLevelArt.LipColour(n), gloss ? LashiqueLevelArt.Gloss(n) : null,
            LashiqueLevelArt.LipShade(LashiqueLooks.Lip(n).Shape), LashiqueLevelArt.LipShine(n),
        ];
    }

    /// <summary>
    /// The order matters: the slots must exist before the steps, since a painting step adds its
    /// engine to a slot, and the steps must be complete before they are linked. The plan needs at
    /// least one step, because the first one is read without a check.
    /// </summary>
    public static SceneObject Build(LashiqueLevelPlan plan)
    {
        int n = plan.Number;
        var root = LashiqueLevelKit.Root("1 (" + LashiqueLevelKit.Num(n) + ")");
        // the main panel: the face (its picture names the face the level starts with), the top bar,
        // the home and map buttons, and the zoom targets
        var panel = Ui.Stretch(root, "pannel");
        var faceRoot = Ui.Stretch(panel, "FaceRoot");
        Ui.Picture(Ui.Stretch(faceRoot, "bg"), LashiqueLevelArt.SkinBackdrop(lips: true));
        var facePicture = Ui.Picture(Ui.Stretch(faceRoot, "FacePicture"), null);
        facePicture.sprite = ArtKit.ToSprite(LashiqueLevelArt.LipFacePicture(LashiqueLipFace.Of(1)!.Skin), "1");
        var topBar = Ui.Rect(panel, "TopBar", new Vector2(0.5f, 0.5f), new Vector2(0, 322), new Vector2(600, 110));
        Ui.Picture(topBar, UiArt.Button(Tint.Alpha(Palette.White, 0.75f), 300, 55));
        var home = LashiqueLevelKit.RoundButton(panel, "home", new Vector2(-290, 420), IconKind.Home, Palette.PinkDeep);
        Ui.OnClick(home.transform, () => LashiqueScenes.Fade(LashiqueScenes.LipSelection));
        var mapButton = LashiqueLevelKit.RoundButton(panel, "MapButton", new Vector2(290, 420), IconKind.Star, Palette.Gold);
        // the face choice screen of the scene
        var faceButton = LashiqueLevelKit.RoundButton(panel, "FaceButton", new Vector2(-300, 20), IconKind.Heart, Palette.PinkDeep);
        // its screen is the scene's, found by the panel when the level comes in
        var opener = faceButton.sceneObject.AddComponent<Lashique_Play>();
        Ui.OnClick(faceButton.transform, () =>
        {
            // Read at the press and not while building, because the static background belongs to
            // the scene and the template may be built before it is set.
            opener.bg = Lashique_FacePanel1.bg;
            opener.FaceButton();
        });
        // The two face targets have zero size and no picture; only their position and scale count.
        // The panel gets them below as the zoomed-in and zoomed-out places of the face root.
        var faceIn = Ui.Rect(panel, "FaceZoomIn", new Vector2(0.5f, 0.5f), new Vector2(0, -60), Vector2.zero);
        faceIn.localScale = new Vector3(1.6f, 1.6f, 1f);
        var faceOut = Ui.Rect(panel, "FaceZoomOut", new Vector2(0.5f, 0.5f), Vector2.zero, Vector2.zero);
        // the look to copy
        var look = Ui.Rect(root, "Look", new Vector2(0.5f, 0.5f), new Vector2(262, -262), new Vector2(170, 170));
        Ui.Picture(look, UiArt.Panel(170, 170, Palette.PinkDeep, Palette.Cream, 0.0f));
        Ui.Picture(Ui.Stretch(look, "lips", 10, 10, 10, 10), LashiqueArt.Lips(n, 256));
        Ui.Picture(Ui.Rect(look, "Frame", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(186, 186)), LashiqueArt.Frame(open: true));
        LashiqueLevelKit.StepBar(topBar, plan, Vector2.zero);
        LashiqueLevelKit.TopCircle(root);
        // Drawn once and shared by the circles, the reference object and the two slots that keep
        // their pictures.
        var reference = Reference(plan);
        var circles = Circles(root, reference);

        var world = LashiqueLevelKit.World(root);
        LashiqueLevelKit.SpriteAt(world, "Tray", LashiqueLevelArt.Tray(lips: true), new Vector3(0f, LashiqueLevelKit.TrayY, 0f), 5, scale: 1.8f);
        // the lips start zoomed out and the panel zooms them in
        var lipsIn = LashiqueLevelKit.Empty(world, "LipsZoomIn", LipsAt);
        lipsIn.transform.localScale = new Vector3(Zoom, Zoom, 1f);
        var lipsOut = LashiqueLevelKit.Empty(world, "LipsZoomOut", LipsOutAt);
        lipsOut.transform.localScale = new Vector3(ZoomOut, ZoomOut, 1f);
        // Starts with exactly the position and scale of the zoomed-out target. The reference and
        // the slots are both its children, so they move and scale as one when the panel moves this
        // object.
        var face = LashiqueLevelKit.Empty(world, "LipFace", LipsOutAt);
        face.transform.localScale = new Vector3(ZoomOut, ZoomOut, 1f);

        // the reference: the same slots, holding the pictures of this level's design
        var refObj = LashiqueLevelKit.Empty(face.transform, "LipReference", Vector3.zero);
        for (int k = 0; k < SlotNames.Length; k++)
            LashiqueLevelKit.SpriteAt(refObj.transform, SlotNames[k], reference[k], Vector3.zero, 0);
        // Inactive, so its pictures are not drawn over the slots. Its children can still be
        // reached by index, which the gloss cut below relies on.
        refObj.SetActive(false);

        var slotsObj = LashiqueLevelKit.Empty(face.transform, "LipSlots", Vector3.zero);
        var slots = new SpriteRenderer[SlotNames.Length];
        for (int k = 0; k < SlotNames.Length; k++)
        {
            // the last two keep their pictures; the others take the reference's
            var keep = k >= SlotNames.Length - 2 ? reference[k] : null;
            // The slots lie at the same point, so the rising order alone stacks them: the base at
            // the bottom, then old lipstick, liner, colour and gloss, with shade and shine on top.
            slots[k] = LashiqueLevelKit.SpriteAt(slotsObj.transform, SlotNames[k], keep, Vector3.zero, LashiqueLevelKit.LayerOrder + k);
            if (k is Liner or Colour)
            {
                // Must stay the first child of its slot, since the panel's face change list below
                // fetches it with GetChild(0). No sprite is given to the mask here.
                var mask = LashiqueLevelKit.Empty(slots[k].transform, "Mask", Vector3.zero);
                mask.AddComponent<SpriteMask>();
            }
            // Covers slots 2 to 5, the ones that a step can paint or wipe. The size turns picture
            // pixels into world units at 100 pixels to a unit, so a picture 500 pixels wide would
            // need a box 5 units wide.
            if (k >= Old && k < SlotNames.Length - 2)
                slots[k].sceneObject.AddComponent<BoxCollider2D>().size = new Vector2(LashiqueLevelArt.W / 100f, LashiqueLevelArt.H / 100f);
        }
        slots[1].enabled = false;
        if (reference[Gloss] is { } glossPicture)
        {
            // the gloss is painted all over its picture: the picture is cut to the gloss
            var (cut, offset) = LashiqueLevelArt.Cropped(glossPicture);
            // Only the sprite on the reference object is replaced; the array keeps the full
            // picture, which the circle already shows. The slot's position and box are changed to
            // match the cut, because a smaller sprite left at the centre would show the gloss in
            // the wrong place.
            refObj.transform.GetChild(Gloss).sceneObject.GetComponent<SpriteRenderer>()!.sprite = ArtKit.ToSprite(cut);
            slots[Gloss].transform.localPosition = new Vector3(offset.x, offset.y, 0f);
            slots[Gloss].sceneObject.GetComponent<BoxCollider2D>()!.size = new Vector2(cut.width / 100f, cut.height / 100f);
        }
        var lipClick = slotsObj.AddComponent<Lashique_LipClick>();
        lipClick.Task = true;
        lipClick.hand = refObj;
        lipClick.circleItemAllow = circles;

        // the level's bar: the painting steps fill it, and its frame ends the level
        var (endObj, bar) = LashiqueLevelKit.SharedBar(root, lips: true);
        endObj.AddComponent<Lashique_MatchComplete>();
        var end = endObj;

        var steps = LashiqueLevelKit.Empty(world, "Steps", Vector3.zero).transform;
        // Four lists run in parallel, one entry per step. Each case below must add to all four,
        // with null where it does not apply, or the linking pass would pair a step with another
        // step's parts.
        var layers = new List<SceneObject>();
        var engines = new List<Behaviour?>();
        var stickers = new List<Lashique_StickerClick?>();
        var buttons = new List<Lashique_StickerAndBeats?>();
        // Counts the Appear steps only, since the other switch arms never evaluate it. In level 8
        // the steps Wipe, Appear, Appear, AppearSameAlpha therefore take slots 2, 3, 4 and 5.
        int paint = 0;
        foreach (var kind in plan.Steps)
        {
            // Taken before this step is added, so it is the step's zero-based place and the object
            // names count from 1.
            int index = layers.Count;
            var step = LashiqueLevelKit.Empty(steps, "Step " + LashiqueLevelKit.Num(index + 1), Vector3.zero).transform;
            switch (kind)
            {
                case LashiqueStepKind.TouchSticker:
                {
                    var gem = LashiqueLevelKit.TouchSticker(step, "Gem", LashiqueLevelArt.Gems(n), LipsAt + new Vector3(-1.9f, -0.55f, 0f), 30);
                    gem.transform.localScale = new Vector3(0.7f, 0.7f, 1f);
                    gem.endDesign = end;
                    layers.Add(gem.sceneObject);
                    stickers.Add(gem);
                    engines.Add(null);
                    buttons.Add(null);
                    break;
                }
                case LashiqueStepKind.StickerButton:
                {
                    // Built on the canvas root, so the step object made above stays empty for this
                    // kind. The button gets no end object: in the level table a touch sticker
                    // always follows it, and so it always has a next step.
                    var b = HeartButton(root, n);
                    layers.Add(b.sceneObject);
                    buttons.Add(b);
                    stickers.Add(null);
                    engines.Add(null);
                    break;
                }
                default:
                {
                    int slot = kind switch
                    {
                        LashiqueStepKind.Wipe => Old,
                        LashiqueStepKind.AppearSameAlpha => Gloss,
                        _ => paint++ == 0 ? Liner : Colour,
                    };
                    // The step's layer is the design slot itself, while the step object only holds
                    // the tool. Linking and hiding therefore act on the slot.
                    var layer = slots[slot];
                    var engine = PaintStep(step, slot, n, layer, end, bar);
                    layers.Add(layer.sceneObject);
                    engines.Add(engine);
                    stickers.Add(null);
                    buttons.Add(null);
                    break;
                }
            }
        }
        // A second pass, because a step's successor does not exist yet while the step is being
        // built. For level 8 the chain is old, liner, colour, gloss, then null, which marks the
        // last step.
        for (int i = 0; i < layers.Count; i++)
        {
            var next = i + 1 < layers.Count ? layers[i + 1] : null;
            if (engines[i] is { } e)
            {
                if (e is Lashique_ColorAppear a) a.nextDesign = next;
                if (e is Lashique_ColorDisappear d) d.nextDesign = next;
                // the slot set starts the first step; the others wait for their layer to show
                if (i == 0) e.enabled = false;
                else layers[i].SetActive(false);
            }
            if (stickers[i] is { } s) s.nextDesign = next;
            if (buttons[i] is { } b) b.NextActive = next;
        }
        // the design slots the steps do not use stay as the reference leaves them
        lipClick.firstTool = layers[0];

        var main = panel.sceneObject.AddComponent<Lashique_FacePanel1>();
        main.homeBtn = home.transform;
        main.mapBtn = mapButton.transform;
        main.topBar = topBar;
        main.faceSkinToZoomObj = faceRoot;
        main.faceSkinZoomInTr = faceIn;
        main.faceSkinZoomOutTr = faceOut;
        main.lipsObj = face.transform;
        main.lipsZoomInTr = lipsIn.transform;
        main.lipsZoomOutTr = lipsOut.transform;
        // The parts that change with the face: its picture, the lip base, shade and shine, and the
        // masks of liner and colour. Shade and shine are listed twice, so removing the repeats
        // would shift the two masks from places 6 and 7.
        main.faceChange =
        [
            facePicture.sceneObject, slots[0].sceneObject, slots[6].sceneObject, slots[7].sceneObject, slots[6].sceneObject, slots[7].sceneObject,
            slots[Liner].transform.GetChild(0).sceneObject, slots[Colour].transform.GetChild(0).sceneObject,
        ];
        Ui.OnClick(mapButton.transform, main.FacePanelOpen);
        Ui.OnClick(mapButton.transform, LashiqueMapPanel.Open);
        // True for levels 1 to 5, which open with Appear; false from level 6, where the old
        // lipstick must be visible to be wiped off.
        lipClick.shouldHideSpriteRendererInStart = plan.Steps[0] != LashiqueStepKind.Wipe;
        return root.sceneObject;
    }

    /// <summary>Brush sizes (pixels of the level's pictures) of the lip steps.</summary>
    public const int SpongeBrush = 130, LinerBrush = 70, ColourBrush = 100, GlossBrush = 90;

    /// <summary>A painting step on a design slot: the slot's engine and loop sound, and its tool in the tray.</summary>
    private static Behaviour PaintStep(Transform step, int slot, int n, SpriteRenderer layer, SceneObject end, Image bar)
    {
        var obj = layer.sceneObject;
        layer.color = Color.white;
        if (slot == Old)
        {
            LashiqueLevelKit.LayerSound(obj, LashiqueSounds.Wipe);
            var wipe = obj.AddComponent<Lashique_ColorDisappear>();
            wipe.burshDrag = LashiqueLevelKit.PaintTool(step, "Sponge", ToolArt.Tool(ToolKind.Sponge), 0.7f, 0f, false);
            wipe.barCompletion = bar.sceneObject;
            wipe.endDesign = end;
            wipe.dummyTexture = LashiqueLevelArt.Brush(SpongeBrush);
            return wipe;
        }
        LashiqueLevelKit.LayerSound(obj, LashiqueSounds.Brush);
        var appear = obj.AddComponent<Lashique_ColorAppear>();
        appear.endDesign = end;
        // The level's lip colour tints the lipstick directly, while the liner takes it 30 percent
        // of the way to black: a channel of 0.8 becomes 0.56. The gloss tool does not use it.
        var look = LashiqueLevelArt.LipLook(n);
        (appear.burshDrag, appear.dummyTexture) = slot switch
        {
            Liner => (LashiqueLevelKit.PaintTool(step, "LipLiner", MakeupArt.Item(MakeupKind.Eyeliner, Color.Lerp(look, Color.black, 0.3f)), 0.75f, 0f, true), LashiqueLevelArt.Brush(LinerBrush)),
            Colour => (LashiqueLevelKit.PaintTool(step, "Lipstick", ToolArt.Tool(ToolKind.Lipstick, look), 0.8f, 0f, true), LashiqueLevelArt.Brush(ColourBrush)),
            _ => (LashiqueLevelKit.PaintTool(step, "LipGloss", MakeupArt.Item(MakeupKind.LipGloss), 0.75f, 0f, true), LashiqueLevelArt.Brush(GlossBrush)),
        };
        // Set for the gloss only; liner and colour share the same engine with this off.
        appear.appearSameAlpha = slot == Gloss;
        return appear;
    }

    /// <summary>The colour circles under the tray title: one per design slot from 2 (hidden when the design leaves it empty).</summary>
    private static SceneObject Circles(RectTransform root, Texture2D?[] reference)
    {
        var row = Ui.Rect(root, "ColourCircles", new Vector2(0.5f, 0.5f), new Vector2(-40, -262), new Vector2(400, 90));
        var layout = row.sceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.spacing = 14f;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        // Runs over slots 2 to 5, so there are always four circles and circle i stands for slot i
        // + 2. The shade and shine slots get none.
        for (int k = Old; k < SlotNames.Length - 2; k++)
        {
            var c = Ui.Rect(row, "Circle " + SlotNames[k], new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(84, 84));
            Ui.Picture(c, UiArt.RoundButton(Palette.White, 96));
            var swatch = Ui.Stretch(c, "Swatch", 10, 10, 10, 10);
            // A slot without a picture, such as old lipstick or gloss in levels 1 to 5, gets the
            // plain lip area, so the swatch never receives null and the row keeps its count.
            Ui.Picture(swatch, reference[k] ?? LashiqueLevelArt.LipArea());
        }
        return row.sceneObject;
    }

    /// <summary>The heart sticker button: pressed, the heart lands on the lip corner.</summary>
    private static Lashique_StickerAndBeats HeartButton(RectTransform root, int n)
    {
        // Turns the world position into canvas units at 100 to one: (0, 0.9) becomes (0, 90), so
        // the heart and its outline sit at (200, 160). Both use the same offset and must be moved
        // together.
        var lips = new Vector2(LipsAt.x * 100f, LipsAt.y * 100f);
        var placed = Ui.Rect(root, "HeartPlaced", new Vector2(0.5f, 0.5f), lips + new Vector2(200, 70), new Vector2(90, 90));
        Ui.Picture(placed, LashiqueLevelArt.Heart(n));
        placed.sceneObject.SetActive(false);
        var outline = Ui.Rect(root, "HeartOutline", new Vector2(0.5f, 0.5f), lips + new Vector2(200, 70), new Vector2(96, 96));
        Ui.Picture(outline, LashiqueLevelArt.HintGlow());

        var rt = Ui.Rect(root, "HeartButton", new Vector2(0.5f, 0.5f), new Vector2(-262, -262), new Vector2(140, 140));
        var hint = Ui.Stretch(rt, "Hint", -20, -20, -20, -20);
        Ui.Picture(hint, LashiqueLevelArt.HintGlow());
        var image = Ui.Picture(rt, LashiqueLevelArt.Heart(n), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        var sticker = rt.sceneObject.AddComponent<Lashique_StickerAndBeats>();
        sticker.myChild = placed.sceneObject;
        sticker.myOutLine = outline.sceneObject;
        Ui.OnClick(rt, sticker.StickerClick);
        // the outline shows with the button
        var show = rt.sceneObject.AddComponent<LashiqueShowWith>();
        show.target = outline.sceneObject;
        outline.sceneObject.SetActive(false);
        // Starts hidden, so the button appears only when the step before it activates this object
        // as its next design. The outline is hidden for the same reason and follows through the
        // component above.
        rt.sceneObject.SetActive(false);
        return sticker;
    }
}
