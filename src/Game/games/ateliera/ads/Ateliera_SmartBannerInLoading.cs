using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Marks a loading screen that carries a banner; it does nothing by itself.</summary>
public sealed class Ateliera_SmartBannerInLoading : Behaviour
{
    public bool bannerShown;
}
