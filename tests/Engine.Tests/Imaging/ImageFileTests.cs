/*
 * Checks that ImageFile picks the right decoder from the bytes themselves, refuses other data with
 * a reason, and turns bytes to base64 and back. The malformed base64 test listens to the
 * process-wide log through a sink of its own, which is why the class sits in a collection that
 * does not run in parallel.
 */
namespace Glamourette.Engine.Tests.Imaging;

/// <summary>Reads the shared log, so it runs on its own.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ImageFileLogCollection
{
    public const string Name = "Image files and the log";
}

[Collection(ImageFileLogCollection.Name)]
public sealed class ImageFileTests
{
    [Fact]
    public void TryDecode_TellsPngFromJpg()
    {
        var px = PngCodecTests.Picture(6, 4);

        Assert.True(ImageFile.TryDecode(PngCodec.Encode(6, 4, px), out int w, out int h, out var fromPng, out var e1), e1);
        Assert.Equal((6, 4), (w, h));
        Assert.Equal(px, fromPng);

        // JPEG is lossy and has no alpha, so only the size and full opacity are compared, not the
        // pixels.
        Assert.True(ImageFile.TryDecode(JpgCodec.Encode(6, 4, px), out w, out h, out var fromJpg, out var e2), e2);
        Assert.Equal((6, 4), (w, h));
        Assert.All(fromJpg, p => Assert.Equal(255, p.a));
    }

    [Theory]
    [InlineData(new byte[0], "no picture")]
    [InlineData(new byte[] { 0x47, 0x49, 0x46, 0x38, 0x39, 0x61 }, "not a PNG or JPEG")]
    [InlineData(new byte[] { 0xFF, 0xD8 }, "not a PNG or JPEG")]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, "PNG")]
    public void TryDecode_RejectsWhatItCannotRead(byte[] data, string reason)
    {
        Assert.False(ImageFile.TryDecode(data, out _, out _, out var px, out var error));
        Assert.Contains(reason, error);
        Assert.Empty(px);
    }

    [Fact]
    public void Base64_RoundTripsBytes()
    {
        byte[] data = [0, 1, 2, 250, 255, 128, 7];
        var back = ImageFile.FromBase64(ImageFile.ToBase64(data));
        Assert.NotNull(back);
        Assert.Equal(data, back);
        Assert.Equal(0, ImageFile.FromBase64("")?.Length);
    }

    /// <summary>
    /// In turn: a character outside the alphabet, padding after a complete group of four, and seven
    /// characters where padding should make eight.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("QUJD=")]
    [InlineData("QUJDRA=")]
    public void FromBase64_MalformedGivesNullAndAWarning(string text)
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            Assert.Null(ImageFile.FromBase64(text));
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("base64", StringComparison.Ordinal));
        }
        finally
        {
            // The sink is removed even when an assertion throws, or it would go on collecting
            // entries from later tests.
            Log.RemoveSink(log);
        }
    }
}
