/*
 * Runs the play button's endless tweens from the start, and turns a press into a delayed scene
 * switch: Play schedules LoadScene by name, and LoadScene asks the hub manager for the dress-up
 * scene, doing nothing when no manager is alive.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The play menu: a pulsing play button whose decoration swings; a press opens the dress-up screen 1 s later.</summary>
public sealed partial class Kawaiko_MyMainMenu : Behaviour
{
    public Transform? PlayBtn;
    public AudioSource? playSound;

    protected override void OnStart()
    {
        if (PlayBtn is not null && Alive(PlayBtn))
        {
            // The x scale sets all three axes: a button authored at 1 swings between 1 and 1.5.
            float s = PlayBtn.localScale.x + 0.5f;
            PlayBtn.Scale(new Vector3(s, s, s), 0.5f).SetLoops(-1, LoopType.Yoyo);
            if (PlayBtn.childCount > 0)
                PlayBtn.GetChild(0).LocalRotate(new Vector3(0, 0, 50), 0.5f).SetLoops(-1, LoopType.Yoyo);
        }
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "User", "Splash", "GameStart");
    }

    public void Play()
    {
        if (Alive(playSound)) playSound.Play();
        var button = PlayBtn is not null && Alive(PlayBtn) ? PlayBtn.sceneObject.GetComponent<Button>() : null;
        // Disabled before the one-second wait, so a second press cannot schedule a second load.
        if (Alive(button)) button.interactable = false;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "PlayButtonClick");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "User", "Splash", "Start");
        Invoke(nameof(LoadScene), 1f);
    }

    public void LoadScene()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.Switch_Scene_AssetBundle(Kawaiko_Scenes.Bundle, Kawaiko_Scenes.GamePlay);
    }

    public void LoadGamePlay() => LoadScene();
}
