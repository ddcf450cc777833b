using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using static PAWSPA.PawspaCatGrid;

namespace PAWSPA;

/// <summary>
/// The dog's make-up grid, in face order: a bandana dropped at the neck, mascara brushed on the
/// lashes, a blush on the cheeks and a shade over the lids (the second shade behind a video); the
/// grid's next button; and the level-complete screen.
/// </summary>
public static class PawspaDogGrid
{
    public static readonly string[] ItemNames = ["DRESS", "EYE_mascara", "FACE_BLUSH", "EYE_SHADEs"];

    public static readonly ((float X, float Y) Focus, float Scale)[] Focus =
        [(PawspaDogArt.Neck, 1.25f), ((256, 212), 1.9f), ((256, 272), 1.6f), ((256, 206), 1.9f)];

    private static float PerDesign => PawspaCatScene.PerDesign;

    /// <summary>
    /// The cat's lash and cheek art fitted to the dog's face: its eyes lie closer together and
    /// higher, its cheeks higher. A holder maps the cat's design places onto the dog's.
    /// </summary>
    private static RectTransform Fit(RectTransform head, string name, float scaleX, float designUp)
    {
        var rt = Ui.Stretch(head, name);
        rt.localScale = new Vector3(scaleX, 1, 1);
        rt.localPosition = new Vector3(0, designUp * PerDesign, 0);
        return rt;
    }

    public static void Build(TreatmentScene scene, PAWSPA_GameplayScript ctl, RectTransform head, PetLayers pet)
    {
        var panel = Frame(scene, ctl, head, Focus);
        Bandanas(panel, ctl);
        Mascara(panel, ctl, head);
        Blush(panel, ctl, head);
        Shades(panel, ctl, head);
        Complete(scene, ctl, pet);
    }

    private static void Bandanas(RectTransform panel, PAWSPA_GameplayScript ctl)
    {
        var item = Item(panel, ctl, "DRESS", "Pick a bandana for the puppy");
        float scale = Focus[0].Scale;
        var dropRt = Ui.Rect(item, "collarPanel", new Vector2(0.5f, 0.5f), new Vector2(0, FocusY - GridRestY), new Vector2(PawspaGridArt.CollarW * scale * 1.2f, PawspaGridArt.CollarH * scale * 1.6f));
        dropRt.sceneObject.AddComponent<PAWSPA_PanelSettings>().Id = "collarPanel";
        // the polka-dot bandana first: it is the dog's
        int[] order = [1, 0, 2];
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
            d.Id = "catDress- tool_" + (i + 1);
            d.FilterPanels = true;
            d.AllowedPanels = ["collarPanel"];
            d.ReturnSmoothly = true;
            d.ReturnSpeed = 2f;
            d.ReplaceSmoothly = true;
            d.ReplacementSpeed = 2f;
            d.ScaleOnDropped = true;
            d.DropScale = new Vector3(scale, scale, 1);
            d.isChangeParent = true;
        }
    }

    private const float EyeFitX = 60f / 70f, EyeFitUp = 6f, CheekFitUp = 20f;

    private static void Mascara(RectTransform panel, PAWSPA_GameplayScript ctl, RectTransform head)
    {
        var item = Item(panel, ctl, "EYE_mascara", "Brush long lashes on the puppy");
        var fit = Fit(head, "mascaraFit", EyeFitX, EyeFitUp);
        var cells = Ui.Stretch(fit, "mascaraCells");
        var all = new List<(SceneObject, Vector2)>();
        foreach (var (x, y) in PawspaGridArt.LashPoints())
        {
            var at = PawspaCatScene.Design(x, y);
            var cell = Cell(cells, at, 6 * PerDesign, collider: true);
            ctl.eyeMascaraClones.Add(cell);
            all.Add((cell, at));
        }
        var lashes = Ui.Stretch(fit, "darkLashes");
        Ui.Picture(lashes, PawspaGridArt.Lashes());
        var layer = lashes.sceneObject.AddComponent<UiMaskedLayer>();
        foreach (var (cell, at) in all) layer.AddWindow(cell.GetComponent<SpriteMask>()!, at, 36 * PerDesign, GlamfixMakeupArt.Dab());
        layer.Sync();
        var tube = Ui.Rect(item, "mascaraTube", new Vector2(0.5f, 0.5f), new Vector2(80, -60), new Vector2(190, 190));
        Ui.Picture(tube, MakeupArt.Item(MakeupKind.LashSet, Palette.Lilac));
        Brush(item, "Eye_mascara", ToolArt.Tool(ToolKind.Mascara, Palette.LilacDeep), new Vector2(-160, -40));
    }

    /// <summary>Brushes that each choose their own colour layer and open the item's cells when picked up.</summary>
    private static void Choices(RectTransform item, PAWSPA_GameplayScript ctl, List<SceneObject> layers, List<SceneObject> cells, string prefix, Color[] colours, Func<Color, Texture2D> pot, ToolKind brushKind, int locked)
    {
        for (int k = 0; k < colours.Length; k++)
        {
            float x = k == 0 ? -230 : 230;
            var potRt = Ui.Rect(item, "pot_" + (k + 1), new Vector2(0.5f, 0.5f), new Vector2(x + 80, -70), new Vector2(170, 170));
            Ui.Picture(potRt, pot(colours[k]));
            var brush = Brush(item, prefix + (k + 1), ToolArt.Tool(brushKind, colours[k]), new Vector2(x - 30, -40));
            if (k == locked) VideoLock(brush);
            int mine = k;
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
            }, "pick_" + prefix + (k + 1));
        }
    }

    private static void Blush(RectTransform panel, PAWSPA_GameplayScript ctl, RectTransform head)
    {
        var item = Item(panel, ctl, "FACE_BLUSH", "Pick a blush and brush the cheeks");
        var fit = Fit(head, "blushFit", 1f, CheekFitUp);
        var layers = BlushLayers(fit, ctl);
        Choices(item, ctl, layers, ctl.faceBlushClones, "FaceLashes- tool_", PawspaGridArt.BlushColours, c => MakeupArt.Item(MakeupKind.Blush, c), ToolKind.MakeupBrush, locked: -1);
    }

    private static void Shades(RectTransform panel, PAWSPA_GameplayScript ctl, RectTransform head)
    {
        var item = Item(panel, ctl, "EYE_SHADEs", "Shade the puppy's eyelids");
        var cells = Ui.Stretch(head, "shadeCells");
        var all = new List<(SceneObject, Vector2)>();
        foreach (var (x, y) in PawspaDogArt.ShadePoints())
        {
            var at = PawspaCatScene.Design(x, y);
            var cell = Cell(cells, at, 7 * PerDesign, collider: false);
            ctl.eyeShadeClones.Add(cell);
            all.Add((cell, at));
        }
        var layers = new List<SceneObject>();
        for (int k = 0; k < 2; k++)
        {
            var rt = Ui.Stretch(head, "shade_" + (k + 1));
            Ui.Picture(rt, PawspaDogArt.EyeShade(PawspaDogArt.ShadeColours[k]));
            var layer = rt.sceneObject.AddComponent<UiMaskedLayer>();
            foreach (var (cell, at) in all) layer.AddWindow(cell.GetComponent<SpriteMask>()!, at, 30 * PerDesign, GlamfixMakeupArt.Dab());
            layer.Sync();
            rt.sceneObject.SetActive(k == 0);
            layers.Add(rt.sceneObject);
        }
        // the lashes stay over the shade
        head.Find("mascaraFit")?.SetAsLastSibling();
        Choices(item, ctl, layers, ctl.eyeShadeClones, "EyeLashes- tool_", PawspaDogArt.ShadeColours, c => MakeupArt.Item(MakeupKind.ColorPan, c), ToolKind.MakeupBrush, locked: 1);
    }

    private static void Complete(TreatmentScene scene, PAWSPA_GameplayScript ctl, PetLayers pet)
    {
        (ctl.beforeGameobject, ctl.afterGameobject, ctl.replayBtn, ctl.nextBtn) = GlamfixLevelEndUi.Complete(scene, ctl.sceneObject, ctl.restartBtnFun, ctl.nextBtnClick, before =>
        {
            foreach (var (name, tex) in new[] { ("body", pet.Body), ("face", pet.Face), ("sore", PawspaDogArt.NoseSore()), ("blood", PawspaDogArt.NoseBlood()), ("rash", PawspaDogArt.Rash()), ("paw", PawspaDogArt.PawSore()) })
                Ui.Picture(Ui.Stretch(before, name), tex);
        });
        foreach (var name in new[] { "GridPanel", "GridNextHolder", "ToolTray", "LevelName" })
        {
            var o = scene.LevelUi.Find(name);
            if (o is not null) ctl.objectToDisable.Add(o.sceneObject);
        }
    }
}
