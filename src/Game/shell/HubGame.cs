using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// One game card of the hub: the handler that scene data binds, the name the player reads, the card
/// picture, the first scene (also the placement of its transition ad), the ad game type and, for the
/// four games that arrive as content bundles, the bundle and its download status.
/// </summary>
public sealed record HubGame(
    string Handler,
    string Name,
    GameCard Card,
    string FirstScene,
    GameTypeForAds Type,
    string? Bundle = null,
    DownloadingStatus? Status = null)
{
    public bool IsDownloadable => Bundle is not null && Status is not null;
}
