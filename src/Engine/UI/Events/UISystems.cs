namespace Glamourette.Engine;

/// <summary>
/// Installs the interactive half of the UI for the current runtime: the event system (input
/// phase, the pointer locator for scripts) and the layout pass (pre-render). The render list
/// builder calls this before it plugs itself in, so the layout pass runs ahead of it; widgets,
/// event triggers and layout components also install it when they wake.
/// </summary>
public static class UISystems
{
    public static void Install() => EventSystem.EnsureInstalled();
}
