/*
 * Builds tweens that read and write the component's property through closures, and sets that
 * component as the tween's target, returning the tween for further chaining.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Tween shortcuts the doll game's components use.</summary>
public static class TottieTweens
{
    public static Tween<float> FillTo(this Image image, float end, float duration) =>
        Tweens.To(() => image.fillAmount, v => image.fillAmount = v, end, duration).SetTarget(image);

    public static Tween<Color> FadeTo(this Graphic g, float alpha, float duration) =>
        Tweens.ToAlpha(() => g.color, c => g.color = c, alpha, duration).SetTarget(g);
}
