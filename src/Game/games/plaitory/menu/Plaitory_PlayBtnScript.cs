using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The home scene's play button: the mode selection, or (for a fresh player in the direct-play
/// variant) style 1 straight into the spa scene. The variant comes from the vendor's remote
/// integer "DirectPlayTest" and, for 0, the game-analytics configuration "DirectPlay".
/// </summary>
public sealed partial class Plaitory_PlayBtnScript : Behaviour
{
    public string scenename = "";

    /// <summary>True sends the player to the mode selection.</summary>
    public static bool AB = true;

    public const string DirectPlayTestKey = "DirectPlayTest";
    public const string DirectPlayKey = "DirectPlay";

    private bool pending;

    protected override void OnStart() => AB = Plaitory_TwoWay.Read(DirectPlayTestKey, DirectPlayKey, AB);

    /// <summary>The game-analytics variant of the direct-play test.</summary>
    public static bool GetRemoteConfig() => Plaitory_TwoWay.GetRemoteConfig(DirectPlayKey);

    public void nextScene()
    {
        if (pending)
        {
            Log.Info(Plaitory_Route.SwitchUnderWay);
            return;
        }
        Plaitory_Route.Design(SceneLoader.ActiveSceneName + "_PlayBtn");
        if (scenename == Plaitory_ChangeScene.HomeTarget)
        {
            Prefs.SetInt(Plaitory_Keys.AdsOnStart, 0);
            Prefs.SetInt(Plaitory_Keys.FirstTime, 1);
            Plaitory_HomeScript.isloading = true;
        }
        pending = Plaitory_Route.HasHub;
        StartRoutine(NextFrame());
    }

    private IEnumerator NextFrame()
    {
        yield return null;
        if (Prefs.GetInt(Plaitory_Keys.FirstTime) != 0 || AB)
        {
            pending = Plaitory_Route.Switch(Plaitory_Scenes.ModeSelection);
            yield break;
        }
        Plaitory_Route.SetStyle(1);
        pending = Plaitory_Route.Switch(Plaitory_Scenes.SpaScene);
    }
}
