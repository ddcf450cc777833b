using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteMenuTests
{
    private static PeeletteRun InMenu(out PeeletteRun run)
    {
        run = new PeeletteRun(p => p.SetInt("CurrentLevelState", 1));
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        return run;
    }

    [Fact]
    public void GameSettingsButtonUnderTheHubPanelOpensTheGamesOwnPanel()
    {
        using var _ = InMenu(out var run);
        run.Host.Tap("SettingsButton");
        run.Host.Advance(0.5);
        Assert.True(SceneObject.Find("GameSettings_Button")!.activeInHierarchy);
        run.Host.Tap("GameSettings_Button");
        run.Host.Advance(0.5);
        Assert.False(GameManager_Gen.Instance!.Setting_Panel!.activeInHierarchy);
        Assert.True(SceneObject.Find("Peelette_SettingsPanel")!.activeInHierarchy);
    }
}
