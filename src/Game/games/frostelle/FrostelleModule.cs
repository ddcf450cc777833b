using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The princess story: scenes and statics.</summary>
public sealed partial class FrostelleModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        runtime.Scenes.Register(FrostelleScenes.Splash, FrostelleSplashScene.Build);
        runtime.Scenes.Register(FrostelleScenes.Map, FrostelleMapScene.Build);
        runtime.Scenes.Register(FrostelleScenes.SchoolChat, FrostelleSchoolChatScene.Build);
        runtime.Scenes.Register(FrostelleScenes.HairSelection, FrostelleHairSelectionScene.Build);
        runtime.Scenes.Register(FrostelleScenes.HairScene, FrostelleHairSalonScene.Build);
        runtime.Scenes.Register(FrostelleScenes.MakeUp, FrostelleMakeUpScene.Build);
        runtime.Scenes.Register(FrostelleScenes.DressUp, FrostelleDressUpScene.Build);
        runtime.Scenes.Register(FrostelleScenes.Manicura, FrostelleManicuraScene.Build);
        runtime.Scenes.Register(FrostelleScenes.Date, FrostelleDateScene.Build);
        runtime.Scenes.Register(FrostelleScenes.MainMenu, FrostelleMainMenuScene.Build);
        FrostelleScriptCommands.Register(runtime);
    }
}
