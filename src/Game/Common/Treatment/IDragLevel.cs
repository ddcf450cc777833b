using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>
/// What the drag and drop needs of a treatment level's controller: the pick-up sound, the last
/// placed item, the applied rings, the level's input gate and the grid's next-button operations.
/// </summary>
public interface IDragLevel
{
    AudioSource? itemTapSound { get; }
    Draggable? placedItem { get; set; }
    List<Draggable> appliedRings { get; }
    /// <summary>The level's input gate: it stops blocking raycasts while a smooth move runs.</summary>
    CanvasGroup? UI_CanvasGroup { get; }
    void showGridNextBtnFun();
    void enableNextBtnFun();
    void showTheItems();
}
