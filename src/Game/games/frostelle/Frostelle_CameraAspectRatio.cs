using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Balances its canvas between width and height on tall phones (aspect 0.35 to 0.5) and matches
/// the height on tablets (0.68 and wider); shapes between keep the authored match.
/// </summary>
public sealed class Frostelle_CameraAspectRatio : Behaviour
{
    public CanvasScaler? canvasScaler;

    protected override void OnStart()
    {
        canvasScaler = GetComponent<CanvasScaler>();
        if (!Alive(canvasScaler)) return;
        var cam = Camera.main;
        float aspect = Alive(cam) ? cam.aspect : Screen.width / (float)Screen.height;
        if (MatchFor(aspect) is float match) canvasScaler.matchWidthOrHeight = match;
    }

    /// <summary>The match for an aspect (width / height), or null to keep the authored one.</summary>
    public static float? MatchFor(float aspect)
    {
        if (aspect >= 0.35f && aspect <= 0.5f) return 0.5f;
        if (aspect >= 0.68f) return 1f;
        return null;
    }
}
