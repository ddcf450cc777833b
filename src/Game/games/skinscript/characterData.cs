namespace Glamourette.Game;

/// <summary>The studio's customer data; so far the pose index the studio seats its customers in.</summary>
public sealed class characterData
{
    public static int posses_index;

    internal static void ResetStatics() => posses_index = 0;
}
