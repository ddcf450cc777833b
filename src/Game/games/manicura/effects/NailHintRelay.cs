using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Where a scene's fingers and tool buttons are the two-game twins, their finger-pick and
/// hand-colour notices are passed on to the nail game's own, which the hand hint listens to.
/// </summary>
public sealed partial class NailHintRelay : Behaviour
{
    private void Picked() => Manicura_NailClick.ClickedOnNail?.Invoke();

    private void Toned() => Manicura_UiButtonClicks.IsColorToneSelected?.Invoke();

    protected override void OnEnabled()
    {
        Lashique_NailClick.ClickedOnNail = Picked;
        Lashique_UiButtonClicks.IsColorToneSelected += Toned;
    }

    protected override void OnDisabled()
    {
        if (Lashique_NailClick.ClickedOnNail == Picked) Lashique_NailClick.ClickedOnNail = null;
        Lashique_UiButtonClicks.IsColorToneSelected -= Toned;
    }
}
