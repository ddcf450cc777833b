using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The older make-up panels' shared state: the item pressed last and which of the four panels were used.</summary>
public static class Tottie_Makeup
{
    public static SceneObject? itemapply;
    public static int firstpanal, secpanal, thirdpanal, forthpanal;

    public static bool AllPanelsUsed => firstpanal != 0 && secpanal != 0 && thirdpanal != 0 && forthpanal != 0;

    internal static void ResetStatics()
    {
        itemapply = null;
        firstpanal = secpanal = thirdpanal = forthpanal = 0;
    }
}
