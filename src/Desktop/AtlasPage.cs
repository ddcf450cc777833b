using static Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Glamourette.Desktop;

/// <summary>
/// One GPU texture shared by many small pictures, filled shelf by shelf (rows of cells of one
/// height class). Freed cells are reused by pictures that fit them; a page whose pictures are
/// all gone starts empty again.
/// </summary>
internal sealed class AtlasPage
{
    // a page is made in the frame that first needs it: 4 MB at this size (a page of 2048 took that
    // frame 13 ms in the software driver)
    public const int Size = 1024;

    private sealed class Shelf
    {
        public int Y, Height, Used;
    }

    private readonly List<Shelf> shelves = new();
    private readonly List<(int X, int Y, int W, int H)> freed = new();
    private int top;

    public RlTexture Texture;
    public int Live { get; private set; }

    public unsafe AtlasPage()
    {
        // storage only: a cell is written whole (its padding too) before anything samples it, so the
        // page is never filled with a blank picture first (16 MB made and copied in the frame that
        // first needs the page)
        uint id = Raylib_cs.Rlgl.LoadTexture(null, Size, Size, Raylib_cs.PixelFormat.UncompressedR8G8B8A8, 1);
        Texture = new RlTexture { Id = id, Width = Size, Height = Size, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8 };
        SetTextureFilter(Texture, Raylib_cs.TextureFilter.Bilinear);
        SetTextureWrap(Texture, Raylib_cs.TextureWrap.Clamp);
    }

    /// <summary>A free cell of at least w x h texels, or false when the page is full.</summary>
    public bool TryAllocate(int w, int h, out int x, out int y)
    {
        for (int i = 0; i < freed.Count; i++)
        {
            var f = freed[i];
            if (f.W < w || f.H < h || f.W > w * 2 || f.H > h * 2) continue;
            freed.RemoveAt(i);
            (x, y) = (f.X, f.Y);
            Live++;
            return true;
        }
        // shelves come in height classes of 16 texels, so similar pictures share them
        int height = (h + 15) & ~15;
        foreach (var s in shelves)
        {
            if (s.Height != height || s.Used + w > Size) continue;
            (x, y) = (s.Used, s.Y);
            s.Used += w;
            Live++;
            return true;
        }
        if (top + height > Size || w > Size) { x = y = 0; return false; }
        var shelf = new Shelf { Y = top, Height = height, Used = w };
        shelves.Add(shelf);
        top += height;
        (x, y) = (0, shelf.Y);
        Live++;
        return true;
    }

    public void Free(AtlasSlot slot)
    {
        Live--;
        if (Live <= 0)
        {
            Live = 0;
            shelves.Clear();
            freed.Clear();
            top = 0;
            return;
        }
        freed.Add((slot.X, slot.Y, slot.CellWidth, slot.CellHeight));
    }

    public void Unload() => UnloadTexture(Texture);
}
