using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A colour-reveal surface: a copy of its picture, blank for <see cref="Action.APPEAR"/>, on which
/// <see cref="EatIt"/> uncovers the source picture's pixels under a brush shape. The eye-shade and
/// lash buttons read <see cref="colorChange"/> to know a reveal has painted since their last press.
/// </summary>
public sealed partial class Tottie_ColorAppear : Behaviour
{
    public enum WorkOn { CLICK = 0, DRAG = 1 }

    public enum Action { APPEAR = 0, DISAPPEAR = 1 }

    /// <summary>Reference size the touch is measured against.</summary>
    public const float RefWidth = 1280, RefHeight = 720;

    public bool blush;
    public string myDragerName = "";
    public Texture2D? dummyTexture;
    public WorkOn workOn;
    public Action action = Action.DISAPPEAR;
    public Texture2D? maskedSprite;
    public Sprite? originalSprite;
    public Texture2D? originalSpriteTexture, maskedSpriteTexture;
    public Color colorPixel;
    public Vector2 rectPositionMin, touchPos;
    public Color color = new(0, 0, 0, 0), spritecolor;
    public float newAlphaVelue;
    public Sprite?[] spriteArray = [];
    public Color nailColor;
    public bool detected;
    public Image? myRenderer;
    public SpriteRenderer? myRenderer1;

    /// <summary>A reveal has painted since the last eye-shade or lash press.</summary>
    public static bool colorChange;

    protected override void OnStart() => newAlphaVelue = action == Action.APPEAR ? 1 : 0;

    private Sprite? Current => blush ? (Alive(myRenderer) ? myRenderer.sprite : null) : (Alive(myRenderer1) ? myRenderer1.sprite : null);

    public void CreateDummySprite()
    {
        var source = Current;
        if (source is null)
        {
            Log.Warning($"Tottie_ColorAppear on '{name}' has no picture to copy.");
            return;
        }
        originalSprite = source;
        originalSpriteTexture = source.texture;
        var pixels = source.texture.GetPixels32();
        if (action == Action.APPEAR)
            for (int i = 0; i < pixels.Length; i++) pixels[i].a = 0;
        var copy = new Texture2D(source.texture.width, source.texture.height, pixels, name + " reveal");
        copy.Apply();
        var sprite = Sprite.Create(copy, source.rect, new Vector2(0.5f, 0.5f), 100f);
        if (blush) myRenderer!.sprite = sprite;
        else
        {
            myRenderer1!.sprite = sprite;
            Log.Info(name);
        }
        maskedSprite = maskedSpriteTexture = copy;
        var screen = (Vector2)ScreenGeometry.WorldToScreen(transform, transform.position);
        rectPositionMin = new Vector2(
            screen.x - copy.width / 2f * Screen.width / RefWidth,
            screen.y - copy.height / 2f * Screen.height / RefHeight);
    }

    /// <summary>Uncovers the source picture under the brush centred at a touch position (screen pixels).</summary>
    public void EatIt(Vector2 touch)
    {
        colorChange = true;
        if (action != Action.APPEAR || dummyTexture is null || maskedSprite is null || originalSpriteTexture is null) return;
        float bx = (touch.x - rectPositionMin.x) * RefWidth / Screen.width - dummyTexture.width / 2f;
        float by = (touch.y - rectPositionMin.y) * RefHeight / Screen.height - dummyTexture.height / 2f;
        int w = maskedSprite.width, h = maskedSprite.height;
        for (int y = 0; y < dummyTexture.height; y++)
            for (int x = 0; x < dummyTexture.width; x++)
            {
                if (dummyTexture.GetPixel32(x, y).a != 255) continue;
                float tx = bx + x, ty = by + y;
                if (tx <= 0 || ty <= 0 || tx >= w || ty >= h) continue;
                int sx = Math.Min((int)MathF.Ceiling(tx), w - 1), sy = Math.Min((int)MathF.Ceiling(ty), h - 1);
                var src = originalSpriteTexture.GetPixel32(sx, sy);
                if (src.a != 0) maskedSprite.SetPixel32(sx, sy, src);
            }
        maskedSprite.Apply();
    }
}
