using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>"Ateliera_0_Splash": the studio and its catwalk, the title, the progress bar; the kept holder and audio manager.</summary>
public static class AtelieraSplashScene
{
    public const string Name = "Ateliera_0_Splash";

    public static void Build()
    {
        // the effects the audio manager takes as the splash loads are made on workers while the
        // studio and the model on its catwalk, the splash's two big pictures, are drawn side by side
        AtelieraSounds.Prewarm(AtelieraSounds.Names.Except(AtelieraSounds.Music));
        new ArtAhead.Plan("Ateliera", [() => AtelieraArt.Studio(), () => AtelieraArt.Model(1)]).Now();
        AtelieraSceneKit.GameType();
        var holder = new SceneObject("Ateliera_AdsDefination");
        holder.AddComponent<Ateliera_AdsDefination>();
        Ateliera_AudioManager.EnsureInScene();

        var cam = Ui.MainCamera(Palette.Plum);
        cam.orthographicSize = 10.6f;
        // the camera glides in a little; its clip's event plays the splash sound
        var sound = cam.sceneObject.AddComponent<AudioSource>();
        sound.playOnAwake = false;
        sound.clip = AtelieraSounds.Clip("acheivement");
        sound.volume = 0.8f;
        var splashSound = cam.sceneObject.AddComponent<Ateliera_SplashSound>();
        static void Zoom(SceneObject o, float v)
        {
            var c = o.GetComponent<Camera>();
            if (c is not null) c.orthographicSize = v;
        }
        var zoom = new AnimationClip("SplashZoom", 1.4f)
            .Float("", "orthographicSize", Zoom, new(0, 10.6f), new(1.4f, 9.6f))
            .Event(0.15f, nameof(Ateliera_SplashSound.PlaySound));
        var ctl = new AnimatorController("AtelieraSplashCamera");
        ctl.AddState("Zoom", zoom);
        var camAnimator = cam.sceneObject.AddComponent<Animator>();
        camAnimator.controller = ctl;

        AtelieraSceneKit.Backdrop("Studio", AtelieraArt.Studio());
        var model = AtelieraModelView.Build(null, "Model", 1, new Vector3(0, -5.2f, 0), 10);
        model.transform.localScale = new Vector3(0.72f, 0.72f, 1);

        var canvas = Ui.Canvas("SplashCanvas");
        var root = (RectTransform)canvas.transform;
        var ui = Ui.Stretch(root, "SplashUI");
        var plate = Ui.Rect(ui, "TitlePlate", new Vector2(0.5f, 1f), new Vector2(0, -330), new Vector2(900, 240));
        Ui.Picture(plate, UiArt.Ribbon(Palette.PinkDeep, 600, 160));
        Ui.Label(Ui.Rect(plate, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, 18), new Vector2(760, 170)), "Ateliera", 128, Color.white, bold: true);
        Ui.Label(Ui.Rect(ui, "Tagline", new Vector2(0.5f, 1f), new Vector2(0, -500), new Vector2(900, 90)), "Stylist Battles", 60, Palette.GoldLight, bold: true);

        var bar = Ui.Rect(ui, "ProgressBar", new Vector2(0.5f, 0f), new Vector2(0, 260), new Vector2(640, 76));
        Ui.Picture(bar, UiArt.BarFrame(320, 38));
        var fill = Ui.Rect(bar, "Fill", new Vector2(0f, 0.5f), new Vector2(20, 0), new Vector2(600, 44), new Vector2(0f, 0.5f));
        Ui.Picture(fill, UiArt.BarFill(Palette.Pink, 600, 44));
        var slider = fill.sceneObject.AddComponent<Ateliera_SliderLerp>();
        var pill = Ui.Rect(ui, "PercentPill", new Vector2(0.5f, 0f), new Vector2(0, 370), new Vector2(260, 96));
        Ui.Picture(pill, UiArt.Button(Palette.Plum, 130, 48));
        var percent = Ui.Label(Ui.Rect(pill, "Percent", new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(240, 80)), "0 %", 54, Color.white, bold: true);

        var splash = new SceneObject("Ateliera_SplashScript").AddComponent<Ateliera_SplashScript>();
        splash.progressBar = slider;
        splash.percentText = percent;
        splash.splashUI = ui.sceneObject;
        splash.splashCamera = cam;
        splash.cameraAnimator = camAnimator;
        // the menu's pictures are drawn while the bar fills, from the splash's first frame (not in the
        // frame that loads it, which the workers would slow); the splash's frames give them their time
        // until the opponent search's and the other panels' are drawn too where a new player's guide
        // opens the search at once
        AtelieraPrewarm.MenuFromNextFrame();
        AheadPaced.Add(splash.sceneObject, () => AtelieraPrewarm.SplashDrawingDone);
        _ = splashSound;
    }
}
