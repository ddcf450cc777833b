using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The share screen the nail and the eye and lip scenes share (nail forms here, the eye and lip forms
/// beside the lip game): leaving it ends a
/// new player's first play, and a special level may go straight on to the next one.
/// </summary>
public sealed partial class Lashique_MainShare : NailMainShare
{
    public static string? filePath;
    public static string shareBody = "";

    protected override void OnStart()
    {
        if (!TwoGame.InNailScene)
        {
            EyeStart();
            return;
        }
        base.OnStart();
    }

    public override void flaseMe()
    {
        EmptyStack();
        Prefs.SetInt("Manicura_FirstTime_Playing", 1);
        var gmgr = Manicura_GameManager.Instance;
        if (Alive(gmgr) && gmgr.FirsTimeMatchPlay)
        {
            gmgr.FirsTimeMatchPlay = false;
            ManicuraScenes.Fade(ManicuraScenes.ScreenSelection);
            return;
        }
        if (Prefs.GetInt("nextHometest") == 1)
        {
            ManicuraScenes.Fade(ManicuraScenes.ScreenSelection);
            return;
        }
        if (!Manicura_AppController.specialLevel)
        {
            Switch(ManicuraScenes.MatchingList);
            return;
        }
        if (!AdsAllow)
        {
            ManicuraScenes.Fade(ManicuraScenes.SpecialList);
            return;
        }
        if (Prefs.GetInt("Manicura_AfterCompletion_ABTest") == 0)
        {
            ManicuraScenes.ThroughLoading(ManicuraScenes.SpecialList);
            return;
        }
        Manicura_LoadingScripts.SceneName = ManicuraScenes.Play;
        NextSpecial();
    }

    /// <summary>After the photo: as the family's, and the first play is over too.</summary>
    public override void flaseMe_1()
    {
        Prefs.SetInt("Manicura_FirstTime_Playing", 1);
        base.flaseMe_1();
    }
}
