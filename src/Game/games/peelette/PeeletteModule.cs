using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The sticker-doll story: scenes and statics.</summary>
public sealed partial class PeeletteModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        runtime.Scenes.Register(PeeletteScenes.Splash, PeeletteSplashScene.Build, Peelette_LoadSplashScene.SplashBuildIndex);
        runtime.Scenes.Register(PeeletteScenes.MainMenu, PeeletteMainMenuScene.Build);
        runtime.Scenes.Register(PeeletteScenes.Gameplay, PeeletteGameplayScene.Build);
        runtime.Scenes.Register(PeeletteScenes.Battle, PeeletteBattleScene.Build);
        PeeletteScriptCommands.Register(runtime);
        PeeletteBattleScriptCommands.Register(runtime);
    }
}
