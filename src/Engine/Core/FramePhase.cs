namespace Glamourette.Engine;

/// <summary>Points in the frame where engine systems (physics, tweens, rendering) plug in.</summary>
public enum FramePhase
{
    /// <summary>After input is read, before fixed steps.</summary>
    Input,
    /// <summary>Once per fixed step, after the components' fixed step hooks (trigger contacts).</summary>
    FixedStep,
    /// <summary>After updates, routines and delayed calls.</summary>
    Tweens,
    /// <summary>After late updates, before the frame is drawn (layout, animators).</summary>
    PreRender,
    /// <summary>After end-of-frame routines, before destroys and scene switches.</summary>
    EndOfFrame,
}
