using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One tattoo level as a UI rect tree: the dotted sketch, the ink that the sketch gun brings out,
/// the paintable parts "part_1", "part_2", ... in drawing order, the gloss the spray brings out,
/// and the level's palette. The parts, the ink and the gloss are scratch cards painted back in
/// from nothing (restore mode), so their painted share costs in proportion to the brush.
/// </summary>
public sealed partial class Skinscript_LevelTemplate : Behaviour
{
    public string levelName = "";
    public Color[] palette = [];
    public Image? sketch;
    public ScratchCard? ink;
    public ScratchCard? gloss;
    public List<ScratchCard> parts = new();
    /// <summary>The part masks, to find the part under the gun.</summary>
    public List<Texture2D> partMasks = new();

    /// <summary>How far above the finger the tools work (screen pixels); the grips sit this far below their points.</summary>
    public const float GripOffset = 110f;

    /// <summary>Builds the level's tree under <paramref name="parent"/> (a square <paramref name="size"/> wide).</summary>
    public static Skinscript_LevelTemplate Build(Skinscript_Designs.Design design, Transform parent, float size, Vector2 position)
    {
        var root = Ui.Rect(parent, design.Name, new Vector2(0.5f, 0.5f), position, new Vector2(size, size));
        var t = root.sceneObject.AddComponent<Skinscript_LevelTemplate>();
        t.levelName = design.Name;
        t.palette = design.Palette;
        t.sketch = Ui.Picture(Ui.Stretch(root, "Sketch"), Skinscript_DesignArt.Sketch(design));
        for (int i = 0; i < design.Parts.Length; i++)
        {
            var mask = Skinscript_DesignArt.Part(design, i);
            var card = Card(root, "part_" + (i + 1), mask, Color.white);
            t.parts.Add(card);
            t.partMasks.Add(mask);
        }
        t.ink = Card(root, "Ink", Skinscript_DesignArt.InkMask(design), Skinscript_DesignArt.InkColour);
        // where a finger goes to bring the gun's tip onto each part (the tip sits above the finger)
        float k = size / 512f;
        Ui.Rect(root, "Grip_design", new Vector2(0.5f, 0.5f), new Vector2(0, -GripOffset), new Vector2(4, 4));
        for (int i = 0; i < design.Parts.Length; i++)
        {
            var p = Skinscript_DesignArt.InsidePoint(design.Parts[i]);
            Ui.Rect(root, "Grip_part_" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2((p.x - 256) * k, (256 - p.y) * k - GripOffset), new Vector2(4, 4));
        }
        t.gloss = Card(root, "Gloss", Skinscript_DesignArt.Gloss(design), Color.white);
        return t;
    }

    private static ScratchCard Card(RectTransform root, string name, Texture2D surface, Color tint)
    {
        var rt = Ui.Stretch(root, name);
        Ui.Picture(rt, surface, tint);
        var card = rt.sceneObject.AddComponent<ScratchCard>();
        card.inputEnabled = false;
        card.mode = ScratchMode.Restore;
        return card;
    }

    /// <summary>The topmost part whose mask covers the picture point (-1 for none).</summary>
    public int PartAt(Vector2 picturePoint)
    {
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            var mask = partMasks[i];
            int x = (int)picturePoint.x, y = (int)picturePoint.y;
            if (x < 0 || y < 0 || x >= mask.width || y >= mask.height) continue;
            if (mask.GetPixel(x, y).a > 0.5f) return i;
        }
        return -1;
    }

    /// <summary>How much of a card is painted back in (0 nothing, 1 all).</summary>
    public static float Shown(ScratchCard? card) => Alive(card) ? 1f - card.GetScratchProgress() : 0f;
}
