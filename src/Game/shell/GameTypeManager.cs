using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Placed in a game's scenes to announce which game is being played: <see cref="SelectGameType"/>
/// passes the number to the hub manager. Scene builders either bind it to an event or set
/// <see cref="gameTypeOnStart"/>, which announces the type when the component starts (-1: never).
/// </summary>
public sealed partial class GameTypeManager : Behaviour
{
    public int gameTypeOnStart = -1;

    protected override void OnStart()
    {
        if (gameTypeOnStart >= 0) SelectGameType(gameTypeOnStart);
    }

    public void SelectGameType(int gameTypeIndex)
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.AssignGameType(gameTypeIndex);
        else Log.Warning($"No hub manager to take the game type {gameTypeIndex}");
    }
}
