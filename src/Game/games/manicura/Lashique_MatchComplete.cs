using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The level completion the nail and the eye and lip scenes share: its nail form runs in scenes whose
/// name contains "Manicura_"; the level label shows there once the first play is over.
/// </summary>
public sealed class Lashique_MatchComplete : NailMatchComplete
{
    protected override bool LabelHere => TwoGame.InNailScene && Prefs.GetInt("Manicura_FirstTime_Playing") != 0;

    protected override bool NailForm(string method) => TwoGame.Nail(this, method);

    public void LipComplete() => TwoGame.Nail(this, nameof(LipComplete));
}
