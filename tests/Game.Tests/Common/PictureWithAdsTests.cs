using Glamourette.Engine;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// Every game that takes or shares a picture, played by its photo script twice on the test host
/// with the window's ad overlay: once as written (a banner, a medium rectangle and an interstitial
/// up as the picture is taken; the camera waits for the interstitial to close), once with no ad at
/// all and the same wait, and with the buttons the game hides for its picture wiped from the screen
/// by the test as the camera fires. The two saved pictures must be the same, pixel for pixel: no ad
/// is in the picture, and no button the game is meant to hide.
/// </summary>
public sealed class PictureWithAdsTests
{
    private const string Close = "tap \"Test Ad Close\"";

    public static TheoryData<string, string[]> Pictures => new()
    {
        { "manicura-photo-ads.txt", ["Back", "home", "BlackPatii", "Photo", "cross", "Cross", "Collect", "Camera"] },
        { "lashique-photo-ads.txt", ["Share", "Next"] },
        { "lashique-lip-photo-ads.txt", ["Share", "SavedNext", "no-thankx"] },
        { "kawaiko-photo-ads.txt", ["myShare", "TabArea", "ItemArea", "Kawaiko_Coins", "Random", "Kawaiko_Save", "Kawaiko_Reset", "Kawaiko_Menu", "Kawaiko_Sound"] },
        { "tressory-photo-ads.txt", ["CameraBtn", "Bg_Garden", "HairBrush_Btn", "HairColourBtn10"] },
        { "peelette-diary-photo-ads.txt", ["NoThanksButton", "GameoverUi"] },
        { "plaitory-photo-ads.txt", ["CameraButton", "Plaitory_Home", "ShineGel", "SidePanels", "DecorationNext", "BowsPanel", "ClipsPanel", "FlowersPanel", "ShinePanel"] },
    };

    /// <summary>Walks that start from stored progress, and keep their picture in a stored value instead of shared/.</summary>
    private static readonly Dictionary<string, (string Prefs, string Key)> FromStore = new()
    {
        ["peelette-diary-photo-ads.txt"] = ("peelette-pictures-prefs.json", "SavedSprite_2"),
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_picture_with_every_ad_up_is_the_one_with_no_ad_and_no_hidden_button(string script, string[] hidden)
    {
        string[] lines = File.ReadAllLines(ScriptPath(script));
        Assert.Contains(lines, l => l.Trim() == Close);

        (string Prefs, string Key)? store = FromStore.TryGetValue(script, out var st) ? st : null;
        byte[] withAds = Run(lines, store);
        byte[] clean = Run(WithoutAds(lines, hidden), store);

        var a = Decode(withAds);
        var b = Decode(clean);
        Assert.Equal((b.width, b.height), (a.width, a.height));
        Color32[] pa = a.GetPixels32(), pb = b.GetPixels32();
        int differing = 0;
        for (int i = 0; i < pa.Length; i++) if (!pa[i].Equals(pb[i])) differing++;
        if (differing > 0)
        {
            string dir = Path.Combine(Path.GetTempPath(), "glamourette-picture-tests");
            Directory.CreateDirectory(dir);
            File.WriteAllBytes(Path.Combine(dir, script + "-ads.png"), withAds);
            File.WriteAllBytes(Path.Combine(dir, script + "-clean.png"), clean);
            Assert.Fail($"{differing} of {pa.Length} pixels differ; both pictures are in {dir}");
        }
    }

    /// <summary>
    /// The same walk with no ad: the interstitial becomes a held camera (released where the ad was
    /// closed), the banners go, and the named objects are wiped from the screen before the release.
    /// </summary>
    private static string[] WithoutAds(string[] lines, string[] hidden)
    {
        var result = new List<string>();
        foreach (string line in lines)
        {
            string t = line.Trim();
            if (t is "show-ad banner" or "show-ad mrec" || t.Contains("\"Test Ad Overlay\"", StringComparison.Ordinal)
                || t.StartsWith("expect-log \"The picture waits", StringComparison.Ordinal)) continue;
            if (t == "show-ad interstitial") result.Add("test-hold-camera");
            else if (t == Close)
            {
                result.Add("test-wipe " + string.Join(' ', hidden.Select(h => "\"" + h + "\"")));
                result.Add("test-release-camera");
            }
            else result.Add(line);
        }
        return result.ToArray();
    }

    private static bool held;
    private static GameHost? current;

    private static void RegisterCommands(ScriptRunner runner)
    {
        runner.AddCommand("test-hold-camera", _ =>
        {
            held = true;
            ScreenCapture.HeldWhile(() => held);
            return null;
        });
        // as the tap on the ad's close button: a frame pressed, then the frame of the click that closes it
        runner.AddCommand("test-release-camera", _ =>
        {
            current!.Step();
            held = false;
            current.Step();
            return null;
        });
        runner.AddCommand("test-wipe", words =>
        {
            foreach (string name in words.Skip(1))
            {
                var o = SceneObject.Find(name);
                if (o is null) continue; // not on the screen
                foreach (var g in o.GetComponentsInChildren<Graphic>(true)) g.enabled = false;
                foreach (var r in o.GetComponentsInChildren<Renderer>(true)) r.enabled = false;
            }
            return null;
        });
    }

    /// <summary>Runs the walk on a new host with the ad overlay and a fresh data folder; the picture it saved under shared/.</summary>
    private static byte[] Run(string[] lines, (string Prefs, string Key)? store)
    {
        string folder = Path.Combine(Path.GetTempPath(), "glamourette-picture-" + Guid.NewGuid().ToString("N")[..10]);
        Directory.CreateDirectory(folder);
        if (store is { } s) File.Copy(ScriptPath(s.Prefs), Path.Combine(folder, "prefs.json"));
        string? stored = null;
        try
        {
            int code;
            var output = new StringWriter();
            using (var host = new GameHost(new GameHostOptions
            {
                Install = rt => GameSetup.Install(rt, GameSetup.Modules, screenOverlay: true),
                Seed = 1,
                DataFolder = folder,
            }))
            {
                held = false;
                current = host;
                var runner = new ScriptRunner(host, output);
                RegisterCommands(runner);
                code = runner.Run(lines);
                current = null;
                if (store is { } k) stored = Prefs.GetString(k.Key, "");
            }
            Assert.True(code == 0, output.ToString());
            if (store is { } key)
            {
                Assert.False(string.IsNullOrEmpty(stored), $"nothing was stored under {key.Key}");
                return Convert.FromBase64String(stored!);
            }
            var shared = new DirectoryInfo(Path.Combine(folder, "shared"));
            Assert.True(shared.Exists, "nothing was shared\n" + output);
            var newest = shared.GetFiles().OrderBy(f => f.LastWriteTimeUtc).LastOrDefault();
            Assert.NotNull(newest);
            return File.ReadAllBytes(newest!.FullName);
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private static Texture2D Decode(byte[] bytes)
    {
        var t = new Texture2D(2, 2);
        Assert.True(ImageConversion.LoadImage(t, bytes));
        return t;
    }

    private static string ScriptPath(string name)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Glamourette.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir!.FullName, "tests", "scripts", name);
    }
}
