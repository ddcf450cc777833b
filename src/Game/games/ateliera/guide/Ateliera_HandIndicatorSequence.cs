using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The tutorial's hand over the lips: a second after it shows it presses down and traces round the
/// main model's lips from her lipstick, over and over.
/// </summary>
public sealed class Ateliera_HandIndicatorSequence : Behaviour
{
    public Vector2 handsPressedScale, lipsPosition, lipLeftPos, lipRightPos, lipUpperPos, lipLowerLeftPos, lipLowerRightPos;

    private Sequence? sequence;

    protected override void OnEnabled() => Invoke(nameof(StartAnimation), 1f);

    protected override void OnDisabled()
    {
        CancelInvoke(nameof(StartAnimation));
        sequence?.Kill();
        sequence = null;
    }

    /// <summary>The five points round the lips, from the lipstick's world position.</summary>
    public void SetPoints(Vector2 lips)
    {
        lipsPosition = lips;
        float x = lips.x, y = lips.y;
        lipLeftPos = new Vector2(x - 0.5f, y - 0.2f);
        lipUpperPos = new Vector2(x + 0.2f, y);
        lipRightPos = new Vector2(x + 0.9f, y - 0.1f);
        lipLowerRightPos = new Vector2(x + 0.4f, y - 0.5f);
        lipLowerLeftPos = new Vector2(x - 0.1f, y - 0.5f);
    }

    public void StartAnimation()
    {
        var t = transform;
        handsPressedScale = new Vector2(t.localScale.x * 0.7f, t.localScale.y * 0.7f);
        Log.Info("Enabled Hand Indicator");
        var lipstick = Ateliera_GameController.instance?._mainCharacterManager?._lipstickObj;
        if (Alive(lipstick)) SetPoints(lipstick.transform.position);
        sequence?.Kill();
        var s = Tweens.Sequence();
        s.Append(t.Scale(new Vector3(handsPressedScale.x, handsPressedScale.y, 1), 0.5f));
        s.Append(t.Move(At(lipLeftPos), 1f));
        s.Append(t.Move(At(lipUpperPos), 0.5f));
        s.Append(t.Move(At(lipRightPos), 0.5f));
        s.Append(t.Move(At(lipLowerRightPos), 0.33f));
        s.Append(t.Move(At(lipLowerLeftPos), 0.33f));
        s.SetLoops(-1, LoopType.Restart).OnComplete(() => { if (Alive(t)) t.localScale = new Vector3(1, 1, 1); }).SetTarget(t);
        sequence = s;
    }

    private static Vector3 At(Vector2 p) => new(p.x, p.y, 0);

    protected override void DeclareMethods(NamedMethods table) => table.Add(nameof(StartAnimation), StartAnimation);
}
