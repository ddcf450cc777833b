/*
 * Counts down from 3 on a panel if an interstitial is ready at the moment of the call.
 * ShowLoadingAd opens the panel and starts Count, which changes the text once a second and then
 * closes the panel. Nothing here tells the caller when the countdown ends.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A three-second "ad coming" countdown, shown only when an interstitial is ready; it shows no ad itself.</summary>
public sealed partial class Frostelle_SdsLoader : Behaviour
{
    public static Frostelle_SdsLoader? Instance;

    public SceneObject? Panel;
    public Text? counter;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    public void ShowLoadingAd()
    {
        // With no interstitial ready, the panel and its text stay untouched.
        if (!GameAds.HasInterstitial) return;
        if (Alive(Panel)) Panel.SetActive(true);
        StartRoutine(Count());
    }

    private void Say(string text)
    {
        if (Alive(counter)) counter.text = text;
    }

    private IEnumerator Count()
    {
        Say("3 Ad");
        yield return WaitFor.Seconds(1f);
        Say("2 Ad");
        yield return WaitFor.Seconds(1f);
        Say("1 Ad");
        yield return WaitFor.Seconds(1f);
        Say("Ad");
        if (Alive(Panel)) Panel.SetActive(false);
    }
}
