/*
 * Keeps a fixed table of face colours that Of looks up by a number starting at 1, and derives a
 * darker and a lighter tone from a face's skin.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>One of the eye game's six faces: skin, eye colour, hair and brow.</summary>
public sealed record LashiqueEyeFace(int Number, Color Skin, Color Iris, Color Hair, Color Brow)
{
    public const int Count = 6;

    /// <summary>
    /// Of picks by position, not by Number, so face n must stay at index n - 1, and Count must
    /// match the rows: a larger Count would let Of index past the end.
    /// </summary>
    private static readonly LashiqueEyeFace[] All =
    [
        new(1, Palette.Skin[(int)SkinTone.Fair], Color.Hex("#5BA7C9"), Color.Hex("#4A2C22"), Color.Hex("#6B4432")),
        new(2, Palette.Skin[(int)SkinTone.Beige], Color.Hex("#6B4A2E"), Color.Hex("#1E1418"), Color.Hex("#2B1E1A")),
        new(3, Palette.Skin[(int)SkinTone.Porcelain], Color.Hex("#5FAE7E"), Color.Hex("#C9A15A"), Color.Hex("#8F6A3C")),
        new(4, Palette.Skin[(int)SkinTone.Tan], Color.Hex("#8A6A3A"), Color.Hex("#7A3420"), Color.Hex("#5A2E1E")),
        new(5, Palette.Skin[(int)SkinTone.Brown], Color.Hex("#4A2E1E"), Color.Hex("#151012"), Color.Hex("#1E1414")),
        new(6, Palette.Skin[(int)SkinTone.Deep], Color.Hex("#7C8A96"), Color.Hex("#2A1A14"), Color.Hex("#1A1210")),
    ];

    /// <summary>Face <paramref name="f"/> (1..6), or null.</summary>
    public static LashiqueEyeFace? Of(int f) => f >= 1 && f <= Count ? All[f - 1] : null;

    /// <summary>
    /// Moves 22% from the skin towards a brown; a red of 238 against the brown's 138 gives 216.
    /// </summary>
    public Color Shade => Color.Lerp(Skin, Color.Hex("#8A4A3A"), 0.22f);

    public Color Light => Color.Lerp(Skin, Palette.White, 0.35f);
}
