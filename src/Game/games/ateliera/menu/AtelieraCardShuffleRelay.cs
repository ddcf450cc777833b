using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Hands the search panel's animation event that starts the venue cards to the card shuffle.</summary>
public sealed partial class AtelieraCardShuffleRelay : Behaviour
{
    public Ateliera_CardShuffleManager? shuffle;

    public void StartCardShufflingAnim() => shuffle?.StartCardShufflingAnim();
}
