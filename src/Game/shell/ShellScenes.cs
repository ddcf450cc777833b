using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The app shell's scenes: the first scene, the hub and the loading scene back to the hub.</summary>
public static class ShellScenes
{
    public const string Splash = "SplashGeneral";
    public const string Hub = "SelectionGeneralNew";
    public const string Loading = "SelectionGeneral";

    public static void Register(Runtime rt)
    {
        rt.Scenes.Register(Splash, SplashScene.Build, 0);
        rt.Scenes.Register(Loading, LoadingScene.Build, 2);
        rt.Scenes.Register(Hub, HubScene.Build);
    }
}
