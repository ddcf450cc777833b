using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Building blocks of the doll game's scenes: what every doll scene carries, buttons, panels and labels.</summary>
public static class KawaikoSceneKit
{
    public const float TopRowY = -300f;
    public const float RoundSize = 170f;
    public const float DialogY = -300f;

    /// <summary>The camera, the game type, the banner and the looping music every doll scene has.</summary>
    public static RectTransform Furniture(Color sky, float musicVolume = 0.5f)
    {
        var cam = Ui.MainCamera(sky);
        // the portrait main area stays in view on any screen shape
        var fit = cam.sceneObject.AddComponent<Kawaiko_CameraFit>();
        fit._adjustMode = CameraFit.Mode.Dynamic;
        fit._mainAreaWidth = 9f;
        fit._mainAreaHeight = 16f;
        fit._verticalSize = cam.orthographicSize;
        fit._horizontalSize = cam.orthographicSize * 9f / 16f;
        var press = new SceneObject("Kawaiko_PressSparkles").AddComponent<Kawaiko_PlayScreenParticle>();
        press.ClickParticle = ClickSparkles("PressSparkles");
        press.camera = cam;
        var type = new SceneObject("Kawaiko_GameType").AddComponent<GameTypeManager>();
        type.gameTypeOnStart = Kawaiko_Scenes.GameType;
        new SceneObject("Kawaiko_Banner").AddComponent<Kawaiko_ShowBanner>();
        Music(musicVolume);
        AdOverlay();
        var canvas = Ui.Canvas("Canvas");
        return (RectTransform)canvas.transform;
    }

    /// <summary>A small burst of sparkles, played where the screen is pressed.</summary>
    public static ParticleSystem ClickSparkles(string name)
    {
        var o = new SceneObject(name);
        return SparkleBurst.Add(o, SparkleArt.Sparkle(48, Palette.GoldLight), radius: 0.1f, duration: 0.6f, count: 8, lifetime: 0.5f,
            speed: new FloatRange(1.5f, 3f), size: new FloatRange(0.2f, 0.4f), new ColorRange(Palette.GoldLight, Palette.Pink), sortingOrder: 300);
    }

    /// <summary>The looping music source, started by its <see cref="BgMusic"/> when it wakes.</summary>
    public static AudioSource Music(float volume)
    {
        var obj = new SceneObject("BgMusic");
        var source = obj.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = SoundSynth.MusicLoop();
        source.loop = true;
        source.volume = volume;
        obj.AddComponent<BgMusic>();
        return source;
    }

    /// <summary>The cross-promotion overlay: a canvas of its own that its caller hides as it starts.</summary>
    public static void AdOverlay()
    {
        var canvas = Ui.Canvas("Kawaiko_AdOverlay", 60);
        var root = (RectTransform)canvas.transform;
        var card = Ui.Rect(root, "CrossPromotion", new Vector2(0.5f, 0f), new Vector2(0, 420), new Vector2(760, 260));
        Ui.Picture(card, UiArt.Panel(380, 130, Palette.Lilac, Palette.Cream, 0.3f), raycast: true);
        Ui.Label(Ui.Stretch(card, "Text", 30, 20, 30, 80), "More games from Glamourette", 40, Palette.Plum, bold: true);
        var caller = new SceneObject("AdsCaller", ui: true);
        caller.transform.SetParent(card, false);
        var ads = caller.AddComponent<Kawaiko_SimpleAdsCaller>();
        ads.CrossPromotion = card.sceneObject;
    }

    /// <summary>A sound source on an object (not played on wake).</summary>
    public static AudioSource Sound(SceneObject obj, AudioClip clip, float volume = 0.8f)
    {
        var source = obj.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = clip;
        source.volume = volume;
        return source;
    }

    /// <summary>A round picture button with a caption under it and a click sound on the button itself.</summary>
    public static Button RoundButton(Transform parent, string name, Vector2 anchor, Vector2 position, Texture2D face, string caption)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(RoundSize, RoundSize));
        var img = Ui.Picture(rt, face, raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        Sound(rt.sceneObject, SoundSynth.Pop());
        if (caption.Length > 0)
        {
            var label = Ui.Label(Ui.Rect(rt, "Caption", new Vector2(0.5f, 0f), new Vector2(0, -34), new Vector2(260, 60)), caption, 38, Color.white, bold: true);
            Outlined(label, Palette.Plum);
        }
        return button;
    }

    /// <summary>A pill button with a click sound on it.</summary>
    public static Button Pill(Transform parent, string name, string text, Vector2 position, Color color, float width = 560, float height = 130)
    {
        var b = Ui.PillButton(parent, name, text, new Vector2(0.5f, 0.5f), position, new Vector2(width, height), color, 50);
        Sound(b.sceneObject, SoundSynth.Click());
        return b;
    }

    /// <summary>Binds a click that first plays the button's own sound through the doll game's gate.</summary>
    public static void OnClick(Button button, Action handler)
    {
        var obj = button.sceneObject;
        button.onClick.AddAuthoredListener(() => Kawaiko_AppController.soundCheck(obj), "Sound");
        button.onClick.AddAuthoredListener(handler);
    }

    public static Text Title(RectTransform root, string text, float y)
    {
        var ribbon = Ui.Rect(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(700, 170));
        Ui.Picture(ribbon, UiArt.Ribbon(Palette.PinkDeep, 700, 170));
        var label = Ui.Label(Ui.Stretch(ribbon, "Text", 70, 40, 70, 34), text, 66, Color.white, bold: true);
        label.resizeTextForBestFit = true;
        label.resizeTextMaxSize = 66;
        label.resizeTextMinSize = 34;
        return label;
    }

    public static void Outlined(Text label, Color color, float d = 3f)
    {
        var o = label.sceneObject.AddComponent<Outline>();
        o.effectColor = color;
        o.effectDistance = new Vector2(d, -d);
    }

    /// <summary>The card picture of a dialog of a size with a header colour.</summary>
    public static Texture2D DialogCard(Vector2 cardSize, Color header) =>
        UiArt.Panel((int)cardSize.x / 2, (int)cardSize.y / 2, header, Palette.Cream, 150f / cardSize.y);

    /// <summary>A full-screen dimmed panel with a card, its open and close sounds and its sound on showing.</summary>
    public static (RectTransform Panel, RectTransform Card) Dialog(RectTransform root, string name, string heading, Vector2 cardSize, Color header)
    {
        var panel = Ui.Stretch(root, name);
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.2f, 0.55f), raycast: true);
        // below the medium rectangle that some panels show at the top of the screen
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, DialogY), cardSize);
        Ui.Picture(card, DialogCard(cardSize, header));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -78), new Vector2(cardSize.x - 120, 110)), heading, 68, Color.white, bold: true);

        var open = new SceneObject("OpenSound");
        open.transform.SetParent(root, false);
        Sound(open, SoundSynth.Pop());
        var close = new SceneObject("CloseSound");
        close.transform.SetParent(root, false);
        Sound(close, SoundSynth.Click());
        Sound(panel.sceneObject, SoundSynth.Sparkle(), 0.5f);
        var dialog = panel.sceneObject.AddComponent<DialogOpenClose>();
        dialog.soundOpen = open;
        dialog.soundClose = close;
        panel.sceneObject.AddComponent<Kawaiko_SoundCallingOnAwake>();
        panel.sceneObject.SetActive(false);
        return (panel, card);
    }

    /// <summary>The sound toggle: an "on" face that turns sound off and an "off" face that turns it on.</summary>
    public static Kawaiko_SOUNDBTN SoundToggle(Transform parent, Vector2 anchor, Vector2 position)
    {
        var rt = Ui.Rect(parent, "Kawaiko_Sound", anchor, position, new Vector2(RoundSize, RoundSize));
        var toggle = rt.sceneObject.AddComponent<Kawaiko_SOUNDBTN>();
        var on = RoundButton(rt, "SoundOn", new Vector2(0.5f, 0.5f), Vector2.zero, UiArt.RoundButton(Palette.Mint, 170, IconKind.Music), "Sound");
        var off = RoundButton(rt, "SoundOff", new Vector2(0.5f, 0.5f), Vector2.zero, KawaikoArt.MutedButton(), "Muted");
        OnClick(on, toggle.SoundOff);
        OnClick(off, toggle.SoundOn);
        toggle.soundOnBtn = on.sceneObject;
        toggle.soundOffBtn = off.sceneObject;
        return toggle;
    }

    /// <summary>The idle-ad indicator: a bubble with a ring and a number, hidden until a countdown runs.</summary>
    public static AdTimerIndicationScript IdleIndicator(RectTransform root)
    {
        var holder = Ui.Rect(root, "AdTimerIndication", new Vector2(1f, 1f), new Vector2(-120, -520), new Vector2(150, 150));
        var bubble = Ui.Rect(holder, "Timer", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150));
        Ui.Picture(bubble, KawaikoArt.Bubble());
        var ring = Ui.Picture(Ui.Stretch(bubble, "Ring", 12, 12, 12, 12), SparkleArt.Glow(128, Palette.Pink));
        ring.type = Image.Type.Filled;
        ring.fillMethod = Image.FillMethod.Radial360;
        var inner = Ui.Picture(Ui.Stretch(bubble, "Inner", 30, 30, 30, 30), null, Tint.Alpha(Palette.PinkLight, 0.6f));
        inner.type = Image.Type.Filled;
        inner.fillMethod = Image.FillMethod.Radial360;
        var text = Ui.Label(Ui.Stretch(bubble, "Count"), "3", 70, Palette.Plum, bold: true);
        var timer = holder.sceneObject.AddComponent<AdTimerIndicationScript>();
        timer.fillAmount = ring;
        timer.fillAmountImg2 = inner;
        timer.countDownText = text;
        timer.adEventName = "IdleScreenAD";
        bubble.sceneObject.SetActive(false);
        return timer;
    }
}
