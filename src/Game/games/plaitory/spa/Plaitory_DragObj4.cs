using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The eye-mask patches: made usable or let go they show their own hint (<see cref="Value"/> 0 the first patch's, else the second's).</summary>
public sealed class Plaitory_DragObj4 : Plaitory_SpaDragTool
{
    public int Value;

    protected override void Hints()
    {
        if (!Alive(Plaitory_EyeMaskRemovlController.Instance)) return;
        if (Value == 0) Plaitory_EyeMaskRemovlController.Instance.ToolIndiOn();
        else Plaitory_EyeMaskRemovlController.Instance.ToolIndiOn2();
    }
}
