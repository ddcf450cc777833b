using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Registers the game's scenes, resources and systems on a new runtime.</summary>
public static class GameSetup
{
    public static void Install(Runtime runtime)
    {
    }
}
