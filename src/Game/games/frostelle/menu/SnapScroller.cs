/*
 * Lays a row of pages side by side on start and remembers for each the content position that
 * brings it into view. Each physics step then finds the page nearest the current position, eases
 * the page scales and, unless the player is scrolling, eases the content towards that page. The
 * arrays made in OnStart are what the step reads, so instPans and panCount must be ready before
 * it.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A row of pages that snaps to the page nearest the content's position, growing that page and
/// shrinking the others, once per physics step. Pages are laid out one template width apart.
/// </summary>
public sealed partial class SnapScroller : Behaviour
{
    public int panCount;
    public float snapSpeed;
    public float scaleOffset;
    public float scaleSpeed;
    public int panOffset;
    public SceneObject? panPrefab;
    public List<SceneObject?> instPans = new();
    public Vector2[] panPos = [];
    public Vector2[] panScale = [];
    public Vector2 contentVector;
    public RectTransform? contentRect;
    public int selectionPanID;
    public bool isScrolling;

    protected override void OnStart()
    {
        contentRect = transform as RectTransform;
        panPos = new Vector2[panCount];
        panScale = new Vector2[panCount];
        float width = Alive(panPrefab) && panPrefab.transform is RectTransform rt ? rt.rect.width : 0f;
        // Page 0 stays put as the anchor, with position 0. Positions are negated because the
        // content moves against its pages: with a width of 300 and page 0 at 0, page 2 sits at 600
        // and is reached at content x = -600.
        for (int i = 1; i < panCount && i < instPans.Count; i++)
        {
            var page = instPans[i];
            var before = instPans[i - 1];
            if (!Alive(page) || !Alive(before)) continue;
            var p = page.transform.localPosition;
            page.transform.localPosition = new Vector3(before.transform.localPosition.x + width, p.y, 0f);
            var at = page.transform.localPosition;
            panPos[i] = new Vector2(-at.x, -at.y);
        }
    }

    /// <summary>3t² − 2t³ of t clamped to 0..1.</summary>
    public static float Weight(float t)
    {
        // The clamp keeps a large speed from overshooting the target: 0.2 gives 0.104, and
        // anything from 1 up gives 1.
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>The scale a page at distance d from the content's position grows towards.</summary>
    public float TargetScale(float d)
    {
        // With a product of 200, distance 100 gives 1.3, 250 gives 1.1 and 500 gives 0.8. The two
        // cases meet at 0.8, so there is no jump. The product must be positive: at distance 0 it
        // then divides to infinity, which is capped.
        float g = scaleOffset * panOffset / d;
        return g < 0.5f ? 0.8f : Math.Min(g, 1f) + 0.3f;
    }

    protected override void OnFixedStep()
    {
        if (!Alive(contentRect)) return;
        // Guards against panCount or the list changing after the arrays were sized.
        int n = Math.Min(panCount, Math.Min(instPans.Count, panPos.Length));
        if (n == 0) return;
        float x = contentRect.anchoredPosition.x;
        float best = float.MaxValue;
        float dt = Time.fixedDeltaTime;
        for (int i = 0; i < n; i++)
        {
            float d = Math.Abs(x - panPos[i].x);
            // The strict comparison gives a tie to the lower page.
            if (d < best)
            {
                best = d;
                selectionPanID = i;
            }
            var page = instPans[i];
            if (!Alive(page)) continue;
            float target = TargetScale(d);
            float w = Weight(scaleSpeed * dt);
            var s = page.transform.localScale;
            float sx = target * w + s.x * (1f - w), sy = target * w + s.y * (1f - w);
            page.transform.localScale = new Vector3(sx, sy, s.z);
            panScale[i] = new Vector2(sx, sy);
        }
        // While scrolling, selection and scales still follow the content; only the snap waits.
        if (isScrolling) return;
        float ws = Weight(snapSpeed * dt);
        float nx = panPos[selectionPanID].x * ws + x * (1f - ws);
        contentRect.anchoredPosition = new Vector2(nx, contentVector.y);
    }

    public void scrolling(bool scroll) => isScrolling = scroll;
}
