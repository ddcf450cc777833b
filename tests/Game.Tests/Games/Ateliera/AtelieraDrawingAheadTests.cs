using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using Glamourette.Game.Tests.Art;
using Glamourette.Game.Tests.Shell;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>
/// The battle's pictures are drawn while the opponent search shows, and the menu's while a battle's
/// end shows: the scene that opens next draws only a small part of its pictures itself (by bytes,
/// under a third of what was drawn ahead for it: its small buttons and badges).
/// </summary>
public sealed class AtelieraDrawingAheadTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public AtelieraDrawingAheadTests()
    {
        Prefs.SetInt(K.GuideCompleted, 1);
        Prefs.SetInt(K.ResetTut, 1);
        ArtSettle.ClearWhenSettled();
    }

    public void Dispose()
    {
        run.Dispose();
        ArtCache.Clear();
    }

    // the workers' drawing takes real time; the frames between give it that time
    private void StepUntil(Func<bool> done, string what)
    {
        var until = DateTime.UtcNow.AddSeconds(120);
        while (!done() && DateTime.UtcNow < until)
        {
            run.Host.Step();
            Thread.Sleep(5);
        }
        Assert.True(done(), what);
    }

    private void MenuSettled()
    {
        run.EnterMainMenu();
        Assert.Equal(AtelieraMainMenuScene.Name, run.Scene);
        var late = run.Ui_.sceneObject.GetComponent<LateArt>()!;
        StepUntil(() => late.Done, "the menu's hidden panels were not drawn");
    }

    // false: the cards stop on the venue the menu shows; true: on another one, whose wardrobe starts then
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBattleOpenedAfterTheSearchFindsAlmostEveryPictureDrawn(bool otherVenue)
    {
        MenuSettled();
        long before = ArtCache.Bytes;
        run.Host.Tap("PlayButton");
        run.Host.Step();
        Assert.True(run.Ui_.matchMakingVsPanel!.activeInHierarchy);
        if (otherVenue)
            Ateliera_Managers.CURRENT_THEME_INDEX = Ateliera_Managers.CURRENT_THEME_INDEX == Ateliera_Managers.Indian_Beach
                ? Ateliera_Managers.NewYorkCasual : Ateliera_Managers.Indian_Beach;
        StepUntil(() => AtelieraPrewarm.GameplayDrawn, "the battle's pictures were not drawn while the search showed");
        long ahead = ArtCache.Bytes - before;

        before = ArtCache.Bytes;
        SceneLoader.LoadScene(AtelieraGameplayScene.Name);
        run.Host.Step(2);
        long built = ArtCache.Bytes - before;
        Assert.Equal(AtelieraGameplayScene.Name, run.Scene);
        // what the load still draws is its many small buttons and badges
        Assert.True(built * 3 < ahead, $"the battle's load drew {built} bytes of pictures, {ahead} were drawn ahead");
        Assert.False(run.Host.WarnedContaining("drawing ahead failed"));
    }

    [Fact]
    public void ABattleOpenedWithNothingDrawnAheadDrawsItsPicturesInItsLoad()
    {
        // the pictures the search would have drawn are drawn side by side as the battle loads: the same ones
        MenuSettled();
        long before = ArtCache.Bytes;
        SceneLoader.LoadScene(AtelieraGameplayScene.Name);
        run.Host.Step();
        Assert.Equal(AtelieraGameplayScene.Name, run.Scene);
        Assert.True(ArtCache.Bytes > before);
        Assert.True(AtelieraPrewarm.GameplayDrawn);
    }

    // a new player's menu opens the search at once: the splash's frames wait for the search's photos and
    // the other panels' pictures too, which would otherwise still be drawing while the menu loads; an
    // install's first splash starts the guide again, whatever the guide key said
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, true)]
    public void TheSplashPacesItsFramesUntilWhatTheMenuOpensWithIsDrawn(int guideCompleted, int tutorialReset, bool newPlayer)
    {
        Prefs.SetInt(K.GuideCompleted, guideCompleted);
        Prefs.SetInt(K.ResetTut, tutorialReset);
        run.Open(AtelieraSplashScene.Name);
        var paced = SceneObject.Find("Ateliera_SplashScript")!.GetComponent<AheadPaced>()!;
        Assert.True(SpinWait.SpinUntil(() => AtelieraPrewarm.SplashDrawingDone, TimeSpan.FromMinutes(2)));
        Assert.True(AtelieraPrewarm.MenuDrawn);
        Assert.Equal(newPlayer, AtelieraPrewarm.SearchDrawn);
        Assert.Equal(newPlayer, AtelieraPrewarm.PanelsDrawn);
        run.Host.Step();
        Assert.Equal(AtelieraSplashScene.Name, run.Scene);
        Assert.False(paced.enabled);
    }

    [Fact]
    public void TheNextBattlesMenuFindsItsPicturesAndTheSearchsDrawnAtTheBattlesEnd()
    {
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Step();
        long before = ArtCache.Bytes;
        run.Ui_.finalScreen!.SetActive(true);
        run.Host.Step();
        StepUntil(() => AtelieraPrewarm.MenuDrawn, "the menu's pictures were not drawn while the battle's end showed");
        // the next battle's get-ready screen shows the search's photos as the menu opens: drawn already
        Assert.True(AtelieraPrewarm.SearchDrawn);
        // the menu's other hidden panels follow the search's on the workers: the test waits for them too
        StepUntil(() => AtelieraPrewarm.PanelsDrawn, "the menu's hidden panels were not drawn");
        long ahead = ArtCache.Bytes - before;

        // "Next battle": the menu's load (its hidden panels' drawing starts on its first frame)
        before = ArtCache.Bytes;
        Ateliera_Managers.isFromHome = true;
        SceneLoader.LoadScene(AtelieraMainMenuScene.Name);
        run.Host.Step();
        long built = ArtCache.Bytes - before;
        Assert.Equal(AtelieraMainMenuScene.Name, run.Scene);
        Assert.True(built * 3 < ahead, $"the menu's load drew {built} bytes of pictures, {ahead} were drawn ahead");
        run.Host.Step();
        Assert.True(run.Ui_.matchMakingScreen!.activeSelf);
        var search = EngineObject.FindFirst<Ateliera_MatchMakingScript>(true)!;
        Assert.Same(AtelieraMatchArt.Opponent(0, false), search.normalAvatarsSelectionList_RealImages[0]!.texture);
        Assert.False(run.Host.WarnedContaining("drawing ahead failed"));
    }
}
