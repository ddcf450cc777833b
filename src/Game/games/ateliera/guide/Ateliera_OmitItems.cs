using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The battle's first-play hiding (<see cref="FirstPlayOmitItems"/>) on "GuideCompleted": the
/// random look, shuffle, expand and settings buttons stay hidden until the tutorial is over; the
/// permanent entries are always shrunk away and untouchable.
/// </summary>
public sealed class Ateliera_OmitItems : FirstPlayOmitItems
{
    public SceneObject?[] Items_to_Omit_Permanent = [];

    protected override string FirstPlayKey => AtelieraSaveKeys.GuideCompleted;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var o in Items_to_Omit_Permanent)
        {
            if (!Alive(o)) continue;
            o.transform.localScale = Vector3.zero;
            var b = o.GetComponent<Button>();
            if (Alive(b)) b.enabled = false;
            var img = o.GetComponent<Image>();
            if (Alive(img)) img.raycastTarget = false;
        }
    }
}
