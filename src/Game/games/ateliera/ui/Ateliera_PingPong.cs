using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A gentle sway about z: 100 degrees a second back and forth over 30 degrees, centred on 0 (±15).</summary>
public sealed partial class Ateliera_PingPong : Behaviour
{
    public const float Speed = 100f, Swing = 30f;

    private float elapsed;

    /// <summary>The angle after <paramref name="seconds"/> of swaying.</summary>
    public static float AngleAt(float seconds) => Mathx.PingPong(Speed * seconds, Swing) - Swing / 2f;

    protected override void OnUpdate()
    {
        elapsed += Time.deltaTime;
        transform.localEulerAngles = new Vector3(0, 0, AngleAt(elapsed));
    }
}
