/*
 * Presses the hub's cards through HubRun and checks what each kind does. A built-in card reports
 * the selection, asks for an ad and opens its first scene; a downloadable one only starts a bundle
 * fetch on its first tap; a game missing from the build gives a toast and leaves the hub in place.
 * Tests open the hub, press, then step the host so that the scene change can land. Static flags on
 * GameManager_Gen, the Prefs and the saved scroll position carry state from one step to the next,
 * so they are set before the hub opens or the card is pressed.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Hub;

public sealed class HubCardTests : IDisposable
{
    /// <summary>
    /// Null until a test starts its run. Tests that build a HubRun themselves must store it here
    /// too, or Dispose will not reach it.
    /// </summary>
    private HubRun? run;

    public void Dispose() => run?.Dispose();

    private HubRun Start(params string[] scenes)
    {
        run = new HubRun(scenes);
        return run;
    }

    /// <summary>A part of the list by name, shown or hidden.</summary>
    private static SceneObject Part(string name) => SceneObject.Find("Content")!.transform.FindDeep(name)!.sceneObject;

    /// <summary>
    /// A home button that cannot be found counts as not shown.
    /// </summary>
    private static bool HomeShown => SceneObject.Find("Home_Button") is { } home && home.activeSelf;

    [Theory]
    [InlineData("Peelette_Button", "Peelette_Splash", GameTypeForAds.Peelette)]
    [InlineData("Ateliera_Button", "Ateliera_0_Splash", GameTypeForAds.Ateliera)]
    [InlineData("Frostelle_Button", "Frostelle_Splash", GameTypeForAds.Frostelle)]
    [InlineData("GlamfixASMR_Button", "SplashScene", GameTypeForAds.GlamfixAsmr)]
    [InlineData("Lashique_Button", "Lashique_0 Loading", GameTypeForAds.Lashique)]
    [InlineData("Poutique_Button", "Poutique_0 Loading", GameTypeForAds.Poutique)]
    [InlineData("Skinscript_Button", "Skinscript_Splash", GameTypeForAds.Skinscript)]
    [InlineData("Manicura_Button", "Manicura_Splash", GameTypeForAds.Manicura)]
    public void ABuiltInCardReportsFadesAsksForAnAdKeepsThePlaceAndOpensItsGame(string card, string firstScene, GameTypeForAds type)
    {
        var r = Start(firstScene);
        // the previous game is still current, as scene data last left it
        r.Manager.AssignGameType((int)(type == GameTypeForAds.Ateliera ? GameTypeForAds.Skinscript : GameTypeForAds.Ateliera));
        r.OpenHub();
        r.Content.anchoredPosition = new Vector2(0, 640);
        // Held from before the press, because the fade is checked after the hub's scene has been
        // replaced.
        var music = r.HubMusic;
        Assert.False(HomeShown);

        Assert.True(r.Press(card));

        var selection = Assert.Single(r.Product("GameData"));
        Assert.Equal(type.ToString(), selection.Parameters["Selection"].AsString());
        // This cannot pass on a leftover value, as the setup chose another game first: Ateliera
        // for seven of the rows, Skinscript for the Ateliera row itself.
        Assert.Equal(type, AdsManager.Instance!.Gametype);
        Assert.Equal(firstScene, r.Manager.InterStatialStr);
        Assert.Equal(640f, SelectionGeneral.Content_Position_Save);
        Assert.True(HomeShown);
        Assert.True(SceneObject.Find("Main Camera")!.GetComponent<SelectionGeneral>()!.Button_Click_Sound!.isPlaying);
        // Everything above is checked right after the press; the scene itself changes only with
        // the next step.
        r.Host.Step();
        Assert.Equal(firstScene, r.Scene);

        r.Host.Advance(0.5);
        // Halfway through the fade the volume lies between its ends and the source still plays; by
        // 1.1 s it is 0 and stopped.
        Assert.InRange(music.volume, 0.05f, 0.7f);
        Assert.True(music.isPlaying);
        r.Host.Advance(0.6);
        Assert.Equal(0f, music.volume);
        Assert.False(music.isPlaying);
    }

    [Fact]
    public void ATappedCardOnTheScreenRunsItsHandler()
    {
        var r = Start("Peelette_Splash");
        r.OpenHub();
        // Goes through a tap on the screen rather than r.Press, so it also covers the card being
        // reachable by touch.
        r.Host.Tap("Peelette_Button");
        r.Host.Step();
        Assert.Equal("Peelette_Splash", r.Scene);
    }

    [Fact]
    public void CardsDoNotAnswerWhileTheHubComesIn()
    {
        var r = Start("Peelette_Splash");
        // the quality profile of a small device asked for 30; the hub runs at 60 on every device
        App.targetFrameRate = 30;
        r.Open(ShellScenes.Hub);
        Assert.Equal(60, App.targetFrameRate);
        r.Host.Advance(0.5);
        // Press reports whether the card answered. At 0.5 s the entrance still blocks cards and
        // scrolling; at 1.1 s both work and the scales have reached their final values.
        Assert.False(r.Press("Peelette_Button"));
        Assert.False(SceneObject.Find("ScrollView")!.GetComponent<ScrollRect>()!.enabled);
        r.Host.Advance(0.6);
        Assert.True(SceneObject.Find("ScrollView")!.GetComponent<ScrollRect>()!.enabled);
        Assert.Equal(new Vector3(SelectionGeneral.CardScale, SelectionGeneral.CardScale, 1), SceneObject.Find("Peelette_Button")!.transform.localScale);
        Assert.Equal(Vector3.one, SceneObject.Find("Canvas/Heading/Title")!.transform.localScale);
        Assert.True(r.Press("Peelette_Button"));
    }

    [Fact]
    public void AGameNotInTheBuildSaysItIsComingSoonAndTheHubStays()
    {
        // Built directly, since Start takes scene names and this test needs the module list
        // without one game.
        var r = run = new HubRun(GameSetup.Modules.Where(m => m is not FrostelleModule));
        r.OpenHub();
        var music = r.HubMusic;
        r.Host.Advance(3);
        float before = music.volume;

        Assert.True(r.Press("Frostelle_Button"));
        r.Host.Step();

        Assert.Equal(ShellScenes.Hub, r.Scene);
        Assert.True(r.Logged("Toast: Frostelle is not in this build yet"));
        Assert.True(r.Logged("Frostelle is not in this build (scene 'Frostelle_Splash' is not registered)"));
        Assert.Empty(r.Product("GameData"));
        Assert.NotEqual("Frostelle_Splash", r.Manager.InterStatialStr);
        Assert.False(HomeShown);
        // Longer than the 1.1 s in which an opened card silences the music, so an unchanged volume
        // means that no fade was begun.
        r.Host.Advance(1.2);
        Assert.Equal(before, music.volume);
        Assert.True(music.isPlaying);
    }

    [Fact]
    public void TheListReopensWhereThePlayerLeftItAndANewRunStartsAtTheTop()
    {
        var r = Start("Manicura_Splash");
        r.OpenHub();
        r.Host.DragPoints(new Vector2(540, 700), new Vector2(540, 1300), 0.4);
        // Gives the list time to come to rest, so that the position read next is the one the press
        // will save.
        r.Host.Advance(2);
        float kept = r.Content.anchoredPosition.y;
        // Guards the comparison below: if the drag had not moved the list, a position of 0 would
        // be restored trivially.
        Assert.True(kept > 300, $"the list should have scrolled, found {kept}");

        Assert.True(r.Press("Manicura_Button"));
        r.Host.Step();
        r.Open(ShellScenes.Loading);
        r.Host.Advance(2.3);
        Assert.Equal(ShellScenes.Hub, r.Scene);
        r.Host.Advance(1.2);
        Assert.Equal(kept, r.Content.anchoredPosition.y, 2);

        // The first run must end before the second is made; the new one goes into the field so
        // that Dispose still cleans it up.
        r.Dispose();
        run = new HubRun();
        run.OpenHub();
        Assert.Equal(0f, run.Content.anchoredPosition.y);
    }

    // card | status | bundle | first scene
    [Theory]
    [InlineData("Plaitory_Button", DownloadingStatus.PlaitorySalon, "plaitory_bundle_1", "Plaitory_Splash")]
    [InlineData("Tressory_Button", DownloadingStatus.Tressory, "tressory_bundle_1", "Tressory_Splash")]
    [InlineData("Kawaiko_Button", DownloadingStatus.Kawaiko, "kawaiko_bundle_1", "Kawaiko_0 Loading")]
    [InlineData("TottieDoll_Button", DownloadingStatus.TottieDoll, "tottie_bundle_1", "Tottie_Splash")]
    public void ADownloadableCardsFirstTapOnlyFetchesAndTheNextOpensWithAnAd(string card, DownloadingStatus status, string bundle, string firstScene)
    {
        var r = Start(firstScene);
        var switches = new List<(string Bundle, string Scene)>();
        // Replaces the real bundle loader with a recorder, so nothing is fetched and the finished
        // download is imitated by SetRunFlag.
        GameManager_Gen.BundleSceneSwitch = (_, b, s) => Record(switches, b, s);
        r.OpenHub();
        r.Content.anchoredPosition = new Vector2(0, 900);
        r.Manager.InterStatialStr = "before";

        Assert.True(r.Press(card));
        r.Host.Step();
        Assert.Equal(status, r.Manager.AssetDownloadingStatus);
        Assert.Equal([(bundle, firstScene)], switches);
        // The marker text survives the first tap, which shows that no ad was asked for; the second
        // tap overwrites it with the first scene.
        Assert.Equal("before", r.Manager.InterStatialStr);
        Assert.False(HomeShown);
        Assert.Equal(900f, SelectionGeneral.Content_Position_Save);
        Assert.Empty(r.Product("GameData"));

        // the loader finished the fetch
        SetRunFlag(status);
        Assert.True(r.Press(card));
        // The second tap goes through the bundle switch again, now with the ad and the home
        // button. Unlike built-in cards, neither tap reports a selection.
        Assert.Equal(2, switches.Count);
        Assert.Equal(firstScene, r.Manager.InterStatialStr);
        Assert.True(HomeShown);
        Assert.Empty(r.Product("GameData"));
    }

    [Fact]
    public void AFetchedDownloadableGameNotInTheBuildSaysItIsComingSoon()
    {
        var r = run = new HubRun(GameSetup.Modules.Where(m => m is not TottieModule));
        var switches = new List<(string Bundle, string Scene)>();
        GameManager_Gen.BundleSceneSwitch = (_, b, s) => Record(switches, b, s);
        r.OpenHub();
        Assert.True(r.Press("TottieDoll_Button"));
        Assert.Single(switches);
        SetRunFlag(DownloadingStatus.TottieDoll);
        Assert.True(r.Press("TottieDoll_Button"));
        // The count stays at one: the first tap fetches even though the game is absent, and the
        // second stops at the toast before the switch.
        Assert.Single(switches);
        Assert.True(r.Logged("Toast: Tottie is not in this build yet"));
    }

    private static System.Collections.IEnumerator Record(List<(string, string)> calls, string bundle, string scene)
    {
        // An iterator's body runs only when it is advanced, so an entry here proves that the hub
        // started the coroutine and did not merely create it.
        calls.Add((bundle, scene));
        yield break;
    }

    /// <summary>
    /// Sets the flag for the current run only and writes no Prefs key; a status without a case
    /// changes nothing.
    /// </summary>
    private static void SetRunFlag(DownloadingStatus status)
    {
        switch (status)
        {
            case DownloadingStatus.PlaitorySalon: GameManager_Gen.AssetDownloading_Plaitory_Bool = true; break;
            case DownloadingStatus.Tressory: GameManager_Gen.AssetDownloading_Tressory_Bool = true; break;
            case DownloadingStatus.Kawaiko: GameManager_Gen.AssetDownloading_Kawaiko_Bool = true; break;
            case DownloadingStatus.TottieDoll: GameManager_Gen.AssetDownloading_Tottie_Bool = true; break;
        }
    }

    [Fact]
    public void AStatusOutsideTheFourBundlesIsRefused()
    {
        var r = Start();
        r.OpenHub();
        r.Manager.InterStatialStr = "before";
        // The cast yields a value that matches none of the bundles, so the call should warn and
        // leave the ad's target scene alone.
        r.Hub.Save_Scroll_Position_DownloadableAssets("Somewhere", (DownloadingStatus)7);
        Assert.True(r.Warned("Scene name does not match any GameType!"));
        Assert.Equal("before", r.Manager.InterStatialStr);
    }

    [Fact]
    public void TheCloudsHideForBundlesFetchedBeforeAndSpinWhileFetching()
    {
        var r = Start();
        // Covers both records of a finished fetch, the stored key for one bundle and the static
        // run flag for another. Either one hides its cloud, and both must be set before the hub
        // opens.
        Prefs.SetInt("AssetDownloading_Tressory_Bool", 1);
        GameManager_Gen.AssetDownloading_Kawaiko_Bool = true;
        r.OpenHub();
        Assert.False(Part("DownloadCloud_Tressory")!.activeSelf);
        Assert.False(Part("DownloadCloud_Kawaiko")!.activeSelf);
        Assert.True(Part("DownloadCloud_Plaitory")!.activeSelf);
        Assert.True(Part("DownloadCloud_Tottie")!.activeSelf);

        r.Hub.RotatingCloudImage_Enable(DownloadingStatus.PlaitorySalon);
        Assert.True(Part("DownloadCloud_Plaitory_Rotating")!.activeSelf);
        Assert.False(Part("DownloadCloud_Plaitory_NonRotating")!.activeSelf);
        var start = Assert.Single(r.Product("GameData"));
        Assert.Equal("Start", start.Parameters["DownloadStatus"]["PlaitorySalon"].AsString());

        // the loader's completion: the fetch is recorded, then the hub checks its clouds
        Prefs.SetInt("AssetDownloading_Plaitory_Bool", 1);
        r.Hub.DownloadCloudImage_Check();
        Assert.False(Part("DownloadCloud_Plaitory")!.activeSelf);
    }
}
