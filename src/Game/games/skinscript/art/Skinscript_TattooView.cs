using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A finished tattoo as plain pictures (the coloured parts, the ink and the gloss), without the skin.</summary>
public static class Skinscript_TattooView
{
    /// <summary>A copy of a painted level: each part in the colour it was painted.</summary>
    public static RectTransform Build(Skinscript_LevelTemplate template, Transform parent, float size)
    {
        var design = Skinscript_Levels.Find(template.levelName);
        var colours = template.parts.Select(p => p.GetComponent<Image>()!.color).ToArray();
        var ink = EngineObject.Alive(template.ink) ? template.ink.GetComponent<Image>() : null;
        return Build(design, colours, parent, size, EngineObject.Alive(ink) ? ink.color : null);
    }

    /// <summary>A design with a colour per part, its lines in the pen's ink (the black liner's when none is given).</summary>
    public static RectTransform Build(Skinscript_Designs.Design design, Color[] colours, Transform parent, float size, Color? ink = null)
    {
        var root = Ui.Rect(parent, design.Name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(size, size));
        for (int i = 0; i < design.Parts.Length; i++)
            Ui.Picture(Ui.Stretch(root, "part_" + (i + 1)), Skinscript_DesignArt.Part(design, i), i < colours.Length ? colours[i] : Color.white);
        Ui.Picture(Ui.Stretch(root, "Ink"), Skinscript_DesignArt.InkMask(design), ink ?? Skinscript_DesignArt.InkColour);
        Ui.Picture(Ui.Stretch(root, "Gloss"), Skinscript_DesignArt.Gloss(design));
        return root;
    }
}
