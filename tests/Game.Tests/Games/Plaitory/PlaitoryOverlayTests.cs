/*
 * Checks the loading overlay that comes with the scenes, and the start of the home and spa scenes
 * around it. The overlay asks for interstitials by rules that depend on the scene and on saved
 * counters, shows a rectangle ad while it is up, and clears the way again when it hides. Further
 * tests cover the loader that places a braid template for the saved style, and the remote
 * configuration that decides where the play button leads. Preferences and configuration are set
 * before a scene opens, because the scene's objects read them at start. Timed effects are checked
 * just before and just after they are due.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitoryOverlayTests
{
    /// <summary>
    /// The host's list grows over the whole test, so a count covers the scenes opened so far and
    /// not just the last one.
    /// </summary>
    private static int Asked(SalonHost s, string placement) => s.Interstitials.Count(p => p == placement);

    [Fact]
    public void The_spa_overlay_asks_from_the_second_visit_on()
    {
        using var s = new SalonHost();
        // A style with a template keeps the spa scene open; style 0 would lead on to the free
        // style scene.
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 3);
        s.Open(Plaitory_Scenes.SpaScene);
        Assert.Equal(0, Asked(s, "Interstitial"));
        // The first visit only raises the counter from 0 to 1. Later visits find 1, ask, and leave
        // it there, so three visits make two asks.
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.SpaSceneCount));
        s.Open(Plaitory_Scenes.SpaScene);
        s.Open(Plaitory_Scenes.SpaScene);
        Assert.Equal(2, Asked(s, "Interstitial"));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.SpaSceneCount));
    }

    [Theory]
    [InlineData(Plaitory_Scenes.ModeSelection)]
    [InlineData(Plaitory_Scenes.BreadedSelection)]
    public void A_selection_asks_once_for_each_time_a_play_scene_was_left(string selection)
    {
        using var s = new SalonHost();
        s.Open(selection);
        Assert.Equal(0, Asked(s, "Interstitial"));
        var overlay = EngineObject.FindFirst<Plaitory_Loading_Scene>(true)!;
        // Marks that a play scene was left. The next selection asks once and clears the mark, so
        // the second opening finds 0 and stays quiet.
        overlay.setgameplay();
        s.Open(selection);
        s.Open(selection);
        Assert.Equal(1, Asked(s, "Interstitial"));
        Assert.Equal(0, Prefs.GetInt(Plaitory_Keys.ComingFromGamePlay));
    }

    [Theory]
    [InlineData(Plaitory_Scenes.PlaitoryScene, 1)]
    [InlineData(Plaitory_Scenes.LipCare, 1)]
    [InlineData("HomeScene", 0)]
    public void Other_scenes_ask_when_they_open_except_one_named_HomeScene(string scene, int asks)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 2);
        s.Open(scene);
        Assert.Equal(asks, Asked(s, "Interstitial"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_overlay_shows_the_rectangle_by_first_time_caller_and_hiding_it_brings_the_banner(bool firstTimeCaller)
    {
        using var s = new SalonHost();
        var max = MaxAdsManager.Instance;
        // Readiness and initialisation are set by hand, which leaves FirstTimeCaller as the only
        // thing that differs between the two rows.
        max.isMRecReady = true;
        GameConstants.isMaxInitialized = true;
        s.Open(Plaitory_Scenes.ModeSelection);
        var gm = Plaitory_GameManager.instance!;
        gm.FirstTimeCaller = firstTimeCaller;
        var overlay = EngineObject.FindFirst<Plaitory_Loading_Scene>(true)!;
        // The cover would hide itself after about a second, just when the rectangle is due, so the
        // scheduled call is cancelled to keep the overlay up.
        overlay.CancelInvoke(nameof(Plaitory_Loading_Scene.HideCover));
        Assert.True(gm.CanLodingActive);
        // The rectangle is due about one second in: not yet at 0.9 s, and at 1.1 s only for a
        // first time caller.
        s.Host.Advance(0.9);
        Assert.False(max.isMRecShowing);
        s.Host.Advance(0.2);
        Assert.Equal(firstTimeCaller, max.isMRecShowing);

        // Switching the overlay off clears the loading flag and takes the rectangle down at once,
        // without a frame in between.
        overlay.sceneObject.SetActive(false);
        Assert.False(gm.CanLodingActive);
        Assert.False(max.isMRecShowing);
        // the later hide holds off while another overlay is up
        max.ShowMrec();
        // Raising the flag again stands for another overlay. The hide still pending from the first
        // one comes due within these 0.8 s and must leave the rectangle alone.
        gm.CanLodingActive = true;
        s.Host.Advance(0.8);
        Assert.True(max.isMRecShowing);
        gm.CanLodingActive = false;
        // With the flag down the same delayed hide goes through, somewhere between 0.6 and 0.8 s
        // after the call.
        gm.HidBiggBannerAll();
        s.Host.Advance(0.6);
        Assert.True(max.isMRecShowing);
        s.Host.Advance(0.2);
        Assert.False(max.isMRecShowing);
    }

    [Fact]
    public void The_cover_goes_after_a_second()
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.ModeSelection);
        var overlay = EngineObject.FindFirst<Plaitory_Loading_Scene>(true)!;
        // The two advances bracket the one second delay: still up at 0.9 s, gone at 1.1 s.
        s.Host.Advance(0.9);
        Assert.True(overlay.sceneObject.activeSelf);
        s.Host.Advance(0.2);
        Assert.False(overlay.sceneObject.activeSelf);
        Assert.False(Plaitory_GameManager.instance!.CanLodingActive);
    }

    /// <summary>
    /// Styles 1 and 2 use templates 7 and 8, and styles 3 to 8 use the template two below, so style
    /// 5 gives Plaitory_3. Styles 0, 9 and 42 have none, which the null stands for.
    /// </summary>
    public static TheoryData<int, string?> LoaderCases => new()
    {
        { 1, "Plaitory_7" }, { 2, "Plaitory_8" }, { 3, "Plaitory_1" }, { 4, "Plaitory_2" }, { 5, "Plaitory_3" },
        { 6, "Plaitory_4" }, { 7, "Plaitory_5" }, { 8, "Plaitory_6" }, { 9, null }, { 0, null }, { 42, null },
    };

    [Theory]
    [MemberData(nameof(LoaderCases))]
    public void The_spa_loader_places_the_style_template_and_always_reports_the_start(int style, string? template)
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        s.Open(Plaitory_Scenes.SpaScene);
        var loader = EngineObject.FindFirst<Plaitory_loadPlaitoryPrefabs>()!;
        // A missing template makes the left side null too, so this one line covers the rows with
        // and without a template.
        Assert.Equal(template, loader.placed?.name);
        if (loader.placed is { } placed)
        {
            Assert.Equal(Vector3.zero, placed.transform.position);
            Assert.True(placed.activeInHierarchy);
            // The template arrives active but with its strands hidden.
            Assert.False(placed.transform.Find("Braid_Strands")!.sceneObject.activeSelf);
        }
        // The start is reported under the same path whatever the style, even when no template was
        // placed.
        Assert.Contains("PlaitorySalon/BraidStyle1/" + Plaitory_Scenes.SpaScene + "/Start", s.Reports);
        // The two cases without a template part here: 0 moves on to the free style scene, while a
        // number above 8 logs a line and stays.
        if (style == 0) Assert.True(s.ReachScene(Plaitory_Scenes.FreeStyle, 2));
        if (style > 8) Assert.True(s.Logged($"Plaitory: no template for style {style}; the spa scene goes on without one"));
    }

    /// <summary>
    /// The vendor's value decides first: 1 turns the route on and 2 turns it off. With 0 the
    /// variant decides, and only variant2 turns it off; an unknown or empty variant counts as on.
    /// </summary>
    [Theory]
    [InlineData(1, null, true)]
    [InlineData(2, null, false)]
    [InlineData(0, "variant1", true)]
    [InlineData(0, "variant2", false)]
    [InlineData(0, "variant9", true)]
    [InlineData(0, "", true)]
    public void Direct_play_test_sets_the_play_route(int directPlayTest, string? variant, bool ab)
    {
        // A random suffix keeps the folders of the rows, and of test runs going on side by side,
        // apart.
        var folder = Path.Combine(Path.GetTempPath(), "plaitory-direct-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        // A null variant leaves the whole section out, whereas an empty one writes the section
        // with an empty value.
        string ga = variant is null ? "" : $", \"gameanalytics\": {{ \"DirectPlay\": \"{variant}\" }}";
        // Doubled braces give single ones in the file. For 0 and variant2 it reads { "vendor": {
        // "DirectPlayTest": 0 }, "gameanalytics": { "DirectPlay": "variant2" } }.
        File.WriteAllText(Path.Combine(folder, "remote.json"), $"{{ \"vendor\": {{ \"DirectPlayTest\": {directPlayTest} }}{ga} }}");
        using var s = new SalonHost(dataFolder: folder);
        var vendor = PlatformServices.Current.VendorConfig;
        vendor.FetchConfigs();
        // The fetch needs time to finish, and the home scene must open only after that to see the
        // values.
        s.Host.Advance(1);
        // Starting from the opposite value proves that opening the scene set the route, and that
        // it did not just happen to match.
        Plaitory_PlayBtnScript.AB = !ab;
        s.Open(Plaitory_Scenes.HomeScene);
        Assert.Equal(ab, Plaitory_PlayBtnScript.AB);
        if (variant == "variant9") Assert.True(s.Logged("AB Testing value = variant9"));
        Directory.Delete(folder, true);
    }

    [Fact]
    public void Direct_play_test_zero_before_the_configurations_arrive_and_other_values()
    {
        using var s = new SalonHost();
        Plaitory_PlayBtnScript.AB = false;
        // Without configurations the answer is true. It is returned and not stored, as the route
        // is still false at the end of the test.
        Assert.True(Plaitory_PlayBtnScript.GetRemoteConfig());
        // a value other than 0, 1 and 2 leaves the route as it was
        var folder = s.Host.DataFolder;
        // The file is written into the folder of the running host, so the fetch below is what
        // brings it in.
        File.WriteAllText(Path.Combine(folder, "remote.json"), "{ \"vendor\": { \"DirectPlayTest\": 3 } }");
        PlatformServices.Current.VendorConfig.FetchConfigs();
        s.Host.Advance(1);
        s.Open(Plaitory_Scenes.HomeScene);
        Assert.False(Plaitory_PlayBtnScript.AB);
    }

    [Theory]
    [InlineData(true, 0, Plaitory_Scenes.ModeSelection)]
    [InlineData(false, 1, Plaitory_Scenes.ModeSelection)]
    [InlineData(false, 0, Plaitory_Scenes.SpaScene)]
    public void Play_button_goes_to_the_mode_selection_or_straight_to_the_spa(bool ab, int firstTime, string target)
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.HomeScene);
        // Set after the scene has opened, because opening it writes the route from the
        // configuration.
        Plaitory_PlayBtnScript.AB = ab;
        Prefs.SetInt(Plaitory_Keys.FirstTime, firstTime);
        s.Tap("Play");
        Assert.True(s.ReachScene(target, 2));
        Assert.Equal(1, s.GameAnalytics(Plaitory_Scenes.HomeScene + "_PlayBtn"));
        // The straight route skips the choice of a style, so the button itself has to save style 1
        // and one unlocked item. It is taken only with the route off and FirstTime at 0.
        if (target == Plaitory_Scenes.SpaScene) Assert.Equal((1, 1), (Prefs.GetInt(Plaitory_Keys.BraidStyple), Plaitory_GameManager.UnLockItems));
    }
}
