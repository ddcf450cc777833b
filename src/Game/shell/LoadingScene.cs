/*
 * Assembles the loading scene from code in one call to Build. The camera's object carries
 * LoadingGeneral, which times the ad offer and the opening of the hub. Under the canvas root sit
 * the background, the emblem, the two texts and the bar, whose LoadingBar drives both the fill and
 * the percentage.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The loading scene "SelectionGeneral" on every way back to the hub: the hub's sky, a beating
/// heart with a turning ring of sparkles, the game's name and a bar that fills until the hub opens.
/// </summary>
public static class LoadingScene
{
    public static void Build()
    {
        var cam = Ui.MainCamera(Palette.PinkLight);
        cam.sceneObject.AddComponent<LoadingGeneral>();

        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "Background"), HubArt.Background());

        var centre = Ui.Rect(root, "Emblem", new Vector2(0.5f, 0.5f), new Vector2(0, 220), new Vector2(520, 520));
        Ui.Picture(Ui.Rect(centre, "Glow", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(760, 760)), SparkleArt.Glow(256, Palette.White));
        var ring = Ui.Rect(centre, "Ring", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600, 600));
        Ui.Picture(ring, HubArt.SparkleRing());
        // The motion sits on the ring's own object, a sibling of the glow and the heart, so
        // neither of them turns with it.
        var spin = ring.sceneObject.AddComponent<HubMotion>();
        spin.kind = HubMotion.Kind.Spin;
        spin.seconds = 6f;
        var heart = Ui.Rect(centre, "Heart", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(340, 340));
        Ui.Picture(heart, HubArt.Heart(340));
        var beat = heart.sceneObject.AddComponent<HubMotion>();
        beat.amount = 0.1f;
        beat.seconds = 0.45f;

        var title = Ui.Label(Ui.Rect(root, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, -150), new Vector2(1000, 180)), "Glamourette", 130, Color.white, bold: true);
        TextOutline.Add(title, Palette.Plum, 4);
        Ui.Label(Ui.Rect(root, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, -270), new Vector2(1000, 80)), "Back to the games…", 50, Palette.Plum, bold: true);

        var bar = Ui.Rect(root, "LoadingBar", new Vector2(0.5f, 0f), new Vector2(0, 360), new Vector2(760, 86));
        // The fill repeats the bar's 760 by 86 size, so the two are changed together.
        var fill = FilledBar.Add(bar, "Fill", Palette.PinkDeep, 760, 86);
        var percent = Ui.Label(Ui.Rect(root, "Percent", new Vector2(0.5f, 0f), new Vector2(0, 260), new Vector2(400, 80)), "0%", 52, Palette.Plum, bold: true);
        // LoadingBar's OnStart gives up without a fill, so the references must be set before it
        // runs. Its seconds keep their default, LoadingGeneral.HubDelay, so the bar fills over the
        // same 2.25 s after which the hub opens.
        var loading = bar.sceneObject.AddComponent<LoadingBar>();
        loading.fill = fill;
        loading.percent = percent;
    }
}
