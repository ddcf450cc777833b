/*
 * Assembles the nail painting scene in code when the scene table calls Build. The camera, game
 * type, fader and music come first, then the analytics events, two sparkle systems that wait to be
 * played, and the canvas. The canvas receives the flash veil, the two buttons and last the loading
 * overlay, which has to lie over the others. Build takes no argument: the level travels in
 * Manicura_AppController's static state, so it must be set before the scene loads. LevelLabel is
 * not part of Build; ManicuraModule registers it as a prefab factory.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Manicura_05 MatchingPlay": the level of <see cref="Manicura_AppController.levelName"/> placed by
/// the opening overlay, the play analytics, the finish sparkles ("EndP1", "EndP1_1"), the fader and
/// the music.
/// </summary>
public static class ManicuraPlayScene
{
    public static void Build()
    {
        Ui.MainCamera(Palette.PinkLight, ManicuraScenes.CameraSize);
        var type = new SceneObject("GameType").AddComponent<GameTypeManager>();
        type.gameTypeOnStart = (int)GameTypeForAds.Manicura;
        ManicuraScenes.Fader();
        ManicuraScenes.Music();

        var events = new SceneObject("GameEvents").AddComponent<Manicura_GameEvents>();
        events.isPrgessionStart = true;
        events.isProgressionComplete = true;

        Sparkles("EndP1", new Vector3(0, 1.2f, 0), 18);
        Sparkles("EndP1_1", new Vector3(0, 0, 0), 40);

        // Order 10 keeps this canvas under the sparkles, at 40, and under the fader's veil, at
        // 150, so a fade covers the whole scene.
        var canvas = Ui.Canvas("Canvas", 10, ManicuraScenes.RefWidth, ManicuraScenes.RefHeight);
        var root = (RectTransform)canvas.transform;
        WhiteEffect(root);

        // back to the modes (the level left as it is) and home
        var back = ManicuraScenes.RoundButton(root, "Back", new Vector2(0f, 1f), new Vector2(70, -ManicuraScenes.TopBarRoom - 60), 96, Palette.Lilac, IconKind.Play);
        // The half turn makes the Play icon point the opposite way, as a back arrow.
        back.transform.localEulerAngles = new Vector3(0, 0, 180);
        ManicuraScenes.Sound(back.sceneObject, ManicuraSounds.Click);
        var backControls = back.sceneObject.AddComponent<Manicura_AnimationFunctionCalling>();
        backControls.DirectHomeChangeScene = "03 ScreenSelection";
        Ui.OnClick(back.transform, backControls.DirectHome);
        // Mirrors Back on the right edge at the same height: -150 - 60 = -210, which is 60 units
        // below the strip the hub's top bar covers.
        var homeBtn = ManicuraScenes.RoundButton(root, "home", new Vector2(1f, 1f), new Vector2(-70, -ManicuraScenes.TopBarRoom - 60), 96, Palette.Pink, IconKind.Home);
        ManicuraScenes.Sound(homeBtn.sceneObject, ManicuraSounds.Click);
        var homePlay = homeBtn.sceneObject.AddComponent<Manicura_Play>();
        Ui.OnClick(homeBtn.transform, homePlay.home);
        var overlay = Ui.Stretch(root, "Loading");
        // The backdrop takes raycasts, so touches land on the overlay and not on the buttons
        // beneath it while it shows.
        Ui.Picture(overlay, ManicuraArt.Backdrop(0, counter: false), raycast: true);
        var spinner = Ui.Rect(overlay, "Spinner", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(200, 200));
        Ui.Picture(spinner, ManicuraArt.Spinner());
        var spin = spinner.sceneObject.AddComponent<HubMotion>();
        spin.kind = HubMotion.Kind.Spin;
        spin.seconds = 1.6f;
        Ui.Label(Ui.Rect(overlay, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -110), new Vector2(600, 80)), "Loading...", 48, Palette.Plum, bold: true);
        overlay.sceneObject.AddComponent<Manicura_LoadingForEveryScene>().MatchScene = true;
    }

    /// <summary>The camera's white flash: the state "SSEffect" brings a white veil up and down in 0.4 s, with a shutter sound.</summary>
    private static void WhiteEffect(RectTransform root)
    {
        var rt = Ui.Stretch(root, "white-effect");
        var image = Ui.Picture(rt, null, new Color(1, 1, 1, 0));
        ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Click);
        // Rewrites the whole colour, so the veil stays white whatever tint it had; an object
        // without an Image is left alone.
        static void SetAlpha(SceneObject o, float a)
        {
            var im = o.GetComponent<Image>();
            if (im is not null) im.color = new Color(1, 1, 1, a);
        }
        // As the default state, this clip holds alpha at 0, so the veil rests invisible until the
        // flash is asked for.
        var idle = new AnimationClip("Idle", 1f, loop: true).Float("", "alpha", SetAlpha, new AnimationKey<float>(0f, 0f, true));
        // Alpha climbs from 0 to 0.95 in the first 0.08 s and falls back over the remaining 0.32
        // s. The last key must stay 0: no transition to Idle is added here, so a higher value
        // would leave the screen whitened.
        var flash = new AnimationClip("SSEffect", 0.4f).Float("", "alpha", SetAlpha, new(0f, 0f), new(0.08f, 0.95f), new(0.4f, 0f));
        var c = new AnimatorController("WhiteEffect");
        var idleState = c.AddState("Idle", idle);
        c.AddState("SSEffect", flash);
        c.defaultState = idleState;
        rt.sceneObject.AddComponent<Animator>().controller = c;
    }

    /// <summary>The level label the completion places under the level: "Level NN".</summary>
    public static SceneObject LevelLabel()
    {
        // The ui flag gives the object the RectTransform that the cast below relies on.
        var obj = new SceneObject("LevelNumText", ui: true) { layer = 5 };
        var rt = (RectTransform)obj.transform;
        // With both anchors on the parent's centre, sizeDelta is the plain size, 260 x 56, and the
        // position is an offset of 350 up from that centre.
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(260, 56);
        rt.anchoredPosition = new Vector2(0, 350);
        Ui.Picture(rt, UiArt.Button(Palette.Lilac, 130, 28));
        Ui.Label(Ui.Stretch(rt, "Text", 16, 6, 16, 6), "Level", 32, Color.white, bold: true);
        return obj;
    }

    /// <summary>
    /// Prepares a one-shot burst that stays still until other code plays it, since it neither
    /// starts on its own nor loops.
    /// </summary>
    private static void Sparkles(string name, Vector3 at, int count)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        var ps = o.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.texture = SparkleArt.Sparkle(64, Palette.Gold);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = 0.6f;
        ps.duration = 1.2f;
        // With no steady rate, the burst at time 0 is the only source, so exactly count particles
        // are asked for. They live 1.1 s and are gone before the 1.2 s duration ends.
        ps.rateOverTime = 0;
        ps.AddBurst(new ParticleBurst(0f, count));
        ps.startLifetime = 1.1f;
        ps.startSpeed = new FloatRange(1.5f, 3.2f);
        ps.startSize = new FloatRange(0.25f, 0.5f);
        ps.startColor = new ColorRange(Palette.Gold, Palette.PinkDeep);
        // White leaves the gold-to-pink start colour as it is, so only the falling alpha shows and
        // each sparkle fades out instead of vanishing abruptly.
        ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        ps.sortingOrder = 40;
    }
}
