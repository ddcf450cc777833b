/*
 * Counts down in a routine, one second at a time, and then raises a flag that callers poll through
 * IsFirstAdLaunchReady.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The first-ad countdown: started once after the splash, ready when it reaches 0.</summary>
public sealed partial class Peelette_FirstAdLaunchTimer : Behaviour
{
    public static Peelette_FirstAdLaunchTimer? instance;

    public float AdsTimer = 30f;
    public bool StartShowingAd;
    public bool isCooldownActive;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void StartTimer()
    {
        // Keeps a second routine from running beside the first, which would take two seconds off
        // AdsTimer for each one that passes.
        if (isCooldownActive) return;
        StartShowingAd = false;
        AdsTimer = Peelette_AppConstants.FirstAdLaunchTimer;
        Log.Info("First Ad Timer Started");
        StartRoutine(Countdown(), nameof(Countdown));
        isCooldownActive = true;
    }

    public bool IsFirstAdLaunchReady() => StartShowingAd;

    private IEnumerator Countdown()
    {
        // A start value of 30 gives thirty waits; zero or less skips the loop and is ready without
        // waiting.
        while (AdsTimer > 0f)
        {
            yield return WaitFor.Seconds(1f);
            AdsTimer -= 1f;
        }
        StartShowingAd = true;
    }
}
