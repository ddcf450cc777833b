using BenchmarkDotNet.Attributes;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Benchmarks;

/// <summary>PNG encode of a portrait screen capture and decode of a square photo-sized picture.</summary>
[MemoryDiagnoser]
public class PictureBenchmarks
{
    private Texture2D capture = null!;
    private byte[] square = [];

    [GlobalSetup]
    public void SetUp()
    {
        _ = new Runtime();
        // a capture-like picture: the room, the cards and a face laid out on a 1080 x 1920 screen
        var screen = new VectorCanvas(1080, 1920);
        screen.DrawTexture(BackgroundArt.Room(RoomKind.Salon), 0, 0, 1080, 1920);
        int i = 0;
        foreach (var g in Enum.GetValues<GameCard>())
        {
            screen.DrawTexture(CardArt.Card(g), 40 + i % 3 * 340, 80 + i / 3 * 430, 320, 400);
            i++;
        }
        capture = screen.ToTexture("capture");
        var photo = new VectorCanvas(1080, 1080);
        photo.FillAll(Paint.Radial(540, 540, 800, Palette.PeachDeep, Palette.Lilac));
        photo.DrawImage(FaceArt.Face(new FaceStyle(SkinTone.Tan, HairStyle.Curly, HairColor.Black, EyeColor.Brown, LipColor.Berry, true, 2, 1024)).FlattenCanvas(), 28, 28, 1024, 1024);
        square = ImageConversion.EncodeToPNG(photo.ToTexture("photo"));
    }

    [Benchmark]
    public int EncodeCapturePng() => PngCodec.Encode(capture.width, capture.height, capture.Pixels, withAlpha: false).Length;

    [Benchmark]
    public int DecodeSquarePng() => ImageConversion.Decode(square)!.width;

    [Benchmark]
    public int EncodeCaptureJpg() => ImageConversion.EncodeToJPG(capture).Length;
}
