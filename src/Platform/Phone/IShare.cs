namespace Glamourette.Platform;

/// <summary>The share sheet: pictures are saved under the data folder's <c>shared/</c> and a toast says where.</summary>
public interface IShare
{
    /// <summary>Saves the picture bytes (PNG or JPG) and returns the file's path, or null when it could not be saved.</summary>
    string? SharePicture(byte[] picture, string? fileName = null, string? text = null);

    /// <summary>Shares a text (logged, and toasted).</summary>
    void ShareText(string text, string? subject = null);
}
