/*
 * Shows and hides a customer's tattoo previews: the main ones through the single object
 * mainLevelObj, the flags one entry at a time.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A customer's previews of the main and flag tattoos.</summary>
public sealed partial class LevelTattooSequence : Behaviour
{
    public SceneObject? mainLevelObj;
    public SceneObject[] mainLevels = [];
    public SceneObject? flagLevelObj;
    public SceneObject[] flagLevels = [];
    public SceneObject? smallLevelObj;
    public SceneObject[] smallLevels = [];

    /// <summary>
    /// Touches mainLevelObj only; the flag previews stay as they are.
    /// </summary>
    public void disableAllMainFlags()
    {
        if (Alive(mainLevelObj)) mainLevelObj.SetActive(false);
    }

    public void enableAllMainFlags()
    {
        if (Alive(mainLevelObj)) mainLevelObj.SetActive(true);
    }

    public void disableAllFlags()
    {
        foreach (var f in flagLevels) if (Alive(f)) f.SetActive(false);
    }
}
