/*
 * Toggles two groups of item panels between two fixed heights and swaps the arrows to match. The
 * state is static, so instances share it and it outlives them; subscribers to the static event
 * receive the new state after each switch.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The switch that makes the item scrollers taller or shorter (only once the tutorial is over).</summary>
public sealed partial class Ateliera_ExpandableScrollScript : Behaviour
{
    public const float ShortHeight = 288f, TallHeight = 362f;

    public static bool isExpandedMax;
    public static event Action<bool>? OnScrollerVertical;

    public RectTransform?[] ScrollerRectPanels_dressUp = [];
    public RectTransform?[] ScrollerRectPanels_makeUp = [];
    public SceneObject?[] switchBtnUpArrow = [];
    public SceneObject?[] switchBtnDownArrow = [];

    public void ScrollerSwitchBtn()
    {
        if (Prefs.GetInt(AtelieraSaveKeys.GuideCompleted, 0) == 0) return;
        // isExpandedMax still holds the old state here, so the target is the opposite height: 362
        // when collapsed, 288 when expanded.
        float height = isExpandedMax ? ShortHeight : TallHeight;
        foreach (var panel in ScrollerRectPanels_dressUp.Concat(ScrollerRectPanels_makeUp))
        {
            if (!Alive(panel)) continue;
            var p = panel;
            // The width is read anew on each step, so the tween drives the height alone.
            Tweens.To(() => p.sizeDelta.y, h => p.sizeDelta = new Vector2(p.sizeDelta.x, h), height, 0.5f).SetEase(Ease.OutFlash).SetTarget(p);
        }
        isExpandedMax = !isExpandedMax;
        for (int i = 0; i < switchBtnUpArrow.Length; i++)
        {
            if (Alive(switchBtnUpArrow[i])) switchBtnUpArrow[i]!.SetActive(!isExpandedMax);
            if (i < switchBtnDownArrow.Length && Alive(switchBtnDownArrow[i])) switchBtnDownArrow[i]!.SetActive(isExpandedMax);
        }
        // Raised while the tweens are only starting, half a second before the panels reach their
        // height.
        OnScrollerVertical?.Invoke(isExpandedMax);
    }
}
