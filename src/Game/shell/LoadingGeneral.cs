using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The loading scene on every way back to the hub: the top bar goes, a transition ad is offered
/// at 1.2 s and the hub opens at 2.25 s; the hub music comes back up meanwhile. An ad area that a
/// game left behind is removed.
/// </summary>
public sealed partial class LoadingGeneral : Behaviour
{
    public const float AdDelay = 1.2f;
    public const float HubDelay = 2.25f;
    public const string Placement = "GeneralLoadingScene";
    public const string LeftOverAdRegion = "AdRegion";

    protected override void OnStart()
    {
        var hub = HubManager;
        if (Alive(hub)) hub.TopBar_Canvas_Chane_to_Portrait();
        // the loading scene is registered as a portrait scene, so the window is already upright
        if (Alive(hub) && Alive(hub.Top_Bar)) hub.Top_Bar.SetActive(false);
        Invoke(nameof(ShowInterstitial), AdDelay);
        Invoke(nameof(LoadSelectionGeneral), HubDelay);
        foreach (var region in SceneObject.FindAllNamed(LeftOverAdRegion))
        {
            if (!Alive(region)) continue;
            Log.Info("Extra AdRegion is Destroyedd");
            Destroy(region);
        }
        if (!Alive(hub) || !Alive(hub.Selection_Bg_Sound)) return;
        var music = hub.Selection_Bg_Sound;
        // a track still playing carries on rather than starting over
        if (!music.isPlaying) music.Play();
        // the fade-out of the way into a game may still be running
        Tweens.Kill(music);
        HubAudio.Fade(music, 0.75f, 1.25f);
    }

    public void ShowInterstitial()
    {
        var hub = HubManager;
        if (Alive(hub)) hub.ShowInterAdsOnLoadingFromSelToGameOrGameToSel(Placement);
    }

    public void LoadSelectionGeneral() => SceneLoader.LoadScene(ShellScenes.Hub);

    private static GameManager_Gen? HubManager => GameManager_Gen.Instance;
}
