/*
 * Wires the home menu's buttons to external pages and quitting; the rate link is filled in on
 * start, replacing whatever url held before.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The salon home's rate, privacy and exit buttons.</summary>
public sealed partial class Plaitory_MainMenuButton : Behaviour
{
    public string url = "";

    protected override void OnStart() => url = Plaitory_Links.StorePage;

    public void rateus() => Plaitory_Links.Open(url);

    public void privacy() => Plaitory_Links.Open(Plaitory_AdsIdsDef.privacy_policy);

    public void exit() => App.Quit();
}
