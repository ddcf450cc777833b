/*
 * Checks the rectangles that layout groups, the grid and the content size fitter give to their
 * children. Panel and Child build objects of known size, a host step or
 * LayoutRebuilder.ForceRebuild runs the layout, and Box then turns the result into distances from
 * the parent's top-left corner. The expected numbers can be worked out by hand from padding,
 * spacing and sizes. Each test makes its GameHost before it builds any object.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class LayoutTests
{
    private static RectTransform Panel(float w, float h)
    {
        var o = new SceneObject("Panel", ui: true);
        var rt = o.rectTransform!;
        rt.sizeDelta = new Vector2(w, h);
        return rt;
    }

    /// <summary>
    /// A LayoutElement is added only when at least one of the three widths is 0 or more. A width
    /// left at -1 is passed on as -1, which stands for not set.
    /// </summary>
    private static RectTransform Child(RectTransform parent, string name, float w, float h,
        float minW = -1, float prefW = -1, float flexW = -1)
    {
        var o = new SceneObject(name, ui: true);
        o.transform.SetParent(parent, false);
        var rt = o.rectTransform!;
        rt.sizeDelta = new Vector2(w, h);
        if (minW >= 0 || prefW >= 0 || flexW >= 0)
        {
            var le = o.AddComponent<LayoutElement>();
            le.minWidth = minW;
            le.preferredWidth = prefW;
            le.flexibleWidth = flexW;
        }
        return rt;
    }

    /// <summary>A child's rectangle measured from the parent's top-left corner, y downwards.</summary>
    private static (float left, float top, float width, float height) Box(RectTransform parent, RectTransform child)
    {
        Rect pr = parent.rect, cr = child.rect;
        Vector3 lp = child.localPosition;
        // The local position is the child's pivot seen from the parent's pivot, and each rect is
        // measured from its own pivot. With centred pivots, a child 50 wide at x = -165 in a
        // parent 400 wide gives -165 - 25 + 200 = 10. The y term is turned round because rects
        // count upwards. Scale and rotation are not considered.
        return (lp.x + cr.xMin - pr.xMin, pr.yMax - (lp.y + cr.yMax), cr.width, cr.height);
    }

    /// <summary>
    /// Inside the padding there are 380 pixels, and the children with their spacing need 3 * 50 + 2
    /// * 10 = 170, so 210 are left over. Centring starts at 10 + 105 = 115 and right alignment at
    /// 10 + 210 = 220. Expansion gives each child 70 more, so slots of 120 start at 10, 140 and
    /// 270; a child that keeps its 50 is centred in its slot at 10 + 35 = 45. A flexible middle
    /// child takes the whole 210 and becomes 260 wide.
    /// </summary>
    [Theory]
    // control, expand, alignment, flexible on the middle child -> left edges and widths
    [InlineData(false, false, TextAnchor.UpperLeft, -1, "10,70,130", "50,50,50", 5)]
    [InlineData(false, false, TextAnchor.MiddleCenter, -1, "115,175,235", "50,50,50", 30)]
    [InlineData(false, true, TextAnchor.UpperLeft, -1, "10,140,270", "50,50,50", 5)]
    [InlineData(false, true, TextAnchor.MiddleCenter, -1, "45,175,305", "50,50,50", 30)]
    [InlineData(true, true, TextAnchor.UpperLeft, -1, "10,140,270", "120,120,120", 5)]
    [InlineData(true, false, TextAnchor.UpperLeft, 1, "10,70,340", "50,260,50", 5)]
    [InlineData(true, false, TextAnchor.UpperRight, -1, "220,280,340", "50,50,50", 5)]
    public void HorizontalGroupPlacesChildren(bool control, bool expand, TextAnchor align, float midFlex,
        string lefts, string widths, float top)
    {
        using var host = new GameHost();
        var panel = Panel(400, 100);
        var g = panel.sceneObject.AddComponent<HorizontalLayoutGroup>();
        g.padding = new RectOffset(10, 10, 5, 5);
        g.spacing = 10;
        g.childControlWidth = control;
        g.childForceExpandWidth = expand;
        g.childForceExpandHeight = false;
        g.childAlignment = align;
        var kids = new[]
        {
            Child(panel, "a", 50, 40, prefW: 50),
            Child(panel, "b", 50, 40, prefW: 50, flexW: midFlex),
            Child(panel, "c", 50, 40, prefW: 50),
        };
        host.Step();
        Assert.Equal(lefts, string.Join(",", kids.Select(k => Math.Round(Box(panel, k).left, 2))));
        Assert.Equal(widths, string.Join(",", kids.Select(k => Math.Round(Box(panel, k).width, 2))));
        // Upper alignment leaves the children at the top padding of 5; middle alignment adds half
        // of the free height, 5 + (90 - 40) / 2 = 30.
        Assert.All(kids, k => Assert.Equal(top, Box(panel, k).top, 3));
    }

    [Fact]
    public void ControlledSizesShrinkFromPreferredTowardsMin()
    {
        using var host = new GameHost();
        var panel = Panel(200, 50);
        var g = panel.sceneObject.AddComponent<HorizontalLayoutGroup>();
        g.childControlWidth = true;
        g.childForceExpandWidth = false;
        var kids = Enumerable.Range(0, 3).Select(i => Child(panel, "k" + i, 10, 10, minW: 20, prefW: 100)).ToArray();
        LayoutRebuilder.ForceRebuild(panel);
        // 200 of room between 60 (all min) and 300 (all preferred): each gets 20 + 80 * 140/240
        Assert.All(kids, k => Assert.Equal(20 + 80 * 140f / 240f, k.rect.width, 3));
        // Padding and spacing are not set here, so the third child starts right after two widths
        // of about 66.67, at 133.33.
        Assert.Equal(2 * (20 + 80 * 140f / 240f), Box(panel, kids[2]).left, 3);
    }

    /// <summary>
    /// A child takes 40 plus 10 of spacing, so the tops are 50 apart and start at the padding of 5.
    /// Reversed, the last child is on top and the first at the bottom, with the same three
    /// positions.
    /// </summary>
    [Theory]
    [InlineData(false, "5,55,105")]
    [InlineData(true, "105,55,5")]
    public void VerticalGroupStacksDownwardsOrReversed(bool reverse, string tops)
    {
        using var host = new GameHost();
        var panel = Panel(100, 300);
        var g = panel.sceneObject.AddComponent<VerticalLayoutGroup>();
        g.padding = new RectOffset(0, 0, 5, 0);
        g.spacing = 10;
        g.childForceExpandHeight = false;
        g.childForceExpandWidth = false;
        g.reverseArrangement = reverse;
        var kids = new[] { Child(panel, "a", 30, 40), Child(panel, "b", 30, 40), Child(panel, "c", 30, 40) };
        host.Step();
        Assert.Equal(tops, string.Join(",", kids.Select(k => Math.Round(Box(panel, k).top, 2))));
    }

    [Fact]
    public void InactiveAndIgnoringChildrenAreLeftOut()
    {
        using var host = new GameHost();
        var panel = Panel(400, 100);
        var g = panel.sceneObject.AddComponent<HorizontalLayoutGroup>();
        g.childForceExpandWidth = false;
        var a = Child(panel, "a", 50, 40);
        var hidden = Child(panel, "hidden", 50, 40);
        var free = Child(panel, "free", 50, 40);
        var c = Child(panel, "c", 50, 40);
        hidden.sceneObject.SetActive(false);
        // An ignored child stays active but takes no slot, and the group must not move it, so the
        // position set on the next line has to survive the step.
        free.sceneObject.AddComponent<LayoutElement>().ignoreLayout = true;
        free.anchoredPosition = new Vector2(123, 45);
        host.Step();
        Assert.Equal(0, Box(panel, a).left, 3);
        // Neither the hidden nor the free child uses any width, so c follows directly after the 50
        // of a.
        Assert.Equal(50, Box(panel, c).left, 3);
        Assert.Equal(new Vector2(123, 45), free.anchoredPosition);
    }

    /// <summary>
    /// A flexible grid takes as many columns as fit: two need 210 of the 300, three would need 320.
    /// A fixed count is kept even when it overflows, as the single row that reaches 440 shows. The
    /// start corner mirrors the order inside the block of cells, and the alignment moves the whole
    /// block: two columns and three rows measure 210 by 170, so centred they start at (300 - 210) /
    /// 2 = 45 and (300 - 170) / 2 = 65.
    /// </summary>
    [Theory]
    // constraint, count, start corner, start axis, alignment -> top-left of each of 5 cells (100x50, spacing 10)
    [InlineData(GridLayoutGroup.Constraint.Flexible, 0, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, TextAnchor.UpperLeft,
        "0:0 110:0 0:60 110:60 0:120")]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, TextAnchor.UpperLeft,
        "0:0 110:0 220:0 0:60 110:60")]
    [InlineData(GridLayoutGroup.Constraint.FixedRowCount, 2, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Vertical, TextAnchor.UpperLeft,
        "0:0 0:60 110:0 110:60 220:0")]
    [InlineData(GridLayoutGroup.Constraint.FixedRowCount, 1, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, TextAnchor.UpperLeft,
        "0:0 110:0 220:0 330:0 440:0")]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Corner.UpperRight, GridLayoutGroup.Axis.Horizontal, TextAnchor.UpperLeft,
        "220:0 110:0 0:0 220:60 110:60")]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Corner.LowerLeft, GridLayoutGroup.Axis.Horizontal, TextAnchor.UpperLeft,
        "0:60 110:60 220:60 0:0 110:0")]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 2, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, TextAnchor.MiddleCenter,
        "45:65 155:65 45:125 155:125 45:185")]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 1, GridLayoutGroup.Corner.UpperLeft, GridLayoutGroup.Axis.Horizontal, TextAnchor.LowerRight,
        "200:10 200:70 200:130 200:190 200:250")]
    public void GridFillsCellsFromTheStartCorner(GridLayoutGroup.Constraint constraint, int count, GridLayoutGroup.Corner corner,
        GridLayoutGroup.Axis axis, TextAnchor align, string expected)
    {
        using var host = new GameHost();
        var panel = Panel(300, 300);
        var g = panel.sceneObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(100, 50);
        g.spacing = new Vector2(10, 10);
        g.constraint = constraint;
        g.constraintCount = count;
        g.startCorner = corner;
        g.startAxis = axis;
        g.childAlignment = align;
        // The children start at 20 by 20, so the size check at the end shows that the grid sets
        // the cell size itself.
        var kids = Enumerable.Range(0, 5).Select(i => Child(panel, "k" + i, 20, 20)).ToArray();
        host.Step();
        string found = string.Join(" ", kids.Select(k => { var b = Box(panel, k); return $"{Math.Round(b.left, 2)}:{Math.Round(b.top, 2)}"; }));
        Assert.Equal(expected, found);
        Assert.All(kids, k => Assert.Equal(new Vector2(100, 50), k.rect.size));
    }

    /// <summary>
    /// The stack needs 5 + 3 * 40 + 2 * 10 + 5 = 150. Five cells in two columns make three rows, so
    /// the grid needs 3 * 50 + 2 * 10 = 170.
    /// </summary>
    [Theory]
    [InlineData(false, 150)]
    [InlineData(true, 170)]
    public void ContentSizeFitterTakesTheGroupsPreferredHeight(bool grid, float height)
    {
        using var host = new GameHost();
        var panel = Panel(300, 10);
        // With the pivot on the top edge, the panel keeps its top in place and grows downwards.
        panel.pivot = new Vector2(0.5f, 1);
        if (grid)
        {
            var g = panel.sceneObject.AddComponent<GridLayoutGroup>();
            g.cellSize = new Vector2(100, 50);
            g.spacing = new Vector2(10, 10);
            g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
            g.constraintCount = 2;
            for (int i = 0; i < 5; i++) Child(panel, "k" + i, 20, 20);
        }
        else
        {
            var g = panel.sceneObject.AddComponent<VerticalLayoutGroup>();
            g.padding = new RectOffset(0, 0, 5, 5);
            g.spacing = 10;
            // The group does not set the heights, so the children count with their own 40 pixels.
            g.childControlHeight = false;
            for (int i = 0; i < 3; i++) Child(panel, "k" + i, 20, 40);
        }
        var f = panel.sceneObject.AddComponent<ContentSizeFitter>();
        f.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        host.Step();
        Assert.Equal(height, panel.rect.height, 3);
        // Only the vertical fit is set, so the width has to stay as it was.
        Assert.Equal(300, panel.rect.width, 3);
    }

    [Fact]
    public void ForcedRebuildMakesNewChildrenReadableAtOnce()
    {
        using var host = new GameHost();
        var panel = Panel(400, 100);
        var g = panel.sceneObject.AddComponent<HorizontalLayoutGroup>();
        g.childForceExpandWidth = false;
        g.spacing = 5;
        Child(panel, "a", 50, 40);
        host.Step();
        var b = Child(panel, "b", 50, 40);
        // No layout has run since b was added, so it is still where Child left it. The forced
        // rebuild puts it at 50 + 5 = 55 without waiting for a step.
        Assert.NotEqual(55, Box(panel, b).left, 3);
        LayoutRebuilder.ForceRebuild(panel);
        Assert.Equal(55, Box(panel, b).left, 3);
    }

    [Fact]
    public void NestedGroupsSizeInnerFirst()
    {
        using var host = new GameHost();
        var outer = Panel(500, 400);
        var v = outer.sceneObject.AddComponent<VerticalLayoutGroup>();
        // The outer group sets the heights from the layout values of its children, so the 10 given
        // to the row is replaced. The row's value comes from its own group, which must therefore
        // be measured first: 3 + 60 + 7 = 70.
        v.childControlHeight = true;
        v.childForceExpandHeight = false;
        v.childForceExpandWidth = false;
        var row = Child(outer, "row", 10, 10);
        var h = row.sceneObject.AddComponent<HorizontalLayoutGroup>();
        h.padding = new RectOffset(0, 0, 3, 7);
        h.childForceExpandHeight = false;
        for (int i = 0; i < 2; i++) Child(row, "cell" + i, 40, 60);
        var under = Child(outer, "under", 10, 20);
        under.sceneObject.AddComponent<LayoutElement>().preferredHeight = 20;
        host.Step();
        Assert.Equal(70, row.rect.height, 3);
        // The outer group has no spacing or padding set, so this child starts where the row ends.
        // A top of 10 would mean that the row's old height was used.
        Assert.Equal(70, Box(outer, under).top, 3);
    }
}
