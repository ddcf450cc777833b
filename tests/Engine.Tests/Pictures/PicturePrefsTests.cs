namespace Glamourette.Engine.Tests.Pictures;

public sealed class PicturePrefsTests
{
    [Fact]
    public void Pictures_round_trip_through_stored_preferences_and_survive_a_restart()
    {
        string folder = Path.Combine(Path.GetTempPath(), "glamourette-picture-prefs-" + Guid.NewGuid().ToString("N"));
        var page = TextureTests.Numbered(120, 80);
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
                Prefs.Save();
            }
            using (new GameHost(new GameHostOptions { DataFolder = folder }))
            {
                var sprite = PicturePrefs.GetSprite("SavedSprite_3");
                Assert.Equal(page.GetPixels32(), sprite!.texture.GetPixels32());
                var back = new Texture2D(4, 4);
                Assert.True(PicturePrefs.LoadInto("PhotoSaved0", back));
                Assert.Equal((1080, 1920, TextureFormat.RGB24), (back.width, back.height, back.format));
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
    public void Broken_or_missing_pictures_leave_the_authored_picture_alone(string? stored)
    {
        using var host = new GameHost();
        if (stored is not null) Prefs.SetString("PhotoSaved1", stored);
        var authored = TextureTests.Numbered(3, 2);
        Assert.False(PicturePrefs.LoadInto("PhotoSaved1", authored));
        Assert.Null(PicturePrefs.GetTexture("PhotoSaved1"));
        Assert.Equal(TextureTests.Numbered(3, 2).GetPixels32(), authored.GetPixels32());
        if (stored is { Length: > 0 }) Assert.Contains(host.Logs.Entries, e => e.Level == LogLevel.Warning);
    }
}
