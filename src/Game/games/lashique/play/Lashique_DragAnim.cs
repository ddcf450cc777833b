using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// An eye tool: any press below world y 2.5 (while the intro allows dragging and no dialog is up)
/// takes it; held (<see cref="detected"/>), it glides after the finger with <see cref="offset"/>, x kept
/// within ±3, and plays its colour-apply sound and make-up particle while over its target area; let
/// go, it returns to its normal size and the hand hint comes back.
/// </summary>
public sealed partial class Lashique_DragAnim : Behaviour, IColliderPointerHandler
{
    public const float MaxX = 3f;

    public bool detected;
    public float x = 1f, y = 1f;
    public SceneObject? myCircle;
    public SceneObject? makeUpParticle;
    public SceneObject? myCollider;
    public SceneObject? ColorApplySound;
    public Vector2 offset;
    public Vector3 initialScale = Vector3.one;
    public TweenAnimation? tweenAnimation;

    protected override void OnStart() => initialScale = transform.localScale;

    protected override void OnEnabled() => SetEaseType();

    protected override void OnDisabled()
    {
        if (Alive(ColorApplySound)) ColorApplySound.GetComponent<AudioSource>()?.Stop();
    }

    /// <summary>The tool's tween animation: 1 s, out-back, its completion fired at once.</summary>
    public void SetEaseType()
    {
        tweenAnimation = GetComponent<TweenAnimation>();
        if (!Alive(tweenAnimation)) return;
        tweenAnimation.duration = 1f;
        tweenAnimation.ease = Ease.OutBack;
        tweenAnimation.onComplete.Invoke();
    }

    public void RemoveListner()
    {
        if (Alive(tweenAnimation)) tweenAnimation.onComplete.RemoveAllListeners();
    }

    /// <summary>The tool is ready for its step: level, scratch progress cleared, its circle prepared.</summary>
    public void DelayPosition()
    {
        try
        {
            transform.localEulerAngles = Vector3.zero;
            Lashique_ScratchDemoUI.fillAmount = 0f;
            if (!Alive(myCircle)) return;
            var parent = myCircle.transform.parent;
            if (parent is not null) parent.Scale(new Vector3(1.7f, 1.7f, 1f), 1f);
            var circle = myCircle.GetComponent<Lashique_CircleFill>();
            if (Alive(circle))
            {
                circle.test = false;
                circle.enabled = true;
            }
            var image = myCircle.GetComponent<Image>();
            if (Alive(image)) image.fillAmount = 0f;
        }
        catch (Exception ex)
        {
            Log.Error(sceneObject.name + " : " + ex.Message);
        }
    }

    public bool IsClickedInTheRange()
    {
        bool inRange = LashiqueToolRange.InRange();
        Log.Info("Click range" + (inRange ? "True" : "False"));
        return inRange;
    }

    private static float Follow => Math.Clamp(Time.fixedDeltaTime * 22f, 0f, 1f);

    /// <summary>One step towards the finger (the factor comes from the fixed time step: 0.44 at 50 Hz).</summary>
    public void DragSmooth()
    {
        var p = LashiqueToolRange.PointerWorld();
        var pos = transform.position;
        var target = new Vector3(Math.Clamp(p.x + offset.x, -MaxX, MaxX), p.y + offset.y, pos.z);
        transform.position = Vector3.Lerp(pos, target, Follow);
    }

    protected override void OnUpdate()
    {
        bool pressed = Input.GetMouseButtonDown(0);
        if ((pressed && !LashiqueToolRange.InRange()) || Lashique_AppController.IsDialog) return;
        bool allowed = Lashique_GameStarted.DragAllowed;
        if (((Lashique_Utility.isClicked_2D(sceneObject) && !detected) || pressed) && allowed)
        {
            if (Alive(tweenAnimation) && tweenAnimation.tween is { } tw) tw.Kill();
            var hint = Lashique_HandIndicator.instance;
            if (Alive(hint)) hint.Hide();
            transform.localScale = new Vector3(x, y, 1f);
            detected = true;
        }
        if (detected)
        {
            var own = GetComponent<Collider2D>();
            var target = Alive(myCollider) ? myCollider.GetComponent<Collider2D>() : null;
            bool over = Alive(own) && Alive(target) && LashiqueToolRange.Overlap(own.bounds, target.bounds);
            if (over) Lashique_AppController.soundCheck(ColorApplySound);
            else Lashique_AppController.soundCheck1(ColorApplySound);
            if (Alive(makeUpParticle)) makeUpParticle.SetActive(over);
            DragSmooth();
        }
        if (Input.GetMouseButtonUp(0) && allowed) Release(showHint: true);
    }

    private void Release(bool showHint)
    {
        Lashique_AppController.soundCheck1(ColorApplySound);
        if (showHint)
        {
            var hint = Lashique_HandIndicator.instance;
            if (Alive(hint)) hint.Show();
        }
        if (Alive(makeUpParticle)) makeUpParticle.SetActive(false);
        detected = false;
        transform.localScale = initialScale;
    }

    /// <summary>The press that began on the tool ends: its sounds stop and it is let go.</summary>
    public void OnPointerReleased()
    {
        if (!Lashique_GameStarted.DragAllowed) return;
        if (Alive(ColorApplySound)) ColorApplySound.GetComponent<AudioSource>()?.Stop();
        GetComponent<AudioSource>()?.Stop();
        if (Alive(makeUpParticle)) makeUpParticle.SetActive(false);
        detected = false;
        transform.localScale = initialScale;
    }
}
