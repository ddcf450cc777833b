/*
 * Builds the waiting screen shown between two scenes. It first schedules the pending scene's
 * pictures, then lays out the silhouette, sparkles and bar in the chosen doll's colours. The last
 * step puts the loader and the animation on one object and gives the animation the fill, the bar,
 * the percent label and the loader it works with. All fills start at zero, so the screen begins
 * uncoloured.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>"Tottie_LoadingScene": the chosen doll's silhouette filling with colour among sparkles, then the pending scene.</summary>
public static class TottieLoadingScene
{
    public static void Build()
    {
        // the cover's 2.5 seconds draw the next scene's pictures on worker threads
        string next = Tottie_loadingScene.sceneToBeLoad;
        ArtPrewarm.NextFrame(() => TottiePrewarm.For(next));
        // Without a live manager doll 0 is used; otherwise the selection is clamped before it
        // indexes the colour table.
        int doll = EngineObject.Alive(Tottie_GameManager.Instance) ? TottieArt.Clamp(Tottie_GameManager.Instance!.SelectedChar) : 0;
        var (light, deep) = TottieArt.SeasonColors[doll];
        var frame = TottieScene.Build(Palette.PinkLight);
        var root = frame.Root;
        var bg = Ui.Picture(Ui.Stretch(root, "Backdrop"), null, Tint.Mix(light, Palette.PinkLight, 0.5f));
        bg.raycastTarget = false;
        Ui.Picture(Ui.Rect(root, "Rays", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(1300, 1300)), SparkleArt.Rays(512, Tint.Alpha(Color.white, 0.55f)))
            .sceneObject.AddComponent<HubMotion>().kind = HubMotion.Kind.Spin;
        // The chained assignment above yields the enum value and not the component, so the
        // component is looked up again to set its time.
        root.Find("Rays")!.sceneObject.GetComponent<HubMotion>()!.seconds = 24f;

        var holder = Ui.Rect(root, "Silhouette", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(350, 700));
        Ui.Picture(holder, TottieArt.Silhouette(doll, Tint.Alpha(Palette.LilacDeep, 0.4f)));
        var fill = Ui.Picture(Ui.Stretch(holder, "Fill"), TottieArt.Doll(doll));
        // Reveals the coloured doll from the feet up over the pale silhouette as fillAmount goes
        // from 0 to 1.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Vertical;
        fill.fillOrigin = (int)Image.OriginVertical.Bottom;
        fill.fillAmount = 0f;

        // A seed taken from the doll gives the same sparkle layout each time for that doll. The
        // draws happen in a fixed order, so an extra Next call shifts the values after it.
        var rng = new Random(doll + 3);
        for (int i = 0; i < 9; i++)
        {
            // Nine sparkles stand 40 degrees apart on a loose ellipse round the silhouette's
            // centre at y 90. Next(80) gives 0 to 79, so the horizontal radius is 300 to 379 and
            // the vertical one 360 to 419.
            double a = i * Math.PI * 2 / 9 + 0.3;
            var pos = new Vector2((float)Math.Cos(a) * (300 + rng.Next(80)), 90 + (float)Math.Sin(a) * (360 + rng.Next(60)));
            var s = Ui.Rect(root, "Sparkle" + i, new Vector2(0.5f, 0.5f), pos, new Vector2(70 + rng.Next(40), 70 + rng.Next(40)));
            Ui.Picture(s, SparkleArt.Sparkle(64, i % 2 == 0 ? Color.white : deep));
            var m = s.sceneObject.AddComponent<HubMotion>();
            m.amount = 0.35f;
            // Periods cycle through 0.5, 0.65 and 0.8 seconds and the delays grow by 0.1, so
            // neighbours do not twinkle in step.
            m.seconds = 0.5f + (i % 3) * 0.15f;
            m.delay = i * 0.1f;
        }

        TottieScene.Heading(root, "LoadingTitle", "Getting ready…", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(900, 110), 64, Color.white, deep);
        var bar = Ui.Rect(root, "FillBar", new Vector2(0.5f, 0f), new Vector2(0, 196), new Vector2(600, 56));
        Ui.Picture(bar, UiArt.BarFrame(600, 64));
        var barFill = Ui.Picture(Ui.Stretch(bar, "Fill", 8, 8, 8, 8), UiArt.BarFill(deep, 600, 64));
        barFill.type = Image.Type.Filled;
        barFill.fillAmount = 0f;
        var percent = Ui.Label(Ui.Stretch(bar, "Percent"), "0%", 38, Color.white, bold: true);
        // the older progress bar the loading component hides when it starts
        var legacyBar = Ui.Rect(root, "LoadingBar", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(600, 40));
        Ui.Picture(legacyBar, UiArt.BarFrame(600, 64));

        var loaderObj = new SceneObject("Tottie_loadingScene");
        var loader = loaderObj.AddComponent<Tottie_loadingScene>();
        loader.LoadingBar = legacyBar.sceneObject;
        var anim = loaderObj.AddComponent<Tottie_LoadingAnimation>();
        anim.Fill = fill;
        anim.Percent = percent;
        anim.Bar = barFill;
        anim.Loader = loader;
    }
}
