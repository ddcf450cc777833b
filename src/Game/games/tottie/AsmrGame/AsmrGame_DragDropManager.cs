/*
 * Gives the deep-cleaning level its own drag-drop layer type, which registers itself in the static
 * DDM.
 */
using Glamourette.Game.Treatment;

namespace AsmrGame;

/// <summary>The deep-cleaning level's drag-drop layer.</summary>
public sealed partial class AsmrGame_DragDropManager : DragDropLayer
{
    public static AsmrGame_DragDropManager? DDM;

    protected override void RegisterInstance() => DDM = Find() as AsmrGame_DragDropManager;
}
