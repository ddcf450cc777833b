using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The spa scene's back button: the style selection, or the mode selection in free style.</summary>
public sealed partial class Plaitory_BackFromSpa : Behaviour
{
    private bool pending;

    public void nextScene()
    {
        if (pending)
        {
            Log.Info(Plaitory_Route.SwitchUnderWay);
            return;
        }
        if (Plaitory_Route.AdsTest) Plaitory_Route.Interstitial("Interstitial_Spa_back");
        string target = Prefs.GetInt(Plaitory_Keys.BraidStyple) != 0 ? Plaitory_Scenes.BreadedSelection : Plaitory_Scenes.ModeSelection;
        pending = Plaitory_Route.Switch(target);
    }
}
