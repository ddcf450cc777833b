using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Windowed-script commands of the sticker-doll story: "peelette-skip-to-cutscene" ticks the day's
/// dress-up and, a moment later, its make-up, as a player who finished both would, so that a walk
/// can reach any day's cut-scene; "peelette-skip-dressup" ticks the dress-up only.
/// </summary>
public static class PeeletteScriptCommands
{
    public static void Register(Runtime runtime)
    {
        runtime.ScriptCommands.Add("peelette-skip-to-cutscene", SkipToCutScene);
        runtime.ScriptCommands.Add("peelette-skip-dressup", SkipDressUp);
    }

    /// <summary>"peelette-skip-dressup": ticks the day's dress-up only, so a walk can play its make-up.</summary>
    private static string? SkipDressUp(string[] words)
    {
        var gm = Peelette_GameManager.instance;
        if (!EngineObject.Alive(gm)) return "no story day in this scene";
        gm.DressUpTickButton();
        return null;
    }

    private static string? SkipToCutScene(string[] words)
    {
        var gm = Peelette_GameManager.instance;
        if (!EngineObject.Alive(gm)) return "no story day in this scene";
        gm.DressUpTickButton();
        // day 1 and the second halves tick their make-up by themselves
        if (!gm.IsInvoking(nameof(Peelette_GameManager.MakeUpTickButton))) gm.Invoke(nameof(Peelette_GameManager.MakeUpTickButton), 1.2f);
        // the cream tube came in for a wash the skip never made: it goes with the make-up, as after a wash
        void PutTubeAway()
        {
            Peelette_GameManager.OnMakeUpCompleted -= PutTubeAway;
            if (gm.tubeTr is { } tube && EngineObject.Alive(tube)) tube.sceneObject.SetActive(false);
        }
        Peelette_GameManager.OnMakeUpCompleted += PutTubeAway;
        return null;
    }
}
