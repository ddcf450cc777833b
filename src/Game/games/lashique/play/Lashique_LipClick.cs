using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A lip level's design slots: when shown (with <see cref="Task"/>) they take the reference design's
/// pictures, each masked slot masked by the lips' area, and the colour circles of slots the design
/// leaves empty are hidden; two seconds after the start the first step's painting engine is switched on.
/// </summary>
public sealed partial class Lashique_LipClick : Behaviour
{
    public static int fingerNumber;
    public static Vector3 NailScale;
    public static string? AnimationName1;

    public bool Task;
    public SceneObject? hand;
    public SceneObject? circleItemAllow;
    public SceneObject? firstTool;
    public SpriteRenderer? firstToolSpR;
    public bool shouldHideSpriteRendererInStart;

    public const float FirstToolDelay = 2f;

    protected override void OnEnabled()
    {
        if (Task && Alive(hand)) MatchingNail(hand);
    }

    /// <summary>Copies the reference design into the slots (all but the last two, which keep their pictures).</summary>
    public void MatchingNail(SceneObject reference)
    {
        int count = transform.childCount;
        for (int i = 0; i < count - 2; i++)
        {
            var sr = transform.GetChild(i).sceneObject.GetComponent<SpriteRenderer>();
            if (Alive(sr)) sr.sprite = null;
        }
        var maskSprite = count > 1 ? transform.GetChild(1).sceneObject.GetComponent<SpriteRenderer>() : null;
        for (int k = 0; k <= reference.transform.childCount - 3 && k < count; k++)
        {
            var from = reference.transform.GetChild(k).sceneObject.GetComponent<SpriteRenderer>();
            var slot = transform.GetChild(k);
            if (Alive(from) && Alive(from.sprite))
            {
                var to = slot.sceneObject.GetComponent<SpriteRenderer>();
                if (Alive(to)) to.sprite = from.sprite;
                if (slot.childCount == 1)
                {
                    var mask = slot.GetChild(0).sceneObject.GetComponent<SpriteMask>();
                    if (Alive(mask) && Alive(maskSprite)) mask.sprite = maskSprite.sprite;
                }
            }
            else if (Alive(circleItemAllow) && k >= 2 && k - 2 < circleItemAllow.transform.childCount)
            {
                circleItemAllow.transform.GetChild(k - 2).sceneObject.SetActive(false);
            }
        }
    }

    protected override void OnStart()
    {
        firstToolSpR = Alive(firstTool) ? firstTool.GetComponent<SpriteRenderer>() : null;
        if (Alive(firstToolSpR) && !shouldHideSpriteRendererInStart) firstToolSpR.enabled = true;
        Invoke(nameof(ShowFirstTool), FirstToolDelay);
    }

    /// <summary>The first step's layer is switched on: its appear engine, or its wipe engine when it has none.</summary>
    public void ShowFirstTool()
    {
        if (!Alive(firstTool)) return;
        if (Alive(firstToolSpR)) firstToolSpR.enabled = true;
        var appear = firstTool.GetComponent<Lashique_ColorAppear>();
        if (Alive(appear))
        {
            appear.enabled = true;
            return;
        }
        var wipe = firstTool.GetComponent<Lashique_ColorDisappear>();
        if (Alive(wipe)) wipe.enabled = true;
    }

    /// <summary>A slot is pressed: the reference plays the named animation.</summary>
    public void ClickNail(string animationName)
    {
        Log.Info("ClickNail");
        Lashique_AppController.soundCheck(sceneObject);
        NailScale = transform.localScale;
        fingerNumber = transform.GetSiblingIndex();
        AnimationName1 = animationName;
        var image = GetComponent<Image>();
        if (Alive(image)) image.raycastTarget = false;
        var animator = Alive(hand) ? hand.GetComponent<Animator>() : null;
        if (!Alive(animator)) return;
        animator.Rebind();
        animator.Play(animationName);
    }
}
