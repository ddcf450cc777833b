/*
 * Checks that a press made by one script stays down after that script ends, until a later script
 * releases it. The two runs use separate ScriptRunner objects over the same host, so the held
 * pointer must live in the host. Between them the knob has to sit on the target without having
 * been dropped.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class ScriptHoldTests
{
    [Fact]
    public void APressHeldAcrossLinesDragsUntilTheRelease()
    {
        using var f = new UiFixture();
        var panel = f.Node("Panel", 0, 0, 1080, 1920);
        f.Box("Target", 600, 1400, 200, 200, panel);
        var knob = f.Box("Knob", 100, 1400, 100, 100, panel).sceneObject.AddComponent<PointerLocatorTests.Knob>();
        f.Host.Step();
        Assert.True(ScreenGeometry.TryGetScreenCenter(knob.sceneObject, out var from));
        Assert.True(ScreenGeometry.TryGetScreenCenter(SceneObject.Find("Target")!, out var to));
        var w = new StringWriter();
        // Positions are taken from the live layout, so the press hits the knob's centre and the
        // move ends on the target's centre.
        int code = new ScriptRunner(f.Host, w).Run([$"press {from.x} {from.y}", $"move-to {to.x} {to.y} 0.3", "wait 0.5"]);
        Assert.True(code == 0, w.ToString());
        // still held: nothing dropped yet, the knob under the pointer
        Assert.Equal("", knob.DroppedOn);
        Assert.True(ScreenGeometry.TryGetScreenCenter(knob.sceneObject, out var held));
        Assert.Equal(to, held);
        // The release comes with no new move, so the drop must use the place where the pointer was
        // left.
        code = new ScriptRunner(f.Host, w).Run(["release", "expect-value Knob.DroppedOn Target"]);
        Assert.True(code == 0, w.ToString());
    }
}
