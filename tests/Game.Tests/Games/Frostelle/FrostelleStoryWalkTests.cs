using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The whole princess story walked with the pointer by the windowed walk's own script, on the test host from a fresh data folder.</summary>
public sealed class FrostelleStoryWalkTests
{
    private static string Script(string name)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Glamourette.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir!.FullName, "tests", "scripts", name);
    }

    [Fact]
    public void FromTheHubCardThroughEveryScenePastTheDateToTheMenuAndBackToTheHub()
    {
        using var host = new GameHost(new GameHostOptions { Install = GameSetup.Install });
        var output = new StringWriter();
        int code = new ScriptRunner(host, output).Run(File.ReadAllLines(Script("frostelle-walk.txt")));
        Assert.True(code == 0, output.ToString());
        Assert.Equal(ShellScenes.Hub, SceneLoader.ActiveSceneName);
        Assert.Equal(1, Prefs.GetInt("MapCycle_Completed"));
        Assert.True(Frostelle_RestaurentDate.drinkSelected && Frostelle_RestaurentDate.flowerSelected);
    }
}
