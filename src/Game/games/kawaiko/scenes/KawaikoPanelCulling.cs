using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Keeps only the category panels that overlap the item area active (the others have a hundred
/// buttons and pictures that nobody sees). A panel whose list is due to set itself up (enabled by
/// the list before it, not yet started) stays active until it has, so the chain of lists runs on
/// one list a frame while the unseen panels are already off.
/// </summary>
public sealed partial class KawaikoPanelCulling : Behaviour
{
    public const float PanelWidth = 1080f;
    protected override void OnLateUpdate()
    {
        // a panel's centre in the item area's space; it is seen while less than a width from the middle
        float strip = transform.localPosition.x;
        for (int i = 0; i < transform.childCount; i++)
        {
            var panel = transform.GetChild(i);
            bool seen = MathF.Abs(strip + panel.localPosition.x) < PanelWidth || SettingUp(panel);
            if (panel.sceneObject.activeSelf != seen) panel.sceneObject.SetActive(seen);
        }
    }

    /// <summary>True when the panel's list has been started by the chain and has not yet set itself up.</summary>
    private static bool SettingUp(Transform panel)
    {
        if (panel.childCount == 0) return false;
        var list = panel.GetChild(0).sceneObject.GetComponent<Kawaiko_UiButtonClicks>();
        return list is not null && list.ScroolParent && list.enabled && !list.ListSetUp;
    }
}
