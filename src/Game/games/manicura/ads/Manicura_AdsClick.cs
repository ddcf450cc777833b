using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Relays a tap on this object's collider to a method of another object, by name.</summary>
public sealed class Manicura_AdsClick : Behaviour
{
    public SceneObject? TragetObject;
    public string SendMessageToTraget = "";
    public Vector3 scaleintVal;

    protected override void OnUpdate()
    {
        if (Input.touchCount < 1 || Manicura_Utility.getTouched_Phase2D(0) != TouchPhase.Began) return;
        if (!Manicura_Utility.isClicked_2D(sceneObject)) return;
        if (Alive(TragetObject) && SendMessageToTraget.Length > 0) TragetObject.SendMessage(SendMessageToTraget);
    }
}
