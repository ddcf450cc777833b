/*
 * Adds a script command that checks one painted point of the nail canvas. The screen point is
 * converted to world space through the main camera, then to a canvas pixel by the canvas's own
 * WorldToPixelCoordinates, so the check and the brush agree on the place. The pixel shown is
 * compared with the chosen pattern's pixel at the same index. The result is null when the check
 * holds, otherwise a sentence saying what failed.
 */
using FreeDraw;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Windowed-script command of the princess story: "frostelle-expect-polish X Y" holds when the nail
/// bar's painting canvas, at the screen point (X, Y) (logical pixels from the bottom left), shows
/// the chosen polish picture's colour there and no longer the bare nail.
/// </summary>
public static class FrostelleScriptCommands
{
    public static void Register(Runtime runtime) => runtime.ScriptCommands.Add("frostelle-expect-polish", ExpectPolish);

    private static string? ExpectPolish(string[] words)
    {
        // The first word is the command itself, so three words are needed. Invariant culture keeps
        // "1.5" readable on systems that use a decimal comma.
        if (words.Length < 3 || !float.TryParse(words[1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(words[2], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var y))
            return "frostelle-expect-polish needs a screen point X Y";
        var m = Frostelle_Manicura.instance;
        var canvas = EngineObject.Alive(m) && EngineObject.Alive(m.NailPaintSprite) ? m.NailPaintSprite.GetComponent<Frostelle_Drawable>() : null;
        if (!EngineObject.Alive(canvas) || canvas.drawable_texture is not { } texture) return "no nail painting canvas in this scene";
        var cam = Camera.main;
        if (!EngineObject.Alive(cam)) return "no main camera";
        var world = cam.ScreenToWorldPoint(new Vector3(x, y, 0f));
        var p = canvas.WorldToPixelCoordinates(new Vector2(world.x, world.y));
        // Pixels are stored row by row: with a width of 100, pixel (3, 2) has index 203. The index
        // is used only after the bounds check below.
        int px = (int)p.x, py = (int)p.y, i = py * texture.width + px;
        if (px < 0 || py < 0 || px >= texture.width || py >= texture.height) return $"({x}, {y}) is off the nail canvas";
        var shown = texture.GetPixel32(px, py);
        if (shown.a == 0) return $"({x}, {y}) is on no nail (a clear pixel of the canvas)";
        // Also catches a canvas with no pattern chosen, whose array is empty.
        if (i >= canvas.referenceImageColorsArray.Length) return "the canvas has no polish picture";
        var polish = canvas.referenceImageColorsArray[i];
        if (!Same(shown, polish)) return $"the nail at ({x}, {y}) shows {Text(shown)}, the polish there is {Text(polish)}";
        // A point where polish and bare nail match would pass without any painting, so it is
        // reported as a bad choice of point.
        if (i < canvas.defaultImageColorsArray.Length && Same(polish, canvas.defaultImageColorsArray[i]))
            return $"the polish at ({x}, {y}) is the bare nail's own colour {Text(polish)}: choose a point the polish changes";
        return null;
    }

    private static bool Same(Color32 a, Color32 b) => a.r == b.r && a.g == b.g && a.b == b.b && a.a == b.a;

    private static string Text(Color32 c) => $"rgba({c.r}, {c.g}, {c.b}, {c.a})";
}
