using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>Runs a level's patch finisher by the name the sequencer gives.</summary>
public static class PatchFinishers
{
    /// <summary>
    /// Runs <paramref name="finisher"/> on <paramref name="level"/>; an unknown name is logged as a
    /// warning ("No <paramref name="kind"/> finisher '…'").
    /// </summary>
    public static void Run(IPatchFinishers level, string finisher, SceneObject? patches, SceneObject? tool, string kind)
    {
        switch (finisher)
        {
            case "removeDamageMakeUP": level.removeDamageMakeUP(patches, tool); break;
            case "removeRedRashes": level.removeRedRashes(patches, tool); break;
            case "healedTheLip": level.healedTheLip(patches, tool); break;
            case "healedTheRedPart_1_Foot": level.healedTheRedPart_1_Foot(tool); break;
            case "healedTheRedPart_2_Foot": level.healedTheRedPart_2_Foot(tool); break;
            case "removeDamageHairs": level.removeDamageHairs(patches, tool); break;
            default: Log.Warning($"No {kind} finisher '{finisher}'"); break;
        }
    }
}
