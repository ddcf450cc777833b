using System.Diagnostics;
using System.Runtime.InteropServices;
using Glamourette.Engine;

namespace Glamourette.Desktop;

/// <summary>
/// One run of the game from the command line: opens the window (or none with --headless),
/// starts the game on a <see cref="GameHost"/> and drives its frames until it quits, a script
/// ends, the smoke walk ends or --seconds of game time have passed.
/// Windowed play measures real time per frame (the clock clamps long frames); --deterministic,
/// --script and --smoke run frames of exactly 1/60 s, still paced to real time in the window
/// unless --fast is given.
/// Exit codes: 0 done, 1 a script expectation or the smoke walk failed, 2 bad options, a
/// script error or a crash, 3 no display.
/// </summary>
public sealed class DesktopApp
{
    public const string NoDisplayMessage = "No display available: run with --headless, or under xvfb-run";
    public const string NoScenesMessage = "The game registers no scenes yet, so there is nothing to play";

    private readonly LaunchOptions options;
    private readonly Action<Runtime> install;
    private readonly TextWriter output;
    private RaylibBackend? window;
    private GameHost host = null!;
    private TimingBackend timing = null!;
    private readonly FramePacer pacer = new();
    private FrameStats? stats;
    private bool sceneLoadedThisFrame;
    private long lastFrameStart, frameStart;
    private bool fixedFrames, paced, followWindowState, minimized;
    private volatile bool interrupted;
    private QuitWatchdog? watchdog;

    private DesktopApp(LaunchOptions options, Action<Runtime> install, TextWriter output)
    {
        this.options = options;
        this.install = install;
        this.output = output;
    }

    /// <summary>Runs the game with the given options and scene installer; returns the exit code.</summary>
    public static int Run(LaunchOptions options, Action<Runtime> install, TextWriter? output = null) =>
        new DesktopApp(options, install, output ?? Console.Out).Run();

    private int Run()
    {
        string[]? script = null;
        if (options.ScriptFile is { } file)
        {
            if (!File.Exists(file)) { Console.Error.WriteLine($"The script file '{file}' does not exist"); return 2; }
            script = File.ReadAllLines(file);
        }

        if (!options.Headless)
        {
            window = RaylibBackend.TryOpen(out string? why);
            if (window is null)
            {
                Console.Error.WriteLine(NoDisplayMessage);
                if (why is not null) Console.Error.WriteLine($"({why})");
                return 3;
            }
        }
        try { return RunGame(script); }
        finally { window?.Dispose(); }
    }

    private int RunGame(string[]? script)
    {
        string data = options.ResolveDataFolder(out string? dataNote);
        int seed = options.Seed ?? (int)((DateTime.UtcNow.Ticks ^ Environment.TickCount64) & int.MaxValue);
        bool anyScenes = false;
        timing = new TimingBackend(window is null ? new NullBackend() : window);
        try
        {
            host = new GameHost(new GameHostOptions
            {
                DataFolder = data,
                Install = rt =>
                {
                    install(rt);
                    anyScenes = rt.Scenes.Entries.Count > 0;
                    if (options.Scene is { } s && !rt.Scenes.Has(s))
                        throw new UnknownSceneException(s, rt.Scenes.Entries.Select(e => e.Name));
                },
                FirstScene = options.Scene,
                Now = options.Now,
                Seed = seed,
                ConsoleLog = true,
                ThrowOffMainThread = false,
                Backend = timing,
            });
        }
        catch (UnknownSceneException ex)
        {
            Console.Error.WriteLine(ex.Message);
            return 2;
        }
        catch (DataFolderException ex)
        {
            Console.Error.WriteLine(ex.Message);
            return 2;
        }

        using (host)
        {
            var rt = host.Runtime;
            if (dataNote is not null) Log.Warning($"Data folder: {dataNote}");
            Log.Info($"Data folder {host.DataFolder}; seed {seed}");
            if (!anyScenes)
            {
                Log.Warning(NoScenesMessage);
                if (window is not null) window.Notice = "Glamourette\n\nNo scenes yet:\nthe game registers none";
            }
            else if (rt.Scenes.ActiveScene.buildIndex < 0 && SmokeWalk.FirstRegistered(rt.Scenes) is { } first)
                rt.Scenes.LoadNow(first);

            bool interactive = script is null && !options.Smoke;
            fixedFrames = options.Deterministic || !interactive || window is null;
            // a headless run with nowhere to stop keeps to real time instead of spinning
            // --fast: a script or smoke run in the window draws every frame but does not wait for real time
            paced = (window is not null && (interactive || !options.Fast)) || (interactive && options.Seconds is null);
            followWindowState = window is not null && interactive;
            stats = options.Stats ? new FrameStats() : null;
            // the first frame counts as the first scene's load frame: it was loaded just before
            sceneLoadedThisFrame = true;
            if (stats is not null) rt.SceneLoaded += _ => sceneLoadedThisFrame = true;
            host.FrameLength = FrameLength;
            host.AfterFrame = AfterFrame;
            using var stuck = watchdog = new QuitWatchdog(OnStuckAfterSignal);
            using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
            using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
            int code;
            if (script is not null)
            {
                var runner = new ScriptRunner(host, output)
                {
                    ScreenshotsFolder = options.ScreenshotsFolder ?? Path.Combine(host.DataFolder, "screenshots"),
                    Screenshot = window is null ? null : window.SaveScreenshot,
                    ScreenshotInBackground = window is null ? null : window.SaveScreenshotInBackground,
                };
                code = runner.Run(script);
            }
            else if (options.Smoke)
            {
                string folder = options.ScreenshotsFolder ?? Path.Combine(host.DataFolder, "screenshots");
                code = SmokeWalk.Run(host, window, folder, options.Scene, output, Game.HubGames.All.Select(g => g.FirstScene));
            }
            else if (!anyScenes && window is null && options.Seconds is null)
                code = 0;
            else
                code = Play();

            if (!host.Ended) rt.DoQuit();
            watchdog.Disarm();
            if (stats is not null) output.WriteLine(stats.Report());
            if (interrupted && code == 0 && !interactive) code = 130;
            return code;
        }
    }

    /// <summary>Frames until the game quits or the window closes; while minimised no frames run.</summary>
    private int Play()
    {
        while (!host.Ended)
        {
            if (window is not null && minimized)
            {
                Thread.Sleep(50);
                window.Poll();
                FollowWindowState();
                lastFrameStart = 0;
                pacer.Restart();
                continue;
            }
            host.Step();
        }
        return 0;
    }

    private long FrameLength()
    {
        long now = Stopwatch.GetTimestamp();
        long units = Clock.FrameUnits60;
        if (!fixedFrames && lastFrameStart != 0)
            units = (now - lastFrameStart) * Clock.UnitsPerSecond / Stopwatch.Frequency;
        lastFrameStart = now;
        frameStart = now;
        timing.Reset();
        return units;
    }

    private void AfterFrame()
    {
        var rt = host.Runtime;
        // once the first scene is up: the first in-game photo would otherwise also pay for the
        // software drawing's first use (started later, it does not slow the first scene's load)
        if (rt.Clock.FrameCount == 2) _ = ScreenCapture.WarmUp();
        if (stats is not null)
        {
            stats.Add(Stopwatch.GetTimestamp() - frameStart - timing.RenderTicks, timing.RenderTicks, rt.Scenes.ActiveScene.name, sceneLoadedThisFrame);
            sceneLoadedThisFrame = false;
        }
        if (window is not null) FollowWindowState();
        if (options.Seconds is { } s && !rt.HasQuit && rt.Clock.UnscaledUnits >= Clock.ToUnits(s)) rt.DoQuit();
        if (paced && !rt.HasQuit) pacer.Wait(rt.Device.TargetFrameRate);
    }

    /// <summary>Close button: quit through the game's hooks. Minimise and restore: pause and resume.</summary>
    private void FollowWindowState()
    {
        var rt = host.Runtime;
        if (window!.CloseRequested && !rt.HasQuit)
        {
            rt.DoQuit();
            return;
        }
        if (!followWindowState) return;
        bool now = window.Minimized;
        if (now == minimized) return;
        minimized = now;
        rt.SetPaused(now);
    }

    /// <summary>Ctrl+C or a termination request: quit at the next frame through the game's quit handling.</summary>
    private void OnSignal(PosixSignalContext context)
    {
        if (interrupted) return; // a second one ends the process at once
        interrupted = true;
        context.Cancel = true;
        var rt = host.Runtime;
        rt.Post(rt.RequestQuit);
        // a frame that never ends would never see the request: the watchdog ends the run then
        watchdog?.Arm();
    }

    /// <summary>The game did not reach its next frame after Ctrl+C or SIGTERM: save what can be saved and end.</summary>
    private void OnStuckAfterSignal()
    {
        Console.Error.WriteLine($"The game did not stop within {QuitWatchdog.DefaultGraceSeconds:0} s of the quit request (a frame is stuck); saving the stored preferences and ending");
        try { host.Prefs.Save(); }
        catch (Exception ex) { Console.Error.WriteLine($"The stored preferences could not be saved ({ex.Message})"); }
        Environment.Exit(130);
    }
}
