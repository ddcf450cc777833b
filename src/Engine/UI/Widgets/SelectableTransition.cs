namespace Glamourette.Engine;

/// <summary>How a selectable shows its state.</summary>
public enum SelectableTransition
{
    /// <summary>Nothing changes.</summary>
    None,
    /// <summary>The target graphic is tinted by the state's colour (on top of its own colour).</summary>
    ColorTint,
    /// <summary>The object shrinks while pressed (<see cref="Selectable.pressedScale"/>) and grows back on release.</summary>
    Scale,
}
