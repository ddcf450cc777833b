using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Remembers where its object stood when it was created.</summary>
public sealed class Tottie_DragObject : Behaviour
{
    public Vector3 iniPos;

    protected override void OnWake() => iniPos = transform.position;
}
