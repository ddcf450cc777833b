using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the studio's shared code may call on the studio's screens while they are open; each
/// screen sets its entry when it wakes and clears it when it goes.
/// </summary>
public static partial class Skinscript_Screens
{
    /// <summary>The studio's play button (starts the current customer's tattoo); null while the studio is not open.</summary>
    public static Action? StudioPlay;

    /// <summary>The finished tattoo the emoji overlay shows over its scenes (hidden while the settings panel is open); null without the overlay.</summary>
    public static Func<SceneObject?>? OverlayTattoo;
}
