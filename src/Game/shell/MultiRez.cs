using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On tall screens (aspect 0.36 to 0.5, rounded to two decimals) its canvases match the screen's width.</summary>
public sealed class MultiRez : Behaviour
{
    public CanvasScaler[] canvasObj1 = [];

    protected override void OnStart()
    {
        if (!MatchesWidth(Screen.width, Screen.height)) return;
        foreach (var scaler in canvasObj1)
            if (Alive(scaler)) scaler.matchWidthOrHeight = 0f;
    }

    /// <summary>True when the screen's width / height, rounded to two decimals (ties to even), is from 0.36 to 0.5.</summary>
    public static bool MatchesWidth(int width, int height)
    {
        if (height <= 0) return false;
        double r = Math.Round(width / (double)height, 2, MidpointRounding.ToEven);
        return r >= 0.36 && r <= 0.5;
    }
}
