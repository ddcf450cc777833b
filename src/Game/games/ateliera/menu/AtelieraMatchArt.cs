using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Pictures of the opponent search: the invented opponents' photos and the four venue cards.</summary>
public static class AtelieraMatchArt
{
    public const int OpponentCount = 12;

    private static readonly SkinTone[] Skins = [SkinTone.Fair, SkinTone.Porcelain, (SkinTone)3, (SkinTone)4, (SkinTone)5, (SkinTone)2];
    private static readonly HairStyle[] Hairs = Enum.GetValues<HairStyle>();
    private static readonly HairColor[] HairColours = Enum.GetValues<HairColor>();
    private static readonly EyeColor[] Eyes = Enum.GetValues<EyeColor>();
    private static readonly Color[] Backs = [Palette.SkyLight, Palette.PinkLight, Palette.Lemon, Palette.Lilac, Palette.PeachDeep, Palette.GoldLight];

    /// <summary>An opponent's round photo, plain or smiling (the two are drawn together, and both kept).</summary>
    public static Texture2D Opponent(int index, bool happy, int size = 256) => ArtCache.Get(("AtelieraOpponent", index, happy, size), () =>
    {
        // the face's layers are only ingredients of the photos: they are not kept once these are drawn
        var (plain, smiling) = ArtCache.Ingredients(() => Photos(index, size));
        var other = happy ? plain : smiling;
        ArtCache.Get(("AtelieraOpponent", index, !happy, size), () => other);
        return happy ? smiling : plain;
    });

    private static (Texture2D Plain, Texture2D Smiling) Photos(int index, int size)
    {
        var lips = (LipColor)(1 + index % 3);
        var style = new FaceStyle(Skins[index % Skins.Length], Hairs[(index * 5 + 1) % Hairs.Length], HairColours[(index * 3 + 2) % HairColours.Length],
            Eyes[(index * 7) % Eyes.Length], lips, false, index + 20, size);
        var face = FaceArt.Face(style);
        // the smiling face differs from the plain one by its lips only
        var smile = new LayerPainter(size, size, HeadPainter.Size).Paint("Face/Lips", c => HeadPainter.Lips(c, Palette.Lips[(int)lips], true));
        return (Photo(index, size, face, false), Photo(index, size, face with { Lips = smile }, true));
    }

    private static Texture2D Photo(int index, int size, FaceLayers face, bool happy)
    {
        var c = new VectorCanvas(size, size);
        float r = size / 2f;
        var back = Backs[index % Backs.Length];
        c.FillCircle(r, r, r - 2, Paint.Radial(r, r * 0.7f, r, Palette.White, back));
        c.Save();
        c.ClipTo(VectorPath.Circle(r, r, r - 6));
        foreach (var layer in face.Layers) c.DrawTexture(layer.Texture, 0, 0, size, size);
        c.Restore();
        c.Stroke(VectorPath.Circle(r, r, r - 5), 8, happy ? Palette.GoldLight : Palette.White);
        c.Stroke(VectorPath.Circle(r, r, r - 2), 3, Palette.Plum);
        return c.ToTexture($"Ateliera/Opponent{index}{(happy ? "Happy" : "")}");
    }

    /// <summary>The player's nine avatars (faces of their own, plain or smiling).</summary>
    public const int AvatarCount = 9;

    public static Texture2D PlayerAvatar(int index, bool happy, int size = 256) => Opponent(OpponentCount + index, happy, size);

    /// <summary>A model standing, all its layers in one picture, and its closed eyes on their own.</summary>
    public static (Texture2D Model, Texture2D Lids) StandingModel(int model)
    {
        var l = AtelieraArt.Model(model);
        var whole = ArtCache.Get(("AtelieraStandingModel", model), () =>
        {
            var c = new VectorCanvas(l.Body.width, l.Body.height);
            foreach (var t in new[] { l.HairBack, l.Body, l.Underwear, l.Shift, l.FaceBase, l.Irises, l.FaceTop, l.HairFront }) c.DrawTexture(t, 0, 0);
            return c.ToTexture("Ateliera/StandingModel" + model);
        });
        return (whole, l.Closed);
    }

    /// <summary>A venue card by card number (New York, beach, wedding, casual): the venue in a framed window.</summary>
    public static Texture2D VenueCard(int card) => ArtCache.Get(("AtelieraVenueCard", card), () =>
    {
        int venue = Ateliera_CardShuffleManager.VenueOfCard(card);
        const int w = 300, h = 420;
        var c = new VectorCanvas(w, h);
        var colour = AtelieraArt.PlateColour(venue);
        var frame = VectorPath.RoundRect(6, 6, w - 12, h - 12, 34);
        c.FillOutlined(frame, Paint.Vertical(0, h, Tint.Lighten(colour, 0.35f), colour), Palette.Plum, 6);
        c.Save();
        c.ClipTo(VectorPath.RoundRect(24, 24, w - 48, h - 120, 24));
        var back = AtelieraArt.Backdrop(venue);
        float scale = Math.Max((w - 48f) / back.width, (h - 120f) / back.height);
        float bw = back.width * scale, bh = back.height * scale;
        c.DrawTexture(back, 24 + (w - 48 - bw) / 2, 24 + (h - 120 - bh) / 2, bw, bh);
        c.Restore();
        c.Stroke(VectorPath.RoundRect(24, 24, w - 48, h - 120, 24), 5, Palette.White);
        c.FillOutlined(VectorPath.RoundRect(40, h - 84, w - 80, 52, 26), Paint.Vertical(h - 84, h - 32, Palette.White, Palette.Cream), Palette.Plum, 4);
        for (int s = 0; s < 3; s++) c.Fill(VectorPath.Star(w / 2f + (s - 1) * 56, h - 58, 16, 7), s == 1 ? Palette.Gold : Palette.GoldLight);
        return c.ToTexture("Ateliera/VenueCard" + card);
    });
}
