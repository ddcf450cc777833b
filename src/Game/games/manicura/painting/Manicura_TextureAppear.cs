using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Reveals a texture under the brush: the layer's picture starts invisible and each stamp shows its
/// own pixels where the picture has colour. The brush stays put when taken, follows the finger
/// straight (no offsets) and rests at (-2.6, -0.3) once let go. Nothing is counted.
/// </summary>
public sealed partial class Manicura_TextureAppear : NailStampVariant<Manicura_TextureAppear>
{
    public const float RestHeight = -0.3f;

    public Manicura_TextureAppear()
    {
        isFreeScene = true;
        isTexture = true;
    }

    protected override Vector3 RestAt => new(RestX, RestHeight, 0);

    protected override bool PressMovesBrush => false;

    protected override bool DragWithOffsets => false;

    protected override bool DragStampsAtBrush => false;

    protected override void OnEnabled() { }

    /// <summary>The whole texture shows: the source over the whole layer, its fully clear pixels made opaque.</summary>
    public new void doneWork()
    {
        if (!Alive(originalSpriteTexture) || !Alive(maskedSprite)) return;
        var px = originalSpriteTexture.GetPixels32();
        for (int i = 0; i < px.Length; i++)
            if (px[i].a == 0) px[i].a = 255;
        if (px.Length != maskedSprite.width * maskedSprite.height) return;
        maskedSprite.SetPixels32(px);
        maskedSprite.Apply();
    }
}
