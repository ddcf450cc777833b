using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The date's drag: the glass ("InnerItem4a") and the placed table items ("OriginalItem" copies)
/// lift to drawing order 100 while held; the glass and any other served item go back where they
/// started when let go, a table item stays where it is dropped.
/// </summary>
public sealed class Frostelle_Drag_RestaurentDate : FrostelleDragTool
{
    private bool IsGlass => name == "InnerItem4a";

    private bool IsTableItem => name.Contains("OriginalItem", StringComparison.Ordinal);

    protected override bool AtPointer => name == "PimpleRemover";

    protected override bool ReturnsOnRelease => name.Contains("InnerItem", StringComparison.Ordinal);

    protected override void Pressed()
    {
        if (IsGlass)
        {
            Order(100);
            Frostelle_SoundManager.Instance?.Play_ToolPick(0f);
            var d = Frostelle_RestaurentDate.instance;
            if (Alive(d))
            {
                if (d.juiceButton_Indication is { activeSelf: true }) d.juiceButton_Indication.SetActive(false);
                if (d.juiceButton_Indication_boy is { activeSelf: true }) d.juiceButton_Indication_boy.SetActive(false);
            }
        }
        if (IsTableItem)
        {
            Order(100);
            Frostelle_SoundManager.Instance?.Play_ToolPick(0f);
        }
    }

    protected override void Released()
    {
        if (IsGlass || IsTableItem || ReturnsOnRelease)
        {
            Order(sortOrder);
            Frostelle_SoundManager.Instance?.Play_ToolOff(0f);
        }
    }
}
