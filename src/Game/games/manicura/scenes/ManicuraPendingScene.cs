/*
 * Builds a simple placeholder screen that callers parameterise with a title and a backdrop index.
 * For wraps the two values in an action, and Build creates the stage, the picture, the note and
 * the back button when that action runs.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The screens still to come, in the salon's look: their title, a note and a way back to the mode selection.</summary>
public static class ManicuraPendingScene
{
    /// <summary>
    /// Nothing is created at this call; each invocation of the returned action builds the screen
    /// anew from the captured title and backdrop.
    /// </summary>
    public static Action For(string title, int backdrop) => () => Build(title, backdrop);

    private static void Build(string title, int backdrop)
    {
        var root = ManicuraScenes.Stage(backdrop);
        ManicuraScenes.Heading(root, title, Palette.PinkDeep);
        new SceneObject("ScreenPending").AddComponent<Manicura_ScreenPending>();
        var hand = Ui.Rect(root, "Hand", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(420, 420));
        Ui.Picture(hand, ManicuraArt.Hand(Palette.Pink));
        var note = Ui.Rect(root, "Note", new Vector2(0.5f, 0.5f), new Vector2(0, -170), new Vector2(560, 140));
        Ui.Picture(note, UiArt.Button(Palette.Cream, 280, 70));
        Ui.Label(Ui.Stretch(note, "Text", 30, 20, 30, 20), "The polish is still drying here.\nCome back soon!", 32, Palette.Plum, bold: true);
        var back = Ui.PillButton(root, "BackToModes", "Back", new Vector2(0.5f, 0f), new Vector2(0, 180), new Vector2(320, 110), Palette.LilacDeep, 48);
        ManicuraScenes.Sound(back.sceneObject, ManicuraSounds.Click);
        var play = back.sceneObject.AddComponent<Manicura_Play>();
        // The button gets two separate click handlers, one passing its own object to the sound
        // check and one switching the scene.
        Ui.OnClick(back.transform, () => Manicura_AppController.soundCheck(back.sceneObject));
        Ui.OnClick(back.transform, play.sceneSwitch);
    }
}
