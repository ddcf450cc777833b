/*
 * Turns bottom-up Color32 pictures into PNG bytes and back, checking what it reads as it goes.
 * Encoding is one pass: each row is packed, filtered, deflated into a memory buffer, and that
 * buffer is written as a single IDAT chunk between IHDR and IEND. Decoding has two stages:
 * ReadChunks walks the chunks and fills a DecodeState with header, palette and transparency key,
 * then Decompress inflates the joined IDAT bytes, undoes the row filters and stores pixels using
 * that state. Helpers signal bad data by throwing, and TryDecode turns this into its error text.
 * The CRC register, the Paeth predictor and the signature serve both directions.
 */
using System.Buffers.Binary;
using System.IO.Compression;

using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldCodecs;

/// <summary>
/// PNG reading and writing for the engine's pictures (rows stored bottom-up, as everywhere
/// in the engine). Writes 8-bit RGBA or RGB with a per-row filter choice; reads every
/// standard colour type and bit depth, Adam7 interlacing and tRNS transparency.
/// </summary>
internal static class PngCodec
{
    /// <summary>Largest width or height accepted when reading.</summary>
    public const int MaxSide = 16384;

    /// <summary>
    /// A constant byte list returned as a span needs no new array on each call.
    /// </summary>
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>True when the data starts with the PNG signature.</summary>
    public static bool HasSignature(ReadOnlySpan<byte> data) => data.StartsWith(Signature);

    // ---------------------------------------------------------------- writing

    /// <summary>
    /// Encodes a bottom-up picture as an 8-bit PNG, RGBA when <paramref name="withAlpha"/>
    /// is set, otherwise RGB (alpha dropped).
    /// </summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<Color32> pixels, bool withAlpha = true)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(width <= 0 ? nameof(width) : nameof(height), "picture sides must be positive");
        // The product is taken as long so that large sides cannot wrap around and pass the check.
        // A longer span is accepted, and the extra pixels are ignored.
        if ((long)width * height > pixels.Length)
            throw new ArgumentException($"{width}x{height} needs {(long)width * height} pixels, got {pixels.Length}", nameof(pixels));
        int bpp = withAlpha ? 4 : 3;
        // The extra 1 is the filter byte in front of each row. Passing this check also guarantees
        // that the int products for stride and stride + 1 below do not overflow.
        if ((long)width * bpp + 1 > Array.MaxLength)
            throw new ArgumentOutOfRangeException(nameof(width), "picture is too wide");

        var output = new MemoryStream();
        output.Write(Signature);

        Span<byte> ihdr = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr[4..], height);
        ihdr[8] = 8;                          // bit depth
        ihdr[9] = (byte)(withAlpha ? 6 : 2);  // colour type
        // Compression method, filter method and interlacing, the same three bytes ParseHeader
        // checks; zero in the last one means rows are written in plain order.
        ihdr[10] = 0; ihdr[11] = 0; ihdr[12] = 0;
        WriteChunk(output, "IHDR"u8, ihdr);

        var idat = new MemoryStream();
        // The compressor must be disposed before idat is read, because only then are the last
        // deflate block and the checksum written. leaveOpen keeps the memory stream usable
        // afterwards, since its Length is still needed.
        using (var z = new ZLibStream(idat, CompressionLevel.Optimal, leaveOpen: true))
        {
            int stride = width * bpp;
            var prev = new byte[stride];
            var cur = new byte[stride];
            // One scratch row per filter type, each prefixed with its filter byte.
            var candidates = new byte[5][];
            for (int f = 0; f < 5; f++) candidates[f] = new byte[stride + 1];

            for (int row = 0; row < height; row++)
            {
                // The file's first row is the top of the picture.
                var src = pixels.Slice((height - 1 - row) * width, width);
                PackRow(src, cur, withAlpha);
                // The returned array is one of the shared candidates and is overwritten by the
                // next call, so it has to be written out before the next row is filtered. prev
                // starts as all zeros, which is the row the format assumes above the first one.
                byte[] best = FilterRow(cur, prev, bpp, candidates, firstRow: row == 0);
                z.Write(best);
                (prev, cur) = (cur, prev);
            }
        }
        // GetBuffer avoids a copy but exposes the whole backing array, so the span is cut to the
        // bytes actually written.
        WriteChunk(output, "IDAT"u8, idat.GetBuffer().AsSpan(0, (int)idat.Length));
        WriteChunk(output, "IEND"u8, ReadOnlySpan<byte>.Empty);
        return output.ToArray();
    }

    private static void PackRow(ReadOnlySpan<Color32> src, byte[] dst, bool withAlpha)
    {
        // The output offset advances by 4 or 3 bytes per pixel; dst must hold exactly the stride
        // that Encode computed for the same withAlpha value.
        int o = 0;
        if (withAlpha)
        {
            foreach (var c in src) { dst[o] = c.r; dst[o + 1] = c.g; dst[o + 2] = c.b; dst[o + 3] = c.a; o += 4; }
        }
        else
        {
            foreach (var c in src) { dst[o] = c.r; dst[o + 1] = c.g; dst[o + 2] = c.b; o += 3; }
        }
    }

    /// <summary>
    /// Filters one row with all five filters and returns the candidate (filter byte first)
    /// with the smallest sum of absolute values when read as signed bytes.
    /// </summary>
    private static byte[] FilterRow(byte[] cur, byte[] prev, int bpp, byte[][] candidates, bool firstRow)
    {
        int n = cur.Length;
        byte[] best = candidates[0];
        long bestScore = long.MaxValue;
        // On the first row "Up" equals "None" and "Paeth" equals "Sub"; skip the copies.
        for (int f = 0; f < 5; f++)
        {
            // Leaving these out cannot change the result: they would only tie with filters 0 and
            // 1, and a tie never replaces an earlier candidate.
            if (firstRow && (f == 2 || f == 4)) continue;
            var dst = candidates[f].AsSpan(1, n);
            candidates[f][0] = (byte)f;
            switch (f)
            {
                case 0:
                    cur.CopyTo(dst);
                    break;
                case 1:
                    // The first pixel has no left neighbour, which counts as zero, so its bytes
                    // are stored unchanged. From bpp onwards each byte is compared with the same
                    // channel one pixel to the left.
                    for (int i = 0; i < bpp; i++) dst[i] = cur[i];
                    for (int i = bpp; i < n; i++) dst[i] = (byte)(cur[i] - cur[i - bpp]);
                    break;
                case 2:
                    for (int i = 0; i < n; i++) dst[i] = (byte)(cur[i] - prev[i]);
                    break;
                case 3:
                    for (int i = 0; i < bpp; i++) dst[i] = (byte)(cur[i] - (prev[i] >> 1));
                    // The sum is formed as int, so it keeps its ninth bit before halving; adding
                    // as bytes would give a different average. Unfilter does the same.
                    for (int i = bpp; i < n; i++) dst[i] = (byte)(cur[i] - ((cur[i - bpp] + prev[i]) >> 1));
                    break;
                default:
                    // With left and upper-left both zero, the Paeth predictor comes out as the
                    // byte above, so it is subtracted directly.
                    for (int i = 0; i < bpp; i++) dst[i] = (byte)(cur[i] - prev[i]);
                    for (int i = bpp; i < n; i++) dst[i] = (byte)(cur[i] - Paeth(cur[i - bpp], prev[i], prev[i - bpp]));
                    break;
            }
            long score = 0;
            // A byte from 128 up stands for a small negative difference. For example 5 - 10 is
            // stored as 251 and adds 256 - 251 = 5 to the score, the same as a difference of +5.
            foreach (byte v in dst) score += v < 128 ? v : 256 - v;
            // The strict comparison keeps the lowest filter number on equal scores. A flat row of
            // zeros therefore uses filter 0.
            if (score < bestScore) { bestScore = score; best = candidates[f]; }
        }
        return best;
    }

    /// <summary>
    /// Picks whichever of left (a), above (b) and upper-left (c) is closest to a + b - c. With 50,
    /// 60 and 40 the estimate is 70, the distances are 20, 10 and 30, and b is returned. Ties go to
    /// a, then b, then c; this order is part of the format, and writer and reader must share it or
    /// the decoded bytes drift apart.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = System.Math.Abs(p - a), pb = System.Math.Abs(p - b), pc = System.Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return a;
        return pb <= pc ? b : c;
    }

    private static void WriteChunk(Stream s, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        s.Write(type);
        s.Write(data);
        // The checksum covers the type and the data but not the length. Update returns the raw
        // register, so the two spans can be chained as if they were joined, with the final xor
        // applied once.
        uint crc = Crc32.Update(Crc32.Update(Crc32.Seed, type), data) ^ Crc32.Seed;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        s.Write(word);
    }

    // ---------------------------------------------------------------- reading

    private readonly record struct Header(int Width, int Height, int BitDepth, int ColourType, bool Interlaced)
    {
        /// <summary>
        /// ParseHeader lets only types 0, 2, 3, 4 and 6 through, so the fallback of 4 channels
        /// means type 6. Palette pictures count as one channel because a row stores indices, not
        /// colours.
        /// </summary>
        public int Channels => ColourType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        public int BitsPerPixel => Channels * BitDepth;
    }

    /// <summary>
    /// Carries what the chunks say from ReadChunks to Decompress and StoreRow. The header must be
    /// set first, since the handling of PLTE, tRNS and IDAT depends on its colour type. Palette
    /// stays null except for type 3.
    /// </summary>
    private sealed class DecodeState
    {
        public Header Header;
        public Color32[]? Palette;
        public int[]? TransparentKey; // grey: 1 sample, RGB: 3 samples, at the file's bit depth
    }

    /// <summary>
    /// Marks problems found by this reader itself, so TryDecode can tell their ready-made messages
    /// from exceptions raised by the decompressor.
    /// </summary>
    private sealed class PngFormatException(string message) : Exception(message);

    /// <summary>
    /// Decodes a PNG into a bottom-up RGBA picture. On any problem returns false with a
    /// readable <paramref name="error"/>; never throws on bad data.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out int width, out int height, out Color32[] pixels, out string? error)
    {
        width = 0; height = 0; pixels = Array.Empty<Color32>();
        try
        {
            var state = new DecodeState();
            byte[] compressed = ReadChunks(data, state);
            pixels = Decompress(compressed, state);
            // The sizes are published only after decompression has succeeded, so a failed call
            // leaves both at zero along with an empty pixel array.
            width = state.Header.Width;
            height = state.Header.Height;
            error = null;
            return true;
        }
        catch (PngFormatException e)
        {
            error = "PNG: " + e.Message;
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            // zlib reports damaged streams as either of these
            error = "PNG: compressed image data is corrupt (" + e.Message + ")";
        }
        catch (OutOfMemoryException)
        {
            error = "PNG: not enough memory for the picture";
        }
        pixels = Array.Empty<Color32>();
        return false;
    }

    private static byte[] ReadChunks(ReadOnlySpan<byte> data, DecodeState state)
    {
        if (data.Length < Signature.Length || !data.StartsWith(Signature))
            throw new PngFormatException("not a PNG file (bad signature)");

        var idat = new MemoryStream();
        bool haveHeader = false, sawIdat = false, idatEnded = false;
        int pos = Signature.Length;
        while (true)
        {
            // Twelve bytes is the smallest chunk: 4 for length, 4 for type, 4 for the CRC and no
            // body. This check also keeps the subtraction below from going negative before its
            // cast to uint.
            if (data.Length - pos < 12)
                throw new PngFormatException("file is truncated (no IEND chunk)");
            uint length = BinaryPrimitives.ReadUInt32BigEndian(data[pos..]);
            var type = data.Slice(pos + 4, 4);
            string name = ChunkName(type);
            // The length is compared while still unsigned, before any cast or slice, so a huge
            // value is reported as truncation instead of turning into a negative int.
            if (length > int.MaxValue || length > (uint)(data.Length - pos - 12))
                throw new PngFormatException($"file is truncated inside the {name} chunk");
            var body = data.Slice(pos + 8, (int)length);
            uint stored = BinaryPrimitives.ReadUInt32BigEndian(data[(pos + 8 + (int)length)..]);
            // The position moves past the whole chunk here, before any branch, so that the
            // continue below cannot read the same chunk again.
            pos += 12 + (int)length;

            // Bit 0x20 is the lower-case bit of an ASCII letter: "IHDR" starts with I (0x49),
            // where it is clear, so the chunk is critical; "tRNS" starts with t (0x74), where it
            // is set, so it is ancillary.
            bool critical = (type[0] & 0x20) == 0;
            uint crc = Crc32.Update(Crc32.Update(Crc32.Seed, type), body) ^ Crc32.Seed;
            if (crc != stored)
            {
                if (critical) throw new PngFormatException($"CRC mismatch in the {name} chunk");
                // A damaged tRNS, for instance, is dropped, and the picture decodes without that
                // transparency.
                continue; // a damaged ancillary chunk is only lost information
            }

            if (!haveHeader && !type.SequenceEqual("IHDR"u8))
                throw new PngFormatException("the first chunk is not IHDR");

            if (type.SequenceEqual("IHDR"u8))
            {
                if (haveHeader) throw new PngFormatException("more than one IHDR chunk");
                state.Header = ParseHeader(body);
                haveHeader = true;
            }
            else if (type.SequenceEqual("PLTE"u8))
            {
                if (sawIdat) throw new PngFormatException("PLTE after image data");
                if (body.Length % 3 != 0 || body.Length == 0 || body.Length > 256 * 3)
                    throw new PngFormatException($"PLTE has a bad length ({body.Length})");
                int count = body.Length / 3;
                var pal = new Color32[count];
                // Entries start fully opaque; a later tRNS chunk lowers the alpha of some of them
                // in place.
                for (int i = 0; i < count; i++) pal[i] = new Color32(body[i * 3], body[i * 3 + 1], body[i * 3 + 2], 255);
                // A suggested palette for a true-colour picture is of no use here.
                if (state.Header.ColourType == 3) state.Palette = pal;
            }
            else if (type.SequenceEqual("tRNS"u8))
            {
                ParseTransparency(body, state);
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                if (idatEnded) throw new PngFormatException("IDAT chunks are not consecutive");
                // Checked at the first image data, which is what lets StoreRow use the palette
                // without a null test.
                if (state.Header.ColourType == 3 && state.Palette == null)
                    throw new PngFormatException("palette picture without a PLTE chunk");
                sawIdat = true;
                // Only the bodies are joined, since the chunks carry one zlib stream that may be
                // cut at any byte.
                idat.Write(body);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                // Reading stops here, so bytes after IEND are not looked at.
                break;
            }
            else
            {
                if (critical) throw new PngFormatException($"unknown critical chunk {name}");
            }
            // Runs after the chunk has been handled: the first other chunk behind the image data
            // sets the flag, and a further IDAT is then refused.
            if (sawIdat && !type.SequenceEqual("IDAT"u8)) idatEnded = true;
        }
        if (!sawIdat) throw new PngFormatException("no image data (IDAT)");
        return idat.ToArray();
    }

    /// <summary>
    /// Gives a printable name for error messages, with a question mark for each byte outside the
    /// visible ASCII range. Chunk types are recognised by their raw bytes, not by this text.
    /// </summary>
    private static string ChunkName(ReadOnlySpan<byte> type)
    {
        Span<char> c = stackalloc char[4];
        for (int i = 0; i < 4; i++) c[i] = type[i] is >= 0x20 and < 0x7F ? (char)type[i] : '?';
        return new string(c);
    }

    private static Header ParseHeader(ReadOnlySpan<byte> body)
    {
        if (body.Length != 13) throw new PngFormatException($"IHDR has a bad length ({body.Length})");
        // Sides are read unsigned, so a value with the top bit set fails the size limit instead of
        // appearing negative. Once within the limit, the casts to int are lossless, and width
        // times height is at most 16384 * 16384 = 268435456, which fits an int.
        uint w = BinaryPrimitives.ReadUInt32BigEndian(body);
        uint h = BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
        int depth = body[8], colour = body[9];
        if (w == 0 || h == 0) throw new PngFormatException($"picture has no pixels ({w}x{h})");
        if (w > MaxSide || h > MaxSide)
            throw new PngFormatException($"picture is too large ({w}x{h}, at most {MaxSide} per side)");
        bool depthOk = colour switch
        {
            0 => depth is 1 or 2 or 4 or 8 or 16,
            3 => depth is 1 or 2 or 4 or 8,
            2 or 4 or 6 => depth is 8 or 16,
            _ => throw new PngFormatException($"unknown colour type {colour}"),
        };
        if (!depthOk) throw new PngFormatException($"bit depth {depth} is not allowed for colour type {colour}");
        if (body[10] != 0) throw new PngFormatException($"unknown compression method {body[10]}");
        if (body[11] != 0) throw new PngFormatException($"unknown filter method {body[11]}");
        if (body[12] > 1) throw new PngFormatException($"unknown interlace method {body[12]}");
        return new Header((int)w, (int)h, depth, colour, body[12] == 1);
    }

    private static void ParseTransparency(ReadOnlySpan<byte> body, DecodeState state)
    {
        switch (state.Header.ColourType)
        {
            case 3:
                if (state.Palette == null) throw new PngFormatException("tRNS before PLTE");
                if (body.Length > state.Palette.Length)
                    throw new PngFormatException("tRNS has more entries than the palette");
                // The list may be shorter than the palette, and the remaining colours keep alpha
                // 255. With four colours and two bytes, only entries 0 and 1 change.
                for (int i = 0; i < body.Length; i++) state.Palette[i].a = body[i];
                break;
            case 0:
                if (body.Length != 2) throw new PngFormatException("tRNS has a bad length for a grey picture");
                // The key is stored as 16 bits whatever the bit depth, and is kept unscaled
                // because StoreRow compares it with raw samples.
                state.TransparentKey = [BinaryPrimitives.ReadUInt16BigEndian(body)];
                break;
            case 2:
                if (body.Length != 6) throw new PngFormatException("tRNS has a bad length for an RGB picture");
                state.TransparentKey =
                [
                    BinaryPrimitives.ReadUInt16BigEndian(body),
                    BinaryPrimitives.ReadUInt16BigEndian(body[2..]),
                    BinaryPrimitives.ReadUInt16BigEndian(body[4..]),
                ];
                break;
            default:
                throw new PngFormatException("tRNS is not allowed for pictures with an alpha channel");
        }
    }

    // Adam7 passes: x start, y start, x step, y step.
    private static readonly (int X, int Y, int Dx, int Dy)[] Adam7 =
    [
        (0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2),
    ];

    /// <summary>
    /// Inflates the image data and rebuilds the picture pass by pass. All passes come from one
    /// continuous zlib stream, so they must be read in table order, and each row must be consumed
    /// completely before the next.
    /// </summary>
    private static Color32[] Decompress(byte[] compressed, DecodeState state)
    {
        var hd = state.Header;
        // Filters work on whole bytes, so the distance to the left neighbour is at least 1: 1-bit
        // grey gives 1 / 8 = 0, raised to 1, while 16-bit RGB gives 48 / 8 = 6.
        int filterBpp = System.Math.Max(1, hd.BitsPerPixel / 8);
        using var z = new ZLibStream(new MemoryStream(compressed, writable: false), CompressionMode.Decompress);

        // A plain picture is treated as a single pass that starts at the corner and steps by one,
        // so both layouts share the loops below.
        ReadOnlySpan<(int X, int Y, int Dx, int Dy)> passes = hd.Interlaced ? Adam7 : [(0, 0, 1, 1)];

        // Deflate never packs more than about 1032 bytes into one, so a header promising far
        // more than the data could hold is a truncated (or hostile) file: say so before
        // allocating the picture.
        long rawSize = 0;
        foreach (var p in passes)
        {
            // Rounds up to count the columns and rows a pass touches. For the pass starting at x 4
            // with step 8, a width of 5 gives (5 - 4 + 7) / 8 = 1 column, and a width of 4 gives 7
            // / 8 = 0.
            long pw = (hd.Width - p.X + p.Dx - 1) / p.Dx, ph = (hd.Height - p.Y + p.Dy - 1) / p.Dy;
            // Each row costs one filter byte plus its pixels rounded up to whole bytes: 10 pixels
            // of 1 bit need 1 + 17 / 8 = 3 bytes.
            if (pw > 0 && ph > 0) rawSize += ph * (1 + (pw * hd.BitsPerPixel + 7) / 8);
        }
        // Ten compressed bytes allow at most 10 * 1032 + 1024 = 11344 raw bytes, so a 100x100 RGBA
        // picture needing 100 * 401 = 40100 is refused.
        if (rawSize > compressed.Length * 1032L + 1024)
            throw new PngFormatException("image data is truncated");

        var pixels = new Color32[hd.Width * hd.Height];
        // The full-width row is the longest any pass can need, so the two buffers are allocated
        // once and sliced for each pass.
        int maxStride = (int)(((long)hd.Width * hd.BitsPerPixel + 7) / 8);
        var prev = new byte[maxStride];
        var cur = new byte[maxStride + 1];
        foreach (var p in passes)
        {
            int pw = (hd.Width - p.X + p.Dx - 1) / p.Dx;
            int ph = (hd.Height - p.Y + p.Dy - 1) / p.Dy;
            if (pw <= 0 || ph <= 0) continue; // empty passes have no rows at all, not even filter bytes
            int stride = (int)(((long)pw * hd.BitsPerPixel + 7) / 8);
            var prevRow = prev.AsSpan(0, stride);
            // Each pass is filtered as a picture of its own, so the row above its first row must
            // be zeros, not the last row of the previous pass.
            prevRow.Clear();
            var raw = cur.AsSpan(0, stride + 1);
            for (int r = 0; r < ph; r++)
            {
                ReadFully(z, raw);
                var line = raw[1..];
                Unfilter(raw[0], line, prevRow, filterBpp);
                int fileY = p.Y + r * p.Dy;
                // The row index is flipped here, because the file counts from the top and the
                // engine from the bottom: file row 0 of a 10-row picture goes to row 9.
                StoreRow(line, pw, p.X, p.Dx, hd.Height - 1 - fileY, pixels, state);
                // The next row's filter refers to decoded bytes, so the copy must come after
                // Unfilter and before raw is filled again.
                line.CopyTo(prevRow);
            }
        }
        return pixels;
    }

    private static void ReadFully(Stream s, Span<byte> buffer)
    {
        int got = 0;
        while (got < buffer.Length)
        {
            // A decompression stream may return fewer bytes than asked for, so the loop continues
            // until the row is full; zero means the stream has ended.
            int n = s.Read(buffer[got..]);
            if (n == 0) throw new PngFormatException("image data is truncated");
            got += n;
        }
    }

    /// <summary>
    /// Decodes the row in place, with byte additions wrapping modulo 256 to reverse the writer's
    /// subtractions. The loops must run from left to right, because filters 1, 3 and 4 use bytes of
    /// the same row that have already been decoded.
    /// </summary>
    private static void Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> prev, int bpp)
    {
        int n = line.Length;
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (int i = bpp; i < n; i++) line[i] += line[i - bpp];
                break;
            case 2:
                for (int i = 0; i < n; i++) line[i] += prev[i];
                break;
            case 3:
                for (int i = 0; i < bpp && i < n; i++) line[i] += (byte)(prev[i] >> 1);
                for (int i = bpp; i < n; i++) line[i] += (byte)((line[i - bpp] + prev[i]) >> 1);
                break;
            case 4:
                for (int i = 0; i < bpp && i < n; i++) line[i] += prev[i];
                for (int i = bpp; i < n; i++) line[i] += (byte)Paeth(line[i - bpp], prev[i], prev[i - bpp]);
                break;
            default:
                throw new PngFormatException($"unknown row filter type {filter}");
        }
    }

    /// <summary>Reads the n-th sample of a row at the given bit depth.</summary>
    private static int Sample(ReadOnlySpan<byte> line, int index, int depth)
    {
        switch (depth)
        {
            case 8: return line[index];
            case 16: return (line[index * 2] << 8) | line[index * 2 + 1];
            default:
                int bit = index * depth;
                // Samples smaller than a byte are packed from the high bits down. At depth 2,
                // index 5 starts at bit 10, so it lies in byte 1 with shift 8 - 2 - 2 = 4, and the
                // mask 3 keeps its two bits.
                int shift = 8 - depth - (bit & 7);
                return (line[bit >> 3] >> shift) & ((1 << depth) - 1);
        }
    }

    /// <summary>
    /// Scales a sample so that its largest value becomes 255. At depth 4 each step is worth 17, so
    /// 15 gives 255; at depth 16 adding 128 rounds to the nearest, so 128 gives 0 and 129 gives 1.
    /// </summary>
    private static byte ToByte(int v, int depth) => depth switch
    {
        8 => (byte)v,
        16 => (byte)((v + 128) / 257),
        _ => (byte)(v * 255 / ((1 << depth) - 1)),
    };

    /// <summary>
    /// Writes one decoded row into engine row y, which the caller has already flipped. Pixel i
    /// lands in column x0 + i * dx, so a pass with start 4 and step 8 fills columns 4, 12 and so
    /// on; the other passes fill the gaps.
    /// </summary>
    private static void StoreRow(ReadOnlySpan<byte> line, int count, int x0, int dx, int y, Color32[] pixels, DecodeState state)
    {
        var hd = state.Header;
        int depth = hd.BitDepth;
        int rowBase = y * hd.Width;
        var key = state.TransparentKey;
        for (int i = 0, x = x0; i < count; i++, x += dx)
        {
            Color32 c;
            switch (hd.ColourType)
            {
                case 0:
                {
                    int v = Sample(line, i, depth);
                    byte g = ToByte(v, depth);
                    // The comparison uses the unscaled sample, because different 16-bit values can
                    // scale to the same byte: 65534 and 65535 both become 255, yet only an exact
                    // match is transparent.
                    c = new Color32(g, g, g, key != null && key[0] == v ? (byte)0 : (byte)255);
                    break;
                }
                case 2:
                {
                    int r = Sample(line, i * 3, depth), g = Sample(line, i * 3 + 1, depth), b = Sample(line, i * 3 + 2, depth);
                    bool clear = key != null && key[0] == r && key[1] == g && key[2] == b;
                    c = new Color32(ToByte(r, depth), ToByte(g, depth), ToByte(b, depth), clear ? (byte)0 : (byte)255);
                    break;
                }
                case 3:
                {
                    // The index is used as read, without ToByte, because scaling would point it at
                    // another entry.
                    int index = Sample(line, i, depth);
                    var pal = state.Palette!;
                    // A palette may hold fewer colours than the bit depth can address, for example
                    // 3 colours at depth 2, where index 3 has no entry.
                    if (index >= pal.Length) throw new PngFormatException($"palette index {index} is outside the palette");
                    c = pal[index];
                    break;
                }
                case 4:
                {
                    byte g = ToByte(Sample(line, i * 2, depth), depth);
                    c = new Color32(g, g, g, ToByte(Sample(line, i * 2 + 1, depth), depth));
                    break;
                }
                default:
                    c = new Color32(ToByte(Sample(line, i * 4, depth), depth), ToByte(Sample(line, i * 4 + 1, depth), depth),
                        ToByte(Sample(line, i * 4 + 2, depth), depth), ToByte(Sample(line, i * 4 + 3, depth), depth));
                    break;
            }
            pixels[rowBase + x] = c;
        }
    }
}

/// <summary>CRC-32 (IEEE, reflected polynomial 0xEDB88320) as PNG chunks use it.</summary>
internal static class Crc32
{
    public const uint Seed = 0xFFFFFFFFu;

    private static readonly uint[] Table = BuildTable();

    private static uint[] BuildTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Performs the eight single-bit steps for one byte value in advance. For n = 128,
            // seven shifts bring the bit down to 1, and the eighth step yields the polynomial
            // itself.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }

    /// <summary>Runs the register over the bytes; start from <see cref="Seed"/> and xor with it at the end.</summary>
    public static uint Update(uint crc, ReadOnlySpan<byte> data)
    {
        var t = Table;
        // The low byte of the register combined with the input byte selects the table entry, which
        // replaces eight single-bit steps. Empty data leaves the register unchanged, as happens
        // for the body of IEND.
        foreach (byte b in data) crc = t[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
