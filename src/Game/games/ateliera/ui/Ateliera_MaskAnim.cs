using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A tutorial mask that can be told to fade away.</summary>
public sealed partial class Ateliera_MaskAnim : Behaviour
{
    public bool disappearMaskWithTime;
    public Animator? animator;

    public void DisAppear()
    {
        if (disappearMaskWithTime && Alive(animator)) animator.SetTrigger("DisAppear");
    }
}
