/*
 * Tests painting through the pointer, from a press to the paint on the nail. Nail builds a nail
 * and its brush and keeps them in the fields engine and brush, replacing those of an earlier call;
 * Press, Hold and Release then feed the host one frame of input at a time. PaintAt reads the paint
 * back at a world position, so a test can compare the finger's place with the brush tip's.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class PaintingInputTests : IDisposable
{
    private readonly ManicuraRun run = new();
    private Manicura_ColorAppear engine = null!;
    private SceneObject brush = null!;

    public PaintingInputTests()
    {
        run.Open(HubHost.BareScene);
        // the nail game's camera: one texel of a 100-per-unit sprite is one reference pixel
        Camera.main!.orthographicSize = ManicuraScenes.CameraSize;
    }

    public void Dispose() => run.Dispose();

    /// <summary>A nail of size × size world units at (x, y), all design, and a brush resting at (-2.6, -1.3).</summary>
    private void Nail(float x, float y, float size)
    {
        // A hundred pixels for each world unit, so a nail of size 3 has a texture of 300 by 300.
        int px = (int)(size * 100);
        var design = new Color32[px * px];
        Array.Fill(design, new Color32(220, 60, 140, 255));
        var obj = new SceneObject("Nail");
        // made hidden, so the engine first shows with its brush set, as in a built scene
        obj.SetActive(false);
        obj.transform.position = new Vector3(x, y, 0);
        obj.AddComponent<SpriteRenderer>().sprite = Sprite.Create(new Texture2D(px, px, design, "design"));
        obj.AddComponent<BoxCollider2D>().size = new Vector2(size, size);
        brush = new SceneObject("ColorBrush");
        brush.AddComponent<SpriteRenderer>().sprite = Sprite.Create(new Texture2D(10, 10));
        brush.AddComponent<BoxCollider2D>().size = new Vector2(0.2f, 0.2f);
        engine = obj.AddComponent<Manicura_ColorAppear>();
        engine.burshDrag = brush;
        engine.dummyTexture = ManicuraNailArt.Stamp(6);
        obj.SetActive(true);
        run.Advance(1.05);
    }

    private Color32 PaintAt(float x, float y)
    {
        var tex = engine.maskedSprite!;
        // The nail's centre is the texture's centre. On the size 3 nail at (0.5, 0.5), the point
        // (0.9, -0.2) is 40 texels right of and 70 below the middle, about (190, 80).
        var local = new Vector2(x, y) - (Vector2)engine.transform.position;
        return tex.GetPixel32((int)(local.x * 100 + tex.width / 2f), (int)(local.y * 100 + tex.height / 2f));
    }

    /// <summary>
    /// Counts as a new press only if the button was up in the frame before, so a test calls Release
    /// between two presses.
    /// </summary>
    private void Press(Vector2 at)
    {
        run.Host.Input = run.Host.Input with { Pointer = at, Left = true };
        run.Host.Step();
    }

    private void Hold(Vector2 at, int frames)
    {
        for (int f = 0; f < frames; f++)
        {
            run.Host.Input = run.Host.Input with { Pointer = at, Left = true };
            run.Host.Step();
        }
    }

    /// <summary>
    /// The pointer stays where it was; only the button goes up.
    /// </summary>
    private void Release()
    {
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Step();
    }

    [Fact]
    public void APressStampsUnderTheFingerAndADragUnderTheBrushTip()
    {
        // the brush rests over this nail, so the press itself paints
        Nail(-2.6f, -1.3f, 1f);
        Press(Screen(-2.3f, -1.5f));
        Assert.True(engine.detected);
        Assert.True(PaintAt(-2.3f, -1.5f).a > 0);
        Release();
        run.Advance(0.6);

        Nail(0.5f, 0.5f, 3f);
        Press(Screen(0.9f, -0.2f));
        // On this nail the brush rests elsewhere, so the press picks it up without painting under
        // the finger.
        Assert.Equal(0, PaintAt(0.9f, -0.2f).a);
        Hold(Screen(0.9f, -0.2f), 10);
        // the held brush's tip is 0.7 to the left of and 0.7 above the finger
        Assert.True(PaintAt(0.2f, 0.5f).a > 0);
        Assert.Equal(0, PaintAt(0.9f, -0.2f).a);
        Release();
    }

    [Fact]
    public void WithADialogOpenOnlyAPressPassesTheGate()
    {
        Nail(0.5f, 0.5f, 3f);
        Manicura_AppController.IsDialog = true;
        Press(Screen(0.9f, -0.2f));
        Assert.True(engine.detected);
        Hold(Screen(0.9f, -0.2f), 8);
        // Taken after eight held frames, then the finger moves away: the press was detected, but
        // the brush must not follow it and nothing may be painted.
        var parked = brush.transform.position;
        Hold(Screen(1.5f, 0.6f), 5);
        Assert.Equal(parked, brush.transform.position);
        Assert.Equal(0, engine.pixelCount);
    }

    [Fact]
    public void APressOnTheInterfaceDoesNotPickUpTheBrushButADragGoingOverItPaints()
    {
        Nail(0.5f, 0.5f, 3f);
        var canvas = Ui.Canvas("Panel", 5);
        // The cover is nearly transparent, but it blocks the press because it takes raycasts.
        var cover = Ui.Picture(Ui.Stretch(canvas.transform, "Cover"), null, new Color(1, 1, 1, 0.1f), raycast: true);
        Press(Screen(0.9f, -0.2f));
        Assert.False(engine.detected);
        Release();

        cover.raycastTarget = false;
        Press(Screen(0.9f, -0.2f));
        Assert.True(engine.detected);
        // Turned back on in the middle of the drag. The interface is tested at the press and not
        // while holding, so the stroke goes on painting.
        cover.raycastTarget = true;
        Hold(Screen(0.9f, -0.2f), 10);
        Assert.True(engine.pixelCount > 0);
    }
}
