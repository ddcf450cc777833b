/*
 * Animates the step from the previous lip level to the current one when Test is called, reading
 * bar scale, map position and dots from arrays indexed by level minus one. OnStart comes first: it
 * finds the hue effect and scroll view and clears the static flag that makes later Test calls set
 * only the bar. While enabled, the map holds the shared IsDialog flag, which menu handlers check
 * before acting. OnUpdate ties the background hue to the scroll position and lets a pointer
 * release stop the automatic scroll.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The lip progress map: the bar grows to the current lip level, the map scrolls to it, the dots of
/// the levels done and the face categories reached appear; the background's hue runs from 63 at the
/// top of the map to 360 at the bottom. It animates once a scene; later openings show the bar at once.
/// </summary>
public sealed partial class Lashique_ProgrationMap : Behaviour
{
    /// <summary>
    /// Set as soon as Test starts the tweens, not when they end; OnStart clears it, and being
    /// static it is shared by all instances.
    /// </summary>
    public static bool isProgressionAnimCompleted;

    public SceneObject? slider, scroolPanel;
    public int levelNumber;
    public bool stTime;
    public ScrollRect? scrollRect;
    public LashiqueHueEffect? colorChangeBg;
    public float[] progressionBarScaleValList = [];
    public float[] progressionBarSliderValList = [];
    public Transform?[] tickMarks_yellowDot = [];
    public Transform?[] CategoryTickObjs = [];
    public Tween? progressionMapScrollTween;
    public float duration = 2f;
    public int[] levelIndices = [1, 5, 10, 15, 20];

    protected override void OnStart()
    {
        if (transform.childCount > 0) colorChangeBg = transform.GetChild(0).sceneObject.GetComponent<LashiqueHueEffect>();
        var parent = Alive(scroolPanel) ? scroolPanel.transform.parent : null;
        if (parent is not null) scrollRect = parent.sceneObject.GetComponent<ScrollRect>();
        isProgressionAnimCompleted = false;
    }

    protected override void OnEnabled()
    {
        Lashique_AppController.IsDialog = true;
        if (stTime) GameAds.ShowBanner();
    }

    protected override void OnDisabled()
    {
        Lashique_AppController.IsDialog = false;
        // With stTime false, the first disable only sets it; banner calls begin with the next
        // enable.
        if (!stTime)
        {
            stTime = true;
            return;
        }
        try { GameAds.ShowBanner(); }
        catch (Exception ex) { Log.Error("Progress map banner: " + ex.Message); }
    }

    protected override void OnUpdate()
    {
        // Stops the automatic scroll so it does not pull against the player's own; the bar's tween
        // keeps running.
        if (Input.GetMouseButtonUp(0)) progressionMapScrollTween?.Kill();
        if (Alive(colorChangeBg) && Alive(scrollRect))
            colorChangeBg.hueShift = 63f + 297f * Math.Clamp(1f - scrollRect.verticalNormalizedPosition, 0f, 1f);
    }

    /// <summary>
    /// An index past either end takes the nearest entry, and an empty list gives 0, so short arrays
    /// do not throw.
    /// </summary>
    private static float At(float[] list, int index) => list.Length == 0 ? 0f : list[Math.Clamp(index, 0, list.Length - 1)];

    private void SetBar(float scale)
    {
        if (!Alive(slider)) return;
        var s = slider.transform.localScale;
        slider.transform.localScale = new Vector3(s.x, scale, 0f);
    }

    private void SetMap(float y)
    {
        if (!Alive(scroolPanel)) return;
        var p = scroolPanel.transform.localPosition;
        scroolPanel.transform.localPosition = new Vector3(p.x, y, 0f);
    }

    private void ShowDots(int last)
    {
        for (int i = 0; i <= last && i < tickMarks_yellowDot.Length; i++)
            if (Alive(tickMarks_yellowDot[i])) tickMarks_yellowDot[i]!.sceneObject.SetActive(true);
    }

    private void ShowCategories(int upTo)
    {
        // The comparison is strict: with the default indices, level 5 shows only the first
        // category and level 6 the first two.
        for (int i = 0; i <= upTo && i < CategoryTickObjs.Length && i < levelIndices.Length; i++)
            if (levelIndices[i] < levelNumber && Alive(CategoryTickObjs[i])) CategoryTickObjs[i]!.sceneObject.SetActive(true);
    }

    public void Test()
    {
        levelNumber = Prefs.GetInt(LashiqueKeys.LevelNumber, 1);
        // Only the field is clamped; the stored value stays. An empty scale list forces level 1.
        if (levelNumber < 1 || levelNumber > Math.Max(1, progressionBarScaleValList.Length))
        {
            int n = Math.Clamp(levelNumber, 1, Math.Max(1, progressionBarScaleValList.Length));
            Log.Warning($"Progress map: stored LevelNumber {levelNumber} is outside the map; showing {n}");
            levelNumber = n;
        }
        if (isProgressionAnimCompleted)
        {
            SetBar(At(progressionBarScaleValList, levelNumber - 1));
            return;
        }
        // Places everything at the previous level first: for level 7, bar and map take entry 5 and
        // dots 0 to 5 show, then the tweens run to entry 6. Level 1 has no previous entry, so it
        // grows from the current scale.
        if (levelNumber > 1)
        {
            SetBar(At(progressionBarScaleValList, levelNumber - 2));
            SetMap(At(progressionBarSliderValList, levelNumber - 2));
            ShowDots(levelNumber - 2);
            ShowCategories(3);
        }
        if (Alive(slider))
            slider.transform.ScaleY(At(progressionBarScaleValList, levelNumber - 1), duration).SetEase(Ease.InQuad).SetTarget(slider.transform)
                .OnComplete(() =>
                {
                    // The new level's dot, and the fifth category if passed, wait until the bar
                    // arrives; the map may be gone by then.
                    if (!Alive(this)) return;
                    ShowDots(levelNumber - 1);
                    ShowCategories(4);
                });
        if (Alive(scroolPanel))
            progressionMapScrollTween = scroolPanel.transform.LocalMoveY(At(progressionBarSliderValList, levelNumber - 1), duration)
                .SetEase(Ease.InQuad).SetTarget(scroolPanel.transform);
        isProgressionAnimCompleted = true;
    }
}
