/*
 * Draws a 200 by 240 panel with no header, a sliver of one and an ordinary one, and checks its
 * width and its opaque middle.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Art;

public sealed class UiArtTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.001f)]
    [InlineData(0.16f)]
    public void PanelsOfAnyHeaderHeightAreDrawn(float headerFraction)
    {
        using var host = new GameHost();
        var tex = UiArt.Panel(200, 240, headerFraction: headerFraction);
        Assert.Equal(200, tex.width);
        // the card's middle is opaque
        Assert.Equal(255, tex.GetPixel32(100, 120).a);
    }
}
