namespace Glamourette.Game;

/// <summary>What a simple ad caller is set to do.</summary>
public enum Adspref
{
    none = 0,
    ShowAds = 1,
}
