namespace Glamourette.Engine;

/// <summary>A loaded scene: its name and build index.</summary>
public sealed record SceneInfo(string name, int buildIndex)
{
    public static readonly SceneInfo None = new("", -1);
    public static readonly SceneInfo Kept = new("KeptAcrossScenes", -1);

    public bool IsValid => buildIndex >= 0 || name.Length > 0;
}
