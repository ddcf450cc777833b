using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Hands over from the panel before the finishing screen: when that panel goes, the earring grid opens.</summary>
public sealed class Plaitory_NextCaller : Behaviour
{
    public Plaitory_ChangeEaringAndNecles? ChangeEaringAndNecles;

    protected override void OnDisabled()
    {
        Plaitory_Route.HideMrec();
        if (Alive(ChangeEaringAndNecles)) ChangeEaringAndNecles.NextBtnClick();
    }
}
