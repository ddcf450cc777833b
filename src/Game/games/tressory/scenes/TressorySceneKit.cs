using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>What the salon scenes are built from: the camera, music and canvas every menu starts with, and the pieces the levels share.</summary>
public static class TressorySceneKit
{
    public const int TopBarRoom = 230;

    public static RectTransform Frame(Tressory_SceneMusic.Track track, float volume = 1f, RoomKind room = RoomKind.Salon)
    {
        var cam = Ui.MainCamera(Palette.PinkLight);
        cam.sceneObject.AddComponent<Tressory_fixAspect>();
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Tressory;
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

    /// <summary>A level's camera: the salon's aspect fixer, its ads game type and the level music.</summary>
    public static Camera LevelCamera(float orthographicSize, Tressory_SceneMusic.Track track)
    {
        var cam = Ui.MainCamera(Palette.PinkLight, orthographicSize);
        cam.sceneObject.AddComponent<Tressory_fixAspect>();
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Tressory;
        cam.sceneObject.AddComponent<Tressory_SceneMusic>().track = track;
        return cam;
    }

    /// <summary>A world picture: a sprite renderer on a new object, pivot in the middle unless given.</summary>
    public static SpriteRenderer Sprite(Transform? parent, string name, Texture2D tex, Vector3 at, int order, float ppu, Vector2? pivot = null)
    {
        var obj = new SceneObject(name);
        if (parent is not null) obj.transform.SetParent(parent, false);
        obj.transform.localPosition = at;
        var sr = obj.AddComponent<SpriteRenderer>();
        sr.sprite = global::Glamourette.Engine.Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), pivot ?? new Vector2(0.5f, 0.5f), ppu);
        sr.sortingOrder = order;
        return sr;
    }

    /// <summary>An animator whose controller only carries flags (the scene's components read them).</summary>
    public static Animator BoolAnimator(SceneObject on, string name, IEnumerable<string> bools, params string[] onAtStart)
    {
        var controller = new AnimatorController(name);
        foreach (var b in bools) controller.AddBool(b, onAtStart.Contains(b));
        var a = on.AddComponent<Animator>();
        a.controller = controller;
        return a;
    }

    /// <summary>A tool pager's next (dir 1) or previous (dir -1) arrow at the side of its bar.</summary>
    public static SceneObject PagerArrow(RectTransform bar, string name, int dir)
    {
        var rt = Ui.Rect(bar, name, new Vector2(dir > 0 ? 1f : 0f, 0.5f), new Vector2(-dir * 48, -8), new Vector2(80, 80));
        var img = Ui.Picture(rt, UiArt.RoundButton(Palette.LilacDeep, 80, IconKind.Play), raycast: true);
        if (dir < 0) rt.localScale = new Vector3(-1, 1, 1);
        var b = rt.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        rt.sceneObject.AddComponent<Animator>().controller = new AnimatorController("TressoryPagerArrow");
        return rt.sceneObject;
    }

    /// <summary>
    /// A treatment's progress bar under the top bar (<paramref name="below"/> pixels under its room,
    /// <paramref name="x"/> off centre): a frame and a mint fill (named <paramref name="fillName"/>)
    /// that grows from the left, empty.
    /// </summary>
    public static (RectTransform Bar, Image Fill) ProgressBar(RectTransform root, string fillName, float x, float below, int width)
    {
        var progress = Ui.Rect(root, "ProgressBar", new Vector2(0.5f, 1f), new Vector2(x, -TopBarRoom - below), new Vector2(width, 64));
        Ui.Picture(progress, UiArt.BarFrame(width, 64));
        var fill = Ui.Picture(Ui.Stretch(progress, fillName, 8, 8, 8, 8), UiArt.BarFill(Palette.MintDeep, width - 16, 48));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0;
        return (progress, fill);
    }

    /// <summary>The step sparkle: a gold and pink burst that plays when a step is done.</summary>
    public static ParticleSystem RegisterSparkle(Vector3 at, float radius, int burst)
    {
        var register = new SceneObject("registerpartical");
        register.transform.position = at;
        return SparkleBurst.Add(register, SparkleArt.Sparkle(64, Palette.Gold), radius, duration: 1.2f, burst, lifetime: 1.1f,
            speed: new FloatRange(1.2f, 3f), size: new FloatRange(0.25f, 0.5f), new ColorRange(Palette.Gold, Palette.PinkDeep), sortingOrder: 40);
    }

    /// <summary>A level's design events: "scene_Start" when it starts and "scene_Complete" when it is left.</summary>
    public static Tressory_GameEvents LevelEvents(string scene)
    {
        var events = new SceneObject("GameEvents").AddComponent<Tressory_GameEvents>();
        events.DesignEventStart = scene + "_Start";
        events.DesignEventComplete = scene + "_Complete";
        events.isDesignEventShowingOnStart = true;
        events.isDesingEventComplateOnDisable = true;
        return events;
    }
}
