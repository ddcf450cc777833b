using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Hub;

namespace Glamourette.Game.Tests.Shell;

/// <summary>
/// Every game's card, as its module describes it: the card stands on the hub at its place, opens
/// the game's first scene (a downloadable game's pack is fetched by the first tap) and the top
/// bar's home button brings the player back to the hub.
/// </summary>
public sealed class ModuleCardTests
{
    public static TheoryData<string> Cards() => [.. HubGames.All.Select(g => g.Handler)];

    [Theory]
    [MemberData(nameof(Cards))]
    public void EachCardOpensItsFirstSceneAndHomeComesBack(string handler)
    {
        var game = HubGames.ByHandler(handler);
        using var r = new HubRun();
        r.OpenHub();
        Assert.Equal(HubGames.All.Select(g => g.Handler), r.CardOrder);

        if (game.Pack is { } pack)
        {
            // the first tap of a run only fetches the pack; the hub stays and the cloud goes
            Assert.True(r.Press(handler));
            Assert.True(r.Host.RunUntil(() => SelectionGeneral.RunFlag(pack.Status), 20), $"{pack.Bundle} should have been fetched");
            Assert.Equal(ShellScenes.Hub, r.Scene);
            r.Host.Advance(0.5);
            Assert.False(SceneObject.Find("Content")!.transform.FindDeep("DownloadCloud_" + pack.CloudName)!.sceneObject.activeSelf);
            Assert.Equal(1, Prefs.GetInt(pack.StoredKey));
        }

        Assert.True(r.Press(handler));
        Assert.True(r.Host.RunUntil(() => r.Scene == game.FirstScene, 10), $"{handler} should open {game.FirstScene}, found {r.Scene}");
        // the game's opening (a splash or a loading screen) goes on to the game's next screen
        r.Host.Advance(5);
        Assert.Equal(game.Type, AdsManager.Instance!.Gametype);

        Assert.True(r.Manager.Home_Button!.activeInHierarchy, "the home button should be shown in the game");
        r.Host.Tap("Home_Button");
        Assert.True(r.Host.RunUntil(() => r.Scene == ShellScenes.Hub, 15), $"home from {game.Name} should reach the hub, found {r.Scene}: " + string.Join(" | ", r.Host.Logs.Entries.TakeLast(8).Select(e => e.Message)));
        r.Host.Advance(1.5);
        Assert.Equal(HubGames.All.Select(g => g.Handler), r.CardOrder);
        Assert.DoesNotContain(r.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void TheModulesGiveTwelveCardsAtTheirPlacesWithOneHandlerTypeAndCardEach()
    {
        Assert.Equal(12, HubGames.All.Count);
        Assert.Equal(Enumerable.Range(0, 12), HubGames.All.Select(g => g.Place));
        Assert.Equal(12, HubGames.All.Select(g => g.Handler).Distinct().Count());
        Assert.Equal(Enum.GetValues<Glamourette.Game.Art.GameCard>().Order(), HubGames.All.Select(g => g.Card).Order());
        Assert.Equal(Enum.GetValues<GameTypeForAds>().Where(t => t != GameTypeForAds.loadingAd).Order(), HubGames.All.Select(g => g.Type).Order());
        Assert.Equal(Enum.GetValues<DownloadingStatus>().Order(), HubGames.Downloadable.Select(g => g.Pack!.Status));
        // every card belongs to a module of the build
        foreach (var game in HubGames.All) Assert.Contains(HubGames.ModuleOf(game.Type), GameSetup.Modules);
    }
}
