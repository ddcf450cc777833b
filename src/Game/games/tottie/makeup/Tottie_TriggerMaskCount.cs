/*
 * Paints a cell when the brush enters a collider tagged Eyemask: turns its mask on, grows it from
 * zero size, reports it to Tottie_MakeUpController and leaves a sparkle there.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The brush tip: each paint cell it enters shows its paint, counts once and sends a sparkle.</summary>
public sealed class Tottie_TriggerMaskCount : Behaviour
{
    public Vector3 locacalScaleStore;
    public Transform? ParticleSpown;
    public Transform? PartChild;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Alive(other) || other.sceneObject.tag != "Eyemask") return;
        var cell = other.GetComponent<Tottie_PaintCell>();
        if (!Alive(cell)) return;
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayBrushRubbing();
        var t = other.transform;
        // Must be read before the scale is set to zero, as it is the size the cell grows back to.
        locacalScaleStore = t.localScale;
        t.localScale = Vector3.zero;
        t.Scale(locacalScaleStore, 0.12f).SetEase(Ease.OutQuad);
        cell.maskEnabled = true;
        // Turned off before the report, so re-entering cannot count the cell twice.
        other.enabled = false;
        if (Alive(Tottie_MakeUpController.Instance)) Tottie_MakeUpController.Instance.CheckIfEyesMaskComplete();
        if (Alive(ParticleSpown) && Alive(PartChild))
        {
            var p = Instantiate(ParticleSpown.sceneObject, PartChild, true);
            p.transform.position = new Vector3(t.position.x, t.position.y, 0);
            p.SetActive(true);
        }
    }
}
