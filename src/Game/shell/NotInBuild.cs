using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Games whose scenes are not part of this build: a short toast tells the player and the log says which.</summary>
public static class NotInBuild
{
    /// <summary>True when the scene is registered in this build.</summary>
    public static bool Has(string sceneName) => Runtime.Current.Scenes.Has(sceneName);

    /// <summary>Toast "<paramref name="gameName"/> is not in this build yet" and a log line.</summary>
    public static void Tell(string gameName, string? sceneName = null)
    {
        Log.Info(sceneName is null ? $"{gameName} is not in this build" : $"{gameName} is not in this build (scene '{sceneName}' is not registered)");
        MobileToast.Show($"{gameName} is not in this build yet", false);
    }

    /// <summary>True when the scene can be opened; otherwise tells the player and returns false.</summary>
    public static bool Check(string gameName, string sceneName)
    {
        if (Has(sceneName)) return true;
        Tell(gameName, sceneName);
        return false;
    }
}
