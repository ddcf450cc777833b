/*
 * Checks the generated art by reading its pixels and by comparing object identity through
 * ArtCache. The pixel tests compare masks and stamps with geometry worked out here or by ArtProbe,
 * while the cache tests clear or destroy pictures and ask for them again. The cache is shared by
 * the whole process, so tests that depend on a fresh drawing clear it first. One test writes a
 * contact sheet to disk, and only when an environment variable names the file.
 */
using System.Diagnostics;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Art;

public sealed class ArtKitTests
{
    [Theory]
    [InlineData(NailShape.Round, false)]
    [InlineData(NailShape.Oval, false)]
    [InlineData(NailShape.Square, false)]
    [InlineData(NailShape.Almond, false)]
    [InlineData(NailShape.Stiletto, false)]
    [InlineData(NailShape.Coffin, false)]
    [InlineData(NailShape.Square, true)]
    public void NailLayersHaveAlphaInsideTheNailAndExactlyZeroOutside(NailShape shape, bool foot)
    {
        const int size = 256;
        var style = new HandStyle(SkinTone.Tan, shape, foot ? Palette.Rose : null, 0, size);
        var art = foot ? HandArt.Foot(style) : HandArt.Hand(style);
        var digits = foot ? HandArt.Toes : HandArt.Fingers;
        Assert.Equal(5, art.Nails.Count);
        // Nail paths are laid out on a 512 unit square, so at size 256 they are scaled by 0.5 to
        // reach texture pixels.
        float k = size / 512f;
        for (int i = 0; i < 5; i++)
        {
            var nail = art.Nails[i];
            var outline = digits[i].NailPath(shape).Flatten(Matrix2D.Scaling(k, k), 0.05f);
            int inside = 0;
            for (int y = 0; y < size; y++)
                for (int x = 0; x < size; x++)
                {
                    var (isIn, d) = ArtProbe.Locate(outline, x + 0.5f, y + 0.5f);
                    byte a = ArtProbe.AlphaTopDown(nail, x, y);
                    // Pixels within 0.75 of the outline are left unchecked, as smoothing may cover
                    // them in part. A pixel's corner is about 0.71 from its centre, so beyond 0.75
                    // the edge cannot cross it.
                    if (!isIn && d > 0.75f) Assert.True(a == 0, $"nail {i + 1} has alpha {a} outside at {x},{y}");
                    if (isIn && d > 0.75f) { Assert.True(a > 0, $"nail {i + 1} is empty inside at {x},{y}"); inside++; }
                }
            // Without a minimum count, an outline too thin to hold any checked pixel would pass
            // unnoticed.
            Assert.True(inside > 20, "the nail covers some pixels");
            // the reported box (texture pixels, y from the bottom) holds the nail's middle
            var b = art.NailBounds[i];
            // The point halfway along the nail on its centre line. Paths run y down and the box y
            // up, so y is flipped with size - y.
            var mid = digits[i].NailFrame.Apply(0, digits[i].NailLength * 0.5f);
            Assert.True(b.Contains(new Vector2(mid.x * k, size - mid.y * k)));
        }
    }

    [Theory]
    [InlineData(16)]
    [InlineData(64)]
    [InlineData(101)]
    public void BrushStampsAreFullyOpaqueInsideAndClearOutside(int size)
    {
        var hard = BrushArt.Hard(size);
        var soft = BrushArt.Soft(size, 0.5f);
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                // The last pixel before the rim is free to be partly covered: at size 16 the hard
                // stamp is opaque up to 7 from the centre and clear from 8.
                if (d <= r - 1) Assert.Equal(255, hard.GetPixel32(x, y).a);
                if (d <= r * 0.5f) Assert.Equal(255, soft.GetPixel32(x, y).a);
                if (d >= r) { Assert.Equal(0, hard.GetPixel32(x, y).a); Assert.Equal(0, soft.GetPixel32(x, y).a); }
            }
        // Samples about three quarters of the way out, between the soft stamp's solid core and its
        // rim. At size 64 that is pixel (56, 32), about 24.5 from the centre, with the core ending
        // at 16 and the rim at 32.
        Assert.InRange(soft.GetPixel32((int)(r * 1.75f), (int)r).a, 1, 254);
    }

    [Fact]
    public void CacheSharesOnePictureAndRebuildsADestroyedOne()
    {
        using var host = new GameHost();
        var a = ToolArt.Tool(ToolKind.Comb, null, 64);
        Assert.Same(a, ToolArt.Tool(ToolKind.Comb, null, 64));
        // The colour is part of what identifies a picture, so another colour must not return the
        // shared one.
        Assert.NotSame(a, ToolArt.Tool(ToolKind.Comb, Palette.Gold, 64));
        var face = FaceArt.Face(new FaceStyle(Size: 64));
        Assert.Same(face, FaceArt.Face(new FaceStyle(Size: 64)));

        EngineObject.Destroy(a);
        // Only one layer of the face is destroyed, yet the next request must return a face whose
        // layers are all alive.
        EngineObject.Destroy(face.Lips);
        // The destroyed picture is looked at only after a step of the host, which carries out the
        // destruction.
        host.Step();
        Assert.False(EngineObject.Alive(a));
        var again = ToolArt.Tool(ToolKind.Comb, null, 64);
        Assert.NotSame(a, again);
        Assert.True(EngineObject.Alive(again));
        Assert.True(FaceArt.Face(new FaceStyle(Size: 64)).AllAlive());
    }

    [Fact]
    public void GeneratorsAreDeterministic()
    {
        var face = new FaceStyle(SkinTone.Brown, HairStyle.Curly, HairColor.Pink, EyeColor.Green, LipColor.Berry, true, 3, 128);
        var pet = new PetStyle(PetKind.Dog, 2, 128);
        var doll = new DollStyle(SkinTone.Beige, HairStyle.Braids, HairColor.Ginger, Height: 256);
        string f1 = ArtProbe.Hash(FaceArt.Face(face)), p1 = ArtProbe.Hash(PetArt.Pet(pet)), d1 = ArtProbe.Hash(DollArt.Doll(doll));
        string c1 = ArtProbe.Hash(CardArt.Card(GameCard.Glamfix, 100, 125));
        // Without clearing, the second round would get the cached pictures back and compare them
        // with themselves.
        ArtCache.Clear();
        Assert.Equal(f1, ArtProbe.Hash(FaceArt.Face(face)));
        Assert.Equal(p1, ArtProbe.Hash(PetArt.Pet(pet)));
        Assert.Equal(d1, ArtProbe.Hash(DollArt.Doll(doll)));
        Assert.Equal(c1, ArtProbe.Hash(CardArt.Card(GameCard.Glamfix, 100, 125)));
        // Guards against a hash that stays the same whatever is drawn.
        Assert.NotEqual(f1, ArtProbe.Hash(FaceArt.Face(face with { Eyes = EyeColor.Blue })));
    }

    [Fact]
    public void ACardKeepsNoneOfItsIngredientsButWhatWasCachedBeforeStays()
    {
        ArtCache.Clear();
        var kept = ArtCache.Get("kept", () => new object());
        object? inner = null;
        // Inside the scope, pictures cached earlier are found as usual. Those built inside are
        // dropped when it ends, the returned one included.
        var made = ArtCache.Ingredients(() =>
        {
            Assert.Same(kept, ArtCache.Get("kept", () => new object()));
            inner = ArtCache.Get("inner", () => new object());
            return ArtCache.Get("outer", () => new object());
        });
        // what the scope built is built again when asked for later; what was there before is still shared
        Assert.NotSame(inner, ArtCache.Get("inner", () => new object()));
        Assert.NotSame(made, ArtCache.Get("outer", () => new object()));
        Assert.Same(kept, ArtCache.Get("kept", () => new object()));

        ArtCache.Clear();
        CardArt.Card(GameCard.Ateliera);
        // The count of 1 is the card itself; whatever was cached while drawing it is gone.
        Assert.Equal(1, ArtCache.Count);
    }

    [Fact]
    public void CardsDrawnSideBySideMatchEachCardDrawnAloneInGameOrder()
    {
        ArtCache.Clear();
        var all = CardArt.Cards(80, 100);
        var games = Enum.GetValues<GameCard>();
        Assert.Equal(games.Length, all.Length);
        // Makes each card below a new drawing, so the pixel comparison is between two separate
        // results.
        ArtCache.Clear();
        for (int i = 0; i < games.Length; i++)
        {
            var alone = CardArt.Card(games[i], 80, 100);
            Assert.NotSame(alone, all[i]);
            Assert.Equal("Cards/" + games[i], all[i].name);
            Assert.True(alone.Pixels.AsSpan().SequenceEqual(all[i].Pixels), $"card {games[i]} differs");
        }
    }

    [Fact]
    public void LayersOfAPictureShareOneSizeAndMessesStayOnTheFur()
    {
        ILayeredArt[] all =
        {
            FaceArt.Face(new FaceStyle(Size: 96)),
            HandArt.Hand(new HandStyle(Size: 96)),
            DollArt.Doll(new DollStyle(Height: 192)),
            PetArt.Pet(new PetStyle(PetKind.Cat, 0, 96)),
            TattooArt.Customer(new TattooStyle(TattooArea.Back, Size: 96)),
            HairArt.Style(HairStyle.Ponytail, HairColor.Mint, 96),
        };
        foreach (var art in all)
        {
            var first = art.Layers[0].Texture;
            Assert.All(art.Layers, l => Assert.True(l.Texture.width == first.width && l.Texture.height == first.height, l.Name));
        }
        var item = ClothesArt.Item(new ClothesStyle(ClothingSlot.Dress, 1, null, 192));
        // Height 192 gives a width of 96, half the height.
        Assert.Equal((96, 192), (item.width, item.height));

        var pet = PetArt.Pet(new PetStyle(PetKind.Dog, 1, 96));
        var tattoo = TattooArt.Customer(new TattooStyle(TattooArea.Arm, Size: 96));
        // Both pictures are 96 by 96 with layers of equal size, so one index names the same pixel
        // in each layer.
        for (int i = 0; i < 96 * 96; i++)
        {
            if (pet.Body.Pixels[i].a == 0) Assert.True(pet.Mud.Pixels[i].a == 0 && pet.Dirt.Pixels[i].a == 0);
            if (tattoo.Skin.Pixels[i].a == 0) Assert.Equal(0, tattoo.Area.Pixels[i].a);
        }
        // An entirely empty mud layer would satisfy the loop above, so some mud has to exist.
        Assert.Contains(pet.Mud.Pixels, p => p.a > 0);
    }

    [Fact]
    public void RegisteredPathsGiveSpritesNamedAfterTheirLastSegment()
    {
        using var host = new GameHost();
        ArtKit.Register(host.Runtime);
        foreach (var path in new[] { "Art/Icons/Coin", "Art/Icons/Download", "Art/Brushes/Soft", "Art/Stickers/Bow", "Art/Buttons/Mint" })
        {
            var sprite = Resources.Load<Sprite>(path);
            Assert.NotNull(sprite);
            // The expected name is the text after the last slash: "Art/Icons/Coin" gives "Coin".
            Assert.Equal(path[(path.LastIndexOf('/') + 1)..], sprite.name);
            Assert.Same(sprite, Resources.Load<Sprite>(path));
        }
        // Unknown names under a known folder give null instead of throwing.
        Assert.Null(Resources.Load<Sprite>("Art/Icons/Unicorn"));
        Assert.Null(ArtKit.Texture("Art/Cards/Nothing"));
        Assert.Equal(12, ArtKit.Catalogue.Keys.Count(k => k.StartsWith("Art/Cards/", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Writes the contact sheet of the whole kit when GLAMOURETTE_ART_SHEET names a PNG file:
    /// <c>GLAMOURETTE_ART_SHEET=/tmp/art-sheet.png dotnet test tests/Game.Tests --filter Category=ArtSheet</c>.
    /// A copy a quarter of the size, with fewer colour levels, is written next to it ("-small.png").
    /// </summary>
    [Fact]
    [Trait("Category", "ArtSheet")]
    public void WritesTheContactSheetOnRequest()
    {
        string? path = Environment.GetEnvironmentVariable("GLAMOURETTE_ART_SHEET");
        // In an ordinary run the variable is unset and the test passes without drawing or writing.
        if (string.IsNullOrEmpty(path)) return;
        var sheet = ArtContactSheet.Render();
        var tex = sheet.ToTexture("sheet");
        File.WriteAllBytes(path, PngCodec.Encode(tex.width, tex.height, tex.Pixels, withAlpha: false));
        var small = new VectorCanvas(sheet.Width / 4, sheet.Height / 4);
        small.DrawImage(sheet, 0, 0, small.Width, small.Height);
        var st = small.ToTexture("sheet-small");
        // fewer colour levels keep the small copy compact enough to keep in the repository
        var px = st.Pixels;
        // The mask clears the low three bits, leaving 32 levels per channel: 203 becomes 200 and
        // 255 becomes 248. Alpha is set to 255.
        for (int i = 0; i < px.Length; i++)
            px[i] = new Color32((byte)(px[i].r & 0xF8), (byte)(px[i].g & 0xF8), (byte)(px[i].b & 0xF8), 255);
        // Passing null drops the extension, so "sheet.png" leads to "sheet-small.png" in the same
        // folder.
        File.WriteAllBytes(Path.ChangeExtension(path, null) + "-small.png", PngCodec.Encode(st.width, st.height, st.Pixels, withAlpha: false));
        Assert.True(new FileInfo(path).Length > 0);
    }
}
