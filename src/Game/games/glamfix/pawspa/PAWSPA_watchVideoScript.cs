using Glamourette.Game;
using GLAMFIX_ASMR;

namespace PAWSPA;

/// <summary>
/// The lock of a pet grid item: the make-over lock without the free variant's opening, and its
/// video's reward bound to the item itself (not to the lock that asked last).
/// </summary>
public sealed partial class PAWSPA_watchVideoScript : watchVideoScript
{
    /// <summary>The pet lock whose video was asked for last.</summary>
    public static new PAWSPA_watchVideoScript? instance;

    protected override void Register() => instance = this;

    protected override bool FreeVariantOpens => false;

    public override void showRewardedVideo()
    {
        if (!GlamfixAds.Present) return;
        instance = this;
        GlamfixAds.ShowRewarded(name + "Clicked", userEarnedRewardFun);
    }
}
