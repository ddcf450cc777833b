/*
 * Assembles the free-drawing scene in code. Pictures makes a colour design and its pale grey copy,
 * Canvas turns the grey one into a drawable object with the colour ones as references, and Build
 * puts that object between a backdrop and the screen buttons. The buttons, the meter and the
 * settings all work on the same Lashique_Drawable, so it has to be built before them. Patterns
 * holds design levels, while the buttons count looks from 1 by position in that array.
 */
using FreeDraws;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "LashiqueFreeDraw", a developer scene no menu leads to: the free-draw canvas over a faded eye
/// design that drawing brings back in colour, the pen marker, the share uncovered, and the
/// settings' buttons (three patterns, two pen widths, the counting rule, reset), and the home button
/// (and the back key) that lead back to the hub.
/// </summary>
public static class LashiqueFreeDrawScene
{
    public const string Name = "LashiqueFreeDraw";
    public const int Size = 256;
    /// <summary>
    /// Sprites, references and collider all divide by this, which keeps them the same size: 256 /
    /// 50 = 5.12 world units a side.
    /// </summary>
    public const float PixelsPerUnit = 50f;
    public static readonly int[] Patterns = [3, 7, 12];

    /// <summary>A design's picture, and its faded copy the canvas starts from.</summary>
    public static (Texture2D Design, Texture2D Faded) Pictures(int level)
    {
        var design = LashiqueArt.Eye(level, Size);
        // Fading is done on a cloned array, so the colour design stays whole for use as a
        // reference.
        var px = (Color32[])design.Pixels.Clone();
        for (int i = 0; i < px.Length; i++)
        {
            var p = px[i];
            // The weights add up to 100, so the result stays within 0 to 255. Pure red gives 7650
            // / 100 = 76.
            byte grey = (byte)((p.r * 30 + p.g * 59 + p.b * 11) / 100);
            // Moves the grey two thirds of the way to white: 76 becomes 76 + 119 = 195, black
            // becomes 170 and white stays 255. Alpha is kept, so the shape does not change.
            byte soft = (byte)(grey + (255 - grey) * 2 / 3);
            px[i] = new Color32(soft, soft, soft, p.a);
        }
        return (design, new Texture2D(Size, Size, px, "Lashique/FreeDrawFaded" + level));
    }

    public static void Build()
    {
        Ui.MainCamera(Palette.LilacLight, LashiqueScenes.CameraSize);
        LashiqueScenes.Fader();
        var canvas = (RectTransform)Ui.Canvas("Canvas", 10, LashiqueScenes.RefWidth, LashiqueScenes.RefHeight).transform;
        // the backdrop lies behind the drawing, in the world
        var back = LashiqueLevelKit.Root("Backdrop");
        // The backdrop needs a canvas of its own, because the buttons' canvas has order 10 and the
        // drawing (5) has to lie between the two.
        back.sceneObject.GetComponent<Canvas>()!.sortingOrder = -10;
        Ui.Picture(Ui.Stretch(back, "bg"), LashiqueArt.Backdrop(Palette.LilacLight, Palette.PinkLight));
        var (_, faded) = Pictures(Patterns[0]);
        var board = new SceneObject("Board");
        var boardSr = board.AddComponent<SpriteRenderer>();
        boardSr.sprite = ArtKit.ToSprite(UiArt.Panel(300, 300, Palette.LilacDeep, Palette.Cream, 0.1f));
        board.transform.position = new Vector3(0f, 0.6f, 0f);
        board.transform.localScale = Vector3.one * 1.9f;

        // The designs go in by the order of Patterns, which the look buttons follow too.
        var drawing = Canvas("DrawingCanvas", faded, Patterns.Select(n => Pictures(n).Design).ToArray());
        // The same spot as the board, which frames it; move both together.
        drawing.transform.position = new Vector3(0f, 0.6f, 0f);

        var marker = new SceneObject("PenMarker");
        var msr = marker.AddComponent<SpriteRenderer>();
        msr.sprite = ArtKit.ToSprite(ToolArt.Tool(ToolKind.MakeupBrush));
        msr.sortingOrder = 20;
        marker.transform.localScale = Vector3.one * 0.5f;
        var d = drawing.GetComponent<Lashique_Drawable>()!;
        d.pointerMarker = marker;

        var settings = new SceneObject("DrawingSettings").AddComponent<Lashique_DrawingSettings>();
        // The settings act on the canvases listed here, so another canvas would have to be added
        // to be affected.
        settings.drawables = [d];
        // the heading and the share uncovered
        LashiqueScenes.Heading(canvas, "Draw the look", Palette.PinkDeep);
        var label = Ui.Label(Ui.Rect(canvas, "Percentage", new Vector2(0.5f, 0.5f), new Vector2(0, -258), new Vector2(520, 50)), "Uncovered: 0%", 38, Palette.LilacDeep, bold: true);
        label.sceneObject.AddComponent<LashiqueFreeDrawMeter>().canvas = d;
        for (int i = 0; i < Patterns.Length; i++)
        {
            // A fresh variable for each pass. The handler runs long after the loop, and capturing
            // i would leave all three buttons with its final value, 3.
            int pattern = i + 1;
            var b = Ui.PillButton(canvas, "Pattern" + pattern, "Look " + pattern, new Vector2(0.5f, 0f), new Vector2(-220 + i * 220, 270), new Vector2(200, 80), Palette.LilacDeep, 34);
            LashiqueEffects.MenuSound(b.transform);
            Ui.OnClick(b.transform, () =>
            {
                // The pattern is chosen first, so that the cleared canvas and the new count both
                // belong to it.
                settings.SetPattern(pattern);
                d.ResetCanvas();
                d.GetNumberOfPixelToChange();
            });
        }
        var thin = Ui.PillButton(canvas, "ThinPen", "Thin pen", new Vector2(0.5f, 0f), new Vector2(-220, 170), new Vector2(200, 80), Palette.PinkDeep, 34);
        LashiqueEffects.MenuSound(thin.transform);
        // The pens set 6 and 16; until one is pressed, the width is the 12 that Canvas gives by
        // default.
        Ui.OnClick(thin.transform, () => settings.SetMarkerWidth(6));
        var thick = Ui.PillButton(canvas, "ThickPen", "Thick pen", new Vector2(0.5f, 0f), new Vector2(0, 170), new Vector2(200, 80), Palette.PinkDeep, 34);
        LashiqueEffects.MenuSound(thick.transform);
        Ui.OnClick(thick.transform, () => settings.SetMarkerWidth(16f));
        // the way back: the home button and the back key
        var leave = new SceneObject("FreeDrawBack").AddComponent<LashiqueFreeDrawBack>();
        var home = LashiqueLevelKit.RoundButton(canvas, "home", new Vector2(-290, 570), IconKind.Home, Palette.LilacDeep);
        // Shares Leave with the back key, and its flag lets only the first of the two start the
        // fade.
        Ui.OnClick(home.transform, leave.Leave);
        var reset = Ui.PillButton(canvas, "Reset", "Start again", new Vector2(0.5f, 0f), new Vector2(220, 170), new Vector2(200, 80), Palette.MintDeep, 34);
        LashiqueEffects.MenuSound(reset.transform);
        Ui.OnClick(reset.transform, () =>
        {
            d.ResetCanvas();
            settings.SetMarkerRed();
        });
    }

    /// <summary>A canvas object: a writable copy of the start picture, its collider and the canvas component.</summary>
    public static SceneObject Canvas(string name, Texture2D start, Texture2D[] references, int brushWidth = 12)
    {
        var o = new SceneObject(name);
        // Kept inactive while it is put together, so the components wake only at the last step,
        // when the sprite, collider and images are in place. On an active object the canvas
        // component would wake as soon as it was added, with its images still unset.
        o.SetActive(false);
        // Strokes go into this copy with its own pixels; the start picture stays untouched and
        // serves as defaultImage below.
        var copy = new Texture2D(start.width, start.height, (Color32[])start.Pixels.Clone(), name);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Create(copy, new Rect(0, 0, copy.width, copy.height), new Vector2(0.5f, 0.5f), PixelsPerUnit);
        sr.sortingOrder = 5;
        // Matches the sprite's size in world units, so the area that takes the pen is the picture
        // itself.
        o.AddComponent<BoxCollider2D>().size = new Vector2(copy.width / PixelsPerUnit, copy.height / PixelsPerUnit);
        var d = o.AddComponent<Lashique_Drawable>();
        d.BrushWidth = brushWidth;
        d.defaultImage = Sprite.Create(start, new Rect(0, 0, start.width, start.height), new Vector2(0.5f, 0.5f), PixelsPerUnit);
        d.referenceImage = references.Select(r => (Sprite?)Sprite.Create(r, new Rect(0, 0, r.width, r.height), new Vector2(0.5f, 0.5f), PixelsPerUnit)).ToArray();
        o.SetActive(true);
        return o;
    }
}
