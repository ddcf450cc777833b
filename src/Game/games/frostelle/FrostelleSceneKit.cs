/*
 * Supplies the pieces the story's scenes share, all created in code. Frame comes first, since it
 * makes the camera and canvas and returns the root that Title and Princess need as parent. BgSound
 * stands apart from the canvas and only prepares a music source.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>What every princess scene starts with: camera (orthographic size 5), game type, canvas and background.</summary>
public static class FrostelleSceneKit
{
    /// <summary>
    /// Height kept free at the top; with the default offset a title sits at -230 - 30 = -260.
    /// </summary>
    public const int TopBarRoom = 230;

    public static RectTransform Frame(string canvasName, Texture2D background)
    {
        var cam = Ui.MainCamera(Palette.SkyLight, 5f);
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Frostelle;
        var root = (RectTransform)Ui.Canvas(canvasName).transform;
        Ui.Picture(Ui.Stretch(root, "Background"), background);
        return root;
    }

    /// <summary>The scene's music source, which the map hands to the sound manager.</summary>
    public static void BgSound()
    {
        var s = new SceneObject("BgSound").AddComponent<AudioSource>();
        s.clip = FrostelleSounds.Music;
        // The source stays silent until something starts it.
        s.playOnAwake = false;
        s.loop = true;
    }

    public static void Title(RectTransform root, string text, Color color, float y = -TopBarRoom - 30)
    {
        var ribbon = Ui.Rect(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(760, 170), new Vector2(0.5f, 1f));
        Ui.Picture(ribbon, UiArt.Ribbon(color, 760, 170));
        var label = Ui.Label(Ui.Stretch(ribbon, "Text", 80, 45, 80, 40), text, 66, Color.white, bold: true);
        var outline = label.sceneObject.AddComponent<Outline>();
        outline.effectColor = Palette.Plum;
        outline.effectDistance = new Vector2(3, -3);
    }

    public static RectTransform Princess(RectTransform root, Vector2 position, float height)
    {
        // The frame is half as wide as it is high, so a height of 1000 gives 500 by 1000;
        // preserveAspect keeps the doll from stretching inside it.
        var rt = Ui.Rect(root, "Princess", new Vector2(0.5f, 0.5f), position, new Vector2(height * 0.5f, height));
        Ui.Picture(rt, FrostelleArt.PrincessDoll()).preserveAspect = true;
        return rt;
    }
}
