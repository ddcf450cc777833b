using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A one-time hint that a list scrolls: a second after it starts, the content runs down to its end position and back.</summary>
public sealed class Scroller_Movement : Behaviour
{
    public SceneObject? Content_Obj;
    public float Start_Y_Position;
    public float End_Y_Position = 6000f;

    public const float HintDelay = 1f;
    public const float OutSeconds = 1.25f;
    public const float BackSeconds = 0.75f;

    protected override void OnStart()
    {
        if (!Alive(Content_Obj) || Content_Obj.transform is not RectTransform content) return;
        float Y() => content.anchoredPosition.y;
        void SetY(float y) => content.anchoredPosition = new Vector2(content.anchoredPosition.x, y);
        Tweens.Sequence()
            .AppendInterval(HintDelay)
            .Append(Tweens.To(Y, SetY, End_Y_Position, OutSeconds))
            .Append(Tweens.To(Y, SetY, Start_Y_Position, BackSeconds))
            .SetTarget(content);
    }
}
