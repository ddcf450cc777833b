using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The emoji rating pop-up: a tap lights the faces up to it; four or five asks for the in-game
/// review; either way the panel closes 0.3 s later.
/// </summary>
public partial class Frostelle_RatePanelScript : Frostelle_DialogueBaseClass
{
    public Image?[] highlightImages = [];
    public bool dontShowAd;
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
        Invoke(nameof(ClosePanel), 0.3f);
    }

    public void RateBtn()
    {
        if (!isInGameRatingShown)
        {
            var review = Frostelle_InAppReview.Instance;
            if (Alive(review)) review.ShowInGameRating();
            else Log.Info("Frostelle: no in-game review here");
        }
        dontShowAd = true;
    }
}
