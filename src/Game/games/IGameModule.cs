using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One sub-game, as the rest of the game sees it. The module registers the sub-game's scenes,
/// resources and script commands, puts its statics back to their initial values for a new run
/// (tests start many runs in one process), and describes the sub-game to the hub: its card or
/// cards (name, handler, tagline, picture, first scene, ad game type and delays, content pack),
/// the keys the hub writes for it, the remote settings it reads, and what leaving it for the hub
/// takes. The hub, the ad policy, the remote settings and the pack loader build their tables
/// from <see cref="GameSetup.Modules"/>; none of them names a sub-game.
/// </summary>
public interface IGameModule
{
    /// <summary>Registers the sub-game's scenes and resources.</summary>
    void Register(Runtime runtime);

    /// <summary>Registers the script runner's commands for this sub-game (none by default).</summary>
    void RegisterScriptCommands(Runtime runtime) { }

    /// <summary>Puts every static of the sub-game back to its initial value.</summary>
    void ResetStatics();

    /// <summary>The sub-game's cards on the hub (most sub-games have one), each with its place in the hub's authored order.</summary>
    IReadOnlyList<HubGame> Cards { get; }

    /// <summary>The first-time keys the hub writes for the sub-game's first-play flows, in their order.</summary>
    IReadOnlyList<HubKeyRules.Rule> FirstTimeKeys => [];

    /// <summary>The variant keys the hub writes for the sub-game, in their order.</summary>
    IReadOnlyList<HubKeyRules.Rule> VariantKeys => [];

    /// <summary>The settings-record values the hub holds fixed for this sub-game whatever the remote settings said.</summary>
    void HoldFixedValues(GameConstants gc) { }

    /// <summary>The remote switches of the settings record that belong to this sub-game (remote key and the field it sets).</summary>
    IReadOnlyList<RemoteSwitch> RemoteSwitches => [];

    /// <summary>
    /// The top bar's home button while one of this sub-game's ad game types is current: what
    /// leaving it for the hub takes (music, transition ad, kept objects, the way back).
    /// </summary>
    void LeaveForHub(GameManager_Gen hub, GameTypeForAds type);

    /// <summary>Removes the objects this sub-game keeps across scenes that the hub does not need (none by default).</summary>
    void RemoveKeptObjects() { }

    /// <summary>
    /// Forgets the sounds the sub-game made and kept for itself, once the player has left it: they
    /// are made again on its next visit (none by default). What still plays or holds a clip keeps it.
    /// </summary>
    void ForgetSounds() { }
}
