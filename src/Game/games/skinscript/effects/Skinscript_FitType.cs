namespace Glamourette.Game;

/// <summary>How <see cref="Skinscript_FitCamera2D"/> fits the play area into the camera.</summary>
public enum Skinscript_FitType
{
    SafeFit = 0,
    FitHeight = 1,
    FitWidth = 2,
}
