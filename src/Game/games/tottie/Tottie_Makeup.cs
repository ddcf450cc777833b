namespace Glamourette.Game;

/// <summary>The older make-up panels' shared switch: an item of the open panel has been applied.</summary>
public static class Tottie_Makeup
{
    public static bool itemapply;
}
