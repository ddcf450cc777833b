using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On a hidden menu panel: its first show puts the menu's late pictures in place.</summary>
public sealed class AtelieraLateArtShow : Behaviour
{
    public AtelieraLateArt? late;
    /// <summary>Whether it shows only the opponent search's pictures.</summary>
    public bool search;

    protected override void OnEnabled()
    {
        if (Alive(late)) late.Shown(search);
    }
}
