using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The rating panel: a tap on a mark lights the marks up to it, reports the rating, stores
/// "IsRated" and closes the panel 0.3 s later (no store page opens, whatever the rating).
/// </summary>
public partial class Manicura_RatePanelScript : Manicura_DialogueBaseClass
{
    public Image[] highlightImages = [];

    protected override void OnStart()
    {
        foreach (var image in highlightImages)
            if (Alive(image)) image.sceneObject.SetActive(false);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "RatePanel", "Displayed");
    }

    public void OnEmojiClick(int rating)
    {
        for (int i = 0; i < highlightImages.Length; i++)
            if (Alive(highlightImages[i])) highlightImages[i].sceneObject.SetActive(i < rating);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "RatePanel", "Interact", "Rated" + rating.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Prefs.SetInt("IsRated", 1);
        Invoke(nameof(ClosePanel), 0.3f);
    }

    public void Ignored() => AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "RatePanel", "Ignored");

    public override void ClosePanel()
    {
        GameAds.HideMrec();
        base.ClosePanel();
    }
}
