namespace Glamourette.Engine;

/// <summary>Marks a component that takes UI events; the event system looks for these on hit objects and their parents.</summary>
public interface IEventHandler
{
}
