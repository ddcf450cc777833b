/*
 * Plugs the nail salon into the hub through IGameModule. Register hands scene builders to the
 * runtime's scene table and factories to its resource table, keyed by the names and paths that
 * later loads use. The remaining members give the hub its card, key rules, remote switches and the
 * way out of a nail scene. The two experiment flags recur in the key rules, the held values and
 * the switches, so a renamed flag has to change in all three.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The nail salon: its scenes, its resource paths and its statics.</summary>
public sealed partial class ManicuraModule : IGameModule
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
            // The lambda runs after the loop has moved on, so it needs its own copy; capturing
            // step itself would make both icons ask for StepIcon(3).
            int n = step;
            resources.Register(Manicura_NextFingerClick.BrushIconPath + n.ToString(System.Globalization.CultureInfo.InvariantCulture),
                () => ArtKit.ToSprite(ManicuraNailArt.StepIcon(n)));
        }
        for (int i = 1; i <= 5; i++)
        {
            // Paths count from 1 and backdrops from 0: "Manicura/bg/1" gives Backdrop(0) and
            // "Manicura/bg/5" gives Backdrop(4). The copy also keeps each lambda on its own
            // number.
            int variant = i - 1;
            resources.Register("Manicura/bg/" + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                () => ArtKit.ToSprite(ManicuraArt.Backdrop(variant, counter: false)));
        }
    }

    public void RegisterScriptCommands(Runtime runtime)
    {
        ManicuraScriptCommands.Register(runtime);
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

    /// <summary>
    /// The second rule ignores the constants it is given and has the same write on both sides, so
    /// it sets 1 whichever side is taken.
    /// </summary>
    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("Manicura_VarientB", g => g.Manicura_VarientB, 1),
        new("Manicura_AfterCompletion_ABTest", _ => true, HubKeyRules.Write.Set(1), HubKeyRules.Write.Set(1)),
    ];

    /// <summary>
    /// Writes the same two fields as the RemoteSwitches setters, so whichever runs last decides
    /// their values.
    /// </summary>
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

    /// <summary>
    /// The music fade starts before the route is chosen, so it happens on both. A scene without a
    /// living fader cannot veil the change and leaves through ReturnWithoutFader instead.
    /// </summary>
    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        GameManager_Gen.FadeDownGameMusic();
        if (EngineObject.Alive(Manicura_FadeSceneLoad.Instance)) Manicura_FadeSceneLoad.Instance.LoadScene(10);
        else GameManager_Gen.ReturnWithoutFader("nail");
    }

    public void ForgetSounds()
    {
        ManicuraSounds.Forget();
    }
}
