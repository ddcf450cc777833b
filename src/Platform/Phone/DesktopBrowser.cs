using System.Diagnostics;

namespace Glamourette.Platform;

/// <summary>
/// Hands http and https links to <c>xdg-open</c>: the link is the program's only argument
/// (no shell, nothing is parsed), so a link cannot run anything else. Other schemes, relative links,
/// links with spaces or control characters are refused with a warning. With the "noBrowser" setting
/// or <c>GLAMOURETTE_NO_BROWSER=1</c> (tests and CI) the link is only logged.
/// </summary>
public sealed class DesktopBrowser : IBrowser
{
    public const string Opener = "xdg-open";
    public const string NoBrowserVariable = "GLAMOURETTE_NO_BROWSER";

    private readonly PlatformSettings settings;
    private readonly IProcessLauncher launcher;

    public DesktopBrowser(PlatformSettings settings, IProcessLauncher? launcher = null)
    {
        this.settings = settings;
        this.launcher = launcher ?? new ProcessLauncher();
    }

    public bool Open(string url)
    {
        if (!IsWebLink(url, out var uri))
        {
            Log.Warning($"Browser: refused to open \"{Printable(url)}\" (only http and https links are opened)");
            return false;
        }
        string link = uri.AbsoluteUri;
        if (settings.NoBrowser || Environment.GetEnvironmentVariable(NoBrowserVariable) == "1")
        {
            Log.Info($"Browser: would open {link} (opening is switched off)");
            return true;
        }
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add(link);
        if (!launcher.TryStart(info, out var failure))
        {
            Log.Warning($"Browser: could not open {link} ({failure})");
            return false;
        }
        Log.Info($"Browser: opened {link}");
        return true;
    }

    /// <summary>True for an absolute http or https link with a host and no spaces or control characters.</summary>
    public static bool IsWebLink(string? url, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrEmpty(url) || url.Length > 4096) return false;
        if (url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c))) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var u)) return false;
        if (u.Scheme != Uri.UriSchemeHttp && u.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(u.Host)) return false;
        uri = u;
        return true;
    }

    private static string Printable(string? s)
    {
        if (s is null) return "(null)";
        var t = new string(s.Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return t.Length > 200 ? t[..200] + "…" : t;
    }
}
