using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// The Hand's grid, in hand order: nail polish painted over the nails (two bottles), a bracelet
/// dropped on the wrist (its two halves part while held), rings put on the fingers (each turns to
/// its finger) and nail beads spread over the hand; the next button and the celebration.
/// </summary>
public static class GlamfixHandGrid
{
    public static readonly string[] ItemNames = ["NAIL_POLISH", "BRACELET", "RINGS", "NAIL_BEADS"];

    /// <summary>Where "Hand_Level" is framed for each item (local position in the stage, uniform scale).</summary>
    public static readonly (Vector3 Position, float Scale)[] Zoom =
    [
        (new Vector3(0, -820, 0), 1.3f), (new Vector3(0, -250, 0), 1f), (new Vector3(0, -720, 0), 1.25f), (new Vector3(0, -700, 0), 1.1f),
    ];

    public static readonly Color[] PolishColours = [Color.Hex("#E0245E"), Palette.LilacDeep];
    public static readonly Color[] BraceletGems = [Palette.PinkDeep, Palette.SkyDeep];
    public static readonly (Color Band, Color Stone)[] Rings = [(Palette.Gold, Palette.PinkDeep), (Palette.Silver, Palette.SkyDeep), (Palette.GoldDeep, Palette.MintDeep)];
    public static readonly Color[] BeadColours = [Palette.Pink, Palette.Gold];

    /// <summary>The fingers that take a ring: index, middle, ring (the hurt one, opened by the reward box) and little.</summary>
    public static readonly int[] RingFingers = [1, 2, 3, 4];

    /// <summary>The panel id the hurt finger takes once the box gave it a new start; before that no ring goes on it.</summary>
    public const string HurtFingerId = "ringFinger_4";

    private static Vector2 D(float x, float y) => GlamfixHandScene.Design(x, y);

    private const float PerDesign = GlamfixHandScene.PerDesign;

    /// <summary>A finger's turn on screen (degrees): what a ring put on it turns to.</summary>
    public static float FingerAngle(int finger)
    {
        var f = HandArt.Fingers[finger];
        float dx = f.BaseX - f.TipX, dy = f.BaseY - f.TipY, len = MathF.Sqrt(dx * dx + dy * dy);
        return -MathF.Atan2(-dx / len, dy / len) * 180f / MathF.PI;
    }

    /// <summary>Where a ring sits on a finger (design units): a third of the way from its base to its tip.</summary>
    public static (float X, float Y) RingPlace(int finger)
    {
        var f = HandArt.Fingers[finger];
        return (f.BaseX + (f.TipX - f.BaseX) * 0.3f, f.BaseY + (f.TipY - f.BaseY) * 0.3f);
    }

    public static void Build(TreatmentScene scene, GameplayScript ctl, RectTransform hand)
    {
        ctl.cleanFaceOBJ = ((RectTransform)hand.Find("appliedItems")!).sceneObject;
        foreach (var (position, scale) in Zoom)
        {
            ctl.zoomPositions.Add(position);
            ctl.zoomScales.Add(new Vector3(scale, scale, scale));
            ctl.zoomRotateValue.Add(Vector3.zero);
        }
        var panel = Ui.Rect(scene.LevelUi, "GridPanel", new Vector2(0.5f, 0f), new Vector2(0, 960 + GlamfixGirlGrid.GridRestY), new Vector2(1040, 440));
        Ui.Picture(panel, UiArt.Panel(1040, 440, GlamfixArt.AccentSoft, Palette.Cream, 0.08f));
        GlamfixAnimations.Add(panel.sceneObject, GlamfixGirlGrid.GridRise(), enabled: false);
        panel.localPosition = new Vector3(0, GlamfixGirlGrid.GridWaitY, 0);
        ctl.gridItems = panel.sceneObject;
        ctl.grid_Object = panel.sceneObject;
        GlamfixGirlGrid.NextButton(scene, ctl);

        Polish(panel, ctl, hand);
        Bracelet(panel, ctl, hand);
        RingsItem(panel, ctl, hand);
        Beads(panel, ctl, hand);
        GlamfixGirlGrid.Celebration(ctl);
    }

    /// <summary>What an item works on (cells or drop panels), shown only while that item is in place.</summary>
    private static RectTransform Places(RectTransform hand, GameplayScript ctl, string name)
    {
        var rt = Ui.Stretch(hand, name);
        rt.sceneObject.SetActive(false);
        ctl.gridItemsSpriteClones.Add(rt.sceneObject);
        return rt;
    }

    private static void Polish(RectTransform panel, GameplayScript ctl, RectTransform hand)
    {
        var item = GlamfixGirlGrid.Item(panel, ctl, "NAIL_POLISH", "Pick a polish and paint the nails");
        var cells = Places(hand, ctl, "polishCells");
        ctl.faceBlushClones_OBJ = cells.sceneObject;
        var all = new List<(SceneObject, Vector2)>();
        var art = HandArt.Hand(GlamfixHandScene.Style);
        // three along each nail from its tip end to its base end, each clear of its neighbours
        var points = new List<Vector2>();
        foreach (var f in HandArt.Fingers)
            for (int k = 0; k < 3; k++)
            {
                var p = f.NailFrame.Apply(new Vector2(0, f.NailLength * (0.25f + 0.25f * k)));
                points.Add(D(p.x, p.y));
            }
        float radius = GlamfixGirlGrid.ClearRadius(points, 7 * PerDesign);
        foreach (var at in points)
        {
            // the first item collects no cells: its cells take the brush from the start
            var cell = GlamfixGirlGrid.Cell(cells, at, radius, collider: true);
            ctl.faceBlushClones.Add(cell);
            all.Add((cell, at));
        }
        var makeUp = (RectTransform)hand.Find("makeUp")!;
        for (int k = 0; k < 2; k++)
            ctl.faceblushOptions.Add(GlamfixGirlGrid.Layer(makeUp, "nailPolish_" + (k + 1), GlamfixHandArt.Polish(GlamfixHandScene.Style, PolishColours[k]), all, 26 * PerDesign));
        _ = art;
        for (int k = 0; k < 2; k++)
        {
            float x = k == 0 ? -230 : 230;
            var bottle = Ui.Rect(item, "polishBottle_" + (k + 1), new Vector2(0.5f, 0.5f), new Vector2(x + 80, -60), new Vector2(150, 150));
            Ui.Picture(bottle, MakeupArt.Item(MakeupKind.LipGloss, PolishColours[k]));
            var choice = GlamfixGirlGrid.Choice(item, ctl, "FaceLashes- tool_nailPolish_" + (k + 1), ToolArt.Tool(ToolKind.NailPolish, PolishColours[k]), new Vector2(x - 30, -40), k == 0 ? ctl.faceBlushBtnFun_1 : ctl.faceBlushBtnFun_2);
            var work = GlamfixGirlGrid.Controller(GlamfixGirlGrid.Lift("PolishPick_" + (k + 1), new Vector2(x - 30, -40), new Vector2(x - 10, 60), -20f, 1f));
            var back = GlamfixGirlGrid.Controller(GlamfixGirlGrid.Lift("PolishBack_" + (k + 1), new Vector2(x - 10, 60), new Vector2(x - 30, -40), 0f, 0.5f, fromAngle: -20f));
            if (k == 0) (ctl.faceBlushBtn_1, ctl.faceBlushWorkANIM_1, ctl.faceBlushBackANIM_1) = (choice, work, back);
            else (ctl.faceBlushBtn_2, ctl.faceBlushWorkANIM_2, ctl.faceBlushBackANIM_2) = (choice, work, back);
        }
    }

    /// <summary>A grid choice dropped on panels: glides onto the one it is let go over, else goes back.</summary>
    private static ObjectSettings DropChoice(RectTransform item, string name, Vector2 at, Vector2 size, string[] panels, float dropScale)
    {
        var rt = Ui.Rect(item, name, new Vector2(0.5f, 0.5f), at, size);
        Ui.Picture(rt, null, new Color(1, 1, 1, 0), raycast: true);
        var d = rt.sceneObject.AddComponent<ObjectSettings>();
        rt.sceneObject.AddComponent<ObjectEvents>();
        DraggableSetup.GridChoice(d, name, panels);
        d.ScaleOnDropped = true;
        d.DropScale = new Vector3(dropScale, dropScale, 1);
        return d;
    }

    private static PanelSettings Panel(RectTransform parent, string name, string id, Vector2 at, Vector2 size)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, size);
        var p = rt.sceneObject.AddComponent<PanelSettings>();
        p.Id = id;
        return p;
    }

    private static void Bracelet(RectTransform panel, GameplayScript ctl, RectTransform hand)
    {
        var item = GlamfixGirlGrid.Item(panel, ctl, "BRACELET", "Put a bracelet on her wrist");
        var places = Places(hand, ctl, "braceletPlaces");
        Panel(places, "braceletPanel", "braceletPanel", D(256, 440), new Vector2(420, 220));
        for (int k = 0; k < 2; k++)
        {
            float x = k == 0 ? -200 : 200;
            var d = DropChoice(item, "bracelet_" + (k + 1), new Vector2(x, -50), new Vector2(220, 220), ["braceletPanel"], 1.5f);
            var rt = (RectTransform)d.transform;
            d.isChangeParent = true;
            var left = Ui.Rect(rt, "leftHalf", new Vector2(0.5f, 0.5f), new Vector2(-BraceletRest, 0), new Vector2(160, 160));
            Ui.Picture(left, GlamfixHandArt.BraceletHalf(BraceletGems[k], true));
            var right = Ui.Rect(rt, "rightHalf", new Vector2(0.5f, 0.5f), new Vector2(BraceletRest, 0), new Vector2(160, 160));
            Ui.Picture(right, GlamfixHandArt.BraceletHalf(BraceletGems[k], false));
            // the halves part while it is held and close again where it lands (or back in the grid)
            d.OnBeginDragging.AddListener(d.press_DOItemMove_X, -BraceletOpen);
            d.OnDragDropFailed.AddListener(d.release_DOItemMove_X, -BraceletRest);
            d.OnDroppedSuccessfully.AddListener(() =>
            {
                if (EngineObject.Alive(left)) left.LocalMove(new Vector3(-BraceletRest, 0, 0), 0.3f);
                if (EngineObject.Alive(right)) right.LocalMove(new Vector3(BraceletRest, 0, 0), 0.3f);
            });
        }
    }

    /// <summary>How far each bracelet half lies from the middle at rest, and while held.</summary>
    public const float BraceletRest = 0f, BraceletOpen = 70f;

    private static void RingsItem(RectTransform panel, GameplayScript ctl, RectTransform hand)
    {
        var item = GlamfixGirlGrid.Item(panel, ctl, "RINGS", "Put rings on her fingers");
        var places = Places(hand, ctl, "ringPlaces");
        var ids = new List<string>();
        foreach (int f in RingFingers)
        {
            var (x, y) = RingPlace(f);
            string id = "ringFinger_" + (f + 1);
            string name = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{id}${FingerAngle(f):0.#}$");
            var p = Panel(places, name, f == 3 ? "hurtFinger" : id, D(x, y), new Vector2(110, 130));
            if (f == 3)
            {
                ctl.damageRingPanel = p;
                ctl.damageRingPos_Id = HurtFingerId;
            }
            ids.Add(id);
        }
        for (int k = 0; k < Rings.Length; k++)
        {
            var d = DropChoice(item, "RingsBtn_" + (k + 1), new Vector2((k - 1) * 280, -50), new Vector2(170, 170), ids.ToArray(), 0.85f);
            Ui.Picture(Ui.Stretch((RectTransform)d.transform, "ring"), GlamfixHandArt.FingerRing(Rings[k].Band, Rings[k].Stone));
        }
    }

    private static void Beads(RectTransform panel, GameplayScript ctl, RectTransform hand)
    {
        var item = GlamfixGirlGrid.Item(panel, ctl, "NAIL_BEADS", "Spread the beads over her hand");
        var places = Places(hand, ctl, "beadPlaces");
        Panel(places, "beadsPanel", "beadsPanel", D(256, 330), new Vector2(520, 520));
        for (int k = 0; k < 2; k++)
        {
            float x = k == 0 ? -220 : 220;
            Ui.Picture(Ui.Rect(item, "beadPot_" + (k + 1), new Vector2(0.5f, 0.5f), new Vector2(x, -70), new Vector2(180, 180)), GlamfixHandArt.BeadPot(BeadColours[k]));
            var d = DropChoice(item, "nailBeadsBtn_" + (k + 1), new Vector2(x, -40), new Vector2(160, 160), ["beadsPanel"], BeadsDropScale / BeadsScale);
            var rt = (RectTransform)d.transform;
            // the beads' spread is in small units: the beads lie in a holder scaled down to them
            var group = Ui.Rect(rt, "beads", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1, 1));
            group.localScale = new Vector3(BeadsScale, BeadsScale, 1);
            var list = k == 0 ? d.nailBeads_1 : d.nailBeads_2;
            for (int i = 0; i < 5; i++)
            {
                var bead = Ui.Rect(group, "bead_" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(Draggable.BeadsFolded.x, Draggable.BeadsFolded.y), new Vector2(44 / BeadsScale, 44 / BeadsScale));
                Ui.Picture(bead, GlamfixHandArt.Bead(BeadColours[k]));
                list.Add(bead.sceneObject);
            }
            d.beadsDropPosition = Ui.Rect(rt, "beadsDropPosition", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10)).sceneObject;
            if (k == 0)
            {
                d.OnBeginDragging.AddListener(d.nailBeadsBtn_1_Press);
                d.OnDragDropFailed.AddListener(d.nailBeadsBtn_1_Release);
            }
            else
            {
                d.OnBeginDragging.AddListener(d.nailBeadsBtn_2_Press);
                d.OnDragDropFailed.AddListener(d.nailBeadsBtn_2_Release);
            }
        }
    }

    /// <summary>The beads' holder scale in the grid, and the choice's scale once dropped on the hand.</summary>
    public const float BeadsScale = 0.08f, BeadsDropScale = 0.12f;
}
