using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace Glamourette.Game;

/// <summary>
/// A grid choice's own picture, shown only while the choice is not lying on a panel: a lens case
/// or a coat card hands its lenses or its coat over to the character and is not seen on him.
/// </summary>
public sealed class GlamfixHomePicture : Behaviour
{
    public Draggable? choice;
    public Graphic? picture;

    protected override void OnLateUpdate()
    {
        if (!Alive(choice) || !Alive(picture)) return;
        bool home = !choice.Dropped;
        if (picture.enabled != home) picture.enabled = home;
    }
}
