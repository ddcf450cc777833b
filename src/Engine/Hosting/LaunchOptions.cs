/*
 * Turns the command line into settings and picks the data folder from them. Parse reads the words
 * left to right and does not throw on a bad one: it adds a message to Errors and reads on, so a
 * caller has to look at Errors before relying on the rest. Values not given stay null and switches
 * stay false. ResolveDataFolder works from the parsed folder, then the environment, then the
 * user's home, and only names a path without creating it.
 */
using System.Globalization;

namespace Glamourette.Engine;

/// <summary>The command-line options of the game.</summary>
public sealed class LaunchOptions
{
    public string? DataFolder { get; set; }
    public bool Headless { get; set; }
    public bool Deterministic { get; set; }
    public string? Scene { get; set; }
    public double? Seconds { get; set; }
    public DateTime? Now { get; set; }
    public int? Seed { get; set; }
    public string? ScriptFile { get; set; }
    public string? ScreenshotsFolder { get; set; }
    public bool Stats { get; set; }
    public bool Smoke { get; set; }
    public bool Fast { get; set; }
    public bool Overlay { get; set; }
    /// <summary>
    /// Problems in the order met, plus the bare word "help" when help was asked for, so a filled
    /// list does not by itself mean a wrong option.
    /// </summary>
    public List<string> Errors { get; } = new();

    public const string Usage =
        "Options:\n" +
        "  --data DIR            data folder (default $GLAMOURETTE_DATA, else $XDG_DATA_HOME/glamourette or ~/.local/share/glamourette)\n" +
        "  --headless            run without a window\n" +
        "  --deterministic       frames of exactly 1/60 s\n" +
        "  --scene NAME          start in this scene instead of the splash\n" +
        "  --seconds N           quit after N seconds of game time\n" +
        "  --now YYYY-MM-DDTHH:MM  local date and time the clock starts at\n" +
        "  --seed N              seed of the random source\n" +
        "  --script FILE         run a test script\n" +
        "  --screenshots DIR     where script screenshots go\n" +
        "  --stats               print frame-time figures at exit\n" +
        "  --smoke               walk the hub and each game's first scene, writing screenshots\n" +
        "  --fast                with --script or --smoke in the window, frames as fast as they draw\n" +
        "  --overlay             with --headless, test ads, banners, the consent form and toasts are put on the screen as in the window\n";

    public static LaunchOptions Parse(string[] args)
    {
        var o = new LaunchOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Moves the loop's own index on, so the value is not read again as an option. The next
            // word is taken whatever it looks like: "--scene --stats" gives a scene named
            // "--stats" and leaves Stats false.
            string? Next()
            {
                if (i + 1 < args.Length) return args[++i];
                o.Errors.Add($"{a} needs a value");
                return null;
            }
            switch (a)
            {
                case "--data":
                {
                    var v = Next();
                    // An empty value is reported because ResolveDataFolder would pass over it and
                    // use another folder without a word. A missing value is already reported by
                    // Next and is stored as null.
                    if (v is not null && v.Trim().Length == 0) o.Errors.Add("--data: the data folder is empty; name a folder");
                    else o.DataFolder = v;
                    break;
                }
                case "--headless": o.Headless = true; break;
                case "--deterministic": o.Deterministic = true; break;
                case "--scene": o.Scene = Next(); break;
                case "--seconds":
                {
                    var v = Next();
                    // The invariant culture makes 1.5 mean the same on every machine. The
                    // comparison also turns down NaN, while 0 is accepted. The null check below
                    // keeps a missing value from being reported twice.
                    if (v is not null && double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s >= 0) o.Seconds = s;
                    else if (v is not null) o.Errors.Add($"--seconds: '{v}' is not a number of seconds");
                    break;
                }
                case "--now":
                {
                    var v = Next();
                    // Only these three forms match, with no surrounding spaces; a date alone
                    // starts the clock at midnight.
                    if (v is not null && DateTime.TryParseExact(v, ["yyyy-MM-ddTHH:mm", "yyyy-MM-ddTHH:mm:ss", "yyyy-MM-dd"], CultureInfo.InvariantCulture, DateTimeStyles.None, out var d)) o.Now = d;
                    else if (v is not null) o.Errors.Add($"--now: '{v}' is not YYYY-MM-DDTHH:MM");
                    break;
                }
                case "--seed":
                {
                    var v = Next();
                    if (v is not null && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int s)) o.Seed = s;
                    else if (v is not null) o.Errors.Add($"--seed: '{v}' is not a whole number");
                    break;
                }
                case "--script": o.ScriptFile = Next(); break;
                case "--screenshots": o.ScreenshotsFolder = Next(); break;
                case "--stats": o.Stats = true; break;
                case "--smoke": o.Smoke = true; break;
                case "--fast": o.Fast = true; break;
                case "--overlay": o.Overlay = true; break;
                case "--help" or "-h": o.Errors.Add("help"); break;
                default: o.Errors.Add($"unknown option '{a}'"); break;
            }
        }
        return o;
    }

    /// <summary>The data folder: the option, else GLAMOURETTE_DATA, else the user's data folder; always an absolute path.</summary>
    public string ResolveDataFolder() => ResolveDataFolder(out _);

    /// <summary>
    /// As <see cref="ResolveDataFolder()"/>; <paramref name="note"/> says what was passed over on the
    /// way (a relative XDG_DATA_HOME, which the XDG rules say to ignore; no home folder), or null.
    /// </summary>
    public string ResolveDataFolder(out string? note)
    {
        note = null;
        if (!string.IsNullOrEmpty(DataFolder)) return Path.GetFullPath(DataFolder);
        string? env = Environment.GetEnvironmentVariable("GLAMOURETTE_DATA");
        // A relative path here, as in the option, is taken from the current directory at the time
        // of the call.
        if (!string.IsNullOrEmpty(env)) return Path.GetFullPath(env);
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg))
        {
            if (Path.IsPathRooted(xdg)) return Path.Combine(Path.GetFullPath(xdg), "glamourette");
            // The search goes on to the home folder, and the note stays set even when that one is
            // found.
            note = $"XDG_DATA_HOME ({xdg}) is not an absolute path and is ignored";
        }
        // the home folder as named, even when it does not exist yet (the data folder is made in it)
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
        {
            string folder = Path.Combine(Path.GetTempPath(), "glamourette-" + SafeUserName());
            // Keeps the earlier note: a relative XDG_DATA_HOME and no home folder give both
            // reasons, joined by "; ".
            note = (note is null ? "" : note + "; ") + $"no home folder was found (HOME is {(string.IsNullOrEmpty(home) ? "not set" : "not an absolute path")}); the data folder is {folder}";
            return folder;
        }
        return Path.Combine(Path.GetFullPath(home), ".local", "share", "glamourette");
    }

    /// <summary>
    /// The name becomes part of a folder name, so separators and other special characters are
    /// dropped: "a b/c" gives "abc", and a name with nothing left gives "user".
    /// </summary>
    private static string SafeUserName()
    {
        string name = Environment.UserName;
        var chars = name.Where(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.').ToArray();
        return chars.Length == 0 ? "user" : new string(chars);
    }
}
