using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The full-screen covers of the make-over game's menus: at a scene's start the start cover fades
/// from opaque to clear in half a second and goes; leaving, the end cover fades in and then the
/// loading scene opens.
/// </summary>
public static class GlamfixTransition
{
    public const float Seconds = 0.5f;

    /// <summary>Switches the start cover on, fades it out, switches it off and then runs <paramref name="then"/>.</summary>
    public static void FadeIn(SceneObject? cover, Action? then = null)
    {
        var image = Alive(cover) ? cover!.GetComponent<Image>() : null;
        if (!EngineObject.Alive(image))
        {
            then?.Invoke();
            return;
        }
        cover!.SetActive(true);
        HubTweens.Fade(image, 0f, Seconds).OnComplete(() =>
        {
            if (EngineObject.Alive(cover)) cover.SetActive(false);
            then?.Invoke();
        });
    }

    /// <summary>Switches the end cover on, fades it in and then loads the loading scene.</summary>
    public static void FadeOutToLoading(SceneObject? cover)
    {
        var image = Alive(cover) ? cover!.GetComponent<Image>() : null;
        if (!EngineObject.Alive(image))
        {
            SceneLoader.LoadScene(GlamfixLevels.Loading);
            return;
        }
        cover!.SetActive(true);
        // a tap during the fade cannot start a second way out
        image.raycastTarget = true;
        HubTweens.Fade(image, 1f, Seconds).OnComplete(() => SceneLoader.LoadScene(GlamfixLevels.Loading));
    }

    private static bool Alive(SceneObject? obj) => EngineObject.Alive(obj);
}
