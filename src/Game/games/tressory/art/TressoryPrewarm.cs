using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The salon's shared pictures drawn on worker threads from the moment the splash opens: every
/// client's face and card, the tools and the street. The splash's own notices and the client
/// selection then find them cached (or wait for the one a worker is still drawing).
/// </summary>
public static partial class TressoryPrewarm
{
    private static (Task Task, int Visit)? started;

    /// <summary>Starts the drawing once per visit (later calls return the same work).</summary>
    public static Task Start() => ArtPrewarm.OncePerVisit(ref started, () => ArtPrewarm.Run("Tressory", Jobs()));

    public static void Reset() => started = null;

    private static IEnumerable<Action> Jobs()
    {
        // the splash's notices need the faces first, the selection the cards next
        foreach (var p in Enum.GetValues<TressoryArt.Portrait>())
        {
            var portrait = p;
            yield return () => TressoryArt.Face(portrait);
        }
        yield return () =>
        {
            foreach (var t in Enum.GetValues<TressoryHairArt.Tool>()) TressoryHairArt.ToolPicture(t);
        };
        foreach (var p in Enum.GetValues<TressoryArt.Portrait>())
        {
            var portrait = p;
            yield return () => TressoryArt.Card(portrait);
        }
        yield return () =>
        {
            TressoryArt.Street();
            for (int i = 0; i < TressoryArt.CarCount; i++) TressoryArt.Car(i);
        };
    }
}
