using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>How the controllers shared with the eye and lip game tell the two games apart.</summary>
public static class TwoGame
{
    public const string NailMark = "Manicura_";

    /// <summary>True in a nail scene (its name contains "Manicura_"), read afresh on every call.</summary>
    public static bool InNailScene => SceneLoader.ActiveSceneName.Contains(NailMark, StringComparison.Ordinal);

    /// <summary>True in a nail scene; elsewhere says the eye and lip form is not in this build.</summary>
    public static bool Nail(object owner, string method)
    {
        if (InNailScene) return true;
        Log.Warning($"{owner.GetType().Name}.{method}: eye and lip form not in this build");
        return false;
    }
}
