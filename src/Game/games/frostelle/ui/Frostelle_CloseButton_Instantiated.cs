using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The close and accept buttons of a spawned card: close tucks the card away, accept tucks away its two faces.</summary>
public sealed partial class Frostelle_CloseButton_Instantiated : Behaviour
{
    public void CloseBUtton_Instantiated()
    {
        var parent = transform.parent;
        if (parent is null) return;
        Log.Info(parent.name + " Closed");
        parent.localScale = Vector3.zero;
        parent.localPosition = new Vector3(-100f, -100f, 1f);
        var box = parent.sceneObject.GetComponent<BoxCollider>();
        if (Alive(box)) Destroy(box);
    }

    public void CloseBUtton_Instantiated_Correct()
    {
        var parent = transform.parent;
        if (parent is null) return;
        Log.Info(parent.name + " Accepted");
        for (int i = 0; i < 2 && i < parent.childCount; i++)
        {
            var c = parent.GetChild(i);
            c.localScale = Vector3.zero;
            c.localPosition = new Vector3(-100f, -100f, 0f);
        }
    }
}
