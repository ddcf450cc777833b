/*
 * Fades a canvas group and scales a panel whenever the object is enabled. OnEnabled first settles
 * the references and starting values through ResetDialogueValues, then OpenPanel tweens up to full
 * alpha and maxScale, which was read from the panel on waking. ClosePanel tweens both back to zero
 * and switches panelParent off.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A dialog that fades and scales in when shown and out when closed, then switches its parent off.</summary>
public partial class Ateliera_DialogueBaseClass : Behaviour
{
    public SceneObject? panelParent;
    public Transform? panelUI;
    public CanvasGroup? mainCanvasGroup;
    public float panelInDur = 0.6269388f;
    public float panelOutDur = 0.3395918f;
    public Vector2 maxScale = Vector2.one;

    protected override void OnWake()
    {
        if (Alive(panelUI)) maxScale = new Vector2(panelUI.localScale.x, panelUI.localScale.y);
    }

    protected override void OnEnabled()
    {
        ResetDialogueValues();
        OpenPanel();
    }

    public void ResetDialogueValues()
    {
        if (!Alive(panelParent)) panelParent = sceneObject;
        // A group that is already known ends the reset here, so alpha and scale then stay where
        // the last tweens left them.
        if (Alive(mainCanvasGroup)) return;
        mainCanvasGroup = panelParent.GetComponent<CanvasGroup>();
        if (Alive(mainCanvasGroup)) mainCanvasGroup.alpha = 0f;
        if (Alive(panelUI)) panelUI.localScale = Vector3.zero;
    }

    public virtual void OpenPanel()
    {
        if (Alive(mainCanvasGroup))
        {
            var g = mainCanvasGroup;
            // Stops a fade still aimed at this group, so an opening and a closing do not both
            // write its alpha.
            Tweens.Kill(g);
            Tweens.To(() => g.alpha, a => g.alpha = a, 1f, panelInDur).SetTarget(g);
        }
        if (Alive(panelUI)) panelUI.Scale(new Vector3(maxScale.x, maxScale.y, 0), panelInDur).SetTarget(panelUI);
    }

    public virtual void ClosePanel()
    {
        var g = mainCanvasGroup;
        if (Alive(g)) Tweens.Kill(g);
        if (Alive(panelUI)) panelUI.Scale(Vector3.zero, panelOutDur).SetTarget(panelUI);
        var parent = panelParent;
        // The parent goes off only once the fade has ended; without a group there is no fade to
        // wait for, so it goes off at once.
        if (Alive(g))
            Tweens.To(() => g.alpha, a => g.alpha = a, 0f, panelOutDur).SetTarget(g)
                .OnComplete(() => { if (Alive(parent)) parent.SetActive(false); });
        else if (Alive(parent)) parent.SetActive(false);
    }
}
