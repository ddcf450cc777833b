using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The needle of the level-complete meter. The meter's zones are its children's neighbours: each
/// covers an arc of the needle's swing and carries its multiplier as its tag. Passing into a zone
/// makes the claim worth tag x the level's coins and grows the zone; leaving it shrinks it back.
/// </summary>
public sealed partial class Peelette_MultiplierArrowScript : Behaviour
{
    public Peelette_LevelCompleteScript? levelCompleteScript;
    /// <summary>The zones in order and the arc (in degrees of the needle's z turn) each covers.</summary>
    public Transform[] zones = [];
    public Vector2[] zoneArcs = [];

    private int current = -1;

    protected override void OnDisabled() => current = -1;

    protected override void OnUpdate()
    {
        float z = transform.localEulerAngles.z;
        if (z > 180f) z -= 360f;
        int found = -1;
        for (int i = 0; i < zones.Length && i < zoneArcs.Length; i++)
            if (z >= zoneArcs[i].x && z < zoneArcs[i].y) { found = i; break; }
        if (found == current) return;
        if (current >= 0) ZoneLeft(zones[current]);
        current = found;
        if (found >= 0) ZoneEntered(zones[found]);
    }

    public void ZoneEntered(Transform zone)
    {
        if (Alive(levelCompleteScript))
        {
            if (!int.TryParse(zone.sceneObject.tag, NumberStyles.Integer, CultureInfo.InvariantCulture, out int m))
            {
                Log.Warning($"Peelette: meter zone \"{zone.name}\" has no whole-number tag; the reward stays");
                return;
            }
            levelCompleteScript.UpdateRewardMultiplier(m * levelCompleteScript.currentLevelCoinsEarned);
        }
        zone.Scale(2f, 0.25f).SetTarget(zone);
    }

    public void ZoneLeft(Transform zone) => zone.Scale(1.6f, 0.25f).SetTarget(zone);
}
