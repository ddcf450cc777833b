using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A gem of the nail bar's list: slots "Gems1a"…"Gems5a", highlights "HandGems1"…"HandGems5"; held, it grows by its start scale / 20, truncated.</summary>
public sealed class Frostelle_DragDistance_NailsGems : FrostelleFingerDrag
{
    protected override string SlotPrefix => "Gems";

    protected override string HighlightPrefix => "HandGems";

    protected override int BarNumber => 3;

    protected override SceneObject? Hint(Frostelle_Manicura m) => m.NailGemIndication;

    protected override int Growth(Vector3 startScale) => (int)(startScale.x / 20f);
}
