using System.Globalization;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// A play scene's step bar: one icon per step (and a gift on every gift level); each reported step
/// flies the trail sparkle to the next icon, marks it done, sends the step event and now and then a
/// punch line; the last one sends the level's completion, the confetti and the banner.
/// </summary>
public sealed partial class Lashique_TaskManager : Behaviour
{
    public static Lashique_TaskManager? instance;

    public Transform?[] ratImgs = [];
    public Prefab? ratHealthUiPrefab;
    public int totalTasksNum = 5;
    public bool isGiftLevel;
    public Prefab? giftObjPrefab;
    public int levelNumber;
    public int tasksNum;
    public Prefab? trailParticleOnCompletion;
    public SceneObject? trailParticle;
    public string gamePlayName = "";

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        ratImgs = new Transform?[totalTasksNum + (isGiftLevel ? 1 : 0)];
        for (int i = 0; i < totalTasksNum; i++) ratImgs[i] = Icon(ratHealthUiPrefab, scale: true);
        if (isGiftLevel) ratImgs[totalTasksNum] = Icon(giftObjPrefab, scale: false);
        tasksNum = 0;
        if (gamePlayName == "Poutique") levelNumber = Lashique_AppController.lipLevelNum;
        else if (gamePlayName == "Lashique") levelNumber = Lashique_AppController.levelName;
    }

    private Transform? Icon(Prefab? prefab, bool scale)
    {
        if (prefab is null) return null;
        var icon = prefab.Create();
        icon.transform.position = transform.position;
        icon.transform.SetParent(transform, true);
        if (scale) icon.transform.localScale = new Vector3(0.8f, 0.8f, 0f);
        return icon.transform.childCount > 0 ? icon.transform.GetChild(0) : null;
    }

    /// <summary>One step done at <paramref name="from"/> (world): the sparkle flies to the next icon.</summary>
    public void UpdateTasks(Vector2 from)
    {
        if (tasksNum >= ratImgs.Length || tasksNum >= totalTasksNum)
        {
            Log.Warning($"Step bar: step {tasksNum + 1} reported on a level of {totalTasksNum} steps; ignored");
            return;
        }
        var slot = ratImgs[tasksNum];
        var target = Alive(slot) ? slot.position : transform.position;
        tasksNum += 1;
        Fly(new Vector3(from.x, from.y, 0f), target, tasksNum);
        var hint = Lashique_HandIndicator.instance;
        if (Alive(hint))
        {
            hint.Hide();
            hint.isShownOnce = true;
        }
    }

    /// <summary>The sparkle of step <paramref name="step"/>; on arrival that step's icon is marked.</summary>
    private void Fly(Vector3 from, Vector3 to, int step)
    {
        if (!Alive(trailParticle))
        {
            if (trailParticleOnCompletion is null)
            {
                Arrived(step);
                return;
            }
            trailParticle = trailParticleOnCompletion.Create();
        }
        var particle = trailParticle;
        particle.SetActive(true);
        particle.transform.position = from;
        particle.transform.Move(to, 1f).SetTarget(particle.transform).OnComplete(() =>
        {
            if (!Alive(this)) return;
            Arrived(step);
            if (!Alive(particle)) return;
            particle.SetActive(false);
            particle.transform.position = from;
        });
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Step <paramref name="step"/>'s sparkle has arrived (each report marks its own icon, even when two fly at once).</summary>
    private void Arrived(int step)
    {
        var mark = step > 0 && step <= ratImgs.Length ? ratImgs[step - 1] : null;
        if (Alive(mark)) mark.sceneObject.SetActive(true);
        DesignEvents.Send(gamePlayName + "_Lv" + N(levelNumber) + "_Step" + N(step) + "-" + N(totalTasksNum) + "_Complete");
        if (step == totalTasksNum)
        {
            // the level that was loaded (the lip number may already have moved on)
            bool lips = SceneLoader.ActiveSceneName == LashiqueScenes.LipPlay;
            string game = lips ? "Poutique" : "Lashique";
            int level = lips ? levelNumber : Lashique_AppController.levelName;
            PlatformAccess.Current?.GameAnalytics.NewProgressionEvent(ProgressionStatus.Complete, game + "_Lv_" + N(level));
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, game, "Level_" + N(level), "Complete");
            if (isGiftLevel && ratImgs.Length > totalTasksNum && Alive(ratImgs[totalTasksNum])) ratImgs[totalTasksNum]!.sceneObject.SetActive(true);
            var hint = Lashique_HandIndicator.instance;
            if (Alive(hint) && Alive(hint.confettieParticles)) hint.confettieParticles.SetActive(true);
            Invoke(nameof(ReloadBannerWithCollapsibleTrue), 1f);
        }
        if (Prefs.GetInt(LashiqueKeys.PlayCount) < 2 || Rand.Range(0, 10) <= 6)
        {
            Prefs.SetInt(LashiqueKeys.PlayCount, Prefs.GetInt(LashiqueKeys.PlayCount) + 1);
            var voice = Lashique_RandomPunchLineScript.instance;
            if (Alive(voice)) voice.PlayPunchLine();
        }
    }

    public void ReloadBannerWithCollapsibleTrue()
    {
        Log.Info("Step bar: banner reloaded");
        GameAds.ShowBanner();
        GameAds.ShowBanner();
    }


    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
