using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The three objects the doll game keeps across scenes, made by its splash: the game manager
/// (with the ad-timer stub and its full-screen loading cover), the sound manager and the
/// rewarded-video relay. On a later entry the new copies remove themselves.
/// </summary>
public static class TottieKeptObjects
{
    public static void Build()
    {
        var gmObj = new SceneObject("Tottie_GameManager");
        var gm = gmObj.AddComponent<Tottie_GameManager>();
        gmObj.AddComponent<Tottie_AddTimerScripts>();
        gm.LoadingScreen = BuildCover(gmObj.transform);
        Tottie_SoundManager.Create();
        new SceneObject("Tottie_WatchVideo").AddComponent<Tottie_WatchVideo>();
    }

    /// <summary>The loading cover: soft pink, the emblem, a spinning ring and "Loading…"; hidden.</summary>
    private static SceneObject BuildCover(Transform owner)
    {
        var canvas = Ui.Canvas("Tottie_LoadingCanvas", 800, TottieScene.Width, TottieScene.Height);
        canvas.transform.SetParent(owner, false);
        var cover = Ui.Stretch((RectTransform)canvas.transform, "Tottie_LoadingScreen");
        Ui.Picture(cover, null, Palette.PinkLight, raycast: true);
        Ui.Picture(Ui.Rect(cover, "Logo", new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(360, 360)), LogoArt.Emblem(256));
        var spin = Ui.Rect(cover, "Spinner", new Vector2(0.5f, 0.5f), new Vector2(0, -190), new Vector2(150, 150));
        Ui.Picture(spin, HubArt.Spinner(160, Palette.PinkDeep));
        var motion = spin.sceneObject.AddComponent<HubMotion>();
        motion.kind = HubMotion.Kind.Spin;
        motion.seconds = 1f;
        Ui.Label(Ui.Rect(cover, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -330), new Vector2(700, 90)), "Loading…", 58, Palette.Plum, bold: true);
        cover.sceneObject.SetActive(false);
        return cover.sceneObject;
    }
}
