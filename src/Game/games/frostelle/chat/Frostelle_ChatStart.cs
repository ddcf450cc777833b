using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On the chat's girl holder: the first line is called as soon as the girls are shown.</summary>
public sealed class Frostelle_ChatStart : Behaviour
{
    public Frostelle_SchoolChat_Brelvo? Lines;

    protected override void OnEnabled()
    {
        if (Alive(Lines)) Lines.Show_Dialogue();
        else Log.Warning($"{name}: no chat lines to start");
    }
}
