using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Switches an animator off from a button or an animation event.</summary>
public sealed partial class Tressory_DisableAnim : Behaviour
{
    public Animator? Anim;

    public void AnimOff()
    {
        if (Alive(Anim)) Anim.enabled = false;
    }
}
