/*
 * Checks two timed UI animations by advancing the host's clock and reading scales and alphas: the
 * dots of the task bar, and a panel whose buttons pop in one after another. Both tests open a day
 * run of their own and dispose it at the end. The times advanced are part of the checks, because
 * they pick moments inside or after a tween, so a new tween length or stagger moves what is seen.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteBarTests
{
    [Fact]
    public void TheDotsPopInWithTheBookAndFollowTheCount()
    {
        using var run = PeeletteDay.Open(1);
        var bar = SceneObject.Find("TasksCompletionBar")!.GetComponent<Peelette_TasksCompletionBar>()!;
        Assert.True(bar.IsInitialized);
        run.Host.Advance(0.6);
        Assert.Equal(1f, bar.transform.GetChild(0).localScale.x, 2);
        float[] Lit() => [.. bar.barPointsTr.Select(d => d.color.a)];
        foreach (var (count, lit) in new[] { (1, new[] { 1f, 0f, 0f }), (2, new[] { 1f, 1f, 0f }), (1, new[] { 1f, 0f, 0f }), (3, new[] { 1f, 1f, 1f }) })
        {
            // The count goes through the static event, so the bar's subscription is covered too.
            // The drop from 2 back to 1 must darken the second dot again.
            Peelette_GameManager.OnDressUpProgressUpdate!.Invoke(count);
            run.Host.Advance(0.6);
            Assert.Equal(lit, Lit());
        }

        // from the third type on every dot lights, even dots past the third
        var extra = Ui.Picture(Ui.Rect(bar.transform, "Dot3", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10)), null, new Color(1, 1, 1, 0));
        bar.barPointsTr = [.. bar.barPointsTr, extra];
        Peelette_GameManager.OnDressUpProgressUpdate!.Invoke(4);
        run.Host.Advance(0.6);
        Assert.Equal(1f, extra.color.a);
    }

    [Fact]
    public void TheButtonAnimatorStaggersInFoldsOutInReverseAndRestartsOnReenable()
    {
        using var run = PeeletteDay.Open(1);
        var canvas = Ui.Canvas("TestPanel");
        var panel = Ui.Stretch(canvas.transform, "Panel");
        // Inactive while the animator is added, so that its enabling comes after the buttons are
        // assigned.
        panel.sceneObject.SetActive(false);
        var images = Enumerable.Range(0, 3).Select(i => Ui.Picture(Ui.Rect(panel, "B" + i, new Vector2(0.5f, 0.5f), new Vector2(i * 100, 0), new Vector2(80, 80)), null)).ToArray();
        var animator = panel.sceneObject.AddComponent<Peelette_ButtonAnimator>();
        animator.buttons = images;
        panel.sceneObject.SetActive(true);
        run.Host.Step();
        Assert.All(images, i => Assert.Equal(0f, i.transform.localScale.x));
        run.Host.Advance(0.12);
        Assert.True(images[0].transform.localScale.x > 0f);
        Assert.Equal(0f, images[1].transform.localScale.x);
        run.Host.Advance(0.5);
        // out-back overshoots: the last is still moving when the first has settled
        Assert.Equal(1f, images[0].transform.localScale.x, 3);
        Assert.NotEqual(1f, images[2].transform.localScale.x, 3);
        run.Host.Advance(0.2);
        Assert.All(images, i => Assert.Equal(1f, i.transform.localScale.x, 3));

        animator.ClosePanel();
        run.Host.Advance(0.1);
        // A tenth of a second into closing, only the last button has moved, which shows the
        // reverse order.
        Assert.NotEqual(1f, images[2].transform.localScale.x, 3);
        Assert.Equal(1f, images[0].transform.localScale.x, 3);
        run.Host.Advance(0.65);
        Assert.All(images, i => Assert.Equal(0f, i.transform.localScale.x, 3));

        panel.sceneObject.SetActive(false);
        panel.sceneObject.SetActive(true);
        // Stops the entrance part-way, so the next enable must reset half-grown buttons.
        run.Host.Advance(0.3);
        panel.sceneObject.SetActive(false);
        panel.sceneObject.SetActive(true);
        run.Host.Step();
        Assert.All(images, i => Assert.Equal(0f, i.transform.localScale.x));
        Assert.Equal(0f, images[0].color.a);
    }
}
