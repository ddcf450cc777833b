using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

public abstract partial class Draggable
{
    /// <summary>Name hooks of the drop test: a draggable with none of them becomes the placed item on every release.</summary>
    public static readonly string[] PlacedOnFilterOnly = ["tool_", "nailBeadsBtn_", "RingsBtn_"];

    private bool NameHas(string part) => name.Contains(part, StringComparison.Ordinal);

    private bool NameHasAny(string[] parts) => parts.Any(NameHas);

    // ---- hooks a copy may change ----

    /// <summary>A copy's own handling of a release instead of the drop test; true when it took the release.</summary>
    protected virtual bool InterceptRelease() => false;

    /// <summary>Whether a filtered drop shows the grid's next button.</summary>
    protected virtual bool ShowsGridNextButton => true;

    /// <summary>Runs on a filtered drop right after the placed item is set.</summary>
    protected virtual void AfterFilteredPlacedItem() { }

    /// <summary>Whether a smooth return after a refused release makes the image take pointer events again.</summary>
    protected virtual bool ReenablesImageOnReturn => true;

    /// <summary>Runs when the glide onto a panel starts.</summary>
    protected virtual void OnGlideOntoPanelStarted() { }

    /// <summary>Runs when the glide onto a panel ends: the hair choice shows the grid's items.</summary>
    protected virtual void OnGlideOntoPanelEnded()
    {
        if (NameHas("characterHairs")) Level?.showTheItems();
    }

    /// <summary>Runs for a smoothly replaced occupant after it folded its beads, before it glides home.</summary>
    protected virtual void OnReplacedSmoothly(Draggable occupant) { }

    // ---- drop test ----

    /// <summary>
    /// The drop test: panels in order; the first that accepts takes the draggable (a release over
    /// overlapping panels lands on one only). A refused release goes back to the pick-up point.
    /// </summary>
    public void CheckObjectPos()
    {
        PDown = false;
        CheckStatus = false;
        if (InterceptRelease()) return;
        var layer = Layer;
        if (!NameHasAny(PlacedOnFilterOnly) && Level is not null) Level.placedItem = this;
        if (Alive(layer))
        {
            for (int i = 0; i < layer.AllPanels.Length && !CheckStatus; i++)
            {
                var panel = layer.AllPanels[i];
                if (!Alive(panel) || !panel.Contains(transform.position)) continue;
                if (!FilterPanels)
                {
                    PanelDropTools(i);
                    continue;
                }
                foreach (var allowed in AllowedPanels)
                {
                    if (allowed != panel.Id || CheckStatus) continue;
                    FilteredExtras(panel);
                    PanelDropTools(i);
                }
            }
        }
        if (!CheckStatus) Refused();
        if (isChangeParentAtStart && Alive(thisParent))
        {
            transform.SetParent(thisParent, true);
            transform.SetSiblingIndex(siblingIndex);
        }
    }

    private void FilteredExtras(DropPanel panel)
    {
        if (DragDropLayer.TryPanelAngle(panel.name, out float angle)) transform.LocalRotate(new Vector3(0, 0, angle), 0.3f);
        if (panel.name.Contains('$') && Level is not null && !Level.appliedRings.Contains(this)) Level.appliedRings.Add(this);
        isPlayReleaseFun = false;
        SetTakesInput(false);
        if (ShowsGridNextButton) Level?.showGridNextBtnFun();
        if (NameHas("nailBeadsBtn_1")) nailBeadsBtn_2_Release();
        if (NameHas("nailBeadsBtn_2")) nailBeadsBtn_1_Release();
        Level?.enableNextBtnFun();
        if (NameHasAny(PlacedOnFilterOnly) && Level is not null) Level.placedItem = this;
        AfterFilteredPlacedItem();
    }

    /// <summary>The draggable's image, its component and its pointer forwarder take (or stop taking) input.</summary>
    public void SetTakesInput(bool on, bool image = true)
    {
        var img = GetComponent<Image>();
        if (image && Alive(img)) img.raycastTarget = on;
        enabled = on;
        var events = GetComponent<DraggableEvents>();
        if (Alive(events)) events.enabled = on;
    }

    private void Refused()
    {
        if (ReturnSmoothly)
        {
            if (!isCollided) StartRoutine(SmoothMove(StateUser, thisRT ?? rectTransform!, CurrentPos, ReturnSpeed));
            if (NameHas("nailBeadsBtn_1")) nailBeadsBtn_1_Release();
            if (NameHas("nailBeadsBtn_2")) nailBeadsBtn_2_Release();
            release_DOItemMove_X_ForReplace();
            SetTakesInput(true, ReenablesImageOnReturn);
        }
        else
        {
            transform.position = CurrentPos;
            if (Saving) DragDropLayer.StorePosition(this, CurrentPos);
            // a grid choice that a filtered panel refused takes input again, or it could never be tried again
            if (FilterPanels && !enabled) SetTakesInput(true);
        }
        if (!name.Contains("EyeLashes- tool_", StringComparison.Ordinal) && !name.Contains("FaceLashes- tool_", StringComparison.Ordinal))
        {
            var dummy = dummyOBJ;
            transform.Scale(FirstScale, 0.3f).OnComplete(() => { if (Alive(dummy)) dummy.enabled = true; });
        }
        OnDragDropFailed.Invoke();
    }

    /// <summary>Panel acceptance: refused when another occupant is returning or the panel allows no replacement.</summary>
    public void PanelDropTools(int i)
    {
        var layer = Layer!;
        string occupant = layer.IdManager[i];
        if (occupant != "" && occupant != Id)
        {
            if (layer.AllObjects.Any(o => Alive(o) && o.Id == occupant && o.OnReturning)) return;
            if (layer.AllPanels[i].ObjectReplacement == ObjectReplace.NotAllowed) return;
        }
        CheckStatus = true;
        DropActions(i);
    }

    public void ReturnObjectTool()
    {
        if (ReturnObject) transform.position = CurrentPos;
        else Dropped = true;
    }

    /// <summary>The drop actions on panel i, in their order.</summary>
    public void DropActions(int i)
    {
        var layer = Layer!;
        var panel = layer.AllPanels[i];
        ReturnObjectTool();
        if (!StayDroppedPos && !ReturnObject && panel.ObjectPosition != ObjectPosStates.DroppedPosition)
        {
            var p = panel.transform.position;
            OnGlideOntoPanelStarted();
            transform.Move(new Vector3(p.x, p.y, transform.position.z), 0.3f).OnComplete(OnGlideOntoPanelEnded);
        }
        if (Saving) DragDropLayer.StorePosition(this, transform.position);

        string occupant = layer.IdManager[i];
        bool occupiedByOther = occupant != "" && occupant != Id && panel.ObjectReplacement == ObjectReplace.Allowed;
        bool swapped = false;
        if (occupiedByOther && (SwitchObjects || DefaultPanel || layer.AllObjects.Any(o => Alive(o) && o.Id == occupant && o.DefaultPanel)))
            swapped = ObjectsSwitching(i);
        if (occupiedByOther && !swapped) ObjectsReplacement(i);

        for (int k = 0; k < layer.IdManager.Count && k < layer.AllPanels.Length; k++)
        {
            if (layer.IdManager[k] != Id || layer.AllPanels[k].ObjectReplacement != ObjectReplace.MultiObjectMode) continue;
            if (!swapped) layer.AllPanels[k].RemoveMultiObject(Id);
            SetPrevPanelId();
        }
        if (panel.ObjectReplacement == ObjectReplace.MultiObjectMode)
        {
            SetPrevPanelId();
            panel.SetMultiObject(Id);
        }
        ScaleOnDroppedTool();
        if ((!SwitchObjects && !DefaultPanel) || layer.IdManager[i] == "") SetPrevPanelId();
        layer.SetPanelObject(i, Id);
        if (panel.ObjectPosition == ObjectPosStates.PanelPosition)
        {
            var p = panel.transform.position;
            transform.position = new Vector3(p.x, p.y, transform.position.z);
        }
        panel.SetupPanelEvents();
        OnDroppedSuccessfully.Invoke();
    }

    /// <summary>Swaps with panel i's occupant: it goes to this draggable's previous panel and pick-up point. False when there is no previous panel.</summary>
    public bool ObjectsSwitching(int i)
    {
        var layer = Layer!;
        int m = layer.IdManager.IndexOf(Id);
        if (m < 0 || m >= layer.AllPanels.Length) return false;
        string occupant = layer.IdManager[i];
        foreach (var o in layer.AllObjects)
        {
            if (!Alive(o) || o.Id != occupant) continue;
            var prev = layer.AllPanels[m];
            if (prev.ObjectReplacement == ObjectReplace.MultiObjectMode)
            {
                prev.RemoveMultiObject(Id);
                prev.SetMultiObject(o.Id);
            }
            layer.SetPanelObject(m, o.Id);
            o.transform.SetAsLastSibling();
            if (MoveSmoothly) StartRoutine(SmoothMove(StateUser, o.thisRT ?? o.rectTransform!, CurrentPos, MovementSpeed));
            else
            {
                o.transform.position = new Vector3(CurrentPos.x, CurrentPos.y, o.transform.position.z);
                if (Saving) DragDropLayer.StorePosition(o, CurrentPos);
            }
        }
        return true;
    }

    /// <summary>Sends panel i's dropped occupant home.</summary>
    public void ObjectsReplacement(int i)
    {
        var layer = Layer!;
        string occupant = layer.IdManager[i];
        foreach (var o in layer.AllObjects)
        {
            if (!Alive(o) || o.Id != occupant || !o.Dropped) continue;
            o.Dropped = false;
            o.transform.localScale = o.FirstScale;
            if (ReplaceSmoothly)
            {
                if (o.name.Contains("RingsBtn_", StringComparison.Ordinal))
                {
                    o.transform.LocalRotate(new Vector3(0, 0, -90), 0.3f);
                    Level?.appliedRings.Remove(o);
                }
                o.SetTakesInput(true);
                o.SwitchItemsFun();
                o.SwitchItemsFun_PentCoat();
                o.release_DOItemMove_X_ForReplace();
                if (o.name.Contains("nailBeadsBtn_1", StringComparison.Ordinal)) o.nailBeadsBtn_1_Release();
                if (o.name.Contains("nailBeadsBtn_2", StringComparison.Ordinal)) o.nailBeadsBtn_2_Release();
                OnReplacedSmoothly(o);
                StartRoutine(SmoothMove(StateUser, o.thisRT ?? o.rectTransform!, o.FirstPos, ReplacementSpeed));
            }
            else
            {
                o.transform.position = o.FirstPos;
                if (Saving) DragDropLayer.StorePosition(o, o.FirstPos);
            }
        }
    }

    /// <summary>Every entry holding this draggable's id takes its panel's last listed id (multi-object) or empties.</summary>
    public void SetPrevPanelId()
    {
        var layer = Layer!;
        for (int k = 0; k < layer.IdManager.Count; k++)
        {
            if (layer.IdManager[k] != Id) continue;
            var panel = k < layer.AllPanels.Length ? layer.AllPanels[k] : null;
            bool multi = Alive(panel) && panel.ObjectReplacement == ObjectReplace.MultiObjectMode && panel.PanelIdManager.Count > 0;
            layer.SetPanelObject(k, multi ? panel!.PanelIdManager[^1] : "");
        }
    }

    public void ScaleOnDroppedTool()
    {
        if (Dropped && ScaleOnDropped) transform.Scale(DropScale, 0.3f);
    }

    /// <summary>
    /// Carries the object of <paramref name="target"/> to a position with the follow's ease at a
    /// speed (about 1 / speed seconds). An AI move ends in the mover's release.
    /// </summary>
    public IEnumerator SmoothMove(string state, RectTransform target, Vector3 position, float speed)
    {
        var layer = Layer;
        if (Alive(layer)) layer.SmoothMoveStarted(Level);
        var moved = target.sceneObject.GetComponent<Draggable>();
        if (Alive(moved)) moved.OnReturning = true;
        float t = 0f;
        position.z = target.position.z;
        if (Saving && Alive(moved)) DragDropLayer.StorePosition(moved, position);
        try
        {
            while (true)
            {
                if (!Alive(target)) yield break;
                var cur = target.position;
                if (Mathx.Approximately(cur.x, position.x) && Mathx.Approximately(cur.y, position.y))
                {
                    if (Alive(moved)) moved.OnReturning = false;
                    if (state == StateAI) PointerUp();
                    yield break;
                }
                t += Time.deltaTime * speed;
                target.position = cur + (position - cur) * SmoothStep(t);
                yield return null;
            }
        }
        finally
        {
            if (Alive(layer)) layer.SmoothMoveEnded(Level);
        }
    }

    // ---- scrub tracking ----

    private void TrackScrub()
    {
        for (int i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    fingerUp = fingerDown = touch.position;
                    break;
                case TouchPhase.Moved when !detectSwipeOnlyAfterRelease:
                    fingerDown = touch.position;
                    checkSwipe();
                    break;
                case TouchPhase.Ended:
                    isDrag = false;
                    fingerDown = touch.position;
                    break;
            }
        }
    }

    /// <summary>A counted scrub: the finger moved more than the threshold along its main axis since the last counted point.</summary>
    public void checkSwipe()
    {
        if (SwipeTest.Counts(fingerDown, fingerUp, SWIPE_THRESHOLD))
        {
            isDrag = true;
            fingerUp = fingerDown;
        }
        else isDrag = false;
    }

    public float verticalMove() => Math.Abs(fingerDown.y - fingerUp.y);

    public float horizontalValMove() => Math.Abs(fingerDown.x - fingerUp.x);

    public void OnSwipeUp() => isDrag = true;

    public void OnSwipeDown() => isDrag = true;

    public void OnSwipeRight() => isDrag = true;

    public void OnSwipeLeft() => isDrag = true;
}
