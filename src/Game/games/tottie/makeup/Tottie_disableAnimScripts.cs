/*
 * Gives the doll's animation clips parameterless methods to call; each passes the work on to the
 * Animator, the sound manager or Tottie_makeupeye.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Animation events of the doll: stop the animation, voice lines, eyes held open or blinking again.</summary>
public sealed partial class Tottie_disableAnimScripts : Behaviour
{
    public Animator? Anim;
    public AudioClip? VoiceOverClip, VoiceOverClip_2;
    public Tottie_makeupeye? Makeupeye;

    public void DisabeAnim()
    {
        if (Alive(Anim)) Anim.enabled = false;
    }

    public void PlaySound() => Play(VoiceOverClip);
    public void PlaySound_2() => Play(VoiceOverClip_2);

    private static void Play(AudioClip? clip)
    {
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayWithClipCelebration(clip);
    }

    /// <summary>
    /// Stops the blink and hides the closed eyes without touching the open ones; StarEye starts the
    /// blink again.
    /// </summary>
    public void stopEyeClose()
    {
        if (Alive(Makeupeye)) Makeupeye.StopEyesCoseFun();
    }

    public void StarEye()
    {
        if (Alive(Makeupeye)) Makeupeye.StartCo();
    }
}
