namespace Glamourette.Benchmarks.OldArt;

/// <summary>Hair styles of faces and dolls (back and front parts are drawn as separate layers).</summary>
public enum HairStyle
{
    Long,
    Bob,
    Ponytail,
    Buns,
    Curly,
    Braids,
}
