/*
 * Keeps the trigger hooks received in call order, each with the other side's name. The 3D hooks
 * put a 3 after the verb so that tests can tell them from the 2D ones.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Physics;

/// <summary>Writes every trigger hook it gets into a list, as "enter Other" and so on.</summary>
internal sealed class TriggerJournal : Behaviour
{
    public readonly List<string> Events = new();

    protected internal override void OnTriggerEnter2D(Collider2D other) => Events.Add("enter " + other.name);
    protected internal override void OnTriggerStay2D(Collider2D other) => Events.Add("stay " + other.name);
    protected internal override void OnTriggerExit2D(Collider2D other) => Events.Add("exit " + other.name);
    protected internal override void OnTriggerEnter(Collider other) => Events.Add("enter3 " + other.name);
    protected internal override void OnTriggerStay(Collider other) => Events.Add("stay3 " + other.name);
    protected internal override void OnTriggerExit(Collider other) => Events.Add("exit3 " + other.name);

    /// <summary>
    /// Copies before clearing, because Events is one list for the journal's whole life; each call
    /// yields only the events since the last.
    /// </summary>
    public List<string> Take()
    {
        var copy = Events.ToList();
        Events.Clear();
        return copy;
    }
}
