using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>A short platform toast; a failure of the platform is logged and goes no further.</summary>
public static class MobileToast
{
    public static void Show(string text, bool isLong)
    {
        try
        {
            if (PlatformServices.IsInstalled) PlatformServices.Current.Toast.Show(text, isLong);
            else Toast.Show(text, isLong);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "MobileToast.Show");
        }
    }
}
