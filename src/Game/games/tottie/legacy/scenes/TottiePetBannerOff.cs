using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pet-doll game's scenes keep the bottom of the screen for their item lists and tools: the
/// banner another scene left showing is hidden when one of them starts.
/// </summary>
public sealed partial class TottiePetBannerOff : Behaviour
{
    protected override void OnStart() => TottieAds.HideBanner();

    /// <summary>Adds the component to a new object of the scene being built.</summary>
    public static void Place() => new SceneObject("TottiePetBannerOff").AddComponent<TottiePetBannerOff>();
}
