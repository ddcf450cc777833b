namespace Glamourette.Engine;

/// <summary>
/// Something on an object that says how big the object would like to be for the layout groups
/// (sizes in logical pixels; a negative value means "no opinion"). When several parts of one
/// object answer, the highest <see cref="layoutPriority"/> wins, and among equals the largest.
/// </summary>
public interface ILayoutElement
{
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
    int layoutPriority { get; }
}
