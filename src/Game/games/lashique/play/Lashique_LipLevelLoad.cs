using System.Globalization;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The lip play scene's level loader (and the overlays that share its class): holds the dialog flag
/// while shown and hides itself on its first frame; the play scene's loader (<see cref="MatchScene"/>)
/// puts the current lip level's template in the scene. Lip level 26 (right after the last) starts
/// again at 1; a stored "LevelNumber" of 27 or more goes back to the lip list.
/// </summary>
public sealed partial class Lashique_LipLevelLoad : Behaviour
{
    public bool MatchScene, MainMenu, MainSelection;
    public SceneObject? g;
    public SceneObject? gm;

    protected override void OnEnabled()
    {
        if (MainSelection) Log.Info("Lip loader: unused assets freed");
        Lashique_AppController.IsDialog = true;
    }

    protected override void OnDisabled() => Lashique_AppController.IsDialog = false;

    protected override void OnStart()
    {
        Invoke(nameof(FlaseMe), 0f);
        if (!MatchScene) return;
        if (!Prefs.HasKey(LashiqueKeys.LevelNumber)) Prefs.SetInt(LashiqueKeys.LevelNumber, 1);
        if (Prefs.GetInt(LashiqueKeys.LevelNumber) >= 27)
        {
            LashiqueScenes.Fade(LashiqueScenes.LipSelection);
            return;
        }
        if (Lashique_AppController.lipLevelNum > Lashique_AppController.LipLevels || Lashique_AppController.lipLevelNum < 1)
        {
            Log.Info($"Lip level {Lashique_AppController.lipLevelNum} starts again at 1");
            Lashique_AppController.lipLevelNum = 1;
            Prefs.SetInt(LashiqueKeys.LevelNumber, 1);
        }
        gm = LashiqueTemplates.Create(LashiqueTemplates.LipPath(Lashique_AppController.lipLevelNum), LashiqueTemplates.LipPath(1));
        var canvas = Alive(gm) ? gm.GetComponent<Canvas>() : null;
        if (Alive(canvas)) canvas.worldCamera = Camera.main;
        Finished(gm);
        string num = Prefs.GetInt(LashiqueKeys.LevelNumber).ToString(CultureInfo.InvariantCulture);
        PlatformAccess.Current?.GameAnalytics.NewProgressionEvent(ProgressionStatus.Start, "Poutique_Lv_" + num);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Poutique", "Level_" + num, "Start");
    }

    /// <summary>The level's end shows the scene's completion screen and its panel.</summary>
    private static void Finished(SceneObject? level)
    {
        var end = Alive(level) ? level.GetComponentInChildren<Lashique_MatchComplete>(true) : null;
        var screen = Lashique_FacePanel1.endScene;
        if (!Alive(end) || !Alive(screen)) return;
        var shown = new List<SceneObject>();
        var camera = LashiquePhotoScreen.Camera;
        if (Alive(camera))
        {
            // the camera first: the end sequence presses it, and the lips go into the photo
            shown.Add(camera.sceneObject);
            camera.lips = level!.transform.FindDeep("LipSlots")?.sceneObject;
            camera.faceButton = level.transform.FindDeep("FaceButton")?.sceneObject;
            camera.isSecondCharacterFace = Lashique_AppController.faceSelected == "2";
        }
        shown.Add(screen);
        if (screen.transform.childCount > 0) shown.Add(screen.transform.GetChild(0).sceneObject);
        end.active = shown.ToArray();
    }

    public void FlaseMe()
    {
        if (MainMenu && Alive(g)) g.SetActive(true);
        sceneObject.SetActive(false);
    }

    /// <summary>An animation event: the lip panel sets the completion picture by progress.</summary>
    public void BgChange()
    {
        var fp = Lashique_FacePanel1.fp;
        if (Alive(fp)) fp.Test();
    }
}
