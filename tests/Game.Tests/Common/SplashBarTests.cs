using Glamourette.Engine;
using Glamourette.Game;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// Every game's splash bar, one family: each splash, entered from the hub, fills its bar frame by
/// frame in its own way and routes on its own frame. A splash that waits a frame before adding
/// shows 0 on its first frame; one that adds first shows a frame's share at once; the studio and
/// the make-over splashes fill by tween (the make-over one a frame late), the princess story by
/// frame updates with a delayed route, the stylist by a slider; the salon routes on the very
/// frame its bar fills, the doll and braid salons a frame after, the eye and lip games route from
/// their holder while the bar still reads just under full.
/// </summary>
public sealed class SplashBarTests
{
    /// <summary>
    /// (card, the bar on frames 0 to 3, the first frame the bar reads full (-1: it leaves first),
    /// the bar on the frame before the splash is left, the frame the splash routes, the frame it is
    /// left, the scene it leaves for). Frame 0 is the splash scene's first frame.
    /// </summary>
    public static TheoryData<string, float[], int, float, int, int, string> Splashes => new()
    {
        { "Manicura_Button", [0f, 0.0055555557f, 0.011111111f, 0.016666668f], 180, 1f, 180, 240, "Manicura_05 MatchingPlay" },
        { "Peelette_Button", [0f, 0.0055555557f, 0.011111111f, 0.016666668f], 180, 1f, 180, 240, "Peelette_Gameplay" },
        { "Kawaiko_Button", [0f, 0.0055555557f, 0.011111111f, 0.016666668f], 180, 1f, 180, 182, "Kawaiko_01 GamePlay" },
        { "Plaitory_Button", [0.0055555557f, 0.011111111f, 0.016666668f, 0.022222223f], 179, 1f, 180, 182, "Plaitory_PlaitoryScene" },
        { "Tressory_Button", [0.0023809525f, 0.004761905f, 0.0071428576f, 0.00952381f], 419, 1f, 419, 511, "Tressory_GirlHair" },
        { "TottieDoll_Button", [0.0055555557f, 0.011111111f, 0.016666668f, 0.022222223f], 179, 1f, 180, 182, "Tottie_MakeupScene" },
        { "Skinscript_Button", [0f, 0.006666667f, 0.013333334f, 0.02f], -1, 0.99333334f, 150, 150, "Skinscript_GameplayScene" },
        { "Frostelle_Button", [0.0055555557f, 0.011111111f, 0.016666668f, 0.022222223f], 180, 1f, 180, 182, "Frostelle_HairScene" },
        { "Ateliera_Button", [0f, 0.0055555557f, 0.011111111f, 0.016666668f], -1, 0.9999993f, 181, 181, "Ateliera_MainMenu" },
        { "GlamfixASMR_Button", [0f, 0f, 0.006666667f, 0.013333334f], -1, 0.99333334f, 151, 151, "selectionScene" },
        { "Lashique_Button", [0f, 0.0055555557f, 0.011111111f, 0.016666668f], 181, 1f, 180, 240, "Lashique_03 MatchingPlay" },
        { "Poutique_Button", [0f, 0.0055555557f, 0.011111111f, 0.016666668f], 181, 1f, 180, 240, "Lashique_04 LipGamePlay" },
    };

    /// <summary>The bar's value as the splash shows it (the stylist's slider, every other game's filled image).</summary>
    internal static Func<float> Bar(string card) => card switch
    {
        "Manicura_Button" => () => EngineObject.FindFirst<Manicura_splesh>()!.spleshImageClid!.fillAmount,
        "Peelette_Button" => () => EngineObject.FindFirst<Peelette_SplashScript>()!.loadingBarFill!.fillAmount,
        "Kawaiko_Button" => () => EngineObject.FindFirst<Kawaiko_SplashScript>()!.LoadingBar!.fillAmount,
        "Plaitory_Button" => () => EngineObject.FindFirst<Plaitory_Splash>()!.LoadingBar!.fillAmount,
        "Tressory_Button" => () => EngineObject.FindFirst<Tressory_SplashScript>()!.LoadingBar!.fillAmount,
        "TottieDoll_Button" => () => EngineObject.FindFirst<TottieSplashScript>()!.LoadingBar!.fillAmount,
        "Skinscript_Button" => () => EngineObject.FindFirst<Skinscript_SplashScript>()!.fill!.fillAmount,
        "Frostelle_Button" => () => EngineObject.FindFirst<Frostelle_Splash>()!.LoadingBar!.fillAmount,
        "Ateliera_Button" => () => EngineObject.FindFirst<Ateliera_SplashScript>()!.progressBar!.sliderValue,
        "GlamfixASMR_Button" => () => EngineObject.FindFirst<splashScene>()!.ProgressBar!.fillAmount,
        "Lashique_Button" => () => EngineObject.FindFirst<Lashique_SplashScript>()!.sliderBarImg!.fillAmount,
        "Poutique_Button" => () => EngineObject.FindFirst<Poutique_Loading>()!.sliderBarImg!.fillAmount,
        _ => throw new ArgumentException(card),
    };

    /// <summary>What shows that the splash's routing step has run: its report, its log line, its flag, or the scene already gone.</summary>
    internal static Func<SplashTrace, bool> Routed(string card) => card switch
    {
        "Manicura_Button" or "Ateliera_Button" => t => t.Saw("\"Splash\":\"Complete\""),
        "Frostelle_Button" => t => t.Saw("\"Frostelle_Splash\":\"Complete\""),
        "Peelette_Button" => _ => EngineObject.FindFirst<Peelette_SplashScript>()?.Routed == true,
        "Kawaiko_Button" or "TottieDoll_Button" => t => t.Saw("Bundle already loaded"),
        "Plaitory_Button" => t => t.Saw("Plaitory: switching to"),
        "Tressory_Button" => _ => EngineObject.FindFirst<Tressory_SplashScript>()?.OnlyCalledOnce == true,
        "Lashique_Button" or "Poutique_Button" => t => t.Saw("level number = "),
        _ => t => t.LeftOn >= 0,
    };

    [Theory]
    [MemberData(nameof(Splashes))]
    public void EachSplashFillsAndRoutesOnItsOwnFrames(string card, float[] firstFrames, int fullOn, float beforeLeaving, int routedOn, int leftOn, string next)
    {
        using var t = new SplashTrace(card);
        t.Record(leftOn + 3, Bar(card), Routed(card));
        Assert.Equal(firstFrames, t.Fills.Take(4));
        Assert.Equal(fullOn, t.Fills.FindIndex(f => f >= 1f));
        Assert.Equal(beforeLeaving, t.Fills[leftOn - 1]);
        Assert.Equal(routedOn, t.RoutedOn);
        Assert.Equal(leftOn, t.LeftOn);
        Assert.Equal(next, t.Scenes[leftOn]);
        // the bar never goes back
        var shown = t.Fills.Take(leftOn).ToList();
        Assert.All(shown.Zip(shown.Skip(1)), p => Assert.True(p.Second >= p.First, $"the bar went back from {p.First} to {p.Second}"));
    }

    /// <summary>
    /// The doll game's older splash, which no scene carries: its bar is tweened to full over eight
    /// seconds and it routes when the tween completes.
    /// </summary>
    [Fact]
    public void TheOlderDollSplashFillsByTweenForEightSeconds()
    {
        using var t = new SplashTrace("SplashStage", true);
        var bar = new SceneObject("OldBar", ui: true).AddComponent<Image>();
        bar.fillAmount = 0f;
        new SceneObject("OlderSplash").AddComponent<Tottie_Splash>().spleshImageClid = bar;
        Tottie_GameManager.adsPlacementStr = "";
        t.Record(490, () => bar.fillAmount, _ => Tottie_GameManager.adsPlacementStr == "splash");
        Assert.Equal([0f, 0.0020833334f, 0.004166667f, 0.00625f], t.Fills.Take(4));
        Assert.Equal(0.99791664f, t.Fills[479]);
        Assert.Equal(480, t.Fills.FindIndex(f => f >= 1f));
        Assert.Equal(480, t.RoutedOn);
    }

    /// <summary>
    /// A tweened splash whose scene has no bar: the studio's routes once its seconds have passed,
    /// the make-over game's at once after its frame's wait, the doll game's older one stays.
    /// </summary>
    [Theory]
    [InlineData("Skinscript", 150)]
    [InlineData("Glamfix", 1)]
    [InlineData("Tottie", -1)]
    public void ATweenedSplashWithoutABarRoutesItsOwnWay(string game, int leftOn)
    {
        using var t = new SplashTrace("SplashStage", true);
        var holder = new SceneObject("Splash");
        _ = game switch
        {
            "Skinscript" => holder.AddComponent<Skinscript_SplashScript>(),
            "Glamfix" => holder.AddComponent<splashScene>(),
            _ => (Behaviour)holder.AddComponent<Tottie_Splash>(),
        };
        Tottie_GameManager.adsPlacementStr = "";
        t.Record(300, () => 0f, _ => Tottie_GameManager.adsPlacementStr == "splash" || SceneLoader.ActiveSceneName != "SplashStage");
        Assert.Equal(leftOn, t.LeftOn);
        Assert.Equal(leftOn, t.RoutedOn);
    }
}
