using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A sprite that works as a button through its collider: one press, a short blink, then its click event.</summary>
public sealed class Peelette_ColliderClickScript : Behaviour, IColliderPointerHandler
{
    public UIEvent onButtonClick = new();
    public SpriteRenderer? spriteRenderer;
    public bool isGameoverPcScreen;
    public bool isClicked;
    /// <summary>Clears the runner room's zoom flag on its game-over screen (the runner sets it).</summary>
    public static Action? ClearRunnerZoom;

    protected override void OnWake() => spriteRenderer = sceneObject.GetComponent<SpriteRenderer>();

    protected override void OnEnabled() => isClicked = false;

    public void OnPointerPressed()
    {
        if (isClicked) return;
        if (isGameoverPcScreen)
        {
            if (Peelette_AppConstants.noThanksBtnClicked) return;
            ClearRunnerZoom?.Invoke();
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

    internal static void ResetStatics() => ClearRunnerZoom = null;
}
