/*
 * Turns the pointer callbacks into one pick-up cycle: a press stores the grab offset, dragging
 * places the object from it, and a release starts the tweens whose end calls Home. The flag
 * is_Draging links them and reads backwards: true means armed and waiting, false means a press has
 * been taken. OnStart has to run before the first press, because it records the rest position,
 * drop scale and shadow values that later steps return to. Release turns the box collider off, and
 * Home turns it on again only for Scissor_Bool or Non_Acting objects. Other code joins in through
 * the three action events and Make_Drag_True.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A tool (or a tool holder) picked up by a press on its collider: lifted (drag scale, sorting, an
/// optional camera zoom and shake, a shadow that fades and shrinks with the height), carried with a
/// fixed grab offset (tilting as it moves, for the holders that do), and dropped back to its rest
/// place with tweens. While it waits it can play a hint that travels from a start marker to an end
/// marker every 5 s. A few holders are kept inside limits by their object and scene names.
/// </summary>
public sealed partial class Plaitory_Drag_Mine : Behaviour, IColliderPointerHandler
{
    /// <summary>
    /// The holder whose OnStart ran last; a later one replaces an earlier one without any check.
    /// </summary>
    public static Plaitory_Drag_Mine? instance;

    /// <summary>Grab point shift in screen pixels: the object rides a little up and right of the finger.</summary>
    public static readonly Vector2 GrabShift = new(-20, -40);

    public const float LiftSeconds = 0.3f, DropSeconds = 0.5f, CameraSeconds = 0.5f, CameraRestSize = 5f, Tilt = 15f,
        HintFirst = 0.5f, HintAgainFirst = 2f, HintEvery = 5f;

    public Vector3 screenPoint;
    public Vector3 offset;
    /// <summary>
    /// The down event comes only from a press that finds the object armed, and the move event only
    /// while is_Draging is false. The up event has no such test and follows every release.
    /// </summary>
    public event Action? ActionDownEvent, ActionMoveEvent, ActionUpEvent;
    /// <summary>
    /// Rest place in local space, taken from the transform in OnStart, so a value set before that
    /// is overwritten. DropScale is filled the same way.
    /// </summary>
    public Vector3 pos;
    public int sortOrder;
    public Vector3 DragScale = Vector3.one;
    public Vector3 DropScale;
    /// <summary>
    /// Local position the release tween goes to. A Non_Acting press overwrites it with the rest
    /// place; otherwise the value present at release is used. To redirect a drop, set it before the
    /// release, because the up event is raised after the move has started.
    /// </summary>
    public Vector3 MouseUpPosition;
    public int SortingOrder_Count = 50;
    public bool Scissor_Bool;
    public SpriteRenderer?[] Scissor_SortOrder_Array = [];
    public SceneObject?[] Scissor_HintObject = [];
    public bool Non_Acting;
    public bool Use_Moving_Indication;
    public Vector3 Indication_Start_Position, Indication_Ending_Position;
    public SceneObject? Indication_StartingPoint_Obj, Indication_EndingPoint_Obj;
    public SceneObject? Indication_Object;
    public SpriteRenderer?[] Indication_Object_Array = [];
    public bool Use_GreyScale_Indication;
    public SceneObject? Indication_Object_GreyScale;
    public bool Is_Assembling;
    public SceneObject?[] Assembling_All_Indication_Object_Array = [];
    public bool isAnimator_Exist;
    public Animator? Animator_Object;
    public string Animator_Clip_Name = "";
    public bool is_Draging = true;
    public AudioSource? VoiceOver;
    public AudioSource? PressDown_Sound;
    public bool isMouseDown_LoopSOund_PLay;
    public AudioSource? PressDown_Loop_Sound;
    /// <summary>
    /// Works as a one-shot latch: the press that zooms in clears it, and it is set again only when
    /// the zoom back has finished. A press during that 0.5 s therefore starts no second zoom.
    /// </summary>
    public bool is_ScaleCamera;
    public bool Never_ScaleCamera;
    public Camera? Main_Camera_Obj;
    public float Camera_Ortho_End_Point = 5.1f;
    public float Camera_Move_Y_End_Point = -0.35f;
    public bool is_ShakeCamera;
    public bool isShadow_Bool;
    public SpriteRenderer?[] shadowSprite_Array = [];
    public float initialShadowAlpha = 0.2f;
    public float maxShadowAlpha = 0.2f, minShadowAlpha;
    public Vector3 initialShadowScale;
    public float shadowInitialY;
    public SceneObject? Shadow_Holder_Obj;
    public bool isCanRotate_Bool;
    public bool isColliderFalse_Bool;
    public SceneObject? PressDown_Collider;
    public Vector3 previousPosition;
    public bool Down_Up_Bool;
    public BoxCollider2D? This_Collider;

    private static string Scene => SceneLoader.ActiveSceneName;

    private bool Named(string n) => string.Equals(sceneObject.name, n, StringComparison.Ordinal);

    protected override void OnStart()
    {
        instance = this;
        Input.multiTouchEnabled = false;
        pos = transform.localPosition;
        DropScale = transform.localScale;
        // With these constants the hint runs at 0.5 s, 5.5 s, 10.5 s and so on, until a press
        // cancels it by name.
        if (Use_Moving_Indication) InvokeRepeating(nameof(Show_Indication), HintFirst, HintEvery);
        if (isShadow_Bool && shadowSprite_Array.Length > 0 && Alive(shadowSprite_Array[0]))
        {
            // The first shadow sprite is the model for the rest: its alpha is given to the others,
            // which are all turned black, and its scale is the one restored later.
            var first = shadowSprite_Array[0]!;
            initialShadowAlpha = first.color.a;
            initialShadowScale = first.transform.localScale;
            if (Alive(Shadow_Holder_Obj)) shadowInitialY = Shadow_Holder_Obj.transform.localPosition.y;
            foreach (var s in shadowSprite_Array)
                if (Alive(s)) s.color = new Color(0, 0, 0, initialShadowAlpha);
        }
        previousPosition = transform.position;
    }

    /// <summary>The pointer's world point at the grab depth, shifted by <paramref name="shift"/> screen pixels.</summary>
    private Vector3 PointerWorld(Vector2 shift)
    {
        var cam = Camera.main;
        var m = Input.mousePosition;
        return Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(m.x + shift.x, m.y + shift.y, screenPoint.z)) : transform.position;
    }

    /// <summary>
    /// The sounds, camera moves and press-down collider come before the armed test, so they also
    /// happen on a press that starts no drag. Everything after that test belongs to a real pick-up.
    /// </summary>
    public void OnPointerPressed()
    {
        if (Alive(PressDown_Sound)) PressDown_Sound.Play();
        if (isMouseDown_LoopSOund_PLay && Alive(PressDown_Loop_Sound)) PressDown_Loop_Sound.Play();
        if (is_ScaleCamera && !Never_ScaleCamera && Alive(Main_Camera_Obj))
        {
            is_ScaleCamera = false;
            var cam = Main_Camera_Obj;
            Tweens.To(() => cam.orthographicSize, v => cam.orthographicSize = v, Camera_Ortho_End_Point, CameraSeconds).SetTarget(cam);
            cam.transform.LocalMoveY(Camera_Move_Y_End_Point, CameraSeconds);
        }
        if (is_ShakeCamera && Alive(Main_Camera_Obj)) Main_Camera_Obj.transform.ShakeRotation(0.1f, 1f, 3, 45f, fadeOut: false);
        if (isColliderFalse_Bool && Alive(PressDown_Collider)) PressDown_Collider.SetActive(true);
        if (!is_Draging) return;
        // Cleared first, so that OnPointerDragged starts to move the object and another press
        // stops at the test above.
        is_Draging = false;
        if (Use_Moving_Indication)
        {
            // The pending hint has to be cancelled here, since it would otherwise reappear in the
            // middle of the drag; Home schedules it again.
            CancelInvoke(nameof(Show_Indication));
            CancelInvoke(nameof(Make_Drag_True));
            if (Alive(VoiceOver)) VoiceOver.Stop();
            if (Alive(Indication_Object))
            {
                Indication_Object.SetActive(false);
                if (Alive(Indication_StartingPoint_Obj)) Indication_Object.transform.localPosition = Indication_StartingPoint_Obj.transform.localPosition;
            }
        }
        if (Use_GreyScale_Indication && Alive(Indication_Object_GreyScale)) Indication_Object_GreyScale.SetActive(true);
        if (Is_Assembling)
        {
            CancelInvoke(nameof(Show_Indication));
            foreach (var o in Assembling_All_Indication_Object_Array)
                if (Alive(o)) o.SetActive(false);
        }
        if (isAnimator_Exist && Alive(Animator_Object))
        {
            // Rebind puts the animator back to its initial state before Play, so a pick-up does
            // not continue from where the last one stopped.
            Animator_Object.enabled = true;
            Animator_Object.Rebind();
            Animator_Object.Play(Animator_Clip_Name);
        }
        if (GetComponent<SpriteRenderer>() is { } own) sortOrder = own.sortingOrder;
        // The shift is applied here but not while dragging, and that difference is what moves the
        // object. With the pointer at (300, 200) the offset is measured from (280, 160), so the
        // first drag puts the object 20 pixels right and 40 up from where it was.
        offset = transform.position - PointerWorld(GrabShift);
        if (Scissor_Bool)
        {
            // Raised by a relative amount, so the sprites keep their order among themselves. Home
            // subtracts the same count, so SortingOrder_Count must not change between the two.
            foreach (var r in Scissor_SortOrder_Array)
                if (Alive(r)) r.sortingOrder += SortingOrder_Count;
            foreach (var h in Scissor_HintObject)
                if (Alive(h) && h.GetComponent<TweenAnimation>() is { } t) t.DoPlay();
        }
        // A Non_Acting object keeps its size when lifted and is sent back to its rest place.
        if (Non_Acting) MouseUpPosition = pos;
        else transform.Scale(DragScale, LiftSeconds);
        This_Collider = GetComponent<BoxCollider2D>();
        ActionDownEvent?.Invoke();
    }

    public void OnPointerDragged()
    {
        if (is_Draging) return;
        var p = PointerWorld(Vector2.zero) + offset;
        float x = p.x, y = p.y;
        transform.position = new Vector3(x, y, 0);
        // The limits replace the free position just set, and the local ones are read back from it,
        // so that assignment must come first. The beater is limited in world space, the other two
        // in local space. A spoon dragged to local (3, 4) ends at (2, 5), while the cheese holder
        // slides only sideways at height 2.5.
        if (Named("Beater Holder"))
            transform.position = new Vector3(Math.Clamp(x, 0f, 1f), Math.Clamp(y, -0.5f, 0f), 0);
        else if (Named("spoon") && Scene == "Sauce_Making")
        {
            var l = transform.localPosition;
            transform.localPosition = new Vector3(Math.Clamp(l.x, -0.5f, 2f), Math.Clamp(l.y, 5f, 8f), 0);
        }
        else if (Named("Cheese Holder") && Scene == "Topping")
            transform.localPosition = new Vector3(Math.Clamp(transform.localPosition.x, -0.75f, 0.75f), 2.5f, 0);

        if (Named("Belna Holder") || Named("spoon") || isCanRotate_Bool) Turn();
        if (isShadow_Bool) Shade(x);
        // Raised last, so listeners see the position after limits, tilt and shadow have been
        // applied.
        ActionMoveEvent?.Invoke();
    }

    /// <summary>Tilts towards the side of the scene the holder is on, the animation running only while it moves.</summary>
    private void Turn()
    {
        var now = transform.position;
        // Compares squared length, so a move shorter than about 0.00001 units counts as standing
        // still.
        bool still = (now - previousPosition).sqrMagnitude < 1e-10f;
        if (Alive(Animator_Object))
        {
            Animator_Object.enabled = !still;
            if (!still && Animator_Clip_Name.Length > 0) Animator_Object.Play(Animator_Clip_Name);
        }
        var target = now.x > 0 ? Quaternion.Euler(0, 0, Tilt) : now.x < 0 ? Quaternion.Euler(0, 0, -Tilt) : Quaternion.identity;
        // Covers a share of the remaining angle on each call: at 60 frames a second that is 5/60,
        // so a first step from upright towards 15 degrees is about 1.25 degrees. It eases in
        // rather than snapping.
        transform.rotation = Quaternion.Lerp(transform.rotation, target, 5f * Time.deltaTime);
        previousPosition = now;
    }

    /// <summary>The shadow fades and shrinks to a third as the object rises up to 2 units above its rest height.</summary>
    private void Shade(float x)
    {
        float y = transform.position.y;
        if (y < pos.y)
            SetShadowAlpha(0);
        else
        {
            // At 1 unit above rest c is 0.5, giving alpha 0.1 and two thirds of the starting
            // width; from 2 units up it stays at 1, giving alpha 0 and one third.
            float c = MathF.Min(MathF.Abs(y - pos.y) * 0.5f, 1f);
            SetShadowAlpha(0.2f - 0.2f * c);
            if (shadowSprite_Array.Length > 0 && Alive(shadowSprite_Array[0]))
            {
                var t = shadowSprite_Array[0]!.transform;
                float sx = initialShadowScale.x + c * (initialShadowScale.x / 3f - initialShadowScale.x);
                t.localScale = new Vector3(sx, sx, t.localScale.z);
            }
        }
        if (Alive(Shadow_Holder_Obj))
        {
            var h = Shadow_Holder_Obj.transform;
            h.localPosition = new Vector3(x, shadowInitialY, h.localPosition.z);
        }
    }

    private void SetShadowAlpha(float a)
    {
        foreach (var s in shadowSprite_Array)
            if (Alive(s)) s.color = new Color(s.color.r, s.color.g, s.color.b, a);
    }

    public void OnPointerReleased()
    {
        transform.Scale(DropScale, DropSeconds);
        // Keeps the object from being picked up again on its way back.
        if (GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        if (Named("Belna Holder") && Alive(Animator_Object)) Animator_Object.enabled = false;
        if (Named("spoon") && Scene == "Sauce_Making") transform.rotation = Quaternion.Euler(0, 0, -25f);
        if (isColliderFalse_Bool && Alive(PressDown_Collider)) PressDown_Collider.SetActive(false);
        if (isCanRotate_Bool) transform.rotation = Quaternion.identity;
        App.cursorVisible = true;
        if (!Never_ScaleCamera && Alive(Main_Camera_Obj))
        {
            var cam = Main_Camera_Obj;
            cam.transform.LocalMoveY(0, CameraSeconds);
            // The zoom back always aims at CameraRestSize and height 0, not at values read from
            // the camera at the press.
            Tweens.To(() => cam.orthographicSize, v => cam.orthographicSize = v, CameraRestSize, CameraSeconds).SetTarget(cam)
                .OnComplete(() => is_ScaleCamera = true);
        }
        if (Use_GreyScale_Indication && Alive(Indication_Object_GreyScale)) Indication_Object_GreyScale.SetActive(false);
        if (isAnimator_Exist && Alive(Animator_Object))
        {
            Animator_Object.enabled = false;
            Animator_Object.Rebind();
        }
        if (isMouseDown_LoopSOund_PLay && Alive(PressDown_Loop_Sound)) PressDown_Loop_Sound.Stop();
        if (isShadow_Bool && Alive(Shadow_Holder_Obj))
        {
            var h = Shadow_Holder_Obj.transform;
            h.LocalMove(new Vector3(pos.x, shadowInitialY, h.localPosition.z), DropSeconds);
        }
        // Home runs when this move completes, whereas the up event below is raised at once, so its
        // listeners run while the object is still travelling.
        transform.LocalMove(MouseUpPosition, DropSeconds).OnComplete(Home);
        ActionUpEvent?.Invoke();
    }

    /// <summary>Back at rest: scissor-type tools come down and re-arm; the hint starts repeating again.</summary>
    private void Home()
    {
        var box = GetComponent<BoxCollider2D>();
        if (Scissor_Bool)
        {
            foreach (var r in Scissor_SortOrder_Array)
                if (Alive(r)) r.sortingOrder -= SortingOrder_Count;
            foreach (var h in Scissor_HintObject)
            {
                if (!Alive(h)) continue;
                if (h.GetComponent<TweenAnimation>() is { } t) t.DoPause();
                if (h.GetComponent<SpriteRenderer>() is { } sr) sr.color = new Color(1, 1, 1, 0);
            }
            is_Draging = true;
            if (box is not null) box.enabled = true;
        }
        // Only the collider comes back here; unlike the scissor branch, is_Draging is left as it
        // is, so a new drag also needs Make_Drag_True.
        if (Non_Acting && box is not null) box.enabled = true;
        if (Use_Moving_Indication) Show_Indication_Repeating();
        if (isShadow_Bool)
        {
            // Undoes what Shade did during the drag, using the alpha and scale recorded in
            // OnStart.
            SetShadowAlpha(initialShadowAlpha);
            if (shadowSprite_Array.Length > 0 && Alive(shadowSprite_Array[0])) shadowSprite_Array[0]!.transform.localScale = initialShadowScale;
        }
    }

    /// <summary>Arms the object again: the next press starts a drag.</summary>
    public void Make_Drag_True() => is_Draging = true;

    /// <summary>The hint again: first after 2 s, then every 5 s.</summary>
    public void Show_Indication_Repeating() => InvokeRepeating(nameof(Show_Indication), HintAgainFirst, HintEvery);

    /// <summary>One run of the hint: from the start marker to the end marker, then faded out and put back.</summary>
    public void Show_Indication()
    {
        if (!Alive(Indication_Object)) return;
        var hint = Indication_Object.transform;
        var start = Alive(Indication_StartingPoint_Obj) ? Indication_StartingPoint_Obj.transform : null;
        var end = Alive(Indication_EndingPoint_Obj) ? Indication_EndingPoint_Obj.transform : null;
        if (start is not null)
        {
            hint.localPosition = start.localPosition;
            hint.localScale = start.localScale;
        }
        Indication_Object.SetActive(true);
        for (int i = 0; i < Indication_Object_Array.Length; i++)
        {
            // Declared inside the loop so that each tween's callbacks hold their own renderer. The
            // first sprite fades to full alpha, the others to 0.75.
            var s = Indication_Object_Array[i];
            if (Alive(s)) Tweens.ToAlpha(() => s.color, c => s.color = c, i == 0 ? 1f : 0.75f, 0.2f).SetTarget(s);
        }
        if (Scissor_Bool && Alive(VoiceOver)) VoiceOver.Play();
        // Without an end marker the hint stays visible at its start, with no travel or fade.
        if (end is null) return;
        hint.Scale(end.localScale, 1.2f).SetDelay(0.75f);
        hint.LocalMove(end.localPosition, 1.2f).SetDelay(0.75f).OnComplete(() =>
        {
            foreach (var s in Indication_Object_Array)
            {
                if (!Alive(s)) continue;
                // The return to the start waits for the fade, so the jump is not seen. Each
                // sprite's fade repeats it with the same values, which changes nothing; with an
                // empty sprite array it does not happen here.
                Tweens.ToAlpha(() => s.color, c => s.color = c, 0f, 0.3f).SetDelay(0.25f).SetTarget(s).OnComplete(() =>
                {
                    if (start is null || !Alive(hint)) return;
                    hint.localPosition = start.localPosition;
                    hint.localScale = start.localScale;
                });
            }
        });
    }

    protected override void OnDestroyed()
    {
        if (isShadow_Bool && Alive(Shadow_Holder_Obj)) Shadow_Holder_Obj.SetActive(false);
        // Clears the shared reference only if it still points here, so destroying an older holder
        // does not drop a newer one.
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
