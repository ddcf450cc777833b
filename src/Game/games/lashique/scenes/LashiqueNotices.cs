/*
 * Builds three hidden popups and wires their buttons. Build puts a Lashique_StaticRef on a common
 * holder, then calls Notice once per popup and stores each returned screen in that component,
 * whose own methods serve as the button actions. The component therefore has to exist before the
 * first Notice call. Nothing here shows a popup; that is done through the stored references.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The level lists' three notices (watch-video confirmation, no video, no connection) on a dimmed
/// screen, with the popup references, the rewarded-video bootstrap and the toast bridge.
/// </summary>
public static class LashiqueNotices
{
    public static Lashique_StaticRef Build(RectTransform root, Color header)
    {
        var holder = Ui.Stretch(root, "Popups");
        var refs = holder.sceneObject.AddComponent<Lashique_StaticRef>();
        holder.sceneObject.AddComponent<Lashique_InilizationRewardedVideo>();
        holder.sceneObject.AddComponent<Lashique_ToastMessage>();

        refs.VideoConformiation = Notice(holder, "VideoConformiation", "Free look", "Watch a short video\nto open this look?", header, IconKind.Video,
            ("Watch", Palette.PinkDeep, refs.WatchVideoSure), ("Later", Palette.LilacDeep, refs.ClosedGameObj));
        refs.NoVideo = Notice(holder, "NoVideo", "Sorry!", "No video available right now.\nPlease try again soon.", header, IconKind.Video,
            ("OK", Palette.PinkDeep, refs.ClosedGameObj));
        refs.NoInternet = Notice(holder, "NoInternet", "Offline", "No internet connection.\nConnect and try again.", header, IconKind.Cloud,
            ("OK", Palette.PinkDeep, refs.ClosedGameObj));
        return refs;
    }

    private static SceneObject Notice(RectTransform holder, string name, string title, string text, Color header, IconKind icon,
        params (string Label, Color Color, Action Press)[] buttons)
    {
        var screen = Ui.Stretch(holder, name);
        // The dimming picture covers the whole screen and takes raycasts, so presses beside the
        // panel stop here and don't reach the buttons underneath.
        Ui.Picture(screen, null, new Color(0.12f, 0.04f, 0.16f, 0.6f), raycast: true);
        LashiqueScenes.Sound(screen.sceneObject, LashiqueSounds.Notice);
        var panel = Ui.Rect(screen, "Panel", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(560, 560));
        Ui.Picture(panel, UiArt.Panel(560, 560, header, Palette.Cream, 0.2f));
        Ui.Label(Ui.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0, -58), new Vector2(480, 80)), title, 48, Color.white, bold: true);
        Ui.Picture(Ui.Rect(panel, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(120, 120)), IconArt.Icon(icon, 128));
        var body = Ui.Label(Ui.Rect(panel, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -50), new Vector2(480, 110)), text, 32, LashiqueScenes.Ink);
        body.resizeTextForBestFit = true;
        body.resizeTextMaxSize = 32;
        body.resizeTextMinSize = 20;
        // A single button is 260 wide and centred. Two are 220 wide at -125 and 125, spanning -235
        // to -15 and 15 to 235, which leaves a gap of 30 inside the 560 panel. A third would land
        // on top of the second.
        float width = buttons.Length == 1 ? 260 : 220;
        for (int i = 0; i < buttons.Length; i++)
        {
            var (label, color, press) = buttons[i];
            float x = buttons.Length == 1 ? 0 : (i == 0 ? -125 : 125);
            var b = Ui.PillButton(panel, label + "Button", label, new Vector2(0.5f, 0f), new Vector2(x, 94), new Vector2(width, 96), color, 40);
            LashiqueScenes.Sound(b.sceneObject, LashiqueSounds.Click);
            // Declared inside the loop, so each click handler captures its own button and not the
            // last one built.
            var obj = b.sceneObject;
            Ui.OnClick(b.transform, () => Lashique_AppController.soundCheck(obj));
            Ui.OnClick(b.transform, press);
        }
        // Hidden only after everything is attached; the caller keeps the returned object as its
        // handle for showing the notice.
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }
}
