using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The tutorial's hand over the lips: a second after it shows it presses down and traces round the
/// main model's lips from her lipstick, over and over.
/// </summary>
public sealed partial class Ateliera_HandIndicatorSequence : Behaviour
{
    public Vector2 handsPressedScale, lipsPosition, lipLeftPos, lipRightPos, lipUpperPos, lipLowerLeftPos, lipLowerRightPos;

    private Sequence? sequence;

    /// <summary>Set once the player has pressed a tool on the face: the hand has shown its stroke and stays away.</summary>
    public bool strokeSeen;

    protected override void OnEnabled()
    {
        ShowPicture(!strokeSeen);
        Invoke(nameof(StartAnimation), 1f);
    }

    /// <summary>The hand shows the stroke over the lips until the player makes the first one.</summary>
    protected override void OnUpdate()
    {
        if (strokeSeen) return;
        var m = Ateliera_Managers.instance;
        if (!Alive(m) || !m.paintService) return;
        strokeSeen = true;
        ShowPicture(false);
    }

    private void ShowPicture(bool on)
    {
        var r = GetComponent<SpriteRenderer>();
        if (Alive(r)) r.enabled = on;
    }

    protected override void OnDisabled()
    {
        CancelInvoke(nameof(StartAnimation));
        sequence?.Kill();
        sequence = null;
    }

    /// <summary>Where the hand's fingertip sits from its centre (the picture points up and left).</summary>
    public Vector2 fingertip = new(-0.32f, 0.95f);

    /// <summary>The five points round the lips from <paramref name="lips"/>, the shape scaled by <paramref name="scale"/> (1: a mouth 1.4 units wide).</summary>
    public void SetPoints(Vector2 lips, float scale = 1f)
    {
        lipsPosition = lips;
        float x = lips.x, y = lips.y, k = scale;
        lipLeftPos = new Vector2(x - 0.5f * k, y - 0.2f * k);
        lipUpperPos = new Vector2(x + 0.2f * k, y);
        lipRightPos = new Vector2(x + 0.9f * k, y - 0.1f * k);
        lipLowerRightPos = new Vector2(x + 0.4f * k, y - 0.5f * k);
        lipLowerLeftPos = new Vector2(x - 0.1f * k, y - 0.5f * k);
    }

    /// <summary>The trace fitted to the main model's lips (their contact points), so it runs round her mouth whatever her size.</summary>
    private void FitToLips()
    {
        var cm = Ateliera_GameController.instance?._mainCharacterManager;
        var points = cm is null ? [] : cm.collidersList.Where(p => Alive(p)).Select(p => (Vector2)p!.transform.position).ToList();
        if (points.Count < 2)
        {
            var lipstick = cm?._lipstickObj;
            if (Alive(lipstick)) SetPoints(lipstick.transform.position);
            return;
        }
        float minX = points.Min(p => p.x), maxX = points.Max(p => p.x);
        var centre = new Vector2((minX + maxX) / 2f, points.Average(p => p.y));
        float k = (maxX - minX) / 1.4f * 1.6f;
        // the shape's centre is 0.2 right of and 0.25 below its origin
        SetPoints(new Vector2(centre.x - 0.2f * k, centre.y + 0.25f * k) - fingertip * transform.localScale.x, k);
    }

    public void StartAnimation()
    {
        var t = transform;
        handsPressedScale = new Vector2(t.localScale.x * 0.7f, t.localScale.y * 0.7f);
        Log.Info("Enabled Hand Indicator");
        FitToLips();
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
}
