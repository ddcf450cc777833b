using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The fixed arrow over the flags scroller ("arrowPointer", a trigger): the entry that slides under
/// it previews its flag on the customer and wakes its drawing button.
/// </summary>
public sealed class flagsArrowPointer : Behaviour
{
    public const string ObjectName = "arrowPointer";

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (name != ObjectName || !other.CompareTag(flagsTupleData.Tag)) return;
        Log.Info("Flags Tupple Triggered");
        var menu = mainMenu_Skinscript.instance;
        if (!Alive(menu)) return;
        var entry = other.GetComponent<flagsTupleData>();
        if (!Alive(entry)) return;
        menu.PreviewFlag(entry.flagsIndex);
    }
}
