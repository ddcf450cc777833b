/*
 * Covers the ways between the game's scenes: timed and immediate scene changes, bundle loads, the
 * way home, the splash, the play menu and the full trip from the hub card and back. Most tests
 * that reach a bundle load swap the hub manager's BundleSceneSwitch for a recorder, so the
 * requested bundle and scene can be counted without leaving the current scene. Timed steps are
 * checked just before and just after they fall due. The round trip uses the real switch and ends
 * by checking that the same persister is still the only one.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Kawaiko;

public sealed class KawaikoSceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each starts with its own host and
    /// data folder.
    /// </summary>
    private readonly KawaikoRun run = new();
    private readonly List<(string Bundle, string Scene)> switches = [];

    public void Dispose()
    {
        run.Dispose();
        run.DeleteFolder();
    }

    /// <summary>Bundle switches are recorded instead of loading.</summary>
    private void RecordSwitches() => GameManager_Gen.BundleSceneSwitch = (_, b, s) => Record(b, s);

    /// <summary>
    /// An iterator's body runs only once something steps it, so an entry appears only when the
    /// manager really starts the routine, not when it merely asks for it.
    /// </summary>
    private IEnumerator Record(string bundle, string scene)
    {
        switches.Add((bundle, scene));
        yield break;
    }

    /// <summary>
    /// A scene load removes the marker. Its absence shows that a load took place even when the
    /// scene opened has the same name as the one before.
    /// </summary>
    private Kawaiko_CommonFunctionCalling Buttons()
    {
        new SceneObject("Marker");
        return new SceneObject("Buttons").AddComponent<Kawaiko_CommonFunctionCalling>();
    }

    // level | scene it loads (0 and 4 keep the default)
    [Theory]
    [InlineData(0, Kawaiko_Scenes.GamePlay)]
    [InlineData(1, Kawaiko_Scenes.GamePlay)]
    [InlineData(2, Kawaiko_Scenes.GamePlay1)]
    [InlineData(3, Kawaiko_Scenes.Menu)]
    [InlineData(4, Kawaiko_Scenes.GamePlay)]
    public void SceneChangeLoadsAfterOneSecondAndSceneChangeNewAtOnceBothAskingForTheInterstitial(int level, string scene)
    {
        run.Open(Kawaiko_Scenes.Loading);
        var b = Buttons();
        // A value the game does not use, so the check below can pass only if the call itself set
        // the placement.
        run.Manager.InterStatialStr = "before";
        b.SceneChange(level);
        Assert.Equal(Kawaiko_CommonFunctionCalling.Placement, run.Manager.InterStatialStr);
        Assert.Equal(level, b.levelNumber);
        // 0.95 s is just short of the one-second delay and the further 0.1 s passes it, so a load
        // that is too early or too late fails.
        run.Host.Advance(0.95);
        Assert.NotNull(SceneObject.Find("Marker"));
        run.Host.Advance(0.1);
        Assert.Null(SceneObject.Find("Marker"));
        Assert.Equal(scene, run.Scene);

        var now = Buttons();
        run.Manager.InterStatialStr = "before";
        // The scene is already the one this level leads to, so its name alone would prove nothing;
        // the vanished marker does.
        now.SceneChangeNew(level);
        Assert.Equal(Kawaiko_CommonFunctionCalling.Placement, run.Manager.InterStatialStr);
        run.Host.Step();
        Assert.Null(SceneObject.Find("Marker"));
        Assert.Equal(scene, run.Scene);
    }

    [Fact]
    public void PressesDuringASceneChangeAreIgnoredAndOneLoadHappens()
    {
        run.Open(Kawaiko_Scenes.GamePlay);
        RecordSwitches();
        int loads = 0;
        SceneLoader.sceneLoaded += _ => loads++;
        Assert.True(run.Tap("Kawaiko_Gallery"));
        // The tap itself lands, so Tap returns true, but the change begun by the gallery button is
        // pending and this one is dropped. Had it counted, the last scene would not be the menu.
        Assert.True(run.Tap("Kawaiko_Garden"));
        run.Host.Advance(0.5);
        Assert.True(run.Tap("Kawaiko_Gallery"));
        // Brings the time to 1.5 s after the first press, past its one-second delay, and only that
        // one load may have happened by then.
        run.Host.Advance(1);
        Assert.Equal(Kawaiko_Scenes.Menu, run.Scene);
        Assert.Equal(1, loads);
        Assert.True(run.Logged(Kawaiko_CommonFunctionCalling.BusyLog));

        // a new doll goes through the bundle once, however often it is pressed
        var add = SceneObject.Find("AddDoll")!.GetComponent<Kawaiko_CommonFunctionCalling>()!;
        add.LoadGamplay();
        add.LoadGamplay();
        Assert.Single(switches);
    }

    [Fact]
    public void TheBundleLoadsStartANewDollAndNeedTheHubManager()
    {
        run.Open(Kawaiko_Scenes.Menu);
        RecordSwitches();
        // Stands for an old doll picked for editing. Loading the dress-up scene must clear it to
        // -1, or the new doll would overwrite that record on saving.
        Kawaiko_EditOrDelete.SelectedDoll = 2;
        Buttons().LoadGamplay();
        Assert.Equal(-1, Kawaiko_EditOrDelete.SelectedDoll);
        Assert.Equal(Kawaiko_CommonFunctionCalling.Placement, run.Manager.InterStatialStr);
        // The recorder left the menu in place, so the scene is opened again to start the second
        // load from fresh buttons.
        run.Open(Kawaiko_Scenes.Menu);
        Buttons().LoadGamplay1();
        Assert.Equal([(Kawaiko_Scenes.Bundle, Kawaiko_Scenes.GamePlay), (Kawaiko_Scenes.Bundle, Kawaiko_Scenes.GamePlay1)], switches);

        run.Open(Kawaiko_Scenes.Menu);
        // Without the manager nothing can run the bundle switch. The selection is still cleared,
        // but no switch is added to the two recorded and the scene stays. The frame that follows
        // lets the destruction take effect.
        EngineObject.Destroy(run.Manager.sceneObject);
        run.Host.Step();
        Kawaiko_EditOrDelete.SelectedDoll = 0;
        var b = Buttons();
        b.LoadGamplay();
        b.LoadGamplay1();
        run.Host.Advance(1);
        Assert.Equal(-1, Kawaiko_EditOrDelete.SelectedDoll);
        Assert.Equal(2, switches.Count);
        Assert.Equal(Kawaiko_Scenes.Menu, run.Scene);
    }

    [Fact]
    public void HomeAsksForTheTransitionAdAndLoadsTheHubsLoadingSceneAndEventsGoUnderTheGame()
    {
        run.Open(Kawaiko_Scenes.GamePlay);
        Assert.Contains(KawaikoRun.Path_("Kawaiko", "User", "Gameplay1", "Start"), run.Events);
        var b = Buttons();
        b.ReportEvent("DressSaved");
        Assert.Equal(KawaikoRun.Path_("Kawaiko", "DressSaved"), run.Events[^1]);

        b.Home_Button_Func();
        // The way home names the hub's loading scene as its ad placement, not the placement shared
        // by the other buttons.
        Assert.Equal(Kawaiko_Scenes.Hub, run.Manager.InterStatialStr);
        run.Host.Step();
        Assert.Equal(Kawaiko_Scenes.Hub, run.Scene);
    }

    [Fact]
    public void TheSplashFadesItsMusicInFillsItsBarAndSwitchesOnceWhenFull()
    {
        RecordSwitches();
        run.Open(Kawaiko_Scenes.Loading);
        var splash = EngineObject.FindFirst<Kawaiko_SplashScript>()!;
        Assert.Equal(0f, splash.BgMusic!.volume);
        Assert.True(splash.BgMusic.isPlaying);
        run.Host.Advance(1.5);
        // Half way through the three seconds, the volume and the bar both stand near one half.
        Assert.Equal(0.5f, splash.BgMusic.volume, 3);
        Assert.InRange(splash.LoadingBar!.fillAmount, 0.45f, 0.55f);
        Assert.Empty(switches);
        // This makes 2.95 s, still short of full; the next 0.1 s reaches 3.05 s and sets off the
        // switch.
        run.Host.Advance(1.45);
        Assert.Empty(switches);
        run.Host.Advance(0.1);
        Assert.Equal([(Kawaiko_Scenes.Bundle, Kawaiko_Scenes.GamePlay)], switches);
        Assert.Equal(1f, splash.LoadingBar.fillAmount);
        // The bar stays full from now on, so a check that fired on each full frame would record
        // more switches here.
        run.Host.Advance(2);
        Assert.Single(switches);
    }

    [Fact]
    public void ThePlayMenuPulsesAndLoadsOnceASecondAfterTheFirstPress()
    {
        run.Open(Kawaiko_Scenes.GamePlay);
        RecordSwitches();
        var canvas = SceneObject.Find("Canvas")!.transform;
        // The play button and its menu are built by hand and wired below, with the dress-up scene
        // only lending its canvas.
        var play = Ui.PillButton(canvas, "Play", "Play", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(400, 150), Color.white);
        var star = new SceneObject("Star", ui: true);
        star.transform.SetParent(play.transform, false);
        // The star goes ahead of the children PillButton made, as the button's first child, and
        // its turning is checked after the pulse.
        star.transform.SetAsFirstSibling();
        var menu = new SceneObject("PlayMenu").AddComponent<Kawaiko_MyMainMenu>();
        menu.PlayBtn = play.transform;
        menu.playSound = KawaikoSceneKit.Sound(menu.sceneObject, SoundSynth.Pop());
        Ui.OnClick(play.transform, menu.Play);
        // The first frame starts the component, which sends the GameStart event.
        run.Host.Step();
        Assert.Equal(KawaikoRun.Path_("Kawaiko", "User", "Splash", "GameStart"), run.Events[^1]);
        run.Host.Advance(0.25);
        Assert.InRange(play.transform.localScale.x, 1.05f, 1.5f);
        Assert.NotEqual(0f, star.transform.localEulerAngles.z);

        Assert.True(run.Host.TryTapButton(play.sceneObject));
        Assert.True(menu.playSound.isPlaying);
        // a second tap finds the button no longer taking presses
        Assert.False(run.Host.TryTapButton(play.sceneObject));
        Assert.Equal([KawaikoRun.Path_("Kawaiko", "PlayButtonClick"), KawaikoRun.Path_("Kawaiko", "User", "Splash", "Start")], run.Events.TakeLast(2));
        // Measured from the accepted press: nothing at 0.95 s, one switch by 1.05 s, and still one
        // after two more seconds.
        run.Host.Advance(0.95);
        Assert.Empty(switches);
        run.Host.Advance(0.1);
        Assert.Equal([(Kawaiko_Scenes.Bundle, Kawaiko_Scenes.GamePlay)], switches);
        run.Host.Advance(2);
        Assert.Single(switches);
    }

    [Fact]
    public void TheHubCardFetchesThenOpensTheSplashAndTheDollGameRoundTripKeepsOnePersister()
    {
        // Marks the privacy policy as accepted before the hub opens, so its panel does not cover
        // the game cards.
        Prefs.SetInt("AcceptPolicy", 1);
        run.Open(ShellScenes.Hub);
        run.Host.Advance(2);
        // The first tap only fetches the bundle and the hub stays open; the same card tapped again
        // after the download opens the splash.
        Assert.True(run.Tap(HubGames.ByHandler("Kawaiko_Button").Handler));
        Assert.True(run.Host.RunUntil(() => run.Logged("Bundle downloaded and now available."), 10));
        run.Host.Advance(0.5);
        Assert.Equal(ShellScenes.Hub, run.Scene);
        Assert.True(run.Tap("Kawaiko_Button"));
        Assert.True(run.Host.RunUntil(() => run.Scene == Kawaiko_Scenes.Loading, 3));
        run.Host.Step();
        Assert.Equal(GameTypeForAds.Kawaiko, AdsManager.Instance!.Gametype);
        Assert.True(run.Host.RunUntil(() => run.Scene == Kawaiko_Scenes.GamePlay, 4));
        Assert.NotNull(EngineObject.FindFirst<Kawaiko_DollCharacter>());
        // Kept to compare after the second visit, when the splash scene brings a persister again
        // and the first one has to survive.
        var persister = PersistantSO.Instance;

        run.Manager.Home_Button_Click();
        run.Host.Step();
        Assert.Equal(Kawaiko_Scenes.Hub, run.Scene);
        Assert.True(run.Host.RunUntil(() => run.Scene == ShellScenes.Hub, 5));
        run.Host.Advance(1.5);
        Assert.True(run.Tap("Kawaiko_Button"));
        Assert.True(run.Host.RunUntil(() => run.Scene == Kawaiko_Scenes.Loading, 3));
        run.Host.Step(2);
        Assert.Same(persister, PersistantSO.Instance);
        Assert.Single(SceneObject.FindAllNamed("Kawaiko_Persister"));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    // the showcase's sample dolls are drawn side by side before the carousel's cells are made: the
    // cells show those pictures
    [Fact]
    public void TheShowcaseDollsAreDrawnTogetherAndTheCarouselShowsThem()
    {
        // Emptied first, so the pictures found in the cache afterwards can only come from the
        // Dolls call below.
        Glamourette.Game.Tests.Art.ArtSettle.ClearWhenSettled();
        KawaikoShowcaseArt.Dolls();
        for (int i = 0; i < KawaikoShowcaseArt.Looks.Length; i++)
            Assert.True(Glamourette.Game.Art.ArtCache.Contains(("KawaikoShowcase", i)), $"doll {i + 1}");

        run.Open(Kawaiko_Scenes.Menu);
        for (int i = 0; i < KawaikoShowcaseArt.Looks.Length; i++)
        {
            var doll = SceneObject.Find("Doll " + (i + 1))!.transform.Find("Doll")!.GetComponent<Image>()!;
            // Compares the reference, not the picture: a cell that drew its own identical doll
            // would fail.
            Assert.Same(KawaikoShowcaseArt.Doll(i), doll.sprite!.texture);
        }
    }
}

