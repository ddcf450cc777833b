using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Fades its sprite to <see cref="fadeamount"/> over a second when it shows.</summary>
public sealed class Plaitory_TweenFadeObj : Behaviour
{
    public float fadeamount = 1f;

    protected override void OnEnabled()
    {
        var sr = GetComponent<SpriteRenderer>();
        if (Alive(sr)) Tweens.ToAlpha(() => sr.color, c => sr.color = c, fadeamount, 1f).SetTarget(sr);
    }
}
