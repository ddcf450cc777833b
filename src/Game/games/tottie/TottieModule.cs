using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll make-over game: its landscape scenes and its statics.</summary>
public sealed partial class TottieModule : IGameModule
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
        TottieScriptCommands.Register(runtime);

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
}
