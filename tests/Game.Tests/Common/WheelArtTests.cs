using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Common;

/// <summary>The shared prize-wheel face: wedge n lies where a wheel turned n wedges back shows it under the pointer.</summary>
public sealed class WheelArtTests
{
    private static readonly Color[] Colours = [new(1, 0, 0), new(0, 0.8f, 0), new(0, 0, 1), new(1, 0.9f, 0), new(0, 0.9f, 0.9f), new(0.9f, 0, 0.9f), new(0.2f, 0.2f, 0.2f), new(1, 0.5f, 0)];

    private static float Distance(Color a, Color b) => MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b);

    [Theory]
    [InlineData(8)]
    [InlineData(5)]
    public void Wedge_n_is_centred_n_steps_clockwise_from_the_top(int wedges)
    {
        const int size = 400;
        var face = WheelArt.Face("WheelArtTest", KawaikoWheelArt.Style, Colours, wedges, size);
        float cx = size / 2f, r = (size / 2f - KawaikoWheelArt.Style.FaceInset) * 0.85f;
        for (int n = 0; n < wedges; n++)
        {
            float a = (-90f + n * 360f / wedges) * MathF.PI / 180;
            // the picture's rows run bottom-up: a point below the top on the canvas is that far under the last row
            var seen = face.GetPixel((int)(cx + r * MathF.Cos(a)), size - 1 - (int)(cx + r * MathF.Sin(a)));
            var nearest = Enumerable.Range(0, wedges).MinBy(k => Distance(seen, Colours[k]));
            Assert.Equal(n, nearest);
        }
    }
}
