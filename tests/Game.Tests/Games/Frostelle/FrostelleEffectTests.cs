/*
 * Checks the looping scale pulses and the nudging arrows by stepping the host and sampling their
 * transforms at known moments.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

public sealed class FrostelleEffectTests
{
    [Fact]
    public void ThePulsesAndArrowsSwingOutAndBack()
    {
        using var r = new FrostelleRun();
        var grow = new SceneObject("Grow").AddComponent<Frostelle_ScaleButtonEffectSlow>();
        var shrink = new SceneObject("Shrink").AddComponent<Frostelle_ScaleDownEffectSlow>();
        var down = new SceneObject("Down");
        down.transform.position = new Vector3(2, 3, -1);
        down.AddComponent<Frostelle_DownArrowEffect>();
        var left = new SceneObject("Left");
        left.transform.position = new Vector3(2, 3, 0);
        left.AddComponent<Frostelle_LeftArrowEffect>();
        r.Host.Step();
        r.Host.Advance(0.5);
        // Half a second brings the arrows to their far ends, 0.2 away: 3 down to 2.8 and 2 across
        // to 2.2. The pulses need a full second to reach 1.15 and 0.85, so they are read later.
        Assert.Equal(2.8f, down.transform.position.y, 2);
        Assert.Equal(2.2f, left.transform.position.x, 2);
        r.Host.Advance(0.5);
        Assert.Equal(1.15f, grow.transform.localScale.x, 2);
        Assert.Equal(0.85f, shrink.transform.localScale.y, 2);
        Assert.Equal(3f, down.transform.position.y, 1);
        r.Host.Advance(1);
        Assert.Equal(1f, grow.transform.localScale.x, 1);
    }
}
