using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The make-over game's pictures: the characters of its seven levels, its title plate and its cards.</summary>
public static class GlamfixArt
{
    /// <summary>The theme colours of the game's screens.</summary>
    public static readonly Color Accent = Palette.MintDeep, AccentSoft = Palette.Mint, Warm = Palette.PinkDeep;

    /// <summary>The character of a level, drawn square (faces, a hand, a foot, a cat, a dog).</summary>
    public static Texture2D Character(int level, int size = 512) => ArtCache.Get(("Glamfix/character", level, size), () => Draw(level, size));

    private static Texture2D Draw(int level, int size) => level switch
    {
        0 => FaceArt.Face(new FaceStyle(SkinTone.Fair, HairStyle.Long, HairColor.Honey, EyeColor.Blue, LipColor.Rose, true, 0, size)).Flatten("Glamfix/Girl"),
        1 => HandArt.Hand(new HandStyle(SkinTone.Beige, NailShape.Oval, null, 1, size)).Flatten("Glamfix/Hand"),
        2 => Boy(size),
        3 => HandArt.Foot(new HandStyle(SkinTone.Fair, NailShape.Oval, null, 0, size)).Flatten("Glamfix/Foot"),
        4 => FaceArt.Face(new FaceStyle(SkinTone.Deep, HairStyle.Curly, HairColor.Black, EyeColor.Brown, LipColor.Berry, true, 2, size)).Flatten("Glamfix/BlackGirl"),
        5 => Clean(PetArt.Pet(new PetStyle(PetKind.Cat, 0, size)), "Glamfix/Cat"),
        _ => Clean(PetArt.Pet(new PetStyle(PetKind.Dog, 0, size)), "Glamfix/Dog"),
    };

    // the boy as he leaves: his own face and crop at the card's size
    private static Texture2D Boy(int size)
    {
        var face = GlamfixBoyArt.Face();
        var c = new VectorCanvas(size, size);
        foreach (var layer in face.Layers) c.DrawTexture(layer.Texture, 0, 0, size, size);
        return c.ToTexture("Glamfix/Boy");
    }

    // a pet as it looks after its spa day: fur and face, without the dirt and mud layers
    private static Texture2D Clean(PetLayers pet, string name)
    {
        var c = new VectorCanvas(pet.Body.width, pet.Body.height);
        c.DrawTexture(pet.Body);
        c.DrawTexture(pet.Face);
        return c.ToTexture(name);
    }

    /// <summary>The name a level shows in the list and on its scene.</summary>
    public static string Title(int level) => level switch
    {
        0 => "Face Spa",
        1 => "Hand Care",
        2 => "Skin Rescue",
        3 => "Foot Spa",
        4 => "Glow Facial",
        5 => "Kitty Spa",
        _ => "Puppy Spa",
    };

    /// <summary>The background room of a level.</summary>
    public static RoomKind Room(int level) => level switch
    {
        1 or 3 => RoomKind.Salon,
        5 or 6 => RoomKind.Bedroom,
        _ => RoomKind.Spa,
    };

    /// <summary>A full-screen cover for the menus' fades.</summary>
    public static readonly Color Cover = Color.Hex("#FFF8F1");

    /// <summary>The track of a settings switch, mint when on, silver when off (the knob is a picture of its own).</summary>
    public static Texture2D SwitchTrack(bool on, int width, int height) => ArtCache.Get(("Glamfix/track", on, width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float m = height * 0.08f, h = height - 2 * m, w = width - 2 * m, line = MathF.Max(2, h * 0.06f);
        var track = VectorPath.RoundRect(m, m, w, h, h / 2);
        var col = on ? Accent : Palette.Silver;
        c.Shadow(track, Tint.Alpha(Palette.Shadow, 0.3f), m, 0, m * 0.4f);
        c.Fill(track, Paint.Vertical(m, m + h, Tint.Darken(col, 0.15f), Tint.Lighten(col, 0.15f)));
        c.Fill(VectorPath.RoundRect(m + h * 0.3f, m + h * 0.1f, w - h * 0.6f, h * 0.22f, h * 0.11f), Tint.Alpha(Palette.White, 0.35f));
        c.Stroke(track, line, Palette.Plum);
        return c.ToTexture(on ? "Glamfix/TrackOn" : "Glamfix/TrackOff");
    });

    /// <summary>A rounded dim veil laid over a locked card (the card's own corner radius).</summary>
    public static Texture2D LockVeil(int width, int height) => ArtCache.Get(("Glamfix/veil", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float m = MathF.Min(width, height) * 0.04f, w = width - 2 * m, h = height - 2 * m;
        c.Fill(VectorPath.RoundRect(m, m, w, h, MathF.Min(w, h) * 0.08f), new Color(0.2f, 0.1f, 0.25f, 0.45f));
        return c.ToTexture("Glamfix/LockVeil");
    });
}
