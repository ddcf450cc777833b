using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows the medium rectangle while its panel is shown.</summary>
public sealed class Kawaiko_ShowBigBanner : Behaviour
{
    protected override void OnEnabled() => BannerCalls.ShowMrec();

    protected override void OnDisabled() => BannerCalls.HideMrec();
}
