/*
 * Checks how file names built from data are reduced to one path segment, and how files are
 * written, moved aside and read. Tests that touch the disk work in a temporary folder with a
 * random name, created by the constructor and deleted in Dispose, so that runs do not meet each
 * other's files.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Storage;

public sealed class DataFilesTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "glamourette-files-" + Guid.NewGuid().ToString("N")[..8]);

    public DataFilesTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        // A folder that cannot be deleted because of an I/O error must not fail a test that has
        // passed.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>
    /// Both ".." and a separator become one underscore, so "../../" turns into four. An empty name
    /// becomes "_", since a path needs a file name.
    /// </summary>
    [Theory]
    [InlineData("doll_1.json", "doll_1.json")]
    [InlineData("../../etc/passwd", "____etc_passwd")]
    [InlineData("..", "_")]
    [InlineData("a/b\\c:d", "a_b_c_d")]
    [InlineData("", "_")]
    [InlineData("line\nbreak", "line_break")]
    public void NamesFromGameDataAreMadeSafe(string name, string expected) =>
        Assert.Equal(expected, DataFiles.SafeName(name));

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("sub/../../x")]
    [InlineData("..")]
    public void NoFileNameBuiltFromDataLeavesItsFolder(string name)
    {
        string path = DataFiles.PathIn(folder, name);
        Assert.StartsWith(Path.GetFullPath(folder) + Path.DirectorySeparatorChar, path);
        // The parent has to be the folder itself: separators in the name do not create subfolders.
        Assert.Equal(Path.GetFullPath(folder), Path.GetDirectoryName(path));
    }

    [Fact]
    public void WritesAreAtomicAndSerialised()
    {
        string path = Path.Combine(folder, "stickers.json");
        // Eight threads write the same path 20 times, each with its own letter. If two writes
        // mixed, the file would hold more than one letter or have a wrong length. It is read after
        // the threads have ended.
        var writers = Enumerable.Range(0, 8).Select(i => new Thread(() =>
        {
            for (int k = 0; k < 20; k++) DataFiles.WriteAllText(path, new string((char)('a' + i), 10_000));
        })).ToList();
        writers.ForEach(t => t.Start());
        writers.ForEach(t => t.Join());
        string text = File.ReadAllText(path);
        Assert.Equal(10_000, text.Length);
        Assert.Single(text.Distinct());
        // Temporary files must be gone once the writes are done.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    [Fact]
    public void AnUnreadableFileIsMovedAsideWithAFreshNameEachTime()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            string path = Path.Combine(folder, "dolls.json");
            File.WriteAllText(path, "{broken");
            Assert.EndsWith("dolls.json.bad", DataFiles.MoveAside(path, "not JSON"));
            // The file is created again under its old name, so the second move finds
            // "dolls.json.bad" taken and has to count on to "-2".
            File.WriteAllText(path, "{broken again");
            Assert.EndsWith("dolls.json.bad-2", DataFiles.MoveAside(path, "not JSON"));
            Assert.False(File.Exists(path));
            Assert.True(log.Contains("kept aside as dolls.json.bad-2"));
            // The file has been moved away, and reading a missing file gives null instead of an
            // exception.
            Assert.Null(DataFiles.TryReadText(path, "the dolls"));
        }
        finally { Log.RemoveSink(log); }
    }
}
