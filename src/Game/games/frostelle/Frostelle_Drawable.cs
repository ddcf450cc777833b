/*
 * Turns a finger drag into painted pixels by copying a chosen pattern into the canvas texture, and
 * reports progress to the active scene. OnWake picks the pattern, restores the unpainted picture
 * and counts the work, in that order. On an update with the finger down, OnUpdate moves the tool,
 * tests for a collider and calls the brush, which stamps squares along the drag; Progress then
 * runs whether or not the finger is down. Progress compares count with totalNumOfPixels, so both
 * must refer to the same pattern. Pen colour, pen width and counting mode are static and shared by
 * all canvases.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;

namespace FreeDraw;

/// <summary>
/// The princess's painting canvas on a nail, lip or hair sprite: every pixel under the square brush
/// takes the pixel of the chosen colour pattern at the same place (never where the canvas is
/// transparent), the pixels turned for the first time are counted, the scene's bar shows the share,
/// and at the scene's threshold (nails and lips 95 %, hair 80 %) the whole pattern shows and the
/// scene's step ends. While the finger is down the scene's tool follows it and the paint sound loops.
/// A stamp touches only its own square and uploads only that rectangle.
/// </summary>
public sealed class Frostelle_Drawable : Behaviour, IColliderPointerHandler
{
    public delegate void Brush_Function(Vector2 world_position);

    public static Color Pen_Colour = new(1, 0, 0, 1);
    public static int Pen_Width = 12;
    public static bool isColor = true;

    public int BrushWidth = 12;
    /// <summary>
    /// OnUpdate paints only through this delegate, so assigning another one swaps the brush.
    /// </summary>
    public Brush_Function? current_brush;
    public LayerMask Drawing_Layers = Physics2D.AllLayers;
    public bool Reset_Canvas_On_Play = true;
    public Sprite? drawable_sprite;
    public Texture2D? drawable_texture;
    /// <summary>
    /// Last brushed point in canvas pixels, not world units. Zero means no stroke is under way, so
    /// the next touch is a single stamp instead of a line.
    /// </summary>
    public Vector2 previous_drag_position;
    /// <summary>
    /// Strokes write here and then only mark a rectangle dirty, so this must be the texture's own
    /// live pixel array; changes to a copy would never show.
    /// </summary>
    public Color32[] cur_colors = [];
    public bool mouse_was_previously_held_down;
    /// <summary>
    /// Set when a press begins off the colliders; it blocks painting and tool movement until the
    /// finger lifts.
    /// </summary>
    public bool no_drawing_on_current_drag;
    public SceneObject? PositionOfGameobject_Brelvo;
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

    public const float NailThreshold = 95f, LipThreshold = 95f, HairThreshold = 80f;

    internal static void ResetStatics()
    {
        Pen_Colour = new Color(1, 0, 0, 1);
        Pen_Width = 12;
        isColor = true;
    }

    /// <summary>
    /// Row length used for pixel indexes, taken from the sprite's rectangle, so that rectangle has
    /// to be as wide as the texture. It is 0 without a sprite.
    /// </summary>
    private int W => drawable_sprite is null ? 0 : (int)drawable_sprite.rect.width;

    private static string Scene => SceneLoader.ActiveSceneName;

    protected override void OnWake()
    {
        current_brush = PenBrush;
        count = 0;
        var renderer = GetComponent<SpriteRenderer>();
        drawable_sprite = Alive(renderer) ? renderer.sprite : null;
        drawable_texture = drawable_sprite?.texture;
        if (drawable_texture is null) Log.Warning($"{name}: a painting canvas needs a sprite to paint on");
        else cur_colors = drawable_texture.Pixels;
        UsePattern(0);
        defaultImageColorsArray = defaultImage?.texture.GetPixels32() ?? [];
        if (Reset_Canvas_On_Play) ResetCanvas();
        // Counting comes last, because it compares the canvas as restored above with the pattern
        // chosen above.
        GetNumberOfPixelToChange();
    }

    /// <summary>
    /// Overwrites the shared width, so the canvas that started last decides it. A width of 12 gives
    /// stamps 25 pixels on a side.
    /// </summary>
    protected override void OnStart() => Pen_Width = BrushWidth;

    /// <summary>
    /// An index out of range or an empty slot clears the pattern, after which strokes change
    /// nothing. The warning is left out when the canvas has no patterns at all.
    /// </summary>
    private void UsePattern(int index)
    {
        var sprite = index >= 0 && index < referenceImage.Length ? referenceImage[index] : null;
        if (sprite is null)
        {
            if (referenceImage.Length > 0) Log.Warning($"{name}: there is no colour pattern {index}");
            referenceImageTexture = null;
            referenceImageColorsArray = [];
            return;
        }
        referenceImageTexture = sprite.texture;
        referenceImageColorsArray = sprite.texture.Pixels;
    }

    public void SetPenBrush() => current_brush = PenBrush;

    public void PenBrush(Vector2 world_point)
    {
        var q = WorldToPixelCoordinates(world_point);
        if (drawable_texture is null) return;
        // Fetched again for each stroke, so it works on the pixels the texture holds now, even
        // after a reset or a completed pattern.
        cur_colors = drawable_texture.Pixels;
        dirty = RectInt.Empty;
        if (previous_drag_position.sqrMagnitude < 1e-10f) MarkPixelsToColour(q, Pen_Width, Pen_Colour);
        else ColourBetween(previous_drag_position, q, Pen_Width, Pen_Colour);
        ApplyMarkedPixelChanges();
        previous_drag_position = q;
    }

    public void BrushTemplate(Vector2 world_position) => PenBrush(world_position);

    /// <summary>A world point as a canvas pixel: one scale for both axes, halves to the even whole number.</summary>
    public Vector2 WorldToPixelCoordinates(Vector2 world_position)
    {
        // The local offset from the centre is scaled to pixels and added to half the size. With a
        // 200 by 100 sprite 2 units wide at scale 1, the factor is 100, and local (0.5, -0.25)
        // becomes pixel (150, 25). A sprite of zero width gives factor 0, hence the centre pixel.
        // The result is not clipped to the canvas.
        var local = transform.InverseTransformPoint(new Vector3(world_position.x, world_position.y, 0f));
        if (drawable_sprite is null) return Vector2.zero;
        float w = drawable_sprite.rect.width, h = drawable_sprite.rect.height;
        float boundsWidth = drawable_sprite.bounds.size.x;
        float f = boundsWidth > 0 ? w / boundsWidth * transform.localScale.x : 0f;
        float px = MathF.Round(w / 2f + local.x * f, MidpointRounding.ToEven);
        float py = MathF.Round(h / 2f + local.y * f, MidpointRounding.ToEven);
        return new Vector2((int)px, (int)py);
    }

    public void ColourBetween(Vector2 start_point, Vector2 end_point, int width, Color color)
    {
        // Stamps about one pixel apart leave no gaps in a fast drag: a distance of 3.5 gives four
        // stamps, at 0, 1, 2 and 3 pixels from the start. A distance of zero is handled
        // separately, as k / d would divide by zero.
        float d = Vector2.Distance(start_point, end_point);
        if (d <= 0f)
        {
            MarkPixelsToColour(start_point, width, color);
            return;
        }
        // t = 0, 1/d, 2/d … up to 1, counted in whole steps so rounding never drops the last stamp
        int steps = (int)MathF.Floor(d + 1e-4f);
        for (int k = 0; k <= steps; k++)
            MarkPixelsToColour(start_point + (end_point - start_point) * Math.Min(k / d, 1f), width, color);
    }

    /// <summary>
    /// Union of the squares stamped since the last upload; a width of 0 means nothing is waiting.
    /// </summary>
    private RectInt dirty = RectInt.Empty;

    public void MarkPixelsToColour(Vector2 center_pixel, int pen_thickness, Color color_of_pen)
    {
        int cx = (int)center_pixel.x, cy = (int)center_pixel.y, w = W;
        for (int x = cx - pen_thickness; x <= cx + pen_thickness; x++)
        {
            // Columns must be clipped here, because a bad x would land in a neighbouring row: with
            // a width of 100, (-1, 5) is index 499, the last pixel of row 4. A bad y falls outside
            // the array instead, and MarkPixelToChange rejects it.
            if (x < 0 || x >= w) continue;
            for (int y = cy - pen_thickness; y <= cy + pen_thickness; y++) MarkPixelToChange(x, y, color_of_pen);
        }
        int h = cur_colors.Length / Math.Max(1, w);
        int x0 = Math.Max(0, cx - pen_thickness), y0 = Math.Max(0, cy - pen_thickness);
        // The far edges are exclusive, hence the + 1. A centre at x = 5 with thickness 12 covers
        // columns 0 to 17, so x0 is 0 and x1 is 18.
        int x1 = Math.Min(w, cx + pen_thickness + 1), y1 = Math.Min(h, cy + pen_thickness + 1);
        if (x1 > x0 && y1 > y0)
        {
            var r = RectInt.MinMax(x0, y0, x1, y1);
            // The first stamp replaces the empty rectangle rather than merging with it, so the
            // empty one's corner cannot stretch the area.
            dirty = dirty.width <= 0 ? r : RectInt.MinMax(Math.Min(dirty.xMin, x0), Math.Min(dirty.yMin, y0), Math.Max(dirty.xMax, x1), Math.Max(dirty.yMax, y1));
        }
    }

    private static bool Same(Color32 a, Color32 b) => a.r == b.r && a.g == b.g && a.b == b.b && a.a == b.a;

    /// <summary>Reveals one pixel: never a transparent one; counted the first time it takes the pattern.</summary>
    public void MarkPixelToChange(int x, int y, Color color)
    {
        _ = color;
        int i = y * W + x;
        if (i < 0 || i >= cur_colors.Length || cur_colors[i].a == 0 || referenceImageColorsArray.Length == 0) return;
        if (i >= referenceImageColorsArray.Length) return;
        var want = referenceImageColorsArray[i];
        // A pixel that already matches is not counted, so brushing over the same place again adds
        // nothing to the progress.
        if (!Same(cur_colors[i], want))
        {
            count++;
            cur_colors[i] = want;
        }
    }

    /// <summary>Uploads what the last strokes changed.</summary>
    public void ApplyMarkedPixelChanges()
    {
        if (drawable_texture is null) return;
        if (dirty.width > 0) drawable_texture.MarkDirty(dirty);
        drawable_texture.Apply();
        dirty = RectInt.Empty;
    }

    /// <summary>Paints the pen colour itself over a square (nothing calls it).</summary>
    public void ColourPixels(Vector2 center_pixel, int pen_thickness, Color color_of_pen)
    {
        // Writes straight to the texture and leaves count alone, so this painting does not move
        // the progress bar.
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
        // Progress restarts against the new pattern; pixels painted in the previous colour count
        // as work again wherever the two differ.
        GetNumberOfPixelToChange();
    }

    public void GetNumberOfPixelToChange()
    {
        // Ends a count still running under this name before another starts. On an inactive object
        // the count is made directly, without a routine.
        StopRoutine(nameof(GetPixel));
        if (sceneObject.activeInHierarchy) StartRoutine(GetPixel(), nameof(GetPixel));
        else Count();
    }

    public IEnumerator GetPixel()
    {
        Count();
        yield return null;
    }

    /// <summary>
    /// The pixels to paint: the visible canvas pixels that do not show the pattern yet (so a pattern
    /// that shares pixels with the bare canvas can still be finished).
    /// </summary>
    private void Count()
    {
        // Cleared before the texture check, so a canvas without a texture reports zeros rather
        // than old figures.
        totalNumOfPixels = 0;
        count = 0;
        percentage = 0;
        if (drawable_texture is null) return;
        drawableImageColorsArray = drawable_texture.GetPixels32();
        var canvas = drawableImageColorsArray;
        var pattern = referenceImageColorsArray;
        for (int i = 0; i < canvas.Length; i++)
        {
            bool differs = i < pattern.Length && !Same(canvas[i], pattern[i]);
            // In colour mode the canvas pixel must be visible, otherwise the pattern's pixel must
            // be. The pattern is read only once differs is true, which guarantees that i lies
            // within it.
            if (isColor ? canvas[i].a != 0 && differs : differs && pattern[i].a != 0) totalNumOfPixels++;
        }
    }

    public void ResetCanvas()
    {
        // Without an unpainted picture the canvas is left alone. The counters are not touched
        // here, so a recount has to follow, as in OnWake.
        if (drawable_texture is null || defaultImageColorsArray.Length == 0) return;
        if (defaultImageColorsArray.Length != drawable_texture.Pixels.Length)
        {
            Log.Warning($"{name}: the unpainted picture is not the canvas's size; the canvas stays as it is");
            return;
        }
        drawable_texture.SetPixels32(defaultImageColorsArray);
        drawable_texture.Apply();
    }

    public void SetReferenceImageComplete()
    {
        // Either failed check ends in the catch below as one warning, with the canvas left as it
        // was.
        try
        {
            if (drawable_texture is null) throw new InvalidOperationException("no canvas texture");
            if (referenceImageColorsArray.Length != drawable_texture.Pixels.Length) throw new InvalidOperationException("the pattern is not the canvas's size");
            drawable_texture.SetPixels32(referenceImageColorsArray);
            drawable_texture.Apply();
        }
        catch (InvalidOperationException e)
        {
            Log.Warning($"{name}: {e.Message}");
        }
    }

    protected override void OnUpdate()
    {
        bool held = Input.GetMouseButton(0);
        if (held)
        {
            var t = PointerWorld();
            mouse_world_positionT = t;
            if (!no_drawing_on_current_drag)
            {
                mouse_world_position = t;
                // Runs before the collider test, so the tool still follows a finger that has slid
                // off the canvas during a drag.
                FollowWhileDrawing();
                var hit = Physics2D.OverlapPoint(mouse_world_position, Drawing_Layers);
                if (Alive(hit)) current_brush?.Invoke(mouse_world_position);
                else
                {
                    // Forgetting the last point keeps a finger that leaves and comes back from
                    // drawing a line across the gap.
                    previous_drag_position = Vector2.zero;
                    // Only a press that starts outside blocks the drag; one that began earlier may
                    // slip off and resume. This needs the previous update's value, which is why
                    // the field is refreshed only after this block.
                    if (!mouse_was_previously_held_down) no_drawing_on_current_drag = true;
                }
            }
        }
        else
        {
            previous_drag_position = Vector2.zero;
            no_drawing_on_current_drag = false;
            Rest();
        }
        mouse_was_previously_held_down = held;
        Progress();
    }

    private static Vector2 PointerWorld()
    {
        var cam = Camera.main;
        var p = Input.mousePosition;
        // Without a live main camera, the raw screen position is returned in place of a world
        // position.
        if (!Alive(cam)) return new Vector2(p.x, p.y);
        var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0f));
        return new Vector2(w.x, w.y);
    }

    private void FollowWhileDrawing()
    {
        var tool = PositionOfGameobject_Brelvo;
        var sound = Frostelle_SoundManager.Instance;
        // Each scene keeps its tool in its own range: in the nail scene x = 3.4 is held at 2.75.
        // Paint sounds start only when not already playing, as this runs on every drawing update
        // and would otherwise restart them.
        switch (Scene)
        {
            case FrostelleScenes.Manicura:
                if (Alive(tool)) tool.transform.localPosition = new Vector3(Math.Clamp(mouse_world_positionT.x, -2.75f, 2.75f), Math.Clamp(mouse_world_positionT.y, -2.3f, 4.5f), 0f);
                if (Alive(Frostelle_Manicura.instance)) Frostelle_Manicura.instance.NailBrushIndication?.SetActive(false);
                if (sound is not null && Alive(sound.NailColor) && !sound.NailColor.isPlaying) sound.Play_NailColor(0f);
                break;
            case FrostelleScenes.MakeUp:
                if (Alive(tool)) tool.transform.position = new Vector3(Math.Clamp(mouse_world_positionT.x, -2f, 2f), Math.Clamp(mouse_world_positionT.y, -2.8f, 4.5f), 0f);
                if (Alive(Frostelle_MakeUp.instance)) Frostelle_MakeUp.instance.LipStickIndication?.SetActive(false);
                if (sound is not null && Alive(sound.LipStickColor) && !sound.LipStickColor.isPlaying) sound.Play_LipStickColor(0f);
                break;
            default:
                if (Alive(tool)) tool.transform.localPosition = new Vector3(mouse_world_position.x, mouse_world_position.y, 0f);
                if (Scene == FrostelleScenes.HairScene)
                {
                    var hint = Alive(Frostelle_HairScene.instance) ? Frostelle_HairScene.instance.HairColorIndication : null;
                    if (Alive(hint))
                    {
                        hint.transform.localScale = Vector3.one;
                        hint.SetActive(false);
                    }
                    if (sound is not null && Alive(sound.HairColor) && !sound.HairColor.isPlaying) sound.Play_HairColor(0f);
                }
                break;
        }
    }

    /// <summary>
    /// Called on updates with the finger up, so a tool moved by other code returns to its resting
    /// place.
    /// </summary>
    private void Rest()
    {
        var tool = PositionOfGameobject_Brelvo;
        if (Alive(tool))
        {
            if (Scene == FrostelleScenes.MakeUp)
            {
                tool.transform.localPosition = new Vector3(0.51f, -1.57f, 0f);
                tool.transform.localEulerAngles = new Vector3(0f, 0f, 36f);
            }
            else tool.transform.localPosition = new Vector3(0f, -2.22f, 0f);
        }
        StopLoops();
        if (Scene == FrostelleScenes.HairScene && Alive(Frostelle_HairScene.instance)) Frostelle_HairScene.instance.HairColorIndication?.SetActive(true);
    }

    private static void StopLoops()
    {
        var sound = Frostelle_SoundManager.Instance;
        if (sound is null) return;
        // All three are stopped whatever the scene, so no paint sound outlasts the stroke.
        Frostelle_SoundManager.Stop_Sound(sound.HairColor);
        Frostelle_SoundManager.Stop_Sound(sound.NailColor);
        Frostelle_SoundManager.Stop_Sound(sound.LipStickColor);
    }

    private static void Fill(SceneObject? bar, float amount)
    {
        // The bar's fill is its second child; a bar with fewer children is ignored.
        if (!Alive(bar) || bar.transform.childCount < 2) return;
        var image = bar.transform.GetChild(1).sceneObject.GetComponent<Image>();
        if (Alive(image)) image.fillAmount = amount;
    }

    /// <summary>
    /// Limits the log to one line until there is something to paint again.
    /// </summary>
    private bool reportedEmpty;

    private void Progress()
    {
        // Nothing to paint counts as 100 %, which lets the scene's step end instead of waiting for
        // strokes that cannot add anything. Otherwise 192 of 200 pixels give 96 %, past the nail
        // threshold. A canvas without a texture leaves before any scene is told.
        if (totalNumOfPixels <= 0)
        {
            if (drawable_texture is null) return;
            if (!reportedEmpty) Log.Info($"Frostelle_Drawable: nothing to paint on {name}");
            reportedEmpty = true;
            percentage = 100f;
        }
        else
        {
            reportedEmpty = false;
            percentage = count / (float)totalNumOfPixels * 100f;
        }
        // A case applies only while its scene's controller is alive. The bar is filled before the
        // threshold test, so it also moves during unfinished painting.
        switch (Scene)
        {
            case FrostelleScenes.Manicura when Frostelle_Manicura.instance is { } nails && Alive(nails):
                Fill(nails.NailLoadingBar, percentage / 100f);
                if (percentage < NailThreshold) return;
                nails.SetNailBrush_False();
                nails.NextButton_Activate();
                nails.MainScrollerObj?.SetActive(true);
                nails.NailPolishScrollerObj?.SetActive(true);
                SetReferenceImageComplete();
                break;
            case FrostelleScenes.MakeUp when Frostelle_MakeUp.instance is { } makeUp && Alive(makeUp):
                Fill(makeUp.LipStickLoadingBar, percentage / 100f);
                if (percentage < LipThreshold) return;
                makeUp.SetLipStick_False();
                SetReferenceImageComplete();
                break;
            case FrostelleScenes.HairScene when Frostelle_HairScene.instance is { } hair && Alive(hair):
                Fill(hair.HairLoadingBar, percentage / 100f);
                if (percentage < HairThreshold) return;
                hair.SetHairFalse_False();
                hair.HairColorIndication?.SetActive(false);
                hair.HairBarsScroller?.SetActive(true);
                AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, nameof(Frostelle_SceneName.HairScene), "HairScroller", "Completed");
                SetReferenceImageComplete();
                break;
        }
    }

    public void OnPointerPressed()
    {
        if (Scene != FrostelleScenes.HairScene) Frostelle_SoundManager.Instance?.Play_ToolPick(0f);
        ActionDownEvent?.Invoke();
    }

    public void OnPointerReleased()
    {
        if (Scene != FrostelleScenes.HairScene) Frostelle_SoundManager.Instance?.Play_ToolOff(0f);
        // Stops the loops at once and before subscribers hear of the release, without waiting for
        // the next update.
        StopLoops();
        ActionUpEvent?.Invoke();
    }

    /// <summary>Kept for subscribers; nothing raises it.</summary>
    internal void RaiseMove() => ActionMoveEvent?.Invoke();

    /// <summary>
    /// Registered under the same name that GetNumberOfPixelToChange uses to stop and start it.
    /// </summary>
    protected override void DeclareMethods(NamedMethods t) => t.AddRoutine(nameof(GetPixel), GetPixel);
}
