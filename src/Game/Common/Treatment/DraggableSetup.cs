namespace Glamourette.Game.Treatment;

/// <summary>The drag settings the level builders give their grid choices and their tools.</summary>
public static class DraggableSetup
{
    /// <summary>
    /// A grid choice: dropped only on <paramref name="panels"/>, going home and being replaced
    /// smoothly at speed 2.
    /// </summary>
    public static void GridChoice(Draggable d, string id, string[] panels)
    {
        d.Id = id;
        d.FilterPanels = true;
        d.AllowedPanels = panels;
        d.ReturnSmoothly = true;
        d.ReturnSpeed = 2f;
        d.ReplaceSmoothly = true;
        d.ReplacementSpeed = 2f;
    }

    /// <summary>
    /// A tool the sequencer hands out: it goes home smoothly at speed 2 and, with its events,
    /// stays off and out of the player's hand until its step starts.
    /// </summary>
    public static void WaitingTool(Draggable d, DraggableEvents e, string id)
    {
        d.Id = id;
        d.ReturnSmoothly = true;
        d.ReturnSpeed = 2f;
        d.UserControl = false;
        d.enabled = false;
        e.enabled = false;
    }
}
