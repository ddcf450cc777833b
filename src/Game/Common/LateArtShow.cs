using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On something that shows late pictures: its first show puts them all in place.</summary>
public sealed class LateArtShow : Behaviour
{
    public LateArt? late;
    /// <summary>The one group it shows (none: every group).</summary>
    public LateArt.Group? only;

    protected override void OnEnabled()
    {
        if (Alive(late)) late.Shown(only);
    }
}
