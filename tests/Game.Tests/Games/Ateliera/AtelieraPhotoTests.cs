/*
 * Compares opponents' photos with a reference that draws each look from a complete face of its
 * own. The production code draws the plain and the smiling photo together, so the byte-for-byte
 * match shows that sharing the work changes no pixel. Reference therefore has to repeat the same
 * tables, index arithmetic and drawing order.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Ateliera;

public sealed class AtelieraPhotoTests
{
    // an opponent's photo as drawn from a face of its own for each look: the plain and the smiling face whole
    private static Texture2D Reference(int index, bool happy, int size)
    {
        SkinTone[] skins = [SkinTone.Fair, SkinTone.Porcelain, (SkinTone)3, (SkinTone)4, (SkinTone)5, (SkinTone)2];
        var hairs = Enum.GetValues<HairStyle>();
        var colours = Enum.GetValues<HairColor>();
        var eyes = Enum.GetValues<EyeColor>();
        Color[] backs = [Palette.SkyLight, Palette.PinkLight, Palette.Lemon, Palette.Lilac, Palette.PeachDeep, Palette.GoldLight];
        // The remainders spread the index over the tables and allow any index from 0 up. Index 7
        // takes skin 7 % 6 = 1, Porcelain, and lip colour 1 + 7 % 3 = 2.
        var face = ArtCache.Ingredients(() => FaceArt.Face(new FaceStyle(skins[index % skins.Length], hairs[(index * 5 + 1) % hairs.Length],
            colours[(index * 3 + 2) % colours.Length], eyes[(index * 7) % eyes.Length], (LipColor)(1 + index % 3), happy, index + 20, size)));
        var c = new VectorCanvas(size, size);
        // At size 96 r is 48: the face is clipped at radius 42, and the 8-wide ring around radius
        // 43 covers 39 to 47, hiding the cut edge.
        float r = size / 2f;
        c.FillCircle(r, r, r - 2, Paint.Radial(r, r * 0.7f, r, Palette.White, backs[index % backs.Length]));
        c.Save();
        c.ClipTo(VectorPath.Circle(r, r, r - 6));
        foreach (var layer in face.Layers) c.DrawTexture(layer.Texture, 0, 0, size, size);
        c.Restore();
        c.Stroke(VectorPath.Circle(r, r, r - 5), 8, happy ? Palette.GoldLight : Palette.White);
        c.Stroke(VectorPath.Circle(r, r, r - 2), 3, Palette.Plum);
        return c.ToTexture("reference");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(7, true)]
    [InlineData(AtelieraMatchArt.OpponentCount + 4, false)]
    [InlineData(AtelieraMatchArt.OpponentCount + 4, true)]
    public void PlainAndSmilingPhotosDrawnTogetherAreThePicturesOfTheirOwnFaces(int index, bool happy)
    {
        const int size = 96;
        var photo = AtelieraMatchArt.Opponent(index, happy, size);
        Assert.Equal($"Ateliera/Opponent{index}{(happy ? "Happy" : "")}", photo.name);
        // Raw pixels are compared without any tolerance, so a single differing byte fails the
        // test.
        Assert.True(Reference(index, happy, size).Pixels.AsSpan().SequenceEqual(photo.Pixels), $"photo {index} {(happy ? "smiling" : "plain")} differs");
        // the other look was kept with it
        Assert.Same(AtelieraMatchArt.Opponent(index, !happy, size), AtelieraMatchArt.Opponent(index, !happy, size));
    }
}
