using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A tool-tray row's look: fully shown in the tray's place, fading out as it slides up above the
/// tray, so a finished row leaves the tray instead of floating over the doll; once gone it is
/// hidden, so its resting tools touch nothing on the doll.
/// </summary>
public sealed class TottieTrayRowFade : Behaviour
{
    /// <summary>How far above its place the row has faded out completely.</summary>
    public float FadeDistance = 220f;

    protected override void OnLateUpdate()
    {
        var group = GetComponent<CanvasGroup>();
        if (!Alive(group) || transform is not RectTransform rt) return;
        float above = rt.anchoredPosition.y - Tottie_MoveUpGridItems.InView;
        group.alpha = above <= 0 ? 1f : Math.Clamp(1f - above / FadeDistance, 0f, 1f);
        if (rt.anchoredPosition.y >= Tottie_MoveUpGridItems.Above - Tottie_MoveUpGridItems.PositionTolerance) sceneObject.SetActive(false);
    }
}
