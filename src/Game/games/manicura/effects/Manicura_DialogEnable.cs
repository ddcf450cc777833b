/*
 * Sets the static dialog flag and clears the top-banner flag on enable, then writes the opposite
 * fixed values, not the earlier ones, on disable.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds the dialog flags while its object shows.</summary>
public sealed class Manicura_DialogEnable : Behaviour
{
    public bool bannerHideShow, rewarded;

    protected override void OnEnabled()
    {
        Manicura_AppController.IsDialog = true;
        Manicura_AppController.IsSetTopBanner = false;
    }

    protected override void OnDisabled()
    {
        Manicura_AppController.IsDialog = false;
        Manicura_AppController.IsSetTopBanner = true;
    }
}
