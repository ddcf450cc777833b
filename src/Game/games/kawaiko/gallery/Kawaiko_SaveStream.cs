using System.Buffers.Binary;
using System.Text;

namespace Glamourette.Game;

/// <summary>
/// The doll files' container: a binary serialisation stream whose only root object is one string.
/// Written and read by hand: the 17-byte header (root 1, header -1, version 1.0), one string
/// record (id 1, a 7-bit length prefix of at most 5 bytes, at most 1 MB of UTF-8) and the end
/// record. Anything else (class records, other ids, extra bytes) is refused, so an edited file can
/// only ever give a string.
/// </summary>
public static class Kawaiko_SaveStream
{
    public const int MaxTextBytes = 1 << 20;
    public const int HeaderLength = 17;

    private const byte HeaderRecord = 0x00, StringRecord = 0x06, EndRecord = 0x0B;

    public static byte[] Encode(string text)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(text);
        if (utf8.Length > MaxTextBytes) throw new InvalidOperationException($"the doll data is {utf8.Length} bytes, more than {MaxTextBytes}");
        using var ms = new MemoryStream(HeaderLength + 16 + utf8.Length);
        Span<byte> word = stackalloc byte[4];
        ms.WriteByte(HeaderRecord);
        foreach (int v in new[] { 1, -1, 1, 0 })
        {
            BinaryPrimitives.WriteInt32LittleEndian(word, v);
            ms.Write(word);
        }
        ms.WriteByte(StringRecord);
        BinaryPrimitives.WriteInt32LittleEndian(word, 1);
        ms.Write(word);
        uint n = (uint)utf8.Length;
        while (n >= 0x80)
        {
            ms.WriteByte((byte)(n | 0x80));
            n >>= 7;
        }
        ms.WriteByte((byte)n);
        ms.Write(utf8);
        ms.WriteByte(EndRecord);
        return ms.ToArray();
    }

    /// <summary>The root string of a stream; <see cref="FormatException"/> saying what is wrong otherwise.</summary>
    public static string Decode(ReadOnlySpan<byte> data)
    {
        if (data.Length < HeaderLength) throw new FormatException("the file ends inside its header");
        if (data[0] != HeaderRecord) throw new FormatException($"the file does not start with a header record (record type {data[0]})");
        int root = Int(data, 1), header = Int(data, 5), major = Int(data, 9), minor = Int(data, 13);
        if (root != 1 || header != -1 || major != 1 || minor != 0)
            throw new FormatException($"unexpected header (root {root}, header {header}, version {major}.{minor})");
        int pos = HeaderLength;
        if (pos >= data.Length) throw new FormatException("the file ends after its header");
        if (data[pos] != StringRecord) throw new FormatException($"record type {data[pos]} where the string record belongs");
        pos++;
        if (pos + 4 > data.Length) throw new FormatException("the file ends inside the string record");
        int id = Int(data, pos);
        if (id != 1) throw new FormatException($"the string record has id {id}, not 1");
        pos += 4;
        ulong length = 0;
        for (int i = 0; ; i++)
        {
            if (i == 5) throw new FormatException("the string's length prefix is longer than 5 bytes");
            if (pos >= data.Length) throw new FormatException("the file ends inside the string's length");
            byte b = data[pos++];
            length |= (ulong)(b & 0x7F) << (7 * i);
            if ((b & 0x80) == 0) break;
        }
        if (length > MaxTextBytes) throw new FormatException($"the string is {length} bytes long, more than {MaxTextBytes}");
        if ((ulong)pos + length > (ulong)data.Length) throw new FormatException("the string runs past the end of the file");
        string text;
        try
        {
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(data.Slice(pos, (int)length));
        }
        catch (DecoderFallbackException)
        {
            throw new FormatException("the string is not valid UTF-8");
        }
        pos += (int)length;
        if (pos >= data.Length) throw new FormatException("the file has no end record");
        if (data[pos] != EndRecord) throw new FormatException($"record type {data[pos]} where the end record belongs");
        if (pos + 1 != data.Length) throw new FormatException("there are bytes after the end record");
        return text;
    }

    private static int Int(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadInt32LittleEndian(data.Slice(at, 4));
}
