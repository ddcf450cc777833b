/*
 * Keeps a hair piece's length and style as two strings and picks its picture from them. Length
 * tools act on trigger entry, so one contact moves one level; style tools act while in contact,
 * guarded so that a style already set is not applied again. Both paths record the new value, look
 * up a sprite in a table row and end in Show, which swaps the picture and fades it in.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A hair piece: scissors and the grower change its length one level per contact, the curler,
/// waver and straightener its style once; each change fades the new look in.
/// </summary>
public sealed partial class Plaitory_HairBehaviour : Behaviour
{
    public const string Small = "small", Medium = "Medium", Large = "large";
    public const string Normal = "Normal", Curly = "Curly", Wavy = "Wavy", Stright = "Stright";

    /// <summary>By style, each indexed by length (small, Medium, large).</summary>
    public Sprite?[] WaveHair = [], CurlHair = [], StrightHair = [];
    /// <summary>By length, each indexed by style (Normal, Curly, Wavy, Stright).</summary>
    public Sprite?[] SmallHair = [], MedHair = [], LargeHair = [];

    public string size = Large;
    public string style = Normal;
    public string tool = "";
    public AudioSource? cut, grow, curl, wave, stright;
    public ParticleSystem? cuthair;
    public bool active = true;

    /// <summary>
    /// Unknown names fall through to the last arm, so an unexpected size counts as large here, and
    /// an unexpected style as Normal below.
    /// </summary>
    public static int LengthIndex(string size) => size switch { Small => 0, Medium => 1, _ => 2 };
    public static int StyleIndex(string style) => style switch { Curly => 1, Wavy => 2, Stright => 3, _ => 0 };

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        tool = other.tag;
        switch (tool)
        {
            // one length level per contact (holding the tool still does not run the hair down to nothing)
            case "reduce":
                Play(cut);
                Log.Info("Hair size " + size);
                if (size == Medium) SetLength(Small);
                else if (size == Large) SetLength(Medium);
                // The clippings show only until the first "reduce" contact ends, because the exit
                // handler then clears active.
                if (Alive(cuthair) && active) cuthair.sceneObject.SetActive(true);
                break;
            case "increase":
                Play(grow);
                if (size == Small) SetLength(Medium);
                else if (size == Medium) SetLength(Large);
                break;
        }
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        tool = other.tag;
        switch (tool)
        {
            case "reduce": Play(cut); break;
            // The guard matters because this callback repeats during contact: without it the fade
            // would restart from 0.2 each time and the hair would never become opaque.
            case "Curl" when style != Curly: Play(curl); SetStyle(Curly); break;
            case "Wave" when style != Wavy: Play(wave); SetStyle(Wavy); break;
            case "Stright" when style != Stright: Play(stright); SetStyle(Stright); break;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag("reduce"))
        {
            if (Alive(cuthair)) cuthair.sceneObject.SetActive(false);
            active = false;
        }
        tool = "";
        var sr = GetComponent<SpriteRenderer>();
        if (Alive(sr)) sr.color = Color.white;
    }

    /// <summary>
    /// The row is chosen by the new length and the index by the current style: cutting large Curly
    /// hair gives Medium, so MedHair[1] is shown.
    /// </summary>
    public void SetLength(string newSize)
    {
        size = newSize;
        var row = newSize switch { Small => SmallHair, Medium => MedHair, _ => LargeHair };
        Show(Pick(row, StyleIndex(style)));
    }

    /// <summary>
    /// Here the row is chosen by style and the index by length: Wavy on small hair shows
    /// WaveHair[0].
    /// </summary>
    public void SetStyle(string newStyle)
    {
        style = newStyle;
        var row = newStyle switch { Curly => CurlHair, Wavy => WaveHair, _ => StrightHair };
        Show(Pick(row, LengthIndex(size)));
    }

    /// <summary>
    /// A short or empty table gives null instead of throwing; Show then keeps the old picture but
    /// still fades it, and the new size or style stays recorded.
    /// </summary>
    private static Sprite? Pick(Sprite?[] row, int i) => i >= 0 && i < row.Length ? row[i] : null;

    private void Show(Sprite? sprite)
    {
        var sr = GetComponent<SpriteRenderer>();
        if (!Alive(sr)) return;
        if (sprite is not null) sr.sprite = sprite;
        sr.color = new Color(1, 1, 1, 0.2f);
        Tweens.ToAlpha(() => sr.color, c => sr.color = c, 1f, 1f).SetTarget(sr);
    }

    private static void Play(AudioSource? s)
    {
        // Stay callbacks call this repeatedly, so a clip that is still playing is left to finish
        // instead of starting over.
        if (Alive(s) && !s.isPlaying) s.Play();
    }
}
