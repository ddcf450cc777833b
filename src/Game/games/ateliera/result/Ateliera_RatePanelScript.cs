/*
 * Takes a rating from the hearts, reports it and closes itself; OnEmojiClick drives the rest,
 * calling RateBtn for high ratings and scheduling ClosePanel.
 */
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game;

/// <summary>The rating dialog: five hearts; four or five store the rating, any choice closes it 0.3 s later.</summary>
public sealed partial class Ateliera_RatePanelScript : Ateliera_DialogueBaseClass
{
    public Image?[] highlightImages = [];

    protected override void OnStart()
    {
        foreach (var img in highlightImages)
            if (Alive(img)) img.enabled = false;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "RatePanel", "Shown");
    }

    public void OnEmojiClick(int rating)
    {
        // Ratings count from 1 and images from 0, so a rating of 4 lights images 0 to 3.
        for (int i = 0; i < highlightImages.Length; i++)
            if (Alive(highlightImages[i])) highlightImages[i]!.enabled = i < rating;
        if (rating > 3) RateBtn();
        AdsManager.NewDesignEvent("Rating_" + rating);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "RatePanel", "Interact", "Rate_" + rating);
        Invoke(ClosePanel, 0.3f);
    }

    public void RateBtn()
    {
        // Saves only the fact that a rating was given; the number itself goes out in
        // OnEmojiClick's events.
        Prefs.SetInt(K.IsRated, 1);
        if (AdsManager.Present) AdsManager.Instance!.ExtendAppOpenTime();
        AdsManager.NewDesignEvent("Rate");
        Ateliera_InAppReview.Instance?.ShowInGameRating();
    }

    public override void ClosePanel()
    {
        AtelieraAds.HideMrec();
        base.ClosePanel();
        // Sent on every close through this method, including the one that follows a high rating.
        AdsManager.NewDesignEvent("Later_Rating");
    }

    public void Ignored() => AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "RatePanel", "Ignored");
}
