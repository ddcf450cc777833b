/*
 * Gives a press of VideoAdCall one of three outcomes: the cross-promotion when ads are removed,
 * nothing when offline, otherwise a request for an interstitial.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// An eye-scene button's interstitial "StaticAdmob"; with the ads removed the cross-promotion shows
/// instead and the loading cover goes.
/// </summary>
public sealed partial class Lashique_SimpleAdsCaller : Behaviour
{
    public enum Adspref
    {
        none,
        interstitial,
    }

    public const string Placement = "StaticAdmob";

    public SceneObject? CrossPromotion, loading;
    public Adspref preference = Adspref.interstitial;
    public bool secondtime;

    protected override void OnStart() => Log.Info("AdsVideoAdCall");

    public void VideoAdCall()
    {
        // Tested before the network, so the cross-promotion appears offline too.
        if (GameConstants.Instance.AdsRemoved)
        {
            Log.Info("Ad Call Fail");
            if (Alive(CrossPromotion)) CrossPromotion.SetActive(true);
            if (Alive(loading)) loading.SetActive(false);
            preference = Adspref.none;
            return;
        }
        if (!Lashique_RewardedVideoAdCaller.Online) return;
        // An exception from the request ends as a logged warning and does not reach the button's
        // caller.
        try { GameAds.Interstitial(Placement); }
        catch (Exception ex) { Log.Warning("StaticAdmob request failed: " + ex.Message); }
    }
}
