using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Receives the finished hand's "MatchingComplete" on the finger dots' row and says so.</summary>
public sealed class Manicura_MatchingCompleteStandIn : Behaviour
{
    public int received;

    public void MatchingComplete()
    {
        received++;
        Log.Info("MatchingComplete received");
    }

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(MatchingComplete), MatchingComplete);
}
