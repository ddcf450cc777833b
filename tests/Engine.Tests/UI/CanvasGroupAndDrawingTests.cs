/*
 * Checks what reaches the render list after a host step: the alpha left when nested canvas groups
 * multiply, and the place a horizontal layout gives to a child added between two frames. Each test
 * builds boxes in a fresh UiFixture, steps the host and then finds its quad by colour, so the
 * colours within a test must stay distinct.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class CanvasGroupAndDrawingTests
{
    [Theory]
    [InlineData(1f, 0.5f, false, 0.5f)]
    [InlineData(0.5f, 0.5f, false, 0.25f)]
    [InlineData(0.5f, 0.5f, true, 0.5f)]
    [InlineData(0f, 1f, false, 0f)]
    public void GroupAlphasMultiplyIntoTheDrawing(float outer, float inner, bool innerIgnoresParents, float drawn)
    {
        using var f = new UiFixture();
        var panel = f.Box("Panel", 0, 0, 1080, 1920);
        panel.color = new Color(0, 0, 1, 1);
        f.Add<CanvasGroup>(panel).alpha = outer;
        var item = f.Box("Item", 100, 100, 200, 200, panel.transform);
        item.color = new Color(1, 0, 0, 1);
        var g = f.Add<CanvasGroup>(item);
        g.alpha = inner;
        g.ignoreParentGroups = innerIgnoresParents;
        f.Host.Step();
        var red = f.Host.Runtime.RenderList.Items.Where(i => i.Kind == DrawKind.Quad && i.Tint.r > 0.9f).ToList();
        // A fully transparent item may be left out of the render list or be drawn with alpha 0;
        // both pass.
        if (drawn == 0) Assert.True(red.Count == 0 || red.All(i => i.Tint.a == 0));
        else Assert.Equal(drawn, Assert.Single(red).Tint.a, 3);
        Assert.Equal(drawn, CanvasGroup.AlphaOf(item.transform), 3);
    }

    [Fact]
    public void LayoutIsDoneBeforeTheFrameIsDrawn()
    {
        using var f = new UiFixture();
        var row = f.Box("Row", 100, 100, 800, 100);
        row.color = Color.black;
        var h = f.Add<HorizontalLayoutGroup>(row);
        h.childForceExpandWidth = false;
        h.spacing = 10;
        f.Box("First", 0, 0, 100, 100, row.transform).color = Color.green;
        f.Host.Step();
        // This box is made after a frame was already laid out, so only a layout run inside the
        // next step can move it to x = 100 (row) + 100 (first) + 10 (spacing) = 210.
        var second = f.Box("Second", 0, 0, 100, 100, row.transform);
        second.color = Color.red;
        f.Host.Step();
        // drawn where the layout put it in the same frame: right of the first, 10 px apart
        var quad = f.Host.Runtime.RenderList.Items.Single(i => i.Kind == DrawKind.Quad && i.Tint == Color.red);
        Assert.Equal(new Vector2(210, 100), quad.P0);
    }
}
