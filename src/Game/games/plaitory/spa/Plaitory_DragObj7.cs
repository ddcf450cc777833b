using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The towel and the face cream: held they show their pressed look and particles; home they turn upright.</summary>
public sealed partial class Plaitory_DragObj7 : Plaitory_SpaDragTool
{
    public SpriteRenderer? MySp;
    public Sprite? DownSp, UpSp;

    protected override void Hints()
    {
        if (Alive(Plaitory_CleanConteroller.Instance)) Plaitory_CleanConteroller.Instance.ToolIndion();
    }

    protected override void Pressed()
    {
        if (Alive(particals)) particals.SetActive(true);
        Look(DownSp);
    }

    protected override void Dragged()
    {
        if (Alive(MySp) && !ReferenceEquals(MySp.sprite, DownSp)) Look(DownSp);
    }

    protected override void Released(Tween back) => Look(UpSp);

    public override void starPosMove()
    {
        Look(UpSp);
        HomeUpright();
    }

    private void Look(Sprite? s)
    {
        if (Alive(MySp) && s is not null) MySp.sprite = s;
    }
}
