using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

public enum Skinscript_ToolKind { Gun, Spray, Spunch }

public enum Skinscript_UnlockMode { Unlocked, Locked, Videos, Cash }

/// <summary>One tool of the shop: its stored key, its details card and how it is unlocked (<see cref="Cost"/> is cash or videos).</summary>
public sealed record Skinscript_Tool(Skinscript_ToolKind Kind, int Number, string Name, float Speed, float Tips, Skinscript_UnlockMode Mode, int Cost = 0)
{
    public string Key => Skinscript_Tools.KeyOf(Kind, Number - 1);
}

/// <summary>The studio's tools: ten machines, four sprays and four sponges, and their pictures.</summary>
public static class Skinscript_Tools
{
    public static readonly Skinscript_Tool[] Guns =
    [
        new(Skinscript_ToolKind.Gun, 1, "Rookie Coil", 1, 5, Skinscript_UnlockMode.Unlocked),
        new(Skinscript_ToolKind.Gun, 2, "Swift Liner", 2, 10, Skinscript_UnlockMode.Cash, 300),
        new(Skinscript_ToolKind.Gun, 3, "Steady Shader", 2, 15, Skinscript_UnlockMode.Cash, 500),
        new(Skinscript_ToolKind.Gun, 4, "Rotary Ace", 3, 20, Skinscript_UnlockMode.Videos, 2),
        new(Skinscript_ToolKind.Gun, 5, "Pink Pulse", 3, 25, Skinscript_UnlockMode.Cash, 800),
        new(Skinscript_ToolKind.Gun, 6, "Night Liner", 4, 30, Skinscript_UnlockMode.Videos, 3),
        new(Skinscript_ToolKind.Gun, 7, "Neon Rotary", 4, 35, Skinscript_UnlockMode.Cash, 1200),
        new(Skinscript_ToolKind.Gun, 8, "Master Coil", 5, 40, Skinscript_UnlockMode.Videos, 4),
        new(Skinscript_ToolKind.Gun, 9, "Royal Gold", 5, 45, Skinscript_UnlockMode.Locked),
        new(Skinscript_ToolKind.Gun, 10, "Diamond Pro", 5, 50, Skinscript_UnlockMode.Locked),
    ];

    public static readonly Skinscript_Tool[] Sprays =
    [
        new(Skinscript_ToolKind.Spray, 1, "Fresh Mist", 1, 5, Skinscript_UnlockMode.Unlocked),
        new(Skinscript_ToolKind.Spray, 2, "Gloss Cloud", 2, 15, Skinscript_UnlockMode.Cash, 400),
        new(Skinscript_ToolKind.Spray, 3, "Shine Burst", 4, 30, Skinscript_UnlockMode.Videos, 2),
        new(Skinscript_ToolKind.Spray, 4, "Star Glaze", 5, 45, Skinscript_UnlockMode.Cash, 900),
    ];

    public static readonly Skinscript_Tool[] Spunches =
    [
        new(Skinscript_ToolKind.Spunch, 1, "Soft Sponge", 1, 5, Skinscript_UnlockMode.Unlocked),
        new(Skinscript_ToolKind.Spunch, 2, "Foam Pad", 2, 15, Skinscript_UnlockMode.Cash, 300),
        new(Skinscript_ToolKind.Spunch, 3, "Silk Wipe", 4, 30, Skinscript_UnlockMode.Videos, 2),
        new(Skinscript_ToolKind.Spunch, 4, "Cloud Puff", 5, 45, Skinscript_UnlockMode.Cash, 700),
    ];

    public static Skinscript_Tool[] Of(Skinscript_ToolKind kind) => kind switch
    {
        Skinscript_ToolKind.Gun => Guns,
        Skinscript_ToolKind.Spray => Sprays,
        _ => Spunches,
    };

    /// <summary>The stored key of a tool (index 0-based): "sketch_gun_1", "spray_2", "spunch_3".</summary>
    public static string KeyOf(Skinscript_ToolKind kind, int index) => kind switch
    {
        Skinscript_ToolKind.Gun => "sketch_gun_" + (index + 1),
        Skinscript_ToolKind.Spray => "spray_" + (index + 1),
        _ => "spunch_" + (index + 1),
    };

    /// <summary>The stored key of the kind's equipped index (a gun also writes the colouring index).</summary>
    public static string EquippedKey(Skinscript_ToolKind kind) => kind switch
    {
        Skinscript_ToolKind.Gun => Skinscript_GameplayScript.SketchToolKey,
        Skinscript_ToolKind.Spray => Skinscript_GameplayScript.SprayToolKey,
        _ => Skinscript_GameplayScript.SpunchToolKey,
    };

    /// <summary>How many tools the equipped-index key may name.</summary>
    public static int CountFor(string equippedKey) => equippedKey switch
    {
        Skinscript_GameplayScript.SprayToolKey => Sprays.Length,
        Skinscript_GameplayScript.SpunchToolKey => Spunches.Length,
        _ => Guns.Length,
    };

    /// <summary>The frame colour of each tool by index (machines use all ten).</summary>
    public static readonly Color[] Colours =
    [
        Palette.PinkDeep, Palette.LilacDeep, Palette.MintDeep, Palette.SkyDeep, Palette.Coral,
        Palette.Plum, Palette.Rose, Palette.PeachDeep, Palette.Gold, Palette.SilverDeep,
    ];

    public static Color ColourOf(int index) => Colours[Math.Clamp(index, 0, Colours.Length - 1)];

    /// <summary>The picture of a tool by kind and index.</summary>
    public static Texture2D Picture(Skinscript_ToolKind kind, int index) => kind switch
    {
        Skinscript_ToolKind.Gun => Skinscript_Art.Gun(index),
        Skinscript_ToolKind.Spray => ToolArt.Tool(ToolKind.SprayBottle, ColourOf(index)),
        _ => ToolArt.Tool(ToolKind.Sponge, ColourOf(index)),
    };
}
