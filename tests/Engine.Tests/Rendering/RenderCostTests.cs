/*
 * Measures how long building the render list takes for a busy scene and fails when it exceeds a
 * fixed time. It sets up 2000 sprites in small parent-child groups and 200 UI images, some with
 * text, then warms up and times several batches of builds. One group is moved before each timed
 * build, so the measured work includes changed transforms.
 */
using System.Diagnostics;

namespace Glamourette.Engine.Tests.Rendering;

public class RenderCostTests
{
    [Fact]
    public void Two_thousand_sprites_and_two_hundred_ui_elements_build_well_within_a_frame()
    {
        var f = new RenderFixture();
        f.MainCamera(6.4f);
        var tex = new Texture2D(32, 32);
        var sprite = Sprite.Create(tex);
        // The fixed seed keeps positions and sorting orders the same from run to run, so that
        // timings compare like with like.
        var rng = new Random(7);
        var movers = new List<Transform>();
        for (int i = 0; i < 2000; i++)
        {
            var o = new SceneObject("S" + i);
            // Every tenth sprite is a root and the nine after it become children of the latest
            // root, which gives 200 roots in movers.
            if (i % 10 != 0 && movers.Count > 0) o.transform.SetParent(movers[^1], false);
            bool child = o.transform.parent is not null;
            o.transform.localPosition = child
                ? new Vector3((float)rng.NextDouble() * 0.4f - 0.2f, (float)rng.NextDouble() * 0.4f - 0.2f, 0)
                : new Vector3((float)rng.NextDouble() * 6 - 3f, (float)rng.NextDouble() * 11 - 5.5f, 0);
            var r = o.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.sortingOrder = rng.Next(0, 50);
            if (i % 10 == 0) movers.Add(o.transform);
        }
        var canvas = f.Canvas();
        for (int i = 0; i < 200; i++)
        {
            // The integer division i / 10 picks the row and i % 10 the column, a grid of 10 by 20
            // at 70 pixel steps.
            var img = RenderFixture.Image("U" + i, canvas.transform, new Vector2(60, 60), new Vector2(i % 10 * 70 - 350, i / 10 * 70 - 700));
            if (i % 20 == 0)
            {
                var t = RenderFixture.Ui("T" + i, img.transform, new Vector2(60, 30)).sceneObject.AddComponent<Text>();
                t.font = Font.Fallback;
                t.text = "Label " + i;
            }
        }

        var world = RenderWorld.Ensure();
        // let the runtime finish compiling the hot path, as it has after the first seconds of play
        var warm = Stopwatch.StartNew();
        while (warm.ElapsedMilliseconds < 300) world.Build();
        // the best of a few batches, so a busy machine (other builds, CI neighbours) doesn't decide it
        const int frames = 30;
        // Starts at the largest value so that the first batch replaces it.
        double ms = double.MaxValue;
        for (int batch = 0; batch < 5; batch++)
        {
            var sw = Stopwatch.StartNew();
            for (int i = 0; i < frames; i++)
            {
                // Each root carries nine children, so one move changes the world position of ten
                // sprites.
                movers[i % movers.Count].localPosition += new Vector3(0.001f, 0, 0); // something moves every frame
                world.Build();
            }
            ms = Math.Min(ms, sw.Elapsed.TotalMilliseconds / frames);
        }
        // Guards the timing: a build that dropped much of the scene would be fast and would
        // otherwise pass.
        Assert.True(f.Runtime.RenderList.Items.Count > 2000, $"{f.Runtime.RenderList.Items.Count} items");
        Assert.True(ms < 8.0, $"render list took {ms:F2} ms per frame");
    }
}
