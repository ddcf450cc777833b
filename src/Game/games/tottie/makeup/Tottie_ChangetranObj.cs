using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>An older panel's item button that only marks itself (dimmed to 70 % when it is the first pressed).</summary>
public sealed partial class Tottie_ChangetranObj : TottiePanelButton
{
    public void closethebtn() => Mark(Color.white, new Color(1, 1, 1, 0.7f));
}
