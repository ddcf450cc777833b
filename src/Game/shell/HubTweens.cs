using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Tween shortcuts the hub's screens use: picture fades, anchored positions and scroll content.</summary>
public static class HubTweens
{
    /// <summary>Fades a picture's alpha.</summary>
    public static Tween<Color> Fade(Graphic graphic, float alpha, float seconds) =>
        Tweens.ToAlpha(() => graphic.color, c => graphic.color = c, alpha, seconds).SetTarget(graphic);

    /// <summary>Sets a picture's alpha at once.</summary>
    public static void SetAlpha(Graphic graphic, float alpha)
    {
        var c = graphic.color;
        c.a = alpha;
        graphic.color = c;
    }

    /// <summary>Tweens the vertical anchored position of a UI object.</summary>
    public static Tween<float> AnchorY(RectTransform rt, float y, float seconds) =>
        Tweens.To(() => rt.anchoredPosition.y, v => rt.anchoredPosition = new Vector2(rt.anchoredPosition.x, v), y, seconds).SetTarget(rt);

    /// <summary>Tweens the horizontal anchored position of a UI object.</summary>
    public static Tween<float> AnchorX(RectTransform rt, float x, float seconds) =>
        Tweens.To(() => rt.anchoredPosition.x, v => rt.anchoredPosition = new Vector2(v, rt.anchoredPosition.y), x, seconds).SetTarget(rt);

    /// <summary>Tweens an image's fill amount.</summary>
    public static Tween<float> Fill(Image image, float amount, float seconds) =>
        Tweens.To(() => image.fillAmount, v => image.fillAmount = v, amount, seconds).SetTarget(image);
}
