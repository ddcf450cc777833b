using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A button pulse: after a delay the object's scale is punched three times back and forth, then it
/// settles at its pulse size. Bound to the ads-removed state, it hides itself (and the bottom ad bar).
/// </summary>
public sealed partial class Peelette_ScaleEffect : Behaviour
{
    public const float SettledScale = 1.312736f;

    public float scaleEffectDelay;
    /// <summary>When set, the object hides while the player's ads are removed.</summary>
    public bool bindToAdsRemoved;
    public SceneObject? bottomAdsBar;
    /// <summary>Off for a picture that only pulses and keeps its authored size (the splash logo).</summary>
    public bool settle = true;

    protected override void OnStart()
    {
        if (HideForRemovedAds()) return;
        Invoke(Pulse, scaleEffectDelay);
    }

    protected override void OnUpdate() => HideForRemovedAds();

    private bool HideForRemovedAds()
    {
        if (!bindToAdsRemoved || !Peelette_AppConstants.AdsAreRemoved) return false;
        sceneObject.SetActive(false);
        if (Alive(bottomAdsBar)) bottomAdsBar.SetActive(false);
        return true;
    }

    private void Pulse()
    {
        var s = transform.localScale;
        transform.PunchScale(new Vector3(-0.04f * s.x, -0.04f * s.y, 0f), 1f, 1, 1f)
            .SetLoops(3, LoopType.Yoyo).SetEase(Ease.Linear).SetTarget(transform).OnComplete(ResetScale);
    }

    public void ResetScale()
    {
        Tweens.Kill(transform);
        Log.Info("Reset scale");
        if (settle) transform.Scale(new Vector3(SettledScale, SettledScale, 1f), 1f).SetTarget(transform);
    }
}
