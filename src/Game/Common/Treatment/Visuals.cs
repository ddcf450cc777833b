using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>
/// The treatment's picture operations on whichever the object carries, a sprite renderer or a UI
/// image: fades, hiding, and the reveal of a mask cell.
/// </summary>
public static class Visuals
{
    /// <summary>Fades the object's sprite or image to an alpha; the callback runs when it ends (at once when there is nothing to fade).</summary>
    public static void Fade(SceneObject? obj, float alpha, float seconds, Action? then = null)
    {
        if (!EngineObject.Alive(obj))
        {
            then?.Invoke();
            return;
        }
        var sr = obj.GetComponent<SpriteRenderer>();
        if (EngineObject.Alive(sr))
        {
            Tweens.ToAlpha(() => sr.color, c => sr.color = c, alpha, seconds).SetTarget(sr).OnComplete(then);
            return;
        }
        var g = obj.GetComponent<Graphic>();
        if (EngineObject.Alive(g))
        {
            HubTweens.Fade(g, alpha, seconds).OnComplete(then);
            return;
        }
        then?.Invoke();
    }

    /// <summary>Hides the object's own sprite or image (its children stay).</summary>
    public static void Hide(SceneObject obj)
    {
        var sr = obj.GetComponent<SpriteRenderer>();
        if (EngineObject.Alive(sr)) sr.enabled = false;
        var g = obj.GetComponent<Graphic>();
        if (EngineObject.Alive(g)) g.enabled = false;
    }

    /// <summary>Shows the object's own sprite or image.</summary>
    public static void Show(SceneObject obj)
    {
        var sr = obj.GetComponent<SpriteRenderer>();
        if (EngineObject.Alive(sr)) sr.enabled = true;
        var g = obj.GetComponent<Graphic>();
        if (EngineObject.Alive(g)) g.enabled = true;
    }

    /// <summary>A mask cell uncovers what lies under it: its sprite mask is enabled, or, on a UI cell, its picture.</summary>
    public static void Reveal(SceneObject cell)
    {
        var mask = cell.GetComponent<SpriteMask>();
        if (EngineObject.Alive(mask))
        {
            mask.enabled = true;
            return;
        }
        Show(cell);
    }

    /// <summary>A painted layer shows whole, no longer limited to its mask cells (a sprite's mask interaction set to none).</summary>
    public static void ShowWhole(SceneObject? layer)
    {
        if (!EngineObject.Alive(layer)) return;
        var sr = layer.GetComponent<SpriteRenderer>();
        if (EngineObject.Alive(sr)) sr.maskInteraction = SpriteMaskInteraction.None;
        var ui = layer.GetComponent<UiMaskedLayer>();
        if (EngineObject.Alive(ui))
        {
            ui.maskInteraction = SpriteMaskInteraction.None;
            ui.Sync();
        }
    }
}
