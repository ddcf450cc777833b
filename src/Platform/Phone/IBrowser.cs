namespace Glamourette.Platform;

/// <summary>The platform browser.</summary>
public interface IBrowser
{
    /// <summary>
    /// Opens an http or https link in the desktop's browser; anything else is refused with a
    /// warning. True when the link was accepted (opened, or logged because opening is switched off).
    /// </summary>
    bool Open(string url);
}
