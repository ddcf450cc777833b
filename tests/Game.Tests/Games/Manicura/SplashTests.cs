/*
 * Checks what the loading screen does on the way in: which scene and level it leads to, which
 * events and progress keys it writes, when it shows a banner, and that its long-lived objects are
 * not doubled. Most tests set preferences first, open the splash, and then advance time past its
 * three-second bar. The banner test drives its own ads host instead of the shared run.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Services;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class SplashTests : IDisposable
{
    /// <summary>
    /// Null in the banner test, which builds another host, so Dispose has to allow for it.
    /// </summary>
    private ManicuraRun? run;

    public void Dispose() => run?.Dispose();

    // (variant, first-time key, pending first match play) -> scene, level, special, match-play design event
    public static TheoryData<int, int, bool, string, string?, bool> Routes => new()
    {
        { 0, 0, true, "Manicura_05 MatchingPlay", "01 candynine", true },
        { 0, 0, false, "Manicura_05 MatchingPlay", "01 candynine", true },
        { 0, 1, true, "Manicura_03 ScreenSelection", null, false },
        { 0, 1, false, "Manicura_03 ScreenSelection", null, false },
        { 1, 0, true, "Manicura_05 MatchingPlay", "01 puppy", false },
        { 1, 1, true, "Manicura_05 MatchingPlay", "01 puppy", false },
        { 1, 0, false, "Manicura_03 ScreenSelection", null, false },
        { 1, 1, false, "Manicura_03 ScreenSelection", null, false },
        { 2, 0, true, "Manicura_03 ScreenSelection", null, false },
        { 2, 0, false, "Manicura_03 ScreenSelection", null, false },
        { 2, 1, true, "Manicura_03 ScreenSelection", null, false },
        { 2, 1, false, "Manicura_03 ScreenSelection", null, false },
    };

    /// <summary>
    /// In the table, variant 0 follows the first-time key and ignores the pending flag. Variant 1
    /// does the reverse: pending leads to the puppy level whatever the key. Variant 2 goes to the
    /// selection screen in all four combinations.
    /// </summary>
    [Theory]
    [MemberData(nameof(Routes))]
    public void TheFullBarRoutesByVariantFirstTimeKeyAndPendingMatchPlay(int variant, int firstTime, bool pending, string scene, string? level, bool special)
    {
        run = new ManicuraRun();
        Prefs.SetInt("ABmatchPlayOrDefalut", variant);
        Prefs.SetInt("Manicura_FirstTime_Playing", firstTime);
        run.Open(ManicuraScenes.Splash);
        // The flag is set after the splash has opened, because the manager is reached through it,
        // and before the bar is full, when the route is chosen.
        Manicura_GameManager.Instance!.FirsTimeMatchPlay = pending;
        var bar = SceneObject.Find("Canvas/LoadingBar/Fill")!.GetComponent<Image>()!;

        // Half of the three seconds gives a fill near 0.5. The next 1.6 s bring the total to 3.1,
        // just past full, and the last 1.05 s cover the change of scene.
        run.Advance(1.5);
        Assert.InRange(bar.fillAmount, 0.45f, 0.55f);
        Assert.Equal(["{\"Manicura\":{\"Splash\":\"Start\"}}"], ManicuraRun.Typed("GameData"));

        run.Advance(1.6);
        Assert.Equal(1, Prefs.GetInt("FirsTimeAppOpen"));
        Assert.Equal(["{\"Manicura\":{\"Splash\":\"Start\"}}", "{\"Manicura\":{\"Splash\":\"Complete\"}}"], ManicuraRun.Typed("GameData"));
        run.Advance(1.05);
        Assert.Equal(scene, run.Scene);
        Assert.Equal(level, Manicura_AppController.levelName);
        Assert.Equal(special, Manicura_AppController.specialLevel);
        // The match-play event is tied to the puppy level only. Variant 0 also opens a matching
        // level but must not send this one.
        bool matchEvent = variant == 1 && pending;
        Assert.Equal(matchEvent, ManicuraRun.Design().Contains("matching_lvl_01 puppy"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSplashPutsUpTheBannerOnlyWithTheAdPolicy(bool policy)
    {
        using var ads = new AdsRun(AdsRun.InstantAds);
        ads.UntilNetworksUp();
        ads.Host.Runtime.Scenes.LoadNow(ManicuraScenes.Splash);
        // The banner is hidden first, so one seen at the end was put up by the splash.
        MaxAdsManager.Instance.HideBanner();
        if (!policy) EngineObject.Destroy(AdsManager.Instance!.sceneObject);
        // A frame passes so that the destroyed policy object is gone before the bar fills.
        ads.Host.Step();
        Prefs.SetInt("Manicura_FirstTime_Playing", 1);

        ads.Host.Advance(3.1);
        Assert.Equal(policy, ads.Presenter.VisibleBanners.Any(b => b.Format == AdFormat.Banner));
    }

    /// <summary>
    /// The arguments run candy, levelName1, levelName, but the expected text lists candy,
    /// levelName, levelName1. With only levelName1 present at 2, the result is 1 1 2: absent keys
    /// become 1 and the present one is kept.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "1 1 1")]
    [InlineData(false, true, false, "1 1 2")]
    [InlineData(true, false, false, "3 1 1")]
    [InlineData(false, false, true, "1 5 1")]
    [InlineData(true, true, true, "3 5 2")]
    public void AFirstRunSeedsEachProgressKeyThatIsAbsent(bool candy, bool levelName1, bool levelName, string expected)
    {
        // another game may already have written one of them ("levelName1" is also another game's key)
        run = new ManicuraRun();
        if (candy) Prefs.SetInt("candy", 3);
        if (levelName) Prefs.SetInt("levelName", 5);
        if (levelName1) Prefs.SetInt("levelName1", 2);
        run.Open(ManicuraScenes.Splash);
        Assert.Equal(expected, $"{Prefs.GetInt("candy")} {Prefs.GetInt("levelName")} {Prefs.GetInt("levelName1")}");
    }

    [Fact]
    public void OneHolderAndOneManagerLiveThroughEveryVisit()
    {
        run = new ManicuraRun();
        run.Open(ManicuraScenes.Splash);
        var holder = Manicura_AdsDefination._instance;
        var manager = Manicura_GameManager.Instance!;
        // The entry marks this manager's state. Finding it after the second visit shows that the
        // list was neither replaced nor cleared.
        manager.fingerListDone.Add(3);
        run.Open(ShellScenes.Hub);
        run.Open(ManicuraScenes.Splash);
        // One frame lets a duplicate made by the second visit remove itself before the objects are
        // counted.
        run.Host.Step();
        Assert.Single(EngineObject.FindAll<Manicura_AdsDefination>());
        Assert.Single(EngineObject.FindAll<Manicura_GameManager>());
        Assert.Same(holder, Manicura_AdsDefination._instance);
        Assert.Same(manager, Manicura_GameManager.Instance);
        Assert.Equal([3], manager.fingerListDone);
        Assert.Equal(60, App.targetFrameRate);
        Assert.Equal("market://details?id=" + App.identifier, Manicura_AdsDefination.rates_us);
    }
}
