using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A tap on this object's 2D box collider sends a message to a target. The message must be one
/// the target answers by name (its declared callable methods); anything else is refused with a log line.
/// </summary>
public sealed partial class Frostelle_AdsClick : Behaviour
{
    public SceneObject? TragetObject;
    public string SendMessageToTraget = "";

    protected override void OnUpdate()
    {
        if (Input.touchCount < 1 || Input.GetTouch(0).phase != TouchPhase.Began) return;
        var box = GetComponent<BoxCollider2D>();
        if (!Alive(box) || !Utility.isClicked_2D(box)) return;
        Send();
    }

    /// <summary>Sends the message when the target declares a method of that name.</summary>
    public bool Send()
    {
        if (!Alive(TragetObject) || SendMessageToTraget.Length == 0) return false;
        bool known = TragetObject.Answers(SendMessageToTraget);
        if (!known)
        {
            Log.Warning($"{name}: \"{SendMessageToTraget}\" is not something {TragetObject.name} answers to; nothing sent");
            return false;
        }
        TragetObject.SendMessage(SendMessageToTraget);
        return true;
    }
}
