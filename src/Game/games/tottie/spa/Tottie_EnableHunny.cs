using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The honey jar's target over the face: the jar ("Hunny") that touches it is taken off and pours.</summary>
public sealed class Tottie_EnableHunny : Behaviour
{
    public bool collided;
    public SceneObject? sound;

    public const string JarTag = "Hunny";

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!Alive(other) || !other.sceneObject.CompareTag(JarTag)) return;
        Tottie_DragHunny.Remove(other.sceneObject);
        if (Alive(sound)) sound.SetActive(true);
        collided = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (Alive(other) && other.sceneObject.CompareTag(JarTag)) collided = false;
    }
}
