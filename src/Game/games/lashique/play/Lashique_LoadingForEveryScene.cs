using System.Globalization;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The eye play scene's level loader (and the overlays that share its class): on creation it hides
/// its second and third children and has the loader on its root load the design; while it is shown
/// the dialog flag is up. The play scene's loader (<see cref="GamePlay"/>) puts the level template in
/// the scene: the current eye level, or level 1 on the installation's very first load.
/// </summary>
public sealed partial class Lashique_LoadingForEveryScene : Behaviour
{
    public static Lashique_LoadingForEveryScene? loadingScript;

    public int LevelNumber = 1;
    public bool GamePlay;
    public bool testingOnly;
    public SceneObject? GamePlayEnd, GamePlayEnd1, eyeclosePort, idleScreenADObj;
    /// <summary>The template this loader put in the scene.</summary>
    public SceneObject? level;

    protected override void OnWake()
    {
        for (int i = 1; i <= 2 && i < transform.childCount; i++) transform.GetChild(i).sceneObject.SetActive(false);
        var root = transform.root.sceneObject.GetComponent<Lashique_LoadingForEveryScene>() ?? this;
        root.LoadDesign();
        if (Alive(idleScreenADObj)) idleScreenADObj.SetActive(true);
        Lashique_AppController.faceOneTime = true;
    }

    public void LoadDesign()
    {
        if (!Prefs.HasKey(LashiqueKeys.LevelChange)) Prefs.SetInt(LashiqueKeys.LevelChange, 1);
        if (GamePlay)
        {
            if (testingOnly) level = LashiqueTemplates.Create(LashiqueTemplates.EyePath(LevelNumber), LashiqueTemplates.EyePath(1));
            else
            {
                // the very first load plays level 1, and says so everywhere
                if (Prefs.GetInt(LashiqueKeys.FirstLevel) == 0)
                {
                    Prefs.SetInt(LashiqueKeys.FirstLevel, 1);
                    Lashique_AppController.levelName = 1;
                }
                int n = Lashique_AppController.levelName;
                level = LashiqueTemplates.Create(LashiqueTemplates.EyePath(n), LashiqueTemplates.EyePath(1));
                string num = n.ToString(CultureInfo.InvariantCulture);
                PlatformAccess.Current?.GameAnalytics.NewProgressionEvent(ProgressionStatus.Start, "Lashique_Lv_" + num);
                AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Lashique", "Level_" + num, "Start");
            }
            Lashique_AppController.GamePlayEnd = GamePlayEnd;
            Lashique_AppController.GamePlayEnd1 = GamePlayEnd1;
            Lashique_AppController.eyeclosePort = eyeclosePort;
        }
        loadingScript = this;
        Lashique_AppController.IsDialog = true;
    }

    protected override void OnDisabled() => Lashique_AppController.IsDialog = false;

    /// <summary>An animation event with nothing to do.</summary>
    public void FlaseMe()
    {
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref loadingScript, this);
}
