using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The tattoo studio: its scenes, its sounds and its statics.</summary>
public sealed partial class SkinscriptModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        // the salon's scratch card in the tattoo scene stops once the razor step is done
        Plaitory_ScratchNeighbours.IsTattooScratchCompleted = () => EngineObject.Alive(Skinscript_tattoToRemoveScript.instance) && Skinscript_tattoToRemoveScript.instance.isScratchCompleted;
        var scenes = runtime.Scenes;
        scenes.Register(Skinscript_Scenes.Splash, Skinscript_SplashScene.Build);
        scenes.Register(Skinscript_Scenes.Loading, Skinscript_LoadingSceneBuilder.Build);
        scenes.Register(Skinscript_Scenes.Gameplay, Skinscript_GameplayScene.Build);
        scenes.Register(Skinscript_Scenes.Studio, Skinscript_StudioScene.Build);
        scenes.Register(Skinscript_Scenes.MixEmoji, Skinscript_MixEmojiScene.Build);
        scenes.Register(Skinscript_Scenes.FindMatch, Skinscript_FindMatchScene.Build);

        var resources = runtime.Resources;
        resources.Register("Skinscript/Sounds/Click", () => Skinscript_Sounds.Click);
        resources.Register("Skinscript/Sounds/Coin", () => Skinscript_Sounds.Coin);
        resources.Register("Skinscript/Sounds/StudioLoop", () => Skinscript_Sounds.StudioLoop);
        resources.Register("Skinscript/Sounds/GameplayLoop", () => Skinscript_Sounds.GameplayLoop);
        Skinscript_Levels.Register(resources);
        Skinscript_Customers.Register(resources);
        Skinscript_ShopPanel.Register(resources);
    }
}
