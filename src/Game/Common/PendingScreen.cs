using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A screen whose content is not in this build yet: when it starts it does the game's own set-up,
/// then says in the log which screen is still to come. Each game words that line its own way.
/// </summary>
public abstract partial class PendingScreen : Behaviour
{
    /// <summary>The line the log gets when the screen starts, or null for none.</summary>
    protected abstract string? PendingLine { get; }

    /// <summary>What the game's screen does as it starts, before the line is logged.</summary>
    protected virtual void OnPendingStart() { }

    protected override void OnStart()
    {
        OnPendingStart();
        if (PendingLine is { } line) Log.Info(line);
    }
}
