using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The dress-up start marker: writes the season counter and logs the three keys.</summary>
public sealed class Tottie_DressUPScript : Behaviour
{
    protected override void OnStart()
    {
        int season = Prefs.GetInt("Season");
        if (season == 0) Prefs.SetInt("DressScenesum", 2);
        else if (season == 1) Prefs.SetInt("DressScenefall", 3);
        Log.Info($"Season {Prefs.GetInt("Season")} DressScenesum {Prefs.GetInt("DressScenesum")} DressScenefall {Prefs.GetInt("DressScenefall")}");
    }
}
