using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Keeps its camera's view at 9:16 in the middle of the screen, with bars on the long sides.</summary>
public sealed class Tressory_fixAspect : Behaviour
{
    public const float TargetAspect = 0.5625f;

    protected override void OnStart()
    {
        var cam = GetComponent<Camera>();
        if (Alive(cam)) cam.rect = Viewport(Screen.width, Screen.height);
    }

    /// <summary>The viewport for a screen of the given size.</summary>
    public static Rect Viewport(float width, float height)
    {
        float a = width / height / TargetAspect;
        return a < 1f ? new Rect(0, (1 - a) / 2, 1, a) : new Rect((1 - 1 / a) / 2, 0, 1 / a, 1);
    }
}
