using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows its objects when asked and hides the medium rectangle when asked.</summary>
public sealed class Tottie_LoadScript : Behaviour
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

    protected override void DeclareMethods(NamedMethods t) => t
        .Add(nameof(showTheAd), showTheAd)
        .Add(nameof(Enableobj), Enableobj)
        .Add(nameof(hidebanner), hidebanner);
}
