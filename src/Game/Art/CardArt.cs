using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// The hub's game-card pictures: a rounded card in the game's colours with a hero picture made
/// from the kit's own characters and tools, and a blank plate at the bottom for the game's name
/// (drawn by the UI in the game's font). Design box 400 x 500.
/// </summary>
public static class CardArt
{
    public const float DesignWidth = 400, DesignHeight = 500;
    private const float L = ArtStyle.Line, D = ArtStyle.Detail;

    /// <summary>The plate for the title, in design units (x, y, w, h).</summary>
    public static readonly Rect TitlePlate = new(40, 404, 320, 64);

    public static Texture2D Card(GameCard game, int width = 400, int height = 500) =>
        ArtCache.Get(("Card", game, width, height), () =>
        {
            var c = new VectorCanvas(width, height);
            c.Scale(width / DesignWidth, height / DesignHeight);
            // the characters and tools on a card are drawn for it alone: they are not kept afterwards
            ArtCache.Ingredients(() => { Draw(c, game); return true; });
            return c.ToTexture("Cards/" + game);
        });

    // cards drawn at once by Cards: each card in progress holds its characters until it is done
    private const int CardsAtOnce = 3;

    /// <summary>
    /// Every game's card at one size, in <see cref="GameCard"/> order, a few cards at a time drawn side by side on
    /// worker threads (each card's pixels are the same as drawing it alone).
    /// </summary>
    public static Texture2D[] Cards(int width = 400, int height = 500)
    {
        var games = Enum.GetValues<GameCard>();
        var cards = new Texture2D[games.Length];
        ArtCache.SideBySide(games.Length, i => cards[i] = Card(games[i], width, height), CardsAtOnce);
        return cards;
    }

    /// <summary>What a game's card shows, as its module gives it.</summary>
    public static CardPicture Picture(GameCard g) => HubGames.ByCard(g).Picture;

    /// <summary>The two colours of a game's card (top, bottom).</summary>
    public static (Color Top, Color Bottom) Theme(GameCard g)
    {
        var picture = Picture(g);
        return (picture.Top, picture.Bottom);
    }

    /// <summary>An ingredient of a card: a face at the size the cards draw faces.</summary>
    public static Func<object> FaceIngredient(FaceStyle s) => () => FaceArt.Face(s with { Size = 384 });

    /// <summary>The ingredients of a dressed doll: the doll and each piece it wears.</summary>
    public static Func<object>[] DollIngredients(DollStyle s, (ClothingSlot Slot, int Variant)[] wears) =>
        [() => DollArt.Doll(s), .. wears.Select(w => (Func<object>)(() => ClothesArt.Item(new ClothesStyle(w.Slot, w.Variant, null, s.Height))))];

    /// <summary>Starts building a card's ingredients on worker threads, inside the card's own ingredients scope.</summary>
    private static Task StartIngredients(CardPicture picture)
    {
        var builds = picture.Ingredients();
        var scope = ArtCache.CurrentScope;
        return Task.Run(() =>
        {
            using (ArtCache.Enter(scope)) ArtCache.SideBySide(builds.Length, i => builds[i]());
        });
    }

    private static void Draw(VectorCanvas c, GameCard g)
    {
        var picture = Picture(g);
        var ingredients = StartIngredients(picture);
        var (top, bottom) = (picture.Top, picture.Bottom);
        float m = 12;
        var card = VectorPath.RoundRect(m, m, DesignWidth - 2 * m, DesignHeight - 2 * m, 44);
        c.Shadow(card, Tint.Alpha(Palette.Shadow, 0.45f), 12, 0, 6);
        c.Fill(card, Paint.Vertical(m, DesignHeight - m, top, bottom));
        c.Save();
        c.ClipTo(card);
        c.FillCircle(200, 210, 190, Paint.Radial(200, 210, 190, Tint.Alpha(Palette.White, 0.6f), Tint.Alpha(Palette.White, 0)));
        var r = new ArtRandom(100 + (int)g);
        for (int i = 0; i < 12; i++)
            c.Fill(VectorPath.Sparkle(r.Range(24, 376), r.Range(24, 390), r.Range(5, 12)), Tint.Alpha(Palette.White, r.Range(0.5f, 0.9f)));
        for (int i = 0; i < 10; i++)
            c.FillCircle(r.Range(20, 380), r.Range(20, 480), r.Range(4, 14), Tint.Alpha(Palette.White, 0.25f));
        // the hero draws what was built above, in its own order; a failed build ends the card here
        ingredients.GetAwaiter().GetResult();
        picture.Hero(c);
        c.Restore();
        c.Stroke(card, L * 1.2f, Palette.Plum);
        c.Stroke(VectorPath.RoundRect(m + 10, m + 10, DesignWidth - 2 * m - 20, DesignHeight - 2 * m - 20, 36), 3, Tint.Alpha(Palette.White, 0.6f));
        var plate = VectorPath.RoundRect(TitlePlate.x, TitlePlate.y, TitlePlate.width, TitlePlate.height, TitlePlate.height / 2);
        c.Shadow(plate, Tint.Alpha(Palette.Shadow, 0.4f), 8, 0, 5);
        c.Fill(plate, Paint.Vertical(TitlePlate.y, TitlePlate.y + TitlePlate.height, Palette.White, Palette.Cream));
        c.Stroke(plate, L, Palette.Plum);
    }

    /// <summary>A face as the cards draw it, ready to be drawn into a card.</summary>
    public static VectorCanvas FaceCanvas(FaceStyle s) => FaceArt.Face(s with { Size = 384 }).FlattenCanvas();

    /// <summary>A gold crown with three stones, centred at (cx, cy), scaled by s.</summary>
    public static void Crown(VectorCanvas c, float cx, float cy, float s)
    {
        c.Save();
        c.Translate(cx, cy).Scale(s);
        var crown = new VectorPath().MoveTo(-70, 40).LineTo(-84, -30).LineTo(-40, 4).LineTo(0, -50).LineTo(40, 4).LineTo(84, -30).LineTo(70, 40).Close();
        c.Shadow(crown, Tint.Alpha(Palette.Shadow, 0.4f), 8, 0, 6);
        ArtStyle.Rounded(c, crown, Palette.Gold, L);
        ArtStyle.Rounded(c, VectorPath.Circle(0, 12, 12), Palette.Rose, D);
        ArtStyle.Rounded(c, VectorPath.Circle(-44, 24, 8), Palette.Sky, D);
        ArtStyle.Rounded(c, VectorPath.Circle(44, 24, 8), Palette.Sky, D);
        c.Restore();
    }

    /// <summary>A white snowflake with a lilac edge, of radius r.</summary>
    public static void Snowflake(VectorCanvas c, float x, float y, float r)
    {
        var flake = new VectorPath();
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            float ex = x + MathF.Cos(a) * r, ey = y + MathF.Sin(a) * r;
            flake.Append(VectorPath.Line(x, y, ex, ey));
            float bx = x + MathF.Cos(a) * r * 0.6f, by = y + MathF.Sin(a) * r * 0.6f;
            flake.Append(VectorPath.Polyline(bx + MathF.Cos(a + 0.8f) * r * 0.3f, by + MathF.Sin(a + 0.8f) * r * 0.3f, bx, by,
                bx + MathF.Cos(a - 0.8f) * r * 0.3f, by + MathF.Sin(a - 0.8f) * r * 0.3f));
        }
        c.Stroke(flake, r * 0.28f, Tint.Alpha(Palette.LilacDeep, 0.6f));
        c.Stroke(flake, r * 0.14f, Palette.White);
    }
}
