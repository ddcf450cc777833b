using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Chooses how its canvas scaler matches the screen by the main camera's aspect: tall phones
/// (0.35 to 0.5) match the width, tablets (0.69 and wider) the height; anything between keeps the
/// authored setting.
/// </summary>
public partial class CameraAspectRatio : Behaviour
{
    public CanvasScaler? canvasScaler;

    protected override void OnStart()
    {
        canvasScaler = GetComponent<CanvasScaler>();
        if (!Alive(canvasScaler)) return;
        var cam = Camera.main;
        float aspect = Alive(cam) ? cam.aspect : Screen.width / (float)Screen.height;
        if (Match(aspect) is float match) canvasScaler.matchWidthOrHeight = match;
    }

    /// <summary>This canvas's match for an aspect; a game with other breakpoints says its own.</summary>
    protected virtual float? Match(float aspect) => MatchFor(aspect);

    /// <summary>The match for an aspect (width / height), or null to keep the authored one.</summary>
    public static float? MatchFor(float aspect)
    {
        if (aspect >= 0.35f && aspect <= 0.5f) return 0f;
        if (aspect >= 0.69f) return 1f;
        return null;
    }
}
