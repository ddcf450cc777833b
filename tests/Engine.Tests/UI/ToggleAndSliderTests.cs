/*
 * Checks toggles in a group and sliders by pressing them at screen points. MakeToggle and
 * MakeSlider build the controls from plain boxes, and the tests compare both the resulting values
 * and the change events. Toggle changes go to the fixture's Log as "name:value", which makes their
 * order part of the check.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class ToggleAndSliderTests
{
    private static Toggle MakeToggle(UiFixture f, string name, float x, ToggleGroup? group, bool on)
    {
        var img = f.Box(name, x, 100, 100, 100);
        var check = f.Box(name + "Check", x + 25, 125, 50, 50, img.transform);
        // The check mark lies on top of the toggle's box, so it mustn't take the press itself.
        check.raycastTarget = false;
        var t = f.Add<Toggle>(img);
        t.graphic = check;
        // The starting state is set silently and before the group is joined, so building a toggle
        // reports no change.
        t.SetIsOnWithoutNotify(on);
        t.group = group;
        return t;
    }

    [Theory]
    // allow switch off, taps (toggle index) -> which are on afterwards, and the changes reported
    [InlineData(false, "1", "010", "a:False b:True")]
    [InlineData(false, "0", "100", "")]
    [InlineData(true, "0", "000", "a:False")]
    [InlineData(false, "2,1", "010", "a:False c:True c:False b:True")]
    public void GroupKeepsOneToggleOn(bool allowOff, string taps, string expectedOn, string changes)
    {
        using var f = new UiFixture();
        var holder = new SceneObject("Group");
        var group = holder.AddComponent<ToggleGroup>();
        group.allowSwitchOff = allowOff;
        var toggles = new[] { MakeToggle(f, "a", 100, group, true), MakeToggle(f, "b", 300, group, false), MakeToggle(f, "c", 500, group, false) };
        foreach (var t in toggles) t.onValueChanged.AddListener(v => f.Log.Add($"{t.name}:{v}"));
        f.Host.Step();
        foreach (var i in taps.Split(',').Select(int.Parse))
            f.Host.TapAt(new Vector2(100 + 200 * i + 10, 110));
        Assert.Equal(expectedOn, string.Concat(toggles.Select(t => t.isOn ? "1" : "0")));
        Assert.Equal(changes, string.Join(" ", f.Log));
        // The check mark must agree with the state: alpha 1 when on and 0 when off.
        Assert.All(toggles, t => Assert.Equal(t.isOn ? 1f : 0f, t.graphic!.canvasRenderer.GetAlpha()));
    }

    [Fact]
    public void AGroupStartingWithNoneOnTurnsTheFirstOn()
    {
        using var f = new UiFixture();
        var group = new SceneObject("Group").AddComponent<ToggleGroup>();
        var a = MakeToggle(f, "a", 100, group, false);
        var b = MakeToggle(f, "b", 300, group, false);
        // The group corrects itself during this frame; before it both toggles are off.
        f.Host.Step();
        Assert.True(a.isOn);
        Assert.False(b.isOn);
        // An explicit call may leave the group empty, although the group turned a toggle on by
        // itself when it started with none.
        group.SetAllTogglesOff();
        Assert.False(group.AnyTogglesOn());
    }

    private static Slider MakeSlider(UiFixture f, Slider.Direction dir)
    {
        // a 400 px track from x 100 to 500 with a 20 px handle in a handle area of the same size
        var img = f.Box("Slider", 100, 100, 400, 40);
        var area = f.Box("Handle Slide Area", 100, 100, 400, 40, img.transform);
        area.raycastTarget = false;
        var handle = f.Box("Handle", 100, 100, 20, 40, area.transform);
        var rt = handle.rectTransform;
        // With a centred pivot and no offset, the handle's centre sits on its anchor, and the
        // slider moves the handle by its anchors.
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(20, 0);
        rt.anchoredPosition = Vector2.zero;
        var s = f.Add<Slider>(img);
        s.handleRect = rt;
        s.direction = dir;
        s.minValue = 0;
        s.maxValue = 10;
        return s;
    }

    /// <summary>
    /// The value is the pointer's share of the track times 10: x 200 gives 100 / 400, so 2.5, and
    /// 7.5 from the right. With whole numbers x 230 gives 3.25, rounded to 3.
    /// </summary>
    [Theory]
    [InlineData(Slider.Direction.LeftToRight, false, 200f, 2.5f)]
    [InlineData(Slider.Direction.LeftToRight, true, 230f, 3f)]
    [InlineData(Slider.Direction.RightToLeft, false, 200f, 7.5f)]
    [InlineData(Slider.Direction.LeftToRight, false, 50f, 0f)]
    [InlineData(Slider.Direction.LeftToRight, false, 900f, 10f)]
    public void APressPutsTheValueUnderThePointer(Slider.Direction dir, bool whole, float x, float expected)
    {
        using var f = new UiFixture();
        var s = MakeSlider(f, dir);
        s.wholeNumbers = whole;
        // 5 puts the handle at x 290 to 310, clear of the presses, and differs from every expected
        // value, so a change must be reported.
        s.SetValueWithoutNotify(5);
        var seen = new List<float>();
        s.onValueChanged.AddListener(seen.Add);
        // A press has to land on the track to take hold, so points outside it are reached by
        // pressing just inside the end and then moving out.
        f.Press(new Vector2(Math.Clamp(x, 101, 499), 120));
        if (x < 101 || x > 499) f.MoveTo(new Vector2(x, 120));
        Assert.Equal(expected, s.value, 3);
        Assert.Equal(expected, seen.Last(), 3);
    }

    [Fact]
    public void DraggingTheHandleKeepsTheGripAndMovesTheHandle()
    {
        using var f = new UiFixture();
        var s = MakeSlider(f, Slider.Direction.LeftToRight);
        s.value = 5;
        Assert.Equal(new Vector2(0.5f, 0), s.handleRect!.anchorMin);
        // the handle's centre is at x 300; grab it 6 px right of its centre
        f.Press(new Vector2(306, 120));
        // Taking hold of the handle mustn't change the value; a jump to the pointer would give
        // 5.15.
        Assert.Equal(5, s.value, 3);
        f.MoveTo(new Vector2(346, 120));
        f.MoveTo(new Vector2(386, 120));
        // The pointer moved 80 of 400 px, which adds 2. The 6 px grip offset is kept; without it
        // the value would be 7.15.
        Assert.Equal(7, s.value, 3);
        Assert.Equal(0.7f, s.handleRect.anchorMin.x, 4);
        f.Release(new Vector2(386, 120));
    }
}
