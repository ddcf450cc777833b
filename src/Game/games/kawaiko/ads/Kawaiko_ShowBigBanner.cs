using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows the medium rectangle while its panel is shown.</summary>
public sealed class Kawaiko_ShowBigBanner : Behaviour
{
    protected override void OnEnabled() => GameAds.ShowMrec();

    protected override void OnDisabled() => GameAds.HideMrec();
}
