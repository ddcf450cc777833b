using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Keeps its object on the parent's vertical centre line.</summary>
public sealed class Frostelle_PositionCenterBrelvo : Behaviour
{
    protected override void OnUpdate() => transform.localPosition = new Vector3(0f, transform.localPosition.y, 0f);
}
