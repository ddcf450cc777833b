using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The cut-scene card of a day whose own cut-scene is not in this build: it shows the day's name
/// and finishes on a tap. Finishing stores the next story state (or, after the last day, starts the
/// story over and marks it completed), reloads the day for its second half on a two-scene day, and
/// otherwise raises the cut-scene's end; with no level-complete screen to answer it the main menu opens.
/// </summary>
public sealed partial class Peelette_PlaceholderEnvironment : Peelette_EnvironmentBaseClass
{
    public const string Finished = "Peelette: the day's cut-scene card finished";
    private bool done;

    public void Finish()
    {
        if (done) return;
        done = true;
        Log.Info(Finished);
        var gm = Peelette_GameManager.instance;
        int state = (int)Peelette_GameManager.gameStates;
        int last = Alive(gm) && gm.dressUpBookPrefab.Length > 0 ? gm.dressUpBookPrefab.Length - 1 : 16;
        if (state is 2 or 8 or 10 or 13)
        {
            if (Alive(gm) && Alive(gm.modelScript)) gm.modelScript.SaveCharacter();
            Store(state + 1);
            Peelette_FadeSceneLoader.Load(PeeletteScenes.Gameplay);
            return;
        }
        if (state < last) Store(state + 1);
        else
        {
            Peelette_GameManager.gameStates = Peelette_GamePlayStates_CurrentStory.Level1;
            Prefs.DeleteKey(Peelette_GameManager.StateKey);
            Prefs.SetInt(Peelette_GameManager.StateKey, 0);
            Prefs.SetInt(Peelette_GameManager.GameCompletedKey, 1);
        }
        var end = Peelette_GameManager.OnEnvironmentWorkingComplete;
        if (end is not null) end.Invoke();
        else Peelette_FadeSceneLoader.Load(PeeletteScenes.MainMenu);
    }

    private static void Store(int state)
    {
        Peelette_GameManager.gameStates = (Peelette_GamePlayStates_CurrentStory)state;
        Prefs.SetInt(Peelette_GameManager.StateKey, state);
        if (Peelette_GameManager.DayFor(state) is int day) Peelette_GameManager.levelNum = day;
    }
}
