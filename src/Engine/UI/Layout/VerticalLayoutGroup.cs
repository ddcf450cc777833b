namespace Glamourette.Engine;

/// <summary>Lays its children top to bottom (bottom to top when reversed).</summary>
public class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    private protected override int MainAxis => 1;
}
