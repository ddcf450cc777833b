/*
 * Drives two ways out of a studio scene on a StudioRun host: the studio's home button to the hub,
 * and the find-match scene's draw tab back to drawing. xUnit builds a new instance for each test,
 * so each gets its own host and data folder and disposes them after. Both tests open scenes
 * directly, act, then run frames until the scene change shows.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class StudioHomeTests : IDisposable
{
    private readonly StudioRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheStudiosHomeSilencesTheMusicDropsTheWalletAndOpensTheHubOnce()
    {
        run.Open(Skinscript_Scenes.Splash);
        run.Open(Skinscript_Scenes.Studio);
        Assert.True(EngineObject.Alive(mainMenu_Skinscript.instance));
        Assert.Equal(GameTypeForAds.Skinscript, AdsManager.Instance!.Gametype);
        // one gear: the studio's own takes the top bar's place while the hub's steps aside
        var hubGear = GameManager_Gen.Instance!.Settings_Button!;
        Assert.False(hubGear.activeSelf);
        Assert.True(SceneObject.Find("Skinscript_SettingsButton")!.activeInHierarchy);
        var sm = Skinscript_SoundManager.Instance!;
        Assert.Equal(1f, sm.gameplayBGSound!.volume);
        // Held in a local so the check after the hub has loaded asks about this very object,
        // whatever the static slot holds by then.
        var wallet = dontDestroyScript.instance!;
        int loads = 0;
        void Count(SceneInfo s) { if (s.name == Skinscript_Scenes.Hub) loads++; }
        // The event belongs to the SceneLoader type, not to this run, so the handler comes off in
        // the finally even when an assertion throws; left on, it would outlive the test.
        SceneLoader.sceneLoaded += Count;
        try
        {
            run.Tap("Skinscript_HomeButton");
            // a second press while the first one leaves
            if (EngineObject.Alive(mainMenu_Skinscript.instance)) mainMenu_Skinscript.instance!.Home_Button_Func();
            // The background volume was 1 on arrival, so a zero here shows that the press silenced
            // it.
            Assert.Equal((0f, 0f), (sm.inGameLoopAudioSource!.volume, sm.gameplayBGSound.volume));
            Assert.Equal("SelectionGeneral", GameManager_Gen.Instance!.InterStatialStr);
            run.Host.Step(2);
        }
        finally
        {
            SceneLoader.sceneLoaded -= Count;
        }
        Assert.Equal(1, loads);
        Assert.False(EngineObject.Alive(wallet));
        Assert.True(run.Host.RunUntil(() => run.Scene == ShellScenes.Hub, 6));
        Assert.True(hubGear.activeSelf);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void TheEmojiPlaceholdersDrawTabGoesBackToDrawingThroughTheLoadingScene()
    {
        run.Open(Skinscript_Scenes.FindMatch);
        Assert.NotNull(Zarnel.Skinscript_MixEmojieFindMatchController.Instance);
        // A tap made while the count-down is up would not reach the tab, and Tap would fail.
        run.UntilCountedDown();
        run.Tap("DrawTab");
        run.Host.Step(2);
        Assert.Equal(Skinscript_Scenes.Loading, run.Scene);
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay, 4));
    }
}
