using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On each chat bubble: a shown bubble speaks its line.</summary>
public sealed class Frostelle_ChatLineShown : Behaviour
{
    public Frostelle_SchoolChat_Brelvo? Lines;

    protected override void OnEnabled()
    {
        if (Alive(Lines)) Lines.Play_Dialogue();
    }
}
