/*
 * Builds the shared pop-up canvas and returns the Frostelle_StaticRef that holds it and its four
 * panels. Panel makes each pop-up and connects its buttons to methods of that component, so the
 * component is created first. The canvas and its panels all start inactive, so showing a pop-up
 * takes activating both. DrawPictures can run beforehand to put the same pictures into the art
 * cache.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The pop-up canvas of the princess scenes that carry video locks ("Canvas_SIngle_New"): the video
/// confirmation, no video, no internet and the hint, each a princess pop-up, with the rewarded-video
/// bootstrap beside it.
/// </summary>
public static class FrostellePopups
{
    public static Frostelle_StaticRef Build()
    {
        var canvas = Ui.Canvas("Canvas_SIngle_New", sortingOrder: 20);
        var root = (RectTransform)canvas.transform;
        var pops = new SceneObject("Frostelle_StaticRef").AddComponent<Frostelle_StaticRef>();
        pops.Canvas_SIngle_New = canvas.sceneObject;
        // The only panel with a Watch button; the other three get OK.
        pops.VideoConformiation = Panel(root, pops, "VideoConformiation", "Watch a short video to open this look?", watch: true);
        pops.NoVideo = Panel(root, pops, "NoVideo", "No video right now. Please try again soon!", watch: false);
        pops.NoInternet = Panel(root, pops, "NoInternet", "No internet connection. Please check it and try again.", watch: false);
        pops.Informative_Panel = Panel(root, pops, "Informative_Panel", "Tap a style to give the princess her new look!", watch: false);
        // Switched off after all the panels are in place. The rewarded-video object below is
        // created outside this canvas, so it stays active.
        canvas.sceneObject.SetActive(false);
        new SceneObject("Frostelle_InilizationRewardedVideo").AddComponent<Frostelle_InilizationRewardedVideo>();
        return pops;
    }

    /// <summary>Draws the pop-ups' pictures into the art cache (for drawing them ahead of a scene).</summary>
    public static void DrawPictures()
    {
        // These sizes and colours repeat the ones Panel uses and have to change with them, or the
        // pictures drawn ahead are not the ones the pop-ups ask for.
        UiArt.Panel(820, 600, Palette.LilacDeep);
        UiArt.RoundButton(Palette.Berry, 110, IconKind.Close);
        // the watch and OK buttons
        UiArt.Button(Palette.GoldDeep, 200, 65);
        // Half the size given to the pill button: OK is 300 by 130, so 150 by 65, just as Watch at
        // 400 by 130 gives 200 by 65.
        UiArt.Button(Palette.PinkDeep, 150, 65);
    }

    /// <summary>
    /// Builds one hidden pop-up. The cross and the OK button share the handler ClosedGameObj, while
    /// Watch runs WatchVideoSure instead, so in the confirmation the cross is the only button that
    /// declines.
    /// </summary>
    private static SceneObject Panel(RectTransform root, Frostelle_StaticRef pops, string name, string text, bool watch)
    {
        var rt = Ui.Stretch(root, name);
        Ui.Picture(rt, null, new Color(0.1f, 0.05f, 0.15f, 0.5f), raycast: true);
        rt.sceneObject.AddComponent<CanvasGroup>();
        var body = Ui.Rect(rt, "Body", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(820, 600));
        Ui.Picture(body, UiArt.Panel(820, 600, Palette.LilacDeep), raycast: true);
        Ui.Label(Ui.Stretch(body, "Text", 70, 220, 70, 120), text, 54, Palette.Plum, bold: true);
        var close = Ui.Rect(body, "Close", new Vector2(1f, 1f), new Vector2(-40, -40), new Vector2(110, 110));
        var img = Ui.Picture(close, UiArt.RoundButton(Palette.Berry, 110, IconKind.Close), raycast: true);
        close.sceneObject.AddComponent<Button>().targetGraphic = img;
        Ui.OnClick(close, pops.ClosedGameObj);
        if (watch)
        {
            var button = Ui.PillButton(body, "WatchButton", "Watch", new Vector2(0.5f, 0f), new Vector2(0, 140), new Vector2(400, 130), Palette.GoldDeep, 56);
            Ui.OnClick(button.transform, pops.WatchVideoSure);
        }
        else
        {
            var ok = Ui.PillButton(body, "OkButton", "OK", new Vector2(0.5f, 0f), new Vector2(0, 140), new Vector2(300, 130), Palette.PinkDeep, 56);
            Ui.OnClick(ok.transform, pops.ClosedGameObj);
        }
        // The component goes on the full-screen object, next to the CanvasGroup, but panelUI
        // points at the card alone, keeping the dimmed backdrop apart from it.
        rt.sceneObject.AddComponent<Frostelle_DialogueBaseClass>().panelUI = body;
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }
}
