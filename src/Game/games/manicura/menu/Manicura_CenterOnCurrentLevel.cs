using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Scrolls a vertical list so the row of the current level sits in the middle of the view.</summary>
public sealed partial class Manicura_CenterOnCurrentLevel : Behaviour
{
    public ScrollRect? scrollRect;
    public RectTransform? contentPanel;
    public int currentLevelIndex = 13;
    public int itemsPerRow = 3;

    protected override void OnStart() => CenterOnLevel(currentLevelIndex);

    /// <summary>The list's vertical position for a level index (null when there is nothing to scroll).</summary>
    public float? PositionFor(int index)
    {
        if (!Alive(scrollRect) || !Alive(contentPanel) || contentPanel.childCount == 0) return null;
        int perRow = itemsPerRow;
        if (perRow < 1)
        {
            Log.Warning($"{name}: {perRow} items per row; one is used");
            perRow = 1;
        }
        float h = ((RectTransform)contentPanel.GetChild(0)).rect.height;
        float total = contentPanel.rect.height;
        var viewport = scrollRect.viewport ?? (RectTransform)scrollRect.transform;
        float view = viewport.rect.height;
        float range = total - view;
        if (range <= 0) return 1f;
        float y = Math.Clamp(h * 0.5f + h * (index / perRow) - view * 0.5f, 0f, range);
        return Math.Clamp(1f - y / range, 0f, 1f);
    }

    public void CenterOnLevel(int index)
    {
        if (PositionFor(index) is { } p && Alive(scrollRect)) scrollRect.verticalNormalizedPosition = p;
    }
}
