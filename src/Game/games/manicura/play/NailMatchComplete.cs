using AwesomeDrawingQuiz.Analytics;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The finished nail hand, on the row of finger dots: the level's key is stored, the finished scene
/// shows (the screenshot object a second later), the camera button is pressed by itself and the
/// level is reported complete. A level label is placed under the row's parent when it starts.
/// <see cref="Manicura_MatchComplete"/> is this as it stands; <see cref="Lashique_MatchComplete"/>
/// acts so only in nail scenes.
/// </summary>
public abstract partial class NailMatchComplete : Behaviour
{
    public const string LabelPath = "Manicura/LevelNumText";

    /// <summary>Shown when the level is complete; entry 0 (the screenshot object) a second after the rest.</summary>
    public SceneObject[] active = [];
    /// <summary>Hidden when the level is complete.</summary>
    public SceneObject[] deaAtive = [];
    public SceneObject? hand;
    public SceneObject? levelNumTextObj;
    public Animator? Anim;

    /// <summary>True when the level label is placed here.</summary>
    protected virtual bool LabelHere => true;

    /// <summary>True when the nail form of the completion runs here.</summary>
    protected virtual bool NailForm(string method) => true;

    protected override void OnStart()
    {
        if (!LabelHere) return;
        try
        {
            var template = Resources.Load<Prefab>(LabelPath);
            if (template is null) return;
            levelNumTextObj = template.Create(transform.parent);
            var text = levelNumTextObj.GetComponentInChildren<Text>(true);
            if (text is not null) text.text = "Level " + Manicura_QuizAnalytics.NumberText(Manicura_AppController.levelName);
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    public void MatchingComplete()
    {
        if (!NailForm(nameof(MatchingComplete))) return;
        Invoke(nameof(delay), 1f);
        var copy = Manicura_HendlePrefabfunction.Instance;
        if (Alive(copy) && copy.isMachPlay == 1 && SceneLoader.ActiveSceneName != ManicuraScenes.FreeHand)
        {
            copy.CanCopyDone = true;
            copy.DisableObCopyObject();
            if (Alive(copy.timerAudio)) copy.timerAudio.Play();
            if (Alive(copy.CameraAutoAnim)) copy.CameraAutoAnim.enabled = true;
        }
        string level = Manicura_AppController.levelName ?? "";
        if (level.Length >= 2 && char.IsDigit(level[0]) && char.IsDigit(level[1]))
            Prefs.SetInt(Manicura_QuizAnalytics.MatchingPlayKey(level), 1);
        Manicura_AppController.soundCheck(sceneObject);
        diableOtherObjects();
        for (int i = 1; i < active.Length; i++)
        {
            var camera = active[i];
            if (!Alive(camera) || camera.name != "Camera") continue;
            if (camera.transform.childCount > 1) camera.transform.GetChild(1).sceneObject.SetActive(true);
            Log.Info("Camera button auto click");
            camera.GetComponent<Button>()?.onClick.Invoke();
            break;
        }
        if (Alive(Manicura_GameEvents.Instance)) Manicura_GameEvents.Instance.ProgressionComplete();
    }

    /// <summary>A second after the finish: the hand's animator stops and the screenshot object shows.</summary>
    public void delay()
    {
        var animator = Alive(hand) ? hand.GetComponent<Animator>() : null;
        if (Alive(animator)) animator.enabled = false;
        if (active.Length > 0 && Alive(active[0])) active[0].SetActive(true);
    }

    /// <summary>Every finger dot at once.</summary>
    public void DotActive()
    {
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).sceneObject.SetActive(true);
    }

    /// <summary>The finished scene: <see cref="active"/> from index 1 shown with their sounds, <see cref="deaAtive"/> hidden.</summary>
    public void diableOtherObjects()
    {
        for (int i = 1; i < active.Length; i++)
        {
            if (!Alive(active[i])) continue;
            active[i].SetActive(true);
            Manicura_AppController.soundCheck(active[i]);
        }
        foreach (var o in deaAtive)
            if (Alive(o)) o.SetActive(false);
    }
}
