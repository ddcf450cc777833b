using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Registers the game's scenes, resources and systems on a new runtime.</summary>
public static class GameSetup
{
    public static void Install(Runtime runtime)
    {
        ResetRun();
        ShellScenes.Register(runtime);
    }

    /// <summary>Statics start from their initial values in every run (tests start many runs in one process).</summary>
    public static void ResetRun()
    {
        GameConstants.ResetStatics();
        SaveDataProgress.isFirstTime = true;
        SplashGeneral.instance = null;
        Data.ResetInstance();
        Data.ResetHooks();
        ThreadDispatcher.ResetInstance();
        ThreadDispatcher.ResetQueue();
        InAppReview.Instance = null;
    }
}
