using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The day's coin pill: shows the stored coins and follows every coin update of the day.</summary>
public sealed class Peelette_CoinLabel : Behaviour
{
    private Text? label;

    protected override void OnWake() => label = GetComponent<Text>();

    protected override void OnEnabled()
    {
        Peelette_GameManager.coinTextUpdate += Refresh;
        Refresh(0);
    }

    protected override void OnDisabled() => Peelette_GameManager.coinTextUpdate -= Refresh;

    private void Refresh(int _)
    {
        if (Alive(label)) label.text = Prefs.GetInt("Coins").ToString(CultureInfo.InvariantCulture);
    }
}
