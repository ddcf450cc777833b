/*
 * Checks that PicturePrefs stores pictures as text in the preferences and gets them back, also
 * from a second GameHost opened on the same data folder. PNG must return every pixel exactly, JPG
 * only nearly. Damaged or missing entries must fail quietly: no exception, no texture, and the
 * caller's own picture unchanged.
 */
namespace Glamourette.Engine.Tests.Pictures;

public sealed class PicturePrefsTests
{
    [Fact]
    public void Pictures_round_trip_through_stored_preferences_and_survive_a_restart()
    {
        // A new folder for each run keeps runs apart, and the finally block deletes it.
        string folder = Path.Combine(Path.GetTempPath(), "glamourette-picture-prefs-" + Guid.NewGuid().ToString("N"));
        var page = TextureTests.Numbered(120, 80);
        // A partly transparent texel shows that both colour and alpha survive the PNG.
        page.SetPixel32(7, 9, new Color32(1, 2, 3, 40));
        var photo = new Texture2D(1080, 1920, TextureFormat.RGB24);
        for (int y = 0; y < 1920; y++)
            for (int x = 0; x < 1080; x++)
                photo.Pixels[x + y * 1080] = new Color32((byte)(x / 5), (byte)(y / 8), 90, 255);
        try
        {
            using (new GameHost(new GameHostOptions { DataFolder = folder }))
            {
                PicturePrefs.SetPng("SavedSprite_3", page);
                PicturePrefs.SetJpg("PhotoSaved0", photo);
                Assert.Equal(page.GetPixels32(), PicturePrefs.GetTexture("SavedSprite_3")!.GetPixels32());
                // Saved before the first host is disposed, as the second one can only read what
                // reached the folder.
                Prefs.Save();
            }
            using (new GameHost(new GameHostOptions { DataFolder = folder }))
            {
                var sprite = PicturePrefs.GetSprite("SavedSprite_3");
                Assert.Equal(page.GetPixels32(), sprite!.texture.GetPixels32());
                // Starts at 4 x 4 to show that loading replaces the size and format too.
                var back = new Texture2D(4, 4);
                Assert.True(PicturePrefs.LoadInto("PhotoSaved0", back));
                Assert.Equal((1080, 1920, TextureFormat.RGB24), (back.width, back.height, back.format));
                // Red at x = 500 was 500 / 5 = 100, and 6 either way allows for JPEG loss.
                Assert.InRange(back.GetPixel32(500, 1000).r, 94, 106);
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not base64 at all!")]
    [InlineData("AAECAwQF")]
    [MemberData(nameof(HostilePictures))]
    public void Broken_or_missing_pictures_leave_the_authored_picture_alone(string? stored)
    {
        using var host = new GameHost();
        if (stored is not null) Prefs.SetString("PhotoSaved1", stored);
        var authored = TextureTests.Numbered(3, 2);
        Assert.False(PicturePrefs.LoadInto("PhotoSaved1", authored));
        Assert.Null(PicturePrefs.GetTexture("PhotoSaved1"));
        Assert.Equal(TextureTests.Numbered(3, 2).GetPixels32(), authored.GetPixels32());
        // A warning is required only when some text was stored; a missing or empty entry need not
        // log one.
        if (stored is { Length: > 0 }) Assert.Contains(host.Logs.Entries, e => e.Level == LogLevel.Warning);
    }

    /// <summary>Stored picture texts that are valid base64 of damaged or hostile files.</summary>
    public static TheoryData<string?> HostilePictures()
    {
        static byte[] Chunk(string type, byte[] body) => Imaging.TestPng.Chunk(type, body);
        // The claimed size is 10 000 000 000 pixels, more than an int can hold, with only 64 bytes
        // of data behind it.
        var huge = Imaging.TestPng.File(Chunk("IHDR", Imaging.TestPng.Header(100_000, 100_000, 8, 6, false)), Chunk("IDAT", Imaging.TestPng.Deflate(new byte[64])), Chunk("IEND", []));
        var good = PngCodec.Encode(8, 8, new Color32[64]);
        var jpeg = JpgCodec.Encode(16, 16, new Color32[256]);
        var noise = new byte[4096];
        // The fixed seed gives the same noise on every run.
        new Random(5).NextBytes(noise);
        return new TheoryData<string?>
        {
            Convert.ToBase64String(huge),                       // a header claiming 100 000 x 100 000 pixels
            Convert.ToBase64String(good[..(good.Length / 2)]),  // a PNG cut in half
            Convert.ToBase64String(jpeg[..(jpeg.Length / 2)]),  // a JPEG cut in half
            Convert.ToBase64String([.. good[..8], .. noise]),   // a PNG signature and then noise
            Convert.ToBase64String(noise),                      // noise
        };
    }
}
