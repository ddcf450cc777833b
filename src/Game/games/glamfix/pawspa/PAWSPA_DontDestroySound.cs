using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;

namespace PAWSPA;

/// <summary>
/// The pet levels' 3-2-1 counter before an in-game interstitial. One instance lives across scenes
/// from its first creation; a copy in a scene loaded later removes itself.
/// </summary>
public sealed partial class PAWSPA_DontDestroySound : Behaviour
{
    public static PAWSPA_DontDestroySound? instance;

    public SceneObject? counterAd;
    public SceneObject? three, two, one;

    public const string Placement = "in_game_ad";

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>Shows 3, 2 and 1 for 1 s, 1 s and 0.5 s, asks for the interstitial, and hides the overlay 0.5 s later.</summary>
    public void activateAdCounter()
    {
        if (Alive(counterAd)) counterAd.SetActive(true);
        Digit(3);
        StartRoutine(Count());
    }

    private IEnumerator Count()
    {
        yield return new WaitSeconds(1f);
        Digit(2);
        yield return new WaitSeconds(1f);
        Digit(1);
        yield return new WaitSeconds(0.5f);
        GlamfixAds.RequestInterstitial(Placement);
        yield return new WaitSeconds(0.5f);
        if (Alive(counterAd)) counterAd.SetActive(false);
    }

    private void Digit(int n)
    {
        if (Alive(three)) three.SetActive(n == 3);
        if (Alive(two)) two.SetActive(n == 2);
        if (Alive(one)) one.SetActive(n == 1);
    }
}
