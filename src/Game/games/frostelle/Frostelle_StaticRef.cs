namespace Glamourette.Game;

/// <summary>The princess scenes' shared notifications.</summary>
public static class Frostelle_StaticRef
{
    /// <summary>A dialog opened (true) or closed (false).</summary>
    public static event Action<bool>? OnDialogueUpdate;

    public static void RaiseDialogueUpdate(bool open) => OnDialogueUpdate?.Invoke(open);

    internal static void ResetStatics() => OnDialogueUpdate = null;
}
