using System.Globalization;

namespace Glamourette.Platform;

public sealed class FolderShare : IShare
{
    public const string FolderName = "shared";

    private readonly PlatformServices services;

    internal FolderShare(PlatformServices services) { this.services = services; }

    public string? SharePicture(byte[] picture, string? fileName = null, string? text = null)
    {
        ArgumentNullException.ThrowIfNull(picture);
        string folder = Path.Combine(services.DataFolder, FolderName);
        string name = SafeName(fileName, picture);
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, name);
            string stem = Path.GetFileNameWithoutExtension(name), ext = Path.GetExtension(name);
            for (int n = 1; File.Exists(path); n++) path = Path.Combine(folder, $"{stem}-{n.ToString(CultureInfo.InvariantCulture)}{ext}");
            File.WriteAllBytes(path, picture);
            Log.Info($"Share: picture saved to {path}{(string.IsNullOrEmpty(text) ? "" : " with the text \"" + text + "\"")}");
            services.Toast.Show($"Saved to {path}", longDuration: true);
            return path;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Share: could not save the picture in {folder} ({ex.Message})");
            services.Toast.Show("Could not save the picture");
            return null;
        }
    }

    public void ShareText(string text, string? subject = null)
    {
        Log.Info($"Share: text \"{text}\"{(subject is null ? "" : " (" + subject + ")")}");
        services.Toast.Show("Shared");
    }

    private string SafeName(string? fileName, byte[] picture)
    {
        string ext = picture.Length >= 3 && picture[0] == 0xFF && picture[1] == 0xD8 ? ".jpg" : ".png";
        string name = Path.GetFileName(fileName ?? "");
        if (name.Length > 0)
        {
            var invalid = Path.GetInvalidFileNameChars();
            name = new string(name.Select(c => invalid.Contains(c) || char.IsControl(c) ? '_' : c).ToArray()).TrimStart('.');
        }
        if (name.Length == 0)
            name = "shared_" + services.Runtime.Clock.Now.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture) + ext;
        else if (Path.GetExtension(name).Length == 0) name += ext;
        return name;
    }
}
