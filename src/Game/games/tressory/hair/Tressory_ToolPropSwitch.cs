using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The tool props of a hair level: each prop is shown while its flag on the tools animator is
/// set. A prop that does not ride on the touch trigger (the dryer) shows only while the pointer
/// is held, and then follows the pointer (carried by its holder when it has one).
/// </summary>
public sealed class Tressory_ToolPropSwitch : Behaviour
{
    public Animator? ToolsAnimator;

    /// <summary>The props: animator flag, object, and whether it follows the pointer by itself.</summary>
    public List<(string Flag, SceneObject Prop, bool FollowsPointer)> props = [];

    protected override void OnLateUpdate()
    {
        if (!Alive(ToolsAnimator)) return;
        bool held = Input.GetMouseButton(0);
        foreach (var (flag, prop, follows) in props)
        {
            if (!Alive(prop)) continue;
            bool on = ToolsAnimator.GetBool(flag) && (!follows || held);
            if (prop.activeSelf != on) prop.SetActive(on);
            if (on && follows && Camera.main is { } cam)
            {
                var p = Input.mousePosition;
                var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, -cam.transform.position.z));
                // a prop with a holder (the dryer tilts on its own) is carried by the holder
                var mover = prop.transform.parent ?? prop.transform;
                mover.position = new Vector3(w.x, w.y, 0);
            }
        }
    }
}
