using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The outline and shine a scored piece wears while it is counted: enabled, its renderer wears a
/// white outline (spread in world units) with a light sheen; disabled, the renderer's own look comes back.
/// The face's small make-up layers (lenses, lashes, eye shadow, lips, blush) take a thin gold outline
/// and no sheen instead: a white ring round the eyes would read as blank, googly eyes.
/// </summary>
public sealed class Peelette_ItemHighlight : Behaviour
{
    public float outlineSpread = 0.003f;
    public float shineAlpha = 0.8f;

    private SpriteRenderer? target;
    private Material? own;
    private Color ownColor;

    protected override void OnEnabled()
    {
        target = GetComponent<SpriteRenderer>();
        if (!Alive(target)) return;
        own = target.sharedMaterial;
        ownColor = target.color;
        bool face = sceneObject.tag is "EyeLenses" or "EyeLashes" or "EyeShades" or "Lipstick" or "FaceBlush";
        // the spread is a fraction of the piece's size, drawn at least a few pixels wide
        float size = Math.Max(6f, outlineSpread * 2000f);
        target.sharedMaterial = new Material(name: "ScoreHighlight")
        {
            outlineColor = face ? Palette.Gold : Color.white,
            outlineSize = face ? size / 2f : size,
        };
        if (!face) target.color = Color.Lerp(ownColor, new Color(1f, 1f, 1f, ownColor.a), 1f - shineAlpha);
    }

    protected override void OnDisabled()
    {
        if (!Alive(target)) return;
        target.sharedMaterial = own;
        target.color = ownColor;
    }
}
