/*
 * Turns animation events into calls: some methods pass the event straight on to matchMakingScript,
 * the others choose a sound and hand it to Play. The screen decides nothing itself. Both the
 * script and the audio manager may be null, and an event that fires then simply does nothing.
 */
using Glamourette.Engine;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>Relays the search screen's animation events to its matchmaking script, and plays its sounds.</summary>
public sealed partial class Ateliera_VS_Screen : Behaviour
{
    public Ateliera_MatchMakingScript? matchMakingScript;

    private static void Play(S s, float v = 1f) => Ateliera_AudioManager.instance?.PlaySound(s, v);

    public void StartSearching() => matchMakingScript?.StartSearching();
    public void StopSearching() => matchMakingScript?.StopSearching();
    public void LinesIN() => matchMakingScript?.LinesEnteringStart();
    public void CollidePlayers() => matchMakingScript?.SmashPlayerTags();
    public void LastState() => matchMakingScript?.LastState();
    public void LoadGameplay() => matchMakingScript?.LoadGameplay();
    public void VS_Screen_WooshSound() => Play(S.Woosh);
    public void VS_Screen_Lines_WooshSound() => Play(S.Woosh);
    public void HitSound() => Play(S.CoinSpawn);
    public void CheerSound() => Play(S.Cheer, 0.6f);
}
