using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// On a grid item: the item's cells on the character wait switched off until the item comes in,
/// so their colliders lie over no treatment target while the treatment runs.
/// </summary>
public sealed class GlamfixCellsWithItem : Behaviour
{
    public SceneObject? cells;

    protected override void OnEnabled()
    {
        if (Alive(cells) && !cells.activeSelf) cells.SetActive(true);
    }

    /// <summary>Puts the cells under <paramref name="item"/>'s care: switched off now, on when the item shows.</summary>
    public static void Bind(SceneObject item, SceneObject cells)
    {
        cells.SetActive(false);
        item.AddComponent<GlamfixCellsWithItem>().cells = cells;
    }
}
