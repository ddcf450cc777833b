using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A decoration side panel: marked used once it has shown; its animator rests while hidden.</summary>
public sealed class Plaitory_SidePanal : Behaviour
{
    public bool itemUsed;
    public SceneObject? CameraButton;

    protected override void OnStart() => itemUsed = true;

    protected override void OnDisabled()
    {
        var anim = GetComponent<Animator>();
        if (Alive(anim)) anim.enabled = false;
    }
}
