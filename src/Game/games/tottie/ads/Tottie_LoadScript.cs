using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows its objects when asked and hides the medium rectangle when asked.</summary>
public sealed partial class Tottie_LoadScript : Behaviour
{
    public SceneObject?[] enables = [];

    protected override void OnEnabled() => Invoke(nameof(showTheAd), 1f);

    public void showTheAd()
    {
    }

    public void Enableobj()
    {
        foreach (var o in enables)
            if (Alive(o)) o.SetActive(true);
    }

    public void hidebanner() => TottieAds.HideMrec();
}
