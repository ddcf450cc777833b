/*
 * Builds a simple waiting screen in place of eye or lip play. Both entry methods run the same
 * Build, which takes its root from LashiqueScenes.Stage and hangs the heading, design and note on
 * it. The level is read once from Lashique_AppController, so it must be chosen before the scene is
 * built.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The eye and lip play scenes still to come: the level's design, its caption and a note; home through the top bar.</summary>
public static class LashiquePendingScene
{
    public static void BuildEyePlay() => Build(lips: false);

    public static void BuildLipPlay() => Build(lips: true);

    private static void Build(bool lips)
    {
        var root = LashiqueScenes.Stage(lips);
        int level = lips ? Lashique_AppController.lipLevelNum : Lashique_AppController.levelName;
        string caption = (lips ? "Lip level " : "Eye level ") + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        LashiqueScenes.Heading(root, caption, lips ? Palette.PinkDeep : Palette.LilacDeep);
        // This object shows nothing and stands outside the canvas: it only carries the log note,
        // while the visible caption is the heading above.
        new SceneObject("LevelCaption").AddComponent<LashiquePendingNote>();
        var art = Ui.Rect(root, "Design", new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(480, 480));
        Ui.Picture(art, lips ? LashiqueArt.Lips(level, 512) : LashiqueArt.Eye(level, 512));
        var note = Ui.Rect(root, "Note", new Vector2(0.5f, 0.5f), new Vector2(0, -250), new Vector2(580, 150));
        Ui.Picture(note, UiArt.Button(Palette.Cream, 290, 75));
        Ui.Label(Ui.Stretch(note, "Text", 30, 20, 30, 20), "The brushes are being cleaned.\nCome back soon!", 32, LashiqueScenes.Ink, bold: true);
    }
}
