using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Runs a placeholder scene's start writes and logs that it is not built yet. The guided first
/// hair scene stores "Frostelle_FirstTime_Playing" 1 after a short stand and opens the map.
/// </summary>
public sealed class FrostellePlaceholder : Behaviour
{
    public FrostelleScenes.Stop? Stop;
    private bool guided;

    protected override void OnStart()
    {
        if (Stop is null) return;
        Log.Info($"{Stop.Scene} is not built yet");
        Stop.OnStart();
        guided = Stop.Scene == FrostelleScenes.HairScene && FrostellePrefs.Int("Frostelle_FirstTime_Playing", 0) == 0;
        if (guided) Invoke(GuidedDone, GuidedSeconds);
    }

    /// <summary>How long the guided hair scene stands before it opens the map.</summary>
    public const float GuidedSeconds = 2f;

    public bool Guided => guided;

    public void GuidedDone()
    {
        Prefs.SetInt("Frostelle_FirstTime_Playing", 1);
        SceneLoader.LoadSceneAsync(FrostelleScenes.Map);
    }
}
