using Glamourette.Engine;

namespace Glamourette.Game.Foldella;

/// <summary>The rating dialog: five faces; a rating above 3 asks for a review.</summary>
public sealed partial class Peelette_RatePanelScript : Peelette_DialogueBaseClass
{
    public Image?[] highlightImages = [];
    public static bool isInGameRatingShown;

    protected override void OnStart()
    {
        foreach (var image in highlightImages)
            if (Alive(image)) image.sceneObject.SetActive(false);
    }

    public void OnEmojiClick(int rating)
    {
        for (int i = 0; i < highlightImages.Length; i++)
            if (Alive(highlightImages[i])) highlightImages[i]!.sceneObject.SetActive(i < rating);
        if (rating > 3) RateBtn();
        Prefs.SetInt("IsRated", 1);
        DesignEvents.Send("Rating_" + rating);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "RatePanel", "Interact", "Rated" + rating);
        Invoke(ClosePanel, 0.3f);
    }

    public void RateBtn()
    {
        Prefs.SetInt("IsRated", 1);
        DesignEvents.Send("Rate");
        if (!isInGameRatingShown) Peelette_InAppReview.ShowInGameRating();
    }

    // The base close plays the panel-out clip; this close adds only its own flag and event.
    public override void ClosePanel()
    {
        Peelette_AppConstants.isRotatingBookPage = false;
        base.ClosePanel();
        DesignEvents.Send("Later_Rating");
    }

    public void Ignored() => AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "RatePanel", "Ignored");
}
