namespace Glamourette.Game;

/// <summary>The doll game's first-play hiding (<see cref="FirstPlayOmitItems"/>), on the doll game's first-play key.</summary>
public sealed class Tottie_OmitItems : FirstPlayOmitItems
{
    protected override string FirstPlayKey => TottieKeys.FirstTimePlaying;
}
