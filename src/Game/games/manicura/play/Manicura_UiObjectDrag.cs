namespace Glamourette.Game;

/// <summary>The nail cutter of the nail scenes.</summary>
public sealed class Manicura_UiObjectDrag : NailCutter
{
}
