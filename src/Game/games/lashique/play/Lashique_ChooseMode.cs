using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One piece of the copy panel's sequence: shown, it waits its time, then hands over to the next
/// piece (which pops in) or, as the last one, reports the copy done. The pad piece ("eye-trim1")
/// takes the closed-eye cover with it; the lashes piece ("eye-lashes") opens the lashes and goes
/// after a second.
/// </summary>
public sealed partial class Lashique_ChooseMode : Behaviour
{
    public const float Step = 0.2f, PopScale = 1.2f, PopIn = 0.01f, PopOut = 0.7f, LashesShown = 1f;

    public bool eyeBrowsChildNumber;
    public SceneObject? nextActive;
    public SceneObject? eyeclosePort;
    public float timer;
    public Image? LashOpen, LashClose;

    protected override void OnEnabled()
    {
        // every showing waits the same: the authored time less the step
        Invoke(nameof(Delay), MathF.Max(0f, timer - Step));
        if (sceneObject.name == "eye-lashes") Invoke(nameof(FalseMe), LashesShown);
    }

    protected override void OnDisabled()
    {
        if (!Alive(eyeclosePort) || sceneObject.name == "eye-trim1") return;
        try
        {
            var image = eyeclosePort.GetComponent<Image>();
            if (Alive(image)) image.enabled = true;
            Tint(new Color(0, 0, 0, 1));
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    private void Tint(Color c)
    {
        if (Alive(LashOpen)) LashOpen.color = c;
        if (Alive(LashClose)) LashClose.color = c;
    }

    public void Delay()
    {
        try
        {
            if (sceneObject.name == "eye-trim1")
            {
                sceneObject.SetActive(false);
                if (Alive(eyeclosePort)) eyeclosePort.SetActive(false);
            }
            if (Alive(eyeclosePort))
            {
                var image = eyeclosePort.GetComponent<Image>();
                if (Alive(image)) image.enabled = false;
            }
            if (sceneObject.name == "eye-lashes") Tint(Color.white);
            if (!Alive(nextActive))
            {
                DesignEvents.Send("LashiqueCopying:Done");
                return;
            }
            var parent = transform.parent;
            int index = transform.GetSiblingIndex();
            if (parent is not null && index + 1 < parent.childCount)
            {
                var next = parent.GetChild(index + 1);
                next.sceneObject.SetActive(true);
                var size = next.localScale;
                next.Scale(new Vector3(size.x * PopScale, size.y * PopScale, 0f), PopIn).SetTarget(next)
                    .OnComplete(() => next.Scale(new Vector3(size.x, size.y, 0f), PopOut).SetTarget(next));
            }
            if (eyeBrowsChildNumber && parent is not null && parent.childCount > 0) parent.GetChild(0).SetSiblingIndex(index);
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    public void FalseMe() => sceneObject.SetActive(false);
}
