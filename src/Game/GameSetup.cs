using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>Registers the game's scenes, resources and systems on a new runtime.</summary>
public static class GameSetup
{
    public static void Install(Runtime runtime) => Install(runtime, Modules);

    /// <summary>
    /// As <see cref="Install(Runtime)"/> with only some of the sub-games (a build without the others).
    /// With <paramref name="screenOverlay"/>, a headless run puts ads, banners, the consent form and
    /// toasts on the screen as a window does (closed by taps) instead of answering them by script.
    /// </summary>
    public static void Install(Runtime runtime, IEnumerable<IGameModule> modules, bool screenOverlay = false)
    {
        ResetRun();
        // the SDK and phone stand-ins: ads and forms are drawn in a window, answered by script when headless
        IAdPresenter presenter = runtime.Backend.IsHeadless && !screenOverlay ? new ScriptedAdPresenter() : new CanvasAdPresenter();
        PlatformServices.Install(runtime, presenter);
        AdScriptCommands.Register(runtime);
        PrefScriptCommands.Register(runtime);
        MemoryScriptCommands.Register(runtime);
        ArtKit.Register(runtime);
        ShellScenes.Register(runtime);
        foreach (var module in modules)
        {
            SubGameMemory.RegisterModule(runtime, module, () => module.Register(runtime));
            module.RegisterScriptCommands(runtime);
        }
        SubGameMemory.Install(runtime);
        DevScenes.Register(runtime);
    }

    /// <summary>
    /// The sub-games of this build. Each module registers its own scenes and commands, resets its own
    /// statics and describes its game to the hub, the ad policy, the remote settings and the pack loader.
    /// </summary>
    public static readonly IReadOnlyList<IGameModule> Modules =
    [
        new GlamfixModule(),
        new ManicuraModule(),
        new LashiqueModule(),
        new PlaitoryModule(),
        new TottieModule(),
        new SkinscriptModule(),
        new AtelieraModule(),
        new PeeletteModule(),
        new FrostelleModule(),
        new TressoryModule(),
        new KawaikoModule(),
    ];

    /// <summary>
    /// Statics start from their initial values in every run (tests start many runs in one process):
    /// the shared code's and each sub-game's, resets the build generates from their declarations.
    /// </summary>
    public static void ResetRun()
    {
        SharedStatics.Reset();
        foreach (var module in Modules) module.ResetStatics();
    }
}
