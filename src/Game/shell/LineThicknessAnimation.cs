/*
 * Captures the line's width multiplier once at start and recomputes the width from the engine
 * clock each frame, so the swing stays centred on the captured value instead of accumulating.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Makes its line breathe: the width multiplier swings around its starting value on a sine.</summary>
public sealed partial class LineThicknessAnimation : Behaviour
{
    public float amplitude = 0.1f;
    public float speed = 1f;
    public bool randomOffset;
    public LineRenderer? line;
    public float startWidth;
    public float offset;

    protected override void OnStart()
    {
        if (!Alive(line)) line = GetComponent<LineRenderer>();
        if (!Alive(line)) return;
        startWidth = line.widthMultiplier;
        if (randomOffset) offset = Rand.Range(0f, 2f * MathF.PI);
    }

    protected override void OnUpdate()
    {
        if (Alive(line)) line.widthMultiplier = WidthAt(Time.time);
    }

    /// <summary>
    /// With startWidth 1, amplitude 0.1, speed 1 and offset 0, the width runs between 0.9 and 1.1,
    /// one swing taking 2π seconds.
    /// </summary>
    public float WidthAt(float time) => startWidth + amplitude * MathF.Sin(speed * time + offset);
}
