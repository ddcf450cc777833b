/*
 * Checks how UIEvent orders, names, removes and runs its listeners. Listeners append words to a
 * list, so the joined text shows both which ones ran and in what order. Bare events are enough for
 * this until the final test, which clones a button through UiFixture's host and canvas to see
 * whose component the cloned listener reaches.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class UIEventTests
{
    private sealed class Shop
    {
        public readonly List<string> Bought = new();
        public void Buy(int n) => Bought.Add("int " + n);
        public void Pick(string s) => Bought.Add("string " + s);
        /// <summary>
        /// The invariant culture keeps 0.5 written with a point on machines whose own culture
        /// writes a comma.
        /// </summary>
        public void Tint(Color c) => Bought.Add("colour " + c.r.ToString(System.Globalization.CultureInfo.InvariantCulture));
        public void Close() => Bought.Add("close");
    }

    [Fact]
    public void ListenersCarryBoundArgumentsAndMethodNames()
    {
        var shop = new Shop();
        var e = new UIEvent();
        e.AddListener(shop.Buy, 3);
        e.AddListener(shop.Pick, "red");
        e.AddListener(shop.Tint, new Color(0.5f, 0, 0));
        e.AddListener(shop.Close);
        e.AddListener(() => shop.Bought.Add("lambda"), "AcceptPolicy_Func");
        // Added without a name, this lambda reports null from GetMethodName, while the one above
        // reports the text passed beside it.
        e.AddListener(() => shop.Bought.Add("anonymous"));
        e.Invoke();
        Assert.Equal("int 3,string red,colour 0.5,close,lambda,anonymous", string.Join(",", shop.Bought));
        Assert.Equal(new string?[] { "Buy", "Pick", "Tint", "Close", "AcceptPolicy_Func", null },
            Enumerable.Range(0, e.GetListenerCount()).Select(e.GetMethodName).ToArray());
        Assert.True(e.HasMethod("AcceptPolicy_Func"));
    }

    [Fact]
    public void RemovingTakesTheListenerAddedWithThatDelegate()
    {
        var shop = new Shop();
        var e = new UIEvent();
        Action close = shop.Close;
        e.AddListener(shop.Buy, 1);
        e.AddListener(close);
        e.AddListener(shop.Buy, 2);
        // Buy was added with 1 and with 2, and one removal takes only the earlier entry, so "int
        // 2" is left. The cast makes a new delegate, so the match rests on target and method, not
        // on the same instance.
        e.RemoveListener((Action<int>)shop.Buy);
        e.RemoveListener(close);
        e.Invoke();
        Assert.Equal("int 2", string.Join(",", shop.Bought));
    }

    [Fact]
    public void RemoveAllKeepsAuthoredListenersWhichRunFirst()
    {
        var got = new List<string>();
        var e = new UIEvent<int>();
        e.AddListener(v => got.Add("runtime " + v));
        // Added second but expected first in each run, and still there after RemoveAllListeners.
        e.AddAuthoredListener(v => got.Add("authored " + v));
        e.Invoke(1);
        e.RemoveAllListeners();
        e.AddListener(() => got.Add("later"));
        e.Invoke(2);
        Assert.Equal("authored 1,runtime 1,authored 2,later", string.Join(",", got));
    }

    [Fact]
    public void AListenerAddedWhileInvokingRunsNextTime()
    {
        var got = new List<string>();
        var e = new UIEvent();
        // The inner listener joins during the run, and the single Invoke must not reach it.
        e.AddListener(() => { got.Add("a"); e.AddListener(() => got.Add("b")); });
        e.Invoke();
        Assert.Equal("a", string.Join(",", got));
    }

    private sealed class Holder : Behaviour
    {
        public int Clicks;
        public void Clicked() => Clicks++;
    }

    [Fact]
    public void CopiedButtonsCallTheCopiesOfTheirListeners()
    {
        using var f = new UiFixture();
        var img = f.Box("Button", 100, 100, 200, 100);
        var b = f.Add<Button>(img);
        var h = f.Add<Holder>(img);
        // The listener is bound to the original's Holder. After cloning, the copy's event must
        // point at the copy's Holder, hence 0 clicks on the original and 1 on the copy.
        b.onClick.AddListener(h.Clicked);
        var copy = EngineObject.Instantiate(img.sceneObject, f.Canvas.transform);
        copy.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(0, h.Clicks);
        Assert.Equal(1, copy.GetComponent<Holder>()!.Clicks);
        Assert.Equal("Clicked", copy.GetComponent<Button>()!.onClick.GetMethodName(0));
    }
}
