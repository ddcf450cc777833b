using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows <see cref="ToolFalse"/> exactly while its own sprite renderer has a picture.</summary>
public sealed class Manicura_ToolShow : Behaviour
{
    public SceneObject? ToolFalse;

    protected override void OnUpdate()
    {
        if (!Alive(ToolFalse)) return;
        var r = GetComponent<SpriteRenderer>();
        bool show = Alive(r) && r.sprite is not null;
        if (ToolFalse.activeSelf != show) ToolFalse.SetActive(show);
    }
}
