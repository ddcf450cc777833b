using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The free-draw canvas the games copy: a sprite the player draws on with a square pen, where each
/// visible pixel under the pen takes the same pixel of a reference picture, so a finished design
/// shows through the strokes. The pixels that changed are counted against those there are to
/// uncover, and <see cref="percentage"/> follows. A drag that begins off the canvas does not draw
/// until the pointer is lifted. A stroke touches only the pen's squares and uploads only their box.
/// A game's copy holds the shared pen state and says where the pointer marker goes.
/// </summary>
public abstract partial class FreeDrawCanvas : Behaviour, IColliderPointerHandler
{
    public delegate void Brush_Function(Vector2 world_position);

    public int BrushWidth = 12;
    public Brush_Function? current_brush;
    public LayerMask Drawing_Layers = Physics2D.AllLayers;
    public bool Reset_Canvas_On_Play = true;
    public Color Reset_Colour = new(0, 0, 0, 0);
    public Sprite? drawable_sprite;
    public Texture2D? drawable_texture;
    public Vector2 previous_drag_position;
    public Color32[] clean_colours_array = [];
    public Color32[] cur_colors = [];
    public bool mouse_was_previously_held_down;
    public bool no_drawing_on_current_drag;
    public SceneObject? pointerMarker;
    public Vector2 mouse_world_positionT, mouse_world_position;
    public Sprite? defaultImage;
    public Sprite?[] referenceImage = [];
    public Texture2D? referenceImageTexture;
    public Color32[] referenceImageColorsArray = [];
    public Color32[] defaultImageColorsArray = [];
    public Color32[] drawableImageColorsArray = [];
    public int totalNumOfPixels;
    public int count;
    public float percentage;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    /// <summary>Half the pen's side, shared by the game's canvases.</summary>
    protected abstract int PenWidth { get; set; }

    /// <summary>The pen colour, shared; the pen copies reference pixels instead.</summary>
    protected abstract Color PenColour { get; }

    /// <summary>Whether the pixels to uncover are all the visible ones (else those that differ from the reference).</summary>
    protected abstract bool CountsVisible { get; }

    /// <summary>Moves the pointer marker while a stroke draws.</summary>
    protected virtual void FollowMarker(SceneObject marker, Vector2 world) => marker.transform.localPosition = new Vector3(world.x, world.y, 0f);

    /// <summary>Where the marker rests while the pointer is up.</summary>
    protected virtual Vector3 MarkerRest => new(0f, -2.22f, 0f);

    /// <summary>What a stroke step does besides drawing: by default the pointer marker follows the finger.</summary>
    protected virtual void WhileDrawing()
    {
        if (Alive(pointerMarker)) FollowMarker(pointerMarker, mouse_world_position);
    }

    /// <summary>What the canvas does each frame the pointer is up: by default the marker goes to its rest.</summary>
    protected virtual void WhileUp()
    {
        if (Alive(pointerMarker)) pointerMarker.transform.localPosition = MarkerRest;
    }

    /// <summary>Runs each frame once <see cref="percentage"/> is up to date.</summary>
    protected virtual void AfterProgress() { }

    /// <summary>Whether a canvas pixel is one to uncover (<paramref name="hasReference"/>: the reference has that pixel).</summary>
    protected virtual bool CountsPixel(Color32 canvas, Color32 reference, bool hasReference) =>
        CountsVisible ? canvas.a > 0 : hasReference && reference.a != 0 && !Same(canvas, reference);

    /// <summary>The note logged once when the canvas has nothing to uncover.</summary>
    protected virtual string NothingToUncover => $"{name}: nothing to uncover on this canvas";

    /// <summary>How a canvas that cannot show its finished picture says so.</summary>
    protected virtual void ReportFinishFault(string message) => Log.Error(message);

    /// <summary>Whether a canvas with no picture to reset to says so.</summary>
    protected virtual bool WarnsWithoutResetPicture => true;

    private int W => drawable_sprite is null ? 0 : (int)drawable_sprite.rect.width;
    private int H => drawable_sprite is null ? 0 : (int)drawable_sprite.rect.height;
    private RectInt dirty = RectInt.Empty;
    private bool reportedEmpty, reportedPen;

    protected override void OnWake()
    {
        current_brush = PenBrush;
        count = 0;
        var renderer = GetComponent<SpriteRenderer>();
        drawable_sprite = Alive(renderer) ? renderer.sprite : null;
        drawable_texture = drawable_sprite?.texture;
        if (drawable_texture is null) Log.Warning($"{name}: a drawing canvas needs a sprite to draw on");
        UsePattern(0);
        clean_colours_array = new Color32[W * H];
        Color32 clean = Reset_Colour;
        Array.Fill(clean_colours_array, clean);
        defaultImageColorsArray = defaultImage?.texture.GetPixels32() ?? [];
        if (Reset_Canvas_On_Play) ResetCanvas();
        GetNumberOfPixelToChange();
    }

    protected override void OnStart() => PenWidth = BrushWidth;

    private void UsePattern(int index)
    {
        var sprite = index >= 0 && index < referenceImage.Length ? referenceImage[index] : null;
        if (sprite is null)
        {
            if (referenceImage.Length > 0) Log.Warning($"{name}: there is no reference picture {index}");
            referenceImageTexture = null;
            referenceImageColorsArray = [];
            return;
        }
        referenceImageTexture = sprite.texture;
        referenceImageColorsArray = sprite.texture.GetPixels32();
    }

    public void SetPenBrush() => current_brush = PenBrush;

    /// <summary>One pen step: a stamp, or stamps along the segment from the last one.</summary>
    public void PenBrush(Vector2 world_point)
    {
        if (drawable_texture is null) return;
        var pixel = WorldToPixelCoordinates(world_point);
        cur_colors = drawable_texture.Pixels;
        dirty = RectInt.Empty;
        int width = PenWidth;
        if (width <= 0 && !reportedPen)
        {
            reportedPen = true;
            Log.Warning(width == 0 ? $"{name}: pen width 0 draws single pixels" : $"{name}: pen width {width} draws nothing");
        }
        if (previous_drag_position.sqrMagnitude < 1e-10f) MarkPixelsToColour(pixel, width, PenColour);
        else ColourBetween(previous_drag_position, pixel, width, PenColour);
        ApplyMarkedPixelChanges();
        previous_drag_position = pixel;
    }

    public void BrushTemplate(Vector2 world_position) => PenBrush(world_position);

    /// <summary>A world point as a canvas pixel: one scale (the x one) for both axes, halves to the even whole number.</summary>
    public Vector2 WorldToPixelCoordinates(Vector2 world_position)
    {
        if (drawable_sprite is null) return Vector2.zero;
        var local = transform.InverseTransformPoint(new Vector3(world_position.x, world_position.y, 0f));
        float w = drawable_sprite.rect.width, h = drawable_sprite.rect.height;
        float boundsWidth = drawable_sprite.bounds.size.x;
        float k = boundsWidth > 0 ? w / boundsWidth * transform.localScale.x : 0f;
        float px = MathF.Round(w / 2f + local.x * k, MidpointRounding.ToEven);
        float py = MathF.Round(h / 2f + local.y * k, MidpointRounding.ToEven);
        return new Vector2(px, py);
    }

    /// <summary>Stamps at t = 0, 1/d, 2/d … up to 1 along the segment (one stamp for a zero length).</summary>
    public void ColourBetween(Vector2 start_point, Vector2 end_point, int width, Color color)
    {
        float d = Vector2.Distance(start_point, end_point);
        if (d <= 0f)
        {
            MarkPixelsToColour(start_point, width, color);
            return;
        }
        int steps = (int)MathF.Floor(d + 1e-4f);
        for (int k = 0; k <= steps; k++)
            MarkPixelsToColour(start_point + (end_point - start_point) * Math.Min(k / d, 1f), width, color);
    }

    /// <summary>The square of side 2 × width + 1 round the centre (truncated to whole pixels).</summary>
    public void MarkPixelsToColour(Vector2 center_pixel, int pen_thickness, Color color_of_pen)
    {
        int cx = (int)center_pixel.x, cy = (int)center_pixel.y, w = W;
        for (int x = cx - pen_thickness; x <= cx + pen_thickness; x++)
        {
            if (x < 0 || x >= w) continue;
            for (int y = cy - pen_thickness; y <= cy + pen_thickness; y++) MarkPixelToChange(x, y, color_of_pen);
        }
        int x0 = Math.Max(0, cx - pen_thickness), y0 = Math.Max(0, cy - pen_thickness);
        int x1 = Math.Min(w, cx + pen_thickness + 1), y1 = Math.Min(H, cy + pen_thickness + 1);
        if (x1 > x0 && y1 > y0)
            dirty = dirty.width <= 0 ? RectInt.MinMax(x0, y0, x1, y1)
                : RectInt.MinMax(Math.Min(dirty.xMin, x0), Math.Min(dirty.yMin, y0), Math.Max(dirty.xMax, x1), Math.Max(dirty.yMax, y1));
    }

    protected static bool Same(Color32 a, Color32 b) => a.r == b.r && a.g == b.g && a.b == b.b && a.a == b.a;

    /// <summary>One pixel takes the reference's (never a transparent one, never outside either picture); a change is counted.</summary>
    public void MarkPixelToChange(int x, int y, Color color)
    {
        _ = color;
        int i = x + y * W;
        if (i < 0 || i >= cur_colors.Length || cur_colors[i].a == 0) return;
        if (referenceImageColorsArray.Length == 0 || i >= referenceImageColorsArray.Length) return;
        var want = referenceImageColorsArray[i];
        if (!Same(cur_colors[i], want)) count++;
        cur_colors[i] = want;
    }

    public void ApplyMarkedPixelChanges()
    {
        if (drawable_texture is null) return;
        if (dirty.width > 0) drawable_texture.MarkDirty(dirty);
        drawable_texture.Apply();
        dirty = RectInt.Empty;
    }

    /// <summary>Paints a square in the colour itself (nothing in the game calls it).</summary>
    public void ColourPixels(Vector2 center_pixel, int pen_thickness, Color color_of_pen)
    {
        if (drawable_texture is null) return;
        int cx = (int)center_pixel.x, cy = (int)center_pixel.y;
        for (int x = cx - pen_thickness; x <= cx + pen_thickness; x++)
            for (int y = cy - pen_thickness; y <= cy + pen_thickness; y++)
                if (x >= 0 && y >= 0 && x < drawable_texture.width && y < drawable_texture.height) drawable_texture.SetPixel(x, y, color_of_pen);
        drawable_texture.Apply();
    }

    public void ChangePenPattern(int index)
    {
        UsePattern(index);
        GetNumberOfPixelToChange();
    }

    public void GetNumberOfPixelToChange()
    {
        StopRoutine(nameof(GetPixel));
        Count();
        if (sceneObject.activeInHierarchy) StartRoutine(GetPixel(), nameof(GetPixel));
    }

    /// <summary>The recount is made at once; the routine then waits a frame.</summary>
    public IEnumerator GetPixel()
    {
        yield return null;
    }

    private void Count()
    {
        totalNumOfPixels = 0;
        count = 0;
        percentage = 0;
        if (drawable_texture is null) return;
        drawableImageColorsArray = drawable_texture.GetPixels32();
        var canvas = drawableImageColorsArray;
        var reference = referenceImageColorsArray;
        for (int i = 0; i < canvas.Length; i++)
        {
            bool has = i < reference.Length;
            if (CountsPixel(canvas[i], has ? reference[i] : default, has)) totalNumOfPixels++;
        }
    }

    public void ResetCanvas()
    {
        if (drawable_texture is null) return;
        if (defaultImageColorsArray.Length == 0)
        {
            if (WarnsWithoutResetPicture) Log.Warning($"{name}: no picture to reset the canvas to");
            return;
        }
        if (defaultImageColorsArray.Length != drawable_texture.Pixels.Length)
        {
            Log.Warning($"{name}: the reset picture is not the canvas's size; the canvas stays as it is");
            return;
        }
        drawable_texture.SetPixels32(defaultImageColorsArray);
        drawable_texture.Apply();
    }

    public void SetReferenceImageComplete()
    {
        try
        {
            if (drawable_texture is null) throw new InvalidOperationException("no canvas texture");
            if (referenceImageColorsArray.Length != drawable_texture.Pixels.Length) throw new InvalidOperationException("the reference picture is not the canvas's size");
            drawable_texture.SetPixels32(referenceImageColorsArray);
            drawable_texture.Apply();
        }
        catch (InvalidOperationException e)
        {
            ReportFinishFault(e.Message);
        }
    }

    protected override void OnUpdate()
    {
        bool held = Input.GetMouseButton(0);
        if (held)
        {
            mouse_world_positionT = PointerWorld();
            if (!no_drawing_on_current_drag)
            {
                mouse_world_position = mouse_world_positionT;
                WhileDrawing();
                var hit = Physics2D.OverlapPoint(mouse_world_position, Drawing_Layers);
                if (Alive(hit)) current_brush?.Invoke(mouse_world_position);
                else
                {
                    previous_drag_position = Vector2.zero;
                    if (!mouse_was_previously_held_down) no_drawing_on_current_drag = true;
                }
            }
        }
        else
        {
            no_drawing_on_current_drag = false;
            previous_drag_position = Vector2.zero;
            WhileUp();
        }
        mouse_was_previously_held_down = held;
        UpdatePercentage();
        AfterProgress();
    }

    /// <summary>The share uncovered; with nothing to uncover the canvas counts as complete (100).</summary>
    private void UpdatePercentage()
    {
        if (totalNumOfPixels > 0)
        {
            reportedEmpty = false;
            percentage = count / (float)totalNumOfPixels * 100f;
            return;
        }
        if (drawable_texture is null) return;
        if (!reportedEmpty) Log.Info(NothingToUncover);
        reportedEmpty = true;
        percentage = 100f;
    }

    private static Vector2 PointerWorld()
    {
        var cam = Camera.main;
        var p = Input.mousePosition;
        if (!Alive(cam)) return new Vector2(p.x, p.y);
        var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0f));
        return new Vector2(w.x, w.y);
    }

    public virtual void OnPointerPressed() => ActionDownEvent?.Invoke();

    public virtual void OnPointerReleased() => ActionUpEvent?.Invoke();

    /// <summary>Kept for subscribers; nothing raises it.</summary>
    internal void RaiseMove() => ActionMoveEvent?.Invoke();
}
