using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows the frame number and the last frame's length in the stress scene (a label that changes every frame).</summary>
public class StressCounter : Behaviour
{
    public Text? label;

    protected override void OnUpdate()
    {
        if (!Alive(label)) return;
        label.text = string.Create(CultureInfo.InvariantCulture, $"frame {Time.frameCount}  {Time.unscaledDeltaTime * 1000f:0.0} ms");
    }
}
