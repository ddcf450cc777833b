using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>What every sticker-doll scene carries: the game type, a camera, a canvas over a backdrop and the fader.</summary>
public static class PeeletteSceneKit
{
    public const int TopBarRoom = 230;
    public const int DialogOrder = 150;

    public static RectTransform Frame(RoomKind room, Color camera)
    {
        var cam = Ui.MainCamera(camera);
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Peelette;
        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "Background"), BackgroundArt.Room(room));
        return root;
    }

    /// <summary>A full-screen fade over everything: fades in when the scene opens and out in one second on "FadeOut".</summary>
    public static Peelette_FadeSceneLoader Fader()
    {
        var animator = CanvasFader.Build("FadeOut", Palette.LilacDeep, "PeeletteFader", 0.5f, 1f);
        var fader = animator.sceneObject.AddComponent<Peelette_FadeSceneLoader>();
        fader.fadingAnimator = animator;
        return fader;
    }

    /// <summary>A ribbon title.</summary>
    public static void Title(RectTransform root, string text, Color color, float y)
    {
        var ribbon = Ui.Rect(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(800, 190), new Vector2(0.5f, 1f));
        Ui.Picture(ribbon, UiArt.Ribbon(color, 800, 190));
        var label = Ui.Label(Ui.Stretch(ribbon, "Text", 90, 55, 90, 40), text, 72, Color.white, bold: true);
        TextOutline.Add(label, Palette.Plum, 3);
    }

    public static Button RoundButton(RectTransform parent, string name, Vector2 anchor, Vector2 position, Color color, IconKind icon, Action handler, float size = 150)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(size, size));
        var image = Ui.Picture(rt, UiArt.RoundButton(color, (int)size, icon), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        Ui.OnClick(rt, handler);
        return button;
    }
}
