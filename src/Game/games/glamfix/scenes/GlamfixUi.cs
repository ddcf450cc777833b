using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Building blocks of the make-over game's screens: room, headings, icon buttons, covers and the click sound.</summary>
public static class GlamfixUi
{
    /// <summary>Room left at the top for the hub's top bar.</summary>
    public const float TopBarRoom = 220;

    /// <summary>Camera, overlay canvas and the room picture behind everything; returns the canvas root.</summary>
    public static RectTransform Screen(RoomKind room, string canvasName = "Canvas")
    {
        Ui.MainCamera(Palette.MintLight);
        var canvas = Ui.Canvas(canvasName);
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "Background"), BackgroundArt.Room(room));
        return root;
    }

    /// <summary>A ribbon with a white outlined title.</summary>
    public static RectTransform Heading(RectTransform parent, string name, string text, Vector2 anchor, Vector2 position, float width = 820, float height = 190, Color? color = null)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(width, height));
        Ui.Picture(rt, UiArt.Ribbon(color ?? GlamfixArt.Accent, (int)width, (int)height));
        var label = Ui.Label(Ui.Stretch(rt, "Text", 90, 40, 90, 26), text, 76, Color.white, bold: true);
        label.resizeTextForBestFit = true;
        label.resizeTextMaxSize = 76;
        label.resizeTextMinSize = 36;
        var outline = label.sceneObject.AddComponent<Outline>();
        outline.effectColor = Palette.Plum;
        outline.effectDistance = new Vector2(3, -3);
        return rt;
    }

    /// <summary>A round button with an icon, pressed by scale.</summary>
    public static Button RoundButton(RectTransform parent, string name, Vector2 anchor, Vector2 position, Color color, IconKind icon, float size = 170)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(size, size));
        var image = Ui.Picture(rt, UiArt.RoundButton(color, 160, icon), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        button.transition = SelectableTransition.Scale;
        return button;
    }

    /// <summary>A pill button pressed by scale.</summary>
    public static Button Pill(RectTransform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Color color, int fontSize = 60)
    {
        var button = Ui.PillButton(parent, name, label, anchor, position, size, color, fontSize);
        button.transition = SelectableTransition.Scale;
        return button;
    }

    /// <summary>The two full-screen covers of a menu: the start cover (opaque, fades out) and the end cover (clear, off).</summary>
    public static (SceneObject Start, SceneObject End) Covers(RectTransform root)
    {
        var start = Ui.Stretch(root, "transitionLayerStart");
        Ui.Picture(start, null, GlamfixArt.Cover, raycast: true);
        var end = Ui.Stretch(root, "transitionLayerEnd");
        var endImage = Ui.Picture(end, null, GlamfixArt.Cover, raycast: true);
        HubTweens.SetAlpha(endImage, 0f);
        end.sceneObject.SetActive(false);
        return (start.sceneObject, end.sceneObject);
    }

    /// <summary>A click sound played by every button of <paramref name="buttons"/> when pressed.</summary>
    public static void ClickSound(SceneObject owner, params Button[] buttons)
    {
        var source = owner.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = SoundSynth.Click();
        foreach (var b in buttons) b.onClick.AddAuthoredListener(source.Play);
    }

    /// <summary>A soft shadowed plate behind text or pictures.</summary>
    public static Image Plate(RectTransform rt, int width, int height, Color? header = null) =>
        Ui.Picture(rt, UiArt.Panel(width, height, header ?? GlamfixArt.Accent, Palette.Cream, 0.0f));
}
