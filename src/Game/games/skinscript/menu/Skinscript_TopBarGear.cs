namespace Glamourette.Game;

/// <summary>
/// On the studio's own settings button: while it is on the screen the hub's top-bar gear steps
/// aside, so the studio's scenes show one gear (in the top bar's place) and it opens the studio's
/// own panel. The hub's gear comes back as soon as the scene goes.
/// </summary>
public sealed class Skinscript_TopBarGear : HubGearAside
{
}
