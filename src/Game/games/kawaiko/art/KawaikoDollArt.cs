/*
 * Draws the doll, its clothes and their list icons as vector pictures, and finds them by resource
 * path. ByPath splits a path into folder and item name, matches the folder against the Categories
 * table and checks the name, then hands over to Item, Icon or HairBack; folders it does not know
 * go on to KawaikoExtrasArt. Item picks a drawing method by category index, and Draw gives that
 * method a canvas already moved into the slot's box, so drawing code works in whole-doll
 * coordinates. Pictures are made inside ArtCache under a string key. Paths lists the names ByPath
 * accepts, and Prewarm walks that list to draw them ahead of use.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The chibi doll and every item of the two dress-up screens, drawn by resource path. The doll's
/// design box is 512 x 1024 (y down); each slot has a fixed box in it and every item of a slot is
/// a picture of that box, so a slot's sprite drops in place. Pictures are drawn at
/// <see cref="Density"/> pixels per design unit.
/// </summary>
public static class KawaikoDollArt
{
    /// <summary>
    /// KawaikoExtrasArt scales its doll layers by this value too, so layers from both classes line
    /// up at one pixel size. The list icons use their own scale instead.
    /// </summary>
    public const float Density = 0.9f;
    public const string Root = "Kawaiko Slicing/";

    /// <summary>A slot's box in the design (x, y, w, h).</summary>
    public readonly record struct Box(float X, float Y, float W, float H);

    /// <summary>The 13 slots (category index = slot index) with their folder, box, item count and whether item "0" is the none button.</summary>
    public sealed record Category(int Index, string Slot, string Panel, string Folder, Box Box, int Items, bool HasNone, string Flag, bool OwnIcons);

    /// <summary>
    /// The Index of a row is what Item and Icon switch on, so it has to agree with the cases there.
    /// Folder is matched exactly, including case and the closing slash. OwnIcons makes both Paths
    /// and ByPath offer a second picture under the icons folder.
    /// </summary>
    public static readonly Category[] Categories =
    [
        new(0, "eyes", "Eyes", "Face/eyes/", new(146, 250, 220, 100), 12, false, "", false),
        new(1, "lips", "Lips", "Face/lips/", new(206, 362, 100, 56), 10, false, "", false),
        new(2, "blush", "Blush", "Face/blush/", new(126, 322, 260, 60), 8, true, "", false),
        new(3, "hair", "Hair", "hair/", new(40, 40, 432, 420), 14, false, "hair", true),
        new(4, "necklace", "Necklace", "necklace/", new(191, 462, 130, 96), 8, true, "", false),
        new(5, "Dress", "ADress", "dresss/D1/", new(126, 468, 260, 350), 14, true, "dress", true),
        new(6, "Dress2", "Dress2", "dresss/D2/", new(126, 468, 260, 350), 10, false, "dress", true),
        new(7, "Socks", "Socks", "socks/", new(176, 790, 160, 150), 8, true, "", false),
        new(8, "Shoes", "Shoes", "shoes/", new(166, 910, 180, 86), 10, true, "", false),
        new(9, "HeadAccessories", "Head Accessories", "head/", new(116, 4, 280, 150), 10, true, "accessories", true),
        new(10, "Glasses", "glasses", "glasses/", new(131, 232, 250, 130), 8, true, "", false),
        new(11, "wings", "Wings", "wings/", new(6, 400, 500, 400), 8, true, "Wings", false),
        new(12, "Tail", "Tail", "tail/", new(296, 640, 200, 240), 6, true, "", false),
    ];

    /// <summary>The back hair's box (the hair slot's first child).</summary>
    public static readonly Box HairBackBox = new(30, 110, 452, 600);
    /// <summary>
    /// The whole design area. The other boxes use the same coordinates, so x = 256 is the doll's
    /// middle and left and right parts are written as 256 plus or minus an offset.
    /// </summary>
    public static readonly Box BodyBox = new(0, 0, 512, 1024);
    public static readonly Box ShadowBox = new(136, 960, 240, 56);

    /// <summary>
    /// Back hair has no row in Categories, so ByPath and Paths each handle this folder on their
    /// own, with the count 14 written out. That count has to stay equal to the Items of the hair
    /// row, or a front hair would lack its back.
    /// </summary>
    public const string HairBackFolder = "hair back/";
    public const string IconFolder = "icons/";

    /// <summary>The item names of a category: "0" for the none or default item, then "1 (1)" to "1 (n)".</summary>
    public static IEnumerable<string> ItemNames(Category c)
    {
        // A category without a none item never yields "0". ByPath relies on this to keep number 0
        // away from Eyes and HairCol, whose array index would become -1.
        if (c.HasNone) yield return "0";
        for (int n = 1; n <= c.Items; n++) yield return $"1 ({n})";
    }

    /// <summary>The item number of a name "1 (n)", or 0 for "0" and anything else.</summary>
    public static int Number(string name) =>
        name.StartsWith("1 (", StringComparison.Ordinal) && name.EndsWith(')') && int.TryParse(name[3..^1], out int n) ? n : 0;

    /// <summary>
    /// Shared by the clothes, the face and KawaikoExtrasArt. Items pick by position, so inserting
    /// or moving an entry recolours items in both classes.
    /// </summary>
    public static readonly Color[] Colors =
    [
        Palette.Pink, Palette.Lilac, Palette.Mint, Palette.Sky, Palette.Peach, Palette.Gold, Palette.Rose,
        Palette.LilacDeep, Palette.MintDeep, Palette.SkyDeep, Palette.PeachDeep, Palette.Berry, Palette.PinkDeep, Palette.Coral,
    ];

    /// <summary>
    /// Colour for a 1-based number, wrapping round the 14 entries. Adding the length before the
    /// remainder keeps 0 valid: Col(0) is index 13, Coral, Col(1) is index 0, Pink, and Col(15) is
    /// Pink again.
    /// </summary>
    private static Color Col(int n) => Colors[(n - 1 + Colors.Length) % Colors.Length];

    /// <summary>
    /// Outline colour and width used throughout the doll, which keep separately drawn layers
    /// looking like one drawing.
    /// </summary>
    private static readonly Color Line = Palette.Plum;
    private const float Stroke = 4f;

    /// <summary>
    /// Runs the drawing inside the cache's factory. The key is the picture's only identity, since
    /// neither the box nor the drawing is part of it, so two different pictures must never share a
    /// key. Item uses folder plus name for this reason.
    /// </summary>
    private static Texture2D Draw(string key, Box box, Action<VectorCanvas> draw) => ArtCache.Get(("KawaikoDoll", key), () =>
    {
        // Sizes are rounded up so that a fraction of a pixel is not cut off: the body's 512 x 1024
        // becomes 460.8 x 921.6 and then 461 x 922. The minimum of 2 keeps a tiny box from giving
        // an empty canvas.
        var c = new VectorCanvas(Math.Max(2, (int)MathF.Ceiling(box.W * Density)), Math.Max(2, (int)MathF.Ceiling(box.H * Density)));
        // Scale comes before Translate so that the offset is counted in design units. A point p
        // lands at (p - box corner) * Density, which puts the box's top left corner at pixel 0, 0.
        c.Scale(Density);
        c.Translate(-box.X, -box.Y);
        draw(c);
        return c.ToTexture("Kawaiko/" + key);
    });

    /// <summary>The picture at a resource path under "Kawaiko Slicing/", or null when there is none.</summary>
    public static Texture2D? ByPath(string path)
    {
        // A path outside this root gives null rather than an exception, as do an unknown folder
        // and an unknown name further down.
        if (!path.StartsWith(Root, StringComparison.Ordinal)) return null;
        string rest = path[Root.Length..];
        // The last slash is the divider because folders can be nested: "Face/eyes/1 (3)" splits
        // into "Face/eyes/" and "1 (3)". The folder keeps its slash to match the table.
        int slash = rest.LastIndexOf('/');
        if (slash < 0) return null;
        string folder = rest[..(slash + 1)], name = rest[(slash + 1)..];
        if (folder.StartsWith(IconFolder, StringComparison.Ordinal))
        {
            // The rest of an icon folder is the category's own folder, so "icons/hair/" looks up
            // "hair/". Categories without OwnIcons give null here and do not fall through to the
            // later lookups.
            var cat = Categories.FirstOrDefault(c => c.OwnIcons && c.Folder == folder[IconFolder.Length..]);
            return cat is null || !ItemNames(cat).Contains(name) ? null : Icon(cat, name);
        }
        // Number can return a negative or very large value for a name such as "1 (-2)", so the
        // range is tested before HairBack, which needs at least 1.
        if (folder == HairBackFolder) return Number(name) is int hb and > 0 and <= 14 ? HairBack(hb) : null;
        var category = Categories.FirstOrDefault(c => c.Folder == folder);
        // The name must equal a listed one, not merely parse, so eyes "0" and eyes "1 (13)" both
        // give null.
        if (category is not null) return ItemNames(category).Contains(name) ? Item(category, name) : null;
        return KawaikoExtrasArt.ByPath(folder, name);
    }

    /// <summary>Every path this art answers (for the resource registry).</summary>
    public static IEnumerable<string> Paths()
    {
        // The names come from the same ItemNames that ByPath checks against, so a changed item
        // count in the table reaches the registry and the lookup together.
        foreach (var c in Categories)
            foreach (var n in ItemNames(c))
            {
                yield return Root + c.Folder + n;
                if (c.OwnIcons) yield return Root + IconFolder + c.Folder + n;
            }
        for (int n = 1; n <= 14; n++) yield return Root + HairBackFolder + $"1 ({n})";
        foreach (var p in KawaikoExtrasArt.Paths()) yield return Root + p;
    }

    /// <summary>Draws every picture of the doll game on a worker thread, so no press waits for one.</summary>
    public static Task Prewarm() => Task.Run(() =>
    {
        // The body and the shadow have no resource path, so the loop over Paths would miss them.
        // An exception in a drawing ends the remaining work and is kept in the returned task.
        Body();
        Shadow();
        foreach (var p in Paths()) ByPath(p);
    });

    // ------------------------------------------------------------------ the doll

    public static Texture2D Body() => Draw("Body", BodyBox, c =>
    {
        // Icon paints the same skin entry and the same head ellipse behind its hair, so a change
        // to either has to be made in both places.
        var skin = Palette.Skin[1];
        var shade = Tint.Darken(skin, 0.12f);
        // legs and arms
        foreach (float x in new[] { 224f, 288f })
            c.FillOutlined(VectorPath.Capsule(x, 770, x, 950, 20), Paint.Vertical(770, 950, skin, shade), Line, Stroke);
        // The sign s mirrors a shape about x = 256: -1 gives the left arm and 1 the right. The
        // same loop is used for ears, hair, wings and other pairs.
        foreach (int s in new[] { -1, 1 })
            c.FillOutlined(VectorPath.Capsule(256 + s * 76, 520, 256 + s * 104, 720, 18), skin, Line, Stroke);
        // torso in a little vest
        c.FillOutlined(VectorPath.RoundRect(196, 480, 120, 300, 40), Paint.Vertical(480, 780, Palette.White, Palette.PinkLight), Line, Stroke);
        // neck, ears and head
        c.FillOutlined(VectorPath.RoundRect(236, 430, 40, 70, 14), shade, Line, Stroke);
        foreach (int s in new[] { -1, 1 })
            c.FillOutlined(VectorPath.Circle(256 + s * 178, 300, 30), skin, Line, Stroke);
        // Painted after the neck and ears so that it covers the neck's top and the inner part of
        // each ear. The eyes, lips and blush are separate pictures laid over this blank face.
        var head = VectorPath.Ellipse(256, 270, 182, 172);
        c.Shadow(head, Palette.Shadow, 12, 0, 6);
        c.FillOutlined(head, Paint.Radial(230, 230, 220, Tint.Lighten(skin, 0.3f), skin), Line, Stroke + 1);
        // a tiny nose
        c.Fill(VectorPath.Ellipse(256, 345, 7, 5), shade);
    });

    /// <summary>
    /// The gradient reaches zero alpha at radius 115, the ellipse's own half width, so the shadow
    /// fades out at its sides instead of ending in an edge.
    /// </summary>
    public static Texture2D Shadow() => Draw("Shadow", ShadowBox, c =>
        c.FillEllipse(256, 988, 115, 24, Paint.Radial(256, 988, 115, Tint.Alpha(Palette.Plum, 0.3f), Tint.Alpha(Palette.Plum, 0))));

    /// <summary>
    /// The name is not checked here; ByPath does that. Called directly, eyes or hair need a name
    /// numbered 1 or more, because any other name becomes 0 and breaks their colour lookup.
    /// </summary>
    public static Texture2D Item(Category cat, string name)
    {
        int n = Number(name);
        return Draw(cat.Folder + name, cat.Box, c =>
        {
            // Number 0 also reaches these methods for categories with a none item, so their
            // remainder tests must accept it. With 0, the tests for an even number or a multiple
            // of three are true.
            switch (cat.Index)
            {
                case 0: Eyes(c, n); break;
                case 1: Lips(c, n); break;
                case 2: Blush(c, n); break;
                case 3: HairFront(c, n); break;
                case 4: Necklace(c, n); break;
                case 5: Dress(c, n, true); break;
                case 6: Dress(c, n, false); break;
                case 7: Socks(c, n); break;
                case 8: Shoes(c, n); break;
                case 9: Head(c, n); break;
                case 10: Glasses(c, n); break;
                case 11: Wings(c, n); break;
                default: Tail(c, n); break;
            }
        });
    }

    /// <summary>A thumbnail of its own for the hair, dress and head lists: the item on a soft disc.</summary>
    public static Texture2D Icon(Category cat, string name) => ArtCache.Get(("KawaikoIcon", cat.Folder, name), () =>
    {
        const int size = 160;
        var c = new VectorCanvas(size, size);
        c.FillCircle(80, 80, 74, Paint.Radial(70, 60, 90, Palette.White, Palette.LilacLight));
        // Hair is framed by the larger back box because the icon shows back hair, head and front
        // hair together. Other icons use their slot's box.
        var box = cat.Index == 3 ? HairBackBox : cat.Box;
        // The longer side is fitted to 130 of the 160 pixels, leaving a margin on the disc. For
        // hair that is 130 / 600, about 0.217, and the centred box starts at y = 15. The front
        // hair's top at y = 56 lies above the box's 110 but still lands near pixel 3.
        float k = 130f / MathF.Max(box.W, box.H);
        c.Save();
        c.Translate(80 - box.W * k / 2, 80 - box.H * k / 2).Scale(k).Translate(-box.X, -box.Y);
        // Only hair, the two dress lists and the head list are handled, with Head as the fallback.
        // Setting OwnIcons on another category needs a branch here, or its icon would show a head
        // item.
        if (cat.Index == 3)
        {
            // Back hair, head, front hair: each covers part of the one before, which gives the
            // depth seen on the doll.
            HairBackDraw(c, Number(name));
            c.FillOutlined(VectorPath.Ellipse(256, 270, 182, 172), Palette.Skin[1], Line, Stroke + 1);
            HairFront(c, Number(name));
        }
        else if (cat.Index is 5 or 6) Dress(c, Number(name), cat.Index == 5);
        else Head(c, Number(name));
        c.Restore();
        return c.ToTexture("Kawaiko/Icon/" + cat.Folder + name);
    });

    /// <summary>
    /// Needs n of at least 1, since HairCol would index -1 for 0. ByPath lets only 1 to 14 through.
    /// </summary>
    public static Texture2D HairBack(int n) => Draw("hairback" + n, HairBackBox, c => HairBackDraw(c, n));

    // ------------------------------------------------------------------ face

    private static readonly Color[] Irises =
    [
        Color.Hex("#4E9BE6"), Color.Hex("#9A6BE0"), Color.Hex("#4FAE73"), Color.Hex("#8A5A3C"), Color.Hex("#F2609F"), Color.Hex("#45C39C"),
        Color.Hex("#E8961A"), Color.Hex("#5FA8F0"), Color.Hex("#C8336E"), Color.Hex("#3E2B35"), Color.Hex("#6FB7FF"), Color.Hex("#B79AF2"),
    ];

    private static void Eyes(VectorCanvas c, int n)
    {
        // There are 12 irises for 12 items, so each number has its own colour. The remainder
        // matters only if the item count grows.
        var iris = Irises[(n - 1) % Irises.Length];
        // Eye centres, 60 units either side of 256. Glasses and the make-up in KawaikoExtrasArt
        // repeat these two numbers, so moving the eyes means changing them as well.
        foreach (float x in new[] { 196f, 316f })
        {
            float y = 302;
            var white = VectorPath.Ellipse(x, y, 40, 44);
            c.FillOutlined(white, Palette.White, Line, Stroke);
            c.FillCircle(x, y + 4, 30, Paint.Radial(x, y - 8, 40, Tint.Lighten(iris, 0.4f), Tint.Darken(iris, 0.2f)));
            c.FillCircle(x, y + 6, 14, Line);
            c.FillCircle(x - 10, y - 8, 9, Palette.White);
            c.FillCircle(x + 10, y + 14, 4, Palette.White);
            if (n % 3 == 0) c.Fill(VectorPath.Star(x + 12, y - 16, 7, 3), Palette.White);
            // lashes
            float side = x < 256 ? -1 : 1;
            c.Stroke(new VectorPath().MoveTo(x - 44, y - 14).QuadTo(x, y - 58, x + 44, y - 14), 7, Line);
            // Gives one to three lashes: n = 2 has three, while n = 3 has one but gains the star
            // above. The sign side mirrors them so that they point away from the nose.
            int lashes = 1 + n % 3;
            for (int i = 0; i < lashes; i++)
                c.Stroke(VectorPath.Line(x + side * (36 - i * 8), y - 24 - i * 6, x + side * (50 - i * 6), y - 34 - i * 10), 5, Line);
        }
    }

    private static void Lips(VectorCanvas c, int n)
    {
        // The offset starts lips at another part of the colour list than the clothes. Item 1 is
        // Col(7), Rose, and item 10 is Col(16), which wraps to Lilac.
        var col = Col(n + 6);
        if (n % 2 == 0)
        {
            var smile = new VectorPath().MoveTo(226, 378).CubicTo(238, 402, 274, 402, 286, 378).CubicTo(270, 388, 242, 388, 226, 378).Close();
            c.FillOutlined(smile, col, Line, 3);
        }
        else
        {
            // The open mouth's half width cycles by n % 3: item 3 gives 22, item 1 gives 26 and
            // item 5 gives 30.
            var mouth = VectorPath.Ellipse(256, 388, 22 + n % 3 * 4, 14);
            c.FillOutlined(mouth, Tint.Darken(col, 0.25f), Line, 3);
            c.FillEllipse(256, 396, 12, 6, Palette.Rose);
        }
        c.FillEllipse(246, 380, 6, 3, Tint.Alpha(Palette.White, 0.7f));
    }

    private static void Blush(VectorCanvas c, int n)
    {
        var col = Tint.Alpha(Col(n + 6), 0.55f);
        foreach (float x in new[] { 166f, 346f })
        {
            // Shape and stripes are chosen separately: multiples of three are hearts and even
            // numbers get stripes, so item 6 has both and item 1 is a plain soft oval.
            if (n % 3 == 0) c.Fill(VectorPath.Heart(x, 352, 30), col);
            else c.FillEllipse(x, 352, 34, 18, Paint.Radial(x, 352, 36, col, Tint.Alpha(col, 0)));
            if (n % 2 == 0)
                for (int i = 0; i < 3; i++) c.Stroke(VectorPath.Line(x - 16 + i * 12, 358, x - 10 + i * 12, 346), 3, Tint.Alpha(Palette.Rose, 0.7f));
        }
    }

    // ------------------------------------------------------------------ hair

    private static readonly Color[] HairColors =
    [
        Color.Hex("#FF9CCB"), Color.Hex("#F6D27C"), Color.Hex("#B79AF2"), Color.Hex("#8A5636"), Color.Hex("#6DD3C2"),
        Color.Hex("#3E2B35"), Color.Hex("#78AEFA"),
    ];

    /// <summary>
    /// Seven colours serve 14 hairs, so n and n + 7 share one. Front and back hair both ask here
    /// with the same n, which keeps them matched. Needs n of at least 1.
    /// </summary>
    private static Color HairCol(int n) => HairColors[(n - 1) % HairColors.Length];

    private static void HairFront(VectorCanvas c, int n)
    {
        var col = HairCol(n);
        // The gradient spans the hair box from 40 to 460, so the cap and the side locks shade as
        // one piece.
        var fill = Paint.Vertical(40, 460, Tint.Lighten(col, 0.25f), col);
        // the cap over the head
        var cap = new VectorPath().MoveTo(66, 300).CubicTo(60, 120, 160, 56, 256, 56).CubicTo(352, 56, 452, 120, 446, 300)
            .CubicTo(420, 220, 380, 190, 330, 180).CubicTo(300, 230, 250, 236, 200, 214).CubicTo(160, 232, 110, 250, 66, 300).Close();
        // From 8 on, the cap is replaced by one with a smoother fringe, so hairs sharing a colour
        // still differ: 1 and 8 are both pink with different fringes.
        if (n > 7) cap = new VectorPath().MoveTo(66, 320).CubicTo(56, 120, 160, 56, 256, 56).CubicTo(352, 56, 456, 120, 446, 320)
            .CubicTo(420, 240, 400, 196, 256, 176).CubicTo(150, 190, 96, 240, 66, 320).Close();
        c.FillOutlined(cap, fill, Line, Stroke + 1);
        c.Stroke(new VectorPath().MoveTo(150, 110).QuadTo(200, 80, 250, 84), 8, Tint.Alpha(Palette.White, 0.6f));
        // side locks
        foreach (int s in new[] { -1, 1 })
        {
            var lockPath = VectorPath.Petal(256 + s * 170, 230, 256 + s * 178, 400 + (n % 3) * 20, 50);
            c.FillOutlined(lockPath, fill, Line, Stroke);
        }
    }

    private static void HairBackDraw(VectorCanvas c, int n)
    {
        // Slightly darker than the front hair, so the back reads as lying behind the head.
        var col = Tint.Darken(HairCol(n), 0.08f);
        var fill = Paint.Vertical(110, 710, col, Tint.Darken(col, 0.15f));
        // The style cycles by three while the colour cycles by seven, so the two hairs of a colour
        // get different backs: 1 is long, and 8, from 7 % 3 = 1, has twin tails.
        switch ((n - 1) % 3)
        {
            case 0: // long
                c.FillOutlined(VectorPath.RoundRect(70, 130, 372, 560, 170), fill, Line, Stroke);
                break;
            case 1: // twin tails
                c.FillOutlined(VectorPath.Ellipse(256, 270, 200, 180), fill, Line, Stroke);
                foreach (int s in new[] { -1, 1 })
                    c.FillOutlined(VectorPath.Petal(256 + s * 170, 200, 256 + s * 200, 680, 110), fill, Line, Stroke);
                break;
            default: // bob
                c.FillOutlined(VectorPath.RoundRect(60, 120, 392, 380, 160), fill, Line, Stroke);
                break;
        }
        if (n % 4 == 0)
            foreach (int s in new[] { -1, 1 })
                c.FillOutlined(VectorPath.Circle(256 + s * 150, 130, 60), fill, Line, Stroke);
    }

    // ------------------------------------------------------------------ clothes

    private static void Necklace(VectorCanvas c, int n)
    {
        // Even numbers have a gold chain and the pendant cycles by four, so hearts and pearls hang
        // on gold, stars and plain discs on silver.
        var chain = n % 2 == 0 ? Palette.Gold : Palette.Silver;
        c.Stroke(new VectorPath().MoveTo(206, 472).QuadTo(256, 540, 306, 472), 5, chain);
        var col = Col(n);
        float y = 530;
        switch (n % 4)
        {
            case 0: c.FillOutlined(VectorPath.Heart(256, y, 34), col, Line, 3); break;
            case 1: c.FillOutlined(VectorPath.Star(256, y, 22, 10), Palette.Gold, Line, 3); break;
            case 2:
                // Multiplying by -4 lifts the outer pearls along the chain's curve: the middle one
                // sits at y = 520 and the two ends at 512.
                for (int i = -2; i <= 2; i++) c.FillOutlined(VectorPath.Circle(256 + i * 16, 514 + Math.Abs(i) * -4 + 6, 8), Palette.White, Line, 2);
                break;
            default: c.FillOutlined(VectorPath.Circle(256, y, 14), col, Line, 3); break;
        }
    }

    private static void Dress(VectorCanvas c, int n, bool first)
    {
        // Item 0 has its own pale pink. The second list is shifted by four, so equal numbers in
        // the two lists differ in colour: 1 is Pink in the first and Peach in the second.
        var col = n == 0 ? Palette.PinkLight : Col(n + (first ? 0 : 4));
        var deep = Tint.Darken(col, 0.18f);
        var fill = Paint.Vertical(470, 820, Tint.Lighten(col, 0.2f), col);
        if (first)
        {
            // bodice and a flared skirt
            c.FillOutlined(VectorPath.RoundRect(198, 478, 116, 150, 30), fill, Line, Stroke);
            float flare = 110 + (n % 3) * 16;
            var skirt = new VectorPath().MoveTo(204, 600).LineTo(308, 600).CubicTo(330, 680, 256 + flare, 760, 256 + flare, 806)
                .QuadTo(256, 830, 256 - flare, 806).CubicTo(256 - flare, 760, 182, 680, 204, 600).Close();
            c.FillOutlined(skirt, fill, Line, Stroke);
            // Dots and heart are independent: item 4 is even and leaves 1 when divided by three,
            // so it has both, while item 3 has neither.
            if (n % 2 == 0)
                for (int i = 0; i < 9; i++) c.FillCircle(170 + i * 22, 700 + (i % 2) * 40, 6, Tint.Alpha(Palette.White, 0.8f));
            // The belt covers y = 594 to 612 and so hides the seam where the skirt starts at 600.
            // It must follow both pieces.
            c.FillOutlined(VectorPath.RoundRect(196, 594, 120, 18, 8), deep, Line, 3);
            if (n % 3 == 1) c.FillOutlined(VectorPath.Heart(256, 610, 28), Palette.White, Line, 3);
        }
        else
        {
            // a tee and a pleated skirt
            c.FillOutlined(VectorPath.RoundRect(190, 478, 132, 150, 26), Paint.Vertical(478, 628, Palette.White, Palette.Cream), Line, Stroke);
            foreach (int s in new[] { -1, 1 })
                c.FillOutlined(VectorPath.RoundRect(256 + s * 70 - 22, 488, 44, 60, 16), Palette.White, Line, 3);
            c.Fill(VectorPath.Star(256, 548, 22, 10), col);
            var skirt = VectorPath.Polygon(194, 620, 318, 620, 352, 760, 160, 760);
            c.FillOutlined(skirt, fill, Line, Stroke);
            // Five lines make six pleats. The hem is 192 wide, a step of 32, and the waist 124
            // wide, a step of about 21, so the lines fan out with the skirt.
            for (int i = 1; i < 6; i++) c.Stroke(VectorPath.Line(194 + i * 21, 624, 160 + i * 32, 756), 3, deep);
        }
    }

    private static void Socks(VectorCanvas c, int n)
    {
        var col = Col(n + 2);
        foreach (float x in new[] { 224f, 288f })
        {
            // Even numbers are long, from 820, and odd ones short, from 860. The height shrinks by
            // the same 40, so both end at 940. The centres 224 and 288 are those of the legs in
            // Body.
            c.FillOutlined(VectorPath.RoundRect(x - 22, 820 + (n % 2) * 40, 44, 120 - (n % 2) * 40, 16), Palette.White, Line, 3);
            for (int i = 0; i < 3; i++) c.FillRect(x - 20, 836 + (n % 2) * 40 + i * 26, 40, 10, col);
        }
    }

    private static void Shoes(VectorCanvas c, int n)
    {
        var col = Col(n + 5);
        foreach (float x in new[] { 222f, 290f })
        {
            // The extra 6 units push each shoe outwards, so the left spans 176 to 256 and the
            // right 256 to 336, meeting without overlap.
            var shoe = VectorPath.RoundRect(x - 40 + (x < 256 ? -6 : 6), 928, 80, 56, 26);
            c.FillOutlined(shoe, Paint.Vertical(928, 984, Tint.Lighten(col, 0.25f), col), Line, Stroke);
            if (n % 2 == 0) c.FillOutlined(VectorPath.Circle(x, 934, 11), Palette.White, Line, 2);
            else c.Stroke(VectorPath.Line(x - 24, 946, x + 24, 946), 5, Tint.Darken(col, 0.3f));
        }
    }

    private static void Head(VectorCanvas c, int n)
    {
        var col = Col(n);
        // Five shapes for ten items, so 1 and 6 are both bows in different colours. Item 0 takes
        // the headband, as 5 and 10 do.
        switch (n % 5)
        {
            case 1: // bow
                c.FillOutlined(VectorPath.Polygon(256, 80, 170, 30, 170, 130), col, Line, Stroke);
                c.FillOutlined(VectorPath.Polygon(256, 80, 342, 30, 342, 130), col, Line, Stroke);
                c.FillOutlined(VectorPath.Circle(256, 80, 22), Tint.Darken(col, 0.2f), Line, Stroke);
                break;
            case 2: // crown
                c.FillOutlined(VectorPath.Polygon(176, 130, 176, 50, 216, 90, 256, 30, 296, 90, 336, 50, 336, 130), Paint.Vertical(30, 130, Palette.GoldLight, Palette.Gold), Line, Stroke);
                c.FillOutlined(VectorPath.Circle(256, 104, 12), col, Line, 3);
                break;
            case 3: // cat ears
                foreach (int s in new[] { -1, 1 })
                {
                    c.FillOutlined(VectorPath.Polygon(256 + s * 60, 130, 256 + s * 120, 20, 256 + s * 150, 140), col, Line, Stroke);
                    c.Fill(VectorPath.Polygon(256 + s * 82, 124, 256 + s * 118, 54, 256 + s * 134, 128), Palette.PinkLight);
                }
                break;
            case 4: // flower crown
                for (int i = 0; i < 5; i++)
                {
                    // Places the flowers on an arch: y runs 110, about 82, 70, about 82, 110. The
                    // divisor must stay 4f, since whole-number division would give 0 for the first
                    // four and flatten the arch.
                    float x = 150 + i * 53, y = 110 - MathF.Sin(i / 4f * MathF.PI) * 40;
                    for (int k = 0; k < 5; k++)
                    {
                        float a = k * MathF.PI * 2 / 5;
                        c.FillOutlined(VectorPath.Circle(x + MathF.Cos(a) * 14, y + MathF.Sin(a) * 14, 11), Col(n + i), Line, 2);
                    }
                    c.FillCircle(x, y, 8, Palette.Gold);
                }
                break;
            default: // headband with a star
                c.Stroke(new VectorPath().MoveTo(110, 150).QuadTo(256, 40, 402, 150), 16, col);
                c.FillOutlined(VectorPath.Star(330, 84, 34, 15), Palette.Gold, Line, 3);
                break;
        }
    }

    private static void Glasses(VectorCanvas c, int n)
    {
        var frame = Col(n + 3);
        foreach (float x in new[] { 196f, 316f })
        {
            var lens = n % 2 == 0 ? VectorPath.Heart(x, 300, 70) : VectorPath.Circle(x, 300, 48);
            // The see-through tint goes under the frame, so the frame's line stays in full colour.
            // Tint and lens shape vary separately: item 6 has heart lenses in lilac, item 3 round
            // ones in lilac.
            c.Fill(lens, Tint.Alpha(n % 3 == 0 ? Palette.Lilac : Palette.SkyLight, 0.35f));
            c.Stroke(lens, 7, frame);
        }
        c.Stroke(new VectorPath().MoveTo(240, 292).QuadTo(256, 280, 272, 292), 6, frame);
    }

    private static void Wings(VectorCanvas c, int n)
    {
        var col = Tint.Alpha(Col(n + 1), 0.85f);
        foreach (int s in new[] { -1, 1 })
        {
            // The farthest control point is 250 units from the middle, reaching x = 6 and 506, the
            // edges of the wings box. Moving it further out would need a wider box in Categories.
            var top = new VectorPath().MoveTo(256 + s * 40, 560).CubicTo(256 + s * 120, 400, 256 + s * 250, 410, 256 + s * 236, 520).CubicTo(256 + s * 226, 600, 256 + s * 120, 620, 256 + s * 40, 580).Close();
            var low = new VectorPath().MoveTo(256 + s * 40, 590).CubicTo(256 + s * 140, 620, 256 + s * 210, 700, 256 + s * 170, 770).CubicTo(256 + s * 120, 800, 256 + s * 60, 700, 256 + s * 40, 610).Close();
            c.FillOutlined(top, Paint.Radial(256 + s * 150, 500, 150, Tint.Alpha(Palette.White, 0.9f), col), Line, 3);
            c.FillOutlined(low, Paint.Radial(256 + s * 140, 680, 120, Tint.Alpha(Palette.White, 0.9f), col), Line, 3);
            if (n % 2 == 0) c.Fill(VectorPath.Sparkle(256 + s * 170, 500, 14), Palette.White);
        }
    }

    private static void Tail(VectorCanvas c, int n)
    {
        // Items 1 to 6 use Col(9) to Col(14), the last six colours, without wrapping.
        var col = Col(n + 8);
        var tail = new VectorPath().MoveTo(310, 760).CubicTo(400, 760, 470, 720, 460, 660).CubicTo(500, 700, 480, 820, 380, 830).CubicTo(340, 834, 310, 800, 310, 760).Close();
        c.FillOutlined(tail, Paint.Vertical(650, 840, Tint.Lighten(col, 0.2f), col), Line, Stroke);
        c.FillOutlined(VectorPath.Circle(460, 660, 18), Palette.White, Line, 3);
        if (n % 2 == 0) c.FillOutlined(VectorPath.Heart(400, 790, 26), Palette.White, Line, 2);
    }
}
