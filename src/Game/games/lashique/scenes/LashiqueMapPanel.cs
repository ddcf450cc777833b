/*
 * Builds the lip progress map and shows it on request. Build lays out the road, bar and level
 * stops under a holder, hands them with two tables of precomputed values to a
 * Lashique_ProgrationMap component, and leaves the panel hidden. Open finds the holder by name,
 * shows its first child and starts the component, so Build must have run in the current scene. No
 * static state links the two methods, just the holder's name and its child order.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The lip progress map: a scrolled road of the 25 lip levels, bottom up, with a bar that grows to
/// the current level, a yellow dot per level passed and a tick at the first level of each of the
/// five face categories (1, 5, 10, 15, 20); its backdrop's hue turns as the map scrolls.
/// </summary>
public static class LashiqueMapPanel
{
    public const string HolderName = "ProgressMapHolder";
    /// <summary>
    /// The bar spans 26 steps of 150, so 3900, one step more than the 25 stops need. Both tables at
    /// the end of Build hold 26 entries to match, so these numbers change together.
    /// </summary>
    public const float Step = 150f, Bottom = 120f, BarHeight = 26 * Step;

    public static void Build(RectTransform hud)
    {
        var holder = Ui.Stretch(hud, HolderName);
        var panel = Ui.Stretch(holder, "ProgressMap");
        var bg = Ui.Stretch(panel, "Bg");
        Ui.Picture(bg, LashiqueArt.Backdrop(Palette.Pink, Palette.Lilac), raycast: true);
        bg.sceneObject.AddComponent<LashiqueHueEffect>();
        LashiqueScenes.Heading(panel, "Lip journey", Palette.PinkDeep);

        var view = Ui.Rect(panel, "View", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(600, 900));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.vertical = true;
        view.sceneObject.AddComponent<RectMask>();
        Ui.Picture(view, null, new Color(1, 1, 1, 0.001f), raycast: true);
        // The height is 3900 + 240 = 4140 and the pivot is the bottom edge: y 0 shows the lowest
        // levels, and a negative y lowers the map to bring higher ones into view.
        var content = Ui.Rect(view, "Content", new Vector2(0.5f, 0f), Vector2.zero, new Vector2(600, BarHeight + Bottom * 2), new Vector2(0.5f, 0f));
        scroll.viewport = view;
        scroll.content = content;

        var road = Ui.Rect(content, "Road", new Vector2(0.5f, 0f), new Vector2(0, Bottom + BarHeight / 2), new Vector2(30, BarHeight));
        Ui.Picture(road, null, Tint.Alpha(Palette.White, 0.7f));
        // The bottom pivot makes the bar grow upwards from the road's foot as its y scale goes
        // from 0 to 1.
        var slider = Ui.Rect(content, "Slider", new Vector2(0.5f, 0f), new Vector2(0, Bottom), new Vector2(30, BarHeight), new Vector2(0.5f, 0f));
        Ui.Picture(slider, null, Palette.PinkDeep);
        slider.localScale = new Vector3(1, 0, 0);

        var dots = new Transform?[Lashique_AppController.LipLevels];
        var ticks = new Transform?[5];
        int[] firsts = [1, 5, 10, 15, 20];
        for (int i = 0; i < Lashique_AppController.LipLevels; i++)
        {
            // Level 1 lands at 270 and level 25 at 3870; odd levels stand left of the road, even
            // ones right.
            float y = Bottom + Step * (i + 1);
            bool left = i % 2 == 0;
            var stop = Ui.Rect(content, "Level " + LashiqueLevelKit.Num(i + 1), new Vector2(0.5f, 0f), new Vector2(left ? -150 : 150, y), new Vector2(120, 120));
            Ui.Picture(stop, UiArt.RoundButton(Palette.White, 128));
            Ui.Picture(Ui.Stretch(stop, "Lips", 14, 14, 14, 14), LashiqueArt.Lips(i + 1, 256));
            Ui.Label(Ui.Rect(stop, "Number", new Vector2(0.5f, 0f), new Vector2(0, -16), new Vector2(80, 36)), LashiqueLevelKit.Num(i + 1), 28, LashiqueScenes.Ink, bold: true);
            var dot = Ui.Rect(content, "Dot " + LashiqueLevelKit.Num(i + 1), new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(44, 44));
            Ui.Picture(dot, UiArt.RoundButton(Palette.Lemon, 64));
            dot.sceneObject.SetActive(false);
            dots[i] = dot;
            // Level 10 gives index 2 and so fills ticks[2]; level 11 gives -1 and gets no tick.
            int category = Array.IndexOf(firsts, i + 1);
            if (category >= 0)
            {
                var tick = Ui.Rect(stop, "Tick", new Vector2(1f, 1f), new Vector2(-10, -10), new Vector2(50, 50));
                Ui.Picture(tick, LashiqueLevelArt.DoneMark());
                tick.sceneObject.SetActive(false);
                ticks[category] = tick;
            }
        }

        var map = panel.sceneObject.AddComponent<Lashique_ProgrationMap>();
        map.slider = slider.sceneObject;
        map.scroolPanel = content.sceneObject;
        // entry i is lip level i + 1: the bar reaches its stop, the map scrolls it into view
        map.progressionBarScaleValList = Enumerable.Range(0, 26).Select(i => Math.Min(1f, (i + 1) * Step / BarHeight)).ToArray();
        // These offsets hold the current stop 570 above the view's bottom: level 10 (entry 9)
        // gives -(1500 - 450) = -1050. The clamp keeps the content covering the 900 high view, so
        // levels 1 to 3 give 0 and the last two entries stay at -3240.
        map.progressionBarSliderValList = Enumerable.Range(0, 26).Select(i => -Math.Clamp((i + 1) * Step - 450f, 0f, BarHeight + Bottom * 2 - 900f)).ToArray();
        map.tickMarks_yellowDot = dots;
        map.CategoryTickObjs = ticks;

        var close = Ui.Rect(panel, "MapClose", new Vector2(1f, 1f), new Vector2(-70, -LashiqueScenes.TopBarRoom - 60), new Vector2(100, 100));
        var image = Ui.Picture(close, UiArt.RoundButton(Palette.PinkDeep, 100, IconKind.Close), raycast: true);
        var button = close.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        LashiqueScenes.Sound(close.sceneObject, LashiqueSounds.Click);
        var closeObj = close.sceneObject;
        Ui.OnClick(close, () =>
        {
            // The sound is asked for first, while the button that carries it is still active;
            // hiding the panel hides the button too.
            Lashique_AppController.soundCheck(closeObj);
            panel.sceneObject.SetActive(false);
        });
        panel.sceneObject.SetActive(false);
    }

    /// <summary>Opens the map and plays its growth.</summary>
    public static void Open()
    {
        var holder = SceneObject.Find(HolderName);
        // A scene built without the map, or a holder with no panel in it, ends in a warning
        // instead of an exception.
        if (!EngineObject.Alive(holder) || holder.transform.childCount == 0)
        {
            Log.Warning("No progress map in this scene");
            return;
        }
        var panel = holder.transform.GetChild(0).sceneObject;
        panel.SetActive(true);
        panel.GetComponent<Lashique_ProgrationMap>()?.Test();
    }
}
