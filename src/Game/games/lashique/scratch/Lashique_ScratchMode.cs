namespace Glamourette.Game;

/// <summary>How an eye scratch card's brush works (the numbers are stored in scenes).</summary>
public enum Lashique_ScratchMode
{
    /// <summary>The brush brings the design in.</summary>
    Restore = 0,
    /// <summary>The brush wipes the design away.</summary>
    Erase = 1,
}
