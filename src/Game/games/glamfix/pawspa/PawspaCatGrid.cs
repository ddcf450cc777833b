using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>
/// The cat's make-up grid, in face order: a collar dropped at the neck, mascara brushed on the
/// lashes, a blush brushed on the cheeks; the grid's next button; and the level-complete screen.
/// </summary>
public static class PawspaCatGrid
{
    public static readonly string[] ItemNames = ["DRESS", "EYE_mascara", "FACE_BLUSH"];

    /// <summary>Where the cat's design point of each item sits on the stage (local y), and its scale.</summary>
    public static readonly ((float X, float Y) Focus, float Scale)[] Focus =
        [(PawspaGridArt.Neck, 1.25f), ((256, 232), 1.9f), ((256, 292), 1.6f)];

    /// <summary>The stage height the focused point is brought to (clear of the grid panel below).</summary>
    public const float FocusY = 180f;

    public const float ItemWaitX = GlamfixGirlGrid.ItemWaitX, GridRestY = GlamfixGirlGrid.GridRestY, GridWaitY = GlamfixGirlGrid.GridWaitY;

    /// <summary>Where the brush tip sits in a brush picture of 200 px, from the picture's centre (the contact point).</summary>
    public static readonly Vector2 BrushTip = new(-58, 70);

    private static float PerDesign => PawspaCatScene.PerDesign;

    /// <summary>The cat's framing (in its holder) that brings a design point to the focus height at a scale.</summary>
    public static Vector3 Zoom((float X, float Y) focus, float scale)
    {
        var p = PawspaCatScene.Design(focus.X, focus.Y);
        return new Vector3(-p.x * scale, FocusY - p.y * scale - PawspaCatScene.PetLift, 0);
    }

    public static void Build(TreatmentScene scene, PAWSPA_GameplayScript ctl, RectTransform cat, RectTransform head, PetLayers pet)
    {
        var panel = Frame(scene, ctl, head, Focus);
        Collars(panel, ctl);
        Mascara(panel, ctl, head);
        Blush(panel, ctl, head);
        Complete(scene, ctl, pet);
    }

    /// <summary>
    /// What every pet's grid starts with: the framing for each item's design point, the holder of
    /// the applied items on the head, the grid panel rising from below and the grid's next button.
    /// </summary>
    internal static RectTransform Frame(TreatmentScene scene, PAWSPA_GameplayScript ctl, RectTransform head, ((float X, float Y) Focus, float Scale)[] points)
    {
        foreach (var (focus, scale) in points)
        {
            ctl.zoomPositions.Add(Zoom(focus, scale));
            ctl.zoomScales.Add(new Vector3(scale, scale, scale));
            ctl.zoomRotateValue.Add(Vector3.zero);
        }
        var applied = Ui.Stretch(head, "appliedItems");
        ctl.cleanFaceOBJ = applied.sceneObject;

        var panel = GlamfixGirlGrid.GridPanel(scene);
        ctl.gridItems = panel.sceneObject;

        NextButton(scene, ctl);
        return panel;
    }

    internal static RectTransform Item(RectTransform panel, PAWSPA_GameplayScript ctl, string name, string title) => GlamfixGirlGrid.Item(panel, ctl.gridItemsList, name, title, 760);

    internal static void NextButton(TreatmentScene scene, PAWSPA_GameplayScript ctl) => ctl.gridNextBtn = GlamfixGirlGrid.NextButton(scene, ctl.GRID_NEXT_BTN_FUN, ctl.sceneObject);

    internal static void Enable(SceneObject tool)
    {
        var d = tool.GetComponent<PAWSPA_ObjectSettings>()!;
        d.UserControl = true;
        d.enabled = true;
        tool.GetComponent<PAWSPA_ObjectEvents>()!.enabled = true;
    }

    // ---- the collar ----

    private static void Collars(RectTransform panel, PAWSPA_GameplayScript ctl) => Dress(panel, ctl, "Pick a collar for the kitty", Focus[0].Scale, [0, 1, 2]);

    /// <summary>
    /// The dress item: three neck pieces on cards (the pictures in the given order), each dropped
    /// only on the neck's place and grown to the framing's scale there.
    /// </summary>
    internal static void Dress(RectTransform panel, PAWSPA_GameplayScript ctl, string title, float scale, int[] order)
    {
        var item = Item(panel, ctl, "DRESS", title);
        // the collar's drop place lies over the neck while the item is in place: the item's centre is the risen panel's
        var dropRt = Ui.Rect(item, "collarPanel", new Vector2(0.5f, 0.5f), new Vector2(0, FocusY - GridRestY), new Vector2(PawspaGridArt.CollarW * scale * 1.2f, PawspaGridArt.CollarH * scale * 1.6f));
        dropRt.sceneObject.AddComponent<PAWSPA_PanelSettings>().Id = "collarPanel";
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 310;
            var card = Ui.Rect(item, "card_" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(x, -40), new Vector2(270, 220));
            Ui.Picture(card, UiArt.Button(Palette.White, 135, 110));
            var piece = Ui.Rect(item, "catDress- tool_" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(x, -40), new Vector2(PawspaGridArt.CollarW, PawspaGridArt.CollarH));
            piece.localScale = new Vector3(0.7f, 0.7f, 1);
            Ui.Picture(piece, PawspaGridArt.Collar(order[i]), raycast: true);
            var d = piece.sceneObject.AddComponent<PAWSPA_ObjectSettings>();
            piece.sceneObject.AddComponent<PAWSPA_ObjectEvents>();
            DraggableSetup.GridChoice(d, "catDress- tool_" + (i + 1), ["collarPanel"]);
            d.ScaleOnDropped = true;
            d.DropScale = new Vector3(scale, scale, 1);
            d.isChangeParent = true;
        }
    }

    // ---- cells and painted layers ----

    internal static SceneObject Cell(RectTransform parent, Vector2 at, float radius, bool collider) => GlamfixGirlGrid.Cell(parent, at, radius, collider);

    internal static RectTransform Brush(RectTransform item, string name, Texture2D picture, Vector2 at)
    {
        var rt = Ui.Rect(item, name, new Vector2(0.5f, 0.5f), at, new Vector2(110, 110));
        Ui.Picture(rt, null, new Color(1, 1, 1, 0), raycast: true);
        var pic = Ui.Rect(rt, "picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 200));
        Ui.Picture(Ui.Rect(pic, "art", new Vector2(0.5f, 0.5f), -BrushTip, new Vector2(200, 200)), picture);
        var d = rt.sceneObject.AddComponent<PAWSPA_ObjectSettings>();
        rt.sceneObject.AddComponent<PAWSPA_ObjectEvents>();
        d.Id = name;
        d.ReturnSmoothly = true;
        d.ReturnSpeed = 2f;
        rt.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var col = rt.sceneObject.AddComponent<CircleCollider2D>();
        col.isTrigger = true;
        col.radius = 20;
        rt.sceneObject.AddComponent<PAWSPA_collisionScript>();
        var sound = rt.sceneObject.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        sound.clip = SoundSynth.Brush();
        Enable(rt.sceneObject);
        return rt;
    }

    private static void Mascara(RectTransform panel, PAWSPA_GameplayScript ctl, RectTransform head) => Mascara(panel, ctl, head, "Brush long lashes on her eyes");

    /// <summary>The mascara item: the lash cells the brush paints and the dark lashes seen through them, under the given holder; the tube and its brush.</summary>
    internal static void Mascara(RectTransform panel, PAWSPA_GameplayScript ctl, RectTransform holder, string title)
    {
        var item = Item(panel, ctl, "EYE_mascara", title);
        var cells = Ui.Stretch(holder, "mascaraCells");
        var all = new List<(SceneObject, Vector2)>();
        var points = PawspaGridArt.LashPoints().Select(p => PawspaCatScene.Design(p.X, p.Y)).ToList();
        float radius = GlamfixGirlGrid.ClearRadius(points, 6 * PerDesign, new Vector2(holder.localScale.x, holder.localScale.y));
        foreach (var at in points)
        {
            var cell = Cell(cells, at, radius, collider: true);
            ctl.eyeMascaraClones.Add(cell);
            all.Add((cell, at));
        }
        var lashes = Ui.Stretch(holder, "darkLashes");
        Ui.Picture(lashes, PawspaGridArt.Lashes());
        var layer = lashes.sceneObject.AddComponent<UiMaskedLayer>();
        foreach (var (cell, at) in all) layer.AddWindow(cell.GetComponent<SpriteMask>()!, at, 36 * PerDesign, GlamfixMakeupArt.Dab());
        layer.Sync();
        GlamfixCellsWithItem.Bind(item.sceneObject, cells.sceneObject);
        var tube = Ui.Rect(item, "mascaraTube", new Vector2(0.5f, 0.5f), new Vector2(80, -60), new Vector2(190, 190));
        Ui.Picture(tube, MakeupArt.Item(MakeupKind.LashSet, Palette.Lilac));
        Brush(item, "Eye_mascara", ToolArt.Tool(ToolKind.Mascara, Palette.LilacDeep), new Vector2(-160, -40));
    }

    /// <summary>
    /// The cheeks' paint cells (off until a blush brush is picked up; the mascara's cells share the
    /// name) and the two blush colours' layers over them, the first one shown.
    /// </summary>
    internal static List<SceneObject> BlushLayers(RectTransform parent, PAWSPA_GameplayScript ctl)
    {
        var cells = Ui.Stretch(parent, "blushCells");
        var all = new List<(SceneObject, Vector2)>();
        var points = PawspaGridArt.CheekPoints().Select(p => PawspaCatScene.Design(p.X, p.Y)).ToList();
        float radius = GlamfixGirlGrid.ClearRadius(points, 9 * PerDesign, new Vector2(parent.localScale.x, parent.localScale.y));
        foreach (var at in points)
        {
            var cell = Cell(cells, at, radius, collider: false);
            ctl.faceBlushClones.Add(cell);
            all.Add((cell, at));
        }
        var layers = new List<SceneObject>();
        for (int k = 0; k < 2; k++)
        {
            var rt = Ui.Stretch(parent, "blush_" + (k + 1));
            Ui.Picture(rt, PawspaGridArt.Blush(PawspaGridArt.BlushColours[k]));
            var layer = rt.sceneObject.AddComponent<UiMaskedLayer>();
            foreach (var (cell, at) in all) layer.AddDab(cell.GetComponent<SpriteMask>()!, at, 52 * PerDesign, BrushArt.Soft(64, 0.2f), Tint.Alpha(PawspaGridArt.BlushColours[k], 0.45f));
            layer.Sync();
            rt.sceneObject.SetActive(k == 0);
            layers.Add(rt.sceneObject);
        }
        return layers;
    }

    private static void Blush(RectTransform panel, PAWSPA_GameplayScript ctl, RectTransform head)
    {
        var item = Item(panel, ctl, "FACE_BLUSH", "Pick a blush and brush her cheeks");
        var layers = BlushLayers(head, ctl);
        Choices(item, layers, ctl.faceBlushClones, "FaceLashes- tool_", PawspaGridArt.BlushColours, c => MakeupArt.Item(MakeupKind.Blush, c), ToolKind.MakeupBrush, locked: 1, "blushPot_", "pickBlush_");
    }

    /// <summary>
    /// Brushes beside their pots (named by the prefixes and each choice's number), the locked one
    /// behind a video; picking one up shows its own colour layer and opens the item's cells.
    /// </summary>
    internal static void Choices(RectTransform item, List<SceneObject> layers, List<SceneObject> cells, string prefix, Color[] colours, Func<Color, Texture2D> pot, ToolKind brushKind, int locked, string potPrefix, string pickPrefix)
    {
        for (int k = 0; k < colours.Length; k++)
        {
            float x = k == 0 ? -230 : 230;
            var potRt = Ui.Rect(item, potPrefix + (k + 1), new Vector2(0.5f, 0.5f), new Vector2(x + 80, -70), new Vector2(170, 170));
            Ui.Picture(potRt, pot(colours[k]));
            var brush = Brush(item, prefix + (k + 1), ToolArt.Tool(brushKind, colours[k]), new Vector2(x - 30, -40));
            if (k == locked) VideoLock(brush);
            int mine = k;
            // picking a brush up chooses its colour and opens the cells
            var pick = brush.sceneObject.AddComponent<EventTrigger>();
            pick.Add(EventTriggerType.PointerDown, () =>
            {
                for (int j = 0; j < layers.Count; j++)
                    if (EngineObject.Alive(layers[j])) layers[j].SetActive(j == mine);
                foreach (var cell in cells)
                {
                    var c = EngineObject.Alive(cell) ? cell.GetComponent<CircleCollider2D>() : null;
                    if (EngineObject.Alive(c)) c.enabled = true;
                }
            }, pickPrefix + (k + 1));
        }
    }

    /// <summary>A brush a rewarded video opens: a tap asks for the video; the reward makes it draggable for good.</summary>
    internal static void VideoLock(RectTransform brush)
    {
        var icon = Ui.Rect(brush, "videoIcon", new Vector2(0.5f, 0.5f), new Vector2(60, -20), new Vector2(90, 90));
        Ui.Picture(icon, UiArt.RoundButton(Palette.Gold, 96, IconKind.Video));
        var d = brush.sceneObject.GetComponent<PAWSPA_ObjectSettings>()!;
        d.UserControl = false;
        var lockObj = brush.sceneObject.AddComponent<PAWSPA_watchVideoScript>();
        lockObj.videoIcon = icon.sceneObject;
        // a brush opened by its lock is not handed to the player by it; the lock's list does that
        lockObj.itemsToEnableAgain.Add(d);
        var button = brush.sceneObject.AddComponent<Button>();
        button.transition = SelectableTransition.None;
        Ui.OnClick(brush, () => { if (EngineObject.Alive(lockObj)) lockObj.showVideoNow(); });
    }

    // ---- the complete screen ----

    private static void Complete(TreatmentScene scene, PAWSPA_GameplayScript ctl, PetLayers pet) =>
        Complete(scene, ctl, [("body", pet.Body), ("dirt", pet.Dirt), ("face", pet.Face), ("redEye", PawspaArt.RedEye())]);

    /// <summary>The level-complete screen (the pet as it came in drawn from the given layers) and the level's controls it hides.</summary>
    internal static void Complete(TreatmentScene scene, PAWSPA_GameplayScript ctl, (string Name, Texture2D Picture)[] before)
    {
        (ctl.beforeGameobject, ctl.afterGameobject, ctl.replayBtn, ctl.nextBtn) = GlamfixLevelEndUi.Complete(scene, ctl.sceneObject, ctl.restartBtnFun, ctl.nextBtnClick, holder =>
        {
            foreach (var (name, tex) in before)
                Ui.Picture(Ui.Stretch(holder, name), tex);
        });
        foreach (var name in new[] { "GridPanel", "GridNextHolder", "ToolTray", "LevelName" })
        {
            var o = scene.LevelUi.Find(name);
            if (o is not null) ctl.objectToDisable.Add(o.sceneObject);
        }
    }
}
