using System.Globalization;

namespace Glamourette.Platform;

public sealed class FolderShare : IShare
{
    public const string FolderName = "shared";

    private readonly PlatformServices services;

    internal FolderShare(PlatformServices services) { this.services = services; }

    /// <summary>
    /// Saves the picture as <c>shared/&lt;name&gt;-&lt;yyyyMMdd-HHmmss&gt;.png</c> (the name is the given
    /// file's name without its extension, "shared" when none is given), never replacing a file:
    /// a second picture in the same second, from this copy of the game or another one, gets
    /// "-2", "-3", ... The file appears whole (written aside, then moved in) and a toast says
    /// "Saved to shared/&lt;file&gt;".
    /// </summary>
    public string? SharePicture(byte[] picture, string? fileName = null, string? text = null)
    {
        ArgumentNullException.ThrowIfNull(picture);
        string folder = Path.Combine(services.DataFolder, FolderName);
        string ext = picture.Length >= 3 && picture[0] == 0xFF && picture[1] == 0xD8 ? ".jpg" : ".png";
        string stem = SafeStem(fileName) + "-" + services.Runtime.Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string? aside = null;
        try
        {
            Directory.CreateDirectory(folder);
            aside = Path.Combine(folder, "." + stem + "-" + Guid.NewGuid().ToString("N") + ".part");
            File.WriteAllBytes(aside, picture);
            for (int n = 1; ; n++)
            {
                string name = n == 1 ? stem + ext : $"{stem}-{n.ToString(CultureInfo.InvariantCulture)}{ext}";
                string path = Path.Combine(folder, name);
                if (File.Exists(path)) continue;
                // the name is claimed by creating it exclusively (a move that must not overwrite is
                // not atomic everywhere), then the whole picture is renamed over the empty claim
                try
                {
                    using (new FileStream(path, FileMode.CreateNew, FileAccess.Write)) { }
                }
                catch (IOException) when (File.Exists(path) && n < 10000)
                {
                    continue; // another copy of the game took this name first
                }
                File.Move(aside, path, overwrite: true);
                aside = null;
                Log.Info($"Share: picture saved to {path}{(string.IsNullOrEmpty(text) ? "" : " with the text \"" + text + "\"")}");
                services.Toast.Show($"Saved to {FolderName}/{name}", longDuration: true);
                return path;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Share: could not save the picture in {folder} ({ex.Message})");
            services.Toast.Show("Could not save the picture");
            return null;
        }
        finally
        {
            if (aside is not null)
            {
                try { File.Delete(aside); }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { Log.Warning($"Share: {aside} could not be removed ({ex.Message})"); }
            }
        }
    }

    public void ShareText(string text, string? subject = null)
    {
        Log.Info($"Share: text \"{text}\"{(subject is null ? "" : " (" + subject + ")")}");
        services.Toast.Show("Shared");
    }

    /// <summary>The game's part of the file name: the given name's stem, without path or unsafe characters.</summary>
    private static string SafeStem(string? fileName)
    {
        string name = Path.GetFileNameWithoutExtension(Path.GetFileName(fileName ?? ""));
        if (name.Length > 0)
        {
            var invalid = Path.GetInvalidFileNameChars();
            name = new string(name.Select(c => invalid.Contains(c) || char.IsControl(c) ? '_' : c).ToArray()).Trim().TrimStart('.');
        }
        return name.Length == 0 ? "shared" : name;
    }
}
