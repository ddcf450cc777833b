/*
 * Runs the copy option of a play scene around one static Instance. OnWake reads the variant into
 * isMachPlay, and Adopt relies on that value, so OnWake has to come first; Adopt then binds the
 * placed level's completion, camera and copy button. A press on copy goes through
 * OnCopyBtnClicked, which tells the OnCopyState subscribers, hides the buttons, brings the camera
 * back and messages the completion. CameraAndCopyBtnActive shows or hides the same camera objects
 * on request.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The play scene's copy mode (match-play variant "ABmatchPlayOrDefalut" 1): after each finger the
/// player may press copy, which shows every finger's finished look at once and ends the level.
/// </summary>
public sealed partial class Manicura_HendlePrefabfunction : Behaviour
{
    public delegate void GameStateEvents();

    public static Manicura_HendlePrefabfunction? Instance;
    /// <summary>
    /// Static, so its handlers outlive the scene object; a subscriber has to remove itself or it
    /// keeps being called.
    /// </summary>
    public static event GameStateEvents? OnCopyState;

    public SceneObject[] CopyBtn = [];
    public bool CanCopyDone;
    public int isMachPlay;
    public SceneObject[] CameraObject = [];
    public Animator? CameraAutoAnim;
    public AudioSource? timerAudio;
    /// <summary>The level completion, which ends the level after a copy.</summary>
    public Behaviour? matchComplete;

    protected override void OnWake()
    {
        Instance = this;
        isMachPlay = Prefs.GetInt("ABmatchPlayOrDefalut");
        if (isMachPlay != 1) return;
        if (Alive(CameraAutoAnim)) CameraAutoAnim.enabled = false;
        if (Alive(timerAudio)) timerAudio.playOnAwake = false;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart()
    {
        var camera = CameraObject.FirstOrDefault(o => Alive(o) && o.name == "Camera");
        if (Alive(camera) && camera.transform.childCount > 1) camera.transform.GetChild(1).sceneObject.SetActive(true);
        Prefs.SetInt("PlaySceneinGamePlay", 1);
    }

    /// <summary>
    /// The level placed in the scene joins the controls: its completion, its camera button (first
    /// among the camera objects, its hint animator the camera's own) and its design preview's copy offer.
    /// </summary>
    public void Adopt(SceneObject level)
    {
        matchComplete = level.GetComponentInChildren<NailMatchComplete>(true);
        var camera = ManicuraPlayScene.FindIn(level.transform, "Camera")?.sceneObject;
        if (Alive(camera))
        {
            // The level's camera goes first because the lookups by name take the first match;
            // filtering it out of the rest keeps a second Adopt of the same level from listing it
            // twice.
            CameraObject = [camera, .. CameraObject.Where(o => !ReferenceEquals(o, camera))];
            CameraAutoAnim = camera.GetComponent<Animator>();
            if (isMachPlay == 1 && Alive(CameraAutoAnim)) CameraAutoAnim.enabled = false;
            if (camera.transform.childCount > 1) camera.transform.GetChild(1).sceneObject.SetActive(true);
        }
        var preview = level.GetComponentInChildren<Manicura_CompleteDesignShow>(true);
        if (Alive(preview) && CopyBtn.Length > 0) preview.Copy = CopyBtn[0];
    }

    public static void RaiseCopyState() => OnCopyState?.Invoke();

    public void OnCopyBtnClicked()
    {
        // Subscribers run before CanCopyDone turns true and before the completion is messaged, so
        // a handler still reads the old flag.
        OnCopyState?.Invoke();
        CanCopyDone = true;
        DisableObCopyObject();
        var camera = CameraObject.FirstOrDefault(o => Alive(o) && o.name == "Camera");
        if (Alive(camera))
        {
            camera.SetActive(true);
            if (camera.transform.childCount > 1) camera.transform.GetChild(1).sceneObject.SetActive(true);
        }
        SceneObject.Find("EndP1_1")?.GetComponent<ParticleSystem>()?.Play();
        if (Alive(matchComplete))
        {
            // Both messages go by method name, so renaming either method on the completion breaks
            // this step without a compile error.
            matchComplete.SendMessage("diableOtherObjects");
            matchComplete.SendMessage("DotActive");
        }
    }

    public void DisableObCopyObject()
    {
        foreach (var o in CopyBtn)
            if (Alive(o)) o.SetActive(false);
    }

    public void DisableObCopyObjectMactchComplete()
    {
        if (Alive(matchComplete)) matchComplete.SendMessage("diableOtherObjects");
    }

    /// <summary>
    /// With canActive false everything hides at once and candelay is ignored. With both true, the
    /// objects appear after 1 s except the one named "Camera", which is left as it is; without the
    /// delay that one is switched on too.
    /// </summary>
    public void CameraAndCopyBtnActive(bool canActive, bool candelay)
    {
        if (!canActive)
        {
            foreach (var o in CameraObject)
                if (Alive(o)) o.SetActive(false);
            return;
        }
        if (!candelay)
        {
            foreach (var o in CameraObject)
                if (Alive(o)) o.SetActive(true);
            return;
        }
        HelperFunctions.Invoke(this, () =>
        {
            // Runs a second later and reads CameraObject only then, so an Adopt in between is
            // respected.
            foreach (var o in CameraObject)
                if (Alive(o) && o.name != "Camera") o.SetActive(true);
        }, 1f, true);
    }

    public void FingerCompleteInterStatial() => Invoke(nameof(showInterStatial), 0.2f);

    /// <summary>Shows no ad; says so.</summary>
    public void showInterStatial() => Log.Warning("ShowInterstitialOnTimerInGame");
}
