namespace Glamourette.Engine;

/// <summary>
/// Clips every graphic below it (and its own) to its rectangle on the screen, as a scroll view's
/// viewport does; nested masks clip to the intersection. Clipped-away parts are neither drawn nor hit.
/// A rotated mask clips to the screen box around it.
/// </summary>
public class RectMask : Behaviour
{
    /// <summary>Insets of the clip rectangle (left, bottom, right, top) in local units.</summary>
    public Vector4 padding { get; set; }

    /// <summary>The clip rectangle on the logical screen as of the last frame drawn.</summary>
    public Rect canvasRect { get; internal set; }
}
