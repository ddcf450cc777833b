namespace Glamourette.Game;

/// <summary>The doll game's scene and bundle names.</summary>
public static class Kawaiko_Scenes
{
    public const string Bundle = "kawaiko_bundle_1";
    public const string Loading = "Kawaiko_0 Loading";
    public const string GamePlay = "Kawaiko_01 GamePlay";
    public const string GamePlay1 = "Kawaiko_02 GamePlay 1";
    public const string Menu = "Kawaiko_03 MenuScene";
    public const string Hub = "SelectionGeneral";

    /// <summary>The build index of the first doll scene; the four take this one and the next three.</summary>
    public const int FirstIndex = 150;

    /// <summary>The game-type number the doll scenes announce.</summary>
    public const int GameType = (int)GameTypeForAds.Kawaiko;
}
