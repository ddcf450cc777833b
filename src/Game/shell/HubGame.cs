using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// One game card of the hub, as its sub-game's module describes it: the handler that scene data
/// binds, the name the player reads and the short line under it, the card's key and picture, the
/// first scene (also the placement of its transition ad), the ad game type and its interstitial
/// delays, the card's place in the hub's authored order and, for the four games that arrive as
/// content bundles, their pack.
/// </summary>
public sealed record HubGame(
    string Handler,
    string Name,
    string Tagline,
    GameCard Card,
    CardPicture Picture,
    string FirstScene,
    GameTypeForAds Type,
    AdDelays Delays,
    int Place,
    GamePack? Pack = null)
{
    public string? Bundle => Pack?.Bundle;

    public DownloadingStatus? Status => Pack?.Status;

    public bool IsDownloadable => Pack is not null;
}
