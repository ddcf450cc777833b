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

    /// <summary>The two colours of a game's card (top, bottom).</summary>
    public static (Color Top, Color Bottom) Theme(GameCard g) => g switch
    {
        GameCard.Ateliera => (Palette.Lemon, Palette.PeachDeep),
        GameCard.Peelette => (Palette.LilacLight, Palette.Lilac),
        GameCard.Plaitory => (Palette.MintLight, Palette.Mint),
        GameCard.Frostelle => (Palette.SkyLight, Palette.LilacDeep),
        GameCard.Tressory => (Palette.PeachLight, Palette.Peach),
        GameCard.Poutique => (Palette.PinkLight, Palette.Rose),
        GameCard.Lashique => (Palette.LilacLight, Palette.PinkDeep),
        GameCard.Glamfix => (Palette.MintLight, Palette.MintDeep),
        GameCard.Manicura => (Palette.PinkLight, Palette.PinkDeep),
        GameCard.Kawaiko => (Palette.PeachLight, Palette.Pink),
        GameCard.Tottie => (Palette.Lemon, Palette.MintDeep),
        _ => (Palette.Lilac, Palette.Plum),
    };

    // the characters on the cards
    private static readonly FaceStyle AtelieraLeft = new(SkinTone.Fair, HairStyle.Ponytail, HairColor.Pink, EyeColor.Green, LipColor.Rose, true, 0, 512);
    private static readonly FaceStyle AtelieraRight = new(SkinTone.Bronze, HairStyle.Buns, HairColor.Black, EyeColor.Brown, LipColor.Berry, true, 4, 512);
    private static readonly FaceStyle PlaitoryFace = new(SkinTone.Beige, HairStyle.Braids, HairColor.Ginger, EyeColor.Green, LipColor.Coral, true, 2);
    private static readonly FaceStyle FrostelleFace = new(SkinTone.Porcelain, HairStyle.Long, HairColor.Platinum, EyeColor.Blue, LipColor.Rose, true, 4);
    private static readonly FaceStyle TressoryFace = new(SkinTone.Tan, HairStyle.Curly, HairColor.Pink, EyeColor.Hazel, LipColor.Rose, true, 3);
    private static readonly FaceStyle GlamfixFace = new(SkinTone.Fair, HairStyle.Bob, HairColor.Brown, EyeColor.Brown, LipColor.Natural, true, 2, 384);
    private static readonly HandStyle ManicuraHand = new(SkinTone.Fair, NailShape.Almond, Palette.Rose, 1, 384);
    private static readonly DollStyle PeeletteDoll = new(SkinTone.Fair, HairStyle.Long, HairColor.Honey, EyeColor.Blue, LipColor.Rose, 512);
    private static readonly (ClothingSlot, int)[] PeeletteWears = [(ClothingSlot.Dress, 2), (ClothingSlot.Shoes, 2), (ClothingSlot.Accessory, 3)];
    private static readonly DollStyle KawaikoDoll = new(SkinTone.Porcelain, HairStyle.Buns, HairColor.Pink, EyeColor.Violet, LipColor.Rose, 512);
    private static readonly (ClothingSlot, int)[] KawaikoWears = [(ClothingSlot.Dress, 0), (ClothingSlot.Shoes, 3), (ClothingSlot.Bag, 2)];
    private static readonly DollStyle TottieDoll = new(SkinTone.Brown, HairStyle.Curly, HairColor.Black, EyeColor.Brown, LipColor.Berry, 512);
    private static readonly (ClothingSlot, int)[] TottieWears = [(ClothingSlot.Top, 2), (ClothingSlot.Bottom, 0), (ClothingSlot.Shoes, 1), (ClothingSlot.Accessory, 1)];
    private static readonly TattooStyle SkinscriptArm = new(TattooArea.Arm, SkinTone.Beige, HairColor.Brown, 6, 384);

    /// <summary>
    /// The cached pictures a card's hero is drawn from (each as the hero asks for it), built side by side
    /// while the card's background is drawn.
    /// </summary>
    private static Func<object>[] Ingredients(GameCard g)
    {
        static Func<object> Face(FaceStyle s) => () => FaceArt.Face(s with { Size = 384 });
        static Func<object>[] Doll(DollStyle s, (ClothingSlot Slot, int Variant)[] wears) =>
            [() => DollArt.Doll(s), .. wears.Select(w => (Func<object>)(() => ClothesArt.Item(new ClothesStyle(w.Slot, w.Variant, null, s.Height))))];
        return g switch
        {
            GameCard.Ateliera => [Face(AtelieraLeft), Face(AtelieraRight)],
            GameCard.Peelette => [.. Doll(PeeletteDoll, PeeletteWears), () => StickerArt.Sticker(StickerKind.Heart), () => StickerArt.Sticker(StickerKind.Star),
                () => StickerArt.Sticker(StickerKind.Bow), () => StickerArt.Sticker(StickerKind.Butterfly)],
            GameCard.Plaitory => [Face(PlaitoryFace), () => ToolArt.Tool(ToolKind.Comb)],
            GameCard.Frostelle => [Face(FrostelleFace)],
            GameCard.Tressory => [Face(TressoryFace), () => ToolArt.Tool(ToolKind.Scissors), () => ToolArt.Tool(ToolKind.HairDryer)],
            GameCard.Poutique => [() => ToolArt.Tool(ToolKind.Lipstick), () => StickerArt.Sticker(StickerKind.Heart, Palette.Pink), () => StickerArt.Sticker(StickerKind.Heart)],
            GameCard.Lashique => [() => ToolArt.Tool(ToolKind.Mascara), () => ToolArt.Tool(ToolKind.EyeShadowPalette)],
            GameCard.Glamfix => [Face(GlamfixFace), () => ToolArt.Tool(ToolKind.CreamTube), () => ToolArt.Tool(ToolKind.Sponge)],
            GameCard.Manicura => [() => HandArt.Hand(ManicuraHand), () => ToolArt.Tool(ToolKind.NailPolish, Palette.Rose), () => SparkleArt.Sparkle(64, Palette.Gold)],
            GameCard.Kawaiko => [.. Doll(KawaikoDoll, KawaikoWears), () => IconArt.Icon(IconKind.Heart, 64)],
            GameCard.Tottie => [.. Doll(TottieDoll, TottieWears)],
            _ => [() => TattooArt.Customer(SkinscriptArm)],
        };
    }

    /// <summary>Starts building a card's ingredients on worker threads, inside the card's own ingredients scope.</summary>
    private static Task StartIngredients(GameCard g)
    {
        var builds = Ingredients(g);
        var scope = ArtCache.CurrentScope;
        return Task.Run(() =>
        {
            using (ArtCache.Enter(scope)) ArtCache.SideBySide(builds.Length, i => builds[i]());
        });
    }

    private static void Draw(VectorCanvas c, GameCard g)
    {
        var ingredients = StartIngredients(g);
        var (top, bottom) = Theme(g);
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
        Hero(c, g);
        c.Restore();
        c.Stroke(card, L * 1.2f, Palette.Plum);
        c.Stroke(VectorPath.RoundRect(m + 10, m + 10, DesignWidth - 2 * m - 20, DesignHeight - 2 * m - 20, 36), 3, Tint.Alpha(Palette.White, 0.6f));
        var plate = VectorPath.RoundRect(TitlePlate.x, TitlePlate.y, TitlePlate.width, TitlePlate.height, TitlePlate.height / 2);
        c.Shadow(plate, Tint.Alpha(Palette.Shadow, 0.4f), 8, 0, 5);
        c.Fill(plate, Paint.Vertical(TitlePlate.y, TitlePlate.y + TitlePlate.height, Palette.White, Palette.Cream));
        c.Stroke(plate, L, Palette.Plum);
    }

    private static VectorCanvas FaceCanvas(FaceStyle s) => FaceArt.Face(s with { Size = 384 }).FlattenCanvas();

    private static void Hero(VectorCanvas c, GameCard g)
    {
        switch (g)
        {
            case GameCard.Ateliera:
            {
                var a = FaceCanvas(AtelieraLeft);
                var b = FaceCanvas(AtelieraRight);
                c.DrawImage(a, -70, 90, 330, 330);
                c.DrawImage(b, 140, 90, 330, 330);
                var burst = VectorPath.Star(200, 200, 78, 52, 10, 0, 0.4f);
                c.Shadow(burst, Tint.Alpha(Palette.Shadow, 0.4f), 8, 0, 6);
                ArtStyle.Rounded(c, burst, Palette.Gold, L);
                var vs = new VectorPath().Append(VectorPath.Polyline(152, 178, 172, 224, 192, 178))
                    .Append(VectorPath.Smooth(false, 246, 182, 226, 176, 210, 188, 228, 200, 246, 212, 232, 224, 208, 220));
                c.Stroke(vs, 18, Palette.Plum);
                c.Stroke(vs, 10, Palette.White);
                Crown(c, 200, 52, 0.5f);
                break;
            }
            case GameCard.Peelette:
            {
                var doll = DollArt.Dressed(PeeletteDoll, PeeletteWears);
                float h = 440, w = h / 2;
                c.DrawOutlineOf(doll, 200 - w / 2, 20, w, h, Palette.White, 9);
                c.DrawImage(doll, 200 - w / 2, 20, w, h);
                c.DrawTexture(StickerArt.Sticker(StickerKind.Heart), 24, 60, 96, 96);
                c.DrawTexture(StickerArt.Sticker(StickerKind.Star), 290, 50, 90, 90);
                c.DrawTexture(StickerArt.Sticker(StickerKind.Bow), 286, 250, 90, 90);
                c.DrawTexture(StickerArt.Sticker(StickerKind.Butterfly), 26, 250, 90, 90);
                break;
            }
            case GameCard.Plaitory:
            {
                c.DrawImage(FaceCanvas(PlaitoryFace), 10, 30, 380, 380);
                c.DrawTexture(ToolArt.Tool(ToolKind.Comb), 270, 250, 130, 130);
                break;
            }
            case GameCard.Frostelle:
            {
                var r = new ArtRandom(3);
                for (int i = 0; i < 9; i++) Snowflake(c, r.Range(30, 370), r.Range(30, 380), r.Range(10, 22));
                c.DrawImage(FaceCanvas(FrostelleFace), 10, 40, 380, 380);
                Crown(c, 200, 64, 0.75f);
                break;
            }
            case GameCard.Tressory:
            {
                c.DrawImage(FaceCanvas(TressoryFace), 10, 40, 380, 380);
                c.DrawTexture(ToolArt.Tool(ToolKind.Scissors), 270, 40, 120, 120);
                c.DrawTexture(ToolArt.Tool(ToolKind.HairDryer), 10, 250, 130, 130);
                break;
            }
            case GameCard.Poutique:
            {
                c.Save();
                c.Translate(200, 220).Scale(4.2f).Translate(-256, -HeadPainter.LipsY);
                c.FillEllipse(256, HeadPainter.LipsY + 4, 62, 36, Tint.Alpha(Palette.White, 0.55f));
                HeadPainter.Lips(c, Palette.Lips[(int)LipColor.Rose], true);
                c.Restore();
                c.DrawTexture(ToolArt.Tool(ToolKind.Lipstick), 250, 250, 140, 140);
                c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, Palette.Pink), 30, 60, 80, 80);
                c.DrawTexture(StickerArt.Sticker(StickerKind.Heart), 300, 70, 60, 60);
                break;
            }
            case GameCard.Lashique:
            {
                var skin = Palette.Skin[1];
                c.Save();
                c.Translate(196, 200).Scale(2.5f).Translate(-(256 + HeadPainter.EyeX), -(HeadPainter.EyeY - 14));
                c.FillEllipse(256 + HeadPainter.EyeX, HeadPainter.EyeY - 14, 72, 64, Paint.Radial(256 + HeadPainter.EyeX, HeadPainter.EyeY - 20, 76, Tint.Lighten(skin, 0.2f), skin));
                c.Stroke(VectorPath.Ellipse(256 + HeadPainter.EyeX, HeadPainter.EyeY - 14, 72, 64), 2.4f, Palette.Plum);
                c.ClipTo(VectorPath.Ellipse(256 + HeadPainter.EyeX, HeadPainter.EyeY - 14, 70, 62));
                c.FillSoft(VectorPath.Ellipse(256 + HeadPainter.EyeX + 4, HeadPainter.EyeY - 30, 58, 26), Tint.Alpha(Palette.Lilac, 0.8f), 12);
                HeadPainter.Lids(c, skin);
                HeadPainter.EyeWhites(c);
                HeadPainter.Irises(c, Palette.Iris[(int)EyeColor.Violet]);
                HeadPainter.Lashes(c);
                HeadPainter.Brows(c, Palette.Hair[(int)HairColor.Brown]);
                c.Restore();
                c.DrawTexture(ToolArt.Tool(ToolKind.Mascara), 272, 262, 120, 120);
                c.DrawTexture(ToolArt.Tool(ToolKind.EyeShadowPalette), 16, 290, 100, 100);
                break;
            }
            case GameCard.Glamfix:
            {
                var face = FaceArt.Face(GlamfixFace);
                var fc = face.FlattenCanvas();
                fc.Scale(384 / HeadPainter.Size);
                // a clay mask and cucumber slices
                fc.Save();
                fc.ClipToAlphaOf(VectorCanvas.FromTexture(face.Skin));
                fc.ClipTo(HeadPainter.FacePath());
                fc.Fill(VectorPath.Ellipse(256, 300, 150, 120), Tint.Alpha(Palette.Mint, 0.85f));
                fc.Restore();
                for (int side = -1; side <= 1; side += 2)
                {
                    float x = 256 + side * HeadPainter.EyeX;
                    fc.FillOutlined(VectorPath.Circle(x, HeadPainter.EyeY, 44), Paint.Radial(x, HeadPainter.EyeY, 44, Palette.MintLight, Palette.MintDeep), Palette.Plum, L);
                    fc.Fill(VectorPath.Circle(x, HeadPainter.EyeY, 34), Color.Hex("#E9FBD9"));
                    for (int i = 0; i < 6; i++)
                    {
                        float a = i * MathF.PI / 3;
                        fc.FillEllipse(x + MathF.Cos(a) * 18, HeadPainter.EyeY + MathF.Sin(a) * 18, 4, 6, Tint.Alpha(Palette.MintDeep, 0.6f));
                    }
                }
                HeadPainter.Lips(fc, Palette.Lips[0], true);
                c.DrawImage(fc, 10, 40, 380, 380);
                c.DrawTexture(ToolArt.Tool(ToolKind.CreamTube), 280, 250, 110, 110);
                c.DrawTexture(ToolArt.Tool(ToolKind.Sponge), 10, 270, 100, 100);
                break;
            }
            case GameCard.Manicura:
            {
                var hand = HandArt.Hand(ManicuraHand).FlattenCanvas();
                c.DrawImage(hand, 20, 30, 390, 390);
                c.DrawTexture(ToolArt.Tool(ToolKind.NailPolish, Palette.Rose), 10, 250, 140, 140);
                c.DrawTexture(SparkleArt.Sparkle(64, Palette.Gold), 300, 60, 60, 60);
                break;
            }
            case GameCard.Kawaiko:
            {
                var doll = DollArt.Dressed(KawaikoDoll, KawaikoWears);
                c.DrawImage(doll, 200 - 110, 10, 220, 440);
                for (int i = 0; i < 4; i++) c.DrawTexture(IconArt.Icon(IconKind.Heart, 64), i % 2 == 0 ? 30 + i * 6 : 310 - i * 6, 70 + i * 80, 56, 56);
                break;
            }
            case GameCard.Tottie:
            {
                var doll = DollArt.Dressed(TottieDoll, TottieWears);
                c.DrawImage(doll, 200 - 110, 10, 220, 440);
                StickerArtShapes.DrawFlower(c, 60, 80, 34, Palette.Pink, D);
                c.FillOutlined(VectorPath.Circle(340, 80, 26), Paint.Radial(334, 74, 30, Palette.Lemon, Palette.Gold), Palette.Plum, D);
                c.FillOutlined(VectorPath.Petal(40, 320, 90, 270, 40), Paint.Vertical(270, 320, Palette.Peach, Palette.PeachDeep), Palette.Plum, D);
                Snowflake(c, 340, 300, 26);
                break;
            }
            default:
            {
                var a = TattooArt.Customer(SkinscriptArm);
                var arm = a.FlattenCanvas();
                arm.Scale(384 / 512f);
                arm.Save();
                arm.ClipToAlphaOf(VectorCanvas.FromTexture(a.Skin));
                var ink = Palette.Plum;
                var heart = VectorPath.Heart(272, 250, 110);
                arm.Stroke(heart, 6, ink);
                arm.Fill(VectorPath.Heart(272, 252, 80), Tint.Alpha(Palette.Rose, 0.85f));
                arm.Stroke(VectorPath.Smooth(false, 190, 246, 230, 236, 272, 250, 314, 236, 354, 246), 14, ink);
                arm.Stroke(VectorPath.Smooth(false, 190, 246, 230, 236, 272, 250, 314, 236, 354, 246), 8, Palette.Lemon);
                arm.Fill(VectorPath.Star(200, 200, 14, 6, 5, 0, 0.5f), ink);
                arm.Fill(VectorPath.Star(346, 300, 11, 5, 5, 0, 0.5f), ink);
                arm.Restore();
                c.DrawImage(arm, -70, 40, 480, 480);
                TattooPen(c, 300, 150);
                break;
            }
        }
    }

    private static void Crown(VectorCanvas c, float cx, float cy, float s)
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

    private static void Snowflake(VectorCanvas c, float x, float y, float r)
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

    private static void TattooPen(VectorCanvas c, float x, float y)
    {
        c.Save();
        c.RotateAround(35, x, y);
        ArtStyle.Part(c, VectorPath.RoundRect(x - 16, y - 90, 32, 120, 14), Palette.LilacDeep, L);
        ArtStyle.Part(c, VectorPath.RoundRect(x - 20, y - 30, 40, 30, 8), Palette.Silver, D);
        ArtStyle.Part(c, new VectorPath().MoveTo(x - 12, y + 30).LineTo(x + 12, y + 30).LineTo(x + 2, y + 70).LineTo(x - 2, y + 70).Close(), Palette.SilverLight, D);
        c.Stroke(VectorPath.Line(x, y + 70, x, y + 84), 3, Palette.Plum);
        ArtStyle.Glint(c, x - 6, y - 60, 3, 20, 0.6f);
        c.Restore();
    }
}
