namespace Glamourette.Game;

/// <summary>Run-wide flags of the studio's scenes.</summary>
public static partial class Skinscript_GlobalScript
{
    /// <summary>True while a scene was reached by a direct load or after the loading scene.</summary>
    public static bool isSceneLoaded;
}
