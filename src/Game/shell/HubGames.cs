using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The hub's twelve game cards in their authored order (the remote order can change it), gathered
/// from the sub-games' modules (<see cref="GameSetup.Modules"/>), each module giving its own cards.
/// </summary>
public static class HubGames
{
    private static readonly (HubGame Game, IGameModule Module)[] cards = Gather();

    public static readonly IReadOnlyList<HubGame> All = cards.Select(c => c.Game).ToArray();

    /// <summary>The cards of the four downloadable games.</summary>
    public static readonly IReadOnlyList<HubGame> Downloadable = All.Where(g => g.IsDownloadable).OrderBy(g => g.Status).ToArray();

    /// <summary>The modules in the order of their first card on the hub (the order the hub writes their keys in).</summary>
    public static readonly IReadOnlyList<IGameModule> ModulesInHubOrder = cards.Select(c => c.Module).Distinct().ToArray();

    private static (HubGame, IGameModule)[] Gather()
    {
        var gathered = GameSetup.Modules.SelectMany(m => m.Cards.Select(g => (Game: g, Module: m))).OrderBy(c => c.Game.Place).ToArray();
        for (int i = 0; i < gathered.Length; i++)
            if (gathered[i].Game.Place != i)
                throw new InvalidOperationException($"The hub's cards must take the places 0 to {gathered.Length - 1} once each; {gathered[i].Game.Handler} has place {gathered[i].Game.Place}");
        return gathered;
    }

    public static HubGame ByHandler(string handler) => All.First(g => g.Handler == handler);

    public static HubGame? ByStatus(DownloadingStatus status) => Downloadable.FirstOrDefault(g => g.Status == status);

    public static HubGame? ByBundle(string bundle) => Downloadable.FirstOrDefault(g => g.Bundle == bundle);

    public static HubGame ByCard(GameCard card) => All.First(g => g.Card == card);

    public static HubGame? ByType(GameTypeForAds type) => All.FirstOrDefault(g => g.Type == type);

    /// <summary>The module whose card has this ad game type; null for the transition slot.</summary>
    public static IGameModule? ModuleOf(GameTypeForAds type) => cards.FirstOrDefault(c => c.Game.Type == type).Module;

    /// <summary>The short line under each card's name.</summary>
    public static string Tagline(HubGame game) => game.Tagline;
}
