/*
 * Drives a doll's eyes with two delayed calls that keep scheduling each other: OpenEyes queues
 * CloseEyes and CloseEyes queues OpenEyes. StartCo enters that loop, and the StopEyes methods
 * leave it by cancelling both calls before they set the eyes. The eye overlays, the expression and
 * the voice lines work apart from the loop.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A doll's eyes: a blink loop (open 1.5 to 3 s, closed 0.12 to 0.3 s) by the delayed calls
/// "OpenEyes" and "CloseEyes", eyes held closed or open, per-eye overlays, the expression reset
/// and four voice lines.
/// </summary>
public sealed partial class Tottie_makeupeye : Behaviour
{
    public SceneObject?[] eyeopen = [], eyeclose = [];
    public Animator? Anim;
    public SceneObject?[] eyleftOff = [];
    public SceneObject? eyeleftOn;
    public SceneObject?[] eyRithgOff = [];
    public SceneObject? eyeRightOn;
    public AudioClip?[] VoiceSoundClip = [];
    public AudioSource? VoiceOverAudio;

    protected override void OnStart() => StartCo();

    /// <summary>
    /// Cancels what is queued first, so repeated calls keep one loop and not several running side
    /// by side. The eyes keep their present state until the first OpenEyes, 0.12 to 0.3 s later.
    /// </summary>
    public void StartCo()
    {
        CancelInvoke(nameof(OpenEyes));
        CancelInvoke(nameof(CloseEyes));
        Invoke(nameof(OpenEyes), Rand.Range(0.12f, 0.3f));
    }

    public void OpenEyes()
    {
        Show(eyeopen, true);
        Show(eyeclose, false);
        Invoke(nameof(CloseEyes), Rand.Range(1.5f, 3f));
    }

    public void CloseEyes()
    {
        Show(eyeopen, false);
        Show(eyeclose, true);
        Invoke(nameof(OpenEyes), Rand.Range(0.12f, 0.3f));
    }

    /// <summary>
    /// Holds the eyes shut until StartCo.
    /// </summary>
    public void StopEyesCose()
    {
        CancelBoth();
        Show(eyeopen, false);
        Show(eyeclose, true);
    }

    /// <summary>
    /// Holds the eyes open until StartCo.
    /// </summary>
    public void StopEyesCoseAnim()
    {
        CancelBoth();
        Show(eyeopen, true);
        Show(eyeclose, false);
    }

    public void StopEyesCoseFun()
    {
        CancelBoth();
        Show(eyeclose, false);
    }

    private void CancelBoth()
    {
        CancelInvoke(nameof(OpenEyes));
        CancelInvoke(nameof(CloseEyes));
    }

    /// <summary>
    /// The sides are crossed: the RightEye methods switch the eyleft fields, and the LeftEye
    /// methods the eyRithg ones.
    /// </summary>
    public void RightEyeOff() { Show(eyleftOff, false); Show(eyeleftOn, true); }
    public void RightEyeOn() { Show(eyleftOff, true); Show(eyeleftOn, false); }
    public void LeftEyeOff() { Show(eyRithgOff, false); Show(eyeRightOn, true); }
    public void leftEyeOn() { Show(eyRithgOff, true); Show(eyeRightOn, false); }

    public void ResetExpression()
    {
        if (Alive(Anim)) Anim.SetInteger("exp", 1);
    }

    public void PlayVoiceOne() => Voice(0);
    public void PlayVoiceTwo() => Voice(1);
    public void PlayVoiceThree() => Voice(2);
    public void PlayVoiceFour() => Voice(3);

    private void Voice(int i)
    {
        // A stored SoundSfx of 0 means sound is on; any other value silences the voice.
        if (Prefs.GetInt(TottieKeys.SoundSfx) != 0 || !Alive(VoiceOverAudio) || i >= VoiceSoundClip.Length) return;
        var clip = VoiceSoundClip[i];
        if (Alive(clip)) VoiceOverAudio.PlayOneShot(clip);
    }

    private static void Show(SceneObject?[] list, bool on)
    {
        foreach (var o in list) Show(o, on);
    }

    private static void Show(SceneObject? o, bool on)
    {
        if (Alive(o)) o.SetActive(on);
    }
}
