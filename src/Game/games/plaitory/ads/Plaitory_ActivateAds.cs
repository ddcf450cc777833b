using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Records that ads were switched on at start.</summary>
public sealed class Plaitory_ActivateAds : Behaviour
{
    protected override void OnStart() => Prefs.SetInt(Plaitory_Keys.ShowAdsonStart, 1);
}
