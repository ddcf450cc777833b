using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The home scene's play button: the mode selection, or (for a fresh player in the direct-play
/// variant) style 1 straight into the spa scene. The variant comes from the vendor's remote
/// integer "DirectPlayTest" and, for 0, the game-analytics configuration "DirectPlay".
/// </summary>
public sealed class Plaitory_PlayBtnScript : Behaviour
{
    public string scenename = "";

    /// <summary>True sends the player to the mode selection.</summary>
    public static bool AB = true;

    public const string DirectPlayTestKey = "DirectPlayTest";
    public const string DirectPlayKey = "DirectPlay";
    public const string DefaultVariant = "variant1";

    private bool pending;

    protected override void OnStart()
    {
        int test = PlatformAccess.Current?.VendorConfig.GetInt(DirectPlayTestKey, 1) ?? 1;
        switch (test)
        {
            case 1: AB = true; break;
            case 2: AB = false; break;
            case 0: AB = GetRemoteConfig(); break;
        }
    }

    /// <summary>The game-analytics variant: "variant2" is false; everything else (and every failure) is true.</summary>
    public static bool GetRemoteConfig()
    {
        var ga = PlatformAccess.Current?.GameAnalytics;
        if (ga is null) return true;
        try
        {
            ga.NotifyRemoteConfigsUpdated();
            if (!ga.IsRemoteConfigsReady) return true;
            string value = ga.GetRemoteConfigsValueAsString(DirectPlayKey, DefaultVariant);
            if (value.Length == 0 || value == DefaultVariant) return true;
            if (value == "variant2") return false;
            Log.Info("AB Testing value = " + value);
            return true;
        }
        catch (Exception ex)
        {
            Log.Warning("Remoteconfig exception=>" + ex.Message);
            return true;
        }
    }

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

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(nextScene), nextScene);
}
