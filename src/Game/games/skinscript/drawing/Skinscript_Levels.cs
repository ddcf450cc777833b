using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Where the drawing scene finds its level: the kind of level set on entry picks the folder, the index the template.</summary>
public static class Skinscript_Levels
{
    public const string MainFolder = "Skinscript_Levels/";
    public const string FlagFolder = "Skinscript_Flag_Levels/";
    public const string SmallFolder = "Skinscript_Small_Levels/";
    public const int totalMainLevels = Skinscript_Designs.MainCount;

    /// <summary>The template path for the level kind now set.</summary>
    public static string CurrentPath()
    {
        if (Skinscript_GameManager.isFlagsLevel) return FlagFolder + Skinscript_GameManager.flagsLevel_index;
        if (Skinscript_GameManager.isSmallLevelStart) return SmallFolder + Skinscript_GameManager.smallLevel_levelIndex;
        return MainFolder + Skinscript_GameManager.currentLevel;
    }

    /// <summary>The design at a path; a missing one logs and gives main level 0.</summary>
    public static Skinscript_Designs.Design Load(string path)
    {
        var design = Resources.Load<Skinscript_Designs.Design>(path);
        if (design is not null) return design;
        Log.Warning($"Skinscript level not found: {path}");
        return Skinscript_Designs.Main[0];
    }

    /// <summary>The design of a level name (main level 0 when none has it).</summary>
    public static Skinscript_Designs.Design Find(string levelName) =>
        Skinscript_Designs.Main.Concat(Skinscript_Designs.Flags).Concat(Skinscript_Designs.Smalls).FirstOrDefault(d => d.Name == levelName) ?? Skinscript_Designs.Main[0];

    public static void Register(ResourceRegistry resources)
    {
        for (int i = 0; i < Skinscript_Designs.MainCount; i++) { int k = i; resources.Register(MainFolder + k, () => Skinscript_Designs.Main[k]); }
        for (int i = 0; i < Skinscript_Designs.FlagCount; i++) { int k = i; resources.Register(FlagFolder + k, () => Skinscript_Designs.Flags[k]); }
        for (int i = 0; i < Skinscript_Designs.SmallCount; i++) { int k = i; resources.Register(SmallFolder + k, () => Skinscript_Designs.Smalls[k]); }
    }
}
