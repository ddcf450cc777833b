using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The splash of the first scene: after the gate it waits 4 seconds and opens the hub.</summary>
public sealed partial class SplashGeneral : Behaviour
{
    public const string HubScene = "SelectionGeneralNew";

    public static SplashGeneral? instance;

    protected override void OnWake()
    {
        if (!Alive(instance)) instance = this;
    }

    public void StartGame()
    {
        Input.multiTouchEnabled = false;
        App.targetFrameRate = 60;
        Prefs.SetInt("Coming_to_Selection", 1);
        Log.Info("StartLoading");
        StartRoutine(LoadNextLevel(), nameof(LoadNextLevel));
    }

    public IEnumerator LoadNextLevel()
    {
        yield return WaitFor.Seconds(4f);
        Log.Info("LoadNextLevel");
        SceneLoader.LoadScene(HubScene);
    }
}
