using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A tutorial mask that can be told to fade away.</summary>
public sealed class Ateliera_MaskAnim : Behaviour
{
    public bool disappearMaskWithTime;
    public Animator? animator;

    public void DisAppear()
    {
        if (disappearMaskWithTime && Alive(animator)) animator.SetTrigger("DisAppear");
    }

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(DisAppear), DisAppear);
}
