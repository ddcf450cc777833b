namespace Glamourette.Game.Treatment;

/// <summary>
/// The bottle routines' durations: <see cref="Tween"/> for the moves, turns and fades, <see cref="Wait"/>
/// after them, <see cref="Tilt"/> and <see cref="TiltWait"/> for the syringe bottle's tilt with its
/// bones, <see cref="PourFade"/> for the stream's fade and <see cref="PourWait"/> from the pour's
/// start until its drop sounds stop.
/// </summary>
public sealed record BottleTimings(float Tween, float Wait, float Tilt, float TiltWait, float PourFade, float PourWait)
{
    /// <summary>The make-over game's pace.</summary>
    public static readonly BottleTimings Reference = new(0.3f, 0.35f, 0.3f, 0.35f, 1.75f, 1.25f);
}
