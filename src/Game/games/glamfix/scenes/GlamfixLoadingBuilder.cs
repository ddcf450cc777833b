using Glamourette.Engine;
using Glamourette.Game.Art;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// The make-over game's loading scene "LoadingScene": a turning ring of sparkles round a beating
/// heart and a bar that fills in the two seconds of its animation, whose end event opens the
/// pending scene.
/// </summary>
public static class GlamfixLoadingBuilder
{
    /// <summary>Length of the loading animation; it must outlast the one second before the interstitial request.</summary>
    public const float AnimationSeconds = 2f;

    public static void Build()
    {
        // from the next frame on, the level this pass opens draws its pictures on worker threads
        string next = loadingScene.sceneToBeLoad;
        ArtPrewarm.NextFrame(() => GlamfixPrewarm.For(next));
        var root = GlamfixUi.Screen(RoomKind.Spa);
        Ui.Picture(Ui.Stretch(root, "Veil"), null, new Color(1f, 0.97f, 0.94f, 0.55f));

        // the emblem sits under the medium rectangle the loading scene shows at the top
        var emblem = Ui.Rect(root, "Emblem", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(420, 420));
        Ui.Picture(Ui.Rect(emblem, "Glow", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600, 600)), SparkleArt.Glow(256, Palette.White));
        var ring = Ui.Rect(emblem, "Ring", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(480, 480));
        Ui.Picture(ring, HubArt.SparkleRing());
        var spin = ring.sceneObject.AddComponent<HubMotion>();
        spin.kind = HubMotion.Kind.Spin;
        spin.seconds = 4f;
        var heart = Ui.Rect(emblem, "Heart", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(260, 260));
        Ui.Picture(heart, HubArt.Heart(260));
        var beat = heart.sceneObject.AddComponent<HubMotion>();
        beat.amount = 0.1f;
        beat.seconds = 0.45f;

        GlamfixUi.Heading(root, "Title", "Glamfix Spa", new Vector2(0.5f, 0.5f), new Vector2(0, -330), 820, 190);
        Ui.Label(Ui.Rect(root, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, -455), new Vector2(1000, 80)), "Warming up the towels…", 52, Palette.Plum, bold: true);

        var bar = Ui.Rect(root, "LoadingBar", new Vector2(0.5f, 0f), new Vector2(0, 320), new Vector2(760, 86));
        var fill = FilledBar.Add(bar, "Fill", GlamfixArt.Accent, 760, 86);

        // the loading component sits on the canvas with the animation, which sends it the end event
        root.sceneObject.AddComponent<loadingScene>();
        var clip = new AnimationClip("Loading", AnimationSeconds)
            .Float("LoadingBar/Fill", "fillAmount", (o, v) => { if (o.GetComponent<Image>() is { } img && EngineObject.Alive(img)) img.fillAmount = v; },
                new AnimationKey<float>(0f, 0f), new AnimationKey<float>(AnimationSeconds, 1f))
            .Event(AnimationSeconds, nameof(loadingScene.startTheGameNow));
        var anim = root.sceneObject.AddComponent<SimpleAnimation>();
        anim.clip = clip;
        anim.playAutomatically = true;
    }
}
