/*
 * Maps resource paths to the pictures of the five lip faces and the five completion cards, giving
 * the registry callbacks that draw through LashiqueLevelArt from the skin and lip colours tabled
 * here.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The lip game's five faces: skin and natural lip colour, and the pictures registered for them.</summary>
public sealed record LashiqueLipFace(int Number, Color Skin, Color Lips)
{
    public const int Count = 5;

    /// <summary>
    /// Rows stand in Number order starting at 1, because Of reads row s - 1. Count must match the
    /// number of rows, or Of would miss a face or index past the end.
    /// </summary>
    private static readonly LashiqueLipFace[] All =
    [
        new(1, Palette.Skin[(int)SkinTone.Fair], Color.Hex("#E59A96")),
        new(2, Palette.Skin[(int)SkinTone.Porcelain], Color.Hex("#EFA7A8")),
        new(3, Palette.Skin[(int)SkinTone.Tan], Color.Hex("#C97A6E")),
        new(4, Palette.Skin[(int)SkinTone.Brown], Color.Hex("#A5584F")),
        new(5, Palette.Skin[(int)SkinTone.Deep], Color.Hex("#8A4440")),
    ];

    public static LashiqueLipFace? Of(int s) => s >= 1 && s <= Count ? All[s - 1] : null;

    /// <summary>"bg/Faces/" + s with its layers, "00/SS/" + s, and the completion pictures "popups/ss/1".."5".</summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var face in All)
        {
            string s = LashiqueLevelKit.Num(face.Number);
            var f = face;
            resources.Register("bg/Faces/" + s, () => ArtKit.ToSprite(LashiqueLevelArt.LipFacePicture(f.Skin), s));
            resources.Register("bg/Faces/" + s + "/base", () => ArtKit.ToSprite(LashiqueLevelArt.LipBase(f.Lips), "base"));
            resources.Register("bg/Faces/" + s + "/uper", () => ArtKit.ToSprite(LashiqueLevelArt.LipArea(), "uper"));
            resources.Register("bg/Faces/" + s + "/shade", () => ArtKit.ToSprite(LashiqueLevelArt.LipShade(), "shade"));
            resources.Register("bg/Faces/" + s + "/shine", () => ArtKit.ToSprite(LashiqueLevelArt.LipShine(), "shine"));
            // Same colour and shape as the "/base" picture, so both paths share one cached
            // texture.
            resources.Register("bg/Faces/0" + s, () => ArtKit.ToSprite(LashiqueLevelArt.LipBase(f.Lips), "0" + s));
            resources.Register("00/SS/" + s, () => ArtKit.ToSprite(LashiqueLevelArt.LipFacePicture(f.Skin), s));
        }
        for (int k = 1; k <= 5; k++)
        {
            // The callback needs its own copy: a for loop has a single k, which is 6 once the loop
            // ends.
            int card = k;
            resources.Register("popups/ss/" + LashiqueLevelKit.Num(k), () => ArtKit.ToSprite(LashiqueLevelArt.CompletionCard(card)));
        }
    }
}
