using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Keeps its object off once everything is open (ads removed, the free hand, every matching and
/// every special design); an object named "SkipScene" goes at once when that holds.
/// </summary>
public sealed class Manicura_objectoffOnAds : Behaviour
{
    public bool isAddbuyAndOjbectOf;

    protected override void OnStart()
    {
        if (Prefs.GetInt("RemoveAds") == 1 && Prefs.GetInt("freeHand") == 1 && ManicuraProgress.Newest() > 33 && ManicuraProgress.Candy() > 26)
        {
            isAddbuyAndOjbectOf = true;
            if (sceneObject.name == "SkipScene") sceneObject.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        if (isAddbuyAndOjbectOf) sceneObject.SetActive(false);
    }
}
