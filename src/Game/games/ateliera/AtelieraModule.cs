using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The stylist battle game: its scenes, and its statics back to their first values for a new run.</summary>
public sealed partial class AtelieraModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        runtime.Scenes.Register(AtelieraSplashScene.Name, AtelieraSplashScene.Build);
        runtime.Scenes.Register(AtelieraMainMenuScene.Name, AtelieraMainMenuScene.Build);
        AtelieraGameplayScene.Register(runtime);
        // the profile's name field is filled by windowed scripts
        TypeTextCommand.Register(runtime);
    }
}
