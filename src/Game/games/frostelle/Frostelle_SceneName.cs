namespace Glamourette.Game;

/// <summary>The princess story's scenes; the member names are the first element of their analytics paths.</summary>
public enum Frostelle_SceneName
{
    Splash = 0,
    MainMenu = 1,
    Selection = 2,
    Manicura = 3,
    MakeUp = 4,
    DressUp = 5,
    HairScene = 6,
    HairSelection = 7,
    ResturauntScene = 8,
}
