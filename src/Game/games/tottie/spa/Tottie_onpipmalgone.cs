using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The pimple step's end, when its object hides: the cream blobs fade away, the pimples fade to half, the hair's collider comes on.</summary>
public sealed class Tottie_onpipmalgone : Behaviour
{
    public Image?[] pimplecream = [], pimple = [];
    public PolygonCollider2D? hair;

    /// <summary>It sits on its step's bar: only a finished bar's hiding ends the step (a scene being left fades nothing).</summary>
    private bool Finished => TottieSpaTools.BarFinished(sceneObject);

    protected override void OnDisabled()
    {
        if (!Finished) return;
        foreach (var c in pimplecream)
        {
            if (!Alive(c)) continue;
            var img = c;
            img.FadeTo(0f, 1.3f).OnComplete(() => { if (Alive(img)) img.sceneObject.SetActive(false); });
        }
        foreach (var p in pimple) if (Alive(p)) p.FadeTo(0.5f, 1.3f);
        if (Alive(hair)) hair.enabled = true;
    }
}
