/*
 * Shows a loading panel with a spinning circle, hidden by a one-second routine or earlier by
 * HideLoadingScreen, whichever comes first.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The rewarded video's "loading" spinner: shown for a second with its circle turning, even while the game is paused.</summary>
public sealed partial class Frostelle_RewardAdLoading : Behaviour
{
    public static Frostelle_RewardAdLoading? instance;

    public SceneObject? rewardLoadingPanel;
    public Transform? rotatingCircle;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void ShowLoadingScreen()
    {
        if (Alive(rotatingCircle))
        {
            // The timed hide leaves the spin running, so an earlier one may still hold this
            // circle; killing it first keeps spins from stacking.
            Tweens.Kill(rotatingCircle);
            // Each endless loop adds another -1 degree to where the last one ended, so the circle
            // keeps turning instead of snapping back.
            rotatingCircle.Rotate(new Vector3(0, 0, -1f), 0.001f, RotateMode.FastBeyond360)
                .SetLoops(-1, LoopType.Incremental).SetUpdate(true).SetTarget(rotatingCircle);
        }
        if (Alive(rewardLoadingPanel)) rewardLoadingPanel.SetActive(true);
        StartRoutine(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return WaitFor.Seconds(1f);
        if (Alive(rewardLoadingPanel)) rewardLoadingPanel.SetActive(false);
    }

    public void HideLoadingScreen()
    {
        if (Alive(rotatingCircle)) Tweens.Kill(rotatingCircle);
        if (Alive(rewardLoadingPanel)) rewardLoadingPanel.SetActive(false);
    }
}
