using System.Collections;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// A photo slot of an album page: it takes the next photo number when enabled and shows that
/// photo after its delay (on a page the book opened already turned, once that page is turned back),
/// or, as the first empty slot, becomes the next-level slot. Photos are decoded on workers, never
/// in a frame: those of the page on show while their delay runs, those of a turned page once it is
/// the one the previous button brings back next; a photo not decoded yet when its slot would show
/// it shows in the first frame after it is. Stored photos
/// are checked before decoding: too long a text, broken Base64, data that is not a JPEG or a
/// picture of another size than the screen leave the slot on its loading picture.
/// </summary>
public sealed partial class Tressory_SSRetrive : Behaviour
{
    /// <summary>Longest stored photo text read (a full-screen JPEG is far smaller).</summary>
    public const int MaxPhotoText = 8 * 1024 * 1024;

    public int id;
    public int pagenumber;
    public float time;
    public Sprite? loading, default_image, sp;
    public Rect rect;
    public bool lastLoadedImage;
    public Tressory_NewPageManager? pagemanager;
    public SceneObject? hover;
    public Text? PageNo_Text;

    private SpriteRenderer? Renderer => GetComponent<SpriteRenderer>();

    /// <summary>A stored photo decoded on a worker, and the text it was decoded from.</summary>
    public sealed record Decoded(string Text, int Width, int Height, Color32[]? Pixels);

    /// <summary>This slot's photo, being decoded ahead of its showing (null until started).</summary>
    private Task<Decoded>? reading;

    /// <summary>True once the slot's delay is over and it waits for its page to be shown.</summary>
    private bool waitsForPage;

    /// <summary>Whether the photo on show was decoded on a worker before the frame that showed it needed it.</summary>
    public bool DecodedAhead { get; private set; }

    private static Tressory_AlbumManagerGeneric? Album =>
        Alive(Tressory_AlbumManagerGeneric._instance) ? Tressory_AlbumManagerGeneric._instance : null;

    protected override void OnStart()
    {
        var r = Renderer;
        if (Alive(r)) r.sprite = loading;
        var album = Album;
        id = album?.Photo_id ?? 0;
        pagenumber = Alive(pagemanager) ? pagemanager.page_id : 0;
        int photos = album?.ShownPhotos ?? Tressory_AlbumManagerGeneric.ShownPhotoCount();
        if (id < photos)
        {
            if (Alive(hover)) hover.SetActive(false);
            // a photo of the page on show is decoded while its delay runs
            if (!OnATurnedPage) ReadAhead();
            StartRoutine(ImagesLoad_delay(), nameof(ImagesLoad_delay));
        }
        else
        {
            if (album is not null && album.lastloadedImage_activated)
            {
                if (Alive(hover)) hover.SetActive(false);
            }
            else
            {
                lastLoadedImage = true;
                var box = GetComponent<Collider2D>();
                if (Alive(box)) box.enabled = true;
                if (Alive(hover)) hover.SetActive(true);
                if (album is not null) album.lastloadedImage_activated = true;
            }
            if (Alive(r)) r.sprite = default_image;
            transform.localScale = new Vector3(0.8f, 0.8f, 0.8f);
        }
        if (album is not null)
        {
            album.Photo_id++;
            if (Alive(PageNo_Text)) PageNo_Text.text = album.Photo_id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private IEnumerator ImagesLoad_delay()
    {
        yield return new WaitSeconds(time);
        // the pages the book opens already turned lie out of sight (scale 0): their photos are
        // decoded only once their page is the next one the previous button brings back, so an
        // album of a hundred photos opens as fast as one of four and holds only the pictures that
        // have been on show and the next page's
        waitsForPage = true;
        yield return new WaitUntil(() =>
        {
            if (!OnATurnedPage) return true;
            if (NextBack) ReadAhead();
            return false;
        });
        waitsForPage = false;
        // a page brought back before its photos were read: all of its slots start now, side by side
        ReadAhead();
        if (Alive(pagemanager))
            foreach (var slot in pagemanager.GetComponentsInChildren<Tressory_SSRetrive>(true))
                if (slot.waitsForPage) slot.ReadAhead();
        // the frame never waits for a decoding: a photo still being decoded shows once it is done
        if (reading is { IsCompleted: false } pending) yield return new WaitUntil(() => pending.IsCompleted);
        DisplayPic(id);
    }

    /// <summary>True while the slot's page is turned and is the one the previous button brings back next.</summary>
    private bool NextBack => OnATurnedPage && Album is { } album && pagemanager!.page_id == album.CurrentPage;

    /// <summary>Whether this slot's photo is being decoded or has been (and not shown yet).</summary>
    public bool ReadingAhead => reading is not null;

    /// <summary>
    /// Starts decoding this slot's stored photo on a drawing-ahead thread (once), quietly: whatever
    /// is wrong with it is found and logged when the slot shows it, as without reading ahead. A run
    /// without a window gives the decoding its real time while it lasts.
    /// </summary>
    private void ReadAhead()
    {
        if (reading is not null) return;
        string key = "PhotoSaved" + id;
        if (!Prefs.HasKey(key)) return;
        string text = Prefs.GetString(key);
        if (text.Length > MaxPhotoText) return;
        reading = Task.Factory.StartNew(() =>
        {
            var bytes = new byte[text.Length * 3 / 4 + 3];
            if (!Convert.TryFromBase64String(text, bytes, out int n)) return new Decoded(text, 0, 0, null);
            var data = bytes.AsSpan(0, n);
            return JpgCodec.HasSignature(data) && ImageFile.TryDecode(data, out int w, out int h, out Color32[] px, out _)
                ? new Decoded(text, w, h, px)
                : new Decoded(text, 0, 0, null);
        }, CancellationToken.None, TaskCreationOptions.DenyChildAttach, ArtWorkers.Scheduler);
        AheadPaced.Add(sceneObject, reading);
    }

    /// <summary>True while the slot's page is one the book opened already turned (hidden).</summary>
    public bool OnATurnedPage => Alive(pagemanager) && pagemanager.transform.localScale.x == 0;

    /// <summary>Shows photo <paramref name="n"/> when it can be read and is of the screen's size.</summary>
    public void DisplayPic(int n)
    {
        var anim = GetComponent<SimpleAnimation>();
        if (Alive(anim)) anim.enabled = true;
        rect = new Rect(0, 0, Screen.width, Screen.height);
        var ahead = n == id ? reading : null;
        reading = null;
        bool ready = ahead is { IsCompleted: true };
        var texture = ReadPhoto(n, Screen.width, Screen.height, ahead);
        if (texture is null) return;
        DecodedAhead = ready && ahead is { IsCompletedSuccessfully: true, Result.Pixels: not null };
        sp = Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), 100f);
        var r = Renderer;
        if (Alive(r)) r.sprite = sp;
        if (Alive(anim)) anim.Play();
    }

    /// <summary>
    /// Photo n as a texture, or null (logged) when it is missing, unreadable or not of the given
    /// size; <paramref name="ahead"/> is its decoding started earlier (used when it decoded the
    /// same stored text).
    /// </summary>
    public static Texture2D? ReadPhoto(int n, int width, int height, Task<Decoded>? ahead = null)
    {
        string key = "PhotoSaved" + n;
        try
        {
            if (!Prefs.HasKey(key))
            {
                Log.Warning($"Tressory album: there is no photo \"{key}\"");
                return null;
            }
            string text = Prefs.GetString(key);
            if (text.Length > MaxPhotoText)
            {
                Log.Warning($"Tressory album: the photo \"{key}\" is too long to read ({text.Length} characters)");
                return null;
            }
            // decoded ahead from this very text: it is Base64 of a JPEG picture, of this size
            if (ahead?.GetAwaiter().GetResult() is { Pixels: { } px } done && string.Equals(done.Text, text, StringComparison.Ordinal))
            {
                if (done.Width != width || done.Height != height)
                {
                    Log.Warning($"Tressory album: the photo \"{key}\" is {done.Width}x{done.Height}, not the screen's {width}x{height}; it is not shown");
                    return null;
                }
                var decoded = new Texture2D(1, 1, name: key);
                decoded.LoadDecoded(done.Width, done.Height, px, jpeg: true);
                return decoded;
            }
            byte[]? data = ImageFile.FromBase64(text);
            if (data is null)
            {
                Log.Warning($"Tressory album: the photo \"{key}\" is not Base64 text");
                return null;
            }
            if (!JpgCodec.TryReadSize(data, out int w, out int h, out string? error))
            {
                Log.Warning($"Tressory album: the photo \"{key}\" is not a JPEG picture ({error})");
                return null;
            }
            if (w != width || h != height)
            {
                Log.Warning($"Tressory album: the photo \"{key}\" is {w}x{h}, not the screen's {width}x{height}; it is not shown");
                return null;
            }
            var texture = new Texture2D(1, 1, name: key);
            return texture.LoadImage(data) ? texture : null;
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or FormatException)
        {
            Log.Warning($"Tressory album: the photo \"{key}\" could not be read ({ex.Message})");
            return null;
        }
    }

    protected override void OnUpdate()
    {
        if (!lastLoadedImage || !Input.GetMouseButtonDown(0)) return;
        var box = GetComponent<Collider2D>();
        if (!Alive(box) || !box.enabled) return;
        if (Physics2D.OverlapPoint(TouchHelperSet.ToWorld(Input.mousePosition)) != box) return;
        OnSlotPressed();
    }

    /// <summary>A press on the slot's collider (only the next-level slot has one enabled).</summary>
    public void OnSlotPressed()
    {
        if ((Album?.ShownPhotos ?? Tressory_AlbumManagerGeneric.ShownPhotoCount()) < 1)
        {
            Tressory_Vibration.Vibrate(70);
            MobileToast.Show(Tressory_HairControllManager.AlbumEmpty, true);
            Log.Info(Tressory_HairControllManager.AlbumEmpty);
            return;
        }
        var album = Album;
        if (lastLoadedImage && album is not null && pagenumber == album.CurrentPage + 1)
        {
            Log.Info("mouse Down on album picture select");
            album.AlbumPhoto();
        }
    }
}
