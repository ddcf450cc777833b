/*
 * Hides the layer's design behind an invisible copy when enabled, then restores blocks of it as
 * the first touch moves. OnUpdate compares each move with the previous position and, when x is
 * unchanged, calls PaintIt along the column between them. There is no collider test:
 * LashiqueBlockReveal simply rejects blocks that fall outside the design.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A painting variant that brings a hidden design in block by block, along straight up-and-down
/// strokes only: a move with any sideways change reveals nothing.
/// </summary>
public sealed partial class Lashique_newColoring : Behaviour
{
    public Texture2D? brushTexture;
    public int stepSize = 1;
    public Texture2D? originalSpriteTexture;
    public Vector2 targetRectPosition_BottomLeft, transformPixelPosition;
    public Sprite? tempSprite;
    public Vector3 lastTouchMovePosition;
    public bool started, detected;
    public Texture2D? maskedSpriteTexture;
    public Sprite? originalSprite;
    /// <summary>
    /// While true, OnUpdate handles moves as if the finger were not moving; PaintIt clears it after
    /// trying a block.
    /// </summary>
    public bool wait;

    /// <summary>Blocks revealed so far.</summary>
    public int reveals;

    protected override void OnEnabled()
    {
        if (LashiqueBlockReveal.HideDesign(GetComponent<SpriteRenderer>(), name) is not { } hidden) return;
        tempSprite = originalSprite = hidden.Design;
        originalSpriteTexture = hidden.Design.texture;
        maskedSpriteTexture = hidden.Paint;
        Anchor();
    }

    /// <summary>The set-up without putting the paint on the layer; it logs the visible pixels it found.</summary>
    public void CreateDummySprite1()
    {
        var sr = GetComponent<SpriteRenderer>();
        // A stored design comes first because, after OnEnabled, the layer's sprite shows the
        // invisible paint rather than the design.
        var design = originalSpriteTexture ?? sr?.sprite?.texture;
        if (design is null) return;
        originalSpriteTexture = design;
        int visible = design.GetPixels32().Count(p => p.a > 0);
        maskedSpriteTexture = LashiqueBlockReveal.Invisible(design, name + " paint");
        Log.Info($"{name}: {visible} pixels to colour");
    }

    private void Anchor()
    {
        var cam = Camera.main;
        // Uses the world position, so offsets from parent objects count towards the anchor.
        var s = Alive(cam) ? cam.WorldToScreenPoint(transform.position) : transform.position;
        transformPixelPosition = new Vector2(s.x, s.y);
        if (maskedSpriteTexture is not null) targetRectPosition_BottomLeft = LashiqueBlockReveal.BottomLeft(transformPixelPosition, maskedSpriteTexture);
    }

    public void PaintIt(float sx, float sy)
    {
        if (originalSpriteTexture is null || maskedSpriteTexture is null || brushTexture is null) return;
        Anchor();
        if (LashiqueBlockReveal.Reveal(originalSpriteTexture, maskedSpriteTexture, brushTexture, transformPixelPosition, targetRectPosition_BottomLeft, transform.localScale.y, sx, sy)) reveals++;
        wait = false;
    }

    protected override void OnUpdate()
    {
        if (Input.touchCount == 0) return;
        var touch = Input.GetTouch(0);
        if (!(touch.phase == TouchPhase.Moved && !wait))
        {
            if ((touch.phase == TouchPhase.Ended || touch.phase == TouchPhase.Canceled) && detected) started = false;
            detected = false;
            return;
        }
        var now = new Vector3(touch.position.x, touch.position.y, 0f);
        // The first move of a stroke has no earlier point to join, so it only records its position
        // and paints nothing.
        if (!started) started = true;
        else if (now.x == lastTouchMovePosition.x)
        {
            // Sorting by y lets one upward loop serve both directions: moving from y = 300 down to
            // 280 with step 10 paints 280, 290 and 300.
            var (low, high) = now.y <= lastTouchMovePosition.y ? (now, lastTouchMovePosition) : (lastTouchMovePosition, now);
            PaintIt(low.x, low.y);
            int step = Math.Max(1, stepSize);
            for (int y = (int)low.y + step; y <= (int)high.y; y += step) PaintIt(low.x, y);
        }
        // Stored after sideways moves too, so the next vertical move starts from the finger's new
        // column.
        lastTouchMovePosition = now;
        detected = true;
    }
}
