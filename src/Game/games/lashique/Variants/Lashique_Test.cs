/*
 * Swaps the layer's sprite for an invisible copy on waking, then copies blocks of the design back
 * where the finger goes. OnUpdate turns a single touch into PaintIt calls, directly for the first
 * contact and through Line for a drag. PaintIt refreshes the anchor and hands the block to
 * LashiqueBlockReveal. Touch positions stay in screen pixels for painting; only the collider test
 * uses world coordinates.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A painting variant that brings a hidden design in block by block along the finger's stroke, drawn
/// as a line between the frames' positions (only when it works on a drag and its action is to appear).
/// </summary>
public sealed partial class Lashique_Test : Behaviour
{
    public Texture2D? brushTexture;
    public Lashique_WORK_ON workOn = Lashique_WORK_ON.CLICK;
    public Lashique_ACTION action = Lashique_ACTION.DISAPPEAR;
    /// <summary>
    /// Distance between blocks in screen pixels; Line treats values below 1 as 1, since a zero step
    /// would loop forever.
    /// </summary>
    public int stepSize = 1;
    public Texture2D? originalSpriteTexture;
    public Vector2 targetRectPosition_BottomLeft, transformPixelPosition;
    public Vector2 touchPos;
    public Sprite? tempSprite;
    public Vector3 lastTouchMovePosition;
    public bool started, detected;
    public Texture2D? maskedSpriteTexture;
    public Sprite? originalSprite;

    /// <summary>Blocks revealed so far.</summary>
    public int reveals;

    protected override void OnWake()
    {
        // Without a sprite the textures stay null, and PaintIt then returns at once.
        if (LashiqueBlockReveal.HideDesign(GetComponent<SpriteRenderer>(), name) is not { } hidden) return;
        tempSprite = originalSprite = hidden.Design;
        originalSpriteTexture = hidden.Design.texture;
        maskedSpriteTexture = hidden.Paint;
        Anchor();
    }

    /// <summary>The anchor is the screen point of the layer's local position taken as a world point.</summary>
    private void Anchor()
    {
        var cam = Camera.main;
        var local = transform.localPosition;
        var s = Alive(cam) ? cam.WorldToScreenPoint(local) : local;
        transformPixelPosition = new Vector2(s.x, s.y);
        if (maskedSpriteTexture is not null) targetRectPosition_BottomLeft = LashiqueBlockReveal.BottomLeft(transformPixelPosition, maskedSpriteTexture);
    }

    public void PaintIt(float sx, float sy)
    {
        if (originalSpriteTexture is null || maskedSpriteTexture is null || brushTexture is null) return;
        // Recomputed for each block, so a layer or camera that has moved since waking is still
        // painted in the right place.
        Anchor();
        if (action != Lashique_ACTION.APPEAR) return;
        if (LashiqueBlockReveal.Reveal(originalSpriteTexture, maskedSpriteTexture, brushTexture, transformPixelPosition, targetRectPosition_BottomLeft, transform.localScale.y, sx, sy)) reveals++;
    }

    private bool UnderTouch()
    {
        var own = GetComponent<Collider2D>();
        return Alive(own) && own.OverlapPoint(touchPos);
    }

    protected override void OnUpdate()
    {
        if (Input.touchCount != 1) return;
        var touch = Input.GetTouch(0);
        touchPos = Lashique_Utility.ToWorld(touch.position);
        var now = new Vector3(touch.position.x, touch.position.y, 0f);
        if (touch.phase == TouchPhase.Began && !detected && UnderTouch())
        {
            PaintIt(now.x, now.y);
            detected = true;
        }
        // Anything but a drag move stops here, so with CLICK the only block painted is the one
        // from the Began branch.
        if (!(touch.phase == TouchPhase.Moved && workOn == Lashique_WORK_ON.DRAG))
        {
            if ((touch.phase == TouchPhase.Ended || touch.phase == TouchPhase.Canceled) && detected) started = false;
            detected = false;
            return;
        }
        // Moves off the collider leave lastTouchMovePosition alone, so a stroke that comes back is
        // joined to its last point inside.
        if (!UnderTouch()) return;
        if (!started)
        {
            started = true;
            lastTouchMovePosition = now;
            PaintIt(now.x, now.y);
        }
        else
        {
            Line(lastTouchMovePosition, now);
            lastTouchMovePosition = now;
            maskedSpriteTexture?.Apply();
        }
        detected = true;
    }

    /// <summary>Reveals along the segment: stepping along x for a shallow slope, along y for a steep one.</summary>
    private void Line(Vector3 a, Vector3 b)
    {
        int step = Math.Max(1, stepSize);
        if (b.x != a.x)
        {
            float m = (b.y - a.y) / (b.x - a.x);
            // Steps along the longer axis, so neighbouring blocks are never further apart than the
            // step on either axis. From (100, 200) to (140, 220) with step 10, m is 0.5 and x =
            // 110 gives y = 220 + 0.5 * (110 - 140) = 205.
            if (m > -1f && m < 1f)
            {
                var (left, right) = a.x <= b.x ? (a, b) : (b, a);
                PaintIt(left.x, left.y);
                for (int x = (int)left.x + step; x <= (int)right.x; x += step) PaintIt(x, b.y + m * (x - b.x));
            }
            else
            {
                var (low, high) = a.y <= b.y ? (a, b) : (b, a);
                PaintIt(low.x, low.y);
                float x = low.x;
                for (int y = (int)low.y + step; y <= (int)high.y; y += step)
                {
                    // The inverse slope moves x for each step up: with m = 2 and step 10, x grows
                    // by 5. A negative m moves it left, which matches starting from the lower end.
                    x += step / m;
                    PaintIt(x, y);
                }
            }
        }
        else
        {
            // Equal x would divide by zero in the slope, so vertical strokes are walked by y
            // alone. A finger that has not moved paints one block.
            var (low, high) = a.y <= b.y ? (a, b) : (b, a);
            PaintIt(low.x, low.y);
            for (int y = (int)low.y + step; y <= (int)high.y; y += step) PaintIt(low.x, y);
        }
    }
}
