using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One venue card of the shuffle row: a pass slides it onto the next card's place, size and
/// opacity, then it snaps back showing the given venue, so the row seems to step along.
/// </summary>
public sealed partial class Ateliera_CardScaleAnim : Behaviour
{
    public RectTransform? nextTargetScale;
    public Image? cardImage;
    public Ateliera_CardScaleAnim? nextCardImage;
    public Vector3 myScale, myScale_Next, myPos, myPos_Next;
    public float fadeValue = 1f;
    public float fadeValue_Next;
    public Sprite?[] cardsArray = [];
    public float cardAnimDuration;
    public bool isFinalCard;
    public int venueIndexSelected;
    public Ease easeCard = Ease.InBack;

    protected override void OnStart()
    {
        var t = transform;
        myScale = t.localScale;
        myPos = t.localPosition;
        if (Alive(nextTargetScale))
        {
            myScale_Next = nextTargetScale.localScale;
            myPos_Next = nextTargetScale.localPosition;
        }
        else
        {
            myScale_Next = myScale;
            myPos_Next = myPos;
        }
        fadeValue_Next = Alive(nextCardImage) ? nextCardImage.fadeValue : fadeValue;
        SetAlpha(fadeValue);
        cardAnimDuration = Ateliera_CardShuffleManager.cardShuffleDuration;
    }

    private void SetAlpha(float a)
    {
        if (!Alive(cardImage)) return;
        var c = cardImage.color;
        cardImage.color = new Color(c.r, c.g, c.b, a);
    }

    /// <summary>One step of the row, ending on venue card <paramref name="k"/>.</summary>
    public void Shuffle(int k)
    {
        var t = transform;
        Tweens.Kill(t);
        t.Scale(myScale_Next, cardAnimDuration).SetEase(easeCard).SetTarget(t).OnComplete(() => t.localScale = myScale);
        t.LocalMove(myPos_Next, cardAnimDuration).SetEase(easeCard).SetTarget(t).OnComplete(() =>
        {
            if (Alive(cardImage) && k >= 0 && k < cardsArray.Length) cardImage.sprite = cardsArray[k];
            t.localPosition = myPos;
        });
        if (Alive(cardImage))
            Tweens.To(() => cardImage.color.a, SetAlpha, fadeValue_Next, cardAnimDuration).SetEase(easeCard).SetTarget(t)
                .OnComplete(() => SetAlpha(fadeValue));
    }
}
