using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A row of the spa's tool tray that slides up one place per call: from below (y −314) into view
/// (y −4), then out above (y 311). A row arriving makes its next row ready (scale 1); a row leaving
/// shows its hint 0.3 s later. Positions are compared within half a pixel, so a tween that stops a
/// hair short still counts as arrived.
/// </summary>
public sealed partial class Tottie_MoveUpGridItems : Behaviour
{
    public RectTransform? RectPos;
    public int MoveItems;
    public RectTransform? NextRect;
    public float fixedPox;
    public bool IsFixexdPos;
    public SceneObject? Indicator;

    public const float Below = -314f, InView = -4f, Above = 311f;
    public const float PositionTolerance = 0.5f, ScaleTolerance = 0.001f;

    private static bool Near(float a, float b, float tolerance) => MathF.Abs(a - b) < tolerance;

    public void Move()
    {
        if (!Alive(RectPos)) return;
        var row = RectPos;
        if (Near(row.anchoredPosition.y, Below, PositionTolerance) && Near(row.localScale.x, 1f, ScaleTolerance))
        {
            Slide(row, InView);
            if (Alive(NextRect))
            {
                var next = NextRect;
                HelperFunctions.Invoke(this, () => { if (Alive(next)) next.localScale = Vector3.one; }, 0.3f, true);
            }
        }
        if (Near(row.anchoredPosition.y, InView, PositionTolerance) && Near(row.localScale.x, 1f, ScaleTolerance))
        {
            if (IsFixexdPos && !Near(row.anchoredPosition.y, fixedPox, PositionTolerance))
            {
                Slide(row, Above);
                return;
            }
            if (Alive(Indicator))
            {
                var hint = Indicator;
                HelperFunctions.Invoke(this, () => { if (Alive(hint)) hint.SetActive(true); }, 0.3f, true);
            }
            Slide(row, Above);
        }
    }

    private static void Slide(RectTransform row, float y) =>
        Tweens.To(() => row.anchoredPosition, v => row.anchoredPosition = v, new Vector2(0, y), 0.3f).SetEase(Ease.Linear).SetTarget(row);

    protected override void OnUpdate()
    {
        var gm = Tottie_GameManager.Instance;
        if (!Alive(gm) || !gm.CanGridItemsMove) return;
        Move();
        gm.CanGridItemsMove = false;
    }
}
