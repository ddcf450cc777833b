using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>
/// A draggable of a treatment level (a tool or a make-up choice): picked up by one finger or the
/// left mouse button, following the pointer with an ease, tracking scrubs, and on release tested
/// against the drop panels: an accepted drop places it, replaces or swaps the occupant and fires
/// the events; a refused one sends it back. Each game's copy is a thin subclass that overrides the
/// steps it does differently (the follow, the hooks on landing, the level controller it finds).
/// </summary>
public abstract partial class Draggable : Behaviour
{
    public const string StateUser = "User", StateAI = "AI";

    public SceneObject? clonesOBJ;
    public DragDropLayer? DDM;
    public RectTransform? thisRT;
    public Transform? thisParent;
    public Vector3 CurrentPos, MousePos, FirstPos, FirstScale;
    public bool PDown, CheckStatus, DefaultPanel, Dropped, OnReturning;
    public float differenceX, differenceY;
    public string Id = "";
    public bool UserControl = true;
    public bool AIControl = true;
    public bool isCheckDrag, isDrag, isCollided, mouseBtnDown, itemPicked, isControlAnim;
    public bool ReturnSmoothly;
    public float ReturnSpeed = 1f;
    public bool ScaleOnDrag;
    public Vector3 DragScale = Vector3.one;
    public bool StayDroppedPos, ScaleOnDropped;
    public Vector3 DropScale = Vector3.one;
    public bool LockObject, ReturnObject, ReplaceSmoothly;
    public float ReplacementSpeed = 1f;
    public bool SwitchObjects, MoveSmoothly;
    public float MovementSpeed = 1f;
    public bool FilterPanels;
    public string[] AllowedPanels = [];
    public UIEvent OnBeginDragging = new(), OnDragDropFailed = new(), OnDroppedSuccessfully = new();
    public Vector2 fingerDown, fingerUp;
    public bool detectSwipeOnlyAfterRelease;
    public float SWIPE_THRESHOLD = 20f;
    public SceneObject? hairsDummy;
    public Vector3 defPos, vec, dragVec;
    public float currentTime;
    public float movementDuration = 1f;
    public int siblingIndex;
    public bool isPlayReleaseFun = true;

    /// <summary>The level controller this draggable reports to, when there is one.</summary>
    public IDragLevel? Level { get; protected set; }

    private DragDropLayer? Layer => Alive(DDM) ? DDM : DDM = DragDropLayer.Find();

    private bool Saving => Alive(Layer) && Layer.SaveStates;

    /// <summary>The copy's level controller (found when the component starts).</summary>
    protected abstract IDragLevel? FindLevel();

    // ---- set-up and pointer events ----

    protected override void OnStart()
    {
        if (Alive(clonesOBJ)) clonesOBJ.SetActive(true);
        Level = FindLevel();
        thisRT = rectTransform;
        thisParent = transform.parent;
        DDM = DragDropLayer.Find();
    }

    /// <summary>The pick-up: only for a state whose control flag allows it.</summary>
    public void PointerDown(string state, string AIPanel)
    {
        if (state == StateUser && !UserControl) return;
        if (state == StateAI && !AIControl) return;
        var tap = Level?.itemTapSound;
        if (Alive(tap)) tap.Play();
        PointerDownActions(state, AIPanel);
    }

    /// <summary>
    /// A resting draggable is picked up at once; a dropped one once for every panel it occupies
    /// whose lock policy allows it.
    /// </summary>
    public void PointerDownActions(string state, string AIPanel)
    {
        if (!Dropped)
        {
            BeginDragging(state, AIPanel);
            return;
        }
        var layer = Layer;
        if (!Alive(layer)) return;
        for (int p = 0; p < layer.AllPanels.Length && p < layer.IdManager.Count; p++)
            if (layer.IdManager[p] == Id && Unlocked(layer.AllPanels[p])) BeginDragging(state, AIPanel);
    }

    private bool Unlocked(DropPanel panel) =>
        panel.LockObject == ObjectLockStates.DoNotLockObject || (panel.LockObject == ObjectLockStates.UseObjectSettings && !LockObject);

    public void BeginDragging(string state, string AIPanel)
    {
        mouseBtnDown = false;
        CurrentPos = transform.position;
        var layer = Layer;
        if (isChangeParentAtStart && Alive(layer) && Alive(layer.SecondCanvas))
        {
            siblingIndex = transform.GetSiblingIndex();
            transform.SetParent(layer.SecondCanvas, true);
        }
        if (state == StateUser)
        {
            if (Alive(layer) && layer.DraggingModes == DragModes.DoNotChange)
            {
                SetMousePos();
                differenceX = transform.position.x - MousePos.x;
                differenceY = transform.position.y - MousePos.y;
            }
            PDown = true;
        }
        else if (state == StateAI && Alive(layer))
        {
            float speed = layer.AISpeed;
            foreach (var panel in layer.AllPanels)
                if (panel.Id == AIPanel) StartRoutine(SmoothMove(StateAI, thisRT ?? rectTransform!, panel.transform.position, speed));
        }
        OnBeginDragging.Invoke();
    }

    /// <summary>The pointer in the layer's space: the screen point on an overlay canvas, else the camera's world point at the canvas's plane.</summary>
    public void SetMousePos()
    {
        var layer = Layer;
        Vector2 screen;
        if (Alive(layer) && layer.TargetPlatform == Platforms.Mobile)
        {
            if (Input.touchCount == 0) return;
            screen = Input.GetTouch(0).position;
        }
        else screen = Input.mousePosition;
        var canvas = Alive(layer) ? layer.FirstCanvas : null;
        if (!Alive(canvas) || canvas.renderMode == RenderMode.ScreenSpaceOverlay)
        {
            MousePos = new Vector3(screen.x, screen.y, 0);
            return;
        }
        var cam = Camera.main;
        MousePos = Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, canvas.planeDistance)) : new Vector3(screen.x, screen.y, 0);
    }

    // ---- frame update ----

    protected override void OnUpdate()
    {
        // the guard changes nothing unless it is armed or holding a press back
        if (isControlAnim || mouseBtnDown) AnimationGuard();
        if (PDown && !isCollided) DragObject();
        if (isCheckDrag) TrackScrub();
    }

    private void AnimationGuard()
    {
        var animator = GetComponent<Animator>();
        bool disabledAnimator = Alive(animator) && !animator.enabled;
        if (PointerHeld && isControlAnim && disabledAnimator)
        {
            isControlAnim = false;
            mouseBtnDown = true;
        }
        if (Input.GetMouseButtonUp(0) && !isControlAnim && disabledAnimator) mouseBtnDown = false;
    }

    private bool PointerHeld
    {
        get
        {
            var layer = Layer;
            return Alive(layer) && layer.TargetPlatform == Platforms.Mobile ? Input.touchCount > 0 : Input.GetMouseButton(0);
        }
    }

    /// <summary>The ease of the follow and of the smooth moves: 3u² − 2u³ of u clamped to [0, 1].</summary>
    public static float SmoothStep(float t)
    {
        float u = Math.Clamp(t, 0f, 1f);
        return u * u * (3f - 2f * u);
    }

    /// <summary>One follow step towards the pointer.</summary>
    public virtual void DragObject()
    {
        SetMousePos();
        var layer = Layer;
        bool keepOffset = Alive(layer) && layer.DraggingModes == DragModes.DoNotChange;
        if (keepOffset)
        {
            defPos = transform.position;
            dragVec = MousePos + new Vector3(differenceX, differenceY, 0);
        }
        else dragVec = MousePos;
        currentTime += Time.deltaTime;
        var current = transform.position;
        var next = current + (dragVec - current) * SmoothStep(currentTime / movementDuration);
        transform.position = next;
        vec = defPos - next;
        if (keepOffset) AfterOffsetMove(vec.magnitude > 0.00001f);
    }

    /// <summary>In the keep-offset mode, after a follow step that moved the draggable: growth, hair dummy, press flag.</summary>
    protected void AfterOffsetMove(bool moved)
    {
        if (!moved) return;
        if (ScaleOnDrag && transform.localScale.magnitude < DragScale.magnitude)
        {
            float f = Math.Clamp(0.07f * Time.timeScale, 0f, 1f);
            transform.localScale += (DragScale - transform.localScale) * f;
        }
        if (Alive(hairsDummy))
        {
            var img = hairsDummy.GetComponent<Image>();
            if (Alive(img)) img.enabled = false;
        }
        mouseBtnDown = false;
    }

    // ---- release ----

    /// <summary>
    /// The release. A release the animation guard holds back runs no drop test; it still lets go
    /// of the draggable, so it no longer follows a pointer that is up.
    /// </summary>
    public void PointerUp()
    {
        if (mouseBtnDown)
        {
            var animator = GetComponent<Animator>();
            if (Alive(animator) && !animator.enabled) mouseBtnDown = false;
            PDown = false;
            return;
        }
        PointerUpActions();
    }

    public void PointerUpActions()
    {
        if (!Dropped)
        {
            CheckObjectPos();
            return;
        }
        var layer = Layer;
        if (!Alive(layer)) return;
        for (int p = 0; p < layer.AllPanels.Length && p < layer.IdManager.Count; p++)
        {
            if (layer.IdManager[p] != Id || !Unlocked(layer.AllPanels[p])) continue;
            CheckObjectPos();
            return;
        }
    }
}
