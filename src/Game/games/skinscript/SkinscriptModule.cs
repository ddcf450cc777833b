using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The tattoo studio: its scenes, its sounds and its statics.</summary>
public sealed class SkinscriptModule : IGameModule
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

    public void ResetStatics()
    {
        Skinscript_SoundManager.Instance = null;
        Skinscript_GameManager.ResetStatics();
        Zarnel.Skinscript_MixEmojieController.ResetStatics();
        Zarnel.Skinscript_MixEmojieFindMatchController.ResetStatics();
        Zarnel.Skinscript_EmojiTable.ResetStatics();
        Skinscript_DontDestroyCanvasScript.ResetStatics();
        Skinscript_DataManager.ResetStatics();
        Skinscript_spinWheel.ResetStatics();
        dontDestroyScript.instance = null;
        Skinscript_dontDestroyLevelScript.instance = null;
        Skinscript_SettingsUI.instance = null;
        Skinscript_ShakeCamera.instance = null;
        mainMenu_Skinscript.instance = null;
        Skinscript_loadingScene.ResetStatics();
        Skinscript_GlobalScript.ResetStatics();
        Skinscript_Switches.ResetStatics();
        Skinscript_Screens.ResetStatics();
        characterData.ResetStatics();
        Skinscript_GameplayScript.instance = null;
        Skinscript_tattoToRemoveScript.instance = null;
        Skinscript_OverLayCalling.Instance = null;
        Skinscript_ItemFlyEffect.instance = null;
        rateusPanel.instance = null;
        shopController.instance = null;
        Skinscript_PenShop.instance = null;
    }
}
