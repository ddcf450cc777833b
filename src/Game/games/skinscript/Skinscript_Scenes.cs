namespace Glamourette.Game;

/// <summary>The studio's scene names.</summary>
public static class Skinscript_Scenes
{
    public const string Splash = "Skinscript_Splash";
    public const string Loading = "Skinscript_LoadingScene";
    public const string Gameplay = "Skinscript_GameplayScene";
    public const string Studio = "Skinscript_3D characters";
    public const string MixEmoji = "MixEmojie";
    public const string FindMatch = "MixEmojieFindMatch";
    /// <summary>The hub's entry scene, where the studio's own home buttons lead.</summary>
    public const string Hub = "SelectionGeneral";
}
