using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Keeps a row of world tools under the tool tray's scroll: the row's local x is its rest x plus the
/// scroller content's offset turned into world units. While the row's own animator plays (the row
/// sliding in) the animator places it instead.
/// </summary>
public sealed partial class Plaitory_TrayFollow : Behaviour
{
    public RectTransform? content;
    public Vector3 rest;

    protected override void OnLateUpdate()
    {
        if (!Alive(content) || content.parent is null) return;
        var anim = GetComponent<Animator>();
        if (Alive(anim) && anim.enabled) return;
        transform.localPosition = rest + new Vector3(Offset(content), 0, 0);
    }

    /// <summary>The world x the content has moved from its rest place.</summary>
    public static float Offset(RectTransform content)
    {
        var parent = content.parent!;
        var a = ScreenGeometry.ToPhysicsWorld(content, parent.TransformPoint(Vector3.zero));
        var b = ScreenGeometry.ToPhysicsWorld(content, parent.TransformPoint(new Vector3(100, 0, 0)));
        return content.anchoredPosition.x * (b.x - a.x) / 100f;
    }
}
