/*
 * Sets the pen that the painting canvases share and readies the right canvas when a pattern button
 * is pressed. Colour, width and the isColor flag are static on Frostelle_Drawable, so they belong
 * to no single canvas. SetPattern picks the canvas by scene name, Arm switches on its component
 * and 2D collider, and Pattern passes the index to an entry of drawables. That array's order is
 * fixed by SetPattern: nails at 0, glitter lips at 0 and shine lips at 1, hair by bar number.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace FreeDraw;

/// <summary>The painting scene's pen settings and its pattern buttons: <see cref="SetPattern"/> arms the scene's canvas with a colour pattern.</summary>
public sealed partial class Frostelle_DrawingSettings : Behaviour
{
    public static bool isCursorOverUI;
    public float Transparency = 1f;
    public Frostelle_Drawable?[] drawables = [];

    public void SetMarkerColour(Color new_color)
    {
        // CountsVisible and CountsPixel read this flag, so it is set before a canvas is asked for
        // its pixel count.
        Frostelle_Drawable.isColor = true;
        Frostelle_Drawable.Pen_Colour = new_color;
        foreach (var d in drawables)
        {
            if (!Alive(d)) continue;
            Frostelle_Drawable.isColor = true;
            d.GetNumberOfPixelToChange();
        }
    }

    public void SetMarkerWidth(int new_width) => Frostelle_Drawable.Pen_Width = new_width;

    /// <summary>
    /// The cast drops the fraction, so 12.9 sets a width of 12.
    /// </summary>
    public void SetMarkerWidth(float new_width) => SetMarkerWidth((int)new_width);

    /// <summary>
    /// Replaces only the alpha of the current pen; the kept amount is used again by the red, green
    /// and blue setters.
    /// </summary>
    public void SetTransparency(float amount)
    {
        Transparency = amount;
        var c = Frostelle_Drawable.Pen_Colour;
        Frostelle_Drawable.Pen_Colour = new Color(c.r, c.g, c.b, amount);
    }

    public void IsColor(bool value) => Frostelle_Drawable.isColor = value;

    public void SetMarkerRed() => SetMarkerColour(new Color(1, 0, 0, Transparency));

    public void SetMarkerGreen() => SetMarkerColour(new Color(0, 1, 0, Transparency));

    public void SetMarkerBlue() => SetMarkerColour(new Color(0, 0, 1, Transparency));

    public void SetEraser() => SetMarkerColour(new Color(1, 1, 1, 1));

    public void PartialSetEraser() => SetMarkerColour(new Color(1, 1, 1, 1));

    private static void Arm(SceneObject? canvas)
    {
        if (!Alive(canvas)) return;
        var d = canvas.GetComponent<Frostelle_Drawable>();
        if (Alive(d)) d.enabled = true;
        var box = canvas.GetComponent<BoxCollider2D>();
        if (Alive(box)) box.enabled = true;
    }

    /// <summary>
    /// Only the upper bound is tested, so a caller must not pass a negative element.
    /// </summary>
    private void Pattern(int element, int k)
    {
        if (element < drawables.Length && Alive(drawables[element])) drawables[element]!.ChangePenPattern(k);
    }

    /// <summary>Pattern button n (from 1): the scene's canvas is switched on and given pattern n − 1.</summary>
    public void SetPattern(int n)
    {
        int k = n - 1;
        switch (SceneLoader.ActiveSceneName)
        {
            case FrostelleScenes.Manicura:
                if (Alive(Frostelle_Manicura.instance)) Arm(Frostelle_Manicura.instance.NailPaintSprite);
                Pattern(0, k);
                break;
            case FrostelleScenes.MakeUp:
                var makeUp = Frostelle_MakeUp.instance;
                if (!Alive(makeUp)) return;
                // A lip layer is armed only while it is active in the scene.
                if (Alive(makeUp.GlitterLipSprite) && SceneObject.Find(makeUp.GlitterLipSprite.name) is { } glitter && glitter.activeInHierarchy)
                {
                    Arm(glitter);
                    Pattern(0, k);
                }
                if (Alive(makeUp.ShineLipSprite) && SceneObject.Find(makeUp.ShineLipSprite.name) is { } shine && shine.activeInHierarchy)
                {
                    Arm(shine);
                    Pattern(1, k);
                }
                break;
            case FrostelleScenes.HairScene:
                var hair = Frostelle_HairScene.instance;
                int b = Frostelle_GameManager.Instance.HairBarNumber;
                // Bar numbers start at 0 but sprite names at 1: bar 0 needs an active
                // HairPaintSprite1, or nothing is armed.
                if (!Alive(hair) || SceneObject.Find("HairPaintSprite" + (b + 1)) is not { } sprite || !sprite.activeInHierarchy) return;
                if (b >= 0 && b < hair.PaintSprites.Length) Arm(hair.PaintSprites[b]);
                if (b >= 0 && b < drawables.Length) Pattern(b, k);
                break;
        }
    }
}
