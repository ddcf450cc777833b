/*
 * Builds a waiting screen without music: a turning spinner, a polish bottle and a loading label.
 * Build only sets the scene up; what happens afterwards is left to three components that share one
 * object.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>"Manicura_LoadingOld": a spinner and "Loading..." while the interstitial is asked for; after three seconds the target scene opens.</summary>
public static class ManicuraLoadingScene
{
    public static void Build()
    {
        var root = ManicuraScenes.Stage(3, music: false);
        var spinner = Ui.Rect(root, "Spinner", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(220, 220));
        Ui.Picture(spinner, ManicuraArt.Spinner());
        var spin = spinner.sceneObject.AddComponent<HubMotion>();
        spin.kind = HubMotion.Kind.Spin;
        spin.seconds = 1.6f;
        // Placed at the spinner's centre but as its sibling, so the bottle stays upright while the
        // ring turns behind it.
        var polish = Ui.Rect(root, "Polish", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(120, 120));
        Ui.Picture(polish, ToolArt.Tool(ToolKind.NailPolish, Palette.Rose, 256));
        Ui.Label(Ui.Rect(root, "LoadingText", new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(600, 80)), "Loading...", 52, Palette.Plum, bold: true);

        var loading = new SceneObject("LoadingScripts");
        loading.AddComponent<Manicura_LoadingScripts>();
        loading.AddComponent<Manicura_InGameLoadingScript>();
        // Marks this banner component as the loading scene's, unlike the one on the menu's rating
        // panel.
        loading.AddComponent<Manicura_DialogueBanner>().isLoadingScene = true;
    }
}
