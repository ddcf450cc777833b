using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>On a hidden panel: its first show puts the late pictures in place.</summary>
public sealed partial class LatePicturesShow : Behaviour
{
    public LatePictures? late;

    protected override void OnEnabled()
    {
        if (Alive(late)) late.Shown();
    }
}
