using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A gentle endless pulse of a button or logo, after an optional delay.</summary>
public sealed class Peelette_ScaleEffect : Behaviour
{
    public float scaleEffectDelay;
    /// <summary>When set, the object hides while the player's ads are removed.</summary>
    public bool bindToAdsRemoved;
    public SceneObject? bottomAdsBar;

    protected override void OnStart()
    {
        if (bindToAdsRemoved && Peelette_AppConstants.AdsAreRemoved)
        {
            sceneObject.SetActive(false);
            if (Alive(bottomAdsBar)) bottomAdsBar.SetActive(false);
            return;
        }
        Invoke(Pulse, scaleEffectDelay);
    }

    private void Pulse()
    {
        var s = transform.localScale;
        transform.Scale(new Vector3(s.x * 1.06f, s.y * 1.06f, s.z), 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(transform);
    }
}
