using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// What every princess scene starts with: camera (orthographic size 5), game type, a camera canvas
/// (so bursts and the touch trail draw over it) with its aspect fix, the background and the touch trail.
/// </summary>
public static class FrostelleSceneKit
{
    public const int TopBarRoom = 230;

    public static RectTransform Frame(string canvasName, Texture2D background)
    {
        var cam = Ui.MainCamera(Palette.SkyLight, 5f);
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Frostelle;
        var canvas = Ui.Canvas(canvasName);
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.worldCamera = cam;
        canvas.planeDistance = 10f;
        canvas.sceneObject.AddComponent<Frostelle_CameraAspectRatio>();
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "Background"), background);
        TouchTrail();
        return root;
    }

    /// <summary>
    /// A play room over a world stage: the camera, the background on its own canvas behind the
    /// world, the room's canvas in front of it, the touch trail, the background music and the tap
    /// particles. Returns the front canvas's root.
    /// </summary>
    public static RectTransform Stage(Texture2D background)
    {
        var cam = Ui.MainCamera(Palette.SkyLight, 5f);
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Frostelle;
        var back = Ui.Canvas("BackCanvas", -10);
        back.renderMode = RenderMode.ScreenSpaceCamera;
        back.worldCamera = cam;
        back.planeDistance = 20f;
        Ui.Picture(Ui.Stretch((RectTransform)back.transform, "Background"), background);

        var canvas = Ui.Canvas("Canvas", 20);
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.worldCamera = cam;
        canvas.planeDistance = 10f;
        canvas.sceneObject.AddComponent<Frostelle_CameraAspectRatio>();
        TouchTrail();
        BgSound();
        Particles();
        return (RectTransform)canvas.transform;
    }

    /// <summary>The sparkle trail under the held pointer.</summary>
    public static ParticleSystem TouchTrail()
    {
        var o = new SceneObject("TouchParticles");
        var ps = o.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = true;
        ps.texture = SparkleArt.Sparkle(48, Palette.GoldLight);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = 0.08f;
        ps.rateOverTime = 24;
        ps.startLifetime = new FloatRange(0.35f, 0.6f);
        ps.startSpeed = new FloatRange(0.1f, 0.5f);
        ps.startSize = new FloatRange(0.12f, 0.26f);
        ps.startColor = new ColorRange(Palette.White, Palette.PinkLight);
        ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        ps.sortingOrder = 90;
        o.AddComponent<Frostelle_TouchParticles>();
        return ps;
    }

    /// <summary>A burst of sparkles in the world, for the scene's particle player.</summary>
    public static ParticleSystem Burst(string name, Color a, Color b, int count, float radius, float size)
    {
        var o = new SceneObject(name);
        var ps = SparkleBurst.Add(o, SparkleArt.Sparkle(64, Color.white), radius, duration: 1.2f, count, lifetime: new FloatRange(0.9f, 1.4f),
            speed: new FloatRange(1.2f, 3.4f), size: new FloatRange(size * 0.6f, size), new ColorRange(a, b), sortingOrder: 60);
        ps.startRotation = new FloatRange(0f, 360f);
        return ps;
    }

    /// <summary>The scene's burst player: two medium and two big bursts.</summary>
    public static Frostelle_Particles_Brelvo Particles()
    {
        var o = new SceneObject("Frostelle_Particles_Brelvo");
        var player = o.AddComponent<Frostelle_Particles_Brelvo>();
        ParticleSystem Child(ParticleSystem ps)
        {
            ps.transform.SetParent(o.transform, false);
            return ps;
        }
        player.MediumParticles_Array =
        [
            Child(Burst("MediumPink", Palette.PinkLight, Palette.PinkDeep, 18, 0.4f, 0.35f)),
            Child(Burst("MediumGold", Palette.GoldLight, Palette.Gold, 18, 0.4f, 0.35f)),
        ];
        player.BigParticles_Array =
        [
            Child(Burst("BigStars", Palette.Gold, Palette.PinkDeep, 60, 2.6f, 0.6f)),
            Child(Burst("BigSnow", Palette.White, Palette.SkyLight, 60, 2.6f, 0.55f)),
        ];
        return player;
    }

    /// <summary>The scene's music source, which the map hands to the sound manager.</summary>
    public static void BgSound()
    {
        var s = new SceneObject("BgSound").AddComponent<AudioSource>();
        s.clip = FrostelleSounds.Music;
        s.playOnAwake = false;
        s.loop = true;
    }

    public static void Title(RectTransform root, string text, Color color, float y = -TopBarRoom - 30)
    {
        var ribbon = Ui.Rect(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(760, 170), new Vector2(0.5f, 1f));
        Ui.Picture(ribbon, UiArt.Ribbon(color, 760, 170));
        var label = Ui.Label(Ui.Stretch(ribbon, "Text", 80, 45, 80, 40), text, 66, Color.white, bold: true);
        TextOutline.Add(label, Palette.Plum, 3);
    }

    public static RectTransform Princess(RectTransform root, Vector2 position, float height)
    {
        var rt = Ui.Rect(root, "Princess", new Vector2(0.5f, 0.5f), position, new Vector2(height * 0.5f, height));
        Ui.Picture(rt, FrostelleArt.PrincessDoll()).preserveAspect = true;
        return rt;
    }

    /// <summary>
    /// Draws the pictures of the pieces the scenes of the princess's day share into the art cache (for
    /// drawing them ahead of a scene): the home and sound buttons, the next button, a bar's done
    /// button and the loading cover.
    /// </summary>
    public static void DrawPieces()
    {
        UiArt.RoundButton(Palette.Sky, 140, IconKind.Home);
        UiArt.RoundButton(Palette.Mint, 140, IconKind.Music);
        UiArt.RoundButton(Palette.Silver, 140, IconKind.Music);
        UiArt.Button(Palette.PinkDeep, 160, 65);
        UiArt.RoundButton(Palette.Mint, 110, IconKind.Check);
        FrostelleArt.CastleSky();
        DrawParticles();
    }

    /// <summary>Draws the sparkles of the touch trail and the bursts (the scene's and a tapped button's) into the art cache.</summary>
    public static void DrawParticles()
    {
        SparkleArt.Sparkle(48, Palette.GoldLight);
        SparkleArt.Sparkle(64, Color.white);
        SparkleArt.Sparkle(64);
    }

    /// <summary>The round home button at the top left that leads back to the map.</summary>
    public static RectTransform HomeButton(RectTransform root)
    {
        var button = Ui.Rect(root, "BackButton", new Vector2(0f, 1f), new Vector2(110, -TopBarRoom - 110), new Vector2(140, 140));
        var image = Ui.Picture(button, UiArt.RoundButton(Palette.Sky, 140, IconKind.Home), raycast: true);
        button.sceneObject.AddComponent<Button>().targetGraphic = image;
        return button;
    }

    /// <summary>
    /// Makes a button leave for <paramref name="scene"/> through the loading fade: the first tap runs
    /// <paramref name="onLeave"/> and starts the load after <paramref name="delay"/> seconds; taps while
    /// it is leaving do nothing.
    /// </summary>
    public static Frostelle_NextButton_Brelvo LeaveOnTap(Transform button, string scene, float delay, Action onLeave)
    {
        var load = button.sceneObject.AddComponent<Frostelle_NextButton_Brelvo>();
        load.SceneToLoad = scene;
        Ui.OnClick(button, () =>
        {
            if (load.Leaving) return;
            onLeave();
            load.LoadScene0(delay);
        });
        return load;
    }

    /// <summary>
    /// The round sound button: "SoundButton" with its two faces "SoundOnButton" (mint) and
    /// "SoundOffButton" (silver), the face shown by the stored setting (<paramref name="unstored"/>
    /// when nothing is stored); a tap runs <paramref name="onTap"/>.
    /// </summary>
    public static RectTransform SoundButton(RectTransform root, Vector2 anchor, Vector2 position, float side, int unstored,
        Action? onTap, out SceneObject onFace, out SceneObject offFace)
    {
        bool on = FrostellePrefs.Int(FrostelleSoundSwitch.Key, unstored) != 0;
        var toggle = Ui.Rect(root, "SoundButton", anchor, position, new Vector2(side, side));
        toggle.sceneObject.AddComponent<Button>();
        var onRt = Ui.Stretch(toggle, "SoundOnButton");
        var onImage = Ui.Picture(onRt, UiArt.RoundButton(Palette.Mint, (int)side, IconKind.Music), raycast: true);
        onImage.enabled = on;
        var offRt = Ui.Stretch(toggle, "SoundOffButton");
        var offImage = Ui.Picture(offRt, UiArt.RoundButton(Palette.Silver, (int)side, IconKind.Music), Palette.SilverDeep, raycast: true);
        offImage.enabled = !on;
        toggle.sceneObject.GetComponent<Button>()!.targetGraphic = onImage;
        onFace = onRt.sceneObject;
        offFace = offRt.sceneObject;
        if (onTap is not null) Ui.OnClick(toggle, onTap);
        return toggle;
    }

    /// <summary>The dark strip along the bottom that the banner ad sits on.</summary>
    public static RectTransform BannerStrip(RectTransform root)
    {
        var strip = Ui.Rect(root, "BannerBlackImage", new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(1080, 180));
        Ui.Picture(strip, null, new Color(0.12f, 0.08f, 0.16f, 0.85f));
        return strip;
    }

    /// <summary>A clear full-screen cover that swallows taps while the scene is busy.</summary>
    public static SceneObject Blocker(RectTransform root, string name = "Blocking", bool active = false)
    {
        var blocking = Ui.Stretch(root, name);
        Ui.Picture(blocking, null, new Color(0, 0, 0, 0), raycast: true);
        blocking.sceneObject.SetActive(active);
        return blocking.sceneObject;
    }

    /// <summary>
    /// The sky cover a scene opens under, with its title (when given) and <paramref name="text"/> near
    /// the bottom; with <paramref name="onTap"/> it is a button that runs it.
    /// </summary>
    public static RectTransform LoadingCover(RectTransform root, string? title, Action? onTap, string text = "Tap to continue")
    {
        var loading = Ui.Stretch(root, "Loading");
        Ui.Picture(loading, FrostelleArt.CastleSky(), raycast: true);
        if (title is not null)
            Ui.Label(Ui.Rect(loading, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, 260), new Vector2(900, 140)), title, 86, Palette.PinkDeep, bold: true);
        Ui.Label(Ui.Rect(loading, "Text", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(900, 100)), text, 60, Palette.Plum, bold: true);
        if (onTap is not null)
        {
            loading.sceneObject.AddComponent<Button>();
            Ui.OnClick(loading, onTap);
        }
        return loading;
    }

    /// <summary>
    /// A progress bar under the top bar (<paramref name="below"/> pixels under its room), hidden:
    /// a frame, a fill that grows from the left and the tool's icon at its left end.
    /// </summary>
    public static SceneObject ProgressBar(RectTransform buttons, string name, Color color, Texture2D icon, float below, int width, int height)
    {
        var bar = Ui.Rect(buttons, name, new Vector2(0.5f, 1f), new Vector2(40, -TopBarRoom - below), new Vector2(width, height));
        FilledBar.Add(bar, "Fill", color, width, height, 8, width - 20, height - 16, frameName: "Frame");
        var pic = Ui.Picture(Ui.Rect(bar, "Icon", new Vector2(0f, 0.5f), new Vector2(-56, 0), new Vector2(100, 100)), icon);
        pic.preserveAspect = true;
        bar.sceneObject.SetActive(false);
        return bar.sceneObject;
    }

    /// <summary>
    /// The row of category buttons over the bottom of the screen: a panel that takes the pointer,
    /// masked, with a round button per look (named by <paramref name="name"/> from 1); a tap calls
    /// <paramref name="tapped"/> with the category's number and its icon. A row that
    /// <paramref name="scrolls"/> starts showing its far end and scrolls sideways.
    /// </summary>
    public static (RectTransform Holder, RectTransform Scroller, List<Image?> Tabs) CategoryRow(RectTransform buttons, (Texture2D Icon, Color Frame)[] looks,
        Func<int, string> name, bool scrolls, Action<int, SceneObject> tapped)
    {
        var holder = Ui.Rect(buttons, "MainScrollerObj", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(1060, 210));
        var scroller = Ui.Rect(holder, "MainScroller", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1060, 210));
        var inner = Ui.Stretch(scroller, "Inner");
        Ui.Picture(inner, UiArt.Panel(1060, 210, Palette.PinkDeep, Palette.Cream, 0.08f), raycast: true);
        inner.sceneObject.AddComponent<RectMask>();
        const float step = 190f;
        float width = looks.Length * step + 20;
        var at = Vector2.zero;
        if (scrolls)
        {
            float slide = (width - 1040) / 2f;
            at = new Vector2(-slide, 0);
        }
        var content = Ui.Rect(inner, "Content", new Vector2(0.5f, 0.5f), at, new Vector2(width, 190));
        if (scrolls)
        {
            var scroll = inner.sceneObject.AddComponent<ScrollRect>();
            scroll.content = content;
            scroll.viewport = inner;
            scroll.vertical = false;
            scroll.movementType = ScrollRect.MovementType.Clamped;
        }
        var tabs = new List<Image?>();
        for (int i = 0; i < looks.Length; i++)
        {
            int num = i + 1;
            var tab = Ui.Rect(content, name(num), new Vector2(0f, 0.5f), new Vector2(10 + step / 2 + i * step, 0), new Vector2(170, 170));
            var frame = Ui.Picture(tab, UiArt.RoundButton(looks[i].Frame, 170), raycast: true);
            tab.sceneObject.AddComponent<Button>().targetGraphic = frame;
            var icon = Ui.Rect(tab, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(120, 120));
            Ui.Picture(icon, looks[i].Icon).preserveAspect = true;
            tabs.Add(frame);
            Ui.OnClick(tab, () => tapped(num, icon.sceneObject));
        }
        return (holder, scroller, tabs);
    }
}
