using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Draws a salon scratch card's brush into its mask. The mask is the engine's: a scratch card on the
/// surface object, the picture's size over the card's quality, with the salon's stamps and strokes
/// laid on it (stamp centres one per whole multiple of the quality along a stroke, the end point left
/// for the next stroke; the engine's line lays the brush along them). Mask positions are in the card's image units and turned into picture pixels here.
/// </summary>
public sealed class Plaitory_ScratchCardRenderer
{
    public const string MaskTexProperty = "_MaskTex", MainTexProperty = "_MainTex", SourceTexProperty = "_SourceTex";

    public bool IsScratched;
    public readonly Plaitory_ScratchCard scratchCard;
    public Mesh meshHole;
    public Mesh? meshLine;
    public readonly Bounds localBounds = new(new Vector3(0.5f, 0.5f, 0), new Vector3(1, 1, 0));
    public Vector2 imageSize;

    /// <summary>The engine card that holds the mask (null until <see cref="CreateRenderTexture"/>).</summary>
    public ScratchCard? Mask { get; private set; }

    /// <summary>Each stamp centre laid, in the card's image units (for a look at what a stroke drew).</summary>
    public event Action<Vector2>? Stamped;

    public Plaitory_ScratchCardRenderer(Plaitory_ScratchCard card)
    {
        scratchCard = card;
        meshHole = Plaitory_MeshGenerator.GenerateQuad(Vector3.zero, Vector3.zero);
    }

    public void SetImageSize(Vector2 size) => imageSize = size;

    private int Quality => Math.Max(1, (int)scratchCard.RenderTextureQuality);

    /// <summary>Makes the mask on the card's surface and binds it to the materials.</summary>
    public void CreateRenderTexture()
    {
        var surface = scratchCard.Surface;
        if (!EngineObject.Alive(surface)) return;
        var engine = surface.sceneObject.GetComponent<ScratchCard>() ?? surface.sceneObject.AddComponent<ScratchCard>();
        engine.inputEnabled = false;
        engine.quality = Quality;
        engine.mode = scratchCard.Mode == Plaitory_ScratchMode.Restore ? ScratchMode.Restore : ScratchMode.Erase;
        if (EngineObject.Alive(scratchCard.Eraser) && EngineObject.Alive(scratchCard.Eraser.mainTexture)) engine.brushTexture = scratchCard.Eraser.mainTexture;
        engine.brushScale = scratchCard.BrushScale.x > 0 ? scratchCard.BrushScale.x : 1f;
        if (EngineObject.Alive(scratchCard.Progress) && scratchCard.Progress.HasProperty("_CutOff")) engine.cutOff = scratchCard.Progress.GetFloat("_CutOff");
        else engine.cutOff = 0f;
        Mask = engine;
        var maskTexture = engine.ResultTexture;
        if (EngineObject.Alive(scratchCard.ScratchSurface)) scratchCard.ScratchSurface.SetTexture(MaskTexProperty, maskTexture);
        if (EngineObject.Alive(scratchCard.Progress))
        {
            scratchCard.Progress.SetTexture(MainTexProperty, maskTexture);
            if (scratchCard.Progress.HasProperty(SourceTexProperty) && EngineObject.Alive(scratchCard.ScratchSurface))
                scratchCard.Progress.SetTexture(SourceTexProperty, scratchCard.ScratchSurface.mainTexture);
        }
    }

    /// <summary>Keeps the engine mask's brush and way in step with the card.</summary>
    private ScratchCard? Ready()
    {
        if (!EngineObject.Alive(Mask)) return null;
        Mask.mode = scratchCard.Mode == Plaitory_ScratchMode.Restore ? ScratchMode.Restore : ScratchMode.Erase;
        return Mask;
    }

    /// <summary>The stamp's box in the unit square of the mask, and whether any corner of it lies on the mask.</summary>
    public bool StampRect(Vector2 c, out Rect r)
    {
        var brush = EngineObject.Alive(scratchCard.Eraser) ? scratchCard.Eraser.mainTexture : null;
        float bw = EngineObject.Alive(brush) ? brush.width : 64f, bh = EngineObject.Alive(brush) ? brush.height : 64f;
        float sx = scratchCard.BrushScale.x, sy = scratchCard.BrushScale.y;
        float ix = imageSize.x > 0 ? imageSize.x : 1, iy = imageSize.y > 0 ? imageSize.y : 1;
        r = new Rect((c.x - bw * 0.5f * sx) / ix, (c.y - bh * 0.5f * sy) / iy, sx * bw / ix, sy * bh / iy);
        static bool In(float x, float y) => x >= 0 && x <= 1 && y >= 0 && y <= 1;
        return In(r.xMin, r.yMax) || In(r.xMax, r.yMax) || In(r.xMin, r.yMin) || In(r.xMax, r.yMin);
    }

    /// <summary>Picture pixels of a position in image units.</summary>
    private Vector2 ToPicture(ScratchCard mask, Vector2 c)
    {
        var m = mask.Mask;
        if (m is null || imageSize.x <= 0 || imageSize.y <= 0) return c;
        return new Vector2(c.x * m.ImageWidth / imageSize.x, c.y * m.ImageHeight / imageSize.y);
    }

    private bool Stamp(ScratchCard mask, Vector2 c)
    {
        if (!StampRect(c, out _)) return false;
        mask.ScratchHoleAt(ToPicture(mask, c));
        Stamped?.Invoke(c);
        return true;
    }

    /// <summary>One brush stamp at a mask position.</summary>
    public void ScratchHole(Vector2 c)
    {
        var mask = Ready();
        if (mask is null) return;
        if (Stamp(mask, c)) IsScratched = true;
    }

    /// <summary>Stamps from <paramref name="a"/> towards <paramref name="b"/>, one per whole multiple of the quality; <paramref name="b"/> itself is not stamped.</summary>
    public void ScratchLine(Vector2 a, Vector2 b)
    {
        var mask = Ready();
        if (mask is null) return;
        int n = (int)(b - a).magnitude / Quality;
        Vector2? first = null, last = null;
        for (int i = 0; i < n; i++)
        {
            var c = a + (b - a) / n * i;
            if (!StampRect(c, out _)) continue;
            first ??= c;
            last = c;
            Stamped?.Invoke(c);
        }
        if (first is not { } f || last is not { } l) return;
        // the stroke's stamps are laid as one line of the engine's mask: the brush's coverage along the
        // same centres at a spacing of a quarter brush, so a stroke costs in proportion to the brush
        // rather than to the brush times the stroke's length
        // the start was stamped already: by the press's first sample or as the end of the stroke before
        if (l != f) mask.ScratchLineBetween(ToPicture(mask, f), ToPicture(mask, l));
        else mask.ScratchHoleAt(ToPicture(mask, f));
        IsScratched = true;
    }

    /// <summary>The whole mask one colour: red 0 shows the surface whole, red 1 takes it all away.</summary>
    public void FillRenderTextureWithColor(Color color)
    {
        if (!EngineObject.Alive(Mask)) return;
        if (color.r >= 0.5f) Mask.Clear();
        else Mask.Fill();
    }

    public void Release()
    {
        EngineObject.Destroy(meshHole);
        if (meshLine is not null) EngineObject.Destroy(meshLine);
        meshLine = null;
    }
}
