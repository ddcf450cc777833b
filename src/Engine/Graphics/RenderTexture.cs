namespace Glamourette.Engine;

/// <summary>
/// A picture the engine draws into: a camera rendered into it (see <see cref="CameraTargets"/>),
/// a clear, a stretched copy. Its pixels are an ordinary CPU-side buffer, so it works headless,
/// and it is a <see cref="Texture2D"/> itself: after each drawing it hands its pixels for upload,
/// so sprites, raw images and materials can show it on the desktop like any texture.
/// Reading back: <see cref="Texture2D.ReadPixels"/> from <see cref="active"/>, or <see cref="ReadInto"/>.
/// </summary>
public class RenderTexture : Texture2D
{
    private static RenderTexture? activeTarget;
    private static Runtime? activeOwner;
    private static readonly List<RenderTexture> TemporaryPool = new();
    private bool created = true;

    public RenderTexture(int width, int height, int depth = 0, RenderTextureFormat format = RenderTextureFormat.ARGB32, string name = "render texture")
        : base(width, height, TextureFormat.RGBA32, name: name)
    {
        this.depth = depth;
        this.format = format;
    }

    /// <summary>Depth bits asked for; nothing is depth-tested, so it is only remembered.</summary>
    public int depth { get; set; }

    public new RenderTextureFormat format { get; }

    /// <summary>
    /// The render texture pixel reads come from, or null for the screen. It belongs to the
    /// running game: a new runtime starts with none.
    /// </summary>
    public static RenderTexture? active
    {
        get => ReferenceEquals(activeOwner, Runtime.HasCurrent ? Runtime.Current : null) && Alive(activeTarget) ? activeTarget : null;
        set
        {
            activeTarget = value;
            activeOwner = Runtime.HasCurrent ? Runtime.Current : null;
        }
    }

    public bool Create()
    {
        created = true;
        return true;
    }

    public bool IsCreated() => created;

    /// <summary>Drops the contents (cleared to transparent); the texture can still be drawn into afterwards.</summary>
    public void Release()
    {
        created = false;
        Array.Clear(Pixels);
        MarkAll();
        Apply();
    }

    /// <summary>Nothing to do: contents are kept until drawn over.</summary>
    public void DiscardContents() { }

    /// <summary>Fills the whole picture with a colour (alpha kept) and hands it for upload.</summary>
    public void Clear(Color color)
    {
        created = true;
        Array.Fill(Pixels, (Color32)color);
        MarkAll();
        Apply();
    }

    /// <summary>Copies the picture into a texture, which takes this size if it differs, and applies it.</summary>
    public Texture2D ReadInto(Texture2D target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (target.width != width || target.height != height) target.Reinitialize(width, height);
        Graphics.CopyTexture(this, target);
        return target;
    }

    /// <summary>A new readable texture holding the picture (RGB24 drops alpha).</summary>
    public Texture2D ToTexture2D(TextureFormat textureFormat = TextureFormat.RGBA32, string? textureName = null)
    {
        var t = new Texture2D(width, height, textureFormat, name: textureName ?? name);
        return ReadInto(t);
    }

    // ---- temporaries -----------------------------------------------------------------------------

    /// <summary>A render texture of this size from the pool of released temporaries, or a new one. Contents are not cleared.</summary>
    public static RenderTexture GetTemporary(int width, int height, int depth = 0, RenderTextureFormat format = RenderTextureFormat.ARGB32)
    {
        for (int i = TemporaryPool.Count - 1; i >= 0; i--)
        {
            RenderTexture t = TemporaryPool[i];
            if (!Alive(t)) { TemporaryPool.RemoveAt(i); continue; }
            if (t.width != width || t.height != height) continue;
            TemporaryPool.RemoveAt(i);
            t.depth = depth;
            t.created = true;
            return t;
        }
        return new RenderTexture(width, height, depth, format, "temporary render texture");
    }

    /// <summary>Hands a temporary back to the pool (a few are kept; the rest are destroyed).</summary>
    public static void ReleaseTemporary(RenderTexture temporary)
    {
        if (!Alive(temporary) || TemporaryPool.Contains(temporary)) return;
        if (ReferenceEquals(activeTarget, temporary)) activeTarget = null;
        TemporaryPool.Add(temporary);
        while (TemporaryPool.Count > MaxPooled)
        {
            RenderTexture old = TemporaryPool[0];
            TemporaryPool.RemoveAt(0);
            Destroy(old);
        }
    }

    private const int MaxPooled = 4;
}
