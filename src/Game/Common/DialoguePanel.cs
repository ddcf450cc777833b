using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The animated panel the games copy: when its object becomes active the panel's canvas group
/// fades in while the panel body scales up to its authored size; closing scales the body to nothing,
/// fades the group out and, once faded, deactivates the panel's object. A reopened panel starts
/// from where the last close left it. A game's copy sets its two times.
/// </summary>
public abstract partial class DialoguePanel : Behaviour
{
    /// <summary>The object deactivated when the panel has closed (its own when not set).</summary>
    public Transform? panelParent;
    /// <summary>The panel body that scales in and out.</summary>
    public Transform? panelUI;
    /// <summary>Faded in and out; taken from <see cref="panelParent"/> when not set.</summary>
    public CanvasGroup? mainCanvasGroup;
    public float panelInDur;
    public float panelOutDur;
    /// <summary>The body's authored scale, taken when the panel is created.</summary>
    public Vector2 maxScale = Vector2.one;

    protected DialoguePanel(float inSeconds, float outSeconds)
    {
        panelInDur = inSeconds;
        panelOutDur = outSeconds;
    }

    protected override void OnWake()
    {
        if (Alive(panelUI)) maxScale = new Vector2(panelUI.localScale.x, panelUI.localScale.y);
    }

    protected override void OnEnabled()
    {
        ResetPanel();
        OpenPanel();
    }

    private void ResetPanel()
    {
        if (!Alive(panelParent)) panelParent = transform;
        if (Alive(mainCanvasGroup)) return;
        mainCanvasGroup = panelParent.sceneObject.GetComponent<CanvasGroup>();
        if (Alive(mainCanvasGroup)) mainCanvasGroup.alpha = 0f;
        if (Alive(panelUI)) panelUI.localScale = Vector3.zero;
    }

    public virtual void OpenPanel()
    {
        var group = mainCanvasGroup;
        if (Alive(group))
        {
            Tweens.Kill(group);
            Tweens.To(() => group.alpha, v => group.alpha = v, 1f, panelInDur).SetTarget(group);
        }
        if (Alive(panelUI)) panelUI.Scale(new Vector3(maxScale.x, maxScale.y, 1f), panelInDur);
    }

    public virtual void ClosePanel()
    {
        var group = mainCanvasGroup;
        if (Alive(panelUI)) panelUI.Scale(Vector3.zero, panelOutDur);
        if (Alive(group))
        {
            Tweens.Kill(group);
            Tweens.To(() => group.alpha, v => group.alpha = v, 0f, panelOutDur).SetTarget(group).OnComplete(Closed);
        }
        else Invoke(Closed, panelOutDur);
    }

    /// <summary>Runs when the close fade has finished, just before the panel's object is hidden.</summary>
    protected virtual void OnPanelClosed() { }

    private void Closed()
    {
        OnPanelClosed();
        var parent = Alive(panelParent) ? panelParent : transform;
        parent.sceneObject.SetActive(false);
    }
}
