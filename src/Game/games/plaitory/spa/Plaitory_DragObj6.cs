using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The soap: it sits under the pointer itself (no grab offset), takes its end tint when moved and
/// fades out when let go. Until its first release a press anywhere on the screen brings it to the
/// pointer (0.1 s) with its tint.
/// </summary>
public sealed partial class Plaitory_DragObj6 : Plaitory_SpaDragTool
{
    public SpriteRenderer? MyRender;
    public Color EndColor = Color.white;
    public bool CanSpotPos;

    public const float JumpSeconds = 0.1f;

    /// <summary>The soap has no start-of-stage call: it is usable once its stage shows it.</summary>
    public override void boxOn() => CanDrag = true;

    protected override float PressBias => 0;

    protected override void Dragged()
    {
        if (Alive(MyRender) && MyRender.color != EndColor) MyRender.color = EndColor;
    }

    protected override void Follow()
    {
        var m = Input.mousePosition;
        var p = World(new Vector3(m.x, m.y - Bias, 0));
        transform.position = new Vector3(p.x, p.y, 0);
    }

    protected override void Released(Tween back)
    {
        Fade(ReleaseSeconds);
        CanSpotPos = false;
    }

    public override void starPosMove()
    {
        Fade(0.45f);
        transform.LocalMove(startposition, HomeSeconds);
    }

    private void Fade(float seconds)
    {
        if (!Alive(MyRender)) return;
        var r = MyRender;
        Tweens.To(() => r.color, c => r.color = c, new Color(r.color.r, r.color.g, r.color.b, 0), seconds);
    }

    protected override void OnUpdate()
    {
        if (!CanSpotPos && Input.GetMouseButtonDown(0)) MoveOnMouePos();
    }

    /// <summary>The press-anywhere jump: to the pointer in 0.1 s, taking the end tint.</summary>
    public void MoveOnMouePos()
    {
        var m = Input.mousePosition;
        transform.LocalMove(World(new Vector3(m.x, m.y, screenPoint.z)), JumpSeconds);
        if (!Alive(MyRender)) return;
        var r = MyRender;
        Tweens.To(() => r.color, c => r.color = c, EndColor, JumpSeconds);
    }
}
