using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the two-scene days share: leaving the first scene (the outfit kept, the story one state on,
/// the day scene loaded again for its second half; at the last state the story ends instead) and,
/// in the second scene, the girl made again from her chosen model in the outfit she kept.
/// </summary>
public static class Peelette_TwoPartDay
{
    public const string NoGirlLog = "Peelette: no girl model to bring back into the second scene";

    /// <summary>
    /// Keeps the outfit and stores the next state, or at the last state ends the story; then loads the
    /// day scene at once. <paramref name="kept"/> runs on the keep branch with the state left, before the
    /// new one is stored. Returns whether the outfit was kept.
    /// </summary>
    public static bool LeaveFirstHalf(Action<int>? kept = null)
    {
        int s = Peelette_GameManager.StoredState();
        var gm = Peelette_GameManager.instance;
        bool keep = s < Peelette_EnvironmentBaseClass.LastState();
        if (keep)
        {
            if (EngineObject.Alive(gm) && EngineObject.Alive(gm.modelScript)) gm.modelScript.SaveCharacter();
            kept?.Invoke(s);
            Prefs.SetInt(Peelette_GameManager.StateKey, s + 1);
        }
        else
        {
            Peelette_GameManager.gameStates = Peelette_GamePlayStates_CurrentStory.Level1;
            Prefs.DeleteKey(Peelette_GameManager.StateKey);
            Prefs.SetInt(Peelette_GameManager.GameCompletedKey, 1);
        }
        SceneLoader.LoadScene(PeeletteScenes.Gameplay);
        return keep;
    }

    /// <summary>
    /// The girl of "GirlID" made under <paramref name="anchor"/> at its middle, wearing the kept outfit.
    /// She is a picture of the story here: her doll script is switched off, so the day's events and
    /// the day controller leave her alone.
    /// </summary>
    public static Peelette_ModelScript? KeepGirl(Transform? anchor)
    {
        var gm = Peelette_GameManager.instance;
        var models = EngineObject.Alive(gm) ? gm.femaleCharacter.modelPrefabs : [];
        if (anchor is null || models.Length == 0)
        {
            Log.Warning(NoGirlLog);
            return null;
        }
        int id = Prefs.GetInt("GirlID");
        if (id < 0 || id >= models.Length)
        {
            Log.Warning($"Peelette: stored girl {id} is not one of the {models.Length} models; the first is used");
            id = 0;
        }
        var doll = models[id].Create(anchor);
        doll.transform.localPosition = Vector3.zero;
        doll.transform.localScale = Vector3.one;
        var model = doll.GetComponent<Peelette_ModelScript>();
        if (model is null) return null;
        model.enabled = false;
        model.SetReferences();
        model.LoadSavedCharacterIfAvailable();
        return model;
    }
}
