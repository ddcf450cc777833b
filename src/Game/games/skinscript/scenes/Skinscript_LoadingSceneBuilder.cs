/*
 * Lays out the loading screen and hands its logo, drops and caption to Skinscript_loadingScene,
 * which animates them and opens the target. When that target is the drawing scene, it also starts
 * preparing the scene's pictures during the animation. sceneToBeLoaded therefore has to be set
 * before Build runs.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The studio's loading scene: eight ink drops fly in from a ring and gather into the logo.</summary>
public static class Skinscript_LoadingSceneBuilder
{
    public static void Build()
    {
        var root = Skinscript_SceneKit.Frame(Skinscript_Art.Backdrop(), Palette.LilacLight);
        // Parent of the drops and the logo, so an anchored position of zero, where the drops fly
        // to, is the logo's centre.
        var centre = Ui.Rect(root, "Emblem", new Vector2(0.5f, 0.5f), new Vector2(0, 160), new Vector2(10, 10));
        Ui.Picture(Ui.Rect(centre, "Glow", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(820, 820)), SparkleArt.Glow(256, Palette.White));
        Color[] colours = [Skinscript_Art.InkLight, Skinscript_Art.InkTeal, Palette.PinkDeep, Skinscript_Art.Ink];
        var drops = new List<RectTransform>();
        for (int i = 0; i < 8; i++)
        {
            // An eighth of a turn per drop: index 2 gives 90 degrees, position (0, 430) and a
            // rotation of 90 - 90 = 0.
            float a = i / 8f * MathF.PI * 2f;
            var drop = Ui.Rect(centre, "Drop" + i, new Vector2(0.5f, 0.5f), new Vector2(MathF.Cos(a) * 430f, MathF.Sin(a) * 430f), new Vector2(110, 110));
            Ui.Picture(drop, Skinscript_Art.Drop(colours[i % colours.Length]));
            drop.localEulerAngles = new Vector3(0, 0, a * 180f / MathF.PI - 90f);
            drops.Add(drop);
        }
        var logo = Ui.Rect(centre, "Logo", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(640, 640));
        Ui.Picture(logo, Skinscript_Art.Logo(512));
        var caption = Ui.Label(Ui.Rect(root, "Caption", new Vector2(0.5f, 0.5f), new Vector2(0, -360), new Vector2(900, 110)), "Mixing the ink…", 64, Skinscript_Art.Ink, bold: true);

        var loading = new SceneObject("Skinscript_LoadingScene").AddComponent<Skinscript_loadingScene>();
        loading.logo = logo;
        // Drops start 0.1 seconds apart and fly for 1.1, so the eighth lands at 1.8, inside the
        // two-second animation.
        loading.drops = drops.ToArray();
        loading.caption = caption;

        // the drawing scene it opens draws its pictures behind while the ink gathers, and the
        // scene's own frames take a turn from halfway through
        if (Skinscript_loadingScene.sceneToBeLoaded == Skinscript_Scenes.Gameplay)
        {
            var ahead = Skinscript_DrawingAhead.Start();
            ArtAheadSteps.Add(loading.sceneObject, ahead, Skinscript_loadingScene.AnimationSeconds / 2);
            AheadPaced.Add(loading.sceneObject, () => ahead.Finished);
        }
    }
}
