namespace Glamourette.Engine;

/// <summary>
/// Pictures kept in the stored preferences as Base64 text under a key (a diary page as PNG, a
/// full-screen photo as JPEG). Reading is guarded: a missing key, text that is not Base64 or
/// bytes that are not a picture give nothing back (logged, except for a missing key), so the
/// caller keeps its authored picture.
/// </summary>
public static class PicturePrefs
{
    /// <summary>Stores a texture as PNG under a key.</summary>
    public static void SetPng(string key, Texture2D texture)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(texture);
        Prefs.SetString(key, ImageFile.ToBase64(texture.EncodeToPNG()));
    }

    /// <summary>Stores a texture as JPEG (quality 1..100, 75 unless told) under a key.</summary>
    public static void SetJpg(string key, Texture2D texture, int quality = 75)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(texture);
        Prefs.SetString(key, ImageFile.ToBase64(texture.EncodeToJPG(quality)));
    }

    /// <summary>Whether a picture (or anything) is stored under the key.</summary>
    public static bool Has(string key) => Prefs.HasKey(key) && Prefs.GetString(key).Length > 0;

    /// <summary>The picture stored under a key as a new texture, or null (logged when the stored text is broken).</summary>
    public static Texture2D? GetTexture(string key)
    {
        byte[]? data = Read(key);
        return data is null ? null : ImageConversion.Decode(data, key);
    }

    /// <summary>Loads the picture under a key into a texture (which takes its size); false leaves the texture as it was.</summary>
    public static bool LoadInto(string key, Texture2D target)
    {
        ArgumentNullException.ThrowIfNull(target);
        byte[]? data = Read(key);
        return data is not null && target.LoadImage(data);
    }

    /// <summary>The picture under a key as a sprite of the whole picture (pivot in the middle), or null.</summary>
    public static Sprite? GetSprite(string key, float pixelsPerUnit = 100f)
    {
        Texture2D? t = GetTexture(key);
        return EngineObject.Alive(t) ? Sprite.Create(t, pixelsPerUnit) : null;
    }

    private static byte[]? Read(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (!Prefs.HasKey(key)) return null;
        string text = Prefs.GetString(key);
        if (text.Length == 0) return null;
        byte[]? data = ImageFile.FromBase64(text);
        if (data is null) Log.Warning($"PicturePrefs: the picture under \"{key}\" is not readable text");
        return data;
    }
}
