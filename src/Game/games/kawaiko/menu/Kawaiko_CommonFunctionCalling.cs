using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's button handlers: scene changes (after 1 s or at once, each with an
/// interstitial request), bundle loads of the two dress-up screens, home, panels and events.
/// One scene change at a time: a press while another is on its way is logged and ignored.
/// </summary>
public sealed partial class Kawaiko_CommonFunctionCalling : Behaviour
{
    public const string Placement = "Interstitial";
    public const string BusyLog = "A scene change is already on its way; the press is ignored";

    public int levelNumber;
    public string scenename = Kawaiko_Scenes.GamePlay;

    /// <summary>How long a scene change holds off other presses at most (a load that never came frees them).</summary>
    public const float PendingSeconds = 5f;

    /// <summary>The button whose scene change is on its way (it goes with its scene) and when it was pressed.</summary>
    private static Kawaiko_CommonFunctionCalling? pending;
    private static float pendingSince;

    public static bool ChangePending => Alive(pending) && Time.unscaledTime - pendingSince < PendingSeconds;

    private bool Busy()
    {
        if (!ChangePending) return false;
        Log.Info(BusyLog);
        return true;
    }

    private void MarkPending()
    {
        pending = this;
        pendingSince = Time.unscaledTime;
    }

    private bool Claim()
    {
        if (Busy()) return false;
        MarkPending();
        return true;
    }

    private void Choose(int level)
    {
        switch (level)
        {
            case 3: scenename = Kawaiko_Scenes.Menu; break;
            case 2: scenename = Kawaiko_Scenes.GamePlay1; break;
            case 1: scenename = Kawaiko_Scenes.GamePlay; break;
        }
        levelNumber = level;
    }

    public void SceneChange(int level)
    {
        if (!Claim()) return;
        Choose(level);
        Invoke(nameof(SceneChange1), 1f);
        showad();
    }

    public void SceneChangeNew(int level)
    {
        if (!Claim()) return;
        Choose(level);
        SceneChange1();
        showad();
    }

    public void SceneChange1() => SceneLoader.LoadScene(scenename);

    public void showad()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds(Placement);
        else Log.Warning("No hub manager; no interstitial for the doll game's scene change");
    }

    public void LoadGamplay()
    {
        if (Busy()) return;
        Kawaiko_EditOrDelete.SelectedDoll = -1;
        showad();
        Switch(Kawaiko_Scenes.GamePlay);
    }

    public void LoadGamplay1()
    {
        if (Busy()) return;
        showad();
        Switch(Kawaiko_Scenes.GamePlay1);
    }

    private void Switch(string scene)
    {
        var hub = GameManager_Gen.Instance;
        if (!Alive(hub)) return;
        MarkPending();
        hub.Switch_Scene_AssetBundle(Kawaiko_Scenes.Bundle, scene);
    }

    public void Home_Button_Func()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterAdsOnLoadingFromSelToGameOrGameToSel(Kawaiko_Scenes.Hub);
        SceneLoader.LoadScene(Kawaiko_Scenes.Hub);
    }

    /// <summary>Closes the item panel and opens the pending item without a video (bound to nothing).</summary>
    public void ShowAd()
    {
        HideParent();
        if (Alive(Kawaiko_UiButtonClicks.lockItem)) Kawaiko_UiButtonClicks.lockItem.UnlockItem();
    }

    public void Cancel() => HideParent();

    public void PrivcyAccept() => HideParent();

    public void PrivcyVisit() => HideParent();

    private void HideParent()
    {
        var parent = transform.parent;
        if (parent is not null) parent.sceneObject.SetActive(false);
    }

    public void ExitGame() => App.Quit();

    public void Sound() => Kawaiko_AppController.soundCheck(sceneObject);

    public void ReportEvent(string evt) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, evt);
}
