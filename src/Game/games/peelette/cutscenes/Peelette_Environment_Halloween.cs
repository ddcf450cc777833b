using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// Trick-or-treat night: a knock, the door swings open and the "trick or treat" line shows; a tap
/// reveals the trick, a skeleton laughs and the last pop-up follows 3.75 s after the tap.
/// </summary>
public sealed partial class Peelette_Environment_Halloween : Peelette_EnvironmentBaseClass
{
    public AudioSource? myAudioSource;
    public AudioClip? skeletonLaugh, doorOpen;
    public Animator? doorAnimator;
    public SceneObject? trickOrTreatText, handIndicator, lastPopUp;
    public bool ReadyToRevealTrickOrTreat;

    private void PlayOwn(AudioClip? clip)
    {
        if (Peelette_AppConstants.isSound && Alive(myAudioSource) && Alive(clip)) myAudioSource.PlayOneShot(clip);
    }

    public void OpenDoor()
    {
        PlayOwn(doorOpen);
        if (Alive(doorAnimator)) doorAnimator.enabled = true;
    }

    public void ShowNextPopUp() => Show(trickOrTreatText, true);

    public void ShowHandIndicator()
    {
        Show(handIndicator, true);
        ReadyToRevealTrickOrTreat = true;
    }

    protected override void OnUpdate()
    {
        if (!ReadyToRevealTrickOrTreat || !Input.GetMouseButtonDown(0)) return;
        Show(trickOrTreatText, false);
        Show(handIndicator, false);
        ReadyToRevealTrickOrTreat = false;
        if (Alive(doorAnimator)) doorAnimator.SetTrigger("RevealTrick");
        PlayOwn(doorOpen);
        Invoke(nameof(SkeletonLaughing), 0.25f);
    }

    public void SkeletonLaughing()
    {
        PlayOwn(skeletonLaugh);
        Invoke(nameof(LevelComplete), 3.5f);
    }

    public void LevelComplete() => Show(lastPopUp, true);
}
