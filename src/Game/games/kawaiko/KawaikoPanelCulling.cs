using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Keeps only the category panels that overlap the item area active (the others have a hundred
/// buttons and pictures that nobody sees), once the lists have set themselves up.
/// </summary>
public sealed class KawaikoPanelCulling : Behaviour
{
    public const float PanelWidth = 1080f;
    public const float SettleSeconds = 0.5f;

    private float age;

    protected override void OnLateUpdate()
    {
        age += Time.unscaledDeltaTime;
        if (age < SettleSeconds) return;
        // a panel's centre in the item area's space; it is seen while less than a width from the middle
        float strip = transform.localPosition.x;
        for (int i = 0; i < transform.childCount; i++)
        {
            var panel = transform.GetChild(i);
            bool seen = MathF.Abs(strip + panel.localPosition.x) < PanelWidth;
            if (panel.sceneObject.activeSelf != seen) panel.sceneObject.SetActive(seen);
        }
    }
}
