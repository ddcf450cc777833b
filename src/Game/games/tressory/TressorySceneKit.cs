/*
 * Supplies the common parts from which salon scenes are laid out. Frame comes first: it makes the
 * camera with its game type and music, then the canvas, and returns the canvas root. Title and
 * RoundButton then add their pieces under a parent the caller passes in, and keep no state between
 * calls.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>What every salon scene starts with: camera, game type, music and a canvas over a room background.</summary>
public static class TressorySceneKit
{
    /// <summary>
    /// Height kept free for the top bar. Title starts 40 below it, so its default y is -230 - 40 =
    /// -270.
    /// </summary>
    public const int TopBarRoom = 230;

    public static RectTransform Frame(Tressory_SceneMusic.Track track, float volume = 1f, RoomKind room = RoomKind.Salon)
    {
        var cam = Ui.MainCamera(Palette.PinkLight);
        cam.sceneObject.AddComponent<Tressory_fixAspect>();
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Tressory;
        // The component only receives its track and volume here; playback is left to
        // Tressory_SceneMusic.
        var music = cam.sceneObject.AddComponent<Tressory_SceneMusic>();
        music.track = track;
        music.volume = volume;
        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "Background"), BackgroundArt.Room(room));
        return root;
    }

    /// <summary>A ribbon with a title under the top bar.</summary>
    public static void Title(RectTransform root, string text, Color color, float y = -TopBarRoom - 40)
    {
        var ribbon = Ui.Rect(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(760, 180), new Vector2(0.5f, 1f));
        Ui.Picture(ribbon, UiArt.Ribbon(color, 760, 180));
        var label = Ui.Label(Ui.Stretch(ribbon, "Text", 80, 50, 80, 40), text, 70, Color.white, bold: true);
        // Best fit shrinks a long title from 70 down to 36 at the least, so it stays within the
        // ribbon's fixed 760 by 180.
        label.resizeTextForBestFit = true;
        label.resizeTextMaxSize = 70;
        label.resizeTextMinSize = 36;
        var outline = label.sceneObject.AddComponent<Outline>();
        outline.effectColor = Palette.Plum;
        outline.effectDistance = new Vector2(3, -3);
    }

    /// <summary>A round icon button.</summary>
    public static Button RoundButton(RectTransform parent, string name, Vector2 anchor, Vector2 position, Color color, IconKind icon, float size = 150)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(size, size));
        var image = Ui.Picture(rt, UiArt.RoundButton(color, (int)size, icon), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }
}
