using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Keeps a tutorial hole or hand over its target (found by its name or path while it shows), plus an offset in its canvas's units.</summary>
public sealed partial class AtelieraGuideFollower : Behaviour
{
    public string targetPath = "";
    public Transform? target;
    public Vector3 offset;

    protected override void OnEnabled() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (!Alive(target) && targetPath.Length > 0) target = SceneObject.Find(targetPath)?.transform;
        if (Alive(target)) transform.position = target.position + offset * transform.lossyScale.x;
    }
}
