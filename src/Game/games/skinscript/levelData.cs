using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A recolourable tattoo on a customer: its level name, its group and its coloured parts.</summary>
public sealed class levelData
{
    public string levelName = "";
    public SceneObject? tatto_parent;
    public SceneObject? canvasGroup;
    public Image[] coloredparts = [];
}
