using System.Collections;
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The level completion the nail and the eye and lip scenes share: its nail form runs in scenes whose
/// name contains "Manicura_"; the level label shows there once the first play is over. Outside nail
/// scenes <see cref="NailMatchComplete.MatchingComplete"/> finishes an eye level at once, and
/// <see cref="LipComplete"/> runs the lip end sequence: the bar goes, the face zooms out after 2 s,
/// the white flash 3 s later, and 2 s after that the finished scene shows.
/// </summary>
public sealed partial class Lashique_MatchComplete : NailMatchComplete
{
    public const float ZoomOutAfter = 2f, FlashAfter = 3f, SceneAfter = 2f;
    public const string FlashName = "white-effect", FlashState = "SSEffect";

    /// <summary>True once the lip end sequence began (a second "LipComplete" is ignored).</summary>
    public bool lipEnded;

    protected override bool LabelHere => TwoGame.InNailScene && Prefs.GetInt("Manicura_FirstTime_Playing") != 0;

    protected override bool NailForm(string method)
    {
        if (TwoGame.InNailScene) return true;
        if (method == nameof(MatchingComplete)) EyeComplete();
        else Log.Warning($"Lashique_MatchComplete.{method}: eye and lip form not in this build");
        return false;
    }

    /// <summary>The eye level's finish: no delay, no camera press.</summary>
    private void EyeComplete()
    {
        var image = GetComponent<Image>();
        if (Alive(image)) image.enabled = false;
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(false);
        Lashique_AppController.soundCheck(sceneObject);
        ShowFinished();
    }

    private void ShowFinished()
    {
        foreach (var o in active)
        {
            if (!Alive(o)) continue;
            o.SetActive(true);
            Lashique_AppController.soundCheck(o);
        }
        foreach (var o in deaAtive)
            if (Alive(o)) o.SetActive(false);
    }

    /// <summary>The lip level's last step is done.</summary>
    public void LipComplete()
    {
        if (TwoGame.InNailScene)
        {
            Log.Warning("Lashique_MatchComplete.LipComplete: no nail form");
            return;
        }
        if (lipEnded)
        {
            Log.Warning("Lip level already ending; a second \"LipComplete\" is ignored");
            return;
        }
        lipEnded = true;
        Log.Info("Lip look finished");
        FirstFiveLevel();
    }

    public void FirstFiveLevel()
    {
        int level = Prefs.GetInt(LashiqueKeys.LevelNumber);
        PlatformAccess.Current?.GameAnalytics.NewProgressionEvent(ProgressionStatus.Complete, "Poutique_Lv_", level.ToString(CultureInfo.InvariantCulture));
        if (level <= Lashique_AppController.LipLevels)
        {
            Prefs.SetInt(LashiqueKeys.LevelNumber, level + 1);
            Lashique_AppController.lipLevelNum = level + 1;
        }
        StartRoutine(LateCall(), nameof(LateCall));
    }

    private IEnumerator LateCall()
    {
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(false);
        yield return new WaitSeconds(ZoomOutAfter);
        var fp = Lashique_FacePanel1.fp;
        if (Alive(fp)) fp.ZoomOut();
        var flash = SceneObject.Find(FlashName);
        yield return new WaitSeconds(FlashAfter);
        if (Alive(flash))
        {
            var animator = flash.GetComponent<Animator>();
            if (Alive(animator))
            {
                animator.Rebind();
                animator.Play(FlashState);
            }
            Lashique_AppController.soundCheck(flash);
        }
        yield return new WaitSeconds(SceneAfter);
        var image = GetComponent<Image>();
        if (Alive(image)) image.enabled = false;
        Lashique_AppController.soundCheck(sceneObject);
        ShowFinished();
        if (active.Length > 0 && Alive(active[0]) && active[0].name == "Camera")
            active[0].GetComponent<Button>()?.onClick.Invoke();
    }
}
