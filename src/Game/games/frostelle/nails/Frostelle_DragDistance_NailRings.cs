using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A ring of the nail bar's list: slots "Rings1a"…"Rings5a", highlights "Hand1"…"Hand5"; rings never grow.</summary>
public sealed class Frostelle_DragDistance_NailRings : FrostelleFingerDrag
{
    protected override string SlotPrefix => "Rings";

    protected override string HighlightPrefix => "Hand";

    protected override int BarNumber => 4;

    protected override SceneObject? Hint(Frostelle_Manicura m) => m.NailRingIndication;

    protected override int Growth(Vector3 startScale) => 0;
}
