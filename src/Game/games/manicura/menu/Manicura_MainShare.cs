namespace Glamourette.Game;

/// <summary>The nail game's share screen: its no-thanks sends a special level back to its list.</summary>
public sealed class Manicura_MainShare : NailMainShare
{
    public string shareBody = "";

    public override void flaseMe()
    {
        EmptyStack();
        var gmgr = Manicura_GameManager.Instance;
        if (Alive(gmgr) && gmgr.FirsTimeMatchPlay)
        {
            gmgr.FirsTimeMatchPlay = false;
            ManicuraScenes.Fade(ManicuraScenes.ScreenSelection);
            return;
        }
        if (Glamourette.Engine.Prefs.GetInt("nextHometest") == 1)
        {
            ManicuraScenes.Fade(ManicuraScenes.ScreenSelection);
            return;
        }
        Switch(Manicura_AppController.specialLevel ? ManicuraScenes.SpecialList : ManicuraScenes.MatchingList);
    }
}
