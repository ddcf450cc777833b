using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// On the studio's own settings button: while it is on the screen the hub's top-bar gear steps
/// aside, so the studio's scenes show one gear (in the top bar's place) and it opens the studio's
/// own panel. The hub's gear comes back as soon as the scene goes.
/// </summary>
public sealed class Skinscript_TopBarGear : Behaviour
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
