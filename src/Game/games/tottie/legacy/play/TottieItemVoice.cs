namespace Glamourette.Game;

/// <summary>
/// Where the item buttons ask for a random voice-over line after an applied item. The scenes'
/// voice-over component answers it; until one is placed, nothing plays.
/// </summary>
public static partial class TottieItemVoice
{
    public static Action? Player;

    public static void Play() => Player?.Invoke();
}
