using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A touch relay: a touch that begins on this object's collider calls a method of the target by
/// name. Only methods the target declares answer; an unknown name is logged and does nothing.
/// </summary>
public sealed class Kawaiko_AdsClick : Behaviour
{
    public SceneObject? TragetObject;
    public string SendMessageToTraget = "";

    protected override void OnUpdate()
    {
        if (Input.touchCount < 1 || Kawaiko_Utility.getTouched_Phase2D(0) != (int)TouchPhase.Began) return;
        if (!Kawaiko_Utility.isClicked_2D(sceneObject)) return;
        if (!Alive(TragetObject)) return;
        if (!TragetObject.Answers(SendMessageToTraget))
        {
            Log.Warning($"{name}: {TragetObject.name} has no method \"{SendMessageToTraget}\"; the touch does nothing");
            return;
        }
        TragetObject.SendMessage(SendMessageToTraget);
    }
}
