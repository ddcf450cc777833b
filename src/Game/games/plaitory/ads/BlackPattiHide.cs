using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The banner's backdrop goes when ads are removed (without the unlocks).</summary>
public sealed class BlackPattiHide : Behaviour
{
    protected override void OnEnabled()
    {
        if (Prefs.GetInt(Plaitory_Keys.RemoveAdsOnly) == 1) sceneObject.SetActive(false);
    }
}
