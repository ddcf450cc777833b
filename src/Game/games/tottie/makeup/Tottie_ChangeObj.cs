using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>An older make-up panel's item button: applies its item through the make-up controller and marks itself (dimmed to 125/255).</summary>
public sealed partial class Tottie_ChangeObj : TottiePanelButton
{
    public void lips() => Apply(c => c.lips(NumberClicked));
    public void brow() => Apply(c => c.EyeBrow(NumberClicked));
    public void Blush() => Apply(c => c.Blush(NumberClicked));
    public void EyeBall() => Apply(c => c.EyeBall(NumberClicked));

    private void Apply(Action<Tottie_MakeUpController> call)
    {
        var c = Controller;
        // a button without an item number applies nothing
        if (c is null || NumberClicked < 0) return;
        call(c);
    }

    public void changeimage() => Mark(Dimmed, Dimmed);
}
