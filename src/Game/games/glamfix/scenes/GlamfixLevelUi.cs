/*
 * Builds the fixed parts of a level's interface from code and hands back the pieces the caller
 * must drive. Build dresses the tool tray and places the title and two buttons, wiring the
 * caller's handlers to them; Bar creates a progress bar for a given number of steps. The two don't
 * call each other and the class keeps no state, so what links them is the scene they add to and
 * the shared top bar offset they measure down from. Bar only lays out and links the segments:
 * moving the groups and filling them is left to the returned script.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>The interface of a make-over level: title, the tool tray's plate, the segmented progress bar, back and settings.</summary>
public static class GlamfixLevelUi
{
    public const float BarWidth = 560, BarHeight = 80;

    /// <summary>The tray plate, the title, back and settings (bound to the handlers), and the click sound.</summary>
    public static (Button Back, Button Settings) Build(TreatmentScene scene, SceneObject soundOwner, Action back, Action settings, string title)
    {
        var ui = scene.LevelUi;
        var plate = Ui.Stretch(scene.ToolTray, "TrayPlate");
        Ui.Picture(plate, UiArt.Panel(520, 115, GlamfixArt.AccentSoft, Palette.Cream, 0.12f));
        // The tray's other children draw over the plate only while it is the first sibling.
        plate.SetAsFirstSibling();
        plate.sceneObject.AddComponent<GlamfixTrayClearOfBanner>();
        Ui.Label(Ui.Rect(ui, "LevelName", new Vector2(0.5f, 1f), new Vector2(0, -GlamfixUi.TopBarRoom - 120), new Vector2(800, 70)), title, 52, Palette.Plum, bold: true);

        var backBtn = GlamfixUi.RoundButton(ui, "backBtn", new Vector2(0f, 1f), new Vector2(110, -GlamfixUi.TopBarRoom - 70), Palette.Pink, IconKind.Play, 150);
        // Half a turn makes the play icon point left, as a back arrow.
        backBtn.transform.localEulerAngles = new Vector3(0, 0, 180);
        Ui.OnClick(backBtn.transform, back);
        var settingsBtn = GlamfixUi.RoundButton(ui, "settingsBtn", new Vector2(1f, 1f), new Vector2(-110, -GlamfixUi.TopBarRoom - 70), Palette.Lilac, IconKind.Settings, 150);
        Ui.OnClick(settingsBtn.transform, settings);
        // one gear in the level: the top bar's steps aside while the level's shows
        settingsBtn.sceneObject.AddComponent<HubGearAside>();
        GlamfixUi.ClickSound(soundOwner, backBtn, settingsBtn);
        return (backBtn, settingsBtn);
    }

    /// <summary>
    /// The bar: a frame that clips groups of <paramref name="perGroup"/> segments; the first group
    /// waits off to the right and slides in, later groups wait there until the group before ticks out.
    /// </summary>
    public static progressionBarsScript Bar(TreatmentScene scene, int steps, int perGroup)
    {
        var frame = Ui.Rect(scene.LevelUi, "ProgressBar", new Vector2(0.5f, 1f), new Vector2(-30, -GlamfixUi.TopBarRoom - 40), new Vector2(BarWidth, BarHeight));
        var group = frame.sceneObject.AddComponent<CanvasGroup>();
        var bar = frame.sceneObject.AddComponent<progressionBarsScript>();
        bar.canvas_group = group;
        Ui.Picture(frame, UiArt.BarFrame((int)BarWidth, (int)BarHeight));
        // The side insets of 10 are the 20 taken off BarWidth for the segments' room below; change
        // them together.
        var window = Ui.Stretch(frame, "Window", 10, 8, 10, 8);
        window.sceneObject.AddComponent<RectMask>();
        var star = Ui.Rect(frame, "Star", new Vector2(1f, 0.5f), new Vector2(10, 0), new Vector2(110, 110));
        Ui.Picture(star, SparkleArt.Star(128, true, Palette.Gold));

        // Rounds up, so 7 steps in groups of 3 give 3 groups of 3, 3 and 1. Zero steps give no
        // groups, and perGroup must not be zero.
        int groups = (steps + perGroup - 1) / perGroup;
        var chunks = new RectTransform?[groups];
        var segments = new BarSegment?[steps];
        float inner = BarWidth - 20;
        for (int g = 0; g < groups; g++)
        {
            var chunk = Ui.Stretch(window, "chunk_" + (g + 1));
            // The shift must exceed the window's 540 width, or the mask would let a waiting group
            // show.
            chunk.anchoredPosition = new Vector2(972, 0);
            chunks[g] = chunk;
            int first = g * perGroup, count = Math.Min(perGroup, steps - first);
            // Segments share the width of their own group: 3 get 180 each, centred at 90, 270 and
            // 450, while a lone leftover spans all 540.
            float w = inner / count;
            for (int i = 0; i < count; i++)
            {
                var rt = Ui.Rect(chunk, "segment_" + (first + i + 1), new Vector2(0f, 0.5f), new Vector2(w * (i + 0.5f), 0), new Vector2(w - 8, BarHeight - 24));
                Ui.Picture(rt, UiArt.Button(Palette.LilacLight, (int)(w / 2), 28));
                var fillRt = Ui.Stretch(rt, "greenFiller");
                var fill = Ui.Picture(fillRt, UiArt.Button(GlamfixArt.Accent, (int)(w / 2), 28));
                fill.type = Image.Type.Filled;
                fill.fillMethod = Image.FillMethod.Horizontal;
                fill.fillAmount = 0f;
                var tickRt = Ui.Rect(rt, "tick", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(60, 60));
                var tick = Ui.Picture(tickRt, IconArt.Icon(IconKind.Check, 64));
                tickRt.sceneObject.SetActive(false);
                var seg = rt.sceneObject.AddComponent<progressionSegmentScript>();
                seg.greenFiller = fill;
                seg.tick = tick;
                // True for the last segment of each group, not only for the level's final step.
                seg.isLastStep = i == count - 1;
                // Holds the group this segment belongs to, not a neighbouring segment.
                seg.peviousSegment = chunk.sceneObject;
                segments[first + i] = seg;
            }
        }
        // A second pass, since a link needs the following group to exist. With 7 steps in threes
        // the linking segments are 2, 5 and 6; the last gets null, which marks the end.
        for (int g = 0; g < groups; g++)
        {
            var last = (progressionSegmentScript)segments[Math.Min(steps, (g + 1) * perGroup) - 1]!;
            last.nextSegment = g + 1 < groups ? chunks[g + 1]!.sceneObject : null;
        }
        bar.chunks = chunks;
        bar.progressionList = segments;
        return bar;
    }
}
