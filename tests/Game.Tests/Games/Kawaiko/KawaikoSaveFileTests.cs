/*
 * Checks the doll save file at two levels: the bytes that Kawaiko_SaveStream writes and reads, and
 * what the persister does with the file on disk. The small builders put together the expected
 * header, length prefix and string record by hand, so the encoder is compared with bytes it did
 * not make itself. The disk tests open the splash, which loads the file, and then call WriteData
 * or restart over the same folder. Together they hold that an unreadable file is set aside, a
 * failed write leaves the old file as it was, and a run reads its data once.
 */
using System.Text;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Kawaiko;

public sealed class KawaikoSaveFileTests : IDisposable
{
    private KawaikoRun run = new();

    public void Dispose()
    {
        run.Dispose();
        run.DeleteFolder();
    }

    /// <summary>
    /// The header is 17 bytes long. The string record therefore starts at index 17 and, after five
    /// bytes of its own, its length prefix starts at index 22; the tests below index the stream by
    /// these two positions.
    /// </summary>
    private static readonly byte[] Header = [0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0];

    private static byte[] Stream(params byte[][] parts) => parts.SelectMany(p => p).ToArray();

    private static byte[] StringRecord(string text)
    {
        // The prefix counts UTF-8 bytes, not characters, so text outside ASCII gets a length
        // larger than its string length.
        var utf8 = Encoding.UTF8.GetBytes(text);
        return Stream([0x06, 1, 0, 0, 0], Prefix(utf8.Length), utf8);
    }

    private static byte[] Prefix(int n)
    {
        var b = new List<byte>();
        // Seven bits go out at a time, lowest first, with the high bit set while more follow. For
        // 200 the loop writes 0xC8 and leaves 1, giving C8 01; 127 skips the loop and takes one
        // byte.
        for (; n >= 0x80; n >>= 7) b.Add((byte)(n | 0x80));
        b.Add((byte)n);
        return b.ToArray();
    }

    /// <summary>
    /// Sets only the given indexes; the other flags keep the false that a new ItemLock starts with.
    /// </summary>
    private static ItemLock Lock(string path, params int[] locked)
    {
        var l = new ItemLock { path = path };
        foreach (int i in locked) l.status[i] = true;
        return l;
    }

    /// <summary>Opens the splash, whose kept persister reads the files, and returns the doll data.</summary>
    private Kawaiko_SaveDoll OpenSplash()
    {
        run.Open(Kawaiko_Scenes.Loading);
        return PersistantSO.Instance!.LevelStatus!;
    }

    private void Restart()
    {
        run.Dispose();
        // Folder is fixed in the constructor, so it can still be read from the disposed run. Only
        // the files carry over; everything in memory starts anew.
        run = new KawaikoRun(run.Folder);
    }

    [Fact]
    public void AnEmptyAssetAndOneLockEntryAreWrittenAsTheThreeRecords()
    {
        var empty = new Kawaiko_SaveDoll();
        Assert.Equal("""{"doll":[],"ItemsLock":[],"ItemsLock1":[]}""", empty.ToJson());
        Assert.Equal(Stream(Header, StringRecord(empty.ToJson()), [0x0B]), Kawaiko_SaveStream.Encode(empty.ToJson()));

        var one = new Kawaiko_SaveDoll { ItemsLock = [Lock("Kawaiko Slicing/hair/", 2, 36)] };
        // A lock entry is written with all 37 flags, so index 36 is the last one and tests the end
        // of the array.
        string flags = string.Join(",", Enumerable.Range(0, 37).Select(i => i is 2 or 36 ? "true" : "false"));
        string json = $$"""{"doll":[],"ItemsLock":[{"path":"Kawaiko Slicing/hair/","status":[{{flags}}]}],"ItemsLock1":[]}""";
        Assert.Equal(json, one.ToJson());
        var bytes = Kawaiko_SaveStream.Encode(json);
        Assert.Equal(Stream(Header, StringRecord(json), [0x0B]), bytes);

        var back = new Kawaiko_SaveDoll();
        back.OverwriteFromJson(Kawaiko_SaveStream.Decode(bytes));
        Assert.Equal(json, back.ToJson());
    }

    [Theory]
    [InlineData(127, new byte[] { 0x7F })]
    [InlineData(128, new byte[] { 0x80, 0x01 })]
    [InlineData(200, new byte[] { 0xC8, 0x01 })]
    [InlineData(16384, new byte[] { 0x80, 0x80, 0x01 })]
    public void TheLengthPrefixTakesSevenBitsAByte(int length, byte[] prefix)
    {
        var bytes = Kawaiko_SaveStream.Encode(new string('a', length));
        Assert.Equal(prefix, bytes[22..(22 + prefix.Length)]);
        Assert.Equal(length, Kawaiko_SaveStream.Decode(bytes).Length);
    }

    [Fact]
    public void SavedDollsAndLocksComeBackInTheNextRunAndAMissingFileLeavesTheAuthoredData()
    {
        var data = OpenSplash();
        Assert.False(File.Exists(run.SaveFile));
        Assert.Empty(data.doll);
        Assert.Equal(13, data.ItemsLock.Count);
        // A missing file is the normal first start, so it must bring no warning, and the 13
        // authored locks stand.
        Assert.False(run.Warned("kawaiko_0.pso"));

        var doll = new Doll();
        doll.DollComplete[3] = "1 (4)";
        doll.DollComplete[5] = "0";
        data.doll.Add(doll);
        data.ItemsLock.Add(Lock("Kawaiko Slicing/Face/eyes/", 5));
        data.ItemsLock1.Add(Lock("Kawaiko Slicing/pets/", 1, 2));
        // Taken before the write, so the same text can be compared with the bytes on disk and with
        // what the next run loads.
        string written = data.ToJson();
        PersistantSO.Instance!.WriteData();
        Assert.Equal(Kawaiko_SaveStream.Encode(written), File.ReadAllBytes(run.SaveFile));

        Restart();
        Assert.Equal(written, OpenSplash().ToJson());
    }

    public static TheoryData<string, byte[]> HostileFiles()
    {
        var good = Kawaiko_SaveStream.Encode("""{"doll":[]}""");
        // Five bytes with the high bit set and then a sixth: a 32-bit length never needs more than
        // five, so the reader has to stop instead of shifting on.
        var longPrefix = Stream(Header, [0x06, 1, 0, 0, 0, 0x80, 0x80, 0x80, 0x80, 0x80, 0x01], "{}"u8.ToArray(), [0x0B]);
        // The prefix 0x40 promises 64 bytes, but only the two of "{}" and the closing byte follow.
        var pastEnd = Stream(Header, [0x06, 1, 0, 0, 0, 0x40], "{}"u8.ToArray(), [0x0B]);
        // Changed on a copy, because the other cases still cut and extend the good bytes.
        var wrongType = (byte[])good.Clone();
        wrongType[17] = 0x05;
        // a formatter stream of an object: library record, then a class record with its members
        var classRecord = Stream(Header, [0x0C, 2, 0, 0, 0, 3], "Lib"u8.ToArray(), [0x05, 1, 0, 0, 0, 4], "Evil"u8.ToArray(), [0, 0, 0, 0, 0, 2, 0, 0, 0, 0x0B]);
        return new()
        {
            { "truncated", good[..12] },
            { "cut inside the text", good[..^4] },
            { "wrong record type", wrongType },
            { "a length prefix of 6 bytes", longPrefix },
            { "a length past the end", pastEnd },
            { "bad JSON", Kawaiko_SaveStream.Encode("{\"doll\":[{\"DollComplete\":") },
            { "JSON of another shape", Kawaiko_SaveStream.Encode("""{"doll":5}""") },
            { "a class record", classRecord },
            { "bytes after the end", Stream(good, [0x0B]) },
        };
    }

    [Theory]
    [MemberData(nameof(HostileFiles))]
    public void AFileThatIsNotOurStreamIsMovedAsideAndTheAuthoredDataStays(string what, byte[] bytes)
    {
        Directory.CreateDirectory(run.Folder);
        // The file must be in place before the splash opens, since the persister reads it only
        // then.
        File.WriteAllBytes(run.SaveFile, bytes);
        var data = OpenSplash();

        Assert.Empty(data.doll);
        Assert.False(File.Exists(run.SaveFile), what);
        // The rejected bytes are kept unchanged under the .bad name, so nothing of the player's
        // file is lost.
        Assert.Equal(bytes, File.ReadAllBytes(run.SaveFile + ".bad"));
        Assert.True(run.Warned("kawaiko_0.pso could not be read"), what);
        Assert.True(run.Warned("the game goes on with the authored data"), what);

        // the next write starts a good file; the bad one stays aside
        PersistantSO.Instance!.WriteData();
        Assert.Equal(((Kawaiko_SaveDoll)KawaikoAuthoredData.Asset()).ToJson(), Kawaiko_SaveStream.Decode(File.ReadAllBytes(run.SaveFile)));
        Assert.True(File.Exists(run.SaveFile + ".bad"));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileWhole()
    {
        var data = OpenSplash();
        data.doll.Add(new Doll());
        PersistantSO.Instance!.WriteData();
        var before = File.ReadAllBytes(run.SaveFile);

        // A directory under the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(run.SaveFile + ".tmp");
        data.doll.Add(new Doll());
        PersistantSO.Instance.WriteData();

        Assert.Equal(before, File.ReadAllBytes(run.SaveFile));
        Assert.True(run.Warned("Could not write the doll data 0"));
    }

    [Fact]
    public void TheKeptPersisterReadsOncePerRunAndASecondOneRemovesItself()
    {
        OpenSplash();
        var first = PersistantSO.Instance;
        // This doll is added in memory only and never written. If the second visit to the splash
        // loaded the data again, the list would be empty at the end instead of holding one.
        first!.LevelStatus!.doll.Add(new Doll());
        run.Open(Kawaiko_Scenes.GamePlay);
        run.Open(Kawaiko_Scenes.Loading);
        run.Host.Step();
        Assert.Same(first, PersistantSO.Instance);
        Assert.Single(SceneObject.FindAllNamed("Kawaiko_Persister"));
        Assert.Single(first.LevelStatus.doll);
    }
}
