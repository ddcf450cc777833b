using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The free-hand panels' banner holder: its button hides the medium rectangle.</summary>
public sealed partial class Manicura_BiggBannerFree : Behaviour
{
    public void Hide_MRECT() => GameAds.HideMrec();
}
