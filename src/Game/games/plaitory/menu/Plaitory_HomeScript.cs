/*
 * Sets up the salon's home scene on start: music, banner, and shop badges hidden according to
 * stored purchase flags. It reports the scene's start then and its completion when disabled, and
 * its home button leaves the salon at most once.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The salon's own home scene: music up, banner, the shop badges by the stored flags, and its Start and Complete reports.</summary>
public sealed partial class Plaitory_HomeScript : Behaviour
{
    public SceneObject? blackpanal, unlockall, removeAdd, loading;
    public AudioSource? BGM;
    public string Scnename = "";

    /// <summary>Show the loading object when the home scene opens.</summary>
    public static bool isloading;

    /// <summary>
    /// Set on the first home press and not cleared here, so repeated presses only log.
    /// </summary>
    private bool pending;

    protected override void OnStart()
    {
        var sound = Plaitory_SoundManager.Instance;
        if (Alive(sound) && Alive(sound.BgAudioSource)) sound.BgAudioSource.volume = 1f;
        if (Alive(BGM)) BGM.Play();
        Plaitory_Route.ShowBanner();
        if (Prefs.GetInt(Plaitory_Keys.RemoveAds) == 1)
        {
            if (Alive(blackpanal) && blackpanal.activeSelf) blackpanal.SetActive(false);
            if (Alive(removeAdd) && removeAdd.activeSelf) removeAdd.SetActive(false);
        }
        if (Prefs.GetInt(Plaitory_Keys.UnlockAll) == 1 && Alive(unlockall) && unlockall.activeSelf) unlockall.SetActive(false);
        // The flag is static because other buttons set it before this scene exists.
        if (isloading && Alive(loading)) loading.SetActive(true);
        Scnename = SceneLoader.ActiveSceneName;
        Plaitory_Route.Report(Scnename, "Start");
    }

    protected override void OnDisabled()
    {
        // Uses the name saved at start, since another scene may be active by now; it is empty if
        // OnStart never ran.
        if (Scnename.Length > 0) Plaitory_Route.Report(Scnename, "Complete");
    }

    public void Home_Button_Func()
    {
        if (pending)
        {
            Log.Info(Plaitory_Route.SwitchUnderWay);
            return;
        }
        pending = true;
        Plaitory_Route.Home();
    }
}
