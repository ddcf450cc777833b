using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The frame every doll-game scene is built in: a landscape camera and canvas (1920 x 1080), the
/// game-type component (the top bar's home and the interstitial timer follow the doll game), the
/// activity's progression reporter and the settings panel with its gear.
/// </summary>
public static class TottieScene
{
    public const float Width = 1920, Height = 1080;

    /// <summary>The parts of a built frame.</summary>
    public sealed record Frame(RectTransform Root, Tottie_SettingsUI Settings);

    /// <summary>Registers a landscape scene of the doll game.</summary>
    public static void Register(Runtime runtime, string name, Action build) => runtime.Scenes.Register(name, build, landscape: true);

    /// <summary>
    /// Camera, game type, canvas, settings panel and (with <paramref name="progression"/>) the
    /// reporter naming the activity. The content goes under <see cref="Frame.Root"/>; the gear and
    /// panel sit above it.
    /// </summary>
    public static Frame Build(Color background, string? progression = null)
    {
        Ui.MainCamera(background, 5.4f);
        new SceneObject("GameType").AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.TottieDoll;
        if (progression is not null)
        {
            var events = new SceneObject("Tottie_GameEvents").AddComponent<Tottie_GameEvents>();
            events.ProgressionStartEvent = progression;
            events.isPrgessionStart = true;
        }
        var canvas = Ui.Canvas("Canvas", 0, Width, Height);
        var root = Ui.Stretch((RectTransform)canvas.transform, "Content");
        var settingsCanvas = Ui.Canvas("SettingsCanvas", 50, Width, Height);
        var settings = BuildSettings((RectTransform)settingsCanvas.transform);
        return new Frame(root, settings);
    }

    /// <summary>A round button with an icon on a coloured plate.</summary>
    public static Button RoundButton(Transform parent, string name, Vector2 anchor, Vector2 position, Color color, IconKind icon, float size = 150)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(size, size));
        var img = Ui.Picture(rt, UiArt.RoundButton(color, 160, icon), raycast: true);
        var b = rt.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        b.transition = SelectableTransition.Scale;
        return b;
    }

    /// <summary>A pill button bound to a handler.</summary>
    public static Button Pill(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Color color, Action handler, int fontSize = 56)
    {
        var b = Ui.PillButton(parent, name, label, anchor, position, size, color, fontSize);
        b.transition = SelectableTransition.Scale;
        Ui.OnClick(b.transform, handler);
        return b;
    }

    public static Text Heading(RectTransform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, int fontSize, Color color, Color outline)
    {
        var label = Ui.Label(Ui.Rect(parent, name, anchor, position, size), text, fontSize, color, bold: true);
        TextOutline.Add(label, outline, 4);
        return label;
    }

    /// <summary>The doll game's settings gear and panel, on a canvas of their own.</summary>
    public static Tottie_SettingsUI BuildSettings(RectTransform canvas)
    {
        var holder = Ui.Stretch(canvas, "Tottie_Settings");
        var ui = holder.sceneObject.AddComponent<Tottie_SettingsUI>();
        // the hub's top bar holds the two top corners; the game's gear sits beside its settings button
        var gear = RoundButton(holder, "Tottie_SettingsButton", new Vector2(1f, 1f), new Vector2(-300, -110), Palette.MintDeep, IconKind.Settings, 150);
        Ui.OnClick(gear.transform, ui.OpenSettings);

        var panel = Ui.Stretch(holder, "Tottie_SettingsPanel");
        Ui.Picture(panel, null, HubArt.Veil, raycast: true);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(820, 860));
        Ui.Picture(card, UiArt.Panel(410, 430, Palette.Pink, Palette.Cream, 0.17f));
        card.sceneObject.AddComponent<HubPopIn>();
        Heading(card, "Heading", "Settings", new Vector2(0.5f, 1f), new Vector2(0, -72), new Vector2(700, 110), 72, Color.white, Palette.Plum);

        (ui.SoundOn, ui.SoundOff) = SwitchRow(card, "Sound", new Vector2(0, 170), HubArt.Speaker(Palette.SkyLight), "Tottie_SoundToggle", ui.SoundToggle);
        (ui.MusicOn, ui.MusicOff) = SwitchRow(card, "Music", new Vector2(0, 20), HubArt.RowIcon(IconKind.Music, Palette.LilacLight), "Tottie_MusicToggle", ui.MusicToggle);
        (ui.VibrationOn, ui.VibrationOff) = SwitchRow(card, "Vibration", new Vector2(0, -130), HubArt.RowIcon(IconKind.Heart, Palette.PeachLight), "Tottie_VibrationToggle", ui.VibrationToggle);

        var home = RoundButton(card, "Tottie_HomeButton", new Vector2(0.5f, 0f), new Vector2(0, 120), Palette.PinkDeep, IconKind.Home, 150);
        Ui.OnClick(home.transform, ui.Home_Button_Func);
        var close = RoundButton(card, "Tottie_SettingsClose", new Vector2(1f, 1f), new Vector2(-40, -40), Palette.Rose, IconKind.Close, 130);
        Ui.OnClick(close.transform, ui.CloseSettings);

        ui.SettingsPanel = panel.sceneObject;
        panel.sceneObject.SetActive(false);
        return ui;
    }

    private static (SceneObject On, SceneObject Off) SwitchRow(RectTransform card, string label, Vector2 position, Texture2D icon, string buttonName, Action handler)
    {
        var row = Ui.Rect(card, label + "Row", new Vector2(0.5f, 0.5f), position, new Vector2(700, 140));
        Ui.Picture(Ui.Rect(row, "Icon", new Vector2(0f, 0.5f), new Vector2(65, 0), new Vector2(110, 110)), icon);
        Ui.Label(Ui.Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(145, 0), new Vector2(320, 90), new Vector2(0f, 0.5f)), label, 54, Palette.Plum, TextAnchor.MiddleLeft, bold: true);
        var sw = Ui.Rect(row, buttonName, new Vector2(1f, 0.5f), new Vector2(-120, 0), new Vector2(200, 100));
        var track = Ui.Picture(sw, HubArt.SwitchTrack(true), raycast: true);
        var button = sw.sceneObject.AddComponent<Button>();
        button.targetGraphic = track;
        button.transition = SelectableTransition.Scale;
        button.pressedScale = 0.95f;
        Ui.OnClick(sw, handler);
        var off = Ui.Stretch(sw, label + "Off");
        Ui.Picture(off, HubArt.SwitchTrack(false));
        var on = Ui.Rect(sw, label + "On", new Vector2(0.5f, 0.5f), new Vector2(Tottie_SettingsUI.KnobX, 0), new Vector2(100, 100));
        Ui.Picture(on, HubArt.SwitchKnob(true));
        return (on.sceneObject, off.sceneObject);
    }

    /// <summary>A full-screen picture behind the content.</summary>
    public static Image Backdrop(RectTransform root, Texture2D picture) => Ui.Picture(Ui.Stretch(root, "Backdrop"), picture);

    /// <summary>A doll standing on a pedestal, feet at <paramref name="position"/>.</summary>
    public static Image StandingDoll(RectTransform parent, string name, int doll, Vector2 anchor, Vector2 position, float height)
    {
        var d = TottieArt.Clamp(doll);
        var stand = Ui.Rect(parent, name + "_Pedestal", anchor, position, new Vector2(height * 0.5f, height * 0.15f));
        Ui.Picture(stand, TottieArt.Pedestal(TottieArt.SeasonColors[d].Deep));
        // the picture leaves a margin under the feet: they land on the pedestal's top
        var rt = Ui.Rect(parent, name, anchor, position - new Vector2(0, height * 0.08f), new Vector2(height * 0.5f, height), new Vector2(0.5f, 0f));
        return Ui.Picture(rt, TottieArt.Doll(d));
    }

    /// <summary>A source for <paramref name="clip"/> on its own child object of <paramref name="holder"/>, silent until played.</summary>
    public static AudioSource Sound(SceneObject holder, string name, AudioClip clip)
    {
        var o = new SceneObject(name);
        o.transform.SetParent(holder.transform, false);
        var s = o.AddComponent<AudioSource>();
        s.clip = clip;
        s.playOnAwake = false;
        return s;
    }

    /// <summary>A <see cref="Sound"/> at the effects volume.</summary>
    public static AudioSource Effect(SceneObject owner, string name, AudioClip clip)
    {
        var s = Sound(owner, name, clip);
        s.volume = Tottie_GameManager.EffectsVolume;
        return s;
    }

    /// <summary>The bobbing pointer ("Indi") over a card's top edge, hidden until the selection points at the card.</summary>
    public static SceneObject CardPointer(RectTransform card, float above)
    {
        var indi = Ui.Rect(card, "Indi", new Vector2(0.5f, 1f), new Vector2(0, above), new Vector2(110, 110));
        Ui.Picture(indi, TottieArt.Pointer());
        var bob = indi.sceneObject.AddComponent<HubMotion>();
        bob.kind = HubMotion.Kind.Bob;
        bob.amount = -18;
        bob.seconds = 0.45f;
        indi.sceneObject.SetActive(false);
        return indi.sceneObject;
    }

    /// <summary>A yoyo tween that waits to be started (by reference or by <paramref name="id"/>) and is kept after it ends.</summary>
    public static TweenAnimation Yoyo(SceneObject o, TweenAnimationKind kind, Vector3 end, float seconds, int loops, string id = "", Ease? ease = null)
    {
        var t = o.AddComponent<TweenAnimation>();
        t.kind = kind;
        t.endValue = end;
        t.duration = seconds;
        t.loops = loops;
        t.loopType = LoopType.Yoyo;
        if (ease is { } e) t.ease = e;
        t.autoPlay = false;
        t.autoKill = false;
        t.id = id;
        return t;
    }

    /// <summary>A card's shake ("ToggleTheImage") and pulse ("UpScale"), which a selection restarts by id.</summary>
    public static void CardMotions(SceneObject card, float pulseScale, float pulseSeconds)
    {
        Yoyo(card, TweenAnimationKind.LocalRotate, new Vector3(0, 0, 5), 0.06f, 6, "ToggleTheImage");
        Yoyo(card, TweenAnimationKind.Scale, new Vector3(pulseScale, pulseScale, 1), pulseSeconds, 2, "UpScale", Ease.InOutSine);
    }

    /// <summary>
    /// The back arrow in the bottom-left corner (the larger one on the menus), calling
    /// <paramref name="handler"/> when tapped, if one is given.
    /// </summary>
    public static Button BackButton(RectTransform parent, Action? handler, string name = "BackButton", bool large = false)
    {
        var back = large
            ? RoundButton(parent, name, new Vector2(0f, 0f), new Vector2(130, 150), Palette.LilacDeep, IconKind.Play, 170)
            : RoundButton(parent, name, new Vector2(0f, 0f), new Vector2(110, 140), Palette.LilacDeep, IconKind.Play, 150);
        back.transform.localEulerAngles = new Vector3(0, 0, 180);
        if (handler is not null) Ui.OnClick(back.transform, handler);
        return back;
    }

    /// <summary>
    /// The hidden "Next" pill in the bottom-right corner: it names its interstitial placement and
    /// then loads the next scene through <paramref name="load"/>. The scene's controller shows it.
    /// </summary>
    public static SceneObject NextButton(RectTransform parent, Tottie_SettingsUI settings, string placement, Action load)
    {
        var next = Pill(parent, "NextButton", "Next", new Vector2(1f, 0f), new Vector2(-230, 150), new Vector2(340, 130), Palette.PinkDeep, () =>
        {
            settings.AddPlacementadsStrFill(placement);
            load();
        }, 60);
        next.sceneObject.SetActive(false);
        return next.sceneObject;
    }

    /// <summary>
    /// The cover an activity opens under ("LoadingPanel": logo and <paramref name="text"/>): its
    /// loader is filled in while the cover is off (<paramref name="fill"/> adds the scene's own
    /// fields), then the body goes off and the cover on, so the loader acts on complete fields.
    /// </summary>
    public static void LoadingCover(RectTransform root, RectTransform body, string text, Action<Tottie_LoadingForEveryScene> fill)
    {
        var cover = Ui.Stretch(root, "LoadingPanel");
        cover.sceneObject.SetActive(false);
        Ui.Picture(cover, null, Palette.PinkLight, raycast: true);
        Ui.Picture(Ui.Rect(cover, "Logo", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(320, 320)), LogoArt.Emblem(256));
        Ui.Label(Ui.Rect(cover, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -170), new Vector2(800, 90)), text, 54, Palette.Plum, bold: true);
        var loading = cover.sceneObject.AddComponent<Tottie_LoadingForEveryScene>();
        loading.MakeUp = true;
        loading.body = body.sceneObject;
        fill(loading);
        new SceneObject("Tottie_HideBigBanner").AddComponent<Tottie_HideBigBanner>();
        body.sceneObject.SetActive(false);
        cover.sceneObject.SetActive(true);
    }
}
