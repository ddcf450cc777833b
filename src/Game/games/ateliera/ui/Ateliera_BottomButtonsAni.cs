/*
 * Starts an endless yoyo tween on each direct child when Animate is called, measured from the
 * position or scale the child has at that moment.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Sets the children bobbing up or breathing in scale one after another, forever.</summary>
public sealed partial class Ateliera_BottomButtonsAni : Behaviour
{
    public enum AnimationType { Scale, Move }

    public AnimationType animationType;

    public void Animate()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            Tween tween = animationType == AnimationType.Move
                ? child.MoveY(child.position.y + 0.1f, 1f)
                : child.Scale(child.localScale * 0.98f, 1f);
            // Child 0 starts at once, child 1 after 0.2 s and child 2 after 0.4 s, so the motion
            // passes along the children.
            tween.SetDelay(0.2f * i).SetLoops(-1, LoopType.Yoyo).SetTarget(child);
        }
    }
}
