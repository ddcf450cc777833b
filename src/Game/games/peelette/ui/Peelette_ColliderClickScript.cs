using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A sprite that works as a button through its collider: one press, a short blink, then its click event.</summary>
public sealed partial class Peelette_ColliderClickScript : Behaviour, IColliderPointerHandler
{
    public UIEvent onButtonClick = new();
    public SpriteRenderer? spriteRenderer;
    /// <summary>The gamer room computer's game-over picture: it lets her back into the runner until the reward is declined.</summary>
    public bool isGameoverPcScreen;
    public bool isClicked;

    protected override void OnWake() => spriteRenderer = sceneObject.GetComponent<SpriteRenderer>();

    protected override void OnEnabled() => isClicked = false;

    public void OnPointerPressed()
    {
        if (isClicked) return;
        if (isGameoverPcScreen)
        {
            if (Peelette_AppConstants.noThanksBtnClicked) return;
            // the zoom-out left the room's zoom flag up: this tap is what lets the computer zoom in again
            Peelette_Environment_GamerRoom.isZoomingInProcess = false;
        }
        if (Alive(spriteRenderer))
        {
            var r = spriteRenderer;
            Tweens.ToAlpha(() => r.color, c => r.color = c, 0.5f, 0.5f).SetTarget(r).OnComplete(() =>
            {
                if (Alive(r)) Tweens.ToAlpha(() => r.color, c => r.color = c, 1f, 0.5f).SetTarget(r);
            });
        }
        isClicked = true;
        onButtonClick.Invoke();
    }

    /// <summary>Nothing class-wide of its own: the room's zoom flag is reset with the room.</summary>
}
