using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The seated client's poses, read from her character animator: she slides into the chair while
/// "Gamestart" is set, sways gently while "movement1" is set, holds still with a small tilt of the
/// head while a tool works on her, and leans back under the shower.
/// </summary>
public sealed class Tressory_CharacterPose : Behaviour
{
    public static readonly string[] ToolPoses = ["HairBrush", "Cutting", "Growing", "Towel", "Colouring", "Ironing", "Machine", "Hairdryer"];

    public Animator? CharacterAnimator;
    public Transform? Head;

    /// <summary>The animator flags of the tools that hold the client still (the hair tools unless the scene authors others).</summary>
    public string[] toolPoses = ToolPoses;

    private float angle, clock;
    private Vector3 rest;
    private bool started;

    protected override void OnStart()
    {
        rest = transform.localPosition;
        started = true;
    }

    protected override void OnUpdate()
    {
        if (!started || !Alive(CharacterAnimator)) return;
        float dt = Time.deltaTime;
        clock += dt;
        float target = 0, drop = 0;
        var a = CharacterAnimator;
        // a client whose animator lacks a pose (the waxing client neither enters nor showers) skips it
        bool On(string flag) => a.HasParameter(flag) && a.GetBool(flag);
        if (On("Gamestart")) drop = -0.3f;
        else if (On("Shower")) target = 4f;
        else if (toolPoses.Any(On)) target = -2f;
        else if (On("movement1")) target = MathF.Sin(clock * 1.6f) * 1.5f;
        float next = angle + (target - angle) * Math.Min(1, dt * 6);
        if (MathF.Abs(target - next) < 0.001f) next = target;
        // a settled pose leaves the transforms alone (the hair's colliders then stay where they are)
        if (next != angle && Alive(Head)) Head.localEulerAngles = new Vector3(0, 0, next);
        angle = next;
        var p = transform.localPosition;
        float y = p.y + (rest.y + drop - p.y) * Math.Min(1, dt * 5);
        if (MathF.Abs(rest.y + drop - y) < 0.0001f) y = rest.y + drop;
        if (y != p.y) transform.localPosition = new Vector3(rest.x, y, rest.z);
    }
}
