using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// On a game's own settings button: while it is on the screen the hub's top-bar gear steps aside,
/// so the game's scenes show one gear and it is the game's. The hub's gear comes back as soon as
/// the game's button goes (hidden, or its scene left).
/// </summary>
public partial class HubGearAside : Behaviour
{
    private static SceneObject? HubGear => Alive(GameManager_Gen.Instance) ? GameManager_Gen.Instance.Settings_Button : null;

    protected override void OnEnabled() => Show(false);

    protected override void OnDisabled() => Show(true);

    protected override void OnDestroyed() => Show(true);

    private static void Show(bool on)
    {
        var gear = HubGear;
        if (Alive(gear) && gear.activeSelf != on) gear.SetActive(on);
    }
}
