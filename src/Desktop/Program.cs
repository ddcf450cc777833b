/*
 * Starts the desktop game: sets the culture, parses the options, then hands DesktopApp an install
 * callback and turns the outcome into an exit code.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        NativeHeap.KeepSmall();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;

        var options = LaunchOptions.Parse(args);
        if (options.Errors.Count > 0)
        {
            // A help request arrives as the error "help". Alone it prints the usage to standard
            // output and returns 0; beside a real error it is dropped, and the run returns 2.
            var errors = options.Errors.Where(e => e != "help").ToList();
            if (errors.Count == 0)
            {
                Console.Out.Write("Usage: Glamourette [options]\n" + LaunchOptions.Usage);
                return 0;
            }
            foreach (var e in errors) Console.Error.WriteLine(e);
            Console.Error.Write("Usage: Glamourette [options]\n" + LaunchOptions.Usage);
            return 2;
        }

        try
        {
            Action<Runtime> install = options.Overlay ? rt => GameSetup.Install(rt, GameSetup.Modules, screenOverlay: true) : GameSetup.Install;
            // On Linux End normally stops the process here, so code placed after this call,
            // finally blocks included, would not run; elsewhere the code returns through Main.
            return QuietExit.End(DesktopApp.Run(options, install));
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine($"Glamourette stopped on an unhandled {ex.GetType().Name}: {ex.Message}");
            Console.Error.WriteLine(ex.StackTrace);
            return QuietExit.End(2);
        }
    }
}
