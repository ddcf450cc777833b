using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The two-game cutter: the nail cutter in nail scenes; the eye game's drag-and-return item is not in this build.</summary>
public sealed class Lashique_UiObjectDrag : NailCutter
{
    protected override bool NailHere => TwoGame.InNailScene;

    public override void OnBeginDrag(PointerEventData eventData)
    {
        if (TwoGame.Nail(this, nameof(OnBeginDrag))) base.OnBeginDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (TwoGame.Nail(this, nameof(OnEndDrag))) base.OnEndDrag(eventData);
    }
}
