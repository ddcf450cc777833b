using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// The Boy's grid, in face order: a haircut dropped on his head, a lens case dropped on his face
/// (its lenses fly into his eyes) and a coat dropped on him (it settles on his shoulders).
/// </summary>
public static class GlamfixBoyGrid
{
    public static readonly string[] ItemNames = ["HAIRS", "LENSES", "COAT"];

    /// <summary>Where "BOY_FACE" is framed for each item (local position on the stage, uniform scale).</summary>
    public static readonly (Vector3 Position, float Scale)[] Zoom =
    [
        (new Vector3(0, -432, 0), 0.92f), (new Vector3(0, -506, 0), 1.45f), (new Vector3(0, -460, 0), 0.9f),
    ];

    /// <summary>Where the lens dummies fly to, in their choice's space, and where the coat dummy flies to.</summary>
    public static readonly Vector2 LensTo1 = new(-2.84f, 6.69f), LensTo2 = new(2.6f, 4.4f), CoatTo = new(-2.84f, 6.69f);

    /// <summary>Pixels of the stage per local unit of the coat dummy's holder.</summary>
    public const float CoatUnit = 10f;

    /// <summary>The size the dummies grow to as they fly (their motion scales them by this).</summary>
    public const float FlyScale = 72f;

    private static Vector2 D(float x, float y) => GlamfixGirlScene.Design(x, y);

    /// <summary>A point of his face (design box) on the stage while "BOY_FACE" is framed for item <paramref name="item"/>.</summary>
    public static Vector2 OnStage(int item, float x, float y)
    {
        var (p, s) = Zoom[item];
        var local = GlamfixBoyScene.FaceOffset + D(x, y);
        return new Vector2(p.x + s * local.x, p.y + s * local.y);
    }

    /// <summary>A point of the stage as a position in a grid item (the item's centre is the risen grid panel's).</summary>
    private static Vector2 InItem(Vector2 stage) => new(stage.x, stage.y - GlamfixGirlGrid.GridRestY);

    public static void Build(TreatmentScene scene, GameplayScript ctl, RectTransform boy, FaceLayers face)
    {
        ctl.cleanFaceOBJ = boy.Find("appliedItems")!.sceneObject;
        foreach (var (p, s) in Zoom)
        {
            ctl.zoomPositions.Add(p);
            ctl.zoomScales.Add(new Vector3(s, s, s));
            ctl.zoomRotateValue.Add(Vector3.zero);
        }
        var panel = GlamfixGirlGrid.GridPanel(scene, ctl);
        GlamfixGirlGrid.NextButton(scene, ctl);
        var cuts = GlamfixBoyArt.Haircuts.Select(h => (GlamfixBoyArt.HairBack(h.Kind, h.Colour), GlamfixBoyArt.Hair(h.Kind, h.Colour))).ToList();
        GlamfixGirlGrid.Hair(panel, ctl, boy, OnStage(0, 256, 256), Zoom[0].Scale, face.Skin, cuts, ["cleanFace/hairBack", "hairFront"], "Pick a new haircut");
        Lenses(panel, ctl);
        Coat(panel, ctl, boy);
        GlamfixGirlGrid.Celebration(ctl);
    }

    /// <summary>A choice dropped on one panel: a clear hit area, its card picture (hidden while it lies on the panel), its dummies' holder.</summary>
    private static (ObjectSettings Choice, RectTransform Holder) Choice(RectTransform item, string name, string panel, Vector2 at, Texture2D card)
    {
        Ui.Picture(Ui.Rect(item, name + "_card", new Vector2(0.5f, 0.5f), at + new Vector2(0, 10), new Vector2(270, 240)), UiArt.Button(Palette.White, 135, 120));
        var rt = Ui.Rect(item, name, new Vector2(0.5f, 0.5f), at, new Vector2(230, 230));
        Ui.Picture(rt, null, new Color(1, 1, 1, 0), raycast: true);
        var holder = Ui.Rect(rt, "dummies", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1, 1));
        var picture = Ui.Picture(Ui.Stretch(rt, "card"), card);
        var d = rt.sceneObject.AddComponent<ObjectSettings>();
        rt.sceneObject.AddComponent<ObjectEvents>();
        DraggableSetup.GridChoice(d, name, [panel]);
        var home = rt.sceneObject.AddComponent<GlamfixHomePicture>();
        home.choice = d;
        home.picture = picture;
        return (d, holder);
    }

    /// <summary>A drop panel whose point (where a choice lands) is <paramref name="at"/>; its area lies around it by <paramref name="pivot"/>.</summary>
    private static void DropPanel(RectTransform item, string id, Vector2 at, Vector2 size, Vector2 pivot)
    {
        var rt = Ui.Rect(item, id, new Vector2(0.5f, 0.5f), at, size, pivot);
        rt.sceneObject.AddComponent<PanelSettings>().Id = id;
    }

    /// <summary>
    /// The lenses: each choice's two dummies lie in a holder turned and scaled so that their flight
    /// targets land on his eyes once the choice lies on the panel; the panel is where that holds.
    /// </summary>
    private static void Lenses(RectTransform panel, GameplayScript ctl)
    {
        var item = GlamfixGirlGrid.Item(panel, ctl, "LENSES", "Pick lenses and drop them on his face");
        var left = InItem(OnStage(1, 256 - HeadPainter.EyeX, HeadPainter.EyeY));
        var right = InItem(OnStage(1, 256 + HeadPainter.EyeX, HeadPainter.EyeY));
        var (unit, turn, at) = Fit(LensTo1, LensTo2, left, right);
        // the panel reaches up over his face and stops above the grid's cards
        DropPanel(item, "lensPanel", at, new Vector2(760, 620), new Vector2(0.6f, 0.2f));
        // the eyes' lens pictures take the dummies' pictures
        var eye1 = ctl.leftEye!.transform.Find("lens")!.sceneObject;
        var eye2 = ctl.rightEye!.transform.Find("lens")!.sceneObject;
        // the dummy grows from its size in the case to the eye's lens box as it flies
        float eyeBox = 128 * GlamfixGirlScene.PerDesign * Zoom[1].Scale;
        float size = eyeBox / (FlyScale * unit), rest = 120f / (size * unit);
        for (int k = 0; k < 2; k++)
        {
            var colour = GlamfixBoyArt.LensColours[k];
            var (d, holder) = Choice(item, "eyeLense- tool_" + (k + 1), "lensPanel", new Vector2(k == 0 ? -220 : 220, -40), GlamfixBoyArt.LensCase(colour));
            holder.localScale = new Vector3(unit, unit, 1);
            holder.localEulerAngles = new Vector3(0, 0, turn);
            SceneObject Dummy(string name, int side)
            {
                var rt = Ui.Rect(holder, name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(size, size));
                rt.localEulerAngles = new Vector3(0, 0, -turn);
                rt.localScale = new Vector3(rest, rest, rest);
                Ui.Picture(rt, GlamfixBoyArt.LensEye(side, colour));
                return rt.sceneObject;
            }
            d.dummyOBJ_1 = Dummy("lensDummy_1", -1);
            d.dummyOBJ_2 = Dummy("lensDummy_2", 1);
            d.dummyScale_1 = d.dummyScale_2 = new Vector3(rest, rest, rest);
            d.eye_1 = eye1;
            d.eye_2 = eye2;
            d.OnDroppedSuccessfully.AddListener(d.droppedToolFun);
        }
    }

    /// <summary>
    /// The similarity (scale, turn, origin) that takes two points of a holder's space onto two points
    /// of its parent's space: the holder lies at the origin, turned and scaled.
    /// </summary>
    public static (float Unit, float Turn, Vector2 Origin) Fit(Vector2 q1, Vector2 q2, Vector2 p1, Vector2 p2)
    {
        var dq = q2 - q1;
        var dp = p2 - p1;
        float unit = dp.magnitude / dq.magnitude;
        float turn = (MathF.Atan2(dp.y, dp.x) - MathF.Atan2(dq.y, dq.x)) * 180f / MathF.PI;
        float r = turn * MathF.PI / 180f;
        var q = new Vector2(q1.x * MathF.Cos(r) - q1.y * MathF.Sin(r), q1.x * MathF.Sin(r) + q1.y * MathF.Cos(r)) * unit;
        return (unit, turn, p1 - q);
    }

    /// <summary>The coats: the dummy flies up onto his shoulders and his coat picture takes it.</summary>
    private static void Coat(RectTransform panel, GameplayScript ctl, RectTransform boy)
    {
        var item = GlamfixGirlGrid.Item(panel, ctl, "COAT", "Pick a coat and drop it on him");
        var (bx, by, bw, bh) = GlamfixBoyArt.CoatBox;
        var coatAt = InItem(OnStage(2, bx + bw / 2, by + bh / 2));
        var at = coatAt - CoatTo * CoatUnit;
        // the panel reaches up over him from the landing point and stops above the grid's cards
        DropPanel(item, "coatPanel", at, new Vector2(800, 800), new Vector2(0.5f, 0f));
        var worn = boy.Find("cleanFace/pentCoat")!.sceneObject;
        float s = Zoom[2].Scale * GlamfixGirlScene.PerDesign;
        var size = new Vector2(bw * s, bh * s) / (FlyScale * CoatUnit);
        float rest = 190f / (size.x * CoatUnit);
        for (int k = 0; k < GlamfixBoyArt.Coats.Length; k++)
        {
            var (d, holder) = Choice(item, "pentCoat- tool_" + (k + 1), "coatPanel", new Vector2(k == 0 ? -220 : 220, -40), GlamfixBoyArt.CoatIcon(k));
            holder.localScale = new Vector3(CoatUnit, CoatUnit, 1);
            var dummy = Ui.Rect(holder, "coatDummy", new Vector2(0.5f, 0.5f), Vector2.zero, size);
            dummy.localScale = new Vector3(rest, rest, rest);
            Ui.Picture(dummy, GlamfixBoyArt.Coat(k));
            d.pentCoatDummy_1 = dummy.sceneObject;
            d.dummyScale_1 = new Vector3(rest, rest, rest);
            d.pentCoatOBJ = worn;
            d.OnDroppedSuccessfully.AddListener(d.droppedToolFun_pentCoat);
        }
    }
}
