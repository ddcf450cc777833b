using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The model's head, pressed: one panel gives way to the next.</summary>
public sealed partial class Headpops : Behaviour, IColliderPointerHandler
{
    public SceneObject? mypanal, nextpanal;

    public void OnPointerPressed()
    {
        if (Alive(mypanal)) mypanal.SetActive(false);
        if (Alive(nextpanal)) nextpanal.SetActive(true);
    }
}
