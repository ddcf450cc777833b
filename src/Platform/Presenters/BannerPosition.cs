namespace Glamourette.Platform;

/// <summary>Where a banner or rectangle sits on the screen.</summary>
public enum BannerPosition
{
    BottomCentre,
    TopCentre,
    Centre,
}
