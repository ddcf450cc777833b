namespace Glamourette.Engine;

/// <summary>
/// A backend that can hand back the frame it drew last, at the logical screen size, rows from
/// the bottom. Backends without it are captured by drawing the render list in software.
/// </summary>
public interface ICaptureBackend
{
    /// <summary>The last drawn frame; false when there is none (yet).</summary>
    bool TryCapture(out int width, out int height, out Color32[] pixels);

    /// <summary>
    /// Draws a render list off the screen at the logical size, as the frame would be drawn (for a
    /// capture that leaves out part of the shown frame); false when it cannot.
    /// </summary>
    bool TryDraw(RenderList list, out int width, out int height, out Color32[] pixels)
    {
        width = height = 0;
        pixels = Array.Empty<Color32>();
        return false;
    }
}
