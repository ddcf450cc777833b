namespace Glamourette.Game;

/// <summary>The hair's default length and type (class-wide), and the animation flag a picked-up tool clears.</summary>
public static partial class Plaitory_ManageHair
{
    public static string size = "large";
    public static string type = "Normal";
    public static bool showanim;
}
