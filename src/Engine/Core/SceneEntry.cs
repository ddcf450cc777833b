namespace Glamourette.Engine;

/// <summary>A scene the game can load: its name, build index and builder.</summary>
public sealed class SceneEntry
{
    internal SceneEntry(string name, Action build, int? requestedIndex, bool landscape)
    {
        Name = name;
        Build = build;
        RequestedIndex = requestedIndex;
        Landscape = landscape;
    }

    public string Name { get; }
    public Action Build { get; }
    public int? RequestedIndex { get; }
    public int BuildIndex { get; internal set; } = -1;
    public bool Landscape { get; }
}
