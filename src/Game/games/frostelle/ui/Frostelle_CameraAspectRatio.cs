namespace Glamourette.Game;

/// <summary>
/// Balances its canvas between width and height on tall phones (aspect 0.35 to 0.5) and matches
/// the height on tablets (0.68 and wider); shapes between keep the authored match.
/// </summary>
public sealed partial class Frostelle_CameraAspectRatio : CameraAspectRatio
{
    protected override float? Match(float aspect) => MatchFor(aspect);

    /// <summary>The match for an aspect (width / height), or null to keep the authored one.</summary>
    public static new float? MatchFor(float aspect)
    {
        if (aspect >= 0.35f && aspect <= 0.5f) return 0.5f;
        if (aspect >= 0.68f) return 1f;
        return null;
    }
}
