using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll make-over game: its landscape scenes and its statics.</summary>
public sealed class TottieModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        TottieScene.Register(runtime, TottieKeys.Splash, TottieSplashScene.Build);
        TottieScene.Register(runtime, TottieKeys.Loading, TottieLoadingScene.Build);
        TottieScene.Register(runtime, TottieKeys.Selection, TottieSelectionScene.Build);
        TottieScene.Register(runtime, TottieKeys.SceneSelection, TottieSceneSelectionScene.Build);
        TottieScene.Register(runtime, TottieKeys.GlamerRoom, TottieGlamerRoomScene.Build);
        TottieScene.Register(runtime, TottieKeys.Makeup, TottieMakeupScene.Build);
        TottieScene.Register(runtime, TottieKeys.DressUp, TottieDressUpScene.Build);
        TottieScene.Register(runtime, TottieKeys.Magazine, TottieMagazineScene.Build);
        TottieScene.Register(runtime, TottieKeys.Studio, TottieStudioScene.Build);
        TottieScene.Register(runtime, TottieKeys.Rating, TottieRatingScene.Build);
        TottieScene.Register(runtime, TottieKeys.Spa, TottieSpaScene.Build);
        TottieScene.Register(runtime, TottieKeys.DeepCleaning, TottieDeepCleaningScene.Build);
        TottieScriptCommands.Register();

        // the older pet-doll game
        TottiePetArt.Register(runtime);
        runtime.Resources.Register(TottiePetSounds.CommonClick, () => SoundSynth.Click());
        TottieScene.Register(runtime, TottiePetScenes.Menu, TottiePetMenuScene.Build);
        TottieScene.Register(runtime, TottiePetScenes.Selection, TottiePetSelectionScene.Build);
        TottieScene.Register(runtime, TottiePetScenes.Map, TottiePetMapScene.Build);
        TottieScene.Register(runtime, TottiePetScenes.Bath, TottiePetBathScene.Build);
        // the pet doll's item activities
        TottiePetActivities.Register(runtime);
        TottieItemVoice.Player = () => Tottie_RandomVoiceOver.RandomCall(Tottie_RandomVoiceOver.voiceOver);
        foreach (var scene in TottiePlaceholderScene.Routes.Keys)
            if (!runtime.Scenes.Has(scene)) TottieScene.Register(runtime, scene, TottiePlaceholderScene.For(scene));
    }

    public void ResetStatics()
    {
        Tottie_SoundManager.Instance = null;
        Tottie_GameManager.ResetStatics();
        Tottie_loadingScene.ResetStatics();
        Tottie_AppController.ResetStatics();
        Tottie_AddTimerScripts.Instance = null;
        Tottie_WatchVideo.instance = null;
        Tottie_InAppReview.Instance = null;
        Tottie_GameEvents.Instance = null;
        GameSoundManager.ResetWarnings();
        Tottie_VideoPanals.ResetStatics();
        AsmrGame.Tottie_GameManager.SeasonName = "";
        AsmrGame.AsmrGame_GameplayScript.ResetStatics();
        AsmrGame.AsmrGame_DragDropManager.DDM = null;
        Tottie_MakeUpController.Instance = null;
        Tottie_DressUpController.Instance = null;
        Tottie_Probability.Instance = null;
        Tottie_ItemDragHandeler.itemBeingDragged = null;
        Tottie_Makeup.ResetStatics();
        TottiePetActivities.ResetStatics();
        Tottie_SpaScene.ResetStatics();
        TottiePrewarm.Reset();
        Tottie_DragObj.isDrag = false;
        Tottie_NewDrag.isDrag = false;
        Tottie_DragHunny.isDrag = false;
        Tottie_haircolor.isDrag = false;
        Tottie_cucmberDrag.isDrag = false;
        Tottie_Hunnymask.isDrag = false;
        Tottie_CreamMask.isDrag = false;
        Tottie_colorcollider.colorpos = false;
        Tottie_CoinAdding.coinAdding = 200;
        Tottie_RandomVoiceOver.voiceOver = null;
        TottiePetTools.ResetCounters();
    }
}
