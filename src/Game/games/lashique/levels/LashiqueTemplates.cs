using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The eye and lip level templates by number; a missing one is logged and level 1's is used.</summary>
public static class LashiqueTemplates
{
    public static string EyePath(int n) => "GamePlayPrefeb/" + n.ToString(CultureInfo.InvariantCulture);

    public static string LipPath(int n) => "00/Levels/1 (" + n.ToString(CultureInfo.InvariantCulture) + ")";

    public static SceneObject? Create(string path, string fallback, Transform? parent = null)
    {
        var prefab = Resources.Load<Prefab>(path);
        if (prefab is null)
        {
            Log.Warning($"Lashique level template {path} missing");
            prefab = Resources.Load<Prefab>(fallback);
            if (prefab is null) return null;
        }
        return prefab.Create(parent);
    }
}
