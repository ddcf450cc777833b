using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays a tick each time the wheel it sits on turns past a segment's edge.</summary>
public sealed partial class Skinscript_WheelTicker : Behaviour
{
    public int segments = 10;
    public AudioSource? tick;

    private int last;

    protected override void OnEnabled() => last = Segment();

    private int Segment() => segments <= 0 ? 0 : (int)MathF.Floor(transform.localEulerAngles.z / (360f / segments));

    protected override void OnLateUpdate()
    {
        int now = Segment();
        if (now == last) return;
        last = now;
        if (Alive(tick) && Skinscript_Switches.ReadInt("soundSfx", 0) == 0) tick.Play();
    }
}
