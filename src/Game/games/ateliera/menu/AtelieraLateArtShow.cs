using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On a hidden menu panel: its first show puts the menu's late pictures in place.</summary>
public sealed class AtelieraLateArtShow : Behaviour
{
    public AtelieraLateArt? late;

    protected override void OnEnabled()
    {
        if (Alive(late)) late.Shown();
    }
}
