/*
 * Times single frames of two busy scenes, each stepped through a host that its own setup creates.
 * The sprite setup fills the list of movers, and its benchmark nudges one of them before each
 * step. The card setup prepares a path of pointer positions, and its benchmark feeds in one
 * position per step and then reads the scratch progress. The frame counter picks the next mover or
 * position and wraps round at the end of the list.
 */
using BenchmarkDotNet.Attributes;
using Glamourette.Engine;

namespace Glamourette.Benchmarks;

/// <summary>Busy scenes a frame at a time: 2 000 sprites and 200 UI elements, and a finger scratching a large card.</summary>
[MemoryDiagnoser]
public class SceneBenchmarks
{
    private GameHost host = null!;
    private readonly List<Transform> movers = new();
    private ScratchCard card = null!;
    private Vector2[] stroke = [];
    private int frame;

    [GlobalSetup(Target = nameof(TwoThousandSpritesFrame))]
    public void SetUpSprites()
    {
        host = new GameHost();
        var cam = new SceneObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>().orthographicSize = 6.4f;
        var sprite = Sprite.Create(new Texture2D(32, 32));
        var rng = new Random(7);
        // Sprites form 200 groups of ten: S0 is a root and S1 to S9 become its children, then S10
        // starts the next group. The fixed seed gives the same layout on each run.
        for (int i = 0; i < 2000; i++)
        {
            var o = new SceneObject("S" + i);
            if (i % 10 != 0 && movers.Count > 0) o.transform.SetParent(movers[^1], false);
            // The parent must be set by now, as it decides the range: children lie within 0.2 of
            // their root, roots within 3 across and 5.5 up or down.
            o.transform.localPosition = o.transform.parent is not null
                ? new Vector3((float)rng.NextDouble() * 0.4f - 0.2f, (float)rng.NextDouble() * 0.4f - 0.2f, 0)
                : new Vector3((float)rng.NextDouble() * 6 - 3f, (float)rng.NextDouble() * 11 - 5.5f, 0);
            var r = o.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.sortingOrder = rng.Next(0, 50);
            if (i % 10 == 0) movers.Add(o.transform);
        }
        var canvasObject = new SceneObject("Canvas", ui: true);
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().referenceResolution = new Vector2(1080, 1920);
        for (int i = 0; i < 200; i++)
        {
            var o = new SceneObject("U" + i, ui: true);
            o.transform.SetParent(canvasObject.transform, false);
            o.rectTransform!.sizeDelta = new Vector2(60, 60);
            // Ten columns by twenty rows at a 70 px pitch, leaving 10 px between elements: i = 199
            // lands at (280, 630).
            o.rectTransform.anchoredPosition = new Vector2(i % 10 * 70 - 350, i / 10 * 70 - 700);
            o.AddComponent<Image>();
            if (i % 20 == 0)
            {
                var t = new SceneObject("T" + i, ui: true);
                t.transform.SetParent(o.transform, false);
                t.rectTransform!.sizeDelta = new Vector2(60, 30);
                var text = t.AddComponent<Text>();
                text.font = Font.Fallback;
                text.text = "Label " + i;
            }
        }
        // Sixty frames run here so that the scene's start-up work stays out of the measured
        // frames.
        host.Step(60);
    }

    [GlobalSetup(Target = nameof(ScratchCardStrokeFrame))]
    public void SetUpCard()
    {
        host = new GameHost();
        var cam = new SceneObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
        cam.orthographicSize = 10;
        var tex = new Texture2D(1024, 1024, "dirt");
        tex.Fill(new Color32(120, 90, 60, 255));
        var o = new SceneObject("Card");
        o.AddComponent<SpriteRenderer>().sprite = Sprite.Create(tex);
        card = o.AddComponent<ScratchCard>();
        host.Step();
        stroke = new Vector2[1000];
        for (int i = 0; i < stroke.Length; i++)
        {
            float t = i / (float)stroke.Length;
            // Seven full sine waves between x = 90 and 990 while y climbs from 510 to just under
            // 1410.
            stroke[i] = new Vector2(540 + 450 * MathF.Sin(t * MathF.PI * 14), 960 - 450 + 900 * t);
        }
    }

    [GlobalCleanup]
    public void CleanUp() => host?.Dispose();

    [Benchmark]
    public void TwoThousandSpritesFrame()
    {
        // Moving a root shifts its nine children too, so each frame changes ten world positions; a
        // given root moves again 200 frames later.
        movers[frame++ % movers.Count].localPosition += new Vector3(0.001f, 0, 0);
        host.Step();
    }

    /// <summary>One frame of a zig-zag stroke over a 1024 px card with a 64 px brush, the finger held down.</summary>
    [Benchmark]
    public float ScratchCardStrokeFrame()
    {
        // Left is never released, so after the last point the held pointer jumps back to the start
        // of the path.
        host.Input = host.Input with { Pointer = stroke[frame++ % stroke.Length], Left = true };
        host.Step();
        return card.GetScratchProgress();
    }
}
