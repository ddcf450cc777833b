/*
 * Tests the level map, Lashique_ProgrationMap, on a small canvas built by hand. Map opens a bare
 * scene, wires the bar, the scroll content and the marks, and steps the host once with those
 * fields filled. One test follows the growth tween for the level in the "LevelNumber" pref, the
 * other the dialog flag and the background hue. The flag is static, so Dispose clears it before
 * the run ends to keep it from leaking into later tests.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueMapTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    /// <summary>
    /// The bar starts at a y scale of 0 and the marks start hidden, so whatever shows later was put
    /// there by the map.
    /// </summary>
    private Lashique_ProgrationMap Map()
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var root = (RectTransform)Ui.Canvas("MapCanvas").transform;
        var mapObj = Ui.Stretch(root, "Map");
        var bg = Ui.Stretch(mapObj, "Bg");
        Ui.Picture(bg, null);
        bg.sceneObject.AddComponent<LashiqueHueEffect>();
        var view = Ui.Stretch(mapObj, "View");
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.movementType = ScrollRect.MovementType.Unrestricted;
        scroll.inertia = false;
        var content = Ui.Rect(view, "Content", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(600, 4000), new Vector2(0.5f, 1f));
        scroll.viewport = view;
        scroll.content = content;
        var slider = Ui.Rect(content, "Slider", new Vector2(0.5f, 0f), Vector2.zero, new Vector2(20, 3000));
        slider.localScale = new Vector3(1, 0, 0);
        var map = mapObj.sceneObject.AddComponent<Lashique_ProgrationMap>();
        map.slider = slider.sceneObject;
        map.scroolPanel = content.sceneObject;
        // Index i serves level i + 1: the scales run from 0.04 to 1.04 and the content positions
        // from 0 to -2500. Level 5 therefore ends at scale 0.2 and position -400.
        map.progressionBarScaleValList = Enumerable.Range(0, 26).Select(i => 0.04f * (i + 1)).ToArray();
        map.progressionBarSliderValList = Enumerable.Range(0, 26).Select(i => -100f * i).ToArray();
        map.tickMarks_yellowDot = Enumerable.Range(0, 25).Select(i => Hidden(content, "Dot" + i)).ToArray();
        map.CategoryTickObjs = Enumerable.Range(0, 5).Select(i => Hidden(content, "Category" + i)).ToArray();
        run.Host.Step();
        return map;
    }

    private static Transform? Hidden(RectTransform parent, string name)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        rt.sceneObject.SetActive(false);
        return rt;
    }

    private static int Shown(Transform?[] marks) => marks.Count(m => m!.sceneObject.activeSelf);

    // "LevelNumber" -> dots and categories before / after the tweens
    [Theory]
    [InlineData(1, 0, 0, 1, 0)]
    [InlineData(5, 4, 1, 5, 1)]
    [InlineData(11, 10, 3, 11, 3)]
    [InlineData(99, 25, 4, 25, 5)]
    public void TheMapGrowsToTheCurrentLipLevelOnce(int level, int dotsBefore, int catsBefore, int dotsAfter, int catsAfter)
    {
        Prefs.SetInt("LevelNumber", level);
        var map = Map();
        map.Test();
        // The tables hold 26 entries, so level 99 must end at the last one, scale 1.04 and
        // position -2500, with a warning in the log.
        int n = Math.Min(level, 26);
        Assert.Equal(dotsBefore, Shown(map.tickMarks_yellowDot));
        Assert.Equal(catsBefore, Shown(map.CategoryTickObjs));
        if (n > 1) Assert.Equal(0.04f * (n - 1), map.slider!.transform.localScale.y, 3);
        run.Advance(1);
        float mid = map.slider!.transform.localScale.y;
        // One second in, the bar must lie strictly between the scales of the previous and the
        // current level, for level 5 between 0.16 and 0.2. Level 1 has no previous scale, so its
        // lower bound is left out.
        Assert.True(mid < 0.04f * n && (n == 1 || mid > 0.04f * (n - 1)));
        run.Advance(1.1);
        Assert.Equal(0.04f * n, map.slider.transform.localScale.y, 3);
        Assert.Equal(-100f * (n - 1), map.scroolPanel!.transform.localPosition.y, 1);
        Assert.Equal(Math.Min(dotsAfter, 25), Shown(map.tickMarks_yellowDot));
        Assert.Equal(catsAfter, Shown(map.CategoryTickObjs));
        Assert.Equal(level > 26, run.Host.Logs.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.StartsWith("Progress map:", StringComparison.Ordinal)));

        // later openings in the scene set the bar at once
        map.slider.transform.localScale = new Vector3(1, 0, 0);
        map.Test();
        Assert.Equal(0.04f * n, map.slider.transform.localScale.y, 3);
    }

    [Fact]
    public void TheMapHoldsTheDialogFlagAndTintsItsBackground()
    {
        var map = Map();
        Assert.True(Lashique_AppController.IsDialog);
        var scroll = map.scroolPanel!.transform.parent!.sceneObject.GetComponent<ScrollRect>()!;
        // The hue follows the scroll position: the top gives 63 and the bottom 360, read one step
        // after the change.
        scroll.verticalNormalizedPosition = 1f;
        run.Host.Step();
        Assert.Equal(63f, map.colorChangeBg!.hueShift, 1);
        scroll.verticalNormalizedPosition = 0f;
        run.Host.Step();
        Assert.Equal(360f, map.colorChangeBg.hueShift, 1);
        // Switching the map off has to release the flag, or handlers that check it would stay
        // blocked.
        map.sceneObject.SetActive(false);
        Assert.False(Lashique_AppController.IsDialog);
        Assert.True(map.stTime);
    }
}
