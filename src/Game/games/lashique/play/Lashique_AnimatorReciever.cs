using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Animation events of the copy panel: <see cref="DisableAnimator"/> stops the panel's own clip and
/// starts the tool's and the shine's afresh; <see cref="PlaySound"/> plays the object's own source
/// whatever the sound switch says.
/// </summary>
public sealed partial class Lashique_AnimatorReciever : Behaviour
{
    public Animator? myAnimator, toolAnimator, shineAnimator;

    protected override void OnWake() => myAnimator = GetComponent<Animator>();

    public void DisableAnimator()
    {
        if (Alive(myAnimator)) myAnimator.enabled = false;
        foreach (var a in new[] { toolAnimator, shineAnimator })
        {
            if (!Alive(a)) continue;
            a.enabled = true;
            a.Rebind();
        }
    }

    public void PlaySound()
    {
        var source = GetComponent<AudioSource>();
        if (Alive(source)) source.Play();
    }
}
