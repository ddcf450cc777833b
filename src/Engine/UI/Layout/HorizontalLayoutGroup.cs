namespace Glamourette.Engine;

/// <summary>Lays its children left to right (right to left when reversed).</summary>
public class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    private protected override int MainAxis => 0;
}
