/*
 * Copies one randomly chosen car at its own position and rotation on start, then again after each
 * wait, with a new delay drawn every round.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Sends a random car past the selection's window now and then every 3 to 9 whole seconds.</summary>
public sealed partial class Tressory_BgCarSpanner : Behaviour
{
    public SceneObject?[] Cars = [];

    protected override void OnStart()
    {
        Spawn();
        StartRoutine(Repeat(), nameof(Repeat));
    }

    private IEnumerator Repeat()
    {
        while (true)
        {
            yield return WaitFor.Seconds(Rand.Range(3, 10));
            Spawn();
        }
    }

    private void Spawn()
    {
        if (Cars.Length == 0) return;
        var car = Cars[Rand.Range(0, Cars.Length)];
        // An empty slot in Cars only skips this turn; the loop goes on.
        if (!Alive(car)) return;
        var copy = Instantiate(car, car.transform.position, car.transform.rotation);
        copy.SetActive(true);
    }
}
