namespace Glamourette.Game;

/// <summary>The older pet-doll game's scene names, in play order.</summary>
public static class TottiePetScenes
{
    public const string Menu = "Tottie_02 Menu";
    public const string Selection = "Tottie_03 Selection";
    public const string Map = "Tottie_03 Map";
    public const string Bath = "Tottie_04 Bath";
    public const string Hair = "Tottie_06 Hair";
    public const string MakeUp = "Tottie_07 MakeUp";
    public const string DressUp = "Tottie_08 DressUp";
    public const string Feeding = "Tottie_09 Feeding";
    public const string Photo = "Tottie_10 Photo";

    /// <summary>The activity scenes by board (board 1 first).</summary>
    public static readonly string[] Activities = [Bath, Hair, MakeUp, DressUp, Feeding, Photo];
}
