using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>How a level's lashes are drawn.</summary>
public enum LashiqueLashStyle { Natural, Curled, Wispy, Doll, Dramatic, Spiky, Fan }

/// <summary>How a level's liner is drawn along the upper lash line.</summary>
public enum LashiqueLinerStyle { Tightline, Classic, Wing, Cat, Double, Graphic, Smoky }

/// <summary>How a level's shadow lies over the lid and the crease.</summary>
public enum LashiqueCreaseStyle { Soft, Halo, Ombre, CutCrease, Smoky, Flick }

/// <summary>What sparkles on a level's shadow.</summary>
public enum LashiqueEyeGlitter { None, Shimmer, Glitter, Stars, Foil }

/// <summary>The outline of a level's lips.</summary>
public enum LashiqueLipShape { Full, Classic, Heart, Thin, Wide, Pout, Petite }

/// <summary>How a level's lip colour is finished.</summary>
public enum LashiqueLipFinish { Matte, Satin, Gloss, Ombre, TwoTone, Glitter, Metallic }

/// <summary>One eye level's authored look.</summary>
public sealed record LashiqueEyeLook(
    Color Lid, Color Crease, Color Liner, LashiqueLinerStyle LinerStyle, LashiqueLashStyle Lashes,
    LashiqueCreaseStyle CreaseStyle, LashiqueEyeGlitter Glitter, Color Iris, bool LowerLiner = false, Color? LashTint = null)
{
    /// <summary>The colour the lashes are drawn in (the liner's unless the look tints them).</summary>
    public Color LashColour => LashTint ?? Liner;
}

/// <summary>One lip level's authored look.</summary>
public sealed record LashiqueLipLook(Color Colour, LashiqueLipShape Shape, LashiqueLipFinish Finish, bool DarkLiner = false, Color? Second = null)
{
    /// <summary>The lower lip's colour (another one on a two-tone look).</summary>
    public Color Lower => Second ?? Colour;
}

/// <summary>
/// The eye and lip levels' looks, one authored row per level: the first levels keep to a soft
/// shadow, a thin liner and natural lashes; the later ones bring wings, cut creases, glitter, foil,
/// graphic liners and fanned lashes (eyes), glitter, metallic and two-tone lips (lips). The level
/// pictures, the list pictures and the looks to copy are all drawn from these rows.
/// </summary>
public static class LashiqueLooks
{
    private static readonly Color Ink = Color.Hex("#2B1630"), Brown = Color.Hex("#5A3526"), Navy = Color.Hex("#2A3A7A"),
        Wine = Color.Hex("#7B1E3A"), Emerald = Color.Hex("#1E9E70"), Bronze = Color.Hex("#A0643C"), Copper = Color.Hex("#C8743A"),
        Champagne = Color.Hex("#F2D6A2"), Taupe = Color.Hex("#9C7A6A"), Teal = Color.Hex("#2C8C99"), Red = Color.Hex("#D7263D"),
        Nude = Color.Hex("#C98B7B"), Fuchsia = Color.Hex("#E0218A"), Mauve = Color.Hex("#B5657E"), Orange = Color.Hex("#F0643C"),
        Violet = Color.Hex("#8E3B8E"), Crimson = Color.Hex("#B0123A"), Blush = Color.Hex("#D98C7A");

    private static readonly Color SkyIris = Palette.Sky, BrownIris = Color.Hex("#7A4E2D"), GreenIris = Palette.Mint,
        HazelIris = Color.Hex("#9A7B3A"), GreyIris = Color.Hex("#8FA0B0"), VioletIris = Color.Hex("#8E6CC8");

    private const LashiqueLashStyle Na = LashiqueLashStyle.Natural, Cu = LashiqueLashStyle.Curled, Wi = LashiqueLashStyle.Wispy,
        Do = LashiqueLashStyle.Doll, Dr = LashiqueLashStyle.Dramatic, Sp = LashiqueLashStyle.Spiky, Fa = LashiqueLashStyle.Fan;
    private const LashiqueLinerStyle Ti = LashiqueLinerStyle.Tightline, Cl = LashiqueLinerStyle.Classic, Wg = LashiqueLinerStyle.Wing,
        Ca = LashiqueLinerStyle.Cat, Db = LashiqueLinerStyle.Double, Gr = LashiqueLinerStyle.Graphic, Sm = LashiqueLinerStyle.Smoky;
    private const LashiqueCreaseStyle Soft = LashiqueCreaseStyle.Soft, Halo = LashiqueCreaseStyle.Halo, Ombre = LashiqueCreaseStyle.Ombre,
        Cut = LashiqueCreaseStyle.CutCrease, Smoky = LashiqueCreaseStyle.Smoky, Flick = LashiqueCreaseStyle.Flick;
    private const LashiqueEyeGlitter None = LashiqueEyeGlitter.None, Shim = LashiqueEyeGlitter.Shimmer, Glit = LashiqueEyeGlitter.Glitter,
        Stars = LashiqueEyeGlitter.Stars, Foil = LashiqueEyeGlitter.Foil;

    /// <summary>The 45 eye looks, level 1 first.</summary>
    private static readonly LashiqueEyeLook[] Eyes =
    [
        new(Palette.Lilac, Palette.LilacDeep, Ink, Ti, Na, Soft, None, SkyIris),
        new(Palette.Peach, Palette.PeachDeep, Brown, Cl, Na, Soft, None, BrownIris),
        new(Palette.Pink, Palette.PinkDeep, Ink, Cl, Cu, Soft, Shim, GreenIris),
        new(Palette.Sky, Palette.SkyDeep, Ink, Ti, Cu, Soft, None, GreyIris),
        new(Palette.Gold, Palette.GoldDeep, Brown, Wg, Na, Soft, Shim, HazelIris),
        new(Palette.Mint, Palette.MintDeep, Ink, Wg, Cu, Halo, None, BrownIris),
        new(Palette.Rose, Palette.Berry, Ink, Cl, Wi, Ombre, None, SkyIris),
        new(Champagne, Bronze, Brown, Wg, Wi, Soft, Shim, HazelIris),
        new(Palette.LilacLight, Palette.Plum, Palette.Plum, Ti, Do, Halo, Shim, VioletIris),
        new(Palette.Coral, Wine, Ink, Wg, Do, Ombre, Shim, BrownIris),
        new(Palette.Sky, Navy, Navy, Cl, Do, Halo, None, SkyIris),
        new(Palette.PeachDeep, Copper, Brown, Ti, Wi, Ombre, Shim, GreenIris),
        new(Palette.Gold, Taupe, Ink, Ca, Cu, Soft, Shim, GreyIris),
        new(Palette.PinkLight, Palette.Berry, Wine, Ca, Wi, Halo, Shim, HazelIris),
        new(Palette.Mint, Teal, Ink, Ca, Do, Ombre, Shim, BrownIris),
        new(Palette.Lilac, Violet, Ink, Db, Cu, Cut, Glit, SkyIris),
        new(Palette.Rose, Wine, Ink, Ca, Dr, Flick, Stars, BrownIris),
        new(Champagne, Copper, Brown, Wg, Dr, Cut, Glit, GreenIris),
        new(Palette.SkyLight, Palette.SkyDeep, Navy, Db, Wi, Halo, Stars, GreyIris, LowerLiner: true),
        new(Palette.GoldLight, Palette.GoldDeep, Ink, Ca, Sp, Flick, Glit, HazelIris),
        new(Palette.PinkDeep, Palette.Plum, Ink, Db, Dr, Cut, Shim, VioletIris, LowerLiner: true),
        new(Palette.MintLight, Emerald, Ink, Wg, Sp, Ombre, Glit, BrownIris),
        new(Palette.Peach, Palette.Berry, Wine, Cl, Dr, Flick, Stars, SkyIris),
        new(Palette.LilacLight, Palette.LilacDeep, Ink, Db, Do, Cut, Glit, GreenIris),
        new(Palette.Coral, Bronze, Brown, Db, Sp, Halo, Stars, HazelIris, LowerLiner: true),
        new(Palette.Sky, Violet, Navy, Cl, Sp, Cut, Glit, GreyIris),
        new(Palette.Pink, Teal, Ink, Ti, Dr, Flick, Glit, BrownIris),
        new(Palette.Gold, Wine, Ink, Ca, Na, Cut, Stars, VioletIris, LowerLiner: true),
        new(Palette.Mint, Navy, Navy, Ti, Sp, Ombre, Stars, SkyIris),
        new(Palette.Rose, Palette.GoldDeep, Ink, Db, Na, Flick, Glit, GreenIris, LowerLiner: true),
        new(Champagne, Palette.Plum, Ink, Gr, Cu, Smoky, Foil, HazelIris),
        new(Palette.SkyDeep, Navy, Ink, Sm, Dr, Smoky, Glit, GreyIris, LowerLiner: true),
        new(Palette.PinkDeep, Violet, Ink, Gr, Dr, Cut, Foil, BrownIris),
        new(Palette.Gold, Bronze, Brown, Sm, Fa, Flick, Foil, GreenIris, LowerLiner: true),
        new(Palette.Lilac, Emerald, Ink, Gr, Fa, Halo, Glit, VioletIris, LashTint: Palette.Plum),
        new(Palette.Coral, Wine, Wine, Ca, Fa, Smoky, Stars, BrownIris, LowerLiner: true),
        new(Palette.MintLight, Teal, Ink, Sm, Sp, Cut, Foil, SkyIris, LashTint: Navy),
        new(Palette.PeachLight, Palette.Berry, Ink, Gr, Sp, Flick, Glit, HazelIris, LowerLiner: true),
        new(Palette.Sky, Palette.LilacDeep, Navy, Db, Fa, Smoky, Foil, GreyIris, LashTint: Navy),
        new(Palette.GoldLight, Copper, Ink, Sm, Do, Halo, Stars, GreenIris, LowerLiner: true),
        new(Palette.Rose, Palette.Plum, Ink, Gr, Do, Smoky, Glit, BrownIris, LashTint: Wine),
        new(Champagne, Emerald, Ink, Wg, Fa, Cut, Foil, VioletIris, LowerLiner: true),
        new(Palette.Lilac, Navy, Ink, Sm, Wi, Flick, Stars, SkyIris, LashTint: Palette.Plum),
        new(Palette.Pink, Wine, Wine, Gr, Wi, Smoky, Foil, HazelIris, LowerLiner: true),
        new(Palette.Gold, Palette.Plum, Ink, Cl, Fa, Flick, Foil, GreenIris, LowerLiner: true, LashTint: Emerald),
    ];

    private const LashiqueLipShape Full = LashiqueLipShape.Full, Classic = LashiqueLipShape.Classic, Heart = LashiqueLipShape.Heart,
        Thin = LashiqueLipShape.Thin, Wide = LashiqueLipShape.Wide, Pout = LashiqueLipShape.Pout, Petite = LashiqueLipShape.Petite;
    private const LashiqueLipFinish Matte = LashiqueLipFinish.Matte, Satin = LashiqueLipFinish.Satin, Gloss = LashiqueLipFinish.Gloss,
        LipOmbre = LashiqueLipFinish.Ombre, TwoTone = LashiqueLipFinish.TwoTone, Sparkly = LashiqueLipFinish.Glitter, Metal = LashiqueLipFinish.Metallic;

    /// <summary>The 25 lip looks, level 1 first.</summary>
    private static readonly LashiqueLipLook[] Lips =
    [
        new(Palette.Rose, Full, Satin),
        new(Blush, Classic, Matte),
        new(Palette.PinkDeep, Heart, Satin),
        new(Red, Wide, Satin),
        new(Palette.Berry, Classic, Gloss),
        new(Red, Full, Matte, DarkLiner: true),
        new(Palette.Pink, Pout, LipOmbre),
        new(Palette.Plum, Classic, Satin, DarkLiner: true),
        new(Fuchsia, Heart, LipOmbre),
        new(Wine, Wide, Matte, DarkLiner: true),
        new(Mauve, Thin, Satin),
        new(Orange, Pout, Gloss),
        new(Palette.Rose, Full, TwoTone, Second: Palette.Berry),
        new(Palette.LilacDeep, Petite, Satin),
        new(Nude, Wide, LipOmbre, DarkLiner: true),
        new(Red, Heart, Sparkly),
        new(Palette.Plum, Classic, TwoTone, DarkLiner: true, Second: Fuchsia),
        new(Copper, Full, Metal),
        new(Palette.Berry, Pout, Sparkly, DarkLiner: true),
        new(Palette.PinkDeep, Petite, Metal),
        new(Wine, Heart, Gloss, DarkLiner: true),
        new(Palette.Coral, Wide, TwoTone, Second: Palette.PinkDeep),
        new(Fuchsia, Full, Sparkly),
        new(Violet, Thin, Metal),
        new(Crimson, Pout, Metal, DarkLiner: true),
    ];

    /// <summary>The title's eye (level 0) and lips, plain.</summary>
    private static readonly LashiqueEyeLook TitleEye = new(Palette.Lilac, Palette.PinkDeep, Ink, Wg, Cu, Soft, None, SkyIris);
    private static readonly LashiqueLipLook TitleLips = new(Palette.PinkDeep, Full, Satin);

    public static int EyeCount => Eyes.Length;
    public static int LipCount => Lips.Length;

    /// <summary>The look of eye level <paramref name="level"/> (0 or less: the title's; past the last: the last).</summary>
    public static LashiqueEyeLook Eye(int level) => level <= 0 ? TitleEye : Eyes[Math.Min(level, Eyes.Length) - 1];

    /// <summary>The look of lip level <paramref name="level"/> (0 or less: the title's; past the last: the last).</summary>
    public static LashiqueLipLook Lip(int level) => level <= 0 ? TitleLips : Lips[Math.Min(level, Lips.Length) - 1];
}
