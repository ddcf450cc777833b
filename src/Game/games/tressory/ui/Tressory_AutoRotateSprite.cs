using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Turns an object about its z axis at <see cref="speed"/> turns per minute (negative: the other way).</summary>
public sealed class Tressory_AutoRotateSprite : Behaviour
{
    public Transform? rotationObj;
    public float speed;

    protected override void OnUpdate()
    {
        if (Alive(rotationObj)) rotationObj.Rotate(0f, 0f, speed * 6f * Time.deltaTime);
    }
}
