namespace Glamourette.Engine;

/// <summary>Which clock an animating component follows.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled time: stops when the time scale is 0.</summary>
    Normal = 0,
    /// <summary>Real time, whatever the time scale.</summary>
    UnscaledTime = 2,
}
