using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The nail salon: its scenes, its resource paths and its statics.</summary>
public sealed class ManicuraModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        var scenes = runtime.Scenes;
        scenes.Register(ManicuraScenes.Splash, ManicuraSplashScene.Build);
        scenes.Register(ManicuraScenes.Menu, ManicuraMenuScene.Build);
        scenes.Register(ManicuraScenes.ScreenSelection, ManicuraSelectionScene.Build);
        scenes.Register(ManicuraScenes.MatchingList, ManicuraListScenes.BuildMatching);
        scenes.Register(ManicuraScenes.SpecialList, ManicuraListScenes.BuildSpecial);
        scenes.Register(ManicuraScenes.Play, ManicuraPlayScene.Build, 5);
        scenes.Register(ManicuraScenes.FreeHand, ManicuraFreeHandScene.Build, 6);
        scenes.Register(ManicuraScenes.LoadingOld, ManicuraLoadingScene.Build);
        scenes.Register(ManicuraScenes.Map, ManicuraMapScene.Build);

        var resources = runtime.Resources;
        resources.Register(NailSceneControls.ClickPath, () => ManicuraSounds.Click);
        NailLevelFactory.Register(resources);
        ManicuraToolArt.Register(resources);
        ManicuraListScenes.Register(resources);
        resources.Register(NailMatchComplete.LabelPath, () => new Prefab("LevelNumText", ManicuraPlayScene.LevelLabel));
        for (int step = 1; step <= 2; step++)
        {
            int n = step;
            resources.Register(Manicura_NextFingerClick.BrushIconPath + n.ToString(System.Globalization.CultureInfo.InvariantCulture),
                () => ArtKit.ToSprite(ManicuraNailArt.StepIcon(n)));
        }
        for (int i = 1; i <= 5; i++)
        {
            int variant = i - 1;
            resources.Register("Manicura/bg/" + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                () => ArtKit.ToSprite(ManicuraArt.Backdrop(variant, counter: false)));
        }
    }

    public void RegisterScriptCommands()
    {
        ManicuraScriptCommands.Register();
    }

    public IReadOnlyList<HubGame> Cards { get; } =
    [
        new("Manicura_Button", "Manicura", "Nail salon", GameCard.Manicura, ManicuraHubCard.Picture, "Manicura_Splash", GameTypeForAds.Manicura,
            new("InterDelayManicuraFirstAdLunch", g => g.InterDelayManicuraFirstAdLunch, (g, v) => g.InterDelayManicuraFirstAdLunch = v, "InterDelayManicuraRegular", g => g.InterDelayManicuraRegular, (g, v) => g.InterDelayManicuraRegular = v),
            7),
    ];

    public IReadOnlyList<HubKeyRules.Rule> FirstTimeKeys { get; } =
    [
        HubKeyRules.AutoFlow("Manicura_FirstTime_Playing", g => g.Manicura_AutoGamePlayScene),
    ];

    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("Manicura_VarientB", g => g.Manicura_VarientB, 1),
        new("Manicura_AfterCompletion_ABTest", _ => true, HubKeyRules.Write.Set(1), HubKeyRules.Write.Set(1)),
    ];

    public void HoldFixedValues(GameConstants gc)
    {
        gc.Manicura_AfterCompletion_ABTest = true;
        gc.Manicura_VarientB = true;
    }

    public IReadOnlyList<RemoteSwitch> RemoteSwitches { get; } =
    [
        new("Manicura_AfterCompletion_ABTest", (g, v) => g.Manicura_AfterCompletion_ABTest = v),
        new("Manicura_VarientB", (g, v) => g.Manicura_VarientB = v),
    ];

    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        GameManager_Gen.FadeDownGameMusic();
        if (EngineObject.Alive(Manicura_FadeSceneLoad.Instance)) Manicura_FadeSceneLoad.Instance.LoadScene(10);
        else GameManager_Gen.ReturnWithoutFader("nail");
    }

    public void ResetStatics()
    {
        Manicura_FadeSceneLoad.Instance = null;
        Manicura_AppController.ResetStatics();
        Manicura_GameManager.Instance = null;
        Manicura_AdsDefination.ResetStatics();
        Manicura_Utility.ResetStatics();
        NailLevelFactory.ResetStatics();
        Manicura_GameEvents.Instance = null;
        Manicura_LoadingScripts.SceneName = ManicuraScenes.ScreenSelection;
        Manicura_DialogueBanner.IsDialogueOpen = false;
        Manicura_RateManager.instance = null;
        Manicura_InAppReview.Instance = null;
        Manicura_MainMenuButtons.instance = null;
        Manicura_UiButtonClicks.ResetStatics();
        Lashique_UiButtonClicks.ResetStatics();
        Manicura_CasualSelect.ResetStatics();
        Manicura_ScrollSnapRect.Instance = null;
        Manicura_Deco.ResetStatics();
        Lashique_Deco.ResetStatics();
        Lashique_AnimationFunctionCalling.ResetStatics();
        Manicura_AnimationFunctionCalling.ResetStatics();
        NailMenuControls.ResetRule();
        Manicura_ColorAppear.ResetShared();
        Manicura_NailClick.ResetShared();
        Lashique_NailClick.ResetShared();
        Manicura_NextFingerClick.ResetStatics();
        Manicura_HendlePrefabfunction.ResetStatics();
        Manicura_FingersReference.Instance = null;
        Manicura_CoinAdding.ResetStatics();
        Manicura_InilizationRewardedVideo.ResetStatics();
        StaticRef.instnace = null;
        Manicura_RewardedVideoAdCaller.HomeDialogActive = false;
        Manicura_AdTimerIndicationScript.instance = null;
        Manicura_IdleScreenBanner.randomJokeId = 0;
        Manicura_AdCountDown.Instance = null;
        Manicura_ShowInterstial.inter = null;
        Manicura_ShowInterstial.onTime = false;
        ShowParticles.ResetStatics();
        trigerAnim.ResetStatics();
        Manicura_RandomVoiceOver.voiceOver = null;
    }
}
