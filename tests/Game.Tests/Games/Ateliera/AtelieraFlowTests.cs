/*
 * Plays the Ateliera scenes on the test host and follows a player from the hub card through the
 * splash and menu into the battle, and home again. Each test opens a scene through its own
 * AtelieraRun, moves time on in seconds with Advance, and then reads the scene name, the stored
 * keys, the events or the live objects. Tests of a fresh install leave the stored keys alone;
 * those that need a menu at rest call TutorialDone before they enter it. Several waits sit just
 * short of and just past a deadline, so changing a scene's timing means changing them too.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Ateliera;

public sealed class AtelieraFlowTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Past the tutorial: the menu does not press play by itself.</summary>
    private static void TutorialDone()
    {
        // Both keys are needed: while ResetTut is not 1 the splash starts the guide again, and
        // GuideCompleted would go back to 0 on the way to the menu.
        Prefs.SetInt(K.ResetTut, 1);
        Prefs.SetInt(K.GuideCompleted, 1);
    }

    [Fact]
    public void TheHubCardOpensTheSplash()
    {
        run.Host.Runtime.Scenes.LoadNow(ShellScenes.Hub);
        run.Host.Advance(1.2);
        var card = SceneObject.Find("Ateliera_Button")!;
        run.Host.ScrollIntoView(card);
        run.Host.TapButton(card);
        run.Host.Step();
        Assert.Equal(AtelieraSplashScene.Name, run.Scene);
        Assert.Equal(0, run.Count("not in this build yet"));
    }

    [Fact]
    public void TheSplashFillsItsBarOverThreeSecondsThenOpensTheMenuWithoutTheFader()
    {
        // Set to true first, so the check below proves that opening the splash clears it and not
        // that it was false already.
        Ateliera_Managers.isFromHome = true;
        run.Open(AtelieraSplashScene.Name);
        Assert.False(Ateliera_Managers.isFromHome);
        var bar = EngineObject.FindFirst<Ateliera_SliderLerp>()!;
        var percent = SceneObject.Find("Percent")!.GetComponent<Text>()!;
        var seen = new List<(float, string)> { (bar.sliderValue, percent.text) };
        run.Host.Advance(1.5);
        seen.Add((bar.sliderValue, percent.text));
        Assert.Equal(0f, seen[0].Item1, 2);
        Assert.Equal("0 %", seen[0].Item2);
        // Half of the three seconds has passed, so the bar is near 0.5; the margin of 0.02 leaves
        // room for whole frames.
        Assert.InRange(seen[1].Item1, 0.48f, 0.52f);
        Assert.Matches("^(49|50|51) %$", seen[1].Item2);

        // 1.5 + 1.45 = 2.95 seconds, just short of the end. The 0.1 that follows makes 3.05, and
        // the menu must be there already: the fader would have added another second.
        run.Host.Advance(1.45);
        Assert.Equal(AtelieraSplashScene.Name, run.Scene);
        run.Host.Advance(0.1);
        Assert.Equal(AtelieraMainMenuScene.Name, run.Scene);
        Assert.Equal("{\"Ateliera\":{\"Splash\":\"Complete\"}}", run.Product("Extras")[^1].Parameters.ToString());
        Assert.Contains(run.Product("GameData"), e => e.Parameters.ToString() == "{\"Ateliera\":{\"Ui_Interaction\":{\"MainMenu_Screen\":\"Open\"}}}");
    }

    [Fact]
    public void TheTutorialIsResetOncePerInstall()
    {
        run.EnterMainMenu();
        // the splash stored step 3; the menu's own press of play has moved the tutorial on to the matchmaking
        Assert.Equal((4, 0, 1), (Prefs.GetInt(K.GuideState), Prefs.GetInt(K.GuideCompleted), Prefs.GetInt(K.ResetTut)));

        // Step 9 with a completed guide is a state the reset would overwrite with step 3 and 0.
        // ResetTut is 1 since the first entry, so the second pass through the splash must leave
        // both values alone.
        Prefs.SetInt(K.GuideCompleted, 1);
        Prefs.SetInt(K.GuideState, 9);
        run.EnterMainMenu();
        Assert.Equal((9, 1), (Prefs.GetInt(K.GuideState), Prefs.GetInt(K.GuideCompleted)));
    }

    [Fact]
    public void AFreshInstallEntersNewYorkWith500CoinsAndNoTrophies()
    {
        run.EnterMainMenu();
        run.Host.Step();
        Assert.Equal(Ateliera_Managers.NewYorkCasual, Ateliera_Managers.CURRENT_THEME_INDEX);
        Assert.Equal("500", SceneObject.Find("CoinsText")!.GetComponent<Text>()!.text);
        Assert.Equal("0 / 30", SceneObject.Find("TrophyText")!.GetComponent<Text>()!.text);
        Assert.Equal("New York", SceneObject.Find("VenueName")!.GetComponent<Text>()!.text);
        Assert.True(EngineObject.FindFirst<Ateliera_Wobble>(true)!.enabled is false);
        Assert.Null(run.Audio.sceneObject.transform.parent);
    }

    [Fact]
    public void TheHolderSeedsTheNailGameOnceAndOneHolderAndAudioManagerOutliveTwoEntries()
    {
        run.EnterMainMenu();
        Assert.Equal(new[] { 1, 1, 1, 1 }, new[] { K.Candy, K.FreeHand, K.LevelName, K.LevelName1 }.Select(k => Prefs.GetInt(k)));
        // 5 differs from the seeded 1, so a second seeding on the next entry would show.
        Prefs.SetInt(K.Candy, 5);
        run.Open(ShellScenes.Loading);
        run.EnterMainMenu();
        Assert.Equal(5, Prefs.GetInt(K.Candy));
        Assert.Equal(1, run.Live("Ateliera_AdsDefination"));
        Assert.Equal(1, run.Live(Ateliera_AudioManager.ObjectName));
        Assert.True(EngineObject.Alive(Ateliera_AdsDefination.instance));
    }

    [Fact]
    public void TheTopBarHomeStoresTheGuideFadesTheMusicAndDropsTheAudioManagerInTheHub()
    {
        TutorialDone();
        run.EnterMainMenu();
        // The source is kept in a local because its volume is read again after the menu has been
        // left.
        var music = run.Audio.musicAudioSource!;
        Assert.Equal(GameTypeForAds.Ateliera, AdsManager.Instance!.Gametype);
        GameManager_Gen.Instance!.Home_Button_Click();
        Assert.Equal(1, Prefs.GetInt(K.GuideCompleted));
        run.Host.Advance(0.4);
        // Partway through the fade: quieter, but not yet silent. By 1.1 seconds the loading scene
        // is open and the volume is 0; the audio manager itself is checked a second later.
        Assert.InRange(music.volume, 0.02f, 0.35f);
        run.Host.Advance(0.7);
        Assert.Equal(ShellScenes.Loading, run.Scene);
        Assert.Equal(0f, music.volume);
        run.Host.Advance(1.0);
        Assert.Equal(0, run.Live(Ateliera_AudioManager.ObjectName));
        Assert.Equal(1, run.Live("Ateliera_AdsDefination"));
    }

    [Fact]
    public void TheFaderFiresFadeOutAndLoadsOneSecondLaterOnceHoweverOftenItIsAsked()
    {
        TutorialDone();
        run.EnterMainMenu();
        var fader = Ateliera_FadeSceneLoader.instance!;
        int loads = 0;
        run.Host.Runtime.SceneLoaded += _ => loads++;
        fader.LoadScene(AtelieraMainMenuScene.Name, false);
        // Either answer will do: the trigger may still be waiting, or the animator may have used
        // it up by entering the state.
        Assert.True(fader.animator!.IsTriggerSet("FadeOut") || fader.animator.GetCurrentStateInfo().IsName("FadeOut"));
        // The second request names another scene, so the menu at the end shows that the first
        // request wins and the later one is dropped, not queued.
        fader.LoadScene(ShellScenes.Loading, false);
        run.Host.Advance(0.95);
        Assert.Equal(0, loads);
        run.Host.Advance(0.1);
        Assert.Equal(1, loads);
        Assert.Equal(AtelieraMainMenuScene.Name, run.Scene);
    }

    [Fact]
    public void TapsDuringTheSplashAndTheOtherEndingLoadTheMenuOnce()
    {
        TutorialDone();
        run.Open(AtelieraSplashScene.Name);
        int loads = 0;
        run.Host.Runtime.SceneLoaded += _ => loads++;
        // Five taps 0.2 seconds apart take about one second, well inside the three the bar needs,
        // so the splash is still open when its other ending is called twice below.
        for (int i = 0; i < 5; i++)
        {
            run.Host.TapAt(new Vector2(540, 900));
            run.Host.Advance(0.2);
        }
        var splash = EngineObject.FindFirst<Ateliera_SplashScript>()!;
        splash.LoadMainMenuAfterAppOpenShown();
        splash.LoadMainMenuAfterAppOpenShown();
        Assert.False(SceneObject.Find("SplashUI")?.activeSelf ?? false);
        // Runs past the moment the bar would have filled, so a second load started by the bar
        // would be counted.
        run.Host.Advance(3);
        Assert.Equal(1, loads);
        Assert.Equal(AtelieraMainMenuScene.Name, run.Scene);
        Assert.Single(run.Product("Extras"), e => e.Line.Contains("Splash"));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void PlayGoesThroughTheSearchAndTheVenueCardsIntoTheBattle()
    {
        TutorialDone();
        run.EnterMainMenu();
        run.Host.Tap("PlayButton");
        // The search and the cards run out in this time, yet the scene stays the menu: the battle
        // waits for the tap on the venue's own button.
        run.Host.Advance(7);
        Assert.Equal(AtelieraMainMenuScene.Name, run.Scene);
        run.Host.Tap("VenuePlayButton");
        run.Host.Advance(1.2);
        Assert.Equal(AtelieraGameplayScene.Name, run.Scene);
    }

    [Fact]
    public void AFreshInstallStartsTheTutorialAtThePlayButton()
    {
        // Without TutorialDone the menu presses play itself, which is why PlayButton is not tapped
        // here.
        run.EnterMainMenu();
        run.Host.Advance(1.2);
        Assert.True(SceneObject.Find("MatchMakingVsPanel")!.activeInHierarchy);
        run.Host.Advance(6);
        run.Host.Tap("VenuePlayButton");
        run.Host.Advance(1.2);
        Assert.Equal(AtelieraGameplayScene.Name, run.Scene);
    }
}
