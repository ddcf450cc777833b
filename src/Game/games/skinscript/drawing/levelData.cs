using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A recolourable tattoo (on a customer or in the catalog): its level name, its group or entry and its coloured parts.</summary>
public sealed class levelData
{
    public string levelName = "";
    public SceneObject? tatto_parent;
    public SceneObject? canvasGroup;
    /// <summary>The catalog's entry object (catalog entries only).</summary>
    public SceneObject? catalogParent;
    public Image[] coloredparts = [];
}
