/*
 * Supplies the shared building blocks of the studio's scenes. A scene calls Frame first to get the
 * canvas root, then hangs titles, logos, round buttons and the settings panel on it. SettingsPanel
 * has to be built before SettingsButton, which binds its click to the finished panel; SwitchRow
 * makes the panel's three switches. PanelAnimations and Shake prepare popup and wrong-answer
 * movements without starting them. Draw order follows the order of creation, so a popup made early
 * has to be moved to the end by its scene.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// What every scene of the studio is built from: the camera and portrait canvas with a backdrop,
/// the game-type component, the kept managers, the studio's own round buttons and its settings panel.
/// The hub's top bar takes the top 240 pixels, so the studio's own buttons sit below it.
/// </summary>
public static class Skinscript_SceneKit
{
    /// <summary>
    /// Title's default height is derived from this: -240 - 90 places the ribbon 330 below the top
    /// edge.
    /// </summary>
    public const float TopBarRoom = 240f;

    /// <summary>Camera, canvas, backdrop, game type and the kept managers; returns the canvas root.</summary>
    public static RectTransform Frame(Texture2D backdrop, Color cameraColour) => Frame(backdrop, cameraColour, out _);

    /// <summary>As <see cref="Frame(Texture2D, Color)"/>, handing back the camera too.</summary>
    public static RectTransform Frame(Texture2D backdrop, Color cameraColour, out Camera camera)
    {
        var cam = Ui.MainCamera(cameraColour);
        camera = cam;
        cam.sceneObject.AddComponent<Skinscript_FitCamera2D>();
        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        // Made as the first child of the canvas, so whatever a scene adds to root later is drawn
        // over the backdrop.
        Ui.Picture(Ui.Stretch(root, "Background"), backdrop);
        var type = new SceneObject("GameTypeManager").AddComponent<GameTypeManager>();
        type.gameTypeOnStart = (int)GameTypeForAds.Skinscript;
        Skinscript_Kept.Ensure();
        return root;
    }

    /// <summary>A round icon button of the studio.</summary>
    public static Button RoundButton(Transform parent, string name, Vector2 anchor, Vector2 position, Color colour, IconKind icon, float size = 170f)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(size, size));
        // The texture is drawn at 256 pixels whatever the button's size, and it takes raycasts
        // because it is the surface that receives the press.
        var img = Ui.Picture(rt, UiArt.RoundButton(colour, 256, icon), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        rt.sceneObject.AddComponent<Skinscript_ButtonCickAnim>();
        return button;
    }

    /// <summary>A small caption under a round button.</summary>
    public static void Caption(Button button, string text)
    {
        var rt = (RectTransform)button.transform;
        // The caption is a child of the button, so it moves and scales with it. The white outline
        // keeps the ink-coloured text readable on a busy backdrop.
        var label = Ui.Label(Ui.Rect(rt, "Caption", new Vector2(0.5f, 0f), new Vector2(0, -28), new Vector2(260, 60)), text, 38, Skinscript_Art.Ink, bold: true);
        var outline = label.sceneObject.AddComponent<Outline>();
        outline.effectColor = Palette.White;
        outline.effectDistance = new Vector2(2, -2);
    }

    /// <summary>The studio's logo, gently beating, as a scene's centre piece.</summary>
    public static RectTransform Logo(RectTransform root, Vector2 position, float size)
    {
        var logo = Ui.Rect(root, "Logo", new Vector2(0.5f, 0.5f), position, new Vector2(size, size));
        Ui.Picture(logo, Skinscript_Art.Logo(512));
        var beat = logo.sceneObject.AddComponent<Skinscript_HeartBeatAnimationEffect2>();
        beat.intensity = 1.04f;
        beat.animSpeed = 0.8f;
        return logo;
    }

    /// <summary>A title ribbon with a line of text, under the top bar.</summary>
    public static Text Title(RectTransform root, string text, float y = -TopBarRoom - 90f)
    {
        var ribbon = Ui.Rect(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(760, 190));
        Ui.Picture(ribbon, UiArt.Ribbon(Skinscript_Art.InkLight, 760, 190));
        var label = Ui.Label(Ui.Stretch(ribbon, "Text", 90, 50, 90, 34), text, 64, Color.white, bold: true);
        // Long titles shrink to fit, from 64 down to 30 at the smallest. The margins leave them
        // 760 - 180 = 580 across and 190 - 84 = 106 in height.
        label.resizeTextForBestFit = true;
        label.resizeTextMaxSize = 64;
        label.resizeTextMinSize = 30;
        return label;
    }

    /// <summary>The studio's settings button bound to the scene's panel, in the top bar's gear place (that gear steps aside meanwhile).</summary>
    public static Button SettingsButton(RectTransform root, Skinscript_SettingsUI panel)
    {
        var b = RoundButton(root, "Skinscript_SettingsButton", new Vector2(1f, 1f), new Vector2(-110, -120), Palette.LilacDeep, IconKind.Settings, 160);
        Ui.OnClick(b.transform, panel.SettingpanalOpen);
        b.sceneObject.AddComponent<Skinscript_TopBarGear>();
        return b;
    }

    /// <summary>The settings panel: dimmed screen, card, three switches, rate and privacy links, home and replay.</summary>
    public static Skinscript_SettingsUI SettingsPanel(RectTransform root)
    {
        // The component sits on this holder, which stays active, while the child below is what
        // gets hidden. On the panel itself it would be switched off together with it.
        var holder = Ui.Stretch(root, "Skinscript_Settings");
        var ui = holder.sceneObject.AddComponent<Skinscript_SettingsUI>();

        var panel = Ui.Stretch(holder, "SettingPanal");
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0.6f), raycast: true);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -420), new Vector2(880, 1000));
        Ui.Picture(card, UiArt.Panel(440, 500, Skinscript_Art.InkLight, Palette.Cream, 0.15f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(700, 110)), "Settings", 74, Color.white, bold: true);
        ui.settingPanalTopDown = card;

        // Each SwitchRow call returns the knob's image and fills the pair of on and off sprites,
        // so the settings component can swap the knob's picture later. The rows are 125 high and
        // stand 130 apart.
        ui.MusicImage = SwitchRow(card, "Music", "Music", IconKind.Music, 215, ui.onMusicButton, out ui.MONSp, out ui.MOffSp);
        ui.soundImage = SwitchRow(card, "Sound", "Sounds", IconKind.Heart, 85, ui.onSoundButton, out ui.SONSp, out ui.SOffSp);
        ui.VibarationImage = SwitchRow(card, "Vibration", "Vibration", IconKind.Star, -45, ui.onVibButton, out ui.ONSpV, out ui.OffSpV);
        // Shares the music switch's off knob, so this line has to come after the Music row has set
        // MOffSp.
        ui.offSprite = ui.MOffSp;

        var rate = Ui.PillButton(card, "RateUs", "Rate us", new Vector2(0.5f, 0.5f), new Vector2(-190, -200), new Vector2(340, 130), Palette.Gold, 50);
        Ui.OnClick(rate.transform, ui.RateUsFun);
        var privacy = Ui.PillButton(card, "PrivacyPolicy", "Privacy", new Vector2(0.5f, 0.5f), new Vector2(190, -200), new Vector2(340, 130), Palette.SkyDeep, 50);
        Ui.OnClick(privacy.transform, ui.PrivacyPolicyFun);
        ui.privacypolicyBtn = privacy.sceneObject;

        var home = Ui.PillButton(card, "Home", "Home", new Vector2(0.5f, 0.5f), new Vector2(-190, -345), new Vector2(340, 130), Palette.PinkDeep, 50);
        Ui.OnClick(home.transform, ui.homeBtnFun);
        ui.homeBtn = home.sceneObject;
        var replay = Ui.PillButton(card, "Replay", "Replay", new Vector2(0.5f, 0.5f), new Vector2(190, -345), new Vector2(340, 130), Palette.MintDeep, 50);
        Ui.OnClick(replay.transform, ui.replayBtnFun);
        ui.replayBtn = replay.sceneObject;

        var close = RoundButton(card, "Skinscript_SettingsClose", new Vector2(1f, 1f), new Vector2(-50, -40), Palette.Rose, IconKind.Close, 150);
        // The close button carries two handlers, the panel's own closing and
        // closeSettingsPanel_Ad, added in this order.
        Ui.OnClick(close.transform, ui.SettingPanalClose);
        Ui.OnClick(close.transform, ui.closeSettingsPanel_Ad);
        ui.closeBtn = close.GetComponent<Image>();

        var animator = panel.sceneObject.AddComponent<Animator>();
        // The animator sits on the panel and finds the card by its path below it, so "Card" must
        // stay equal to the name given to the card above, or the pop would move nothing.
        animator.controller = PanelAnimations("Skinscript_SettingsPanel", "Card");
        ui.settingPanal = animator;

        // These four buttons have active flags of their own. Showing the panel does not bring them
        // back, so whoever opens it must also switch on the ones it wants, through the references
        // stored in ui.
        privacy.sceneObject.SetActive(false);
        home.sceneObject.SetActive(false);
        replay.sceneObject.SetActive(false);
        close.sceneObject.SetActive(false);
        panel.sceneObject.SetActive(false);
        return ui;
    }

    /// <summary>
    /// Makes one settings row: strip, icon, label, and a track with a knob. The track is the button
    /// that runs toggle, and the returned image is the knob's. The row is built in its on state,
    /// with the on colour, the on sprite and the knob at KnobX, so a stored "off" has to be applied
    /// afterwards. The object names come from name and the visible text from label, which may
    /// differ, as with Sound and Sounds.
    /// </summary>
    private static Image SwitchRow(RectTransform card, string name, string label, IconKind icon, float y, Action toggle, out Sprite onSprite, out Sprite offSprite)
    {
        var row = Ui.Rect(card, name + "Row", new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(740, 125));
        Ui.Picture(row, UiArt.Button(Palette.LilacLight, 370, 63));
        Ui.Picture(Ui.Rect(row, "Icon", new Vector2(0f, 0.5f), new Vector2(90, 4), new Vector2(90, 90)), IconArt.Icon(icon, 128));
        Ui.Label(Ui.Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(290, 4), new Vector2(300, 100)), label, 52, Palette.Plum, TextAnchor.MiddleLeft, bold: true);
        var track = Ui.Rect(row, name + "OnOff", new Vector2(1f, 0.5f), new Vector2(-140, 4), new Vector2(190, 90));
        var trackImg = Ui.Picture(track, Skinscript_Art.SwitchTrack(190, 90), Skinscript_SettingsUI.TrackOn, raycast: true);
        var button = track.sceneObject.AddComponent<Button>();
        button.targetGraphic = trackImg;
        button.onClick.AddAuthoredListener(toggle);
        var knob = Ui.Rect(track, "Knob", new Vector2(0.5f, 0.5f), new Vector2(Skinscript_SettingsUI.KnobX, 0), new Vector2(100, 100));
        onSprite = ArtKit.ToSprite(Skinscript_Art.SwitchKnob(icon, true, 128));
        offSprite = ArtKit.ToSprite(Skinscript_Art.SwitchKnob(icon, false, 128));
        var img = Ui.Picture(knob, null);
        img.sprite = onSprite;
        return img;
    }

    /// <summary>The "openPanel" and "closePanel" states of a popup: its card (at <paramref name="path"/>) pops in and shrinks away.</summary>
    public static AnimatorController PanelAnimations(string name, string path)
    {
        // Opening grows the card from 0.6 to 1.05 at 0.25 s, then settles it at full size at 0.35
        // s.
        var open = new AnimationClip("openPanel", 0.35f)
            .Scale(path, new AnimationKey<Vector3>(0f, new Vector3(0.6f, 0.6f, 1f)), new AnimationKey<Vector3>(0.25f, new Vector3(1.05f, 1.05f, 1f)), new AnimationKey<Vector3>(0.35f, Vector3.one));
        // Closing swells the card to 1.05 at 0.1 s and shrinks it to 0.2 at 0.3 s. The clip
        // changes nothing but scale, so a small card is still there at the end and the popup must
        // be switched off separately.
        var close = new AnimationClip("closePanel", 0.3f)
            .Scale(path, new AnimationKey<Vector3>(0f, Vector3.one), new AnimationKey<Vector3>(0.1f, new Vector3(1.05f, 1.05f, 1f)), new AnimationKey<Vector3>(0.3f, new Vector3(0.2f, 0.2f, 1f)));
        var controller = new AnimatorController(name);
        controller.AddState("openPanel", open);
        controller.AddState("closePanel", close);
        return controller;
    }

    /// <summary>The short sideways shake a wrong answer plays on <paramref name="content"/> (six 0.05 s swings).</summary>
    public static TweenAnimation Shake(RectTransform content, string id)
    {
        // Each swing moves 16 sideways from the current place, and the yoyo loop reverses it, so
        // six swings take 0.3 s and end where they began. An odd number would leave the content 16
        // off. With autoPlay off it waits to be started, and with autoKill off it can be played
        // again.
        var shake = content.sceneObject.AddComponent<TweenAnimation>();
        shake.kind = TweenAnimationKind.LocalMove;
        shake.relative = true;
        shake.endValue = new Vector3(16, 0, 0);
        shake.duration = 0.05f;
        shake.loops = 6;
        shake.loopType = LoopType.Yoyo;
        shake.autoPlay = false;
        shake.autoKill = false;
        shake.id = id;
        return shake;
    }
}
