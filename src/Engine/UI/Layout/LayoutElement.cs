namespace Glamourette.Engine;

/// <summary>
/// Overrides the sizes a layout group gives an object: any of min, preferred and flexible per axis
/// (negative leaves the object's own value), or leaves the object out of the layout altogether.
/// </summary>
public class LayoutElement : Behaviour, ILayoutElement
{
    /// <summary>The parent's layout group skips this object and leaves its placement alone.</summary>
    public bool ignoreLayout;

    public float minWidth { get; set; } = -1;
    public float minHeight { get; set; } = -1;
    public float preferredWidth { get; set; } = -1;
    public float preferredHeight { get; set; } = -1;
    public float flexibleWidth { get; set; } = -1;
    public float flexibleHeight { get; set; } = -1;
    public int layoutPriority { get; set; } = 1;
}
