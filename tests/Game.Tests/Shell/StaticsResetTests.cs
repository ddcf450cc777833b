using Glamourette.Engine;
using Glamourette.Game.Tests.Hub;

namespace Glamourette.Game.Tests.Shell;

/// <summary>
/// A new run in the same process starts from the statics a fresh process has: after a play through
/// every sub-game (each card opened from the hub, its game played for a few seconds, home again),
/// <see cref="GameSetup.ResetRun"/> puts every static of the game back.
/// </summary>
public sealed class StaticsResetTests
{
    /// <summary>Statics a reset cannot give their fresh value, each with the reason.</summary>
    private static readonly Dictionary<string, string> Exceptions = new(StringComparer.Ordinal)
    {
    };

    [Fact]
    public void ARunThroughEverySubGameLeavesNoStaticChangedAfterTheReset()
    {
        var assembly = typeof(GameSetup).Assembly;
        var initial = StaticsSnapshot.Initial(assembly);
        Assert.NotEmpty(initial);

        Dictionary<string, string> after;
        var played = new List<string>();
        using (var run = new HubRun())
        {
            Prefs.SetInt("AcceptPolicy", 1);
            run.OpenHub();
            foreach (var game in HubGames.All)
            {
                Assert.Equal(ShellScenes.Hub, run.Scene);
                Open(run, game.Handler, game.FirstScene);
                played.Add(run.Scene);
                run.Host.Advance(8);
                run.Manager.Home_Button_Click();
                run.Host.Advance(6);
                if (run.Scene != ShellScenes.Hub) run.OpenHub();
            }
            GameSetup.ResetRun();
            after = StaticsSnapshot.Take(assembly);
        }
        Assert.Equal(HubGames.All.Select(g => g.FirstScene), played);

        var changed = initial
            .Where(p => !Exceptions.ContainsKey(p.Key) && after.TryGetValue(p.Key, out var now) && now != p.Value)
            .Select(p => $"{p.Key}: fresh {p.Value}, after the reset {after[p.Key]}")
            .ToList();
        Assert.True(changed.Count == 0, $"{changed.Count} static(s) not put back:\n" + string.Join("\n", changed.Take(40)));
    }

    [Fact]
    public void EveryStaticKeptAcrossRunsSaysWhy()
    {
        var kept = StaticsSnapshot.Kept(typeof(GameSetup).Assembly);
        Assert.NotEmpty(kept);
        Assert.All(kept, p => Assert.False(string.IsNullOrWhiteSpace(p.Value), p.Key));
    }

    /// <summary>Opens a game from its card as a player does; a pack's card downloads it first, then opens it.</summary>
    private static void Open(HubRun run, string button, string firstScene)
    {
        run.Press(button);
        for (int second = 0; second < 90 && run.Scene != firstScene; second++)
        {
            run.Host.Advance(1);
            // a pack that finished downloading opens on the next press of its card
            if (run.Scene == ShellScenes.Hub && second % 5 == 4 && SceneObject.Find(button) is { activeInHierarchy: true }) run.Press(button);
        }
        Assert.Equal(firstScene, run.Scene);
    }
}
