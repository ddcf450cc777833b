using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A second after it becomes active: the medium rectangle goes and the banner shows.</summary>
public sealed partial class Manicura_HideBanners : Behaviour
{
    protected override void OnEnabled() => Invoke(nameof(ShowBanners), 1f);

    public void ShowBanners()
    {
        GameAds.HideMrec();
        GameAds.ShowBanner();
    }
}
