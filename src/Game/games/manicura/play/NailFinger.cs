using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A finger of a nail hand, or the zoom container a picked finger is painted in. A tap (or the
/// automatic pick from the finger stack) zooms the hand to the finger; when the finger's last step
/// is painted the container returns it to the hand, lights the way to the next pick and, in the
/// default mode, picks the stack's top 1.5 s later. <typeparamref name="TSelf"/> gives each copy its
/// own shared members; <see cref="Manicura_NailClick"/> is the reference and
/// <see cref="Lashique_NailClick"/> differs only in its hooks.
/// </summary>
public abstract partial class NailFinger<TSelf> : Behaviour where TSelf : NailFinger<TSelf>
{
    public enum FingerName
    {
        Thumb = 0,
        IndexFinger = 1,
        MiddleFinger = 2,
        RingFinger = 3,
        SmallFinger = 4,
    }

    public static readonly string[] ObjectNames = ["thumb", "index", "middle", "ring", "small"];

    // ---- shared by the copy's instances ----

    public static int fingerNumber;
    public static string? AnimationName1;
    public static bool fristTime;
    public static SceneObject? matchingObject;
    public static Vector3 rot, pos;
    public static Action? ClickedOnNail;

    // ---- authored ----

    public bool free;
    public SceneObject? hand;
    public Vector3 NailScale = Vector3.one;
    public Vector3 InitialPos;
    public bool IsCopay;
    public SceneObject[] childHold = [];
    public bool freeStyle;
    public Image? myImg;
    public Transform? parent;
    public Transform? doneBtn;
    public bool isFreeWorkingFinger;

    private bool listening;

    // ---- what a copy says ----

    /// <summary>True where the nail logic of activation, deactivation and the pick runs.</summary>
    protected virtual bool NailLogicHere => true;

    /// <summary>The hand zooms only when this holds (besides an animator and a state name).</summary>
    protected virtual bool CanZoom(SceneObject hand) => true;

    /// <summary>The interstitial after a pick outside the play scene, or an automatic pick in it.</summary>
    protected abstract void PickInterstitial();

    /// <summary>Puts the returning finger's scale back.</summary>
    protected abstract void ResetReturning(SceneObject finger);

    /// <summary>Runs when the component becomes active in a nail scene, after the listeners.</summary>
    protected virtual void OnNailActivated() { }

    /// <summary>The pick in a scene where the nail logic does not run.</summary>
    protected virtual void OtherPick(string animationName) { }

    protected static bool InPlayScene => SceneLoader.ActiveSceneName == ManicuraScenes.Play;

    protected static bool InFreeHand => SceneLoader.ActiveSceneName == ManicuraScenes.FreeHand;

    /// <summary>The copy mode: a copy-mode controller reading the match-play variant 1, outside the free hand.</summary>
    protected static bool CopyMode =>
        Alive(Manicura_HendlePrefabfunction.Instance) && Manicura_HendlePrefabfunction.Instance.isMachPlay == 1 && !InFreeHand;

    protected static List<SceneObject>? Stack => Alive(Manicura_GameManager.Instance) ? Manicura_GameManager.Instance.fingerList : null;

    // ---- lifecycle ----

    protected override void OnEnabled()
    {
        if (!NailLogicHere) return;
        if (Alive(doneBtn)) doneBtn.sceneObject.SetActive(false);
        if (!Alive(myImg)) myImg = GetComponent<Image>();
        if (!isFreeWorkingFinger)
        {
            Manicura_ColorAppear.toolPicked += OnToolPicked;
            Manicura_ColorAppear.toolDropped += OnToolDropped;
            listening = true;
        }
        if (IsCopay) Manicura_HendlePrefabfunction.OnCopyState += OnCopyState;
        OnNailActivated();
    }

    protected override void OnDisabled()
    {
        if (listening)
        {
            Manicura_ColorAppear.toolPicked -= OnToolPicked;
            Manicura_ColorAppear.toolDropped -= OnToolDropped;
            listening = false;
        }
        Manicura_HendlePrefabfunction.OnCopyState -= OnCopyState;
    }

    protected override void OnStart()
    {
        Invoke(nameof(CheckNailSiblings), 0.1f);
        NailScale = transform.localScale;
        InitialPos = transform.localPosition;
    }

    public void OnToolPicked()
    {
        if (Alive(myImg)) myImg.raycastTarget = false;
    }

    public void OnToolDropped()
    {
        if (Alive(myImg)) myImg.raycastTarget = true;
    }

    // ---- the stack ----

    /// <summary>In the play scene, a finger joins the stack in sibling order (whatever order the fingers start in).</summary>
    public void CheckNailSiblings()
    {
        if (!InPlayScene || Array.IndexOf(ObjectNames, sceneObject.name) < 0) return;
        var stack = Stack;
        if (stack is null) return;
        fristTime = false;
        if (stack.Contains(sceneObject)) return;
        int index = transform.GetSiblingIndex();
        int at = 0;
        while (at < stack.Count && Alive(stack[at]) && stack[at].transform.GetSiblingIndex() < index) at++;
        stack.Insert(at, sceneObject);
    }

    /// <summary>Shuffles in place: for each i, a uniform j with i ≤ j &lt; size swaps with i.</summary>
    public static void Shuffle(List<SceneObject> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is null) continue;
            int j = Rand.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    // ---- the pick ----

    /// <summary>The finger is picked: the hand zooms to it (state <paramref name="AnimationName"/>).</summary>
    public void ClickNail(string AnimationName)
    {
        if (!NailLogicHere)
        {
            OtherPick(AnimationName);
            return;
        }
        try
        {
            if (Alive(myImg)) myImg.raycastTarget = false;
            if (Alive(Manicura_FingersReference.Instance)) Manicura_FingersReference.Instance.DisbaleFingersClick();
            if (free)
            {
                rot = new Vector3(0, 0, transform.localEulerAngles.z);
                var rt = rectTransform;
                pos = rt is null ? Vector3.zero : new Vector3(rt.anchoredPosition.x, rt.anchoredPosition.y, 0);
            }
            if (transform.childCount > 0) transform.GetChild(transform.childCount - 1).sceneObject.SetActive(false);
            Manicura_AppController.soundCheck(sceneObject);
            fingerNumber = transform.GetSiblingIndex();
            AnimationName1 = AnimationName;
            var animator = Alive(hand) ? hand.GetComponent<Animator>() : null;
            if (Alive(animator) && !string.IsNullOrEmpty(AnimationName) && CanZoom(hand!))
            {
                animator.Rebind();
                animator.Play(AnimationName);
            }
            if (Alive(myImg)) myImg.raycastTarget = false;
            if (CopyMode) Manicura_HendlePrefabfunction.Instance!.CameraAndCopyBtnActive(false, false);
            else if (Stack is { } waiting)
                foreach (var f in waiting)
                {
                    var img = Alive(f) ? f.GetComponent<Image>() : null;
                    if (Alive(img)) img.raycastTarget = false;
                }
            if (InPlayScene)
            {
                var stack = Stack;
                if (!fristTime)
                {
                    if (stack is not null)
                    {
                        int at = stack.IndexOf(sceneObject);
                        if (at >= 0) stack.RemoveAt(at);
                        Shuffle(stack);
                    }
                    fristTime = true;
                }
                else if (Alive(matchingObject)) MatchingNailAfter(matchingObject);
                ClickedOnNail?.Invoke();
            }
            string word = AnimationName.Replace("Finger", "", StringComparison.Ordinal).Trim();
            var events = Manicura_GameEvents.Instance;
            if (freeStyle)
            {
                if (Alive(events)) events.SubmitEventsFingerFreeStlye(word);
                Invoke(nameof(ShowDoneBtn), 1.2f);
            }
            else if (Alive(events)) events.SubmitEventsFinger(word);
        }
        catch (Exception ex)
        {
            Log.Error("ClickNail Exception" + ex.Message);
        }
        if (!InPlayScene) PickInterstitial();
    }

    /// <summary>The stack's top is picked, when it is shown; it leaves the stack either way.</summary>
    public void NextAutoCome()
    {
        var stack = Stack;
        if (stack is null || stack.Count == 0) return;
        if (InPlayScene) PickInterstitial();
        var top = stack[^1];
        if (!Alive(top))
        {
            stack.RemoveAt(stack.Count - 1);
            return;
        }
        if (!top.activeInHierarchy) return;
        int n = Array.IndexOf(ObjectNames, top.name);
        var finger = top.GetComponent<TSelf>();
        if (n >= 0 && Alive(finger)) finger.ClickNail(((FingerName)n).ToString());
        stack.Remove(top);
    }

    // ---- the finish, on the zoom container ----

    /// <summary>The finger's last step is painted: it goes back to the hand and the hand zooms out.</summary>
    public void fingerComplete()
    {
        if (Alive(hand))
        {
            hand.SetActive(true);
            Manicura_AppController.soundCheck(hand);
        }
        bool copy = CopyMode;
        if (copy && transform.childCount > 0)
        {
            int n = Array.IndexOf(ObjectNames, transform.GetChild(0).name);
            if (n >= 0 && Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.fingerListDone.Add(n);
        }
        if (transform.childCount > 0 && Alive(hand))
        {
            var finger = transform.GetChild(0).sceneObject;
            ResetReturning(finger);
            finger.transform.SetParent(hand.transform, true);
        }
        if (Alive(hand) && hand.transform.childCount > 4)
        {
            var returning = hand.transform.GetChild(4);
            returning.localScale = NailScale;
            returning.SetSiblingIndex(fingerNumber);
        }
        AnimationName1 += "1";
        if (free)
        {
            transform.localEulerAngles = rot;
            if (rectTransform is { } rt) rt.anchoredPosition = new Vector2(pos.x, pos.y);
        }
        if (InFreeHand && Alive(Manicura_FingersReference.Instance)) Manicura_FingersReference.Instance.ResetFingers_1();
        var animator = Alive(hand) ? hand.GetComponent<Animator>() : null;
        if (Alive(animator))
        {
            animator.Rebind();
            animator.Play(AnimationName1!);
        }
        var stack = Stack;
        if (copy)
        {
            if (stack is { Count: > 0 } && Alive(stack[^1]) && stack[^1].activeInHierarchy)
            {
                stack.RemoveAt(stack.Count - 1);
                Manicura_HendlePrefabfunction.Instance!.CameraAndCopyBtnActive(true, true);
                foreach (var f in stack)
                {
                    var b = Alive(f) ? f.GetComponent<Button>() : null;
                    if (Alive(b)) b.enabled = true;
                }
            }
        }
        else Invoke(nameof(NextAutoCome), 1.5f);
        sceneObject.SetActive(false);
    }

    // ---- matching display ----

    private static void SetSprite(Transform t, Sprite? s)
    {
        var r = t.sceneObject.GetComponent<SpriteRenderer>();
        if (r is not null) r.sprite = s;
    }

    private static bool Skipped(Transform t) => t.name is "nextFinger" or "nextStep";

    /// <summary>This finger becomes the matching display and shows <paramref name="g"/>'s design.</summary>
    public void MatchingNail(SceneObject? g)
    {
        matchingObject = sceneObject;
        for (int i = 0; i < 3 && i < transform.childCount; i++) SetSprite(transform.GetChild(i), null);
        if (!Alive(g)) return;
        for (int i = 0; i < 3 && i < transform.childCount && i < g.transform.childCount; i++)
        {
            var from = g.transform.GetChild(i);
            var r = from.sceneObject.GetComponent<SpriteRenderer>();
            if (r is not null && !Skipped(from)) SetSprite(transform.GetChild(i), r.sprite);
        }
    }

    /// <summary>Shows this finger's design on the display <paramref name="g"/>.</summary>
    public void MatchingNailAfter(SceneObject? g)
    {
        if (!Alive(g)) return;
        for (int i = 0; i < 3 && i < g.transform.childCount; i++) SetSprite(g.transform.GetChild(i), null);
        for (int i = 0; i < 3 && i < transform.childCount && i < g.transform.childCount; i++)
        {
            var own = transform.GetChild(i);
            var r = own.sceneObject.GetComponent<SpriteRenderer>();
            if (r is not null && !Skipped(own)) SetSprite(g.transform.GetChild(i), r.sprite);
        }
    }

    // ---- done button and scale ----

    public void ShowDoneBtn()
    {
        if (!Alive(doneBtn)) return;
        doneBtn.sceneObject.SetActive(true);
        if (!Alive(parent)) return;
        doneBtn.SetParent(parent, true);
        doneBtn.localPosition = Vector3.zero;
    }

    public void ResetScale() => Invoke(nameof(SetScaleToIntial), 0.01f);

    public void SetScaleToIntial()
    {
        transform.localScale = NailScale;
        transform.localPosition = InitialPos;
        foreach (var s in Manicura_NextFingerClick.stickerUiObj)
            if (Alive(s)) s.SetActive(false);
    }

    // ---- copy ----

    /// <summary>The copy: each layer by its sibling index (0 finished look on, 1 and 2 painted and still, 3 and 8 hidden).</summary>
    public void OnCopyState()
    {
        if (!IsCopay) return;
        foreach (var layer in childHold)
        {
            if (!Alive(layer)) continue;
            switch (layer.transform.GetSiblingIndex())
            {
                case 0:
                    var r = layer.GetComponent<SpriteRenderer>();
                    if (r is not null) r.enabled = true;
                    break;
                case 1:
                case 2:
                    var engine = layer.GetComponent<Manicura_ColorAppear>();
                    if (Alive(engine)) engine.enabled = false;
                    layer.SetActive(true);
                    break;
                case 3:
                case 8:
                    layer.SetActive(false);
                    break;
            }
        }
        var button = GetComponent<Button>();
        if (Alive(button)) button.enabled = false;
    }

    public void NailAutoClick() => Invoke(nameof(NailAutoClick1), 1f);

    public void NailAutoClick1() => GetComponent<Button>()?.Press();

    public void ShowInterstitial_Coroutine() => GameAds.Interstitial("InGameAd");
}
