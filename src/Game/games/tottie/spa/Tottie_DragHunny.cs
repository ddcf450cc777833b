/*
 * Carries the jar through one drag, ending in either pouring or a return to rest. Press swaps in
 * the held look and pauses the jar's own tween, DragStep follows the pointer, and Release reads
 * enableHunny.collided to choose between two slides. Removed reaches the pouring without a slide,
 * and both pouring paths leave the jar's object inactive.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The honey jar: dragged to its target over the face, where the target takes its drag off (the
/// jar then hides and its honey-pouring plays); released away from the target it slides back.
/// </summary>
public sealed partial class Tottie_DragHunny : TottieSwapDrag<Tottie_DragHunny>
{
    public Vector3 MouseUpScale = Vector3.one;
    public Vector3 atfercollition;
    public SceneObject? hunnyanimation;
    public Image? MaskSprite;
    public Tottie_EnableHunny? enableHunny;

    public const float Return = 0.25f;

    protected override Vector2 GrabShift => new(150, 0);

    protected override bool IgnoresPausedTime => true;

    protected override void Press()
    {
        StopVoiceOver();
        PlayPick(pick);
        if (Alive(indicator)) indicator.SetActive(false);
        if (Alive(bghigh)) bghigh.SetActive(false);
        ShowAlter();
        var own = GetComponent<TweenAnimation>();
        if (Alive(own)) own.DoPause();
        RecordGrab();
        RaiseDown();
    }

    protected override void DragStep()
    {
        FollowPointer();
        RaiseMove();
        ReadTouches();
    }

    protected override void Release()
    {
        PlayVoiceOverSound();
        if (Alive(enableHunny) && enableHunny.collided)
        {
            if (Alive(indicator)) indicator.SetActive(false);
            // Pouring waits for this 0.25 s slide to complete; it starts even if the jar has died
            // by then, since only the hiding depends on the jar.
            transform.LocalMove(atfercollition, Return).OnComplete(() =>
            {
                if (Alive(hunnyanimation)) hunnyanimation.SetActive(true);
                if (Alive(this)) sceneObject.SetActive(false);
            });
        }
        else
        {
            var box = GetComponent<BoxCollider2D>();
            // Off while the jar slides, so it makes no 2D contact on the way; only the completion
            // callback turns it back on.
            if (Alive(box)) box.enabled = false;
            // Holds only until the slide ends if the jar has both pictures, as ShowReal then sets
            // realscale; without alterimg the jar stays at MouseUpScale.
            transform.Scale(MouseUpScale, Return);
            transform.LocalMove(toposition, Return).OnComplete(() =>
            {
                if (!Alive(this)) return;
                if (Alive(box)) box.enabled = true;
                ShowReal();
                if (Alive(bghigh)) bghigh.SetActive(true);
                if (Alive(indicator)) indicator.SetActive(true);
                var tween = GetComponent<TweenAnimation>();
                if (Alive(tween)) tween.DoPlay();
            });
        }
        RaiseUp();
    }

    protected override void Removed()
    {
        // A throw skips the steps after it, so order matters: pouring and hiding come first, and
        // the look and place are reset once the jar is out of sight.
        try
        {
            // taken off, the jar gives way to its pouring
            if (Alive(indicator)) indicator.SetActive(false);
            if (Alive(hunnyanimation)) hunnyanimation.SetActive(true);
            sceneObject.SetActive(false);
            if (Alive(MaskSprite)) MaskSprite.color = Tottie_haircolor.Spent;
            StopVoiceOver();
            transform.localPosition = toposition;
            ShowReal();
            if (Alive(bghigh)) bghigh.SetActive(false);
        }
        catch (Exception e)
        {
            Log.Warning("Honey jar: " + e.Message);
        }
    }
}
