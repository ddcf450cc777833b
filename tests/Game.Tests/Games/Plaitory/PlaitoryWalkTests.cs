/*
 * Plays whole walks through the salon from text scripts, with no input of the tests' own. Each
 * test hands Run a script name, and some also a prefs file; Run builds a host, feeds it the
 * script's lines through a ScriptRunner and returns the written output with the exit code. A test
 * passes on code 0 and otherwise shows that output as its failure message.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The salon's windowed walks run by their own scripts on the test host from a fresh data folder.</summary>
public sealed class PlaitoryWalkTests
{
    private static string Script(string name)
    {
        // Climbs from the test binaries to the folder holding Glamourette.slnx, so scripts are
        // read from the source tree and need no copying to the build output.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Glamourette.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir!.FullName, "tests", "scripts", name);
    }

    /// <summary>Runs a script on a new host (with its prefs copied into a data folder of its own) and clears up after.</summary>
    private static (string Output, int Code) Run(string script, int? seed = null, string? prefs = null)
    {
        // Stays null without prefs, and then there is nothing to delete afterwards.
        string? folder = null;
        if (prefs is not null)
        {
            folder = Path.Combine(Path.GetTempPath(), "plaitory-walk-" + Guid.NewGuid().ToString("N")[..10]);
            Directory.CreateDirectory(folder);
            File.Copy(Script(prefs), Path.Combine(folder, "prefs.json"));
        }
        // The host is disposed on leaving this block, before the finally deletes the folder it was
        // using.
        try
        {
            using var host = new GameHost(new GameHostOptions { Install = GameSetup.Install, Seed = seed ?? 1, DataFolder = folder });
            var output = new StringWriter();
            int code = new ScriptRunner(host, output).Run(File.ReadAllLines(Script(script)));
            return (output.ToString(), code);
        }
        finally
        {
            // A folder that can't be deleted is left behind, so clean-up never hides the walk's
            // own result.
            if (folder is not null)
                try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    [Fact]
    public void The_first_visit_walk_from_the_hub_card_to_the_hub_and_back()
    {
        var (output, code) = Run("plaitory-walk.txt");
        Assert.True(code == 0, output);
    }

    [Fact]
    public void The_returning_players_tour_through_braiding_finishing_and_free_style()
    {
        var (output, code) = Run("plaitory-tour.txt", prefs: "plaitory-tour-prefs.json");
        Assert.True(code == 0, output);
    }

    [Fact]
    public void Every_salon_screen_from_a_fresh_folder_and_back_to_the_hub()
    {
        var (output, code) = Run("plaitory-salon.txt");
        Assert.True(code == 0, output);
    }

    [Fact]
    public void The_rewarded_lock_walk_opens_style_7()
    {
        var (output, code) = Run("plaitory-locks.txt", prefs: "plaitory-locks-prefs.json");
        Assert.True(code == 0, output);
    }
}
