/*
 * Tests that a newly loaded scene's textures are handed to the backend before the scene is first
 * drawn. A recording backend stores each preload, and Host registers a scene with one camera and
 * one sprite. The tests request that scene, step the host and compare the recorded textures with
 * the render list of the next frame. A headless backend must receive no preload.
 */
namespace Glamourette.Engine.Tests.Rendering;

public sealed class ScenePreloadTests
{
    /// <summary>A backend that draws (not headless) and notes what it is handed.</summary>
    private sealed class RecordingBackend(bool headless) : IBackend
    {
        public readonly List<List<Texture2D?>> Preloads = new();

        public bool IsHeadless => headless;

        public RawInput ReadInput() => RawInput.Idle(new Vector2(540, 960));

        public void Render(Runtime runtime) { }

        /// <summary>
        /// Copies the textures out at once, so that later changes to the list cannot alter what was
        /// recorded.
        /// </summary>
        public void Preload(RenderList list) => Preloads.Add(list.Items.Select(i => i.Texture).ToList());
    }

    /// <summary>
    /// Set when the "Picture" scene is built, so it is only meaningful after the step that loads
    /// the scene.
    /// </summary>
    private static Texture2D? shown;

    private static GameHost Host(RecordingBackend backend) => new(new GameHostOptions
    {
        Backend = backend,
        Install = rt =>
        {
            rt.Scenes.Register("Empty", () => { });
            // The camera and the sprite are both needed: the sprite sits at the origin, 10 units
            // in front of the camera, so the list has something to hold.
            rt.Scenes.Register("Picture", () =>
            {
                var cam = new SceneObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
                cam.transform.position = new Vector3(0, 0, -10);
                shown = new Texture2D(64, 64, "shown");
                var r = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
                r.sprite = Sprite.Create(shown, new Rect(0, 0, 64, 64), new Vector2(0.5f, 0.5f), 100f);
            });
        },
    });

    [Fact]
    public void ALoadedScenesPicturesAreHandedToTheBackendInItsLoadFrameAndItsFirstFrameDrawsTheSame()
    {
        var backend = new RecordingBackend(headless: false);
        using var host = Host(backend);
        host.Step();
        Assert.Empty(backend.Preloads);

        SceneLoader.LoadScene("Picture");
        host.Step();
        // Single also proves that the load caused exactly one preload.
        var preloaded = Assert.Single(backend.Preloads);
        Assert.Contains(shown, preloaded);
        // the gathering ahead leaves the frames' own list as it was: the first frame draws what was preloaded
        host.Step();
        // Compares the order as well as the content, so the preloaded list has to match the drawn
        // one item by item.
        Assert.Equal(preloaded, host.Runtime.RenderList.Items.Select(i => i.Texture).ToList());
        // Further frames of the same scene must not trigger another preload.
        host.Step(3);
        Assert.Single(backend.Preloads);
    }

    [Fact]
    public void ABackendThatDrawsNothingIsHandedNothing()
    {
        var backend = new RecordingBackend(headless: true);
        using var host = Host(backend);
        SceneLoader.LoadScene("Picture");
        // Two steps cover both the frame that loads the scene and the first one after it.
        host.Step(2);
        Assert.Empty(backend.Preloads);
    }
}
