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

    // the polka-dot bandana first: it is the dog's
    private static void Bandanas(RectTransform panel, PAWSPA_GameplayScript ctl) => Dress(panel, ctl, "Pick a bandana for the puppy", Focus[0].Scale, [1, 0, 2]);

    private const float EyeFitX = 60f / 70f, EyeFitUp = 6f, CheekFitUp = 20f;

    private static void Mascara(RectTransform panel, PAWSPA_GameplayScript ctl, RectTransform head) =>
        PawspaCatGrid.Mascara(panel, ctl, Fit(head, "mascaraFit", EyeFitX, EyeFitUp), "Brush long lashes on the puppy");

    /// <summary>Brushes that each choose their own colour layer and open the item's cells when picked up.</summary>
    private static void Choices(RectTransform item, List<SceneObject> layers, List<SceneObject> cells, string prefix, Color[] colours, Func<Color, Texture2D> pot, ToolKind brushKind, int locked) =>
        PawspaCatGrid.Choices(item, layers, cells, prefix, colours, pot, brushKind, locked, "pot_", "pick_" + prefix);

    private static void Blush(RectTransform panel, PAWSPA_GameplayScript ctl, RectTransform head)
    {
        var item = Item(panel, ctl, "FACE_BLUSH", "Pick a blush and brush the cheeks");
        var fit = Fit(head, "blushFit", 1f, CheekFitUp);
        var layers = BlushLayers(fit, ctl);
        Choices(item, layers, ctl.faceBlushClones, "FaceLashes- tool_", PawspaGridArt.BlushColours, c => MakeupArt.Item(MakeupKind.Blush, c), ToolKind.MakeupBrush, locked: -1);
    }

    private static void Shades(RectTransform panel, PAWSPA_GameplayScript ctl, RectTransform head)
    {
        var item = Item(panel, ctl, "EYE_SHADEs", "Shade the puppy's eyelids");
        var cells = Ui.Stretch(head, "shadeCells");
        var all = new List<(SceneObject, Vector2)>();
        var points = PawspaDogArt.ShadePoints().Select(p => PawspaCatScene.Design(p.X, p.Y)).ToList();
        float radius = GlamfixGirlGrid.ClearRadius(points, 7 * PerDesign);
        foreach (var at in points)
        {
            var cell = Cell(cells, at, radius, collider: false);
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
        Choices(item, layers, ctl.eyeShadeClones, "EyeLashes- tool_", PawspaDogArt.ShadeColours, c => MakeupArt.Item(MakeupKind.ColorPan, c), ToolKind.MakeupBrush, locked: 1);
    }

    private static void Complete(TreatmentScene scene, PAWSPA_GameplayScript ctl, PetLayers pet) =>
        PawspaCatGrid.Complete(scene, ctl, [("body", pet.Body), ("face", pet.Face), ("sore", PawspaDogArt.NoseSore()), ("blood", PawspaDogArt.NoseBlood()), ("rash", PawspaDogArt.Rash()), ("paw", PawspaDogArt.PawSore())]);
}
