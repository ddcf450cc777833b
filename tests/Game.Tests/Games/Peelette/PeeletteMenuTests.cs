/*
 * Checks the buttons of the game's main menu and the calls they make to the hub around it. InMenu
 * enters the game with a stored level so that the menu comes first. The tests then tap buttons by
 * name and read the outcome from the hub's last ad request, the logged design events, the current
 * scene and the panels. The hub is reached through a static instance, so tests clear its ad text
 * before checking it.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteMenuTests
{
    /// <summary>
    /// The stored level state decides where Enter lands: with 1 it is the menu, while a run without
    /// one goes straight to the day scene.
    /// </summary>
    private static PeeletteRun InMenu()
    {
        var run = new PeeletteRun(p => p.SetInt("CurrentLevelState", 1));
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        return run;
    }

    private static List<string> Design() =>
        PlatformServices.Current.Events.Events.Where(e => e.Sdk == "gameanalytics" && e.Name.StartsWith("Lv", StringComparison.Ordinal)).Select(e => e.Name).ToList();

    private static GameManager_Gen Hub => GameManager_Gen.Instance!;

    [Fact]
    public void PlayInTheMenuAsksNoAdAndATapDuringTheFadeDoesNothing()
    {
        using var run = InMenu();
        Hub.InterStatialStr = "";
        run.Host.Tap("PlayButton");
        // The second tap falls into the fade the first one started. The single Lv2:Play event
        // shows that it was ignored.
        run.Host.Tap("PlayButton");
        Assert.Equal("", Hub.InterStatialStr);
        Assert.Equal(["Lv2:Play"], Design());
        Assert.True(run.Host.RunUntil(() => run.Scene == PeeletteScenes.Gameplay, 3));
    }

    [Fact]
    public void NextInTheDaySceneAsksTheLevelNextAd()
    {
        using var run = new PeeletteRun();
        Assert.Equal(PeeletteScenes.Gameplay, run.Enter());
        Hub.InterStatialStr = "";
        run.Ui.PlayBtnMainMenu();
        run.Ui.PlayBtnMainMenu();
        Assert.Equal("LevelNextBtn", Hub.InterStatialStr);
        Assert.Equal(["Lv1:Next"], Design());
    }

    [Theory]
    [InlineData("HomeButton")]
    [InlineData("Home_Button")]
    public void HomeLeavesNoPeeletteObjectBehind(string button)
    {
        using var run = InMenu();
        run.Host.Tap(button);
        Assert.Equal(ShellScenes.Loading, Hub.InterStatialStr);
        Assert.True(run.Host.RunUntil(() => run.Scene == ShellScenes.Hub, 10));
        // One more step in the hub lets objects marked for removal go before they are searched for
        // by name.
        run.Host.Step();
        foreach (var name in new[] { "Meta Room", "PersistantData", "SoundManger" }) Assert.Null(SceneObject.Find(name));
        Assert.Null(Peelette_SoundManager.instance);
    }

    [Fact]
    public void GameSettingsButtonUnderTheHubPanelOpensTheGamesOwnPanel()
    {
        using var run = InMenu();
        Assert.False(SceneObject.Find("GameSettings_Button")?.activeInHierarchy ?? false);
        run.Host.Tap("SettingsButton");
        run.Host.Advance(0.5);
        run.Host.Tap("GameSettings_Button");
        run.Host.Advance(0.5);
        Assert.False(Hub.Setting_Panel!.activeInHierarchy);
        Assert.True(SceneObject.Find("Peelette_SettingsPanel")!.activeInHierarchy);
    }

    [Fact]
    public void TheNoInternetPanelOpensOnlyWithItsSwitch()
    {
        using var run = InMenu();
        Peelette_Events.RaiseInternetNotAvailable();
        Assert.False(SceneObject.Find("Peelette_NoInternetPanel")?.activeInHierarchy ?? false);
        // The switch is static and was off for the first call, so the same event is tried on both
        // sides of it.
        Peelette_AppConstants.ShowInternetPanel = true;
        Peelette_Events.RaiseInternetNotAvailable();
        Assert.True(SceneObject.Find("Peelette_NoInternetPanel")!.activeInHierarchy);
        Peelette_Events.RaiseVideoNotAvailable();
        Assert.True(run.Logged("No Video Panel Shown"));
    }
}
