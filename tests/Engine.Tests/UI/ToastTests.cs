/*
 * Checks the timing, drawing order and lifetime of toasts, which show one at a time from a queue.
 * Toast is static, and tests read Showing and Waiting or look up the Toast Box object that
 * displays the text. Times are counted in frames of 1/60 second.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class ToastTests
{
    /// <summary>
    /// Looks the box up at each call, so it must exist and be findable when a test asks.
    /// </summary>
    private static float Alpha() => SceneObject.Find("Toast Box")!.GetComponent<CanvasGroup>()!.alpha;

    [Fact]
    public void ToastsQueueAndLastTheirTimeExactly()
    {
        using var f = new UiFixture();
        Toast.Show("Saved to your album");
        Toast.Show("Not enough coins", longDuration: true);
        Assert.Equal("Saved to your album", Toast.Showing);
        Assert.Equal(1, Toast.Waiting);
        // Six frames are 0.1 second, when the fade-in is half done.
        f.Host.Step(6);
        Assert.Equal(0.5f, Alpha(), 3);
        f.Host.Step(54);
        Assert.Equal(1f, Alpha(), 3);
        // This makes 119 frames; the toast must last until frame 120, exactly 2 seconds, when the
        // next one takes its place.
        f.Host.Step(59);
        Assert.Equal("Saved to your album", Toast.Showing);
        f.Host.Step();
        Assert.Equal("Not enough coins", Toast.Showing);
        // The long toast runs for 210 frames, 3.5 seconds, counted from the frame on which the
        // first one ended.
        f.Host.Step(209);
        Assert.Equal("Not enough coins", Toast.Showing);
        f.Host.Step();
        Assert.Null(Toast.Showing);
        Assert.False(SceneObject.Find("Toast Overlay")!.transform.Find("Toast Box")!.sceneObject.activeSelf);
        Assert.True(f.Host.Logs.Contains("Toast: Not enough coins"));
    }

    [Fact]
    public void TheToastIsDrawnLastAndLetsTapsThrough()
    {
        using var f = new UiFixture();
        f.Canvas.sortingOrder = 30000;
        // The button lies beneath the toast, so a tap at the toast's centre reaches it if the
        // toast lets the tap through.
        var under = f.Box("Under", 340, 150, 400, 250);
        var b = under.sceneObject.AddComponent<Button>();
        int clicks = 0;
        b.onClick.AddListener(() => clicks++);
        Toast.Show("Copied");
        f.Host.Step(10);
        var texts = f.Host.Runtime.RenderList.Items.Where(i => i.Kind == DrawKind.Text).ToList();
        Assert.Equal("Copied", texts.Last().Text);
        Assert.True(GameHost.Locator!.TryGetScreenCenter(SceneObject.Find("Toast Box")!, out var c));
        f.Host.TapAt(c);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ToastsSurviveSceneLoadsAndComeFromAnyThread()
    {
        using var f = new UiFixture();
        f.Host.Runtime.Scenes.Register("Next", () => new SceneObject("Next Root"));
        var worker = new Thread(() => Toast.Show("From a worker"));
        worker.Start();
        // Join makes sure the call has finished; the toast still isn't showing, because one from
        // another thread waits for the next frame.
        worker.Join();
        Assert.Null(Toast.Showing);
        f.Host.Step();
        Assert.Equal("From a worker", Toast.Showing);
        SceneLoader.LoadScene("Next");
        f.Host.Step(3);
        Assert.Equal("Next", f.Host.Runtime.Scenes.ActiveScene.name);
        Assert.Equal("From a worker", Toast.Showing);
        // With game time stopped the toast must still run out, so its clock can't depend on
        // timeScale.
        Time.timeScale = 0;
        f.Host.Step(120);
        Assert.Null(Toast.Showing);
    }
}
