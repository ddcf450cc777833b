namespace Glamourette.Game;

/// <summary>
/// A card's interstitial delays (whole seconds) in the settings record: the first ad's and the
/// regular one's, each with the remote key that sets it.
/// </summary>
public sealed record AdDelays(
    string FirstAdKey, Func<GameConstants, int> FirstAd, Action<GameConstants, int> SetFirstAd,
    string RegularKey, Func<GameConstants, int> Regular, Action<GameConstants, int> SetRegular);
