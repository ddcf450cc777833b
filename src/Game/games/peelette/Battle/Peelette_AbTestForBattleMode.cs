using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On the main menu's button row: shows the battle button (row in order) or hides it (row reversed) by the game's switch.</summary>
public sealed class Peelette_AbTestForBattleMode : Behaviour
{
    public const string UnwiredLog = "References are not assigned in the Inspector.";

    public HorizontalLayoutGroup? horizontalLayoutGroup;
    public SceneObject? battleModeBtn;

    protected override void OnStart()
    {
        if (!Alive(horizontalLayoutGroup) || !Alive(battleModeBtn))
        {
            Log.Error(UnwiredLog);
            return;
        }
        bool show = Peelette_AppConstants.ShowBattleMode;
        battleModeBtn.SetActive(show);
        horizontalLayoutGroup.reverseArrangement = !show;
    }
}
